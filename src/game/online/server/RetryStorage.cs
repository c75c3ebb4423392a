namespace Tarlo.ZUB.ServerService;

/// <summary>The last cloud-script request with its handlers; all null before the first.</summary>
public sealed record RetryStorage(CloudScriptRequest? Request = null, Action<string>? SuccessCB = null, Action<string>? ErrorCB = null);
