using Brimola.Content;
using Brimola.Desktop.Window;
using Brimola.Playtest.Expressions;

namespace Brimola.Playtest.Commands;

/// <summary>The commands that run frames, look at them and measure them.</summary>
public sealed class FrameCommands(Playback playback, TextWriter output)
{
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

    public void Stats(LineReader line)
    {
        string? name = line.AtEnd ? null : line.Rest("a name");
        output.WriteLine(JsonValues.Print(playback.Stats.TakeReport(playback.Window, name)));
    }

    static Vector3 Point(LineReader line) => new(line.Number("x"), line.Number("y"), line.Number("z"));

    void HoldCamera(Vector3 position, Quaternion rotation, LineReader line)
    {
        playback.Camera.Hold(position, rotation, line.AtEnd ? null : line.Number("a field of view"));

        // Levels of detail and name plates follow the camera in the next frame.
        playback.RunFrame();
    }
}
