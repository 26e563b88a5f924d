namespace Brimola.Content.Tests;

// The monkey's hands: the same events as a player's keys, mouse and fingers, each act remembered for the report of a fault.
sealed partial class Monkey
{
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
        Vector2 from = Screen.Size * new Vector2(random.Range(0.3f, 0.7f), random.Range(0.3f, 0.7f));
        Vector2 by = new(random.Range(-300f, 300f), random.Range(-120f, 120f));
        Remember($"look {by:0}");
        Input.Post(DeviceEvent.MouseMove(from));
        Input.Post(DeviceEvent.OfMouse(MouseButton.Right, down: true));
        Step();
        for (int i = 1; i <= 10; i++)
        {
            Input.Post(DeviceEvent.MouseMove(from + by * (i / 10f)));
            Step();
        }
        Input.Post(DeviceEvent.OfMouse(MouseButton.Right, down: false));
        Step(3);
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
