namespace Brimola.Game;

// Dragging a body by the right hand, letting it go and throwing it.
public sealed partial class Character
{
    static readonly Line CarriedBodyPrompt = new("死体 (A)離す (L)投げる", "尸体 (A)丢弃 (L)扔");
    static readonly Line LetGoPrompt = new("(A)離す", "(A)丢弃");

    /// <summary>
    /// Turns an actor's body upside down and joins the named part of it to the right hand. Pupils, and all who share
    /// their figure, are towed upright by an arm instead.
    /// </summary>
    public void dragConnect(int no2, string partName)
    {
        if (Main.Actor(no2) is not { } body)
            return;
        // Hung head down by the hips or a foot, a pupil in a skirt would be shown in a way that pupils never are; an arm tows it upright.
        bool isTowed = body.Rig == RigNames.Humanoid;
        dragPart = isTowed ? "RightForeArm" : partName;
        Node figure = body.modelChild != null ? body.modelChild : body.Node;
        Node? part = FindDeep2(figure, dragPart) ?? FindDeep(figure, dragPart);
        Rigidbody? limb = part != null ? part.Get<Rigidbody>() : null;
        if (limb == null)
            Log.Warning("dragConnect : rb=null error");
        if (part != null)
        {
            part.Get<Collider>()?.IsTrigger = true;
            if (!isTowed)
                body.Node.Rotation = Node.Rotation * Quaternion.Euler(0, 0, 180);
            body.Position += playerRightHand.Position - part.Position;
        }
        playerRightHand.Require<SwingJoint>().Partner = limb;
    }

    /// <summary>Opens the hand. The caller clears <see cref="isDrag"/> or <see cref="isDrag2"/>.</summary>
    public void dragDisConnect(int no2)
    {
        if (no2 < 0)
            return;
        playerRightHand.Get<FixedJoint>()?.Partner = null;
        playerRightHand.Get<SwingJoint>()?.Partner = null;
        if (Main.Actor(no2) is not { } body)
            return;
        // It may have been taken onto the bus.
        body.Node.SetParent(null);
        if (dragPart is not null && FindDeep2(body.Node, dragPart) is { } part && part.Get<Rigidbody>() is { } limb)
        {
            limb.Locks = MotionLocks.None;
            // The grip made it a trigger: a limp body's limb is solid again, a standing body's stays a trigger like its others.
            part.Get<Collider>()?.IsTrigger = limb.IsKinematic;
        }
    }

    public IEnumerator BodyThrow()
    {
        if (isDrag == Nobody)
            yield break;
        SetCrouching(false);
        yield return Wait.NextFrame;
        anim.Trigger(Anim.Swing3);
        yield return Wait.NextFrame;
        yield return Wait.Seconds(0.4f);

        if (Main.Actor(isDrag) is not { } body)
            yield break;
        Unhand(ref isDrag);
        Vector3 heave = Node.Forward * 150 + Vector3.Up * 60;
        body.playerHipmaster.Get<Rigidbody>()?.AddImpulse(heave);
        body.playerTorso.Get<Rigidbody>()?.AddImpulse(heave);
    }

    /// <summary>Takes a dead body out of the world.</summary>
    public void makeDeadbodyToExit(int no2)
    {
        if (Main.Actor(no2) is not { isDead: true } body)
            return;
        body.SlipFromPlayersGrip(ref Main.Player.isDrag);
        if (body.type.IsSpawnedZombie)
            Main.Remove(body);
        else
            body.isExit = true;
    }

    public void SplashBlood(Node place)
    {
        if (Main.BloodOk)
            Resources.Require<Template>("Blood").Instantiate(place.Position, place.Rotation);
    }

    bool CarriedBodyContext()
    {
        if (isDrag == Nobody && Main.Actor(isDrag2) is not { isDead: true })
            return false;
        showActionText2(CarriedBodyPrompt);
        if (Accept(main.buttonA() && !isAnime(Anim.Swing3)))
        {
            Unhand(ref isDrag != Nobody ? ref isDrag : ref isDrag2);
            SetCrouching(false);
        }
        else if (Accept(main.buttonL()))
        {
            StartRoutine(BodyThrow());
        }
        return true;
    }

    bool DraggedActorContext()
    {
        if (Main.Actor(isDrag2) is not { } dragged)
            return false;
        if (OfferBelow(LetGoPrompt))
        {
            Unhand(ref isDrag2);
            dropPositionY = dragged.Position.Y;
        }
        return true;
    }

    void Unhand(ref int dragged)
    {
        dragDisConnect(dragged);
        dragged = Nobody;
    }
}
