using System.Text;

namespace Brimola.Engine;

/// <summary>One GET request. Nothing here blocks or throws: a failure shows in <see cref="Error"/>.</summary>
public sealed class HttpCall
{
    public const int MaxReplyBytes = 1 << 20;

    /// <summary>Ends calls that nobody waits for any more, so that a silent server cannot collect open connections.</summary>
    static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    // A server's answer is its answer: a redirect is not followed, or a server that sends the game on to itself would
    // have each request made dozens of times.
    static readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            MaxResponseContentBufferSize = MaxReplyBytes,
            Timeout = Lifetime,
        });

    static int pending;

    readonly CancellationTokenSource abort = new();
    Outcome? outcome;

    internal HttpCall(string address)
    {
        Interlocked.Increment(ref pending);
        Task.Run(async () => Finish(await Fetch(address)));
    }

    /// <summary>How many calls are not done yet, for whoever steps frames faster than the network answers.</summary>
    public static int Pending => Volatile.Read(ref pending);

    public bool IsDone => outcome != null;

    /// <summary>Why the call failed; null while it is pending and after a success.</summary>
    public string? Error => outcome?.Error;

    /// <summary>The reply read as UTF-8; empty while the call is pending and after a failure.</summary>
    public string Text => outcome?.Text ?? "";

    /// <summary>Gives up a pending call, which is then done, with an error.</summary>
    public void Abort(string reason = "Aborted")
    {
        Finish(Outcome.Failure(reason));
        _ = abort.CancelAsync();
    }

    void Finish(Outcome result)
    {
        if (Interlocked.CompareExchange(ref outcome, result, null) is null)
            Interlocked.Decrement(ref pending);
    }

    async Task<Outcome> Fetch(string address)
    {
        try
        {
            using HttpResponseMessage reply = await client.Value.GetAsync(Verbatim(address), abort.Token);
            if (!reply.IsSuccessStatusCode)
                return Outcome.Failure($"{(int)reply.StatusCode} {reply.ReasonPhrase}");

            return new Outcome(Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync(abort.Token)), null);
        }
        catch (Exception error)
        {
            return Outcome.Failure(error.Message);
        }
    }

    /// <summary>The query goes out exactly as written, because a server may tell a raw separator from an escaped one.</summary>
    static Uri Verbatim(string address)
    {
        if (address.AsSpan().ContainsAnyExceptInRange('!', '~'))
            throw new UriFormatException("The address holds a character that must be escaped.");

        return new Uri(address, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
    }

    sealed record Outcome(string Text, string? Error)
    {
        public static Outcome Failure(string reason) => new("", reason);
    }
}
