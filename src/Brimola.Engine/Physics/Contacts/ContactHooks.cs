namespace Brimola.Engine;

/// <summary>The kinds of pair that somebody wants to hear of.</summary>
[Flags]
enum Listening { None = 0, Triggers = 1, Contacts = 2 }

enum PairEvent { TriggerEnter, TriggerStay, TriggerExit, ContactEnter, ContactStay, ContactExit, ControllerHit }

/// <summary>Knows which behaviours have contact hooks, and calls them.</summary>
static class ContactHooks
{
    /// <summary>The hook of each event, in the order of <see cref="PairEvent"/>.</summary>
    static readonly string[] Hooks =
    [
        nameof(Behaviour.OnTriggerEnter), nameof(Behaviour.OnTriggerStay), nameof(Behaviour.OnTriggerExit),
        nameof(Behaviour.OnContactEnter), nameof(Behaviour.OnContactStay), nameof(Behaviour.OnContactExit),
        nameof(Behaviour.OnControllerHit),
    ];

    const int TriggerEvents = 1 << (int)PairEvent.TriggerEnter | 1 << (int)PairEvent.TriggerStay | 1 << (int)PairEvent.TriggerExit;
    const int ContactEvents = 1 << (int)PairEvent.ContactEnter | 1 << (int)PairEvent.ContactStay | 1 << (int)PairEvent.ContactExit;

    /// <summary>Takes note of a new behaviour's hooks.</summary>
    public static void Offer(Behaviour behaviour)
    {
        for (int what = 0; what < Hooks.Length; what++)
        {
            if (Behaviours.Overrides(behaviour, Hooks[what]))
                behaviour.HeardEvents |= 1 << what;
        }
        if ((behaviour.HeardEvents & TriggerEvents) != 0)
            behaviour.Listening |= Listening.Triggers;
        if ((behaviour.HeardEvents & ContactEvents) != 0)
            behaviour.Listening |= Listening.Contacts;
        if (behaviour.Listening != Listening.None)
            Collider.InvalidateAllUnder(behaviour.Node);
    }

    public static Listening ListeningOn(Node node)
    {
        Listening listening = Listening.None;
        foreach (Component component in node.Components)
            listening |= (component as Behaviour)?.Listening ?? Listening.None;
        return listening;
    }

    /// <summary>Tells the behaviours on the collider's node and on its body's.</summary>
    public static void Call(Collider collider, PairEvent what, in Contact contact)
    {
        Node? bodyNode = collider.Owner?.Node;
        Call(collider.Node, what, contact);
        if (bodyNode is not null && !ReferenceEquals(bodyNode, collider.Node))
            Call(bodyNode, what, contact);
    }

    public static void Call(Node node, PairEvent what, in Contact contact)
    {
        for (int i = 0; i < node.Components.Length; i++)
        {
            if (node.Components[i] is not Behaviour { IsRunning: true } behaviour)
                continue;
            if (what != PairEvent.ControllerHit && behaviour.Listening == Listening.None)
                continue;

            // A bullet fired at point-blank range meets its victim before its first frame.
            if (!behaviour.IsStarted && what != PairEvent.ControllerHit)
                Behaviours.StartPending();

            // Most stays, such as a sensor's on the floor, go to behaviours that only want to hear of enters and exits.
            if ((behaviour.HeardEvents & 1 << (int)what) == 0)
                continue;
            Component.Guard(behaviour, (what, contact), static (b, call) => Call(b, call.what, call.contact));
        }
    }

    static void Call(Behaviour behaviour, PairEvent what, in Contact contact)
    {
        switch (what)
        {
            case PairEvent.TriggerEnter:
                behaviour.OnTriggerEnter(contact.Other);
                break;
            case PairEvent.TriggerStay:
                behaviour.OnTriggerStay(contact.Other);
                break;
            case PairEvent.TriggerExit:
                behaviour.OnTriggerExit(contact.Other);
                break;
            case PairEvent.ContactEnter:
                behaviour.OnContactEnter(contact);
                break;
            case PairEvent.ContactStay:
                behaviour.OnContactStay(contact);
                break;
            case PairEvent.ContactExit:
                behaviour.OnContactExit(contact);
                break;
            case PairEvent.ControllerHit:
                behaviour.OnControllerHit(contact);
                break;
        }
    }
}
