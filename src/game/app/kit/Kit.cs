namespace ZUB.Views;

/// <summary>
/// The pieces that every screen is composed from. Each factory returns a component, which stands for its object in a list of
/// children, centred in its parent until <see cref="Placement"/> says otherwise. This file has the containers.
/// </summary>
public static partial class Kit
{
    const float Gap = 12;

    // How far the ends of a list fade while it runs on beyond them.
    const float ScrollEdgeFade = 40;

    /// <summary>An empty rectangle to place things in by hand.</summary>
    public static UIRect Box(float width, float height, params IEnumerable<SceneObject> children) =>
        UIRect.Of(new SceneObject("Box")).Sized(width, height).Holding(children);

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static UIRect Layer(params IEnumerable<SceneObject> children) => Box(0, 0).Named("Layer").Stretched().Holding(children);

    /// <summary>Extra room in a row or column.</summary>
    public static UIRect Space(float size) => Box(size, size).Named("Space");

    public static StackLayout Row(params IEnumerable<SceneObject> children) => Stack("Row", Axis.Horizontal).Holding(children);

    public static StackLayout Column(params IEnumerable<SceneObject> children) => Stack("Column", Axis.Vertical).Holding(children);

    /// <summary>Rows of cells, each as large as the first child; the grid is as large as they are together.</summary>
    public static GridLayout Grid(int columns, params IEnumerable<SceneObject> children) =>
        new GridLayout { Columns = columns, Spacing = new(Gap), Fit = Fit.Both }.OnObject("Grid").Holding(children);

    /// <summary>A scrolling column. Its items go under <see cref="ScrollView.Content"/>, which has the <see cref="StackLayout"/>.</summary>
    public static ScrollView ScrollList(float width, float height, params IEnumerable<SceneObject> children) =>
        Scroll(width, height, Column(children));

    /// <summary>A scrolling grid. Its cells go under <see cref="ScrollView.Content"/>, which has the <see cref="GridLayout"/>.</summary>
    public static ScrollView ScrollGrid(float width, float height, int columns) =>
        Scroll(width, height, Grid(columns).Also(static grid => grid.Spacing = new(8)));

    /// <summary>A view that fills the screen, named after its class and without a look of its own.</summary>
    public static T View<T>(Func<T, SceneObject[]> content) where T : Component, new()
    {
        var view = new T().OnObject(typeof(T).Name).Stretched();
        return view.Holding(content(view));
    }

    /// <summary>A view of a fixed size, such as a cell of a list.</summary>
    public static T Cell<T>(float width, float height, Func<T, SceneObject[]> content) where T : Component, new()
    {
        var view = new T().OnObject(typeof(T).Name).Sized(width, height);
        return view.Holding(content(view));
    }

    static StackLayout Stack(string name, Axis axis) => new StackLayout { Axis = axis, Spacing = Gap, Fit = Fit.Both }.OnObject(name);

    static ScrollView Scroll(float width, float height, Layout content)
    {
        content.Fit = Fit.Height;
        content.Align = Align.Top;
        content.Padding = new(0, Gap);
        content.Named("Content").At(Align.Top).Rect.Width = width;

        var handle = Solid(Palette.Ink.WithAlpha(0.55f), 6, 0, radius: 3).Named("Scrollbar").At(Align.Top);
        var track = Box(6, height - (2 * Gap), handle).At(Align.Right, -2);
        return new ToggleScrollRect { Content = content.Rect, VerticalScrollbar = handle.Rect, EdgeFade = ScrollEdgeFade }
            .OnObject("ScrollView")
            .Sized(width, height)
            .Holding(Layer(content).Named("Viewport").With(new Mask()), track);
    }

    static string SpriteName(string family, Tone tone) => $"{family}_{tone.ToString().ToLowerInvariant()}";
}
