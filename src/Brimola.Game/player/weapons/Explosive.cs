namespace Brimola.Game;

/// <summary>A mine or a time bomb. It is armed when it leaves a hand, and goes off only once.</summary>
public abstract class Explosive : Behaviour
{
    const float ShellSeconds = 0.3f;

    public Main? main;

    /// <summary>It is armed.</summary>
    public bool trigger;

    bool hasGoneOff;

    /// <summary>Asks it to go off.</summary>
    public abstract void Explore();

    protected override void OnStart() => main = Main.FindInScene();

    protected void GoOff()
    {
        // Once only: a second shot in the 0.3 s before the shell is gone would blow the same mine up again.
        if (hasGoneOff)
            return;
        hasGoneOff = true;
        Node.Destroy(ShellSeconds);
        Blast blast = Node.Name is "BigMine" or "BigTimeBomb" ? Blast.Big : Blast.Small;
        blast.GoOff(Node.Position, main);
    }
}
