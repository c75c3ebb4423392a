using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Lagoon.Desktop;

/// <summary>
/// Picks SDL's drivers where the others are known to be missing. Left to itself SDL tries each in turn, and the libraries of those
/// that cannot work print their complaints on stderr. A driver named in the environment is still the one used. Tells OpenGL's
/// driver that fills on the CPU how many threads to fill with, too.
/// </summary>
public static partial class Drivers
{
    /// <summary>The variable by which the driver that fills OpenGL on the CPU is told how many threads to fill with.</summary>
    public const string FillThreadsVariable = "LP_NUM_THREADS";

    /// <summary>Device pixels of the game's largest frame that each of the driver's threads is given to fill.</summary>
    public const int PixelsPerFillThread = 75_000;

    /// <summary>The fewest threads to fill with, where the machine has as many cores.</summary>
    public const int FewestFillThreads = 4;

    /// <summary>What the process sees of the desktop session and the sound hardware. Other systems need no choosing.</summary>
    public sealed record Surroundings(Func<string, string?> Variable, Func<string, bool> Exists)
    {
        public static Surroundings OfThisProcess { get; } = new(Environment.GetEnvironmentVariable, Path.Exists);

        public bool CanChoose => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

        string? RuntimeFolder => Variable("XDG_RUNTIME_DIR") is { Length: > 0 } folder ? folder : null;

        /// <summary>There is no Wayland display to connect to: none is named, and there is no default socket.</summary>
        public bool LacksWayland =>
            Variable("WAYLAND_DISPLAY") is not { Length: > 0 }
            && (RuntimeFolder is not { } folder || !Exists(Path.Combine(folder, "wayland-0")));

        /// <summary>There is no sound card, and no sound server that could play elsewhere.</summary>
        public bool LacksSound =>
            !Exists("/dev/snd") && !Exists("/dev/dsp") && Variable("PULSE_SERVER") is not { Length: > 0 }
            && (RuntimeFolder is not { } folder
                || !(Exists(Path.Combine(folder, "pulse", "native")) || Exists(Path.Combine(folder, "pipewire-0"))));
    }

    /// <summary>The video driver to ask for, or null to leave it to SDL.</summary>
    public static string? VideoDriver(Surroundings around) => around.CanChoose && around.LacksWayland ? "x11" : null;

    /// <summary>Whether to start no sound at all.</summary>
    public static bool StaysSilent(Surroundings around) =>
        around.CanChoose && around.LacksSound && around.Variable("SDL_AUDIO_DRIVER") is not { Length: > 0 };

    /// <summary>
    /// How many threads the driver that fills OpenGL on the CPU is to fill with, or null to leave it be: where the player chose a
    /// number, and on systems whose drivers take no such variable. Left to itself, that driver starts one thread for each core and
    /// wakes every one of them each time it is handed pixels to fill, once a frame or more, even where a frame changed a few small
    /// boxes; on a machine of many cores the waking then weighs as much as the filling. So it is given as many threads as the
    /// game's largest frame on the largest display wants, at least a few, and never more than there are cores.
    /// </summary>
    /// <param name="largestFrame">Device pixels of the game's frame letterboxed into the largest display.</param>
    public static int? FillThreads(Surroundings around, int cores, long largestFrame)
    {
        if (!around.CanChoose || around.Variable(FillThreadsVariable) is { Length: > 0 })
        {
            return null;
        }

        var wanted = (int)Math.Min(int.MaxValue, (largestFrame + PixelsPerFillThread - 1) / PixelsPerFillThread);
        return Math.Max(1, Math.Min(cores, Math.Max(FewestFillThreads, wanted)));
    }

    /// <summary>Tells the driver how many threads to fill with; to be called before OpenGL is first used.</summary>
    public static void ChooseFillThreads(long largestFrame)
    {
        if (FillThreads(Surroundings.OfThisProcess, Environment.ProcessorCount, largestFrame) is { } threads)
        {
            try
            {
                // The runtime keeps a copy of the environment of its own; the driver reads the process's.
                _ = SetVariable(FillThreadsVariable, threads.ToString(CultureInfo.InvariantCulture), overwrite: 1);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library: the driver keeps its own count.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);

    public static void ChooseVideo()
    {
        if (VideoDriver(Surroundings.OfThisProcess) is { } driver)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);
        }
    }
}
