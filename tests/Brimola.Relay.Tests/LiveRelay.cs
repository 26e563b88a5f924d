using Microsoft.AspNetCore.Builder;

namespace Brimola.Relay.Tests;

/// <summary>The real server on a loopback port of its own, in the test's process, and a plain client for the other players.</summary>
sealed class LiveRelay : IDisposable
{
    readonly WebApplication server = RelayServer.Create("--urls", "http://127.0.0.1:0");
    readonly HttpClient others = new();

    public LiveRelay()
    {
        server.StartAsync().GetAwaiter().GetResult();
        Address = $"{server.Urls.Single()}/";
    }

    public string Address { get; }

    /// <summary>Sends a query as another game would, and returns the reply.</summary>
    public string Ask(string query) => others.GetStringAsync($"{Address}share.cgi?{query}").GetAwaiter().GetResult();

    public void Dispose()
    {
        others.Dispose();
        server.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)server).Dispose();
    }
}
