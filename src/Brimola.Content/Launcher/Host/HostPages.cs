/*
 * Puts dialogs and toasts onto a canvas that the caller supplies, and keeps no state of its own. A
 * page goes through AddPage, which clears the page before it, builds the frame and wires the close
 * button; the calling method then fills Ui.DialogBody. A toast is a separate child, so it can show
 * together with a page. Both find what they replace by node name, through Remove.
 */
using Brimola.Content.Panels;

namespace Brimola.Content.Launcher;

/// <summary>The desktop host's local pages and toasts.</summary>
public static class HostPages
{
    /// <summary>
    /// The whole life of a toast, fades included. Alpha is 12 times the distance to the nearer end,
    /// so a fade takes a twelfth of this, about 0.21 s, and about 2.1 s remain at full strength.
    /// </summary>
    const float ToastSeconds = 2.5f;

    public static void ShowPrivacyPolicy(Node canvas)
    {
        Node page = AddPage(canvas, HostText.PrivacyTitle.Pick(), Icon.Shield, 820, 540);
        Node content = page.AddList(gap: 18).In(Ui.DialogBody).RequireChild("Content");
        content.Require<Layout>().Padding = new Vector2(22, 18);
        foreach (HostText paragraph in HostText.Privacy)
            content.AddParagraph("Paragraph", paragraph.Pick("\n"), 21);
    }

    public static void ShowMoreGames(Node canvas)
    {
        Node page = AddPage(canvas, HostText.MoreGamesTitle.Pick(), Icon.Grid, 720, 380);
        var (left, right) = Ui.DialogBody.CutLeft(230, Theme.Margin);
        page.AddPicture("Picture", Backdrop.SchoolBadge).In(left);
        page.AddParagraph("Text", HostText.MoreGames.Pick("\n"), align: TextAlign.Left).In(right);
    }

    public static void ShowCustomerService(Node canvas, string title, string address)
    {
        Node page = AddPage(canvas, title, Icon.Mail, 620, 290);
        var (below, above) = Ui.DialogBody.CutBottom(72);
        page.AddParagraph("Text", HostText.WriteToUs.Pick("\n"), align: TextAlign.Center).In(above);
        page.AddPlate("Well", Theme.Well).In(below);
        page.AddText("Address", address, 28).In(below.Inset(Theme.Gap, 0));
    }

    /// <summary>A short line near the bottom that takes no input, replaces the last one and goes by itself.</summary>
    public static void ShowToast(Node canvas, string text)
    {
        Remove(canvas, "Toast");
        Node toast = canvas.AddPlate("Toast", Theme.Ink.WithAlpha(0.92f), Skins.Corner).At(Anchor.Bottom, 0, 110, 1000, 56);
        Label label = toast.AddText("Text", text, color: Color.White).In(Cell.All.Inset(Theme.Margin, 0)).Require<Label>();
        // The text is measured while the plate is still 1000 wide. The plate then shrinks to the
        // text, both margins and 2 to spare: a text 300 wide gives 302 + 2 * Theme.Margin.
        toast.Widget.Size = toast.Widget.Size with { X = label.Arranged.Extent.X + 2 * Theme.Margin + 2 };

        // Quickly in, a long stay, quickly out.
        new Tween(toast, ToastSeconds, t => toast.Widget.Alpha = Maths.Clamp01(12 * MathF.Min(t, 1 - t)))
            .InRealTime().Then(() => toast.Destroy());
    }

    static Node AddPage(Node canvas, string title, Icon icon, float width, float height)
    {
        Remove(canvas, "Page");
        Node page = canvas.AddDialog("Page", title, icon, width, height).With(new FadeIn());
        page.SetSiblingIndex(0);
        page.AddCloseButton("Close").OnClick(() => page.Destroy());
        return page;
    }

    /// <summary>
    /// Looks at direct children only and goes by name alone, so nothing else directly on the canvas
    /// may be called "Page" or "Toast".
    /// </summary>
    static void Remove(Node canvas, string name)
    {
        foreach (Node child in canvas.Children)
        {
            if (child.Name == name)
                child.Hidden().Destroy();
        }
    }
}
