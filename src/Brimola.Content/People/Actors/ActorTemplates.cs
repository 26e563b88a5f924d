/*
 * Registers the actor templates and assembles their nodes. Actors come in two forms: a shell whose
 * model is a separate child, which has an animated and a fallen version, and a whole actor with
 * shell and body on one root. Core supplies the parts shared by both, and Player extends a whole
 * actor with sensors and hand props. The figure is built before anything that needs its skeleton,
 * such as hit zones, ragdolls or headwear.
 */
using Brimola.Game;

namespace Brimola.Content.People;

/// <summary>Every actor template: the shell with its model children, and the actors that come in one piece.</summary>
internal static class ActorTemplates
{
    private const float Height = Proportions.Height;
    private const float Radius = 0.2f;

    /// <summary>
    /// Both models are built on first use and then shared. They use the default pose because their
    /// nodes are added to the head bone without an offset.
    /// </summary>
    private static readonly Lazy<Model> PoliceCap = new(() => Worn.OnHead(default, Hats.PoliceCap));
    private static readonly Lazy<Model> MaidFrill = new(() => Worn.OnHead(default, HeadOrnaments.MaidFrill));

    public static void Register()
    {
        Add("npc", Shell);
        AddModelChildren("f02_h", Figure.Girl);
        AddModelChildren("m01_h", Figure.Boy);
        AddModelChildren("ZomOyaji", Figure.Zombie);
        AddModelChildren("zgirl", Figure.ZombieGirl);

        Add("Officer", root => EquipOfficer(WholeActor(root, Figure.Officer)));
        Add("Maid", root => WearFrill(WholeActor(root, Figure.Maid)));
        Add("f02_h_hina", root => Player(root, Figure.Girl));
        Add("f05_h_rin", root => Player(root, Figure.Girl));
        Add("m01_h_ren", root => Player(root, Figure.Boy));
        Add("p_Maid", root => WearFrill(Player(root, Figure.Maid)));
        Add("p_Officer", root => Player(root, Figure.Officer));
        Add("netGhost", Ghost);
        // Registered directly, so it gets neither the "Brimola/" prefix nor the Actors layer that
        // Add gives.
        Resources.RegisterTemplate("point", Overhead.FloatingText);
    }

    /// <summary>
    /// The layer is set before build runs, so a builder can still override it.
    /// </summary>
    private static Template Add(string name, Action<Node> build) => Resources.RegisterTemplate($"Brimola/{name}", root =>
    {
        root.Layer = Layers.Actors;
        build(root);
    });

    private static void AddModelChildren(string name, Figure figure)
    {
        // Each name yields three templates. For "f02_h" they are "f02_h_noRag" (animated),
        // "f02_h_rag" (fallen) and "f02_h", a shell that spawns its own animated child and records
        // it in modelChild.
        var animated = Add($"{name}_noRag", root => AnimatedModel(root, figure));
        Add($"{name}_rag", root => FallenModel(root, figure));
        Add(name, root =>
        {
            Shell(root);
            root.Require<Character>().modelChild = animated.Spawn(root);
        });
    }

    /// <summary>What every actor has, whatever its body.</summary>
    private static void Core(Node root)
    {
        root.Add<Character>();
        root.Add(new AudioSource { Spatial = true });
        root.Add(new NavAgent { Enabled = false });
        // The centre is at half height, so the capsule stands on the root's origin. Like the
        // NavAgent, it starts disabled and does nothing until enabled.
        root.Add(new CharacterController { Center = Vector3.Up * Height / 2, Height = Height, Radius = Radius, Enabled = false });
        root.Add(Follower(loose: false));

        var feet = root.AddChild("WaterSensor");
        feet.Layer = Layers.Triggers;
        feet.Add(new SphereCollider { Center = Vector3.Up * 0.15f, Radius = 0.2f, IsTrigger = true });
        feet.Add<water>();
    }

    /// <summary>A root that trails a fallen body without weighing on it.</summary>
    private static Rigidbody Follower(bool loose) => new() { Mass = 1, UseGravity = false, IsKinematic = !loose };

    private static void Shell(Node root)
    {
        Core(root);
        root.Add<FixedJoint>();
    }

    private static Skeleton ModelChild(Node root, Figure figure)
    {
        var skeleton = figure.Build(root);
        root.RequireChild(figure.BodyName).Add<IsRendered>();
        // Undead figures stop here, without pen, chalk or anything overhead.
        if (figure.Face.Undead)
            return skeleton;
        HandProps.AddPenAndChalk(skeleton);
        Overhead.Add(root);
        Overhead.AddHearts(root);
        return skeleton;
    }

    private static void AnimatedModel(Node root, Figure figure)
    {
        Limbs.AddHitZones(ModelChild(root, figure));
        figure.Animate(root);
        root.Add<IK>();
    }

    private static void FallenModel(Node root, Figure figure)
    {
        var skeleton = ModelChild(root, figure);
        var hips = Limbs.AddRagdoll(skeleton, loose: true);
        // Only figures on this rig get a drag handle.
        if (figure.Rig == Rigs.SideSuffix)
            Limbs.AddDragHandle(skeleton);
        // The root's body is not kinematic here, so the joint to the hips can pull it along with
        // the ragdoll.
        root.Add(Follower(loose: true));
        root.Add(new FixedJoint { Partner = hips });
    }

    private static Skeleton WholeActor(Node root, Figure figure)
    {
        Core(root);
        var skeleton = figure.Build(root);
        root.RequireChild(figure.BodyName).Add<IsRendered>();
        // The ragdoll is not loose while the actor is up, but the joint already ties the root to
        // its hips.
        root.Add(new FixedJoint { Partner = Limbs.AddRagdoll(skeleton, loose: false) });
        figure.Animate(root);
        Overhead.Add(root);
        Overhead.AddHearts(root);
        return skeleton;
    }

    public static void EquipOfficer(Skeleton skeleton)
    {
        PoliceCap.Value.ShowOn(skeleton[HumanBone.Head].AddChild("DutyCap"));
        HandProps.AddPistol(skeleton);
    }

    public static void WearFrill(Skeleton skeleton)
    {
        // The frill must be a direct child of the head, because FrillUnderHat looks for hats among
        // its siblings. The model goes on first, since that behaviour requires a MeshRenderer when
        // it is created.
        Node frill = skeleton[HumanBone.Head].AddChild("Frill");
        MaidFrill.Value.ShowOn(frill);
        frill.Add<FrillUnderHat>();
    }

    private static Skeleton Player(Node root, Figure figure)
    {
        var skeleton = WholeActor(root, figure);
        // Relies on WholeActor having called Animate, since Require expects the Animator to exist
        // already.
        root.Require<Animator>().AlwaysPose = true;
        root.Add(new LineRenderer { Color = Palette.Red });
        HandProps.AddPenAndChalk(skeleton);
        Limbs.AddKickZone(skeleton);
        root.AddChild("RIK");
        root.AddChild("LIK");

        var reach = root.AddChild("PickUpSensor");
        reach.Layer = Layers.Reach;
        // The box reaches from 0.15 behind the root to 0.95 in front, and from 0.15 below the
        // ground to 1.55 above, so things on the floor are within it.
        reach.Add(new BoxCollider { Center = new(0, 0.7f, 0.4f), Size = new(0.6f, 1.7f, 1.1f), IsTrigger = true });
        reach.Add<itemGetter>();
        return skeleton;
    }

    /// <summary>
    /// A ghost skips Core, so it gets no Character, collider, joint or sensor from here, only an
    /// animated figure and a name plate that turns to the camera.
    /// </summary>
    private static void Ghost(Node root)
    {
        Figure.Ghost.Build(root);
        Figure.Ghost.Animate(root);
        Overhead.AddNamePlate(root.AddChild("NamePlate", Vector3.Up * 1.7f), facesCamera: true);
    }
}
