namespace Brimola.Engine;

/// <summary>Gives the solver only the part of the world that loose bodies can reach.</summary>
static class Obstacles
{
    // Covers what a body may gain within a step, from gravity, joints or a blow.
    const float Lookahead = 0.3f;
    const int StepsUntilForgotten = 100;

    static readonly List<Collider> Candidates = [];
    static readonly List<Collider> Moved = [];
    static readonly List<Obstacle> Following = [];

    /// <summary>A solid collider that no solver moves has moved.</summary>
    public static void NoteMoved(Collider collider) => Moved.Add(collider);

    /// <summary>Makes sure that the solver knows what a loose collider can meet within a distance.</summary>
    public static void RaiseAround(Collider loose, float travel)
    {
        Bounds box = loose.Bounds.Grown(travel + Lookahead);
        foreach (Collider other in BroadPhase.Collect(box, CollisionRules.MaskFor(loose), Candidates, solidOnly: true, fixedOnly: true))
            Raise(other, loose, box);
    }

    /// <summary>Lets the stand-ins of moved colliders follow them, and tells whether any is on its way.</summary>
    public static bool Follow(float step)
    {
        foreach (Collider collider in Moved)
        {
            if (collider is { Proxy: not null, IsTrigger: false, IsDynamic: false })
                TakeMove(collider);
        }
        Moved.Clear();

        Following.RemoveAll(static obstacle => !obstacle.Simulated.IsValid);
        bool isAnyOnItsWay = false;
        foreach (Obstacle obstacle in Following)
        {
            obstacle.Follow(step);
            isAnyOnItsWay |= obstacle.Simulated.Velocity.LengthSquared() + obstacle.Simulated.AngularVelocity.LengthSquared() > 0;
            if (Solver.StepCount - obstacle.LastNeeded > StepsUntilForgotten && obstacle.Simulated.Contacts.Count == 0)
                obstacle.Remove();
        }
        return isAnyOnItsWay;
    }

    public static void Reset()
    {
        Candidates.Clear();
        Moved.Clear();
        Following.Clear();
    }

    static void Raise(Collider collider, Collider loose, Bounds box)
    {
        if (collider.Obstacle is null && !CollisionRules.Block(collider, loose))
            return;
        Obstacle obstacle = collider.Obstacle ??= new Obstacle(collider.Node, collider);
        obstacle.LastNeeded = Solver.StepCount;
        obstacle.Cover(box);
    }

    static void TakeMove(Collider collider)
    {
        if (collider.Obstacle is { IsOutOfScale: true })
            collider.Obstacle.Remove();

        // Sleeping bodies do not look around, so whatever comes their way has to announce itself.
        foreach (Proxy neighbour in collider.Proxy!.Neighbours())
        {
            if (neighbour is ColliderProxy { Collider: { IsDynamic: true, IsTrigger: false } loose }
                && loose.Bounds.Grown(Lookahead) is var box && box.Overlaps(collider.Bounds))
                Raise(collider, loose, box);
        }
        if (collider.Obstacle is { } obstacle && !Following.Contains(obstacle))
            Following.Add(obstacle);
    }
}
