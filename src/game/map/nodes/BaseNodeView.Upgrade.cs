namespace ZUB.Views;

// A node is rebuilt at its new level behind a cloud of dust.
public partial class BaseNodeView
{
    /// <summary>In real seconds.</summary>
    public const float UpgradeDuration = UpgradeSwapTime + UpgradeSettleTime;

    const float UpgradeSwapTime = 1.1f;
    const float UpgradeSettleTime = 1;
    const float UpgradeScaleTime = 0.2f;

    float _originalScale = 1;
    int _runningUpgrades;

    /// <param name="forceLevel">When above 0, the level to show while the node shrinks.</param>
    public virtual void PlayUpgradeAnimation(int forceLevel) => StartRoutine(Upgrade(forceLevel));

    /// <summary>The last step of an upgrade.</summary>
    protected virtual void OnUpgradeFinished()
    {
    }

    IEnumerator<Wait> Upgrade(int forceLevel)
    {
        // An upgrade that starts inside another finds the node shrunk.
        if (_runningUpgrades++ == 0)
        {
            _originalScale = Object.LocalScale.X;
        }
        Object.ScaleTo(0, UpgradeScaleTime).Unscaled();
        DisableNode();
        if (forceLevel > 0)
        {
            ShowLevel(forceLevel);
        }

        var pool = ViewManager.ActiveWorldPoolManager;
        var effect = pool.Spawn<NodeActionView>(NodeActionView.PoolName, Object.Parent!, Object.Position);
        effect.PlayAnimation();
        SoundManager.Play("SFX_upgrade_node");
        yield return Wait.RealSeconds(UpgradeSwapTime);

        OnNodeLevelChanged();
        Object.ScaleTo(_originalScale, UpgradeScaleTime).Unscaled();
        yield return Wait.RealSeconds(UpgradeSettleTime);

        _runningUpgrades--;
        OnUpgradeFinished();
        pool.Despawn(effect);
    }
}
