namespace ZUB.Views;

/// <summary>A walker whose collider sinks with him while he sits on the ground.</summary>
public sealed class Map1Jester : DropRewardNodeView
{
    static readonly Vector2 SittingOffset = new(0, -0.11f);

    public Collider NodeCollider => field ??= Object.Require<Collider>();

    public override void UpdateNodeAppearance(bool animate)
    {
        base.UpdateNodeAppearance(animate);
        NodeCollider.Offset = IsDropActive ? SittingOffset : Vector2.Zero;
    }
}
