namespace Brimola.Game;

// How objects leave the hand and the back.
public sealed partial class Character
{
    /// <param name="Swing">Seconds from the start of the arm's swing to the release; 0 for no swing.</param>
    /// <param name="Impulse">In the actor's own axes.</param>
    readonly record struct Toss(float Swing, Vector3 Impulse)
    {
        public static readonly Toss Drop = default;
        public static readonly Toss Throw = new(0.4f, new(0, 3, 10));
        public static readonly Toss Bowl = new(0.9f, new(0, -4, 25));
    }

    /// <summary>Drops the hand's object at once.</summary>
    public void ItemDrop()
    {
        if (holdItem == null)
            return;
        PrepareToDrop(holdItem);
        LetGo(holdItem);
    }

    /// <summary>Drops or throws the hand's object. The hand counts as empty from the start.</summary>
    public IEnumerator ItemDrop(bool throwMode)
    {
        if (isItemHave == ItemCode.None || holdItem == null)
            yield break;
        PrepareToDrop(holdItem);
        yield return TossAway(holdItem, throwMode ? Toss.Throw : Toss.Drop);
    }

    /// <summary>Bowls the hand's object along the ground.</summary>
    public IEnumerator ItemRolling()
    {
        if (isItemHave != ItemCode.None && holdItem != null)
            yield return TossAway(holdItem, Toss.Bowl);
    }

    /// <summary>Drops the back's object at once.</summary>
    public void ItemDrop2()
    {
        if (holdItem2 == null)
            return;
        Carried.Arm(holdItem2);
        LetGo(holdItem2);
        UpdateStatusName();
    }

    public void itemDelete()
    {
        if (isItemHave == ItemCode.None)
            return;
        if (holdItem != null)
            holdItem.Destroy();
        (holdItem, isItemHave) = (null, ItemCode.None);
    }

    /// <summary>Frees the hands of a firearm.</summary>
    public void gunDrop()
    {
        if (holdItem == null || !isAimWeapon())
            return;
        playSound(main.se22);
        StartRoutine(ItemDrop(throwMode: false));
        anim.Clear(Anim.Aim, Anim.AimP);
    }

    void PrepareToDrop(Node item)
    {
        if (IsPlayer && isAimWeapon())
            AimWeaponOff();
        Carried.Arm(item);
    }

    // The object is bound here, so whatever comes into the hand meanwhile stays there; a toss cut short still lets go.
    IEnumerator TossAway(Node item, Toss toss)
    {
        isItemHave = ItemCode.None;
        using (Hold(() => LetGo(item)))
        {
            yield return Wait.NextFrame;
            if (toss.Swing > 0)
            {
                anim.Trigger(Anim.Swing3);
                yield return Wait.NextFrame;
                yield return Wait.Seconds(toss.Swing);
            }
        }
        if (item != null)
            item.Get<Rigidbody>()?.AddImpulse(Node.Rotation * toss.Impulse);
    }

    void LetGo(Node item)
    {
        if (holdItem == item)
            (holdItem, isItemHave) = (null, ItemCode.None);
        if (holdItem2 == item)
            (holdItem2, isItemHave2) = (null, ItemCode.None);
        if (item != null)
            Carried.Release(item);
    }
}
