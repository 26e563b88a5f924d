namespace Brimola.Engine;

/// <summary>
/// The triggers under one kinematic body that listen for nothing: an actor's limbs and what it carries. The broad phase
/// knows only a sphere that holds them in any pose, so animating them costs nothing until a query comes that near.
/// </summary>
sealed class LimbCluster : Proxy
{
    // Covers bones that slide, such as bobbing hips, until the cluster's next turn to be measured.
    const float Slack = 0.25f;

    static readonly List<LimbCluster> All = [];

    readonly Rigidbody body;
    readonly List<Collider> limbs = [];
    Vector3 center;
    float reach;
    int layers;
    bool isMeasured;

    LimbCluster(Rigidbody body)
    {
        this.body = body;
        All.Add(this);
    }

    public override bool IsCarried => true;

    public override bool IsLoose => false;

    public Node Carrier => body.Node;

    public static LimbCluster Join(Rigidbody body, Collider limb)
    {
        LimbCluster cluster = body.Limbs ??= new LimbCluster(body);
        cluster.limbs.Add(limb);
        cluster.Invalidate();
        return cluster;
    }

    /// <summary>Has one cluster measured again; called every step.</summary>
    public static void MeasureNext()
    {
        if (All.Count > 0)
            All[Solver.StepCount % All.Count].Invalidate();
    }

    public static void Reset() => All.Clear();

    public void Leave(Collider limb)
    {
        limbs.Remove(limb);
        if (limbs.Count > 0)
            return;
        Remove();
        All.Remove(this);
        body.Limbs = null;
    }

    public override void Collect(Bounds box, int mask, List<Collider> found)
    {
        if ((mask & layers) == 0 || box.ClosestPoint(center).DistanceTo(center) > reach)
            return;
        foreach (Collider limb in limbs)
        {
            if (limb.Bounds.Overlaps(box) && CollisionRules.IsOn(mask, limb))
                found.Add(limb);
        }
    }

    public override void Offer(ref RayQuery ray)
    {
        if ((ray.Mask & layers) == 0 || !ray.HitsTriggers)
            return;
        foreach (Collider limb in limbs)
            ray.Try(limb);
    }

    protected override Bounds Measure(bool hasMoved)
    {
        center = body.Node.WorldMatrix.Translation;
        if (!isMeasured)
        {
            (reach, layers, isMeasured) = (0, 0, true);
            foreach (Collider limb in limbs)
            {
                reach = MathF.Max(reach, StretchedReach(limb) + Slack);
                layers |= 1 << limb.Node.Layer;
            }
        }
        return Pill.Ball(center, reach).Bounds;
    }

    void Invalidate()
    {
        isMeasured = false;
        NoteMoved();
    }

    /// <summary>How far the limb would reach with all the bones on the way to it in one line.</summary>
    float StretchedReach(Collider limb)
    {
        float length = limb.Shape.Center.DistanceTo(limb.Node.Position) + limb.Shape.OuterRadius;
        for (Node bone = limb.Node; bone != body.Node && bone.Parent is { } parent; bone = parent)
            length += bone.DistanceTo(parent);
        return length;
    }
}
