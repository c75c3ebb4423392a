/*
 * Reads the command line, then previews one sheet, builds the content, or builds it and copies it
 * into every assets folder below artifacts/bin. The exit code is 0 on success, 2 for wrong usage
 * and 1 when all causes are ContentExceptions; any other failure escapes unhandled.
 */
using Lagoon.Pipeline;
using Lagoon.Pipeline.Art;

try
{
    switch (args)
    {
        case ["preview", var file, var picture, .. var filters] when filters.Length <= 2:
            Preview.Write(file, picture, filters.ElementAtOrDefault(0) ?? "*", filters.ElementAtOrDefault(1) ?? "*");
            return 0;
        case ["refresh", var repository]:
            Refresh(Path.GetFullPath(repository));
            return 0;
        case [var repository]:
            Build(Path.GetFullPath(repository));
            return 0;
        default:
            Console.Error.WriteLine("""
                usage: Lagoon.Pipeline REPOSITORY                             build the content
                       Lagoon.Pipeline refresh REPOSITORY                     build it and hand it to the programs already built
                       Lagoon.Pipeline preview SHEET OUT.png [NAMES [CLIPS]]  draw one SVG sheet
                """);
            return 2;
    }
}
catch (Exception failure) when (Causes(failure).All(cause => cause is ContentException))
{
    foreach (var message in Causes(failure).Select(cause => cause.Message).Distinct())
    {
        Console.Error.WriteLine(message);
    }
    return 1;
}

// Parallel.ForEach wraps failures in an AggregateException, and a step with a parallel loop of its
// own nests a second one, so Flatten is needed to reach the real causes.
static IEnumerable<Exception> Causes(Exception failure) => failure is AggregateException many ? many.Flatten().InnerExceptions : [failure];

static ContentBuild Build(string root)
{
    var build = new ContentBuild(Path.Combine(root, "content"), Path.Combine(root, "artifacts", "content"), Path.Combine(root, "src"));
    // A new step is found by reflection and needs a public parameterless constructor. Steps run
    // side by side, so none may count on another's output.
    var steps = typeof(IContentStep).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentStep)))
        .Select(type => (IContentStep)Activator.CreateInstance(type)!);
    Parallel.ForEach(steps, step => step.Run(build));
    return build;
}

static void Refresh(string root)
{
    var build = Build(root);
    foreach (var assets in Directory.GetDirectories(Path.Combine(root, "artifacts", "bin"), "assets", SearchOption.AllDirectories))
    {
        build.CopyTo(assets);
    }
}
