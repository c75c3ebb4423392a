namespace ZUB.Services;

/// <summary>The level-up loop that the player, maps, flippers and runes share.</summary>
static class Experience
{
    /// <summary>Pours experience into something that already holds <paramref name="held"/>; what passes the last level is lost.</summary>
    /// <param name="nextRequirement">What the next level costs, or null at the last level.</param>
    public static void Gain(int gained, int held, Func<int?> nextRequirement, Action<int> setExp, Action levelUp)
    {
        while (gained > 0 && nextRequirement() is { } required)
        {
            if (gained < required - held)
            {
                setExp(held + gained);
                return;
            }

            gained -= required - held;
            held = 0;
            setExp(0);
            levelUp();
        }
    }

    /// <summary>The level that <see cref="Gain"/> would reach.</summary>
    public static int PreviewLevel(int gained, int held, int level, Func<int, int?> requirementOfLevel)
    {
        Gain(gained, held, () => requirementOfLevel(level + 1), _ => { }, () => level++);
        return level;
    }
}
