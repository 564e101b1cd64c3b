/*
 * Lets a test break the connection between the game and a real backend at will. Each accepted
 * connection is served by a task of its own, which notes the request and then forwards it, answers
 * it wrongly, or leaves it without an answer. The fault is looked up for each request, so a change
 * applies from the next one on. Hanging also shortens the client's static timeout, which Dispose
 * puts back.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Starhaul.Game;
using Starhaul.Game.Online;
using Starhaul.Tests.LocalServices;

namespace Starhaul.Tests.Online;

public enum Fault { None, Down, Hangs, ServerError, NotJson, NoEnvelope, Refuses }

/// <summary>Stands between the game and a real backend: it notes each GET, and passes it on or fails it as told.</summary>
public sealed class FaultyRelay : IDisposable
{
    public const string RefusalText = "<b>维护中";

    /// <summary>
    /// Port 0 lets the system choose a free port, which is known once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Taken before any fault can change the static timeout, so that it can be restored.
    /// </summary>
    private readonly TimeSpan usualTimeout = BackendClient.Timeout;
    private readonly HttpClient http;

    public FaultyRelay()
    {
        http = BackendClient.CreateHttpClient(new Uri(Backend.Address));
        listener.Start();
        _ = Task.Run(Accept);
    }

    public BackendFixture Backend { get; } = new();

    /// <summary>The relative addresses, as they came over the wire.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public Fault Fault
    {
        get;
        // A hanging request ends only when the client gives up, so the wait is cut to 50
        // milliseconds for that fault.
        set => (field, BackendClient.Timeout) = (value, value == Fault.Hangs ? TimeSpan.FromMilliseconds(50) : usualTimeout);
    }

    /// <summary>Only requests that begin like this are failed.</summary>
    public string FaultyEndpoint { get; set; } = "";

    public static HeadlessPlayer NewPlayerOf(string targetHost, int seed = 1)
    {
        var host = new TestHost(seed);
        // Done after the host is made and before the player is, so that the player starts with
        // this address.
        GameSettings.Current = GameSettings.Current with { TargetHost = targetHost };
        return new HeadlessPlayer(host);
    }

    public HeadlessPlayer NewPlayer() => NewPlayerOf($"http://{listener.LocalEndpoint}/");

    public void Dispose()
    {
        // Goes through the setter to restore the shared timeout for the tests that follow.
        Fault = Fault.None;
        listener.Dispose();
        http.Dispose();
        Backend.Dispose();
    }

    private async Task Accept()
    {
        while (true)
        {
            // Not awaited, so a hanging connection does not hold up the next. Disposing the
            // listener makes the accept throw, which ends the loop.
            _ = Serve(await listener.AcceptTcpClientAsync());
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var _ = client;
        using var reader = new StreamReader(client.GetStream());
        // Takes the path from the request line without its slash: "GET /getPaidData?uuId=1
        // HTTP/1.1" gives "getPaidData?uuId=1".
        var target = (await reader.ReadLineAsync())!.Split(' ')[1][1..];
        // Reads past the headers, up to the blank line or the end of the stream. No body is read,
        // so only GET requests can be relayed.
        while (await reader.ReadLineAsync() is not (null or ""))
        {
        }

        // Noted before the fault is applied, so failed requests are counted too.
        Requests.Enqueue(target);
        var fault = target.StartsWith(FaultyEndpoint) ? Fault : Fault.None;
        if (fault == Fault.Hangs)
        {
            // Returns when the client closes its side, so the connection stays open and silent
            // until then.
            await reader.ReadToEndAsync();
        }
        else if (fault != Fault.Down)
        {
            // The ServerError body looks like a success, so only the status tells the client
            // otherwise. NotJson and NoEnvelope are the reverse: status 200 with a body that is no
            // valid reply. For Down nothing is written, and the connection just closes.
            var body = fault switch
            {
                Fault.ServerError => """{"code":0,"msg":"","data":null}""",
                Fault.NotJson => "<html>请先连接网络</html>",
                Fault.NoEnvelope => """{"status":"ok"}""",
                Fault.Refuses => $$"""{"code":1,"msg":"{{RefusalText}}"}""",
                // As some servers do, it leaves out a code of 0.
                _ => (await http.GetStringAsync(Backend.Address + target)).Replace("{\"code\":0,", "{"),
            };
            var status = fault == Fault.ServerError ? "500 Error" : "200 OK";
            // No length is sent; the client knows that the body is complete when the connection
            // closes.
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body}"));
        }
    }
}
