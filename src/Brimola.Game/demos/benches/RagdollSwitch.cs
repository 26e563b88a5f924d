/*
 * Makes the bodies of the model, its hips, torso and limbs kinematic and their colliders triggers,
 * so that physics no longer pushes them about. Parts that findBone does not find are skipped.
 */
namespace Brimola.Game.Demos;

/// <summary>Hands a humanoid ragdoll back to its animation.</summary>
static class RagdollSwitch
{
    public static void Off(Node model, Func<string, Node?> findBone, float? drag = null)
    {
        RigNames rig = RigNames.Humanoid;
        foreach (Node? part in (Node?[])[model, findBone(rig.Hips), findBone(rig.Torso), .. rig.Limbs.Select(findBone)])
        {
            if (part == null)
                continue;
            // Without a drag argument each body keeps its own.
            if (part.Get<Rigidbody>() is { } body)
                (body.IsKinematic, body.Drag) = (true, drag ?? body.Drag);
            foreach (Collider collider in part.GetAll<Collider>().Where(collider => collider is not CharacterController))
                collider.IsTrigger = true;
        }
    }
}
