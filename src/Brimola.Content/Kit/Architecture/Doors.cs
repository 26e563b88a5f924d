using Brimola.Game;

namespace Brimola.Content.Kit;

/// <summary>Doors that open by themselves. Their leaves have no colliders, so nobody is ever shut out. Spots are in the world.</summary>
public static class Doors
{
    const float LeafThickness = 0.06f;
    const float SensorReach = 1.7f;
    const float DefaultDrawDistance = 40;

    /// <summary>Two leaves that slide into the wall, which needs half the door's width of plain wall on each side.</summary>
    public static Node Sliding(
        string path, Spot threshold, Color color, float width = Opening.DoorWidth, float drawDistance = DefaultDrawDistance)
    {
        Node frame = Frame(path, threshold, 2 * DoorOpen.Travel, SensorReach);
        // The leaves always travel the same way in the frame's space, so a wider door is a stretched frame.
        frame.LocalScale = new Vector3(width / (2 * DoorOpen.Travel), 1, 1);
        Node AddLeaf(string name, float side)
        {
            Model leaf = Leaf(DoorOpen.Travel * side, Opening.DoorHeight, color, handleAt: 0.1f, isGlazed: true);
            return Show(leaf, frame.AddChild(name), drawDistance);
        }

        frame.Add(new DoorOpen { doorL = AddLeaf("doorL", 1), doorR = AddLeaf("doorR", -1) });
        return frame;
    }

    /// <summary>One leaf that swings away from the side that the spot faces.</summary>
    /// <param name="reach">How far before and behind the door it notices somebody.</param>
    public static Node Swinging(
        string path, Spot threshold, Color color,
        float width = Opening.DoorWidth, float height = Opening.DoorHeight, float reach = SensorReach)
    {
        Node frame = Frame(path, threshold, width, reach);
        Node hinge = frame.AddChild("door", Vector3.Left * width / 2);
        Show(Leaf(width, height, color, handleAt: 0.88f, isGlazed: false), hinge, DefaultDrawDistance);
        frame.Add(new DoorOpen2 { door = hinge, openAngle = 90 });
        return frame;
    }

    /// <summary>Two leaves that swing away from the side that the spot faces.</summary>
    public static Node DoubleSwinging(string path, Spot threshold, Color color, float width, float height = Opening.DoorHeight)
    {
        Node frame = Frame(path, threshold, width, SensorReach);
        Model leaf = Leaf(width / 2, height, color, handleAt: 0.88f, isGlazed: true);

        // Both leaves turn by the same local angle, so one of them hangs in a mirrored jamb.
        Node AddLeaf(float side)
        {
            Node jamb = frame.AddChild("jamb", Vector3.Left * side * width / 2);
            jamb.LocalScale = new Vector3(side, 1, 1);
            return Show(leaf, jamb.AddChild("door"), DefaultDrawDistance);
        }

        frame.Add(new DoorOpen3 { doorL = AddLeaf(1), doorR = AddLeaf(-1), openAngle = 90 });
        return frame;
    }

    static Node Frame(string path, Spot threshold, float width, float reach)
    {
        Node frame = Site.Marker(path, threshold);
        frame.Layer = Layers.Triggers;
        frame.Add(new BoxCollider { Center = Vector3.Up, Size = new(width, 2, 2 * reach), IsTrigger = true });
        return frame;
    }

    static Node Show(Model leaf, Node node, float drawDistance)
    {
        MeshRenderer renderer = leaf.ShowOn(node);
        (renderer.DrawDistance, renderer.CastsShadows) = (drawDistance, false);
        return node;
    }

    // The leaf reaches from x = 0 to x = span, which may be negative.
    static Model Leaf(float span, float height, Color color, float handleAt, bool isGlazed) => Model.Of(mesh =>
    {
        float width = MathF.Abs(span);
        mesh.Glow = Scenery.IndoorGlow;
        mesh.Block(Vector3.Right * span / 2, new(width - 0.012f, height, LeafThickness), color, Sides.Walls);
        foreach (Vector3 normal in new[] { Vector3.Forward, Vector3.Back })
        {
            Vector3 face = normal * (LeafThickness / 2 + 0.01f);
            Color panel = color.Darker(0.1f);
            Color light = isGlazed ? Palette.Glass : panel;
            mesh.Plate(face + new Vector3(span / 2, height * 0.67f, 0), new(width * 0.62f, height * 0.42f), normal, light);
            mesh.Plate(face + new Vector3(span / 2, height * 0.22f, 0), new(width * 0.62f, height * 0.26f), normal, panel);
            mesh.Plate(face + new Vector3(span * handleAt, 1, 0), new(0.045f, 0.24f), normal, Palette.Slate);
        }
    });
}
