/*
 * Tests the desktop host: frame pacing, mapping window points to the screen, choice of video and
 * sound drivers, and the lock on the data folder. The pacer is given made-up times and the driver
 * checks made-up surroundings, so neither depends on the machine beyond its being Linux or not.
 * Only the data folder test uses the disk, in a temporary folder deleted after each test.
 */
using Lagoon.Desktop;

namespace Lagoon.Engine.Tests;

public sealed class DesktopTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_runs_sixty_frames_a_second_on_any_monitor(double hertz)
    {
        var pacer = new FramePacer();

        // About 100 seconds of refreshes, so close to 6000 frames are due. The pacer is handed the
        // time since the start, not the time since its last call.
        var frames = Enumerable.Range(0, (int)(hertz * 100)).Sum(refresh => pacer.TakeDueFrames(TimeSpan.FromSeconds(refresh / hertz)));

        Assert.InRange(frames, 5998, 6001);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        var pacer = new FramePacer();
        var afterStall = TimeSpan.FromSeconds(3);

        // Three seconds are 180 frames, but a draw gets at most MaxFramesPerDraw. The rest is
        // dropped, so asking again at the same moment yields none.
        Assert.Equal(FramePacer.MaxFramesPerDraw, pacer.TakeDueFrames(afterStall));
        Assert.Equal(0, pacer.TakeDueFrames(afterStall));
    }

    [Theory]
    [InlineData(900, 568, 290, 0, 0, 1136)]
    [InlineData(900, 568, 610, 568, 640, 0)]
    [InlineData(1280, 3000, 640, 1500, 320, 568)]
    public void Window_points_map_through_the_bars(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new(screenX, screenY), new Letterbox(width, height).ToScreen(new(x, y)));

    // Variables are written NAME=value, and files are paths that exist.
    [Theory]
    [InlineData("x11", "")]
    [InlineData("x11", "XDG_RUNTIME_DIR=/run/user/1")]
    [InlineData(null, "XDG_RUNTIME_DIR=/run/user/1", "/run/user/1/wayland-0")]
    [InlineData(null, "WAYLAND_DISPLAY=wayland-1")]
    [InlineData("x11", "WAYLAND_DISPLAY=", "/run/user/1/wayland-0")]
    public void The_video_driver_is_x11_where_there_is_no_wayland_display(string? driver, string variables, params string[] files) =>
        Assert.Equal(OperatingSystem.IsLinux() ? driver : null, Drivers.VideoDriver(Around(variables, files)));

    /// <summary>
    /// One sign of sound is enough, be it a device, a server or a driver named by hand. A runtime
    /// folder without a socket in it is not a sign.
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(true, "XDG_RUNTIME_DIR=/run/user/1")]
    [InlineData(false, "", "/dev/snd")]
    [InlineData(false, "PULSE_SERVER=tcp:host")]
    [InlineData(false, "XDG_RUNTIME_DIR=/run/user/1", "/run/user/1/pulse/native")]
    [InlineData(false, "XDG_RUNTIME_DIR=/run/user/1", "/run/user/1/pipewire-0")]
    [InlineData(false, "SDL_AUDIO_DRIVER=disk")]
    public void Sound_is_left_out_only_where_there_is_no_card_and_no_server(bool silent, string variables, params string[] files) =>
        Assert.Equal(OperatingSystem.IsLinux() && silent, Drivers.StaysSilent(Around(variables, files)));

    /// <summary>
    /// Stands in for the environment and the file system. A variable that is not listed reads as
    /// null, and one listed without "=" would fail on pair[1].
    /// </summary>
    static Drivers.Surroundings Around(string variables, string[] files)
    {
        var set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return new(set.GetValueOrDefault, files.Contains);
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using (new DataFolder(_folder))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(_folder)).Message);
        }
        new DataFolder(_folder).Dispose();

        // This path runs through instance.lock, a file left by the folders opened above, so no
        // folder can be made there. The check must therefore come last.
        var belowAFile = Path.Combine(_folder, "instance.lock", "data");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => new DataFolder(belowAFile)).Message);
    }
}
