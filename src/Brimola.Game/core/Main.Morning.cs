namespace Brimola.Game;

// How a school day begins.
public sealed partial class Main
{
    const float SpawnSpread = 4;

    /// <summary>Nobody starts a day with less.</summary>
    const int PocketMoney = 1000;

    /// <summary>The morning phase: the school comes back, rested, and sets out for the gate.</summary>
    public void GotoSchool()
    {
        if (state == st.gotoSchool)
            return;
        Array.Clear(startStudy);
        SetDay(st.gotoSchool, TimeOfDay.Morning, NightStep);

        foreach (Character actor in SchoolActors)
        {
            // A pupil who has been buried stays gone.
            if (actor.isDead && actor.isExit && !actor.type.IsStaff)
                continue;
            if (actor.isDead && actor.type.IsStaff)
                ReviveStaff(actor);
            BringBack(actor);
            Refresh(actor);
            actor.newGoal0(st.gotoGate, null);
        }
    }

    /// <summary>Skips to 07:00 of the next day, with everybody at home.</summary>
    public void NextDay()
    {
        SetDay(st.gotoSchool, TimeOfDay.Morning, NightStep);
        day++;
        foreach (Character actor in SchoolActors)
        {
            if (actor.isDead)
                continue;
            BringBack(actor);
            StandUp(actor);
            PlaceForMorning(actor);
            if (actor.IsPlayer)
                actor.ApplyLook();
            if (actor.IsUnderPlayerControl)
                continue;
            // With any phase but the morning's, the schedule runs the morning in full on the next frame.
            state = st.gotoGate;
            actor.newGoal();
        }
    }

    /// <summary>Puts the player in front of their home, ready to set out.</summary>
    public static void PlacePlayerAtHome() => Player.Node.SetPose(Node.Require("WayPoint/home").Position, Quaternion.Yaw(100));

    static void BringBack(Character actor)
    {
        if (!actor.isExit)
            return;
        actor.isExit = false;
        GetUp(actor);
        actor.ShowBody(true);
    }

    static void GetUp(Character actor)
    {
        if (actor.rb != null && !actor.rb.IsKinematic)
            actor.restoreRagDoll(actor.no, true, true);
        if (actor.anim != null)
            actor.anim.Enabled = true;
    }

    void ReviveStaff(Character actor)
    {
        actor.restoreRagDoll(actor.no, true, true);
        actor.ApplyLook();
        actor.Node.SetPose(AnySpawn().Position, Quaternion.Identity);
        actor.agent.Enabled = actor.anim.Enabled = true;
        actor.isDead = actor.isExit = actor.isGoal = actor.isGoal2 = false;
        actor.state = st.freetime;
    }

    void Refresh(Character actor)
    {
        // A sleeper or a thrown body lies as a ragdoll, and nothing would lift it once its flags are cleared.
        if (!actor.isDead && (actor.sleep || actor.freeze))
            GetUp(actor);
        actor.isCrouch = actor.sleep = actor.freeze = actor.wait = false;
        costumeEyeChange(actor.no, actor.cosNo, actor.eyeColor, 0);
        actor.ShowBody(true);
        StandUp(actor);
        actor.power = 100;
        actor.hp = actor.hpMax;
        actor.money = Math.Max(actor.money, PocketMoney);
    }

    static void StandUp(Character actor)
    {
        actor.shoes = 0;
        if (actor.anim == null)
            return;
        actor.anim.Set(Anim.Speed, 0);
        // The desk pose too: the player may sit in it, and would wake at home leaning on a desk that is not there.
        actor.anim.Clear(Anim.SitDown, Anim.SitDown2, Anim.Crouch, Anim.Apprehended);
    }

    void PlaceForMorning(Character actor)
    {
        if (actor.IsPlayer)
            PlacePlayerAtHome();
        else if (FrontDoorOf(actor.no) is { } house)
            actor.Position = house.Position;
        else
            PlaceAtAnySpawn(actor);
    }

    void PlaceAtAnySpawn(Character actor) => Scatter(actor, AnySpawn().Position, SpawnSpread);
}
