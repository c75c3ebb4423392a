namespace ZUB.Views;

/// <summary>
/// Puts the object that a static, parameterless method builds into a scene. Within one depth, a higher
/// <paramref name="order"/> lies on top. A panel starts hidden, until its own <c>Init</c> shows it.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class InSceneAttribute(string scene, Depth depth, int order = 0) : Attribute
{
    public string Scene => scene;

    public Depth Depth => depth;

    public int Order => order;
}
