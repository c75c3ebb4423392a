using ZUB;

namespace Lagoon.Workbench;

public sealed partial class TestGame
{
    GameOptions? _bootedWith;

    public UserService User => SC.Resolve<UserService>();

    public ViewManager Views => SC.Resolve<ViewManager>();

    /// <summary>Starts the game as the program does, and returns before its first frame.</summary>
    public void Launch(GameOptions options)
    {
        if (_bootedWith is not null)
        {
            throw new WorkbenchException("The game has already been started.");
        }
        _bootedWith = options;
        Game.Start(options);
    }

    /// <summary>Starts the game and plays until the loading screen has gone; a new player is then in the first battle.</summary>
    public void Boot(Action<ProjectApplicationDetails>? configure = null) => Boot(new GameOptions { Configure = configure });

    /// <summary>Starts the game past the tutorial, on a map that is unlocked for it.</summary>
    /// <param name="seed">Further changes to the save, made before the game starts.</param>
    public void BootOnMap(int mapId = 1, Action<UserService>? seed = null, Action<ProjectApplicationDetails>? configure = null)
    {
        EditSave(user =>
        {
            user.SkipAllTutorial();
            MoveToMap(user, mapId);
            seed?.Invoke(user);
        });
        Boot(configure);
    }

    /// <summary>Changes the save through the rules while the game is closed. One that was running is started again afterwards.</summary>
    public void EditSave(Action<UserService> edit) => WhileClosed(TimeSpan.Zero, () =>
        OpenSave(new SaveEditor(), edit));

    /// <summary>Restarts, and in between shows the save as it loads, before the time away has been credited.</summary>
    public void Restart(TimeSpan away, Action<UserService> inspect) =>
        WhileClosed(away, () => OpenSave(new SaveEditor { StartsClock = false }, inspect));

    /// <summary>Quits, lets time pass, and makes a new world on the same save; a game that was started boots again.</summary>
    public void Restart(TimeSpan away = default) => WhileClosed(away, null);

    static void MoveToMap(UserService user, int mapId)
    {
        for (var id = mapId; user.GetUserMap(id) is { IsUnlocked: false } map; id = map.Map.RequireMapId)
        {
            map.PendingUnlock = true;
            user.UnlockUserMap(map);
        }
        user.UpdateCurrentMapId(mapId);
    }

    void Boot(GameOptions options)
    {
        Launch(options);
        RunUntil(
            () => SC.TryResolve<ViewManager>() is { LoadingScreenView: null } || World.HasQuit || World.ExitMessage is not null,
            what: "the loading screen to go");
        if (World.HasQuit || World.ExitMessage is not null)
        {
            throw new WorkbenchException($"The game gave up while starting: {World.ExitMessage}");
        }
    }

    void OpenSave(SaveEditor editor, Action<UserService> use)
    {
        SettingsFile.Use(SettingsFile.Load());
        SC.Clear();
        Stage(new SceneObject("SaveEditor").With(new TimeManager(), editor));
        RunUntil(() => editor.IsReady);
        use(editor.UserService);
        ReplaceWorld(TimeSpan.Zero);
    }

    void WhileClosed(TimeSpan away, Action? work)
    {
        var options = _bootedWith;
        _bootedWith = null;
        ReplaceWorld(away);
        work?.Invoke();
        if (options is not null)
        {
            Boot(options);
        }
    }

    /// <summary>Start-up without any screen: the save, the rules and the clock. Quitting commits.</summary>
    sealed class SaveEditor : GameRoot
    {
        public bool StartsClock { get; init; } = true;

        public bool IsReady { get; private set; }

        protected override void OnStart() => StartRoutine(Open());

        IEnumerator<Wait> Open()
        {
            if (RegisterDatabase())
            {
                yield return Wait.For(PreloadUserService(_ => { }));
                IsReady = !StartsClock;
                if (StartsClock)
                {
                    RegisterTimeManager().Init(() => IsReady = true);
                }
            }
        }
    }
}
