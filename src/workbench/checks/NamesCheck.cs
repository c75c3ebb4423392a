/*
 * Finds the string literals in the game's and the engine's assemblies and checks that the assets
 * they name exist. LiteralFlow supplies the literals in two ways. Require takes those that reach a
 * given look-up method and wants an exact match, while RequireBeginnings takes any literal with a
 * known prefix and wants only some asset that begins like it. Both are local functions that share
 * the code, the report and the lists of names built at the start.
 */
namespace Lagoon.Workbench;

/// <summary>Every sound, sprite, template, scene, skeleton and clip that the game's code names in a literal exists.</summary>
sealed class NamesCheck : ICheck
{
    public void Run(Report report) => report.Play("code", _ =>
    {
        var code = new LiteralFlow([.. typeof(World).Assembly.GetTypes(), .. typeof(SC).Assembly.GetTypes()]);
        var sounds = SoundLibrary.Packaged.Clips.Select(clip => clip.Name).ToList();
        var templates = Templates.All.Select(template => template.Path).ToList();
        // Rigs are known by bare name, but literals with the skeleton prefix hold paths, so the
        // names are turned into paths for RequireBeginnings.
        var skeletons = Rigs.Names.Select(SkeletonPaths.Of).ToList();
        var rigs = Rigs.Names.Select(name => Rigs.Get(name)!).ToList();

        Require("sound", sounds.Contains, typeof(AudioSystem), nameof(AudioSystem.Play), nameof(AudioSystem.PlayMusic));
        Require("sprite", Sprites.Has, typeof(Sprites), nameof(Sprites.Get));
        Require("sprite", Sprites.Has, typeof(Atlas), nameof(Atlas.GetSprite));
        Require("template", templates.Contains, typeof(Templates), nameof(Templates.Load));
        // The pool is asked by a template's Name, whereas Templates.Load takes its Path, so this
        // rule cannot use the list of paths.
        Require("pooled template", name => Templates.All.Any(template => template.Name == name), typeof(Pool), nameof(Pool.Spawn));
        // Code names a scene without its folder, which has to be put in front before the path can
        // match.
        Require("scene", name => templates.Contains(SceneLoader.Folder + name), typeof(SceneLoader), nameof(SceneLoader.Load));
        Require("skeleton", Rigs.Has, typeof(Rigs), nameof(Rigs.Get));
        Require("skeleton", Rigs.Has, typeof(SkeletonPaths), nameof(SkeletonPaths.Of));
        Require("clip", IsClip, typeof(Skeleton), nameof(Skeleton.Play), nameof(Skeleton.Queue));

        RequireBeginnings("sound", "SFX_", sounds);
        RequireBeginnings("template", "Prefabs/", templates);
        RequireBeginnings("skeleton", "Animations/SkeletonData/", skeletons);

        // A literal does not tell which skeleton will play it, so a clip passes as soon as any rig
        // has it.
        bool IsClip(string name) => rigs.Any(rig => rig.FindClip(name) is not null);

        void Require(string kind, Func<string, bool> exists, Type type, params string[] lookUps)
        {
            foreach (var literal in lookUps.SelectMany(lookUp => code.Reaching(type, lookUp)).Where(literal => literal.Text.Length > 0))
            {
                report.Expect(exists(literal.Text), $"{literal.Owner} names the {kind} \"{literal.Text}\", which does not exist.");
            }
        }

        // A literal that only begins a name, or is kept in a field, still shows its kind by its prefix.
        void RequireBeginnings(string kind, string prefix, List<string> names)
        {
            foreach (var literal in code.Literals.Where(literal => literal.Text.StartsWith(prefix, StringComparison.Ordinal)))
            {
                // Only the text before the first brace is fixed. "Prefabs/Map{0}" is cut to
                // "Prefabs/Map" and passes if some template path begins so; a literal without a
                // brace is compared whole.
                var beginning = literal.Text.Split('{')[0];
                report.Expect(
                    names.Any(name => name.StartsWith(beginning, StringComparison.Ordinal)),
                    $"{literal.Owner} names \"{literal.Text}\", and no {kind} begins so.");
            }
        }
    });
}
