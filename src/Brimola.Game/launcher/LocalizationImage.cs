/*
 * Polls the shared language at each update and swaps the sprite between zh and en only when it
 * differs from key.
 */
namespace Brimola.Game.Launcher;

/// <summary>Keeps its image in the launcher's language.</summary>
public sealed class LocalizationImage : Behaviour
{
    /// <summary>The language last seen.</summary>
    public string key = "";

    public Sprite? zh;
    public Sprite? en;

    protected override void OnUpdate()
    {
        string language = LocalizationManager.GetInstance.language;
        if (language == key)
            return;
        key = language;
        // Any other language is remembered in key but leaves the sprite as it was.
        if (language is LocalizationManager.chinese or LocalizationManager.english)
            Require<Image>().Sprite = language == LocalizationManager.chinese ? zh : en;
    }
}
