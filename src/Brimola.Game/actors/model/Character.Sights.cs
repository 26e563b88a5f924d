namespace Brimola.Game;

// Where the player's gun points: the target, the crosshair and the aiming line.
public sealed partial class Character
{
    const float SightRange = 150;
    const int SightMask = Layers.SceneryMask | 1 << Layers.Actors;
    const float AimTurnSpeed = 540;

    /// <summary>How far the trunk is turned from the legs to bring the gun to bear, in the actor's own space.</summary>
    Quaternion aimTwist = Quaternion.Identity;

    /// <summary>Shots follow the camera's view, unless the player has turned sideways or toward it.</summary>
    bool AimsAlongView => Vector3.Dot(Node.Forward, cameraTransform.Forward) >= 0.1f;

    void PoseAiming()
    {
        if (!type.IsHuman || !isAimWeapon() || isCrouch || isJump || gunfire == null || gunTarget == null)
            return;
        BringGunToBear();
        Vector3 muzzle = gunfire.Position;
        if (isMobile && mobileNo == Vehicle.Helicopter && !main.IsContentReduced)
        {
            ShowCrosshair(gunTarget, Sight(gunTarget, muzzle, gunfire.Forward, SightMask, restDistance: 40));
            gunLine(muzzle, gunTarget.Position);
        }
        else if (!AimsAlongView)
        {
            crosshair.Enabled = crosshair2.Enabled = false;
            DrawAimLine(muzzle, muzzle + gunfire.Forward * 20);
        }
        else
        {
            Node? sighted = AimAlongView(gunTarget, muzzle);
            Main.isGunUse |= sighted != null;
            ShowCrosshair(gunTarget, sighted);
            DrawAimLine(muzzle, gunTarget.Position);
            anim.IK.LookAt(gunTarget.Position, Attentive);
        }
    }

    /// <summary>Turns the trunk, so that the barrel points where the shot will go.</summary>
    void BringGunToBear()
    {
        Vector3 view = AimsAlongView && !isMobile ? Node.ToLocalDirection(cameraTransform.Forward) : Vector3.Forward;
        aimTwist = Maths.TurnTowards(aimTwist, Quaternion.LookAlong(view), AimTurnSpeed * Time.Delta);
        Quaternion half = Maths.Slerp(Quaternion.Identity, Node.Rotation * aimTwist * Node.Rotation.Inverted, 0.5f);
        foreach (HumanBone bone in (ReadOnlySpan<HumanBone>)[HumanBone.Spine, HumanBone.Chest])
            anim.IK[bone].Rotation = half * anim.IK[bone].Rotation;
    }

    Node? AimAlongView(Node target, Vector3 muzzle)
    {
        // Not every layer: the rocket flies through trigger volumes, the pick-up sensor and other shots, so its sight passes them too.
        int mask = isItemHave == ItemCode.RocketLauncher ? SightMask | 1 << Layers.Items : SightMask;
        return Sight(target, muzzle, cameraTransform.Forward, mask, restDistance: 20);
    }

    void DrawAimLine(Vector3 from, Vector3 to) => gunLine(reload >= 1 ? from : Vector3.Zero, reload >= 1 ? to : Vector3.Zero);

    /// <summary>Puts the target where a shot would land, and returns what is there.</summary>
    Node? Sight(Node target, Vector3 muzzle, Vector3 direction, int mask, float restDistance)
    {
        bool hits = Physics.Raycast(muzzle, direction, out RayHit found, SightRange, mask);
        // The shooter's own arm or gun may be in the way.
        while (hits && found.Node.IsWithin(Node))
            hits = Physics.Raycast(found.Point + direction * 0.01f, direction, out found, SightRange, mask);
        target.Position = hits ? found.Point : muzzle + direction * restDistance;
        return hits ? found.Node : null;
    }

    void ShowCrosshair(Node target, Node? sighted)
    {
        bool isOnActor = sighted != null && sighted.Root.Name is "npc" or "Officer" or "Maid";
        (crosshair.Enabled, crosshair2.Enabled) = (isOnActor, !isOnActor);
        var mark = (isOnActor ? crosshair : crosshair2).Require<Widget>();
        mark.Offset += mark.ToLocal(mainCamera.ToScreenPoint(target.Position).AsVector2()) - mark.Bounds.Center;
    }
}
