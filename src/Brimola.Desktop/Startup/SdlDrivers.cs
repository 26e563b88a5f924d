using static SDL.SDL3;

namespace Brimola.Desktop.Startup;

/// <summary>
/// Keeps SDL from trying a display or sound server whose socket is plainly not there. Their client libraries complain on
/// standard error when they find none (Wayland's without XDG_RUNTIME_DIR, PipeWire's without its configuration), which a
/// player who started the game from a terminal sees as if the game had. A driver that the environment asks for still wins.
/// </summary>
public static class SdlDrivers
{
    /// <summary>
    /// Drivers that SDL starts only when a hint names them, as naming every other driver would: "disk" writes the sound
    /// to a file, and the others show no window.
    /// </summary>
    static readonly string[] OnDemand = ["offscreen", "dummy", "evdev", "disk"];

    public static void ChooseVideo()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            Choose(SDL_HINT_VIDEO_DRIVER, Names(SDL_GetNumVideoDrivers(), SDL_GetVideoDriver));
    }

    public static void ChooseAudio()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            Choose(SDL_HINT_AUDIO_DRIVER, Names(SDL_GetNumAudioDrivers(), SDL_GetAudioDriver));
    }

    /// <summary>
    /// The drivers, in SDL's order, less those of a server that has no socket to be reached at; the same list when none
    /// is left out. Wayland and PipeWire read their sockets' names from the environment as here.
    /// </summary>
    public static IReadOnlyList<string> Usable(IReadOnlyList<string> drivers, Func<string, string?> variable, Func<string, bool> exists)
    {
        string? Set(string name) => variable(name) is { Length: > 0 } value ? value : null;
        bool Socket(string? folder, string name) =>
            Path.IsPathRooted(name) ? exists(name) : folder != null && exists(Path.Combine(folder, name));

        string? runtime = Set("XDG_RUNTIME_DIR");
        bool Reachable(string driver) => driver switch
        {
            "wayland" => Set("WAYLAND_SOCKET") != null || Socket(runtime, Set("WAYLAND_DISPLAY") ?? "wayland-0"),
            "x11" => Set("DISPLAY") != null,
            "pipewire" => Socket(Set("PIPEWIRE_RUNTIME_DIR") ?? runtime, Set("PIPEWIRE_REMOTE") ?? "pipewire-0"),
            "pulseaudio" => Set("PULSE_SERVER") != null || exists("/var/run/pulse/native")
                || Socket(Set("PULSE_RUNTIME_PATH") ?? (runtime == null ? null : Path.Combine(runtime, "pulse")), "native"),
            _ => true,
        };

        return drivers.All(Reachable) ? drivers : drivers.Where(driver => Reachable(driver) && !OnDemand.Contains(driver)).ToList();
    }

    static void Choose(ReadOnlySpan<byte> hint, IReadOnlyList<string> drivers)
    {
        IReadOnlyList<string> usable = Usable(drivers, Environment.GetEnvironmentVariable, File.Exists);
        if (usable.Count < drivers.Count && usable.Count > 0)
            SDL_SetHint(hint, string.Join(',', usable));
    }

    static List<string> Names(int count, Func<int, string?> name) =>
        Enumerable.Range(0, count).Select(name).OfType<string>().ToList();
}
