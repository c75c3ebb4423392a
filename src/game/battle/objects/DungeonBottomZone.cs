/*
 * Takes the hit points as soon as a ball arrives, but tells the controller only after the ball's
 * destroy animation.
 */
namespace ZUB.Views;

/// <summary>The drain under the flippers, which costs hit points and time.</summary>
public sealed class DungeonBottomZone : BaseView, IContactEnter
{
    public void OnContactEnter(Contact contact)
    {
        if (!contact.IsBall)
        {
            return;
        }

        // In a tutorial stage the damage is skipped, yet the ball is still lost.
        if (InOwnScene<DungeonView>() is { IsTutorialStage: false, UserMap.CurrentDungeonLevel: var level })
        {
            UserService.DungeonSelfTakeDamage(level.DungeonBallDestroyMinusHP, 0, 0, 0);
        }
        contact.Other.Require<DungeonBall>()
            .PlayDestroyAnimation(() => InOwnScene<DungeonControllerView>()!.BallReachBottomZone(cooldown: true));
    }
}
