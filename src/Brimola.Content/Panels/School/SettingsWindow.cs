/*
 * Builds the settings window and keeps its gauges and crowd number up to date. AddTo makes an
 * instance whose fields serve as working state while Fill runs: BeginColumn loads rows and color
 * for one column, and the Add methods then take rows from the top in the order of their calls.
 * Clicks reach the settings through node names, Press codes or, for the crowd, an AddCount. Gauges
 * read their level anew in each late update, so nothing has to notify them of a change.
 */
using Brimola.Game;
using static Brimola.Content.Panels.MenuParts;

namespace Brimola.Content.Panels;

/// <summary>"/Canvas/SetupMenu": four columns of settings over a row of actions.</summary>
sealed class SettingsWindow
{
    /// <summary>
    /// The four columns use up exactly seven rows each. One more row in a column would make Dequeue
    /// throw, so raise this number with it; the other columns then end in a blank row.
    /// </summary>
    const int RowsInColumn = 7;
    const float CaptionWidth = 92;
    const int LongestName = 16;

    /// <summary>How far on each setting is. Shown as a tint, it reads the same in every language.</summary>
    static readonly Dictionary<SetupButton, Func<Main.envData, float>> Levels = new()
    {
        [SetupButton.Music] = settings => settings.vol1,
        [SetupButton.Sound] = settings => settings.vol2,
        [SetupButton.Quality] = settings => ((int)settings.quality + 1) / 3f,
        [SetupButton.Shadows] = settings => On(settings.shadow),
        [SetupButton.Outline] = settings => On(settings.outline),
        [SetupButton.AutoTalk] = settings => On(settings.autoTalk),
        [SetupButton.AutoCamera] = settings => On(settings.autoCam),
        [SetupButton.FirstPerson] = settings => On(settings.Fps),
        [SetupButton.BloodOnClothes] = settings => On(settings.BloodOK2),
        [SetupButton.Chat] = settings => On(settings.chatOnOff),
        [SetupButton.Blood] = _ => On(Main.BloodOk),
        [SetupButton.Cat] = _ => Main.isCat,
        [SetupButton.SplitView] = _ => Main.vr,
        [SetupButton.AutoMode] = _ => On(Main.Auto),
    };

    readonly Node window;
    /// <summary>
    /// Rows put here lie in "SetupPanel/MainPanel", those put into options one level deeper, in
    /// "OrnamentPanel".
    /// </summary>
    readonly Node steppers;
    readonly Node options;

    // The column being filled.
    Queue<Cell> rows = [];
    Color color;

    SettingsWindow(Node canvas)
    {
        window = canvas.AddWindow("SetupMenu", new("設定", "设置 Settings", "Ajustes"), Icon.Gear, 1232, 616, Theme.Blue);
        // Made before the columns' wells and so behind them at first; Fill moves the group to the
        // front once the window is complete.
        steppers = window.AddGroup("SetupPanel").AddGroup("MainPanel");
        options = steppers.AddGroup("OrnamentPanel");
    }

    public static void AddTo(Node canvas) => new SettingsWindow(canvas).Fill();

    static float On(bool on) => on ? 1 : 0;

    static void AddGauge(SetupButton button, Node face, Cell cell, float radius)
    {
        // Buttons without an entry in Levels, such as Zombies or Language, simply get no gauge.
        // Index 0 puts the plate behind the face's other children, so that a label stays readable
        // on it.
        if (Levels.TryGetValue(button, out var level))
            face.AddPlate("Gauge", Theme.Green.Lighter(0.62f), radius).In(cell).With(new Gauge(level)).SetSiblingIndex(0);
    }

    void Fill()
    {
        var (footer, body) = Ui.DialogBody.Inset(-4).CutBottom(58, gap: 10);
        Cell[] columns = body.Columns(4, gap: 10);
        AddPlayer(columns[0]);
        AddWorld(columns[1]);
        AddView(columns[2]);
        AddOthers(columns[3]);
        AddActions(footer);
        window.AddCloseButton("Close").OnClick(Press(Panel.Setup, SetupButton.Close));

        // The steppers lie over the wells of the columns.
        steppers.Parent!.SetSiblingIndex(window.Children.Length - 1);
    }

    void AddPlayer(Cell column)
    {
        BeginColumn(column, new("プレイヤー", "角色 Player", "Personaje"), Icon.Person, Theme.Pink);
        window.AddField("UserName", maxLength: LongestName).In(NextRow(new("名前", "名字\nName", "Nombre")).Inset(0, 3));
        window.AddField("LoverName", maxLength: LongestName).In(NextRow(new("恋人の名前", "恋人名字\nSweetheart", "Tu pareja")).Inset(0, 3));
        AddPair(SetupButton.Costume, SetupButton.Glasses);
        AddPair(SetupButton.PreviousHair, SetupButton.NextHair);
        AddPair(SetupButton.HairColor, SetupButton.EyeColor);
        // Main.Auto is read once for this first text, while the gauge goes on following it.
        AddSwitch(SetupButton.AutoMode, new("操作", "操作\nControl", "Control"), Main.Auto ? "AutoMode" : "ManualMode");
        // The value's node is named by the row's name plus the suffix, here with a leading space:
        // "Automatic Crosstell Name".
        AddStepper(SetupButton.AutoTalk, "Automatic Crosstell", " Name", new("会話", "自动搭话\nAuto talk", "Te hablan"));
    }

    void AddWorld(Cell column)
    {
        BeginColumn(column, new("世界", "世界 World", "Mundo"), Icon.School, Theme.Green);
        // AddLoose makes the arrows direct children of the window under NameOf names, like the
        // plain buttons, and no handlers are added here. The row has no caption, so the stepper
        // takes its full width.
        Stepper.AddLoose(window, rows.Dequeue(), (NameOf(SetupButton.Slower), "Speed", NameOf(SetupButton.Faster)), color);
        AddStepper(SetupButton.Zombies, "ZombieSpeed", "Num", new("ゾンビ出現", "僵尸数量\nZombies", "Zombis"));
        AddOption(SetupButton.Cat, "Cat", new("ネコ", "宠物猫\nCat", "Gato"));
        AddCrowdSize();
        AddSwitch(SetupButton.Officers, new("警察(次回)", "警察(下局)\nPolice (next)", "Policías\n(al reiniciar)"));
        AddSwitch(SetupButton.Blood, new("流血", "出血\nBlood", "Sangre"));
        AddSwitch(SetupButton.BloodOnClothes, new("返り血", "血迹\nStains", "Manchas"));
    }

    void AddView(Cell column)
    {
        BeginColumn(column, new("画面", "画面 View", "Vista"), Icon.Camera, Theme.Blue);
        AddOption(SetupButton.Quality, "Quality", new("画質", "画质\nQuality", "Calidad"));
        AddOption(SetupButton.Shadows, "Shadow", new("影", "阴影\nShadows", "Sombras"));
        AddOption(SetupButton.Outline, "Outline", new("枠線", "描边\nOutlines", "Contornos"));
        AddStepper(SetupButton.CameraSpeed, "CamerRotate", "Num", new("カメラ速度", "镜头速度\nTurn speed", "Giro de cámara"));
        AddStepper(SetupButton.AutoCamera, "Automatic Identification", " Name", new("自動カメラ", "自动镜头\nAuto camera", "Cámara automática"));
        AddSwitch(SetupButton.FirstPerson, new("一人称視点", "视角\nFirst person", "Primera persona"));
        AddSwitch(SetupButton.SplitView, new("VR表示", "分屏\nSplit view", "Vista doble"));
    }

    void AddOthers(Cell column)
    {
        BeginColumn(column, new("サウンド・その他", "声音及其他 Sound & more", "Sonido y más"), Icon.Sound, Theme.Purple);
        AddOption(SetupButton.Music, "Music", new("音楽", "音乐\nMusic", "Música"));
        AddOption(SetupButton.Sound, "Sound", new("効果音", "音效\nSounds", "Efectos"));
        // AddSwitch returns the button so that it can be worded as well: its label changes with
        // the language mode.
        AddSwitch(SetupButton.Language, new("言語", "语言\nLanguage", "Idioma")).Saying(new("Japanese", "English", "Spanish"));
        AddSwitch(SetupButton.PadAxes, new("パッド", "手柄\nGame pad", "Mando"));
        AddSwitch(SetupButton.Chat, new("チャット", "聊天\nChat", "Chat"));
        AddSwitch(SetupButton.Ghosts, new("幽霊の数", "幽灵数量\nGhosts", "Fantasmas"));
        window.AddText("Text (5)", "", 14, color: Theme.SoftInk).In(rows.Dequeue());
    }

    void AddActions(Cell footer)
    {
        Cell[] cells = footer.Columns(6, gap: 10);
        AddAction(SetupButton.Save1, Theme.Blue, Icon.Save, cells[0]);
        AddAction(SetupButton.Save2, Theme.Blue, Icon.Save, cells[1]);
        AddAction(SetupButton.ReviveAll, Theme.Pink, Icon.Heart, cells[2]);
        AddAction(SetupButton.Boost, Theme.Orange, Icon.Video, cells[3], size: 15);
        window.AddText("Text (3)", "", 14, TextAlign.Left, Theme.SoftInk).In(cells[4]);
        AddAction(SetupButton.Close, Theme.Green, Icon.Play, cells[5]);

        // A spare that the start-up hides.
        window.AddButton("Button20", "").In(cells[4]).Hidden();
    }

    void BeginColumn(Cell column, Line heading, Icon icon, Color tint)
    {
        // Replaces the queue of the column before, so this has to run before the new column's
        // first row is taken.
        rows = new Queue<Cell>(window.AddSection(column, "Heading", heading, icon, tint).Rows(RowsInColumn, gap: 5));
        color = tint;
    }

    Cell NextRow(Line caption) => window.AddRowCaption(rows.Dequeue(), caption, CaptionWidth);

    void AddAction(SetupButton button, Color face, Icon icon, Cell cell, float size = 18) =>
        window.AddButton(NameOf(button), Unwritten, face, icon, size).In(cell);

    Node AddPlain(SetupButton button, Cell cell, string text = "") =>
        window.AddButton(NameOf(button), text, Theme.Plain, size: 16).In(cell);

    Node AddSwitch(SetupButton button, Line caption, string text = "")
    {
        Node plain = AddPlain(button, NextRow(caption), text);
        // The gauge lies 3 units inside the face, so its corners are rounded by 3 less to run
        // parallel. The side with the lip gets a wider margin.
        AddGauge(button, plain, Cell.All.Inset(3, 3, 3, Skins.Lip + 2), Theme.Radius - 3);
        return plain;
    }

    void AddPair(SetupButton left, SetupButton right)
    {
        Cell[] halves = rows.Dequeue().Columns(2, gap: 6);
        AddPlain(left, halves[0]);
        AddPlain(right, halves[1]);
    }

    /// <summary>
    /// Options differ from other steppers in group and suffix: Quality becomes
    /// "OrnamentPanel/Quality" with the value "QualityName".
    /// </summary>
    void AddOption(SetupButton button, string name, Line caption) => AddStepper(button, name, "Name", caption, options);

    void AddStepper(SetupButton button, string name, string valueSuffix, Line caption, Node? group = null)
    {
        Node row = (group != null ? group : steppers).AddGroup(name).In(NextRow(caption));
        // One button code serves both arrows: the left one adds Main.Backward to it, the right one
        // sends it as it is.
        Stepper.AddTo(row, Cell.All, name + valueSuffix, color)
            .OnSteps(Press(Panel.Setup, button, Main.Backward), Press(Panel.Setup, button));
        // Relies on the names "Buttons" and "Track" that Stepper gives its parts. Inside the
        // track, the gauge lies behind the value and the arrows.
        AddGauge(button, row.RequireChild("Buttons/Track"), Cell.All.Inset(14, 3), radius: 4);
    }

    void AddCrowdSize()
    {
        Node row = steppers.AddGroup("Crowd").In(NextRow(new("人数(次回)", "人数(下局)\nPeople (next)", "Personas\n(al reiniciar)")));
        AddCount count = row.Add<AddCount>();
        // The two OnSteps calls give an arrow two handlers, the click sound and the change of the
        // count. Neither touches the label, which CrowdText keeps up to date.
        Stepper.AddTo(row, Cell.All, "CrowdNum", color)
            .OnSteps(Click, Click).OnSteps(count.Subtract, count.Add).Value.Node.Add<CrowdText>();
    }

    sealed class Gauge(Func<Main.envData, float> level) : Behaviour
    {
        /// <summary>
        /// Goes through Main.Instance on each pass, so it follows even if the whole env1 is
        /// exchanged. As an example of a level, a quality of 0 gives (0 + 1) / 3, a third of the
        /// gauge, and 2 gives all of it.
        /// </summary>
        protected override void OnLateUpdate() => Require<Image>().Fill = level(Main.Instance.env1);
    }

    /// <summary>The crowd size without the player, as the title counts it.</summary>
    sealed class CrowdText : Behaviour
    {
        /// <summary>
        /// A maximum of 20 characters reads as 19. Written afresh on each pass, the label needs no
        /// word from AddCount.
        /// </summary>
        protected override void OnLateUpdate() => Require<Label>().Text = (Character.maxCharacterCount - 1).ToString();
    }
}
