namespace ZUB.Views;

/// <summary>
/// The keys that stand in for a phone's buttons. Escape is the back button: it presses the frontmost close button. Space presses the
/// launch button that is shown. Enter presses the one button of a pop-up that has no other, and continues the guide's talk. They all
/// go through the pointer's press path, so whatever would stop a click on the button stops the key as well.
/// </summary>
public static class KeyPresses
{
    public static void Start() => PointerRouter.Current.KeyTargets = static key => key == Key.Enter ? OnlyButtonInFront() : null;

    /// <summary>Lets a key press this button.</summary>
    public static T PressedBy<T>(this T button, Key key) where T : Component
    {
        button.Object.Add(new KeyShortcut { Key = key });
        return button;
    }

    /// <summary>The button in front of the frontmost thing that covers the screen, if no other button there takes a click.</summary>
    static SceneObject? OnlyButtonInFront()
    {
        var buttons = PointerRouter.Current.FrontLayer()
            .Distinct()
            .Select(static target => target.Get<Button>())
            .Where(static button => button is { IsRunning: true, Interactable: true })
            .Take(2)
            .ToList();
        return buttons is [{ } only] ? only.Object : null;
    }
}
