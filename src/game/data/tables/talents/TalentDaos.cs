/*
 * Pairs each talent table's record with its entity in an empty DAO type.
 */
namespace ZUB.Models;

public abstract class TalentDao : ConfigDao<DB.Talent, Talent>;

public abstract class TalentLevelDao : ConfigDao<DB.TalentLevel, TalentLevel>;

public abstract class UserTalentDao : KeyedDao<DB.UserTalent, UserTalent>;
