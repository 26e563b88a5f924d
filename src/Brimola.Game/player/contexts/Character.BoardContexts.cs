/*
 * Lets the player ride the board, take the lift and leap over the vaulting box. A rider's node is
 * a child of the board, so the lift moves the board's node and the player goes along. StepOnto
 * turns the character controller off and sets isSki and skiRb; LeaveBoard reverses this. The lift
 * and the vault run as routines that keep the player frozen until they end.
 */
namespace Brimola.Game;

// The board, the lift up the mountain and the gym's vaulting box.
public sealed partial class Character
{
    /// <summary>
    /// Serves both as the distance at which the lift is offered and as the remaining distance at
    /// which the ride ends.
    /// </summary>
    const float LiftReach = 2;
    const float GymFloor = 0.9f;

    static readonly Line LiftPrompt = new("(A)リフトに乗る", "(A)做电梯");
    static readonly Line BoardPrompt = new("ボード\n(A)乗る (B)拾う", "滑板\n(A)骑乘 (B)捡起");
    static readonly Line LeaveBoardPrompt = new("(A)ボードを降りる", "(A)下车");

    public TrailRenderer? skiTrail;

    bool BoardContext()
    {
        // A board already in the hand or on the back is not offered again.
        if (Candidate(ItemNames.Board) is not { } board || HandHolds(ItemNames.Board) || BackHolds(ItemNames.Board))
            return false;
        if (Offer(BoardPrompt))
        {
            ShowTrail(board, true);
            StepOnto(board);
        }
        else if (Accept(main.buttonB()))
        {
            ShowTrail(board, false);
            // Otherwise the board would take the slot of a thing that stays stuck to the hand.
            ItemDrop();
            StoopFor(board);
        }
        return true;
    }

    void ShowTrail(Node board, bool shown)
    {
        skiTrail = FindDeep(board, "SkiTrail")?.Get<TrailRenderer>();
        if (skiTrail != null)
            skiTrail.Enabled = shown;
    }

    void StepOnto(Node board)
    {
        anim.Set(Anim.Speed, 0);
        cc.Enabled = false;
        // The board takes the player's heading before it becomes the parent, so the identity pose
        // below leaves the player facing the same way.
        board.Rotation = Node.Rotation;
        Node.SetParent(board);
        Node.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        (skiRb, isSki) = (board.Require<Rigidbody>(), true);
        // Physics takes over the board only once the player is attached to it.
        skiRb.IsKinematic = false;
    }

    /// <summary>One foot ahead of the other and the knees bent, with the free arms out for balance.</summary>
    void PoseOnBoard()
    {
        if (!isAnime(Anim.Idle))
            return;
        anim.IK.BodyPosition += Vector3.Down * 0.1f;
        // The points are in the player's own space: the left foot goes 0.2 ahead and the right
        // foot 0.2 behind.
        SetIk3(Limb.LeftFoot, Node.ToWorldPoint(new(-0.07f, 0.11f, 0.2f)));
        SetIk3(Limb.RightFoot, Node.ToWorldPoint(new(0.07f, 0.11f, -0.2f)));
        if (holdItem != null || holdItem2 != null)
            return;
        SetIk3(Limb.LeftHand, Node.ToWorldPoint(new(-0.42f, 0.85f, 0.15f)));
        SetIk3(Limb.RightHand, Node.ToWorldPoint(new(0.42f, 0.85f, -0.1f)));
    }

    bool LeaveBoardContext()
    {
        if (!isSki)
            return false;
        if (OfferBelow(LeaveBoardPrompt))
            LeaveBoard();
        return true;
    }

    public void LeaveBoard()
    {
        // StepOff runs while isSki and skiRb still name the board; they are cleared only
        // afterwards.
        StepOff();
        (isSki, skiRb, cc.Enabled) = (false, null, true);
    }

    bool LiftContext()
    {
        if (!IsWithin(LiftReach, main.liftStart))
            return false;
        if (Offer(LiftPrompt))
        {
            showActionText1("");
            StartRoutine(moveLift());
        }
        return true;
    }

    public IEnumerator moveLift() => RideLift(main.liftStart.Position, main.liftGoal.Position);

    public IEnumerator moveLift2() => RideLift(main.liftGoal.Position, main.liftStart.Position);

    IEnumerator RideLift(Vector3 from, Vector3 to)
    {
        Node root = isSki && skiRb != null ? skiRb.Node : Node;
        root.Position = from;
        SitOnLift(true);
        using Holding seated = Hold(() => SitOnLift(false));
        do
        {
            // Each frame covers a share of what is left, so the ride slows down: with a delta of
            // 1/30, it moves 1 unit at 100 units away but 0.1 at 10. It would never quite arrive,
            // hence the stop within LiftReach and the final jump to the goal.
            root.Position = Maths.Lerp(root.Position, to, Time.Delta * 0.3f);
            yield return Wait.NextFrame;
        }
        while (root.Position.DistanceTo(to) >= LiftReach);
        root.Position = to;
    }

    void SitOnLift(bool sits)
    {
        freeze = sits;
        anim.Set(Anim.SitDown, sits);
        // A kinematic board is not pulled by physics while the lift sets its position.
        if (isSki && skiRb != null)
            skiRb.IsKinematic = sits;
    }

    bool VaultingBoxContext()
    {
        if (Candidate("vaulting horse") is null)
            return false;
        if (Ask("(A)Tobibako "))
            StartRoutine(tobibako());
        return true;
    }

    public IEnumerator tobibako()
    {
        // The arc takes 45 and then up to 10 steps of a thirtieth of a second; any fewer frames would end it on top of the box.
        const int FlightFrames = 45 * Time.FramesPerSecond / 30;
        const int LandingFrames = 10 * Time.FramesPerSecond / 30;

        if (pickupItemObj == null)
            yield break;
        ax = ay = 0;
        playSound(main.se27);
        using Holding held = Freeze(this);
        // The run starts one unit behind the box, facing the way it faces.
        Node.SetPose(pickupItemObj.Position - pickupItemObj.Forward, pickupItemObj.Rotation);
        anim.Trigger(Anim.Tobibako);

        float climb = 1.15f;
        for (int frame = 0; frame < FlightFrames + LandingFrames; frame++)
        {
            bool isLanding = frame >= FlightFrames;
            // From 1.15, losing 1.3 a second, the climb turns into a fall after about 0.88 of the
            // flight's 1.5 seconds.
            climb -= 1.3f * Time.Delta;
            Vector3 next = Position + (Node.Forward * (isLanding ? 1.6f : 1.5f) + Vector3.Up * climb) * Time.Delta;
            Position = next.WithY(MathF.Max(next.Y, GymFloor));
            // This tests the height before clamping, so the landing ends early at the floor, while
            // the flight phase only slides along it.
            if (isLanding && next.Y < GymFloor)
                yield break;
            yield return Wait.NextFrame;
        }
    }
}
