/*
 * Makes the shopping cart: its wire model, a solid box for the undercarriage, and the children and
 * trigger that its Cart component works with. Shape draws the basket by walking around four floor
 * corners and four matching rim corners, then adds the handle, legs and wheels. The basket's
 * heights are shared by the drawing, the collider and the "center" child, so changing them moves
 * all three.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>The shopping cart, with its handle toward -z.</summary>
static class Trolley
{
    const float BasketFloor = 0.45f;
    const float BasketRim = 0.8f;

    /// <summary>
    /// The right end of the handle; the left end and both grips come from mirroring x.
    /// </summary>
    static readonly Vector3 Handle = new(0.25f, 0.93f, -0.47f);

    /// <summary>
    /// The solid box reaches only from the ground to the basket's floor, which leaves the basket
    /// open for things to drop in.
    /// </summary>
    public static readonly Prop Prop = new("cart", Shape)
    {
        Mass = 8,
        Collider = () => new BoxCollider { Center = Vector3.Up * BasketFloor / 2, Size = new(0.5f, BasketFloor, 0.75f) },
        Fit = Fit,
    };

    static void Fit(Node cart)
    {
        cart.Require<Rigidbody>().Locks = MotionLocks.Rotation;
        Vector3 wrist = Handle + new Vector3(-0.09f, 0.03f, -0.065f);
        cart.AddChild("RightGrip", wrist);
        cart.AddChild("LeftGrip", wrist with { X = -wrist.X });

        // Its scale narrows the scatter of what is caught, to keep that inside the wires.
        Node center = cart.AddChild("center", Vector3.Up * (BasketFloor + 0.08f));
        center.LocalScale = new(0.6f, 0.3f, 1);
        // Spans heights 0.28 to 1.12, so it takes in the basket and some space above the rim.
        cart.Add(new SphereCollider { Center = Vector3.Up * 0.7f, Radius = 0.42f, IsTrigger = true });
        cart.Add(new Cart { center = center });
    }

    static void Shape(MeshBuilder mesh)
    {
        Color wire = Steel.Lighter(0.25f);
        // The corners go around in order, as the loop joins each to the next. Index 3 is the right
        // corner by the handle, which the legs use.
        Vector3[] floor =
        [
            new(-0.19f, BasketFloor, -0.3f), new(-0.19f, BasketFloor, 0.32f),
            new(0.19f, BasketFloor, 0.32f), new(0.19f, BasketFloor, -0.3f),
        ];
        // Spreads the corners outward, then sets the height: x 0.19 becomes 0.243 and z 0.32
        // becomes 0.41.
        Vector3[] rim = [.. floor.Select(corner => (corner * 1.28f).WithY(BasketRim))];
        mesh.BoxBetween(floor[0], floor[2] + Vector3.Down * 0.015f, Steel);
        for (int side = 0; side < 4; side++)
        {
            int next = (side + 1) % 4;
            mesh.Capsule(rim[side], rim[next], 0.015f, Red, 5);
            mesh.Tube([(rim[side] + floor[side]) / 2, (rim[next] + floor[next]) / 2], 0.007f, wire, 3);
            // Even sides are the long ones, along z.
            int wires = side % 2 == 0 ? 7 : 5;
            // Stops short of 1 because the next side draws the wire at that corner, and rounding
            // could leave the last sum just under 1.
            for (float t = 0; t < 0.99f; t += 1f / wires)
                mesh.Tube([Vector3.Lerp(floor[side], floor[next], t), Vector3.Lerp(rim[side], rim[next], t)], 0.007f, wire, 3);
        }

        mesh.Capsule(Handle with { X = -Handle.X }, Handle, 0.02f, Red, 6);
        mesh.BothSides(() =>
        {
            mesh.Tube([Handle, rim[3], floor[3], new(0.22f, 0.13f, -0.34f), new(0.17f, 0.13f, 0.33f)], 0.014f, Steel, 5);
            foreach (Vector3 hub in new Vector3[] { new(0.22f, 0.055f, -0.31f), new(0.17f, 0.055f, 0.3f) })
            {
                mesh.Cylinder(hub + Vector3.Left * 0.018f, hub + Vector3.Right * 0.018f, 0.055f, Ink);
                // A block stands on its point, so this one rises from the hub to 0.135 and meets
                // the leg at 0.13.
                mesh.Block(hub, new(0.046f, 0.08f, 0.024f), Steel);
            }
        });
    }
}
