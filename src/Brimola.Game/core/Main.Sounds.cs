namespace Brimola.Game;

public sealed partial class Main
{
    public enum Footsteps { None, Walking, Running }

    /// <summary>Which loop plays on <see cref="audioSource2"/>.</summary>
    public static Footsteps footStep;

    /// <summary>Plays the music, and one-shot sounds over it.</summary>
    public AudioSource audioSource = null!;

    /// <summary>Plays the player's footsteps.</summary>
    public AudioSource audioSource2 = null!;

    // The scene sets the clips.
    public AudioClip se = null!; // school chime
    public AudioClip se1 = null!; // the player's shot
    public AudioClip se2 = null!; // another's shot
    public AudioClip se3 = null!; // a girl's cry
    public AudioClip se4 = null!; // another girl's cry
    public AudioClip se5 = null!; // a zombie is hit
    public AudioClip se6 = null!; // a hit
    public AudioClip se9 = null!; // reloading
    public AudioClip se11 = null!; // buying and selling
    public AudioClip se12 = null!; // toilet
    public AudioClip se14 = null!; // running
    public AudioClip se15 = null!; // a zombie attacks
    public AudioClip se17 = null!; // zombie music
    public AudioClip se18 = null!; // chase music
    public AudioClip se19 = null!; // school music
    public AudioClip se20 = null!; // game over
    public AudioClip se21 = null!; // a zombie groans
    public AudioClip se22 = null!; // click
    public AudioClip se23 = null!; // drinking
    public AudioClip se24 = null!; // eating
    public AudioClip se25 = null!; // engine
    public AudioClip se26 = null!; // cat
    public AudioClip se27 = null!; // punch and kick
    public AudioClip se28 = null!; // a boy's cry
    public AudioClip se29 = null!; // mission chime
    public AudioClip se31 = null!; // walking
    public AudioClip se32 = null!; // water music
    public AudioClip se33 = null!; // furnace
    public AudioClip se34 = null!; // explosion
    public AudioClip se35 = null!; // helicopter

    /// <summary>Spare slots that nothing plays.</summary>
    public AudioClip? se7, se8, se10, se13, se16, se30;

    /// <summary>Replaces the music.</summary>
    public void playBGM(AudioClip clip) => PlayLooped(audioSource, clip);

    /// <summary>The player is dead or caught.</summary>
    public void EndGame()
    {
        isGameOver = true;
        playBGM(se20);
    }

    public void playSound(AudioClip clip) => audioSource.PlayOnce(clip);

    public void playSoundLoop2(AudioClip clip) => PlayLooped(audioSource2, clip);

    public void stopSound2() => audioSource2.Stop();

    static void PlayLooped(AudioSource source, AudioClip clip)
    {
        source.Loop = true;
        source.Clip = clip;
        source.Play();
    }
}
