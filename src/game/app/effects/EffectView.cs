namespace ZUB.Views;

/// <summary>A short presentation that comes from the UI pool and returns itself there.</summary>
public abstract class EffectView : BaseView
{
    protected const string CoinSound = "SFX_coin";

    protected void ReturnToPool() => ViewManager.ActiveUIPoolManager?.Despawn(Object);
}
