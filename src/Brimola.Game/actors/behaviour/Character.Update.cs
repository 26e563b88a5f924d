/*
 * Drives one actor through a frame. OnUpdate sees to the rig, passes the gates, counts timers down
 * and hands over to LieDead or Live. Live refreshes the cached animator state and the camera
 * distance, which later steps read, and then picks one routine: Mob, Zombie or ActAsPerson. In
 * ActAsPerson a check such as WitnessDanger or Decide that returns true ends the frame, so the
 * order of the checks sets which behaviour wins.
 */
namespace Brimola.Game;

// An actor's frame.
public sealed partial class Character
{
    const float EarshotDistance = 20;

    /// <summary>The base layer's state and transition after the last animator pass.</summary>
    public StateInfo _stateInfo;
    public TransitionInfo _transitionInfo;
    public Vector3 transformForward;

    bool IsAnimated => anim != null && anim.Enabled;

    /// <summary>Plays a sound at the actor, if the camera is near.</summary>
    public void playSound(AudioClip au)
    {
        audioSource.Volume = main.env1.vol2;
        if (distCamera < EarshotDistance)
            audioSource.PlayOnce(au);
    }

    /// <summary>Does nothing: officers come with the population only.</summary>
    public void spawnOfficer() { }

    public bool isAnime(string name) => _stateInfo.Is(name);

    public bool isAnimeTransit(string name) => _transitionInfo.Is(name);

    /// <summary>The body sits on a seat, whatever the seat's claim says: one taken elsewhere from it stands.</summary>
    public bool IsSeatedPose => isAnime(Anim.SitDown) || isAnime(Anim.SitDown2);

    /// <summary>
    /// With the animator off, the last values stay, so isAnime and isAnimeTransit go on answering
    /// for the last pass it made.
    /// </summary>
    public void CacheUpdate()
    {
        transformForward = Node.Forward;
        if (IsAnimated)
            (_stateInfo, _transitionInfo) = (anim.State(), anim.Transition());
    }

    protected override void OnUpdate()
    {
        KeepRigBound();
        if (!IsAllowedToAct())
            return;
        if (IsPlayer && isDead)
        {
            BaloonUpdate();
            GameOver2();
            return;
        }
        if (isExit)
        {
            StayAway();
            return;
        }
        if (!IsMale && type.HasStudentBody && myHair == null && myHair2 == null)
            myHairMeganeSetup();
        CountDown(ref timerFast);
        CountDown(ref timerFast2);
        CountDown(ref timer3);
        CountDown(ref pointTimer);
        if (isDead)
            LieDead();
        else
            Live();
    }

    /// <summary>
    /// A spent timer rests just below zero: 0.01 less a frame of 0.02 gives -0.01, and then it
    /// stands still. Tests for a value below zero therefore hold in each frame until the timer is
    /// set again.
    /// </summary>
    static void CountDown(ref float timer, float rate = 1)
    {
        if (timer >= 0)
            timer -= Time.Delta * rate;
    }

    void KeepRigBound()
    {
        // This comes before the gates, so a missing rig is set up even during a pause.
        if (playerHipmaster == null)
            setupNPC(no, !freeze && !sleep && !isDead);
        BindAnimator();
    }

    /// <summary>The gates of the title menu, the pause and the loading.</summary>
    bool IsAllowedToAct()
    {
        if (Main.isTopMenu && IsPlayer)
            BaloonUpdate();
        // Behind the title menu only the player and the zombies stop; others still have to pass
        // the test below.
        if (Main.isTopMenu && (IsPlayer || type.IsZombie))
            return false;
        if (Main.pause)
            ShowSpeed(0);
        return !Main.pause && main.loadComplete;
    }

    void Live()
    {
        CountTalkTimers();
        // Must come before Think, or isAnime would answer it with the previous frame's motion.
        CacheUpdate();
        distCamera = Node.DistanceTo(cameraTransform);
        if (!IsUnderPlayerControl && !freeze && !sleep)
            Think();
        CountActionTimers();
        UpdateNeeds();
        CatchUpModel();
        if (anim != null)
            anim.Set(Anim.Talk, isCommunicate && !freeze);
        // The actor was alive when Live was entered, so a death found here came about earlier in
        // this same frame.
        if (isDead || RestIfHeld())
            return;
        if (hungry > 70 || power < 20 || urine > 79)
            emotion -= 0.05f * Time.Delta;
        if (anim == null)
            return;

        if (type.IsCrowd)
            Mob();
        else if (type.IsZombie && !IsUnderPlayerControl)
            Zombie();
        else
            ActAsPerson();
    }

    void ActAsPerson()
    {
        anim.Set(Anim.Zombie, false);
        if (IsPlayer && wait)
        {
            KeepStill();
            return;
        }
        if (IsPlayer)
        {
            Player();
            // Under manual control the player's frame ends here. In automatic mode, with no setup
            // window open, he goes on through the same decisions as everybody else.
            if (!Main.Auto || setupWindow)
                return;
        }
        else if (skinRender != null)
        {
            LOD();
        }

        if (WitnessDanger())
            return;
        BaloonUpdate();
        if (timerFast <= 0)
            LookAround();
        if (SightGameOver() || (timerFast <= 0 && Decide()))
            return;
        if (CarriesPlayer)
            return;
        // Walk sets the real pace again once it gets going; if it returns early, the actor is left
        // standing instead of stepping on the spot.
        ShowSpeed(0);
        Jostle();
        if (isCommunicate && talkingNo >= 0)
            Converse();
        else
            Walk();
    }

    /// <summary>The boost halves the pauses between chats and between kisses.</summary>
    float BoostRate => main.env1.greenTimer > 0 ? 2 : 1;

    void CountTalkTimers()
    {
        // Tested before the countdown, to catch the step that ends the timer: afterwards it would
        // look the same as one spent long ago.
        if (ballonTalkTimer >= 0 && ballonTalkTimer <= Time.Delta)
            Hush();
        CountDown(ref ballonTalkTimer);
        CountDown(ref talkTimer);
        if (talkTimer < 0)
            stopTaklingEachOther();
        CountDown(ref kissTimer, BoostRate);

        if (!IsPlayer || gameMessage == null)
            return;
        CountDown(ref mesTimer);
        if (mesTimer < 0)
            showMessage("");
    }

    void CountActionTimers()
    {
        CountDown(ref timer);
        CountDown(ref timer2, BoostRate);
        if (timer2 <= 0)
            lastCommunicateNo = Nobody;
        // Others can witness a murder only while nowMurder is set, so timer4 measures how long the
        // deed stays visible. Setting nowMurder with timer4 already below zero would last only
        // until this check.
        CountDown(ref timer4);
        if (timer4 < 0)
            nowMurder = false;
    }

    void Converse()
    {
        // The mood rises for talkers at any distance; only the balloon and the turning of the head
        // depend on the camera.
        emotion += 0.5f * Time.Delta;
        if (distCamera >= 8 || Baloon == null)
            return;
        Baloon.Active = true;
        BaloonUpdate();
        // The balloon stays up for the whole talk; its picture shows only while there are words in it.
        if (Fukidasi != null)
            Fukidasi.Active = true;
        LookAtNow(talkingNo);
        LookAtTarget(talkingNo);
    }

    void ShowSpeed(float metresPerSecond)
    {
        if (IsAnimated)
            anim.Set(Anim.Speed, metresPerSecond);
    }

    void KeepStill()
    {
        ax = ay = 0;
        ShowSpeed(0);
    }
}
