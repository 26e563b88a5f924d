namespace Brimola.Game;

/// <summary>The title's six rows of look arrows. The counters only number the labels; the look itself is the player's.</summary>
public sealed class OrnamentManager : Behaviour
{
    public int ClothingNum, CapNum, HairStyleNum, ColorOfHairNum, PupilColorNum, GlassesNum;
    public Label ClothingText = null!, CapText = null!, HairStyleText = null!;
    public Label ColorOfHairText = null!, PupilColorText = null!, GlassesText = null!;

    /// <summary>What each row's label says before its number, in every language mode alike.</summary>
    static readonly Dictionary<string, string> Words = new()
    {
        ["Clothing"] = "服装",
        ["Cap"] = "帽子",
        ["HairStyle"] = "发型",
        ["ColorOfHair"] = "发色",
        ["PupilColor"] = "瞳色",
        ["Glasses"] = "眼镜",
    };

    Main main = null!;

    public void ChangeOrnamentRight(string OrnamentName) => Change(OrnamentName, right: true);

    public void ChangeOrnamentLeft(string OrnamentName) => Change(OrnamentName, right: false);

    // The labels start with their word alone: a number before the first press would claim an outfit, and after a restart the
    // figure wears the saved one, which the counters, numbering presses from 0, know nothing of.
    protected override void OnStart() => main = Main.Instance;

    static void Number(Label label, string row, int number) => label.Text = Words[row] + number;

    void Change(string row, bool right)
    {
        TopButton? button = row switch
        {
            "Clothing" => Step(ref ClothingNum, 15, ClothingText, TopButton.NextCostume, TopButton.PreviousCostume),
            "Cap" => Step(ref CapNum, 6, CapText, TopButton.NextHat, TopButton.PreviousHat),
            "HairStyle" => Step(ref HairStyleNum, 16, HairStyleText, TopButton.NextHair, TopButton.PreviousHair),
            "ColorOfHair" => Step(ref ColorOfHairNum, 9, ColorOfHairText, TopButton.NextHairColor, TopButton.PreviousHairColor),
            "PupilColor" => Step(ref PupilColorNum, 6, PupilColorText, TopButton.NextEyeColor, TopButton.PreviousEyeColor),
            "Glasses" => Step(ref GlassesNum, 4, GlassesText, TopButton.NextGlasses, TopButton.PreviousGlasses),
            _ => null,
        };
        if (button != null)
            main.OnClick(Main.CodeOf(Panel.TopMenu, (int)button));

        TopButton Step(ref int counter, int period, Label label, TopButton next, TopButton previous)
        {
            counter = right ? counter + 1 : (counter == 0 ? period : counter) - 1;
            Number(label, row, counter % period + 1);
            return right ? next : previous;
        }
    }
}
