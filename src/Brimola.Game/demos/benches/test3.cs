/*
 * Spawns a hundred seated avatars at start-up, then lets the keys slide the main camera while the
 * base class does the measuring.
 */
namespace Brimola.Game.Demos;

/// <summary>The frame rate with a crowd of seated avatars in view.</summary>
public sealed class test3() : FrameRateBench("{0:f1}fps")
{
    public static readonly Vector3 CrowdCentre = new(-63, 0.2f, 20);

    const int CrowdSize = 100;
    const float Spread = 2;

    public Node cam = null!;
    public float speed = 5;
    public float ragDrag = 1;

    protected override void OnStart()
    {
        base.OnStart();
        Time.PhysicsStep = 0.03f;
        Node.Require("/Directional light").Require<Light>().CastsShadows = false;
        cam = Camera.Main!.Node;
        var avatar = Resources.Require<Template>("Brimola/netGhost");
        for (int seated = 0; seated < CrowdSize; seated++)
        {
            // Offsets run from -2 to 2 on X and Z, so the crowd fills a square four units wide
            // around the centre, at one height.
            Vector3 place = CrowdCentre + new Vector3(Rng.Range(-Spread, Spread), 0, Rng.Range(-Spread, Spread));
            var anim = avatar.Spawn(place, Quaternion.Identity).Require<Animator>();
            anim.Enabled = true;
            anim.Set(Anim.SitDown, true);
        }
    }

    protected override void OnUpdate()
    {
        // Opposite keys cancel out: A alone gives -1, D alone 1, both or neither 0.
        static float Between(Key less, Key more) => (Input.Held(more) ? 1 : 0) - (Input.Held(less) ? 1 : 0);

        base.OnUpdate();
        cam.MoveLocal(new Vector3(Between(Key.A, Key.D), 0, Between(Key.X, Key.W)) * speed * Time.Delta);
    }
}
