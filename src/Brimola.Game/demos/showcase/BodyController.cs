/*
 * Reads the input each frame, feeds it to the animator, and moves the body and the wind node by
 * the same step, so that walking keeps the offset between them. Without an animator OnUpdate does
 * nothing, walking included.
 */
using Brimola.Game.Launcher;

namespace Brimola.Game.Demos;

/// <summary>Walks a body through a wind that goes along with it and can be turned.</summary>
public sealed class BodyController : Behaviour
{
    public const string SpeedParameter = "Speed", JumpParameter = "Jump", ActionParameter = "Action";

    /// <summary>The tag of the states that <see cref="ActionParameter"/> leads to.</summary>
    public const string ActionTag = "spActions";

    public const float SlowestWalk = 0.1f;

    const float TurnRate = 10;

    public required Node windObj;
    public float MoveSpeed = 5;
    public Animator? animator;
    public Rigidbody rig = null!;
    public Vector3 velocity;

    public void ButtonDown() => Scenes.Load(Health.SceneName);

    protected override void OnStart() => (animator, rig) = (Get<Animator>(), Require<Rigidbody>());

    protected override void OnUpdate()
    {
        if (animator == null)
            return;
        ChooseAction(animator);
        windObj.Turn(0, (Input.Held(Key.Q) ? 1 : 0) - (Input.Held(Key.E) ? 1 : 0), 0);

        // Capped, so that a diagonal of (1, 1), about 1.41 long, walks no faster than a straight
        // push.
        float speed = MathF.Min(Input.Move.Length(), 1);
        animator.Set(SpeedParameter, speed);
        if (speed > SlowestWalk)
            Walk(Maths.Atan2(Input.Move.X, Input.Move.Y), speed);
    }

    static void ChooseAction(Animator anim)
    {
        anim.Set(JumpParameter, Input.Held(Key.Space));
        if (Input.Pressed(Key.Digit1))
            anim.Set(ActionParameter, 1);
        if (Input.Pressed(Key.Digit2))
            anim.Set(ActionParameter, 2);
        // Cleared once a tagged state plays, so that the action is not asked for again; a digit
        // pressed meanwhile is wiped in the same frame.
        if (anim.State().HasTag(ActionTag))
            anim.Set(ActionParameter, 0);
    }

    void Walk(float yaw, float speed)
    {
        rig.UseGravity = true;
        Node.Rotation = Maths.Lerp(Node.Rotation, Quaternion.Yaw(yaw), Time.Delta * TurnRate);
        // Follows the facing as turned so far, not the wanted yaw, so the body curves into a turn.
        // A speed of 0.5 gives 2.5 units a second by default.
        velocity = Node.Forward * speed * MoveSpeed;
        Node.Position += velocity * Time.Delta;
        windObj.Position += velocity * Time.Delta;
    }
}
