namespace Lagoon.Desktop;

/// <summary>
/// The game's own lines on stderr. Each begins with the game's name, so that a player or a script can tell them from what the
/// system's libraries print there.
/// </summary>
public static class Terminal
{
    public const string Prefix = GameWindow.Title + ": ";

    static readonly Lock Gate = new();

    public static void Say(string message)
    {
        var lines = message.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        lock (Gate)
        {
            foreach (var line in lines)
            {
                Console.Error.WriteLine(Prefix + line);
            }
        }
    }
}
