namespace Brimola.Game.MiniGame;

/// <summary>A launch pad that flings the player.</summary>
public sealed class Catapult : Behaviour
{
    /// <summary>Its forward is the way of the throw.</summary>
    public Node shotDirection = null!;

    public float shotForce;
    public float impactTime;

    protected override void OnContactEnter(in Contact contact)
    {
        if (contact.Other.IsPlayer())
            Hub.Player.Impacted(shotDirection.Forward * shotForce, impactTime);
    }
}
