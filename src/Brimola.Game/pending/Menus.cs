/*
 * Hands text back untranslated through transLang, so callers get the wording they passed in; the
 * other menu, mission and language calls have no effect.
 */
namespace Brimola.Game;

// Not written yet.
public sealed partial class Main
{
    public static string transLang(string text) => text;
    public void onButtonClick(Panel a, int b) { }
    public void SetMissionComplete(Mission which) { }
    public void loadMultiLang() { }
    public void loadMission() { }
    public void setupEnglish() { }
    public void setupJapanese() { }
    public void setButton() { }
    public void addTimeline(int owner, int addressee, string line) { }
}
