namespace Lagoon.Workbench;

/// <summary>Every template builds, which asks for each sprite and skeleton that it names, and its starting clips exist.</summary>
sealed class TemplatesCheck : ICheck
{
    public void Run(Report report) => report.Play("building", _ =>
    {
        foreach (var template in Templates.All.ToList())
        {
            report.Try(template.Path, () => CheckStartClips(template.Build(), report));
        }
    });

    static void CheckStartClips(SceneObject instance, Report report)
    {
        foreach (var skeleton in instance.FindAll<Skeleton>(includeInactive: true))
        {
            if (skeleton is { Rig: { } rig, StartClip: { } clip })
            {
                report.Expect(rig.FindClip(clip) is not null, $"{skeleton.Name} starts with \"{clip}\", which {rig.Name} lacks.");
            }
        }
    }
}
