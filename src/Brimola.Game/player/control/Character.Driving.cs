/*
 * Moves what the player rides. For a vehicle, Drive steers, works out the speed, moves the
 * controller and then turns wheels or rotors, so each step builds on the speed and heading set
 * before it. KeepVehicleDown adds the fall separately. The board is a rigid body and is pushed
 * from the physics step instead, using the stick values that PlayerControl stores in ax and ay
 * before it returns.
 */
namespace Brimola.Game;

// Driving the five vehicles and the board.
public sealed partial class Character
{
    /// <summary>The boat keeps south of this line.</summary>
    const float OpenWaterZ = -210;
    const float BoatLevel = -0.514f;
    const float SteeringRate = 10;
    const float WheelDegreesPerSpeed = 600;

    /// <summary>Degrees a frame. Any faster, the blades would seem to stand still or to run backwards.</summary>
    const float FastestRotor = 33;

    /// <summary>How far the wheels have come round; in the helicopter, how far the rotors turn in a frame.</summary>
    public float bikeAngle;

    float TopSpeed => mobileNo switch { Vehicle.Bicycle => 3.5f, Vehicle.Jeep => 6, Vehicle.Helicopter => 4, _ => 5 };

    void Drive()
    {
        if (Mobile == null || MobileCC == null)
            return;
        anim.Set(Anim.Speed, 0);
        anim.Set(Anim.Crouch, false);
        if (mobileNo <= Vehicle.Boat)
            StandUp();

        Steer(Mobile);
        Accelerate();
        // Comes before Travel, which gives a boat no step at or above OpenWaterZ: one that has
        // reached the line is first set back to -210.3.
        if (mobileNo == Vehicle.Boat)
            KeepOnOpenWater(Mobile);
        Travel(MobileCC);
        if (mobileNo == Vehicle.Helicopter)
            FlyHelicopter(Mobile, MobileCC);
        else if (mobileNo != Vehicle.Boat)
            RollWheels();
    }

    void Steer(Node vehicle)
    {
        TurnWithSplitView(vehicle);
        if (!HasMoveInput)
            return;
        if (View == ViewMode.Split)
        {
            // Replaces the speed gathered so far: a full push gives 3 at once, and Accelerate then
            // changes it by only one frame's worth.
            speed = FullStickSpeed * ay * ay;
            TurnWithSidewaysStick(vehicle);
        }
        else if (View == ViewMode.ThirdPerson)
        {
            SwingToStick(vehicle);
        }
    }

    void SwingToStick(Node vehicle) => vehicle.Rotation = Maths.Slerp(vehicle.Rotation, StickYaw(), SteeringRate * Time.Delta);

    void Accelerate()
    {
        // Gains 4 times Tilt a second and loses 2, stopping at 0. A Tilt of 1 nets 2, so the
        // bicycle reaches 3.5 in 1.75 seconds; a Tilt of 0.5 only holds the speed.
        speed = MathF.Min(Maths.MoveTowards(speed + 4 * Tilt * Time.Delta, 0, 2 * Time.Delta), TopSpeed);
        if (View == ViewMode.FirstPerson && ay < 0)
            speed *= 0.9f;
    }

    void KeepOnOpenWater(Node boat)
    {
        Vector3 place = boat.Position;
        boat.Position = new Vector3(place.X, BoatLevel, Position.Z >= OpenWaterZ ? OpenWaterZ - 0.3f : place.Z);
    }

    void Travel(CharacterController mover)
    {
        // Over open water everything goes two steps a frame; it is what moves the boat at all.
        int steps = Position.Z < OpenWaterZ ? 2 : mobileNo is Vehicle.Bicycle or Vehicle.Scooter or Vehicle.Jeep ? 1 : 0;
        // Each step covers twice the speed: a bicycle at 3.5 makes 7 a second on land. The
        // helicopter gets no step there, since FlyHelicopter moves it.
        for (int i = 0; i < steps; i++)
            mover.Move(Node.Forward * 2 * speed * Time.Delta);
    }

    void FlyHelicopter(Node body, CharacterController mover)
    {
        // Here bikeAngle is the turn per frame, growing by 3 a second: 11 seconds from rest to
        // full spin.
        bikeAngle = MathF.Min(bikeAngle + 3 * Time.Delta, FastestRotor);
        mover.Move((Node.Forward * 2 * speed + Vector3.Up * (main.buttonRdown() ? 5 : 0)) * Time.Delta);
        Spin(BikeZenrin, Vector3.UnitZ, bikeAngle);
        Spin(BikeKourin, Vector3.UnitX, bikeAngle);
        if (HasMoveInput)
            mover.Move(Vector3.Up * 1.1f * Time.Delta);
        body.Angles = body.Angles with { X = !HasMoveInput ? 0 : Tilt > 0.5f ? 10 : 8 };
    }

    void RollWheels()
    {
        bikeAngle = Maths.Wrap(bikeAngle + speed * Time.Delta, 360);
        float turn = speed * WheelDegreesPerSpeed * Time.Delta;
        if (mobileNo == Vehicle.Jeep)
        {
            foreach (Node? wheel in (ReadOnlySpan<Node?>)[CarZenrinL, CarZenrinR, CarKourinL, CarKourinR])
                Spin(wheel, Vector3.UnitX, turn);
            return;
        }
        Spin(BikeZenrin, Vector3.UnitZ, turn);
        Spin(BikeKourin, Vector3.UnitZ, turn);
        // Coasting leaves the pedals still. Their rate borrows the player's turning speed: at 90
        // and a speed of 3.5, 315 degrees a second.
        if (mobileNo == Vehicle.Bicycle && HasMoveInput)
            Spin(BikePedal, Vector3.UnitZ, cameraRotateSpeed * speed * Time.Delta);
    }

    static void Spin(Node? part, Vector3 axis, float degrees)
    {
        if (part != null)
            part.LocalRotation = Quaternion.Normalize(part.LocalRotation * Quaternion.Around(axis, degrees));
    }

    /// <summary>Holds a land vehicle on the ground, and lets an unsteered helicopter sink to it.</summary>
    void KeepVehicleDown()
    {
        bool isFlying = mobileNo == Vehicle.Helicopter;
        if (MobileCC == null || mobileNo == Vehicle.Boat || (isFlying && HasMoveInput))
            return;
        // A wheel feels for the ground; a helicopter only sinks.
        if (!isFlying)
            MobileCC.Move(Vector3.Down * Time.Delta);
        // The ray must come first, as IsJustAboveHit reads the hit that it stores.
        bool touches = LookDown(MobileCC.Node.Position, Layers.SceneryMask) && IsJustAboveHit;
        isGround |= MobileCC.IsGrounded || touches;
        if (!isGround)
            MobileCC.Move(Vector3.Down * (isFlying ? 2.5f : 2) * Time.Delta);
    }

    protected override void OnPhysicsStep()
    {
        if (isSki && IsPlayer && !freeze && !isDead && skiRb != null)
            RideBoard(skiRb);
    }

    void RideBoard(Rigidbody board)
    {
        board.AngularVelocity = Vector3.Zero;
        Node.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        EndFlight();
        if (!HasMoveInput)
            return;

        SwingToStick(board.Node);
        // From 3 upwards it jumps to the top: a Tilt of 0.9 gives 3.15 and so 3.5, while 0.5 gives
        // 1.75.
        speed = Tilt * 3.5f >= 3 ? 3.5f : Tilt * 3.5f;
        // A strength, not a limit: at a speed of 3.5 the board gains 70 a second while slower than
        // 5, and 14 from there on.
        float push = board.Velocity.Length() < 5 ? 20 : 4;
        board.AddVelocity(board.Node.Forward * speed * push * Time.Delta);
    }
}
