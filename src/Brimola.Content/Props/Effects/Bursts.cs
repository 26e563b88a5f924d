/*
 * Registers a builder under each effect's name; the builder furnishes a node with one or more
 * particle systems. Bursts start from Once, which sets the common values, and then override what
 * differs. Flames and smoke emit at a steady rate instead. The explosion alone holds its particles
 * back until PlayToScale has adapted them to the node's scale.
 */
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>The particle effects, as in a comic strip: puffs, stars and hearts.</summary>
static class Bursts
{
    /// <summary>
    /// The widest spread, sending particles in all directions; Splash and Hearts narrow it to 75
    /// and 55.
    /// </summary>
    const float EveryWay = 180;

    public static void Register()
    {
        Resources.RegisterTemplate("Eff_Blood_1", node => node.Add(Splash()));
        Resources.RegisterTemplate("HeartEffect", node => node.Add(Hearts()));
        Resources.RegisterTemplate("GunFire", MuzzleFlash);
        Resources.RegisterTemplate("Explosion", Explosion);
        Resources.RegisterTemplate("Smoke", node => node.Add(Smoke()));
        Resources.RegisterTemplate("Eff_Fire_Fix", node => AddFlames(node, size: 0.55f));
    }

    /// <summary>A fire that burns upward however its node is turned.</summary>
    public static void AddFlames(Node node, float size)
    {
        // The share shrinks box, size and lifetime together, but not the upward pull. With a size
        // of 0.55 the core's tongues measure about 0.36 and live 0.39 against 0.6 for the outer
        // ones. The pull alone lifts them about 0.38 instead of 0.9, so the core stays low inside
        // the flame.
        ParticleSystem Tongues(float share, Color color, int order) => new()
        {
            Sprite = EffectShapes.Puff,
            Rate = 28,
            Box = new(size * share * 0.6f),
            Spread = EveryWay,
            Speed = 0.2f,
            Acceleration = Vector3.Up * 5,
            Lifetime = 0.6f * share,
            Size = size * share,
            Growth = 0.15f,
            Spin = 120,
            Color = color,
            EndTint = Red,
            Order = order,
        };

        node.Add(Tongues(1, Orange, order: 0));
        node.AddChild("Core").Add(Tongues(0.65f, Yellow.Lighter(0.2f), order: 1));
    }

    /// <summary>
    /// All particles come from the burst, as Rate is 0. Duration is copied from the lifetime, so a
    /// caller that changes Lifetime afterwards has to change Duration too if they are to stay
    /// equal.
    /// </summary>
    static ParticleSystem Once(Sprite sprite, int count, float size, float speed, float lifetime) => new()
    {
        Sprite = sprite,
        Burst = count,
        Rate = 0,
        Duration = lifetime,
        Spread = EveryWay,
        Size = size,
        Speed = speed,
        Lifetime = lifetime,
    };

    static ParticleSystem Splash()
    {
        // Gravity wins within the lifetime: before variation, a drop leaving straight up at 2
        // peaks after 0.25 and ends about 0.39 below its start at 0.65.
        ParticleSystem drops = Once(EffectShapes.Disc, 16, size: 0.08f, speed: 2, lifetime: 0.65f);
        (drops.Spread, drops.Acceleration, drops.Variation) = (75, Vector3.Down * 8, 0.5f);
        drops.Tints = [Red, Red.Darker(0.15f)];
        return drops;
    }

    static ParticleSystem Hearts()
    {
        ParticleSystem hearts = Once(EffectShapes.Heart, 8, size: 0.18f, speed: 0.8f, lifetime: 1.4f);
        (hearts.Spread, hearts.Tints) = (55, [Pink, Red, Blossom]);
        return hearts;
    }

    /// <summary>
    /// Seven puffs a second over a duration of 2 make about 14. Each lives 2.8, so the first are
    /// still in the air when that time is up.
    /// </summary>
    static ParticleSystem Smoke() => new()
    {
        Sprite = EffectShapes.Puff,
        Duration = 2,
        Rate = 7,
        Box = new(1, 0.3f, 1),
        Speed = 1.1f,
        Lifetime = 2.8f,
        Size = 0.8f,
        Growth = 2.6f,
        Spin = 30,
        Tints = [Slate, Steel, Stone],
        Color = Color.White.WithAlpha(0.8f),
        Lit = true,
        FadeOut = 0.7f,
    };

    static void MuzzleFlash(Node node)
    {
        // With no speed the three sparkles stay on the muzzle for 0.1, while the wisp below drifts
        // on for 0.4.
        ParticleSystem flash = node.Add(Once(EffectShapes.Sparkle, 3, size: 0.45f, speed: 0, lifetime: 0.1f));
        (flash.Tints, flash.Spin, flash.Order) = ([Yellow, Palette.Lamplight], 200, 1);
        ParticleSystem wisp = node.AddChild("Wisp").Add(Once(EffectShapes.Puff, 3, size: 0.12f, speed: 0.3f, lifetime: 0.4f));
        (wisp.Color, wisp.Growth, wisp.Lit) = (White.WithAlpha(0.6f), 2, true);
    }

    // At its own size it is a bullet's puff; the rules scale it up for bombs.
    static void Explosion(Node node)
    {
        ParticleSystem fireball = node.Add(Once(EffectShapes.Puff, 14, size: 0.24f, speed: 1.7f, lifetime: 0.75f));
        (fireball.Drag, fireball.Growth, fireball.Spin, fireball.Variation) = (5, 1.7f, 90, 0.45f);
        (fireball.Tints, fireball.EndTint) = ([Yellow, Orange, Coral], Stone);

        // A single ring without speed: only its growth carries it outward.
        ParticleSystem ring = node.AddChild("Ring").Add(Once(EffectShapes.Ring, 1, size: 0.2f, speed: 0, lifetime: 0.3f));
        (ring.Growth, ring.Color, ring.Order) = (7, Palette.Lamplight, 1);

        ParticleSystem stars = node.AddChild("Stars").Add(Once(EffectShapes.Sparkle, 10, size: 0.16f, speed: 2.4f, lifetime: 0.6f));
        (stars.Drag, stars.Spin, stars.Color, stars.Order) = (3, 300, Palette.Lamplight, 2);

        // Without this the parts could start on being enabled, before PlayToScale has changed
        // their size and speed.
        foreach (ParticleSystem part in new[] { fireball, ring, stars })
            part.PlayOnEnable = false;
        node.Add<PlayToScale>();
    }

    /// <summary>Starts a node's particles in its first frame, as large and as fast as the node has been scaled by then.</summary>
    sealed class PlayToScale : Behaviour
    {
        /// <summary>
        /// Waiting for the first frame lets whoever creates the node scale it first. Size and Speed
        /// are multiplied in place, so this must run only once for each node.
        /// </summary>
        protected override void OnStart()
        {
            foreach (ParticleSystem particles in Node.GetAllInChildren<ParticleSystem>())
            {
                // Only X is read, so the scale is taken to be even. At a scale of 10 the
                // fireball's size goes from 0.24 to 2.4 and its speed from 1.7 to 17; lifetimes
                // stay, so a large blast takes as long as a small one.
                particles.Size *= Node.Scale.X;
                particles.Speed *= Node.Scale.X;
                particles.Play();
            }
        }
    }
}
