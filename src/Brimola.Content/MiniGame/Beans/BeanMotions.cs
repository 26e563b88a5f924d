/*
 * Computes the beans' clips from formulas and joins them into one state machine. Each motion is a
 * function from a phase in degrees to a Stance, and Cycle spreads that stance over the named parts
 * of BeanFigure. BuildController adds the clips as states under their method names and links them
 * by parameters, which HeroPoser and RivalPoser set each frame. BeanFigure.Build hands the shared
 * controller to each new Animator. Arc stands outside the state machine and holds only a jump's
 * path.
 */
using Brimola.Game.MiniGame;
using static Brimola.Content.MiniGame.BeanFigure;
using static Brimola.Engine.Condition;

namespace Brimola.Content.MiniGame;

/// <summary>The clips and the state machine that all running beans share.</summary>
static class BeanMotions
{
    public const string Rising = "rising";
    public const string Falling = "falling";
    public const string Tumbling = "tumbling";
    public const string Dancing = "dancing";
    public const string Moping = "moping";

    /// <summary>
    /// Shared by Arc and Hop, so that path and pose last about equally long. Arc is at zero at both
    /// ends and peaks halfway, at 12 * 0.31 * 0.31 = 1.15 m.
    /// </summary>
    const float HopSeconds = 0.62f;

    public static AnimatorController Controller { get; } = BuildController();

    /// <summary>Lifts a rival's whole model for its jump.</summary>
    public static Clip Arc { get; } = new ClipBuilder("arc", HopSeconds)
        .Drive(ClipBuilder.Self, PoseChannels.Position, time => Vector3.Up * (Tuning.Gravity / 2 * time * (HopSeconds - time)))
        .Build();

    static AnimatorController BuildController()
    {
        const string moves = Tz4_Player.MoveParameter, jumps = Tz4_Player.JumpParameter;
        AnimatorController controller = new AnimatorController()
            .Bools(Tz4_Player.IdleParameter, moves, jumps, Rising, Falling, Tumbling, Dancing, Moping)
            .Triggers(AI_Base.JumpTrigger);
        AnimatorLayer layer = controller.AddLayer();
        // Only loops are staggered. A one-shot such as Land has to begin at its first phase, or
        // part of the movement would be lost.
        foreach (Clip clip in (Clip[])[Idle(), Run(), Jump(), Fall(), Land(), Hop(), Tumble(), Dance(), Mope()])
            layer.Add(clip).Staggered = clip.Loops;

        // The states that count as standing on the floor. Mope is left out and no transition leads
        // away from it, so a bean that starts moping stays that way.
        string[] afoot = [nameof(Idle), nameof(Run), nameof(Land), nameof(Dance)];
        layer.Go([.. afoot, nameof(Jump), nameof(Fall)], nameof(Tumble), 0.1f, On(Tumbling));
        // A tumble ends by way of Fall, from where the ordinary landing rule takes over.
        layer.Go(nameof(Tumble), nameof(Fall), 0.15f, Off(Tumbling));
        layer.Go(afoot, nameof(Hop), 0.05f, On(AI_Base.JumpTrigger));
        layer.GoWhenPlayed(nameof(Hop), nameof(Land), 0.05f);
        // Off(Falling) keeps this apart from the way into Fall below; with both parameters on, a
        // bean on its feet would match the two at once.
        layer.Go(afoot, nameof(Jump), 0.04f, On(jumps), Off(Falling));
        // Also catches a bean that is thrown upwards without a jump. HeroPoser never sets Rising
        // and Falling together, so this and the next rule cannot compete.
        layer.Go([.. afoot, nameof(Fall)], nameof(Jump), 0.05f, On(Rising));
        layer.Go([.. afoot, nameof(Jump)], nameof(Fall), 0.2f, On(Falling));
        // All three must be off: just after take-off Falling is still off, and Rising or the jump
        // parameter alone has to hold the pose.
        layer.Go([nameof(Jump), nameof(Fall)], nameof(Land), 0.04f, Off(jumps), Off(Rising), Off(Falling));
        // A moving bean may leave Land early for Run; one that stands plays it out and goes to
        // Idle.
        layer.GoAfter(0.08f, nameof(Land), nameof(Run), 0.12f, On(moves));
        layer.GoWhenPlayed(nameof(Land), nameof(Idle), 0.08f);
        layer.Go([nameof(Idle), nameof(Dance)], nameof(Run), 0.08f, On(moves));
        // Idle and move are separate parameters. Whoever sets them must keep them opposite, as
        // RivalPoser does, or the bean would swing between Idle and Run.
        layer.Go(nameof(Run), nameof(Idle), 0.12f, On(Tz4_Player.IdleParameter));
        layer.Go(nameof(Idle), nameof(Dance), 0.25f, On(Dancing));
        layer.Go(nameof(Dance), nameof(Idle), 0.25f, Off(Dancing));
        layer.Go(nameof(Idle), nameof(Mope), 0.25f, On(Moping));
        return controller;
    }

    /// <summary>
    /// The blink lasts 14 of 360 degrees, about 0.12 s of the 3.2 s.
    /// </summary>
    static Clip Idle() => Cycle(nameof(Idle), 3.2f, phase => new Stance
    {
        Stretch = 1 + 0.03f * Maths.Sin(2 * phase),
        Lean = new(0, 9 * Maths.Sin(phase), 0),
        ArmsOut = 26 + 5 * Maths.Sin(2 * phase),
        Flutter = 7 * Maths.Cos(2 * phase),
        EyesOpen = phase is > 200 and < 214 ? 0.1f : 1,
    });

    /// <summary>
    /// One cycle is two steps. At phase 0 the legs pass, the body is down and squashed to 0.94; at
    /// 90 they are 62 degrees out, and it is 0.11 m up and stretched to 1.06.
    /// </summary>
    static Clip Run() => Cycle(nameof(Run), 0.36f, phase => new Stance
    {
        Stretch = 1 - 0.06f * Maths.Cos(2 * phase),
        Height = 0.11f * MathF.Abs(Maths.Sin(phase)),
        Lean = new(11, 9 * Maths.Sin(phase), 5 * Maths.Cos(phase)),
        ArmsOut = 42,
        Stride = 62 * Maths.Sin(phase),
        Flutter = 26 + 16 * Maths.Sin(2 * phase),
    });

    static Clip Jump() => Cycle(nameof(Jump), 0.34f, Leap, loops: false);

    /// <summary>
    /// The first 45 degrees, 0.09 s, run through a whole crouch, since 45 * 4 = 180; the leap fills
    /// the remaining 0.63 s.
    /// </summary>
    static Clip Hop() => Cycle(nameof(Hop), HopSeconds + 0.1f, phase => phase < 45 ? Crouch(phase * 4) : Leap(phase), loops: false);

    /// <summary>
    /// Starts at 40 so that the bean is already squashed to 0.81 on contact. It is lowest, 0.7, at
    /// phase 100, and springs past its normal height to 1.19 at the end.
    /// </summary>
    static Clip Land() => Cycle(nameof(Land), 0.24f, phase => Crouch(40 + phase / 2), loops: false);

    static Clip Fall() => Cycle(nameof(Fall), 0.3f, phase => new Stance
    {
        Stretch = 1.06f,
        Lean = new(-5, 0, 0),
        ArmsOut = 115 + 28 * Maths.Sin(phase),
        Stride = 26 * Maths.Cos(phase),
        Flutter = 45,
        EyesOpen = 1.2f,
    });

    static Clip Tumble() => Cycle(nameof(Tumble), 0.5f, phase => new Stance
    {
        Spin = phase,
        Lean = new(-18, 0, 12),
        ArmsOut = 100,
        Stride = 45 * Maths.Sin(2 * phase),
        Flutter = 60,
        EyesOpen = 0.25f,
    });

    /// <summary>
    /// The spin fills the last sixth, from phase 300 on. It ends at a full 360, which looks the
    /// same as 0, so the loop closes without a jerk.
    /// </summary>
    static Clip Dance() => Cycle(nameof(Dance), 2.4f, phase => new Stance
    {
        Stretch = 1 - 0.13f * Maths.Cos(6 * phase),
        Height = 0.3f * MathF.Abs(Maths.Sin(3 * phase)),
        Spin = 360 * Maths.Smooth((phase - 300) / 60),
        Lean = new(0, 0, 13 * Maths.Sin(3 * phase)),
        ArmsOut = 118 + 34 * Maths.Sin(6 * phase),
        Stride = 24 * Maths.Sin(3 * phase),
        Flutter = 22 * Maths.Cos(6 * phase),
    });

    static Clip Mope() => Cycle(nameof(Mope), 3, phase => new Stance
    {
        Stretch = 0.9f + 0.025f * Maths.Sin(phase),
        Lean = new(13, 14 * Maths.Sin(2 * phase), 0),
        ArmsOut = 14,
        Flutter = -65,
        EyesOpen = 0.75f,
        Frowns = true,
    });

    static Stance Leap(float phase) => new() { Stretch = 1.26f - 0.24f * phase / 360, ArmsOut = 145, Stride = 36, Flutter = -18 };

    static Stance Crouch(float phase) => new() { Stretch = 1 - 0.3f * Maths.Sin(phase), ArmsOut = 65, EyesOpen = 0.6f };

    /// <param name="at">The stance at a phase from 0 to 360.</param>
    static Clip Cycle(string name, float seconds, Func<float, Stance> at, bool loops = true)
    {
        var clip = new ClipBuilder(name, seconds, loops);
        // The stance is worked out anew for each channel and moment, so the function given must
        // depend on the phase alone. In Run, 0.09 s of 0.36 s gives phase 90.
        void Drive(string part, PoseChannels channel, Func<Stance, Vector3> value) =>
            clip.Drive(part, channel, time => value(at(360 * time / seconds)));

        Drive(ClipBuilder.Self, PoseChannels.Position, pose => Vector3.Up * pose.Height);
        Drive(ClipBuilder.Self, PoseChannels.Rotation, pose => Vector3.UnitY * pose.Spin);
        // Width and depth shrink by the root of the stretch: at 0.7 they are 1.195, and 1.195 *
        // 1.195 * 0.7 = 1. Stretch must stay above zero.
        Drive(Body, PoseChannels.Scale, pose => new Vector3(1 / MathF.Sqrt(pose.Stretch)).WithY(pose.Stretch));
        Drive(Body, PoseChannels.Rotation, pose => pose.Lean);
        Drive(Eyes, PoseChannels.Scale, pose => Vector3.One.WithY(pose.EyesOpen));
        Drive(Mouth, PoseChannels.Rotation, pose => new(0, 0, pose.Frowns ? 180 : 0));
        Drive(Sprout, PoseChannels.Rotation, pose => new(-pose.Flutter, 0, 0));
        // The limit keeps the tail out of the bean's back: Mope's -65 bends the sprout right over,
        // but the tail only to -20.
        Drive(Tail, PoseChannels.Rotation, pose => new(MathF.Max(pose.Flutter, -20), pose.Stride / 3, 0));
        // Each arm swings against the leg on its own side. ArmsOut is mirrored: 0 hangs down, 90
        // is level and Leap's 145 points upwards.
        Drive(LeftArm, PoseChannels.Rotation, pose => new(-pose.Stride, 0, -pose.ArmsOut));
        Drive(RightArm, PoseChannels.Rotation, pose => new(pose.Stride, 0, pose.ArmsOut));
        Drive(LeftLeg, PoseChannels.Rotation, pose => new(pose.Stride, 0, 0));
        Drive(RightLeg, PoseChannels.Rotation, pose => new(-pose.Stride, 0, 0));
        return clip.Build();
    }

    /// <summary>A whole pose in a few numbers; angles are degrees.</summary>
    readonly record struct Stance()
    {
        /// <summary>Above 1 stretched, below 1 squashed; the volume stays.</summary>
        public float Stretch { get; init; } = 1;

        /// <summary>
        /// Scales the height of the eyes. The initial 1 here and in Stretch comes only with new();
        /// default(Stance) would leave both at 0 and Cycle would divide by zero.
        /// </summary>
        public float EyesOpen { get; init; } = 1;
        public bool Frowns { get; init; }
        public float Height { get; init; }
        public float Spin { get; init; }
        public Vector3 Lean { get; init; }
        public float ArmsOut { get; init; }
        public float Stride { get; init; }

        /// <summary>How far the sprout and the scarf stream back.</summary>
        public float Flutter { get; init; }
    }
}
