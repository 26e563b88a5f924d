/*
 * Assembles the school's interface under one canvas. Register announces the texts and the row
 * templates; Build adds the HUD, the windows, the title and the loading panel, later ones over
 * earlier ones. Some steps need earlier ones: offers look up their groups by path, and the leave
 * button takes the loading panel from main.
 */
using Brimola.Content.Launcher;
using Brimola.Game;
using static Brimola.Content.Panels.MenuParts;

namespace Brimola.Content.Panels;

/// <summary>The school's "/Canvas": the title, the HUD and every window, at the paths where the rules look for them.</summary>
public static class SchoolCanvas
{
    /// <summary>
    /// Registered as "Help/help", "Help/helpE" and so on; the uneven capitals are part of the
    /// names.
    /// </summary>
    static readonly string[] HelpTables = ["help", "helpE", "HelpSpa", "help_iOS", "helpE_iOS", "HelpSpa_iOS"];

    public static void Register()
    {
        EmbeddedTexts.Register(nameof(Main.MultiLang));
        foreach (string table in HelpTables)
            EmbeddedTexts.Register($"Help/{table}");
        ListRows.Register();
    }

    /// <summary>Builds the panels from back to front and hands <paramref name="main"/> its parts of them.</summary>
    public static void Build(Main main)
    {
        Node canvas = Ui.NewCanvas();
        Hud.AddTo(canvas, main);
        // Offers.AddCard hangs its cards in this group, so they lie over the HUD but under the
        // windows added after it.
        canvas.AddGroup(Offers.GroupName);
        RelayWindows.AddTo(canvas);
        SettingsWindow.AddTo(canvas);
        MoveWindow.AddTo(canvas, main);
        ListWindows.AddTo(canvas);
        AddConfirmation(canvas);
        Node title = TitleMenu.AddTo(canvas);
        UnlockList.AddTo(title, main);
        // Added last so that it covers the other panels, and set before the leave button is
        // dressed, since backloading is given the panel from main.
        main.loadingpanel = AddLoadingPanel(canvas);

        Node leave = title.RequireChild(TitleMenu.LeaveButton).OnClick(canvas.Add<getbastweapon>().gotoMenu);
        leave.Add(new backloading { loadingpanel = main.loadingpanel, button = leave.Require<Button>() });
        main.ads = new Node("Ads").Add<VorelAdsScript>();
    }

    static void AddConfirmation(Node canvas)
    {
        // The two answers get names but no handlers here; Escape is bound to "Button2", the No.
        Node dialog = canvas.AddDialog("Kakunin", "", Icon.Home, 580, 330, Theme.Orange)
            .Titled(new("タイトルへ", "返回标题 Back to title", "Volver al título"));
        var (footer, body) = Ui.DialogBody.CutBottom(64);
        Cell[] answers = footer.Columns(2);
        dialog.AddText("Text", "", 28).In(body);
        dialog.AddButton("Button1", Unwritten, Theme.Green, Icon.Check).In(answers[0]).Saying(new("はい", "是 Yes", "Sí"));
        dialog.AddButton("Button2", Unwritten, Theme.Grey, Icon.Close).In(answers[1]).Saying(new("いいえ", "否 No", "No"))
            .WithShortcut(Key.Escape, badge: false);
    }

    static Node AddLoadingPanel(Node canvas)
    {
        Node panel = canvas.AddGroup("Loading");
        LoadingCurtain.Dress(panel).Worded(new("読み込み中…", "加载中 Loading…", "Cargando…"));
        panel.AddPicture("Spinner", Skins.Spinner).At(Anchor.Center, 0, -250, 52, 52).With(new Spinning());
        return panel;
    }

    sealed class Spinning : Behaviour
    {
        const float DegreesPerSecond = -300;

        /// <summary>
        /// A frame of 1/60 s turns it by 300 / 60 = 5 degrees, so a full turn takes 1.2 s whatever
        /// the frame rate.
        /// </summary>
        protected override void OnUpdate() => Node.Turn(0, 0, DegreesPerSecond * Time.RealDelta);
    }
}
