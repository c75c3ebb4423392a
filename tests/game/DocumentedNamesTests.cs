/*
 * Checks that names quoted in a document are looked up in the source tree, and that those not
 * found are reported with their place. The constructor writes a tiny repository to a temporary
 * folder, the test adds a guide to it and compares the reported faults, and Dispose deletes the
 * folder. DocumentedNames is created only after the guide is written, so that the guide is among
 * its documents.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public sealed class DocumentedNamesTests : IDisposable
{
    readonly string _root = Directory.CreateTempSubdirectory("orbit-lagoon-docs-").FullName;

    public DocumentedNamesTests()
    {
        // The string "spin.txt" is what lets the guide name that file, since none is written to
        // disk.
        Write("src/game/Spinner.cs", "class Spinner { public void Spin() => File.WriteAllText(\"spin.txt\", \"\"); }");
        // TopSpinner declares only Wobble, so `TopSpinner.Spin` passes through its base class.
        Write("src/game/TopSpinner.cs", "sealed class TopSpinner : Spinner { public void Wobble() { } }");
        Write("content/config/minion.csv", "minion_id,hp");
        // The 1 in this name is matched by the N of `SFX_map_N_ready`; `SFX_map_N_gone` has no
        // such match and is reported.
        Write("content/sounds/SFX_map_1_ready.effect", "");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Names_that_the_tree_holds_pass_and_each_missing_path_type_or_member_is_told_with_its_line()
    {
        Write("docs/guide.md", """
            Real: `src/game/Spinner.cs`, `src/game/`, `config/minion.csv`, `content/config/TABLE.csv`, `Spinner.Spin()`, `spin.txt`,
            `TopSpinner.Spin`, `TopSpinner.Wobble`.
            Real too: `[Spinner]`, `SFX_map_N_ready`, `dotnet run --project src/game -- --help`, `minion_id`, `a > b`, `DIR/NAME.png`.
            A moved file: `src/game/Spinners.cs`, and one in a command: `dotnet run --project src/games`.
            Gone: `Twirler`, `Spinner.Twirl`, `SFX_map_N_gone`, `content/maps/mapN`, `twirl.txt`, `TopSpinner.Twirl`.

            ```csharp
            var spinner = new Spinner(); // A Twirler would do.
            spinner.Spin("Twirler");
            Twister.Twist();
            ```

            ```sh
            Ignored --project src/nowhere
            ```
            """);

        var names = new DocumentedNames(_root);

        Assert.Equal(["docs/guide.md"], names.Documents);
        // Numbers count the guide's lines from 1, blank lines and fences included. In the csharp
        // block only Twister is reported: Twirler stands there just in a comment and a string. The
        // sh block yields nothing.
        Assert.Equal(
        [
            "docs/guide.md:4: `src/game/Spinners.cs` does not exist.",
            "docs/guide.md:4: `src/games` does not exist.",
            "docs/guide.md:5: `Twirler` is named by no code.",
            "docs/guide.md:5: `Spinner.Twirl`: the type Spinner has no such member.",
            "docs/guide.md:5: `SFX_map_N_gone` is named by no code or file.",
            "docs/guide.md:5: `content/maps/mapN` does not exist.",
            "docs/guide.md:5: `twirl.txt` is neither a file nor named by the code.",
            "docs/guide.md:5: `TopSpinner.Twirl`: the type TopSpinner has no such member.",
            "docs/guide.md:10: `Twister` is named by no code.",
        ], names.Faults("docs/guide.md"));
    }

    void Write(string path, string text)
    {
        var full = Path.Combine(_root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}
