namespace Brimola.Game;

// Getting on and off a vehicle, and the helicopter's weapons.
public sealed partial class Character
{
    const string GetOff = "(A)Get Off";
    const float HeliBulletDamage = 45;
    const float HeliBulletScatter = 0.5f;
    const int PlaysBeforeHeliWeapons = 10;

    static readonly string[] HeliPrompts = [$"{GetOff} (B)Gun", $"{GetOff} (B)Rocket", $"{GetOff} (B)Bomb"];
    static readonly Line MountPrompt = new("(A){0}に乗る", "(A)骑乘 ");
    static readonly Line EnjoyedTheRide = new("楽しかった", "我真的很高兴");

    bool MountContext()
    {
        if (IsRiding || isStraddle != Nobody || HandHolds(ItemNames.Cart))
            return false;
        for (Vehicle kind = Vehicle.Bicycle; kind <= Vehicle.Helicopter; kind++)
        {
            Node? vehicle = mobiles[(int)kind];
            if (!IsWithin(kind <= Vehicle.Scooter ? 1.2f : 2, vehicle))
                continue;
            if (Offer(MountPrompt.With(vehicle.Name)))
            {
                mobileNo = kind;
                EndFlight();
                mobileRide(kind);
            }
            return true;
        }
        return false;
    }

    bool RidingContext()
    {
        if (!isMobile)
            return false;
        bool isArmed = mobileNo == Vehicle.Helicopter && !(Main.iOS && main.env1.playCount < PlaysBeforeHeliWeapons);
        if (isArmed)
            FireHeliWeapon();
        showActionText2(isArmed ? HeliPrompts[(int)weaponNo] : GetOff);
        if (isArmed && Accept(main.buttonB()))
            weaponNo = (HeliWeapon)(((int)weaponNo + 1) % HeliPrompts.Length);
        if (Accept(main.buttonA()))
            Dismount();
        return true;
    }

    void FireHeliWeapon()
    {
        bool isGun = weaponNo == HeliWeapon.Gun;
        if (timer4 > 0 || !(isGun ? reload >= 1 && main.buttonXdown() : magazine >= 1 && main.buttonX()))
            return;
        timer4 = isGun ? 0.3f : 1.5f;
        if (weaponNo != HeliWeapon.Bomb)
            setNowMurder();
        playSound(main.se1);
        heliFire();
    }

    public void heliFire()
    {
        if (gunfire == null)
            return;
        Vector3 spread = Scatter(HeliBulletScatter);
        switch (weaponNo)
        {
            case HeliWeapon.Rocket:
                Projectile.Launch("Rocket", gunfire.Position, gunfire.Rotation, gunfire.Forward, no);
                magazine--;
                break;
            case HeliWeapon.Bomb:
                Carried.Arm(Resources.Require<Template>("TimeBomb").Spawn(gunfire.Position, gunfire.Rotation));
                magazine--;
                break;
            default:
                Projectile shot = Projectile.Launch("Bullet", gunfire.Position + spread, gunfire.Rotation, gunfire.Forward, no);
                shot.Require<bullet>().damage = HeliBulletDamage;
                reload--;
                break;
        }
    }

    /// <summary>Takes the player off the vehicle, and the passenger with it.</summary>
    void Dismount()
    {
        if (Mobile == null)
            return;
        Vehicle left = mobileNo;
        StepOff();
        cc.Enabled = true;
        Position = Mobile.Position + Vector3.Up * (left == Vehicle.Boat ? 1.5f : 0);
        // Set down in the vehicle's own controller, the player would be stuck in it: step clear first.
        if (left != Vehicle.Boat && MobileCC != null)
            StepClearOf(MobileCC);
        anim.Set(Anim.SitDown, false);

        var rig = VehicleRig.Of(left);
        Vector3 behind = Mobile.Forward * -rig.AlightingGap + Vector3.Up * rig.AlightingHeight;
        // Whoever sits on the vehicle alights with the player, however far the seat: left there, it would sit on for good.
        ParkVehicle()?.AlightAt(Mobile.Position + behind);
    }

    /// <summary>Ends the ride, however that came about. Gives the passenger, who is still to be set down.</summary>
    Character? ParkVehicle()
    {
        bool wasFlying = mobileNo == Vehicle.Helicopter;
        (isMobile, mobileNo) = (false, Vehicle.None);
        stopSound();
        // The helicopter's guns have borrowed the muzzle and the counts.
        if (wasFlying)
            ReadyHandItem();
        if (Mobile == null)
            return null;

        SetParked(Mobile, true);
        foreach (Character other in Main.Actors)
        {
            if (other != this && other.Node.Parent == Mobile)
                return other;
        }
        return null;
    }

    /// <summary>Steps out to the left, as far as the walls allow.</summary>
    void StepClearOf(CharacterController vehicle)
    {
        vehicle.Enabled = false;
        cc.Move(-Node.Right * (vehicle.Radius + 0.4f));
        vehicle.Enabled = true;
    }

    void AlightAt(Vector3 place)
    {
        Alight();
        Node.SetPose(place, Quaternion.Identity);
        if (isDead)
            return;
        Say(EnjoyedTheRide);
        LookAtNow(playerNo);
    }
}
