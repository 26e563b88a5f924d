namespace Brimola.Game;

// The bloody and the bloodless death.
public sealed partial class Character
{
    const float CorpseSeconds = 600;
    const float SpraySeconds = 3;

    static readonly Line Scream = new("あああああああ\nああああああああ", "啊啊啊啊啊啊!");
    static readonly Line BloodlessScream = Scream with { Japanese = "ああああああ\nあああああああああ" };
    static readonly Line OhNo = new("うわーー!", "哦!\n不!!!");

    /// <summary>The death cry of an actor.</summary>
    public static void killedVoice(Character actor)
    {
        Main game = actor.main;
        actor.playSound(actor.type.IsZombie ? game.se5 : actor.IsMale ? game.se28 : Rng.Range(0, 1000) >= 500 ? game.se4 : game.se3);
    }

    /// <inheritdoc cref="killedVoice(Character)"/>
    public static void killedVoice(int no2)
    {
        if (Main.Actor(no2) is { } actor)
            killedVoice(actor);
    }

    /// <param name="attackPower">How hard the body is pushed.</param>
    /// <param name="delay">How long the actor screams before it falls.</param>
    public void kill(Vector3 direction, float attackPower, float delay) => Die(stateBlood(direction, attackPower, delay));

    /// <inheritdoc cref="kill"/>
    public void noBloodkill(Vector3 direction, float attackPower, float delay)
    {
        if (IsPlayer && !isDead)
            main.EndGame();
        Die(stateNoBlood(direction, attackPower, delay));
    }

    public IEnumerator stateBlood(Vector3 direction, float attackPower, float delay)
    {
        yield return Collapse(type.IsSpawnedZombie ? null : Scream, direction, attackPower, delay);
        for (int puddle = 0; puddle < 2 && Main.BloodOk; puddle++)
        {
            yield return ScaledWait(1, plus: 1);
            Resources.Require<Template>("Blood").Instantiate(playerHipmaster.Position, Quaternion.Yaw(Node.Angles.Y));
        }
    }

    public IEnumerator stateNoBlood(Vector3 direction, float attackPower, float delay) =>
        Collapse(type == ActorType.Zombie ? null : BloodlessScream, direction, attackPower, delay);

    /// <summary>Sprays blood from the part of the body whose name contains the text.</summary>
    public void splash(string part)
    {
        if (FindDeep(Node, part) is { } bone)
            SprayBlood(bone.Position, Node.Rotation);
    }

    /// <summary>Flinches, then dies.</summary>
    public IEnumerator damageMotion(string part)
    {
        freeze = true;
        anim.Trigger(Anim.Damage);
        yield return WhilePlaying(Anim.Damage);
        splash(part);
        kill(Node.Forward, 10, 0.5f);
    }

    /// <summary>A body burns: it twitches for ten seconds and is left charred.</summary>
    public IEnumerator shake()
    {
        const int twitches = 10;
        const float fireSeconds = 15;
        yield return Wait.Seconds(0.1f);
        Rigidbody? torso = null;
        for (int i = 0; i < twitches; i++)
        {
            if (torso == null && (torso = playerTorso.Get<Rigidbody>()) != null)
                Resources.Require<Template>("Eff_Fire_Fix").Instantiate(playerTorso).Destroy(fireSeconds);
            yield return Wait.Seconds(1);
            if (torso != null)
                torso.AddImpulse(Vector3.Up * Rng.Range(20, 40));
        }
        if (type.IsSchool && skinRender != null)
            skinRender.Materials = [main.black, main.black];
    }

    /// <summary>Starts <see cref="shake"/>.</summary>
    public void shake0() => StartRoutine(shake());

    /// <summary>A bloody death that is the end of the game if it is the player's.</summary>
    void KillAndEndGame(Vector3 direction, float attackPower)
    {
        kill(direction, attackPower, 0);
        if (IsPlayer)
            main.EndGame();
    }

    void Die(IEnumerator dying)
    {
        if (isDead)
            return;
        // A body gives up its stall as well, even one it lies in: a stall held by the dead would stay shut for the rest of the day.
        GiveUpPlaces();
        // Whoever dies is parted from what carries it, and a carrier from the player; a body on a moving vehicle or board
        // would ride on with it. The bloodless death does the same, and neither sets a dead partner down with a cry.
        FallOffRide();
        stopTaklingEachOther();
        if (heart != null)
            heart.Stop();
        isHeartMoving = false;
        StopBehaviour();
        StartRoutine(dying);
        isDead = true;
        if (type.IsSpawnedZombie)
            ztimer = CorpseSeconds;
    }

    IEnumerator Collapse(Line? scream, Vector3 direction, float attackPower, float delay)
    {
        emotion -= 100;
        yield return Wait.Seconds(delay * 0.25f);
        if (scream is { } line)
        {
            ShowLine(line);
            StartRoutine(EmotionMarkMoving(TearsMark, no));
        }
        yield return Wait.Seconds(delay);

        if (scream != null)
            Hush();
        (goal, isGoal) = (null, true);
        goalNo = deadNo = murderNo = Nobody;
        ItemDrop();
        ItemDrop2();
        cc.Enabled = agent.Enabled = false;
        restoreRagDoll(no, false, false);
        yield return Wait.Seconds(0.1f);

        PushBody((direction + Vector3.Up * 0.5f) * attackPower);
        yield return Wait.Seconds(1);
    }

    void PushBody(Vector3 impulse)
    {
        if (playerHipmaster == null)
            return;
        playerHipmaster.Get<Rigidbody>()?.AddImpulse(impulse);
        playerTorso.Get<Rigidbody>()?.AddImpulse(impulse);
    }

    void SprayBlood(Vector3 point, Quaternion rotation)
    {
        if (Main.BloodOk)
            ps?.Instantiate(point, rotation).Destroy(SpraySeconds);
    }

    /// <summary>Parts a dying actor from whatever it rides, and from whoever rides with it.</summary>
    void FallOffRide()
    {
        Node.SetParent(null);
        (isSki, skiRb, isBus) = (false, null, false);
        if ((IsPlayer || CarriesPlayer) && Main.Actor(Main.Player.isStraddle) is { } carrier)
            carrier.SetPlayerDown();
        if (!IsPlayer || !isMobile || Mobile == null)
            return;

        Position = Mobile.Position;
        if (ParkVehicle() is { isDead: false } partner)
        {
            partner.Alight();
            partner.Position = Mobile.Position - Mobile.Forward * 1.5f;
            partner.Say(OhNo);
            partner.LookAtNow(no);
        }
    }

    /// <summary>Is no longer the player's passenger or carrier.</summary>
    void Alight()
    {
        Node.SetParent(null);
        freeze = wait = false;
        StandUp();
    }
}
