using SkiaSharp;

namespace Lagoon.Engine.Skeletons;

/// <summary>A piece of a rig that moves as one. The first part is the root, and a parent always comes before its children.</summary>
/// <param name="Frame">The part's own axes, set on its pivot, in the rig's pixels at rest.</param>
/// <param name="Skin">The skin that shows this part in place of its namesakes; empty when it needs none.</param>
public sealed record RigPart(string Name, int Parent, Matrix3x2 Frame, float RestAlpha, string Skin = "");

/// <summary>A picture that follows a part, drawn where it lies at rest.</summary>
public sealed record RigLayer(int Part, Sprite Sprite, bool Additive);

/// <summary>A cut-out figure with its clips: the unchanging data that any number of skeletons share.</summary>
public sealed class Rig(string name, RigPart[] parts, RigLayer[] layers, Clip[] clips, bool isSoft = false)
{
    const float SoftDensityShare = 0.5f;

    readonly Dictionary<string, Clip> _clipsByName = clips.ToDictionary(clip => clip.Name);

    public string Name => name;

    public IReadOnlyList<RigPart> Parts => parts;

    /// <summary>Back to front.</summary>
    public IReadOnlyList<RigLayer> Layers => layers;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>Whether the rig is all soft light, such as glows and rays, whose atlas is made at half the density drawn.</summary>
    public bool IsSoft => isSoft;

    /// <summary>All layers in one image, for drawing.</summary>
    internal SpriteAtlas Atlas => field ??= new([.. layers.Select(layer => layer.Sprite)], isSoft ? SoftDensityShare : 1);

    /// <summary>The box around all layers at rest, in pixels with y down.</summary>
    public SKRect Bounds { get; } = layers.Select(layer => layer.Sprite.Bounds).DefaultIfEmpty().Aggregate(SKRect.Union);

    public static Rig Read(BinaryReader reader) => new(
        reader.ReadString(),
        reader.ReadList(() =>
            new RigPart(reader.ReadString(), reader.ReadInt32(), ReadFrame(reader), reader.ReadSingle(), reader.ReadString())),
        reader.ReadList(() => new RigLayer(reader.ReadInt32(), Sprite.Read(reader), reader.ReadBoolean())),
        reader.ReadList(() => Clip.Read(reader)),
        reader.ReadBoolean());

    public void Write(BinaryWriter writer)
    {
        writer.Write(name);
        writer.WriteList(parts, part =>
        {
            var frame = part.Frame;
            writer.Write(part.Name);
            writer.Write(part.Parent);
            writer.WriteFloats(frame.M11, frame.M12, frame.M21, frame.M22, frame.M31, frame.M32, part.RestAlpha);
            writer.Write(part.Skin);
        });
        writer.WriteList(layers, layer =>
        {
            writer.Write(layer.Part);
            layer.Sprite.Write(writer);
            writer.Write(layer.Additive);
        });
        writer.WriteList(clips, clip => clip.Write(writer));
        writer.Write(isSoft);
    }

    public Clip? FindClip(string clip) => _clipsByName.GetValueOrDefault(clip);

    /// <summary>The index of the first part of that name, or -1.</summary>
    public int FindPart(string part)
    {
        for (var index = 0; index < parts.Length; index++)
        {
            if (parts[index].Name == part)
            {
                return index;
            }
        }
        return -1;
    }

    public override string ToString() => name;

    static Matrix3x2 ReadFrame(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
}
