namespace Brimola.Game.MiniGame;

public enum RotDirection { x, y, z }

/// <summary>Small conversions for the sticks, the HUD and the levels.</summary>
public static class ToolsManager
{
    const int SecondsPerMinute = 60;

    /// <summary>The stick's angle from the +x axis, -180 to 180, as a turn about one axis.</summary>
    public static Vector3 JoyPosToRotVector(Vector2 joyPos, RotDirection dir) => AxisOf(dir) * Maths.Atan2(joyPos.Y, joyPos.X);

    public static Vector2 RotVectorToJoyPos(Vector3 Rot, RotDirection dir)
    {
        float angle = Vector3.Dot(Rot, AxisOf(dir));
        return new Vector2(Maths.Cos(angle), Maths.Sin(angle));
    }

    /// <summary>Draws <paramref name="randomNum"/> different numbers below <paramref name="fullNum"/>.</summary>
    public static List<int> RandomListIndexs(int fullNum, int randomNum)
    {
        var random = new RandomStream(App.ClockSeed);
        List<int> drawn = [.. Enumerable.Range(0, fullNum).OrderBy(_ => random.Value).Take(randomNum)];
        drawn.ForEach(index => Log.Info($"{index}"));
        return drawn;
    }

    public static void ChangeImgAlpha(Image target, float alpha) => target.Color = target.Color.WithAlpha(Maths.Clamp01(alpha));

    public static Vector2 GetCanvasSize() => Hub.Panels.canvas.Require<Widget>().Bounds.Size;

    /// <summary>MM:SS.</summary>
    public static string TimeToStrTool(float second) =>
        $"{MathF.Floor(second / SecondsPerMinute):00}:{MathF.Floor(second % SecondsPerMinute):00}";

    static Vector3 AxisOf(RotDirection dir) => dir switch
    {
        RotDirection.x => Vector3.UnitX,
        RotDirection.y => Vector3.UnitY,
        RotDirection.z => Vector3.UnitZ,
        _ => Vector3.Zero,
    };
}
