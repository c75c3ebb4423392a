namespace Lagoon.Engine.Audio;

/// <summary>A group of sounds that share a volume.</summary>
public sealed class SoundCategory
{
    public const string Music = "Music";
    public const string Sound = "Sound";

    /// <summary>Written by the game and read by the device's thread.</summary>
    internal volatile float Volume = 1;
}
