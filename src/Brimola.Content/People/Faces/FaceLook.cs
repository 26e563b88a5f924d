namespace Brimola.Content.People;

internal enum Expression
{
    Calm,
    Blinking,
    Happy,
    Sad,
    Angry,
    Scared,
    KnockedOut,
}

internal enum EyeShape
{
    Round,
    Keen,
    Gentle,
    Boyish,
}

/// <summary>Everything that decides how a face is painted. Equal looks share one material.</summary>
/// <param name="Hair">The colour of the brows, and of hair that is part of the body.</param>
internal readonly record struct FaceLook(
    Color Eyes, Color Hair, EyeShape Shape = EyeShape.Round, bool Undead = false, Expression Expression = default)
{
    private static readonly Dictionary<FaceLook, Material> Materials = [];
    private static readonly Dictionary<Material, FaceLook> Looks = [];

    public Material Material
    {
        get
        {
            // Shut eyes have no colour, so faces that differ in nothing else share the picture.
            var look =
                Expression is Expression.Blinking or Expression.Happy or Expression.KnockedOut ? this with { Eyes = default } : this;
            if (Materials.TryGetValue(look, out var material))
                return material;

            material = new Material { Name = "Face", EvenLight = 0.7f, Texture = FacePainter.Sheet(look) };
            Looks[material] = look;
            return Materials[look] = material;
        }
    }

    public static bool TryRead(Material material, out FaceLook look) => Looks.TryGetValue(material, out look);
}
