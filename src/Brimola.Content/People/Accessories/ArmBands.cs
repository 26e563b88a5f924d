/*
 * Makes the arm band model and one dyed material for each kind of post. Register publishes the
 * model as a template that starts with the first material in ByPost. The other materials are
 * public, so a band can be recoloured without a second model.
 */
using Brimola.Game;

namespace Brimola.Content.People;

/// <summary>The bands that club leaders and the council wear on the left arm.</summary>
internal static class ArmBands
{
    /// <summary>Club leader, safety committee, president, other council posts.</summary>
    public static readonly Material[] ByPost = [Dyed(Palette.Orange), Dyed(Palette.Leaf), Dyed(Palette.Red), Dyed(Palette.Blue)];

    private static readonly Model Band = Model.Of(mesh =>
    {
        mesh.Material = ByPost[0];
        // Undo cancels the attach pose and the arm bone, so the cylinder can be placed at shoulder
        // height on the resting figure. It is left uncapped because the arm runs through it.
        using (mesh.At(Worn.Undo(Looks.ArmBand, HumanBone.LeftUpperArm)))
        {
            mesh.Cylinder(
                Side.Left.At(0.26f, Proportions.ShoulderHeight, 0), Side.Left.At(0.195f, Proportions.ShoulderHeight, 0),
                0.055f, Color.White,
                capped: false);
        }
    });

    public static void Register() => Resources.RegisterTemplate("Brimola/ArmBand", node => Band.ShowOn(node).DrawDistance = 25);

    private static Material Dyed(Color color) => new()
    {
        Name = "ArmBand",
        Texture = new Texture(128, 32, canvas => Brush.Paint(canvas, new SheetArea(default, Vector2.One, default, new(1, 0.2f)), brush =>
        {
            brush.Fill(color);
            brush.Band(1.5f, 3.5f, Palette.White);
            brush.Band(16.5f, 18.5f, Palette.White);
            // Draws four diamonds, at 12.5, 37.5, 62.5 and 87.5.
            for (float x = 12.5f; x < 100; x += 25)
                brush.Shape($"M{x} 5.5 l4 4.5 l-4 4.5 l-4 -4.5Z", Palette.White);
        })),
    };
}
