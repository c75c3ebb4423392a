using System.Text;

namespace Lagoon.Platform;

/// <summary>How a request ended: with a body, or with the reason why there is none.</summary>
public sealed record HttpReply(string Body, Exception? Failure = null)
{
    public bool TimedOut => Failure is TimeoutException;
}

/// <summary>The game's one HTTP client. Every request is answered exactly once, on the main thread, in a later frame.</summary>
public static class Http
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(60);

    const int MaxReplyBytes = 8 << 20;

    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(5);
    static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));
    static readonly Lazy<HttpClient> Local = new(() => NewClient(useProxy: false));

    public static void Get(string address, TimeSpan timeout, Action<HttpReply> answer) => Send(address, null, null, timeout, answer);

    public static void Post(string address, string json, TimeSpan timeout, Action<HttpReply> answer, string? bearer = null) =>
        Send(address, json, bearer, timeout, answer);

    static void Send(string address, string? json, string? bearer, TimeSpan timeout, Action<HttpReply> answer)
    {
        // Captured now: by the time the reply is in, another game may be the current one.
        var world = World.Current;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            world.Post(() => answer(new("", new HttpRequestException("No HTTP address is set for this service."))));
            return;
        }

        _ = Task.Run(async () =>
        {
            var reply = await Exchange(uri, json, bearer, timeout);
            world.Post(() => answer(reply));
        });
    }

    static async Task<HttpReply> Exchange(Uri uri, string? json, string? bearer, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(json is null ? HttpMethod.Get : HttpMethod.Post, uri);
            request.Content = json is null ? null : new StringContent(json, Encoding.UTF8, "application/json");
            request.Headers.Authorization = string.IsNullOrEmpty(bearer) ? null : new("Bearer", bearer);
            using var response = await (uri.IsLoopback ? Local : Remote).Value.SendAsync(request, deadline.Token);
            return new(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(deadline.Token));
        }
        catch (OperationCanceledException)
        {
            return new("", new TimeoutException($"No reply within {timeout.TotalSeconds} s."));
        }
        catch (Exception failure)
        {
            // Whatever went wrong, a caller is waiting behind an input blocker.
            return new("", failure);
        }
    }

    static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, ConnectTimeout = ConnectTimeout })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };
}
