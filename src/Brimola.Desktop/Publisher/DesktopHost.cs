/*
 * Answers the game by method name: Ask reads the settings, while Call acts at once or shows a page
 * on one shared canvas. A video spans many frames: opening it holds the game, and Step advances it
 * until it is over, then releases the game and sends the reward. Cancelling releases the game too,
 * but sends none.
 */
using Brimola.Content.Launcher;
using Brimola.Content.Panels;
using Brimola.Game;
using Brimola.Game.Launcher;

namespace Brimola.Desktop.Publisher;

/// <summary>The publisher's host on a desktop: it answers from the settings and shows local pages, without advert or network.</summary>
public sealed class DesktopHost(GameSettings settings) : IPublisherHost
{
    const int AboveTheGame = 1000;

    Node? canvas;
    PlaceholderVideo? video;

    /// <summary>What the game last reported to be on screen.</summary>
    public HostState State { get; private set; }

    /// <summary>
    /// Made on first use and kept across scenes, because the field goes on naming the same node
    /// after a scene change.
    /// </summary>
    Node Canvas
    {
        get
        {
            if (canvas == null)
            {
                canvas = Ui.NewCanvas("Host", AboveTheGame);
                canvas.KeepAcrossScenes();
            }
            return canvas;
        }
    }

    /// <summary>
    /// The value is boxed and cast, not converted, so T must fit the setting's own type: asking for
    /// getReward as an int throws.
    /// </summary>
    public T Ask<T>(string method) => (T)(object)(method switch
    {
        "getChannel" => settings.Channel,
        "getReward" => settings.VideosAvailable,
        "getAge" => settings.Age,
        "getStatus" => settings.Status,
        "getAdProj" => settings.AdProject,
        "getPlan" => settings.Plan,
        "getCopyRighter" => settings.RightsHolder,
        _ => throw Unknown(method),
    });

    public void Call(string method, object[] arguments)
    {
        // The arguments must match in number and runtime type too: changeState with a string falls
        // through to the exception.
        switch (method, arguments)
        {
            case ("openVideo", []): OpenVideo(); break;
            case ("changeState", [int state]): State = (HostState)state; break;
            case ("showTip", [string text]): HostPages.ShowToast(Canvas, text); break;
            case ("exit", []): App.Quit(); break;
            case ("clickYS", []): HostPages.ShowPrivacyPolicy(Canvas); break;
            case ("moreGame", []): HostPages.ShowMoreGames(Canvas); break;
            case ("openDialog", [string title, string address]): HostPages.ShowCustomerService(Canvas, title, address); break;

            // Means something only to the hosts of the stores.
            case ("wuchu", []): break;
            default: throw Unknown(method);
        }
    }

    /// <summary>Runs between two frames of the game, held or not.</summary>
    public void Step()
    {
        if (video == null)
            return;
        video.Advance();
        if (!video.IsOver)
            return;
        // Closing comes first, so that a video opened in answer to the reward is not the one
        // closed here.
        CloseVideo();
        RewardNode.Send(nameof(RewardNode.RewardSuccess));
    }

    static ArgumentException Unknown(string method) => new($"The host has no method \"{method}\" with these arguments.", nameof(method));

    void OpenVideo()
    {
        if (!settings.VideosAvailable)
        {
            HostPages.ShowToast(Canvas, HostText.NoVideo.Pick());
            return;
        }
        TextField.Focused?.Blur();
        // A second request while a video is showing keeps the one under way.
        video ??= new PlaceholderVideo(Canvas, cancel: CloseVideo);
        Frame.Held = true;
    }

    void CloseVideo()
    {
        video?.Close();
        video = null;
        Frame.Held = false;
    }
}
