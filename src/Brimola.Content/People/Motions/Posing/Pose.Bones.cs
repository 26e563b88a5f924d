using static Brimola.Content.People.Proportions;

namespace Brimola.Content.People.Motions;

sealed partial class Pose
{
    /// <summary>Positions are driven too, so that the pose also gathers up bones that a ragdoll has pulled apart.</summary>
    public static readonly ClipTarget[] Targets =
        [.. HumanRig.Bones.Select(bone => new ClipTarget(bone.ToString(), PoseChannels.Position | PoseChannels.Rotation))];

    static readonly TwoBoneLimb LegBones =
        new(Vector3.Down * (HipJointHeight - KneeHeight), Vector3.Down * (KneeHeight - AnkleHeight), Vector3.Forward);

    Quaternion PelvisTurn => Quaternion.Euler(this[Channel.Pelvis]);

    Quaternion HalfTrunkTurn => Half(this[Channel.Trunk]);

    Quaternion ChestTurn => PelvisTurn * HalfTrunkTurn * HalfTrunkTurn;

    Vector3 HipsPoint => Vector3.Up * HipsHeight + this[Channel.Hips];

    /// <summary>Works out every bone, in the order of <see cref="Targets"/>.</summary>
    public void Write(Span<BonePose> bones)
    {
        bones[(int)HumanBone.Hips] = new BonePose(this[Channel.Hips], PelvisTurn, Vector3.One);
        bones[(int)HumanBone.Spine].Turn = bones[(int)HumanBone.Chest].Turn = HalfTrunkTurn;
        bones[(int)HumanBone.Neck].Turn = bones[(int)HumanBone.Head].Turn = Half(this[Channel.Head]);
        foreach (var side in Side.Both)
        {
            var (upperArm, lowerArm) = SolveArm(side);
            var wrist = this[side, LimbChannel.Wrist];
            bones[(int)side.UpperArm].Turn = upperArm;
            bones[(int)side.LowerArm].Turn = upperArm.Inverted * lowerArm;
            bones[(int)side.Hand].Turn = Quaternion.Around(wrist, wrist.Length());

            var (thigh, shin) = SolveLeg(side);
            bones[(int)side.UpperLeg].Turn = PelvisTurn.Inverted * thigh;
            bones[(int)side.LowerLeg].Turn = thigh.Inverted * shin;
            bones[(int)side.Foot].Turn = shin.Inverted * Quaternion.Euler(this[side, LimbChannel.Foot]);
        }
    }

    static Quaternion Half(Vector3 angles) => Quaternion.Slerp(Quaternion.Identity, Quaternion.Euler(angles), 0.5f);

    Vector3 HipPoint(Side side) => HipsPoint + PelvisTurn * side.At(LegOffset, HipJointHeight - HipsHeight, 0);

    Vector3 ShoulderPoint(Side side) => HipsPoint
        + PelvisTurn * (Vector3.Up * (SpineHeight - HipsHeight))
        + PelvisTurn * HalfTrunkTurn * (Vector3.Up * (ChestHeight - SpineHeight))
        + ChestTurn * side.At(ShoulderOffset, ShoulderHeight - ChestHeight, 0);

    /// <summary>Both bones' rotations, counted from the chest.</summary>
    (Quaternion Upper, Quaternion Lower) SolveArm(Side side) =>
        new TwoBoneLimb(side.At(ElbowOffset - ShoulderOffset, 0, 0), side.At(WristOffset - ElbowOffset, 0, 0), Vector3.Back)
            .Solve(this[side, LimbChannel.Hand], this[side, LimbChannel.Elbow]);

    /// <summary>Both bones' rotations, counted from the figure.</summary>
    (Quaternion Upper, Quaternion Lower) SolveLeg(Side side)
    {
        // A knee bends about an axis between the pelvis's and the foot's, however high the leg is lifted.
        var reach = this[side, LimbChannel.Ankle] - HipPoint(side);
        var right = Quaternion.Yaw((this[Channel.Pelvis].Y + this[side, LimbChannel.Foot].Y) / 2) * Vector3.Right;
        return LegBones.Solve(reach, Vector3.Cross(reach, right).Normalized + right * this[side, LimbChannel.Knee].X);
    }

    /// <summary>The wrist is kept as an axis whose length is the angle, which interpolates without flips.</summary>
    Pose TurnHand(Side side, Quaternion inFigure)
    {
        var turn = (ChestTurn * SolveArm(side).Lower).Inverted * inFigure;
        var axis = new Vector3(turn.X, turn.Y, turn.Z).Normalized * MathF.CopySign(1, turn.W);
        return With(side, LimbChannel.Wrist, axis * Maths.Angle(Quaternion.Identity, turn));
    }
}
