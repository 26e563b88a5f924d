/*
 * Builds the models of the course's machinery, each about its own floor or middle so that the code
 * that moves it can pose or scale it as a node. Parts that move apart, such as the mixer's base
 * and jug or a switch's rim and cap, are separate models. Setting Material affects only the shapes
 * added afterwards, so a machine's solid parts come first and its glass last. Juice and Gutter
 * have a length of 1, which makes a node's scale equal to the size wanted.
 */
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.MiniGame;

/// <summary>The looks of the switches and of the machines that they start.</summary>
static class MachineModels
{
    public const float BubbleRadius = 1.6f;
    /// <summary>
    /// Lies within the glass of Maker, which reaches from 3.8 to 5.8, so the two have to change
    /// together.
    /// </summary>
    public const float HopperHeight = 4.6f;

    public static Model SwitchRim { get; } = Model.Of(mesh => mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.08f, 1.15f, White, sides: 14));

    public static Model Bubble { get; } = Model.Of(mesh =>
    {
        mesh.Material = Materials.Glass;
        mesh.Glow = 1;
        mesh.Sphere(Vector3.Zero, BubbleRadius, Palette.Sky.WithAlpha(0.36f), sides: 16);
        // A highlight centred about 1.56 from the middle, just under the radius of 1.6; it is
        // placed by hand and does not follow BubbleRadius.
        mesh.Ellipsoid(new(-0.7f, 0.85f, -1.1f), new(0.3f, 0.18f, 0.12f), White.WithAlpha(0.8f), sides: 7);
    });

    public static Model MixerBase { get; } = Model.Of(mesh =>
    {
        mesh.Lathe([new(1.5f, 0), new(1.4f, 0.9f), new(1, 1.4f), new(0, 1.4f)], Teal);
        mesh.Cylinder(new(0, 0.6f, -1.3f), new(0, 0.6f, -1.55f), 0.3f, White);
        // The spout ends at x = 2.5, right above the cup that is added last.
        mesh.Tube([new(0.9f, 1.8f, 0), new(1.9f, 2.1f, 0), new(2.4f, 1.9f, 0), new(2.5f, 1.5f, 0)], 0.13f, Steel);
        mesh.Cylinder(new(2.6f, 1, 0.2f), new(3, 1.9f, 0.3f), 0.05f, Red, sides: 5);
        mesh.Material = Materials.Glass;
        mesh.Cylinder(new(2.5f, 0, 0), new(2.5f, 1.2f, 0), 0.5f, Glass.WithAlpha(0.5f), sides: 10, endRadius: 0.62f, capped: false);
    });

    public static Model MixerJug { get; } = Model.Of(mesh =>
    {
        mesh.Lathe([new(1.3f, 2.2f), new(1.25f, 2.45f), new(0.3f, 2.55f), new(0.3f, 2.85f), new(0, 2.85f)], Coral);
        mesh.Torus(new(-1.25f, 1.2f, 0), Vector3.Forward, 0.6f, 0.12f, Coral, sides: 10, tubeSides: 4);
        mesh.Radially(4, _ => mesh.Beam(Vector3.Up * 0.15f, new(0.6f, 0.45f, 0), 0.2f, 0.04f, Steel));
        mesh.Material = Materials.Glass;
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 2.2f, 0.95f, Glass.WithAlpha(0.4f), sides: 12, endRadius: 1.25f, capped: false);
    });

    /// <summary>A column 1 high and 1 in radius, to be scaled.</summary>
    public static Model Juice { get; } = Model.Of(mesh => mesh.Cylinder(Vector3.Zero, Vector3.Up, 1, Orange, sides: 12));

    /// <summary>A sweet dispenser on four legs, open underneath.</summary>
    public static Model Maker { get; } = Model.Of(mesh =>
    {
        mesh.Radially(4, _ => mesh.Cylinder(new(2, 0, 2), new(1.1f, 3.4f, 1.1f), 0.14f, White, sides: 6));
        // This base and the lid below share their inner end points with the glass, (1.5, 3.8) and
        // (1.1, 5.8), so the three profiles close without a gap.
        mesh.Lathe([new(1.2f, 2.8f), new(1.75f, 3.2f), new(1.75f, 3.7f), new(1.5f, 3.8f)], Red);
        mesh.Lathe([new(1.1f, 5.8f), new(0.8f, 6.2f), new(0.2f, 6.35f), new(0.25f, 6.7f), new(0, 6.8f)], Red);
        mesh.Material = Materials.Glass;
        mesh.Lathe([new(1.5f, 3.8f), new(1.8f, 4.4f), new(1.7f, 5.2f), new(1.1f, 5.8f)], Glass.WithAlpha(0.35f));
    });

    public static Model Barrier { get; } = Model.Of(mesh =>
    {
        mesh.RoundedBox(Vector3.Up * 0.8f, new(2.2f, 1.6f, 0.3f), 0.1f, Red);
        // Deeper than the red board by 0.04, so the stripe shows by 0.02 on both faces.
        mesh.Box(Vector3.Up * 0.8f, new(1.5f, 0.35f, 0.34f), White);
    });

    public static Model SwitchCap(Color color) => Model.Of(mesh =>
    {
        mesh.Glow = 0.5f;
        mesh.Lathe([new(0.9f, 0), new(0.9f, 0.24f), new(0.75f, 0.32f), new(0, 0.32f)], color, sides: 14);
        // The pitch lays the upright star flat on the cap, whose top is at 0.32.
        using (mesh.At(Vector3.Up * 0.32f, pitch: 90))
            mesh.Prism(Outlines.Star(5, 0.5f, 0.24f), 0.03f, White);
    });

    /// <summary>A gutter 1 long, to be scaled along z.</summary>
    public static Model Gutter(Color color, float girth = 1) => Model.Of(mesh =>
    {
        // The girth scales the cross-section but neither the offsets nor the length. At 1 the
        // floor's top is at 0, and at 1.1 it rises to 0.02.
        mesh.Box(Vector3.Down * 0.2f, new(1.6f * girth, 0.4f * girth, 1), color);
        mesh.BothSides(() => mesh.Box(Vector3.Right * 0.85f, new Vector3(0.2f * girth, 0.5f * girth, 1), color.Lighter(0.4f)));
    });
}
