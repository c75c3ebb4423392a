using System.Diagnostics;

namespace Lagoon.Workbench;

/// <summary>What a player or another program may leave under the name of a file that the game reads.</summary>
public static class StandIns
{
    /// <summary>The kinds that <see cref="Put"/> makes: none of them is a usable file.</summary>
    public const string Pipe = "pipe", Folder = "folder", Oversized = "oversized";

    /// <summary>Puts a stand-in of the kind at the path. A pipe is made only where the system has them.</summary>
    public static void Put(string kind, string path)
    {
        switch (kind)
        {
            case Pipe:
                using (var made = Process.Start("mkfifo", [path]))
                {
                    made.WaitForExit();
                }
                break;
            case Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Oversized:
                // Sparse, so it costs the disk nothing; no line ends in it, as in a file that was cut short.
                using (var file = File.Create(path))
                {
                    file.SetLength(SmallFile.MostBytes + 1);
                }
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }
}
