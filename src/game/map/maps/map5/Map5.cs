/*
 * Runs one endless routine for each volcano from Init on, and settles turns whenever a ball
 * despawns. Explorers and flame statues count down first; then the waking guardians are counted,
 * and a full set is reset and reported to the dungeon node.
 */
namespace ZUB.Views;

/// <summary>The board of the ruins: its volcanoes erupt, and its guardians go back to sleep once all of them have woken.</summary>
public class Map5 : MapView
{
    public const int GuardianCount = 4;

    const float EruptionWindUp = 0.18f;

    public List<Map5VolcanoConfig> VolcanoConfigList { get; } = [];

    public int VolcanoBallCount { get; init; } = 5;

    public float VolcanoBallInterval { get; init; } = 0.2f;

    public int VolcanoBallForce { get; init; } = 150;

    /// <summary>The height of a lava ball's jump.</summary>
    public float VolcanoBallLaunchSpeed { get; init; } = 0.6f;

    public float VolcanoBallXRange { get; init; } = 0.5f;

    public float VolcanoBallMinY { get; init; } = -0.3f;

    public float VolcanoBallMaxY { get; init; } = -0.1f;

    public override void Init(MapMode mapMode, List<int>? targetNodeList = null)
    {
        base.Init(mapMode, targetNodeList);
        // Volcanoes must be in the list by now, as one added later gets no routine.
        VolcanoConfigList.ForEach(config => StartRoutine(VolcanoAnimation(config)));
    }

    public override void OnBallDespawned()
    {
        base.OnBallDespawned();
        foreach (var node in NodeViewList)
        {
            (node as Map5Explorer)?.UpdateRemainTurnCount();
            (node as Map5FlameStatue)?.UpdateRemainTurnCount();
        }

        // The list is a snapshot: resetting a guardian may change the very ToggleOn that the
        // filter reads.
        var awake = NodeViewList.OfType<Map5Guardian>().Where(guardian => guardian.ToggleOn).ToList();
        // With three awake nothing happens, and they stay awake for the next turn.
        if (awake.Count == GuardianCount)
        {
            awake.ForEach(guardian => guardian.ResetToggleState());
            (DungeonNodeView as Map5DungeonNode)?.UpdateGuardianOnCount();
        }
    }

    public IEnumerator<Wait> VolcanoAnimation(Map5VolcanoConfig config)
    {
        var volcano = config.Volcano;
        while (true)
        {
            volcano.PlayAnimation(Map5VolcanoAnimationType.Idle, true);
            // Drawn afresh for each round and volcano, so eruptions do not keep in step.
            yield return Wait.Seconds(SecureRandom.Range(config.MinCooldownPeriod, config.MaxCooldownPeriod));

            volcano.PlayAnimation(Map5VolcanoAnimationType.Attack, false);
            yield return Wait.Seconds(EruptionWindUp);

            for (var thrown = 0; thrown < VolcanoBallCount; thrown++)
            {
                ViewManager.ActiveWorldPoolManager.Spawn<Map5VolcanoBall>(Map5VolcanoBall.PoolName, Object.Parent!, volcano.Object.Position)
                    .FlyToTarget(volcano, VolcanoBallForce, VolcanoBallLaunchSpeed, VolcanoBallXRange, VolcanoBallMinY, VolcanoBallMaxY);
                // The wait follows the last ball too: by default Idle returns 0.18 + 5 × 0.2 =
                // 1.18 seconds after the attack begins.
                yield return Wait.Seconds(VolcanoBallInterval);
            }
        }
    }
}
