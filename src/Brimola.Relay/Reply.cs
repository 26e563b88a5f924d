namespace Brimola.Relay;

/// <summary>What the board answers: a status, and the text that goes with a success.</summary>
public readonly record struct Reply(int Status, string Text = "")
{
    public static readonly Reply Done = Ok("ok");

    /// <summary>A request that the board cannot read; it changes nothing.</summary>
    public static readonly Reply Bad = new(StatusCodes.Status400BadRequest);

    /// <summary>The sender holds all that one may, or the board is full; nothing is changed.</summary>
    public static readonly Reply Refused = new(StatusCodes.Status429TooManyRequests);

    public static Reply Ok(string text) => new(StatusCodes.Status200OK, text);
}
