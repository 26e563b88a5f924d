/*
 * Fills a track with footsteps, gulps, bites or a flush by layering short signals at chosen start
 * times. Walking and Running share Steps, and they and Patter divide track.Seconds by the step
 * count, so the clip's length sets their pace. The meals and the flush use fixed times instead,
 * which must fit the length that Sfx gives the clip.
 */
using Brimola.Content.Sounds.Synth;
using static Brimola.Content.Sounds.Synth.Curves;
using static Brimola.Content.Sounds.Synth.Waves;

namespace Brimola.Content.Sounds.Effects;

/// <summary>Feet, meals and plumbing.</summary>
static class DailyLife
{
    /// <summary>
    /// Keep this even, or two steps of the same foot would meet at the loop's seam.
    /// </summary>
    const int StepsPerLoop = 4;

    public static void Walking(Track track) => Steps(track, brightness: 1, toeAfter: 0.07f);

    /// <summary>Brighter than walking, because it is played below its own pitch.</summary>
    public static void Running(Track track) => Steps(track, brightness: 1.7f, toeAfter: 0.025f);

    public static void Patter(Track track)
    {
        for (int step = 0; step < StepsPerLoop; step++)
        {
            float hertz = step % 2 == 0 ? 420 : 350;
            track.Add(track.Seconds * step / StepsPerLoop, 0.12f, Thump(hertz, hertz * 0.6f, 0.02f) + Tap(1800, 0.008f, step) * 0.5f);
        }
    }

    public static void Drink(Track track)
    {
        for (int gulp = 0; gulp < 3; gulp++)
        {
            track.Add(0.34f * gulp, 0.1f, Thump(260, 130, 0.03f) * 0.7f);
            // Bubbles follow their thumps by 0.07 s and climb with each gulp: 210, 240, then 270
            // Hz.
            track.Add(0.34f * gulp + 0.07f, 0.2f, Bubble(210 + 30 * gulp, 0.04f));
        }
    }

    public static void Eat(Track track)
    {
        for (int bite = 0; bite < 4; bite++)
        {
            // The band's centre drops from 2400 to 1350 Hz over the four bites. The bite number
            // also seeds the noise and its wavering, so the bites differ in grain.
            Signal crunch = Noise(bite).BandPass(2400 - 350 * bite, 0.9f) * Wander(170, 0.9f, bite) * Attack(0.01f) * Decay(0.04f);
            track.Add(0.24f * bite, 0.22f, (crunch + Thump(170, 110, 0.025f) * 0.3f) * (1 - 0.15f * bite));
        }
    }

    public static void Flush(Track track)
    {
        track.Add(0, 0.1f, Tap(900, 0.015f) * 1.5f);
        Signal rush = Noise().BandPass(Through((0, 700), (0.5f, 1700), (2.2f, 420)), 1.2f) * Wander(14, 0.35f);
        track.Add(rush * Through((0.05f, 0), (0.4f, 1), (1.3f, 0.9f), (2.3f, 0)));
        var random = new Random(1);
        // Gaps run from 0.05 to 0.15 s. The fixed seed repeats the same run, and the pitch and the
        // gap take turns drawing from it, so an extra draw shifts all later bubbles.
        for (float at = 0.7f; at < 2.1f; at += 0.05f + 0.1f * random.NextSingle())
            track.Add(at, 0.12f, Bubble(220 + 400 * random.NextSingle(), 0.025f) * 0.25f);
    }

    /// <summary>
    /// The pitch climbs to 2.2 times its start while the sound fades: 210 Hz with a decay of 0.04 s
    /// reaches 462 Hz after 0.1 s.
    /// </summary>
    static Signal Bubble(float hertz, float decay) => Sine(Glide(hertz, hertz * 2.2f, decay * 2.5f)) * Attack(0.008f) * Decay(decay);

    /// <summary>Heel, then toe; the left foot sounds a little lower than the right.</summary>
    static void Steps(Track track, float brightness, float toeAfter)
    {
        for (int step = 0; step < StepsPerLoop; step++)
        {
            float at = track.Seconds * step / StepsPerLoop;
            float tone = brightness * (step % 2 == 0 ? 1 : 0.87f);
            track.Add(at, 0.15f, Thump(150 * tone, 85 * tone, 0.018f) * 0.35f + Tap(650 * tone, 0.022f, step) * 2.5f);
            // Heels use seeds 0 to 3, so adding StepsPerLoop gives the toes seeds 4 to 7 and no
            // two taps share one.
            track.Add(at + toeAfter, 0.12f, Tap(1500 * tone, 0.018f, step + StepsPerLoop) * 0.55f);
        }
    }
}
