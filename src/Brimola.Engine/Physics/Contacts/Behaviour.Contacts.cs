namespace Brimola.Engine;

// These hooks hear of the colliders on the behaviour's node and, if the node has a body, of all the body's colliders.
// One of the two colliders must belong to a body or a controller, and the parts of one actor never report each other.
public abstract partial class Behaviour
{
    /// <summary>Two colliders began to overlap, and at least one of them is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs in every physics step of the overlap, the first included.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>The overlap ended, be it that the other collider was switched off or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders began to touch, and at least one of them belongs to a loose body.</summary>
    protected internal virtual void OnContactEnter(in Contact contact) { }

    /// <summary>Runs in every physics step of the touch, the first included, even while the body sleeps.</summary>
    protected internal virtual void OnContactStay(in Contact contact) { }

    /// <summary>The touch ended, be it that the other collider was switched off or destroyed.</summary>
    protected internal virtual void OnContactExit(in Contact contact) { }

    /// <summary>The node's controller was stopped or turned aside by a collider; runs at the end of that move.</summary>
    protected internal virtual void OnControllerHit(in Contact contact) { }

    internal Listening Listening { get; set; }

    /// <summary>One bit for each <see cref="PairEvent"/> whose hook the behaviour's class overrides.</summary>
    internal int HeardEvents { get; set; }
}
