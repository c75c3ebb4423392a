/// <summary>How a panel comes and goes. The base does neither: the panel is simply there, and simply gone.</summary>
public class UIAnimation : Component
{
    /// <summary>Lets the starting pose be drawn once before it moves.</summary>
    protected const float SettleTime = 0.01f;

    public virtual void TransitionIn()
    {
    }

    public virtual void TransitionOut(Action callback) => callback();
}
