namespace Brimola.Game;

/// <summary>
/// A text in the language modes. It converts to the current mode's text as it stands, never looked up in the Spanish
/// table: the balloon, the message line and the prompt lines look up what they are given, the whole line once it has been
/// filled in and joined, and most other texts are not looked up at all.
/// </summary>
public readonly record struct Line(string Japanese, string Default, string? Spanish = null)
{
    public static implicit operator string(Line line) => Pick(line.Japanese, line.Default, line.Spanish);

    /// <summary>The one place where the language mode chooses.</summary>
    public static T Pick<T>(T japanese, T defaultMode, T? spanish = null) where T : class =>
        Main.Spanish && spanish is not null ? spanish : Main.English ? defaultMode : japanese;

    /// <summary>Fills the places {0}, {1}, … of the current mode's text.</summary>
    public string With(params ReadOnlySpan<object?> values) => string.Format(this, values);

    public override string ToString() => this;
}
