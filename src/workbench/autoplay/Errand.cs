namespace Lagoon.Workbench;

/// <summary>Something that the player sets out to do in the menus. It keeps no place, so it goes on from wherever they find themselves.</summary>
/// <param name="NextControl">What to click on the screen in front; null on one that leads nowhere.</param>
public sealed record Errand(string Name, Func<bool> IsDone, Func<Component, SceneObject?> NextControl)
{
    public bool IsUpgrade { get; init; }
}
