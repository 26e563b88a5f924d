/*
 * Looks up the canvas and its fields, sets the lock icons and connects the buttons to
 * onButtonClick. PreparePanels sets the static canvas on which ShowPanels and the label setup
 * rely, so it has to come before them, and it needs env1 in place because it reads lockItem. A
 * wired button reports only its panel and its number; the button numbers in the canvas must
 * therefore match those by which the actions are looked up.
 */
namespace Brimola.Game;

// The canvas's panels as the start-up finds and wires them.
public sealed partial class Main
{
    /// <summary>
    /// Added to the index in UnlockItemNames: "NekoMimi01" at 0 is item 2, "PoliceCap" at 28 is
    /// item 30. Moving a name in that list changes its item number.
    /// </summary>
    public const int FirstUnlockItem = 2;

    static readonly string[] Panels = ["TopMenu", "SetupMenu", "Move", "Game", "Mission", "Kakunin", "SmartPhone", "Chat", "Ghost"];

    /// <summary>The rows of the unlock panel, from item 2 on.</summary>
    public static readonly string[] UnlockItemNames =
    [
        "NekoMimi01", "NekoMimi02", "RinHair01", "BlackBlue", "Black", "BlackPink", "BlackWhite", "PinkBlue", "Pink", "GreenBlazer",
        "PinkBlazer", "StripeTie_B", "StripeTie_B&W", "SkyBlue", "Headphone", "Headphone (1)", "Headphone (2)", "Headphone (3)",
        "Headphone (4)", "Headphone (5)", "AmberHair", "helmet", "HairBand", "OfficerHair", "MaidHair", "LongSkirt", "zHair1", "zHair2",
        "PoliceCap",
    ];

    public static Node canvas = null!;

    // The scene sets these.
    public Node loadingpanel = null!;
    public Image[] LockItems = [];
    public Sprite LockSprite = null!, UnLockSprite = null!;

    /// <summary>The HUD's centre text.</summary>
    public Label text = null!;

    /// <summary>The phone's list.</summary>
    public Node MobileView = null!;
    public TextField PlayerNameField = null!, LoverNameField = null!;

    /// <summary>Shows or hides a direct child; a missing one is only a warning.</summary>
    public static void SetActive(Node parent, string name, bool shown)
    {
        if (parent.Child(name) is { } child)
            child.Active = shown;
        else
            Log.Warning($"setActive:Notfound name={name}");
    }

    static void ShowPanels(bool shown)
    {
        foreach (string panel in Panels)
            SetActive(canvas, panel, shown);
    }

    void PreparePanels()
    {
        // Must come before ShowPanels, which looks for the panels under canvas.
        canvas = Node.Require("/Canvas");
        ShowPanels(true);
        Hide("/Canvas/SetupMenu/Button20");
        if (!iOS)
            PrepareRelay();

        MobileView = Node.Require("/Canvas/SmartPhone/ScrollView/Content");
        PlayerNameField = Node.Require("/Canvas/SetupMenu/UserName").Require<TextField>();
        LoverNameField = Node.Require("/Canvas/SetupMenu/LoverName").Require<TextField>();
        StatusText = Node.Require("/Canvas/Game/StatusText").Require<Label>();
        text = Node.Require("/Canvas/Game/Text").Require<Label>();
        GreenTimerText = Node.Require("/Canvas/Game/Timer").Require<Label>();
        GreenTimerText.Text = "";

        Log.Info($"lockitem={env1.lockItem.Length}");
        Log.Info($"lockitems={LockItems.Length}");
        RefreshLockIcons();
    }

    /// <summary>
    /// Zip stops at the shorter of the two, so icons beyond the end of lockItem keep the sprite
    /// they have. An entry other than 1 counts as locked.
    /// </summary>
    void RefreshLockIcons()
    {
        foreach (var (icon, unlocked) in LockItems.Zip(env1.lockItem))
            icon.Sprite = unlocked == 1 ? UnLockSprite : LockSprite;
    }

    void WriteMenuLabels()
    {
        // English is true in Spanish mode as well, so setupEnglish serves both and translates
        // through transLang.
        if (English)
            setupEnglish();
        else
            setupJapanese();
    }

    void WireButtons()
    {
        WireNumbered("/Canvas/TopMenu", Panel.TopMenu, 21);
        WireNumbered("/Canvas/SetupMenu", Panel.Setup, 70);
        WireNumbered("/Canvas/Game", Panel.Hud, 10);
        WireNumbered("/Canvas/Kakunin", Panel.Confirm, 10);
        WireNumbered("/Canvas/Mission", Panel.Missions, 1);
        WireNumbered("/Canvas/SmartPhone", Panel.Phone, 10);
        WireNumbered("/Canvas/Move", Panel.Move, 70);
        // The same buttons may stand in either place, so both are wired to Panel.Move and a number
        // acts alike in both.
        WireNumbered("/Canvas/Move/ToolPanel/MovePanel", Panel.Move, 70);
        foreach (var (index, item) in UnlockItemNames.Index())
            Wire(Node.Require($"/Canvas/TopMenu/MorePanel/ScrollView/Content/{item}/Button"), Panel.Unlock, FirstUnlockItem + index);
        if (iOS)
            return;
        // The names count from none, (1), (2), but the reported numbers are 1, 2 and 3.
        foreach (var (index, name) in ((string[])["Button", "Button (1)", "Button (2)"]).Index())
        {
            Wire(Node.Require($"/Canvas/Chat/{name}"), Panel.Chat, index + 1);
            Wire(Node.Require($"/Canvas/Ghost/{name}"), Panel.Ghost, index + 1);
        }
    }

    void WireNumbered(string parent, Panel panel, int last)
    {
        // Gaps in the numbering are allowed: a number without a button is skipped, and last is
        // only the highest one tried.
        for (int number = 1; number <= last; number++)
        {
            if (Node.FindEvenInactive($"{parent}/Button{number}") is { } button)
                Wire(button, panel, number);
        }
    }

    /// <summary>
    /// Handlers add up, so wiring a button twice would make one click act twice. Number is a
    /// parameter here, so each handler keeps its own value; a lambda written inside the for loop
    /// would see the loop's final one.
    /// </summary>
    void Wire(Node button, Panel panel, int number) => button.Require<Button>().Clicked += () => onButtonClick(panel, number);
}
