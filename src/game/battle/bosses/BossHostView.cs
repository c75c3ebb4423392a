namespace ZUB.Views;

/// <summary>
/// A dungeon that runs the usual stages and hands its boss phase to a <see cref="DungeonViewOld"/>. Until then the board's own
/// boss is only a figure that glowers over the door.
/// </summary>
public sealed class BossHostView : DungeonView
{
    BossHostView()
    {
    }

    public required DungeonViewOld BossStage { get; init; }

    /// <summary>What the boss's hit-point bar follows.</summary>
    public required SceneObject HPBarAnchor { get; init; }

    bool IsBossPhase => BossStage.Object.IsActive;

    /// <param name="lookout">The figure behind the door, with the clips "Idle" and "Defeat".</param>
    public static BossHostView Around(DungeonViewOld stage, BossAnimator lookout, SceneObject hpBarAnchor) => new()
    {
        BossStage = stage,
        BossAnimator = lookout,
        HPBarAnchor = hpBarAnchor,
        BossContainer = new SceneObject("Boss").Holding(lookout, stage.Object.Holding(stage.CastContainer).Inactive()),
    };

    public override void Init(int mapId, int trialRarity)
    {
        BossStage.Init(Controller, mapId);
        base.Init(mapId, trialRarity);
    }

    public override void StartDungeon()
    {
        if (IsBossPhase)
        {
            // A dungeon without stages: the ball comes when the intro is over.
            UserService.StartDungeon();
            UserService.PauseDungeon(true);
        }
        else
        {
            base.StartDungeon();
        }
    }

    public override void PlayBossIntroAnimation(Action? callback) => StartRoutine(HandOver(callback));

    public override void InitBoss()
    {
        base.InitBoss();
        BossPopover!.AssignFollowObject(HPBarAnchor, 0);
    }

    public override void PlayBossDefeatAnimation(Action? callback)
    {
        StopAllRoutines();
        if (IsBossPhase)
        {
            BossStage.PlayBossDefeatAnimation(callback);
        }
        else
        {
            BossAnimator.PlayOnce(BossAnimationType.Defeat);
        }
        base.PlayBossDefeatAnimation(callback);
    }

    public override void StopBoss()
    {
        if (IsBossPhase)
        {
            StopAllRoutines();
            BossStage.StopBoss();
        }
    }

    IEnumerator<Wait> HandOver(Action? callback)
    {
        var introduced = false;
        BossAnimator.SetActive(false);
        BossStage.SetActive(true);
        BossStage.PlayBossIntroAnimation(() => introduced = true);

        // An intro on real time can end behind a dialog, where it must not set the clock going.
        yield return Wait.Until(() => introduced && UserRuntime.DungeonStarted && Time.Scale > 0);
        InitBoss();
        BossStage.StartDungeon();
        callback?.Invoke();
    }
}
