/*
 * Builds the idle clips and the blends by speed for going upright or crouched. A blend runs from a
 * held pose at 0 m/s through ever faster gaits. Each gait works out hips and legs, then passes the
 * pose and its swing to Strolling, Running or Sneaking, which add trunk, head and arms. Paced lays
 * out the zombies' blends as well.
 */
using Brimola.Game;
using static Brimola.Content.People.Motions.Motion;
using static Brimola.Content.People.Motions.Pose;

namespace Brimola.Content.People.Motions;

/// <summary>Standing about and getting around on foot, upright and crouched.</summary>
static class Walking
{
    /// <summary>
    /// Shared by the still crouch and the crouched gaits, so that sink and stoop change together in
    /// both.
    /// </summary>
    const float CrouchSink = 0.29f, CrouchBack = 0.1f, CrouchStoop = 26;

    static readonly Pose Crouched = Standing.Hips(0, -CrouchSink, -CrouchBack).Pelvis(CrouchStoop).Feet(0.1f, 0, 0, toesOut: 12);

    /// <summary>
    /// The weight goes to the right, back to the middle and to the left, while the feet keep their
    /// place from Standing.
    /// </summary>
    public static Clip Idle() => Loop(Anim.Idle, 7, Standing,
        (1.2f, Standing.Hips(0.016f, -0.004f, 0).Pelvis(0, 2, 2).Trunk(-2, 0, -3).Head(0, 4, 2).Hands(0.095f, -0.365f, 0.015f)),
        (2.6f, Standing.Hips(0.02f, -0.005f, 0).Pelvis(0, 3, 2.5f).Trunk(1, 2, -3).Head(2, 12, 3)),
        (3.8f, Standing.Trunk(-2).Head(-1).Hands(0.095f, -0.365f, 0.015f)),
        (5.4f, Standing.Hips(-0.018f, -0.005f, 0).Pelvis(0, -3, -2.5f).Trunk(1, -2, 3).Head(1, -10, -3)));

    /// <summary>
    /// The two runs have duties under a half, so both feet leave the ground: at 0.38, for 0.12 of
    /// the cycle after each step.
    /// </summary>
    public static Blend Upright() => Paced(
        (0, Hold("stand", Standing)),
        new Gait(0.5f, 1.05f, 0.6f) { Lift = 0.03f, Sink = 0.014f, Bounce = 0.007f, Roll = (-8, 18) }.With(Strolling(0.06f)),
        new Gait(1.2f, 0.82f, 0.58f) { Sink = 0.026f, Bounce = 0.017f }.With(Strolling(0.14f)),
        new Gait(2.3f, 0.66f, 0.38f) { Lift = 0.14f, Sink = 0.05f, Bounce = -0.02f, Roll = (-6, 40) }.With(Running(12, 0.12f)),
        new Gait(4.5f, 0.54f, 0.27f) { Lift = 0.26f, Sink = 0.06f, Bounce = -0.028f, Roll = (0, 50) }.With(Running(24, 0.19f)));

    /// <summary>
    /// Trunk and Head here replace those set by Sneaking; the hands are counted from the chest and
    /// turn with it.
    /// </summary>
    public static Clip CrouchIdle() => Loop(Anim.CrouchIdle, 4, Sneaking(Crouched, 0),
        (1.2f, Sneaking(Crouched, 0).Trunk(13, 5).Head(-32, 16)),
        (2.8f, Sneaking(Crouched, 0).Trunk(17, -5).Head(-34, -16)));

    public static Blend Crouching() => Paced(
        (0, Hold("crouch", Sneaking(Crouched, 0))),
        Low(new Gait(0.5f, 0.95f, 0.6f)),
        Low(new Gait(2.25f, 0.52f, 0.5f) { Lift = 0.07f }));

    /// <summary>Clips laid out by the speed at which the figure really moves, whatever the rules' own factors make of it.</summary>
    public static Blend Paced(params (float At, Clip Clip)[] clips) => new(AnimatorController.GroundSpeed, clips) { KeepsPace = true };

    /// <summary>
    /// Overwrites these values whatever the given gait holds; its speed, period, duty and Lift
    /// remain. The hips ride 3 cm higher than in the still crouch.
    /// </summary>
    static (float At, Clip Clip) Low(Gait gait) =>
        (gait with { Sink = CrouchSink - 0.03f, Bounce = 0.01f, SitBack = 0.04f, Stoop = CrouchStoop, Width = 0.1f, Roll = (-8, 25) })
        .With(Sneaking);

    /// <summary>
    /// Each arm swings against its own leg: with the left foot foremost and a reach of 0.14, the
    /// right hand is at 0.17 and the left at -0.11.
    /// </summary>
    static Func<Pose, float, Pose> Strolling(float reach) => (pose, swing) => pose
        .Trunk(2, -11 * swing)
        .Head(-1, 4 * swing)
        .Both((body, side) => body.Hand(side, 0.095f, -0.35f + 0.02f * side.Sign * swing, 0.03f + reach * side.Sign * swing))
        .Elbows(0.25f, -0.3f, -0.9f);

    /// <summary>
    /// The head gives back 0.7 of the lean, so at 24 degrees it tips only about 7 forward. The
    /// leading hand also comes higher and further in.
    /// </summary>
    static Func<Pose, float, Pose> Running(float lean, float reach) => (pose, swing) => pose
        .Trunk(lean, -17 * swing)
        .Head(-0.7f * lean, 10 * swing)
        .Both((body, side) => body.Hand(side, 0.06f - 0.04f * side.Sign * swing, -0.18f + 0.05f * side.Sign * swing,
            0.09f + reach * side.Sign * swing))
        .Elbows(0.35f, -0.3f, -0.9f);

    /// <summary>
    /// Expects a pelvis already stooped by 26 degrees: with the trunk's 15 and the head's -33, the
    /// face ends up about 8 below level.
    /// </summary>
    static Pose Sneaking(Pose pose, float swing) => pose
        .Trunk(15, -9 * swing)
        .Head(-33, 4 * swing)
        .Knees(0.2f)
        .Both((body, side) => body.Hand(side, 0.05f, -0.15f, 0.22f + 0.06f * side.Sign * swing));
}
