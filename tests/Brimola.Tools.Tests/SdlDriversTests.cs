/*
 * Checks which SDL drivers are worth trying, given the environment variables and the files that
 * exist. Both theories go through Usable, which builds the two from text, so the result does not
 * depend on the machine's own sockets or settings.
 */
using Brimola.Desktop.Startup;

namespace Brimola.Tests;

public sealed class SdlDriversTests
{
    static readonly string[] Video = ["x11", "wayland", "kmsdrm", "offscreen", "dummy", "evdev"];
    static readonly string[] Audio = ["pipewire", "pulseaudio", "alsa", "jack", "disk", "dummy"];

    /// <summary>
    /// As soon as one driver is left out, offscreen, dummy and evdev go too. Without
    /// XDG_RUNTIME_DIR the Wayland socket cannot be located, even if it exists. WAYLAND_SOCKET
    /// needs no file, and an empty DISPLAY counts as unset.
    /// </summary>
    [Theory]
    // Nothing left out: SDL's own order, hint-free.
    [InlineData("DISPLAY=:0 XDG_RUNTIME_DIR=/run/user/1", "/run/user/1/wayland-0", "x11 wayland kmsdrm offscreen dummy evdev")]
    [InlineData("DISPLAY=:0", "/run/user/1/wayland-0", "x11 kmsdrm")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1 WAYLAND_DISPLAY=wayland-1", "/run/user/1/wayland-1", "wayland kmsdrm")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1 WAYLAND_DISPLAY=wayland-1", "/run/user/1/wayland-0", "kmsdrm")]
    [InlineData("WAYLAND_DISPLAY=/tmp/compositor", "/tmp/compositor", "wayland kmsdrm")]
    [InlineData("WAYLAND_SOCKET=5 DISPLAY=", "", "wayland kmsdrm")]
    public void AVideoServerWithoutItsSocketIsNotTried(string environment, string files, string expected) =>
        Assert.Equal(expected, Usable(Video, environment, files));

    /// <summary>
    /// A PULSE_SERVER that is set keeps pulseaudio without any file. When pipewire is left out,
    /// disk and dummy go with it.
    /// </summary>
    [Theory]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1", "/run/user/1/pipewire-0 /run/user/1/pulse/native", "pipewire pulseaudio alsa jack disk dummy")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1", "/run/user/1/pulse/native", "pulseaudio alsa jack")]
    [InlineData("", "", "alsa jack")]
    [InlineData("PULSE_SERVER=tcp:host", "", "pulseaudio alsa jack")]
    [InlineData("PIPEWIRE_RUNTIME_DIR=/srv/pw PIPEWIRE_REMOTE=desk", "/srv/pw/desk /var/run/pulse/native", "pipewire pulseaudio alsa jack disk dummy")]
    public void ASoundServerWithoutItsSocketIsNotTried(string environment, string files, string expected) =>
        Assert.Equal(expected, Usable(Audio, environment, files));

    static string Usable(string[] drivers, string environment, string files)
    {
        // Splitting into two at most keeps a further "=" within the value, and "DISPLAY=" gives an
        // empty value, not a missing one.
        Dictionary<string, string> variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        string[] present = files.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return string.Join(' ', SdlDrivers.Usable(drivers, variables.GetValueOrDefault, present.Contains));
    }
}
