/// <summary>Shows a chest by its id and plays the clips of <see cref="ChestAnimationType"/>.</summary>
public sealed class ChestAnimator : BaseAnimator
{
    public void Init(int chestId) => Init(SkeletonPaths.Chest(chestId));
}
