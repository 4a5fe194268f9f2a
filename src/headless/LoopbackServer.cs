using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quellmarsh.Headless;

/// <summary>A web server on this machine alone. A path that it has not been given is not found.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentDictionary<string, (int Status, Task<byte[]> Body)> answers = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(Listen);
    }

    /// <summary>Without a slash at its end.</summary>
    public string Address { get; }

    /// <summary>The paths asked for so far, each with its query.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Answers a path such as "/notices.json", whatever its query, and returns its whole address.</summary>
    public string Serve(string path, string text, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(text), status);

    public string Serve(string path, byte[] body, int status = 200) => Serve(path, Task.FromResult(body), status);

    /// <summary>Keeps the asker waiting until the body is there.</summary>
    public string Serve(string path, Task<byte[]> body, int status = 200)
    {
        answers[path] = (status, body);
        return Address + path;
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    // Both end by an exception that nobody need hear of: the server was stopped, or the asker hung up.
    private async Task Listen()
    {
        while (true) _ = Answer(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        using var reader = new StreamReader(stream);
        if ((await reader.ReadLineAsync(stopping.Token))?.Split(' ') is not [_, var target, _]) return;
        while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 }) { }
        Requests.Enqueue(target);

        var (status, coming) = answers.GetValueOrDefault(target.Split('?')[0], (404, Task.FromResult<byte[]>([])));
        byte[] body = await coming.WaitAsync(stopping.Token);
        string head = $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body], stopping.Token);
    }
}
