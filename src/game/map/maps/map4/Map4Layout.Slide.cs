namespace ZUB.Views;

// The water slide. Its tube stands on the board and not on the node, so that an upgrade cannot crush a ball that is riding it.
static partial class Map4Layout
{
    const float TubeHalfWidth = 0.245f;
    const float RailRadius = 0.045f;
    const int StepsInBend = 12;

    /// <summary>The middle of the tube as cubic curves that share their ends; the tube's sprites follow the same curves.</summary>
    static readonly Vector2[] TubeCurves =
    [
        new(-2.48f, 1.75f), new(-2.48f, 1.15f), new(-2.05f, 1.2f),
        new(-2.05f, 0.65f), new(-2.05f, 0.1f), new(-2.5f, 0.2f),
        new(-2.5f, -0.35f), new(-2.5f, -0.85f), new(-2.15f, -1.05f),
        new(-1.7f, -1.2f),
    ];

    static void AddSlide(MapBoardBuilder board)
    {
        var tube = MapArt.Picture("map_4_tube_0", MapOrder.Fixture);
        var slide = board.Node(406, new Map4WaterSlide { WaterSlideTube = tube, SlideLaunchForce = 600 }, TubeCurves[^1]);
        var exit = new Map4WaterSlideExit { MinArrow = Arrow(), MaxArrow = Arrow() };
        slide.Object.Holding(new SceneObject("SlideExit")
            .With(new CircleCollider(0.06f) { IsTrigger = true }, exit)
            .Holding(exit.MinArrow, exit.MaxArrow));
        board.Root.Holding(
            tube,
            Rail(-1, lip: new(-2.84f, 2.08f)),
            Rail(1, lip: new(-2.14f, 2.05f)),
            new SceneObject("SlideEntrance").AtLocal(TubeCurves[3])
                .With(new CircleCollider(0.1f) { IsTrigger = true }, new Map4WaterSlideEntrance()));

        static SceneObject Arrow() => MapArt.Picture("map_4_slide_arrow", order: -1);
    }

    /// <param name="side">-1 for the rail next to the wall.</param>
    /// <param name="lip">Where the rail begins, flared out into the mouth.</param>
    static SceneObject Rail(int side, Vector2 lip)
    {
        List<Vector2> points = [lip];
        for (var start = 0; start + 3 < TubeCurves.Length; start += 3)
        {
            for (var step = start == 0 ? 0 : 1; step <= StepsInBend; step++)
            {
                var (point, heading) = Along(TubeCurves.AsSpan(start, 4), (float)step / StepsInBend);
                points.Add(point + side * TubeHalfWidth * new Vector2(-heading.Y, heading.X));
            }
        }
        return new SceneObject("SlideRail")
            .With(new EdgeCollider([.. points]) { Radius = RailRadius, Material = new(Friction: 0, Bounce: 0) });
    }

    static (Vector2 Point, Vector2 Heading) Along(ReadOnlySpan<Vector2> curve, float t)
    {
        var middle = Vector2.Lerp(curve[1], curve[2], t);
        var from = Vector2.Lerp(Vector2.Lerp(curve[0], curve[1], t), middle, t);
        var to = Vector2.Lerp(middle, Vector2.Lerp(curve[2], curve[3], t), t);
        return (Vector2.Lerp(from, to, t), Vector2.Normalize(to - from));
    }
}
