/*
 * Compares its own level number with the highest unlocked one in the preferences, and on a click
 * loads the scene, asks for a video or shows a tip. The lock image follows the same preference at
 * each physics step, so an unlock shows without a message between buttons.
 */
namespace Brimola.Game.Launcher;

/// <summary>The button of a numbered level. A video unlocks the level after the last unlocked one.</summary>
public sealed class LevelSelectBtn : Behaviour
{
    const string UnlockedKey = "UnlockLevel";
    const string CurrentKey = "Current_Level";
    const int FirstLevel = 1;

    /// <summary>The level's number, which is also its scene's name.</summary>
    public int levelName = FirstLevel;

    public Node lockImg = null!;
    public Label buttonNum = null!;

    /// <summary>
    /// The default covers only a missing key. A stored 0 comes back as 0, which the first level's
    /// button raises to 1 when it starts.
    /// </summary>
    static int Unlocked => Prefs.GetInt(UnlockedKey, FirstLevel);

    public void LoadSelectScene()
    {
        if (Unlocked >= levelName)
        {
            Scenes.Load(levelName.ToString());
            Prefs.SetInt(CurrentKey, levelName);
        }
        else if (!RewardController.Instance.isReward)
        {
            Constant.instance.showTip("关卡还未解锁", "Levels have not been unlocked");
        }
        else if (levelName == Unlocked + 1)
        {
            // With level 3 unlocked, level 4 gets here while level 5 gets the tip below. The
            // reward only raises the number, so another click is needed to load the level.
            Constant.instance.openVideo(Unlock);
        }
        else
        {
            Constant.instance.showTip("请先解锁之前的关卡", "Please unlock the previous level first");
        }
    }

    protected override void OnStart()
    {
        if (lockImg == null)
            lockImg = Node.RequireChild("Lock");
        if (buttonNum == null)
            buttonNum = Node.RequireChild("Num").Require<Label>();
        buttonNum.Text = levelName.ToString();

        if (levelName == FirstLevel)
            lockImg.Active = false;
        if (levelName == FirstLevel && Unlocked == 0)
            Prefs.SetInt(UnlockedKey, FirstLevel);
        Require<Button>().Clicked += LoadSelectScene;
    }

    protected override void OnPhysicsStep() => lockImg.Active = Unlocked < levelName;

    void Unlock()
    {
        Log.Info("解锁新关卡");
        Prefs.SetInt(UnlockedKey, levelName);
    }
}
