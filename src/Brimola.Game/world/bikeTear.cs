namespace Brimola.Game;

/// <summary>Spins the front wheel and the pedals of a bicycle on show, slowly faster.</summary>
public sealed class bikeTear : Behaviour
{
    const float SpeedUp = 0.3f;

    /// <summary>Degrees a frame.</summary>
    public float angle;

    Node zenrin = null!, pedal = null!;

    /// <summary>The first node whose name holds the text, active or not, in pre-order from this one.</summary>
    public static Node? FindDeep(Node self, string name) =>
        self.Descendants(includeInactive: true).FirstOrDefault(node => node.Name.Contains(name, StringComparison.Ordinal));

    protected override void OnStart() => (zenrin, pedal) = (FindDeep(Node, "Cylinder098")!, FindDeep(Node, "PedalPivot")!);

    protected override void OnUpdate()
    {
        zenrin.Turn(0, 0, angle);
        pedal.Turn(0, 0, angle);
        angle = Maths.Wrap(angle + SpeedUp * Time.Delta, 360);
    }
}
