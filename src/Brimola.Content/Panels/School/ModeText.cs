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

    string? shown;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        string words = Main.transLang(line);
        if (!ReferenceEquals(words, shown) && words != ByRules)
            Require<Label>().Text = words;
        shown = words;
    }
}
