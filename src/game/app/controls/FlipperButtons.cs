namespace ZUB.Views;

/// <summary>The two buttons in the bottom corners, and the keys that stand for them.</summary>
static class FlipperButtons
{
    // Each button takes presses on its whole side of the table's lower part, so that the player can keep both eyes on the ball.
    const float TouchHeight = 480;

    public static Button Left(IFlipperControls controls, Image face) =>
        Build("LeftFlipperButton", Align.BottomLeft, face, controls.LeftFlipperUp, controls.LeftFlipperDown);

    public static Button Right(IFlipperControls controls, Image face) =>
        Build("RightFlipperButton", Align.BottomRight, face.Mirrored(), controls.RightFlipperUp, controls.RightFlipperDown);

    public static Image Face() => Kit.Picture("dungeon_button").Named("Face");

    public static void ShowPressed(Image face, bool pressed) => face.Sprite = Sprites.Get(pressed ? "dungeon_button_2" : "dungeon_button");

    public static void ReadKeys(IFlipperControls controls)
    {
        if (Input.WasPressed(Key.Left))
        {
            controls.LeftFlipperUp();
        }

        if (Input.WasReleased(Key.Left))
        {
            controls.LeftFlipperDown();
        }

        if (Input.WasPressed(Key.Right))
        {
            controls.RightFlipperUp();
        }

        if (Input.WasReleased(Key.Right))
        {
            controls.RightFlipperDown();
        }
    }

    static Button Build(string name, Align corner, Image face, Action raise, Action lower)
    {
        face.Pinned(corner, corner == Align.BottomLeft ? 74 : -74, 60);
        var button = new Button().OnObject(name).Sized(Screen.Width / 2f, TouchHeight).At(corner).Holding(face);
        button.Pressed += raise;
        button.Released += lower;
        return button;
    }
}
