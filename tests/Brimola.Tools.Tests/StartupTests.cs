using System.Text.RegularExpressions;
using Brimola.Desktop;
using Brimola.Desktop.Startup;
using Brimola.Game;

namespace Brimola.Tests;

public sealed class StartupTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheCommandLineOverridesTheSettingsFileWhichOverridesTheDefaults()
    {
        File.WriteAllText(
            Path.Combine(folder.FullName, SettingsFile.DefaultName),
            """{ "lang": "es", "scene": "a", "channel": "storeA", "relay": "http://relay.example/x", "age": 12 }""");
        LaunchOptions? seen = null;

        new GameCommand("").Run(["--scene", "b", "--channel", "overseas", "--scene", "c"], folder.FullName, (options, _) =>
        {
            seen = options;
            return 0;
        });

        var settings = new GameSettings { Channel = "overseas", Relay = "http://relay.example/x/", Age = 12 };
        var expected = new LaunchOptions { Scene = "c", Language = SystemLanguage.Spanish, DataFolder = folder.FullName };
        Assert.Equal(expected with { Settings = settings }, seen);
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefusedInOneLineUntilTheFirstHasEnded()
    {
        TextWriter usual = Console.Error;
        var said = new StringWriter();
        Console.SetError(said);
        try
        {
            int second = -1;
            int first = Start(() => second = Start(() => { }));
            int third = Start(() => { });

            Assert.Equal((0, 1, 0), (first, second, third));
            Assert.Matches(@"^[^\n]*in use by another Brimola[^\n]*\n$", said.ToString());
        }
        finally
        {
            Console.SetError(usual);
        }
    }

    [Theory]
    [InlineData("fifo", "Brimola.lock cannot be used: it is no regular file.")]
    [InlineData("link", "Brimola.lock cannot be used: it is a link, which is not followed.")]
    // No file can be made there, and no other game holds it.
    [InlineData("/proc/self", "Could not find file '/proc/self/Brimola.lock'.")]
    public void AFolderThatCannotBeLockedIsRefusedForItsRealReasonWithoutWaiting(string kind, string reason)
    {
        string path = Path.Combine(folder.FullName, DataFolderLock.FileName), outside = Path.Combine(folder.FullName, "outside");
        if (kind == "fifo")
            OddFiles.Make("fifo", path);
        else if (kind == "link")
            File.CreateSymbolicLink(path, outside);
        string used = kind.StartsWith('/') ? kind : folder.FullName;

        OddFiles.ReadCarefully(path, () => Assert.Equal(
            $"Cannot use the data folder \"{used}\": {reason}",
            Assert.Throws<StartupException>(() => DataFolderLock.Take(used).Dispose()).Message));
        Assert.False(Path.Exists(outside));
    }

    [Fact]
    public void TheDraftsOfAGameThatWasKilledAreRemovedAtStart()
    {
        string[] drafts = ["BrimolaStudio.Brimola.savedata.json.4242.tmp", "preferences.json.7.tmp"];
        string[] others = ["BrimolaStudio.Brimola.savedata.json", "notes.tmp", "preferences.json.tmp", "a.12.tmp.json", "a.1x.tmp"];
        foreach (string name in drafts.Concat(others))
            File.WriteAllText(Path.Combine(folder.FullName, name), "");

        Start(() => { });

        Assert.Equal(others.Append(DataFolderLock.FileName).Order(), folder.GetFiles().Select(file => file.Name).Order());
    }

    [Theory, MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void AnOddSettingsFileIsRefusedWithoutWaitingOnItOrReadingItAll(string kind)
    {
        string path = Path.Combine(folder.FullName, SettingsFile.DefaultName);
        OddFiles.Make(kind, path);

        OddFiles.ReadCarefully(path, () =>
            Assert.Matches($"{Regex.Escape(path)}: .*{OddFiles.Reason(kind)}", Assert.Throws<StartupException>(() => SettingsFile.Read(path)).Message));
    }

    /// <summary>Starts a game on the folder that does nothing but <paramref name="meanwhile"/>, and returns its exit status.</summary>
    int Start(Action meanwhile) => new GameCommand("").Run([], folder.FullName, (_, _) =>
    {
        meanwhile();
        return 0;
    });

    [Theory]
    [InlineData(144, 600)]
    [InlineData(23, 600)]
    [InlineData(2, 20 * FramePacer.MaxFramesPerDraw)]
    public void LogicKeepsItsRateOnAnyScreenUpToTheBound(int drawsPerSecond, int framesInTenSeconds)
    {
        var pacer = new FramePacer();

        int frames = Enumerable.Range(0, 10 * drawsPerSecond).Sum(_ => pacer.FramesDueAfter(TimeSpan.FromSeconds(1.0 / drawsPerSecond)));

        Assert.InRange(frames, framesInTenSeconds, framesInTenSeconds + 1);
    }
}
