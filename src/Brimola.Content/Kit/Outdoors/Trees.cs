/*
 * Grows a model of each kind of tree once, when the class is first used, and plants any number of
 * trees that share them. Grow builds three levels of detail through Shape, which adds the trunk
 * and then makes the crown itself or leaves it to Tiers or Crown. Tree shows the finished model on
 * a node and gives the scenery a collider for the trunk.
 */
namespace Brimola.Content.Kit;

/// <summary>
/// Models is indexed by these values, so they must run from 0 without gaps.
/// </summary>
public enum TreeKind { Cherry, Round, Pine, Poplar, Maple }

/// <summary>Trees about six metres high, which grow plainer with distance.</summary>
public static class Trees
{
    const float NearDistance = 20;
    const float MiddleDistance = 55;
    const float TrunkHeight = 3.4f;

    static readonly Model[] Models = [.. Enum.GetValues<TreeKind>().Select(Grow)];

    /// <summary>
    /// The values enter the side counts: 4 + 2 * detail gives 4, 6 and 8 from far to near.
    /// </summary>
    enum Detail { Far, Middle, Near }

    public static Model ModelOf(TreeKind kind) => Models[(int)kind];

    /// <summary>Plants a tree on a node of its own. Only its trunk is solid.</summary>
    public static Node Tree(this Scenery scenery, TreeKind kind, Vector3 foot, float scale = 1, float drawDistance = float.PositiveInfinity)
    {
        // Turned by its place, so that a row of trees does not look copied.
        Spot spot = scenery.InWorld(new Spot(foot, foot.X * 73 + foot.Z * 131));
        var tree = new Node("Tree", scenery.Node) { LocalScale = new Vector3(scale) };
        tree.SetPose(spot.Position, spot.Rotation);
        ModelOf(kind).ShowOn(tree).DrawDistance = drawDistance;
        // Placed in the scenery's frame and not on the tree's node, so it has to apply the scale
        // itself.
        scenery.Obstacle(foot, new Vector3(0.45f, 2.2f, 0.45f) * scale);
        return tree;
    }

    static Model Grow(TreeKind kind)
    {
        // Built from far to near, because each model takes the next plainer one when it is built:
        // near gives way at 20 m and middle at 55 m.
        var far = Model.Of(mesh => Shape(mesh, kind, Detail.Far));
        var middle = Model.Of(mesh => Shape(mesh, kind, Detail.Middle), far, MiddleDistance);
        return Model.Of(mesh => Shape(mesh, kind, Detail.Near), middle, NearDistance);
    }

    static void Shape(MeshBuilder mesh, TreeKind kind, Detail detail)
    {
        if (detail == Detail.Near)
            mesh.Lathe([new(0.4f, -0.2f), new(0.25f, 0.4f), new(0.16f, TrunkHeight)], Palette.Walnut, sides: 6);
        else
            mesh.Lathe([new(0.34f, -0.2f), new(0.2f, TrunkHeight)], Palette.Walnut, sides: 3);

        // Darkens the foot of the crown: 0.84 at a height of 2.4, rising to full colour at 5.4.
        mesh.Shade = (position, _) => Color.White * Maths.Lerp(0.84f, 1, (position.Y - 2.4f) / 3);
        switch (kind)
        {
            case TreeKind.Pine:
                Tiers(mesh, detail);
                break;
            case TreeKind.Poplar:
                Vector2[] flame = [new(0, 1.5f), new(1.15f, 2.5f), new(1.25f, 4), new(0.8f, 6), new(0, 7.6f)];
                mesh.Lathe(flame, Color.Lerp(Palette.Leaf, Palette.Lime, 0.45f), sides: 4 + 2 * (int)detail);
                break;
            case TreeKind.Cherry:
                // Light shines through blossom, which would turn a muddy mauve in plain shade.
                (mesh.Glow, mesh.Shade) = (0.3f, null);
                Crown(mesh, detail, Palette.Blossom, Color.Lerp(Palette.Blossom, Palette.Pink, 0.35f), spread: 1.6f);
                break;
            case TreeKind.Maple:
                Crown(mesh, detail, Palette.Orange, Color.Lerp(Palette.Orange, Palette.Red, 0.5f), spread: 1.15f);
                break;
            // Round, and also a kind that is added without a case of its own.
            default:
                Crown(mesh, detail, Color.Lerp(Palette.Leaf, Palette.Lime, 0.3f), Palette.Leaf, spread: 1.2f);
                break;
        }
    }

    static void Tiers(MeshBuilder mesh, Detail detail)
    {
        for (int tier = 0; tier < 3; tier++)
        {
            var (y, radius) = (1.7f + tier * 1.45f, 2 - tier * 0.5f);
            // Tiers start at 1.7, 3.15 and 4.6 and are 2.6 high, so each reaches into the one
            // above. The first point makes the underside, which the far model drops.
            Vector2[] cone = [new(0, y + 0.2f), new(radius, y), new(0, y + 2.6f)];
            mesh.Lathe(detail == Detail.Far ? cone[1..] : cone, Color.Lerp(Palette.Forest, Palette.Leaf, tier * 0.3f), 5 + 2 * (int)detail);
        }
    }

    static void Crown(MeshBuilder mesh, Detail detail, Color top, Color lower, float spread)
    {
        const int boughs = 4;
        if (detail == Detail.Far)
        {
            // One ellipsoid about as wide as the ring of clumps it replaces: spread + 1.4 against
            // spread + 1.3.
            mesh.Ellipsoid(new(0, 4.2f, 0), new(spread + 1.4f, 1.9f, spread + 1.4f), Color.Lerp(top, lower, 0.4f), sides: 6);
            return;
        }
        bool isNear = detail == Detail.Near;
        mesh.Ellipsoid(new(0, 4.7f, 0), new(1.85f, 1.45f, 1.85f), top, isNear ? 9 : 6);
        mesh.Radially(boughs, i =>
        {
            var clump = new Vector3(0, 3.6f + i % 2 * 0.4f, spread);
            mesh.Ellipsoid(clump, new Vector3(1.4f, 1.05f, 1.3f), Color.Lerp(lower, top, i % 2 * 0.5f), isNear ? 7 : 5);
            // Needs no caps, since one end lies in the trunk and the other in the clump.
            if (isNear)
                mesh.Cylinder(Vector3.Up * (1.7f + i * 0.15f), clump, 0.11f, Palette.Walnut, sides: 3, capped: false);
        });
    }
}
