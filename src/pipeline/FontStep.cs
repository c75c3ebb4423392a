/*
 * Copies each file below content/fonts into the packaged fonts folder under its bare name,
 * skipping those already up to date.
 */
namespace Lagoon.Pipeline;

/// <summary>Packages the typeface together with its licence.</summary>
public sealed class FontStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var file in build.Sources("fonts", "*"))
        {
            build.Make(Path.Combine("fonts", Path.GetFileName(file)), [file], target => File.Copy(file, target));
        }
    }
}
