namespace Tarlo.Data;

/// <summary>The save is there but is not a sound database. It has not been touched, so that it can still be rescued.</summary>
public sealed class UnreadableSaveException(string path, string reason, Exception? cause = null)
    : RefusedSaveException(
        $"The saved game \"{path}\" cannot be read ({reason}). It was left as it is: restore a copy, or move it away to start anew.",
        cause);
