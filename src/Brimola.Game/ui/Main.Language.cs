namespace Brimola.Game;

// The Spanish translation table, and the menu labels that depend on nothing but the language mode.
public sealed partial class Main
{
    /// <summary>From a default-mode text, exactly as the game writes it, to its Spanish.</summary>
    public static readonly Dictionary<string, string> MultiLang = [];

    /// <summary>The lines that <see cref="MultiLang"/> was read from, split at their commas.</summary>
    public static readonly List<string[]> qq = [];

    static readonly (TopButton, string)[] JapaneseTopLabels =
    [
        (TopButton.PreviousCostume, "<< 服装"), (TopButton.NextCostume, "服装 >>"), (TopButton.NextHairColor, "髪色"),
        (TopButton.PreviousHair, "<< 髪型"), (TopButton.NextHair, "髪型 >>"), (TopButton.NextEyeColor, "瞳色"),
        (TopButton.NextGlasses, "メガネ"), (TopButton.StartWithoutZombies, "(B)New Game\n(ゾンビなし)"), (TopButton.NextHat, "帽子"),
    ];

    static readonly (MoveButton, string)[] JapaneseMoveLabels =
    [
        (MoveButton.Close, "ゲームに戻る"), (MoveButton.Lunch, "昼休み"), (MoveButton.Clubs, "部活時間"), (MoveButton.AfterSchool, "放課後"),
        (MoveButton.NextDay, "翌日"), (MoveButton.Clear, "晴れ"), (MoveButton.Storm, "雷雨"), (MoveButton.Rain, "雨"),
        (MoveButton.Shower, "お天気雨"),
    ];

    static readonly (SetupButton, Line)[] SetupLabels =
    [
        (SetupButton.Save1, new("セーブゲーム1", "Save Game1")), (SetupButton.Save2, new("セーブゲーム2", "Save Game2")),
        (SetupButton.Costume, new("服装", "Costume")), (SetupButton.HairColor, new("髪色", "HairColor")),
        (SetupButton.PreviousHair, new("<< 髪型", "<< HairStyle")), (SetupButton.NextHair, new("髪型 >>", "HairStyle >>")),
        (SetupButton.EyeColor, new("瞳色", "EyeColor")), (SetupButton.Glasses, new("メガネ", "Glasses")),
        (SetupButton.Close, new("ゲームに戻る", "Return to Game")), (SetupButton.ReviveAll, new("全員復活", "All\nsurvive")),
    ];

    public static string transLang(string text) => Spanish ? MultiLang.GetValueOrDefault(text, text) : text;

    /// <summary>Reads the resource of "key,value" lines into <see cref="MultiLang"/>.</summary>
    public void loadMultiLang()
    {
        // Cleared first: the lines outlast the scene, and every load would add them again.
        qq.Clear();
        qq.AddRange(LinesOf(Resources.Load<string>(nameof(MultiLang)) ?? "").Select(line => line.Split(',')));
        foreach (string[] cells in qq)
        {
            if (cells is [var key, var value, ..])
                MultiLang[WithLineBreaks(key)] = WithLineBreaks(value);
        }
    }

    public void setupJapanese()
    {
        Write("Kakunin/Text", BackToTopQuestion);
        foreach (var (button, words) in JapaneseTopLabels)
            Write($"TopMenu/Button{button:D}/Text", words);

        WriteSharedLabels(line => line.Japanese);
        WriteOn(SetupButton.Boost, "待ち時間減少(30分)");
        Write("SetupMenu/Text (3)", "動画広告視聴で\n会話待ち時間が半分(30分)");
        Write("SetupMenu/Text (5)", "場所の移動と時間の変更は\n'moveメニュー'に移動しました");

        foreach (var (button, words) in JapaneseMoveLabels)
            WriteOn(button, words);
        Write("Move/Text", "場所移動");
        Write("Move/Text (1)", "時間変更");
        Write("Move/Text (2)", "天気");
        SetActive(canvas, "SetupMenu", false);
        SetActive(canvas, "Move", false);
    }

    public void setupEnglish()
    {
        Write("Kakunin/Text", "Are you sure?\ngo back to TopMenu?");
        WriteSharedLabels(line => transLang(line.Default));
        WriteOn(SetupButton.BloodOnClothes, transLang("Blood Cloths\nOn"));
        // These three stand in the default mode's words in Spanish mode too.
        WriteOn(SetupButton.Boost, "Talk waiting\nhalf time(30min)");
        Write("SetupMenu/Text (3)", "通话等待一半时间");
        Write("SetupMenu/Text (5)", "更改位置或时间\n移动到“移动菜单”");
        SetActive(canvas, "SetupMenu", true);
        SetActive(canvas, "Move", false);
    }

    static string[] LinesOf(string resource) => resource.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static string WithLineBreaks(string line) => line.Replace("\\n", "\n");

    static void WriteSharedLabels(Func<Line, string> choose)
    {
        foreach (var (button, line) in SetupLabels)
            WriteOn(button, choose(line));
        foreach (var (button, place) in Teleports)
            WriteOn(button, choose(place.Name));
    }

    static void WriteOn(SetupButton button, string words) => Write($"SetupMenu/Button{button:D}/Text", words);

    /// <summary>A button of the Move window may stand in either of two places.</summary>
    static void WriteOn(MoveButton button, string words)
    {
        // Both label sets write both places: our window holds its place tiles only under ToolPanel/MovePanel, where
        // the Japanese names would otherwise never arrive.
        Write($"Move/Button{button:D}/Text", words);
        Write($"Move/ToolPanel/MovePanel/Button{button:D}/Text", words);
    }
}
