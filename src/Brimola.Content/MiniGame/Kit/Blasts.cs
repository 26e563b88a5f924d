/*
 * Supplies a level's pool of shockwaves, burst effects and cannonballs, along with particle
 * systems for flying pieces and confetti. AddPool lists one entry for each kind; Wave, Effect and
 * BuildShell describe the content, and Pool wraps it in a template. The kind serves both as the
 * pool's key and as the thisType of the object's behaviour, so the two have to match.
 */
using Brimola.Game.MiniGame;
using Layers = Brimola.Game.Layers;
using static Brimola.Game.MiniGame.PoolObjType;

namespace Brimola.Content.MiniGame;

/// <summary>The pooled shockwaves, effects and cannonballs, and the pieces that touched props fly into.</summary>
static class Blasts
{
    public static readonly Color[] Confetti = [Palette.Pink, Palette.Yellow, Palette.Mint, Palette.Sky, Palette.White, Palette.Orange];

    /// <summary>
    /// Built once and shared by the cannonballs: a navy sphere with a yellow band.
    /// </summary>
    static readonly Model Ball = Model.Of(mesh =>
    {
        mesh.Sphere(Vector3.Zero, 0.55f, Palette.Navy);
        mesh.Torus(Vector3.Zero, Vector3.Forward, 0.53f, 0.07f, Palette.Yellow, sides: 10, tubeSides: 4);
    });

    /// <summary>Each level has its own pool, so that nothing in flight outlives it.</summary>
    public static void AddPool(Node level) => level.AddChild("Pool").Add(new ObjectPool
    {
        pools =
        [
            Wave(气球爆炸冲击波, radius: 2.4f, speed: 11, stiffens: 0.55f),
            Wave(火箭爆炸冲击波, radius: 2.4f, speed: 10, stiffens: 0.55f),
            Wave(膨胀球爆炸冲击波, radius: 3.6f, speed: 12, stiffens: 0.6f),
            Wave(透明泡泡爆炸冲击波, radius: 2.2f, speed: 4, stiffens: 0.2f),
            Wave(炮弹冲击波, radius: 1.8f, speed: 8.5f, stiffens: 0.45f),
            Effect(爆炸特效, EffectShapes.Puff, size: 1.1f, [Palette.Yellow, Palette.Orange, Palette.Coral, Palette.White]),
            Effect(透明泡泡爆炸特效, EffectShapes.Ring, size: 0.5f, [Palette.Glass, Palette.Blossom, Palette.White]),
            Pool(炮弹, size: 8, BuildShell),
        ],
    });

    /// <summary>
    /// PlayOnEnable is off, so nothing flies until the caller starts the returned system.
    /// </summary>
    public static ParticleSystem AddPieces(Node parent, Sprite sprite, Color[] tints) => parent.AddChild("Pieces").Add(new ParticleSystem
    {
        Sprite = sprite,
        Tints = tints,
        PlayOnEnable = false,
        Spread = 110,
        Speed = 5,
        Acceleration = Vector3.Down * 10,
        Size = 0.42f,
        Spin = 240,
        Lifetime = 0.6f,
    });

    /// <summary>
    /// Rains from a flat square, width on each side and without height, centred on the node it is
    /// added to. At 36 a second and 3.5 s of life, about 126 pieces are in the air at once.
    /// </summary>
    public static ParticleSystem ConfettiRain(float width) => new()
    {
        Sprite = EffectShapes.Square,
        Tints = Confetti,
        Box = new Vector3(width, 0, width),
        Direction = Vector3.Down,
        Rate = 36,
        Speed = 2,
        Size = 0.13f,
        Spin = 300,
        Lifetime = 3.5f,
    };

    static ObjectPool.Pool Pool(PoolObjType kind, int size, Action<Node> build) => new(kind, new Template(kind.ToString(), node =>
    {
        // Puts the node on the trigger layer before its content is added, so that each pooled kind
        // gets it without asking.
        node.Layer = Layers.Triggers;
        build(node);
    }), size);

    /// <summary>
    /// Pairs a trigger sphere that kicks with a ring that makes it visible. The speed passes
    /// through Tuning.ForceFor, so callers state it as a speed and not as a force. Two copies are
    /// pooled for each kind.
    /// </summary>
    static ObjectPool.Pool Wave(PoolObjType kind, float radius, float speed, float stiffens) => Pool(kind, size: 2, node =>
    {
        node.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        node.Add(new KickImpact { thisType = kind, aliveTime = 0.25f, stiffenTime = stiffens, forceRatio = Tuning.ForceFor(speed) });
        // A single motionless ring, sized from the radius so that it grows with the area that
        // kicks: a radius of 2.4 gives a starting size of 1.2. Its life of 0.24 s ends just before
        // the wave's 0.25 s; lengthen both together.
        node.Add(new ParticleSystem
        {
            Sprite = EffectShapes.Ring,
            Duration = 0,
            Burst = 1,
            Speed = 0,
            Variation = 0,
            Size = radius / 2,
            Growth = 4,
            Lifetime = 0.24f,
        });
    });

    static ObjectPool.Pool Effect(PoolObjType kind, Sprite sprite, float size, Color[] tints) => Pool(kind, size: 2, node =>
    {
        // Throws 16 particles in one burst. It does not play by itself, so it is handed to
        // ExploreEffect as effct.
        ParticleSystem burst = node.Add(new ParticleSystem
        {
            Sprite = sprite,
            Tints = tints,
            PlayOnEnable = false,
            Duration = 0,
            Burst = 16,
            Spread = 120,
            Speed = 7,
            Drag = 4,
            Size = size,
            Spin = 90,
            Lifetime = 0.65f,
        });
        // The object lives for 1 s, longer than the particles' 0.65 s, so they can fade before it
        // is taken away.
        node.Add(new ExploreEffect { thisType = kind, AliveTime = 1, effct = burst });
    });

    static void BuildShell(Node node)
    {
        Ball.ShowOn(node).BlobShadow = 0.5f;
        // Without gravity the ball is not pulled down in flight.
        node.Add(new Rigidbody { UseGravity = false });
        // The trigger is slightly smaller than the ball of 0.55, so a ball that barely grazes
        // something does not count as a hit.
        node.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        // The thisType repeats the key under which AddPool lists this object. The child node marks
        // a point below and behind the centre and is handed over as impactT.
        node.Add(new Shell { thisType = 炮弹, aliveTime = 3, impactT = node.AddChild("Impact", new(0, -0.7f, -0.4f)) });
    }
}
