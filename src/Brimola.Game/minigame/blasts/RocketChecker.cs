namespace Brimola.Game.MiniGame;

/// <summary>The sphere around a waiting rocket in which it notices the player.</summary>
public sealed class RocketChecker : Behaviour
{
    public const float OpenScale = 3;

    const float ClosedScale = 0.01f;

    public Rocket thisRoc = null!;
    public MeshRenderer thisMesh = null!;

    public void CloseChecker()
    {
        // A sphere that is still growing would open itself again.
        Tween.StopAll(Node);
        thisMesh.Enabled = false;
        Node.LocalScale = new Vector3(ClosedScale);
    }

    public void ResetChecker(float seconds)
    {
        thisMesh.Enabled = true;
        Tween.Scale(Node, new Vector3(OpenScale), seconds);
    }

    protected override void OnCreate() => (thisRoc, thisMesh) = (Node.Parent!.Require<Rocket>(), Require<MeshRenderer>());

    protected override void OnTriggerEnter(Collider other)
    {
        if (thisRoc.nowState != RocketState.待机 || !other.IsPlayer())
            return;
        CloseChecker();
        thisRoc.StartUp(Hub.Player.centerTrans);
    }
}
