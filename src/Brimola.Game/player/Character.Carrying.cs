namespace Brimola.Game;

// What the actor carries and drags.
public sealed partial class Character
{
    /// <summary>The object in the hand.</summary>
    public Node? holdItem;
    public ItemCode isItemHave = ItemCode.None;

    /// <summary>The object on the back.</summary>
    public Node? holdItem2;
    public ItemCode isItemHave2 = ItemCode.None;
    public Node? myBag;

    /// <summary>The open umbrella.</summary>
    public Node? kasa;

    /// <summary>The rounds left in the held gun.</summary>
    public int reload;

    /// <summary>The spare magazines of the held gun.</summary>
    public int magazine;

    /// <summary>The muzzle of the gun in use.</summary>
    public Node? gunfire;

    /// <summary>Where the player's shots fly.</summary>
    public Node? gunTarget;

    /// <summary>The dead actor whom the player drags.</summary>
    public int isDrag;

    /// <summary>The living actor whom the player drags.</summary>
    public int isDrag2;

    /// <summary>The bone by which the body is dragged.</summary>
    public string? dragPart;

    /// <summary>The player's: the height at which he last let go of an actor or put one to sleep.</summary>
    public float dropPositionY;
}
