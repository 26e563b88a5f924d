/*
 * Puts the character on a vehicle, with the partner as passenger if one is near enough. mobileRide
 * takes the vehicle from mobiles and its measurements from VehicleRig, then switches from the
 * character's own controller to the vehicle's. Its helpers find the moving parts, place the
 * targets for hands, feet, body and gaze, and seat the passenger. FindMovingParts and
 * SeatPassenger read mobileNo, so it has to be set before they run.
 */
namespace Brimola.Game;

// Getting on a vehicle.
public sealed partial class Character
{
    public Rigidbody? MobileRb;

    /// <summary>The body of the board that the player stands on.</summary>
    public Rigidbody? skiRb;

    public HeliWeapon weaponNo;
    public Node? BikePedal, BikeHandle;

    /// <summary>The front and the rear wheel, or the helicopter's main and tail rotor.</summary>
    public Node? BikeZenrin, BikeKourin;

    /// <summary>The jeep's front and rear wheels.</summary>
    public Node? CarZenrinL, CarZenrinR, CarKourinL, CarKourinR;

    public void mobileRide(Vehicle no2)
    {
        // The slot must already hold a vehicle with a CharacterController; a Rigidbody is
        // optional.
        Node vehicle = mobiles[(int)no2]!;
        var rig = VehicleRig.Of(no2);
        (Mobile, MobileCC, MobileRb) = (vehicle, vehicle.Require<CharacterController>(), vehicle.Get<Rigidbody>());
        (MobileCC.Enabled, cc.Enabled) = (true, false);
        (isMobile, mobileNo) = (true, no2);
        SetParked(vehicle, false);

        if (no2 != Vehicle.Bicycle)
            playSoundLoop(no2 == Vehicle.Helicopter ? main.se35 : main.se25);
        FindMovingParts(vehicle);
        PlaceRiderTargets(vehicle, rig);
        if (rig.RiderSits)
            anim.Set(Anim.SitDown, true);
        if (no2 == Vehicle.Helicopter)
        {
            // Each boarding starts with the gun, whatever was selected on an earlier flight.
            AimWeaponOn();
            weaponNo = HeliWeapon.Gun;
        }
        SeatPassenger(vehicle, rig);
        // This follows SeatPassenger, which measures the partner's distance from where the rider
        // stood before being moved onto the vehicle.
        default(AttachPose).Attach(Node, vehicle);
    }

    public void playSoundLoop(AudioClip clip)
    {
        audioSource.Volume = main.env1.vol2;
        audioSource.PlayLoop(clip);
    }

    /// <summary>
    /// Does nothing for a vehicle that lacks this child or a collider on it.
    /// </summary>
    static void SetParked(Node vehicle, bool parked) => vehicle.FindDeep(VehicleRig.Bodywork)?.Get<Collider>()?.Enabled = parked;

    /// <summary>
    /// A part that is not found becomes null. Fields outside the current case keep their earlier
    /// values: a scooter leaves BikePedal alone, and a boat changes none of them.
    /// </summary>
    void FindMovingParts(Node vehicle)
    {
        Node? Part(string name) => FindDeep(vehicle, name);

        switch (mobileNo)
        {
            case Vehicle.Bicycle:
                (BikePedal, BikeHandle) = (Part("PedalPivot"), Part("HandleSet"));
                (BikeZenrin, BikeKourin) = (Part("Cylinder098"), Part("Cylinder105"));
                break;
            case Vehicle.Scooter:
                (BikeZenrin, BikeKourin) = (Part("TireFront"), Part("TireBack"));
                break;
            case Vehicle.Jeep:
                (CarZenrinL, CarZenrinR) = (Part("wheel_F_L_LOD2"), Part("wheel_F_R_LOD2"));
                (CarKourinL, CarKourinR) = (Part("wheel_B_L_LOD2"), Part("wheel_B_R_LOD2"));
                break;
            case Vehicle.Helicopter:
                (BikeZenrin, BikeKourin) = (Part("Helicopter_mainrotor8"), Part("Helicopter_backrotor8"));
                break;
        }
    }

    void PlaceRiderTargets(Node vehicle, VehicleRig rig)
    {
        Node Place(string name, AttachPose pose)
        {
            // Unlike a wheel or rotor, a missing target stops the ride with an exception.
            Node target = FindDeep(vehicle, name) ?? throw new MissingContentException($"{vehicle.Path}/{name}");
            target.SetLocalPose(pose.Position, Quaternion.Euler(pose.Angles));
            return target;
        }

        (BikeRightGrip, BikeLeftGrip) = (Place("RightGrip", rig.Grip), Place("LeftGrip", rig.LeftGrip));
        (BikeRightFoot, BikeLeftFoot) = (Place("RightFoot", new(rig.Foot)), Place("LeftFoot", new(rig.LeftFoot)));
        (gravity, BikeLookAt) = (Place("gravity", new(rig.Body)), Place("BikeLookAt", new(rig.LookAt)));
    }

    void SeatPassenger(Node vehicle, VehicleRig rig)
    {
        if (lover == isDrag2 || Main.Actor(lover) is not { IsPresent: true, type.IsHuman: true } partner)
            return;
        // With the default reach of 3, a partner at 2.9 rides along and one at exactly 3 stays
        // behind.
        if (partner.Position.DistanceTo(Position) >= rig.PassengerReach)
            return;
        if (rig.PassengerSits)
            partner.anim.Set(Anim.SitDown, true);
        partner.freeze = true;
        if (mobileNo == Vehicle.Boat)
            partner.agent.Enabled = false;
        new AttachPose(rig.PassengerSeat).Attach(partner.Node, vehicle);
    }
}
