/// <summary>The trigger at the bottom of an exit slot. It hands a ball that has passed through to whoever plays the board.</summary>
public sealed class SlotZone : BaseView, IContactExit
{
    /// <summary>From 1 on the left.</summary>
    public int Index { get; init; }

    public void OnContactExit(Contact contact)
    {
        // An interrupted contact neither despawns the ball nor reports a slot.
        if (contact.Interrupted)
        {
            return;
        }

        if (BallNames.IsMapBall(contact.Other))
        {
            OnMapBallLeft(contact.Other);
        }
        else if (BallNames.IsFrenzyBall(contact.Other))
        {
            EndTurnOnMap(contact.Other, BallType.Frenzy);
        }
    }

    void OnMapBallLeft(SceneObject ball)
    {
        // The controller present in this scene tells which board is being played, and the first
        // match wins.
        if (InOwnScene<MapControllerView>() is not null)
        {
            EndTurnOnMap(ball, BallType.Map);
        }
        else if (InOwnScene<MapReportControllerView>() is { } report)
        {
            report.DespawnBall(ball);
            InOwnScene<MapReportPanelView>()!.BallReachSlot(Index);
        }
        else if (InOwnScene<DailySpinMapControllerView>() is { } spin)
        {
            spin.DespawnBall(ball);
            if (InOwnScene<DailySpinPanelView>() is { } spinPanel)
            {
                // The daily spin's board also serves the balancing report. Only there is the next
                // ball placed at once, after DespawnBall has hidden the last one.
                spinPanel.BallReachSlot(Index);
            }
            else if (InOwnScene<MapReportPanelView>() is { } reportPanel)
            {
                reportPanel.BallReachSlot(Index);
                spin.CheckSpawnBall();
            }
        }
    }

    void EndTurnOnMap(SceneObject ball, BallType ballType)
    {
        // DespawnBall comes first: through OnBallDespawned it updates the remaining turns and the
        // toggle groups before the panel handles the slot. Both views must be in this scene.
        InOwnScene<MapControllerView>()!.DespawnBall(ball);
        InOwnScene<MapPanelView>()!.BallReachSlot(Index, ballType);
    }
}
