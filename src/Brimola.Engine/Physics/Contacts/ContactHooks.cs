namespace Brimola.Engine;

/// <summary>The kinds of pair that somebody wants to hear of.</summary>
[Flags]
enum Listening { None = 0, Triggers = 1, Contacts = 2 }

enum PairEvent { TriggerEnter, TriggerStay, TriggerExit, ContactEnter, ContactStay, ContactExit, ControllerHit }

/// <summary>Knows which behaviours have contact hooks, and calls them.</summary>
static class ContactHooks
{
    /// <summary>Takes note of a new behaviour's hooks.</summary>
    public static void Offer(Behaviour behaviour)
    {
        bool Has(string hook) => Behaviours.Overrides(behaviour, hook);
        if (Has(nameof(Behaviour.OnTriggerEnter)) || Has(nameof(Behaviour.OnTriggerStay)) || Has(nameof(Behaviour.OnTriggerExit)))
            behaviour.Listening |= Listening.Triggers;
        if (Has(nameof(Behaviour.OnContactEnter)) || Has(nameof(Behaviour.OnContactStay)) || Has(nameof(Behaviour.OnContactExit)))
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
