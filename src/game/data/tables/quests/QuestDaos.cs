/*
 * Binds each event and quest record type to its entity through an empty, abstract DAO class.
 */
namespace ZUB.Models;

public abstract class ServerEventDao : ConfigDao<DB.ServerEvent, ServerEvent>;

public abstract class QuestTaskDao : ConfigDao<DB.QuestTask, QuestTask>;

public abstract class QuestRewardDao : ConfigDao<DB.QuestReward, QuestReward>;

public abstract class UserEventDao : KeyedDao<DB.UserEvent, UserEvent>;
