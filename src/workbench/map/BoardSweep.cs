/*
 * Launches balls at angles spread over the arrow's whole swing and gathers how long they fly, what
 * they hit and where they end. The constructor puts a HitCounter on the ball; slot, gate and coin
 * figures come from the report panel and the user. Play must run before Describe and ExpectTuned,
 * which read its sorted flights and fail without any. ExpectSound reports the balls that got stuck
 * or escaped, and ExpectTuned compares the figures with the limits below.
 */
namespace Lagoon.Workbench;

/// <summary>Launches balls on the report's board as a player would who does not aim, and measures what becomes of them.</summary>
sealed class BoardSweep
{
    /// <summary>In seconds; no honest flight comes near it.</summary>
    public const double StuckAfter = 60;

    /// <summary>
    /// Limits for ExpectTuned, each still allowed itself: the shares are fractions of all launches,
    /// the flights are median times in seconds.
    /// </summary>
    const double LeastSlotShare = 0.08;
    const double MostSlotShare = 0.35;
    const double ShortestTypicalFlight = 3;
    const double LongestTypicalFlight = 8;

    readonly TestGame _game;
    readonly MapReportControllerView _controller;
    readonly HitCounter _counter = new();
    /// <summary>
    /// One time in seconds for each launch, stuck and escaped balls included. Play leaves the list
    /// sorted, and both Flight and the longest time in Describe rely on that.
    /// </summary>
    readonly List<double> _flights = [];
    readonly List<Vector2> _stuck = [];
    readonly List<Vector2> _escaped = [];

    public BoardSweep(TestGame game, MapReportControllerView controller)
    {
        _game = game;
        _controller = controller;
        controller.MapBall.Object.Add(_counter);
        foreach (var node in game.MapBoard.NodeViewList)
        {
            // Starting at zero keeps nodes that are never hit in the report, and lets the counter
            // add to an entry without looking whether it exists. The nodes must therefore be on
            // the board before the sweep is made.
            _counter.NodeHits[node] = 0;
        }
    }

    MapReportPanelView Panel => _game.Views.MapReportPanelView!;

    /// <summary>
    /// A double, so that dividing a count by it keeps the fraction.
    /// </summary>
    double Launches => _flights.Count;

    /// <summary>
    /// True past either side wall or where the screen's Y is below zero; no other edge is looked
    /// at.
    /// </summary>
    bool HasEscaped => _controller.MapBall.Object.Position is var at
        && (Math.Abs(at.X) > MapGeometry.WallX || Screen.FromWorld(at).Y < 0);

    public void Play(int launches)
    {
        for (var i = 0; i < launches; i++)
        {
            // Aims at the middle of equal parts of the way, never at its very ends. Four launches
            // take the fractions 0.125, 0.375, 0.625 and 0.875, which the easing in AngleAt turns
            // into about 6, 51, 129 and 174 degrees from PointingLeft, closer together towards
            // both ends.
            _controller.ShootArrow.LocalAngle = AngleAt((i + 0.5f) / launches);
            _controller.CheckLaunchBall();
            var start = Time.Elapsed;
            // A flight ends when the controller has its ball again, when the ball has escaped, or
            // after StuckAfter seconds.
            _game.TryRunUntil(() => _controller.HasMapBall() || HasEscaped, StuckAfter);
            _flights.Add(Time.Elapsed - start);
            // Still no ball means that it escaped or ran out of time. Its position decides which,
            // so it is read before the ball is taken away. The ball is then replaced by hand, as
            // the next launch needs one.
            if (!_controller.HasMapBall())
            {
                (HasEscaped ? _escaped : _stuck).Add(_controller.MapBall.Object.Position);
                _controller.DespawnBall(_controller.MapBall);
                _controller.CheckRespawnBall();
            }
        }
        _flights.Sort();
    }

    public string Describe()
    {
        var user = _game.User;
        // Works the hits back from the experience they left pending, which holds as long as each
        // adds the same amount and nothing collects it during the sweep.
        var experienceHits = user.UserRuntime.PendingNodeHitMapExp / user.NodeHitAddMapExp;
        string[] lines =
        [
            $"{Launches} launches, {_stuck.Count} stuck, {_escaped.Count} escaped",
            $"slots   {string.Join("  ", Panel.SlotDropCountArray.Select(count => $"{count / Launches:0.0%}"))}",
            $"flight  10% {Flight(0.1):0.0} s, median {Flight(0.5):0.0} s, 90% {Flight(0.9):0.0} s, longest {_flights[^1]:0.0} s",
            $"a launch: {experienceHits / Launches:0.00} hits that give experience, {Panel.DungeonHitCount / Launches:0.00} on the gate, "
                + $"{user.NodeCoinRecordDict.Values.Sum(record => record.RewardAmount) / Launches:0.0} coins",
            .. _counter.NodeHits.Select(node => $"  {node.Key.NodeId} {node.Key.GetType().Name,-24} {node.Value / Launches:0.00} hits "
                + $"{(user.NodeCoinRecordDict.GetValueOrDefault(node.Key.NodeId)?.RewardAmount ?? 0) / Launches,7:0.0} coins"),
            .. _counter.OtherHits.OrderBy(other => other.Key).Select(other => $"  {other.Key,-28} {other.Value / Launches:0.00} hits"),
        ];
        return string.Join(Environment.NewLine, lines.Select(line => "  " + line));
    }

    /// <summary>What must hold after any number of launches.</summary>
    public void ExpectSound(Report report)
    {
        // Each lost ball is a failure of its own, with the place where it was last seen.
        _stuck.ForEach(at => report.Fail($"a ball stuck at {at:0.0}"));
        _escaped.ForEach(at => report.Fail($"a ball escaped at {at:0.0}"));
    }

    /// <summary>What must hold after many.</summary>
    public void ExpectTuned(Report report)
    {
        foreach (var (node, hits) in _counter.NodeHits)
        {
            report.Expect(hits > 0, $"node {node.NodeId} was never hit");
        }
        foreach (var (index, count) in Panel.SlotDropCountArray.Index())
        {
            // The share is taken of all launches, lost balls included, so the slots' shares may
            // add up to less than the whole.
            var share = count / Launches;
            report.Expect(share is >= LeastSlotShare and <= MostSlotShare, $"slot {index + 1} takes {share:0.0%} of the balls");
        }
        report.Expect(Flight(0.5) is >= ShortestTypicalFlight and <= LongestTypicalFlight, $"a typical flight lasts {Flight(0.5):0.0} s");
    }

    /// <summary>The arrow's angle at a fraction of its way across; it lingers at both ends.</summary>
    static float AngleAt(float fraction) => AimArrow.PointingLeft + 180 * Ease.InOutQuad.At(fraction);

    /// <summary>
    /// Takes the flight at the rounded-down place: of 10 flights, 0.1 gives index 1 and 0.5 gives
    /// index 5, the sixth shortest. The quantile must stay below 1, which would point past the end.
    /// </summary>
    double Flight(double quantile) => _flights[(int)(quantile * _flights.Count)];

    /// <summary>Rides on the ball, and counts whatever it meets: nodes each by itself, the rest by name.</summary>
    sealed class HitCounter : Component, IContactEnter
    {
        public Dictionary<BaseNodeView, int> NodeHits { get; } = [];

        public Dictionary<string, int> OtherHits { get; } = [];

        /// <summary>
        /// Looks upwards from the object that was touched, so a hit on a part of a node counts for
        /// the node. Slot zones and map obstacles are left out of both tallies; objects that share
        /// a name share one count.
        /// </summary>
        public void OnContactEnter(Contact contact)
        {
            var other = contact.Other;
            if (other.FindAbove<BaseNodeView>() is { } node)
            {
                NodeHits[node]++;
            }
            else if (other.Get<SlotZone>() is null && other.Parent?.Get<MapObstacleView>() is null)
            {
                OtherHits[other.Name] = OtherHits.GetValueOrDefault(other.Name) + 1;
            }
        }
    }
}
