/*
 * Sends sign-ins and cloud scripts as JSON posts and turns each reply into one of two callbacks.
 * SignIn and ExecuteCloudScript both go through Post; a sign-in also reads the account from the
 * reply and keeps its ticket, which Post attaches to the requests that follow. Sign in before
 * running scripts that need the ticket.
 */
namespace Lagoon.Platform;

/// <summary>Speaks to the backend at the configured address, as docs/backend.md describes.</summary>
public sealed class HttpBackend : IBackend
{
    /// <summary>
    /// Null until a sign-in succeeds, and again from the start of the next one.
    /// </summary>
    string? _ticket;

    public void LoginWithDevice(
        string deviceId, string operatingSystem, string deviceModel, Action<string> onSuccess, Action<string> onError) =>
        SignIn(
            "device", new { device_id = deviceId, os = operatingSystem, device_model = deviceModel, create_account = true },
            onSuccess, onError);

    public void LoginWithSocialToken(string accessToken, Action<string> onSuccess, Action<string> onError) =>
        SignIn("social", new { access_token = accessToken, create_account = true }, onSuccess, onError);

    public void ExecuteCloudScript(CloudScriptRequest request, Action<string> onSuccess, Action<string> onError) =>
        Post("cloudscript", new { function = request.FunctionName, parameters = request.Parameters }, onSuccess, onError);

    /// <summary>
    /// Throws when the body is no object or the player id is empty; SignIn reads through
    /// Json.TryRead and passes the fault to onError.
    /// </summary>
    static (string PlayerId, string Ticket) ReadAccount(string body)
    {
        var account = Json.ParseObject(body) ?? throw new FormatException("It is no JSON object.");
        var playerId = account.Required("player_id").GetString();
        return string.IsNullOrEmpty(playerId) ? throw new FormatException("The player id is empty.") : (playerId, account.Text("ticket"));
    }

    void SignIn(string kind, object credentials, Action<string> onSuccess, Action<string> onError)
    {
        // Dropped first, so that the login request carries no old ticket and a failed login leaves
        // none behind.
        _ticket = null;
        Post($"login/{kind}", credentials, Accept, onError);

        void Accept(string body)
        {
            if (Json.TryRead(() => ReadAccount(body), out var account, out var fault))
            {
                // Stored before the callback, so that a script started from within it already
                // carries the new ticket.
                _ticket = account.Ticket;
                onSuccess(account.PlayerId);
            }
            else
            {
                onError($"The sign-in reply is unreadable. {fault}");
            }
        }
    }

    void Post(string path, object body, Action<string> onSuccess, Action<string> onError)
    {
        var settings = ProjectApplicationDetails.CurrentDetails;
        // Trimming lets the configured address end with or without a slash.
        var address = $"{settings.BackendAddress.TrimEnd('/')}/{path}";
        Http.Post(address, Json.Write(body), TimeSpan.FromSeconds(settings.BackendTimeoutSeconds), Answer, _ticket);

        void Answer(HttpReply reply)
        {
            if (reply.Failure is { } failure)
            {
                onError(failure.Message);
            }
            else
            {
                onSuccess(reply.Body);
            }
        }
    }
}
