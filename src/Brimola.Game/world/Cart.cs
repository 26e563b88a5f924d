namespace Brimola.Game;

/// <summary>The shopping cart's basket, which keeps what is dropped or thrown into it.</summary>
public sealed class Cart : Behaviour
{
    const float Scatter = 0.2f;

    /// <summary>The names of the objects that the basket takes.</summary>
    public static readonly string[] target =
        [.. itemGetter.foods, .. itemGetter.weapons.Except([ItemNames.Cart]), ItemNames.Seat, ItemNames.Bag];

    /// <summary>The middle of the basket.</summary>
    public required Node center;

    Main? main;

    public void Catch(Node ob)
    {
        if (main == null || IsAlongside(ob) || ob.Tag == "CafeFood" || IsCarried(ob))
            return;
        if (ob.Get<Rigidbody>() is null || !target.Contains(ob.Name))
            return;
        Carried.Hold(ob);
        ob.SetParent(Node);

        static float Aside() => Rng.Range(-Scatter, Scatter);
        // Scaled by the centre's own scale, which keeps the catch inside this basket's wires.
        ob.LocalPosition = center.LocalPosition + new Vector3(Aside(), Aside(), Aside()) * center.LocalScale;
    }

    protected override void OnStart() => main = Main.FindInScene();

    protected override void OnTriggerEnter(Collider other) => Catch(other.Node);

    /// <summary>The cart itself, and whatever the actor pushing it has on them.</summary>
    bool IsAlongside(Node ob) => ob.IsWithin(Node) || Node.GetInParents<Character>() is { } pusher && ob.IsWithin(pusher.Node);

    // Every actor's hand and back are spared, not the player's alone: a pupil walking past would lose the school bag to the basket.
    // An object counts as carried while the hand is still on its way down to it.
    static bool IsCarried(Node ob) => Main.Actors.Any(actor => actor.Carries(ob));
}
