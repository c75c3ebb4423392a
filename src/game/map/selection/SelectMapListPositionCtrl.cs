/// <summary>Tells which entry a clicked box of the carousel showed.</summary>
public delegate void ListBoxClickEvent(int contentId);

/// <summary>
/// The map carousel: a few boxes on a curve that slide together, and jump from one end to the other to show any number of entries.
/// Distances are pixels, and slides are counted in frames, so it also moves while game time stands still.
/// </summary>
public sealed partial class SelectMapListPositionCtrl : UIComponent
{
    int _maxNumOfDisabledBoxes;

    public enum ListType
    {
        Circular,
        Linear,
    }

    public enum ControlMode
    {
        Drag,
        Button,
        MouseWheel,
    }

    public enum Direction
    {
        Vertical,
        Horizontal,
    }

    public ListType listType { get; set; }

    public ControlMode controlMode { get; set; }

    /// <summary>Whether a box snaps to the centre after a drag.</summary>
    public bool alignMiddle { get; set; }

    public Direction direction { get; set; }

    public SelectMapListBank ListBank { get => field ??= new(); set; }

    /// <summary>The entry of the middle box when the boxes are first laid out.</summary>
    public int CenteredContentID { get; private set; }

    public IReadOnlyList<SelectMapListBox> ListBoxes { get; private set; } = [];

    public ListBoxClickEvent? onBoxClick { get; set; }

    /// <summary>Shown only in the button mode.</summary>
    public List<Button> controlButtons { get; } = [];

    /// <summary>Neighbours lie half the canvas divided by this apart.</summary>
    public float boxGapFactor { get; set; } = 2;

    public int boxSlidingFrames { get; set; } = 35;

    /// <summary>The share of the remaining slide that each frame covers.</summary>
    public float boxSlidingSpeedFactor { get; set; } = 0.2f;

    /// <summary>The depth of the curve, as a share of half the canvas.</summary>
    public float listCurvature { get; set; } = 0.3f;

    /// <summary>Shifts the curve sideways; at -1 the centre box lies on the middle line.</summary>
    public float positionAdjust { get; set; } = -0.7f;

    public float centerBoxScaleRatio { get; set; } = 0.32f;

    public Vector2 canvasMaxPos_L { get; private set; }

    public Vector2 unitPos_L { get; private set; }

    public Vector2 lowerBoundPos_L { get; private set; }

    public Vector2 upperBoundPos_L { get; private set; }

    /// <summary>The boxes of a linear list that are hidden before its first entry.</summary>
    public int numOfUpperDisabledBoxes { get; set; }

    /// <summary>The boxes of a linear list that are hidden after its last entry.</summary>
    public int numOfLowerDisabledBoxes { get; set; }

    public bool IsVertical => direction == Direction.Vertical;

    /// <summary>The sign of a slide that brings later entries to the centre: up, or to the left.</summary>
    public int Forward => IsVertical ? 1 : -1;

    /// <summary>The caller then initialises each box.</summary>
    public void Init(IReadOnlyList<SelectMapListBox> boxes, IReadOnlyList<UserMap> maps)
    {
        ListBoxes = boxes;
        ListBank.InitContent(maps);
        CenteredContentID = 1;

        canvasMaxPos_L = Object.FindAbove<Canvas>()!.Rect.Size / 2;
        unitPos_L = canvasMaxPos_L / boxGapFactor;
        upperBoundPos_L = unitPos_L * (boxes.Count + 1) / 2;
        lowerBoundPos_L = -upperBoundPos_L;

        if (controlMode != ControlMode.Button)
        {
            controlButtons.ForEach(button => button.SetActive(false));
        }

        foreach (var (id, box) in boxes.Index())
        {
            box.listBoxID = id;
            box.lastListBox = boxes[(id + boxes.Count - 1) % boxes.Count];
            box.nextListBox = boxes[(id + 1) % boxes.Count];
        }
        _maxNumOfDisabledBoxes = boxes.Count / 2;
    }

    /// <summary>The part of a vector that lies along the list.</summary>
    public float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;

    /// <summary>The part of a vector that lies across the list.</summary>
    public float Across(Vector2 vector) => IsVertical ? vector.X : vector.Y;

    public Vector2 Compose(float along, float across = 0) => IsVertical ? new(across, along) : new(along, across);

    /// <summary>The box nearest the centre, hidden or not; of two equally near, the earlier one.</summary>
    public SelectMapListBox GetCenteredBox() => FindNearestBox(includeHidden: true)!;

    public int GetCenteredContentID() => GetCenteredBox().GetContentID();

    /// <summary>The slide that would centre the nearest box that is shown; infinite when there is none.</summary>
    public Vector2 FindDeltaPositionToCenter() => Compose(-FindNearestBox(includeHidden: false)?.Offset ?? float.PositiveInfinity);

    SelectMapListBox? FindNearestBox(bool includeHidden)
    {
        SelectMapListBox? nearest = null;
        for (var id = 0; id < ListBoxes.Count; id++)
        {
            var box = ListBoxes[id];
            if ((includeHidden || box.Object.IsActive) && (nearest is null || Math.Abs(box.Offset) < Math.Abs(nearest.Offset)))
            {
                nearest = box;
            }
        }
        return nearest;
    }
}
