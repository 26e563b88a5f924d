using Brimola.Content.Props;
using Brimola.Game;

namespace Brimola.Content.People;

/// <summary>What comes with a body, in the right hand's frame: fingers along +x, palm down, thumb toward +z.</summary>
internal static class HandProps
{
    private static readonly Vector3 Grip = new(0.065f, -0.03f, 0);

    private static readonly Model Pen = Model.Of(mesh =>
    {
        mesh.Cylinder(new(-0.03f, 0.05f, 0.06f), new(0.03f, -0.01f, 0.02f), 0.008f, Palette.Yellow, 5);
        mesh.Cylinder(new(0.03f, -0.01f, 0.02f), new(0.052f, -0.032f, 0.005f), 0.008f, Palette.Ink, 5, endRadius: 0);
    });

    private static readonly Model Chalk =
        Model.Of(mesh => mesh.Cylinder(new(0, 0, 0.02f), new(0.075f, 0, 0.035f), 0.009f, Palette.White, 5));

    /// <summary>Both start out showing, since the rules find them by a search before they hide them.</summary>
    public static void AddPenAndChalk(Skeleton skeleton)
    {
        Pen.ShowOn(skeleton[HumanBone.RightHand].AddChild("writing_implements01_pen", Grip)).CastsShadows = false;
        Chalk.ShowOn(skeleton[HumanBone.RightHand].AddChild("chalk01_white", Grip)).CastsShadows = false;
    }

    /// <summary>The same toy pistol that the player can pick up, held the way the player holds it, so that it shows at a distance.</summary>
    public static void AddPistol(Skeleton skeleton)
    {
        var hold = ItemPoses.InHand(Guns.Pistol.Name).Pose;
        var pistol = skeleton[HumanBone.RightHand].AddChild("ServicePistol", hold.Position, hold.Angles);
        Guns.Pistol.Model.ShowOn(pistol);
        pistol.AddChild("gunFire", Guns.PistolMuzzlePoint);
    }
}
