/// <summary>A pooled gift box that paints the ball in its colour.</summary>
public sealed class Dungeon4ColorBox : BaseView, IContactEnter
{
    public const string TemplateName = "Dungeon4ColorBox";

    Dungeon4 _dungeon = null!;

    public required Collider HitCollider { get; init; }

    public required TransitionAnimator ColorBoxAnimator { get; init; }

    /// <summary>1 to 3.</summary>
    public int Color { get; private set; }

    public static string SkeletonOf(int color) => SkeletonPaths.Of($"Map4/dungeon_4_buff_{color}");

    public void Init(Dungeon4 dungeon, int color)
    {
        _dungeon = dungeon;
        Color = color;
        HitCollider.Enabled = false;
        ColorBoxAnimator.Init(SkeletonOf(color));
        ColorBoxAnimator.Loop(TransitionAnimationType.Loop);
    }

    public void EnableCollider() => HitCollider.Enabled = true;

    /// <summary>A box that is still in the air, or already going, is left alone.</summary>
    public void PlayDespawnAnimation()
    {
        if (HitCollider.Enabled)
        {
            Leave("TransitionOut");
        }
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact is { IsBall: true, IsTrigger: true })
        {
            SoundManager.Play("SFX_earn_power_up");
            BallPaint.On(contact.Other).Paint(Color);
            Leave("TransitionOut2");
        }
    }

    void Leave(string clip)
    {
        HitCollider.Enabled = false;
        ColorBoxAnimator.PlayOnce(clip, () => _dungeon.Despawn(this));
    }
}
