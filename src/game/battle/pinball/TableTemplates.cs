/*
 * Builds the object trees for the table, the ball and the impact flash. Table goes into both
 * battle scenes and makes the flippers first, since the controller takes them and their rigid
 * bodies as parts; Ball and Impact are templates that are fetched by name. Flipper and ChargeMeter
 * build one side each and use Facing to mirror the pictures for the right.
 */
namespace ZUB.Views;

/// <summary>The flippers, drain, arrow and ball that every battle shares.</summary>
static class TableTemplates
{
    [InScene(SceneName.Dungeon, Depth.Board)]
    [InScene(SceneName.Trial, Depth.Board)]
    internal static SceneObject Table()
    {
        // Flipper attaches the rigid body before it returns, which Require below depends on.
        var left = Flipper(FlipperSide.Left, DungeonControllerView.LeftDownAngle);
        var right = Flipper(FlipperSide.Right, DungeonControllerView.RightDownAngle);
        // The appear animation sorts 3 below a ball standing at the launch point, one below its
        // trail.
        var view = new DungeonControllerView
        {
            DungeonContainer = new SceneObject("DungeonContainer"),
            DungeonBallAppear = BattleArt.Animator("ball_appear", DungeonSorting.Standing(BoardGeometry.LaunchPoint.Y) - 3),
            ShootArrow = BattleArt.Picture("dungeon_arrow", DungeonSorting.Arrow),
            DungeonBottomZone = new SceneObject("DungeonBottomZone") { Layer = DungeonLayerId.DungeonWall }
                .AtLocal(0, BoardGeometry.DrainY)
                .With(new BoxCollider(2 * BoardGeometry.HalfWidth, BoardGeometry.DrainDepth) { IsTrigger = true }, new DungeonBottomZone()),
            BallRespawnPosition = BoardGeometry.LaunchPoint,
            LeftFlipper = left,
            RightFlipper = right,
            LeftFlipperRigidBody = left.Object.Require<RigidBody>(),
            RightFlipperRigidBody = right.Object.Require<RigidBody>(),
        };
        return new SceneObject("DungeonControllerView").With(view)
            .Holding(left, right, view.DungeonBottomZone, view.DungeonBallAppear, view.DungeonContainer, view.ShootArrow);
    }

    [Template(DungeonControllerView.BallTemplate)]
    internal static SceneObject Ball()
    {
        // The ball starts static and without a rolling frame: the controller makes it dynamic at
        // launch, and the view sets the frame and the sorting orders as it runs.
        var view = new DungeonBall
        {
            Body = new RigidBody(BodyKind.Static),
            HitCollider = new CircleCollider(BoardGeometry.BallRadius) { Material = BoardMaterials.Ball },
            BallSprite = BattleArt.Picture(),
            BallOverlay = BattleArt.Picture("dungeon_ball_overlay"),
            BallTrail = new Trail { Color = Color.Hex("#62d4ffb0"), Width = 0.26f, Duration = 0.2f }.OnObject("Trail"),
            BallBuff = Animators.OnBoard<BallBuffAnimator>(),
            BallDestroy = BattleArt.Animator("ball_destroy"),
        };
        return new SceneObject("DungeonBall") { Layer = DungeonLayerId.DungeonBall }
            .With(view.Body, view.HitCollider, view)
            .Holding(view.BallTrail, view.BallBuff, view.BallSprite, view.BallOverlay, view.BallDestroy);
    }

    /// <summary>
    /// Show spawns by TemplateName, so the name registered here has to stay in step with it.
    /// </summary>
    [Template(SpawnPoolManager.Folder + DungeonBallImpact.TemplateName)]
    internal static SceneObject Impact()
    {
        // The charged animator gets no skeleton here, as Init picks it by flipper.
        var view = new DungeonBallImpact
        {
            ImpactAnimator = BattleArt.Animator("ball_impact", DungeonSorting.Effect),
            BuffImpactAnimator = Animators.OnBoard<TransitionAnimator>(order: DungeonSorting.Effect),
        };
        return new SceneObject(DungeonBallImpact.TemplateName).With(view).Holding(view.ImpactAnimator, view.BuffImpactAnimator);
    }

    // Both flippers are drawn and shaped along +x; the right one's parts are mirrored, its own object never.
    static FlipperView Flipper(FlipperSide side, float restAngle)
    {
        // The rounding widens the polygon on all sides, so its corners are set in by that radius.
        // At the tip a half height of 0.005 is left, which keeps that edge from collapsing to a
        // point; with the rounding it comes to the tip radius again.
        const float rounding = BoardGeometry.FlipperTipRadius - 0.005f;
        var reach = -BoardGeometry.Sign(side);
        Vector2 atPivot = new(0, BoardGeometry.FlipperBaseRadius - rounding);
        Vector2 atTip = new(0, BoardGeometry.FlipperTipRadius - rounding);
        Vector2 tip = new(reach * BoardGeometry.FlipperLength, 0);

        var view = new FlipperView
        {
            FlipperSprite = BattleArt.Picture(order: DungeonSorting.Flipper),
            DebuffAnimator = BattleArt.Animator("flipper_burn", DungeonSorting.Flipper + 6),
            FlipperChargeView = ChargeMeter(side),
        };
        // The kinematic body turns at the velocity the controller sets and isn't pushed by the
        // ball.
        new SceneObject($"{side}Flipper") { Layer = DungeonLayerId.DungeonFlipper, LocalAngle = restAngle }
            .AtLocal(BoardGeometry.FlipperPivot(side))
            .With(
                new RigidBody(BodyKind.Kinematic),
                new CircleCollider(BoardGeometry.FlipperBaseRadius) { Material = BoardMaterials.Flipper },
                new PolygonCollider(atPivot, -atPivot, tip - atTip, tip + atTip) { Rounding = rounding, Material = BoardMaterials.Flipper },
                view)
            .Holding(Facing(side, view.FlipperSprite, view.DebuffAnimator), view.FlipperChargeView);
        return view;
    }

    static FlipperChargeView ChargeMeter(FlipperSide side)
    {
        // The bar is made first, because its own object also serves as ChargeMask, placed at 0.09
        // where the empty meter ends.
        var bar = BattleArt.Picture(order: DungeonSorting.Flipper + 2);
        var view = new FlipperChargeView
        {
            FlipperSide = side,
            ChargeFrame = BattleArt.Picture(order: DungeonSorting.Flipper + 1),
            ChargeBar = bar,
            ChargeMask = bar.Object.AtLocal(FlipperChargeView.MinMaskScaleX, 0),
            ChargingAnimator = Animators.OnBoard<TransitionAnimator>(order: DungeonSorting.Flipper + 3),
            ChargeCompleteAnimator = Animators.OnBoard<TransitionAnimator>(order: DungeonSorting.Flipper + 4),
        };
        // The box is centred half its width along the flipper: x runs from 0 to 1 on the left side
        // and from -1 to 0 on the right, and y from 0 to 0.2.
        var zone = new BoxCollider(1, 0.2f) { IsTrigger = true, Offset = new(-BoardGeometry.Sign(side) * 0.5f, 0.1f) };

        // On the enemies' layer, which only the ball meets.
        new SceneObject("ChargeMeter") { Layer = DungeonLayerId.DungeonMinion }
            .With(zone, view)
            .Holding(Facing(side, view.ChargeFrame, bar, view.ChargeCompleteAnimator), view.ChargingAnimator);
        return view;
    }

    /// <summary>
    /// Sign gives -1 for the left, so its parts keep a scale of 1 and the right's get -1. What
    /// hangs outside, such as the charging animator, has to apply the sign itself.
    /// </summary>
    static SceneObject Facing(FlipperSide side, params SceneObject[] parts) =>
        new SceneObject("Look") { LocalScale = new(-BoardGeometry.Sign(side), 1) }.Holding(parts);
}
