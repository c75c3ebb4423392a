/*
 * Joins the map, node and obstacle tables to their entities. Fixed board data goes through
 * ConfigDao, and the player's progress on maps and nodes through KeyedDao.
 */
namespace ZUB.Models;

public abstract class MapDao : ConfigDao<DB.Map, Map>;

public abstract class MapLevelDao : ConfigDao<DB.MapLevel, MapLevel>;

public abstract class NodeDao : ConfigDao<DB.Node, Node>;

public abstract class NodeLevelDao : ConfigDao<DB.NodeLevel, NodeLevel>;

public abstract class NodeRewardDao : ConfigDao<DB.NodeReward, NodeReward>;

public abstract class ObstacleDao : ConfigDao<DB.Obstacle, Obstacle>;

public abstract class UserMapDao : KeyedDao<DB.UserMap, UserMap>;

public abstract class UserNodeDao : KeyedDao<DB.UserNode, UserNode>;
