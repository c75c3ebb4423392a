namespace ZUB.Views;

/// <summary>A ball of the drop boards. Its picture stays upright, and seems to roll by showing the frame for the body's angle.</summary>
public sealed class MapBall : BaseView
{
    public const string TemplatePath = "Prefabs/World/Map/" + BallNames.Map;
    public const int TotalFrameCount = 36;

    const float LaunchTorque = -5;
    const float PictureWidth = 34;

    // Shared by all balls of a skin, so that a ball fresh from the pool spells out no names while it rolls.
    static readonly Dictionary<string, Sprite?[]> FramesOfSkin = [];

    public required SpriteRenderer BallSprite { get; init; }

    public required RigidBody Body { get; init; }

    public required Trail Trail { get; init; }

    public string SkinName { get; init; } = "pinball_11";

    Sprite?[] Frames => field ??= FramesOfSkin.TryGetValue(SkinName, out var frames)
        ? frames
        : FramesOfSkin[SkinName] = FramesOf(SkinName);

    /// <summary>Free for a special to mark the ball with; cleared whenever the ball is placed.</summary>
    public bool TriggerFlag { get; set; }

    /// <summary>A new map ball, hidden until it is placed.</summary>
    public static MapBall Create(SceneObject parent)
    {
        var ball = Templates.Load(TemplatePath)!.Instantiate<MapBall>(parent);
        ball.SetActive(false);
        return ball;
    }

    public void Init() => TriggerFlag = false;

    /// <summary>Shows the ball at a point, at rest and with nothing left of its last flight.</summary>
    public void Place(Vector2 position)
    {
        Object.SetActive(true);
        Object.Position = position;
        Object.LocalAngle = 0;
        Body.Kind = BodyKind.Static;
        Trail.Clear();
        Init();
    }

    public void Launch(float angle, float force, float torque = LaunchTorque)
    {
        Body.Kind = BodyKind.Dynamic;
        Body.AddForce(Angles.Direction(angle) * force);
        Body.AddTorque(torque);
    }

    protected override void OnLateUpdate()
    {
        BallSprite.Object.Angle = 0;
        var index = Math.Min(TotalFrameCount - 1, (int)(Object.LocalAngle / (360f / TotalFrameCount)));
        var frame = Frames[index];
        if (frame is not null && frame != BallSprite.Sprite)
        {
            BallSprite.Sprite = frame;
            BallSprite.Object.LocalScale = new Vector2(PictureWidth / frame.Size.X);
        }
    }

    /// <summary>The frames of a skin, packed together so that a crowd of rolling balls is drawn in one call.</summary>
    static Sprite?[] FramesOf(string skin)
    {
        var frames = Enumerable.Range(1, TotalFrameCount).Select(frame => Sprites.Find($"{skin}_{frame:00}")).ToArray();
        Sprite.Pack([.. frames.OfType<Sprite>()]);
        return frames;
    }

    [Template(TemplatePath)]
    internal static SceneObject PlainBall() => Build(Color.White, trailColor: Color.White);

    [Template(SpawnPoolManager.Folder + BallNames.Frenzy)]
    internal static SceneObject FrenzyBall() => Build(Color.Hex("#ffd84a"), trailColor: Color.Hex("#ffe873"));

    static SceneObject Build(Color tint, Color trailColor)
    {
        var ball = new MapBall
        {
            BallSprite = new SpriteRenderer { Order = MapOrder.Ball, Color = tint }.OnObject("Sprite"),
            Trail = new Trail { Order = MapOrder.Ball - 1, Color = trailColor, Duration = 0.2f }.OnObject("Trail"),
            Body = new RigidBody(BodyKind.Static) { AngularDrag = 0.3f },
        };
        return new SceneObject("Ball") { Layer = MapGeometry.BallLayer }
            .With(ball.Body, new CircleCollider(MapGeometry.BallRadius) { Material = new(Friction: 0.1f, Bounce: 0.4f) }, ball)
            .Holding(ball.Trail, ball.BallSprite);
    }
}
