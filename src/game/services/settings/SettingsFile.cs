using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tarlo;

/// <summary>The settings file is missing or malformed. The message names the file and the fault in the player's words.</summary>
public sealed class SettingsException(string path, string fault, Exception? cause = null)
    : Exception($"The settings file \"{path}\" cannot be used: {fault}.", cause);

/// <summary>Reads settings.json, which lies beside the program.</summary>
public static class SettingsFile
{
    // Longer than any server takes to answer, and short enough that a player waiting on one is told of the failure.
    const double MostTimeoutSeconds = 600;

    /// <exception cref="SettingsException">The file is missing or malformed.</exception>
    public static ProjectApplicationDetails Load(string? path = null)
    {
        path ??= Path.Combine(AppContext.BaseDirectory, "settings.json");
        var text = SmallFile.Read(path, out var unusable);
        if (text is null)
        {
            throw new SettingsException(path, unusable ?? "it is missing");
        }

        var format = SettingsFormat.Default;
        try
        {
            using var document = JsonDocument.Parse(text, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (FaultIn(document.RootElement, format.ProjectApplicationDetails, "") is { } fault)
            {
                throw new SettingsException(path, fault);
            }
            var details = document.RootElement.Deserialize(format.ProjectApplicationDetails)!;
            if (FaultIn(details) is { } outOfRange)
            {
                throw new SettingsException(path, outOfRange);
            }
            return details;
        }
        catch (JsonException error)
        {
            var where = error.LineNumber is { } line ? $" on line {line + 1}" : "";
            throw new SettingsException(path, $"it is not written as JSON{where}", error);
        }
    }

    /// <summary>Makes these the current details, in place of an earlier game's.</summary>
    public static void Use(ProjectApplicationDetails details, ApplicationSkin skin = ApplicationSkin.E0_ZUB)
    {
        ApplicationDetails.Presets.Clear();
        ApplicationDetails.Add(skin, details);
        ApplicationDetails.CurrentSkin = skin;
    }

    /// <summary>The first value that the form does not take, in the player's words; null when all is well.</summary>
    static string? FaultIn(JsonElement value, JsonTypeInfo form, string name)
    {
        switch (form.Kind)
        {
            case JsonTypeInfoKind.Object when value.ValueKind != JsonValueKind.Object:
                return name == "" ? "it must hold its settings between { and }" : $"\"{name}\" must hold settings between {{ and }}";
            case JsonTypeInfoKind.Object:
                foreach (var property in value.EnumerateObject())
                {
                    var inner = name == "" ? property.Name : $"{name}.{property.Name}";
                    var setting = form.Properties.FirstOrDefault(known => known.Name == property.Name);
                    if (setting is null)
                    {
                        return $"\"{inner}\" is not a setting of this game";
                    }
                    if (property.Value.ValueKind == JsonValueKind.Null)
                    {
                        return $"\"{inner}\" is empty (null); it needs {Wanted(setting.PropertyType)}";
                    }
                    if (FaultIn(property.Value, form.Options.GetTypeInfo(setting.PropertyType), inner) is { } fault)
                    {
                        return fault;
                    }
                }
                return null;
            case JsonTypeInfoKind.Enumerable when value.ValueKind != JsonValueKind.Array:
                return $"\"{name}\" must hold a list between [ and ]";
            case JsonTypeInfoKind.Enumerable:
                var items = form.Options.GetTypeInfo(form.ElementType!);
                return value.EnumerateArray().Select(item => FaultIn(item, items, name)).FirstOrDefault(fault => fault is not null);
            default:
                return Fits(value, form.Type) ? null : $"\"{name}\" holds {value.GetRawText()}; it needs {Wanted(form.Type)}";
        }
    }

    static bool Fits(JsonElement value, Type type) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => type == typeof(bool),
        JsonValueKind.String => type == typeof(string),
        JsonValueKind.Number when type == typeof(int) => value.TryGetInt32(out _),
        JsonValueKind.Number => type == typeof(double),
        _ => false,
    };

    static string Wanted(Type type) =>
        type == typeof(bool) ? "true or false"
        : type == typeof(string) ? "a text in double quotes"
        : type == typeof(int) ? "a whole number"
        : type == typeof(double) ? "a number"
        : type.IsArray ? "a list between [ and ]"
        : "settings between { and }";

    /// <summary>Values that are well formed but that the game cannot work with.</summary>
    static string? FaultIn(ProjectApplicationDetails details)
    {
        if (details.BackendTimeoutSeconds is not (> 0 and <= MostTimeoutSeconds))
        {
            return $"\"BackendTimeoutSeconds\" is {details.BackendTimeoutSeconds:G15}; it needs a number of seconds above 0 and at most {MostTimeoutSeconds:G15}";
        }

        (string Name, string Address)[] addresses =
        [
            (nameof(details.BackendAddress), details.BackendAddress), (nameof(details.TimeAddress), details.TimeAddress),
            (nameof(details.SocialFunctionAddress), details.SocialFunctionAddress),
            (nameof(details.SocialGraphAddress), details.SocialGraphAddress),
            (nameof(details.GetMailAddress), details.GetMailAddress), (nameof(details.RemoveMailAddress), details.RemoveMailAddress),
        ];
        return addresses.Where(setting => setting.Address.Length > 0).Select(AddressFault).FirstOrDefault(fault => fault is not null);
    }

    // The device id, tickets and session keys travel in these requests, so only this computer may be spoken to without encryption.
    static string? AddressFault((string Name, string Address) setting)
    {
        if (!Uri.TryCreate(setting.Address, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "http"))
        {
            return $"\"{setting.Name}\" is \"{setting.Address}\", which is no web address; it needs one that begins with https://";
        }
        if (address.Scheme == "http" && !address.IsLoopback)
        {
            return $"\"{setting.Name}\" is \"{setting.Address}\", a plain http address, over which the player's device id and session key "
                + "would travel unencrypted; it needs https://, or http:// only to this computer (localhost)";
        }
        return null;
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
