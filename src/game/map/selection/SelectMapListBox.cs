/// <summary>One place of the map carousel. It carries a card along the curve, and gives it another entry when it changes ends.</summary>
public sealed class SelectMapListBox : UIComponent
{
    /// <summary>How many units short of a bound a box changes ends.</summary>
    const float ChangeSideMargin = 0.3f;

    SelectMapElementView _selectMapElementView = null!;
    SelectMapListPositionCtrl _positionCtrl = null!;
    SelectMapListBank _listBank = null!;
    /// <summary>
    /// An index into the bank. It stays within 0 and the length - 1 even while the box is hidden,
    /// since the neighbours count on from it.
    /// </summary>
    int _contentID;
    Vector2 _initialLocalScale;

    public int listBoxID { get; set; }

    public SelectMapListBox lastListBox { get; set; } = null!;

    public SelectMapListBox nextListBox { get; set; } = null!;

    /// <summary>Pixels from the centre along the list.</summary>
    public float Offset { get; private set; }

    /// <summary>Fades the card out towards the ends, so that it is never seen to jump.</summary>
    public Group? EndFade { get; init; }

    float Unit => _positionCtrl.Along(_positionCtrl.unitPos_L);

    float UpperBound => _positionCtrl.Along(_positionCtrl.upperBoundPos_L);

    float LowerBound => _positionCtrl.Along(_positionCtrl.lowerBoundPos_L);

    bool IsLinear => _positionCtrl.listType == SelectMapListPositionCtrl.ListType.Linear;

    /// <summary>
    /// Runs once, after the list's own Init, which sets the ID, the neighbours and the distances
    /// used here. A second run would take the already curved scale for the initial one. The box
    /// must lie under the list, and the bank needs at least one entry for the remainder below.
    /// </summary>
    public void Init(SelectMapElementView selectMapElementView)
    {
        _selectMapElementView = selectMapElementView;
        _positionCtrl = Object.FindAbove<SelectMapListPositionCtrl>()!;
        _listBank = _positionCtrl.ListBank;
        _initialLocalScale = Object.LocalScale;

        // With three vertical boxes, IDs 0, 1 and 2 give places -1, 0 and 1, so offsets of 1, 0
        // and -1 unit and entries 0, 1 and 2.
        var placesAfterMiddle = listBoxID - _positionCtrl.ListBoxes.Count / 2;
        Offset = -placesAfterMiddle * _positionCtrl.Forward * Unit;
        FollowCurve();

        var entry = _positionCtrl.CenteredContentID + placesAfterMiddle;
        var length = _listBank.GetListLength();
        if (IsLinear && (entry < 0 || entry >= length))
        {
            Object.SetActive(false);
            CountHidden(atStart: entry < 0, 1);
        }
        // The double remainder wraps negatives too: entry -1 of 5 becomes 4.
        _contentID = (entry % length + length) % length;
        UpdateDisplayContent();

        Object.Get<Button>()?.Clicked += () => _positionCtrl.onBoxClick?.Invoke(_contentID);
    }

    public void UpdatePosition(Vector2 delta)
    {
        Offset += _positionCtrl.Along(delta);
        var margin = ChangeSideMargin * Unit;
        var side = Offset > UpperBound - margin ? 1 : Offset < LowerBound + margin ? -1 : 0;
        if (side != 0)
        {
            // With three boxes the bounds are 2 units out, so a box that passes 1.7 jumps back 3
            // units, to -1.3, and keeps its spacing to the others.
            Offset -= side * (UpperBound - LowerBound - Unit);
            // A box that leaves on the forward side comes back behind the latest entry, so it
            // takes the one after.
            if (side == _positionCtrl.Forward)
            {
                UpdateToNextContent();
            }
            else
            {
                UpdateToLastContent();
            }
        }
        FollowCurve();
    }

    public bool IsCenteredBox() => _positionCtrl.GetCenteredBox() == this;

    public int GetContentID() => _contentID;

    public int GetCurrentContentID() => _contentID;

    public void UpdateDisplayContent() => _selectMapElementView.Init(_listBank.GetListContent(_contentID));

    public void ShowBoxInfo() =>
        Log.Info($"Box ID: {listBoxID}, Content ID: {_contentID}, Content: {_listBank.GetListContent(_contentID)}");

    void FollowCurve()
    {
        // The reach is 0 at the centre and 1 at a bound, where the cosine has fallen from 1 to 0.
        // With three boxes and a ratio of 0.8, the scale is multiplied by 1.8 at the centre and by
        // 1.4 one unit out.
        var reach = Offset / UpperBound;
        var depth = _positionCtrl.Across(_positionCtrl.canvasMaxPos_L) * _positionCtrl.listCurvature;
        Rect.AnchoredPosition = _positionCtrl.Compose(Offset, depth * (_positionCtrl.positionAdjust + MathF.Cos(reach * MathF.PI / 2)));
        Object.LocalScale = _initialLocalScale * (1 + _positionCtrl.centerBoxScaleRatio * Math.Clamp(1 - Math.Abs(reach), 0, 1));

        // A box that has just changed ends lies one margin beyond the outermost resting place.
        var beyondRest = (Math.Abs(Offset) - (UpperBound - Unit)) / Unit;
        EndFade?.Alpha = Math.Clamp(1 - beyondRest / ChangeSideMargin, 0, 1);
    }

    /// <summary>
    /// If the next box shows entry 0, this one wraps to the last entry, and a linear list hides it.
    /// Beyond a hidden neighbour it stays hidden too.
    /// </summary>
    void UpdateToLastContent()
    {
        var last = _listBank.GetListLength() - 1;
        _contentID = nextListBox._contentID > 0 ? nextListBox._contentID - 1 : last;
        ArriveAtEnd(atStart: true, hasEntry: _contentID != last && nextListBox.Object.IsActive);
    }

    void UpdateToNextContent()
    {
        _contentID = (lastListBox._contentID + 1) % _listBank.GetListLength();
        ArriveAtEnd(atStart: false, hasEntry: _contentID != 0 && lastListBox.Object.IsActive);
    }

    /// <param name="hasEntry">Whether a list that does not wrap has anything to show here.</param>
    void ArriveAtEnd(bool atStart, bool hasEntry)
    {
        UpdateDisplayContent();
        if (!IsLinear)
        {
            return;
        }

        // IsActive still tells how the box stood at the end it left, so both counts must change
        // before SetActive. The list compares them with half its boxes to know when to stop.
        CountHidden(!atStart, Object.IsActive ? 0 : -1);
        CountHidden(atStart, hasEntry ? 0 : 1);
        Object.SetActive(hasEntry);
    }

    void CountHidden(bool atStart, int change)
    {
        if (atStart)
        {
            _positionCtrl.numOfUpperDisabledBoxes += change;
        }
        else
        {
            _positionCtrl.numOfLowerDisabledBoxes += change;
        }
    }
}
