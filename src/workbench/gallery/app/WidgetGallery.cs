/*
 * Stages small UI components on gallery pages: looping behaviours, panel transitions and
 * world-space grids. A page method receives a fresh scene to fill through its TestGame, builds it
 * with the helpers below, then lets the game run briefly so that the capture shows motion under
 * way. The first two pages go through KitGallery, while the grids are staged as scene objects with
 * a camera of their own.
 */
namespace Lagoon.Workbench;

/// <summary>The small components that move, fit and lay out UI, several of which no screen uses.</summary>
static class WidgetGallery
{
    [Gallery("widgets-loops")]
    internal static void Loops(TestGame game)
    {
        KitGallery.Show(game, Kit.Grid(
            2,
            Sample("icon_heart", new FadeObject()),
            Sample("icon_ball", new LegendaryColorObject()),
            Sample("icon_gear", new RotateObject()),
            Sample("icon_star", new ScaleObject()),
            Sample("icon_gift", new ShakeObject()),
            Sample("icon_next", new TweenPositionObject { OffsetPosition = new(14, 0) }),
            Sample("icon_coin", new ButtonScale()),
            Sample("icon_arrow_down", new AdjustBottomHeight())));
        game.Run(0.3);
    }

    [Gallery("widgets-transitions")]
    internal static void Transitions(TestGame game)
    {
        KitGallery.Show(game, Kit.Column(
            Transition(sheet => new PanelMoveAnimation { ContentRect = sheet.Rect }),
            Transition(sheet => new PanelScaleAnimation { Content = sheet }),
            Transition(sheet => new FadeInAnimation { Content = sheet.AsGroup(), Banner = sheet }),
            Transition(sheet => new TranslateAnimation { Content = sheet.Rect, FromPosition = new(0, 120) })));
        // The animations are started by hand and together; half a second later they are caught at
        // the same moment of their run.
        game.FindAll<UIAnimation>().ForEach(animation => animation.TransitionIn());
        game.Run(0.5);
    }

    [Gallery("widgets-grids")]
    internal static void Grids(TestGame game)
    {
        game.Stage(new SceneObject("Camera").With(new Camera { Background = Palette.Paper }, new AdjustCamera()));
        game.Stage(new SceneObject("").With(new DrawGizmoGrid { topDownGrid = false, gridScale = 0.5f }, new GizmoLines()));
        game.Stage(new DisplayGrid { rows = 6, cols = 4, gridSize = new(4, 6), cellSprite = Sprites.Get("icon_coin")! }.OnObject("Grid"));
        game.Get<DrawGizmoGrid>().Reset();
        game.RunFrames(2);
    }

    static Image Sample(string icon, Component behaviour) => Kit.Sheet(290, 220).Holding(
        Kit.Icon(icon, 120).At(0, 26).With(behaviour),
        Kit.Text(behaviour.GetType().Name, 24).At(0, -70));

    /// <summary>
    /// The sheet is built before the animation because the factory has to point the animation at
    /// it. The animation itself sits on the surrounding box, so the object that hosts it is not the
    /// one it moves, and the Play button can start it again.
    /// </summary>
    static UIRect Transition(Func<Image, UIAnimation> make)
    {
        var sheet = Kit.Frame(540, 200);
        var animation = make(sheet);
        sheet.Holding(Kit.Column(Kit.Strong(animation.GetType().Name), Kit.Button("Play", Tone.Green, animation.TransitionIn)));
        return Kit.Box(540, 220, sheet).With(animation);
    }

    /// <summary>
    /// Draws the lines that DrawGizmoGrid works out. It looks that component up on its own object
    /// at each draw, so both must be on the same object.
    /// </summary>
    sealed class GizmoLines : Drawable
    {
        protected override void Draw(Painter painter)
        {
            foreach (var (from, to, color) in Object.Require<DrawGizmoGrid>().Lines())
            {
                // Lines come in world units with Y pointing up, the canvas wants pixels with Y
                // pointing down: (1, 2) is drawn at (scale, -2 * scale).
                const float scale = Screen.PixelsPerUnit;
                painter.Canvas.DrawLine(from.X * scale, -from.Y * scale, to.X * scale, -to.Y * scale, painter.Fill(color));
            }
        }
    }
}
