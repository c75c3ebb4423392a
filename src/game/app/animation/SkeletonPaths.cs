/// <summary>The resource paths of skeleton data. A path wraps the name of a rig, such as "Pet/pet_1".</summary>
public static class SkeletonPaths
{
    const string Folder = "Animations/SkeletonData/";
    const string Suffix = "_SkeletonData";

    public static string Of(string rigName) => Folder + rigName + Suffix;

    public static string Chest(int chestId) => Of($"Chest/chest_{chestId}");

    public static string Pet(int petId) => Of($"Pet/pet_{petId}");

    public static string Node(int mapId, int nodeId, int level) => Of($"Map{mapId}/{nodeId}_{level}");

    public static string NodeTrack(int mapId, int nodeId, int level) => Of($"Map{mapId}/{nodeId}_{level}_track");

    /// <summary>The rig that a path names. A bare rig name stands for itself.</summary>
    public static string RigName(string path) =>
        path.StartsWith(Folder, StringComparison.Ordinal) && path.EndsWith(Suffix, StringComparison.Ordinal)
            ? path[Folder.Length..^Suffix.Length]
            : path;
}
