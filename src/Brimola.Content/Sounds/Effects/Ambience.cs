/*
 * Synthesises background sounds by adding layers of filtered noise and short beats to a track.
 * Engine and Helicopter place their beats through Repeat, while Fire and Rain scatter taps with
 * Crackle over a steady hiss. Noise, taps and wandering curves take seeds, which keep layers from
 * moving in step.
 */
using Brimola.Content.Sounds.Synth;
using static Brimola.Content.Sounds.Synth.Curves;
using static Brimola.Content.Sounds.Synth.Waves;

namespace Brimola.Content.Sounds.Effects;

/// <summary>Engines, fire and weather.</summary>
static class Ambience
{
    public static void Engine(Track track)
    {
        const int FiringsPerSecond = 36;
        Repeat(track, FiringsPerSecond, firing =>
        {
            Signal exhaust = Struck(92, (1, 0.7f, 0.02f), (2.1f, 0.7f, 0.014f), (4.3f, 0.5f, 0.01f)) + Tap(800, 0.01f, firing) * 1.6f;
            // Every second firing is weaker, which gives the engine an uneven beat.
            return exhaust * (firing % 2 == 0 ? 1 : 0.7f);
        });
    }

    public static void Helicopter(Track track)
    {
        const int BladesPerSecond = 12;
        Repeat(track, BladesPerSecond, blade =>
            Noise(blade).LowPass(750) * Attack(0.004f) * Decay(0.022f) * 4 + Thump(105, 62, 0.025f) * 0.7f);
        track.Add(Noise().BandPass(2300, 25) * 0.5f + Noise(2).LowPass(420) * 0.7f);
    }

    public static void Fire(Track track)
    {
        // Ends at zero on the track's last moment, so the fire dies away without a click. The
        // track must outlast the points before it.
        Signal swell = Through((0, 0), (0.12f, 1), (0.6f, 0.7f), (track.Seconds, 0));
        track.Add(Noise().LowPass(Through((0, 250), (0.15f, 1500), (1.3f, 450))) * Wander(18, 0.4f) * swell * 2);
        Crackle(track, from: 0.15f, to: 1.3f, count: 24, level: 0.7f);
    }

    public static void Rain(Track track)
    {
        track.Add(Noise().HighPass(500).LowPass(4500) * Wander(1.5f, 0.12f) * 0.35f);
        Crackle(track, from: 0, to: track.Seconds, count: 420, level: 0.6f);
    }

    public static void Wind(Track track)
    {
        track.Add(Noise().BandPass(Wander(0.7f, 0.35f) * 420, 4) * Wander(0.5f, 0.5f, seed: 2));
        // Its own seeds let this higher whistle drift independently of the lower one.
        track.Add(Noise(2).BandPass(Wander(0.5f, 0.25f, seed: 3) * 900, 12) * 0.45f);
    }

    /// <summary>A crack, the sharper the nearer the strike, and a rumble that rolls away.</summary>
    public static Action<Track> Thunder(float nearness, int seed) => track =>
    {
        // Nearness runs from 0 to 1. At 1 the crack is at full strength and the rumble swells
        // within 0.05 s; at 0 there is no crack and the rumble takes 0.45 s.
        track.Add(Noise(seed).LowPass(Glide(5000, 400, 0.6f)) * Wander(45, 0.8f, seed) * Decay(0.22f) * nearness);
        Signal roll = Wander(6, 0.75f, seed) * Attack(0.45f - 0.4f * nearness) * Decay(1.3f);
        track.Add(Noise(seed + 1).LowPass(Glide(420, 110, 3)).HighPass(30) * roll * 5);
        track.Reverberate(0.5f, 0.88f);
    };

    /// <summary>Scatters tiny taps over a stretch of the track: sparks, debris or drops.</summary>
    public static void Crackle(Track track, float from, float to, int count, float level)
    {
        // Seeding with the count makes the same pattern on each run. Each tap draws pitch, level
        // and time in that order, so reordering the draws changes the sound.
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            Signal tap = Tap(1200 + 3000 * random.NextSingle(), 0.004f, i) * (level * random.NextSingle() * 2);
            track.Add(float.Lerp(from, to, random.NextSingle()), 0.03f, tap);
        }
    }

    /// <summary>
    /// Beats last 0.12 s, longer than the gap between them at the rates used here, so they overlap.
    /// Two seconds at 12 per second give 24 beats, the last at 1.92 s.
    /// </summary>
    static void Repeat(Track track, int perSecond, Func<int, Signal> beat)
    {
        for (int i = 0; i < track.Seconds * perSecond; i++)
            track.Add((float)i / perSecond, 0.12f, beat(i));
    }
}
