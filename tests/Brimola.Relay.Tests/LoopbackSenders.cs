using System.Net;
using System.Net.Sockets;

namespace Brimola.Relay.Tests;

/// <summary>
/// Clients that connect from an address of their own among 127.0.0.0/8, all of which lead back to this machine, so that
/// one process can stand for players on many machines.
/// </summary>
static class LoopbackSenders
{
    public static IPAddress Address(int sender) => new([127, 1, (byte)(sender / 250), (byte)(sender % 250 + 1)]);

    public static HttpClient Client(IPAddress from, CookieContainer? cookies = null) =>
        new(new SocketsHttpHandler
        {
            ConnectCallback = (context, cancel) => Connect(from, context.DnsEndPoint, cancel),
            CookieContainer = cookies ?? new CookieContainer(),
        });

    static async ValueTask<Stream> Connect(IPAddress from, DnsEndPoint server, CancellationToken cancel)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(server, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
