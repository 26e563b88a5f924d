namespace Brimola.Relay.Tests;

/// <summary>Games that share an address, or whose address changes, each clear the gifts they were shown, and no more.</summary>
public sealed class ReaderTests : IDisposable
{
    const string Home = "127.0.0.5", Cafe = "127.0.0.6", Ann = "Ann%3aaB3";

    readonly LiveRelay relay = new();

    public void Dispose() => relay.Dispose();

    [Fact]
    public void OfTwoGamesBehindOneAddressEachClearsOnlyWhatItWasShown()
    {
        Give("Bo%3ax", "Cake");
        relay.Ask("act=cmd", Home, game: "Ann's");
        // While Ann's clearing is on its way, a gift comes, and the other game at the address looks.
        Give("Cy%3ay", "Milk");
        relay.Ask("act=cmd", Home, game: "Dan's");
        relay.Ask($"act=unset&val={Ann}", Home, game: "Ann's");

        string left = relay.Ask("act=cmd", Cafe);
        Assert.True(left == "Cy:y<>Ann:aB3<>give,Milk", $"The other game's look let Ann's clearing take what she never saw; left: [{left}]");
    }

    [Fact]
    public void AGameWhoseAddressChangesBetweenItsLookAndItsClearingClearsWhatItWasShown()
    {
        Give("Bo%3ax", "Cake");
        relay.Ask("act=cmd", Home, game: "Ann's");
        relay.Ask($"act=unset&val={Ann}", Cafe, game: "Ann's");

        Assert.True(relay.Ask("act=cmd", Home) == "", "A clearing from the game's new address cleared nothing, so the gift would come again.");
    }

    /// <summary>
    /// Ann's clearing, sent before the relay started again, comes after it with the earlier run's cookie, when a new game at
    /// her address has looked: she was shown nothing of this run, so nothing is hers to clear.
    /// </summary>
    [Fact]
    public void AClearingWithACookieOfAnEarlierRunClearsNothingThatAnotherGameAtItsAddressWasShown()
    {
        Give("Bo%3ax", "Cake");
        relay.Ask("act=cmd", Home, game: "Ann's");
        relay.Restart();
        Give("Cy%3ay", "Milk");
        relay.Ask("act=cmd", Home, game: "Dan's");
        relay.Ask($"act=unset&val={Ann}", Home, game: "Ann's");

        string left = relay.Ask("act=cmd", Cafe);
        Assert.True(left == "Cy:y<>Ann:aB3<>give,Milk", $"A clearing from before the restart took what another game at the address was shown; left: [{left}]");
    }

    void Give(string sender, string food) => Assert.Equal("ok", relay.Ask($"act=set&val={sender}<>{Ann}<>give%2c{food}"));
}
