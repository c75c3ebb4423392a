/// <summary>Shows a pet by its id. Every pet has the clips "Idle", "Active" and "Jump".</summary>
public sealed class PetAnimator : BaseAnimator
{
    public void Init(int petId) => Init(SkeletonPaths.Pet(petId));
}
