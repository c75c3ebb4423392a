/*
 * Carries one coin from its node to a spot on the board and pays its reward to the player when a
 * ball touches it. Init starts the flight, whose end sets _canEarn; from then on OnContactEnter
 * can pay. A coin leaves through a pickup or through PlayRemoveAnimation, and both return it to
 * the pool, so Init has to reset what the last use left behind.
 */
namespace ZUB.Views;

/// <summary>A coin that flies out of a node and lies on the board until a ball picks it up.</summary>
public sealed class DropCoinView : BaseView, IContactEnter
{
    public const string PoolName = "DropCoinView";

    const float Radius = 0.14f;
    const float ArcHeight = 0.4f;
    const float RiseTime = 0.2f;
    const float FallTime = 0.25f;
    const float FadeTime = 0.3f;

    NodeReward? _nodeReward;
    Action? _onPickedUp;
    Tween? _flight;
    bool _canEarn;

    public required TransitionAnimator TransitionAnimator { get; init; }

    public void Init(NodeReward? nodeReward, Vector2 parentPos, Vector2 selfPos, Action? onPickedUp = null)
    {
        _nodeReward = nodeReward;
        _onPickedUp = onPickedUp;
        _canEarn = false;
        Object.SetActive(true);
        Object.Position = parentPos;
        TransitionAnimator.PlayAnimation(TransitionAnimationType.TransitionIn, false);
        TransitionAnimator.AppendAnimation(TransitionAnimationType.Idle, true);
        // PlayRemoveAnimation leaves a pooled coin faded to 0.
        TransitionAnimator.SetAlpha(1);

        // The top of the arc is a third of the way across and 0.4 above the middle height: from
        // (0, 0) to (0.9, -0.6) it is (0.3, 0.1).
        var apex = new Vector2((2 * parentPos.X + selfPos.X) / 3, (parentPos.Y + selfPos.Y) / 2 + ArcHeight);
        _flight = Tween.Sequence(Object)
            .Then(Object.MoveTo(apex, RiseTime).Eased(Ease.Linear))
            .Then(Object.MoveTo(selfPos, FallTime).Eased(Ease.InQuad))
            .OnComplete(() => _canEarn = true);
    }

    public void OnContactEnter(Contact contact)
    {
        if (!_canEarn || !BallNames.IsBall(contact.Other))
        {
            return;
        }

        // Cleared before paying, so that a second ball can't collect the same coin.
        _canEarn = false;
        if (_nodeReward is not null)
        {
            // The amount is worked out at the pickup, not when the coin was dropped.
            var amount = UserService.GetNodeRewardCoin((int)_nodeReward.RewardCoin);
            UserService.AddNodeCoinRecord(_nodeReward.NodeId, amount);
            UserService.EarnCoin(amount);
            CoinTexts.Show(ViewManager, Object.Position, amount);
        }
        // Runs even when there was no reward to pay, but not when the coin is removed uncollected.
        _onPickedUp?.Invoke();
        ReturnToPool();
    }

    public void PlayRemoveAnimation()
    {
        // Landing would make it collectable again.
        _flight?.Kill();
        _canEarn = false;
        TransitionAnimator.DoFade(0, FadeTime, ReturnToPool);
    }

    [Template(SpawnPoolManager.Folder + PoolName)]
    internal static SceneObject Build()
    {
        var animator = Animators.OnBoard<TransitionAnimator>("Map/drop_coin", MapOrder.DroppedCoin);
        return animator.Object.With(new CircleCollider(Radius) { IsTrigger = true }, new DropCoinView { TransitionAnimator = animator });
    }

    void ReturnToPool() => ViewManager.ActiveWorldPoolManager.Despawn(Object);
}
