namespace Brimola.Game.Demos;

/// <summary>A car that steers with its front wheels and is driven by its rear ones.</summary>
public sealed class CarController : Behaviour
{
    /// <summary>Keys are all or nothing. The motor keeps its last torque under the brake, so the pedal has to come up gradually.</summary>
    const float ControlTravelPerSecond = 3;

    public required WheelCollider[] WheelColForward, WheelColBack;
    public required Node[] wheelsMeshF, wheelsMeshB;
    public required Node MassCenter;

    /// <summary>How far a wheel in the air hangs below its start.</summary>
    public float wheelOffset = 0.1f;
    public float wheelRadius = 0.38f;
    public float maxAngle = 40;
    public float maxAccelerate = 130;
    public float maxBrake = 50;
    public WheelData[] wheels = [];

    float steer;
    float throttle;

    protected override void OnStart()
    {
        Require<Rigidbody>().CenterOfMass = MassCenter.LocalPosition;
        wheels = [.. wheelsMeshF.Concat(wheelsMeshB).Zip(WheelColForward.Concat(WheelColBack), (model, col) => new WheelData(model, col))];
    }

    protected override void OnPhysicsStep()
    {
        float travel = ControlTravelPerSecond * Time.PhysicsStep;
        (steer, throttle) = (Maths.MoveTowards(steer, Input.Move.X, travel), Maths.MoveTowards(throttle, Input.Move.Y, travel));
        foreach (WheelCollider wheel in WheelColForward)
            wheel.SteerAngle = maxAngle * steer;
        foreach (WheelCollider wheel in WheelColBack)
            (wheel.BrakeTorque, wheel.MotorTorque) = throttle != 0 ? (0, maxAccelerate * throttle) : (maxBrake, wheel.MotorTorque);
        foreach (WheelData wheel in wheels)
            Pose(wheel);
    }

    void Pose(WheelData wheel)
    {
        Node model = wheel.wheelTransform;
        float height = wheel.col.GroundPoint is { } ground
            ? model.LocalPosition.Y - (Vector3.Dot(model.Position - ground, Node.Up) - wheelRadius)
            : wheel.wheelStartPos.Y - wheelOffset;
        wheel.rotation = Maths.Wrap(wheel.rotation + Time.PhysicsStep * wheel.col.Rpm * 360 / 60, 360);
        model.SetLocalPose(model.LocalPosition.WithY(height), Quaternion.Euler(wheel.rotation, wheel.col.SteerAngle, 90));
    }

    public sealed class WheelData(Node model, WheelCollider collider)
    {
        public readonly Node wheelTransform = model;
        public readonly WheelCollider col = collider;
        public readonly Vector3 wheelStartPos = model.LocalPosition;

        /// <summary>Degrees about the axle.</summary>
        public float rotation;
    }
}
