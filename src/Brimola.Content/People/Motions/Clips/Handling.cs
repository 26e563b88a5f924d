using Brimola.Game;
using static Brimola.Content.People.Motions.Motion;
using static Brimola.Content.People.Motions.Pose;
using static Brimola.Content.People.Side;

namespace Brimola.Content.People.Motions;

/// <summary>Everyday doings with things, timed to the moments at which the rules act.</summary>
static class Handling
{
    /// <summary>Two bites or two sips, with the head tipped back for the second.</summary>
    public static Clip Eat()
    {
        var held = Standing.Head(8, 6).Hand(Right, -0.02f, -0.08f, 0.25f).Blade(0, 1, 0);
        var bite = Standing.ElbowDown(Right).Trunk(3).Head(7, 5).Hand(Right, -0.04f, 0.09f, 0.22f).Blade(-0.2f, 1, -0.4f);
        var sip = Standing.ElbowDown(Right).Trunk(-4).Head(-10, 5).Hand(Right, -0.04f, 0.16f, 0.23f).Blade(-0.2f, 0.6f, -0.8f);
        return Once(Anim.Eat, 2, Standing, (0.3f, held), (0.55f, bite), (0.85f, held), (1.15f, sip), (1.4f, sip), (1.7f, held));
    }

    /// <summary>The hand is at the ground at 0.5 s.</summary>
    public static Clip PickUp()
    {
        var down = Standing.Hips(0, -0.4f, -0.13f).Pelvis(42).Trunk(26, -18).Head(-18, 12).Knees(0.2f)
            .HandAt(Right, 0.12f, 0.14f, 0.3f).HandAt(Left, 0.17f, 0.38f, 0.16f);
        var up = Standing.Hips(0, -0.05f, -0.02f).Trunk(6).Head(10).Hand(Right, 0.04f, -0.2f, 0.24f);
        return Once(Anim.Pickup, 1.15f, Standing, (0.42f, down), (0.54f, down), (0.92f, up));
    }

    /// <summary>One turn on the spot, as root motion, ending in a flourish just as the new outfit appears at 1.4 s.</summary>
    public static Clip Twirl()
    {
        var windUp = Standing.Hips(0, -0.06f, 0).Trunk(4, -28).Hands(0.02f, -0.16f, 0.2f);
        var spin = Standing.Rock(Right, 22).Hips(0.05f, 0.025f, 0).Trunk(-4).Head(-5, 12).Hands(0.36f, -0.05f, 0.02f)
            .Leg(Left, 0, 0.5f, -0.14f, 55);
        var flourish = Standing.Hips(0, -0.03f, 0).Trunk(-4, 0, 5).Head(-3, 0, 8).Hands(0.3f, -0.17f, 0.1f);
        var clip = Once(Anim.Roll, 2.1f, Standing, (0.2f, windUp), (0.45f, spin), (1, spin), (1.35f, flourish), (1.7f, flourish));
        return clip.WithRootMotion(seconds => new RootStep(Vector3.Zero, 360 * Maths.Smooth(Maths.InverseLerp(0.22f, 1.25f, seconds))));
    }
}
