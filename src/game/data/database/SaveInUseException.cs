namespace Tarlo.Data;

/// <summary>Another program holds the save locked. It may let go soon, so a start tries again for a while.</summary>
public sealed class SaveInUseException(string save, Exception? cause = null) : RefusedSaveException(
    $"The saved game \"{save}\" cannot be opened: {SaveHealth.InUse}. It was left as it is: close that program, then start the game again.",
    cause);
