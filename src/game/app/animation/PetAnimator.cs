/// <summary>Shows a pet by its id. Every pet has the clips "Idle", "Active" and "Jump".</summary>
public sealed class PetAnimator : BaseAnimator
{
    /// <summary>Worn by the silhouette of a pet not owned yet: it leaves out whatever is not the pet's own shape.</summary>
    public const int SilhouetteSkin = 1;

    public void Init(int petId) => Init(SkeletonPaths.Pet(petId));
}
