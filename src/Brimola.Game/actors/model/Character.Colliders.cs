/*
 * Fits box and capsule or sphere colliders to the bones of the actor's model, found by name. The
 * trunk gets two fixed boxes, then each limb name of the humanoid rig goes through a second method
 * that picks a shape from the name. Each call adds new colliders without looking for earlier ones.
 */
namespace Brimola.Game;

// Builds hit zones on a humanoid rig that has none. The templates bring their own.
public sealed partial class Character
{
    /// <summary>A joint's limit.</summary>
    public record struct SoftLimit(float Degrees, float Bounciness, float ContactDistance);

    /// <summary>
    /// The limit comes in by value, so only the returned copy carries the new angle; bounciness and
    /// contact distance stay as they were.
    /// </summary>
    public static SoftLimit setJointLimit(SoftLimit a, int b) => a with { Degrees = b };

    /// <param name="flag">Whether the colliders are triggers.</param>
    public void setCollider(bool flag)
    {
        var trunk = new Vector3(0.18f, 0.2f, 0.2f);
        FindDeep(Node, "Hips")?.Add(new BoxCollider { IsTrigger = flag, Size = trunk, Center = new(0, -0.096f, -0.016f) });
        // In bone space this box spans y 0 to 0.2, and the one on the hips -0.196 to 0.004.
        FindDeep(Node, "Spine")?.Add(new BoxCollider { IsTrigger = flag, Size = trunk, Center = new(0, 0.1f, -0.016f) });
        foreach (string limb in RigNames.Humanoid.Limbs)
            setPartsCollider(limb, null, flag);
    }

    public void setPartsCollider(string name, Rigidbody? parent, bool flag)
    {
        bool Is(params ReadOnlySpan<string> parts) => parts.ToArray().Any(name.Contains);
        static Collider Capsule(Axis axis, Vector3 center, float height, float radius) =>
            new CapsuleCollider { Axis = axis, Center = center, Height = height, Radius = radius };

        // The first match wins, by case-sensitive substring: "RightForeArm" does not contain
        // "RightArm", so it reaches the forearm case. Unlisted names get the last capsule.
        Collider collider = true switch
        {
            _ when Is("Head") => new SphereCollider { Center = new(0, 0.1f, 0), Radius = 0.1f },
            _ when Is("RightArm", "LeftArm") => Capsule(Axis.X, Vector3.Zero, 0.2f, 0.06f),
            _ when Is("ForeArm") => Capsule(Axis.X, Vector3.Zero, 0.3f, 0.07f),
            _ when Is("UpLeg") => Capsule(Axis.Y, new(0, -0.159f, 0), 0.318f, 0.095f),
            _ when Is("RightLeg", "LeftLeg") => Capsule(Axis.Y, new(0, -0.1f, 0), 0.4f, 0.08f),
            _ when Is("RightFoot", "LeftFoot") => Capsule(Axis.Z, new(0, -0.04f, 0.03f), 0.3f, 0.04f),
            _ => Capsule(Axis.X, Vector3.Zero, 0.2f, 0.1f),
        };
        collider.IsTrigger = flag;
        // A bone that is missing or inactive is skipped silently.
        FindDeep(Node, name)?.Add(collider);
    }
}
