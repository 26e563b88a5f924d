using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using SolverWorld = Jitter2.World;

namespace Brimola.Engine;

/// <summary>
/// Tells the solver which of the pairs and contacts that it finds are to count. It is asked on the solver's threads, so it
/// only reads: the shapes it looks at are made current before each step.
/// </summary>
sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    const float LeastFloorRise = 0.8f;

    readonly TriangleEdgeCollisionFilter meshSeams = new();

    /// <summary>
    /// Whether the solver keeps track of two shapes at all. Limbs of one ragdoll never meet, and a pile of ragdolls
    /// would otherwise keep thousands of such pairs, to be turned down at every step and in every pass for fast bodies.
    /// </summary>
    public static bool MayMeet(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        SolverWorld.DefaultDynamicTreeFilter(proxyA, proxyB)
            && !(proxyA is SolverShape { Skeleton: { } skeleton } && proxyB is SolverShape other && other.Skeleton == skeleton);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        (Collider a, Collider b) = (ColliderOf(proxyA), ColliderOf(proxyB));
        return CollisionRules.Block(a, b) && !SitsOn(a, b) && !SitsOn(b, a);
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (!meshSeams.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            return false;
        return MathF.Abs(normal.Y) >= LeastFloorRise || !(IsSlipping(shapeA) || IsSlipping(shapeB));
    }

    static bool IsSlipping(RigidBodyShape shape) => ColliderOf(shape).Owner?.Loose is { IsSlipping: true };

    // Otherwise a loose chair would shoot out from under whoever is placed on it. A seat that the solver does not move
    // meets no controller anyway.
    static bool SitsOn(Collider sitter, Collider seat) =>
        sitter is CharacterController controller && seat.IsDynamic
            && seat.Shape.GapTo(controller.Shape).Distance < -controller.SeatedDepth;

    static Collider ColliderOf(IDynamicTreeProxy shape) =>
        shape is SolverShape convex ? convex.Collider : (Collider)((RigidBodyShape)shape).RigidBody!.Tag!;
}
