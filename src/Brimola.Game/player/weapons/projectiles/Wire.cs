namespace Brimola.Game;

/// <summary>A grappling wire: it flies until it catches something, and brings that back to the player.</summary>
public sealed class Wire() : Projectile(speed: 15, flightSeconds: float.PositiveInfinity)
{
    const float PullPerMetre = 5;
    const float SlackDistance = 1;

    /// <summary>What it has caught.</summary>
    public Node? target;

    /// <summary>It is on its way back.</summary>
    public bool rev;

    protected override void OnUpdate()
    {
        Vector3 toPlayer = Main.Player.playerHipmaster.Position - Node.Position;
        if (!rev)
            Fly();
        else if (toPlayer.Length() > SlackDistance)
            Node.Position += toPlayer * Time.Delta * PullPerMetre;
    }

    protected override void Meet(Node part)
    {
        if (rev && part.Root.Name is "f02_h_hina" or "m01_h_ren")
            Deliver();
        else if (firstFlag && part.Name == ItemNames.FoldingChair)
            Catch(part);
        else if (firstFlag && part.Root.Name == "f02_h")
            Catch(part.Root);
    }

    void Catch(Node thing)
    {
        target = thing;
        thing.Get<Rigidbody>()?.IsKinematic = true;
        thing.SetParent(Node);
        (rev, firstFlag) = (true, false);
    }

    void Deliver()
    {
        if (target != null)
        {
            target.SetParent(null);
            target.Get<Rigidbody>()?.IsKinematic = false;
        }
        End();
    }
}
