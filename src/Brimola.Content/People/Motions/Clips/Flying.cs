using Brimola.Game;
using static Brimola.Content.People.Motions.Motion;
using static Brimola.Content.People.Motions.Pose;
using static Brimola.Content.People.Side;

namespace Brimola.Content.People.Motions;

/// <summary>Off the ground: in the air, in the water and over the vaulting box.</summary>
static class Flying
{
    /// <summary>Beating the arms and paddling upward; it also serves for treading water.</summary>
    public static Clip Rise() => Cycle(Anim.FlyUp, 0.9f, phase => Standing
        .Hips(0, 0.015f * Wave(phase + 0.4f), 0)
        .Trunk(-4)
        .Head(-8)
        .Hands(0.31f, -0.1f + 0.13f * Wave(phase), 0.05f)
        .Both((pose, side) =>
            pose.Leg(side, 0.01f, 0.54f + 0.05f * side.Sign * Wave(phase), -0.06f + 0.1f * side.Sign * Wave(phase + 0.2f), 45)));

    public static Clip Sink() => Cycle(Anim.FlyDown, 1.2f, phase => Standing
        .Trunk(5, 0, 3 * Wave(phase))
        .Head(12)
        .Both((pose, side) => pose.Hand(side, 0.33f, 0.1f + 0.04f * side.Sign * Wave(phase), 0.04f))
        .Leg(Left, 0.02f, 0.46f, 0.03f, 30)
        .Leg(Right, 0.02f, 0.58f, -0.04f + 0.02f * Wave(phase), 25));

    /// <summary>Stretched out with one fist ahead.</summary>
    public static Clip Soar() => Cycle(Anim.FlyForward, 1.6f, phase => Standing
        .Hips(0, 0.02f * Wave(phase), 0)
        .Pelvis(68, 0, 2 * Wave(phase + 0.25f))
        .Trunk(-12)
        .Head(-42)
        .Hand(Right, 0.13f, 0.32f, 0.17f)
        .Hand(Left, 0.14f, -0.34f, -0.04f)
        .Leg(Left, 0, 0.5f + 0.02f * Wave(phase, 2), -0.12f, 70)
        .Leg(Right, 0, 0.63f, -0.05f + 0.03f * Wave(phase, 2), 55));

    /// <summary>A front crawl with the head held up.</summary>
    public static Clip Swim() => Cycle(Anim.Swim, 1.3f, phase => Standing
        .Pelvis(66)
        .Trunk(-8, 18 * Wave(phase + 0.25f))
        .Head(-42, -12 * Wave(phase + 0.25f))
        .Elbows(1, 0, -0.5f)
        .Both((pose, side) =>
        {
            var stroke = side == Left ? phase : phase + 0.5f;
            var pull = Wave(stroke - 0.25f);
            return pose.Hand(side, 0.17f - 0.07f * pull, 0.33f * Wave(stroke), 0.06f + 0.22f * pull)
                .Leg(side, 0.01f, 0.61f, -0.04f + 0.13f * Wave(stroke, 3), 60);
        }));

    /// <summary>A tuck vault. The rules carry the figure up and over; its hands meet the box after 0.6 s.</summary>
    public static Clip Vault()
    {
        var spring = Standing.Hips(0, -0.14f, 0).Pelvis(18).Trunk(10).Head(-20).Hands(0.1f, -0.28f, -0.2f);
        var dive = Standing.Hips(0, 0.08f, 0).Pelvis(48).Trunk(5).Head(-38).Hands(0.03f, 0.1f, 0.36f).Legs(0, 0.6f, -0.05f, 45);
        var over = Standing.Hips(0, 0.02f, -0.08f).Pelvis(52).Trunk(18).Head(-45).HandsAt(0.2f, 0.52f, 0.22f).Legs(0.02f, 0.28f, 0.12f, 0);
        var open = Standing.Trunk(-5).Hands(0.3f, 0.16f, 0.1f).Legs(0.01f, 0.55f, 0.14f, 15);
        var land = Standing.Hips(0, -0.13f, -0.03f).Pelvis(14).Head(-12).Hands(0.2f, -0.05f, 0.27f);
        return Once(Anim.Tobibako, 1.5f, Standing, (0.12f, spring), (0.38f, dive), (0.65f, over), (0.92f, open), (1.15f, land));
    }
}
