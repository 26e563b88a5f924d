using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Content.Galleries;

/// <summary>Stands a walking figure's feet on the scenery under them, where its path only follows the slope of a staircase.</summary>
sealed class FootPlanting : Behaviour
{
    const float LongestStep = 0.5f;

    // In m/s. The feet must clear a riser in time; the body follows gently.
    const float FootRise = 2.2f, BodyRise = 0.5f;

    float leftFloor;
    float rightFloor;
    float bodyDrop;

    protected override void OnEnable() => (leftFloor, rightFloor, bodyDrop) = (Node.Position.Y, Node.Position.Y, 0);

    protected override void OnAnimatorIK()
    {
        var ik = Require<Animator>().IK;
        Plant(ik, Limb.LeftFoot, ref leftFloor);
        Plant(ik, Limb.RightFoot, ref rightFloor);
        bodyDrop = Maths.MoveTowards(bodyDrop, Node.Position.Y - MathF.Min(leftFloor, rightFloor), BodyRise * Time.Delta);
        ik.BodyPosition += Vector3.Down * bodyDrop;
    }

    void Plant(InverseKinematics ik, Limb foot, ref float floor)
    {
        var ankle = ik.PositionOf(foot);
        var under = MathF.Max(FloorUnder(ankle), FloorUnder(ankle + Node.Forward * Proportions.FootLength));
        floor = Maths.MoveTowards(floor, under, FootRise * Time.Delta);
        ik.Reach(foot, ankle + Vector3.Up * (floor - Node.Position.Y));
    }

    float FloorUnder(Vector3 point) =>
        Physics.Raycast(point.WithY(Node.Position.Y + LongestStep), Vector3.Down, out var hit, 2 * LongestStep, Layers.SceneryMask)
            ? hit.Point.Y
            : Node.Position.Y;
}
