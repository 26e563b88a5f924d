namespace Brimola.Game;

/// <summary>A gun's ammunition, which stays with the gun whoever carries it.</summary>
public sealed class weapon : Behaviour
{
    /// <summary>Rounds in a full magazine.</summary>
    public int maxBullets;
    public int bullets;

    /// <summary>Spare magazines.</summary>
    public int magazine;

    protected override void OnTriggerEnter(Collider other) => other.Node.Get<Cart>()?.Catch(Node);
}
