using Brimola.Desktop;

namespace Brimola.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string Path => System.IO.Path.Combine(folder.FullName, LogFile.Name);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EachRunKeepsEveryLevelAndReplacesTheLastRunsLog()
    {
        File.WriteAllText(Path, "the last run\n");

        using (var log = new LogFile(folder.FullName))
        {
            log.Write(LogLevel.Info, "first picture");
            log.Write(LogLevel.Warning, "no sound");
            log.Write(LogLevel.Error, "a fault");
            log.Write(LogLevel.Info, "while another process reads it: " + File.ReadAllText(Path).Length);
        }

        string[] lines = File.ReadAllLines(Path);
        Assert.Equal(["Info: first picture", "Warning: no sound", "Error: a fault"], lines[..3].Select(line => line[(line.IndexOf(' ') + 1)..]));
        Assert.Equal(4, lines.Length);
    }

    [Fact]
    public void ALongRunStopsAtTheLimitAndSaysSo()
    {
        string line = new('x', 1000);
        using (var log = new LogFile(folder.FullName))
        {
            for (int i = 0; i < 2 * LogFile.MaxBytes / line.Length; i++)
                log.Write(LogLevel.Info, line);
            log.Dispose();
            log.Write(LogLevel.Info, "after the end");
        }

        Assert.InRange(new FileInfo(Path).Length, LogFile.MaxBytes - 2 * line.Length, LogFile.MaxBytes);
        Assert.EndsWith("size limit.", File.ReadAllLines(Path)[^1]);
    }
}
