/*
 * Shows a dialog whose whole animation follows from one counter, framesPlayed. The constructor
 * builds the nodes and shows frame 0; the owner then calls Advance once a frame, checks IsOver and
 * finally calls Close. Nothing here closes the dialog by itself, neither at the end nor on cancel.
 * Show derives the hop, the bar and the countdown afresh from the counter, so they cannot drift
 * apart.
 */
using Brimola.Content.Panels;

namespace Brimola.Content.Launcher;

/// <summary>
/// What plays in place of a rewarded video: a hopping bean and a countdown. Its owner moves it on, since the game is held.
/// </summary>
public sealed class PlaceholderVideo
{
    const int Frames = 3 * Time.FramesPerSecond;
    const float HopsPerSecond = 2;
    const float HopHeight = 46;
    const float Ground = -34;

    static readonly Sprite Stage = Sketch.Picture(592, 250, DrawStage);
    static readonly Sprite Hopper = Sketch.Picture(100, 116, sketch =>
        sketch.At(50, 107, 1, bean => Scenery.Bean(bean, Theme.Yellow, shadow: false)));

    readonly Node root;
    readonly Widget hopper;
    readonly Image progress;
    readonly Label countdown;
    int framesPlayed;

    /// <summary>
    /// The cancel action belongs to the owner and is run by the button or Escape. It has to lead to
    /// Close if the dialog is to go away.
    /// </summary>
    public PlaceholderVideo(Node canvas, Action cancel)
    {
        root = canvas.AddDialog("Video", HostText.VideoTitle.Pick(), Icon.Video, 640, 520, Theme.Orange);

        var (picture, below) = Ui.DialogBody.CutTop(250);
        Node stage = root.AddPicture("Stage", Stage).In(picture);
        hopper = stage.AddPicture("Bean", Hopper).At(Anchor.Center, 0, Ground, 100, 116).Widget;
        countdown = stage.AddCaption("Countdown", "", 44).At(Anchor.TopRight, 14, 8, 60, 60).Require<Label>();

        var (bar, rest) = below.CutTop(22, gap: 4);
        var (foot, hint) = rest.CutBottom(Theme.ButtonHeight, gap: 4);
        progress = root.AddBar("Progress", Theme.Yellow).In(bar).RequireChild("Fill").Require<Image>();
        root.AddText("Hint", HostText.VideoHint.Pick()).In(hint);
        root.AddButton("Cancel", HostText.Cancel.Pick(), Theme.Grey).In(foot.Middle(240, Theme.ButtonHeight))
            .WithShortcut(Key.Escape).OnClick(cancel);
        Show();
    }

    public bool IsOver => framesPlayed >= Frames;

    public void Advance()
    {
        framesPlayed++;
        Show();
    }

    public void Close() => root.Hidden().Destroy();

    static void DrawStage(Sketch sketch)
    {
        sketch.Box(0, 0, 592, 250, 18, Ink.Fade(0x6cc4fa, 0, 0xdcf6ff, 190));
        sketch.At(110, 84, 0.6f, Scenery.Cloud);
        sketch.At(440, 70, 0.45f, Scenery.Cloud);
        sketch.Fill("M0 190Q296 150 592 190V232Q592 250 574 250H18Q0 250 0 232Z", Ink.Fade(0xa5e571, 170, 0x62c55c, 250));
        sketch.At(90, 204, 0.72f, Scenery.CherryTree);
        sketch.At(506, 202, 0.66f, Scenery.GreenTree);
        // The bean's shadow lies still while the bean hops, which is why Hopper is drawn without
        // one. It must match Ground: the stage's centre is at 125, the bean's picture is centred
        // 34 lower at 159, so its top is at 101 and its feet, 107 further down, at 208.
        sketch.Oval(296, 208, 30, 7, Ink.Of(0x14502a, 0.22f));
        sketch.DrawIcon(Icon.Gift, 396, 182, 64, Theme.Red);
    }

    void Show()
    {
        float seconds = framesPlayed * Time.RealDelta;
        // The absolute sine makes a hop of each half wave: at 2 hops a second the bean is highest
        // at 0.25 s and lands at 0.5 s.
        hopper.Offset = new Vector2(0, Ground + HopHeight * MathF.Abs(MathF.Sin(MathF.PI * HopsPerSecond * seconds)));
        progress.Fill = (float)framesPlayed / Frames;
        // Rounds up to whole seconds: 3 at frame 0, 2 after one second, 1 on the last frame. At
        // Frames itself, -1 divided by the frame rate truncates to 0, so it still reads 1.
        countdown.Text = ((Frames - framesPlayed - 1) / Time.FramesPerSecond + 1).ToString();
    }
}
