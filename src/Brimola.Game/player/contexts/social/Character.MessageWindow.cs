/*
 * Runs the window for calling to people and keeps the help line up to date. The Y button opens the
 * window; later passes show the menu until CallOut makes a call or Y is pressed again.
 * HelpLineContext returns false throughout, so it claims no button and does not count as handled.
 */
namespace Brimola.Game;

// Calling to the people around, and the line that names the buttons which always work.
public sealed partial class Character
{
    static readonly Line CallsMenu = new("(Y)Cancel\n(X)ついてきて (A)来て \n(B)ByeBye", "(Y)取消\n(X)跟随 (A)打招呼 \n(B)再见");
    static readonly Line CrouchHelp = new("(B)しゃがむ\n", "(B)蹲下", "(B)Agacharse\n");
    static readonly Line StandHelp = new("(B)起立\n", "(B)起立", "(B)Levántate\n");
    static readonly Line SwingHelp = new("(X)斬撃\n", "(X)游泳", "(X)Oscilación\n");
    static readonly Line ShootHelp = new("(X)射撃\n", "(X)射击", "(X)Disparar\n");
    static readonly Line KickHelp = new("(X)キック\n", "(X)攻击", "(X)Patada\n");
    static readonly Line KickHelpOnIos = KickHelp with { Japanese = "", Default = "" };
    static readonly Line GeneralHelp = new("(Y)呼びかけ\n(R)飛行\n(L)情報", "(Y)信息(R)飞行", "(Y)Mensaje\n(R)Vuelo\n(L)Info");

    /// <summary>The help line is shown in nearly every frame, so it is only put together when a part of it changes.</summary>
    (string Posture, string Attack, string General) helpParts;
    string helpLine = "";

    /// <summary>
    /// The order decides: a code from Sword to Katana is tested before aiming, and kicking is what
    /// remains.
    /// </summary>
    Line AttackHelp =>
        isItemHave is >= ItemCode.Sword and <= ItemCode.Katana ? SwingHelp
        : isAimWeapon() ? ShootHelp
        : Main.iOS ? KickHelpOnIos
        : KickHelp;

    bool MessageWindowContext()
    {
        if (!messageWindow && !main.buttonY())
            return false;
        // Returns at once after opening, because the same press of Y would otherwise reach the
        // closing test below and shut the window again.
        if (!messageWindow)
            return PanelImage.Enabled = messageWindow = true;

        showActionText1(CallsMenu);
        bool hasCalled = CallOut();
        if (hasCalled)
            anim.Trigger(Anim.Greet2);
        // Stays open only while neither a call nor Y has come.
        PanelImage.Enabled = messageWindow = !hasCalled && !main.buttonY();
        return true;
    }

    /// <summary>True if a button made a call.</summary>
    bool CallOut()
    {
        // If several buttons are down together only one call is made: X goes before A, and A
        // before B.
        if (main.buttonX())
            sendFollowMe();
        else if (main.buttonA())
            sendCall();
        else if (main.buttonB())
            sendByeBye();
        else
            return false;
        return true;
    }

    bool HelpLineContext()
    {
        (string Posture, string Attack, string General) parts = (isCrouch ? StandHelp : CrouchHelp, AttackHelp, GeneralHelp);
        // Tuples compare by their strings, so a changed text is noticed as well as a changed
        // stance. At first helpParts holds nulls, which forces the first build.
        if (parts != helpParts)
            (helpParts, helpLine) = (parts, parts.Posture + parts.Attack + parts.General);
        showActionStatic(Main.vr == 1 ? "" : helpLine);
        return false;
    }
}
