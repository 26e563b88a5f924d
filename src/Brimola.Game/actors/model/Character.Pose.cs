namespace Brimola.Game;

// The inverse-kinematics pass: it sets the body on seats and saddles, the hands on grips, and turns the head.
public sealed partial class Character
{
    const int MaxGlances = 4;

    static readonly LookWeights Attentive = new(1, 0.4f, 0.3f, 0.3f, 1);
    static readonly LookWeights LookingAway = new(0, 0.2f, 0.8f, 0.9f, 1);

    /// <summary>Where the hands were in the last pass; a partner reaches for them.</summary>
    public Vector3 RightHandPos, LeftHandPos;

    /// <summary>Starts glancing at an actor.</summary>
    public void LookAtTarget(int no2) => (lookTarget, lookWeight, lookCount) = (no2, 0, 0);

    public void SetIk3(Limb goal, Vector3 position) => anim.IK.Reach(goal, position);

    /// <summary>Moves a hand or foot by an offset; the rotation is ignored.</summary>
    public void SetIk(Limb goal, Vector3 offset, Quaternion rotation) => SetIk3(goal, anim.IK.PositionOf(goal) + offset);

    /// <summary>Moves a hand or foot by an offset and turns it.</summary>
    public void SetIk2(Limb goal, Vector3 offset, Quaternion rotation)
    {
        SetIk(goal, offset, rotation);
        anim.IK.Turn(goal, rotation);
    }

    /// <summary>The pass of an actor whose animator is on its model child; see <see cref="IK"/>.</summary>
    public void PoseModelChild()
    {
        NoteHands();
        PoseSeated();
        if (inWater && inPool)
            SinkIntoWater();
        HoldUmbrella();
        CarryUpright();
        Glance(gazeDrop: inPool ? 0.8f : 0);
    }

    protected override void OnAnimatorIK()
    {
        if ((skinRender != null && !skinRender.Enabled) || isRagDoll || !main.loadComplete || anim == null || !IsPresent)
            return;
        TrailTurn();
        PoseSeated();
        if (foldingSeat != null)
            PoseOnFoldingChair();
        PoseAfloatOrCarried();
        if (Main.isGameOver)
            return;
        if (isJump)
            RaiseBody(0.9f);
        HoldUmbrella();
        CarryUpright();
        if (holdItem != null && holdItem.Name == "cart" && BikeRightGrip != null)
        {
            HoldGrips();
            return;
        }
        if (IsPlayer && isMobile)
            PoseRiding();
        if (isSki)
            PoseOnBoard();
        NoteHands();
        if (IsPlayer)
        {
            HoldPartnersHand();
            PoseAiming();
        }
        if (!IsUnderPlayerControl)
            Glance(gazeDrop: 0);
    }

    void RaiseBody(float height) => anim.IK.BodyPosition = Position + Vector3.Up * height;

    void NoteHands() => (RightHandPos, LeftHandPos) = (anim.IK.PositionOf(Limb.RightHand), anim.IK.PositionOf(Limb.LeftHand));

    void PoseSeated()
    {
        if (isGoal && isAnime(Anim.SitDown2))
            anim.IK.LookAt(Position + Node.Forward * 4, Attentive);
        // The one height for every boy, the player too: his body here is the same figure as the others'.
        if (isGoal && IsMale && IsSeatedPose)
            anim.IK.BodyPosition = Position - Node.Forward * 0.165f + Vector3.Up * 0.71f;
    }

    void PoseAfloatOrCarried()
    {
        // Without a log line: written in every pass of everyone in the water, it would flood the log.
        if (inWater && !isSki && !IsUnderPlayerControl)
        {
            SinkIntoWater();
            if (IsPlayer && main.shadow != null)
                main.shadow.Position = Position + Vector3.Down * 1.8f;
        }
        // In the sea the root floats deeper than on the pool's floor, but the water is no lower.
        if (IsPlayer && Position.Y <= SwimmingDepth)
            RaiseBody(MathF.Min(-0.6f - Position.Y, 0.95f));
        if (IsPlayer && isStraddle != Nobody)
            PoseOnCarrier();
    }

    /// <summary>In the pool the root walks on an unseen lid while the body is drawn lower. A steered player wades in for real.</summary>
    void SinkIntoWater() => RaiseBody(isCrouch ? -1.35f : -0.8f);

    void HoldUmbrella()
    {
        if (kasa == null)
            return;
        // On our umbrella's own handle, not 0.72 m below its canopy, where another model's handle would be.
        SetIk3(Limb.LeftHand, kasa.ToWorldPoint(new(-0.03f, 0, -0.07f)));
        // Turned round the handle too: placed alone, the hand keeps the walk's turn and does not close on it.
        anim.IK.Turn(Limb.LeftHand, kasa.Rotation * Quaternion.Euler(0, 0, 90));
    }

    void HoldGrips()
    {
        Grip(Limb.RightHand, BikeRightGrip);
        Grip(Limb.LeftHand, BikeLeftGrip);
    }

    void Grip(Limb hand, Node? grip)
    {
        if (grip != null)
            SetIk2(hand, grip.Position - anim.IK.PositionOf(hand), grip.Rotation);
    }

    void PoseRiding()
    {
        HoldGrips();
        if (BikeRightFoot != null && BikeLeftFoot != null)
        {
            SetIk3(Limb.RightFoot, BikeRightFoot.Position);
            SetIk3(Limb.LeftFoot, BikeLeftFoot.Position);
        }
        if (gravity != null)
            anim.IK.BodyPosition = gravity.Position;
        if (BikeLookAt != null)
            anim.IK.LookAt(BikeLookAt.Position, new LookWeights(1, 1, 0, 0, 1));
    }

    void HoldPartnersHand()
    {
        if (!isHandShake || isMobile || isSki || isStraddle != Nobody || Main.Actor(lover) is not { } partner)
            return;
        bool isOnRight = Vector3.Dot(Node.Right, partner.Position - Position) > 0;
        bool isSideBySide = Vector3.Dot(Node.Forward, partner.Node.Forward) > 0;
        SetIk3(isOnRight ? Limb.RightHand : Limb.LeftHand, isOnRight == isSideBySide ? partner.LeftHandPos : partner.RightHandPos);
    }

    /// <summary>Turns the head, over a second, to a target that is near and in front.</summary>
    void Glance(float gazeDrop)
    {
        if (Main.Actor(lookTarget) is not { } target || target.playerHead == null)
            return;
        Vector3 toTarget = target.Position - Position;
        if (MathF.Abs(toTarget.Y) >= 2)
            return;

        float distance = toTarget.Length();
        if (distance is <= 1 or >= 4 || Vector3.Dot(Node.Forward, toTarget) <= 0 || lookCount >= MaxGlances)
        {
            lookWeight = 0;
            lookTarget = distance > 10 ? Nobody : lookTarget;
            anim.IK.LookAt(target.playerHead.Position, LookingAway);
            return;
        }
        if (lookWeight < 1 && lookWeight + Time.Delta >= 1)
            lookCount++;
        lookWeight = MathF.Min(lookWeight + Time.Delta, 1);
        float sunk = !target.inWater ? 0 : target.isCrouch ? 1.4f : 0.6f;
        anim.IK.LookAt(
            target.playerHead.Position + Vector3.Up * (0.2f - sunk - gazeDrop), new LookWeights(lookWeight, 0.2f, 0.5f, 0.6f, 1));
    }
}
