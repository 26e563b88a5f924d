namespace Brimola.Game;

// The object within the player's reach, as the pick-up sensor reports it.
public sealed partial class Character
{
    public ItemCode pickupItem = ItemCode.None;
    public Node? pickupItemObj;
    public Medicine? pickupMed;
    public buy? pickupBuy;
    public chair? pickupChair;

    /// <summary>The syringe in the hand.</summary>
    public Syringe? syr;

    /// <summary>The object is in this actor's hand or on its back.</summary>
    public bool Carries(Node ob) => ob == holdItem || ob == holdItem2;

    public void SetCandidate(Node ob, ItemCode code)
    {
        (pickupItem, pickupItemObj) = (code, ob);
        pickupBuy = code == ItemCode.ShopItem ? ob.Get<buy>() : null;
        if (code >= ItemCode.Medicine)
            pickupMed = ob.Get<Medicine>();
        if (code == ItemCode.Seat)
            pickupChair = ob.Get<chair>();
    }

    public void ClearCandidate() => (pickupItem, pickupItemObj, pickupMed) = (ItemCode.None, null, null);
}
