using Brimola.Game.Launcher;

namespace Brimola.Game;

/// <summary>Brings the best weapon to the player for a video, and leads back to the launcher.</summary>
public sealed class getbastweapon : Behaviour
{
    public Node weapon = null!;
    public Node playerTransform = null!;

    public void getrandomweapon() => Constant.instance.openVideo(() =>
    {
        // Loading a slot can replace the player's body too.
        refindplayerposition();
        if (CanBeHandedOver(weapon))
            HandOver(weapon, playerTransform);
    });

    public void gotoMenu() => Scenes.LoadGradually("GameScene");

    public void refindplayerposition() => playerTransform = Main.Player.Node;

    /// <summary>Not if it is gone, and not out of somebody's hands.</summary>
    internal static bool CanBeHandedOver(Node prize) => prize != null && prize.GetInParents<Character>() == null;

    /// <summary>A prize waits hidden until it is first won.</summary>
    internal static void HandOver(Node prize, Node place)
    {
        prize.Position = place.Position;
        prize.Active = true;
    }

    protected override void OnStart() => refindplayerposition();
}
