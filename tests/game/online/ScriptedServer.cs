/*
 * Listens on a free loopback port and answers each connection with the next queued reply, or with
 * a fault such as silence or a body cut short. The constructor starts the accept loop in the
 * background, and tests add replies and read the recorded requests from their own thread, hence
 * the concurrent collections. Connections are handled one after another, so replies are given in
 * the order in which requests arrive.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lagoon.Game.Tests.Online;

sealed record ReceivedRequest(string Path, string Authorization, string Body);

/// <summary>An HTTP server on loopback that gives prepared replies in turn. It speaks raw TCP so that it can also misbehave.</summary>
sealed class ScriptedServer : IDisposable
{
    public const string Silence = "<silence>";
    public const string CutOff = "<cut off>";
    public const string Status500 = "<status 500>";

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<string> _replies = new();
    /// <summary>
    /// Holds the accepted connections, so that those left without a reply are closed on disposal.
    /// </summary>
    readonly ConcurrentBag<TcpClient> _clients = [];

    public ScriptedServer()
    {
        _listener.Start();
        // Port 0 lets the system choose, so the real port is known only after Start.
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public ConcurrentQueue<ReceivedRequest> Requests { get; } = new();

    /// <summary>Queues bodies, written with ' for ", or one of the faults above.</summary>
    public void Reply(params string[] bodies)
    {
        foreach (var body in bodies)
        {
            _replies.Enqueue(body.Replace('\'', '"'));
        }
    }

    public void Dispose()
    {
        // Stopping the listener makes the pending accept throw, which is what ends the endless
        // loop in Serve.
        _listener.Stop();
        while (_clients.TryTake(out var client))
        {
            client.Dispose();
        }
    }

    static async Task<ReceivedRequest> Read(StreamReader reader)
    {
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers splits into a single piece, fails the two-part pattern
        // and ends the loop, as does the end of the stream.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }
        // The header counts bytes but the buffer counts characters, so request bodies have to be
        // ASCII for the two to agree.
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }
        return new(path, headers.GetValueOrDefault("Authorization", ""), new(body));
    }

    async Task Serve()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            _clients.Add(client);
            Requests.Enqueue(await Read(new StreamReader(client.GetStream())));
            // The request is recorded before this point, so it can be seen even when no reply is
            // left or the reply is silence. In both cases the connection stays open and the client
            // has to wait.
            if (_replies.TryDequeue(out var body) && body != Silence)
            {
                var status = body == Status500 ? "500 Broken" : "200 OK";
                // Promising 100 more than is sent before the close makes the client see a
                // truncated body.
                var promised = body.Length + (body == CutOff ? 100 : 0);
                var reply = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {promised}\r\n\r\n{body}";
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
                client.Close();
            }
        }
    }
}
