using System.Runtime.InteropServices;

namespace Lagoon.Engine.Audio;

/// <summary>Packaged sounds are plain 16-bit WAV files, which any player opens. A sampler chunk marks one that loops.</summary>
public static class WaveFile
{
    const int FormatChunkSize = 16;
    const int SamplerChunkSize = 60;

    // Longer sounds, the music, are read from their files as they play: held decoded they would take megabytes each.
    const int LongestHeldBytes = 1 << 20;

    public static void Write(string path, SoundFormat format, ReadOnlySpan<short> samples)
    {
        var data = MemoryMarshal.AsBytes(samples);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(4 + 8 + FormatChunkSize + (format.Loops ? 8 + SamplerChunkSize : 0) + 8 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkSize);
        file.Write((short)1);
        file.Write((short)format.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * format.Channels * sizeof(short));
        file.Write((short)(format.Channels * sizeof(short)));
        file.Write((short)16);
        if (format.Loops)
        {
            // One endless forward loop from the first frame to the last, at its own pitch (middle C).
            ReadOnlySpan<int> sampler = [0, 0, 1_000_000_000 / Mixer.SampleRate, 60, 0, 0, 0, 1, 0, 0, 0, 0, format.Frames - 1, 0, 0];
            file.Write("smpl"u8);
            file.Write(SamplerChunkSize);
            file.Write(MemoryMarshal.AsBytes(sampler));
        }
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    /// <summary>Opens a file made by <see cref="Write"/>. The sound takes the file's name, and its folder's name as category.</summary>
    public static SoundClip Open(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        var format = ReadHeader(file);
        var category = Path.GetFileName(Path.GetDirectoryName(path))!;
        var start = file.BaseStream.Position;
        var samples = format.Frames * format.Channels;
        var stream = samples * sizeof(short) > LongestHeldBytes
            ? () => new SampleStream(File.OpenHandle(path), start, samples)
            : (Func<SampleStream>?)null;
        return new(Path.GetFileNameWithoutExtension(path), category, format, () => ReadSamples(path), stream);
    }

    static short[] ReadSamples(string path)
    {
        using var _ = FrameCosts.Time(FrameCost.ReadingSound, path);
        using var file = new BinaryReader(File.OpenRead(path));
        var format = ReadHeader(file);
        var samples = new short[format.Frames * format.Channels];
        file.BaseStream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    static SoundFormat ReadHeader(BinaryReader file)
    {
        file.BaseStream.Position = 22;
        var channels = file.ReadInt16();
        file.BaseStream.Position = 20 + FormatChunkSize;
        var loops = file.ReadBytes(4).AsSpan().SequenceEqual("smpl"u8);
        if (loops)
        {
            file.BaseStream.Position += 4 + SamplerChunkSize + 4;
        }
        return new(channels, file.ReadInt32() / (channels * sizeof(short)), loops);
    }
}
