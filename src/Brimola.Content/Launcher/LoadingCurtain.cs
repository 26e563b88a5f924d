using Brimola.Content.Panels;

namespace Brimola.Content.Launcher;

/// <summary>Covers the launcher while a large scene is built, during which nothing new can be drawn.</summary>
public sealed class LoadingCurtain : Behaviour
{
    /// <summary>Long enough for the finished curtain to have been drawn on a slow machine.</summary>
    const float Seconds = 0.5f;

    public static LoadingCurtain AddTo(Node canvas)
    {
        Node curtain = canvas.AddGroup("Loading").Hidden().With(new FadeIn());
        Dress(curtain).Localized("loading");
        return curtain.Add<LoadingCurtain>();
    }

    /// <summary>Gives a panel the curtain's look, and returns its caption.</summary>
    public static Node Dress(Node panel)
    {
        panel.AddBackdrop("Backdrop", Backdrop.Pattern);
        panel.AddPicture("School", Backdrop.SchoolBadge).At(Anchor.Center, 0, 50, 340, 340);
        return panel.AddCaption("Text", "", 36).At(Anchor.Center, 0, -170, 600, 60);
    }

    public void DropThen(Action load)
    {
        Node.Active = true;

        // The scene is replaced before the next draw, so lifting the curtain shows only if the load has failed.
        CallAfter(Seconds, () =>
        {
            Node.Active = false;
            load();
        });
    }
}
