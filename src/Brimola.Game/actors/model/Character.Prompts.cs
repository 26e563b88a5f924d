/*
 * Each prompt passes its label and its own remembered text to ShowPrompt, which translates and
 * writes only on a change; showMessage writes every time and starts a timer.
 */
namespace Brimola.Game;

// The player's lines on the HUD. Callers pass them untranslated.
public sealed partial class Character
{
    const float MessageSeconds = 11;

    /// <summary>What each prompt line was last given.</summary>
    public string? preAction, preAction1, preAction2, preActionStatic;

    public void showActionText(string text) => ShowPrompt(ActionText, ref preAction, text);

    public void showActionText1(string text) => ShowPrompt(ActionText1, ref preAction1, text);

    public void showActionText2(string text) => ShowPrompt(ActionText2, ref preAction2, text);

    public void showActionStatic(string text) => ShowPrompt(ActionStatic, ref preActionStatic, text);

    public void showMessage(string text)
    {
        if (gameMessage == null)
            return;
        gameMessage.Text = Main.transLang(text);
        // An empty text leaves the timer as it was; any other, even a repeat, sets it back to 11.
        if (text != "")
            mesTimer = MessageSeconds;
    }

    static void ShowPrompt(Label label, ref string? last, string text)
    {
        // Without a label nothing is remembered, so the same text still gets through once the
        // label is bound.
        if (label == null || text == last)
            return;
        last = text;
        label.Text = Main.transLang(text);
    }
}
