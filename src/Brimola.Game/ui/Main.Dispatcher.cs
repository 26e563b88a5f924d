namespace Brimola.Game;

// Every button of the school's menus ends here, as a panel and a number.
public sealed partial class Main
{
    const int MissionsCloseButton = 1;

    /// <summary>The text form of a press, for <see cref="OnClick"/>.</summary>
    public static string CodeOf(Panel panel, int button) => $"{(int)panel}_{button}";

    /// <summary>A press as one text: the two numbers joined by "_".</summary>
    public void OnClick(string func)
    {
        if (func.Split('_') is not [var first, var second, ..] || !int.TryParse(first, out int a) || !int.TryParse(second, out int b))
            return;
        Log.Info(CodeOf((Panel)a, b));
        onButtonClick((Panel)a, b);
    }

    public void onButtonClick(Panel a, int b)
    {
        if (!loadComplete || PressWithoutPlayer(a, b))
            return;
        if (a != Panel.TopMenu || (TopButton)b is not (TopButton.TurnRight or TopButton.TurnLeft))
            PlayClick();
        if (Actor(playerNo) is not { } player)
            return;
        cc = player;
        ActionOf(a, b)?.Invoke(this);
    }

    public void PlayClick() => playSound(se22);

    /// <summary>The presses that come before the click and need no player. False for any other.</summary>
    bool PressWithoutPlayer(Panel a, int b)
    {
        Action<Main>? action = a switch
        {
            Panel.Chat => ChatActions.GetValueOrDefault((ChatButton)b),
            Panel.Ghost => GhostActions.GetValueOrDefault((GhostButton)b),
            Panel.Unlock when b >= FirstUnlockItem => main => main.UnlockOrWear(b),
            Panel.Confirm => main => main.AnswerConfirmation(b),
            _ => null,
        };
        action?.Invoke(this);
        return action != null;
    }

    static Action<Main>? ActionOf(Panel a, int b) => a switch
    {
        Panel.Call when b >= 0 => main => main.CallActor(b),
        Panel.Timeline when b >= 0 => main => main.showTimeline(b),
        Panel.DeleteContact when b >= 0 => main => main.DeleteContact(b),
        Panel.Hud => HudActions.GetValueOrDefault((HudButton)b),
        Panel.TopMenu => TopActions.GetValueOrDefault((TopButton)b),
        Panel.Setup => SetupActionOf(b),
        Panel.Missions when b == MissionsCloseButton => main => main.CloseWindows(),
        Panel.Phone => PhoneActions.GetValueOrDefault((PhoneButton)b),
        Panel.Move => MoveActionOf((MoveButton)b),
        _ => null,
    };
}
