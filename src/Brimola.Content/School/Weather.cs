/*
 * Registers the templates for rain, snow and lightning. Rain and Snow each hang two particle boxes
 * above the node, a narrow and a wide one with the same rate, and add a looping sound. Storm only
 * assembles a hidden flash, a sound source and the Lightning behaviour that receives them.
 */
using Brimola.Content.Sounds;
using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>The effects that the Move window hangs on the player: a dense fall close by, and a sparser one farther out.</summary>
static class Weather
{
    /// <summary>
    /// The wide box covers nine times the area at the same rate, so its fall is a ninth as dense;
    /// its larger particles help make up for that.
    /// </summary>
    const float NearWidth = 12, FarWidth = 36;

    public static void Register()
    {
        Resources.RegisterTemplate("RainEffect", Rain);
        Resources.RegisterTemplate("SnowEffect", Snow);
        Resources.RegisterTemplate("LightningEffect", Storm);
    }

    static void Rain(Node node)
    {
        // Drops cover 15 * 1.1 = 16.5 in a lifetime, enough to fall from here to the ground. About
        // 850 * 1.1 = 935 are alive at once, within MaxParticles. Raising the rate or lifetime
        // means checking that limit too.
        const float height = 13;
        static ParticleSystem Drops(float width, float size) => new()
        {
            Rate = 850,
            MaxParticles = 1200,
            Box = new(width, 0, width),
            Direction = Vector3.Down,
            Spread = 2,
            Speed = 15,
            Lifetime = 1.1f,
            Variation = 0.12f,
            Size = size,
            Streak = 0.04f,
            FadeOut = 0.05f,
            Color = Palette.White.WithAlpha(0.7f),
            Collides = true,
        };

        node.AddChild("RainInner", Vector3.Up * height).Add(Drops(NearWidth, 0.028f)).Node.Add<ParticleCollision>();
        node.AddChild("RainOuter", Vector3.Up * height).Add(Drops(FarWidth, 0.05f));
        node.Add(new AudioSource { Clip = Sfx.Rain, Loop = true, PlayOnEnable = true });
    }

    static void Snow(Node node)
    {
        // The same sums for snow: 2.4 * 6 = 14.4 of fall, and 170 * 6 = 1020 flakes.
        const float height = 12;
        static ParticleSystem Flakes(float width, float size) => new()
        {
            Sprite = EffectShapes.Disc,
            Rate = 170,
            MaxParticles = 1200,
            Box = new(width, 0, width),
            Direction = Vector3.Down,
            Spread = 14,
            Speed = 2.4f,
            Lifetime = 6,
            Variation = 0.2f,
            Size = size,
            FadeOut = 0.05f,
            Collides = true,
        };

        node.AddChild("SnowInner", Vector3.Up * height).Add(Flakes(NearWidth, 0.05f));
        node.AddChild("SnowOuter", Vector3.Up * height).Add(Flakes(FarWidth, 0.1f));
        node.Add(new AudioSource { Clip = Sfx.Wind, Loop = true, PlayOnEnable = true });
    }

    static void Storm(Node node)
    {
        Node flash = node.AddChild("Flash");
        // Switched off before the light and bolt are added, so that they join a node that is not
        // yet active.
        flash.Active = false;
        flash.Add(new Light { Color = Palette.Glass });
        flash.Add<Thunderbolt>();
        node.Add<AudioSource>();
        node.Add(new Lightning { lightning = flash, Thunder = [Sfx.ThunderNear, Sfx.ThunderRolling, Sfx.ThunderFar] });
    }
}
