/*
 * Stores one gift and one position from an honest loopback address, then sends hundreds of
 * requests from another. Both stored entries must still be served, the flooder must have been
 * answered 429 at least once, and the honest address must still be able to write.
 */
using System.Net;

namespace Brimola.Relay.Tests;

/// <summary>Nobody logs in, so one sender can forge any number of identities; what they may keep must still be bounded.</summary>
public sealed class FloodTests : IDisposable
{
    const string Honest = "127.0.0.2", Flooder = "127.0.0.3";

    readonly LiveRelay relay = new();

    public void Dispose() => relay.Dispose();

    [Theory]
    [InlineData("set&val=m{0}%3axyz<>n{0}%3axyz<>give%2cCake", 1000)]
    [InlineData("pos&no=0&val=m{0}%3axyz<>1,2,3,4", 500)]
    public void OneFloodingSenderPushesOutNobodyAndIsRefused(string flood, int count)
    {
        relay.Ask("act=set&val=Bo%3ax<>Ann%3aaB3<>give%2cCola", Honest);
        relay.Ask("act=pos&no=0&val=Bo%3ax<>1,2,3,4", Honest);
        // The request's number goes into the names, so request 7 of the first case has m7:xyz give
        // to n7:xyz, a pair not used before.
        HttpStatusCode[] answers = [.. Enumerable.Range(0, count).Select(i => relay.StatusOf($"act={string.Format(flood, i)}", Flooder))];

        Assert.Contains("Bo:x<>Ann:aB3<>give,Cola", relay.Ask("act=cmd", Honest).Split('\n'));
        Assert.Contains("Bo:x>1,2,3,4", relay.Ask("act=user&no=0", Honest).Split('\n'));
        Assert.Contains(HttpStatusCode.TooManyRequests, answers);
        Assert.Equal("ok", relay.Ask("act=set&val=Cy%3ay<>Ann%3aaB3<>give%2cCake", Honest));
    }
}
