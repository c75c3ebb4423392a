namespace ZUB.Views;

/// <summary>
/// The base of the bosses that bring their whole fight with them. They take flat damage through a mechanic of their own, and
/// hinder the ball without ever hurting the player. A <see cref="BossHostView"/> puts one at the end of a dungeon.
/// </summary>
public class DungeonViewOld : BaseView
{
    public UserMap UserMap { get; private set; } = null!;

    public UserData UserData { get; private set; } = null!;

    public DungeonControllerView DungeonController { get; private set; } = null!;

    /// <summary>The board that hosts this boss, in the same scene.</summary>
    protected DungeonView Board => field = field.OrNull() ?? InOwnScene<DungeonView>()!;

    /// <summary>The parent of all that the boss spawns.</summary>
    public SceneObject CastContainer { get; } = new("CastContainer");

    protected bool IsBossAlive => UserService.UserRuntime.DungeonBossHP > 0;

    public virtual void Init(DungeonControllerView dungeonController, int mapId)
    {
        UserMap = UserService.GetUserMap(mapId)!;
        UserData = UserService.UserData;
        DungeonController = dungeonController;
    }

    public virtual void PlayBossIntroAnimation(Action? callback)
    {
    }

    /// <summary>No boss of this family calls back.</summary>
    public virtual void PlayBossDefeatAnimation(Action? callback)
    {
    }

    public virtual void StopBoss()
    {
    }

    public virtual void StartDungeon() => UserService.StartDungeon();

    /// <summary>The hit that takes the last hit points plays the defeat before this returns.</summary>
    public virtual void BossTakeDamage(int damage, Vector2 hitPosition)
    {
        if (damage > 0)
        {
            ViewManager.FloatText<DamageTextView>(hitPosition).Init(damage, default, isCritical: false);
        }
        UserService.DungeonBossTakeDamage(UserMap, damage, 0);
    }

    /// <param name="index">Counts from 1.</param>
    public virtual void ObstacleTakeDamage(int index, int damage)
    {
    }

    public void Despawn(SceneObject pooled) => ViewManager.ActiveWorldPoolManager.Despawn(pooled);

    public SceneObject SpawnExplosion(Vector2 position) => Cast<DungeonExplosion>(DungeonExplosion.TemplateName, position).Object;

    protected T Cast<T>(string template, Vector2 position) where T : class =>
        ViewManager.ActiveWorldPoolManager.Spawn<T>(template, CastContainer, position);

    protected T ForCurrentLevel<T>(IReadOnlyList<T> levels) => levels[UserMap.CurrentDungeonLevel.Level - 1];

    protected void PlaceBall() => DungeonController.CheckRespawnBall(cooldown: true);
}
