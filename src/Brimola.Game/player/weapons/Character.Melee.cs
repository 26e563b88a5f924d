namespace Brimola.Game;

// Attacks at arm's length, but for the blows that an attack trigger lands.
public sealed partial class Character
{
    const float StabSeconds = 3.2f;

    /// <summary>The actor at the root of a node's hierarchy: the one whose limb it is, or who carries it.</summary>
    public static Character? Owning(Node part) => part.Root.Get<Character>();

    public void punchSound() => playSound(main.se27);

    /// <summary>The stab at an actor whom the player has seized.</summary>
    public IEnumerator KnifeAttack(int no2)
    {
        Character? victim = Main.Actor(no2);
        using (KeepSeized(victim))
        {
            for (float left = StabSeconds; left > 0 && victim != null; left -= Time.Delta)
            {
                LookAtNow(no2);
                yield return Wait.NextFrame;
            }
            if (victim == null)
                yield break;
            main.getBloodFlush(victim.playerTorso.Position, victim.Node);
            HurtUnseen(victim, attackPower: 10, damage: 60);
        }
    }

    /// <summary>Dies screaming in flames. A body burns in silence.</summary>
    public void CatchFire(Vector3 direction)
    {
        // A body that is dead already burns without a cry.
        bool screams = !isDead;
        noBloodkill(direction, attackPower: 10, delay: 2);
        // Only now, since dying releases whatever freeze the actor's own routine held.
        freeze = true;
        shake0();
        if (screams)
            killedVoice(this);
    }

    /// <summary>Attacker and victim have been frozen by the attack's start; however its routine ends, both are let go.</summary>
    Holding KeepSeized(Character? victim) => Hold(() =>
    {
        freeze = false;
        if (victim != null)
            victim.freeze = false;
    });

    /// <summary>A hit on the trunk that the victim blames on nobody but itself.</summary>
    void HurtUnseen(Character victim, float attackPower, float damage) =>
        victim.getDamage2(victim.no, "Spine", victim.playerTorso.Position, Node.Forward, attackPower, damage);
}
