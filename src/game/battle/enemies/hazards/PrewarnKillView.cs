/*
 * Runs a ground hazard through two countdowns, first the warning and then the active time. Init
 * shows the mark and hides the flame, TickFrame counts down, and Erupt swaps the two once the
 * mark's closing clip has ended. Whether the flame's object is active decides if a touch is
 * deadly, so Init and Erupt must keep that in step with what is seen.
 */
namespace ZUB.Views;

/// <summary>A mark on the ground that erupts after a warning, and then destroys a ball that enters it.</summary>
public sealed class PrewarnKillView : HazardView
{
    const float RespawnDelay = 1;

    float _prewarnRemainTime;
    float _activeRemainTime;

    public required TransitionAnimator PrewarnAnimator { get; init; }

    public void Init(float prewarnTime, float activeTime, int damage, float critChance, int critDamage)
    {
        Arm(damage, critChance, critDamage);
        (_prewarnRemainTime, _activeRemainTime) = (prewarnTime, activeTime);
        HitCollider.Enabled = true;
        PrewarnAnimator.SetActive(true);
        PrewarnAnimator.PlayThenLoop(TransitionAnimationType.TransitionIn, TransitionAnimationType.Loop);
        TransitionAnimator.SetActive(false);
    }

    public override void OnContactEnter(Contact contact)
    {
        // The collider is on from the start, so a ball that enters during the warning is let off
        // here.
        if (!contact.IsBall || !TransitionAnimator.Object.IsActive)
        {
            return;
        }

        HurtPlayer();
        // Held in a local for the callbacks, which may run after this view has gone.
        var controller = Controller;
        contact.Other.Require<DungeonBall>().PlayDestroyAnimation(() =>
        {
            controller.DespawnBall();

            // The timer is the controller's, because the zone may be gone before it ends.
            controller.After(RespawnDelay, () => controller.CheckRespawnBall(cooldown: true));
        });
    }

    public override void TickFrame()
    {
        base.TickFrame();
        // The active time starts to count as soon as the warning runs out, so it includes the
        // mark's closing clip. With times of 2 and 3, the fade begins about 5 seconds after Init.
        if (RunsOut(ref _prewarnRemainTime))
        {
            PrewarnAnimator.PlayOnce(TransitionAnimationType.TransitionOut, Erupt);
        }
        else if (_prewarnRemainTime <= 0 && RunsOut(ref _activeRemainTime))
        {
            FadeAway();
        }
    }

    /// <summary>
    /// The flame sorts among standing things and the mark among those on the ground, so each needs
    /// its own order.
    /// </summary>
    protected override void SortAt(float y)
    {
        TransitionAnimator.Skeleton.Order = DungeonSorting.Standing(y);
        PrewarnAnimator.Skeleton.Order = DungeonSorting.OnGround(y);
    }

    void Erupt()
    {
        PrewarnAnimator.SetActive(false);
        TransitionAnimator.SetActive(true);
        TransitionAnimator.PlayThenLoop(TransitionAnimationType.TransitionIn, TransitionAnimationType.Loop);
    }
}
