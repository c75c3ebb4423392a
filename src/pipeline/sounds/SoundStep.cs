/*
 * Run collects the recipes, refuses shared names, and hands each recipe to build.Make with the
 * files that shape its sound. Render checks the header and passes the remaining lines to the track
 * or effect renderer. Renders run in parallel, so each reads its own lines and instruments and
 * shares none. Pruning comes last, and a failed render keeps it from being reached.
 */
namespace Lagoon.Pipeline.Sounds;

/// <summary>Synthesises every recipe of content/sounds into a WAV file of the same name. docs/sound.md explains the recipes.</summary>
public sealed class SoundStep : IContentStep
{
    const string Folder = SoundLibrary.Folder;

    public void Run(ContentBuild build)
    {
        var instruments = Path.Combine(build.SourceFolder, Folder, "instruments.txt");
        string[] makers = [instruments, .. build.Code("pipeline/sounds"), .. build.Code("engine/audio/files")];

        // Tracks take longest, so they start first.
        string[] recipes = [.. build.Sources(Folder, "*.track"), .. build.Sources(Folder, "*.effect")];
        // The extension does not count: bell.track and bell.effect clash. Tracks stand first in
        // the array, so the fault is placed in the effect and names the track.
        if (recipes.GroupBy(Path.GetFileNameWithoutExtension).FirstOrDefault(namesakes => namesakes.Count() > 1) is { } clash)
        {
            throw new ContentException(clash.Last(), 1, $"{clash.First()} has the same name");
        }

        Parallel.ForEach(recipes, recipe => build.Make(Output(recipe), [recipe, .. makers], output => Render(recipe, instruments, output)));
        build.Prune(Folder, recipes.Select(Output));
    }

    static bool IsTrack(string recipe) => Path.GetExtension(recipe) == ".track";

    static string Output(string recipe)
    {
        var category = IsTrack(recipe) ? SoundCategory.Music : SoundCategory.Sound;
        return Path.Combine(Folder, category, Path.GetFileNameWithoutExtension(recipe) + ".wav");
    }

    static void Render(string recipe, string instruments, string output)
    {
        var lines = RecipeLine.ReadAll(recipe);
        var kind = Path.GetExtension(recipe)[1..];
        if (!lines.TryDequeue(out var header) || header.Keyword != kind)
        {
            var reason = $"the recipe must begin with '{kind}'";
            throw header?.Error(reason) ?? new ContentException(recipe, 1, reason);
        }

        if (IsTrack(recipe))
        {
            TrackRecipe.Render(header, lines, Instrument.ReadAll(instruments), output);
        }
        else
        {
            EffectRecipe.Render(header, lines, Instrument.ReadAll(instruments), output);
        }
    }
}
