/*
 * Builds the clips of zombies that sway, walk, crawl, bite and eat. Lurching gives the upright
 * ones their trunk, head and arms, and Dragging computes the whole crawling body; each serves both
 * standing still and moving, so the blends start out from a matching posture. Shamble and Crawl
 * are blends laid out by speed, the others single clips.
 */
using Brimola.Game;
using static Brimola.Content.People.Motions.Motion;
using static Brimola.Content.People.Motions.Pose;
using static Brimola.Content.People.Side;

namespace Brimola.Content.People.Motions;

/// <summary>Zombies. The rules put a biting zombie right where its victim is, so those motions lean in from a step behind.</summary>
static class Undead
{
    const float StepBack = 0.42f;

    /// <summary>
    /// The lurch runs 0.15 of a cycle, about half a second, ahead of the hips' shift.
    /// </summary>
    public static Clip Sway() => Cycle(Anim.ZomIdle, 3.6f, phase =>
        Lurching(Standing.Hips(0.035f * Wave(phase), -0.04f, 0).Feet(0.1f, 0, 0, toesOut: -10), 0.6f * Wave(phase + 0.15f)));

    public static Blend Shamble() => Walking.Paced(
        (0, Hold("loom", Lurching(Standing.Hips(0, -0.04f, 0), 0))),
        new Gait(0.7f, 1.1f, 0.62f) { Lift = 0.025f, Sink = 0.05f, Bounce = 0.02f, Width = 0.1f, Roll = (-4, 22) }.With(Lurching),
        new Gait(3, 0.6f, 0.34f) { Lift = 0.14f, Sink = 0.07f, Bounce = -0.025f, Width = 0.1f, Roll = (0, 40) }.With(Lurching));

    /// <summary>
    /// At rest the pull is 0, so both hands lie level at 0.24 m ahead, and phase 0.25 leaves trunk
    /// and head straight.
    /// </summary>
    public static Blend Crawl() => Walking.Paced((0, Hold("lie", Dragging(0.25f, 0))), Dragged(0.22f, 1.8f), Dragged(1, 0.6f));

    public static Clip Bite()
    {
        // The feet stay planted throughout. Hips replaces the earlier offset instead of adding to
        // it, so each pose has to subtract StepBack again.
        var behind = Standing.Feet(0.1f, 0, -StepBack);
        var reared = behind.Hips(0, -0.03f, -StepBack - 0.05f).Trunk(-12).Head(-14).Hands(0.2f, 0.24f, 0.17f);
        Pose Gnawing(float shake) => behind.Hips(0, -0.06f, -StepBack).Pelvis(4).Trunk(8, 0, -12).Head(8 + 6 * shake, -25 + 12 * shake, -10)
            .Hands(0.05f, 0.04f, 0.33f).Elbows(1, -0.4f, 0);
        // The first key repeats the rest pose, which holds the figure reared for 0.3 s before it
        // lunges.
        return Once(Anim.ZomAttack, 2.4f, reared,
            (0.3f, reared), (0.5f, Gnawing(0)), (0.75f, Gnawing(1)), (1, Gnawing(-1)), (1.25f, Gnawing(1)), (1.5f, Gnawing(-1)),
            (1.75f, Gnawing(1)), (2.1f, Gnawing(0)));
    }

    /// <summary>On the knees, shovelling with both hands in turn.</summary>
    public static Clip Feed() => Cycle(Anim.ZomEat, 1.1f, phase => Standing
        .Hips(0, -0.43f, -StepBack - 0.1f)
        .Feet(0.1f, -0.01f, -StepBack - 0.27f, 140, 0)
        .Pelvis(32)
        .Trunk(24 + 6 * Wave(phase, 2), 10 * Wave(phase))
        .Head(-12 + 9 * Wave(phase + 0.1f, 2))
        .Both((pose, side) => pose.Hand(side, -0.03f, 0.03f - 0.04f * side.Sign * Wave(phase), 0.29f + 0.08f * side.Sign * Wave(phase))));

    /// <summary>
    /// The head's roll makes up for the trunk's: together they stay near 21 degrees at any swing.
    /// Fingers comes last because it needs the finished arm.
    /// </summary>
    static Pose Lurching(Pose pose, float swing) => pose
        .Trunk(13, -10 * swing, 5 + 7 * swing)
        .Head(-4, 6 * swing, 16 - 8 * swing)
        .Knees(-0.2f)
        .Hand(Left, 0.03f, 0.07f - 0.04f * swing, 0.36f)
        .Hand(Right, 0.04f, -0.01f + 0.04f * swing, 0.35f)
        .Fingers(new(0, -0.9f, 1), Vector3.Left);

    /// <summary>
    /// A hand holds on for half the period, in which the body covers speed × period / 2: at 1 m/s
    /// and 0.6 s, 0.3 m. Pulling back by just that much keeps the hand from sliding.
    /// </summary>
    static (float At, Clip Clip) Dragged(float speed, float period) =>
        (speed, Cycle($"crawl {speed}", period, phase => Dragging(phase, speed * period / 2)));

    /// <summary>Flat on the ground. Each hand in turn holds on and pulls the body this far.</summary>
    static Pose Dragging(float phase, float pull) => Standing
        .Hips(0, 0.14f - Proportions.HipsHeight, -0.2f)
        .Pelvis(82)
        .Trunk(-26, 8 * Wave(phase), -8 * Wave(phase))
        .Head(-36, 0, 10 * Wave(phase))
        .Elbows(1, 0, -0.6f)
        .Both((pose, side) =>
        {
            // From 0 to 1 the hand holds on, from 1 to 2 it reaches ahead. At phase 0.75 the left
            // is at 1.5, in the air, and the right at 0.5, pulling.
            var stroke = Maths.Wrap(side == Left ? phase : phase + 0.5f, 1) * 2;
            // The pull is linear to match the steady speed of the ground; only the reach is eased
            // and lifted.
            var (along, lift) = stroke < 1 ? (1 - stroke, 0) : (Maths.Smooth(stroke - 1), 0.3f * pull * Maths.Sin(180 * (stroke - 1)));
            return pose.HandAt(side, 0.2f, 0.04f + lift, 0.24f + pull * (along - 0.5f))
                .Fingers(side, Vector3.Forward, Vector3.Left)
                .Foot(side, 0.1f, 0.01f, -0.87f + 0.02f * along, 140, 0);
        });
}
