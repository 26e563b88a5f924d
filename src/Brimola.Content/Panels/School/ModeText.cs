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
            label = Require<Label>();
        isRuled |= words == ByRules || (written != null && label.Text != written);
        if (!ReferenceEquals(words, shown) && !isRuled)
            label.Text = written = words;
        shown = words;
    }
}
