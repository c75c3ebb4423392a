/*
 * Checks the game's clock and the sign_out_time it leaves in the save, across play, pauses,
 * resumes and quits. The harness moves test time with Run and Resume, while a ScriptedServer plays
 * the time service once TimeAddress points at it. Stored reads the save file directly, so a value
 * counts once it is committed. Most checks compare with _game.Now, the device's time in the test,
 * and leave a second or two of slack.
 */
using Lagoon.Game.Tests.Online;
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.App;

public sealed class SessionTests : IDisposable
{
    readonly TestGame _game = new();

    static TimeManager Clock => SC.Resolve<TimeManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Now_keeps_pace_with_real_time_even_while_game_time_stands()
    {
        _game.BootWithoutBoard();
        Time.Scale = 0;
        // Ten minutes pass with game time at a standstill; a clock fed by scaled time would be 600
        // seconds behind.
        _game.Run(600);
        Assert.InRange((Clock.GetCurrentDateTime() - _game.Now).TotalSeconds, 0, 0.21);
    }

    [Fact]
    public void Play_reaches_the_disk_within_thirty_seconds_without_any_pause()
    {
        _game.BootWithoutBoard();
        _game.User.EarnGem(1234);
        // No commit is asked for here, so the game's own saving has to bring the gems to the file
        // within the 30 seconds.
        _game.RunUntil(() => Stored<long>("user_gem") == _game.User.UserData.UserGem, seconds: 30);
        Assert.InRange((_game.Now - DateTime.Parse(Stored<string>("sign_out_time"))).TotalSeconds, -1, 2);
    }

    [Fact]
    public void A_catch_up_reaches_the_disk_only_with_the_time_that_it_ran_to()
    {
        _game.BootWithoutBoard();
        _game.Pause();
        _game.Resume(TimeSpan.FromDays(1));
        // Creating the record writes to the save at once. The stored sign-out time must by then be
        // the end of the day-long absence, not its beginning.
        _game.User.EarnUserFlipper(102);
        Assert.InRange((_game.Now - DateTime.Parse(Stored<string>("sign_out_time"))).TotalSeconds, -1, 1);
    }

    [Fact]
    public void Quitting_while_paused_keeps_the_moment_of_the_pause()
    {
        _game.BootWithoutBoard();
        _game.Run(100);
        // Taken before the pause, because the quit that follows must not move the sign-out time
        // past it.
        var paused = _game.Now;
        _game.Pause();
        _game.Quit();
        Assert.InRange((paused - DateTime.Parse(Stored<string>("sign_out_time"))).TotalSeconds, -1, 1);
    }

    // The save is begun on the test clock's first day, 2025-06-11; a believable service may run ahead of the device, or behind it.
    [Theory]
    [InlineData("1750000000", true)]
    [InlineData("1749645000", true)]
    [InlineData("soon", false)]
    [InlineData(ScriptedServer.CutOff, false)]
    [InlineData("253402300799", false)]
    [InlineData("1600000000", false)]
    public void A_resume_takes_the_time_services_answer_or_else_the_devices_time(string reply, bool usable)
    {
        using var server = new ScriptedServer();
        server.Reply(reply, reply);
        _game.BootWithoutBoard();
        ProjectApplicationDetails.CurrentDetails.TimeAddress = server.Address;
        // The server holds two replies, one for each resume, so the second resume shows that the
        // first answer did not upset the clock.
        for (var resume = 0; resume < 2; resume++)
        {
            _game.Pause();
            _game.Resume(TimeSpan.FromHours(1));
            _game.Await(() => Clock.CurrentSessionDuration > 0);
        }

        var expected = usable ? DateTimeOffset.FromUnixTimeSeconds(long.Parse(reply)).LocalDateTime : _game.Now;
        Assert.InRange((Clock.GetCurrentDateTime() - expected).TotalSeconds, -1, 1);
        // A reply that is no number counts as a failed request and brings no warning. A number
        // outside the believable range is warned about, and just once over both resumes.
        var believable = !long.TryParse(reply, out _) || usable;
        Assert.Equal(believable ? 0 : 1, _game.Logged.Count(entry => entry.Message.StartsWith("The time service answered")));
        _game.Quit();
        Assert.InRange((expected - DateTime.Parse(Stored<string>("sign_out_time"))).TotalSeconds, -1, 1);
    }

    [Theory]
    [InlineData(1e308)]
    [InlineData(-1e308)]
    [InlineData(double.NaN)]
    [InlineData(253402300800)]
    public void A_time_beyond_what_a_date_holds_stops_at_the_first_or_last_date(double unixSeconds)
    {
        var time = TimeManager.UnixTimeStampToDateTime(unixSeconds);
        // NaN falls back to the epoch, and the other values stop at the end they overshoot;
        // 253402300800 is one second past the last that a DateTime holds. Comparing dates alone
        // leaves out the time of day at the limit.
        var expected = double.IsNaN(unixSeconds) ? DateTime.UnixEpoch.ToLocalTime() : unixSeconds > 0 ? DateTime.MaxValue : DateTime.MinValue;
        Assert.Equal(expected.Date, time.Date);
    }

    [Fact]
    public void Two_resumes_within_one_request_catch_up_the_absence_once()
    {
        using var server = new ScriptedServer();
        server.Reply("none", "none");
        _game.BootWithoutBoard();
        _game.User.UserData.UserEnergy = 0;
        var recharge = _game.User.UserData.NextEnergyRemainTime = (int)_game.User.GetGeneralConfig("EnergyRechargeTime");
        ProjectApplicationDetails.CurrentDetails.TimeAddress = server.Address;

        _game.Pause();
        _game.World.SetPaused(false);
        _game.Pause();
        // An absence of 10.2 recharge times, begun at zero energy with a full recharge to go,
        // yields 10 whole units. Catching up once for each of the two requests would give 20.
        _game.Resume(TimeSpan.FromSeconds(recharge * 10.2));
        // Both requests must be answered before the energy is read, or a second catch-up could
        // still be on its way.
        _game.Await(() => _game.Logged.Count(entry => entry.Message.Contains("UTCTimeStamp")) == 2);

        Assert.Equal(10, _game.User.UserData.UserEnergy);
    }

    [Fact]
    public void Quitting_before_the_first_time_answer_leaves_the_sign_out_time_alone()
    {
        using var server = new ScriptedServer();
        server.Reply(ScriptedServer.Silence);
        // A first session is needed so that a sign-out time already exists when the silent service
        // is met.
        _game.EditSave(user => user.SkipAllTutorial());
        var before = Stored<string>("sign_out_time");

        _game.Launch(new() { Configure = settings => settings.TimeAddress = server.Address });
        // Quitting is worth testing once the clock exists but has had no answer.
        _game.RunUntil(() => SC.TryResolve<TimeManager>() is not null);
        _game.Quit();

        Assert.Equal(before, Stored<string>("sign_out_time"));
    }

    T Stored<T>(string column)
    {
        using var save = new DatabaseConnection(Path.Combine(_game.DataFolder, GameTables.SaveFileName));
        return save.ExecuteScalar<T>($"SELECT {column} FROM user_data");
    }
}
