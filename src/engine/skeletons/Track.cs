namespace Lagoon.Engine.Skeletons;

/// <summary>What a track changes. Moves, turns and flashes of several tracks add up; the rest multiply.</summary>
public enum Channel : byte
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Alpha,
    Red,
    Green,
    Blue,
    Flash,
}

/// <summary>How a value travels to a key from the one before.</summary>
public enum KeyEase : byte
{
    Smooth,
    Linear,
    In,
    Out,
    Back,
    Step,
}

/// <summary>A value at a fraction of its track.</summary>
public readonly record struct Keyframe(float Time, float Value, KeyEase Ease);

/// <summary>Fits a track into a stretch of its clip, some number of times. Outside the stretch the nearer end holds.</summary>
public readonly record struct TimeWindow(float From, float To, float Times, float Phase, bool Reversed)
{
    public float Map(float time)
    {
        var progress = time >= To ? 1 : time <= From ? 0 : (time - From) / (To - From);
        var laps = progress * Times + Phase;
        var lap = laps - MathF.Floor(laps);
        if (lap == 0 && laps > 0)
        {
            lap = 1;
        }
        return Reversed ? 1 - lap : lap;
    }
}

/// <summary>The keys of one channel of one part, behind windows that are applied from the first to the last.</summary>
public sealed record Track(int Part, Channel Channel, Keyframe[] Keys, TimeWindow[] Windows)
{
    const float BackOvershoot = 1.70158f;

    /// <summary>The value at a fraction of the clip.</summary>
    public float Sample(float time)
    {
        foreach (var window in Windows)
        {
            time = window.Map(time);
        }

        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, Eased(to.Ease, (time - from.Time) / (to.Time - from.Time)));
    }

    internal static Track Read(BinaryReader reader) => new(
        reader.ReadInt32(),
        (Channel)reader.ReadByte(),
        reader.ReadList(() => new Keyframe(reader.ReadSingle(), reader.ReadSingle(), (KeyEase)reader.ReadByte())),
        reader.ReadList(() =>
            new TimeWindow(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadBoolean())));

    internal void Write(BinaryWriter writer)
    {
        writer.Write(Part);
        writer.Write((byte)Channel);
        writer.WriteList(Keys, key =>
        {
            writer.WriteFloats(key.Time, key.Value);
            writer.Write((byte)key.Ease);
        });
        writer.WriteList(Windows, window =>
        {
            writer.WriteFloats(window.From, window.To, window.Times, window.Phase);
            writer.Write(window.Reversed);
        });
    }

    static float Eased(KeyEase ease, float t) => ease switch
    {
        KeyEase.Smooth => (1 - MathF.Cos(t * MathF.PI)) / 2,
        KeyEase.In => t * t,
        KeyEase.Out => t * (2 - t),
        KeyEase.Back => 1 + (t - 1) * (t - 1) * ((BackOvershoot + 1) * (t - 1) + BackOvershoot),
        KeyEase.Step => 0,
        _ => t,
    };
}
