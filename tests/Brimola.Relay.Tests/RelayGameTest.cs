using Brimola.Content.Tests;
using Brimola.Game;

namespace Brimola.Relay.Tests;

/// <summary>A school game whose player, Ann, talks to a relay.</summary>
public abstract class RelayGameTest : SchoolTest
{
    const int SmallCrowd = 30;
    protected const string TimedOut = "webApi error:TimeOut";
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    protected readonly List<string> log = [];
    protected readonly Main main;

    protected RelayGameTest()
    {
        main = SchoolGame.Start(crowd: SmallCrowd);
        (main.env1.uniqueStr, main.env1.chatUserName, main.env1.chatRoomNo) = ("aB3", "Ann", 2);
        Log.Written += Note;
    }

    public override void Dispose()
    {
        Log.Written -= Note;
        GameSettings.Current = new GameSettings();
        base.Dispose();
    }

    /// <summary>How many requests the relay keeps waiting on purpose.</summary>
    protected virtual int Unanswered => 0;

    protected void Open(HudButton window) => main.onButtonClick(Panel.Hud, (int)window);

    /// <summary>Frames run far faster than the network here, so each waits for every reply that is ever going to come.</summary>
    protected void Play(float seconds)
    {
        AwaitReplies();
        for (float end = Time.Now + seconds; Time.Now < end; AwaitReplies())
            Frame.Step();
    }

    protected static Node Hold(string food)
    {
        Character me = Main.Player;
        Node thing = Resources.Require<Template>($"foods/{food}").Spawn();
        (me.holdItem, me.isItemHave) = (thing, Main.getItemNo(food));
        me.itemEquipRightHand(thing);
        return thing;
    }

    /// <summary>Ann holds a food and presses A, as she would beside the empty-handed ghost of another player.</summary>
    protected Node GiveWithA(string food)
    {
        Node thing = Hold(food);
        // The offer to give shows before she presses, as it would on her screen.
        Frame.Step();
        Input.Post(DeviceEvent.OfKey(Key.E, true));
        Play(0.05f);
        Input.Post(DeviceEvent.OfKey(Key.E, false));
        // Only the frame of the press, which no reply can follow so soon.
        Frame.Step();
        return thing;
    }

    protected static bool IsShown(Node thing) => thing != null && thing.IsActiveInScene;

    void AwaitReplies()
    {
        int givenUp = log.Count(line => line == TimedOut);
        Assert.True(SpinWait.SpinUntil(() => HttpCall.Pending <= Unanswered - givenUp, Patience));
    }

    void Note(LogLevel level, string text) => log.Add(text);
}
