namespace ZUB.Views;

/// <summary>The two buttons in the bottom corners, and the keys that stand for them.</summary>
static class FlipperButtons
{
    // Each button takes presses on its whole side of the table's lower part, so that the player can keep both eyes on the ball.
    const float TouchHeight = 480;

    static readonly Key[] LeftKeys = [Key.Left, Key.A, Key.LeftShift];
    static readonly Key[] RightKeys = [Key.Right, Key.D, Key.RightShift];

    public static Button Left(IFlipperControls controls, Image face) =>
        Build("LeftFlipperButton", Align.BottomLeft, face, controls.LeftFlipperUp, controls.LeftFlipperDown);

    public static Button Right(IFlipperControls controls, Image face) =>
        Build("RightFlipperButton", Align.BottomRight, face.Mirrored(), controls.RightFlipperUp, controls.RightFlipperDown);

    public static Image Face() => Kit.Picture("dungeon_button").Named("Face");

    public static void ShowPressed(Image face, bool pressed) => face.Sprite = Sprites.Get(pressed ? "dungeon_button_2" : "dungeon_button");

    /// <summary>Raises and lowers the flippers as their keys go down and up. It makes nothing, as it runs at every frame.</summary>
    public static void ReadKeys(IFlipperControls controls)
    {
        if (WentDown(LeftKeys))
        {
            controls.LeftFlipperUp();
        }
        if (WentUp(LeftKeys))
        {
            controls.LeftFlipperDown();
        }
        if (WentDown(RightKeys))
        {
            controls.RightFlipperUp();
        }
        if (WentUp(RightKeys))
        {
            controls.RightFlipperDown();
        }
    }

    static bool WentDown(Key[] keys) => keys.Any(Input.WasPressed);

    // A flipper stays up while any of its keys is held.
    static bool WentUp(Key[] keys) => keys.Any(Input.WasReleased) && !keys.Any(Input.IsHeld);

    static Button Build(string name, Align corner, Image face, Action raise, Action lower)
    {
        face.Pinned(corner, corner == Align.BottomLeft ? 74 : -74, 60);
        var button = new Button { LightsUp = false }.OnObject(name).Sized(Screen.Width / 2f, TouchHeight).At(corner).Holding(face);
        button.Pressed += raise;
        button.Released += lower;
        return button;
    }
}
