namespace ZUB.Views;

/// <summary>Makes a peg of the daily spin's board flash and ring when the ball strikes it.</summary>
public sealed class DailySpinPeg : BaseView, IContactEnter
{
    public required SceneObject Face { get; init; }

    public required TransitionAnimator Flash { get; init; }

    public void OnContactEnter(Contact contact)
    {
        SoundManager.Play("SFX_node_hit");
        Flash.PlayAnimation(TransitionAnimationType.TransitionIn, false);
        Face.KillTweens();
        Face.Pulse(1.2f);
    }
}
