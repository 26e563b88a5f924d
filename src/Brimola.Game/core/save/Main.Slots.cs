namespace Brimola.Game;

// The two save slots. A slot is no snapshot: loading applies it to the running school and starts its day again at 07:00.
public sealed partial class Main
{
    const int PlayerFamilyName = 23;
    const int PlayerGivenName = 103;

    static readonly Line GameSaved = new("ゲームセーブ", "保存游戏");
    static readonly Line SaveFailed = new("セーブできませんでした", "保存失败 (could not save)");
    static readonly Line GameLoaded = new("ロードゲームでは時間は朝に戻ります\n信頼度や所持金は保存されています。", "加载游戏：读取角色");

    /// <summary>The slot last saved or loaded.</summary>
    user? p1;

    /// <summary>The slot as it was read.</summary>
    user? p2;

    public void playSave(int no)
    {
        envSave();
        copyChcc2user();
        SaveData.SetClass(SlotKey(no), p1!);
        Player.showMessage(SaveData.Save() ? GameSaved : SaveFailed);
    }

    public void playLoad(int no)
    {
        p2 = SaveData.GetClass(SlotKey(no), new user());
        userCopy();
        SetDay(st.gotoSchool, TimeOfDay.Morning, NightStep);
        copyUser2chcc();
        Player.showMessage(GameLoaded);
    }

    public void userCopy() => p1 = p2!.Tidied();

    /// <summary>Fills a fresh slot record from the running game.</summary>
    public void copyChcc2user()
    {
        // A fresh record each time: filling the one last loaded would carry that slot's other entries into this one.
        p1 = new user { day = day, ZombieSpawn = ZombieSpawn, noZombie = noZombie, Look = Look.Of(Player) };
        for (int no = 0; no < Math.Min(chcc.Count, maxPlayer); no++)
        {
            if (Actor(no) is not { type.IsSchool: true } actor)
            {
                p1.type[no] = -1;
                continue;
            }
            (p1.isDead[no], p1.isExit[no]) = (actor.isDead, actor.isExit);
            (p1.money[no], p1.inteli[no], p1.lover[no]) = (actor.money, actor.inteli, actor.lover);
            actor.reputation.CopyTo(p1.OpinionsOf(no));
        }
    }

    /// <summary>Applies the slot record to the running game.</summary>
    public void copyUser2chcc()
    {
        user slot = p1!;
        loadComplete = false;
        (day, ZombieSpawn, noZombie) = (slot.day, slot.ZombieSpawn, slot.noZombie);
        RestorePlayer(slot.Look);
        // Past empty entries too: a smaller crowd leaves gaps in the registry, and ending at one would leave everyone after it unloaded.
        foreach (Character actor in Actors.TakeWhile(actor => actor.no < maxPlayer))
            Restore(actor, slot);
        loadComplete = true;
    }

    static string SlotKey(int no) => no == 1 ? "p1" : "p2";

    void RestorePlayer(Look look)
    {
        Character player = look.Sex != env1.sex || look.Model != env1.model ? ReplacePlayerBody(look.Sex, look.Model) : Player;
        (player.fname, player.lname, player.type, player.height) = (PlayerFamilyName, PlayerGivenName, ActorType.Student, 1);
        look.GiveTo(player);
        player.hp = player.hpMax = Rng.Range(50f, 100f);
        player.ApplyLook();
    }

    void Restore(Character actor, user slot)
    {
        int no = actor.no;
        NoteOffice(actor);
        actor.stopTaklingEachOther();
        (actor.money, actor.inteli) = (Math.Max(slot.money[no], PocketMoney), slot.inteli[no]);
        // With a smaller crowd than the saver's, the partner's number may now be a zombie's or nobody's; nobody loves themselves.
        actor.lover = slot.lover[no] != no && Actor(slot.lover[no]) is { type.IsSchool: true } partner ? partner.no : Character.Nobody;
        slot.OpinionsOf(no)[..actor.reputation.Length].CopyTo(actor.reputation);
        actor.UpdateStatusName();
        (actor.hungry, actor.urine) = (Rng.Range(0f, 30f), Rng.Range(0f, 75f));
        (actor.power, actor.emotion, actor.o2, actor.hp) = (100, 0, 100, actor.hpMax);

        // Only the school is sent home: officers, maids, townspeople and zombies have no school gate to walk to.
        if (!actor.type.IsSchool)
            return;
        // The player comes back like the staff: a dead one could not play the loaded game.
        if (slot.isDead[no] && !actor.type.IsStaff && !actor.IsPlayer)
            LayToRest(actor);
        else
            SendToSchool(actor);
    }

    static void LayToRest(Character actor)
    {
        actor.SwitchOff();
        actor.isDead = actor.isExit = true;
        actor.restoreRagDoll(actor.no, false, false);
    }

    /// <summary>Also one who had gone home: the loaded morning's phase does not run again, so it would stay away all day.</summary>
    void SendToSchool(Character actor)
    {
        // Up as on a new morning: one killed, put to sleep or seated after the save would otherwise lie limp or sit, counted present.
        actor.isDead = actor.sleep = actor.freeze = false;
        GetUp(actor);
        BringBack(actor);
        StandUp(actor);
        PlaceForMorning(actor);
        actor.state = st.gotoGate;
        actor.newGoal();
    }
}
