/*
 * Shows the renderer's features together in one yard: figures, a decal, outlines, text, particles,
 * lines and trails. Register's scene callback adds the behaviour and calls Build at once, which
 * creates the camera and the sun, then the yard, figures and effects under the behaviour's own
 * node. OnUpdate then picks the sky by the clock, switches the rain to match and moves the
 * firefly. Build has to come before the first update, as it sets the nodes that OnUpdate moves.
 */
using Brimola.Content.People;

namespace Brimola.Content.Galleries;

/// <summary>A small yard with one of everything that the renderer draws, under a sky that keeps changing.</summary>
public sealed class LookGallery : Behaviour
{
    public const string SceneName = "LookGallery";

    const float SecondsPerSky = 6;

    static readonly Sky[] Skies = [Sky.Day, Sky.Evening, Sky.Night, Sky.Morning, Sky.Rain];

    /// <summary>
    /// Both fields are null until AddEffects has run, so adding this behaviour without calling
    /// Build would make OnUpdate throw.
    /// </summary>
    Node firefly = null!;
    Node rain = null!;

    public static void Register() => Scenes.Register(SceneName, () => new Node(SceneName).Add<LookGallery>().Build());

    protected override void OnUpdate()
    {
        // At 13 seconds, 13 / 6 is cut to 2 and gives Night. At 31 it is 5, which wraps to 0 and
        // Day, so a round takes 30 seconds.
        Sky.Current = Skies[(int)(Time.Now / SecondsPerSky) % Skies.Length];
        // Rain falls for the last 6 seconds of each round, while its own sky is up.
        rain.Active = Sky.Current == Sky.Rain;
        // The firefly circles at a radius of 2 about x 6, z -2. At 3 radians a second a turn takes
        // about 2.1 seconds.
        firefly.Position = new Vector3(6 + 2 * MathF.Cos(3 * Time.Now), 1.2f, -2 + 2 * MathF.Sin(3 * Time.Now));
    }

    void Build()
    {
        new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(1, 1.9f, -9), Angles = new Vector3(2, 0, 0) }.Add<Camera>();
        new Node("Sun") { Angles = new Vector3(50, -40, 0) }.Add(new Light { CastsShadows = false });
        LookGalleryYard.Build(Node);
        AddFigures();
        AddEffects();
    }

    void AddFigures()
    {
        Figure.Girl.Build(Node.AddChild("Indoors", new Vector3(-2, 0.1f, 6), new Vector3(0, 170, 0)));
        Node boy = Node.AddChild("Painted", new Vector3(2.4f, 0, -4), new Vector3(0, 200, 0));
        Figure.Boy.Build(boy);
        var star = new Texture(64, 64, canvas => canvas.DrawCircle(32, 32, 24, Palette.Yellow.Fill()));
        var painted = boy.RequireChild(Figure.Boy.BodyName).Require<SkinnedMeshRenderer>();
        // The boy is turned by 200 degrees, so the point before his chest is given in his own
        // space and converted. His body must be built by now, as its renderer takes the paint.
        Decals.Paint(painted, star, boy.ToWorldPoint(new Vector3(0.05f, 0.95f, 1)), size: 0.2f);

        Node officer = Node.AddChild("Outlined", new Vector3(0, 0, -4.5f), new Vector3(0, 170, 0));
        Figure.Officer.Build(officer);
        Renderer body = officer.GetInChildren<Renderer>()!;
        // The outline shader goes on copies, because setting it on the existing materials would
        // change any other renderer that holds the same objects.
        body.Materials = [.. body.Materials.Select(material => material.Copy())];
        Array.ForEach(body.Materials, material => material.Shader = Shader.Outlined);

        Node balloon = officer.AddChild("Balloon", new Vector3(0, 2, 0));
        balloon.Add(new SpriteRenderer { Sprite = EffectShapes.Disc, Size = new Vector2(1.2f, 0.6f), FacesCamera = true });
        // The order of 1 draws the text over the disc, which sits at the same spot and would
        // otherwise compete with it.
        balloon.Add(new WorldText { Text = "你好 Hello", Size = 0.14f, Color = Palette.Ink, FacesCamera = true, Order = 1 });
        boy.AddChild("Name", new Vector3(0, 1.85f, 0)).Add(new WorldText { Text = "たろう Taro", Outline = 0.1f, FacesCamera = true });
    }

    void AddEffects()
    {
        Node fire = Node.AddChild("Fire", new Vector3(-4, 0.25f, -2.5f));
        fire.Add(new ParticleSystem
        {
            Sprite = EffectShapes.Puff,
            Rate = 40,
            Size = 0.5f,
            Growth = 0.2f,
            Color = Palette.Yellow,
            EndTint = Palette.Red,
        });
        // The smoke is a child of the fire, one unit up, so it moves along when the fire is moved.
        fire.AddChild("Smoke", Vector3.Up).Add(new ParticleSystem
        {
            Sprite = EffectShapes.Puff,
            Rate = 4,
            Lifetime = 3,
            Size = 0.3f,
            Growth = 3,
            Spin = 40,
            Color = Palette.Stone,
            Lit = true,
        });
        Node.AddChild("Hearts", new Vector3(3.2f, 1.5f, -4)).Add(new ParticleSystem
        {
            Sprite = EffectShapes.Heart,
            Rate = 3,
            Lifetime = 2,
            Speed = 0.4f,
            Spread = 40,
            Color = Palette.Pink,
        });
        Node.Add(new LineRenderer { Color = Palette.Red, Width = 0.02f }).SetPoints(new(-7, 2.2f, -1), new(-6, 1.9f, 1), new(-5, 2.2f, 3));
        // Drops start across a flat area of 20 by 20 at height 9. At a speed of 12 they need about
        // 0.75 seconds to reach the ground.
        rain = Node.AddChild("Rain", new Vector3(0, 9, 0));
        rain.Add(new ParticleSystem
        {
            Rate = 900,
            Box = new Vector3(20, 0, 20),
            Direction = Vector3.Down,
            Spread = 2,
            Speed = 12,
            Size = 0.025f,
            Streak = 0.04f,
            Color = Palette.Glass.WithAlpha(0.6f),
            Collides = true,
            Lit = true,
        });
        // No position is given here, as OnUpdate sets it on each update, and that motion draws the
        // trail.
        firefly = Node.AddChild("Firefly");
        firefly.Add(new TrailRenderer { Color = Palette.Lime, Additive = true });
    }
}
