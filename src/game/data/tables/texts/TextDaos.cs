/*
 * Pairs the text records with their entities in empty DAO types.
 */
namespace ZUB.Models;

public abstract class OtherTextDao : ConfigDao<DB.OtherText, OtherText>;

public abstract class NotificationTextDao : ConfigDao<DB.NotificationText, NotificationText>;
