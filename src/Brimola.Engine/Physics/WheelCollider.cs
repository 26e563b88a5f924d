namespace Brimola.Engine;

/// <summary>
/// A sprung wheel of the <see cref="Rigidbody"/> above it: a ray that carries the body on the scenery, grips sideways, drives and
/// brakes. Its node is the hub with the spring fully compressed. Keep the body's own colliders off the default layer.
/// </summary>
public sealed class WheelCollider : Behaviour
{
    /// <summary>The share of a slip that is taken out in one step. All of it would make the wheels of one body fight.</summary>
    const float Bite = 0.5f;

    /// <summary>The spring's stiffness and damping for each kilogram that it carries.</summary>
    const float Stiffness = 80, Damping = 9;

    Rigidbody body = null!;
    int wheelCount;

    public float Radius { get; set; } = 0.4f;

    /// <summary>How far the hub can drop below the node.</summary>
    public float Travel { get; set; } = 0.25f;

    /// <summary>The most force that the tyre passes along the ground, as a multiple of its load.</summary>
    public float Grip { get; set; } = 1.1f;

    public float SteerAngle { get; set; }
    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }

    /// <summary>Turns a minute, positive when rolling forward.</summary>
    public float Rpm { get; private set; }

    /// <summary>Where it touched the ground in the last step, if it did.</summary>
    public Vector3? GroundPoint { get; private set; }

    float CarriedMass => body.Mass / wheelCount;

    protected internal override void OnStart()
    {
        body = Node.GetInParents<Rigidbody>() ?? throw new MissingContentException($"a Rigidbody above {Node.Path}");
        wheelCount = body.Node.GetAllInChildren<WheelCollider>().Count;
    }

    protected internal override void OnPhysicsStep()
    {
        GroundPoint = null;
        if (wheelCount == 0 || !Physics.HitsScenery(Node.Position, -Node.Up, out RayHit ground, Travel + Radius))
            return;
        GroundPoint = ground.Point;
        Vector3 velocity = body.VelocityAt(ground.Point);
        float compression = Travel + Radius - ground.Distance;
        float load = MathF.Max(Stiffness * compression - Damping * Vector3.Dot(velocity, ground.Normal), 0) * CarriedMass;
        body.AddForceAt(ground.Normal * load + Traction(velocity, ground.Normal).ClampLength(Grip * load), ground.Point);
    }

    Vector3 Traction(Vector3 velocity, Vector3 normal)
    {
        Vector3 ahead = (Node.Rotation * Quaternion.Yaw(SteerAngle) * Vector3.Forward).OnPlane(normal).Normalized;
        Vector3 aside = Vector3.Cross(normal, ahead);
        float rolling = Vector3.Dot(velocity, ahead);
        Rpm = rolling / (MathF.Tau * Radius) * 60;

        float stoppingPerSpeed = Bite * CarriedMass / Time.PhysicsStep;
        float drive = MotorTorque / Radius;
        float mostBraking = MathF.Max(BrakeTorque, 0) / Radius;
        float braking = Math.Clamp(rolling * stoppingPerSpeed + drive, -mostBraking, mostBraking);
        return ahead * (drive - braking) - aside * Vector3.Dot(velocity, aside) * stoppingPerSpeed;
    }
}
