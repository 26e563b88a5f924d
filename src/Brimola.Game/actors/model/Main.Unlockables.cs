namespace Brimola.Game;

// The looks of the unlock panel, items 2 to 30, on the player.
public sealed partial class Main
{
    const int FirstHeadphoneItem = 16;

    /// <summary>Applies an item, whether or not it is unlocked. An accessory that is worn already comes off.</summary>
    public void setLockItems(int b)
    {
        switch (b)
        {
            case 2 or 3:
                ToggleCatEars(b == 2 ? Headwear.CatEars : Headwear.WhiteCatEars);
                break;
            case >= FirstHeadphoneItem and <= 21:
                ToggleHeadphones(b);
                break;
            case 23:
                ToggleHat(Headwear.Helmet, Headwear.Helmet.Name, rival: Headwear.PoliceCap);
                break;
            case 30:
                ToggleHat(Headwear.PoliceCap, $"hats/{Headwear.PoliceCap.Name}", rival: Headwear.Helmet);
                break;
            case 24:
                if (!TakeOff(Headwear.Hairband))
                    PutOn(Headwear.Hairband, Headwear.Hairband.Name);
                break;
            case (>= 5 and <= 15) or 27:
                Player.cosNo = b == 27 ? 25 : b + 9;
                Player.ApplyLook();
                break;
            case 4 or 22 or 25 or 26 or 28 or 29:
                Player.hairNo = HairStyleOfItem(b);
                Player.ApplyLook();
                break;
        }
    }

    /// <summary>Unlocks an item and applies it, without a video of its own.</summary>
    public void UnlockItem(int b) => ads.ShowRewarded(b);

    static int HairStyleOfItem(int item) => item switch
    {
        4 => 17,
        22 or 25 or 26 => item - 3,
        _ => item - 4,
    };

    static void ToggleCatEars(Headwear ears)
    {
        bool wasWearing = Player.nekoMimi == 1;
        foreach (Headwear pair in (Headwear[])[Headwear.CatEars, Headwear.WhiteCatEars])
        {
            if (wasWearing || pair != ears)
                TakeOff(pair);
        }
        Player.nekoMimi = wasWearing ? 0 : 1;
        if (!wasWearing)
            PutOn(ears, ears.Name);
    }

    static void ToggleHeadphones(int item)
    {
        TakeOff(Headwear.Headphone);
        Player.headphone = Player.headphone == item ? 0 : item;
        if (Player.headphone != 0)
            PutOn(Headwear.Headphone, item == FirstHeadphoneItem ? "Headphone" : $"Headphone{item - FirstHeadphoneItem + 1}");
    }

    static void ToggleHat(Headwear hat, string path, Headwear rival)
    {
        TakeOff(rival);
        if (TakeOff(hat))
            return;
        foreach (Headwear other in Headwear.Hats)
            TakeOff(other);
        PutOn(hat, path);
    }

    static void PutOn(Headwear headwear, string path)
    {
        Node worn = Resources.Require<Template>(path).Spawn();
        worn.Name = headwear.Name;
        Player.AcceEquip(worn);
    }

    /// <summary>False if the player was not wearing it. Cat ears that are only carried stay where they are.</summary>
    static bool TakeOff(Headwear headwear)
    {
        Node? worn = Player.Node.FindDeepContaining("Head")?.Child(headwear.Name);
        if (worn != null)
        {
            // Out of the way at once, in case another of its name is put on and taken off in this frame.
            worn.SetParent(null);
            TakeOff(worn);
        }
        return worn != null;
    }
}
