/*
 * Shapes the foods and lists each with its mesh method as a prop. Dishes are stacked from the
 * ground up with heights written out as numbers, so thickening one layer means moving those above
 * it. Saucer and Strawberry are shared parts, and Fish is public so that other code can draw the
 * same fish in its own colour and scale.
 */
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>Things to eat. Each stands on its origin.</summary>
static class Foods
{
    static readonly Color Baked = Color.Hex(0xE8A654);
    static readonly Color Chocolate = Color.Hex(0x6B3F2A);

    public static readonly Prop[] All =
    [
        new("Cake", Cake),
        new("Donuts", Donut),
        new("Hambuger", Hamburger),
        new("HamEgg", HamAndEgg),
        new("IceCream", IceCream),
        new("Waffle", Waffle),
        new("fish", GrilledFish),
        new("Cauldron", Cauldron),
        new("Pumpkin", Pumpkin),
    ];

    /// <summary>
    /// The white disc at 0.016 is the surface food stands on. Its radius of 0.86 just overlaps the
    /// rim's inner edge at 0.85, leaving no gap.
    /// </summary>
    static void Saucer(MeshBuilder mesh, float radius, Color rim)
    {
        mesh.Lathe([Vector2.Zero, new(radius * 0.7f, 0), new(radius, 0.018f), new(radius * 0.85f, 0.016f)], rim, 12);
        mesh.Disc(Vector3.Up * 0.016f, radius * 0.86f, Vector3.Up, White);
    }

    /// <summary>
    /// The profile has no bottom, so the foot must rest on or sink into something that hides the
    /// opening.
    /// </summary>
    static void Strawberry(MeshBuilder mesh, Vector3 foot)
    {
        using (mesh.At(foot))
            mesh.Lathe([new(0.014f, 0), new(0.022f, 0.012f), new(0.016f, 0.032f), new(0, 0.046f)], Red, 7);
    }

    static void Cake(MeshBuilder mesh)
    {
        Saucer(mesh, 0.115f, Blossom);
        Vector2[] wedge = [new(0, 0.09f), new(0.058f, -0.055f), new(0, -0.07f), new(-0.058f, -0.055f)];
        Color[] layers = [Yellow.Lighter(0.4f), Pink, Yellow.Lighter(0.4f), White];
        // Slabs are centred on their height. The first spans 0.016 to 0.038, starting on the
        // saucer, and the fourth ends at 0.104, where the strawberry and cream stand.
        foreach (var (index, color) in layers.Index())
            mesh.Slab(wedge, 0.022f, color, 0.027f + 0.022f * index);
        Strawberry(mesh, new(0, 0.104f, -0.005f));
        mesh.BothSides(() => mesh.Dome(new(0.028f, 0.104f, -0.042f), new(0.018f, 0.024f, 0.018f), Cream, 6));
    }

    static void Donut(MeshBuilder mesh)
    {
        mesh.Torus(Vector3.Up * 0.03f, Vector3.Up, 0.058f, 0.031f, Baked, 12, 6);
        // The icing crests at 0.066 over dough that tops out at 0.061, and its outer edge tucks
        // into the ring.
        mesh.Lathe([new(0.088f, 0.036f), new(0.082f, 0.055f), new(0.058f, 0.066f), new(0.034f, 0.055f), new(0.028f, 0.04f)], Pink, 12);
        Color[] sprinkles = [White, Yellow, Teal];
        static Vector3 OnIcing(float x, float z) => new(x, 0.066f, z);
        // The remainder is taken before the division, so the inner end lies at 0.05 or about 0.064
        // and neighbouring sprinkles mostly slant differently. Nine sprinkles in three colours
        // close the circle without two alike side by side.
        mesh.Radially(9, i => mesh.Beam(OnIcing(-0.008f, 0.05f + i % 2 / 70f), OnIcing(0.008f, 0.06f), 0.006f, 0.006f, sprinkles[i % 3]));
    }

    static void Hamburger(MeshBuilder mesh)
    {
        mesh.Drum(0, 0.026f, 0.064f, Baked, 0.075f);
        mesh.Drum(0.026f, 0.05f, 0.079f, Chocolate);
        // Fills 0.05 to 0.056, between patty and tomato. The square's corners reach about 0.095,
        // so they stick out past the round patty at 0.079.
        mesh.Box(Vector3.Up * 0.053f, new(0.135f, 0.006f, 0.135f), Yellow);
        mesh.Drum(0.056f, 0.068f, 0.072f, Red);
        mesh.Slab(Outlines.Star(7, 0.092f, 0.07f), 0.008f, Grass, 0.072f);
        mesh.Dome(Vector3.Up * 0.076f, new(0.078f, 0.055f, 0.078f), Baked, 12);
        // Even seeds sit near the crown and odd ones further out, 0.008 lower to follow the curve
        // of the bun.
        mesh.Radially(6, i => mesh.Disc(i % 2 == 0 ? new(0, 0.127f, 0.026f) : new(0, 0.119f, 0.046f), 0.006f, new(0, 1, 0.4f), Cream, 5));
    }

    static void HamAndEgg(MeshBuilder mesh)
    {
        Saucer(mesh, 0.135f, Blue);
        mesh.Cylinder(new(-0.04f, 0.016f, 0.03f), new(-0.04f, 0.026f, 0.03f), 0.062f, Pink.Lighter(0.15f), 10);
        mesh.Cylinder(new(-0.035f, 0.016f, -0.04f), new(-0.035f, 0.023f, -0.04f), 0.056f, Coral, 10);
        mesh.Dome(new(0.028f, 0.024f, 0), new(0.066f, 0.014f, 0.074f), Cream.Lighter(0.6f));
        // The yolk's base at 0.034 is sunk into the egg white, which peaks at 0.038.
        mesh.Dome(new(0.03f, 0.034f, 0.005f), new(0.03f, 0.024f, 0.03f), Color.Lerp(Yellow, Orange, 0.5f), 9);
        mesh.Sphere(new(0.045f, 0.034f, -0.085f), 0.019f, Leaf, 6);
    }

    static void IceCream(MeshBuilder mesh)
    {
        mesh.Lathe([Vector2.Zero, new(0.022f, 0), new(0.04f, 0.1f), new(0.048f, 0.104f), new(0.048f, 0.125f)], Baked, 8);
        // The lowest scoop reaches down to 0.092, inside the cone's rim at 0.125. Those above
        // overlap the one below and lean a little towards +x.
        mesh.Sphere(Vector3.Up * 0.145f, 0.053f, Mint, 9);
        mesh.Sphere(new(0.004f, 0.205f, 0), 0.046f, Blossom, 9);
        mesh.Sphere(new(0.008f, 0.258f, 0), 0.014f, Red, 6);
    }

    static void Waffle(MeshBuilder mesh)
    {
        Saucer(mesh, 0.125f, Mint);
        mesh.Block(Vector3.Up * 0.016f, new(0.14f, 0.018f, 0.14f), Baked.Darker(0.25f));
        // The half turn mirrors the bars at 0.024 and 0.07, giving four each way. Their heights
        // differ by 1 mm so that the tops do not flicker where they cross.
        mesh.Radially(2, side =>
        {
            for (int i = 0; i < 2; i++)
            {
                mesh.Block(new(0.024f + 0.046f * i, 0.016f, 0), new(0.016f, 0.03f, 0.155f), Baked);
                mesh.Block(new(0, 0.016f, 0.024f + 0.046f * i), new(0.154f, 0.029f, 0.016f), Baked);
            }
        });
        mesh.Dome(Vector3.Up * 0.044f, new(0.034f, 0.03f, 0.034f), White, 8);
        // Sunk 0.008 into the cream, which peaks at 0.074, to hide the berry's open bottom.
        Strawberry(mesh, Vector3.Up * 0.066f);
    }

    static void GrilledFish(MeshBuilder mesh)
    {
        // Rolled onto its side and shrunk to 32 cm. The half width becomes 0.08 * 0.32 = 0.0256,
        // so a lift of 0.026 rests the flank on the ground.
        using (mesh.At(Vector3.Up * 0.026f, roll: 90, scale: 0.32f))
            Fish(mesh, Blue.Lighter(0.15f));
    }

    /// <summary>A fish one metre long, swimming along +z.</summary>
    public static void Fish(MeshBuilder mesh, Color back)
    {
        mesh.Ellipsoid(new(0, 0.015f, 0.08f), new(0.08f, 0.16f, 0.42f), back);
        // Slightly narrower than the back but set lower, so the white shows only along the belly.
        mesh.Ellipsoid(new(0, -0.03f, 0.1f), new(0.078f, 0.135f, 0.36f), White);
        mesh.SideProfile([new(-0.26f, 0), new(-0.52f, 0.2f), new(-0.45f, 0), new(-0.52f, -0.2f)], 0.025f, back.Darker(0.2f));
        mesh.SideProfile([new(0.2f, 0.15f), new(-0.04f, 0.28f), new(-0.08f, 0.14f)], 0.02f, back.Darker(0.2f));
        mesh.BothSides(() =>
        {
            mesh.Sphere(new(0.04f, 0.04f, 0.35f), 0.04f, White, 6);
            mesh.Sphere(new(0.064f, 0.04f, 0.355f), 0.023f, Ink, 5);
        });
    }

    static void Cauldron(MeshBuilder mesh)
    {
        // The pot's bottom hangs at 0.025; the three legs drawn below carry it down to the ground.
        mesh.Lathe([new(0, 0.025f), new(0.09f, 0.035f), new(0.15f, 0.1f), new(0.15f, 0.17f), new(0.12f, 0.22f)], Asphalt.Darker(0.25f));
        mesh.Torus(Vector3.Up * 0.225f, Vector3.Up, 0.125f, 0.016f, Slate, 12, 4);
        mesh.Radially(3, _ => mesh.Cylinder(new(0, 0, 0.1f), new(0, 0.07f, 0.085f), 0.014f, Ink, 5, 0.026f));
        mesh.BothSides(() => mesh.Torus(new(0.16f, 0.16f, 0), new(1, 0.4f, 0), 0.034f, 0.007f, Yellow, 8, 3));
        // The glow lasts to the end of the method, so parts that should not shine must be drawn
        // before this.
        using var brewing = mesh.With(glow: 0.8f);
        mesh.Disc(Vector3.Up * 0.222f, 0.12f, Vector3.Up, Lime);
        mesh.Radially(3, i => mesh.Dome(new(0, 0.222f, 0.055f), new(0.016f + 0.008f * i), Lime.Lighter(0.4f), 6));
    }

    static void Pumpkin(MeshBuilder mesh)
    {
        // Ribs extend 0.085 inward from a ring of 0.07, so they pass the middle and leave no hole.
        // The shade alternates, but with seven ribs the last and first are both plain orange.
        mesh.Radially(7, i => mesh.Ellipsoid(new(0, 0.11f, 0.07f), new(0.07f, 0.11f, 0.085f), Orange.Darker(i % 2 * 0.07f), 7));
        mesh.Tube([new(0, 0.18f, 0), new(0, 0.24f, 0), new(0.025f, 0.27f, 0)], 0.024f, Forest, 5, 0.008f);
        mesh.Ellipsoid(new(-0.045f, 0.222f, 0), new(0.045f, 0.008f, 0.028f), Leaf, 6);
    }
}
