using Brimola.Game;

namespace Brimola.Relay.Tests;

/// <summary>Gifts from other games, through the real server.</summary>
public sealed class GiftTests : RelayGameTest
{
    const float Poll = 4.5f;

    readonly LiveRelay relay = new();

    public GiftTests() => GameSettings.Current = new GameSettings { Relay = relay.Address };

    public override void Dispose()
    {
        relay.Dispose();
        base.Dispose();
    }

    /// <summary>Two gifts wait on the relay, and a third comes while Ann's hand is full. Each is a sender and a food.</summary>
    [Theory]
    [InlineData("Bo:x Cola", "Cy:y Cake", "Dee:z Milk")]
    [InlineData("Bo:x Cake", "Bo:x Cake", "Bo:x Cake")]
    public void EveryGiftArrivesOnceWhenTheHandIsFreeWithItsSendersName(string first, string second, string third)
    {
        Give(first);
        Give(second);
        Open(HudButton.Ghost);
        Play(Poll + 1);
        Expect(first);
        Give(third);
        Play(2 * Poll);
        Expect(first);

        foreach (string gift in (string[])[second, third])
        {
            Main.Player.itemDelete();
            Play(Poll);
            Expect(gift);
        }
        Main.Player.itemDelete();
        Play(2 * Poll);
        Assert.True(Main.Player.holdItem == null);
        Assert.Equal("", relay.Ask("act=cmd"));
    }

    /// <summary>The relay starts again with nothing while a gift waits for Ann's free hand, and Bo sends the same once more.</summary>
    [Fact]
    public void AGiftSentAgainAfterTheRelayStartedAgainIsNotTakenForTheOneThatWaits()
    {
        Hold("Cola");
        Give("Bo:x Cake");
        Open(HudButton.Ghost);
        Play(Poll + 1);
        relay.Restart();
        Give("Bo:x Cake");

        for (int gift = 0; gift < 2; gift++)
        {
            Main.Player.itemDelete();
            Play(2 * Poll);
            Assert.True(Main.Player.holdItem?.Name == "Cake", $"Cake {gift} of 2 was not handed: {Main.Player.holdItem?.Name ?? "nothing"} is.");
        }
        Main.Player.itemDelete();
        Play(2 * Poll);
        Assert.True(Main.Player.holdItem == null);
        Assert.Equal("", relay.Ask("act=cmd", game: "anyone"));
    }

    /// <summary>The gifts that Ann's address may hold are all on the relay already, and Bo's ghost stands beside her.</summary>
    [Fact]
    public void AGiftThatTheRelayRefusesIsAFailedSendAndComesBack()
    {
        for (int i = 0; i < 50; i++)
            relay.Ask($"act=set&val=m{i}%3axyz<>Bo%3ax<>give%2cCake");
        Vector3 at = Main.Player.Position;
        relay.Ask(FormattableString.Invariant($"act=pos&no=2&val=Bo%3ax<>{at.X:0.0}%2c{at.Y:0.0}%2c{at.Z:0.0}%2c0%2c0%2c0%2c0%2c0%2c-1%2c0"),
            from: "127.0.0.2");
        Open(HudButton.Ghost);
        Play(5.5f);
        Node cola = GiveWithA("Cola");
        Play(0.5f);
        Assert.Contains("webApi error:429 Too Many Requests", log);
        Assert.True(Main.Player.holdItem == cola && IsShown(cola));
        Assert.Equal(ItemCode.Cola, Main.Player.isItemHave);
    }

    void Give(string gift)
    {
        string[] parts = gift.Split(' ');
        relay.Ask($"act=set&val={Http.Escape(parts[0])}<>Ann%3aaB3<>give%2c{parts[1]}");
    }

    static void Expect(string gift)
    {
        string[] parts = gift.Split(' ');
        Assert.Equal(parts[1], Main.Player.holdItem == null ? "nothing" : Main.Player.holdItem.Name);
        Assert.StartsWith(parts[0], Main.Player.gameMessage!.Text);
        Assert.Contains(parts[1], Main.Player.gameMessage!.Text);
    }
}
