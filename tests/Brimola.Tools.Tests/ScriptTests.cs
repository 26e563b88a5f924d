/*
 * Plays short scripts against a small scene and checks what they print and the one line in which
 * they fail. Play registers the scene, runs the script without a window and returns both; the
 * scripts read, set and call members of Gauge, whose counters and deliberate faults give them
 * something to observe. The signal test starts the driver as a process of its own instead, since
 * the signal would otherwise hit the test run. WorldTest supplies the empty world and collects
 * logged errors, so an error that a test provokes must be taken before the test ends.
 */
using System.Diagnostics;
using Brimola.Desktop.Startup;
using Brimola.Playtest;
using SkiaSharp;

namespace Brimola.Tests;

public sealed class ScriptTests : WorldTest
{
    /// <summary>
    /// Play puts this in place of "P", so "get P.mood" is played as: get @"/Some Probe".Gauge.mood.
    /// The quotes are needed because the node's name has a blank in it.
    /// </summary>
    const string Probe = "@\"/Some Probe\".Gauge";

    /// <summary>
    /// A semicolon ends a script line, and half a second is 30 frames. A failure ends the script
    /// but keeps what was printed before it: "get 1; get P.missing; get 2" prints 1 and never
    /// reaches the 2. Text is compared with regard to case, so a scene called "Bench" does not
    /// contain "ben".
    /// </summary>
    [Theory]
    [InlineData("get scene # comment", "\"Bench\"")]
    [InlineData("wait 0.5; get P.frames; get Time.FrameCount", "30;30")]
    [InlineData("get P.third; get P.mood; get P.grid[1,0]; get P.scores[\"a#b\"]", "0.3333333;5;3;1")]
    [InlineData("set P.mood 2; set P.grid[0,1] 9; set P.note \"日本 #1\"; get P.mood; get P.grid; get P.note", "2;[1,9,3,4];\"日本 #1\"")]
    [InlineData("set P.position [1, 2, 3]; set P.position.y -4; get @\"/Some Probe\".position", "[1,-4,3]")]
    [InlineData("get P.parts[*].name; call P.parts[0].Destroy(); wait 0.1; get P.parts[*].name", "[\"Part\",null];[null,null]")]
    [InlineData("set P.active false; get @\"/Some Probe/Part\".active; get @\"/Nothing\"", "false;null")]
    [InlineData("set Camera.FieldOfView 30; get @\"/Eye\".Camera.FieldOfView", "30")]
    [InlineData("call P.Add(1, 2); call P.Add(\"a\"); call P.Name(@\"/Eye\")", "3;\"a!\";\"Eye\"")]
    [InlineData("call P.CountTo(3); get P.count; until P.count >= 3 within 1; get Time.FrameCount", "1;2")]
    [InlineData("expect P.third == 0.3333333; expect P.grid contains 4; expect scene contains \"ben\"", "", "line 3: ")]
    [InlineData("expect P.frames == 0.0; expect P.mood != 4; expect P.mood <= 5; expect P.mood < 5", "", "line 4: expect")]
    [InlineData("until P.count == 1 within 0.5", "", "the time is up and it is 0")]
    [InlineData("expect @\"/Nothing\".active == false", "", "there is nothing")]
    [InlineData("get 1; get P.missing; get 2", "1", "Gauge has no member 'missing'")]
    [InlineData("set P.mood [1]", "", "[1] is no Mood")]
    [InlineData("wait 1 2", "", "expected the end")]
    [InlineData("key W+Shift 0.5; get P.framesWithW; key Nothing 1", "30", "there is no key")]
    [InlineData("camera 1 2 3 0 90 20; get Camera.position; camera off; get Camera.FieldOfView", "[1,2,3];60")]
    [InlineData("get P.Node.Children[*].name; get P.parts.Length; get P.grid.Count", "[\"Part\"];2;4")]
    [InlineData("set Time.RealDelta 1", "", "cannot be assigned")]
    [InlineData("call Scenes.Load(\"Nowhere\")", "", "line 1: call Scenes.Load(\"Nowhere\"): Not found: scene Nowhere")]
    [InlineData("key W,A", "", "there is no key")]
    [InlineData("shot a.png", "", "needs --window")]
    public void AScriptPrintsOrFails(string script, string expectedOutput, string? expectedFailure = null)
    {
        (string output, string? failure) = Play(script);

        Assert.Equal(expectedOutput, output);
        if (expectedFailure == null)
            Assert.Null(failure);
        else
            Assert.Contains(expectedFailure, failure);
        // A failure has to fit on one line. A null one, from a script that succeeded, counts as
        // empty here.
        Assert.DoesNotContain("\n", failure ?? "");
    }

    /// <summary>
    /// The count starts anew at each stats: 0.5 s gives 30 frames, and the 0.1 s after it gives 6,
    /// not 36. The pattern's [^;]* cannot run past the semicolon that separates the two output
    /// lines.
    /// </summary>
    [Fact]
    public void StatsCountTheFramesSinceTheLastAndMayBeNamed()
    {
        (string output, string? failure) = Play("wait 0.5; stats the gate; wait 0.1; stats");

        Assert.Null(failure);
        Assert.Matches("""^\{"name":"the gate","frames":30,"logicMsMean":[^;]*\};\{"frames":6,"logicMsMean":[^;]*\}$""", output);
    }

    [Fact]
    public void PicturesDifferInThePixelsThatChangeByMoreThanATenth()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        try
        {
            string first = Picture(folder, "first.png", 4, (x, _) => x == 0 ? new SKColor(100, 100, 100) : SKColors.White);
            // A tenth of the full range of 255 is 25.5. Pixel (0, 0) is off by 26 in red and
            // counts, (0, 1) is off by 25 in blue and does not, and both pixels of column 1 are
            // off by 55 in green: 3 in all.
            string second = Picture(folder, "second.png", 4, (x, y) => (x, y) switch
            {
                (0, 0) => new SKColor(126, 100, 100),
                (0, 1) => new SKColor(100, 100, 125),
                (1, _) => new SKColor(255, 200, 255),
                _ => SKColors.White,
            });
            // Pictures of unlike size cannot be compared pixel by pixel, so the script must fail
            // on its second line, after the 3 of the first has been printed.
            string narrow = Picture(folder, "narrow.png", 3, (_, _) => SKColors.White);

            (string output, string? failure) = Play($"differs {first} {second}; differs {first} {narrow}");

            Assert.Equal("3", output);
            Assert.Contains("line 2: differs", failure);
            Assert.Contains("the pictures are 4x2 and 3x2", failure);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task ADriverStoppedBySignalSaysWhichLineItHadReached()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        try
        {
            string script = Path.Combine(folder.FullName, "long.play");
            File.WriteAllText(script, "get 1\nwait 0.1\nget 2\nwait 100000\n");
            var start = new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, "--data", folder.FullName, script])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using Process driver = Process.Start(start)!;
            // Reading starts before the driver can say anything, so that a full error pipe cannot
            // block it while the test is waiting on its output.
            Task<string> said = driver.StandardError.ReadToEndAsync();
            Assert.Equal("1", await driver.StandardOutput.ReadLineAsync());
            Assert.Equal("2", await driver.StandardOutput.ReadLineAsync());

            // Process.Kill would send SIGKILL, which a process cannot handle, so the kill command
            // sends the TERM that the driver is to report.
            await Process.Start("kill", ["-TERM", driver.Id.ToString()]).WaitForExitAsync();

            await driver.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(2));
            Assert.Matches(@"^\S*long\.play: stopped by SIGTERM after \d+ s, line 4: wait 100000\n$", await said);
            Assert.NotEqual(0, driver.ExitCode);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A picture two pixels high.</summary>
    static string Picture(DirectoryInfo folder, string name, int width, Func<int, int, SKColor> color)
    {
        using var bitmap = new SKBitmap(width, 2);
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < width; x++)
                bitmap.SetPixel(x, y, color(x, y));
        }
        string path = Path.Combine(folder.FullName, name);
        using FileStream file = File.Create(path);
        // The stream is closed on return, so the picture is complete before a script reads it.
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        return path;
    }

    [Theory]
    [InlineData("set P.breaksAt 3; wait 1; get 1", "line 2: wait 1: the game logged an error")]
    [InlineData("set P.breaksOnQuit true", "on quitting: the game logged an error")]
    public void ALoggedErrorFailsTheScript(string script, string expectedFailure)
    {
        (string output, string? failure) = Play(script);

        Assert.Equal("", output);
        Assert.StartsWith(expectedFailure, failure);
        // Taking the error also clears it from the list; left there, it would fail the test in
        // WorldTest.Dispose.
        Assert.Single(TakeErrors());
    }

    /// <summary>Plays a script whose lines, like those of its output, are joined by semicolons; "P" is the gauge.</summary>
    static (string Output, string? Failure) Play(string script)
    {
        Scenes.Register("Bench", () =>
        {
            new Node("Eye") { Tag = Camera.MainTag }.Add<Camera>();
            new Node("Some Probe").Add<Gauge>();
        });
        // Ending lines with a semicolon lets an expected output stand on one line; the last
        // semicolon is trimmed on return.
        var output = new StringWriter { NewLine = ";" };
        using var playback = new Playback(new LaunchOptions { Scene = "Bench", DataFolder = App.DataFolder }, window: null);
        // The replacements know nothing of quotes: a semicolon or "P." inside a quoted text is
        // replaced too.
        string? failure = new Script(playback, output).Play(new StringReader(script.Replace(';', '\n').Replace("P.", Probe + ".")));
        return (output.ToString().TrimEnd(';'), failure);
    }

    /// <summary>
    /// Scripts see the number, not the name: mood prints as 5, is ordered as a number, and may be
    /// set to 2, which has no name here.
    /// </summary>
    enum Mood { Calm = 5 }

    /// <summary>
    /// The scripts reach private fields, readonly ones and private methods here by name, so
    /// renaming a member means changing the scripts as well.
    /// </summary>
    sealed class Gauge : Behaviour
    {
        public readonly float third = 1f / 3;
        public readonly int[,] grid = { { 1, 2 }, { 3, 4 } };
        public readonly Dictionary<string, int> scores = new() { ["a#b"] = 1 };
        public Mood mood = Mood.Calm;
        public string note = "";
        /// <summary>
        /// The frame count is 1 at the first update and rises, so -1 is never met.
        /// </summary>
        public int breaksAt = -1;
        public bool breaksOnQuit = false;

        /// <summary>
        /// The null entry shows that [*] yields null for a missing node. After the first part is
        /// destroyed, its name reads as null as well.
        /// </summary>
        readonly List<Node?> parts = [];
        int frames;
        int framesWithW;
        int count;

        protected override void OnCreate() => parts.AddRange(Node.AddChild("Part"), null);

        protected override void OnUpdate()
        {
            framesWithW += Input.Held(Key.W) ? 1 : 0;
            if (++frames == breaksAt)
                throw new InvalidOperationException();
        }

        protected override void OnQuit() => Assert.False(breaksOnQuit);

        static int Add(int a, int b) => a + b;

        static string Add(string text, string end = "!") => text + end;

        /// <summary>
        /// The script passes the node @"/Eye", and the node's Camera is what arrives here.
        /// </summary>
        static string Name(Camera camera) => camera.Node.Name;

        /// <summary>
        /// The call itself runs up to the first yield, so CountTo(3) leaves count at 1. The next
        /// two frames make it 2 and then 3, which is why the script then finds FrameCount at 2.
        /// </summary>
        IEnumerator CountTo(int last)
        {
            while (++count < last)
                yield return Wait.NextFrame;
        }
    }
}
