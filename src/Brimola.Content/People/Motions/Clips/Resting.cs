/*
 * Builds the looping clips of a figure that stays in one place: on a chair, at a desk or
 * blackboard, on the floor or in bed. Sit and Seiza go through fixed key poses; the rest compute a
 * pose from the phase, with whole numbers of waves per cycle so that the end meets the start.
 * Within a pose the body comes first, because hands placed by their height above the floor, and
 * legs placed from the hips, are worked out from the body as it is at that moment.
 */
using Brimola.Game;
using static Brimola.Content.People.Motions.Motion;
using static Brimola.Content.People.Motions.Pose;
using static Brimola.Content.People.Side;

namespace Brimola.Content.People.Motions;

/// <summary>The postures that last: sitting, kneeling, lying and working at the board.</summary>
static class Resting
{
    /// <summary>
    /// Metres above the floor. Hips takes an offset from standing, so poses subtract HipsHeight:
    /// 0.42 + 0.11 puts the seated hips at 0.53. The lap follows SeatHeight, but the lift of the
    /// feet is written out separately.
    /// </summary>
    const float SeatHeight = 0.42f, DeskHeight = 0.72f, MattressHeight = 0.42f;

    /// <summary>From whatever a figure sits or lies on up to its hips bone.</summary>
    const float Padding = 0.11f;

    const float Lap = SeatHeight + 0.16f;

    // The figures' shins are shorter than a chair is high, so only their toes touch the floor.
    static readonly Pose Seated = Standing.Hips(0, SeatHeight + Padding - Proportions.HipsHeight, -0.06f).Feet(0.07f, 0.065f, 0.25f, 28, 0);

    static readonly Pose KneelingBack = Standing.Hips(0, -0.5f, -0.08f).Feet(0.06f, -0.02f, -0.12f, 150, 0);

    public static Clip Sit()
    {
        var upright = InLap(Seated.Trunk(3), Lap);
        return Loop(Anim.SitDown, 8, upright,
            (1.6f, InLap(Seated.Trunk(0), Lap).Head(-2, 5, 2)),
            (3.2f, upright.Head(2, 12, 4).Foot(Left, 0.07f, 0.08f, 0.33f, 10, 0)),
            (4, upright.Head(2, 6, 2).Foot(Right, 0.07f, 0.08f, 0.33f, 10, 0)),
            (4.8f, InLap(Seated.Trunk(0), Lap)),
            (6.4f, InLap(Seated.Trunk(5), Lap).Head(4, -9, -4)));
    }

    /// <summary>Seated at a desk, writing line after line.</summary>
    public static Clip Write() => Cycle(Anim.SitDown2, 5, phase => Seated
        .Trunk(13 + 1.5f * Wave(phase, 2), -4)
        .Head(12, 5 * Wave(phase), 4)
        .HandAt(Left, 0.13f, DeskHeight + 0.035f, 0.25f)
        .HandAt(Right, 0.1f + 0.04f * Wave(phase), DeskHeight + 0.06f, 0.26f + 0.012f * Wave(phase, 14))
        .Elbows(1, -0.45f, -0.3f)
        .Fingers(Left, new(-0.6f, -0.1f, 1), Vector3.Left)
        .Fingers(Right, new(-0.5f, -0.1f, 1), new(-0.3f + 0.15f * Wave(phase + 0.02f, 14), 1, 0)));

    /// <summary>
    /// The right hand is placed after hips and trunk, so it keeps to the board while the body
    /// sways. Its two fast waves are a quarter turn apart (0.025 × 10), which makes small loops,
    /// two a second.
    /// </summary>
    public static Clip BlackBoard() => Cycle(Anim.BlackBoard, 5, phase => Standing
        .Hips(0.025f * Wave(phase), -0.01f, 0)
        .Trunk(1, -10 + 6 * Wave(phase), 4)
        .Head(-10, 16 + 6 * Wave(phase))
        .HandAt(Right, 0.24f + 0.08f * Wave(phase) + 0.02f * Wave(phase + 0.025f, 10), 1.27f + 0.03f * Wave(phase, 10), 0.3f)
        .ElbowDown(Right)
        .Hand(Left, -0.05f, -0.28f, -0.13f)
        .Elbow(Left, 1, 0, -0.3f));

    /// <summary>On the floor, leaning back on both hands and paddling the feet.</summary>
    public static Clip FootBath() => Cycle(Anim.Bath, 4, phase => Standing
        .Hips(0, Padding + 0.01f - Proportions.HipsHeight, -0.02f)
        .Pelvis(-22)
        .Trunk(6 + 2 * Wave(phase))
        .Head(6, 0, 6 * Wave(phase))
        .HandsAt(0.23f, 0.08f, -0.2f)
        .Elbows(0.3f, 0, -1)
        .Fingers(new(1, -0.4f, 0), Vector3.Forward)
        .Both((pose, side) => pose.Foot(side, 0.07f, 0, 0.55f, -30 + 16 * side.Sign * Wave(phase, 3), 3)));

    public static Clip Seiza() => Loop(Anim.Seiza, 4, InLap(KneelingBack.Trunk(3), 0.33f), (2, InLap(KneelingBack, 0.33f).Head(-2)));

    /// <summary>On the knees with both hands up, trembling.</summary>
    public static Clip Surrender() => Cycle(Anim.Apprehended, 2, phase => Standing
        .Hips(0, -0.345f, -0.02f)
        .Feet(0.08f, 0, -0.32f, 130, 0)
        .Trunk(8, 0, Wave(phase, 10))
        .Head(16, 10 * Wave(phase))
        .Hands(0.21f, 0.19f + 0.008f * Wave(phase, 8), 0.1f)
        .ElbowsDown()
        .Fingers(Vector3.Up, Vector3.Left));

    /// <summary>
    /// The pelvis pitch of -90 lays the figure on its back, so "down" for the legs runs level along
    /// the bed and "forward" points up. Legs must therefore follow Hips and Pelvis.
    /// </summary>
    public static Clip Sleep() => Cycle(Anim.Sleep, 4.5f, phase => Standing
        .Hips(0, MattressHeight + Padding - Proportions.HipsHeight, 0)
        .Pelvis(-90)
        .Trunk(7 + 1.5f * Wave(phase))
        .Head(14 - Wave(phase), 14)
        .Legs(0, 0.64f, -0.03f, 25)
        .Hands(-0.04f, -0.22f, 0.125f + 0.006f * Wave(phase))
        .Elbows(1, -0.3f, -0.3f));

    /// <summary>
    /// Call this after Trunk: the arms are solved for the shoulders as they are now. Head and feet
    /// may still change afterwards, as neither moves the shoulders.
    /// </summary>
    static Pose InLap(Pose pose, float lapHeight) =>
        pose.HandsAt(0.095f, lapHeight, 0.08f).Fingers(new(-0.3f, -0.35f, 1), Vector3.Left);
}
