using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brimola.Relay.Tests;

/// <summary>A bare socket in the relay's place. It notes each query as it came and sends whatever bytes the test wants.</summary>
sealed class FakeRelay : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    int unanswered, abandoned;

    public FakeRelay()
    {
        listener.Start();
        Task.Run(Accept);
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    public ConcurrentQueue<string> Queries { get; } = [];

    /// <summary>From a query to the whole answer, headers and all; null to keep the caller waiting.</summary>
    public Func<string, byte[]?> Answer { get; set; } = _ => Reply("");

    /// <summary>How many requests have been kept waiting.</summary>
    public int Unanswered => Volatile.Read(ref unanswered);

    /// <summary>How many of the callers who were kept waiting have hung up.</summary>
    public int Abandoned => Volatile.Read(ref abandoned);

    public static byte[] Reply(string text, string status = "200 OK", string headers = "") =>
        Reply(Encoding.UTF8.GetBytes(text), status, headers);

    public static byte[] Reply(byte[] body, string status = "200 OK", string headers = "") =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n{(headers == "" ? "" : headers + "\r\n")}Content-Length: {body.Length}\r\n\r\n"), .. body];

    public void Dispose() => listener.Dispose();

    async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    async Task Serve(TcpClient client)
    {
        using NetworkStream stream = client.GetStream();
        using var request = new StreamReader(stream);
        string query = (await request.ReadLineAsync())!.Split(' ')[1].Replace("/share.cgi?", "");
        Queries.Enqueue(query);
        byte[]? answer = Answer(query);
        if (answer is null)
            Interlocked.Increment(ref unanswered);
        try
        {
            await stream.WriteAsync(answer);
            await request.ReadToEndAsync();
        }
        catch (IOException)
        {
            // The game may hang up on a reply that it will not read.
        }
        if (answer is null)
            Interlocked.Increment(ref abandoned);
    }
}
