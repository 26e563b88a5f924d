/*
 * Calls PlayerDieEvent when a player collider enters the trigger; other colliders do nothing.
 */
namespace Brimola.Game.MiniGame;

/// <summary>A beam that kills.</summary>
public sealed class LaserTrap : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            Hub.Player.PlayerDieEvent();
    }
}
