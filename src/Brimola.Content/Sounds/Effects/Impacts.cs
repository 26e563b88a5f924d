/*
 * Builds gunshots, blows and explosions, mostly from filtered noise for the crack and a falling
 * thump for the weight. Many recipes sum the two before saturating them, so that both are shaped
 * as one sound. Where there is an echo, Reverberate comes after the last Add, once the track holds
 * everything that should ring. Times are fixed in seconds and have to suit the lengths set in Sfx.
 */
using Brimola.Content.Sounds.Synth;
using static Brimola.Content.Sounds.Synth.Curves;
using static Brimola.Content.Sounds.Synth.Waves;

namespace Brimola.Content.Sounds.Effects;

/// <summary>Shots, blows and blasts.</summary>
static class Impacts
{
    public static void RifleShot(Track track)
    {
        track.Add((Noise().LowPass(Glide(7000, 500, 0.2f)) * Decay(0.06f) + Thump(170, 50, 0.07f) * 0.8f).Saturate(2.5f));
        track.Reverberate(0.45f, 0.75f);
    }

    public static void PistolShot(Track track)
    {
        // Shorter and higher than the rifle: the noise decays in 0.028 s instead of 0.06 s, and
        // its thump starts at 420 Hz instead of 170 Hz.
        track.Add((Noise(2).BandPass(Glide(3800, 1100, 0.08f), 0.7f) * Decay(0.028f) + Thump(420, 130, 0.025f) * 0.6f).Saturate(3));
        track.Reverberate(0.4f, 0.66f);
    }

    /// <summary>The magazine drops out and snaps in, and the slide goes back and forth.</summary>
    public static void Reload(Track track)
    {
        foreach ((float at, float hertz) in (ReadOnlySpan<(float, float)>)[(0, 1500), (0.22f, 950), (0.42f, 2300), (0.53f, 1750)])
            track.Add(at, 0.12f, Tap(hertz, 0.012f) * 2 + Struck(hertz, (1, 0.3f, 0.015f), (2.31f, 0.25f, 0.02f)));
        // The rising hiss fills the gap between the last two clicks, at 0.42 and 0.53 s, so move
        // it along with them.
        track.Add(0.43f, 0.1f, Noise().BandPass(Glide(2000, 4000, 0.1f), 3) * 0.4f);
    }

    public static void Hit(Track track) =>
        track.Add((Noise(3).BandPass(Glide(2400, 500, 0.08f)) * Decay(0.04f) * 1.6f + Thump(210, 70, 0.05f)).Saturate(2));

    /// <summary>The hollow note of a ball well struck.</summary>
    public static void Kick(Track track) =>
        track.Add(Thump(190, 105, 0.045f) + Struck(410, (1, 0.3f, 0.04f), (1.6f, 0.15f, 0.03f)) + Tap(1500, 0.008f));

    public static void Explosion(Track track)
    {
        // The filter closes from 3200 to 110 Hz over 1.1 s, which turns the blast into a rumble,
        // and Wander makes its loudness uneven.
        Signal roar = Noise(4).LowPass(Glide(3200, 110, 1.1f)) * Decay(0.45f) * Wander(22, 0.4f) * 2.5f;
        track.Add((roar + Thump(105, 34, 0.25f)).Saturate(1.8f));
        // Crackle goes in after the saturated blast, so it is not distorted with it, but before
        // the echo, which therefore covers it too.
        Ambience.Crackle(track, from: 0.2f, to: 1.1f, count: 16, level: 0.25f);
        track.Reverberate(0.3f, 0.82f);
    }

    /// <summary>The platformer's explosion: more of a burst balloon than a bomb.</summary>
    public static void Pop(Track track)
    {
        track.Add((Noise(5).LowPass(Glide(5000, 260, 0.3f)) * Decay(0.1f) + Thump(330, 60, 0.1f)).Saturate(1.6f));
        track.Reverberate(0.25f);
    }

    /// <summary>A pick rings on stone and the pieces tumble.</summary>
    public static void Dig(Track track)
    {
        // The partials stand at 1, 1.52 and 2.4 times 1750 Hz. These are not whole multiples, so
        // the ring has no clear note.
        track.Add(Struck(1750, (1, 0.5f, 0.04f), (1.52f, 0.35f, 0.03f), (2.4f, 0.2f, 0.02f)) + Thump(200, 90, 0.04f) * 0.7f);
        // The remainder scatters the pitches without a random generator: 870, 1240, 710, 1080, 550
        // and 920 Hz. The level falls from 1.75 to 0.5 and would reach zero at an eighth piece.
        for (int piece = 1; piece <= 6; piece++)
            track.Add(0.055f * piece, 0.1f, Tap(500 + piece * 370 % 900, 0.018f, piece) * (2 - 0.25f * piece));
    }
}
