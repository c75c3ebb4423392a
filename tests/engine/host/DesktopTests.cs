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

        var frames = Enumerable.Range(0, (int)(hertz * 100)).Sum(refresh => pacer.TakeDueFrames(TimeSpan.FromSeconds(refresh / hertz)));

        Assert.InRange(frames, 5998, 6001);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        var pacer = new FramePacer();
        var afterStall = TimeSpan.FromSeconds(3);

        Assert.Equal(FramePacer.MaxFramesPerDraw, pacer.TakeDueFrames(afterStall));
        Assert.Equal(0, pacer.TakeDueFrames(afterStall));
    }

    [Theory]
    [InlineData(900, 568, 290, 0, 0, 1136)]
    [InlineData(900, 568, 610, 568, 640, 0)]
    [InlineData(1280, 3000, 640, 1500, 320, 568)]
    public void Window_points_map_through_the_bars(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new(screenX, screenY), new Letterbox(width, height).ToScreen(new(x, y)));

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using (new DataFolder(_folder))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(_folder)).Message);
        }
        new DataFolder(_folder).Dispose();

        var belowAFile = Path.Combine(_folder, "instance.lock", "data");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => new DataFolder(belowAFile)).Message);
    }
}
