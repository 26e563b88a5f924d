namespace Brimola.Game;

// Getting out of the way of a vehicle, an attacker or a zombie.
public sealed partial class Character
{
    const float RetreatRadius = 6;

    static readonly Line RunZombie = new("ゾンビだー", "那是僵尸吗？！\n快跑!");

    public IEnumerator stateEscape2()
    {
        if (targetNo < 0)
            Log.Warning("escape2 target<0");
        Character? threat = Main.Actor(targetNo);
        // Without a threat it goes back to free time, rather than standing in this state until something else befalls it.
        if (LeavesIf(threat == null))
            yield break;

        GetToFeet();
        ShowAlarm();
        if (threat!.isMobile)
        {
            Say(WatchOut);
            if (threat.speed < 2)
                LookAtNow(targetNo);
            // Being run over gives the actor another behaviour, or ends them all.
            if (SufferVehicle(threat))
                yield break;
            LookAtNow(targetNo);
            SetOff(getEscapePos(3));
        }
        else if (threat.type.IsHuman)
        {
            LookAtNow(targetNo);
            goal = null;
            // Not to an attacker it was following; and hurt by nobody it knows, it just gets away.
            if (goalNo == targetNo || threat == this)
                SetOff(getEscapePos(RetreatRadius));
            else
                SetOff();
        }
        else
        {
            yield return RecoilFromZombie();
        }

        while (!isGoal)
        {
            if (isGoal2)
                SetOff(getEscapePos(RetreatRadius));
            yield return Wait.Seconds(0.1f);
        }
        LookAtNow(targetNo);
        yield return ScaledWait(1);
        ContinueWith(st.freetime);
    }

    /// <summary>A fast scooter or jeep hits the actor. True if that has taken it out of its flight.</summary>
    bool SufferVehicle(Character driver)
    {
        bool isRunOver = (driver.mobileNo, driver.speed) is (Vehicle.Scooter, > 3) or (Vehicle.Jeep, > 2);
        if (!isRunOver || Main.iOS)
            return false;
        driver.setNowMurder();
        var (push, damage) = isTeacher(type) ? (10, 5) : (50, 40);
        getDamage2(driver.no, "Spine", playerTorso.Position, driver.Node.Forward, push, damage);
        return isDead || state != st.escape2;
    }

    IEnumerator RecoilFromZombie()
    {
        LookAtNow(targetNo);
        Say(RunZombie);
        using (Freeze(this))
            yield return ScaledWait(1);
        RunForCover(othersRadius: 5);
        LookAtNow(targetNo);
    }
}
