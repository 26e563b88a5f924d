namespace Brimola.Engine;

/// <summary>A touch of two solid colliders, as one of them sees it. An exit has no point or normal.</summary>
/// <param name="Normal">Leaves the other collider's surface, towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
