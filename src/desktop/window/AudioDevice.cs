/*
 * Opens an SDL audio stream whose callback, Feed, pulls samples from a Mixer on SDL's audio
 * thread. Open passes the mixer through native code as a GCHandle, Play connects a world's
 * AudioSystem to that same mixer, and nothing is heard until SetPaused(false) resumes the device.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lagoon.Desktop;

/// <summary>The default sound device, which draws samples from a mixer on its own thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int SamplesPerFill = 512 * Mixer.Channels;

    readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Keeps the mixer alive for the callback, since the collector cannot see the pointer that SDL
    /// holds.
    /// </summary>
    GCHandle<Mixer> _mixer;

    AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>The device, still paused, or null where there is none.</summary>
    public static AudioDevice? Open()
    {
        if (Drivers.StaysSilent(Drivers.Surroundings.OfThisProcess))
        {
            Log.Warning("There is no sound device, so the game is silent.");
            return null;
        }

        var mixer = new GCHandle<Mixer>(new());
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // A failed start of the subsystem also gives null, so both failures share the clean-up
        // below.
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
        if (stream != null)
        {
            return new(stream, mixer);
        }

        mixer.Dispose();
        Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
        return null;
    }

    /// <summary>Makes a world the one that is heard.</summary>
    public void Play(World world) => world.Get<AudioSystem>().Connect(_mixer.Target);

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is no longer called, so the handle it
        // reads can be freed.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var buffer = stackalloc float[SamplesPerFill];
        // Rounds down to whole frames, then fills in chunks. With two channels, 10,000 bytes are
        // 2,500 floats, put as 1,024, 1,024 and 452.
        for (var wanted = bytesWanted / (sizeof(float) * Mixer.Channels) * Mixer.Channels; wanted > 0; wanted -= SamplesPerFill)
        {
            var count = Math.Min(wanted, SamplesPerFill);
            mixer.Fill(new(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
