namespace Lagoon.Workbench;

/// <summary>Proves that every map on the carousel has a picture, and that the lock has burst when the ceremony goes on.</summary>
sealed class MapSelectionCheck : ICheck
{
    public void Run(Report report)
    {
        foreach (var map in new ConfigTables().Maps.Where(map => map.EventId == 0))
        {
            report.Expect(Sprites.Has($"icon_map_{map.MapId}"), $"map {map.MapId} has no icon");
        }

        var unlock = Rigs.Get(SelectMapElementView.LockRig)?.FindClip(TransitionAnimationType.TransitionIn);
        report.Expect(unlock?.Length == SelectMapElementView.UnlockDuration, "the unlock does not last as long as the ceremony waits");
    }
}
