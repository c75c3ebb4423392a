/*
 * Builds the templates for obstacles, pillars, chests, crystals and pickups, each under its pool
 * name. The entries call a few builders, which create the view with its collider and art and wrap
 * them in a scene object through Solid or Collectable. Solid things go on the obstacle layer with
 * a lively material, while collectables are placed on the minion layer. Building fixes only the
 * settings; what changes from one use to the next, such as the hits left or a hidden minion, is
 * given later through the view's own Init.
 */
namespace ZUB.Views;

/// <summary>The pooled things that stages are furnished with, and their names.</summary>
public static class BoardObjects
{
    public const string Crate = "DungeonCrate";
    public const string Urn = "DungeonUrn";
    public const string Barrel = "DungeonBarrel";
    public const string Rock1 = "DungeonRock1";
    public const string Rock2 = "DungeonRock2";
    public const string Rock3 = "DungeonRock3";
    public const string Pillar1 = "DungeonPillar1";
    public const string Pillar2 = "DungeonPillar2";
    public const string Pillar3 = "DungeonPillar3";
    public const string WoodenChest = "DungeonWoodenChest";
    public const string GemChest = "DungeonChest";
    public const string HeartChest = "DungeonHeartChest";
    public const string Crystal = "DungeonCrystal";
    public const string CrystalChest = "DungeonCrystalChest";
    public const string Token = "DungeonToken";
    public const string Key = "DungeonKey";
    public const string Heart = "DungeonHeart";
    public const string PowerUp = "DungeonPowerUp";

    const float PickupRadius = 0.2f;

    /// <summary>
    /// Widths in board units for one, two and three hits left, used instead of ObstacleView's
    /// defaults. A Rock3 starts 1.8 wide, then shrinks to 1.5 and 1.2. All obstacles and pillars
    /// share this one array, so it must not be changed at run time.
    /// </summary>
    static readonly float[] ObstacleSizes = [1.2f, 1.5f, 1.8f];

    /// <summary>
    /// The three rocks share one skeleton, and their hit counts select the numbered clips in it. An
    /// entry without a hiding name must not be initialised to spawn a minion, because ObstacleView
    /// then uses that name without a null check.
    /// </summary>
    [TemplateFamily]
    internal static IEnumerable<Template> All() =>
    [
        Pooled(Crate, () => Breakable("crate", hits: 1, "SFX_break_wood", hiding: EnemyNames.Slime)),
        Pooled(Urn, () => Breakable("urn", hits: 1, "SFX_break_pot", hiding: EnemyNames.Dragonling)),
        Pooled(Barrel, () => Breakable("barrel", hits: 2, "SFX_break_wood", hiding: EnemyNames.WaterSlime)),
        Pooled(Rock1, () => Breakable("rock", hits: 1, "SFX_break_stone")),
        Pooled(Rock2, () => Breakable("rock", hits: 2, "SFX_break_stone", hiding: EnemyNames.Golem)),
        Pooled(Rock3, () => Breakable("rock", hits: 3, "SFX_break_stone", hiding: EnemyNames.BigGolem)),
        Pooled(WoodenChest, () => Breakable("wooden_chest", hits: 2, "SFX_break_chest", type: ObstacleType.Chest)),
        Pooled(GemChest, () => Breakable("chest", hits: 2, "SFX_break_chest", type: ObstacleType.Chest)),
        Pooled(HeartChest, () => Breakable("heart_chest", hits: 1, "SFX_break_chest", type: ObstacleType.Chest)),
        Pooled(Pillar1, () => Pillar(size: 1)),
        Pooled(Pillar2, () => Pillar(size: 2)),
        Pooled(Pillar3, () => Pillar(size: 3)),
        Pooled(Crystal, BuildCrystal),
        Pooled(CrystalChest, BuildCrystalChest),
        Pooled(PowerUp, BuildPowerUp),
        Pooled(Token, () => Pickup(new DungeonTokenView
        {
            HitCollider = PickupZone(),
            TransitionAnimator = BattleArt.Animator("token"),
            DespawnSound = "SFX_earn_token",
        })),
        Pooled(Key, () => Pickup(new KeyView
        {
            HitCollider = PickupZone(),
            TransitionAnimator = BattleArt.Animator("key"),
            DespawnSound = "SFX_earn_token",
        })),
        Pooled(Heart, () => Pickup(new HeartView
        {
            HitCollider = PickupZone(),
            TransitionAnimator = BattleArt.Animator("heart"),
            DespawnSound = "SFX_earn_power_up",
        })),
    ];

    /// <summary>
    /// The pool's folder is put in front here, so the constants above hold bare names.
    /// </summary>
    static Template Pooled(string name, Func<SceneObject> build) => new(SpawnPoolManager.Folder + name, build);

    /// <summary>
    /// The collider comes in separately because not each view has a property for it, but it must be
    /// the one the view holds if the view is to switch it on and off.
    /// </summary>
    static SceneObject Solid(Collider collider, Component view)
    {
        collider.Material = BoardMaterials.Lively;
        return new SceneObject("Solid") { Layer = DungeonLayerId.DungeonObstacle }.With(collider, view);
    }

    // On the enemies' layer, so that shots fly past.
    static SceneObject Collectable(Collider zone, Component view) =>
        new SceneObject("Pickup") { Layer = DungeonLayerId.DungeonMinion }.With(zone, view);

    /// <summary>
    /// As a trigger it reports the ball without stopping it. Each call makes a new collider, since
    /// the views switch theirs off individually.
    /// </summary>
    static CircleCollider PickupZone() => new(PickupRadius) { IsTrigger = true };

    /// <summary>
    /// Adds the view's own animator to the object, so the clips that the view plays are the ones
    /// shown.
    /// </summary>
    static SceneObject Pickup(PickupView view) => Collectable(view.HitCollider, view).Holding(view.TransitionAnimator);

    static SceneObject Breakable(string skeleton, int hits, string sound, string? hiding = null, ObstacleType type = ObstacleType.Obstacle)
    {
        // The polygon gets no points here. ObstacleView fills them in from EllipseSetting during
        // Init and again after each hit that leaves it standing.
        var view = new ObstacleView
        {
            HitCollider = new PolygonCollider(),
            EllipseSetting = new EllipseCollider(),
            TransitionAnimator = BattleArt.Animator(skeleton),
            TransformMinionTemplate = hiding,
            ObstacleType = type,
            DespawnSound = sound,
            HitCount = hits,
            HitCountSizes = ObstacleSizes,
        };
        return Solid(view.HitCollider, view).Holding(view.TransitionAnimator);
    }

    /// <summary>
    /// The size is stored as HitCount, though a pillar loses no hits: it selects the width and the
    /// sprite. Size 3, for example, is 1.8 board units wide.
    /// </summary>
    static SceneObject Pillar(int size)
    {
        var view = new ObstacleView
        {
            HitCollider = new PolygonCollider(),

            // Unturned, the outline has a level top edge, on which a ball could bounce for ever.
            EllipseSetting = new EllipseCollider { Rotation = 2 },
            PillarBase = BattleArt.Picture(),
            PillarTop = BattleArt.Picture(),
            ObstacleType = ObstacleType.Pillar,
            HitCount = size,
            HitCountSizes = ObstacleSizes,
        };
        // Both pictures are still empty at this point; ObstacleView chooses their sprites in Init.
        return Solid(view.HitCollider, view).Holding(view.PillarBase, view.PillarTop);
    }

    static SceneObject BuildCrystal()
    {
        var view = new DungeonCrystalView
        {
            TransitionAnimator = BattleArt.Animator("crystal"),
            ShieldAnimator = Animators.OnBoard<ShieldAnimator>(BattleArt.Skeleton("crystal_shield")),
        };
        // The collider is not kept in the view, as DungeonCrystalView doesn't switch it off.
        return Solid(new CircleCollider(0.2f), view).Holding(view.TransitionAnimator, view.ShieldAnimator);
    }

    static SceneObject BuildCrystalChest()
    {
        var view = new CrystalChestView
        {
            HitCollider = new CircleCollider(0.28f),
            ChestBaseAnimator = BattleArt.Animator("crystal_chest_base"),
            ChestAnimator = BattleArt.Animator("crystal_chest"),
            DespawnSound = "SFX_crystal_chest_open",
        };
        // The chest and its pedestal are separate animators, because the pedestal counts crystals
        // while the lid stays locked.
        return Solid(view.HitCollider, view).Holding(view.ChestBaseAnimator, view.ChestAnimator);
    }

    static SceneObject BuildPowerUp()
    {
        var view = new DungeonPowerUp { HitCollider = PickupZone(), PowerUpAnimator = BattleArt.Animator("power_up") };
        // Goes to Collectable directly, because Pickup takes a PickupView and DungeonPowerUp isn't
        // one.
        return Collectable(view.HitCollider, view).Holding(view.PowerUpAnimator);
    }
}
