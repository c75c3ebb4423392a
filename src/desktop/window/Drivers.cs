using static SDL.SDL3;

namespace Lagoon.Desktop;

/// <summary>
/// Picks SDL's drivers where the others are known to be missing. Left to itself SDL tries each in turn, and the libraries of those
/// that cannot work print their complaints on stderr. A driver named in the environment is still the one used.
/// </summary>
public static class Drivers
{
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

    public static void ChooseVideo()
    {
        if (VideoDriver(Surroundings.OfThisProcess) is { } driver)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);
        }
    }
}
