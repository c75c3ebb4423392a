/*
 * Provides the online tests with a player's rules on an open save and a scripted server, and plays
 * the parts of server clock and alert receiver itself. The constructor registers all of these as
 * singletons. Tests then make calls through Answer or Ask, which run frames until the callback has
 * come.
 */
using Lagoon.Game.Tests.Data;

namespace Lagoon.Game.Tests.Online;

/// <summary>A new player's rules and save, without screens, with every address pointing at one scripted server.</summary>
sealed class OnlineGame : OpenSave, IServerClock, IServerAlerts
{
    /// <summary>The Unix time once the clock has been started.</summary>
    public const int Now = 1_000_000;

    /// <summary>
    /// Before Init the clock lies so far in the past that any ordinary time stamp gives the largest
    /// remaining time, int.MaxValue.
    /// </summary>
    double _now = double.MinValue;

    public OnlineGame()
    {
        Settings = new()
        {
            ApplicationVersion = "1.2.3",
            BackendAddress = Server.Address,
            SocialFunctionAddress = Server.Address + "/fbFunction",
            GetMailAddress = Server.Address + "/mail",
            RemoveMailAddress = Server.Address + "/remove",
        };
        // The settings and services are put in place first, and the user records are created last,
        // when the rules can find them.
        SettingsFile.Use(Settings);
        SC.RegisterSingleton(Database);
        SC.RegisterSingleton<IUnitOfWork>(Work);
        SC.RegisterSingleton<IServerClock>(this);
        SC.RegisterSingleton<IServerAlerts>(this);
        SC.RegisterSingleton(Rules);
        Rules.InitUserRecords();
    }

    public ScriptedServer Server { get; } = new();

    public ProjectApplicationDetails Settings { get; }

    public UserService Rules { get; } = new();

    public UserData Player => Rules.UserData;

    public List<ServerResponseIndex> Alerts { get; } = [];

    public double CurrentSessionDuration => 5;

    /// <summary>
    /// The callback is posted to the world and not invoked within Init, so callers must let frames
    /// run before the clock has its time.
    /// </summary>
    public void Init(Action? callback) => World.Current.Post(() =>
    {
        _now = Now;
        callback?.Invoke();
    });

    /// <summary>
    /// Once started, a stamp of 1_000_060 gives 60 seconds, and one in the past gives 0 instead of
    /// a negative number.
    /// </summary>
    public int GetRemainTime(double unixTimestamp) => (int)Math.Clamp(unixTimestamp - _now, 0, int.MaxValue);

    public void HandleServerResponseIndex(ServerResponseIndex index) => Alerts.Add(index);

    public void FinishOpeningTutorial() => Rules.UserTutorialDict[TutorialId.IntroDialog].ActionType = TutorialActionType.Finished;

    /// <summary>Makes a call and gives its answer, which must be the only one and come on this thread.</summary>
    public T Answer<T>(Action<Action<T>> call)
    {
        List<(T Value, Thread Thread)> answers = [];
        call(value => answers.Add((value, Thread.CurrentThread)));
        Game.Await(() => answers.Count > 0);
        // Three more frames give a wrong second answer the chance to arrive, which Assert.Single
        // then catches.
        Game.RunFrames(3);
        Assert.Same(Thread.CurrentThread, Assert.Single(answers).Thread);
        return answers[0].Value;
    }

    /// <summary>
    /// Keeps the response index and drops the result dictionary, for tests that only ask whether a
    /// call succeeded.
    /// </summary>
    public ServerResponseIndex Ask(Action<ServerResponseCallback> call) =>
        Answer<ServerResponseIndex>(answer => call((index, _) => answer(index)));

    public override void Dispose()
    {
        // The server is stopped before the base class closes the game and the save that its
        // answers would reach.
        Server.Dispose();
        base.Dispose();
    }
}
