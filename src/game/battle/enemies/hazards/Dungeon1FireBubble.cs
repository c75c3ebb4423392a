namespace ZUB.Views;

/// <summary>A bubble of fire that drifts down to one of the flippers and sets it alight. The ball bounces off it, burnt.</summary>
public sealed class Dungeon1FireBubble : HazardView
{
    const float HoverTime = 0.5f;

    // Lower down, a flipper could pin the ball to a solid bubble and squirt it out fast enough to pierce a wall.
    const float LowestSolidY = -2.2f;

    int _size = 1;

    public float UnitSpeed { get; init; } = 3;

    /// <summary>The diameter in board units at sizes 1, 2 and 3.</summary>
    public required IReadOnlyList<float> HitCountSizes { get; init; }

    /// <summary>The seconds for which the flipper burns at sizes 1, 2 and 3.</summary>
    public required IReadOnlyList<float> FlipperIncinerateDurations { get; init; }

    /// <param name="size">1 to 3; anything else keeps the size that the bubble last had.</param>
    public void Init(int size, int damage, float critChance, int critDamage)
    {
        _size = size is >= 1 and <= 3 ? size : _size;
        Arm(damage, critChance, critDamage);
        (HitCollider.Enabled, HitCollider.IsTrigger) = (true, false);
        TransitionAnimator.Loop($"State{_size}");
        UpdateColliderSize();

        var flipper = SecureRandom.value < 0.5f ? Controller.LeftFlipper : Controller.RightFlipper;
        Object.TravelTo(flipper.Object.Position, UnitSpeed).Eased(Ease.InQuad).Delayed(HoverTime).OnComplete(() =>
        {
            var burnDamage = (int)(UserService.GetGeneralConfig(GeneralConfigKey.DungeonFlipperIncinerateDamageMultiplier) * damage);
            flipper.ChangeFlipperState(FlipperState.Incinerate, FlipperIncinerateDurations[_size - 1], burnDamage);
            Despawn();
        });
    }

    public void UpdateColliderSize() => HitCollider.Radius = HitCountSizes[_size - 1] * BoardGeometry.BoardUnit / 2;

    public void Despawn() => FadeAway($"TransitionOut{_size}");

    public override void TickFrame()
    {
        base.TickFrame();
        HitCollider.IsTrigger = Object.Position.Y < LowestSolidY;
    }

    public override void OnContactEnter(Contact contact)
    {
        if (contact.IsBall)
        {
            ShowImpact(Object.Position);
            contact.Kick(Controller.MinIncinerateForce, Controller.MaxIncinerateForce);
            HurtPlayer();
        }
        else if (contact.Other.Name.Contains("Flipper"))
        {
            HitCollider.Enabled = false;
        }
    }
}
