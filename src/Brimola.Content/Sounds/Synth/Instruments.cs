/*
 * Defines how a note is rendered and the set of instruments that the songs and jingles share. An
 * Instrument holds an attack, a release and a function from pitch to Signal. Play calls that
 * function anew for each note, shapes the result with Gate and returns samples. Pitched timbres
 * scale their filters or partials from the given frequency where needed, while drums made through
 * Drum ignore it.
 */
using static Brimola.Content.Sounds.Synth.Curves;
using static Brimola.Content.Sounds.Synth.Waves;

namespace Brimola.Content.Sounds.Synth;

/// <summary>A timbre at any pitch, how fast its notes start, and how long they ring on once let go.</summary>
sealed class Instrument(float attack, float release, Func<float, Signal> timbre)
{
    /// <summary>
    /// Gate reaches zero exactly at seconds + release, so rendering any less would cut the note off
    /// with a click. A music box note held for 0.07 s yields 0.62 s of sound.
    /// </summary>
    public float[] Play(float hertz, float seconds) => (timbre(hertz) * Gate(attack, seconds, release)).Render(seconds + release);
}

/// <summary>The band. Each is about as loud as the others.</summary>
static class Instruments
{
    /// <summary>
    /// Must stay above zero: Attack divides by it, and zero by zero at the start would give NaN.
    /// </summary>
    const float Instant = 0.002f;

    /// <summary>
    /// The noise is centred an octave above the note and so follows its pitch. Vibrato has no depth
    /// before 0.15 s and reaches full depth at 0.45 s, so quick notes stay straight.
    /// </summary>
    public static readonly Instrument Flute = new(0.035f, 0.07f, hertz =>
        (Triangle(Vibrato(hertz, 0.005f)) * 0.55f + Sine(Vibrato(2 * hertz, 0.005f)) * 0.1f + Noise().BandPass(2 * hertz, 8) * 0.12f)
            .LowPass(4500) * Through((0, 1), (0.5f, 0.75f)));

    public static readonly Instrument Marimba = new(Instant, 0.3f, hertz =>
        Struck(hertz, (1, 0.95f, 0.28f), (4, 0.25f, 0.05f), (9.9f, 0.06f, 0.015f)));

    public static readonly Instrument MusicBox = new(Instant, 0.55f, hertz =>
        Struck(hertz, (1, 0.65f, 0.7f), (2, 0.12f, 0.35f), (5.4f, 0.07f, 0.08f)));

    public static readonly Instrument SteelDrum = new(0.006f, 0.25f, hertz =>
        Struck(hertz, (1, 0.6f, 0.45f), (2.003f, 0.4f, 0.3f), (3.01f, 0.16f, 0.16f), (4.02f, 0.07f, 0.1f)));

    /// <summary>
    /// The partials at 1 and 1.003 drift in and out of step, which makes a slow beat: at 440 Hz
    /// about 1.3 times a second.
    /// </summary>
    public static readonly Instrument Bell = new(Instant, 2, hertz =>
        Struck(hertz, (0.5f, 0.15f, 1.2f), (1, 0.6f, 0.9f), (1.003f, 0.2f, 1))
        + Struck(hertz, (2, 0.25f, 0.6f), (3.01f, 0.12f, 0.35f), (4.2f, 0.08f, 0.15f)));

    public static readonly Instrument Piano = new(0.004f, 0.15f, hertz =>
        Struck(hertz, (1, 0.65f, 1.1f), (2, 0.25f, 0.55f), (3, 0.1f, 0.3f), (4, 0.05f, 0.18f), (7, 0.03f, 0.05f)));

    /// <summary>
    /// The cutoff starts at eight times the pitch and sinks toward twice: a 200 Hz string opens at
    /// 1600 Hz and settles near 400 Hz, like a pluck losing its edge.
    /// </summary>
    public static readonly Instrument Guitar = new(Instant, 0.08f, hertz =>
        Saw(hertz).LowPass(Decay(0.07f) * (6 * hertz) + 2 * hertz) * Decay(0.3f));

    /// <summary>
    /// Two saws 0.6 percent apart beat against each other, which thickens the sound. The slow
    /// attack means that very short notes never reach full level.
    /// </summary>
    public static readonly Instrument Strings = new(0.25f, 0.35f, hertz =>
        (Saw(hertz * 0.997f) + Saw(hertz * 1.003f)).LowPass(1400) * 0.45f);

    /// <summary>
    /// The filter opens from 900 to 3400 Hz within 0.05 s and then eases to 2200 Hz, giving each
    /// note a bright start.
    /// </summary>
    public static readonly Instrument Brass = new(0.015f, 0.05f, hertz =>
        (Saw(Vibrato(hertz, 0.004f)) + Saw(hertz * 1.004f) * 0.5f).LowPass(Through((0, 900), (0.05f, 3400), (0.3f, 2200))) * 0.58f);

    /// <summary>
    /// The four levels add up to 0.82, and the tremolo lifts that by at most a fifth, so the peak
    /// stays just under 1.
    /// </summary>
    public static readonly Instrument Organ = new(0.015f, 0.06f, hertz =>
        (Sine(hertz) * 0.4f + Sine(2 * hertz) * 0.22f + Sine(3 * hertz) * 0.16f + Sine(6 * hertz) * 0.04f) * Wobble(6.3f, 0.2f));

    public static readonly Instrument Ghost = new(0.12f, 0.2f, hertz =>
        Sine(Wobble(5.5f, 0.014f) * Glide(hertz * 0.95f, hertz, 0.1f)) * 0.45f);

    public static readonly Instrument Chip = new(0.004f, 0.04f, hertz =>
        Pulse(Vibrato(hertz, 0.006f), 0.3f).LowPass(3800) * Through((0, 0.7f), (0.2f, 0.45f)));

    /// <summary>
    /// The minus sign sets whether the saw's fundamental adds to the sine or takes from it, so
    /// flipping it changes the low end.
    /// </summary>
    public static readonly Instrument BassGuitar = new(0.006f, 0.04f, hertz =>
        (Sine(hertz) * 0.5f + Saw(hertz).LowPass(Glide(1100, 380, 0.15f)) * -0.35f) * Decay(0.8f));

    public static readonly Instrument Kick = Drum(() => Thump(130, 48, 0.07f) + Tap(1800, 0.004f) * 0.4f);

    public static readonly Instrument Snare = Drum(() => Noise().BandPass(3200, 0.6f) * Decay(0.055f) + Thump(230, 175, 0.04f) * 0.5f);

    public static readonly Instrument HiHat = Drum(() => Noise().HighPass(7000).LowPass(12000) * Decay(0.022f));

    /// <summary>
    /// The attack is still rising while the decay falls, so their product peaks at only 0.61, at
    /// 0.015 s. Doubling brings it to about 1.2.
    /// </summary>
    public static readonly Instrument Shaker = Drum(() => Noise().BandPass(6000, 1.5f) * Attack(0.015f) * Decay(0.03f) * 2);

    public static readonly Instrument WoodBlock = Drum(() => Struck(880, (1, 0.8f, 0.022f), (2.6f, 0.3f, 0.01f)));

    public static readonly Instrument Conga = Drum(() => Thump(260, 205, 0.06f) + Tap(1200, 0.006f) * 0.5f);

    /// <summary>
    /// The pitch is thrown away, so a drum sounds the same whatever note it is asked for.
    /// </summary>
    static Instrument Drum(Func<Signal> hit) => new(0.0005f, 0.15f, _ => hit());

    /// <summary>A vibrato that only long notes have time for.</summary>
    static Signal Vibrato(float hertz, float depth) => Wobble(5.4f, Through((0.15f, 0), (0.45f, depth))) * hertz;
}
