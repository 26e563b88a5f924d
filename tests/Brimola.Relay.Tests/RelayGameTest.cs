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

    void AwaitReplies()
    {
        int givenUp = log.Count(line => line == TimedOut);
        Assert.True(SpinWait.SpinUntil(() => HttpCall.Pending <= Unanswered - givenUp, Patience));
    }

    void Note(LogLevel level, string text) => log.Add(text);
}
