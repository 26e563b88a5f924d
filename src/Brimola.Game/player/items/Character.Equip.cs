namespace Brimola.Game;

// Putting an object on the body. The caller sets the slot's fields.
public sealed partial class Character
{
    static readonly AttachPose PushedCart = new(new(0, -0.022f, 0.81f));

    public void itemEquipRightHand(Node ob)
    {
        if (Node.IsWithin(ob))
        {
            Node.SetParent(null);
            isBus &= ob.Name != busName;
        }
        if (ob.Name == ItemNames.Cart)
            PushCart(ob);
        else
            Equip(ob, ItemPoses.InHand(ob.Name));
    }

    public void itemEquipTorso(Node ob) => Equip(ob, ItemPoses.Stowed(ob.Name));

    void Equip(Node ob, ItemPose row)
    {
        Carried.Hold(ob);
        if (playerTorso == null)
            return;
        row.Pose.Attach(ob, BoneOf(row.Perch));
        if (ob.Name == ItemNames.FoxMask)
            UpdateStatusName();
    }

    void PushCart(Node cart)
    {
        cart.Require<Rigidbody>().IsKinematic = true;
        // The grips stay where our cart has them, on its bar 0.93 m up: moved to 1.095 m they would hold the hands 14 cm above it.
        (BikeRightGrip, BikeLeftGrip) = (FindDeep(cart, "RightGrip"), FindDeep(cart, "LeftGrip"));
        PushedCart.Attach(cart, Node);
    }

    Node BoneOf(Perch perch) => perch switch
    {
        Perch.RightHand => playerRightHand,
        Perch.LeftHand => playerLeftHand,
        Perch.Head => playerHead,
        _ => playerTorso,
    };
}
