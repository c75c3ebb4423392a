using System.Text.RegularExpressions;
using SkiaSharp;

namespace Lagoon.Workbench;

public sealed partial class TestGame
{
    const int TextsInAFailure = 40;
    const float SmallestReadableText = 20;

    SKBitmap? _picture;

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag { get; }

    /// <summary>The texts on the screen from back to front, without colour tags. One that a panel covers is among them.</summary>
    public List<string> VisibleTexts() => [.. Renderer.Shown<Label>().Select(PlainText).Where(text => text.Length > 0)];

    /// <summary>The texts on the screen, or below an object, that are drawn under 20 pixels or overflow, each with its size.</summary>
    public List<string> CrampedTexts(string? within = null)
    {
        var root = within is null ? World.Root : Get(within);
        return
        [
            .. Renderer.Shown<Label>()
                .Where(label => label.Text.Length > 0 && label.Object.IsWithin(root))
                .Where(label => DrawnFontSize(label) < SmallestReadableText || label.Overflows)
                .Select(label => FormattableString.Invariant($"{PlainText(label)} at {DrawnFontSize(label)} px")),
        ];
    }

    /// <summary>Whether any text on the screen contains this one, a no-break space reading as the space it looks like.</summary>
    public bool Shows(string text) =>
        VisibleTexts().Any(shown => shown.Replace('\u00A0', ' ').Contains(text, StringComparison.Ordinal));

    /// <summary>What the screen shows, front last, for a test's failure to say what it saw.</summary>
    public string Seen => $"The screen shows: {string.Join(" | ", VisibleTexts().TakeLast(TextsInAFailure))}";

    /// <summary>The analytics events of a name that were sent so far, each as it was logged.</summary>
    public List<string> Events(string eventName) =>
        [.. Logged.Select(entry => entry.Message).Where(message => message.StartsWith($"{eventName} value:", StringComparison.Ordinal))];

    /// <summary>The text of the first label at or below an object.</summary>
    public string TextOf(string path) => PlainText(Get(path).Find<Label>() ?? throw Failure($"\"{path}\" shows no text."));

    /// <summary>Draws the screen. The picture is valid until the next call.</summary>
    public SKBitmap Draw()
    {
        _picture ??= new(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(_picture);
        Renderer.Draw(canvas);
        ThrowIfErrors();
        return _picture;
    }

    /// <summary>Writes the screen as a PNG file.</summary>
    public void Screenshot(string path)
    {
        using var pixels = Draw().PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    // A card drawn smaller as a whole draws its texts smaller too.
    static float DrawnFontSize(Label label) => label.ShownFontSize * Math.Abs(label.Object.Scale.Y);

    static string PlainText(Label label) => label.Markup ? ColorTag.Replace(label.Text, "") : label.Text;

    WorkbenchException Failure(string reason) =>
        new($"{reason} (seed {_seed}; in front: {string.Join(" | ", VisibleTexts().TakeLast(TextsInAFailure))})");
}
