/*
 * Builds one-shot clips of strong reactions out of poses derived from Standing. Each method shapes
 * a few poses and hands them to Once as pairs of time and pose, in rising order and ending before
 * the clip does, which leaves the remainder for settling back to rest.
 */
using Brimola.Game;
using static Brimola.Content.People.Motions.Motion;
using static Brimola.Content.People.Motions.Pose;
using static Brimola.Content.People.Side;

namespace Brimola.Content.People.Motions;

/// <summary>Reactions, big enough to be read from across a classroom.</summary>
static class Feelings
{
    public static Clip Joy()
    {
        var gather = Standing.Hips(0, -0.1f, -0.02f).Pelvis(8).Trunk(8).Hands(0.06f, -0.05f, 0.17f).ElbowsDown();
        var leap = Standing.Hips(0, 0.17f, 0).Trunk(-7).Head(-10).Hands(0.22f, 0.31f, 0.08f).ElbowsDown()
            .Legs(0.02f, 0.53f, -0.14f, 55);
        var push = Standing.Tiptoe(20).Hips(0, 0.02f, 0).Hands(0.16f, 0.16f, 0.16f).ElbowsDown();
        // The second leap repeats the first about 0.52 s later: gather at 0.2 and 0.72, leap at
        // 0.45 and 0.97. Push serves for both take-off and landing.
        return Once(Anim.Joy, 1.6f, Standing,
            (0.2f, gather), (0.3f, push), (0.45f, leap), (0.6f, push), (0.72f, gather), (0.82f, push), (0.97f, leap), (1.12f, push),
            (1.25f, gather));
    }

    public static Clip Sad()
    {
        // Heave runs from -1 to 1, bending the trunk from 10 to 16 and turning the head from -7 to
        // 7, so each sob also swings the head across.
        Pose Sobbing(float heave) => Standing.Hips(0, -0.02f - 0.008f * heave, -0.01f).Knees(-0.2f)
            .Trunk(13 + 3 * heave).Head(20, 7 * heave).Hands(-0.055f, 0.06f, 0.24f).ElbowsDown();
        return Once(Anim.Sad, 2.3f, Standing,
            (0.3f, Standing.Trunk(9).Head(18).Hands(0.02f, -0.28f, 0.18f)),
            (0.65f, Sobbing(-1)), (0.9f, Sobbing(1)), (1.15f, Sobbing(-1)), (1.4f, Sobbing(1)), (1.65f, Sobbing(-1)));
    }

    public static Clip Surprised()
    {
        var start = Standing.Hips(0, 0.09f, -0.05f).Trunk(-14).Head(-8).Hands(0.25f, 0.18f, 0.12f).ElbowsDown()
            .Leg(Left, 0.05f, 0.45f, 0.14f, 10).Leg(Right, 0.03f, 0.62f, 0.03f, 30).Fingers(new(0.4f, 1, 0), Vector3.Left);
        Pose Cowering(float shiver) => Standing.Hips(0, -0.07f, -0.07f).Knees(-0.25f).Trunk(-9, 5 * shiver).Head(12)
            .Hands(0.02f, 0.03f, 0.2f).ElbowsDown().Fingers(Vector3.Up, Vector3.Left);
        return Once(Anim.Surprised, 1.4f, Standing,
            (0.2f, start), (0.45f, Cowering(0)), (0.6f, Cowering(1)), (0.75f, Cowering(-1)), (0.9f, Cowering(1)), (1.05f, Cowering(0)));
    }

    /// <summary>
    /// The body is first thrown back, with the trunk at -16, and only then doubles over to 20.
    /// </summary>
    public static Clip Flinch() => Once(Anim.Damage, 0.8f, Standing,
        (0.12f, Standing.Hips(0, -0.04f, -0.08f).Trunk(-16, 10, 4).Head(-16).Hands(0.2f, -0.08f, 0.22f).Rock(Left, -20)),
        (0.38f, Standing.Hips(0, -0.08f, -0.08f).Pelvis(12).Trunk(20, -5).Head(12).Hands(-0.04f, -0.22f, 0.15f)));
}
