/*
 * Throws the player along the bed's own up axis by force on contact, after replacing both
 * velocities with their Flat values; other contacts do nothing.
 */
namespace Brimola.Game.MiniGame;

/// <summary>A trampoline.</summary>
public sealed class JumpBed : Behaviour
{
    public ClipPlayer anim = null!;
    public float force;

    protected override void OnContactEnter(in Contact contact)
    {
        if (!contact.Other.IsPlayer())
            return;
        anim.Play();
        Rigidbody body = Hub.Player.thisRigd;
        body.AngularVelocity = body.AngularVelocity.Flat;
        body.Velocity = body.Velocity.Flat;
        body.AddForce(Node.Up * force);
    }
}
