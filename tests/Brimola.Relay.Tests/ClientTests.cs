/*
 * Plays the game against a FakeRelay on the loopback address and judges it by the queries that
 * arrive, the lines logged and the state of the player and the ghosts. The constructor points the
 * shared GameSettings.Current at the relay; a test then sets relay.Answer, opens a window and lets
 * game time pass with Play. The open window polls: commands come after 4 s and states after 5 s,
 * and the chat window also asks for the chat each 3 s, so spans such as 4.5 and 5.5 end just after
 * a reply. Answer may be swapped between two spans, and Sent counts queries by how they start.
 */
using Brimola.Content.Tests;
using Brimola.Game;

namespace Brimola.Relay.Tests;

/// <summary>The game's side of the wire, against servers that misbehave. tests/window/relay.test.sh has the real one.</summary>
public sealed class ClientTests : RelayGameTest
{
    /// <summary>
    /// In seconds. The test of the late reply brackets the same limit with 4.9 s and then 0.6 s
    /// more.
    /// </summary>
    const float TimeOut = 5;

    readonly FakeRelay relay = new();

    public ClientTests() => GameSettings.Current = new GameSettings { Relay = relay.Address };

    public override void Dispose()
    {
        relay.Dispose();
        base.Dispose();
    }

    protected override int Unanswered => relay.Unanswered;

    [Fact]
    public void EveryQueryGoesOutByteForByte()
    {
        Character me = Main.Player;
        Open(HudButton.Chat);
        // Numbers go out rounded to one decimal: 1234.56 as 1234.6, and -0.04 as 0.0 without its
        // minus sign. The <> in the name set below is dropped, while the one in the text is
        // escaped as %3c%3e.
        me.Node.SetPose(new Vector3(1234.56f, -0.04f, -0.26f), Quaternion.Yaw(90));
        (me.sex, me.hairNo, me.cosNo, me.megane, me.speed) = (Sex.Male, 3, 1, 0, 0);
        (main.ChatNameField.Text, main.ChatTextField.Text) = ("春 &<>", "a b<>");
        main.onButtonClick(Panel.Chat, (int)ChatButton.Send);
        // The second click must send nothing. Distinct would hide a repeat in the list below, so
        // act=add is counted by itself at the end.
        main.onButtonClick(Panel.Chat, (int)ChatButton.Send);
        main.SendGift("Bo:x", Resources.Require<Template>("foods/Cake").Spawn());
        main.StartRoutine(main.CmdUnsetUpdateNow("Bo:x"));
        Play(5.5f);

        Assert.Equal(
            [
                "act=add&no=2&val=%e6%98%a5+%26<>aB3%3aa+b%3c%3e",
                "act=chat&no=2",
                "act=cmd",
                "act=pos&no=2&val=%e6%98%a5+%26%3aaB3<>1234.6%2c0.0%2c-0.3%2c90.0%2c1%2c3%2c1%2c0%2c-1%2c0.0",
                "act=set&val=%e6%98%a5+%26%3aaB3<>Bo%3ax<>give%2cCake",
                "act=unset&no=2&val=Bo%3ax",
                "act=user&no=2",
            ],
            relay.Queries.Distinct().Order(StringComparer.Ordinal));
        Assert.Equal(1, Sent("act=add"));
    }

    [Fact]
    public void AGiftIsTakenOnceBehindOthersCommandsAndClearedUnderTheNameItWasSentTo()
    {
        string others = string.Concat(Enumerable.Repeat("Bo:x<>Cy:y<>give,Milk\n", 20));
        string commands = $"{others}Bo:x<>Old:aB3<>give,medicine\nBo:x<>Old:aB3<>give,Pumpkin\nBo:x<>Old:aB3<>give,Cake";
        // The lambda reads the variable at each query, so giving commands a new value later
        // changes the replies. For now each clearing fails.
        relay.Answer = query => query.StartsWith("act=unset") ? FakeRelay.Reply("", "500 Busy") : FakeRelay.Reply(commands);
        Open(HudButton.Chat);
        main.GhostNameField.Text = "Old";
        // Time for one look, at 4 s. The medicine is passed over, the pumpkin goes into the hand
        // and the cake has to wait, so nothing may be cleared yet.
        Play(4.5f);
        Assert.Equal(("Pumpkin", ItemCode.Pumpkin), (Main.Player.holdItem!.Name, Main.Player.isItemHave));
        Assert.Equal(0, Sent("act=unset"));

        // The cake, read while the hand was full, is not lost with the line.
        commands = "Bo:x<>Old:aB3<>give,Pumpkin";
        Main.Player.itemDelete();
        Play(4.5f);
        Assert.Equal(ItemCode.Cake, Main.Player.isItemHave);
        // With the cake handed too, nothing for this name is waiting and it can be cleared. The
        // clearing gets a 500, so the pumpkin still counts as handed but not cleared.
        Assert.Equal(1, Sent("act=unset&val=Old%3aaB3"));

        // The pumpkin's line is read once more. It has been handed already, so the hand stays
        // empty and only the clearing is tried again.
        Main.Player.itemDelete();
        Play(4.5f);
        Assert.True(Main.Player.holdItem == null);
        Assert.Equal(2, Sent("act=unset&val=Old%3aaB3"));

        // Once it has been cleared, the same line is a new gift.
        relay.Answer = _ => FakeRelay.Reply(commands);
        // Time for two looks: the clearing after the first succeeds, and the second then takes the
        // line for a new pumpkin.
        Play(9);
        Assert.Equal(ItemCode.Pumpkin, Main.Player.isItemHave);
    }

    [Theory]
    [InlineData("Bo:x<>Ann:aB3<>give,Tuna")]
    [InlineData("Bo:x<>Ann:aB3<>give,medicine")]
    [InlineData("Bo:x<>Ann:aB3<>give,bag")]
    [InlineData("Bo:x<>Ann:aB3<>give,Sword")]
    [InlineData("Bo:x<>Ann:aB3<>take,Cake")]
    [InlineData("Bo:x<>Ann:aB3<>give")]
    [InlineData("Bo:x<><>give,Cake")]
    [InlineData("Bo:x<>Ann:aB3")]
    [InlineData("Bo:x<>Ann:aB4<>give,Cake")]
    public void ACommandThatIsNoGiftOfAFoodToThePlayerIsNeitherTakenNorCleared(string command)
    {
        relay.Answer = _ => FakeRelay.Reply(command);
        Open(HudButton.Chat);
        Play(4.5f);
        Assert.True(Main.Player.holdItem == null);
        // The commands were asked for once, so the empty hand is not for want of a look.
        Assert.Equal((1, 0), (Sent("act=cmd"), Sent("act=unset")));
    }

    [Fact]
    public void UnreadableStatesAreSkippedOneByOneAndClosingEndsThePolls()
    {
        relay.Answer = _ => FakeRelay.Reply(
            $"a>NaN,0,0,0\nb>1,x,3,4\nc>1e30,2,3,4\n{new string('d', 99)}>1,2,3,90\ne>4,5,6,0,0,0,0,0,-1\nf>1,1,1,1");
        Open(HudButton.Ghost);
        Play(5.5f);
        // Each line of the reply has the slot of its own position, and a bad one leaves its slot
        // blank: NaN in a, a letter in b, and in c a number that is finite but too large. The name
        // of d is cut from 99 characters to 64.
        Assert.Equal(["", "", "", new string('d', 64), "e"], main.netGhostName[..5].Select(label => label!.Text));
        Assert.Equal([default, default, default, new(1, 2, 3), new(4, 5, 6)], main.netGhost[..5].Select(ghost => ghost!.Position));
        // The line of d has four values and no item, so its slot keeps the 0 it began with. The
        // ninth value of e is -1, which is None.
        Assert.Equal([0, ItemCode.None], main.netGhostIsItemHave[3..5]);

        main.onButtonClick(Panel.Ghost, (int)GhostButton.Close);
        // The second request for states would fall at about 10 s, inside this span from 5.5 to
        // 11.5 s.
        Play(6);
        Assert.Null(Node.Find("/netGhost"));
        Assert.Equal((1, 0), (Sent("act=user"), Sent("act=chat")));
    }

    [Fact]
    public void OpeningAgainResumesThePollsWhereTheyStoodWithFreshGhosts()
    {
        relay.Answer = _ => FakeRelay.Reply("Bo:x>1,2,3,0,0,0,0,0,-1");
        Open(HudButton.Ghost);
        Play(7.5f);
        Node first = main.netGhost[0]!;
        Assert.Equal((new Vector3(1, 2, 3), ItemCode.None), (first.Position, main.netGhostIsItemHave[0]));

        // The poll asked at 5 s and waits 5 s more: 2.5 s of that are left when the window closes.
        main.onButtonClick(Panel.Ghost, (int)GhostButton.Close);
        Play(20);
        Open(HudButton.Ghost);
        // The variable still refers to an object, so this holds only through Node's own ==, which
        // counts a node that is gone as null. Assert.Null would fail here.
        Assert.True(first == null);
        Assert.Equal((Vector3.Zero, (ItemCode)0), (main.netGhost[0]!.Position, main.netGhostIsItemHave[0]));
        // 2.4 s and then 0.3 s bracket the 2.5 s that were left, so the 20 s with the window
        // closed took nothing off the wait.
        Play(2.4f);
        Assert.Equal(1, Sent("act=user"));
        Play(0.3f);
        Assert.Equal((2, new Vector3(1, 2, 3)), (Sent("act=user"), main.netGhost[0]!.Position));
    }

    [Fact]
    public void ThePlayersOwnGhostIsHiddenAndTakesNoGift()
    {
        relay.Answer = _ => FakeRelay.Reply("Bo:x>1,2,3,0,0,0,0,0,7\nAnn:aB3>1,2,3,0,0,0,0,0,-1");
        Open(HudButton.Ghost);
        Play(5.5f);
        Assert.Equal([true, false], main.netGhost[..2].Select(ghost => ghost!.Active));

        main.netGhostIsItemHave[0] = ItemCode.None;
        Main.Player.Node.Position = new(1, 2, 3);
        Assert.Equal("Bo:x", main.GhostToGiveTo());
        // Ann's own ghost stands at the same spot with an empty hand, so the null also shows that
        // it is never offered in Bo's place.
        main.netGhostIsItemHave[0] = ItemCode.Cola;
        Assert.Null(main.GhostToGiveTo());
    }

    /// <summary>Each poll first waits a frame, then its interval, and its interval again after every request.</summary>
    [Fact]
    public void ThePollsAskAfterAFrameAndThenAtTheirIntervals()
    {
        Dictionary<string, List<int>> asked = [];
        // Notes the frame in which a request's address is logged, under the word between act= and
        // the next &.
        void Note(LogLevel level, string text)
        {
            if (text.Split("share.cgi?act=") is [_, var query] && query.Split('&')[0] is var action)
                (asked.TryGetValue(action, out List<int>? frames) ? frames : asked[action] = []).Add(Time.FrameCount);
        }
        Log.Written += Note;
        Open(HudButton.Chat);
        int opened = Time.FrameCount, first = opened + 1;
        Play(9.2f);
        Log.Written -= Note;

        // The window refreshes the chat at once. A reply is seen the frame after it was asked for, and the watch on it
        // ends a frame later.
        const int second = Time.FramesPerSecond, asking = 2;
        // The third timed request, for example, comes 9 s and 4 frames after the first frame:
        // three waits of 3 s, and 2 frames for each of the two timed requests before it.
        Assert.Equal([opened, .. Enumerable.Range(1, 3).Select(i => first + 3 * second * i + asking * (i - 1))], asked["chat"]);
        Assert.Equal([first + 4 * second, first + 8 * second + asking], asked["cmd"]);
        // A second one would come at 10 s and 2 frames, beyond the 9.2 s played.
        Assert.Equal([first + 5 * second], asked["user"]);
    }

    [Fact]
    public void AGiftGoesToTheWholeLabelThatTheRelayWroteHoweverLittleOfItShows()
    {
        // 74 characters, of which the label shows 64. A gift addressed to the cut name would not
        // match the identity that Bo's relay line carries.
        string identity = $"{new string('b', 70)}:xyz";
        relay.Answer = _ => FakeRelay.Reply($"{identity}>1,2,3,0,0,0,0,0,-1");
        Open(HudButton.Ghost);
        Play(5.5f);
        Main.Player.Node.Position = new(1, 2, 3);
        Assert.Equal((identity[..64], identity), (main.netGhostName[0]!.Text, main.GhostToGiveTo()));
    }

    [Fact]
    public void ALateReplyIsAbandonedAndLoggedAsAnEmptySuccessAndStillRefreshesTheChat()
    {
        string[] unanswered = ["act=add", "act=pos", "act=set"];
        relay.Answer = query => unanswered.Any(query.StartsWith) ? null : FakeRelay.Reply("Ann:aB3> hello");
        main.webChat("Ann", "hello");
        main.webPosSend("Ann", "1.0,2.0,3.0,0.0");
        main.webCmdSend("Ann", "Bo:x", "give,Cake");
        // Just short of the limit of 5 s. The chat is refreshed only when the act=add has been
        // given up, so its text is missing here and there 0.6 s later.
        Play(4.9f);
        Assert.Equal("", main.ChatText.Text);
        Play(0.6f);
        Assert.Equal("Ann:aB3> hello", main.ChatText.Text);
        // Each send is given up, and then taken for a success with nothing to read.
        Assert.Equal([TimedOut, TimedOut, TimedOut, "webApi success:", "webApi success:", "webApi success:"],
            log.Where(line => line.StartsWith("webApi")).Order(StringComparer.Ordinal));
        // The relay counts a hang-up on a task of its own, which game frames do not drive, so this
        // waits in real time.
        Assert.True(SpinWait.SpinUntil(() => relay.Abandoned == 3, Patience));
    }

    [Fact]
    public void ThePollsOutliveHostileAndDeadServers()
    {
        // Random bytes from a fixed seed, the same in each run. They are sent as a body of exactly
        // the greatest length, as one of twice that, and bare with no HTTP around them; the last
        // answer is 880,000 characters of little but separators.
        byte[] noise = new byte[HttpCall.MaxReplyBytes];
        new Random(1).NextBytes(noise);
        byte[][] answers =
        [
            FakeRelay.Reply(noise), FakeRelay.Reply([.. noise, .. noise]), noise,
            FakeRelay.Reply(string.Concat(Enumerable.Repeat("<>Ann:aB3<>give,>,,,\n\n", 40_000))),
        ];
        Open(HudButton.Chat);
        foreach (byte[] answer in answers)
        {
            relay.Answer = _ => answer;
            Play(5.5f);
            // Whatever came, something is shown, and the text laid out stays within 1500 glyphs.
            Assert.InRange(main.ChatText.Arranged.Glyphs.Length, 1, 1500);
        }

        // The listener is closed as this statement ends, which leaves an address where nobody
        // listens.
        using (var dead = new FakeRelay())
            GameSettings.Current = new GameSettings { Relay = dead.Address };
        // More than twice the longest interval of 5 s, so each of the polls meets the dead address
        // and has to go on after it.
        Play(11);
        relay.Answer = _ => FakeRelay.Reply("Bo:x>1,2,3,0\nBo:x<>Ann:aB3<>give,Cake");
        Assert.True(Main.Player.holdItem == null);
        GameSettings.Current = new GameSettings { Relay = relay.Address };
        Play(11);
        Assert.Equal(("Bo:x", ItemCode.Cake), (main.netGhostName[0]!.Text, Main.Player.isItemHave));
        Assert.StartsWith("Bo:x", main.ChatText.Text);
    }

    /// <summary>A relay that sends the game on to itself gets each request once, and its answer is a failure.</summary>
    [Fact]
    public void ARedirectIsTheRelaysAnswerAndIsNotFollowed()
    {
        // The target is the same query on the same relay. If the game followed it, Queries would
        // outgrow the number of requests logged.
        relay.Answer = query => FakeRelay.Reply("", "302 Found", $"Location: {relay.Address}share.cgi?{query}");
        Open(HudButton.Chat);
        Play(9.5f);

        int asked = log.Count(line => line.Contains("share.cgi?act="));
        Assert.True(asked >= 5);
        Assert.Equal(asked, relay.Queries.Count);
        Assert.Equal(asked, log.Count(line => line == "webApi error:302 Found"));
    }

    /// <summary>Nothing but a reply of success means that the relay has the gift; the food is kept until one comes.</summary>
    [Theory]
    [InlineData("200 OK", false)]
    [InlineData("429 Too Many Requests", true)]
    [InlineData("400 Bad Request", true)]
    [InlineData(null, true)]
    public void AGiftComesBackToTheHandUnlessTheRelayTakesIt(string? status, bool comesBack)
    {
        MeetBo(() => status is null ? null : FakeRelay.Reply("", status));
        Node cake = GiveWithA("Cake");
        // Gone from sight at once, as the relay's answer is awaited.
        Assert.True(Main.Player.holdItem == null && !IsShown(cake));
        // Only the case of null needs this long: no answer ever comes, and the gift returns when
        // the limit has passed.
        Play(TimeOut + 0.5f);

        Assert.Equal(1, Sent("act=set&val=Ann%3aaB3<>Bo%3ax<>give%2cCake"));
        if (comesBack)
        {
            // The same node has to return to the hand, not a new cake of the same name.
            Assert.True(Main.Player.holdItem == cake && IsShown(cake) && cake.Parent == Main.Player.playerRightHand);
            Assert.Equal(ItemCode.Cake, Main.Player.isItemHave);
            Assert.Contains("Cake", Main.Player.gameMessage!.Text);
        }
        else
        {
            Assert.True(cake == null && Main.Player.holdItem == null);
            Assert.DoesNotContain("Cake", Main.Player.gameMessage!.Text);
        }
    }

    /// <summary>Nobody answers at that address, and another food has come into the hand meanwhile.</summary>
    [Fact]
    public void AGiftThatCannotBeSentLandsAtTheFeetWhenTheHandHasBeenFilled()
    {
        MeetBo(() => FakeRelay.Reply(""));
        // Bo's ghost must be met while the relay still answers; only the gift itself goes to the
        // dead address.
        using (var dead = new FakeRelay())
            GameSettings.Current = new GameSettings { Relay = dead.Address };
        Node cake = GiveWithA("Cake");
        // Fills the hand before any frame has passed in which the failure could give the cake
        // back.
        Node milk = Hold("Milk");
        Play(1);

        Assert.True(Main.Player.holdItem == milk && IsShown(cake) && cake.Parent == null);
        Assert.InRange(Vector3.Distance(cake.Position, Main.Player.Position), 0, 1);
        // Physics moves the cake again, as it does not while held, and the player can pick it up.
        Assert.False(cake.Require<Rigidbody>().IsKinematic);
        Assert.True(Main.Player.pickupItemObj == cake);
        Assert.Contains("Cake", Main.Player.gameMessage!.Text);
    }

    /// <summary>The empty-handed ghost of Bo comes to stand where Ann does.</summary>
    void MeetBo(Func<byte[]?> answerToTheGift)
    {
        Vector3 at = Main.Player.Position;
        // The invariant culture keeps a point in the decimals; a comma there would split one
        // coordinate into two fields.
        string ghost = FormattableString.Invariant($"Bo:x>{at.X},{at.Y},{at.Z},0,0,0,0,0,-1");
        relay.Answer = query => query.StartsWith("act=set") ? answerToTheGift()
            : FakeRelay.Reply(query.StartsWith("act=user") ? ghost : "");
        Open(HudButton.Ghost);
        // The first states arrive just after 5 s, and until then there is no Bo to give to.
        Play(5.5f);
    }

    int Sent(string start) => relay.Queries.Count(query => query.StartsWith(start));
}
