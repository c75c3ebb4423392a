using System.Net.Sockets;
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

    /// <summary>How long a request may take to reach its server, unless it allows longer.</summary>
    public static readonly TimeSpan DefaultConnectTimeout = TimeSpan.FromSeconds(5);

    const int MaxReplyBytes = 8 << 20;

    static readonly HttpRequestOptionsKey<TimeSpan> ConnectTimeoutKey = new("ConnectTimeout");
    static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));
    static readonly Lazy<HttpClient> Local = new(() => NewClient(useProxy: false));

    public static void Get(string address, TimeSpan timeout, Action<HttpReply> answer) =>
        Send(address, null, null, timeout, DefaultConnectTimeout, answer);

    public static void Post(
        string address, string json, TimeSpan timeout, Action<HttpReply> answer, string? bearer = null, TimeSpan? connectTimeout = null) =>
        Send(address, json, bearer, timeout, connectTimeout ?? DefaultConnectTimeout, answer);

    static void Send(string address, string? json, string? bearer, TimeSpan timeout, TimeSpan connectTimeout, Action<HttpReply> answer)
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
            var reply = await Exchange(uri, json, bearer, timeout, connectTimeout);
            world.Post(() => answer(reply));
        });
    }

    static async Task<HttpReply> Exchange(Uri uri, string? json, string? bearer, TimeSpan timeout, TimeSpan connectTimeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(json is null ? HttpMethod.Get : HttpMethod.Post, uri);
            request.Content = json is null ? null : new StringContent(json, Encoding.UTF8, "application/json");
            request.Headers.Authorization = string.IsNullOrEmpty(bearer) ? null : new("Bearer", bearer);
            request.Options.Set(ConnectTimeoutKey, connectTimeout);
            using var response = await (uri.IsLoopback ? Local : Remote).Value.SendAsync(request, deadline.Token);
            return new(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(deadline.Token));
        }
        catch (OperationCanceledException)
        {
            return new("", new TimeoutException($"No reply within {timeout.TotalSeconds} s."));
        }
        catch (HttpRequestException failure) when (failure.InnerException is TimeoutException connecting)
        {
            return new("", connecting);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, a caller is waiting behind an input blocker.
            return new("", failure);
        }
    }

    static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, ConnectCallback = Connect })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    /// <summary>Opens a connection within the time that the request which needs it allows.</summary>
    static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var limit = context.InitialRequestMessage.Options.TryGetValue(ConnectTimeoutKey, out var allowed) ? allowed : DefaultConnectTimeout;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(limit);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, deadline.Token);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            socket.Dispose();
            throw new TimeoutException($"No connection within {limit.TotalSeconds} s.");
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
