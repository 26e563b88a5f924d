/*
 * Makes the snowboard prop, whose body and looks move apart. The node itself carries a ball
 * collider and a body that can't rotate, while the model sits on the child "Deck". Each frame
 * HugGround turns that child toward the slope below, so the tilt is only for show and doesn't
 * affect the physics.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>The board. It stays upright and glides on a ball, which takes kerbs and slopes without catching; only its deck tilts.</summary>
static class Snowboard
{
    /// <summary>
    /// Also the height of the ball's middle, so that the ball touches the ground right at the
    /// node's origin.
    /// </summary>
    const float GlideRadius = 0.2f;

    public static readonly Prop Prop = new(ItemNames.Board, Shape)
    {
        Collider = () => new SphereCollider { Center = Vector3.Up * GlideRadius, Radius = GlideRadius, Friction = 0.05f },
        ModelChild = "Deck",
        Fit = Fit,
    };

    /// <summary>
    /// Relies on Prop.Build having added the deck and the body already.
    /// </summary>
    static void Fit(Node board)
    {
        var body = board.Require<Rigidbody>();
        (body.Locks, body.Drag) = (MotionLocks.Rotation, 1.1f);
        Node deck = board.RequireChild("Deck");
        deck.Add(new HugGround(body));
        Node tail = deck.AddChild("SkiTrail", new(0, 0.04f, -0.55f));
        tail.Add(new TrailRenderer { Width = 0.22f, Seconds = 0.8f, Color = White.WithAlpha(0.6f), Enabled = false });
    }

    static void Shape(MeshBuilder mesh)
    {
        Vector2[] tip = [new(-0.18f, 0), new(-0.16f, 0.11f), new(-0.08f, 0.19f), new(0.08f, 0.19f), new(0.16f, 0.11f), new(0.18f, 0)];
        mesh.Block(Vector3.Zero, new(0.36f, 0.03f, 0.9f), Coral, Sides.All);
        mesh.Slab(Outlines.Star(5, 0.13f, 0.06f), 0.002f, White, 0.031f);
        mesh.Radially(2, _ =>
        {
            mesh.Plate(new(0, 0.032f, 0.34f), new(0.36f, 0.06f), Vector3.Up, White);
            // The tips start at z 0.446, just inside the deck's end at 0.45, so that tilting them
            // opens no gap.
            using (mesh.At(new Vector3(0, 0.015f, 0.446f), pitch: -18))
                mesh.Slab(tip, 0.03f, Teal);
        });
    }

    sealed class HugGround(Rigidbody body) : Behaviour
    {
        const float TiltRate = 12;

        protected override void OnLateUpdate()
        {
            if (body.IsSleeping)
                return;
            Node board = body.Node;
            Vector3 middle = board.Position + Vector3.Up * GlideRadius;
            // The ray starts 0.2 up and is 1 long, so it finds ground down to 0.8 below the board.
            // In the air or when kinematic the deck levels out. The normal is made local because
            // the deck's rotation is relative to the board.
            Vector3 up = !body.IsKinematic && Physics.HitsScenery(middle, Vector3.Down, out RayHit ground, 1)
                ? board.ToLocalDirection(ground.Normal)
                : Vector3.Up;
            // At 60 frames a second this closes a fifth of the remaining angle each frame.
            Node.LocalRotation = Maths.Slerp(Node.LocalRotation, Quaternion.Between(Vector3.Up, up), TiltRate * Time.Delta);
        }
    }
}
