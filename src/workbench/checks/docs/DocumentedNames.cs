using System.Text.RegularExpressions;

namespace Lagoon.Workbench;

/// <summary>
/// Holds README.md and docs/*.md to the tree beside them: every path, file name and code name in backticks, and every name in the
/// C# examples, must exist. A path is checked against the files; a file name that no file has against the text of the code, which
/// names the files that the game writes; a code name against the words of the code and the content, and a member of a type against
/// the files that declare the type. An upper-case word in a path stands for any text, as in `content/config/TABLE.csv`.
/// </summary>
public sealed partial class DocumentedNames
{
    // Where a path may start; those of the content's own folders are read inside content/.
    static readonly string[] RootFolders = ["src", "tests", "content", "docs", ".ci"];
    static readonly string[] ContentFolders = ["art", "skeletons", "sounds", "config", "fonts", "save"];
    static readonly string[] Skipped = ["artifacts", ".git", "bin", "obj", "TestResults"];
    static readonly string[] Binary = [".png", ".jpg", ".ttf", ".wav", ".ogg", ".dll", ".exe", ".so", ".dylib", ".gamedata"];
    static readonly string[] FileKinds =
        [".cs", ".csv", ".svg", ".clips", ".effect", ".track", ".md", ".txt", ".json", ".gamedata", ".png", ".props", ".slnx"];

    readonly string _root;
    readonly List<string> _files;
    readonly string _codeText;
    readonly HashSet<string> _words = new(StringComparer.Ordinal);
    readonly Dictionary<string, HashSet<string>> _wordsOfType = new(StringComparer.Ordinal);
    readonly Dictionary<string, HashSet<string>> _basesOfType = new(StringComparer.Ordinal);

    public DocumentedNames(string root)
    {
        _root = root;
        _files = [.. Walk(root).Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))];
        // Sounds, tables and sheets of art are named by their files.
        _words.UnionWith(_files.Select(Path.GetFileNameWithoutExtension).OfType<string>());
        var texts = new List<string>();
        foreach (var file in _files.Where(file => !file.StartsWith("docs/", StringComparison.Ordinal) && file != "README.md"))
        {
            if (Binary.Contains(Path.GetExtension(file)))
            {
                continue;
            }
            var text = File.ReadAllText(Path.Combine(root, file));
            texts.Add(text);
            var words = Word().Matches(text).Select(match => match.Value).ToHashSet(StringComparer.Ordinal);
            _words.UnionWith(words);
            foreach (Match declaration in TypeDeclaration().Matches(text))
            {
                var name = declaration.Groups["name"].Value;
                if (!_wordsOfType.TryGetValue(name, out var members))
                {
                    _wordsOfType[name] = members = new(StringComparer.Ordinal);
                }
                members.UnionWith(words);
                if (declaration.Groups["base"].Success)
                {
                    if (!_basesOfType.TryGetValue(name, out var bases))
                    {
                        _basesOfType[name] = bases = new(StringComparer.Ordinal);
                    }
                    bases.Add(declaration.Groups["base"].Value);
                }
            }
        }
        _codeText = string.Join('\n', texts);
    }

    /// <summary>The documents that are held to the tree: README.md and docs/*.md.</summary>
    public IEnumerable<string> Documents =>
        _files.Where(file => file == "README.md" || (file.StartsWith("docs/", StringComparison.Ordinal) && file.EndsWith(".md")));

    /// <summary>Each name of <paramref name="document"/> that the tree does not hold, as "file:line: what".</summary>
    public IEnumerable<string> Faults(string document)
    {
        var lines = File.ReadAllLines(Path.Combine(_root, document));
        var inCSharp = false;
        var inOtherBlock = false;
        for (var index = 0; index < lines.Length; index++)
        {
            var line = lines[index];
            var where = $"{document}:{index + 1}: ";
            if (line.TrimStart().StartsWith("```", StringComparison.Ordinal))
            {
                var opens = !inCSharp && !inOtherBlock;
                inCSharp = opens && line.Trim() == "```csharp";
                inOtherBlock = opens && !inCSharp;
                continue;
            }
            if (inOtherBlock)
            {
                continue;
            }
            var spans = inCSharp ? CodeNames(line) : InlineCode().Matches(line).SelectMany(match => Names(match.Groups[1].Value));
            foreach (var fault in spans.Select(Judge).OfType<string>().Distinct())
            {
                yield return where + fault;
            }
        }
    }

    // What a span in backticks names: a path or file name for each word of it that looks like one, else the code names of a span
    // that is code. Commands, shell text and prose in backticks name nothing else.
    static IEnumerable<Name> Names(string span)
    {
        var tokens = span.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var paths = tokens.Select(token => token.TrimEnd(',', ';', ':')).Where(IsPath).Select(token => new Name(token, IsPath: true)).ToList();
        if (paths.Count > 0)
        {
            return paths;
        }
        if (IsFileName(span))
        {
            return [new Name(span, IsPath: true)];
        }
        return CodeSpan().IsMatch(span) ? CodeNames(span) : [];
    }

    static bool IsPath(string token)
    {
        var first = token.Split('/')[0];
        return token.Contains('/') && (RootFolders.Contains(first) || ContentFolders.Contains(first));
    }

    static bool IsFileName(string span) =>
        !span.Contains(' ') && !span.Contains('/') && FileKinds.Contains(Path.GetExtension(span)) && !span.StartsWith('.');

    // The dotted names of code, with what stands in quotes left out.
    static IEnumerable<Name> CodeNames(string code)
    {
        var bare = Quoted().Replace(LineComment().Replace(code, ""), "\"\"");
        return DottedName().Matches(bare).Select(match => match.Value)
            .Where(name => char.IsUpper(name[0]) && !IsPlaceholder(name.Split('.')[0]))
            .Select(name => new Name(name, IsPath: false));
    }

    // An upper-case word stands for a value: DIR, NAME, N.
    static bool IsPlaceholder(string word) => word.All(letter => char.IsUpper(letter) || char.IsDigit(letter));

    string? Judge(Name name) => name.IsPath ? JudgePath(name.Text) : JudgeCode(name.Text);

    string? JudgePath(string path)
    {
        var relative = path.TrimEnd('/');
        if (ContentFolders.Contains(relative.Split('/')[0]))
        {
            relative = "content/" + relative;
        }
        var pattern = new Regex("^" + Pattern(relative) + "(/|$)", RegexOptions.CultureInvariant);
        if (_files.Any(file => pattern.IsMatch(file)))
        {
            return null;
        }
        if (!path.Contains('/'))
        {
            var inFolder = new Regex("(^|/)" + Pattern(path) + "$", RegexOptions.CultureInvariant);
            var inText = new Regex("(?<![\\w.-])" + Pattern(path) + "(?![\\w.-])", RegexOptions.CultureInvariant);
            // The code may put a name with a placeholder together from parts, which no text search can follow.
            if (_files.Any(file => inFolder.IsMatch(file)) || inText.IsMatch(_codeText) || Placeholder().IsMatch(path))
            {
                return null;
            }
            return $"`{path}` is neither a file nor named by the code.";
        }
        return $"`{path}` does not exist.";
    }

    // A regular expression for a path, in which a run of capitals that ends a word (N, TABLE, NAME) and an ellipsis stand for any
    // text within one folder.
    static string Pattern(string path) =>
        string.Concat(Placeholder().Split(path).Select((part, index) => index % 2 == 0 ? Regex.Escape(part) : "[^/]*"));

    string? JudgeCode(string name)
    {
        var parts = name.Split('.');
        if (CodePlaceholder().IsMatch(parts[0]))
        {
            var pattern = new Regex("^" + CodePlaceholder().Replace(Regex.Escape(parts[0]), "[A-Za-z0-9]+") + "$", RegexOptions.CultureInvariant);
            return _words.Any(pattern.IsMatch) ? null : $"`{parts[0]}` is named by no code or file.";
        }
        if (!_words.Contains(parts[0]))
        {
            return $"`{parts[0]}` is named by no code.";
        }
        if (parts.Length > 1 && _wordsOfType.ContainsKey(parts[0]) && !parts.Skip(1).All(MembersOf(parts[0]).Contains))
        {
            return $"`{name}`: the type {parts[0]} has no such member.";
        }
        return null;
    }

    // A member may be inherited, as a data-access object's Save is from the base that all such objects share.
    HashSet<string> MembersOf(string type)
    {
        var members = new HashSet<string>(StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var next = new Queue<string>([type]);
        while (next.TryDequeue(out var current))
        {
            if (!seen.Add(current))
            {
                continue;
            }
            if (_wordsOfType.TryGetValue(current, out var words))
            {
                members.UnionWith(words);
            }
            foreach (var inherited in _basesOfType.GetValueOrDefault(current) ?? [])
            {
                next.Enqueue(inherited);
            }
        }
        return members;
    }

    static IEnumerable<string> Walk(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal))
        {
            yield return file;
        }
        foreach (var inner in Directory.EnumerateDirectories(folder).Order(StringComparer.Ordinal))
        {
            if (!Skipped.Contains(Path.GetFileName(inner)))
            {
                foreach (var file in Walk(inner))
                {
                    yield return file;
                }
            }
        }
    }

    readonly record struct Name(string Text, bool IsPath);

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex InlineCode();

    [GeneratedRegex(@"[A-Za-z_][A-Za-z0-9_]*")]
    private static partial Regex Word();

    [GeneratedRegex(@"[A-Za-z_][A-Za-z0-9_]*(\.[A-Za-z_][A-Za-z0-9_]*)*")]
    private static partial Regex DottedName();

    // Code as a span: a dotted name, perhaps in an attribute's brackets, perhaps with arguments or type arguments.
    [GeneratedRegex(@"^\[?[A-Z][A-Za-z0-9_]*(\.[A-Za-z_][A-Za-z0-9_]*)*(\(.*\)|<.*>)?\]?$")]
    private static partial Regex CodeSpan();

    [GeneratedRegex(@"\b(class|struct|record|interface|enum)\s+(?<name>[A-Z][A-Za-z0-9_]*)(<[^>{;]*>)?(\([^){;]*\))?(\s*:\s*(?<base>[A-Z][A-Za-z0-9_]*))?")]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex("\"(?:[^\"\\\\]|\\\\.)*\"")]
    private static partial Regex Quoted();

    [GeneratedRegex("//.*$")]
    private static partial Regex LineComment();

    // In a name of code, only a capital word between underscores stands for a value, as in SFX_map_N_dungeon_ready.
    [GeneratedRegex("(?<=_)[A-Z]+(?=_|$)")]
    private static partial Regex CodePlaceholder();

    [GeneratedRegex("((?<![A-Z])[A-Z]+(?![a-z0-9_])|…|\\*)")]
    private static partial Regex Placeholder();
}
