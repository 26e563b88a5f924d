namespace Brimola.Game;

// The scene objects and templates that every actor finds in its first-frame set-up.
public sealed partial class Character
{
    public Camera mainCamera = null!;
    public Node cameraTransform = null!;

    public Node? principalDesk;
    public Node? home;
    public Node? spawnp;
    public Node? dress;
    public Node? way3;
    public Node? nurse, nurse2, nurse3, nurse4;

    /// <summary>The balls of the tennis court, the pool and the basketball court.</summary>
    public Node? ball, ball2, ball3;

    /// <summary>The vending machines.</summary>
    public Node? drink, drink2, drink3;
    public Node? shop;
    public Node? toilet03;
    public Node? myLocker;

    /// <summary>The blood spray, the hearts and the muzzle flash.</summary>
    public Template? ps, ps2, ps3;
}
