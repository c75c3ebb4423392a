using Lagoon.Pipeline;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Lagoon.Pipeline REPOSITORY");
    return 2;
}

var root = Path.GetFullPath(args[0]);
var build = new ContentBuild(Path.Combine(root, "content"), Path.Combine(root, "artifacts", "content"), Path.Combine(root, "src"));
var steps = typeof(IContentStep).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentStep)))
    .Select(type => (IContentStep)Activator.CreateInstance(type)!);

try
{
    Parallel.ForEach(steps, step => step.Run(build));
    return 0;
}
catch (AggregateException failure) when (failure.Flatten().InnerExceptions.All(error => error is ContentException))
{
    foreach (var error in failure.Flatten().InnerExceptions)
    {
        Console.Error.WriteLine(error.Message);
    }
    return 1;
}
