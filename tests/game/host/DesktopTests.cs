/*
 * Checks the parts of the desktop host that can be judged by plain values: frame pacing, mapping
 * window points to the game's screen, the choice of drivers, the data folder's lock and messages,
 * window placement, and the areas copied to the window. Drivers receives its environment and file
 * lookups from Around, so those results do not depend on the machine's settings. Its driver
 * choices are expected only on Linux; on other systems the same cases expect null or false. The
 * data folder tests work on a real temporary folder.
 */
using Lagoon.Desktop;
using SkiaSharp;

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

        // Plays 100 seconds of monitor refreshes, for which about 6000 frames are due. At 59.94
        // hertz there are only 5994 refreshes, so a few must yield two frames to reach the lower
        // bound.
        var frames = Enumerable.Range(0, (int)(hertz * 100)).Sum(refresh => pacer.TakeDueFrames(TimeSpan.FromSeconds(refresh / hertz)));

        Assert.InRange(frames, 5998, 6001);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        var pacer = new FramePacer();
        var afterStall = TimeSpan.FromSeconds(3);

        // Three seconds at sixty frames would be 180 frames, but one draw takes no more than the
        // limit. Asking again at the same time gives 0, so the rest is dropped and not owed.
        Assert.Equal(FramePacer.MaxFramesPerDraw, pacer.TakeDueFrames(afterStall));
        Assert.Equal(0, pacer.TakeDueFrames(afterStall));
    }

    /// <summary>
    /// In a window of 900 by 568 the 640 by 1136 screen is drawn at half size, 320 wide, with bars
    /// of 290 on both sides. Screen y grows upwards, so the window's top edge maps to 1136.
    /// </summary>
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
    /// A sound device, a named server, a socket in the runtime folder or an explicit driver is each
    /// enough to keep sound. The runtime folder alone, without a socket in it, is not.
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

    // A frame of 577 × 1024 device pixels is the game full screen at 1280 × 1024; 1217 × 2160 at 3840 × 2160.
    [Theory]
    [InlineData(8, "", 15, 577 * 1024)]
    [InlineData(4, "", 15, 200 * 355)]
    [InlineData(2, "", 2, 577 * 1024)]
    [InlineData(16, "", 16, 1217 * 2160)]
    [InlineData(36, "", 64, 1217 * 2160)]
    [InlineData(null, "LP_NUM_THREADS=15", 15, 577 * 1024)]
    public void The_software_driver_fills_with_threads_for_the_largest_frame_unless_the_player_chose(
        int? threads, string variables, int cores, long largestFrame) =>
        Assert.Equal(OperatingSystem.IsLinux() ? threads : null, Drivers.FillThreads(Around(variables, []), cores, largestFrame));

    static Drivers.Surroundings Around(string variables, string[] files)
    {
        // Pairs are split at spaces and at the equals sign, so a test value can contain neither.
        var set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        // Lookups are passed as functions: a variable that was not listed reads as null, and only
        // the listed files exist.
        return new(set.GetValueOrDefault, files.Contains);
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using (new DataFolder(_folder))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(_folder)).Message);
        }
        // Opening the folder again succeeds only if disposing the first holder released it.
        new DataFolder(_folder).Dispose();

        // The lock file stays behind after its holder is disposed, so it can serve as the file
        // that blocks a deeper path.
        var belowAFile = Path.Combine(_folder, "instance.lock", "data");
        Assert.Contains("a file stands in its path", Assert.Throws<StartupException>(() => new DataFolder(belowAFile)).Message);
    }

    // What the player sees is the message: no call, parameter or system text in it, and the path as given.
    [Theory]
    [InlineData("", "No data folder was named: give --data-dir the path of a folder")]
    [InlineData("a file", "it is a file, not a folder.")]
    [InlineData("a file/below", "a file stands in its path where a folder should be.")]
    [InlineData("long", "its path is too long for this system")]
    public void A_data_folder_that_cannot_be_used_is_refused_in_plain_words(string given, string told)
    {
        File.WriteAllText(Path.Combine(_folder, "a file"), "notes");
        // Thirty names of 16 letters with 29 slashes add 509 characters to the temporary folder's
        // path. Each name is short, so it is the length of the whole that is refused.
        var path = given switch
        {
            "" => "",
            "long" => Path.Combine(_folder, string.Join('/', Enumerable.Repeat("OrbitLagoonSaves", 30))),
            _ => Path.Combine(_folder, given),
        };

        var message = Assert.Throws<StartupException>(() => new DataFolder(path)).Message;

        Assert.Contains(told, message);
        // An empty path cannot be quoted in the message, so that case is compared with itself and
        // passes.
        Assert.Contains($"\"{path}\"", given == "" ? $"\"{path}\"" : message);
        Assert.DoesNotContain("Parameter", message);
        Assert.Equal("notes", File.ReadAllText(Path.Combine(_folder, "a file")));
        // The long path must be refused before even its first folder is created.
        Assert.False(given == "long" && Directory.Exists(Path.Combine(_folder, "OrbitLagoonSaves")));
    }

    // Two displays side by side: 1920 x 1080, and 1280 x 1024 to its right.
    [Theory]
    [InlineData("102 140 700 900 0", true)]
    [InlineData("2000 100 700 900 1", true)]
    [InlineData("-300 100 700 900 0", true)]
    [InlineData("1700 100 700 900 0", true)]
    [InlineData("5000 100 508 901 0", false)]
    [InlineData("100 -40 700 900 0", false)]
    [InlineData("2000 100 700 1100 0", false)]
    [InlineData("100 100 0 900 0", false)]
    public void A_kept_window_is_restored_only_where_its_title_bar_lies_on_a_display_that_holds_it(string kept, bool fits)
    {
        DesktopArea[] displays = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

        var place = WindowPlace.Parse(kept)!.Value;

        Assert.Equal(kept, place.ToString());
        // A window may hang over a side edge or straddle both displays. It is rejected when its
        // top lies above the display, when it is taller than the display, when it is wholly
        // outside, or when it has no width.
        Assert.Equal(fits, place.FitsOn(displays));
    }

    // A 320 x 240 screen, whose window system draws a 20-point title bar and 1-point edges; the window's inside is given.
    [Theory]
    [InlineData("80 -22 160 284", "80 20 160 219")]
    [InlineData("100 100 540 960", "1 20 318 219")]
    [InlineData("-300 100 100 100", "1 100 100 100")]
    [InlineData("290 200 100 100", "219 139 100 100")]
    [InlineData("10 30 100 100", "10 30 100 100")]
    public void A_window_is_moved_and_shrunk_until_it_and_its_title_bar_lie_wholly_on_the_display(string window, string fitted)
    {
        var area = WindowPlace.Parse($"{window} 0")!.Value.Area;

        // The edges leave 318 by 219 points inside, from 1, 20. A window of 100 by 100 at 290, 200
        // keeps its size and moves to 219, 139, since 320 - 1 - 100 = 219 and 240 - 1 - 100 = 139.
        var within = area.Within(new(0, 0, 320, 240), new(Top: 20, Left: 1, Bottom: 1, Right: 1));

        // The last two characters, a space and the 0 that stands for not full screen, are cut off
        // before comparing.
        Assert.Equal(fitted, new WindowPlace(within, Fullscreen: false).ToString()[..^2]);
    }

    /// <summary>
    /// Only five whole numbers are accepted; fewer, more or a word give null instead of an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("1 2 3 4")]
    [InlineData("1 2 3 4 0 6")]
    [InlineData("1 2 three 4 0")]
    public void A_kept_window_that_cannot_be_read_is_forgotten(string? kept) => Assert.Null(WindowPlace.Parse(kept));
    /// <summary>
    /// Boxes are written left, top, right, bottom. Two full-width strips 120 points apart, from 20
    /// to 140, share one copy, while strips 860 points apart, from 20 to 880, are copied
    /// separately.
    /// </summary>
    [Theory]
    [InlineData("10 10 60 60; 64 10 120 60", 1)]
    [InlineData("0 0 50 50; 450 850 500 900", 2)]
    [InlineData("0 0 500 20; 0 880 500 900", 2)]
    [InlineData("0 0 500 20; 0 140 500 160", 1)]
    public void Boxes_near_each_other_are_shown_in_one_copy(string boxes, int copies)
    {
        var shown = new List<SKRectI>();
        SubBufferPresent.Gather([.. boxes.Split("; ").Select(Box)], shown);

        Assert.Equal(copies, shown.Count);

        // Text that does not hold exactly four numbers becomes an empty rectangle.
        static SKRectI Box(string box) => box.Split(' ').Select(int.Parse).ToArray() is [var l, var t, var r, var b] ? new(l, t, r, b) : default;
    }

    [Fact]
    public void Every_box_drawn_again_is_shown()
    {
        // The fixed seed yields the same 48 boxes on each run, so a failure can be repeated.
        var random = new Random(3);
        var boxes = Enumerable.Range(0, 48)
            .Select(_ => SKRectI.Create(random.Next(480), random.Next(880), 1 + random.Next(120), 1 + random.Next(60)))
            .ToList();
        var shown = new List<SKRectI>();

        SubBufferPresent.Gather(boxes, shown);

        // At least two boxes must have been joined, so at most 47 copies are allowed.
        Assert.InRange(shown.Count, 1, boxes.Count - 1);
        // Each box has to lie wholly inside a single copy; being covered by several together does
        // not count.
        Assert.All(boxes, box => Assert.Contains(shown, copy => copy.Contains(box)));
    }
}
