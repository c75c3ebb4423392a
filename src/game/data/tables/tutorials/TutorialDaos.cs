/*
 * Pairs each stored tutorial record with its business entity; player state uses KeyedDao, the
 * others ConfigDao.
 */
namespace ZUB.Models;

public abstract class TutorialDao : ConfigDao<DB.Tutorial, Tutorial>;

public abstract class TutorialTextDao : ConfigDao<DB.TutorialText, TutorialText>;

public abstract class UserTutorialDao : KeyedDao<DB.UserTutorial, UserTutorial>;
