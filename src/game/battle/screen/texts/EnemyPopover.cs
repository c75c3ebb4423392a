using SkiaSharp;

/// <summary>An enemy's hit-point bar. It follows the enemy, and shows only while that is hurt but alive.</summary>
public sealed class EnemyPopover : Component
{
    // The battle's top bar takes this much of the screen; a bar that would reach into it waits just below.
    const float TopBarHeight = 110;

    Vector2 _offsetPosition;
    float _reach;
    float _height;
    bool _disableHPBar;

    public SceneObject? WorldObject { get; private set; }

    public SceneObject HPContainer { get; private set; } = null!;

    public Image HPBar { get; private set; } = null!;

    ViewManager ViewManager => field ??= SC.Resolve<ViewManager>();

    public void AssignFollowObject(SceneObject worldObject, float offsetY)
    {
        Object.LocalScale = new(Screen.Width / ViewManager.MainCamera.Aspect / Screen.Height);
        _offsetPosition = new(0, offsetY);
        WorldObject = worldObject;
        Follow();
    }

    /// <summary>What the bar and its badge cover while the bar shows, in pixels about the popovers' parent; none while it is hidden.</summary>
    public SKRect? ShownRoom
    {
        get
        {
            if (!HPContainer.IsActive)
            {
                return null;
            }

            var bar = UIRect.Of(HPContainer);
            var centre = (Object.LocalPosition * Screen.PixelsPerUnit) + bar.AnchoredPosition;
            var (halfWidth, halfHeight) = (bar.Area.Width / 2, _height * 0.75f);
            return new SKRect(centre.X - halfWidth - halfHeight, centre.Y - halfHeight, centre.X + halfWidth, centre.Y + halfHeight);
        }
    }

    public void UpdateHP(int hp, int totalHP)
    {
        HPContainer.SetActive(!_disableHPBar && hp > 0 && hp < totalHP);
        if (!_disableHPBar)
        {
            HPBar.FillTo((float)hp / totalHP, 0.2f).Eased(Ease.Linear).Unscaled();
        }
    }

    public void SetDisableHPBar(bool flag)
    {
        _disableHPBar = flag;
        if (flag)
        {
            HPContainer.SetActive(false);
        }
    }

    // After the tweens, which move most enemies.
    protected override void OnLateUpdate() => Follow();

    // A minion's bar follows its middle, so the template lifts it over its head.
    [Template(UISpawnPoolManager.Folder + "EnemyPopover")]
    internal static EnemyPopover Minion() => Build(68, 19, lift: 64);

    [Template(UISpawnPoolManager.Folder + "MiniBossPopover")]
    internal static EnemyPopover MiniBoss() => Build(124, 24, lift: 0, "battle_skull");

    // A little low, to stay clear of the top bar while the boss is in its lair.
    [Template(UISpawnPoolManager.Folder + "BossPopover")]
    internal static EnemyPopover Boss() => Build(200, 30, lift: -14, "battle_skull");

    static EnemyPopover Build(float width, float height, float lift, string? badge = null)
    {
        var popover = Kit.Cell<EnemyPopover>(0, 0, view =>
        [
            view.HPContainer = Kit.Bar(Tone.Red, width, height)
                .Also(bar => view.HPBar = bar.Fill)
                .Holding(Kit.Icon(badge, height * 1.5f).Pinned(Align.Left, -2))
                .At(0, lift)
                .Hidden(),
        ]);

        // The badge is half as tall again as the bar, and centred on it.
        popover._reach = lift + (height * 0.75f);
        popover._height = height;
        return popover;
    }

    void Follow()
    {
        if (WorldObject is { IsDestroyed: false } enemy)
        {
            var position = ViewManager.BoardToUI(enemy.Position) + _offsetPosition;
            var screenTop = ViewManager.UICamera.ViewportToWorld(new(0.5f, 1)).Y;
            var ceiling = screenTop - ((TopBarHeight + (_reach * Object.LocalScale.Y)) / Screen.PixelsPerUnit);
            Object.Position = position with { Y = MathF.Min(position.Y, ceiling) };
        }
    }
}
