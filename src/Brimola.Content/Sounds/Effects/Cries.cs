/*
 * Synthesises voices by giving Throat a pitch curve and a series of vowels to pass through. Throat
 * filters one buzz at two moving resonances, and Rasp roughens the result for the zombies. The
 * times in the pitch curves are seconds, so they should suit the length of the track.
 */
using Brimola.Content.Sounds.Synth;
using static Brimola.Content.Sounds.Synth.Curves;
using static Brimola.Content.Sounds.Synth.Waves;

namespace Brimola.Content.Sounds.Effects;

/// <summary>Cartoon cries, made as a throat makes them: a buzz shaped by the two resonances of a vowel.</summary>
static class Cries
{
    static readonly Vowel Ah = new(850, 1300);
    static readonly Vowel Ee = new(340, 2500);
    static readonly Vowel Oh = new(480, 850);
    static readonly Vowel Oo = new(320, 750);

    /// <summary>"Eek!"</summary>
    public static void Squeal(Track track) =>
        track.Add(Throat(Through((0, 620), (0.08f, 960), (0.25f, 1010), (0.36f, 780)), track.Seconds, Ee, Ee, Ah));

    /// <summary>"Wow-ow!", wobbling down like a dizzy spell.</summary>
    public static void Yelp(Track track) =>
        track.Add(Throat(Through((0, 480), (0.07f, 720), (0.5f, 390)) * Wobble(13, 0.06f), track.Seconds, Oo, Ah, Ah, Oo));

    /// <summary>"Ow!"</summary>
    public static void Shout(Track track) =>
        track.Add(Throat(Through((0, 210), (0.07f, 290), (0.42f, 150)), track.Seconds, Ah, Ah, Oh, Oo));

    public static void ZombieCry(Track track) =>
        track.Add(Rasp(Throat(Through((0, 130), (0.1f, 175), (0.7f, 62)) * Wander(45, 0.12f), track.Seconds, Ah, Ah, Oh, Oo)));

    public static void ZombieGroan(Track track)
    {
        // Reverberation follows once the voice is on the track, since it works on what the track
        // already holds.
        track.Add(Rasp(Throat(Through((0, 68), (0.5f, 96), (1.4f, 60)) * Wander(30, 0.09f), track.Seconds, Oo, Oh, Ah, Oh, Oo)));
        track.Reverberate(0.25f);
    }

    /// <summary>"Nom, nom, nom."</summary>
    public static void ZombieBite(Track track)
    {
        for (int bite = 0; bite < 3; bite++)
        {
            track.Add(0.33f * bite, 0.1f, Tap(1300, 0.025f, bite));
            // Each voice starts 0.02 s after its tap and ends 0.27 s into the bite, before the
            // next at 0.33 s. The starting pitch drops from 125 to 116 to 107.
            track.Add(0.33f * bite + 0.02f, 0.25f, Rasp(Throat(Glide(125 - 9 * bite, 80, 0.25f), 0.25f, Ah, Oh, Oo)) * 0.7f);
        }
    }

    public static void Meow(Track track)
    {
        Signal pitch = Through((0, 560), (0.18f, 790), (0.45f, 720), (0.75f, 490)) * Wobble(7, 0.012f);
        // The slower attack softens the quick start that Throat gives.
        track.Add(Throat(pitch, track.Seconds, new(700, 3000), new(1300, 2500), new(1400, 1900), new(700, 1200)) * Attack(0.12f));
    }

    /// <summary>
    /// The low-pass comes after the saturation, because it trims the harsh overtones that the
    /// distortion adds.
    /// </summary>
    static Signal Rasp(Signal voice) => (voice * Wobble(31, 0.55f)).Saturate(4).HighPass(50).LowPass(2800);

    /// <summary>
    /// Spreads the vowels evenly over the duration: four in 0.6 s are reached at 0, 0.2, 0.4 and
    /// 0.6. It needs at least two, as a single one would divide zero by zero.
    /// </summary>
    static Signal Throat(Signal pitch, float seconds, params Vowel[] vowels)
    {
        Signal Sweep(Func<Vowel, float> resonance) =>
            Through([.. vowels.Select((vowel, index) => (seconds * index / (vowels.Length - 1), resonance(vowel)))]);

        // Both resonances hear the same buzz, so it is sampled first.
        float[] samples = (Saw(pitch) + Noise() * 0.06f).Render(seconds);
        // Reads the nearest stored sample, and holds the last one if the time rounds past the end.
        var buzz = new Signal(time => samples[Math.Min(samples.Length - 1, (int)MathF.Round(time * Signal.Rate))]);
        Signal shaped = buzz.BandPass(Sweep(vowel => vowel.Low), 3.5f) + buzz.BandPass(Sweep(vowel => vowel.High), 5) * 0.7f;
        return shaped.LowPass(5000) * Gate(0.02f, seconds * 0.6f, seconds * 0.4f);
    }

    readonly record struct Vowel(float Low, float High);
}
