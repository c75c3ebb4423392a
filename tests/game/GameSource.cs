using System.Collections.Concurrent;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Lagoon.Game.Tests;

/// <summary>One name in the source that stands for a class of the game, or for a member of one.</summary>
/// <param name="User">The outermost class that the name is written in.</param>
/// <param name="Target">The outermost class that the name's symbol belongs to.</param>
/// <param name="Place">The file and line of the name, relative to the repository.</param>
public sealed record NameUse(INamedTypeSymbol User, INamedTypeSymbol Target, string Place);

/// <summary>
/// The game's source compiled as the compiler sees it, so that every name counts: a constant or an enum value that the
/// compiled code keeps as a plain number, a member reached through a property, a type argument.
/// </summary>
public sealed class GameSource
{
    readonly CSharpCompilation _compilation;

    /// <param name="files">Each file's path relative to the repository, and its text.</param>
    /// <param name="references">The compiled assemblies that the code may name.</param>
    /// <param name="generators">What writes code at build time, whose classes the code may name too.</param>
    public GameSource(IEnumerable<(string Path, string Text)> files, IEnumerable<MetadataReference> references,
        params IEnumerable<ISourceGenerator> generators)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        var trees = files.Select(file => CSharpSyntaxTree.ParseText(file.Text, options, file.Path));
        var compilation = CSharpCompilation.Create("Source", trees, references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        CSharpGeneratorDriver.Create(generators, parseOptions: options)
            .RunGeneratorsAndUpdateCompilation(compilation, out var generated, out _);
        _compilation = (CSharpCompilation)generated;
    }

    /// <summary>The game's own source files under src/game, with the using lines that its build adds, and what it references.</summary>
    public static GameSource OfTheGame()
    {
        var root = RepositoryRoot();
        var game = Path.Combine(root, "src", "game");
        var files = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(path => (Relative(root, path), File.ReadAllText(path)))
            .Append(("GlobalUsings.g.cs", File.ReadAllText(GlobalUsings(root))));
        return new GameSource(files, ReferencesOf(typeof(SC).Assembly), FrameworkGenerator("System.Text.Json.SourceGeneration"));
    }

    // One of the code writers that come with the framework's reference pack, of the version that the tests run on.
    static IEnumerable<ISourceGenerator> FrameworkGenerator(string name)
    {
        var runtime = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        var dotnet = Path.GetFullPath(Path.Combine(runtime, "..", "..", ".."));
        var path = Path.Combine(dotnet, "packs", "Microsoft.NETCore.App.Ref", Path.GetFileName(runtime), "analyzers", "dotnet", "cs", name + ".dll");
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"The framework's code writer {name} is not at {path}.");
        }
        return new AnalyzerFileReference(path, new FileLoader()).GetGenerators(LanguageNames.CSharp);
    }

    sealed class FileLoader : IAnalyzerAssemblyLoader
    {
        public void AddDependencyLocation(string fullPath)
        {
        }

        public Assembly LoadFromPath(string fullPath) => Assembly.LoadFrom(fullPath);
    }

    /// <summary>The assemblies of the framework that the tests run on.</summary>
    public static IEnumerable<MetadataReference> Framework() =>
        Directory.EnumerateFiles(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "*.dll")
            .Where(IsManaged)
            .Select(path => MetadataReference.CreateFromFile(path));

    static bool IsManaged(string path)
    {
        try
        {
            AssemblyName.GetAssemblyName(path);
            return true;
        }
        catch (BadImageFormatException)
        {
            return false;
        }
    }

    /// <summary>The framework's assemblies and every other assembly that the given one uses, directly or through another.</summary>
    public static IEnumerable<MetadataReference> ReferencesOf(Assembly assembly)
    {
        var framework = Framework().OfType<PortableExecutableReference>().Select(reference => reference.FilePath).ToHashSet();
        var found = new Dictionary<string, Assembly>();
        var waiting = new Queue<AssemblyName>(assembly.GetReferencedAssemblies());
        while (waiting.TryDequeue(out var name))
        {
            if (name.Name == assembly.GetName().Name || found.ContainsKey(name.Name!))
            {
                continue;
            }
            var used = Assembly.Load(name);
            found[name.Name!] = used;
            foreach (var next in used.GetReferencedAssemblies())
            {
                waiting.Enqueue(next);
            }
        }
        return Framework().Concat(found.Values
            .Select(used => used.Location)
            .Where(path => path.Length > 0 && !framework.Contains(path))
            .Select(path => MetadataReference.CreateFromFile(path)));
    }

    /// <summary>What stops the code from compiling, which would leave names unresolved.</summary>
    public IEnumerable<string> Errors => _compilation.GetDiagnostics()
        .Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error)
        .Select(diagnostic => diagnostic.ToString());

    /// <summary>The files that each class is written in.</summary>
    public Dictionary<INamedTypeSymbol, HashSet<string>> Files()
    {
        var files = new Dictionary<INamedTypeSymbol, HashSet<string>>(SymbolEqualityComparer.Default);
        foreach (var tree in _compilation.SyntaxTrees)
        {
            var model = _compilation.GetSemanticModel(tree);
            foreach (var declaration in tree.GetRoot().DescendantNodes().OfType<BaseTypeDeclarationSyntax>())
            {
                if (model.GetDeclaredSymbol(declaration) is { ContainingType: null } type)
                {
                    (files.TryGetValue(type, out var set) ? set : files[type] = []).Add(tree.FilePath);
                }
            }
        }
        return files;
    }

    /// <summary>Every name in the code that stands for a class or a member of one, in the class that it is written in.</summary>
    public IReadOnlyCollection<NameUse> Names()
    {
        var uses = new ConcurrentBag<NameUse>();
        Parallel.ForEach(_compilation.SyntaxTrees, tree =>
        {
            var model = _compilation.GetSemanticModel(tree);
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                if (Outermost(Owner(model, name)) is { } user && Outermost(Named(model, name)) is { } target)
                {
                    var line = name.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
                    uses.Add(new NameUse(user, target, $"{tree.FilePath}:{line}"));
                }
            }
        });
        return uses;
    }

    // The class whose declaration holds the name.
    static INamedTypeSymbol? Owner(SemanticModel model, SyntaxNode name) =>
        name.Ancestors().OfType<BaseTypeDeclarationSyntax>().FirstOrDefault() is { } declaration
            ? model.GetDeclaredSymbol(declaration) : null;

    // A name that does not bind to one symbol (an overload that failed, a lambda's many candidates) names all of its candidates' class.
    static INamedTypeSymbol? Named(SemanticModel model, SimpleNameSyntax name)
    {
        var info = model.GetSymbolInfo(name);
        var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
        return symbol switch
        {
            INamedTypeSymbol type => type,
            IMethodSymbol { ReducedFrom: { } extension } => extension.ContainingType,
            { ContainingType: { } type } => type,
            _ => null,
        };
    }

    static INamedTypeSymbol? Outermost(INamedTypeSymbol? type)
    {
        type = type?.OriginalDefinition;
        while (type?.ContainingType is { } outer)
        {
            type = outer.OriginalDefinition;
        }
        return type;
    }

    static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "OrbitLagoon.slnx")))
            {
                return folder.FullName;
            }
        }
        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds the solution.");
    }

    // The using lines that the build gives every file of the game, as the build last wrote them.
    static string GlobalUsings(string root)
    {
        var built = Path.Combine(root, "artifacts", "obj", "Lagoon.Game");
        return Directory.EnumerateFiles(built, "Lagoon.Game.GlobalUsings.g.cs", SearchOption.AllDirectories)
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .FirstOrDefault() ?? throw new FileNotFoundException($"The game has not been built: no global usings under {built}.");
    }

    static string Relative(string root, string path) => Path.GetRelativePath(root, path).Replace('\\', '/');
}
