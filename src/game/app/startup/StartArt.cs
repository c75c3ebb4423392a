namespace ZUB;

/// <summary>
/// What the last start of the game asked of the packaged art, from the splash until the first screen after the main scene has
/// settled, kept in the player's folder. The next start reads that art ahead on worker threads while the splash is up, so that the
/// frames that build the main scene and the map find it decoded. The record is what this player's own start needed, including art
/// chosen by their save, such as their runes and their map; a start without a record reads the art as it is asked for, as before.
/// </summary>
public sealed class StartArt : FrameSystem
{
    public const string FileName = "art-at-start.txt";

    // Time enough after the first screen has loaded for what it sets up in its first frames.
    const int SettleFrames = World.FramesPerSecond;

    // More lines than the package has art come from a damaged file.
    const int MostLines = 4096;

    int _framesLeft = -1;

    static string PathOf => Path.Combine(Folders.Data, FileName);

    /// <summary>Reads the last record ahead and starts a new one, which is kept once the first screen has settled.</summary>
    public static Task Begin(World world)
    {
        var ahead = ArtAhead.Read(Recorded());
        ArtAhead.Record();
        world.Scenes.Loaded += world.Get<StartArt>().OnLoaded;
        return ahead;
    }

    /// <summary>
    /// The art of the last start, in the order it was asked for; none if there is no record. Whatever else stands under the
    /// record's name is set aside with a warning, so that the next start writes a record again.
    /// </summary>
    public static IReadOnlyList<string> Recorded()
    {
        var text = SmallFile.Read(PathOf, out var unusable);
        if (unusable is not null)
        {
            var refusal = SmallFile.SetAside(PathOf);
            Log.Warning($"The record of the art at start is damaged and is made anew ({unusable})"
                + (refusal is null ? "." : $"; it could not be set aside: {refusal}."));
            return [];
        }
        return text is null ? [] : [.. text.Split('\n', MostLines + 1).Take(MostLines).Select(line => line.TrimEnd('\r'))];
    }

    void OnLoaded(SceneObject scene)
    {
        if (_framesLeft < 0 && scene.Name is not (SceneName.Opening or SceneName.Main))
        {
            _framesLeft = SettleFrames;
        }
    }

    protected override void EndFrame()
    {
        if (_framesLeft > 0 && --_framesLeft == 0)
        {
            Keep(ArtAhead.EndRecord());
        }
    }

    // A game closed on its first screen has a whole record too; one closed on the splash keeps the last.
    protected override void OnQuit()
    {
        if (_framesLeft > 0)
        {
            _framesLeft = 0;
            Keep(ArtAhead.EndRecord());
        }
    }

    /// <summary>Whole or not at all. A folder that refuses the write keeps the last record; the start only reads less ahead.</summary>
    static void Keep(IReadOnlyList<string> record)
    {
        var draft = PathOf + ".new";
        try
        {
            File.WriteAllLines(draft, record.Distinct());
            File.Move(draft, PathOf, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }
}
