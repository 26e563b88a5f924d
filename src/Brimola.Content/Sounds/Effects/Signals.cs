/*
 * Builds interface clicks, chimes and short jingles, either from raw signals or from notes played
 * by the shared instruments. Phrase turns a string of note names into evenly spaced notes and
 * serves the melodic recipes. An instrument rings on after its note is let go, so a clip must
 * outlast the last note's start by the interval and the release, plus any echo.
 */
using Brimola.Content.Sounds.Synth;
using static Brimola.Content.Sounds.Synth.Curves;
using static Brimola.Content.Sounds.Synth.Waves;

namespace Brimola.Content.Sounds.Effects;

/// <summary>Chimes, clicks and jingles: the sounds that tell the player something.</summary>
static class Signals
{
    public static void Click(Track track) => track.Add(Sine(Glide(620, 1150, 0.02f)) * Decay(0.016f) + Tap(3000, 0.003f) * 0.4f);

    public static void SchoolChime(Track track)
    {
        Phrase(track, Instruments.Bell, 0, 0.55f, "A4 F4 G4 C4");
        // The last bell starts at 4.4 s, is let go at 4.95 s and rings for 2 s more, ending at
        // 6.95 s in a clip of 7.2 s.
        Phrase(track, Instruments.Bell, 2.75f, 0.55f, "C4 G4 A4 F4");
        track.Reverberate(0.5f, 0.86f);
    }

    public static void MissionChime(Track track)
    {
        Phrase(track, Instruments.MusicBox, 0, 0.09f, "G5 C6 E6 G6");
        // At 0.01 s apart the three notes sound as one chord. They are also held for only 0.01 s,
        // so what is heard is their release.
        Phrase(track, Instruments.MusicBox, 0.42f, 0.01f, "E6 G6 C7");
        track.Reverberate(0.4f);
    }

    /// <summary>The drawer rattles out, then the bell rings.</summary>
    public static void Till(Track track)
    {
        track.Add(0, 0.1f, Tap(1400, 0.02f) * 2 + Thump(220, 150, 0.02f) * 0.5f);
        track.Add(0.06f, 0.1f, Tap(2600, 0.025f, seed: 2) * 1.5f);
        track.Add(0.13f, 0.8f, Struck(2093, (1, 0.5f, 0.22f), (1.26f, 0.4f, 0.2f), (2.76f, 0.15f, 0.08f)));
    }

    public static void Bean(Track track)
    {
        track.Add(0, 0.08f, Sine(Glide(380, 900, 0.04f)) * Decay(0.025f));
        Phrase(track, Instruments.Marimba, 0.04f, 0.06f, "E6 A6");
    }

    /// <summary>
    /// The gate closes at 0.24 s, inside the clip's 0.26 s. Wobble multiplies the glide, so the
    /// pitch swings by 4 percent at any height.
    /// </summary>
    public static void Jump(Track track) => track.Add(Triangle(Glide(230, 760, 0.18f) * Wobble(28, 0.04f)) * Gate(0.005f, 0.08f, 0.16f));

    public static void Fanfare(Track track)
    {
        Phrase(track, Instruments.Brass, 0, 0.13f, "D4 F#4 A4 D5 B4 C#5");
        // The four notes share one start time, which Phrase cannot do, and follow the run, whose
        // last note is let go at 0.78 s.
        foreach (string note in (string[])["D4", "F#4", "A4", "D5"])
            track.Add(0.8f, Instruments.Brass.Play(Pitch.Hertz(note), 0.6f), 0.55f);
        Phrase(track, Instruments.MusicBox, 0.8f, 0.07f, "D6 F#6 A6 D7");
        track.Reverberate(0.4f);
    }

    public static void Teleport(Track track)
    {
        track.Add(Sine(Glide(260, 2100, 0.7f) * Wobble(17, 0.14f)) * Gate(0.08f, 0.35f, 0.4f));
        // The noise takes 0.3 s to swell, so it emerges behind the sine, and it is silent by 0.8
        // s, which leaves the rest of the clip to the echo.
        track.Add(Noise().BandPass(Glide(500, 6000, 0.7f), 4) * Gate(0.3f, 0.4f, 0.4f));
        track.Reverberate(0.6f, 0.82f);
    }

    static void Phrase(Track track, Instrument instrument, float start, float interval, string notes)
    {
        // The interval is both the spacing and the held time. Names need exactly one space between
        // them, since a second would pass an empty name to Pitch.Hertz.
        foreach ((int index, string note) in notes.Split(' ').Index())
            track.Add(start + index * interval, instrument.Play(Pitch.Hertz(note), interval));
    }
}
