namespace Brimola.Game;

// Taking off, and the steps from standing to kneeling.
public sealed partial class Character
{
    /// <summary>Beside somebody a tap on R drags them, so there the player only takes off when it is held this long.</summary>
    const float TapSeconds = 0.3f;

    /// <summary>Upright before a torso that leans forward.</summary>
    // Raised to (-0.143, 0.589, 0.106) and tipped back 52°, our shield would stand in the head, and the hair would show through it.
    static readonly AttachPose CrouchedShield = new(new(0, 0.22f, 0.3f), new(-30, 0, 0));

    float takeOffHeld;

    bool TakeOffContext()
    {
        takeOffHeld = main.buttonRdown() ? takeOffHeld + Time.RealDelta : 0;
        bool mayBeDragging = VictimInReach() is { type.IsHuman: true } && takeOffHeld < TapSeconds;
        if (takeOffHeld == 0 || mayBeDragging || IsRiding || isJump || isStraddle != Nobody)
            return false;

        (agent.Enabled, cc.Enabled) = (false, true);
        RiseToFight();
        anim.Clear(Anim.CrouchAim, Anim.Swim, Anim.Aim, Anim.AimP);
        anim.Set(Anim.Speed, 0);
        anim.Set(Anim.FlyMove, Anim.Rising);
        isJump = true;
        cc.Move(Vector3.Up * 0.6f);
        return false;
    }

    bool PostureContext()
    {
        if (!main.buttonB())
            return false;
        Posture last = Main.iOS ? Posture.Seated : Posture.Kneeling;
        sitType = sitType >= last ? Posture.Standing : sitType + 1;
        SetCrouching(sitType == Posture.Crouching);
        anim.Set(Anim.Bath, sitType == Posture.Seated && !Main.iOS);
        anim.FadeTo(sitType == last ? Anim.Seiza : Anim.Idle);

        if (HandHolds(ItemNames.Shield))
            (isCrouch ? CrouchedShield : ItemPoses.InHand(holdItem.Name).Pose).Attach(holdItem, playerTorso);
        if (isCrouch && cc.Enabled)
            (cc.Height, cc.Center) = (0.15f, Vector3.Up * 0.2f);
        return true;
    }

    /// <summary>A crouch can end in many ways, so this is done every frame.</summary>
    void FitControllerToStanding()
    {
        if (!isCrouch)
            (cc.Height, cc.Center) = (1.2f, Vector3.Up * 0.6f);
    }

    bool OwnInformationContext()
    {
        if (!Accept(main.buttonL()))
            return false;
        ToggleInformation(no);
        return true;
    }
}
