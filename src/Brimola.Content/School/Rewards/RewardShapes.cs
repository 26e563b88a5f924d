/*
 * Makes the markers that stand where a reward is: a present, or a square of ropes with padlocks.
 * Both use AddTurning, which gives the shape a node of its own to spin, and Show, which sets one
 * draw distance for them all. The node that comes back is the marker alone, a child of the place,
 * so it can be hidden while the place stays.
 */
using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>What marks a reward in the world.</summary>
static class RewardShapes
{
    const float PostHeight = 1;

    /// <summary>A wrapped present that turns above the ground.</summary>
    public static Node AddPresent(Node place, Color paper, Color ribbon) => AddTurning(place, "Present", 0.85f, mesh =>
    {
        mesh.RoundedBox(Vector3.Zero, new(0.55f, 0.45f, 0.55f), 0.03f, paper);
        mesh.RoundedBox(Vector3.Up * 0.24f, new(0.62f, 0.14f, 0.62f), 0.03f, paper.Lighter(0.15f));
        // The ribbons stand 0.01 proud of the lid on each side. Their centres differ by 0.005 so
        // that the tops do not lie in one plane and flicker where they cross.
        mesh.Box(Vector3.Up * 0.045f, new(0.64f, 0.56f, 0.12f), ribbon);
        mesh.Box(Vector3.Up * 0.05f, new(0.12f, 0.56f, 0.64f), ribbon);
        mesh.BothSides(() => mesh.Torus(new(0.13f, 0.42f, 0), Vector3.Forward, 0.1f, 0.035f, ribbon, sides: 8));
    });

    /// <summary>A square of roped posts with a padlock turning over each side.</summary>
    public static Node AddRopes(Node place, float halfSide)
    {
        const int spans = 4;
        Node ropes = place.AddChild("Ropes");
        Show(ropes, mesh => mesh.Radially(4, _ =>
        {
            Vector3 span = Vector3.Right * 2 * halfSide / spans;
            // Each side leaves out its far corner, which the next side draws, so the 16 posts
            // include no doubles. With a half side of 3.6 they stand 1.8 apart.
            for (int i = 0; i < spans; i++)
            {
                Vector3 foot = new Vector3(-halfSide, 0, halfSide) + span * i, top = foot + Vector3.Up * PostHeight;
                mesh.Cylinder(foot, top, 0.09f, Palette.White, sides: 6, endRadius: 0.04f);
                mesh.Sphere(top, 0.09f, Palette.Yellow, sides: 6);
                Vector3 sag = Vector3.Down * 0.28f;
                mesh.Tube([top, top + span * 0.3f + sag, top + span * 0.7f + sag, top + span], 0.03f, Palette.Red, sides: 4);
            }
        }));
        for (int side = 0; side < 4; side++)
        {
            // The turn moves the node to the middle of its side but does not rotate the node
            // itself.
            Node middle = ropes.AddChild("Side", Quaternion.Yaw(side * 90) * Vector3.Forward * halfSide);
            AddTurning(middle, "Padlock", PostHeight + 0.4f, Padlock);
        }
        return ropes;
    }

    static void Padlock(MeshBuilder mesh)
    {
        mesh.RoundedBox(Vector3.Zero, new(0.42f, 0.34f, 0.16f), 0.04f, Palette.Yellow);
        mesh.Torus(Vector3.Up * 0.19f, Vector3.Forward, 0.13f, 0.035f, Palette.Steel, sides: 10);
        // A little deeper than the body, 0.17 against 0.16, so the keyhole shows on both faces.
        mesh.Box(Vector3.Zero, new(0.05f, 0.13f, 0.17f), Palette.Ink);
    }

    static Node AddTurning(Node parent, string name, float height, Action<MeshBuilder> shape)
    {
        // The height goes on the node and not into the shape, so the shape turns about its own
        // middle.
        Node node = parent.AddChild(name, Vector3.Up * height);
        Show(node, shape);
        node.Add<itemRotation>();
        return node;
    }

    static void Show(Node node, Action<MeshBuilder> shape) => Model.Of(shape).ShowOn(node).DrawDistance = Outskirts.DetailDistance;
}
