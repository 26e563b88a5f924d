namespace Brimola.Game;

/// <summary>Switches between the full and a small crowd, and starts the school again with it.</summary>
public sealed class characterchange : Behaviour
{
    const int SmallCrowd = 36;

    public Label text = null!;
    public Button LeftButton = null!, RightButton = null!;

    static bool IsFull => Character.maxCharacterCount >= Character.FullCrowd;

    public void ChangeTextAndMaxValue()
    {
        Character.maxCharacterCount = IsFull ? SmallCrowd : Character.FullCrowd;
        ShowSize();
        Log.Info(IsFull ? "人数60" : "人数35");
        Main.Instance.envSave();
        Main.ReloadScene();
    }

    protected override void OnStart()
    {
        LeftButton.Clicked += ChangeTextAndMaxValue;
        RightButton.Clicked += ChangeTextAndMaxValue;
    }

    protected override void OnUpdate() => ShowSize();

    // The count reads the same in every language mode.
    void ShowSize() => text.Text = IsFull ? "60人" : "35人";
}
