namespace Lagoon.Engine.Skeletons;

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct ClipEvent(string Name, float Time);

/// <summary>One animation of a rig. Its events are in order of time.</summary>
public sealed record Clip(string Name, float Length, Track[] Tracks, ClipEvent[] Events)
{
    internal static Clip Read(BinaryReader reader) => new(
        reader.ReadString(),
        reader.ReadSingle(),
        reader.ReadList(() => Track.Read(reader)),
        reader.ReadList(() => new ClipEvent(reader.ReadString(), reader.ReadSingle())));

    internal void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        writer.Write(Length);
        writer.WriteList(Tracks, track => track.Write(writer));
        writer.WriteList(Events, moment =>
        {
            writer.Write(moment.Name);
            writer.Write(moment.Time);
        });
    }
}
