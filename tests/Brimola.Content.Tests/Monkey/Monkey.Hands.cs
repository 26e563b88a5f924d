namespace Brimola.Content.Tests;

// The monkey's hands: the same events as a player's keys, mouse and fingers, each act remembered for the report of a fault.
sealed partial class Monkey
{
    const int LookSteps = 10;

    /// <summary>A look while walking starts once the player is on the way, and is slow enough to turn him well aside.</summary>
    const int FramesBeforeSteering = 10, SteeringSteps = 30;

    const float SteeringTravel = 300;

    void Press(Key key, int frames = 0) => Hold(key, frames > 0 ? frames : random.Range(1, 30));

    void Hold(Key key, int frames)
    {
        Remember($"{key} {frames}");
        Input.Post(DeviceEvent.OfKey(key, down: true));
        Step(frames);
        Input.Post(DeviceEvent.OfKey(key, down: false));
        Step(3);
    }

    /// <summary>A drag with the right button, as a player looks around.</summary>
    void Look()
    {
        Vector2 by = new(random.Range(-300f, 300f), random.Range(-120f, 120f));
        Remember($"look {by:0}");
        Drag(by, LookSteps);
    }

    /// <summary>
    /// Holds W for a second and looks aside on the way, as a player steers: in some views only a look while walking
    /// turns the player, and a try that never turns would keep walking into whatever is ahead.
    /// </summary>
    public void Walk()
    {
        Vector2 by = new((random.Chance(0.5f) ? 1 : -1) * random.Range(SteeringTravel / 2, SteeringTravel), 0);
        Remember($"W {Time.FramesPerSecond} looking {by:0}");
        Input.Post(DeviceEvent.OfKey(Key.W, down: true));
        Step(FramesBeforeSteering);
        int steering = Drag(by, SteeringSteps);
        Step(Time.FramesPerSecond - FramesBeforeSteering - steering);
        Input.Post(DeviceEvent.OfKey(Key.W, down: false));
        Step(3);
    }

    /// <summary>Drags with the right button by so many pixels in so many steps; tells how many frames that took.</summary>
    int Drag(Vector2 by, int steps)
    {
        Vector2 from = Screen.Size * new Vector2(random.Range(0.3f, 0.7f), random.Range(0.3f, 0.7f));
        Input.Post(DeviceEvent.MouseMove(from));
        Input.Post(DeviceEvent.OfMouse(MouseButton.Right, down: true));
        Step();
        for (int i = 1; i <= steps; i++)
        {
            Input.Post(DeviceEvent.MouseMove(from + by * ((float)i / steps)));
            Step();
        }
        Input.Post(DeviceEvent.OfMouse(MouseButton.Right, down: false));
        Step(3);
        return 1 + steps + 3;
    }

    bool Click(Node? node)
    {
        if (node == null || !Pointers.TryAim(node, out Vector2 point, out _))
            return false;
        Remember($"click {node.Path}");
        Input.Post(DeviceEvent.MouseMove(point));
        Input.Post(DeviceEvent.OfMouse(MouseButton.Left, down: true));
        Input.Post(DeviceEvent.OfMouse(MouseButton.Left, down: false));
        Step();
        return true;
    }

    void Do(string what, Action act)
    {
        Remember(what);
        act();
        Step();
    }

    void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Frame.Step();
            Watch.Look();
        }
    }

    void Remember(string act)
    {
        lastActs.Enqueue($"{Time.Now:0.0} {act}");
        if (lastActs.Count > 12)
            lastActs.Dequeue();
    }
}
