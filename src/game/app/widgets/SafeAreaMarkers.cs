public enum Anchoring
{
    Top,
    Bottom,
}

/// <summary>Marks an element that would have to avoid a display's cut-out. A window has none, so it only carries the settings.</summary>
public sealed class IPhoneXAnchor : Component
{
    public Anchoring Anchoring { get; set; }

    public AdjustType AdjustType { get; set; }
}

/// <summary>Marks an element that would stretch into a display's cut-out.</summary>
public sealed class IPhoneXStretch : Component;
