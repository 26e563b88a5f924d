namespace Brimola.Content.People;

/// <summary>A kind of figure: the names of its bones and of its body, and what it wears until the rules dress it.</summary>
internal sealed record Figure(HumanRig Rig, string BodyName, Body Body, Tailor Costume, FaceLook Face)
{
    public static readonly Figure Girl = new(
        Rigs.Humanoid, "f02_h_Merged", new Body(Cut.Uniform), Costumes.Girls[1], new FaceLook(HairColors.Eyes[0], HairColors.Cocoa));

    public static readonly Figure Boy = new(
        Rigs.Humanoid, "m01_body", new Body(Cut.Suit, SlotOrder.FaceFirst, HairStyles.Boy), Costumes.Boys[0],
        new FaceLook(HairColors.Eyes[0], HairColors.Chestnut, EyeShape.Boyish));

    public static readonly Figure Officer = new(
        Rigs.SideSuffix, "Body", new Body(Cut.Guard, Hair: HairStyles.Officer), Costumes.Officer,
        new FaceLook(HairColors.Eyes[1], HairColors.Raven, EyeShape.Keen));

    public static readonly Figure Maid = new(
        Rigs.SideSuffix, "Body", new Body(Cut.ApronDress, Hair: HairStyles.Maid), Costumes.Maid,
        new FaceLook(HairColors.Eyes[3], HairColors.Rose, EyeShape.Gentle));

    public static readonly Figure Zombie = new(
        Rigs.Joint, "U_Char", new Body(Cut.Suit, Hair: HairStyles.Balding), Costumes.ZombieClerk,
        new FaceLook(Palette.Red, Palette.Asphalt, EyeShape.Boyish, Undead: true));

    public static readonly Figure ZombieGirl = new(
        Rigs.SideSuffix, "Body", new Body(Cut.LongUniform, Hair: HairStyles.Unkempt), Costumes.ZombieGown,
        new FaceLook(Palette.Red, HairColors.Raven, EyeShape.Gentle, Undead: true));

    /// <summary>Builds the skeleton and the body under <paramref name="root"/>.</summary>
    public Skeleton Build(Node root)
    {
        var skeleton = new Skeleton(root, Rig);
        Material[] materials = Body.Order == SlotOrder.FaceFirst ? [Face.Material, Costume.Material] : [Costume.Material, Face.Material];
        root.AddChild(BodyName).Add(new SkinnedMeshRenderer { Mesh = Body.Mesh, Materials = materials, Bones = skeleton.Bones });
        return skeleton;
    }
}
