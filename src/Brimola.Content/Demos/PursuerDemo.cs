using Brimola.Content.People;
using Brimola.Content.School;
using Brimola.Game;

namespace Brimola.Content.Demos;

/// <summary>The school seen through the head-follow camera, with a gunman waiting near the player's start.</summary>
static class PursuerDemo
{
    /// <summary>In the lane before the player's house: the pursuer gives up beyond ten metres.</summary>
    static readonly Spot Post = new(-88, 0.05f, 9, Facing.North);

    public static void Build()
    {
        SchoolScene.Build(new FPScamera());
        var mob = new Node("Mob") { Layer = Layers.Actors };
        ActorTemplates.EquipOfficer(Figure.Officer.Build(mob));
        Figure.Officer.Animate(mob);
        mob.Add(new AudioSource { Spatial = true });
        mob.Add(new NavAgent { Enabled = false });
        mob.Add(new Mob { ob = mob, gunfire = mob.FindDeep("gunFire")! });
        mob.SetPose(Post.Position, Post.Rotation);
    }
}
