using Brimola.Game;

namespace Brimola.Content.Panels;

/// <summary>
/// Keeps a label of the scene's own wording in the current language mode, looked up in the Spanish table like the menus'
/// labels.
/// </summary>
sealed class ModeText(Line line) : Behaviour
{
    /// <summary>In place of a wording that the rules write themselves.</summary>
    public const string ByRules = "";

    string? shown, written;
    Label? label;

    /// <summary>The rules have written the label: from then on it keeps their words, whatever the mode.</summary>
    bool isRuled;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        string words = Main.transLang(line);
        if (label == null)
        {
            label = Require<Label>();
            written = label.Text;
        }
        // Only a change of the text that this did not make is the rules' writing. A pass in a mode whose words the rules
        // give proves nothing: the scene is built before the mode is known, and latching then left the label blank.
        isRuled |= label.Text != written;
        if (!ReferenceEquals(words, shown) && !isRuled && words != ByRules)
            label.Text = written = words;
        shown = words;
    }
}
