/*
 * Splits a drag between two callbacks: the frame update decides whether the bear is held and turns
 * gravity off meanwhile, and the physics step moves the body. While held, each step puts the body
 * where the pointer meets the plane and records the displacement; after the release, later steps
 * repeat it until a contact zeroes it.
 */
using Brimola.Game.Launcher;

namespace Brimola.Game.Demos;

/// <summary>A bear that is dragged over a plane with the mouse, and flies on when it is let go.</summary>
public sealed class BearControl : Behaviour
{
    public const float LowestY = -0.04f;

    public required CapsuleCollider bearCollider;
    public required Collider planeCollider;
    public Collider? terrianCollider;
    public float g = -5;
    public Vector3 prevPos;

    /// <summary>The displacement in each physics step.</summary>
    public Vector3 v;

    /// <summary>It is grabbed.</summary>
    public bool cached;

    Rigidbody body = null!;

    public void ButtonDown() => Scenes.Load(Health.SceneName);

    protected override void OnCreate() => body = Require<Rigidbody>();

    protected override void OnUpdate()
    {
        // The ray matters only for the grab. Once held, the bear stays held until the button is
        // up, even if the pointer outruns its collider.
        cached = Input.Held(MouseButton.Left) && (cached || PointerRay.Hits(bearCollider, out _));
        body.UseGravity = !cached;
    }

    protected override void OnPhysicsStep()
    {
        if (cached)
            FollowPointer();
        else if (v != Vector3.Zero)
            body.MoveTo(body.Position + v);
    }

    protected override void OnContactEnter(in Contact contact) => v = Vector3.Zero;

    protected override void OnContactStay(in Contact contact) => v = Vector3.Zero;

    void FollowPointer()
    {
        (v, prevPos) = (Vector3.Zero, body.Position);
        if (!PointerRay.Hits(planeCollider, out Vector3 point))
            return;
        // Raised before the subtraction, so that v is the distance the body really moved.
        point.Y = MathF.Max(point.Y, LowestY);
        (body.Position, v) = (point, point - prevPos);
    }
}
