namespace Brimola.Game;

// The frames of an actor who does nothing: departed, dead, asleep or frozen.
public sealed partial class Character
{
    /// <summary>An unseen body farther from the camera than this is switched off.</summary>
    const float BodyShownDistance = 20;
    const float HurtingFall = 2.5f;
    const float WakingFall = 2;

    static readonly Line SleptWell = new("よく寝た", "我睡得很好.");
    static readonly Line Unforgivable = new("ゆるせない！", "我永远不会原谅你");

    /// <summary>The body is a ragdoll.</summary>
    public bool IsLimp => rb != null && !rb.IsKinematic;

    void StayAway()
    {
        setupNPC2(no, false);
        ItemDrop();
        ItemDrop2();
        (isItemHave, isItemHave2) = (ItemCode.None, ItemCode.None);
        if (IsLimp)
            restoreRagDoll(no, true, true);
        ShutDown();
        ShowBody(false);
    }

    void LieDead()
    {
        BreakUp();
        if (type.IsSpawnedZombie)
        {
            CountDown(ref ztimer);
            if (ztimer < 0)
            {
                SlipFromPlayersGrip(ref Main.Player.isDrag);
                Main.Remove(this);
                return;
            }
        }
        ShutDown();
        distCamera = Node.DistanceTo(cameraTransform);
        ShowBody(isRendere || distCamera <= BodyShownDistance);
        BaloonUpdate();
    }

    void ShutDown()
    {
        if (anim != null)
            anim.Enabled = false;
        if (agent != null)
            agent.Enabled = false;
        CloseUmbrella();
        ReleaseHolds();
        GiveUpPlaces();
    }

    /// <summary>Ends the actor's partnership on both sides.</summary>
    void BreakUp()
    {
        if (Main.Actor(lover) is { } partner && partner.lover == no)
            partner.lover = Nobody;
        lover = Nobody;
    }

    internal void SlipFromPlayersGrip()
    {
        SlipFromPlayersGrip(ref Main.Player.isDrag);
        SlipFromPlayersGrip(ref Main.Player.isDrag2);
    }

    void SlipFromPlayersGrip(ref int dragged)
    {
        if (dragged != no)
            return;
        Main.Player.dragDisConnect(no);
        dragged = Nobody;
    }

    /// <summary>True if sleep or a freeze has taken this frame.</summary>
    bool RestIfHeld()
    {
        if (sleep && sleepTimer <= 0)
        {
            Rouse();
            Say(SleptWell);
            return true;
        }
        if (!sleep && !freeze)
            return false;

        if (type != ActorType.Zombie && timerFast <= 0 && distCamera < 10 && isRendere)
        {
            timerFast = 0.6f;
            informationUpdate();
        }
        KeepStill();
        BaloonUpdate();
        if (IsPlayer)
            SuspendControl();
        if (sleep)
        {
            sleepTimer -= Time.Delta;
            Say("ZZzzz");
        }
        // Not the player: he lies alive and held only while a zombie eats him, and must not get up angry with himself.
        if (IsLimp && !IsPlayer && Main.Player.isDrag2 != no && rb.Velocity.Length() < 0.2f)
            ComeToRest();
        return true;
    }

    /// <summary>Wakes a sleeper and lifts a fallen body. One who was dragged asleep is frozen too, and must not stay so.</summary>
    void Rouse()
    {
        SlipFromPlayersGrip(ref Main.Player.isDrag2);
        sleep = freeze = false;
        restoreRagDoll(no, true, true);
    }

    /// <summary>A body that the player has let go of has stopped moving. It has fallen from where he let go of it.</summary>
    void ComeToRest()
    {
        Character player = Main.Player;
        float fall = player.dropPositionY - Position.Y;
        player.dropPositionY = 0;
        if (fall >= HurtingFall && !Main.iOS)
            getDamage2(playerNo, "Spine", Position, Vector3.Up, 13, (int)fall * 4);
        if (!isDead && freeze && (fall >= WakingFall || !sleep))
            GetUpAngrily();
    }

    void GetUpAngrily()
    {
        // A sleeper woken by the fall is awake: left asleep, it would stand snoring, held still, till its sleep ran out.
        Rouse();
        Say(Unforgivable);
        timer5 = -1;
        sendEval0(playerNo, -30);
        LookAtNow(playerNo);
        if (isTeacher(type))
            murderNo = playerNo;
        SwitchTo(isTeacher(type) ? st.gotoCapture : st.freetime);
    }
}
