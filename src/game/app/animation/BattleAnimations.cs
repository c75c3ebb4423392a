namespace ZUB.Views;

/// <summary>The ways in which battle objects chain their clips.</summary>
public static class BattleAnimations
{
    extension(BaseAnimator animator)
    {
        public void Loop(string clip) => animator.PlayAnimation(clip, true);

        /// <summary>Drops whatever plays, with its completion, and plays a clip once.</summary>
        public void PlayOnce(string clip, Action? completed = null) => animator.PlayAnimation(clip, false, completed);

        public void PlayThenLoop(string clip, string loop)
        {
            animator.PlayOnce(clip);
            animator.AppendAnimation(loop, true);
        }

        public void PlayThenHide(string clip) => animator.PlayOnce(clip, () => animator.SetActive(false));
    }
}
