/*
 * Builds the objects of the log console and gives them their look. Build adds the component to a
 * canvas of its own and fills the _tab, _list and _window fields that OnUpdate, Toggle and Show
 * rely on. The window starts inactive while the tab shows, and Toggle then swaps the two, so they
 * must begin in opposite states. AddRow runs later, when Show has more log lines than labels, and
 * the labels are kept for reuse.
 */
namespace ZUB.Views;

// Plain shapes only: the console must still open when the art is what broke.
public sealed partial class DebugConsole
{
    const int AboveEverything = 10000;
    const float Margin = 16;
    const float HeaderHeight = 76;

    static readonly Color WindowColor = Color.Hex("#17112bf5");
    static readonly Color ButtonColor = Color.Hex("#4a3a78e6");
    static readonly Color ErrorTabColor = Color.Hex("#d8362f");
    static readonly Color InfoColor = Color.Hex("#c9cbdc");
    static readonly Color WarningColor = Color.Hex("#ffe873");
    static readonly Color ErrorColor = Color.Hex("#ff8566");

    [InScene(SceneName.Main, Depth.Transition)]
    public static DebugConsole Build()
    {
        var console = Canvas.Create("DebugConsole", AboveEverything).Object.Add(new DebugConsole());
        console._tab = PlainButton("OpenLogButton", "Log", new(64, 44), console.Toggle);
        console._tab.Rect.Anchor(Align.Left, new(-6, 0));
        // Must come before BuildWindow, which places console._list inside the window.
        console._list = BuildList();
        console._window = BuildWindow(console).Inactive();
        console.Object.Holding(console._tab, console._window);
        return console;
    }

    static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Error => ErrorColor,
        LogLevel.Warning => WarningColor,
        _ => InfoColor,
    };

    static SceneObject BuildWindow(DebugConsole console)
    {
        var window = new Image { Solid = true, Color = WindowColor }.OnObject("LogWindow");
        window.Rect.Stretch();
        var title = new Label { Text = "Debug console", FontSize = 32, Fit = Fit.Width | Fit.Height }.OnObject("Title");
        title.Rect.Anchor(Align.TopLeft, new(Margin, -20));
        var clear = PlainButton("ClearLogButton", "Clear", new(110, 48), () => LogHistory.Current.Clear());
        // Leaves room for the Close button: 16 of margin, 110 of its width and a gap of 12 make
        // 138.
        clear.Rect.Anchor(Align.TopRight, new(-138, -14));
        var close = PlainButton("CloseLogButton", "Close", new(110, 48), console.Toggle).PressedBy(Key.Escape);
        close.Rect.Anchor(Align.TopRight, new(-Margin, -14));
        return window.Object.With(new Blocker()).Holding(title, clear, close, console._list);
    }

    static ScrollView BuildList()
    {
        var rows = new StackLayout { Axis = Axis.Vertical, Spacing = 10, Align = Align.TopLeft, Fit = Fit.Height }.OnObject("Rows");
        // AddRow copies this width into each label, which needs a fixed width to wrap its text and
        // grow in height only.
        rows.Rect.Width = Screen.Width - 2 * Margin;
        rows.Rect.Anchor(Align.Top);
        var list = new ScrollView { Content = rows.Rect }.OnObject("LogList");
        // HeaderHeight keeps the list below the buttons, which start 14 down and are 48 high, so
        // they end at 62 of the 76.
        list.Rect.Stretch(new(Margin, HeaderHeight, Margin, Margin));
        list.Object.With(new Mask()).Holding(rows);
        return list;
    }

    static Label AddRow(UIRect rows)
    {
        // Markup is off so that log text containing tags is shown as it was written.
        var row = new Label { FontSize = 20, Wrap = true, Markup = false, Align = Align.TopLeft, Fit = Fit.Height }.OnObject("Row");
        row.Rect.Width = rows.Width;
        row.Object.SetParent(rows);
        return row;
    }

    static Image PlainButton(string name, string text, Vector2 size, Action clicked)
    {
        var face = new Image { Solid = true, CornerRadius = 10, Color = ButtonColor }.OnObject(name);
        face.Rect.Size = size;
        face.Object.Add(new Button()).Clicked += clicked;
        var caption = new Label { Text = text, FontSize = 22 }.OnObject("Caption");
        caption.Rect.Stretch();
        face.Object.Holding(caption);
        return face;
    }
}
