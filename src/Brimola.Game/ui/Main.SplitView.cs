/*
 * Switches between one full-screen camera and two side by side. ToggleSplitView flips vr, adjusts
 * the HUD and refreshes the setting labels before setVRmode lays the cameras out from the new
 * value.
 */
namespace Brimola.Game;

// The VR view: one picture for each eye, side by side.
public sealed partial class Main
{
    const float EyeDistance = 0.3f;

    /// <summary>
    /// The D format writes an enum's number, so the names are Joypad, Button4 and Button6.
    /// </summary>
    static readonly string[] HudOfPlainView = ["Joypad", $"Button{HudButton.Missions:D}", $"Button{HudButton.Help:D}"];

    /// <summary>Arranges the cameras as <see cref="vr"/> says.</summary>
    public void setVRmode()
    {
        subCamera.Active = vr != 0;
        Camera.Main!.Viewport = vr != 0 ? new Rect(0, 0, 0.5f, 1) : Rect.Unit;
        if (vr == 0)
        {
            ShowOnHud(true, HudOfPlainView);
            return;
        }
        subCamera.Require<Camera>().Viewport = new Rect(0.5f, 0, 0.5f, 1);
        subCamera.LocalPosition = Vector3.Right * EyeDistance;
    }

    static void ShowOnHud(bool shown, string[] names)
    {
        foreach (string name in names)
            SetActive(canvas.RequireChild("Game"), name, shown);
    }

    void ToggleSplitView()
    {
        vr = vr != 0 ? 0 : 1;
        // setVRmode does not touch Button2, the way back to the top, so it is shown or hidden
        // here.
        ShowOnHud(vr == 0, [.. HudOfPlainView, $"Button{HudButton.BackToTop:D}"]);
        setButton();
        setVRmode();
    }
}
