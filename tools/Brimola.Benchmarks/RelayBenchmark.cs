/*
 * Starts the relay as a child process, reads its address from its output and lets a thousand
 * simulated games send requests for a minute while the server's memory is sampled. Play gives a
 * game its client and its habits, and Repeat runs one habit as an endless loop of pause and
 * request. The loops share the list of times and the error count, under a lock, until the token is
 * cancelled. Only when the games have ended does Measure sort and report.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Brimola.Relay.Tests;

namespace Brimola.Benchmarks;

/// <summary>
/// A thousand games with the chat open, against the real server in a process of its own, on loopback. Each game comes from
/// an address of its own, as it would from its own machine, since the server bounds what one address may do.
/// </summary>
sealed partial class RelayBenchmark : IBenchmark
{
    const int Clients = 1000, Rooms = 5;
    const int Samples = 6, SecondsPerSample = 10;

    readonly List<double> milliseconds = [];
    int errors;

    public string Name => "relay";

    public void Run(Report report)
    {
        // Port 0 lets the system pick a free one, so the real address has to be read from the
        // server's output.
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Brimola.Relay.dll"), "--urls", "http://127.0.0.1:0"];
        using Process server = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            Measure(server, report);
        }
        finally
        {
            server.Kill();
        }
    }

    void Measure(Process server, Report report)
    {
        string address = AddressOf(server);
        using var end = new CancellationTokenSource();
        Task[] games = [.. Enumerable.Range(0, Clients).Select(number => Play(address, number, end.Token))];
        for (int sample = 1; sample <= Samples; sample++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(SecondsPerSample));
            // Process keeps the figures it has read; without this, each sample would repeat the
            // first.
            server.Refresh();
            report.Add($"server's memory after {sample * SecondsPerSample} s", server.WorkingSet64 / 1e6, "MB");
        }
        end.Cancel();
        // Waits for requests still under way, after which the list and the count can be read
        // without the lock.
        Task.WaitAll(games);

        milliseconds.Sort();
        report.Add($"requests of {Clients} games", milliseconds.Count, "");
        report.Add("errors and time-outs", errors, "");
        report.Add("reply, median", milliseconds[milliseconds.Count / 2], "ms");
        report.Add("reply, 99th percentile", milliseconds[milliseconds.Count * 99 / 100], "ms");
    }

    static string AddressOf(Process server)
    {
        // ReadLine gives null when the server closes its output, as when it exits early, and that
        // leads to the exception.
        while (server.StandardOutput.ReadLine() is { } line)
        {
            if (LoopbackAddress().Match(line) is { Success: true } address)
                return address.Value;
        }
        throw new InvalidOperationException("The relay did not start.");
    }

    /// <summary>The game's three polls, and a player who says something, moves and gives a food every twenty seconds.</summary>
    async Task Play(string address, int number, CancellationToken end)
    {
        using HttpClient http = LoopbackSenders.Client(LoopbackSenders.Address(number));
        http.Timeout = TimeSpan.FromSeconds(5);
        // The friend is the next game, and the last one's is game 0. Five rooms get 200 games
        // each.
        var (me, friend, room) = ($"p{number}%3aabc", $"p{(number + 1) % Clients}%3aabc", number % Rooms);
        (int Seconds, string Query)[] habits =
        [
            (3, $"chat&no={room}"), (4, "cmd"), (5, $"user&no={room}"),
            (20, $"add&no={room}&val=p{number}%3c%3eabc%3ahello"),
            (20, $"pos&no={room}&val={me}%3c%3e12.5,0.0,-30.0,90.0,1,3,1,0,-1,0.0"),
            (20, $"set&val={me}%3c%3e{friend}%3c%3egive,Cake"),
            (20, $"unset&val={me}"),
        ];
        // The seven habits run side by side. At their nominal pace a thousand games send about 333
        // + 250 + 200 + 200 = 983 requests a second.
        await Task.WhenAll(habits.Select(habit => Repeat(http, $"{address}/share.cgi?act={habit.Query}", habit.Seconds, end)));
    }

    async Task Repeat(HttpClient http, string address, double seconds, CancellationToken end)
    {
        // The random first pause keeps the games from asking in step. Later pauses start after the
        // reply, so a slow server is asked less often.
        for (double pause = Random.Shared.NextDouble() * seconds; ; pause = seconds)
        {
            // Cancellation ends the pause without an exception, and the check below then ends the
            // loop.
            await Task.Delay(TimeSpan.FromSeconds(pause), end).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (end.IsCancellationRequested)
                return;

            long start = Stopwatch.GetTimestamp();
            // Not given the end token, so a request under way is finished and counted instead of
            // being cut off as an error. It is held as a plain Task because SuppressThrowing is
            // not accepted on a Task with a result.
            Task request = http.GetByteArrayAsync(address, CancellationToken.None);
            await request.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            lock (milliseconds)
            {
                // Failed requests count too, so a time-out adds about 5000 ms to the times.
                milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                errors += request.IsCompletedSuccessfully ? 0 : 1;
            }
        }
    }

    [GeneratedRegex(@"http://127\.0\.0\.1:\d+")]
    private static partial Regex LoopbackAddress();
}
