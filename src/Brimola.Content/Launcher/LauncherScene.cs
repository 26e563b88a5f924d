/*
 * Builds the launcher's node tree in one pass, from the bridge and the sound sources to the
 * canvas, the menu and the curtain. AddGames, AddToolbar and AddPublisherLinks each fill one area
 * of the menu, and publisher buttons carry a ButtonMgr whose kind tells them apart. Build then
 * gives the menu's buttons their click sound and hands the finished parts to BeanHub. Order
 * matters: the click sound reaches only buttons that exist by then, and BeanHub needs the curtain
 * and the school button.
 */
using Brimola.Content.MiniGame;
using Brimola.Content.Panels;
using Brimola.Content.Sounds;
using Brimola.Game.Launcher;

namespace Brimola.Content.Launcher;

/// <summary>The launcher: the logo and the ways into the games on the left, the publisher's buttons along the edges.</summary>
public static class LauncherScene
{
    public const string Name = "GameScene";

    const float MenuWidth = 520;

    public static void Build()
    {
        Constant bridge = LauncherContent.AddBridge();
        var music = new Node("Music").Add(new AudioSource { Clip = Music.Launcher, Loop = true, PlayOnEnable = true, Volume = 0.7f });
        AudioSource clicks = new Node("Clicks").Add<AudioSource>();

        Node canvas = Ui.NewCanvas();
        Node panel = canvas.AddGroup("MainMenuPanel");
        panel.AddBackdrop("Backdrop", Backdrop.Picture, Backdrop.Focus);
        panel.AddGroup("Breeze").Add<Breeze>();

        Node menu = panel.AddGroup("Menu").With(new FadeIn());
        Node school = AddGames(menu);
        AddToolbar(menu);
        AddPublisherLinks(menu);
        // The label is handed to the bridge, which holds it as gameText. Its offset of 116 from
        // the right leaves the corner to the age plate.
        bridge.gameText = menu.AddCaption("Information", "Brimola\n", 15, TextAlign.BottomRight).At(Anchor.BottomRight, 116, 18, 420, 44)
            .Require<Label>();

        // Runs once, after the three areas are filled; a button added to the menu later gets no
        // sound from here. Inactive buttons are included, so one that is hidden at the start still
        // clicks once it appears. The school button is left out and goes to BeanHub together with
        // the clicks source.
        foreach (Button button in menu.GetAllInChildren<Button>(includeInactive: true).Where(button => button.Node != school))
            button.Clicked += () => clicks.PlayOnce(Sfx.Click);

        // Added after the panel, so that it comes later among the canvas's children. BeanHub
        // receives only its DropThen, and passes the load to run behind the curtain.
        LoadingCurtain curtain = LoadingCurtain.AddTo(canvas);
        BeanHub.Build(new LauncherParts(canvas, panel, school, curtain.DropThen, music, clicks));
    }

    /// <summary>Makes a label follow the launcher's language, with its text from "My/lang".</summary>
    public static Node Localized(this Node label, string key) => label.With(new LocalizationText { key = key });

    /// <summary>A column that stays centred as further games are added to it. Returns the school's button.</summary>
    static Node AddGames(Node menu)
    {
        Node column = menu.AddGroup("Games").At(Anchor.Center, -310, 44, Logo.Width, 600).AsColumn(gap: 14, justify: 0.45f);
        Node title = column.AddGroup("Title").Sized(height: 236);
        title.AddPicture("Logo", Logo.Picture).In(Cell.All.Inset(bottom: 34));
        // The text starts empty here, as it does on the school button, because Localized attaches
        // the component that supplies it by key.
        title.AddPlate("Tagline", Theme.Ink, Skins.Corner).At(Anchor.Bottom, 0, 6, 380, 38)
            .AddText("Text", "", 19, color: Color.White).In(Cell.All.Inset(16, 0)).Localized("tagline");

        Node school = column.AddButton("School", "", Theme.Orange, size: 42).Sized(MenuWidth - 60, 112).WithShortcut(Key.Enter);
        var (left, text) = Cell.All.Inset(16, 8, 40, 12).CutLeft(88);
        school.AddRoundFace("Mark", Icon.School, Theme.Red).In(left);
        // The name and the hint share one cell: the bottom inset keeps the name in the upper part,
        // the top inset keeps the hint in the lower.
        school.RequireChild("Text").In(text.Inset(bottom: 30)).Localized("school");
        school.AddText("Hint", "", 22, color: Theme.Shade(Theme.Orange, 0.6f)).In(text.Inset(top: 58)).Localized("schoolHint");
        return school;
    }

    static void AddToolbar(Node menu)
    {
        const float side = 64;
        Node bar = menu.AddGroup("Toolbar").At(Anchor.TopRight, Theme.Margin, 20, 600, side).AsRow(justify: 1);

        ButtonMgr language = AddPublisherButton(bar, "Language", "language", Icon.Globe, ButtonMgr.BTN.LANG, Theme.Purple);
        language.Node.Sized(146, 52).OnClick(language.changeLang);

        Node on = bar.AddRoundButton("SoundOn", Icon.Sound, Theme.Green).Sized(side);
        Node off = bar.AddRoundButton("SoundOff", Icon.Mute, Theme.Grey).Sized(side);
        MusicManager sound = new Node("MusicManager").Add(new MusicManager { music_on = on, music_off = off });
        // The icon shows the present state, so a press asks for the opposite: SoundOn turns the
        // music off and SoundOff turns it on. MusicManager holds both nodes.
        on.OnClick(() => sound.setMusic(MusicManager.Off));
        off.OnClick(() => sound.setMusic(MusicManager.On));

        // Has no click handler here, unlike the language button; its ButtonMgr carries just the
        // kind.
        bar.AddRoundButton("Exit", Icon.Power, Theme.Red).Sized(side).Add(new ButtonMgr { name = ButtonMgr.BTN.EXIT });
    }

    static void AddPublisherLinks(Node menu)
    {
        Node links = menu.AddGroup("Links").At(Anchor.BottomLeft, Theme.Margin, 20, 800, 46).AsRow();
        ButtonMgr reward = AddPublisherButton(links, "Reward", "reward", Icon.Video, ButtonMgr.BTN.REWARD, Theme.Pink);
        reward.Node.Sized(150).OnClick(reward.clickReward);
        // The Animator and the scale effect sit on the icon and not on the button, whose size
        // counts in the row.
        reward.Node.RequireChild("Icon").With(new Animator()).Add(new ButtonScaleEff { scaleEndValue = 1.25f, scaleCD = 0.03f });
        AddPublisherButton(links, "Privacy", "privacy", Icon.Shield, ButtonMgr.BTN.YINSI, Theme.Plain).Node.Sized(200);
        AddPublisherButton(links, "Support", "service", Icon.Mail, ButtonMgr.BTN.KEFU, Theme.Plain).Node.Sized(170);
        AddPublisherButton(links, "MoreGames", "more", Icon.Grid, ButtonMgr.BTN.MOREGAME, Theme.Plain).Node.Sized(180);

        Node age = menu.AddPlate("Age", Color.White, 14).At(Anchor.BottomRight, Theme.Margin, 20, 76, 72);
        // The plate of 76 by 72 leaves 64 by 60 inside the inset. Caption and gap take 20 of the
        // height, so the rating cell is 64 by 40, the very size at which LauncherContent draws the
        // age pictures.
        var (caption, rating) = Cell.All.Inset(6).CutBottom(18, gap: 2);
        // Starts without a picture and shares its cell with the "18+" text below.
        age.AddPicture("img", null).In(rating);
        age.AddText("Text", "18+", 30).In(rating);
        age.AddText("Caption", "适龄 Age", 13, color: Theme.SoftInk).In(caption);
        age.Add(new ButtonMgr { name = ButtonMgr.BTN.AGE });
    }

    /// <summary>
    /// The key also serves as the button's first text, until the localized one takes its place. The
    /// ButtonMgr is returned so that callers can wire its methods and size its node.
    /// </summary>
    static ButtonMgr AddPublisherButton(Node parent, string name, string textKey, Icon icon, ButtonMgr.BTN kind, Color color)
    {
        Node button = parent.AddButton(name, textKey, color, icon, Theme.SmallSize + 1);
        button.RequireChild("Text").Localized(textKey);
        return button.Add(new ButtonMgr { name = kind });
    }
}
