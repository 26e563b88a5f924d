using System.Collections;
using System.Reflection;
using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

/// <summary>Opinions, chats and the profile, between two pupils who stand face to face. The clock stands still.</summary>
public sealed class SocialTests : SchoolTest
{
    readonly Main main;
    readonly Character one, other;

    public SocialTests()
    {
        main = SchoolGame.Start();
        Main.speed3 = 0;
        foreach (Character actor in Main.Actors)
            (actor.hungry, actor.urine, actor.timer2) = (0, 0, 1000);
        RunFrames(5);
        (one, other) = (Main.Actor(5)!, Main.Actor(6)!);
        Place(one, -100);
        Place(other, -99.3f);
    }

    static void Place(Character actor, float z, float x = 3)
    {
        actor.SwitchTo(st.idle);
        (actor.isGoal, actor.Position) = (true, new Vector3(x, 0.03f, z));
    }

    [Fact]
    public void AFollowerWhoseWayEndsShortWaitsThereAndComesOnWhenTheLeaderMoves()
    {
        Character townsperson = Main.Actors.First(actor => actor.type.IsCrowd);
        Place(townsperson, -96);
        // Aloft, where no way leads.
        Place(other, -100);
        (other.freeze, other.Position) = (true, other.Position + Vector3.Up * 8);
        townsperson.Follow(other);
        RunSeconds(10);

        other.Position = new Vector3(3, 0.03f, -86);
        RunUntil(() => townsperson.Node.DistanceTo(other.Node) < 3, within: 20);
        Assert.Equal(st.FollowMe, townsperson.state);
    }

    [Fact]
    public void AFollowerKeepsAfterALeaderWhoHasGoneHome()
    {
        one.Follow(other);
        RunSeconds(1);
        other.isExit = true;
        RunSeconds(2);
        Assert.True(one.state == st.FollowMe && one.goalNo == other.no, $"state {one.state}, following #{one.goalNo}");
    }

    [Fact]
    public void TheProfileNamesWhomThePupilLikesAndDislikes()
    {
        foreach (Character actor in Main.SchoolActors)
            Array.Clear(actor.reputation);
        one.setReputation(one.no, other.no, 400);
        one.setReputation(one.no, 7, -400);
        one.setReputation(8, one.no, 50);
        one.informationUpdate();
        Array.Fill(main.leaders, Nobody);
        // The basketball captain's mark is never shown.
        foreach (Club led in (Club[])[Club.Tennis, Club.Karate, Club.Basketball])
            main.leaders[(int)led] = one.no;

        Main.Player.information(one.no);

        string profile = Main.Player.Text.Text;
        Assert.Contains("(部长)(部长)\n", profile);
        Assert.DoesNotContain("(部长)(部长)(部长)", profile);
        Assert.Contains($"最喜欢的:{getName(6)}(#7)评分:300.0\n最讨厌的:{getName(7)}(#8)评分:-100.0\n", profile);
        // An admirer is named only if the liking is returned.
        Assert.Contains("最令人喜欢的:none\n最令人讨厌的:none\n总计评分:50.0 ", profile);
        Assert.EndsWith("state:idle", profile);
    }

    [Fact]
    public void ATalkerNearTheCameraKeepsItsBalloonUpButShowsItOnlyWithWords()
    {
        Main.Player.Position = new Vector3(3, 0.03f, -102);
        one.startTalk2(other.no, "");
        other.startTalk2(one.no, "");
        one.showTalkText("");
        RunFrames(2);
        Assert.True(one.isCommunicate && one.distCamera < 8);
        Assert.Equal((true, false), (one.Fukidasi!.Active, one.FukidasiImage!.Enabled));

        one.showTalkText("你好");
        RunFrames(1);
        Assert.Equal((true, true), (one.Fukidasi.Active, one.FukidasiImage.Enabled));
    }

    [Fact]
    public void APupilWhoSatAtItsDeskInFreeTimeKeepsItUntilItsNextBehaviour()
    {
        Node desk = getMyDesk(one.no)!;
        var sit = typeof(Character).GetMethod("SitAWhile", BindingFlags.NonPublic | BindingFlags.Instance)!;
        one.Position = desk.Position;
        one.StartRoutine((IEnumerator)sit.Invoke(one, [desk])!);
        RunFrames(3);
        chair claimed = one.lastSittingChair!;
        Assert.Equal(one.no, claimed.reserveNo);

        one.SwitchTo(st.idle);
        Assert.Equal(Nobody, claimed.reserveNo);
    }

    [Fact]
    public void AChatGivesTheOldStateBackButNeverOverANewOne()
    {
        one.startTalk(other.no, "");
        other.startTalk2(one.no, "");
        RunUntil(() => !one.isCommunicate, within: 31);
        Assert.Equal((st.idle, st.idle, false), (one.state, other.state, other.isCommunicate));

        one.startTalk(other.no, "");
        other.startTalk2(one.no, "");
        other.newGoal0(st.afterSchool, null);
        Assert.Equal((st.idle, st.afterSchool, false), (one.state, other.state, one.isCommunicate));
    }

    /// <summary>
    /// A player among classmates who starts, skips, praises and runs down one chat after another, and is spoken to as well,
    /// is let go by each within its length: a conversation is only ever held up by a new one.
    /// </summary>
    [Fact]
    public void EveryConversationOfThePlayersEndsWithinItsLength()
    {
        Character player = Main.Player;
        (player.Position, player.timer2, main.env1.autoTalk) = (new Vector3(3, 0.03f, -99.6f), 0, true);
        Vector3[] around = [new(3, 0.03f, -100), new(3, 0.03f, -99.2f), new(2.4f, 0.03f, -99.6f), new(3.6f, 0.03f, -99.6f)];
        Character[] classmates = [one, other, Main.Actor(7)!, Main.Actor(8)!];
        var random = new RandomStream(3);
        // In a chat now and then skip, praise or run down, so that some chats run their whole length. Out of one: strike up another.
        Key[] endings = [Key.F, Key.T, Key.C];
        var (conversations, talkingFor, longest, lastTimer) = (0, 0f, 0f, player.talkTimer);

        for (int press = 0; press < 200; press++)
        {
            // The schedule would send them off, and each would not talk again so soon: whoever is not talking is brought
            // back as somebody new to the player.
            foreach (var (classmate, at) in classmates.Zip(around).Where(pair => !pair.First.isCommunicate))
            {
                Place(classmate, at.Z, at.X);
                (classmate.timer2, classmate.lastCommunicateNo) = (0, Nobody);
            }
            player.LookAtNow(random.Pick(classmates).no);
            if ((!player.isCommunicate ? Key.E : random.Chance(0.08f) ? random.Pick(endings) : (Key?)null) is Key key)
            {
                Input.Post(DeviceEvent.OfKey(key, down: true));
                RunFrames(2);
                Input.Post(DeviceEvent.OfKey(key, down: false));
            }
            for (int frame = random.Range(20, 90); frame > 0; frame--)
            {
                RunFrames();
                if (player.isCommunicate && player.talkTimer > lastTimer)
                    (conversations, talkingFor) = (conversations + 1, 0);
                talkingFor = player.isCommunicate ? talkingFor + Time.Delta : 0;
                (longest, lastTimer) = (MathF.Max(longest, talkingFor), player.talkTimer);
            }
        }
        Assert.True(conversations >= 5, $"{conversations} conversations");
        Assert.InRange(longest, ConversationSeconds - 0.1f, ConversationSeconds + 0.1f);
    }

    /// <summary>One who is held still, say in a hug or asleep, comes over only once let go, but turns at once.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void PupilsWhoSeeAConfessionTurnToTheConfessorFirst(bool isLover, bool isHeld)
    {
        Character onlooker = Main.Actor(7)!;
        Place(onlooker, -103);
        onlooker.Node.Rotation = Quaternion.Yaw(90);
        (onlooker.lover, onlooker.freeze) = (isLover ? one.no : Nobody, isHeld);

        one.StartRoutine(one.LoveYou(other.no));
        AssertNear(Vector3.Forward, onlooker.Node.Forward);
        Assert.Equal(isLover ? st.idle : st.Call, onlooker.state);
    }

    [Fact]
    public void AConfessionCutShortLeavesNobodyFrozen()
    {
        one.StartRoutine(one.LoveYou(other.no));
        RunFrames(5);
        Assert.True(one.freeze && other.freeze);

        one.noBloodkill(Vector3.Up, 1, 0);
        RunFrames(5);
        Assert.False(other.freeze);
    }
}
