namespace Brimola.Game;

/// <summary>Marks an object named "item" as a shop's ware.</summary>
public sealed class buy : Component
{
    /// <summary>The ware's resource path, and the name that the bought object gets.</summary>
    public string itemName = "";

    /// <summary>In yen.</summary>
    public int price;

    /// <summary>The ware's item code; for a medicine, its <see cref="MedicineKind"/>.</summary>
    public int no;

    public bool IsMedicine => itemName == ItemNames.Medicine;

    /// <summary>The code of the bought object. A medicine's kind would read as some food.</summary>
    public ItemCode Code => IsMedicine ? ItemCode.Medicine : (ItemCode)no;
}
