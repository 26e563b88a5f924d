namespace Brimola.Game;

/// <summary>A ball that the player kicks by running into it, and that other actors pass on to somebody ahead of them.</summary>
public sealed class ball : Behaviour
{
    const float Cooldown = 0.4f;
    const float KickImpulse = 4;
    const float PassImpulse = 5;
    const float Loft = 0.5f;
    const float ShortestPass = 3;
    const float LongestPass = 10;
    const float LeastAhead = 0.6f;

    /// <summary>The number of the actor that last kicked it.</summary>
    public int preNo;

    /// <summary>Seconds until it can be kicked again.</summary>
    public float timer;

    Rigidbody rb = null!;

    protected override void OnCreate() => rb = Node.Require<Rigidbody>();

    protected override void OnUpdate()
    {
        if (timer > 0)
            timer -= Time.Delta;
    }

    protected override void OnContactEnter(in Contact contact)
    {
        // Told by who it is, not by the body's name: the player kicks in every body that the wardrobe gives.
        if (Toucher(contact.Other) is not { IsPlayer: true } kicker)
            return;
        timer = Cooldown;
        Send(kicker.Node.Forward, KickImpulse, kicker);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Told by who it is: our actors' roots are named by their template ("npc", "Officer", "Maid"), never by the body, so
        // no actor would pass by a body's name. The clubs' balls pass among the school's own people instead.
        // The player's limbs get here too, before the controller touches the ball, and must not use up the kick.
        if (Toucher(other) is not { IsPlayer: false, type.IsSchool: true } passer)
            return;
        timer = Cooldown;
        if (ReceiverAhead(passer) is { } receiver)
            Send(receiver.Node.Position - Node.Position, PassImpulse, passer);
    }

    /// <summary>The actor that a collider belongs to, living or dead; nobody during the cooldown.</summary>
    Character? Toucher(Collider other) => timer <= 0 && other.Node.Root.Get<Character>() is { } actor ? actor : null;

    Character? ReceiverAhead(Character passer)
    {
        (Character? receiver, float best) = (null, LongestPass);
        foreach (Character actor in Main.PresentActors)
        {
            float distance = actor.Node.DistanceTo(Node);
            float ahead = Vector3.Dot(actor.Node.Position - passer.Node.Position, passer.Node.Forward);
            if (distance > ShortestPass && distance < best && ahead > LeastAhead)
                (receiver, best) = (actor, distance);
        }
        return receiver;
    }

    void Send(Vector3 direction, float impulse, Character kicker)
    {
        rb.AddImpulse((direction + Vector3.Up * Loft).Normalized * impulse);
        preNo = kicker.no;
    }
}
