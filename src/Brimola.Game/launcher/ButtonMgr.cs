/*
 * Decides at start-up whether a button is shown, by asking Constant for the channel or a setting,
 * and passes clicks back to Constant. The name field picks both the rule for showing and the
 * action on a click. Constant.instance must be set before OnStart runs.
 */
namespace Brimola.Game.Launcher;

/// <summary>One of the publisher's buttons, shown only in the channels that want it.</summary>
public sealed class ButtonMgr : Behaviour
{
    public const string AgePicturePath = "My/Textrues/";

    public enum BTN
    {
        REWARD = 0,
        MOREGAME = 2,

        /// <summary>Privacy policy.</summary>
        YINSI = 3,

        /// <summary>Customer service.</summary>
        KEFU = 4,
        EXIT = 5,
        AGE = 6,
        LANG = 7,
    }

    public BTN name;
    public Button? btn;

    public void exit() => Constant.instance.exit();

    public void clickYS() => Constant.instance.clickYS();

    public void more() => Constant.instance.moreGame();

    public void clickReward() => Constant.instance.openVideo(() => Log.Info("激励回调成功"));

    public void changeLang()
    {
        // Any stored value but the Chinese one counts as not Chinese, and so switches to Chinese.
        bool wasChinese = Prefs.GetString(LocalizationManager.PrefKey) == LocalizationManager.chinese;
        string language = wasChinese ? LocalizationManager.english : LocalizationManager.chinese;
        Prefs.SetString(LocalizationManager.PrefKey, language);
        LocalizationManager.GetInstance.setLang(language);
    }

    protected override void OnStart()
    {
        // Hidden until the rule has answered, so a query that throws leaves the button hidden.
        Node.Active = false;
        btn = Get<Button>();
        if (btn != null)
            btn.Clicked += OnClick;
        Node.Active = IsWanted(Constant.instance);
        if (Node.Active && name == BTN.AGE)
            ShowAge(Constant.instance.getAge());
    }

    /// <summary>
    /// In test mode the channel is Channels.None, which hides YINSI but leaves AGE visible.
    /// </summary>
    bool IsWanted(Constant bridge) => name switch
    {
        BTN.REWARD => bridge.getReward(),
        BTN.MOREGAME => bridge.getChannel() == Channels.StoreA,
        BTN.YINSI => bridge.getChannel() is not (Channels.None or Channels.Overseas),
        BTN.KEFU => bridge.getChannel() is Channels.StoreA or Channels.StoreB or Channels.StoreCEducation,
        BTN.EXIT => true,
        BTN.AGE => bridge.getChannel() != Channels.Overseas,
        BTN.LANG => bridge.getChannel() == Channels.StoreC,
        _ => false,
    };

    void OnClick()
    {
        switch (name)
        {
            case BTN.MOREGAME: more(); break;
            case BTN.YINSI: clickYS(); break;
            case BTN.KEFU: Constant.instance.clickKF(); break;
            case BTN.EXIT: exit(); break;
        }
    }

    void ShowAge(int age)
    {
        Node picture = Node.RequireChild("img");
        // From 18 up the text stays and the picture goes; below that it is the reverse, so an age
        // of 8 loads My/Textrues/8.
        if (age >= Constant.AdultAge)
        {
            picture.Active = false;
            return;
        }
        Node.RequireChild("Text").Active = false;
        picture.Require<Image>().Sprite = Resources.Load<Sprite>(AgePicturePath + age);
    }
}
