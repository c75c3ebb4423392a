/*
 * Turns the blade on each physics step and pays per full turn while a boost lasts. A hit on a
 * built node starts Boost, which raises _currentSpeed, holds it, then eases it down to
 * InitialSpeed. OnPhysicsStep adds the same speed to _totalAngle only while _isMaxSpeed is set, so
 * idle turning earns nothing.
 */
namespace ZUB.Views;

/// <summary>A node with a turning blade. A hit makes it race for a while, and pay for every full turn.</summary>
public class RotateNodeView : BaseNodeView
{
    const float SlowDownTime = 1;

    NodeReward? _nodeReward;
    /// <summary>
    /// The idle speed until the first boost; after that the blade idles at InitialSpeed.
    /// </summary>
    float _currentSpeed = 2;
    /// <summary>
    /// Covers the slowing down as well as full speed, so turns still pay then and a further hit
    /// starts no second boost.
    /// </summary>
    bool _isMaxSpeed;
    float _totalAngle;

    public SpriteRenderer RotateBlade { get; set; } = null!;

    /// <summary>The speed after a boost. Speeds are degrees a physics step.</summary>
    public float InitialSpeed { get; set; } = 1;

    public float MaxSpeed { get; set; } = 7.2f;

    public float MaxSpeedDuration { get; set; } = 3;

    public override void OnNodeLevelChanged()
    {
        base.OnNodeLevelChanged();
        _nodeReward = FindNodeReward();
        var blade = $"{NodeId}_{UserNode.Level}_rotate";

        // An unbuilt node has no blade.
        RotateBlade.Sprite = ViewManager.MapAtlas.HasSprite(blade) ? ViewManager.MapAtlas.GetSprite(blade) : null;
        UpdateNodeAppearance(false);
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        // Experience is added for each hit, even on an unbuilt node or during a boost.
        UserService.AddPendingNodeHitMapExp();
        if (!_isMaxSpeed && UserNode.Level > 0)
        {
            StartRoutine(Boost());
        }
    }

    public override void DisableNode() => NodeAnimator.PlayAnimation(NodeAnimationType.State1Base, false);

    public override void UpdateNodeAppearance(bool animate)
    {
        var isBuilt = UserNode.Level > 0;
        RotateBlade.SetActive(isBuilt);
        NodeAnimator.PlayAnimation(isBuilt ? NodeAnimationType.State1Base : NodeAnimationType.State1, !isBuilt);
    }

    public override void UpdateStolenAppearance(Color color)
    {
        base.UpdateStolenAppearance(color);
        RotateBlade.Color = color;
    }

    protected override void OnPhysicsStep()
    {
        RotateBlade.Object.LocalAngle -= _currentSpeed;
        if (!_isMaxSpeed)
        {
            return;
        }

        _totalAngle += _currentSpeed;
        if (_totalAngle < 360)
        {
            return;
        }

        // The overshoot is dropped, so each turn is counted from zero. At 7.2 degrees a step a
        // turn takes about 50 steps.
        _totalAngle = 0;
        if (_nodeReward is not null && CoinsOf(_nodeReward) > 0)
        {
            PayAndShow(_nodeReward);
        }
    }

    IEnumerator<Wait> Boost()
    {
        _isMaxSpeed = true;
        _totalAngle = 0;
        _currentSpeed = MaxSpeed;
        yield return Wait.Seconds(MaxSpeedDuration);
        // The tween runs alongside this routine, so the wait below must last as long as the tween.
        // With the default values a boost blocks new hits for 3 + 1 = 4 seconds.
        Tween.To(Object, () => _currentSpeed, speed => _currentSpeed = speed, InitialSpeed, SlowDownTime);
        yield return Wait.Seconds(SlowDownTime);
        _isMaxSpeed = false;
    }
}
