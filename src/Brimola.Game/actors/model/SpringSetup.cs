/*
 * Makes hair trail behind a moving model by simulating the tip of each hair bone as a point on a
 * fixed-length spring. At start, bones are looked up by name beneath this node, filling one list
 * of spheres and one of springs. Each late update then steps the springs in list order against
 * those spheres. Chains are added root first, so a parent bone has already turned when its child
 * reads the parent's matrix.
 */
namespace Brimola.Game;

/// <summary>Lets the hair bones of a model swing after it.</summary>
public sealed class SpringSetup : Behaviour
{
    static readonly string[] ChainRoots =
    [
        "98.joint_BackHair1", "58.joint_FrontHair1", "59.joint_FrontHair3", "59.joint_FrontHair1", "60.joint_FrontHair2",
        "61.joint_FrontHair3", "88.joint_BackHair1", "6.joint_eri",
    ];

    /// <summary>Scales every radius.</summary>
    public float radiusVolume = 1;
    /// <summary>
    /// Direction from a bone to its child in the bone's own space; the rest pose and the final turn
    /// are both measured from it.
    /// </summary>
    public Vector3 boneAxis = Vector3.Down;
    public Vector3 springForce = new(0, -0.001f, 0);
    public bool debug;
    public readonly List<SpringBone> sb = [];
    public readonly List<SpringCollider> sc = [];

    /// <summary>
    /// Matches the whole name and logs nothing on a miss, unlike the search of the same name in
    /// Main.
    /// </summary>
    public static Node? FindDeep(Node self, string name) => self.FindDeep(name);

    public void setupSpringCollider(string bone, string colName, Vector3 pos, float radius)
    {
        if (FindDeep(Node, bone) is { } parent)
            sc.Add(new SpringCollider(parent.AddChild(colName, pos), radius));
    }

    /// <summary>Makes a spring of every bone from <paramref name="root"/> down its line of first children.</summary>
    public void setupSpringBone(string root, float stiffnessForce, float dragForce) =>
        AddChain(root, stiffnessForce, dragForce, int.MaxValue);

    /// <summary>Makes a spring of the one bone.</summary>
    public void setupSpringBone2(string root, float stiffnessForce, float dragForce) => AddChain(root, stiffnessForce, dragForce, 1);

    protected override void OnStart()
    {
        setupSpringCollider("3.joint_Head", "HeadCollider", Vector3.Up * 0.12f, 0.1f);
        setupSpringCollider("1.joint_Torso", "BodyCollider", Vector3.Up * 0.15f - Node.Forward * 0.03f, 0.08f);
        foreach (string root in ChainRoots)
            setupSpringBone(root, 0.1f, 0.1f);
    }

    protected override void OnLateUpdate()
    {
        // A step is not scaled by elapsed time, so without this the hair would go on moving while
        // time stands still.
        if (Time.Delta == 0)
            return;
        foreach (SpringBone bone in sb)
            bone.UpdateSpring(sc);
    }

    void AddChain(string root, float stiffness, float drag, int maxBones)
    {
        Node? bone = FindDeep(Node, root);
        // A bone without children gets no spring, since its position only serves as its parent's
        // tip: A-B-C yields springs for A and B. A missing root adds nothing.
        for (int i = 0; i < maxBones && bone != null && bone.Children is [var child, ..]; i++, bone = child)
            sb.Add(new SpringBone(this, bone, child, stiffness, drag));
    }

    /// <summary>A sphere that pushes the springs' tips away.</summary>
    public sealed record SpringCollider(Node Node, float radius);

    public sealed class SpringBone(SpringSetup gg, Node trs, Node child, float stiffnessForce, float dragForce)
    {
        const float radius = 0.02f;

        /// <summary>
        /// Every update turns from this starting rotation, so turns do not pile up from frame to
        /// frame.
        /// </summary>
        readonly Quaternion localRotation = trs.LocalRotation;
        readonly float springLength = trs.DistanceTo(child);
        Vector3 currTipPos = child.Position;
        Vector3 prevTipPos = child.Position;

        public string name => trs.Name;

        /// <summary>The bone that the spring turns.</summary>
        public Node org => trs;

        public void UpdateSpring(List<SpringCollider> colliders)
        {
            // Directions go through the parent's matrix, since mirrored hair has no true world rotation.
            Node parent = trs.Parent!;
            Vector3 restAxis = localRotation * gg.boneAxis;
            Vector3 pull = Vector3.TransformNormal(restAxis, parent.WorldMatrix).Normalized * stiffnessForce;
            // With a drag of 0.1, nine tenths of the last step's movement carries over.
            Vector3 tip = AtSpringLength(currTipPos + (currTipPos - prevTipPos) * (1 - dragForce) + pull + gg.springForce);
            foreach (SpringCollider sphere in colliders)
            {
                // For the head sphere at the default scale: (0.02 + 0.1) * 1 = 0.12.
                float reach = (radius + sphere.radius) * gg.radiusVolume;
                if (sphere.Node != null && tip - sphere.Node.Position is var offset && offset.Length() <= reach)
                    tip = AtSpringLength(sphere.Node.Position + offset.Normalized * reach);
            }
            (prevTipPos, currTipPos) = (currTipPos, tip);
            // The tip is taken relative to the bone within the parent's space, the space in which
            // restAxis is expressed.
            trs.LocalRotation = Quaternion.Between(restAxis, parent.ToLocalPoint(tip) - trs.LocalPosition) * localRotation;
        }

        Vector3 AtSpringLength(Vector3 tip) => trs.Position + (tip - trs.Position).Normalized * springLength;
    }
}
