/*
 * Builds the melee props, mostly from rods along z and flat outlines in (x, z) that Slab gives a
 * thickness. All of them set Hurts, so Prop.Build adds the attack component before it calls Fit.
 * For the sword and the katana Fit is AddSwath, which hangs a wide trigger around the blade.
 * Details are made to show by overlapping: a part drawn over another is a little thicker or wider
 * than it.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>Things to swing and stab with. They lie flat with the grip at the origin, the tip toward +z and the edge toward +x.</summary>
static class HandWeapons
{
    static readonly Color Edge = Steel.Lighter(0.65f);
    static readonly Color Gold = Yellow.Darker(0.06f);

    public static readonly Prop[] All =
    [
        new("Sword", Sword) { Hurts = true, Fit = AddSwath },
        new("katana", Katana) { Hurts = true, Fit = AddSwath },
        new("Knife", KitchenKnife) { Hurts = true },
        new("tacticKnife", FieldKnife) { Hurts = true },
        new("Axe", Axe) { Hurts = true },
        new("Bat", Bat) { Hurts = true },
    ];

    /// <summary>The tip of a thin blade is so fast that it would pass through a body between two physics steps.</summary>
    static void AddSwath(Node blade)
    {
        // A child of its own, so that the trigger can have another layer than the weapon, which
        // stays on Layers.Items.
        Node swath = blade.AddChild("Swath");
        swath.Layer = Layers.Triggers;
        // Covers z 0.3 to 0.8, the outer part of the blade, and is 0.2 high where the blade is
        // about 0.01.
        swath.Add(new BoxCollider { Center = Vector3.Forward * 0.55f, Size = new(0.36f, 0.2f, 0.5f), IsTrigger = true });
    }

    static void Sword(MeshBuilder mesh)
    {
        mesh.Rod(-0.08f, 0.07f, 0.018f, Navy);
        mesh.Sphere(new(0, 0, -0.09f), 0.03f, Gold, 7);
        mesh.RoundedBox(new(0, 0, 0.08f), new(0.22f, 0.036f, 0.036f), 0.012f, Gold);
        mesh.Ellipsoid(new(0, 0, 0.08f), new(0.02f, 0.028f, 0.02f), Red, 6);
        mesh.Slab([new(-0.042f, 0.09f), new(-0.046f, 0.68f), new(0, 0.79f), new(0.046f, 0.68f), new(0.042f, 0.09f)], 0.012f, Edge);
        // Narrower than the blade but 0.02 thick against 0.012, so it stands out by 0.004 on both
        // faces.
        mesh.Slab([new(-0.016f, 0.09f), new(-0.016f, 0.64f), new(0, 0.69f), new(0.016f, 0.64f), new(0.016f, 0.09f)], 0.02f, Steel);
    }

    static void Katana(MeshBuilder mesh)
    {
        mesh.Rod(-0.13f, 0.07f, 0.019f, Ink);
        // Five bands, from -0.11 to 0.05. Their radius is slightly over the handle's 0.019, or
        // they would be buried in it.
        for (float z = -0.11f; z < 0.06f; z += 0.04f)
            mesh.Cylinder(new(0, 0, z), new(0, 0, z + 0.014f), 0.0205f, Red, capped: false);
        mesh.Rod(0.07f, 0.084f, 0.046f, Gold, sides: 10);
        // The line where the back and the edge of the blade meet. Both slabs go out along it to
        // the tip and return along a copy moved 0.02 sideways, toward -x for the back and +x for
        // the edge, so they join without a gap.
        Vector2[] ridge = [new(0.004f, 0.08f), new(0, 0.35f), new(-0.016f, 0.6f), new(-0.042f, 0.78f)];
        Vector2 tip = new(-0.07f, 0.85f);
        mesh.Slab([.. ridge, tip, .. ridge.Reverse().Select(point => point - new Vector2(0.02f, 0))], 0.014f, Steel);
        mesh.Slab([.. ridge, tip, .. ridge.Reverse().Select(point => point + new Vector2(0.02f, 0))], 0.009f, Edge);
    }

    static void KitchenKnife(MeshBuilder mesh)
    {
        mesh.RoundedBox(Vector3.Zero, new(0.034f, 0.028f, 0.13f), 0.009f, Walnut);
        mesh.Box(new(0, 0, 0.066f), new(0.038f, 0.03f, 0.012f), Steel);
        mesh.Slab([new(-0.016f, 0.07f), new(-0.016f, 0.29f), new(0.022f, 0.24f), new(0.044f, 0.16f), new(0.046f, 0.07f)], 0.007f, Edge);
    }

    static void FieldKnife(MeshBuilder mesh)
    {
        mesh.RoundedBox(Vector3.Zero, new(0.036f, 0.03f, 0.13f), 0.01f, Forest);
        mesh.Box(new(0.004f, 0, 0.068f), new(0.08f, 0.024f, 0.014f), Ink);
        mesh.Slab([new(0.008f, 0.075f), new(0.008f, 0.22f), new(-0.008f, 0.28f), new(0.028f, 0.225f), new(0.028f, 0.075f)], 0.006f, Edge);
        // Nine points whose x alternates between -0.016 and -0.027. They run from z 0.2 down to
        // 0.076, since the outline below comes from the tip and has to return to the handle.
        Vector2[] teeth = [.. Enumerable.Range(0, 9).Select(i => new Vector2(-0.016f - i % 2 * 0.011f, 0.2f - 0.0155f * i))];
        mesh.Slab([new(0.008f, 0.075f), new(0.008f, 0.22f), new(-0.008f, 0.28f), .. teeth], 0.009f, Slate);
    }

    static void Axe(MeshBuilder mesh)
    {
        mesh.Rod(-0.1f, 0.6f, 0.02f, Pine);
        mesh.Rod(-0.11f, 0.08f, 0.023f, Ink);
        mesh.Slab(
            [new(-0.07f, 0.48f), new(-0.07f, 0.57f), new(0.04f, 0.575f), new(0.13f, 0.61f), new(0.13f, 0.42f), new(0.04f, 0.475f)],
            0.046f, Red);
        // Begins on the line x 0.13 between z 0.42 and 0.61, exactly where the red head ends. Move
        // both together.
        mesh.Slab([new(0.13f, 0.42f), new(0.13f, 0.61f), new(0.165f, 0.625f), new(0.19f, 0.52f), new(0.165f, 0.395f)], 0.018f, Edge);
    }

    static void Bat(MeshBuilder mesh)
    {
        // Lathe profiles are (radius, height) around an upright axis, and this pitch lays the
        // height along +z. It holds to the end of the method, so it covers all three profiles.
        using var lying = mesh.At(Vector3.Zero, pitch: 90);
        mesh.Lathe([new(0, -0.11f), new(0.03f, -0.105f), new(0.03f, -0.09f), new(0.018f, -0.08f), new(0.02f, 0.12f)], Navy, 8);
        mesh.Lathe(
            [new(0.02f, 0.12f), new(0.028f, 0.28f), new(0.045f, 0.46f), new(0.048f, 0.66f), new(0.034f, 0.7f), new(0, 0.71f)],
            Pine, 8);
        // The wood below has a radius of about 0.046 here, so the band shows just above it.
        mesh.Lathe([new(0.047f, 0.5f), new(0.048f, 0.54f)], Red, 8);
    }
}
