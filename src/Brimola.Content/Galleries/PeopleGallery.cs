/*
 * Lays out figures on shelves, one scene for each kind of thing to be judged. Register binds each
 * scene to a method yielding exhibits, which are actions that dress one stand. When a scene opens,
 * Build makes the stands, runs one exhibit on each and then sets up a camera that takes in all
 * shelves. Show builds and animates a figure and returns its skeleton, to which WearHair and Wear
 * attach things. OnUpdate keeps turning the stands to the current Turn.
 */
using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Content.Galleries;

/// <summary>Shelves of figures for judging the costumes, the hair styles, the bodies and faces, and the accessories.</summary>
public sealed class PeopleGallery : Behaviour
{
    const float CameraDistance = 6;
    const float ShelfHeight = 1.9f;

    readonly List<Node> stands = [];
    /// <summary>
    /// Set by Build, so Frame can be called only after that.
    /// </summary>
    Camera camera = null!;

    /// <summary>How all figures are turned; at 0 they face the camera.</summary>
    public float Turn { get; set; } = 15;

    public static void Register()
    {
        Add("CostumeGallery", 13, 0.85f, Costumes);
        Add("HairGallery", 13, 0.7f, HairStyles);
        Add("BodyGallery", 8, 0.9f, Bodies);
        Add("AccessoryGallery", 11, 0.75f, Accessories);
        Add("OverheadGallery", 4, 1.2f, Overheads);
    }

    /// <summary>Moves the camera in on a point of the shelves, until the picture is <paramref name="height"/> metres high.</summary>
    public void Frame(float x, float y, float height)
    {
        camera.Node.Position = new Vector3(x, y, -CameraDistance);
        // Half the height over the distance gives half the angle: a height of 1.9 at distance 6
        // gives about 18 degrees.
        camera.FieldOfView = 2 * Maths.Atan2(height / 2, CameraDistance);
    }

    /// <summary>
    /// Unturned figures look along +z, away from the camera, hence the 180. Setting it each frame
    /// lets a new Turn show without a rebuild.
    /// </summary>
    protected override void OnUpdate() => stands.ForEach(stand => stand.Angles = new Vector3(0, 180 + Turn, 0));

    /// <summary>
    /// The exhibits are made inside the scene's factory, so registering loads and builds none of
    /// them. The array is needed because Build works from their count.
    /// </summary>
    static void Add(string scene, int columns, float spacing, Func<IEnumerable<Action<Node>>> exhibits) =>
        Scenes.Register(scene, () => new Node(scene).Add<PeopleGallery>().Build([.. exhibits()], columns, spacing));

    static IEnumerable<Action<Node>> Costumes()
    {
        foreach (var (number, costume) in People.Costumes.Girls.Index())
        {
            // The second girl's own costumes are cut like the ones that they replace.
            int cutLike = number switch { 27 => 2, 28 => 6, 29 => 7, _ => number };
            // Body cut and costume are chosen apart: costume 27 is worn on the cut of number 2.
            var figure = Figure.Girl with { Body = new Body(Wardrobe.GirlCuts[Looks.GirlMeshOf(cutLike)]), Costume = costume };
            // Gives styles 2 to 16 in turn, which WearHair is able to recolour; costume 15 starts
            // again at 2.
            yield return stand => WearHair(Show(stand, figure), 2 + number % 15, number);
        }
        foreach (var (number, costume) in People.Costumes.Boys.Index())
        {
            var face = Figure.Boy.Face with { Hair = HairColors.Numbered[number % 5].Hair };
            var figure =
                Figure.Boy with { Body = Figure.Boy.Body with { Cut = Wardrobe.BoyCuts[number] }, Costume = costume, Face = face };
            yield return stand => Show(stand, figure);
        }
    }

    static IEnumerable<Action<Node>> HairStyles() => Enumerable.Range(1, Looks.HairStyleCount).Select(style => (Action<Node>)(stand =>
    {
        // Styles count from 1, so one is taken off before cycling: styles 1 and 4 get the same eye
        // shape.
        var face =
            Figure.Girl.Face with { Eyes = HairColors.Eyes[(style - 1) % HairColors.Eyes.Length], Shape = (EyeShape)((style - 1) % 3) };
        WearHair(Show(stand, Figure.Girl with { Face = face }), style, style - 1);
    }));

    /// <summary>
    /// Eight exhibits come before the expressions, which fills the first shelf of eight; the
    /// expressions begin on the second. Adding a body shifts them.
    /// </summary>
    static IEnumerable<Action<Node>> Bodies()
    {
        yield return stand => WearHair(Show(stand, Figure.Girl), 18, 0);
        yield return stand => Show(stand, Figure.Boy);
        yield return stand => ActorTemplates.EquipOfficer(Show(stand, Figure.Officer));
        yield return stand => ActorTemplates.WearFrill(Show(stand, Figure.Maid));
        yield return stand => Show(stand, Figure.Zombie);
        yield return stand => Show(stand, Figure.ZombieGirl);
        yield return stand => WearHair(Show(stand, Figure.Girl with { Face = Figure.Girl.Face with { Undead = true } }), 5, 2);
        yield return stand => Show(stand, Figure.Ghost);
        foreach (var expression in Enum.GetValues<Expression>())
        {
            yield return stand =>
            {
                WearHair(Show(stand, Figure.Girl), 14, 3);
                // The face is looked up below the stand, so the figure has to be built first.
                stand.GetInChildren<Face>()!.Held = expression;
            };
        }
    }

    static IEnumerable<Action<Node>> Accessories()
    {
        string[] others = ["Soldier_helmet", "Neko01", "Neko02", "Hairband"];
        // Things without a headwear entry under their file name are put on with the headphone
        // pose.
        foreach (string path in Resources.Paths<Template>("hats/").Concat(others).Concat(Resources.Paths<Template>("Headphone")))
            yield return stand => Wear(stand, path, Headwear.Named(Path.GetFileName(path))?.Pose ?? Headwear.Headphone.Pose);
        foreach (int kind in Enumerable.Range(1, Looks.GlassesCount))
            yield return stand => Wear(stand, Looks.GlassesPath(kind), Looks.GirlGlasses);
        yield return stand => Wear(stand, "Brimola/ArmBand", Looks.ArmBand, HumanBone.LeftUpperArm);
    }

    static IEnumerable<Action<Node>> Overheads()
    {
        yield return stand => Speak(stand, "SmileImage", "早上好");
        yield return stand => Speak(stand, "NamidaImage", "抗生物質は\nウイルスには\n効かない");
        yield return stand => Speak(stand, "WarnImage", "¡Buenos días! ¿Podemos hablar un momento después de clase?");
        yield return stand =>
        {
            Show(stand, Figure.Boy);
            Overhead.AddHearts(stand);
            stand.GetInChildren<ParticleSystem>()!.Play();
        };
    }

    /// <summary>
    /// Shows one mark and one speech bubble over a girl; mark is the node name of the picture to
    /// leave on.
    /// </summary>
    static void Speak(Node stand, string mark, string line)
    {
        WearHair(Show(stand, Figure.Girl), 3, 2);
        Overhead.Add(stand);
        // The stand itself is turned by 180 plus Turn, so without this half turn the bubble would
        // be seen from behind.
        stand.RequireChild("characterUI").Turn(0, 180, 0);
        // The bubble's text node gets the line; other texts get a sample name tag.
        foreach (var text in stand.GetAllInChildren<WorldText>())
            text.Text = text.Node.Name == "FukidasiText" ? line : "田村\n(班1 #4)";
        foreach (var picture in stand.GetAllInChildren<SpriteRenderer>())
            picture.Enabled = picture.Node.Name == mark || picture.Node.Name == "FukidasiImage";
    }

    static Skeleton Show(Node stand, Figure figure)
    {
        var skeleton = figure.Build(stand);
        figure.Animate(stand);
        return skeleton;
    }

    static void Wear(Node stand, string path, AttachPose pose, HumanBone bone = HumanBone.Head)
    {
        var skeleton = Show(stand, Figure.Girl);
        WearHair(skeleton, 2, 0);
        pose.Attach(Resources.Require<Template>(path).Spawn(), skeleton[bone]);
    }

    static void WearHair(Skeleton skeleton, int style, int color)
    {
        var hair = Resources.Require<Template>(Looks.HairPath(style)).Spawn();
        Looks.HairPose(style).Attach(hair, skeleton[HumanBone.Head]);
        // Styles 17, 19 and those from 21 on keep their own materials, and color has no effect on
        // them. For the rest it wraps round the list of hair materials.
        if (style is <= 16 or 18 or 20)
            Array.Fill(hair.GetInChildren<MeshRenderer>()!.Materials, HairTemplates.ByColor[color % HairTemplates.ByColor.Length]);
    }

    void Build(Action<Node>[] exhibits, int columns, float spacing)
    {
        foreach (var (index, exhibit) in exhibits.Index())
        {
            // Shelves fill from left to right and then downwards: with 13 columns at 0.85, index
            // 15 stands at x = 1.7, y = -1.9.
            stands.Add(Node.AddChild($"Stand{index}", new Vector3(index % columns * spacing, -(index / columns) * ShelfHeight, 0)));
            exhibit(stands[^1]);
        }

        // This position and angle are provisional, as Frame replaces both; only the direction,
        // straight along +z, remains.
        camera = Stage.Light(Vector3.Back, Vector3.Zero, fieldOfView: 30);
        camera.Background = Palette.Mint.Lighter(0.3f);
        int shelves = (exhibits.Length + columns - 1) / columns;
        // The second value is the width turned into a height for a 16 to 9 picture. Thirteen
        // columns at 0.85 need 6.45, so three shelves (5.7) are framed by width and four (7.6) by
        // height.
        float height = MathF.Max(shelves * ShelfHeight, (columns + 0.5f) * spacing * 9 / 16);
        Frame((columns - 1) * spacing / 2, 0.85f - (shelves - 1) * ShelfHeight / 2, height);
    }
}
