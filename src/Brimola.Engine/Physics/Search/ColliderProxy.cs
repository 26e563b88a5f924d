/*
 * Lends one collider's bounds to the trees and offers it to queries; refitting also tells
 * Obstacles of moved solids that the solver does not drive.
 */
namespace Brimola.Engine;

/// <summary>The broad phase's entry for a single collider.</summary>
sealed class ColliderProxy : Proxy
{
    int stepOfLastMove = -1;

    public ColliderProxy(Collider collider)
    {
        Collider = collider;
        // Queues the first Refit, which puts it in a tree.
        NoteMoved();
    }

    public Collider Collider { get; }

    public override bool IsCarried => Collider.Carrier is not null;

    public override bool IsLoose => Collider.IsDynamic;

    public override void Collect(Bounds box, int mask, List<Collider> found)
    {
        if (Collider.Bounds.Overlaps(box) && CollisionRules.IsOn(mask, Collider))
            found.Add(Collider);
    }

    public override void Offer(ref RayQuery ray) => ray.Try(Collider);

    protected override Bounds Measure(bool hasMoved)
    {
        // The first measuring, before it is in a tree, is no move; later ones are noted once per
        // step count.
        if (hasMoved && !Collider.IsTrigger && !Collider.IsDynamic && stepOfLastMove != Solver.StepCount)
        {
            stepOfLastMove = Solver.StepCount;
            Obstacles.NoteMoved(Collider);
        }
        return Collider.Bounds;
    }
}
