using Brimola.Content;
using Brimola.Desktop.Window;
using Brimola.Playtest.Expressions;
using SkiaSharp;

namespace Brimola.Playtest.Commands;

/// <summary>The commands that run frames, look at them and measure them.</summary>
public sealed class FrameCommands(Playback playback, TextWriter output)
{
    /// <summary>A pixel of a picture counts as changed when a channel moves by more than this, a tenth of its range.</summary>
    const int LeastChange = byte.MaxValue / 10;

    public void Wait(LineReader line) => playback.RunFrames(line.Frames());

    public void Skip(LineReader line)
    {
        bool drew = playback.Draws;
        playback.Draws = false;
        Wait(line);
        playback.Draws = drew;
    }

    public void Draw(LineReader line) => playback.Draws = line.Word("on or off") switch
    {
        "on" => true,
        "off" => false,
        _ => throw new ScriptException("expected on or off"),
    };

    public void Load(LineReader line)
    {
        string name = line.Rest("a scene");
        if (!Scenes.Exists(name))
            throw new ScriptException($"there is no such scene; there are {string.Join(", ", Scenes.Names)}");

        GameContent.Enter(name);
        playback.RunFrame();
    }

    public void Camera(LineReader line)
    {
        if (char.IsLetter(line.Peek()))
        {
            line.Expect("off");
            playback.Camera.Release();
            return;
        }

        HoldCamera(Point(line), Quaternion.Euler(line.Number("a pitch"), line.Number("a yaw"), 0), line);
    }

    public void Look(LineReader line)
    {
        Vector3 from = Point(line);
        HoldCamera(from, Quaternion.LookAlong(Point(line) - from), line);
    }

    public void Shot(LineReader line)
    {
        GameWindow window = playback.Window ?? throw new ScriptException("a picture needs --window");
        playback.EnsureStarted();
        window.SaveScreenshot(line.OutputFile());
    }

    /// <summary>
    /// Prints how many pixels of two pictures of one size differ by more than a tenth in some channel, if a path follows only
    /// within the rectangle that canvas object now covers on the screen.
    /// </summary>
    public void Differs(LineReader line)
    {
        using SKBitmap first = Picture(line.Text("a file name")), second = Picture(line.Text("a file name"));
        if ((first.Width, first.Height) != (second.Width, second.Height))
            throw new ScriptException($"the pictures are {first.Width}x{first.Height} and {second.Width}x{second.Height}");

        SKRectI area = new(0, 0, first.Width, first.Height);
        if (!line.AtEnd)
            area.Intersect(AreaOf(line.Text("a path"), first.Height));
        int differing = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                (SKColor a, SKColor b) = (first.GetPixel(x, y), second.GetPixel(x, y));
                int most = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                if (most > LeastChange)
                    differing++;
            }
        }
        output.WriteLine(differing);
    }

    public void Stats(LineReader line)
    {
        string? name = line.AtEnd ? null : line.Rest("a name");
        output.WriteLine(JsonValues.Print(playback.Stats.TakeReport(playback.Window, name)));
    }

    /// <summary>The pixels of a screen-sized picture under a canvas object, in rows from the top.</summary>
    SKRectI AreaOf(string path, int height)
    {
        playback.EnsureStarted();
        Widget widget = SceneObjects.Require(path).Get<Widget>() ?? throw new ScriptException($"{path} is not on a canvas");
        Rect bounds = widget.Bounds;
        Vector2 corner = widget.ToScreen(bounds.Min), opposite = widget.ToScreen(bounds.Max);
        Vector2 least = Vector2.Min(corner, opposite), most = Vector2.Max(corner, opposite);
        return new SKRectI((int)MathF.Floor(least.X), height - (int)MathF.Ceiling(most.Y), (int)MathF.Ceiling(most.X),
            height - (int)MathF.Floor(least.Y));
    }

    static SKBitmap Picture(string path) =>
        SKBitmap.Decode(path) ?? throw new ScriptException($"cannot read the picture {path}");

    static Vector3 Point(LineReader line) => new(line.Number("x"), line.Number("y"), line.Number("z"));

    void HoldCamera(Vector3 position, Quaternion rotation, LineReader line)
    {
        playback.Camera.Hold(position, rotation, line.AtEnd ? null : line.Number("a field of view"));

        // Levels of detail and name plates follow the camera in the next frame.
        playback.RunFrame();
    }
}
