// Dragging, flinging and the wheel. Drags move the list only in the drag mode; the wheel moves it in every mode.
public sealed partial class SelectMapListPositionCtrl : IDragHandler, IScrollHandler
{
    // A fling is a drag of few movements that covers much of the way from the centre to the edge.
    const int MostFlingFrames = 14;
    const float LeastFlingReach = 2f / 3;
    const float FlingBoost = 5;

    Vector2 _startInputPos_L;
    Vector2 _deltaInputPos_L;
    int _numOfInputFrames;

    bool FollowsDrags => controlMode == ControlMode.Drag;

    public void OnDragBegin(PointerEvent pointer)
    {
        if (FollowsDrags)
        {
            _numOfInputFrames = 0;
            _startInputPos_L = pointer.Position;
            _slidingFramesLeft = 0;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (FollowsDrags)
        {
            _numOfInputFrames++;
            _deltaInputPos_L = pointer.Delta;
            Slide(Along(pointer.Delta), frames: 1);
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (FollowsDrags)
        {
            SetSlidingEffect(Along(pointer.Position - _startInputPos_L));
        }
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (pointer.Scroll.Y == 0)
        {
            return;
        }

        // The wheel mode keeps its own sense; elsewhere a notch down moves the boxes as a scroll view moves its content.
        var notch = Math.Sign(pointer.Scroll.Y);
        SetUnitMove(controlMode == ControlMode.MouseWheel ? notch * Forward : -notch * Forward);
    }

    void SetSlidingEffect(float dragged)
    {
        var isFast = _numOfInputFrames <= MostFlingFrames && Math.Abs(dragged) > Along(canvasMaxPos_L) * LeastFlingReach;
        var slowFrames = alignMiddle ? boxSlidingFrames / 4 : boxSlidingFrames;
        var fastFrames = alignMiddle ? boxSlidingFrames / 2 : boxSlidingFrames * 2;
        Slide(Along(_deltaInputPos_L) * (isFast ? FlingBoost : 1), isFast ? fastFrames : slowFrames);
        _needToAlignToCenter |= alignMiddle;
    }
}
