/*
 * Checks which kinds of SDL touch device count as a screen, whose fingers press what lies under
 * them, and which, like a touchpad, do not.
 */
using Brimola.Desktop.Devices;
using SDL;

namespace Brimola.Tests;

public sealed class TouchDeviceTests
{
    /// <summary>
    /// A device of invalid type counts as a screen, so fingers of an unknown device still press.
    /// </summary>
    [Theory]
    [InlineData(SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT, true)]
    [InlineData(SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE, false)]
    [InlineData(SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE, false)]
    [InlineData(SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INVALID, true)]
    public void OnlyAScreensFingersPressWhatIsUnderThem(SDL_TouchDeviceType device, bool onScreen) =>
        Assert.True(DeviceInput.IsOnScreen(device) == onScreen,
            $"A finger of a {device} is {(onScreen ? "not " : "")}taken for one on the screen.");
}
