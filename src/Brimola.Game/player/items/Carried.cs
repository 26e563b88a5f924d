namespace Brimola.Game;

/// <summary>Switches an object between being carried and lying free.</summary>
public static class Carried
{
    /// <summary>Physics lets go of it, and it passes through things.</summary>
    public static void Hold(Node ob)
    {
        if (ob.Get<Rigidbody>() is not { } body)
            return;
        body.IsKinematic = true;
        MainCollider(ob)?.IsTrigger = true;
    }

    /// <summary>Makes it a free, solid object of its own size again.</summary>
    public static void Release(Node ob)
    {
        ob.SetParent(null);
        // Everything is made at scale one; left at the size it was carried at, a tuna would lie on the ground too small to ride.
        ob.LocalScale = Vector3.One;
        MainCollider(ob)?.IsTrigger = false;
        if (ob.Get<Rigidbody>() is not { } body)
            return;
        body.IsKinematic = false;

        // What cannot tip over could not right itself either.
        if (body.Locks != MotionLocks.None)
            ob.Rotation = Quaternion.Yaw(ob.Angles.Y);
    }

    /// <summary>Arms it, if it is a mine or a time bomb.</summary>
    public static void Arm(Node ob) => ob.Get<Explosive>()?.trigger = true;

    static Collider? MainCollider(Node ob) => ob.Get<BoxCollider>() ?? ob.Get<CapsuleCollider>() ?? (Collider?)ob.Get<SphereCollider>();
}
