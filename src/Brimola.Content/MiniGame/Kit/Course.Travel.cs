/*
 * Builds what the player passes through: doors to other maps and the points at which to be
 * revived. Both start from Place and AsTrigger, whose box is raised by half its height so that it
 * stands on the floor. Parts that move or change their material hang below the trigger node, while
 * a checkpoint's still parts go through Draw into the shared chunks. Checkpoint must therefore run
 * before Build turns those chunks into meshes.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

// Doors and checkpoints.
sealed partial class Course
{
    static readonly Model Flag = Model.Of(mesh =>
    {
        mesh.Glow = 0.6f;
        mesh.Prism([new(0, 0.4f), new(1.2f, 0), new(0, -0.4f)], 0.05f, Palette.Leaf);
    });

    public Node Door(Vector3 at, MapType to, float yaw = 0)
    {
        Node node = AsTrigger(Place($"DoorTo{to}", at, yaw), new(2.2f, 3, 0.5f), lift: 1.5f);
        Show(DoorLooks.Frame(to), node.AddChild("Frame"));
        Caption(node.AddChild("Title", Vector3.Up * 4.4f), DoorLooks.TitleOf(to), 0.55f);

        Material open = DoorLooks.Open(to);
        Node portal = node.AddChild("Portal", Vector3.Up * DoorLooks.Radius);
        MeshRenderer look = portal.Add(new MeshRenderer { Mesh = DoorLooks.Opening, Materials = [open], DrawDistance = PropDrawDistance });
        node.Add(new TPDoor { targetMap = to, doorMesh = look, openMaterial = open, lockedMaterial = DoorLooks.Locked });
        return node;
    }

    /// <summary>A line across the way, with a flag that goes up once it is crossed.</summary>
    public void Checkpoint(Vector3 at, float width)
    {
        Node node = AsTrigger(Place("Checkpoint", at), new(width + 2, 6, 2), lift: 3);
        node.Add<RevivePoint>();

        // Half a metre in from the left edge, but at most 3 from the middle: a width of 4 gives
        // 1.5, a width of 10 gives 3.
        Vector3 pole = Vector3.Left * MathF.Min(width / 2 - 0.5f, 3);
        Draw(at, mesh =>
        {
            mesh.Disc(Vector3.Up * 0.03f, 1, Vector3.Up, Palette.White, sides: 16);
            mesh.Disc(Vector3.Up * 0.045f, 0.75f, Vector3.Up, Palette.Leaf, sides: 16);
            mesh.Cylinder(pole, pole + Vector3.Up * 3, 0.06f, Palette.White, sides: 5, capped: false);
            mesh.Sphere(pole + Vector3.Up * 3.1f, 0.16f, Palette.Yellow, sides: 6);
        });
        Node flag = node.AddChild("Flag", pole + Vector3.Up * 0.7f);
        Show(Flag, flag);
        // Takes the trigger node, not the flag, since that is what lastRevivePoint is compared
        // with; low equals the flag's starting height.
        flag.Add(new FlagHoist(node, low: 0.7f, high: 2.55f));
    }
}
