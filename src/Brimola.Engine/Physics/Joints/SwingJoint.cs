using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Brimola.Engine;

/// <summary>
/// A ragdoll's joint: it twists about one axis within a range, and that axis swings within a cone. Angles are degrees.
/// On a kinematic hand that drags a ragdoll it has no limits: an animated wrist would lever the body into the ground.
/// </summary>
public sealed class SwingJoint : Joint
{
    // A cone without width has no side to push back from, and a very flat one makes the limb rattle.
    const float NarrowestSwing = 3;
    const float WidestSwing = 170;
    const float FlattestCone = 0.25f;
    const float WidestTwist = 175;

    // Joints are a little stiff, or a fallen body would sway like a chain. In newton metres.
    const float Stiffness = 0.3f;

    /// <summary>In the node's space. Twist alone may be one-sided, so for a knee or an elbow this is the hinge.</summary>
    public Vector3 TwistAxis { get; set => Change(ref field, value); } = Vector3.UnitX;

    /// <summary>In the node's space, across the twist axis.</summary>
    public Vector3 SwingAxis { get; set => Change(ref field, value); } = Vector3.UnitY;

    /// <summary>How far the node may turn about the twist axis, in the sense of <c>Quaternion.Around</c>.</summary>
    public float TwistMin { get; set => Change(ref field, value); } = -20;

    /// <inheritdoc cref="TwistMin"/>
    public float TwistMax { get; set => Change(ref field, value); } = 70;

    /// <summary>How far it may turn about the swing axis, either way.</summary>
    public float Swing1 { get; set => Change(ref field, value); } = 40;

    /// <summary>How far it may turn about the third axis, either way.</summary>
    public float Swing2 { get; set => Change(ref field, value); } = 40;

    private protected override void ConstrainRotation(RigidBody first, RigidBody second)
    {
        if (IsGrip)
            return;
        Quaternion rotation = second.Orientation;
        Vector3 twistAxis = rotation * TwistAxis.Normalized;
        Vector3 swingAxis = (rotation * SwingAxis).OnPlane(twistAxis).Normalized;
        if (swingAxis == Vector3.Zero)
            swingAxis = Quaternion.LookAlong(twistAxis) * Vector3.Up;

        var twist = AngularLimit.FromDegree(MathF.Max(TwistMin, -WidestTwist), MathF.Min(TwistMax, WidestTwist));
        Constrain<TwistAngle>(first, second).Initialize(twistAxis, twistAxis, twist);

        // Turning about the third axis tilts the twist axis towards the swing axis.
        Constrain<EllipticalConeLimit>(first, second).Initialize(twistAxis, swingAxis, Cone(Swing2, Swing1), Cone(Swing1, Swing2));

        var friction = Constrain<AngularMotor>(first, second);
        friction.Initialize(twistAxis);
        friction.MaximumTorque = Stiffness;
    }

    static AngularLimit Cone(float swing, float across) =>
        AngularLimit.FromDegree(0, Math.Clamp(MathF.Max(swing, across * FlattestCone), NarrowestSwing, WidestSwing));

    void Change<T>(ref T property, T value)
    {
        property = value;
        Release();
    }
}
