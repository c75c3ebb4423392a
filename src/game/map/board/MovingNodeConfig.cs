namespace ZUB.Views;

/// <summary>Nodes that travel round one path once the first of them is built.</summary>
public sealed class MovingNodeConfig
{
    public required IReadOnlyList<MovingNodeElement> NodeList { get; init; }

    public required IReadOnlyList<Vector2> NodePath { get; init; }

    /// <summary>Seconds for a lap.</summary>
    public required float NodeMoveDuration { get; init; }

    /// <summary>When above 0, a node waits this long on the last waypoint and then jumps to the first.</summary>
    public float ResetIndexWaitTime { get; init; }
}

public sealed class MovingNodeElement(BaseNodeView nodeView) : MovingElement
{
    public BaseNodeView NodeView => nodeView;

    public override SceneObject Object => nodeView.Object;
}
