namespace ZUB.Views;

/// <summary>The names of the battle's art that are put together from parts.</summary>
public static class BattleArt
{
    public static string Skeleton(string name) => $"Animations/SkeletonData/Dungeon/{name}_SkeletonData";

    public static string FlipperSkeleton(string name, int flipperId) => $"Animations/SkeletonData/Flipper/{name}_{flipperId}_SkeletonData";

    public static string PillarSprite(bool isTrial, string part, int mapId, int hitCount) =>
        $"{Kind(isTrial)}_pillar_{part}_{mapId}_{hitCount}";

    public static string BoardSprite(bool isTrial, int mapId) => $"{Kind(isTrial)}_board_{mapId}";

    public static string Decor(bool isTrial, int mapId) => Skeleton($"{Kind(isTrial)}_decor_{mapId}");

    /// <summary>An object of its own that shows one of the battle's skeletons.</summary>
    public static TransitionAnimator Animator(string name, int order = 0) => Animators.OnBoard<TransitionAnimator>(Skeleton(name), order);

    /// <summary>An object of its own that shows a sprite; without a name, code chooses one later.</summary>
    public static SpriteRenderer Picture(string? sprite = null, int order = 0) =>
        new SpriteRenderer { Sprite = sprite is null ? null : Sprites.Get(sprite), Order = order }.OnObject(sprite ?? "Picture");

    static string Kind(bool isTrial) => isTrial ? "trial" : "dungeon";
}
