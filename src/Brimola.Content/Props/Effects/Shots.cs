/*
 * Registers node templates for things a gun sends out. Flying gives the projectiles their shared
 * layer, trigger sphere, kinematic body and behaviour; Bullet, Rocket and Flame call it first and
 * then add what is seen. Cartridge does without Flying, because a spent casing is a solid body
 * that falls and bounces. The models are static, so nodes built from a template share one mesh.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>What leaves a gun. Each flies along its +z.</summary>
static class Shots
{
    static readonly Model Pellet = Slug(Yellow);
    static readonly Model AllyPellet = Slug(Lime);
    static readonly Model PolicePellet = Slug(Palette.Sky);
    static readonly Model Missile = Model.Of(RocketShape);
    static readonly Model Casing = Model.Of(mesh => mesh.Rod(-0.022f, 0.022f, 0.011f, Yellow.Darker(0.1f), sides: 5));

    public static void Register()
    {
        Resources.RegisterTemplate("Bullet", node => Bullet<bullet>(node, Pellet, Yellow));
        Resources.RegisterTemplate("NPCBullet", node => Bullet<NPCbullet>(node, AllyPellet, Lime));
        Resources.RegisterTemplate("PoliceBullet", node => Bullet<PoliceBullet>(node, PolicePellet, Blue));
        Resources.RegisterTemplate("Rocket", Rocket);
        Resources.RegisterTemplate("FireBullet", Flame);
        Resources.RegisterTemplate("cartridge", Cartridge);
    }

    /// <summary>
    /// A kinematic body without gravity is not moved by forces, so the flight itself has to come
    /// from the behaviour added last.
    /// </summary>
    static void Flying<T>(Node node, float radius) where T : Projectile, new()
    {
        node.Layer = Layers.Shots;
        node.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        node.Add(new Rigidbody { IsKinematic = true, UseGravity = false, IsSwept = true });
        node.Add<T>();
    }

    static void Bullet<T>(Node node, Model model, Color streak) where T : Projectile, new()
    {
        Flying<T>(node, 0.05f);
        model.ShowOn(node).CastsShadows = false;
        node.Add(new TrailRenderer { Width = 0.06f, Seconds = 0.12f, Color = streak });
    }

    static void Rocket(Node node)
    {
        Flying<Rocket>(node, 0.09f);
        Missile.ShowOn(node).CastsShadows = false;
        // The shell ends at z -0.2, so smoke born at -0.25 starts just behind the tail.
        node.AddChild("Exhaust", Vector3.Back * 0.25f).Add(new ParticleSystem
        {
            Sprite = EffectShapes.Puff,
            Rate = 60,
            Direction = Vector3.Back,
            Lifetime = 0.6f,
            Size = 0.18f,
            Growth = 3,
            Spin = 90,
            Tints = [Yellow, Orange, White, White],
            EndTint = Stone,
        });
    }

    static void Flame(Node node)
    {
        Flying<FireBullet>(node, 0.25f);
        Bursts.AddFlames(node, size: 0.45f);
    }

    static void Cartridge(Node node)
    {
        node.Layer = Layers.Shots;
        Casing.ShowOn(node).CastsShadows = false;
        // The box matches the Casing rod: 0.022 is twice its radius of 0.011, and 0.044 its length
        // from -0.022 to 0.022. Change both together.
        node.Add(new BoxCollider { Size = new(0.022f, 0.022f, 0.044f), Bounce = 0.3f });
        node.Add(new Rigidbody { Mass = 0.25f, AngularDrag = 1 });
    }

    static Model Slug(Color color) => Model.Of(mesh =>
    {
        mesh.Glow = 1;
        mesh.Ellipsoid(Vector3.Zero, new(0.035f, 0.035f, 0.08f), color, 6);
    });

    static void RocketShape(MeshBuilder mesh)
    {
        mesh.Rod(-0.2f, 0.1f, 0.05f, White);
        mesh.Rod(0.1f, 0.24f, 0.052f, Red, endRadius: 0);
        // Prism outlines lie in x and y. The pitch turns +y to +z, so the fins' negative y values
        // point to the tail.
        using var alongFlight = mesh.At(Vector3.Zero, pitch: 90);
        mesh.Radially(4, _ => mesh.Prism([new(0.04f, -0.06f), new(0.12f, -0.24f), new(0.04f, -0.2f)], 0.01f, Red));
    }
}
