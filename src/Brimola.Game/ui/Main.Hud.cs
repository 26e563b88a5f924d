namespace Brimola.Game;

// The buttons of the HUD, and the question that one of them asks.
public sealed partial class Main
{
    public enum Question { None, BackToTop }

    const int YesButton = 1;

    const string BackToTopQuestion = "本当にTopMenuに戻りますか？";

    static readonly Dictionary<HudButton, Action<Main>> HudActions = new()
    {
        [HudButton.Settings] = main => main.ToggleSettings(),
        [HudButton.BackToTop] = main => main.AskBackToTop(),
        [HudButton.Missions] = main => main.ToggleMissions(),
        [HudButton.Wash] = main => main.fullRestore(),
        [HudButton.Help] = main => main.ShowHelp(),
        [HudButton.Phone] = main => main.Toggle("SmartPhone"),
        [HudButton.Chat] = main => main.OpenRelayWindow("Chat", main.ChatNameField),
        [HudButton.Ghost] = main => main.OpenRelayWindow("Ghost", main.GhostNameField),
        [HudButton.Move] = main => main.Toggle("Move"),
    };

    /// <summary>What the confirmation dialog asks.</summary>
    public Question KakuninMode;

    /// <summary>Help closed the windows but kept their pause: the HUD's next toggle ends it, so it is no pause left by mistake.</summary>
    public static bool PausedUnderHelp { get; private set; }

    static string[] help => ReadHelp();
    static string[] helpE => ReadHelp();
    static string[] HelpSpa => ReadHelp();
    static string[] help_iOS => ReadHelp();
    static string[] helpE_iOS => ReadHelp();
    static string[] HelpSpa_iOS => ReadHelp();

    /// <summary>A help table is the text resource of its name, one tip a line.</summary>
    static string[] ReadHelp([System.Runtime.CompilerServices.CallerMemberName] string table = "") =>
        [.. LinesOf(Resources.Require<string>($"Help/{table}")).Select(WithLineBreaks)];

    void ToggleSettings()
    {
        // Under any other window the name fields may never have been filled.
        if (IsShown("SetupMenu"))
            StoreNames();
        if (!Toggle("SetupMenu"))
            return;
        WriteSystemSpeed();
        (PlayerNameField.Text, LoverNameField.Text) = (env1.userName, env1.loverName);
        setButton();
    }

    void StoreNames()
    {
        (env1.userName, env1.loverName) = (PlayerNameField.Text, LoverNameField.Text);
        Player.UpdateStatusName();
        envSave();
    }

    void ToggleMissions()
    {
        if (Toggle("Mission"))
            setMissionLang();
    }

    void ShowHelp()
    {
        allWindowFalse();
        PausedUnderHelp = pause;
        Player.showMessage(Rng.Pick(iOS ? Line.Pick(help_iOS, helpE_iOS, HelpSpa_iOS) : Line.Pick(help, helpE, HelpSpa)));
    }

    void AskBackToTop()
    {
        OpenPaused("Kakunin");
        KakuninMode = Question.BackToTop;
        // Spanish mode asks in the default mode's words: the question is not among the texts that the table translates.
        Write("Kakunin/Text", Line.Pick(BackToTopQuestion, "是否返回商店?"));
    }

    void AnswerConfirmation(int button)
    {
        if (button == YesButton && KakuninMode == Question.BackToTop)
        {
            envSave();
            ReloadScene();
            return;
        }
        KakuninMode = Question.None;
        Close("Kakunin");
    }
}
