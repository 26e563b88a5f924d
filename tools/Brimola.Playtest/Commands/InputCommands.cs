/*
 * Turns script lines into mouse, key and text events. A command reads its arguments from the line,
 * finds the screen point if it needs one, and hands its events to Send, which posts them and runs
 * one frame. Each mouse move, button change or group of keys therefore takes effect before the
 * next is posted. Down leaves its keys pressed until a later command releases them.
 */
using Brimola.Playtest.Expressions;

namespace Brimola.Playtest.Commands;

/// <summary>The commands that stand in for the player's hands. They post the same events as the real devices.</summary>
public sealed class InputCommands(Playback playback, TextWriter output)
{
    public void Click(LineReader line)
    {
        line.Take('@');
        // Move, press and release each take a frame of their own, so a click lasts three frames.
        MoveMouse(Aim(line.Rest("a path")));
        SetMouse(MouseButton.Left, down: true);
        SetMouse(MouseButton.Left, down: false);
    }

    public void Where(LineReader line) => output.WriteLine(JsonValues.Print(JsonValues.From(Vector2.Round(Aim(line.Rest("a path"))))));

    /// <summary>Presses on an object or at a pixel, moves by so many pixels, stays there for a time and lets go.</summary>
    public void Drag(LineReader line)
    {
        const int MoveFrames = 6;
        MouseButton button = MouseButton.Left;
        // A letter can only begin the word right here, since a path starts with a quote or a
        // slash.
        if (char.IsLetter(line.Peek()))
        {
            line.Expect("right");
            button = MouseButton.Right;
        }

        Vector2 from = line.Peek() is '"' or '/' ? Aim(line.Text("a path")) : Pixels(line);
        Vector2 offset = Pixels(line);
        int heldFrames = line.AtEnd ? 0 : line.Frames();

        // The whole line has been read by now, so a mistake in it throws before the button goes
        // down.
        MoveMouse(from);
        SetMouse(button, down: true);
        // The pointer travels in equal steps and the last one lands on the full offset: for 60
        // pixels it stands at 10, 20 and so on up to 60.
        for (int frame = 1; frame <= MoveFrames; frame++)
            MoveMouse(from + offset * frame / MoveFrames);
        playback.RunFrames(heldFrames);
        SetMouse(button, down: false);
    }

    public void Key(LineReader line)
    {
        Key[] keys = Keys(line);
        // SetKeys runs the first held frame itself, so 5 frames are 1 there and 4 below. At least
        // 1 keeps the remainder from going negative.
        int frames = line.AtEnd ? 1 : Math.Max(line.Frames(), 1);
        SetKeys(keys, down: true);
        playback.RunFrames(frames - 1);
        SetKeys(keys, down: false);
    }

    public void Down(LineReader line) => SetKeys(Keys(line), down: true);

    public void Up(LineReader line) => SetKeys(Keys(line), down: false);

    public void Type(LineReader line) => Send(DeviceEvent.Typed(line.Rest("a text")));

    static Vector2 Pixels(LineReader line) => new(line.Number("x"), line.Number("y"));

    static Key[] Keys(LineReader line) => [.. line.Word("a key").Split('+').Select(KeyNamed)];

    static Key KeyNamed(string name)
    {
        // Only a single digit matches the first pattern, so 7 becomes Digit7 while 12 stays as it
        // is.
        string ownName = name.ToLowerInvariant() switch
        {
            [>= '0' and <= '9'] => "Digit" + name,
            "return" => "Enter",
            "esc" => "Escape",
            "ctrl" => "Control",
            _ => name,
        };
        // The names are checked first because Enum.Parse alone would also accept a number such as
        // 12.
        return Enum.GetNames<Key>().Contains(ownName, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<Key>(ownName, ignoreCase: true)
            : throw new ScriptException($"there is no key '{name}'; there are {string.Join(", ", Enum.GetNames<Key>())}");
    }

    Vector2 Aim(string path)
    {
        playback.EnsureStarted();
        Node target = SceneObjects.Require(path);
        return Pointers.TryAim(target, out Vector2 point, out string problem) ? point : throw new ScriptException(problem);
    }

    void MoveMouse(Vector2 point) => Send(DeviceEvent.MouseMove(point));

    void SetMouse(MouseButton button, bool down) => Send(DeviceEvent.OfMouse(button, down));

    /// <summary>
    /// Keys joined by a plus go down or up within the same frame, in the order written.
    /// </summary>
    void SetKeys(Key[] keys, bool down) => Send([.. keys.Select(key => DeviceEvent.OfKey(key, down))]);

    /// <summary>Posts the events and runs the frame in which they take effect.</summary>
    void Send(params DeviceEvent[] events)
    {
        foreach (DeviceEvent deviceEvent in events)
            Input.Post(deviceEvent);
        playback.RunFrame();
    }
}
