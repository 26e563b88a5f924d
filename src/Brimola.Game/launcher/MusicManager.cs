/*
 * Stores the sound setting as a preference and applies it at each update to the master volume and
 * the two nodes, so setMusic only has to save a number.
 */
namespace Brimola.Game.Launcher;

/// <summary>The switch for every sound of the application.</summary>
public sealed class MusicManager : Behaviour
{
    public const int Off = 0;
    public const int On = 1;

    const string PrefKey = "music";

    public required Node music_on;
    public required Node music_off;

    public void setMusic(int setting) => Prefs.SetInt(PrefKey, setting);

    protected override void OnCreate()
    {
        if (!Prefs.Has(PrefKey))
            setMusic(On);

        // The scene's music starts before the first update.
        Apply();
    }

    protected override void OnUpdate() => Apply();

    void Apply()
    {
        int setting = Prefs.GetInt(PrefKey);
        if (setting is not (On or Off))
            return;
        // The setting doubles as the volume, 0 for silence and 1 for full.
        Audio.MasterVolume = setting;
        (music_on.Active, music_off.Active) = (setting == On, setting == Off);
    }
}
