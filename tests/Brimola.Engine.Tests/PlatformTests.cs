/*
 * Checks the engine's dealings with the world outside it: preferences on disk, safe file
 * replacement, text formatting and escaping, and HTTP requests. Each test gets its own temporary
 * folder, which the constructor sets as the data folder and Dispose deletes. The preference tests
 * prepare or damage the file in that folder before the first use of Prefs, then read the disk to
 * see what was kept. The HTTP tests talk to a listener on the local machine, which plays the
 * server by hand.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;

namespace Brimola.Tests;

public sealed class PlatformTests : WorldTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public PlatformTests() => App.DataFolder = folder.FullName;

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void PreferencesSurviveARestart()
    {
        Prefs.SetInt("music", 0);
        Prefs.SetString("lang", "中文");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");

        World.Reset();
        // The reset drops both the loaded values and the data folder, so nothing is found until
        // the folder is set again and the file is read anew.
        Assert.False(Prefs.Has("music"));
        App.DataFolder = folder.FullName;

        Assert.Equal((0, "中文", false), (Prefs.GetInt("music", 1), Prefs.GetString("lang"), Prefs.Has("gone")));
        // A value stored as text does not count as a number, so the caller's default comes back.
        Assert.Equal(7, Prefs.GetInt("lang", 7));
        Assert.Single(folder.GetFiles());
    }

    [Fact]
    public void PreferencesThatAnEditorSavedWithAByteOrderMarkAreRead()
    {
        string path = Path.Combine(folder.FullName, "preferences.json");
        File.WriteAllText(path, "{\"coinNum\": 1500}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(1500, Prefs.GetInt("coinNum"));
        // A second file would mean that the preferences had been set aside as unreadable.
        Assert.Single(folder.GetFiles());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"music\": 0, \"coin")]
    [InlineData("[1]")]
    [InlineData("{\"music\": 0, \"coins\": 1e99}")]
    [InlineData("{\"coinNum\": 1500, \"music\": 0, \"coinNum\": 0}")]
    public void UnreadablePreferencesAreSetAsideBesideEarlierOnes(string content)
    {
        string path = Path.Combine(folder.FullName, "preferences.json");
        File.WriteAllText(path, content);
        File.WriteAllText(path + ".unreadable", "earlier");

        // False even where "music" stands before the damage: a file that can't be read whole gives
        // no values at all.
        Assert.False(Prefs.Has("music"));
        Prefs.SetInt("music", 1);

        Assert.Equal("earlier", File.ReadAllText(path + ".unreadable"));
        // The name .unreadable is taken, so the next free one is used, and the text must survive
        // the write that SetInt has just made.
        Assert.Equal(content, File.ReadAllText(path + ".unreadable2"));
    }

    [Theory, MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void OddPreferencesAreSetAsideWithoutWaitingOnThemOrReadingThemAll(string kind)
    {
        string path = Path.Combine(folder.FullName, "preferences.json");
        OddFiles.Make(kind, path);

        OddFiles.ReadCarefully(path, () => Assert.False(Prefs.Has("music")));
        Prefs.SetInt("music", 1);

        // Path.Exists also accepts a directory, whereas File.Exists takes files only.
        Assert.True(Path.Exists(path + ".unreadable"));
        Assert.Contains("\"music\": 1", File.ReadAllText(path));
    }

    [Fact]
    public void APreferenceThatTheDiskRefusedIsWrittenAtTheEndOfTheRun()
    {
        string path = Path.Combine(folder.FullName, "preferences.json");
        // A directory under the draft's name makes the first write fail without an error reaching
        // the caller. The name must match the one the writer uses; otherwise that write succeeds
        // and the test passes without trying the retry.
        DirectoryInfo inTheWay = Directory.CreateDirectory($"{path}.{Environment.ProcessId}.tmp");
        Prefs.SetInt("unlocksea", 1);
        inTheWay.Delete();

        World.NotifyQuit();
        Assert.Contains("\"unlocksea\": 1", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("absolute")]
    [InlineData("relative")]
    [InlineData("through another link")]
    public void PreferencesThatAreALinkToAFileAreWrittenThroughItAndTheLinkStays(string kind)
    {
        string path = Path.Combine(folder.FullName, "preferences.json"), synced = folder.CreateSubdirectory("synced").FullName;
        string target = Path.Combine(synced, "prefs.json"), second = Path.Combine(folder.FullName, "second");
        File.WriteAllText(target, "{\"coinNum\": 1500}");
        if (kind == "through another link")
            File.CreateSymbolicLink(second, target);
        // A relative target counts from the folder that holds the link, not from the working
        // directory.
        File.CreateSymbolicLink(path, kind switch { "absolute" => target, "relative" => "synced/prefs.json", _ => second });

        Prefs.SetInt("music", 1);

        Assert.True(new FileInfo(path).LinkTarget != null, "The link became a file of its own.");
        Assert.Contains("\"music\": 1", File.ReadAllText(target));
        Assert.Contains("\"coinNum\": 1500", File.ReadAllText(target));
        // No draft may stay behind next to the real file.
        Assert.Equal(["prefs.json"], Directory.GetFiles(synced).Select(Path.GetFileName));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void AWriteReplacesTheFileSoThatAReaderOfTheOldOneStillReadsItWhole()
    {
        string path = Path.Combine(folder.FullName, "save"), old = new('o', 100_000);
        File.WriteAllText(path, old);
        // As another program may read it, taking no lock.
        using var reader = new StreamReader(new FileStream(UnixFile.OpenExisting(path, FileAccess.Read, followLink: false), FileAccess.Read));

        // The reader has its handle but has read nothing yet. After a replacement that handle
        // still leads to the old content, while the path leads to the new.
        SafeFile.Write(path, "new"u8);

        Assert.True(reader.ReadToEnd() == old, "The file was written over where it lay, not replaced: a reader of the old one read the new.");
        Assert.Equal("new", File.ReadAllText(path));
    }

    [Fact]
    public void AFailedWriteThrowsAndLeavesNoDraft()
    {
        DirectoryInfo inTheWay = folder.CreateSubdirectory("save");

        // The target is a directory, so the file can't take its place. GetFiles leaves directories
        // out, so only a leftover draft could show up in it.
        Assert.True(SafeFile.IsDiskFailure(Record.Exception(() => SafeFile.Write(inTheWay.FullName, [1]))));
        Assert.Empty(folder.GetFiles());
    }

    /// <summary>
    /// The backslash itself is doubled, so a line break, logged as \n, differs from a typed
    /// backslash and n, logged as \\n. Printable letters beyond ASCII stay as they are, while
    /// control characters and the two Unicode line separators become escapes.
    /// </summary>
    [Theory]
    [InlineData("Aoi 春日", "Aoi 春日")]
    [InlineData("a\nb\r\nc\td", @"a\nb\r\nc\td")]
    [InlineData("\0\u0007\u001b[2J\u007f\u0085\u009b", @"\u0000\u0007\u001b[2J\u007f\u0085\u009b")]
    [InlineData("a\u2028b\u2029", @"a\u2028b\u2029")]
    [InlineData(@"a\nb", @"a\\nb")]
    public void TextsFromOutsideAreLoggedOnOneLineAndCanBeToldApart(string text, string logged) => Assert.Equal(logged, Log.Escape(text));

    /// <summary>
    /// Rounding can leave a bare minus sign: -0.04 to one decimal is zero and must print as 0.0,
    /// while -0.3 keeps its sign.
    /// </summary>
    [Theory]
    [InlineData(1f / 3, "G7", "0.3333333")]
    [InlineData(1234.56f, "0.0", "1234.6")]
    [InlineData(-0.04f, "0.0", "0.0")]
    [InlineData(-0.3f, "0.0", "-0.3")]
    [InlineData(-0.2f, "0", "0")]
    public void FloatsPrintWithoutANegativeZero(float value, string format, string expected) =>
        Assert.Equal(expected, value.ToText(format));

    // The HTML standard's form encoding leaves only letters, digits and "*-._" as they are.
    [Theory]
    [InlineData("Az09*-._", "Az09*-._")]
    [InlineData(" !\"#$%&'()+,/:;<=>?@[\\]^`{|}~", "+%21%22%23%24%25%26%27%28%29%2b%2c%2f%3a%3b%3c%3d%3e%3f%40%5b%5c%5d%5e%60%7b%7c%7d%7e")]
    [InlineData("春\n", "%e6%98%a5%0a")]
    public void EscapingFollowsTheFormEncoding(string text, string expected) => Assert.Equal(expected, Http.Escape(text));

    /// <summary>
    /// Each é takes two bytes in UTF-8, so the last case sends twice the limit in bytes although
    /// its count of letters equals the limit. The limit therefore has to be applied to bytes.
    /// </summary>
    [Theory]
    [InlineData("200 OK", 2, "éé")]
    [InlineData("404 Not Found", 2, null)]
    [InlineData("200 OK", HttpCall.MaxReplyBytes, null)]
    public async Task ARequestGoesOutAsWrittenAndOnlyABoundedSuccessGivesText(string status, int letters, string? expected)
    {
        using TcpListener server = Listen();
        HttpCall call = Http.Get($"http://{server.LocalEndpoint}/a.cgi?val={Http.Escape("a b&<>")}<>{Http.Escape(":日")}");
        using TcpClient client = await server.AcceptTcpClientAsync();
        string? requestLine = await new StreamReader(client.GetStream()).ReadLineAsync();
        Assert.False(call.IsDone);

        string reply = $"HTTP/1.1 {status}\r\nContent-Length: {2 * letters}\r\n\r\n{new string('é', letters)}";
        // Not awaited, because a caller that stops reading at its limit could leave this write
        // unfinished or make it fail.
        _ = client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply)).AsTask();
        await Done(call);

        // The escaped parts arrive in lower-case hex, and the bare <> goes out untouched, so the
        // URL must not be normalised on the way.
        Assert.Equal("GET /a.cgi?val=a+b%26%3c%3e<>%3a%e6%97%a5 HTTP/1.1", requestLine);
        Assert.Equal((expected ?? "", expected == null), (call.Text, call.Error != null));
    }

    [Fact]
    public async Task AnAbortedOrMalformedRequestEndsWithAnError()
    {
        using TcpListener silent = Listen();
        HttpCall aborted = Http.Get($"http://{silent.LocalEndpoint}/");
        aborted.Abort();
        // Sent as written, the line break would begin a header line of its own, so the call has to
        // end in an error.
        HttpCall malformed = Http.Get($"http://{silent.LocalEndpoint}/?a\r\nHost: elsewhere");
        await Done(malformed);

        Assert.All([aborted, malformed], call => Assert.True(call.IsDone && call.Error != null));
    }

    static TcpListener Listen()
    {
        // Port 0 lets the system pick a free one. LocalEndpoint shows the chosen port only after
        // Start, and the tests build their URLs from it.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return listener;
    }

    static async Task Done(HttpCall call)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        // Polls until the call ends. After 20 seconds the delay throws, so a call that never ends
        // fails the test and does not hang it.
        while (!call.IsDone)
            await Task.Delay(5, patience.Token);
    }
}
