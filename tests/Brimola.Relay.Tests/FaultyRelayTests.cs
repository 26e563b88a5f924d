using Brimola.Game;

namespace Brimola.Relay.Tests;

/// <summary>Gifts from two friends, through the relay's board behind a front that fails the clearings in every way it can.</summary>
public sealed class FaultyRelayTests : RelayGameTest
{
    const string Bo = "Bo:x", Cy = "Cy:y", Ann = "Ann:aB3";

    readonly FakeRelay front = new();
    Board board = new(TimeProvider.System);

    /// <summary>What the front does with the next clearing, instead of passing it on and its answer back.</summary>
    Func<string, byte[]?>? nextUnset;

    public FaultyRelayTests()
    {
        GameSettings.Current = new GameSettings { Relay = front.Address };
        front.Answer = query => query.StartsWith("act=unset") && Interlocked.Exchange(ref nextUnset, null) is { } fault
            ? fault(query)
            : Pass(query);
    }

    public override void Dispose()
    {
        front.Dispose();
        base.Dispose();
    }

    protected override int Unanswered => front.Unanswered;

    /// <summary>The clearing is done, but its answer is an error.</summary>
    byte[]? Busy(string query)
    {
        Pass(query);
        return FakeRelay.Reply("", "500 Internal Server Error");
    }

    /// <summary>The relay has started again with nothing, and the clearing finds it still down.</summary>
    byte[]? Restarted(string query)
    {
        board = new Board(TimeProvider.System);
        return FakeRelay.Reply("", "502 Bad Gateway");
    }

    /// <summary>The clearing is done, but its answer comes too late to be read.</summary>
    byte[]? Slow(string query)
    {
        Pass(query);
        return null;
    }

    /// <summary>A gift lands after the game's look and before its clearing.</summary>
    Func<string, byte[]?> AfterTheLook(string sender, string food) => query =>
    {
        Post(sender, food);
        return Pass(query);
    };

    [Fact]
    public void EveryGiftOfTwoFriendsArrivesOnceOneAfterTheOther()
    {
        Open(HudButton.Ghost);
        Post(Cy, "Milk");
        nextUnset = AfterTheLook(Bo, "Cola");
        PlayOneLook();
        Expect(0, Cy, "Milk");
        PlayOneLook();
        Expect(1, Bo, "Cola");

        (string Sender, string Food, Func<string, byte[]?>? Clearing)[] gifts =
        [
            (Bo, "Cake", Busy),
            (Bo, "Cake", null),
            (Cy, "Milk", Restarted),
            (Cy, "Milk", null),
            (Bo, "Cake", Slow),
            (Bo, "Cake", null),
        ];
        foreach (var (gift, (sender, food, clearing)) in gifts.Index())
        {
            Post(sender, food);
            nextUnset = clearing;
            PlayOneLook();
            Expect(2 + gift, sender, food);
        }

        PlayOneLook();
        PlayOneLook();
        Assert.True(Main.Player.holdItem == null);
        Assert.Equal("", board.Answer(Query.Parse("act=cmd"), "someone").Text);
    }

    /// <summary>A relay that fails every clearing and clears nothing: what comes after the first gift is still handed.</summary>
    [Fact]
    public void ARelayThatFailsEveryClearingStillHandsTheGiftsThatFollowAndThePlayerIsTold()
    {
        front.Answer = query => query.StartsWith("act=unset") ? FakeRelay.Reply("", "500 Internal Server Error") : Pass(query);
        Open(HudButton.Ghost);
        Post(Bo, "Cake");
        PlayOneLook();
        Expect(0, Bo, "Cake");

        Post(Cy, "Milk");
        Main.Player.itemDelete();
        // A round is a poll's 4 s and the answers.
        Play(4.5f * (GiftLedger.RoundsUntilStuck + 1));
        Assert.True(Main.Player.holdItem?.Name == "Milk", $"The gift after the first was not handed: {Main.Player.holdItem?.Name ?? "nothing"} is.");
        Assert.Contains(log, line => line.Contains("gifts like them cannot be taken"));
        PlayOneLook();
        Assert.True(Main.Player.holdItem == null, "A gift that the relay still holds was handed again.");
    }

    /// <summary>Ann has taken the name Annie since the gift was sent to Ann, and another lands before Ann's is cleared.</summary>
    [Fact]
    public void AGiftToTheNameLeftBehindThatLandsBeforeItsClearingIsStillTaken()
    {
        Open(HudButton.Ghost);
        Post(Bo, "Cake");
        nextUnset = AfterTheLook(Cy, "Milk");
        PlayOneLook();
        Expect(0, Bo, "Cake");

        main.ChatNameField.Text = main.GhostNameField.Text = "Annie";
        PlayOneLook();
        Expect(1, Cy, "Milk");
        PlayOneLook();
        Assert.Equal("", board.Answer(Query.Parse("act=cmd"), "someone").Text);
    }

    byte[] Pass(string query)
    {
        Reply reply = board.Answer(Query.Parse(query), "game");
        return reply.Status == 200 ? FakeRelay.Reply(reply.Text) : FakeRelay.Reply("", $"{reply.Status} Refused");
    }

    void Post(string sender, string food) =>
        Assert.Equal(200, board.Answer(Query.Parse($"act=set&val={Http.Escape(sender)}<>{Http.Escape(Ann)}<>give%2c{food}"), sender).Status);

    /// <summary>Empties Ann's hand and plays until the game has looked at the commands once more, and done with what it found.</summary>
    void PlayOneLook()
    {
        Main.Player.itemDelete();
        int looks = front.Queries.Count(query => query == "act=cmd");
        while (front.Queries.Count(query => query == "act=cmd") == looks)
            Play(0.1f);
        Play(0.2f);
    }

    /// <summary>The gift, counted from 0, is in Ann's hand, and the message names its sender.</summary>
    static void Expect(int gift, string sender, string food)
    {
        Assert.Equal($"gift {gift}: {food}", $"gift {gift}: {(Main.Player.holdItem == null ? "nothing" : Main.Player.holdItem.Name)}");
        Assert.StartsWith(sender, Main.Player.gameMessage!.Text);
    }
}
