/*
 * Turns trigger contacts into damage or a push. OnTriggerEnter looks for an actor at the root of
 * this node and of the touched one, and that pair picks the path: with no actor here it is the
 * rotor or a flying thing, with one it is a kick or a swing. Kicks and swings count only while
 * main.inAttack is set, and the animation then playing decides the Blow. A kicked prop or a landed
 * Blow clears main.FirstAttack, without which no further prop can be kicked.
 */
namespace Brimola.Game;

/// <summary>The business end of a foot, a hand weapon, a thrown thing or the helicopter's rotor: it turns a touch into a hit.</summary>
public sealed class attack : Behaviour
{
    const float DeadlySpeed = 4;

    public Main? main;
    public bool firstFlag;
    public Rigidbody? rb;

    readonly record struct Blow(float Power, float Damage);

    bool IsFoot => Node.Name is "RightFoot" or "Ankle_R";

    bool IsRotor => Node.Name == "rotor";

    protected override void OnStart() => (main, firstFlag, rb) = (Main.FindInScene(), false, Get<Rigidbody>());

    protected override void OnTriggerEnter(Collider other)
    {
        // An actor's sensors are no part of its body.
        if (main == null || other.Node.Layer is Layers.Triggers or Layers.Reach)
            return;
        // A thing in a hand finds its holder at the root. Once it is loose there is no actor above
        // it, and its touch goes to FlyInto instead.
        Character? attacker = Character.Owning(Node);
        Character? victim = Character.Owning(other.Node);
        if (attacker == null && victim != null && IsRotor)
            Chop(victim, other.Node);
        else if (attacker == null && victim != null)
            FlyInto(victim, other.Node);
        else if (attacker != null && victim == null && main.inAttack && main.FirstAttack)
            main.FirstAttack = !KickAway(attacker, other.Node);
        else if (attacker != null && victim != null && attacker != victim && main.inAttack)
            Strike(main, attacker, victim, other.Node);
    }

    void Chop(Character victim, Node part)
    {
        if (!Main.Player.isMobile || Main.Player.mobileNo != Vehicle.Helicopter)
            return;
        Log.Info("rotoar dead");
        victim.getDamage2(Main.playerNo, part.Name, part.Position, Node.Forward, attackPower: 50, damage: 50);
    }

    void FlyInto(Character victim, Node part)
    {
        // Only a body moved by physics counts, and only against a victim whose own rigidbody is
        // kinematic.
        if (rb == null || rb.IsKinematic || IsFoot || victim.IsPlayer || victim.rb == null || !victim.rb.IsKinematic)
            return;
        // The speed must exceed 4: at exactly 4 nothing happens, while at 4.1 a Rock does 50
        // damage and another thing 5.
        float speed = rb.Velocity.Length();
        if (speed <= DeadlySpeed)
            return;
        Log.Info($"{Node.Name} v={speed.ToText()}");
        victim.getDamage(Main.playerNo, part.Name, part.Position, Node.Forward, attackPower: 15, damage: Node.Name == "Rock" ? 50 : 5);
    }

    /// <summary>
    /// True uses up main.FirstAttack. False leaves it set, since the caller asks only while it is
    /// true, so a later touch can still kick.
    /// </summary>
    bool KickAway(Character attacker, Node prop)
    {
        bool isKickable = prop.Name is "Cola" or "water_bottle" or "Pumpkin" or ItemNames.Bag or ItemNames.FoldingChair;
        if (!isKickable || !IsFoot || !(attacker.anim.State().Is(Anim.Kick) || attacker.anim.State().Is(Anim.Kick2)))
            return false;
        prop.Get<Rigidbody>()?.AddImpulse(attacker.Node.Forward * 5 + Vector3.Up);
        return true;
    }

    void Strike(Main game, Character attacker, Character victim, Node part)
    {
        // A null Blow means an unfitting animation, an empty hand or an exempt victim; the touch
        // then leaves FirstAttack as it was.
        if ((IsFoot ? KickOf(attacker, victim) : SwingOf(attacker)) is not { } blow)
            return;
        game.getBloodFlush(part.Position, victim.Node);
        victim.getDamage2(attacker.no, part.Name, part.Position, Node.Forward, blow.Power, blow.Damage);
        game.FirstAttack = false;
    }

    static Blow? SwingOf(Character attacker)
    {
        if (attacker.holdItem == null)
            return null;
        StateInfo arms = attacker.anim.State(Anim.SwingLayer);
        if (arms.Is(Anim.Swing3))
            return new(13, 70);
        return arms.Is(Anim.Swing) || arms.Is(Anim.Swing2) ? new(13, 80) : null;
    }

    static Blow? KickOf(Character attacker, Character victim)
    {
        StateInfo body = attacker.anim.State();
        if (!(body.Is(Anim.Kick) || body.Is(Anim.Kick2)) || victim.state == Character.st.toKarateClub)
            return null;
        // Tested before the karate numbers, so training changes nothing here. The damage is 0 but
        // the Blow is not null, so Strike still draws blood and calls getDamage2.
        if (Main.iOS && victim.type.IsHuman)
            return new(13, 0);
        bool isTrained = attacker.clubNo == Club.Karate;
        if (body.Is(Anim.Kick2))
            return new(30, isTrained ? 150 : 100);
        return isTrained ? new(20, 6) : new(16, 3);
    }
}
