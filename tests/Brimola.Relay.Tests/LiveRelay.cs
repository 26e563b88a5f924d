using System.Net;
using Microsoft.AspNetCore.Builder;

namespace Brimola.Relay.Tests;

/// <summary>The real server on a loopback port of its own, in the test's process, and plain clients for the other players.</summary>
sealed class LiveRelay : IDisposable
{
    /// <summary>The address the game's own requests come from; the others can come from any of 127.0.0.0/8.</summary>
    public const string GamesAddress = "127.0.0.1";

    WebApplication server = RelayServer.Create("--urls", $"http://{GamesAddress}:0");
    readonly Dictionary<(string From, string Game), HttpClient> clients = [];

    /// <summary>What each game keeps of the relay's cookies, wherever its requests come from.</summary>
    readonly Dictionary<string, CookieContainer> jars = [];

    public LiveRelay()
    {
        server.StartAsync().GetAwaiter().GetResult();
        Address = $"{server.Urls.Single()}/";
    }

    public string Address { get; }

    /// <summary>Stops the server and starts it again on the same port, with nothing.</summary>
    public void Restart()
    {
        Stop();
        server = RelayServer.Create("--urls", Address.TrimEnd('/'));
        server.StartAsync().GetAwaiter().GetResult();
    }

    /// <summary>Sends a query as another game would, and returns the reply.</summary>
    /// <param name="game">Names the game that asks, if it is not the only one at its address or the address changes.</param>
    public string Ask(string query, string from = GamesAddress, string? game = null)
    {
        using HttpResponseMessage reply = Send(query, from, game ?? from);
        return reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }

    public HttpStatusCode StatusOf(string query, string from)
    {
        using HttpResponseMessage reply = Send(query, from, from);
        return reply.StatusCode;
    }

    public void Dispose()
    {
        foreach (HttpClient client in clients.Values)
            client.Dispose();
        Stop();
    }

    void Stop()
    {
        server.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)server).Dispose();
    }

    HttpResponseMessage Send(string query, string from, string game) =>
        ClientOf(from, game).GetAsync($"{Address}share.cgi?{query}").GetAwaiter().GetResult();

    HttpClient ClientOf(string from, string game)
    {
        if (!clients.TryGetValue((from, game), out HttpClient? client))
        {
            if (!jars.TryGetValue(game, out CookieContainer? jar))
                jars[game] = jar = new CookieContainer();
            clients[(from, game)] = client = LoopbackSenders.Client(IPAddress.Parse(from), jar);
        }
        return client;
    }
}
