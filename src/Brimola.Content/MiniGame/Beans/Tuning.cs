using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The numbers that decide how the platformer feels. A jump is 1.8 m high and clears a gap of 5 m at a run.</summary>
static class Tuning
{
    /// <summary>Far more than the earth's, under which a jump would float.</summary>
    public const float Gravity = 24;

    public const float RunSpeed = 7;
    public const float JumpHeight = 1.8f;

    /// <summary>The force that gives a body of 1 kg this speed in one physics step.</summary>
    public static float ForceFor(float speed) => speed / GameManager.PhysicsStep;

    public static float ForceToRise(float height) => ForceFor(MathF.Sqrt(2 * Gravity * height));
}

/// <summary>Keeps the platformer's gravity for as long as its scene lasts.</summary>
sealed class HubGravity : Component
{
    Vector3 before;

    protected override void OnCreate() => (before, Physics.Gravity) = (Physics.Gravity, Vector3.Down * Tuning.Gravity);

    protected override void OnDestroy() => Physics.Gravity = before;
}
