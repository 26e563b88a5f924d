namespace Brimola.Content.People;

/// <summary>What floats over an actor: the name plate, the speech balloon, the emotion marks and the hearts.</summary>
internal static class Overhead
{
    private const float PlateDistance = 7;

    /// <summary>Nearer than this, a plate would fill the view, as that of a classmate behind the camera in a lesson.</summary>
    private const float PlateNearDistance = 1.5f;

    /// <summary>The rules bob a mark by two of its parent's units.</summary>
    private const float MarkUnit = 0.03f;

    private static readonly Vector3 Place = new(0, 1.7f, 0.2f);

    /// <summary>
    /// The rules hold the head interface ahead of the face, which from behind would leave the name plate beyond the hair. Its
    /// parts stand this much nearer the camera, which only zooms them a little about the point that the rules hold, so they
    /// keep their places on the screen and stand before the hair from every side.
    /// </summary>
    private const float TowardCamera = 0.45f;

    /// <summary>The rules place "characterUI" and turn its +z away from the camera.</summary>
    public static void Add(Node root)
    {
        var overhead = root.AddChild("characterUI", Place);
        // Square to the screen: a plate only turned toward the camera leans when a close view sees it at the edge.
        AddNamePlate(overhead, facesCamera: true, nearer: TowardCamera);

        var balloon = overhead.AddChild("FukidasiImage", new(0, 0.4f, -TowardCamera));
        balloon.Add(new SpriteRenderer { Sprite = Pictures.Balloon, Size = new(0.84f, 0.42f), Enabled = false, FacesCamera = true });
        balloon.AddChild("FukidasiText", new(0, 0.035f, -0.01f))
            .Add(new WorldText { Size = 0.085f, Box = new(0.7f, 0.27f), Color = Palette.Ink, Order = 1, FacesCamera = true });

        var marks = overhead.AddChild("Marks", new(0.36f, -0.1f, -0.02f - TowardCamera));
        marks.LocalScale = new Vector3(MarkUnit);
        AddMark(marks, "SmileImage", Pictures.Smile);
        AddMark(marks, "NamidaImage", Pictures.Tears);
        AddMark(marks, "WarnImage", Pictures.Warning);
    }

    /// <param name="nearer">How far toward the camera, under a parent whose +z the rules turn away from it.</param>
    public static void AddNamePlate(Node parent, bool facesCamera = false, float nearer = 0)
    {
        WorldText Line(string name, float behind) => parent.AddChild(name, new(0, 0.095f, behind - nearer))
            .Add(new WorldText { Size = 0.068f, DrawDistance = PlateDistance, NearDistance = PlateNearDistance, FacesCamera = facesCamera });

        Line("StatusText", 0).Order = 1;
        var outline = Line("StatusTextOutline", 0.002f);
        (outline.Outline, outline.OutlineColor, outline.Color) = (0.16f, Palette.Ink, Palette.Ink);
    }

    public static void FloatingText(Node node)
    {
        node.Add(new WorldText { Size = 0.1f, Outline = 0.14f, OutlineColor = Palette.Ink, Order = 1 });
        node.Add<Game.point>();
    }

    public static void AddHearts(Node root) => root.AddChild("HeartParticle", new(0, 1.2f, 0.25f)).Add(new ParticleSystem
    {
        Sprite = Pictures.Heart,
        PlayOnEnable = false,
        Rate = 6,
        Box = new(0.4f, 0.2f, 0.2f),
        Spread = 40,
        Speed = 0.45f,
        Lifetime = 1.6f,
        Size = 0.11f,
        Growth = 1.5f,
    });

    // A mark stands a little above its parent, since the bob swings it round the parent's origin.
    private static void AddMark(Node marks, string name, Sprite picture) => marks.AddChild(name, Vector3.Up)
        .Add(new SpriteRenderer { Sprite = picture, Size = new Vector2(0.22f / MarkUnit), Enabled = false });
}
