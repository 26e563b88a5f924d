/*
 * Shows either an area or the button offering it, as a saved flag decides; the callback given to
 * the video sets that flag.
 */
using Brimola.Game.Launcher;

namespace Brimola.Game;

/// <summary>Keeps two areas hidden until a video has unlocked them, for good.</summary>
public sealed class Hider : Behaviour
{
    public Node seabutton = null!, roombutton = null!;
    public Node sea = null!, room = null!;

    /// <summary>
    /// The method's name is also the saved key: renaming it would lock the area again for players
    /// who had opened it.
    /// </summary>
    public void unlocksea() => Unlock(nameof(unlocksea));

    public void unlockroom() => Unlock(nameof(unlockroom));

    protected override void OnStart() => ShowUnlocked();

    static void Show(string key, Node area, Node offer)
    {
        area.Active = Prefs.GetInt(key) == 1;
        offer.Active = !area.Active;
    }

    void Unlock(string key) => Constant.instance.openVideo(() =>
    {
        // Stored first, since ShowUnlocked reads the flag back.
        Prefs.SetInt(key, 1);
        ShowUnlocked();
    });

    void ShowUnlocked()
    {
        Show(nameof(unlocksea), sea, seabutton);
        Show(nameof(unlockroom), room, roombutton);
    }
}
