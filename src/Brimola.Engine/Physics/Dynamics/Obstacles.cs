namespace Brimola.Engine;

/// <summary>Gives the solver only the part of the world that loose bodies can reach.</summary>
static class Obstacles
{
    // Covers what a body may gain within a step, from gravity, joints or a blow.
    const float Lookahead = 0.3f;
    const int StepsUntilForgotten = 100;

    // A body looks for what it may meet in a wider box than it needs, and looks again once it leaves that box, or well
    // before what it found would be forgotten.
    const float Spare = 0.3f;
    const int StepsUntilLookedAgain = StepsUntilForgotten / 2;

    static readonly List<Collider> Candidates = [];
    static readonly List<Collider> Moved = [];
    static readonly List<Bounds> MovedInThisStep = [];
    static readonly List<Obstacle> Following = [];
    static int sceneryChanges;

    /// <summary>A solid collider that no solver moves has moved.</summary>
    public static void NoteMoved(Collider collider) => Moved.Add(collider);

    /// <summary>What loose bodies may meet has changed otherwise: it came or went, or the rules of who meets whom changed.</summary>
    public static void NoteSceneryChanged() => sceneryChanges++;

    /// <summary>Makes sure that the solver knows what the colliders of a loose body can meet within a distance.</summary>
    /// <param name="reach">Where the body has looked before. Nothing is looked for while that covers the need.</param>
    public static void RaiseAround(List<Collider> solids, float travel, ref Reach reach)
    {
        if (solids.Count == 0)
            return;
        Bounds needed = solids[0].Bounds;
        for (int i = 1; i < solids.Count; i++)
            needed = needed.Including(solids[i].Bounds);
        needed = needed.Grown(travel + Lookahead);
        if (reach.Covers(needed))
            return;

        Bounds box = needed.Grown(Spare);
        foreach (Collider solid in solids)
        {
            foreach (Collider other in BroadPhase.Collect(box, CollisionRules.MaskFor(solid), Candidates, solidOnly: true, fixedOnly: true))
                Raise(other, solid, box);
        }
        reach = new Reach(box, Solver.StepCount + StepsUntilLookedAgain, sceneryChanges);
    }

    /// <summary>Lets the stand-ins of moved colliders follow them, and tells whether any is on its way.</summary>
    public static bool Follow(float step)
    {
        MovedInThisStep.Clear();
        foreach (Collider collider in Moved)
        {
            if (collider is not { Proxy: not null, IsTrigger: false, IsDynamic: false })
                continue;
            TakeMove(collider);
            MovedInThisStep.Add(collider.Bounds);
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
        MovedInThisStep.Clear();
        Following.Clear();
        sceneryChanges++;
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

    /// <summary>A box around a loose body in which all that it may meet has been given to the solver, and until when that holds.</summary>
    public readonly record struct Reach(Bounds Box, int Until, int SceneryChanges)
    {
        public bool Covers(Bounds needed)
        {
            if (Solver.StepCount >= Until || SceneryChanges != sceneryChanges || !Box.Contains(needed.Min) || !Box.Contains(needed.Max))
                return false;

            // What came into the box may not have been near enough to the body to raise itself.
            foreach (Bounds moved in MovedInThisStep)
            {
                if (moved.Overlaps(Box))
                    return false;
            }
            return true;
        }
    }
}
