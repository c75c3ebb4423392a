using System.IO.Enumeration;
using System.Reflection;

namespace Lagoon.Workbench;

/// <summary>A screen, pop-up, board or sheet of art: a script that takes a new, empty <see cref="TestGame"/> to it.</summary>
public sealed record GalleryEntry(string Name, Action<TestGame> Script);

/// <summary>Makes a gallery entry of a static method that takes a <see cref="TestGame"/> and then the given arguments.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class GalleryAttribute(string name, params object[] arguments) : Attribute
{
    public string Name => name;

    public object[] Arguments => arguments;
}

/// <summary>Every class that implements this adds entries that are worked out from the content, such as sheets of art.</summary>
public interface IGallerySource
{
    IEnumerable<GalleryEntry> Entries();
}

/// <summary>Everything that can be looked at on its own.</summary>
public static class Gallery
{
    public static IReadOnlyList<GalleryEntry> Entries => field ??= Discover();

    /// <summary>The entries that match any of the patterns, or all when there is no pattern.</summary>
    public static IReadOnlyList<GalleryEntry> Matching(params string[] patterns) =>
        patterns.Length == 0 ? Entries : [.. patterns.SelectMany(MatchesOf).Distinct()];

    static GalleryEntry[] MatchesOf(string pattern)
    {
        var matches = Entries.Where(entry => FileSystemName.MatchesSimpleExpression(pattern, entry.Name)).ToArray();
        return matches.Length > 0 ? matches : throw new WorkbenchException($"The gallery has no entry \"{pattern}\"; `list` names them.");
    }

    static GalleryEntry[] Discover()
    {
        var entries = Discovery.Methods<GalleryAttribute>()
            .Select(found => new GalleryEntry(found.Attribute.Name, game =>
                found.Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [game, .. found.Attribute.Arguments], null)))
            .Concat(Discovery.Instances<IGallerySource>().SelectMany(source => source.Entries()))
            .OrderBy(entry => entry.Name, StringComparer.Ordinal)
            .ToArray();
        var twice = entries.GroupBy(entry => entry.Name, StringComparer.OrdinalIgnoreCase).FirstOrDefault(group => group.Count() > 1);
        return twice is null ? entries : throw new WorkbenchException($"Two gallery entries are named \"{twice.Key}\".");
    }
}
