/*
 * Gives launcher tests their content and acts as the publisher's host. The constructor registers
 * the scenes and sets Constant.Host to the test itself, so the bridge's questions are answered
 * from Answers and its orders are noted in Calls. The host and the text table are static, so
 * Dispose drops them before the world goes.
 */
using Brimola.Content.Launcher;
using Brimola.Game.Launcher;

namespace Brimola.Game.Tests.Launcher;

/// <summary>A test with the launcher's content and a host that notes what it is told.</summary>
public abstract class LauncherTest : WorldTest, IPublisherHost
{
    protected LauncherTest()
    {
        LauncherContent.Register();
        Constant.Host = this;
    }

    protected Dictionary<string, object> Answers { get; } = new()
    {
        ["getChannel"] = Channels.StoreC,
        ["getReward"] = true,
        ["getAge"] = 18,
        ["getCopyRighter"] = "",
    };

    protected List<string> Calls { get; } = [];

    public override void Dispose()
    {
        Constant.Host = null;
        LocalizationManager.Forget();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    void IPublisherHost.Call(string method, object[] arguments) => Calls.Add(string.Join(' ', [method, .. arguments]));

    /// <summary>
    /// The cast unboxes, so an answer needs the exact type asked for, such as an int for getAge,
    /// and a name without an answer throws.
    /// </summary>
    T IPublisherHost.Ask<T>(string method) => (T)Answers[method];

    protected static void OpenLauncher()
    {
        Scenes.LoadNow(LauncherScene.Name);
        RunFrames();
    }

    protected static void FinishVideo() => RewardNode.Send("RewardSuccess");
}
