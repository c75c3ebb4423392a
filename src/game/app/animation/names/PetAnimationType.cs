/// <summary>The clips of a pet. No screen plays "Feed", so a pet need not have it.</summary>
public static class PetAnimationType
{
    public const string Idle = nameof(Idle);
    public const string Active = nameof(Active);
    public const string Feed = nameof(Feed);
    public const string Jump = nameof(Jump);
}
