namespace ZUB.Views;

// Buttons play no sound: each view plays the one that suits its action.
public static partial class Kit
{
    // The lip under a button's face, which its caption must not be centred on.
    const float ButtonLip = 9;

    /// <summary>A glossy button, named after its caption ("Level up" gives "LevelUpButton"), with an icon before it if asked.</summary>
    public static KitButton Button(string text, Tone tone, Action? onClick, float width = 230, float height = 84, string? icon = null)
    {
        var iconSize = Math.Min(height * 0.56f, width - 20);
        var picture = Icon(icon, iconSize).Also(it => it.SetActive(icon is not null));
        var caption = Title(text, MathF.Round(Math.Clamp(height * 0.39f, 20, 46))).Within(width - 32 - (icon is null ? 0 : iconSize + 6));
        var content = Row(picture, caption).Named("Caption").Spaced(6).At(0, ButtonLip / 2);
        var background = Picture(SpriteName("button", tone), 0, 0).Named("Face").Stretched().Holding(content);
        var button = new KitButton(background, content, caption, picture).OnObject(ButtonName(text));
        button.Clicked += onClick;
        return button.Sized(width, height).Holding(background);
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static KitButton IconButton(string icon, Tone tone, Action? onClick, float size = 76)
    {
        var button = Button("", tone, onClick, size, size + 4, icon);
        button.Caption.SetActive(false);
        return button;
    }

    /// <summary>A button that closes what it is on; Escape presses it, as a phone's back button would.</summary>
    public static KitButton CloseButton(Action? onClick) =>
        IconButton("icon_close", Tone.Red, onClick, 66).Named("CloseButton").PressedBy(Key.Escape);

    public static KitButton PreviousButton(Action? onClick) => IconButton("icon_arrow_left", Tone.Blue, onClick).Named("PreviousButton");

    public static KitButton NextButton(Action? onClick) => IconButton("icon_arrow_right", Tone.Blue, onClick).Named("NextButton");

    public static Button InfoButton(Action? onClick) => Icon("icon_info", 44).Named("InfoButton").AsButton(onClick);

    /// <summary>An unseen button all over its parent.</summary>
    public static Button TapArea(Action? onClick) => new Button().OnObject("TapArea").Stretched().Also(it => it.Clicked += onClick);

    /// <summary>A tab, unselected. Set tabs in a row on top of an inset, and let the view switch their highlights.</summary>
    public static KitTab Tab(string text, Action? onClick, float width = 170)
    {
        var highlight = Picture("tab_on", 0, 0).Named("Highlight").Stretched().Hidden();
        var caption = Title(text, 28).Within(width - 28);
        var tab = new KitTab { Highlight = highlight, Caption = caption };
        tab.Clicked += onClick;
        var face = Picture("tab_off", width, 66).Named(ButtonName(text, "Tab"));
        return face.Holding(highlight, caption).Object.Add(tab).With(new ButtonScale());
    }

    /// <summary>A box that a click ticks and clears.</summary>
    public static Toggle Checkbox(Action<bool>? onChanged, float size = 52)
    {
        var tick = Icon("icon_check", size).Named("Tick").At(3, 4);
        var toggle = Picture("panel_field", size, size).Named("Checkbox").Holding(tick).Object.Add(new Toggle { Tick = tick });
        toggle.Changed += onChanged;
        return toggle;
    }

    static string ButtonName(string caption, string kind = "Button") =>
        string.Concat(caption.Split(' ').Select(word => string.Concat(word.Where(char.IsLetterOrDigit).Select(Capitalised)))) + kind;

    static char Capitalised(char letter, int index) => index == 0 ? char.ToUpperInvariant(letter) : char.ToLowerInvariant(letter);
}
