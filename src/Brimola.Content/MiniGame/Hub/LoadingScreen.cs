/*
 * Builds the hidden loading panel: a patterned backdrop, a localized caption with a spinner, and a
 * bean that loops through a hop. The hop is one shared clip computed from Airborne, which drives
 * both height and squash, so the two stay in step. LoadingShowAnim receives the bean's image, its
 * clip player and the portraits to show on it.
 */
using Brimola.Content.Launcher;
using Brimola.Content.Panels;
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>Builds the loading panel: a bean that hops while a level is built.</summary>
static class LoadingScreen
{
    const float HopSeconds = 0.6f;

    static readonly Clip Hop = new ClipBuilder("hop", HopSeconds, loops: true)
        .Drive(ClipBuilder.Self, PoseChannels.Position, time => Vector3.Up * 70 * Airborne(time))
        .Drive(ClipBuilder.Self, PoseChannels.Scale,
            time => Vector3.Lerp(new(1.14f, 0.84f, 1), new(0.96f, 1.05f, 1), MathF.Sqrt(Airborne(time))))
        .Build();

    public static LoadingPanel AddTo(Node canvas)
    {
        Node panel = canvas.AddGroup("LoadingPanel").Hidden();
        panel.AddBackdrop("Backdrop", Backdrop.Pattern);
        // The picture starts without a sprite; the portraits are handed over below in showSprites.
        Node bean = panel.AddPicture("Bean", null).At(Anchor.Center, 0, 50, 220, 260);
        panel.AddCaption("Text", "", 36, TextAlign.Left).At(Anchor.Center, 70, -150, 360, 60).Localized("loading");

        return panel.Add(new LoadingPanel
        {
            thisType = PanelType.LoadingPanel,
            exWaitTime = 0.2f,
            loadingImage = panel.AddPicture("Spinner", Skins.Spinner).At(Anchor.Center, -160, -150, 56, 56).Require<Image>(),
            anim = bean.Add(new LoadingShowAnim
            {
                mainShowImg = bean.Require<Image>(),
                thisAnim = bean.Add(new ClipPlayer(Hop)),
                showSprites = [Portrait(Theme.Pink), Portrait(Theme.Yellow)],
            }),
        });
    }

    /// <summary>
    /// Gives the hop's height from 0 to 1: 0 at the start, 1 at 0.3 s and 0 again at 0.6 s. Both
    /// ends match, so the loop has no jump.
    /// </summary>
    static float Airborne(float time) => MathF.Abs(Maths.Sin(180 * time / HopSeconds));

    static Sprite Portrait(Color color) =>
        Sketch.Picture(220, 260, sketch => sketch.At(110, 250, 2.3f, bean => Launcher.Scenery.Bean(bean, color, shadow: false)));
}
