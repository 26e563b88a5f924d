namespace Brimola.Game;

// Running from a murder or a body, and spreading the alarm on the way.
public sealed partial class Character
{
    static readonly Line GirlShrieks = new("いやあああ", "哦，我的天");
    static readonly Line BoyShrieks = GirlShrieks with { Japanese = "うわああああ" };
    static readonly Line RunFrom = new("{0}から逃げて", "逃离 {0}");
    static readonly Line TerribleMurder = new("{0}先生！たいへんです！", "{0}教师这很严重！");
    static readonly Line TerribleFind = TerribleMurder with { Default = "{0}教师很严重!" };
    static readonly Line HasKilled = new("{0}が殺しました！", "{0} 被杀.");
    static readonly Line WasKilled = new("{0}さんが\n殺されました！", "{0} 被杀");
    static readonly Line WasKilledOfficer = WasKilled with { Default = "{0} 被杀!" };

    bool KnowsOfCrime => murderNo >= 0 || deadNo >= 0;

    public IEnumerator stateEscape()
    {
        if (!KnowsOfCrime)
            Log.Warning("stateEscape error");
        StopShort();
        if (KnowsOfCrime)
            ShowAlarm();
        yield return StareInHorror();
        Say(IsMale ? BoyShrieks : GirlShrieks);
        RunForCover(othersRadius: 4);

        while (!isGoal && !isGoal2 && KnowsOfCrime)
        {
            // Nobody warns a zombie, or fetches one.
            if (Main.Actor(GetNearestHuman()) is { murderNo: < 0 } passerBy)
                yield return murderNo >= 0 ? TellOfMurder(passerBy) : TellOfBody(passerBy);
            yield return Wait.Seconds(0.5f);
        }
        LookAtNow(murderNo);
        ContinueWith(st.freetime);
    }

    IEnumerator StareInHorror()
    {
        anim.Trigger(Anim.Surprised);
        for (int frames = Rng.Range(20, 80); frames > 0;)
        {
            if (!IsAnimated || !isAnime(Anim.Surprised))
                frames--;
            LookAtNow(murderNo >= 0 ? murderNo : deadNo);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>A student knows places to run to; anybody else just gets a few metres away.</summary>
    void RunForCover(float othersRadius)
    {
        if (type != ActorType.Student)
        {
            SetOff(getEscapePos(othersRadius));
            return;
        }
        getEscapeGoalPos();
        SetOff();
    }

    IEnumerator TellOfMurder(Character listener)
    {
        if (listener.no == murderNo)
            yield break;
        SetOff(listener.Node);
        yield return UntilArrivedOrStuck();
        if (murderNo < 0 || listener == null)
            yield break;
        Accost(listener);
        // One who died or went home meanwhile can take no warning: a body would be sent running from the murderer.
        if (listener.murderNo >= 0 || !listener.IsPresent)
            yield break;

        if (listener.type == ActorType.Student)
            WarnClassmate(listener);
        else if (isTeacher(listener.type))
            yield return MakeReport(listener, TerribleMurder, pause: 4, HasKilled.With(getName(murderNo)));
    }

    IEnumerator TellOfBody(Character listener)
    {
        if (!isTeacher(listener.type) || listener.deadNo >= 0)
            yield break;
        SetOff(listener.Node);
        yield return UntilArrivedOrStuck();
        // A teacher who died or went home meanwhile can take no report: a body would be sent to see to the other.
        if (listener == null || !listener.IsPresent)
            yield break;
        Accost(listener);
        Line news = listener.type == ActorType.Officer ? WasKilledOfficer : WasKilled;
        yield return MakeReport(listener, TerribleFind, pause: 2, news.With(getName(deadNo)));
    }

    void Accost(Character listener)
    {
        personalSpace();
        LookAtNow(listener.no);
        anim.Trigger(Anim.Surprised);
    }

    void WarnClassmate(Character classmate)
    {
        Say(RunFrom.With(getName(murderNo)));
        if (!Main.English)
            Main.Player.showMessage($"{getName(no)}が{getName(classmate.no)}に逃げるように伝えた");
        (classmate.murderNo, classmate.deadNo) = (murderNo, deadNo);
        classmate.newGoal0(st.escape, null);
    }

    /// <summary>A member of staff is addressed by name first; an officer gets the news at once.</summary>
    IEnumerator MakeReport(Character listener, Line address, float pause, string news)
    {
        listener.report(murderNo, deadNo, no);
        if (listener.type.IsStaff)
        {
            Say(address.With(getFname(listener.no)));
            yield return ScaledWait(pause);
        }
        Say(news);
    }
}
