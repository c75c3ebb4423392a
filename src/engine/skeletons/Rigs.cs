namespace Lagoon.Engine.Skeletons;

/// <summary>The packaged rigs by name, such as "Pet/pet_1".</summary>
public static class Rigs
{
    public const string Kind = "rig";

    static readonly ArtCatalog<Rig> Catalog = new(Kind, Rig.Read);

    public static IEnumerable<string> Names => Catalog.Names;

    public static bool Has(string name) => Catalog.Has(name);

    /// <summary>The rig, or null without a word.</summary>
    public static Rig? Find(string name) => Catalog.Find(name);

    /// <summary>Reads the rig on this thread if nothing has yet; a name that the art lacks is passed over.</summary>
    public static void ReadAhead(string name) => Catalog.ReadAhead(name);

    /// <summary>The rig, or null and a logged error.</summary>
    public static Rig? Get(string name) => Catalog.Get(name);

    /// <summary>The sheet that a rig was drawn in, such as "skeletons/effects/glows".</summary>
    public static string SheetOf(string name) => Catalog.SheetOf(name);
}
