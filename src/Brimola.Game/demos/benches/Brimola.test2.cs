/*
 * Switches the ragdoll off, then fades to a kiss or a hug for two exact node names; other models
 * get no greeting. FindBone logs a failed search and returns null, which RagdollSwitch skips.
 */
using Brimola.Game;
using Brimola.Game.Demos;

namespace Brimola;

/// <summary>Holds a ragdoll still and plays the greeting that goes with the model's name.</summary>
public sealed class test2 : Behaviour
{
    public float ragDrag = 1;
    public Animator anim = null!;

    /// <summary>The right forearm.</summary>
    public Node? right;

    protected override void OnStart()
    {
        anim = Require<Animator>();
        right = FindBone("RightForeArm");
        RagdollSwitch.Off(Node, FindBone, ragDrag);
        if (Node.Name == "f02_h_hina")
            anim.FadeTo(Anim.Kiss);
        else if (Node.Name == "f02_h_ragdoll")
            anim.FadeTo(Anim.Hug);
    }

    Node? FindBone(string name)
    {
        // These two are searched for only below the spine, so without a spine they count as
        // missing too.
        Node? bone = name is "RightArm" or "RightForeArm" ? Node.FindDeep("Spine")?.FindDeep(name) : Node.FindDeep(name);
        if (bone == null)
            Log.Info($"FindDeep fail :{name}");
        return bone;
    }
}
