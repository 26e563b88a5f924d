namespace Brimola.Engine;

/// <summary>
/// A node or a component. Once destroyed it compares equal to null, so every reference to it reads as empty.
/// Test stored references with <c>== null</c> only: <c>?.</c>, <c>??</c> and <c>is null</c> do not see destruction.
/// </summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(Entity? a, Entity? b) => ReferenceEquals(Live(a), Live(b));

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    /// <summary>Destroys this at the end of the frame, or <paramref name="after"/> scaled seconds. May be repeated.</summary>
    public void Destroy(float after = 0) => Graveyard.Add(this, after);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();

    internal abstract void DestroyNow();

    static Entity? Live(Entity? entity) => entity is { IsDestroyed: false } ? entity : null;
}
