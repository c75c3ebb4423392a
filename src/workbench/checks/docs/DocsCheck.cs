namespace Lagoon.Workbench;

/// <summary>What README.md and docs/*.md name in backticks exists in the tree that they describe.</summary>
sealed class DocsCheck : ICheck
{
    public void Run(Report report)
    {
        var root = Path.GetFullPath(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root, "OrbitLagoon.slnx")))
        {
            root = Path.GetDirectoryName(root) ?? throw new WorkbenchException("This workbench lies outside the sources, so the documents cannot be read.");
        }

        var names = new DocumentedNames(root);
        foreach (var fault in names.Documents.SelectMany(names.Faults))
        {
            report.Fail(fault);
        }
    }
}
