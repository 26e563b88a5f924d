/*
 * Locks the rotation with a fixed angle, on top of the ball socket that Joint.Build makes first.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Brimola.Engine;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void ConstrainRotation(RigidBody first, RigidBody second) =>
        Constrain<FixedAngle>(first, second).Initialize();
}
