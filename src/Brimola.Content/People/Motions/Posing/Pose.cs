using static Brimola.Content.People.Proportions;

namespace Brimola.Content.People.Motions;

/// <summary>
/// One posture of a figure, told the way a puppeteer would: where the hips, hands and feet are and how the trunk and head turn.
/// Elbows and knees follow by themselves. Every verb returns a changed copy. Lengths are metres and angles degrees: positive pitch
/// bends forward, positive yaw turns to the figure's right, positive roll tips to its left. For a limb, x counts outward on either side.
/// </summary>
sealed partial class Pose
{
    public const int ChannelCount = (int)Channel.Limbs + 2 * (int)LimbChannel.Count;

    /// <summary>How far each foot stands from the middle, and how far its toes turn out.</summary>
    public const float StanceWidth = 0.08f, ToesOut = 6;

    public static readonly Pose Standing = new Pose(new Vector3[ChannelCount])
        .Hips(0, -0.002f, 0)
        .Hands(0.085f, -0.37f, 0.025f)
        .Elbows(0.5f, -0.5f, -0.6f)
        .Feet(StanceWidth, 0, 0);

    readonly Vector3[] channels;

    public Pose(Vector3[] channels) => this.channels = channels;

    enum Channel { Hips, Pelvis, Trunk, Head, Limbs }

    enum LimbChannel { Hand, Elbow, Wrist, Ankle, Foot, Knee, Count }

    /// <summary>The numbers that make up the pose; each can be interpolated by itself.</summary>
    public IReadOnlyList<Vector3> Channels => channels;

    /// <summary>Moves the hips from where they are when standing. The feet stay where they are.</summary>
    public Pose Hips(float right, float up, float forward) => With((int)Channel.Hips, new(right, up, forward));

    /// <summary>Tilts the hips, and so all above them.</summary>
    public Pose Pelvis(float pitch, float yaw = 0, float roll = 0) => With((int)Channel.Pelvis, new(pitch, yaw, roll));

    /// <summary>Bends the back, counted from the pelvis.</summary>
    public Pose Trunk(float pitch, float yaw = 0, float roll = 0) => With((int)Channel.Trunk, new(pitch, yaw, roll));

    /// <summary>Turns the head, counted from the chest.</summary>
    public Pose Head(float pitch, float yaw = 0, float roll = 0) => With((int)Channel.Head, new(pitch, yaw, roll));

    /// <summary>Puts a wrist, counted from its shoulder along the chest's axes. An arm is 0.39 m long.</summary>
    public Pose Hand(Side side, float outward, float up, float forward) => With(side, LimbChannel.Hand, side.At(outward, up, forward));

    public Pose Hands(float outward, float up, float forward) => Both((pose, side) => pose.Hand(side, outward, up, forward));

    /// <summary>Puts a wrist at a point counted from the floor under the figure. Place the body first.</summary>
    public Pose HandAt(Side side, float outward, float height, float forward) =>
        With(side, LimbChannel.Hand, ChestTurn.Inverted * (side.At(outward, height, forward) - ShoulderPoint(side)));

    public Pose HandsAt(float outward, float height, float forward) => Both((pose, side) => pose.HandAt(side, outward, height, forward));

    /// <summary>The way an elbow points, along the chest's axes.</summary>
    public Pose Elbow(Side side, float outward, float up, float forward) => With(side, LimbChannel.Elbow, side.At(outward, up, forward));

    /// <summary>Keeps an elbow under its hand, as for a raised arm.</summary>
    public Pose ElbowDown(Side side) => Elbow(side, 0.5f, -1, 0.1f);

    public Pose ElbowsDown() => Both((pose, side) => pose.ElbowDown(side));

    public Pose Elbows(float outward, float up, float forward) => Both((pose, side) => pose.Elbow(side, outward, up, forward));

    /// <summary>Turns a hand so that its fingers and thumb point as given, along the figure's axes. Place the arm first.</summary>
    public Pose Fingers(Side side, Vector3 fingers, Vector3 thumb)
    {
        var along = side.At(fingers.X, fingers.Y, fingers.Z).Normalized;
        var across = side.At(thumb.X, thumb.Y, thumb.Z).OnPlane(along);
        return TurnHand(side, Quaternion.LookAlong(across, Vector3.Cross(across, along * side.Sign)));
    }

    public Pose Fingers(Vector3 fingers, Vector3 thumb) => Both((pose, side) => pose.Fingers(side, fingers, thumb));

    /// <summary>Turns the right hand as little as points what it grips this way, along the figure's axes. Place the arm first.</summary>
    public Pose Blade(float right, float up, float forward)
    {
        var forearm = ChestTurn * SolveArm(Side.Right).Lower;
        return TurnHand(Side.Right, Quaternion.Between(forearm * Vector3.Forward, new(right, up, forward)) * forearm);
    }

    /// <summary>Puts an ankle, counted from where it would stand right under the figure. Positive pitch points the toes down.</summary>
    public Pose Foot(Side side, float outward, float lift, float forward, float pitch = 0, float toesOut = ToesOut) =>
        With(side, LimbChannel.Ankle, side.At(outward, AnkleHeight + lift, forward))
            .With(side, LimbChannel.Foot, new(pitch, side.Sign * toesOut, 0));

    public Pose Feet(float outward, float lift, float forward, float pitch = 0, float toesOut = ToesOut) =>
        Both((pose, side) => pose.Foot(side, outward, lift, forward, pitch, toesOut));

    /// <summary>Stands a foot on a spot and rocks it there: onto its ball for a positive pitch, onto its heel for a negative one.</summary>
    public Pose Rock(Side side, float pitch, float outward = StanceWidth, float forward = 0)
    {
        var ankle = Rocked(pitch);
        return Foot(side, outward, ankle.Y, forward + ankle.Z, pitch);
    }

    public Pose Tiptoe(float pitch) => Both((pose, side) => pose.Rock(side, pitch));

    /// <summary>Holds a leg clear of the ground, counted from its hip joint along the pelvis's axes. Place the body first.</summary>
    public Pose Leg(Side side, float outward, float down, float forward, float pitch)
    {
        var ankle = HipPoint(side) + PelvisTurn * side.At(outward, -down, forward);
        return Foot(side, ankle.X * side.Sign, ankle.Y - AnkleHeight, ankle.Z, this[Channel.Pelvis].X + pitch);
    }

    public Pose Legs(float outward, float down, float forward, float pitch) =>
        Both((pose, side) => pose.Leg(side, outward, down, forward, pitch));

    /// <summary>Spreads the knees: 0 points them ahead, 1 half way out.</summary>
    public Pose Knees(float spread) => Both((pose, side) => pose.With(side, LimbChannel.Knee, side.At(spread, 0, 0)));

    /// <summary>Does the same for the left and the right side.</summary>
    public Pose Both(Func<Pose, Side, Pose> change) => change(change(this, Side.Left), Side.Right);

    /// <summary>How far an ankle moves when its foot rocks onto its ball or heel.</summary>
    public static Vector3 Rocked(float pitch)
    {
        const float Ball = 0.115f, Heel = -0.045f;
        var fromPivot = new Vector3(0, AnkleHeight, pitch > 0 ? -Ball : -Heel);
        return Quaternion.Euler(pitch, 0, 0) * fromPivot - fromPivot;
    }

    Vector3 this[Channel channel] => channels[(int)channel];

    Vector3 this[Side side, LimbChannel channel] => channels[IndexOf(side, channel)];

    static int IndexOf(Side side, LimbChannel channel) => (int)Channel.Limbs + (side.Sign > 0 ? (int)LimbChannel.Count : 0) + (int)channel;

    Pose With(Side side, LimbChannel channel, Vector3 value) => With(IndexOf(side, channel), value);

    Pose With(int channel, Vector3 value)
    {
        Vector3[] changed = [.. channels];
        changed[channel] = value;
        return new Pose(changed);
    }
}
