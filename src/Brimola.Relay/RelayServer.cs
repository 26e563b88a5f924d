namespace Brimola.Relay;

/// <summary>Serves the one script, "share.cgi". It listens on the loopback address unless <c>--urls</c> says otherwise.</summary>
public static class RelayServer
{
    const string DefaultAddress = "http://127.0.0.1:5080";

    public static WebApplication Create(params string[] args)
    {
        WebApplicationBuilder builder = WebApplication.CreateSlimBuilder(args);
        if (string.IsNullOrEmpty(builder.Configuration[WebHostDefaults.ServerUrlsKey]))
            builder.WebHost.UseUrls(DefaultAddress);
        // Requests hold what people say to each other; they are not for the log.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        WebApplication app = builder.Build();
        var board = new Board(TimeProvider.System);
        app.MapGet("/share.cgi", (HttpRequest request) => board.Answer(Query.Parse(request.QueryString.Value ?? "")) is { } reply
            ? Results.Text(reply, "text/plain; charset=utf-8")
            : Results.BadRequest());
        return app;
    }
}
