/*
 * Covers what happens between the command line and a running game: merging options, claiming the
 * data folder, reporting a refusal and pacing the logic. Most tests work in a temporary folder,
 * and Start runs a game there whose body is a callback, so whatever the callback does happens
 * while that game holds the folder. Tests that provoke a refusal through GameCommand swap
 * Console.Error, which the whole process shares, and must put it back in a finally block.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Brimola.Desktop;
using Brimola.Desktop.Startup;
using Brimola.Game;

namespace Brimola.Tests;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case finds the lock, log or settings of
    /// another.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheCommandLineOverridesTheSettingsFileWhichOverridesTheDefaults()
    {
        File.WriteAllText(
            Path.Combine(folder.FullName, SettingsFile.DefaultName),
            """{ "lang": "es", "scene": "a", "channel": "storeA", "relay": "http://relay.example/x", "age": 12 }""");
        LaunchOptions? seen = null;

        // The second --scene wins over the first, and the channel "overseas" over the file's
        // "storeA". Language, relay and age are given in the file alone and come through, the
        // relay with a slash added at its end.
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
            // No exit status used here is -1, so a second game that was never started cannot pass
            // for one that was refused.
            int second = -1;
            // The second game starts inside the first one's callback and so meets a folder in use.
            // The third starts after the first has returned and must get the folder again.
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
    [InlineData("rm")]
    [InlineData("rm, then touch")]
    public void ASecondGameIsRefusedAlsoWhenTheLockFileWasTakenFromUnderTheFirst(string how)
    {
        string lockFile = Path.Combine(folder.FullName, DataFolderLock.FileName);
        TextWriter usual = Console.Error;
        Console.SetError(new StringWriter());
        try
        {
            int second = -1;
            int first = Start(() =>
            {
                // On Unix a deleted file lives on for whoever has it open, while its name is free
                // for a new file. A lock on the old file alone would not stop a game that opens
                // the new one.
                File.Delete(lockFile);
                if (how.EndsWith("touch"))
                    File.WriteAllText(lockFile, "");
                second = Start(() => { });
            });

            Assert.True(second == 1, $"After {how} of {DataFolderLock.FileName}, a second game took the folder from the first.");
            Assert.Equal(0, first);
        }
        finally
        {
            Console.SetError(usual);
        }
    }

    /// <summary>Where the file system keeps no locks, the owner file keeps a second game out until the first has ended.</summary>
    [Fact]
    public void WithoutLocksAnOwnerFileKeepsTheFolderUntilItsGameEndsOrIsFoundGone()
    {
        string owner = Path.Combine(folder.FullName, DataFolderLock.OwnerFileName);
        using (DataFolderLock first = DataFolderLock.TakeWithoutLocks(folder.FullName, "No locks available."))
        {
            Assert.Equal("The data folder's file system keeps no locks (No locks available), so Brimola.owner names this game as the one that uses it.", first.Note);
            // The owner file names this very process, which is running, so even a second claim
            // from the same process is refused.
            string refused = Assert.Throws<StartupException>(() => DataFolderLock.TakeWithoutLocks(folder.FullName, "No locks available.")).Message;
            Assert.Contains($"in use by another Brimola (process {Environment.ProcessId} on {Environment.MachineName}; if it has ended, remove {owner})", refused);
        }
        Assert.False(File.Exists(owner), "The owner file outlived its game.");

        // An owner file written before the process with its number had started must come from an
        // earlier process. A number from another machine cannot be looked up here, so that folder
        // stays refused.
        DateTime started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        (string Text, DateTime Written, bool Taken)[] left =
        [
            // A process that has ended, whose number no process has now.
            ($"{int.MaxValue - 1} {Environment.MachineName}\n", started, true),
            // One whose number a later process was given.
            ($"{Environment.ProcessId} {Environment.MachineName}\n", started.AddMinutes(-1), true),
            ($"{Environment.ProcessId} another-machine\n", started, false),
        ];
        foreach (var (text, written, taken) in left)
        {
            File.WriteAllText(owner, text);
            // Writing the text has just stamped the file with the present time, so the time under
            // test must be set afterwards.
            File.SetLastWriteTimeUtc(owner, written);
            // A claim that succeeds is given up at once, so that the next case does not meet it.
            Exception? refusal = Record.Exception(() => DataFolderLock.TakeWithoutLocks(folder.FullName, "No locks available.").Dispose());
            Assert.True(taken == (refusal == null), $"An owner file that says {text.Trim()}: {refusal?.Message ?? "taken"}");
        }
    }

    [Theory]
    [InlineData("--lang xx", "usual")]
    [InlineData("--data other --lang xx", "other")]
    [InlineData("--data other --colour", "other")]
    [InlineData("--settings other.json", "other")]
    [InlineData("--settings missing.json --data other", "other")]
    [InlineData("--scene Brimola", null)]
    public void ARefusalIsToldWithTheFolderWhoseLogIsToSayItUnlessTheRunHasALogOfItsOwn(string line, string? folderName)
    {
        // Serializing the path adds the quotes and escapes that it needs inside the JSON text.
        string other = System.Text.Json.JsonSerializer.Serialize(Path.Combine(folder.FullName, "other"));
        File.WriteAllText(Path.Combine(folder.FullName, "other.json"), $$"""{ "data": {{other}}, "lang": "xx" }""");
        // Words that name a file or folder become full paths under the temporary folder; options
        // and plain values stay as they are.
        string[] args = line.Split(' ').Select(word => word.Contains("other") || word.Contains("missing") ? Path.Combine(folder.FullName, word) : word).ToArray();
        (string, string?)? told = null;
        var command = new GameCommand("") { Refused = (said, meant) => told = (said, meant) };
        TextWriter usual = Console.Error;
        Console.SetError(new StringWriter());
        try
        {
            // The callback is reached when the options are accepted, as with "--scene Brimola".
            // Its exception then comes from a run that has begun, for which no folder is to be
            // passed on; the status is 1 all the same.
            int status = command.Run(args, Path.Combine(folder.FullName, "usual"), (_, _) => throw new StartupException("No window."));

            Assert.Equal(1, status);
            Assert.Equal(folderName == null ? null : Path.Combine(folder.FullName, folderName), told?.Item2);
        }
        finally
        {
            Console.SetError(usual);
        }
    }

    [Fact]
    public void ARefusedStartLogsItselfAsARunOfItsOwnOrBesideTheLogOfTheGameThatHoldsTheFolder()
    {
        string log = Path.Combine(folder.FullName, LogFile.Name), beside = Path.Combine(folder.FullName, RefusalNotice.BusyLogName);
        File.WriteAllText(log, "the last run\n");

        // With the folder free, the refusal replaces the log of the last run; the pattern spans
        // the whole file, so no old line may remain.
        RefusalNotice.Log("Unknown language.", folder.FullName);
        Assert.Matches(@"^\S+ Error: Unknown language\.\n$", File.ReadAllText(log));

        Start(() =>
        {
            // This stands for the log of the game that is running. The refusal must leave it alone
            // and go to the file beside it.
            File.WriteAllText(log, "the running game\n");
            RefusalNotice.Log("In use.", folder.FullName);
        });
        Assert.Equal("the running game\n", File.ReadAllText(log));
        Assert.Matches(@"^\S+ Error: In use\.\n$", File.ReadAllText(beside));
        // Logging a refusal must not leave the folder claimed.
        Assert.Equal(0, Start(() => { }));
    }

    /// <summary>
    /// At width 10, "The data" takes 8 and "folder" no longer fits behind it. A word longer than
    /// the width gets a line to itself and is not cut.
    /// </summary>
    [Theory]
    [InlineData("Short.", 10, "Short.")]
    [InlineData("The data folder is in use", 10, "The data\nfolder is\nin use")]
    [InlineData("A /very/long/path/without/blanks here", 10, "A\n/very/long/path/without/blanks\nhere")]
    public void ABoxBreaksItsLineBetweenWordsToItsWidth(string line, int width, string expected) =>
        Assert.Equal(expected, RefusalNotice.Wrapped(line, width));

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
        // A kind that begins with a slash is itself the folder to use; the others put an odd file
        // where the lock belongs.
        string used = kind.StartsWith('/') ? kind : folder.FullName;

        // A plain open of a FIFO can wait for its other end without limit, so ReadCarefully bounds
        // the attempt and fails the test if it waits.
        OddFiles.ReadCarefully(path, () => Assert.Equal(
            $"Cannot use the data folder \"{used}\": {reason}",
            Assert.Throws<StartupException>(() => DataFolderLock.Take(used).Dispose()).Message));
        // Opening the lock through the link would have created the file that it points to.
        Assert.False(Path.Exists(outside));
    }

    [Fact]
    public void TheDraftsOfAGameThatWasKilledAreRemovedAtStart()
    {
        // A draft ends in a dot, digits and ".tmp". The others each miss a part of that: no
        // number, "1x" for a number, or a further ending after ".tmp".
        string[] drafts = ["BrimolaStudio.Brimola.savedata.json.4242.tmp", "preferences.json.7.tmp"];
        string[] others = ["BrimolaStudio.Brimola.savedata.json", "notes.tmp", "preferences.json.tmp", "a.12.tmp.json", "a.1x.tmp"];
        foreach (string name in drafts.Concat(others))
            File.WriteAllText(Path.Combine(folder.FullName, name), "");

        Start(() => { });

        // The lock file stays behind when the game ends, so it is expected too. Both sides are
        // sorted because GetFiles promises no order.
        Assert.Equal(others.Append(DataFolderLock.FileName).Order(), folder.GetFiles().Select(file => file.Name).Order());
    }

    [Theory, MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void AnOddSettingsFileIsRefusedWithoutWaitingOnItOrReadingItAll(string kind)
    {
        string path = Path.Combine(folder.FullName, SettingsFile.DefaultName);
        OddFiles.Make(kind, path);

        // The path is escaped because its dots, and backslashes if there are any, would otherwise
        // act as pattern signs.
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

        // One pacer sees all the draws in turn and must carry the rest over: at 144 draws a
        // second, a draw is worth only about 0.42 of a frame. At 2 a second there are 20 draws,
        // each held to MaxFramesPerDraw.
        int frames = Enumerable.Range(0, 10 * drawsPerSecond).Sum(_ => pacer.FramesDueAfter(TimeSpan.FromSeconds(1.0 / drawsPerSecond)));

        // Rounding of the draw times may bring one frame more, but none may be lost.
        Assert.InRange(frames, framesInTenSeconds, framesInTenSeconds + 1);
    }
}
