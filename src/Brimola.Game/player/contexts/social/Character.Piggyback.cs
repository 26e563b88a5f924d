namespace Brimola.Game;

// Being carried. The player steers, and the carrier is taken along just ahead of the player's root.
public sealed partial class Character
{
    static readonly Vector3 CarriersPlace = new(0, 0, 0.1f);

    /// <summary>Where the rider's back, right hand and right foot are, from the rider's root.</summary>
    static readonly Vector3 RidersBack = new(0, 1.0f, -0.3f), RidersHand = new(0.15f, 0.95f, 0.2f), RidersFoot = new(0.24f, 0.42f, 0.05f);

    static readonly Line PiggybackPrompt = new("(A)おんぶ\n#", "(A)背我\n#");
    static readonly Line GetOffCarrierPrompt = new("(A)降りる", "(A)离开");

    bool CarriesPlayer => Main.Player.isStraddle == no;

    bool PiggybackContext(Character carrier)
    {
        if (!carrier.isAnime(Anim.CrouchIdle) && !carrier.isAnime(Anim.CrouchWalk))
            return false;
        if (!Offer(PiggybackPrompt + LabelOf(carrier)) || carrier.Refuses(this, NoWay))
            return true;
        // Its chat cannot go on while it carries, and the partner would be left waiting on it.
        carrier.stopTaklingEachOther();
        (isStraddle, carrier.wait) = (carrier.no, true);
        // Under the root, not the hip: hung 0.72 m below our astride rider's hip and 0.11 m ahead, the carrier would float 0.1 m
        // off the ground and sway with every move of the hip.
        carrier.Node.SetParent(Node);
        anim.Set(Anim.SitDown, true);
        return true;
    }

    bool GetOffContext()
    {
        if (Main.Actor(isStraddle) is not { } carrier)
            return false;
        if (OfferBelow(GetOffCarrierPrompt))
        {
            carrier.SetPlayerDown();
            // Let go where it was carried, just ahead of the player's root, it would stand inside the player.
            carrier.personalSpace();
        }
        return true;
    }

    void SetPlayerDown()
    {
        Node.SetParent(null);
        wait = false;
        Main.Player.isStraddle = Nobody;
        Main.Player.anim.Set(Anim.SitDown, false);
    }

    void RidePiggyback(Character carrier)
    {
        speed = FullStickSpeed * Tilt;
        carrier.Node.SetLocalPose(CarriersPlace, Quaternion.Identity);
        carrier.anim.Set(Anim.AnimSpeed, HasMoveInput ? 1 : 0);
        carrier.anim.Set(Anim.Crouch, true);
        carrier.anim.Set(Anim.Speed, speed);
        // Seated astride rather than kneeling: the look-up pass sets the rider's legs about the carrier.
        anim.Set(Anim.SitDown, true);
        if (!HasMoveInput)
            return;
        Node.Rotation = StickYaw();
        Trudge(speed);
    }

    /// <summary>The rider holds on by the carrier's shoulders, with a leg on either side.</summary>
    void PoseOnCarrier()
    {
        var mirror = new Vector3(-1, 1, 1);
        // A metre up and 0.3 m back: at 0.8 m straight up, the rider's hips would be 3 cm above the crouched carrier's spine.
        anim.IK.BodyPosition = Node.ToWorldPoint(RidersBack);
        // Hands and feet too: the seated pose alone leaves the arms hanging and the legs out in front, where the carrier is.
        SetIk3(Limb.RightHand, Node.ToWorldPoint(RidersHand));
        SetIk3(Limb.LeftHand, Node.ToWorldPoint(RidersHand * mirror));
        SetIk3(Limb.RightFoot, Node.ToWorldPoint(RidersFoot));
        SetIk3(Limb.LeftFoot, Node.ToWorldPoint(RidersFoot * mirror));
    }
}
