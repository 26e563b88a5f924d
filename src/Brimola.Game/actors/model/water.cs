/*
 * Turns trigger contacts into the owning actor's inPool, inWater and isSwim flags, which carry the
 * state from one event to the next. Entering a trigger sets the flags it implies, while leaving
 * one clears a single flag. The change of inPool also decides when a student gets into swimwear
 * and back into the cosNo costume.
 */
namespace Brimola.Game;

/// <summary>A sensor at an actor's feet. It reports the pool's three nested triggers, and sets off mines.</summary>
public sealed class water : Behaviour
{
    const string PoolArea = "poolInTrigger";
    const string Water = "waterCollider";
    const string DeepWater = "swimCollider";

    Character? cc;

    /// <summary>The actor's shell.</summary>
    public Node root => Node.Root;

    Main? main => cc != null ? cc.main : null;

    protected override void OnCreate() => cc = Node.GetInParents<Character>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (cc == null)
            return;
        string name = other.Node.Name;
        if (!cc.IsPlayer && name is "Mine" or "BigMine")
            other.Get<Mime>()?.Explore();
        if (cc.type.IsZombie || name is not (PoolArea or Water or DeepWater))
            return;

        // Must be tested before inPool is set below, or the costume would not change; later
        // triggers of the same visit then skip it.
        if (!cc.inPool)
            DressStudent(cc, cc.IsMale ? Looks.BoySwimwear : Looks.GirlSwimwear);
        cc.inPool = true;
        // Deeper triggers imply the shallower ones: swimCollider alone sets all three flags,
        // waterCollider sets inPool and inWater.
        cc.inWater |= name != PoolArea;
        cc.isSwim |= name == DeepWater;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (cc == null)
            return;
        switch (other.Node.Name)
        {
            case Water:
                cc.inWater = false;
                break;
            case DeepWater:
                cc.isSwim = false;
                break;
            case PoolArea:
                if (cc.inPool)
                    DressStudent(cc, cc.cosNo);
                cc.inPool = false;
                break;
        }
    }

    void DressStudent(Character actor, int costume)
    {
        if (actor.type == ActorType.Student && main != null)
            main.costumeEyeChange2(actor, costume, actor.eyeColor, 0);
    }
}
