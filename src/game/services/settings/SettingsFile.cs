using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarlo;

/// <summary>The settings file is missing or malformed.</summary>
public sealed class SettingsException(string path, Exception cause)
    : Exception($"The settings file \"{path}\" cannot be used: {cause.Message.ReplaceLineEndings(" ")}", cause);

/// <summary>Reads settings.json, which lies beside the program.</summary>
public static class SettingsFile
{
    /// <exception cref="SettingsException">The file is missing or malformed.</exception>
    public static ProjectApplicationDetails Load(string? path = null)
    {
        path ??= Path.Combine(AppContext.BaseDirectory, "settings.json");
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), SettingsFormat.Default.ProjectApplicationDetails)
                ?? throw new JsonException("It must hold a JSON object.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException(path, error);
        }
    }

    /// <summary>Makes these the current details, in place of an earlier game's.</summary>
    public static void Use(ProjectApplicationDetails details, ApplicationSkin skin = ApplicationSkin.E0_ZUB)
    {
        ApplicationDetails.Presets.Clear();
        ApplicationDetails.Add(skin, details);
        ApplicationDetails.CurrentSkin = skin;
    }
}

/// <summary>
/// The form of the settings file, worked out when the game is built, since finding it out at each start would hold up the first frame.
/// A misspelt name is refused, as it would silently leave a default in force.
/// </summary>
[JsonSourceGenerationOptions(
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(ProjectApplicationDetails))]
sealed partial class SettingsFormat : JsonSerializerContext;
