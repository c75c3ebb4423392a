/*
 * Tracks each map's unlocking, level, experience and dungeon cooldown in UserMapDict and saves
 * changes through UserMapDao. InitUserMap has to run first, because it adds missing rows and links
 * each to its Map, which the unlock queries read. Experience from node hits gathers in UserRuntime
 * until SettleMapExp hands it to EarnMapExp, where each level gained also upgrades a node.
 * Unlocking takes two steps: UpdatePendingUnlockUserMap marks the maps that wait on another one,
 * and UnlockUserMap later turns the mark into an unlock.
 */
namespace ZUB.Services;

// Maps: unlocking, experience and the dungeon cooldown.
public sealed partial class UserService
{
    [Preload]
    public Dictionary<int, Map> MapDict => field ??= MapDao.GetAll().ToDictionary(row => row.MapId);

    [Preload]
    public List<MapLevel> MapLevelList => field ??= [.. MapLevelDao.GetAll()];

    /// <summary>
    /// Link fills in the level rows as the dictionary is built; Map stays unset until InitUserMap.
    /// </summary>
    [Preload]
    public Dictionary<int, UserMap> UserMapDict => field ??= UserMapDao.GetAll().Select(Link).ToDictionary(row => row.MapId);

    /// <summary>
    /// Zero doubles as "not read yet", so a configured zero is looked up again on each use, while
    /// any other value is kept.
    /// </summary>
    public int NodeHitAddMapExp => field != 0 ? field : field = GetWholeConfig(GeneralConfigKey.NodeHitEarnMapExp);

    /// <summary>Event maps stand outside the chain of unlocks.</summary>
    IEnumerable<UserMap> RegularMaps => UserMapDict.Values.Where(userMap => userMap.Map is { EventId: 0 });

    public Map? GetMap(int mapId) => MapDict.GetValueOrDefault(mapId);

    public UserMap? GetUserMap(int mapId) => UserMapDict.GetValueOrDefault(mapId);

    public MapLevel? GetMapLevel(int mapId, int level) => MapLevelList.Find(row => row.MapId == mapId && row.Level == level);

    public void InitUserMap()
    {
        // Existing rows are linked again as well as new ones, since the links are made here and
        // not by the lazy load. A new map starts unlocked only if it requires no other map.
        foreach (var map in MapDict.Values)
        {
            if (GetUserMap(map.MapId) is not { } userMap)
            {
                userMap = new UserMap
                {
                    MapId = map.MapId,
                    Level = 1,
                    IsUnlocked = map.RequireMapId == 0,
                    BestDungeonRemainTime = SecondsPerDay,
                };
                UserMapDao.Create(userMap);
                UserMapDict.Add(map.MapId, userMap);
            }

            userMap.Map = map;
            UpdateDungeonLevel(userMap);
            UpdateMapLevel(userMap);
        }
    }

    /// <summary>
    /// Must follow every change of Level, because both rows are cached on the map. NextMapLevel is
    /// null at the last configured level, which is how EarnMapExp knows to stop.
    /// </summary>
    public void UpdateMapLevel(UserMap userMap)
    {
        userMap.CurrentMapLevel = GetMapLevel(userMap.MapId, userMap.Level);
        userMap.NextMapLevel = GetMapLevel(userMap.MapId, userMap.Level + 1);
    }

    public void UpdateCurrentMapId(int mapId)
    {
        if (GetMap(mapId) is not { } map)
        {
            Log.Warning($"cannot find map {mapId}");
            return;
        }

        UserData.CurrentMapId = mapId;
        UserDataDao.Save(UserData);
        UserData.CurrentMap = map;
    }

    public void UnlockUserMap(UserMap userMap)
    {
        if (userMap.PendingUnlock)
        {
            userMap.PendingUnlock = false;
            userMap.IsUnlocked = true;
            UserMapDao.Save(userMap);
        }
    }

    public void UpdatePendingUnlockUserMap(UserMap requireMap)
    {
        foreach (var userMap in RegularMaps.Where(userMap => userMap.Map.RequireMapId == requireMap.MapId && !userMap.IsUnlocked))
        {
            userMap.PendingUnlock = true;
            UserMapDao.Save(userMap);
        }
    }

    public UserMap? GetPendingUnlockUserMap(int requireMapId) =>
        UserMapDict.Values.FirstOrDefault(userMap => userMap.PendingUnlock && userMap.Map.RequireMapId == requireMapId);

    public bool IsNextMapUnlocked(int requireMapId) =>
        RegularMaps.FirstOrDefault(userMap => userMap.Map.RequireMapId == requireMapId) is { IsUnlocked: true };

    /// <summary>
    /// "Last" means the highest map id, not the latest unlock; null when no regular map is
    /// unlocked.
    /// </summary>
    public UserMap? GetLastUnlockedMap() => RegularMaps.Where(userMap => userMap.IsUnlocked).MaxBy(userMap => userMap.MapId);

    public int GetUnlockMapCount() => RegularMaps.Count(userMap => userMap.IsUnlocked);

    /// <summary>Each level gained upgrades one node, going round the map's nodes in their upgrade order.</summary>
    /// <returns>Null when there was nothing to earn.</returns>
    public UpgradeMapInfo? EarnMapExp(UserMap userMap, int exp)
    {
        if (exp <= 0)
        {
            return null;
        }

        var info = new UpgradeMapInfo { MapId = userMap.MapId, FromMapExp = userMap.Exp, FromMapLevel = userMap.Level };
        var nodes = NodesOfMap(userMap.MapId).OrderBy(userNode => userNode.Node.UpgradeOrder).ToList();
        // Gain asks for the next requirement again after each level, so the level-up step has to
        // refresh NextMapLevel before it returns. At the last level the requirement is null:
        // nothing is added, and the result shows equal start and end values with no upgrade list.
        Experience.Gain(exp, userMap.Exp, () => userMap.NextMapLevel?.RequireExp, held => userMap.Exp = held, () =>
        {
            userMap.Level++;
            UpdateMapLevel(userMap);
            Track(TrackEventName.FunnelMapLevel, (TrackParam.MapLevel, userMap.Level));
            info.UpgradeNodeInfoList ??= [];
            if (nodes.Count > 0)
            {
                // Level has already been raised, and the first gain leads to level 2, hence the
                // minus 2. With three nodes, levels 2, 3 and 4 upgrade nodes 0, 1 and 2, and level
                // 5 comes back to node 0.
                UpgradeAndList(nodes[(userMap.Level - 2) % nodes.Count], info.UpgradeNodeInfoList);
            }
        });

        info.ToMapExp = userMap.Exp;
        info.ToMapLevel = userMap.Level;
        UserMapDao.Save(userMap);
        return info;
    }

    public void AddPendingNodeHitMapExp() => UserRuntime.PendingNodeHitMapExp += NodeHitAddMapExp;

    public void ApplyPendingNodeHitMapExp() => SettleMapExp(0);

    public void ResetPendingNodeHitMapExp() => UserRuntime.PendingNodeHitMapExp = 0;

    public void UpdateUserMap()
    {
        foreach (var userMap in UserMapDict.Values)
        {
            // Takes at most one step off per call for each map, and only while a cooldown runs.
            // The count in memory drops each time, but is saved only when IsWorthSaving agrees.
            if (userMap.DungeonCooldownRemainTime > 0 && DueStep(userMap.LastUpdateTime) is { } stepTime)
            {
                userMap.LastUpdateTime = stepTime;
                if (IsWorthSaving(--userMap.DungeonCooldownRemainTime))
                {
                    UserMapDao.Save(userMap);
                }
            }
        }
    }

    /// <summary>Gives the current map what its nodes have gathered, and the experience of a fight on top.</summary>
    void SettleMapExp(int fightExp)
    {
        // With nothing to earn this stores null, which also clears the result of an earlier gain.
        // The pending amount is reset afterwards so that it is not paid twice.
        UserRuntime.UpgradeMapInfo = EarnMapExp(UserMapDict[UserData.CurrentMapId], fightExp + UserRuntime.PendingNodeHitMapExp);
        ResetPendingNodeHitMapExp();
    }

    void UpgradeAndList(UserNode userNode, List<UpgradeNodeInfo> upgrades)
    {
        var fromLevel = userNode.Level;
        UpgradeUserNode(userNode);
        // One gain can reach the same node more than once. The first entry is then stretched to
        // the newest level: a node going from 3 to 5 gets the entries 3 to 5 and 4 to 5. The
        // search comes before the Add so that it finds the earlier entry and not the new one.
        upgrades.Find(earlier => earlier.NodeId == userNode.NodeId)?.ToLevel = userNode.Level;
        upgrades.Add(new UpgradeNodeInfo { NodeId = userNode.NodeId, FromLevel = fromLevel, ToLevel = userNode.Level });
    }

    UserMap Link(UserMap userMap)
    {
        UpdateMapLevel(userMap);
        return userMap;
    }
}
