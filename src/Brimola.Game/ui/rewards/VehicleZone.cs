using Brimola.Game.Launcher;

namespace Brimola.Game;

/// <summary>Offers to take away the barrier around a vehicle.</summary>
public abstract class VehicleZone(HostState offer) : RewardZone(offer)
{
    /// <summary>What shows that the vehicle is locked.</summary>
    public Node rewardcar = null!;
    public Node airwall = null!;

    public void unlock() => GrantForVideo(() => rewardcar.Active = airwall.Active = false);
}

/// <summary>The helicopter's offer.</summary>
public sealed class unlockheli() : VehicleZone(HostState.SchoolStart);

/// <summary>The jeep's offer.</summary>
public sealed class unlockjeep() : VehicleZone(HostState.JeepOffer);
