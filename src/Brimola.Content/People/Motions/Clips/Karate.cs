/*
 * Builds the fighting clips, each a one-shot that begins at rest, winds up, strikes or throws, and
 * recovers through Guard before its end. Poses are derived from Guard or Standing and keyed by
 * time in Once; where a blow is held, its pose is keyed twice. Retiming a striking pose shifts the
 * moment of contact that the rules count on.
 */
using Brimola.Game;
using static Brimola.Content.People.Motions.Motion;
using static Brimola.Content.People.Motions.Pose;
using static Brimola.Content.People.Side;

namespace Brimola.Content.People.Motions;

/// <summary>Bare-handed blows. They also kick and hit the clubs' balls, so each lands when the rules push the ball.</summary>
static class Karate
{
    /// <summary>
    /// The head's -12 undoes the trunk's turn of 12, keeping the face to the front.
    /// </summary>
    public static readonly Pose Guard = Standing.Hips(0, -0.05f, 0).Trunk(5, 12).Head(0, -12).ElbowsDown()
        .Hand(Left, -0.02f, -0.04f, 0.25f).Hand(Right, -0.01f, -0.1f, 0.17f);

    /// <summary>A low front kick, at full stretch at 0.4 s.</summary>
    public static Clip Kick()
    {
        var back = Guard.Hips(-0.04f, -0.05f, 0.03f).Pelvis(8, 12).Foot(Right, 0.08f, 0.18f, -0.26f, 60);
        var strike = Standing.Hips(-0.03f, -0.06f, 0.17f).Pelvis(-20, -18).Trunk(10, 28).Head(12, -10)
            .Foot(Right, 0.02f, 0.42f, 0.79f, -35).Hand(Left, 0.05f, -0.05f, 0.28f).Hand(Right, 0.2f, -0.24f, -0.16f);
        // Keyed on both sides of the strike, so the foot goes out and comes back through the same
        // bent position.
        var fold = Guard.Hips(-0.04f, -0.04f, 0.05f).Foot(Right, 0.07f, 0.2f, 0.16f, 25);
        return Once(Anim.Kick, 1, Standing,
            (0.2f, back), (0.3f, fold), (0.4f, strike), (0.5f, strike), (0.66f, fold), (0.82f, Guard));
    }

    /// <summary>A roundhouse kick that sweeps across the front between 0.35 and 0.55 s.</summary>
    public static Clip Roundhouse()
    {
        var coil = Guard.Hips(-0.04f, -0.1f, 0).Pelvis(6, 25).Trunk(6, 20).Head(0, -40).Rock(Right, 25);
        // Yaw swings the foot round an arc: 55 puts it 0.52 to the side and 0.51 ahead, 10 puts it
        // at 0.09 and 0.79, and -18 takes it across the middle to -0.22. The head turns against
        // yaw, so the face stays nearly forward.
        Pose Sweeping(float yaw) => Standing.Hips(-0.04f, -0.02f, 0.12f).Pelvis(-8, yaw - 65, 24).Trunk(8, 30, -4).Head(0, 32 - yaw, -14)
            .Foot(Left, StanceWidth, 0, 0, 0, 50)
            .Foot(Right, 0.66f * Maths.Sin(yaw) - 0.02f, 0.62f, 0.12f + 0.68f * Maths.Cos(yaw), -20, yaw - 45)
            .Hand(Left, 0, 0, 0.2f).Hand(Right, 0.3f, -0.15f, -0.1f);
        var fold = Guard.Hips(-0.04f, -0.04f, 0.04f).Pelvis(0, -25, 8).Foot(Right, 0.03f, 0.26f, 0.16f, 30);
        return Once(Anim.Kick2, 1.25f, Standing,
            (0.18f, coil), (0.32f, Sweeping(55)), (0.42f, Sweeping(10)), (0.56f, Sweeping(-18)), (0.78f, fold), (0.98f, Guard));
    }

    /// <summary>A straight punch, at full stretch from 0.42 to 0.65 s.</summary>
    public static Clip Punch()
    {
        var drawn = Guard.Hips(0, -0.07f, -0.03f).Pelvis(0, 14).Trunk(2, 24).Head(0, -34)
            .Hand(Right, 0.05f, -0.17f, 0).HandAt(Left, 0, 1, 0.36f);
        // Pelvis and trunk together swing from 38 to -38 while the head counters with -34 and 34,
        // so the face stays within 4 of straight ahead.
        var strike = Standing.Hips(0, -0.07f, 0.08f).Pelvis(6, -14).Trunk(7, -24).Head(-8, 34).Rock(Right, 22)
            .HandAt(Right, 0.04f, 1.02f, 0.62f).Hand(Left, 0.05f, -0.19f, 0.02f).Fingers(Right, Vector3.Forward, new(-1, 0.4f, 0));
        return Once(Anim.Punch, 1.15f, Standing, (0.26f, drawn), (0.42f, strike), (0.65f, strike), (0.9f, Guard));
    }

    /// <summary>A shoulder throw, practised on thin air.</summary>
    public static Clip Throw()
    {
        var seize = Guard.Hips(0, -0.06f, 0.05f).Pelvis(5, 20).Trunk(4, 30).Head(0, -20).Hands(0, 0.04f, 0.36f);
        // The hips drop to -0.2 to get under the load; heave then folds pelvis and trunk 38 + 26 =
        // 64 forward.
        var load = Standing.Hips(0, -0.2f, -0.03f).Pelvis(10, 15).Trunk(0, 28, -6).Head(0, -25).Knees(0.4f)
            .Hand(Right, 0.13f, 0.15f, 0.06f).Hand(Left, -0.2f, 0.03f, 0.2f);
        var heave = Standing.Hips(0, -0.1f, -0.1f).Pelvis(38, -15).Trunk(26, -30).Head(-14, 10)
            .Hands(-0.04f, -0.05f, 0.36f).Foot(Right, 0.1f, 0.2f, -0.45f, 70);
        return Once(Anim.Nage, 1.7f, Standing, (0.3f, seize), (0.62f, load), (0.88f, heave), (1.1f, heave), (1.42f, Guard));
    }
}
