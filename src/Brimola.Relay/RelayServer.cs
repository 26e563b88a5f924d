using System.Threading.RateLimiting;

namespace Brimola.Relay;

/// <summary>Serves the one script, "share.cgi". It listens on the loopback address unless <c>--urls</c> says otherwise.</summary>
public static class RelayServer
{
    const string DefaultAddress = "http://127.0.0.1:5080";

    // A game asks about once a second while a window is open (chat every 3 s, commands every 4 s, players every 5 s), and
    // a little more as its player talks, moves and gives. Ten a second go on for ever, and a hundred at once are allowed.
    const int RequestsPerSecond = 10;
    const int Burst = 100;

    public static WebApplication Create(params string[] args)
    {
        WebApplicationBuilder builder = WebApplication.CreateSlimBuilder(args);
        if (string.IsNullOrEmpty(builder.Configuration[WebHostDefaults.ServerUrlsKey]))
            builder.WebHost.UseUrls(DefaultAddress);
        // Requests hold what people say to each other; they are not for the log.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Services.AddRateLimiter(limits =>
        {
            limits.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limits.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
                RateLimitPartition.GetTokenBucketLimiter(Senders.KeyOf(context.Connection.RemoteIpAddress), _ => PerSender));
        });

        WebApplication app = builder.Build();
        app.UseRateLimiter();
        var board = new Board(TimeProvider.System);
        // Begins every cookie that this run gives, so that one from an earlier run, which held other commands, is known.
        string run = Guid.NewGuid().ToString("N")[..RunLength];
        app.MapGet("/share.cgi", (HttpContext context) =>
        {
            string? reader = ReaderOf(context, run, out string? given, out bool fromEarlierRun);
            Reply reply = board.Answer(Query.Parse(context.Request.QueryString.Value ?? ""),
                Senders.KeyOf(context.Connection.RemoteIpAddress), reader, given, fromEarlierRun);
            return reply.Status == StatusCodes.Status200OK
                ? Results.Text(reply.Text, "text/plain; charset=utf-8")
                : Results.StatusCode(reply.Status);
        });
        return app;
    }

    /// <summary>
    /// The cookie that tells this game from others at its address, and from itself at another. A request without it is
    /// told by its address and given one, which a game that keeps cookies sends from then on.
    /// </summary>
    /// <param name="fromEarlierRun">Whether the request came with a cookie that an earlier run of the relay gave.</param>
    static string? ReaderOf(HttpContext context, string run, out string? given, out bool fromEarlierRun)
    {
        // Named by the port, as cookies are not, so that relays on one host keep theirs apart.
        string name = $"{ReaderCookie}{context.Connection.LocalPort}";
        string? kept = context.Request.Cookies[name];
        fromEarlierRun = kept != null && !kept.StartsWith(run, StringComparison.Ordinal);
        given = null;
        if (kept is { Length: ReaderLength } && !fromEarlierRun && kept.All(char.IsAsciiHexDigitLower))
            return kept;
        given = run + Guid.NewGuid().ToString("N")[RunLength..];
        context.Response.Cookies.Append(name, given, new CookieOptions { HttpOnly = true, Path = "/" });
        return null;
    }

    const string ReaderCookie = "reader";
    const int ReaderLength = 32, RunLength = 16;

    static readonly TokenBucketRateLimiterOptions PerSender = new()
    {
        TokenLimit = Burst,
        TokensPerPeriod = RequestsPerSecond,
        ReplenishmentPeriod = TimeSpan.FromSeconds(1),
        QueueLimit = 0,
        AutoReplenishment = true,
    };
}
