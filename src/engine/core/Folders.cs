namespace Lagoon.Engine;

/// <summary>Where files live. The host sets <see cref="Data"/> before the game starts.</summary>
public static class Folders
{
    /// <summary>The read-only output of the content build, beside the program.</summary>
    public static string Packaged { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The player's folder: save, preferences and log.</summary>
    public static string Data
    {
        get => field ?? throw new InvalidOperationException("The host has not chosen a data folder.");
        set;
    }
}
