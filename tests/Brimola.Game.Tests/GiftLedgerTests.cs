namespace Brimola.Game.Tests;

public sealed class GiftLedgerTests
{
    static readonly RelayCommand[] Crowd =
        [.. Enumerable.Range(0, 60).Select(sender => new RelayCommand($"p{sender}:abc", "Ann:aB3", "give,Cake"))];

    // A ledger that is full must not let the player's commands be cleared, or it would clear gifts that nobody read.
    [Fact]
    public void GiftsBeyondAFullLedgerWaitOnTheRelayUncleared()
    {
        var ledger = new GiftLedger();
        for (int round = 0; round < 3; round++)
        {
            ledger.Read(Crowd);
            while (ledger.Next is { } gift)
                gift.Handed = true;
            Assert.Empty(ledger.Clearable);
        }
    }
}
