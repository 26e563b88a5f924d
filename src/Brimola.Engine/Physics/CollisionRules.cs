namespace Brimola.Engine;

/// <summary>Which colliders take notice of each other.</summary>
static class CollisionRules
{
    const int LayerCount = 32;

    static readonly int[] IgnoredLayers = new int[LayerCount];
    static readonly HashSet<long> IgnoredPairs = [];

    public static bool IsOn(int mask, Collider collider) => (mask & (1 << collider.Node.Layer)) != 0;

    /// <summary>The layers that the collider's layer meets.</summary>
    public static int MaskFor(Collider collider) => ~IgnoredLayers[collider.Node.Layer];

    /// <summary>The same number in either order.</summary>
    public static long KeyOf(Collider a, Collider b) => ((long)Math.Min(a.Id, b.Id) << 32) | (uint)Math.Max(a.Id, b.Id);

    /// <summary>Neither the layers nor the pair are told to ignore each other, and they are not parts of one thing.</summary>
    public static bool Notice(Collider a, Collider b) =>
        !ReferenceEquals(a.Carrier, b.Carrier) && !AreOfOneRagdoll(a, b) && IsOn(MaskFor(a), b)
            && (IgnoredPairs.Count == 0 || !IgnoredPairs.Contains(KeyOf(a, b)));

    public static bool Block(Collider a, Collider b) => !a.IsTrigger && !b.IsTrigger && Notice(a, b) && !Yields(a, b) && !Yields(b, a);

    public static void SetLayers(int a, int b, bool collide)
    {
        Obstacles.NoteSceneryChanged();
        IgnoredLayers[a] = collide ? IgnoredLayers[a] & ~(1 << b) : IgnoredLayers[a] | (1 << b);
        IgnoredLayers[b] = collide ? IgnoredLayers[b] & ~(1 << a) : IgnoredLayers[b] | (1 << a);
    }

    public static void SetPair(Collider a, Collider b, bool collide)
    {
        Obstacles.NoteSceneryChanged();
        if (collide)
            IgnoredPairs.Remove(KeyOf(a, b));
        else
            IgnoredPairs.Add(KeyOf(a, b));
    }

    public static void Reset()
    {
        Array.Clear(IgnoredLayers);
        IgnoredPairs.Clear();
    }

    /// <summary>The pairs that would fight for ever if they blocked each other.</summary>
    static bool Yields(Collider collider, Collider other)
    {
        // A rider or a load cannot be in the way of what carries it.
        if ((collider.IsDynamic || collider is CharacterController) && !other.IsDynamic && other.Node.IsWithin(collider.Carrier!))
            return true;
        // A ragdoll's limbs overlap the legs of whoever drags it.
        return collider.IsDynamic && collider.Owner!.IsJointed && other is CharacterController;
    }

    /// <summary>
    /// The limbs of a ragdoll each move by themselves, yet they are one thing: they overlap each other, and the sensors
    /// of their actor, which follow the body on joints, lie among them. Held by the animation, they have one carrier.
    /// </summary>
    static bool AreOfOneRagdoll(Collider a, Collider b) =>
        (a.IsDynamic || b.IsDynamic) && a.Owner is { IsJointed: true } && b.Owner is { IsJointed: true } && a.Node.Root == b.Node.Root;
}
