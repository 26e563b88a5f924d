using Brimola.Playtest.Expressions;

namespace Brimola.Playtest.Commands;

/// <summary>Brings a body to a place the way a player does: by holding W, A, S, D and Space, as seen from the main camera.</summary>
public sealed class SteeringCommands(Playback playback)
{
    const int PatienceSeconds = 20;
    const float ArrivalReach = 0.3f;

    /// <summary>It aims this far ahead on the straight line, so that eight directions are enough for a narrow way.</summary>
    const float LookAhead = 0.8f;

    /// <summary>The sine of half the angle between two of the eight directions.</summary>
    const float KeyThreshold = 0.38f;

    /// <summary>A longer step within a frame is a teleport, which ends the command.</summary>
    const float LongestStep = 5;

    const float EdgeReach = 0.45f;
    const float HurdleReach = 1.9f;

    readonly HashSet<Key> held = [];
    Node? body;
    Node? origin;

    Node Body => body ?? throw new ScriptException("nothing is being steered; say 'steer PATH' first");

    public void Steer(LineReader line)
    {
        body = SceneObjects.Require(line.Text("a path"));
        origin = line.AtEnd ? null : SceneObjects.Require(line.Text("a path"));
    }

    public void Walk(LineReader line) => Travel(line, jumps: false);

    public void Leap(LineReader line) => Travel(line, jumps: true);

    static bool HasFloor(Vector3 point, float depth) =>
        Physics.Raycast(point + Vector3.Up * 0.3f, Vector3.Down, out _, depth + 0.3f, Physics.DefaultLayer, hitTriggers: false);

    void Travel(LineReader line, bool jumps)
    {
        do
        {
            var goal = new Vector3(line.Number("x"), 0, line.Number("z"));
            GoTo((origin?.ToWorldPoint(goal) ?? goal).Flat, jumps);
        }
        while (!line.AtEnd);

        foreach (Key key in held.ToArray())
            Hold(key, false);
    }

    void GoTo(Vector3 goal, bool jumps)
    {
        Vector3 way = (goal - Body.Position.Flat).Normalized;
        for (int frame = 0; frame < PatienceSeconds * Time.FramesPerSecond; frame++)
        {
            Vector3 at = Body.Position;
            bool isThere = at.Flat.DistanceTo(goal) <= ArrivalReach;
            bool stands = HasFloor(at, 0.1f);
            if (isThere && (stands || !jumps))
                return;

            Vector3 aim = goal - way * MathF.Max(Vector3.Dot(goal - at.Flat, way) - LookAhead, 0);
            HoldToward(isThere ? Vector3.Zero : (aim - at.Flat).Normalized);
            Hold(Key.Space, jumps && stands && !isThere && !held.Contains(Key.Space) && MustJump(at, way));
            playback.RunFrame();
            if (Body.Position.DistanceTo(at) > LongestStep)
                return;
        }
        throw new ScriptException($"the time is up with {Body.Name} at {origin?.ToLocalPoint(Body.Position) ?? Body.Position}");
    }

    static bool MustJump(Vector3 at, Vector3 way) =>
        !HasFloor(at + way * EdgeReach, 1) || Physics.Raycast(at + Vector3.Up * 0.5f, way, out _, HurdleReach, hitTriggers: false);

    void HoldToward(Vector3 direction)
    {
        Camera camera = Camera.Main ?? throw new ScriptException("there is no main camera");
        Vector3 seen = Quaternion.Yaw(-camera.Node.Forward.Heading) * direction;
        Hold(Key.W, seen.Z > KeyThreshold);
        Hold(Key.S, seen.Z < -KeyThreshold);
        Hold(Key.D, seen.X > KeyThreshold);
        Hold(Key.A, seen.X < -KeyThreshold);
    }

    void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            Input.Post(DeviceEvent.OfKey(key, down));
    }
}
