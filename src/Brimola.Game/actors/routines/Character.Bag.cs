namespace Brimola.Game;

// A student's school bag.
public sealed partial class Character
{
    const string BagName = "bag";

    static readonly Line BagIsGone = new("カバンが無い！", "我的包不见了!");
    static readonly Line HowAwful = new("まじで？", "太糟糕了");

    bool HasLostBag => type == ActorType.Student && !IsPlayer && myBag == null;

    static bool IsBag(Node? item) => item != null && item.Name == BagName;

    /// <summary>Shoulders the own bag, wherever it is and whoever carries it.</summary>
    void TakeBagBack()
    {
        if (type != ActorType.Student || IsPlayer || holdItem2 != null || myBag == null)
            return;
        // From whoever has it, not the player alone: left in another's slot too, it would later be dropped off its owner's back.
        foreach (Character carrier in Main.Actors)
        {
            if (carrier.holdItem == myBag)
                (carrier.holdItem, carrier.isItemHave) = (null, ItemCode.None);
            if (carrier.holdItem2 == myBag)
                (carrier.holdItem2, carrier.isItemHave2) = (null, ItemCode.None);
        }
        itemEquipTorso(myBag);
        (holdItem2, isItemHave2) = (myBag, ItemCode.Bag);
    }

    /// <summary>Stands what is in the hand or on the back beside the desk, if it is a bag.</summary>
    void PutBagDown(ref Node? item, ref ItemCode code)
    {
        if (item == null || !IsBag(item) || myDesk == null)
            return;
        item.SetParent(myDesk);
        item.SetLocalPose(new Vector3(0.39f, 0.055f, 0.0018f), Quaternion.Yaw(90));
        (item, code) = (null, ItemCode.None);
    }

    /// <summary>Sinks to the knees, and whoever sees it comes over.</summary>
    IEnumerator MournBag()
    {
        Say(BagIsGone);
        yield return Wait.Seconds(2);
        using (Hold(() => Kneel(false)))
        {
            Kneel(true);
            yield return Wait.Seconds(2);
            StartRoutine(EmotionMarkMoving(TearsMark, Nobody));
            DrawOnlookers();
            yield return ScaledWait(12, plus: 3);
        }
        emotion -= 50;
        pointText("-50emotion", Color.Blue);
    }

    void Kneel(bool kneels)
    {
        wait = kneels;
        anim.Set(Anim.Apprehended, kneels);
    }

    void DrawOnlookers()
    {
        // The dead and those gone home are no onlookers: called over, a body would answer the cry aloud.
        foreach (Character other in Main.PresentActors)
        {
            if (other == this || !other.type.IsHuman || !other.lookable(no, 10))
                continue;
            (other.reportNo, other.goalPos) = (no, Position);
            other.SwitchTo(st.Call, null);
            other.Say(HowAwful);
        }
    }
}
