using System.Net;
using Microsoft.AspNetCore.Builder;

namespace Brimola.Relay.Tests;

/// <summary>The real server on a loopback port of its own, in the test's process, and plain clients for the other players.</summary>
sealed class LiveRelay : IDisposable
{
    /// <summary>The address the game's own requests come from; the others can come from any of 127.0.0.0/8.</summary>
    public const string GamesAddress = "127.0.0.1";

    readonly WebApplication server = RelayServer.Create("--urls", $"http://{GamesAddress}:0");
    readonly Dictionary<string, HttpClient> clients = [];

    public LiveRelay()
    {
        server.StartAsync().GetAwaiter().GetResult();
        Address = $"{server.Urls.Single()}/";
    }

    public string Address { get; }

    /// <summary>Sends a query as another game would, and returns the reply.</summary>
    public string Ask(string query, string from = GamesAddress)
    {
        using HttpResponseMessage reply = Send(query, from);
        return reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }

    public HttpStatusCode StatusOf(string query, string from)
    {
        using HttpResponseMessage reply = Send(query, from);
        return reply.StatusCode;
    }

    public void Dispose()
    {
        foreach (HttpClient client in clients.Values)
            client.Dispose();
        server.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)server).Dispose();
    }

    HttpResponseMessage Send(string query, string from) =>
        ClientFrom(from).GetAsync($"{Address}share.cgi?{query}").GetAwaiter().GetResult();

    HttpClient ClientFrom(string from)
    {
        if (!clients.TryGetValue(from, out HttpClient? client))
            clients[from] = client = LoopbackSenders.Client(IPAddress.Parse(from));
        return client;
    }
}
