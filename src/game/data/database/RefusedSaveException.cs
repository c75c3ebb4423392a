namespace Tarlo.Data;

/// <summary>A save that the game will not play. It has not been touched; the message says why in the player's words.</summary>
public class RefusedSaveException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static RefusedSaveException ForeignJournal(string save, string journal) => new(
        $"The saved game \"{save}\" has beside it \"{journal}\", which a different save left while it was being written. " +
        "Both were left as they are: move that file away to play on with this save.");

    public static RefusedSaveException Newer(string save, string what) => new(
        $"The saved game \"{save}\" was made by a newer version of the game ({what}). It was left as it is: play it with that version.");
}
