namespace Brimola.Game;

// Opening and closing the canvas's windows. The game is paused exactly while one of the stopping windows is open, or after
// help has closed it, until the next toggle.
public sealed partial class Main
{
    static readonly string[] Windows = ["SmartPhone", "SetupMenu", "Move", "Mission", "Kakunin", "Chat", "Ghost"];

    /// <summary>Hides every window and leaves <see cref="pause"/> alone.</summary>
    public void allWindowFalse()
    {
        PausedUnderHelp = false;
        stopSound2();
        footStep = Footsteps.None;
        chatOff();
        foreach (string window in Windows)
            SetActive(canvas, window, false);
    }

    public void setGameOff() => SetActive(canvas, "Game", false);

    public void setGameOn() => SetActive(canvas, "Game", true);

    /// <summary>Starts the school again at its title.</summary>
    public static void ReloadScene() => Scenes.Load(Scenes.Active.Name);

    /// <summary>The stopping window that is open, if any.</summary>
    public static string? OpenWindow => Windows.FirstOrDefault(IsShown);

    static bool IsShown(string panel) => canvas.Child(panel) is { Active: true };

    static void Close(string window)
    {
        SetActive(canvas, window, false);
        pause = false;
    }

    /// <summary>Writes the label at a path under the canvas, if there is one.</summary>
    static void Write(string path, string words) => canvas.Child(path)?.Get<Label>()?.Text = words;

    void CloseWindows()
    {
        allWindowFalse();
        pause = false;
    }

    void OpenPaused(string window)
    {
        pause = true;
        allWindowFalse();
        SetActive(canvas, window, true);
    }

    /// <summary>Closes whatever window has paused the game, or else opens this one. True if it was opened.</summary>
    bool Toggle(string window)
    {
        if (pause)
            CloseWindows();
        else
            OpenPaused(window);
        return pause;
    }
}
