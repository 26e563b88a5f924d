namespace Brimola.Content.School;

/// <summary>Floats a ball on water whose surface lies below all dry ground.</summary>
sealed class Buoyancy(float surfaceY, float radius) : Behaviour
{
    /// <summary>The upward acceleration when wholly under water: a little over twice its weight, so it floats half out.</summary>
    const float Lift = 22;
    const float Damping = 5;

    /// <summary>A ball afloat that moves less than this in a step, and turns slower than this, is at rest on still water.</summary>
    const float StillDrift = 0.001f;
    const float StillSpin = 0.25f;

    /// <summary>How long it must float still before it rests.</summary>
    const float SecondsToRest = 0.5f;

    Rigidbody body = null!;
    Vector3 lastPosition;
    float stillFor;

    protected override void OnCreate() => body = Node.Require<Rigidbody>();

    protected override void OnPhysicsStep()
    {
        if (body.IsSleeping)
            return;
        float sunk = Maths.InverseLerp(surfaceY + radius, surfaceY - radius, body.Position.Y);
        bool isStill = sunk > 0 && body.Position.DistanceTo(lastPosition) < StillDrift && body.AngularVelocity.Length() < StillSpin;
        (lastPosition, stillFor) = (body.Position, isStill ? stillFor + Time.PhysicsStep : 0);
        // Held up by the lift at every step, the solver would never see it still, and would keep stepping all day long
        // for one ball that bobs in place.
        if (stillFor >= SecondsToRest)
        {
            stillFor = 0;
            body.Sleep();
            if (body.IsSleeping)
                return;
        }
        if (sunk > 0)
            body.AddForce(Vector3.Up * body.Mass * (Lift * sunk - Damping * body.Velocity.Y));
    }
}
