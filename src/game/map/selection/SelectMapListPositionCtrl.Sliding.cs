// The slide, and what starts one besides the pointer.
public sealed partial class SelectMapListPositionCtrl
{
    /// <summary>A slide only ever nears its goal, so the end stop would renew it for ever unless this counted as arrived.</summary>
    const float RestingDistance = 0.1f;

    int _slidingFramesLeft;
    float _slidingDistance;
    float _slidingDistanceLeft;
    bool _needToAlignToCenter;

    public bool IsSliding => _slidingFramesLeft > 0;

    /// <summary>Brings an entry to the centre by way of the entries between, never the short way round.</summary>
    public void MoveToIndex(int index, bool animate)
    {
        var units = (index - GetCenteredContentID()) * Forward;
        if (units == 0)
        {
            return;
        }

        if (animate)
        {
            SetUnitMove(units);
        }
        else
        {
            MoveBoxes(units * Along(unitPos_L));
        }
    }

    /// <summary>Slides the boxes up, or to the right, on top of what is left of a running slide.</summary>
    public void SetUnitMove(int unit) => Slide(unit * Along(unitPos_L) + (IsSliding ? _slidingDistanceLeft : 0), boxSlidingFrames);

    public void MoveOneUnitUp() => SetUnitMove(1);

    public void MoveOneUnitDown() => SetUnitMove(-1);

    public void SetSlidingToCenter() => Slide(Along(FindDeltaPositionToCenter()), boxSlidingFrames);

    protected override void OnUpdate()
    {
        if (!IsSliding)
        {
            return;
        }

        if (listType == ListType.Linear)
        {
            StopAtEnds();
        }

        _slidingFramesLeft--;
        if (IsSliding)
        {
            _slidingDistance = _slidingDistanceLeft * boxSlidingSpeedFactor;
        }
        else if (_needToAlignToCenter)
        {
            // The coast's last step is made once more, and counts towards the snap.
            _needToAlignToCenter = false;
            SetSlidingToCenter();
        }
        else
        {
            _slidingDistance = _slidingDistanceLeft;
        }
        MoveBoxes(_slidingDistance);
        _slidingDistanceLeft -= _slidingDistance;
    }

    void Slide(float distance, int frames) => (_slidingDistanceLeft, _slidingFramesLeft) = (distance, frames);

    void StopAtEnds()
    {
        var forward = _slidingDistanceLeft * Forward;
        var disabledAhead = forward > 0 ? numOfLowerDisabledBoxes : numOfUpperDisabledBoxes;
        if (forward == 0 || disabledAhead < _maxNumOfDisabledBoxes)
        {
            return;
        }

        _slidingDistanceLeft = Along(FindDeltaPositionToCenter());
        if (IsVertical && _slidingFramesLeft == 1 && Math.Abs(_slidingDistanceLeft) > RestingDistance)
        {
            _slidingFramesLeft = boxSlidingFrames;
        }
    }

    // A unit at a time: a box takes its new entry from a neighbour, which therefore must not jump in the same move.
    void MoveBoxes(float distance)
    {
        var unit = Along(unitPos_L);
        while (distance != 0 && float.IsFinite(distance))
        {
            var step = Math.Clamp(distance, -unit, unit);
            for (var id = 0; id < ListBoxes.Count; id++)
            {
                ListBoxes[id].UpdatePosition(Compose(step));
            }
            distance -= step;
        }
    }
}
