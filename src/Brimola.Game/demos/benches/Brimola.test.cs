/*
 * Runs a test character from player input: the move input walks it relative to the camera, B
 * toggles the crouch, X triggers a swing and A logs points nearby that can be reached in a
 * straight line. Creation collects the components and the camera node; the start then finds the
 * face bones and the animator and switches the ragdoll off.
 */
using Brimola.Game;
using Brimola.Game.Demos;

namespace Brimola;

/// <summary>The character bench: walks, crouches and swings a model, and probes the navigation mesh around it.</summary>
public sealed partial class test : Behaviour
{
    const float TopSpeed = 12;
    const int Probes = 50;
    const float ProbeReach = 5;

    public float gravity = 0.98f;
    public bool isCrouch;
    public NavAgent agent = null!;
    public CharacterController cc = null!;
    public Node cameraTransform = null!;
    public Animator anim = null!;

    /// <summary>
    /// Refilled by each search, so its content holds only until the next probe.
    /// </summary>
    readonly NavPath probePath = new();

    /// <summary>The bone of that name in the first skinned mesh under an object.</summary>
    public static Node? GetBone(Node model, string name) =>
        model.GetInChildren<SkinnedMeshRenderer>()?.Bones.FirstOrDefault(bone => bone.Name == name);

    protected override void OnCreate() =>
        (agent, cc, cameraTransform) = (Require<NavAgent>(), Require<CharacterController>(), Node.Require("Camera"));

    protected override void OnStart()
    {
        FindFaceBones();
        anim = Require<Animator>();
        RagdollSwitch.Off(Node, Node.FindDeepContaining);
    }

    protected override void OnUpdate()
    {
        Walk(Input.Move);
        if (Input.Pressed(PadButton.B))
            anim.Set(Anim.Crouch, isCrouch = !isCrouch);
        if (Input.Pressed(PadButton.X))
            anim.Trigger(Anim.Swing);
        if (Input.Pressed(PadButton.A))
            ProbeSurroundings();
    }

    void Walk(Vector2 stick)
    {
        // Squaring the length gives finer control at small tilts: half a tilt makes 12 * 0.25 = 3,
        // a full one 12.
        float speed = TopSpeed * stick.LengthSquared();
        // Set before the early return, so that the animation also gets the zero when the stick is
        // let go.
        anim.Set(Anim.Speed, speed);
        if (stick == Vector2.Zero)
            return;
        // The turn comes first because the move below goes along the node's new forward direction.
        Node.Rotation = Quaternion.Yaw((cameraTransform.Right * stick.X + cameraTransform.Forward * stick.Y).Heading);
        cc.Move(Node.Forward * speed * Time.Delta);
    }

    void ProbeSurroundings()
    {
        static float Stray() => Rng.Range(-ProbeReach, ProbeReach);

        for (int probe = 0; probe < Probes; probe++)
        {
            if (Navigation.Nearest(Node.Position + new Vector3(Stray(), Stray(), Stray()), ProbeReach, out Vector3 at) && IsInLine(at))
                Log.Info($"flag=True/False x={at.X.ToText()} y={at.Y.ToText()} z={at.Z.ToText()}");
        }
    }

    bool IsInLine(Vector3 point)
    {
        // A path that bends round an obstacle is longer than the straight line. For a point 3
        // away, a complete path passes only if it is shorter than 3.02.
        const float slack = 0.02f;
        return Navigation.FindPath(Node.Position, point, probePath) && probePath.Status == NavPathStatus.Complete
            && probePath.Length < Node.Position.DistanceTo(point) + slack;
    }
}
