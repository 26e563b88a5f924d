/*
 * Checks that limb goals, body position and look weights given during the animator's IK callback
 * show up in the bones. Adjust adds a behaviour that runs the given action in OnAnimatorIK, then
 * runs the frames, after which a test reads the skeleton. The action stays attached and repeats at
 * each pose until its Adjuster is disabled.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

public class InverseKinematicsTests : FigureTest
{
    /// <summary>
    /// Moves, turns and scales the actor away from the origin, so that mixing up local and world
    /// space cannot pass unnoticed.
    /// </summary>
    public InverseKinematicsTests()
    {
        Actor.SetPose(new Vector3(10, 2, -5), Quaternion.Yaw(130));
        Actor.LocalScale = new Vector3(1.05f);
    }

    [Theory]
    [InlineData(Limb.RightHand, HumanBone.RightHand, 0.2f, 1.1f, 0.3f)]
    [InlineData(Limb.LeftHand, HumanBone.LeftHand, -0.2f, 1.35f, 0.1f)]
    [InlineData(Limb.LeftFoot, HumanBone.LeftFoot, -0.1f, 0.35f, 0.3f)]
    public void ALimbReachesItsGoalFromWhereverTheBodyWasMoved(Limb limb, HumanBone end, float x, float y, float z)
    {
        Vector3 goal = Actor.ToWorldPoint(new Vector3(x, y, z));
        Adjust(ik =>
        {
            ik.Reach(limb, goal);
            // The body is lowered after the goal is set, and the limb must still end on the goal.
            ik.BodyPosition += Vector3.Down * 0.05f;
        });

        AssertNear(goal, Skeleton[end].Position);
        Assert.True(Actor.ToLocalPoint(Skeleton[HumanBone.LeftLowerLeg].Position).Z > 0, "A knee bends forward.");
    }

    [Fact]
    public void AGoalReadsAsAnimatedAndLastsForOnePoseOnly()
    {
        Vector3 read = default;
        Adjust(ik =>
        {
            read = ik.PositionOf(Limb.RightHand);
            ik.Reach(Limb.RightHand, Vector3.Zero);
            ik.Turn(Limb.RightHand, Quaternion.Identity);
        });
        // A goal turned to identity puts the hand's Right along world Forward, so a goal's
        // rotation is not the bone's own.
        AssertNear(Vector3.Forward, Skeleton[HumanBone.RightHand].Right);

        // With no goal given, the hand must return to the position read earlier, which was the
        // animated one.
        Actor.Require<Adjuster>().Enabled = false;
        RunFrames();
        AssertNear(read, Skeleton[HumanBone.RightHand].Position, 0.01f);
    }

    [Fact]
    public void TheBodyPositionThatTheRulesGiveASeatedBoyKeepsHimOnHisChair()
    {
        Actor.LocalScale = Vector3.One;
        SwitchOn(Anim.SitDown);
        RunSeconds(1);

        AssertNear(Actor.ToWorldPoint(new Vector3(0, 0.71f, -0.165f)), Animator.IK.BodyPosition, 0.01f);
    }

    /// <summary>
    /// Bearing times weight gives the yaw: 40° at an overall 0.5 turns the head 20°. With all the
    /// weight on the body the chest turns 40° and carries the head along. A bearing of 150° is held
    /// at 70°.
    /// </summary>
    [Theory]
    [InlineData(40, 1, 0, 1, 0, 40)]
    [InlineData(40, 0.5f, 0, 1, 0, 20)]
    [InlineData(40, 1, 1, 0, 40, 40)]
    [InlineData(150, 1, 0, 1, 0, 70)]
    public void ALookIsSharedByItsWeightsAndClamped(float bearing, float overall, float body, float head, float chestYaw, float headYaw)
    {
        Animator.FadeTo(Anim.Greet);
        // The point is 50 units off, so the head's small offset from the actor's origin hardly
        // alters the bearing.
        Vector3 point = Actor.ToWorldPoint(Quaternion.Yaw(bearing) * new Vector3(0, 1.25f, 50));
        Adjust(ik => ik.LookAt(point, new LookWeights(overall, body, head, Eyes: 0, Clamp: 1)));

        Assert.Equal(chestYaw, Actor.ToLocalDirection(Skeleton[HumanBone.Chest].Forward).Heading, 1f);
        Assert.Equal(headYaw, Actor.ToLocalDirection(Skeleton[HumanBone.Head].Forward).Heading, 1f);
    }

    void Adjust(Action<InverseKinematics> adjust)
    {
        Actor.Add(new Adjuster(adjust));
        RunFrames();
    }

    sealed class Adjuster(Action<InverseKinematics> adjust) : Behaviour
    {
        protected override void OnAnimatorIK() => adjust(Require<Animator>().IK);
    }
}
