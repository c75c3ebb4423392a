namespace ZUB.Views;

/// <summary>
/// Says why the game cannot go on. Nothing can be done in it, so its button, Enter and Escape all quit, the keys as they press the button; so does closing the window,
/// since whoever showed the notice has already set the exit.
/// </summary>
public abstract class RefusalPanelView : BasePanelView
{
    // Paths in quotes longer than this are shortened in the middle, where the folders that tell them apart seldom are.
    const int MostShownPath = 64;
    const int ShownHead = 24;
    const int ShownTail = 36;
    const string Gap = "...";

    string _message = "";

    public Label MessageText { get; set; } = null!;

    public void Init(string message)
    {
        _message = message;
        MessageText.Text = ForReading(message);
        Show();
        SoundManager?.PlayPanelOpen();
    }

    public void OnQuitButtonClick()
    {
        SoundManager?.PlayButtonClose();
        World.Current.RequestQuit(exitCode: 1, _message);
    }

    /// <summary>
    /// The message as the notice shows it: long paths shortened, so that the Quit button stays in the window however long the
    /// player's folder is, and the last two words held together, so that no word stands alone on the last line. The exit message
    /// keeps it whole.
    /// </summary>
    public static string ForReading(string message)
    {
        var parts = message.Split('"');
        for (var quoted = 1; quoted < parts.Length - 1; quoted += 2)
        {
            parts[quoted] = Shortened(parts[quoted]);
        }
        var shown = string.Join('"', parts);
        var lastSpace = shown.LastIndexOf(' ');
        return lastSpace > 0 ? $"{shown[..lastSpace]}\u00A0{shown[(lastSpace + 1)..]}" : shown;
    }

    static string Shortened(string path)
    {
        if (path.Length <= MostShownPath)
        {
            return path;
        }

        // Cut at folder boundaries where there are any near the cut.
        var head = path[..ShownHead];
        var tail = path[^ShownTail..];
        var headEnd = head.LastIndexOf('/');
        var tailStart = tail.IndexOf('/');
        head = headEnd > 0 ? head[..(headEnd + 1)] : head;
        tail = tailStart >= 0 ? tail[tailStart..] : tail;
        return head + Gap + tail;
    }
}
