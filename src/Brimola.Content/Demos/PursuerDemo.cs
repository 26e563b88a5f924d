using Brimola.Content.People;
using Brimola.Content.School;
using Brimola.Game;

namespace Brimola.Content.Demos;

/// <summary>The school seen through the head-follow camera, with a gunman waiting near the player's start.</summary>
static class PursuerDemo
{
    public static void Build()
    {
        SchoolScene.Build(new FPScamera());
        var mob = new Node("Mob") { Layer = Layers.Actors };
        Node model = mob.AddChild("Model");
        ActorTemplates.EquipOfficer(Figure.Officer.Build(model));
        Figure.Officer.Animate(model);
        mob.Add(new AudioSource { Spatial = true });
        mob.Add(new NavAgent { Enabled = false });
        mob.Add(new Mob { ob = model, gunfire = model.FindDeep("gunFire")! });
        Spot post = Map.Outskirts.Spawn.Offset(right: 1, up: 0.05f, ahead: 7, turn: 180);
        mob.SetPose(post.Position, post.Rotation);
    }
}
