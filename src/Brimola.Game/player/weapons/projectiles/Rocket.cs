namespace Brimola.Game;

/// <summary>A rocket sets off the mines and bombs in its way, and bursts on anything else.</summary>
public sealed class Rocket() : Projectile(speed: 15, flightSeconds: 20)
{
    public Main? main;

    public void Explore()
    {
        if (IsSpent)
            return;
        End();
        Blast.Rocket.GoOff(Node.Position, main);
    }

    protected override void OnStart() => main = Main.FindInScene();

    protected override void OnContactEnter(in Contact contact) => Explore();

    protected override void Meet(Node part)
    {
        if (part.Root.Name == "RocketLauncher" || GoesWithPlayer(part))
            return;
        if (firstFlag && part.Root.Get<Explosive>() is { } explosive)
            explosive.Explore();
        else
            Explore();
    }
}
