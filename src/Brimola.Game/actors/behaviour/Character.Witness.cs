namespace Brimola.Game;

// How an actor reacts to the violence, the vehicles, the zombies and the bodies that it sees.
public sealed partial class Character
{
    const float WitnessDistance = 15;

    static readonly Line BoyMustTell = new("うわ\n先生に言わないと", "我的天!\n我要走了\n告诉老师");
    static readonly Line GirlMustTell = BoyMustTell with { Japanese = "きゃー\n先生に伝えないと" };
    static readonly Line WhatAreYouDoing = new("なにやってるの！？", "你在忙什么?");
    static readonly Line SeenBy = new("{0}(#{1})に見られた", "它被看到了 ");
    static readonly Line WatchOut = new("あぶない", "小心!");
    static readonly Line AZombie = new("ゾンビだ", "僵尸!");
    static readonly Line UpToYou = new("まかせる", "这取决于你");

    // Not the player himself: under automatic control he would see his own murder and run off to tell on himself.
    bool WitnessesMurder => Main.Player.nowMurder && !main.isZombie && !IsPlayer && lookable(playerNo, WitnessDistance);

    /// <summary>True if the actor has fled, which takes the rest of its frame.</summary>
    bool WitnessDanger()
    {
        bool isWitness = WitnessesMurder;
        // A murderer remembered from a report or a hit may be somebody other than the player: that one is accused (never the
        // actor itself: always in its own sight, it would run off to report itself), and only the player's own deeds cost him
        // his run of unseen kills.
        int culprit = isWitness ? playerNo : murderNo != no && lookable(murderNo, WitnessDistance) ? murderNo : Nobody;
        if (culprit != Nobody && type == ActorType.Student && state != st.escape)
        {
            Accuse(culprit, IsMale ? BoyMustTell : GirlMustTell, isWitness);
            if (isWitness)
                deadNo = GetNearestHumanDead();
            SwitchTo(st.escape);
            return true;
        }
        if (culprit != Nobody && isTeacher(type) && state != st.gotoCapture)
        {
            Accuse(culprit, WhatAreYouDoing, isWitness);
            goalNo = culprit;
            SwitchTo(st.gotoCapture);
        }
        return DodgeVehicle(fasterThan: 1.5f, WatchOut);
    }

    void Accuse(int culprit, Line outcry, bool isWitness)
    {
        Say(outcry);
        (murderNo, goal) = (culprit, Main.ch[culprit]);
        if (culprit != playerNo)
            return;
        Main.humanKillerCount = 0;
        if (isWitness || Main.English)
            Main.Player.showMessage(SeenBy.With(getName(no), no + 1));
    }

    bool DodgeVehicle(float fasterThan, Line outcry)
    {
        Character rider = Main.Player;
        // The player in automatic mode stands at no distance from himself, and would flee his own vehicle.
        if (!rider.isMobile || rider.speed <= fasterThan || IsPlayer || state == st.escape2 || getDistance(playerNo) >= 1.3f)
            return false;
        setReputation(no, playerNo, -10);
        return React(st.escape2, playerNo, outcry);
    }

    bool React(st reaction, int target, Line outcry)
    {
        targetNo = target;
        Say(outcry);
        SwitchTo(reaction);
        return true;
    }

    bool SightGameOver()
    {
        if (!Main.isGameOver || state is st.gotoAccident or st.gotoCapture || !lookable(playerNo, WitnessDistance))
            return false;
        // In automatic mode the player's own frame has shown the screen already.
        if (!IsPlayer)
            GameOver();
        return true;
    }

    /// <summary>True if the actor has reacted, which takes the rest of its frame.</summary>
    bool SightZombiesAndBodies() =>
        (InSight(Sought.Zombie) is { } zombie && ReactToZombie(zombie)) || (InSight(Sought.DeadHuman) is { } body && ReactToBody(body));

    Character? InSight(Sought kind) => GetNearest0(kind) is var found && lookable(found, WitnessDistance) ? Main.Actor(found) : null;

    bool ReactToZombie(Character zombie)
    {
        if (state == st.attack)
            return false;
        bool standsUpToIt = type == ActorType.Officer
            || (type == ActorType.Maid && zombie.type >= ActorType.Zombified)
            || (holdItem != null && isAimWeapon());
        return standsUpToIt ? React(st.attack, zombie.no, AZombie) : state != st.escape2 && React(st.escape2, zombie.no, AZombie);
    }

    bool ReactToBody(Character body)
    {
        if (murderNo >= 0 || body.no == deadNo || WitnessesMurder)
            return false;
        bool isOnDuty = state is st.gotoAccident or st.gotoCapture;
        return type switch
        {
            ActorType.Student or ActorType.Maid =>
                state is not (st.escape or st.escape2 or st.attack) && Discover(body, st.escape, "我的天!\n 你做了什么!"),
            ActorType.Nurse => !isOnDuty && Discover(body, st.gotoAccident, "天啊!\n这太糟了!\n谁这么做的!"),
            _ when isOnDuty || state == st.attack => false,
            ActorType.Officer => body.type == ActorType.Officer && TakeChargeOf(body, "天啊!\n太可怕了!\n谁这么做的!"),
            _ => type.IsStaff && body.no != officerLeftLying && TakeChargeOf(body, "天啊!\n这太遭了!\n谁这么做的!"),
        };
    }

    bool TakeChargeOf(Character body, string outcry)
    {
        if (body.targetedTeacher == Nobody)
            return Discover(body, st.gotoAccident, outcry);
        Say(UpToYou);
        return false;
    }

    /// <param name="outcry">The default mode's line; in Japanese everybody says the same.</param>
    bool Discover(Character body, st reaction, string outcry)
    {
        Say(new Line("死んでる", outcry));
        deadNo = body.no;
        SwitchTo(reaction);
        return true;
    }
}
