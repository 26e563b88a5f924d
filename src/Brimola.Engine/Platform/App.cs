using System.Runtime;

namespace Brimola.Engine;

public enum SystemLanguage
{
    Other,
    Chinese,
    Japanese,
    Spanish,
}

public enum PlatformKind
{
    Desktop,
    Android,
    Ios,
    Web,
}

/// <summary>What the running application knows of the machine around it.</summary>
public static class App
{
    /// <summary>The scratch folders made in this run. Their names are drawn at random, so no later run could find them again.</summary>
    static readonly List<string> ScratchFolders = [];

    static int? fixedSeed;

    public static string CompanyName { get; set; } = "Company";

    public static string ProductName { get; set; } = "Product";

    public static SystemLanguage Language { get; set; }

    public static PlatformKind Platform { get; set; }

    /// <summary>Where files that outlive a run are kept. A scratch folder until the host names one; made by the first write.</summary>
    public static string DataFolder { get; set; } = NewScratchFolder();

    public static bool IsQuitRequested { get; private set; }

    public static bool IsPaused { get; private set; }

    /// <summary>The local time, which is also the only source of seeds that differ from run to run.</summary>
    public static DateTime WallClock => fixedSeed is int seed ? RepeatableTime(seed) : DateTime.Now;

    /// <summary>A seed taken from the wall clock: its millisecond, or the number given to <see cref="FixSeeds"/>.</summary>
    public static int ClockSeed => fixedSeed ?? DateTime.Now.Millisecond;

    /// <summary>Makes a run repeatable: <see cref="ClockSeed"/> and <see cref="WallClock"/> depend only on the seed from now on.</summary>
    public static void FixSeeds(int seed) => fixedSeed = seed;

    /// <summary>Asks the host to end the application once the current frame is over; behaviours then get their quit hook.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>
    /// Gives back to the system the memory that building a large scene left behind. The builders' large temporary arrays
    /// leave gaps among the objects that stay, and a game that allocates almost nothing from frame to frame would hold
    /// them for good. Call it once the scene is complete, while a loading screen still hides the pause.
    /// </summary>
    public static void CompactMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>The host's notice that the application went to the background or came back; behaviours hear of changes.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        World.NotifyPause(paused);
    }

    internal static void Reset()
    {
        (Language, Platform) = (SystemLanguage.Other, PlatformKind.Desktop);
        (IsQuitRequested, IsPaused, fixedSeed) = (false, false, null);
        DataFolder = NewScratchFolder();
    }

    static string NewScratchFolder()
    {
        string folder = Path.Combine(Path.GetTempPath(), $"app-data-{Guid.NewGuid():N}");
        lock (ScratchFolders)
        {
            // A run that resets a thousand times would otherwise leave a thousand folders in the system's temporary one.
            if (ScratchFolders.Count == 0)
                AppDomain.CurrentDomain.ProcessExit += (_, _) => RemoveScratchFolders();
            ScratchFolders.Add(folder);
        }
        return folder;
    }

    static void RemoveScratchFolders()
    {
        lock (ScratchFolders)
        {
            foreach (string folder in ScratchFolders)
            {
                try
                {
                    if (Directory.Exists(folder))
                        Directory.Delete(folder, recursive: true);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // Whatever cannot be taken away now is left to the system's own clearing of its temporary folder.
                }
            }
            ScratchFolders.Clear();
        }
    }

    /// <summary>A moment whose second and millisecond are both the seed, as far as they can hold it.</summary>
    static DateTime RepeatableTime(int seed) => new(2000, 1, 1, 12, 0, (int)((uint)seed % 60), (int)((uint)seed % 1000));
}
