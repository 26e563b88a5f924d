/*
 * Builds a jointed figure for the physics tests, standing with its feet just above the given
 * position. Each limb is a child node of the limb it hangs from and is also jointed to it, so its
 * local position stays at its offset as long as the joint holds. A fixed joint ties the shell to
 * the hips, which lets the shell follow a fallen body. SetLimp switches the shell and the limbs
 * between posed and falling.
 */
namespace Brimola.Tests;

/// <summary>A figure laid out like an actor: a shell, and under it thirteen jointed limbs that start as kinematic triggers.</summary>
sealed class Dummy
{
    public const int Layer = 8;

    public Dummy(Vector3 position)
    {
        Shell = new Node("Dummy") { Layer = Layer }.Add(new Rigidbody { IsKinematic = true });
        Hips = AddLimb(Shell.Node, "Hips", new(0, 0.85f, 0), 3, new BoxCollider { Size = new(0.26f, 0.2f, 0.18f) });
        var chest = new BoxCollider { Center = new(0, 0.15f, 0), Size = new(0.28f, 0.3f, 0.18f) };
        Rigidbody spine = Join(Hips, "Spine", new(0, 0.1f, 0), 3, chest, -20, 30, 15);
        Join(spine, "Head", new(0, 0.35f, 0), 1.2f, new SphereCollider { Center = new(0, 0.15f, 0), Radius = 0.15f }, -30, 40, 25);
        AddSide(spine, "Left", -1);
        AddSide(spine, "Right", 1);
        Shell.Node.Add(new FixedJoint { Partner = Hips });
        // Moved only once the whole figure is built around the origin, so the offsets and joints
        // are laid out in the rest pose and the children come along.
        Shell.Node.Position = position;
    }

    public Rigidbody Shell { get; }
    public Rigidbody Hips { get; }
    public List<Rigidbody> Limbs { get; } = [];

    public Rigidbody this[string name] => Limbs.First(limb => limb.Node.Name == name);

    public void SetLimp(bool isLimp)
    {
        Shell.IsKinematic = !isLimp;
        // Limp limbs are dynamic and solid; otherwise they are kinematic triggers, the state in
        // which AddLimb creates them.
        foreach (Rigidbody limb in Limbs)
            limb.IsKinematic = limb.Require<Collider>().IsTrigger = !isLimp;
    }

    /// <summary>
    /// The sign of the length gives the direction: -0.35 puts the centre at -0.175 with a height of
    /// 0.35, so the bone hangs down from its joint.
    /// </summary>
    static CapsuleCollider Bone(Axis axis, float length) =>
        new() { Axis = axis, Center = Vector3.Zero.WithElement((int)axis, length / 2), Height = MathF.Abs(length), Radius = 0.06f };

    void AddSide(Rigidbody spine, string side, float sign)
    {
        Rigidbody thigh = Join(Hips, side + "UpLeg", new(0.09f * sign, -0.08f, 0), 1.6f, Bone(Axis.Y, -0.35f), -80, 20, 30);
        Rigidbody shin = Join(thigh, side + "Leg", new(0, -0.35f, 0), 1.2f, Bone(Axis.Y, -0.35f), 0, 110, 0);
        Join(shin, side + "Foot", new(0, -0.35f, 0), 0.6f, Bone(Axis.Z, 0.2f), -20, 20, 10);
        Rigidbody arm = Join(spine, side + "Arm", new(0.16f * sign, 0.26f, 0), 1, Bone(Axis.X, 0.25f * sign), -40, 40, 80);
        Join(arm, side + "ForeArm", new(0.25f * sign, 0, 0), 0.8f, Bone(Axis.X, 0.28f * sign), -10, 10, 50);
    }

    Rigidbody Join(Rigidbody parent, string name, Vector3 offset, float mass, Collider collider, float min, float max, float swing)
    {
        Rigidbody limb = AddLimb(parent.Node, name, offset, mass, collider);
        limb.Node.Add(new SwingJoint { TwistMin = min, TwistMax = max, Swing1 = swing, Swing2 = swing, Partner = parent });
        return limb;
    }

    Rigidbody AddLimb(Node parent, string name, Vector3 offset, float mass, Collider collider)
    {
        Node node = parent.AddChild(name, offset);
        node.Add(collider).IsTrigger = true;
        // Parents are added before their children, so the hips come first in the list.
        Limbs.Add(node.Add(new Rigidbody { IsKinematic = true, Mass = mass, Drag = 1 }));
        return Limbs[^1];
    }
}
