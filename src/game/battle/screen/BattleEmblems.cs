namespace ZUB.Views;

/// <summary>The pictures that stand for a battle on its cards.</summary>
static class BattleEmblems
{
    public static Sprite? Dungeon(int mapId) => Sprites.Find($"result_icon_dungeon_{mapId}");

    public static Sprite? Trial(int rarity) => Sprites.Find($"reward_trial_{rarity}");
}
