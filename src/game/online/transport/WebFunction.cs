using System.Text.Json;

namespace Lagoon.Platform;

/// <summary>What the mail and social functions have in common: their envelope, their versioned paths and their log lines.</summary>
static class WebFunction
{
    public const string Develop = "dev";
    public const string DefaultVersion = "1_0_0";
    public const string Platform = "android";
    public const string Finished = "Request Finished Successfully!\n";

    /// <summary>The request body: the fields as JSON text inside {"data": text}.</summary>
    public static string Envelope(object fields) => Json.Write(new { data = Json.Write(fields) });

    public static string Describe(Exception failure, string prefix = "Request Finished with Error! ") =>
        $"{prefix}{failure.Message}\n{failure.StackTrace}";

    /// <summary>Reads a reply's "data". Null when there is none; a refusal or a malformed reply is logged as well.</summary>
    public static T? ReadData<T>(string body, string service, string action, Func<JsonElement, T> read) where T : class
    {
        if (Json.ParseObject(body) is not { } reply)
        {
            Log.Error($"{service} service dict is null");
            return null;
        }

        if (!Json.TryRead(Decode, out var data, out var fault))
        {
            Log.Error($"{service} service {action} reply is unreadable: {fault}");
        }
        return data;

        T? Decode()
        {
            if (reply.Optional("error_code")?.ToLong() is > 0 and var code)
            {
                Log.Error($"{service} service {action} error code:{code}");
                return null;
            }
            return reply.Optional("data") is { } content ? read(content) : null;
        }
    }
}
