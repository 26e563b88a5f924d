using Brimola.Game;
using static Brimola.Content.People.Motions.Motion;
using static Brimola.Content.People.Motions.Pose;
using static Brimola.Content.People.Side;

namespace Brimola.Content.People.Motions;

/// <summary>Swings, stabs and shots. All but the stab move only the upper body, so that the legs can go on walking.</summary>
static class Weapons
{
    static readonly Pose Ready = Standing.Hand(Right, 0.08f, -0.25f, 0.18f).Blade(0.1f, 0.8f, 0.7f);

    /// <summary>An overhead chop.</summary>
    public static Clip Chop()
    {
        var raised = Standing.Trunk(-14, 22).Head(8, -20).Hand(Right, 0.13f, 0.3f, 0.05f).Hand(Left, 0, -0.02f, 0.28f).Blade(0, 0.2f, -1);
        var falling = Standing.Trunk(8, -8).Head(-6, 8).HandAt(Right, 0.08f, 1.24f, 0.4f).Blade(0, 0.9f, 0.6f);
        var struck = Standing.Trunk(28, -20).Head(-18, 16).HandAt(Right, 0.02f, 0.84f, 0.44f).Hand(Left, 0.15f, -0.25f, -0.1f)
            .Blade(0, -0.25f, 1);
        return Once(Anim.Swing, 1.1f, Ready, (0.28f, raised), (0.4f, falling), (0.5f, struck), (0.68f, struck));
    }

    /// <summary>A level slash from right to left.</summary>
    public static Clip Slash()
    {
        Pose Cutting(float yaw) => Standing.Trunk(8, 0.55f * yaw - 8).Head(-5, -0.45f * yaw + 8).Hand(Left, 0.2f, -0.22f, 0.05f)
            .Hand(Right, 0.36f * Maths.Sin(0.5f * yaw), -0.06f, 0.36f * Maths.Cos(0.5f * yaw))
            .Blade(Maths.Sin(1.15f * yaw + 25), 0.12f, Maths.Cos(1.15f * yaw + 25));
        return Once(Anim.Swing2, 1.1f, Ready,
            (0.26f, Cutting(95)), (0.36f, Cutting(25)), (0.45f, Cutting(-50)), (0.55f, Cutting(-95)), (0.7f, Cutting(-90)));
    }

    /// <summary>Over the shoulder and down across the body: a throw that lets go at 0.4 s, a bowl at 0.9 s, or a blow with a bat.</summary>
    public static Clip Hurl()
    {
        var drawn = Standing.Trunk(-10, 42, -5).Head(4, -38).Hand(Right, 0.2f, 0.2f, -0.08f).HandAt(Left, 0.05f, 1.15f, 0.4f)
            .Blade(0.2f, 0.6f, -1);
        var release = Standing.Trunk(10, -14).Head(-8, 12).HandAt(Right, 0.15f, 1.22f, 0.44f).Hand(Left, 0.1f, -0.2f, 0.08f)
            .Blade(0.3f, 0.8f, 0.6f);
        var through = Standing.Trunk(24, -36).Head(-16, 30).HandAt(Right, -0.1f, 0.86f, 0.42f).Hand(Left, 0.14f, -0.26f, -0.12f)
            .Blade(-0.6f, -0.2f, 1);
        return Once(Anim.Swing3, 1.25f, Ready, (0.25f, drawn), (0.4f, release), (0.54f, through), (0.9f, through.Trunk(20, -26)));
    }

    /// <summary>A pantomime of feints at someone half a metre ahead; the thrust that counts comes just before 3.2 s.</summary>
    public static Clip Stab()
    {
        var drawn = Karate.Guard.Pelvis(0, 10).Trunk(0, 22).Head(0, -28).Hand(Right, 0.08f, -0.2f, -0.02f).Blade(0, 0.4f, 1);
        Pose Thrust(float lunge) => Standing.Hips(0, -0.06f, -0.03f).Pelvis(0, -8).Trunk(-2, -16 * lunge).Head(-8, 20)
            .Hand(Left, 0.1f, -0.1f, 0.15f).HandAt(Right, 0.06f, 0.9f, 0.2f + 0.14f * lunge).Blade(0, 0.3f, 1);
        var woundUp = drawn.Hips(0, -0.09f, -0.07f).Trunk(-6, 38).Head(4, -42);
        return Once(Anim.Stabbing, 3.6f, Standing,
            (0.4f, drawn), (0.7f, drawn), (0.88f, Thrust(0.3f)), (1.3f, drawn), (1.6f, drawn), (1.78f, Thrust(0.5f)),
            (2.4f, woundUp), (2.9f, woundUp), (3.08f, Thrust(1)), (3.25f, Thrust(1)));
    }

    public static Clip AimRifle() => Cycle(Anim.Aim, 3, phase => Rifle(0.04f * Wave(phase)));

    public static Clip AimPistol() => Cycle(Anim.AimP, 3, phase => Pistol(0.04f * Wave(phase)));

    /// <summary>The kick of a rifle that is already at the shoulder.</summary>
    public static Clip Recoil() => Once(Anim.Fire, 0.3f, Rifle(0), (0.06f, Rifle(1)));

    /// <summary>Draws a pistol and fires it at 0.5 s.</summary>
    public static Clip DrawAndFire() =>
        Once(Anim.Fire, 1.3f, Standing, (0.3f, Pistol(0)), (0.5f, Pistol(0)), (0.57f, Pistol(1)), (0.8f, Pistol(0)), (0.95f, Pistol(0)));

    static Pose Rifle(float kick) => Standing.Trunk(2 - 4 * kick, 32 + 4 * kick).Head(4, -30, -4)
        .HandAt(Right, 0.12f, 1.01f, 0.15f - 0.04f * kick)
        .HandAt(Left, -0.06f, 1 + 0.02f * kick, 0.38f - 0.04f * kick)
        .Elbow(Left, 0.2f, -1, 0)
        .Fingers(Right, new(0, 0.07f * kick, 1), Vector3.Up)
        .Fingers(Left, new(-0.7f, 0.2f, 1), new(1, 0.6f, 0.4f));

    static Pose Pistol(float kick) => Standing.Trunk(3 - 5 * kick, -6).Head(2, 6)
        .HandAt(Right, 0.05f, 1.09f + 0.07f * kick, 0.37f - 0.04f * kick)
        .HandAt(Left, 0.01f, 1.06f + 0.07f * kick, 0.33f - 0.04f * kick)
        .Fingers(Right, new(0, 0.5f * kick, 1), Vector3.Up)
        .Fingers(Left, new(-0.4f, 0.5f * kick, 1), Vector3.Up);
}
