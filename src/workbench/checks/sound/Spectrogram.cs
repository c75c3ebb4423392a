/*
 * Draws a clip as a PNG, one short-time Fourier transform per pixel column. Write mixes the clip
 * down to mono, cuts a tapered window around each column's moment and transforms it in place. Each
 * pixel row then takes the strongest bin in its pitch range, which Colour turns into a shade.
 * HertzOfRow fixes the pitch scale that both RowBins and MarkDecades follow.
 */
using System.Numerics;
using SkiaSharp;

namespace Lagoon.Workbench;

/// <summary>
/// A picture of a sound for the ear's eye: time runs to the right, pitch upwards in equal steps per octave, and loudness goes from
/// black through violet and orange to pale yellow. Faint lines mark 100 Hz, 1 kHz and 10 kHz.
/// </summary>
public static class Spectrogram
{
    /// <summary>
    /// Must stay a power of two, as Transform requires. A longer window separates pitches better
    /// but blurs moments in time.
    /// </summary>
    const int WindowSize = 2048;
    const int Rows = 400;
    const int ColumnsPerSecond = 150;
    const int FewestColumns = 600;
    const int MostColumns = 1800;
    const float LowestHertz = 40;
    const float QuietestDecibels = -96;

    static readonly SKColor[] Heat = [new(0, 0, 0), new(70, 20, 110), new(200, 60, 70), new(250, 160, 40), new(255, 250, 200)];

    public static void Write(SoundClip clip, string path)
    {
        var mono = Mono(clip);
        // Between 4 and 12 seconds a sound gets 150 columns per second. A shorter one is stretched
        // to 600 columns and a longer one squeezed into 1800.
        var columns = Math.Clamp(mono.Length * ColumnsPerSecond / Mixer.SampleRate, FewestColumns, MostColumns);
        // Kept as a fraction: a whole-number step would add up its rounding over the columns and
        // miss the end of the sound.
        var step = (double)mono.Length / columns;
        using var picture = new SKBitmap(columns, Rows);
        var window = new Complex[WindowSize];
        var rowBins = RowBins();
        for (var column = 0; column < columns; column++)
        {
            // Centres the window on the column's moment, so the first column starts at sample
            // -1024. Whatever lies beyond either end counts as silence.
            var start = (int)(column * step) - (WindowSize / 2);
            for (var i = 0; i < WindowSize; i++)
            {
                var sample = start + i >= 0 && start + i < mono.Length ? mono[start + i] : 0;
                // The Hann taper falls to zero at both edges of the window. Without it the hard
                // cuts would smear each tone over many bins.
                window[i] = sample * (0.5 - (0.5 * Math.Cos(2 * Math.PI * i / (WindowSize - 1))));
            }

            Transform(window);
            for (var row = 0; row < Rows; row++)
            {
                var (low, high) = rowBins[row];
                var strongest = 0.0;
                // The strongest bin is taken, not the mean, so a thin tone stays bright in the
                // upper rows, which span many bins.
                for (var bin = low; bin <= high; bin++)
                {
                    strongest = Math.Max(strongest, window[bin].Magnitude);
                }

                // A full-scale sine under the Hann window peaks at a quarter of the window's length.
                var decibels = 20 * Math.Log10(Math.Max(strongest / (WindowSize / 4.0), 1e-9));
                // Bitmap rows count from the top, so row 0, the lowest pitch, goes to the bottom.
                // The level is 1 at 0 dB, 0.5 at -48 dB and 0 at -96 dB. Silence is floored at
                // 1e-9, or -180 dB, which avoids the logarithm of zero and is clamped to black in
                // Colour.
                picture.SetPixel(column, Rows - 1 - row, Colour((float)(1 - (decibels / QuietestDecibels))));
            }
        }

        // Drawn last, as the columns would paint over the marks.
        MarkDecades(picture);
        using var png = picture.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        // The full path is taken first because a bare file name has an empty folder name, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    static float[] Mono(SoundClip clip)
    {
        // Read once: a streamed sound, such as music, reads its whole file at every call.
        var samples = clip.Samples;
        var channels = clip.Format.Channels;
        var mono = new float[samples.Length / channels];
        for (var i = 0; i < mono.Length * channels; i++)
        {
            // Samples are interleaved, so i / channels is the frame. Each channel adds its share:
            // a stereo frame at half scale on the left and silent on the right gives about 0.25.
            mono[i / channels] += (float)samples[i] / short.MaxValue / channels;
        }
        return mono;
    }

    /// <summary>
    /// Row 0 is 40 Hz and row 400 would be half the sample rate; each row multiplies the pitch by
    /// the same factor.
    /// </summary>
    static float HertzOfRow(float row) => LowestHertz * MathF.Pow(Mixer.SampleRate / 2f / LowestHertz, row / Rows);

    /// <summary>
    /// Bin 0 holds the constant offset, not a pitch, and the bins from half the window upwards
    /// mirror the lower ones, so both are kept out.
    /// </summary>
    static int BinOf(float hertz) => Math.Clamp((int)MathF.Round(hertz * WindowSize / Mixer.SampleRate), 1, (WindowSize / 2) - 1);

    static (int Low, int High)[] RowBins() =>
    [
        .. Enumerable.Range(0, Rows).Select(row =>
        {
            var low = BinOf(HertzOfRow(row));
            // Stops one bin short of the next row's start. Low rows lie closer together than bins,
            // so there the range would be empty, and Math.Max lets neighbouring rows repeat a bin.
            return (low, Math.Max(low, BinOf(HertzOfRow(row + 1)) - 1));
        }),
    ];

    static SKColor Colour(float level)
    {
        // Level 0.625 gives place 2.5, halfway between the third and fourth colours. At level 1
        // floor and ceiling are both the last index, so nothing past the array is read.
        var place = Math.Clamp(level, 0, 1) * (Heat.Length - 1);
        var (from, to) = (Heat[(int)MathF.Floor(place)], Heat[(int)MathF.Ceiling(place)]);
        var share = place - MathF.Floor(place);
        return new(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue));

        byte Mix(byte a, byte b) => (byte)(a + ((b - a) * share));
    }

    static void MarkDecades(SKBitmap picture)
    {
        foreach (var hertz in (ReadOnlySpan<float>)[100, 1000, 10000])
        {
            // The inverse of HertzOfRow, flipped as in Write; a change to the pitch scale must be
            // made in both.
            var row = Rows - 1 - (int)(Rows * MathF.Log(hertz / LowestHertz) / MathF.Log(Mixer.SampleRate / 2f / LowestHertz));
            for (var column = 0; column < picture.Width; column += 4)
            {
                picture.SetPixel(column, row, new SKColor(120, 200, 255));
            }
        }
    }

    // An iterative radix-2 transform, in place; the length must be a power of two.
    static void Transform(Complex[] values)
    {
        var count = values.Length;
        // Reorders the values by reversed index bits, j being i reversed. With 8 values, 1 swaps
        // with 4 and 3 with 6. The test i < j swaps each pair once, as a second swap would undo
        // the first.
        for (int i = 1, j = 0; i < count; i++)
        {
            var bit = count >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }
            j ^= bit;
            if (i < j)
            {
                (values[i], values[j]) = (values[j], values[i]);
            }
        }

        // Joins transforms of half the length into longer ones, doubling until one spans the
        // array. The result is not divided by the length, which the scaling in Write relies on.
        for (var length = 2; length <= count; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < count; start += length)
            {
                var factor = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (values[start + k], values[start + k + (length / 2)] * factor);
                    values[start + k] = even + odd;
                    values[start + k + (length / 2)] = even - odd;
                    factor *= turn;
                }
            }
        }
    }
}
