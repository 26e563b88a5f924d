namespace Brimola.Game.MiniGame;

/// <summary>A pressure switch in the floor, which starts a machine.</summary>
public sealed class Switch : Behaviour
{
    const float TravelSeconds = 0.1f;

    /// <summary>It is pressed.</summary>
    public bool switchState;

    public SwitchActionObj linkObj = null!;

    /// <summary>How far it sinks.</summary>
    public float animDownY;

    public bool inAnim;

    public void SwtichOn()
    {
        if (switchState || inAnim)
            return;
        Travel(-animDownY).Then(() =>
        {
            linkObj.SwitchOn();
            (switchState, inAnim) = (true, false);
        });
    }

    /// <summary>Lets it come up again.</summary>
    public void InitSwtich()
    {
        if (!switchState)
            return;
        linkObj.SwitchInit();
        Travel(animDownY).Then(() => switchState = inAnim = false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer())
            SwtichOn();
    }

    Tween Travel(float up)
    {
        inAnim = true;
        return Tween.MoveLocal(Node, Node.LocalPosition + Vector3.Up * up, TravelSeconds);
    }
}
