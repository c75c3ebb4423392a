/// <summary>The trigger at the bottom of an exit slot. It hands a ball that has passed through to whoever plays the board.</summary>
public sealed class SlotZone : BaseView, IContactExit
{
    /// <summary>From 1 on the left.</summary>
    public int Index { get; init; }

    public void OnContactExit(Contact contact)
    {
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
        if (ViewManager.MapControllerView is not null)
        {
            EndTurnOnMap(ball, BallType.Map);
        }
        else if (ViewManager.MapReportControllerView is { } report)
        {
            report.DespawnBall(ball);
            ViewManager.MapReportPanelView.BallReachSlot(Index);
        }
        else if (ViewManager.DailySpinMapControllerView is { } spin)
        {
            spin.DespawnBall(ball);
            if (ViewManager.DailySpinPanelView is { } spinPanel)
            {
                spinPanel.BallReachSlot(Index);
            }
            else if (ViewManager.MapReportPanelView is { } reportPanel)
            {
                reportPanel.BallReachSlot(Index);
                spin.CheckSpawnBall();
            }
        }
    }

    void EndTurnOnMap(SceneObject ball, BallType ballType)
    {
        ViewManager.MapControllerView.DespawnBall(ball);
        ViewManager.MapPanelView.BallReachSlot(Index, ballType);
    }
}
