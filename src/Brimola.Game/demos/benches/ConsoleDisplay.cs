namespace Brimola.Game.Demos;

/// <summary>Shows the log on the screen for the rest of the run, each message once.</summary>
public sealed class ConsoleDisplay : Behaviour
{
    public required Label consoleText;
    public Color errorColor = new(1, 0, 0);
    public Color normalColor = new(0, 1, 0);
    public Color detailedColor = new(0, 0, 1, 0.5f);

    /// <summary>How often each entry was seen.</summary>
    public readonly Dictionary<string, int> logMessages = [];

    /// <summary>The entries, in the order in which they were first seen.</summary>
    public readonly List<string> detailedLogMessages = [];

    public void ClearConsole()
    {
        logMessages.Clear();
        detailedLogMessages.Clear();
        Rebuild();
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Log.Traced += Take;
    }

    protected override void OnDestroy() => Log.Traced -= Take;

    static string Tinted(string text, Color color)
    {
        static byte Byte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);

        return $"<color=#{Convert.ToHexString([Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A)])}>{text}</color>";
    }

    void Take(LogLevel level, string text, string trace)
    {
        string entry = $"{Tinted(text, level == LogLevel.Error ? errorColor : normalColor)}\n\n{Tinted(trace, detailedColor)}";
        if (logMessages.TryAdd(entry, 0))
            detailedLogMessages.Add(entry);
        logMessages[entry]++;
        Rebuild();
    }

    void Rebuild() => consoleText.Text = string.Concat(detailedLogMessages.Select(entry =>
        logMessages[entry] > 1 ? $"[{App.WallClock:HH:mm:ss}] {entry} ({logMessages[entry]}次)\n\n" : $"{entry}\n\n"));
}
