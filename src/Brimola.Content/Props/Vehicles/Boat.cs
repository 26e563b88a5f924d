/*
 * Builds the boat as one mesh plus the colliders that carry it and its rider. Build first runs
 * Chassis.Build, then alters the controller and renderer which that call has added, so the order
 * matters. Shape draws the hull and fittings; Hull draws one half from the Plan outline through
 * Rib, and BothSides mirrors it.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>A small motor boat, steered standing. Its origin is just under the water line.</summary>
static class Boat
{
    const float DeckY = 0.16f;
    const float RailY = 0.58f;

    // Half of its plan, from the stern to the bow.
    static readonly Vector2[] Plan =
        [new(0, -1.5f), new(0.72f, -1.5f), new(0.85f, -0.6f), new(0.82f, 0.5f), new(0.52f, 1.4f), new(0, 2.05f)];
    static readonly Model Body = Model.Of(Shape);

    public static void Build(Node boat)
    {
        Chassis.Build(boat, Vehicle.Boat, Body, radius: 0.6f, height: 1.2f);

        // In the bow it meets the jetty first, and leaves the deck free to stand on.
        boat.Require<CharacterController>().Center = new(0, 0.5f, 1.2f);
        // Takes back the shadow of 0.9 that Chassis.Build set from the radius.
        boat.Require<MeshRenderer>().BlobShadow = 0;
        // The box is centred 0.1 below DeckY and is 0.2 high, so its top is level with the drawn
        // deck.
        boat.AddChild("Deck").Add(new BoxCollider { Center = new(0, DeckY - 0.1f, 0), Size = new(1.7f, 0.2f, 3) });
    }

    /// <summary>
    /// Flare narrows the width in full but the length by half: at 0.5 a point keeps half its X and
    /// three quarters of its Z, and at 0 it lies on the centre line.
    /// </summary>
    static Vector3 Rib(int index, float flare, float y) => new(Plan[index].X * flare, y, Plan[index].Y * (0.5f + flare / 2));

    static void Shape(MeshBuilder mesh)
    {
        mesh.BothSides(() => Hull(mesh));
        mesh.RoundedBox(new(0, 0.56f, 0.42f), new(0.66f, 0.82f, 0.44f), 0.07f, White);
        mesh.Plate(new(0, 0.972f, 0.45f), new(0.5f, 0.28f), Vector3.Up, Navy);
        mesh.SteeringWheel(VehicleRig.Of(Vehicle.Boat), Walnut);
        using (mesh.With(Materials.Glass))
            mesh.Plate(new(0, 1.15f, 0.55f), new(0.6f, 0.4f), new(0, 0.35f, 1), Palette.Glass.WithAlpha(0.45f));

        mesh.RoundedBox(new(0, 0.32f, -1.24f), new(1.3f, 0.32f, 0.3f), 0.05f, Coral);
        mesh.RoundedBox(new(0, 0.7f, -1.62f), new(0.32f, 0.36f, 0.44f), 0.1f, Navy);
        mesh.Block(new(0, -0.3f, -1.64f), new(0.1f, 0.85f, 0.16f), Slate);
        mesh.Tube([new(0, RailY, 1.8f), new(0, 1.3f, 1.8f)], 0.014f, Steel, 4);
        mesh.SideProfile([new(1.8f, 1.3f), new(1.4f, 1.18f), new(1.8f, 1.06f)], 0.01f, Red);
    }

    /// <summary>
    /// The strakes climb the outside, cross the rail, then go down the inside to the centre line.
    /// Each colour fills the strip up to the next entry, so the last colour is not drawn.
    /// </summary>
    static void Hull(MeshBuilder mesh)
    {
        (float Flare, float Y, Color Color)[] strakes =
        [
            (0.5f, -0.2f, Red), (0.86f, 0.2f, White), (0.96f, 0.42f, Blue), (1, RailY, Oak),
            (0.88f, RailY, Cream), (0.8f, DeckY, Pine), (0, DeckY, Pine),
        ];
        for (int rib = 0; rib < Plan.Length - 1; rib++)
        {
            foreach (var (low, high) in strakes.Zip(strakes.Skip(1)))
            {
                Vector3 Corner(int index, (float Flare, float Y, Color) strake) => Rib(index, strake.Flare, strake.Y);
                mesh.Polygon([Corner(rib, low), Corner(rib, high), Corner(rib + 1, high), Corner(rib + 1, low)], low.Color);
            }
        }
        mesh.Plate(new(0.15f, DeckY - 0.002f, 0), new(0.3f, 2.6f), Vector3.Up, Pine);
        mesh.Polygon(
            [new(0, RailY + 0.002f, 0.62f), Rib(5, 0.9f, RailY + 0.002f), Rib(4, 0.9f, RailY + 0.002f), new(0.72f, RailY + 0.002f, 0.62f)],
            White);
        mesh.Plate(new(0.35f, 0.37f, 0.62f), new(0.72f, 0.42f), Vector3.Back, Cream);
        mesh.Torus(new(0.86f, 0.42f, -0.3f), Vector3.Right, 0.14f, 0.045f, Orange, 10, 4);
    }
}
