namespace Lagoon.Workbench;

/// <summary>
/// Plays as a person would: looks at what is in front, thinks for a moment, and answers with the pointer or the keys. It reads the
/// save to decide, as a person reads the screen, but changes nothing by any other way, and never buys from the test store.
/// </summary>
public sealed class AutoPlayer(TestGame game, Diary diary, AutoplayOptions options, Random random)
{
    const int MostStepsOfAnErrand = 120;
    const float Lapses = 0.1f;

    /// <summary>The buttons that lead on or out, the likeliest first.</summary>
    static readonly string[] WaysOn =
        ["StartButton", "FreeRetryButton", "CollectButton", "ContinueButton", "ConfirmButton", "NoButton", "CancelButton", "CloseButton"];

    readonly Errands _errands = new(game, diary, options, random);
    ReflexPlayer _reflexes = new(game, options.Seed) { Lapses = Lapses };
    Errand? _errand;
    int _errandSteps;
    int _thinkingFrames;

    /// <summary>The ball waits at the launcher of a map.</summary>
    public bool IsBetweenTurns => game.Views.MapControllerView?.HasMapBall() == true;

    /// <summary>The energy is gone, and none can be afforded.</summary>
    public bool WantsRest { get; private set; }

    public void StartAfresh()
    {
        _reflexes = new(game, random.Next()) { Lapses = Lapses };
        (_errand, WantsRest) = (null, false);
    }

    public void Tick()
    {
        _reflexes.Tick();
        if (--_thinkingFrames <= 0)
        {
            _thinkingFrames = random.Next(20, 70);
            Answer(game.Front());
        }
    }

    void Answer(Component? front)
    {
        if (_errand?.IsDone() == true)
        {
            diary.Count(_errand.Name);
            if (_errand.IsUpgrade)
            {
                diary.Upgraded();
            }
            _errand = null;
        }

        if (game.Find<FlipperPracticeView>() is not null)
        {
            var key = random.AnyOf([Key.Left, Key.Right]);
            game.World.Input.PressKey(key);
            game.World.Input.ReleaseKey(key);
        }
        else if (front is MapPanelView map)
        {
            PlayMap(map);
        }
        else if (front is null or DungeonPanelView && game.Views.DungeonPanelView is { } battle)
        {
            Click(battle.Object.Find("StartButton"));
        }
        else if (front is not (null or GameOverlayView) && !FollowErrand(front))
        {
            GoOn();
        }
    }

    void PlayMap(MapPanelView map)
    {
        if (map.Object.Find("FrenzyLaunchButton") is { } frenzy)
        {
            Click(frenzy);
            _thinkingFrames = random.Next(10, 25);
            return;
        }

        if (IsBetweenTurns && _errand is null)
        {
            (_errand, _errandSteps) = (_errands.Next(), 0);
        }
        if (IsBetweenTurns && !FollowErrand(map))
        {
            WantsRest = game.User.UserData.UserEnergy == 0 && random.Chance(0.3);
            Click(map.Object.Find("LaunchButton"));
        }
    }

    bool FollowErrand(Component front)
    {
        if (_errand is not null && ++_errandSteps > MostStepsOfAnErrand)
        {
            // Mischief may well have sold what the errand was about.
            _errand = options.IsWild ? null : throw new WorkbenchException($"The player cannot finish \"{_errand.Name}\".");
        }
        if (_errand?.NextControl(front) is not { } control)
        {
            return false;
        }

        if (!Click(control) && control.FindAbove<ScrollView>() is { } list)
        {
            var away = UIRect.Of(control).WorldCenter - list.Rect.WorldCenter;
            game.World.Input.MovePointer(Screen.FromWorld(list.Rect.WorldCenter));
            game.World.Input.TurnWheel(new(0, Math.Clamp((list.Axis == Axis.Vertical ? away.Y : -away.X) * 0.8f, -8, 8)));
        }
        return true;
    }

    void GoOn()
    {
        var buttons = game.FindAll<Button>().FindAll(button => button.Interactable);
        buttons.Reverse();
        var known = WaysOn.SelectMany(name => buttons.Where(button => button.Object.Name == name));
        _ = known.Concat(buttons).Any(button => Click(button));
    }

    bool Click(SceneObject? control)
    {
        if (control is null || game.PointOf(control) is not { } point)
        {
            return false;
        }

        game.PutPointerDown(point);
        game.World.Input.ReleasePointer(point);
        return true;
    }
}
