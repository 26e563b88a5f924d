/*
 * Builds the settings, hint, lock and death dialogs, all hidden until something activates them.
 * Each method cuts Ui.DialogBody into cells, places widgets in them and hands those to the
 * behaviour that runs the dialog; the lock dialog has fixed text and closes itself instead.
 * AddNotice lays out the picture, text and English line that hint and lock share. Where the
 * Chinese text changes at run time, a Subtitle behaviour keeps the English line in step.
 */
using Brimola.Content.Panels;
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>Builds the pop-ups of the menu and the HUD. Enter answers each of them.</summary>
static class PopUps
{
    const float FooterHeight = 62;

    public static SettingPanel AddSettings(Node panel, bool inLevel)
    {
        // In a level the dialog is taller, to hold a third row with the ways out.
        Node dialog = panel.AddDialog("SettingPanel", "设置 Settings", Icon.Gear, 540, inLevel ? 356 : 272).Hidden();
        Cell[] rows = Ui.DialogBody.Rows(inLevel ? 3 : 2, gap: 18);
        Node music = AddSwitch(dialog, "Music", "音乐 Music", Icon.Music, rows[0]);
        Node sound = AddSwitch(dialog, "Sound", "音效 Sound", Icon.Sound, rows[1]);

        // Outside a level the last row is the sound switch's own, so both buttons would lie on top
        // of it. That does no harm because they are made inactive below. They are created all the
        // same, so underBtn has a button to refer to and callers can find "Reset" in either case.
        Cell[] ways = rows[^1].Columns(2);
        Node reset = dialog.AddButton("Reset", "回到起点 Start", Theme.Teal, Icon.Home, 20).In(ways[0]);
        Node menu = dialog.AddButton("Menu", "主菜单 Menu", Theme.Purple, Icon.Grid, 20).In(ways[1]).WithShortcut(Key.M);
        reset.Active = menu.Active = inLevel;

        return dialog.Add(new SettingPanel
        {
            closeSettingBtn = dialog.AddCloseButton("Close").Require<Button>(),
            voiceSwtichBtn = music.Require<Button>(),
            voiceSwtichText = TextOf(music),
            soundSwtichBtn = sound.Require<Button>(),
            soundSwtichText = TextOf(sound),
            swtichDefaultSprite = Skins.Button(Theme.Grey),
            swtichSelectSprite = Skins.Button(Theme.Green),
            underBtn = menu.Require<Button>(),
        });
    }

    public static GameHintPanel AddHint(Node panel)
    {
        var (dialog, footer, picture, text, english) = AddNotice(panel, "HintPanel", "提示 Hint", Icon.Info, Theme.Blue);
        // Confirm and Final are centred in the same footer and both take Enter: they are
        // alternatives that would overlap, not a pair to be seen side by side.
        var hint = dialog.Add(new GameHintPanel
        {
            hintImg = picture,
            hintText = text,
            confrimBtn = AddAnswer(dialog, "Confirm", "好的 OK", Icon.Check, footer.Middle(260, FooterHeight)),
            finalConfrim = AddAnswer(dialog, "Final", "出发 Let's go", Icon.Trophy, footer.Middle(300, FooterHeight)),
        });
        // Comes after the hint exists, because the function reads hint.Shown each time it runs and
        // so follows whatever the panel shows.
        dialog.Add(new Subtitle(english, () => HintPictures.EnglishOf(hint.Shown)));
        return hint;
    }

    public static Node AddLock(Node panel)
    {
        // No panel behaviour is attached here, unlike in the other dialogs: picture and texts are
        // set once, and the answer's handler plays the click and hides the dialog. The caller gets
        // the bare node and shows it by activating it.
        var (dialog, footer, picture, text, english) = AddNotice(panel, "LockHintPanel", "未解锁 Locked", Icon.Lock, Theme.Purple);
        (picture.Sprite, text.Text) = (HintPictures.Locked, "找到同色的魔方，才能打开这扇门");
        english.Text = "Its cube waits at the end of the map before it.";
        AddAnswer(dialog, "Confirm", "好的 OK", Icon.Check, footer.Middle(260, FooterHeight)).Clicked += () =>
        {
            AudioManager.instance.ButtonClickSoundInvoke();
            dialog.Active = false;
        };
        return dialog;
    }

    public static DeathHintPanel AddDeath(Node panel)
    {
        Node dialog = panel.AddDialog("DeathHintPanel", "哎呀 Oops!", Icon.Warning, 620, 372, Theme.Red).Hidden();
        // The Cut methods return the piece cut off first and the remainder second. The footer goes
        // first, then 130 on the left for the portrait, and the words are split into the English
        // line below and the main text above.
        var (footer, body) = Ui.DialogBody.CutBottom(FooterHeight);
        var (portrait, words) = body.CutLeft(130);
        var (below, above) = words.CutBottom(70, gap: 0);
        dialog.AddPicture("Picture", HintPictures.Dizzy).In(portrait);

        Node answers = dialog.AddGroup("Answers").In(footer).AsRow(justify: 0.5f);
        // The video is on J and cancelling is on Enter, so the quick answer goes on without a
        // video. Keep this in line with the English text below, which names Enter.
        Node video = answers.AddButton("Confirm", "无限跳跃 Air jumps", Theme.Orange, Icon.Video, 20).Sized(290).WithShortcut(Key.J);
        Node cancel = answers.AddButton("Cancel", "取消", Theme.Green, Icon.Flag).Sized(240).WithShortcut(Key.Enter);
        var death = dialog.Add(new DeathHintPanel
        {
            hintText = dialog.AddText("Text", "", 26).In(above).Require<Label>(),
            confirmBtn = video.Require<Button>(),
            cancelBtn = cancel.Require<Button>(),
            cancelText = TextOf(cancel),
        });
        // Picks the English text by nowOpenType: 角色死亡 gets the text about the last flag, and any
        // other value gets the one about the golden bean. A new type would therefore show the
        // golden bean's text until it has a case here.
        dialog.Add(new Subtitle(AddEnglish(dialog, below), () => death.nowOpenType == DeathHintOpenType.角色死亡
            ? "Press Enter to go on from the last flag,\nor watch a video for 15 s of air jumps."
            : "The golden bean fell off the road!\nPress Enter to chase it again."));
        return death;
    }

    static (Node Dialog, Cell Footer, Image Picture, Label Text, Label English) AddNotice(
        Node panel, string name, string title, Icon icon, Color color)
    {
        // The dialog is as wide as the hint pictures plus one margin on either side, so a change
        // to HintPictures.Width carries over by itself.
        Node dialog = panel.AddDialog(name, title, icon, HintPictures.Width + 2 * Theme.Margin, 510, color).Hidden();
        var (footer, body) = Ui.DialogBody.CutBottom(FooterHeight);
        var (picture, words) = body.CutTop(HintPictures.Height);
        // What is left between picture and footer is halved: the main text above, its English line
        // below.
        Cell[] lines = words.Rows(2, gap: 0);
        return (
            dialog,
            footer,
            dialog.AddPicture("Picture", null).In(picture).Require<Image>(),
            dialog.AddText("Text", "", 27).In(lines[0]).Require<Label>(),
            AddEnglish(dialog, lines[1]));
    }

    static Label AddEnglish(Node dialog, Cell cell) => dialog.AddText("English", "", 19, color: Theme.SoftInk).In(cell).Require<Label>();

    static Button AddAnswer(Node dialog, string name, string text, Icon icon, Cell cell) =>
        dialog.AddButton(name, text, Theme.Green, icon, 24).In(cell).WithShortcut(Key.Enter).Require<Button>();

    static Node AddSwitch(Node dialog, string name, string text, Icon icon, Cell row)
    {
        // The well is added before the icon, label and button, so that it lies behind them.
        dialog.AddPlate(name + "Well", Theme.Well).In(row);
        // Cuts 36 from the left for the icon and 120 from the right for the button; the caption
        // gets whatever width remains.
        var (mark, rest) = row.Inset(14, 7).CutLeft(36);
        var (button, caption) = rest.CutRight(120);
        dialog.AddIcon(name + "Icon", icon, Theme.Ink).In(mark);
        dialog.AddText(name + "Label", text, 24, TextAlign.Left).In(caption);
        // The button's text starts empty. The caller passes its label, found by TextOf, and both
        // state sprites to SettingPanel.
        return dialog.AddButton(name, "", Theme.Green).In(button);
    }

    /// <summary>
    /// Relies on a button having a child named "Text", even when it was created with an empty
    /// string.
    /// </summary>
    static Label TextOf(Node button) => button.RequireChild("Text").Require<Label>();

    /// <summary>Keeps an English line under a text that the rules write in Chinese, from the first frame it is shown.</summary>
    sealed class Subtitle(Label label, Func<string> text) : Behaviour
    {
        protected override void OnEnable() => OnLateUpdate();

        /// <summary>
        /// Runs in the late update, so a change made to the panel during the frame's updates shows
        /// in English in that same frame.
        /// </summary>
        protected override void OnLateUpdate() => label.Text = text();
    }
}
