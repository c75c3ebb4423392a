/*
 * Gives its power to the ball that touches it, or leaves when its time is up. Init sets the kind
 * and the duration, TickFrame counts down, and both endings go through Disappear with a different
 * clip.
 */
namespace ZUB.Views;

/// <summary>Charges the ball that passes through it. It stays for a while only, and blinks before it goes.</summary>
public sealed class DungeonPowerUp : BattleObjectView, IContactEnter
{
    const float WarningTime = 3.1f;

    PowerUpType _powerUpType;
    float _spawnDuration;
    bool _almostDisappear;

    public required Collider HitCollider { get; init; }

    public required TransitionAnimator PowerUpAnimator { get; init; }

    public void Init(PowerUpType powerUpType, float spawnDuration)
    {
        (_powerUpType, _spawnDuration, _almostDisappear) = (powerUpType, spawnDuration, false);
        HitCollider.Enabled = true;
        PowerUpAnimator.PlayThenLoop(TransitionAnimationType.TransitionIn, TransitionAnimationType.Loop);
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.IsBall)
        {
            SoundManager.Play("SFX_earn_power_up");
            UserService.ApplyPowerUp(_powerUpType, 0);
            Disappear(TransitionAnimationType.TransitionOut2);
        }
    }

    public override void TickFrame()
    {
        base.TickFrame();
        if (RunsOut(ref _spawnDuration))
        {
            Disappear(TransitionAnimationType.TransitionOut);
        }
        else if (_spawnDuration is > 0 and <= WarningTime && !_almostDisappear)
        {
            _almostDisappear = true;
            PowerUpAnimator.Loop(TransitionAnimationType.Loop2);
        }
    }

    protected override void SortAt(float y) => PowerUpAnimator.Skeleton.Order = DungeonSorting.Standing(y);

    void Disappear(string clip)
    {
        // Clearing the time keeps a collected power-up from also timing out, and the disabled
        // collider keeps it from being collected twice.
        _spawnDuration = 0;
        HitCollider.Enabled = false;
        PowerUpAnimator.PlayOnce(clip);
    }
}
