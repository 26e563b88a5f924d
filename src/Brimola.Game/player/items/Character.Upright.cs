namespace Brimola.Game;

// Dishes, drinks and bombs are carried level, on a raised forearm.
public sealed partial class Character
{
    const float RaiseRate = 5;

    /// <summary>The right hand in the torso's frame, with its thumb up.</summary>
    public static readonly AttachPose CarryingHand = new(new(0.18f, 0.02f, 0.17f), new(0, 0, -90));

    float carryWeight;

    bool IsArmFreeToCarry => anim.State(Anim.GestureLayer) is var gesture && (gesture.Is(Anim.Nothing) || gesture.Is(Anim.Talk))
        && anim.State(Anim.SwingLayer).Is(Anim.Nothing)
        && (isAnime(Anim.Idle) || isAnime(Anim.Walk) || isAnime(Anim.Run) || isAnime(Anim.SitDown));

    void CarryUpright()
    {
        bool carries = holdItem != null && holdItem.Parent == playerRightHand && ItemPoses.InHand(holdItem.Name).StaysLevel;
        carryWeight = Maths.MoveTowards(carryWeight, carries && IsArmFreeToCarry ? 1 : 0, RaiseRate * Time.Delta);
        if (carryWeight == 0)
            return;

        // A hand's goal has its fingers along +z; the right hand's bone has them along +x.
        Quaternion animated = playerRightHand.Rotation * Quaternion.Yaw(90);
        SetIk3(Limb.RightHand,
            Vector3.Lerp(anim.IK.PositionOf(Limb.RightHand), playerTorso.ToWorldPoint(CarryingHand.Position), carryWeight));
        anim.IK.Turn(Limb.RightHand, Maths.Slerp(animated, Node.Rotation * Quaternion.Euler(CarryingHand.Angles), carryWeight));
    }
}
