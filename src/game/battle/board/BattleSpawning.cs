namespace ZUB.Views;

/// <summary>Takes the battle's objects and floating texts from the scene's pools.</summary>
public static class BattleSpawning
{
    extension(DungeonView board)
    {
        /// <summary>An object of the world pool under the board's stage container, which a stage change clears.</summary>
        public T SpawnOnStage<T>(string template, Vector2 position) where T : class =>
            board.ViewManager.ActiveWorldPoolManager.Spawn<T>(template, board.StageContainer, position);
    }

    extension(ViewManager views)
    {

        /// <summary>The pooled text that is named after its class, over a point of the board.</summary>
        public T FloatText<T>(Vector2 position) where T : class =>
            views.ActiveUIPoolManager.SpawnWorldPos<T>(typeof(T).Name, views.Popover, position);

        /// <summary>A pooled hit-point bar that follows an enemy until the popovers are cleared.</summary>
        public EnemyPopover ShowHPBar(string template, SceneObject enemy, float offsetY, int hp, int totalHP)
        {
            var popover = views.ActiveUIPoolManager.Spawn<EnemyPopover>(template, views.Popover);
            popover.AssignFollowObject(enemy, offsetY);
            popover.UpdateHP(hp, totalHP);
            views.AddToPopoverList(popover.Object);
            return popover;
        }
    }
}
