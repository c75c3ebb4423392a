namespace Lagoon.Platform;

public sealed record CloudScriptRequest(string FunctionName, OrderedDictionary<string, object?> Parameters);

/// <summary>
/// The hosted game backend. Each call ends in exactly one of its two callbacks, on the main thread. A sign-in creates the account
/// if need be and yields the player id, a cloud script yields its result as JSON text, and a failure yields a message.
/// </summary>
public interface IBackend
{
    void LoginWithDevice(string deviceId, string operatingSystem, string deviceModel, Action<string> onSuccess, Action<string> onError);

    void LoginWithSocialToken(string accessToken, Action<string> onSuccess, Action<string> onError);

    void ExecuteCloudScript(CloudScriptRequest request, Action<string> onSuccess, Action<string> onError);
}
