namespace Brimola.Game.Launcher;

public sealed partial class Constant
{
    public string getChannel() => Query("getChannel", "：", ref sChannel, inTestMode: Channels.None);

    /// <summary>Whether rewarded videos are available.</summary>
    public bool getReward() => Query("getReward", "：", ref bReward, inTestMode: false);

    public int getAge() => Query("getAge", "：", ref nAge, inTestMode: AdultAge);

    public int getStatus() => Query("getStatus", "", ref nStatus, inTestMode: 0);

    public bool getAdProj() => Query("getAdProj", "", ref bAdProj, inTestMode: false);

    public int getPlan() => Query("getPlan", "", ref nPlan, inTestMode: 0);

    /// <summary>The rights holder's name; asked of the host even in test mode.</summary>
    public string getCopyRighter() => copyRighter = getAndroidJo()?.Ask<string>("getCopyRighter") ?? copyRighter;

    public void changeState(HostState state)
    {
        Log.Info("changeState" + (int)state);
        Send("changeState", (int)state);
    }

    public void showTip(string text) => Command("showTip：" + text, "showTip", text);

    /// <summary>Shows the tip in the launcher's language.</summary>
    public void showTip(string chinese, string english) => showTip(LocalizationManager.GetInstance.IsChinese ? chinese : english);

    public void exit()
    {
        Log.Info("exit");
        if (UsesHost)
            androidJni("exit");
        else
            App.Quit(); // Without a host nothing else would end the game, and an Exit button must not do nothing.
    }

    /// <summary>Opens the privacy policy.</summary>
    public void clickYS() => Command("clickYS", "clickYS");

    public void moreGame()
    {
        Log.Info("moreGame");
        Send("moreGame");
    }

    /// <summary>Opens the customer-service dialog.</summary>
    public void clickKF() => Command("clickKF", "openDialog", "客服邮箱", GameSettings.Current.CustomerService);

    public void wuchu() => Command("wuchu", "wuchu");

    /// <summary>The host, obtained anew for every call.</summary>
    public static IPublisherHost? getAndroidJo() => Host;

    /// <summary>Calls a method of the host that takes no arguments.</summary>
    public static void androidJni(string method) => getAndroidJo()?.Call(method, []);

    T Query<T>(string method, string separator, ref T stored, T inTestMode)
    {
        // The channel comes from the settings file.
        Log.Info(method + separator + Log.Escape($"{stored}"));
        if (isTest)
            return inTestMode;
        if (getAndroidJo() is { } host)
            stored = host.Ask<T>(method);
        return stored;
    }

    void Command(string logLine, string method, params object[] arguments)
    {
        if (!isTest)
            Log.Info(logLine);
        Send(method, arguments);
    }

    void Send(string method, params object[] arguments)
    {
        if (!isTest)
            getAndroidJo()?.Call(method, arguments);
    }
}
