using Brimola.Content;
using Brimola.Desktop.Devices;
using Brimola.Desktop.Publisher;
using Brimola.Desktop.Rendering;
using Brimola.Desktop.Startup;
using Brimola.Desktop.Window;
using Brimola.Game;
using Brimola.Game.Launcher;

namespace Brimola.Desktop;

/// <summary>One run of the game, with or without a window. The executable and the script driver both call its frames.</summary>
public sealed class GameHost : IDisposable
{
    public const string CompanyName = "BrimolaStudio";
    public const string ProductName = "Brimola";

    readonly string? firstScene;
    readonly DesktopHost publisher;
    readonly DeviceInput? devices;

    /// <param name="windowOptions">Null for a run without a window.</param>
    /// <exception cref="StartupException">There is no such scene, or nothing can be painted.</exception>
    /// <exception cref="WindowException">The window cannot be opened.</exception>
    public GameHost(LaunchOptions options, WindowOptions? windowOptions)
    {
        SkiaLibrary.Check();
        (App.CompanyName, App.ProductName, App.DataFolder) = (CompanyName, ProductName, options.DataFolder);
        App.Language = options.Language ?? Languages.OfThisMachine();
        GameSettings.Current = options.Settings;
        Fonts.PreferJapanese = App.Language == SystemLanguage.Japanese;
        Constant.Host = publisher = new DesktopHost(options.Settings);
        Rng.Seed(App.ClockSeed);

        GameContent.Register();
        firstScene = options.Scene;
        if (firstScene != null && !Scenes.Exists(firstScene))
            throw new StartupException($"Unknown scene \"{firstScene}\". The scenes are: {string.Join(", ", Scenes.Names)}.");

        if (windowOptions == null)
            return;
        Window = GameWindow.Open(windowOptions);
        WindowIcon.Set(Window);
        Window.Overlays.Add(new CanvasPass(Window));
        devices = new DeviceInput(Window);
    }

    public GameWindow? Window { get; }

    public void LoadFirstScene()
    {
        if (firstScene == null)
            Health.Initialize();
        else
            GameContent.Enter(firstScene);
    }

    /// <summary>Takes in what the devices did and runs one frame of logic.</summary>
    public void Step()
    {
        PumpEvents();
        Frame.Step();
        publisher.Step();
        devices?.FollowCanvas();
    }

    public void PumpEvents()
    {
        if (Window == null)
            return;

        Window.PumpEvents();
        if (Window.CloseRequested)
            App.Quit();
    }

    public void Draw()
    {
        Window?.Draw();
        Window?.Present();
    }

    /// <summary>Runs the quit hooks, which save, and closes the window.</summary>
    public void Dispose()
    {
        World.NotifyQuit();
        devices?.Dispose();
        Window?.Dispose();
    }
}
