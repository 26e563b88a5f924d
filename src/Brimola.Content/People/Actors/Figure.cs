namespace Brimola.Content.People;

/// <summary>A kind of figure: the names of its bones and of its body, and what it wears until the rules dress it.</summary>
internal sealed record Figure(HumanRig Rig, string BodyName, Body Body, Tailor Costume, FaceLook Face)
{
    /// <summary>The body of the figures that the rules never dress.</summary>
    public const string FixedBodyName = "Body";

    public static readonly Figure Girl = new(
        Rigs.Humanoid, "f02_h_Merged", new Body(Cut.Uniform), Costumes.Girls[1], new FaceLook(HairColors.Eyes[0], HairColors.Cocoa));

    public static readonly Figure Boy = new(
        Rigs.Humanoid, "m01_body", new Body(Cut.Suit, SlotOrder.FaceFirst, HairStyles.Boy), Costumes.Boys[0],
        new FaceLook(HairColors.Eyes[0], HairColors.Chestnut, EyeShape.Boyish));

    public static readonly Figure Officer = new(
        Rigs.SideSuffix, FixedBodyName, new Body(Cut.Guard, Hair: HairStyles.Officer), Costumes.Officer,
        new FaceLook(HairColors.Eyes[1], HairColors.Raven, EyeShape.Keen));

    public static readonly Figure Maid = new(
        Rigs.SideSuffix, FixedBodyName, new Body(Cut.ApronDress, Hair: HairStyles.Maid), Costumes.Maid,
        new FaceLook(HairColors.Eyes[3], HairColors.Rose, EyeShape.Gentle));

    public static readonly Figure Zombie = new(
        Rigs.Joint, "U_Char", new Body(Cut.Suit, Hair: HairStyles.Balding), Costumes.ZombieClerk,
        new FaceLook(Palette.Red, Palette.Asphalt, EyeShape.Boyish, Undead: true));

    public static readonly Figure ZombieGirl = new(
        Rigs.SideSuffix, FixedBodyName, new Body(Cut.LongUniform, Hair: HairStyles.Unkempt), Costumes.ZombieGown,
        new FaceLook(Palette.Red, HairColors.Raven, EyeShape.Gentle, Undead: true));

    /// <summary>Another player, seen through the relay: pale all over.</summary>
    public static readonly Figure Ghost = new(
        Rigs.Humanoid, FixedBodyName, new Body(Cut.Hoodie, Hair: HairStyles.Boy), Costumes.Ghost,
        new FaceLook(Palette.Sky, Palette.Glass));

    /// <summary>Builds the skeleton and the body under <paramref name="root"/>.</summary>
    public Skeleton Build(Node root)
    {
        var skeleton = new Skeleton(root, Rig);
        Material[] materials = Body.Order == SlotOrder.FaceFirst ? [Face.Material, Costume.Material] : [Costume.Material, Face.Material];
        var body = root.AddChild(BodyName);
        body.Add(new SkinnedMeshRenderer { Mesh = Body.Mesh, Materials = materials, Bones = skeleton.Bones });
        body.Add<Face>();
        return skeleton;
    }

    /// <summary>Gives the skeleton under <paramref name="root"/> its motions.</summary>
    public Animator Animate(Node root) =>
        root.Add(new Animator { Rig = Rig, Controller = Face.Undead ? ActorAnimator.Zombie : ActorAnimator.Human });
}
