namespace Brimola.Game;

/// <summary>The title's six rows of look arrows. The counters only number the labels; the look itself is the player's.</summary>
public sealed class OrnamentManager : Behaviour
{
    public int ClothingNum, CapNum, HairStyleNum, ColorOfHairNum, PupilColorNum, GlassesNum;
    public Label ClothingText = null!, CapText = null!, HairStyleText = null!;
    public Label ColorOfHairText = null!, PupilColorText = null!, GlassesText = null!;

    Main main = null!;

    public void ChangeOrnamentRight(string OrnamentName) => Change(OrnamentName, right: true);

    public void ChangeOrnamentLeft(string OrnamentName) => Change(OrnamentName, right: false);

    protected override void OnStart() => main = Main.Instance;

    void Change(string row, bool right)
    {
        TopButton? button = row switch
        {
            "Clothing" => Step(ref ClothingNum, 15, ClothingText, "服装", TopButton.NextCostume, TopButton.PreviousCostume),
            "Cap" => Step(ref CapNum, 6, CapText, "帽子", TopButton.NextHat, TopButton.PreviousHat),
            "HairStyle" => Step(ref HairStyleNum, 16, HairStyleText, "发型", TopButton.NextHair, TopButton.PreviousHair),
            "ColorOfHair" => Step(ref ColorOfHairNum, 9, ColorOfHairText, "发色", TopButton.NextHairColor, TopButton.PreviousHairColor),
            "PupilColor" => Step(ref PupilColorNum, 6, PupilColorText, "瞳色", TopButton.NextEyeColor, TopButton.PreviousEyeColor),
            "Glasses" => Step(ref GlassesNum, 4, GlassesText, "眼镜", TopButton.NextGlasses, TopButton.PreviousGlasses),
            _ => null,
        };
        if (button != null)
            main.OnClick(Main.CodeOf(Panel.TopMenu, (int)button));

        TopButton Step(ref int counter, int period, Label label, string word, TopButton next, TopButton previous)
        {
            counter = right ? counter + 1 : (counter == 0 ? period : counter) - 1;
            label.Text = word + (counter % period + 1);
            return right ? next : previous;
        }
    }
}
