using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Content.Galleries;

/// <summary>Stands a walking figure's feet on the scenery under them, where its path only follows the slope of a staircase.</summary>
sealed class FootPlanting : Behaviour
{
    const float LongestStep = 0.5f;

    // In m/s. The feet must clear a riser in time; the body follows gently.
    const float FootRise = 2.2f, BodyRise = 0.5f;

    /// <summary>How many frames ahead a swinging foot feels for the next step.</summary>
    const int Foresight = 4;

    (Vector3 Ankle, float Floor) left;
    (Vector3 Ankle, float Floor) right;
    float bodyDrop;

    protected override void OnEnable() => left = right = (Node.Position, Node.Position.Y);

    protected override void OnAnimatorIK()
    {
        var ik = Require<Animator>().IK;
        Plant(ik, Limb.LeftFoot, ref left);
        Plant(ik, Limb.RightFoot, ref right);
        bodyDrop = Maths.MoveTowards(bodyDrop, Node.Position.Y - MathF.Min(left.Floor, right.Floor), BodyRise * Time.Delta);
        ik.BodyPosition += Vector3.Down * bodyDrop;
    }

    void Plant(InverseKinematics ik, Limb limb, ref (Vector3 Ankle, float Floor) foot)
    {
        var ankle = ik.PositionOf(limb);
        var toe = ankle + Node.Forward * Proportions.FootLength;
        var under = MathF.Max(FloorUnder(ankle), FloorUnder(toe + (ankle - foot.Ankle) * Foresight));
        foot = (ankle, Maths.MoveTowards(foot.Floor, under, FootRise * Time.Delta));
        ik.Reach(limb, ankle + Vector3.Up * (foot.Floor - Node.Position.Y));
    }

    float FloorUnder(Vector3 point) =>
        Physics.Raycast(point.WithY(Node.Position.Y + LongestStep), Vector3.Down, out var hit, 2 * LongestStep, Layers.SceneryMask)
            ? hit.Point.Y
            : Node.Position.Y;
}
