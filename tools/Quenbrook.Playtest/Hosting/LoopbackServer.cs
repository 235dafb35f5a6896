using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quenbrook.Playtest;

/// <summary>A real web server on loopback that remembers its requests, for trying the game's web clients.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener;
    private readonly Func<Request, (int Status, string Body)?> answer;

    /// <param name="answer">The answer to a request, or null to leave it hanging.</param>
    public LoopbackServer(Func<Request, (int Status, string Body)?> answer)
    {
        this.answer = answer;
        (listener, Address) = Listen();
        _ = Task.Run(Serve);
    }

    /// <summary>The server's address, with no slash at the end.</summary>
    public string Address { get; }

    public ConcurrentQueue<Request> Requests { get; } = new();

    public void Dispose() => listener.Close();

    // HttpListener cannot pick a free port itself, and one that was free a moment ago may have been taken since.
    private static (HttpListener, string) Listen()
    {
        for (var attemptsLeft = 5; ; attemptsLeft--)
        {
            var address = $"http://127.0.0.1:{FreePort()}";
            var listener = new HttpListener { Prefixes = { address + "/" }, IgnoreWriteExceptions = true };
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attemptsLeft > 0)
            {
                listener.Close();
            }
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var received = context.Request;
            using var body = new StreamReader(received.InputStream);
            var content = await body.ReadToEndAsync();
            var request = new Request(received.HttpMethod, received.RawUrl ?? "", received.ContentType, content);
            Requests.Enqueue(request);
            if (answer(request) is var (status, text))
            {
                context.Response.StatusCode = status;
                context.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
            }
        }
    }

    /// <summary>A request as the server received it.</summary>
    public sealed record Request(string Method, string PathAndQuery, string? ContentType, string Body);
}
