namespace Brimola.Game;

/// <summary>The numbers of a look, and how the things that they stand for are named and placed.</summary>
public static class Looks
{
    public const int HairStyleCount = 25;
    public const int GlassesCount = 3;
    public const int LastHairColor = 9;
    public const int LastGirlEyeColor = 6;
    public const int LastGirlCostume = 31;
    public const int LastBoyColor = 4;
    public const int LastBoyCostume = 6;
    public const int BoySwimwear = 1;
    public const int GirlSwimwear = 3;

    /// <summary>A stored look may hold eye colours past the last that is drawn.</summary>
    public const int LastStoredEyeColor = 8;

    /// <summary>The mesh of most school uniforms, in <see cref="Main.humanoidMeshes"/>.</summary>
    public const int UniformMesh = 1;

    /// <summary>The child of a rigged hair object that carries its renderer.</summary>
    public const string RiggedHairChild = "Hair";

    public static readonly AttachPose GirlGlasses = new(new(0, -1.19f, 0.0254f), Scale: new(0.34f, 0.35f, 0.39f));
    public static readonly AttachPose BoyGlasses = new(new(0, -1.1852f, 0.0322f), Scale: new(0.36f, 0.35f, 0.39f));

    /// <summary>On the left upper arm.</summary>
    public static readonly AttachPose ArmBand = new(new(-0.08f, -0.008f, 0.003f), new(-85.36f, 194.9f, 73.9f));
    public static readonly AttachPose Hairband = new(new(0, -0.017f, 0));

    public static string HairPath(int style) => $"hairs/Hair00{style}";

    public static string GlassesPath(int kind) => kind == 1 ? "hairs/megane" : $"hairs/megane{kind}";

    public static bool IsRigged(int style) => style >= 18;

    /// <summary>These styles have ribbons in their first material slot and hair in their second.</summary>
    public static bool HasTwoSlots(int style) => style is >= 7 and <= 13;

    /// <summary>These styles are attached a quarter turn round, so their z runs from ear to ear.</summary>
    public static bool IsTurned(int style) => style is (>= 2 and <= 6) or 14;

    public static AttachPose HairPose(int style) => style switch
    {
        _ when IsTurned(style) => new(new(0, -1.19f, -0.22f), new(0, -90, 0)),
        >= 7 and <= 13 => new(new(0, -1.44f, 0.02f)),
        15 => new(new(0, -0.4684f, 0.035f), new(-90, 0, 0)),
        16 => new(new(0, -0.47f, 0.0285f), new(-90, 0, 0)),
        17 or 21 => new(new(0, -1.42f, 0.023f)),
        19 => new(new(0, -0.416f, 0.0302f)),
        20 => new(new(0, -0.4666f, 0.032f)),
        >= 22 and <= 25 => new(new(0, -1.356f, 0.0467f)),
        _ => new(new(0, -1.44f, 0.0189f)),
    };

    /// <summary>The entry of the girls' mesh tables that a costume is cut from.</summary>
    public static int GirlMeshOf(int costume) => costume switch
    {
        <= 7 => costume,
        11 => 8,
        12 => 7,
        25 => 10,
        30 => 11,
        31 => 12,
        _ => UniformMesh,
    };

    public static bool IsBoyFaceFirst(int costume) => costume is 0 or 5;

    /// <summary>Whether an entry of the girls' mesh tables shows the face in its first material slot.</summary>
    public static bool IsGirlFaceFirst(BodyModel model, int mesh) =>
        model == BodyModel.Second ? mesh is not (0 or 2 or 4 or 5 or 6 or 7) : mesh == 7;
}
