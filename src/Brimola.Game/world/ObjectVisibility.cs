namespace Brimola.Game;

/// <summary>Keeps some objects switched on only while another is near them.</summary>
public sealed class ObjectVisibility : Behaviour
{
    public Node character = null!;
    public float radius = 100;
    public Node[] objectsToControl = [];

    protected override void OnUpdate()
    {
        foreach (Node controlled in objectsToControl)
            controlled.Active = controlled.DistanceTo(character) <= radius;
    }
}
