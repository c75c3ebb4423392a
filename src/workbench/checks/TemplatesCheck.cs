namespace Lagoon.Workbench;

/// <summary>Every template builds, which asks for each sprite and skeleton that it names.</summary>
sealed class TemplatesCheck : ICheck
{
    public void Run(Report report) => report.Play("building", _ =>
    {
        foreach (var template in Templates.All.ToList())
        {
            report.Try(template.Path, () => template.Build());
        }
    });
}
