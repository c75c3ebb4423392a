namespace ZUB.Views;

// A label is as large as its text until it is given a size or a greatest width.
public static partial class Kit
{
    const float SmallestText = 16;

    /// <summary>Brown text, for paper.</summary>
    public static Label Text(string text = "", float size = 26) =>
        new Label { Text = text, FontSize = size, MinFontSize = SmallestText, Fit = Fit.Both, Color = Palette.Brown }.OnObject("Text");

    /// <summary>Dark text, for the names and figures that matter on paper.</summary>
    public static Label Strong(string text = "", float size = 28) => Text(text, size).Tinted(Palette.Ink);

    /// <summary>White, outlined text, for anything that is not paper.</summary>
    public static Label Title(string text = "", float size = 30) => Text(text, size).Tinted(Color.White).Outlined(Palette.Ink);

    /// <summary>Brown text that wraps at a width and is as tall as its lines; once <c>Sized</c>, it shrinks instead.</summary>
    public static Label Paragraph(string text, float width, float size = 26)
    {
        var label = Text(text, size).Sized(width, size);
        label.Wrap = true;
        label.Fit = Fit.Height;
        return label;
    }

    /// <summary>A heading on paper between two rules.</summary>
    public static Captioned Heading(string text, float width)
    {
        var caption = Text(text, 26).Within(width - 80);
        var rules = Row(Divider(width / 2), caption, Divider(width / 2)).Stretched();
        return Box(width, 36, rules).Named("Heading").With(new Mask()).Object.Add(new Captioned { Caption = caption });
    }

    public static TextField TextField(float width, int maxLength = 16)
    {
        var caret = Solid(Palette.Ink, 3, 34, radius: 1.5f).Named("Caret").Hidden();
        var label = Strong("", 32).Stretched(new(20, 8)).Holding(caret);
        var field = new TextField { Label = label, Caret = caret.Rect, MaxLength = maxLength };
        return Picture("panel_field", width, 68).Named("TextField").Holding(label).Object.Add(field);
    }
}
