using Brimola.Game.Launcher;

namespace Brimola.Game;

/// <summary>A place that offers a reward for a video each time the player walks into it.</summary>
public abstract class RewardZone(HostState offer) : Behaviour
{
    public Node rewardpanel = null!;

    protected override void OnStart()
    {
        Require<Collider>().IsTrigger = true;
        rewardpanel.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Character.PlayerTag)
            return;
        rewardpanel.Active = true;
        Constant.instance.changeState(offer);
    }

    /// <summary>Plays a video; if it is watched to its end, the offer closes and the reward is granted.</summary>
    protected void GrantForVideo(Action grant) => Constant.instance.openVideo(() =>
    {
        rewardpanel.Active = false;
        grant();
    });
}
