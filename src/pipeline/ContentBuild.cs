using System.Security.Cryptography;
using System.Text;

namespace Lagoon.Pipeline;

/// <summary>Turns one kind of source into packaged files. Every class that implements this runs on each build.</summary>
public interface IContentStep
{
    void Run(ContentBuild build);
}

/// <summary>A fault in a source file, worded so that MSBuild and editors link to the line.</summary>
public sealed class ContentException(string file, int line, string reason) : Exception($"{file}({line}): error CONTENT: {reason}");

/// <summary>The folders of one content build, and its memory of what is already up to date.</summary>
public sealed class ContentBuild(string sourceFolder, string outputFolder, string? codeFolder = null)
{
    public string SourceFolder => sourceFolder;

    public string OutputFolder => outputFolder;

    /// <summary>The matching files below a folder of content/, in a fixed order.</summary>
    public string[] Sources(string folder, string pattern) => Find(Path.Combine(sourceFolder, folder), pattern);

    /// <summary>The C# files below a folder of src/, for outputs that must be remade when their maker changes.</summary>
    public string[] Code(string folder) => codeFolder is null ? [] : Find(Path.Combine(codeFolder, folder), "*.cs");

    /// <summary>Calls <paramref name="make"/> with the output's full path unless it was already made from these very inputs.</summary>
    public void Make(string output, IEnumerable<string> inputs, Action<string> make)
    {
        var target = Path.Combine(outputFolder, output);
        var stampFile = Path.Combine(outputFolder, ".stamps", output + ".sha");
        var stamp = Fingerprint(inputs);
        if (File.Exists(target) && File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        Directory.CreateDirectory(Path.GetDirectoryName(stampFile)!);
        File.Delete(stampFile);
        File.Delete(target);
        make(target);
        File.WriteAllText(stampFile, stamp);
    }

    /// <summary>Deletes the files of an output folder whose sources are gone.</summary>
    public void Prune(string folder, IEnumerable<string> outputs)
    {
        var wanted = outputs.Select(output => Path.GetFullPath(Path.Combine(outputFolder, output))).ToHashSet();
        foreach (var file in Find(Path.Combine(outputFolder, folder), "*").Where(file => !wanted.Contains(Path.GetFullPath(file))))
        {
            File.Delete(file);
        }
    }

    /// <summary>Brings a program's copy of the packaged files up to date.</summary>
    public void CopyTo(string folder)
    {
        foreach (var file in Find(outputFolder, "*").Where(file => Path.GetExtension(file) != ".sha"))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(outputFolder, file));
            if (File.GetLastWriteTimeUtc(copy) < File.GetLastWriteTimeUtc(file))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy, overwrite: true);
            }
        }
    }

    static string[] Find(string folder, string pattern) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)] : [];

    static string Fingerprint(IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
