namespace Brimola.Game;

// The player's frame: presentation, then the interaction chain, then what moving costs.
public sealed partial class Character
{
    const float PlayerTickSeconds = 0.3f;
    const float MirrorRange = 7;

    /// <summary>A root at or below this height is afloat.</summary>
    const float SwimmingDepth = -1.2f;

    /// <summary>The water carries a root at this height.</summary>
    const float FloatingDepth = -1.5f;
    const float ShoreZ = -200;
    const float StrokeSpeed = 2;
    const float RunningSpeed = 2.5f;

    bool IsRiding => isMobile || isSki;

    public void Player()
    {
        main.NotePresses();
        ShowHair();
        if (!isAimWeapon())
            gunLine(Vector3.Zero, Vector3.Zero);
        BaloonUpdate();
        if (Main.isGameOver)
        {
            GameOver();
            return;
        }
        ClearPrompts();
        if (timerFast <= 0)
            TickPlayer();
        SenseGround();

        if (Main.Auto)
            RefreshInformation();
        else if (freeze)
            SuspendControl();
        else
            Play();
    }

    void Play()
    {
        state = st.freetime;
        Player2();
        FitControllerToStanding();
        if (!isCommunicate)
            PayForMoving();
        // A ride stops the footsteps too: a loop begun on foot would go on under the vehicle.
        if (isCommunicate || IsRiding)
        {
            StopFootsteps();
            return;
        }
        Swim();
        PlayFootsteps();
        FloatAtSea();
    }

    /// <summary>A player who is held still takes no steps and is offered nothing.</summary>
    void SuspendControl()
    {
        // The loop's state goes with the sound: left at walking, the steps would stay silent when the player walks on.
        StopFootsteps();
        // A prompt left up would offer what a player held still cannot do.
        if (!Main.isGameOver)
            ClearPrompts();
    }

    void ShowHair()
    {
        if (myHair != null)
            myHair.Enabled = true;
        if (myHair2 != null)
            myHair2.Enabled = true;
    }

    void ClearPrompts()
    {
        showActionText("");
        showActionText1("");
        showActionText2("");
        showActionStatic("");
    }

    void TickPlayer()
    {
        if (!Main.Auto)
            timerFast = PlayerTickSeconds;
        // Lowered only where the body is drawn below a root that walks on the pool's lid, as a steered player's is; under the
        // player's hand the root wades on the pool's floor, and a cart lowered from it would sink through that floor.
        // At rest 0, not -0.019: our cart hangs from its grip's own origin.
        if (HandHolds(ItemNames.Cart))
            holdItem.LocalPosition = holdItem.LocalPosition.WithY(inPool && inWater && !IsUnderPlayerControl ? -1.79f : 0);
        UpdateStatusName();
        if (mirrorCamera != null)
            mirrorCamera.Active = IsWithin(MirrorRange, toilet03);
        MindPlayersUmbrella();
        informationUpdate();

        if (type == ActorType.Zombified)
        {
            Hush();
            StatusText2.Text = UndeadStatus.With(hungry, hp, emotion, hpMax);
        }
        else if (type == ActorType.Student)
        {
            lookableNearestNo = GetNearestAll();
            ZombieModeCheck();
            StatusText2.Text = HumanStatus() + TravelStatus();
        }
        if (Main.vr == 1)
            StatusText2.Text = "";
    }

    void MindPlayersUmbrella()
    {
        bool wearsSwimsuit = cosNo == (IsMale ? Looks.BoySwimwear : Looks.GirlSwimwear);
        bool isBusy = IsRiding || isJump || isAimWeapon() || isSwingWeapon();
        bool hadNone = kasa == null;
        MindUmbrella(wantsOne: !isBusy && !wearsSwimsuit && type.IsHuman && type != ActorType.Officer);
        if (IsRiding)
            CloseUmbrella();
        else if (hadNone && kasa != null && Main.RainInner != null)
            Main.RainInner.Play();
    }

    void PayForMoving()
    {
        float effort = speed * Time.Delta;
        power -= 0.3f * effort;
        hungry += 0.05f * effort;
        bool isNearMealtime = main.datetime / TimeOfDay.Hour is (>= 11 and <= 12) or (>= 18 and <= 19);
        if (hungry >= 40 && isNearMealtime)
            hungry += 0.05f * effort;
    }

    void Swim()
    {
        bool isAfloat = Position.Y <= SwimmingDepth;
        bool strokes = (isSwim || isAfloat) && speed >= StrokeSpeed;
        anim.Set(Anim.Swim, strokes);
        if (strokes)
        {
            anim.Set(Anim.FlyMove, Anim.Grounded);
            speed *= 0.4f;
        }
        else if (isAfloat)
        {
            // Treading water looks like rising in the air.
            anim.Set(Anim.FlyMove, Anim.Rising);
        }
        else if (!isJump)
        {
            // Back on land: the treading pose has nothing else to end it.
            anim.Set(Anim.FlyMove, Anim.Grounded);
        }
    }

    /// <summary>The sea lifts the player at 1 m/s, and no further than to the level at which the player floats.</summary>
    // Not 1 outright: a flight taking off from the sea at 2 m/s would be held to 1, and a player at rest would be lifted
    // 1 m/s past the floating level and sunk 2 m/s below it by turns, jittering there frame after frame.
    void FloatAtSea()
    {
        if (Position.Z < ShoreZ)
            upspeed = MathF.Max(upspeed, MathF.Min(1, (FloatingDepth - 0.01f - Position.Y) / Time.RealDelta));
    }

    void PlayFootsteps()
    {
        // Out at sea the player strokes without being in the pool, and grounded by the depth would patter on through the strokes.
        if (speed <= 0 || isJump || !isGround || isSwim || Position.Y <= SwimmingDepth)
            StopFootsteps();
        else if (speed <= RunningSpeed)
            LoopFootsteps(Main.Footsteps.Walking, main.se31, basePitch: 0.9f);
        else
            LoopFootsteps(Main.Footsteps.Running, main.se14, basePitch: 0.4f);
    }

    void LoopFootsteps(Main.Footsteps gait, AudioClip clip, float basePitch)
    {
        if (Main.footStep == gait)
            return;
        Main.footStep = gait;
        main.stopSound2();
        main.audioSource2.Pitch = speed / 10 + basePitch;
        main.playSoundLoop2(clip);
    }

    void StopFootsteps()
    {
        if (Main.footStep == Main.Footsteps.None)
            return;
        Main.footStep = Main.Footsteps.None;
        main.stopSound2();
    }

    public void stopSound() => audioSource.Stop();
}
