namespace Brimola.Game;

/// <summary>
/// A text in the language modes. It converts to the string of the current mode. Most lines have no Spanish of their own:
/// their default-mode text is looked up by <see cref="Main.transLang"/>, before anything is filled in or joined to it.
/// </summary>
public readonly record struct Line(string Japanese, string Default, string? Spanish = null)
{
    public static implicit operator string(Line line) => Main.transLang(Pick(line.Japanese, line.Default, line.Spanish));

    /// <summary>The one place where the language mode chooses.</summary>
    public static T Pick<T>(T japanese, T defaultMode, T? spanish = null) where T : class =>
        Main.Spanish && spanish is not null ? spanish : Main.English ? defaultMode : japanese;

    /// <summary>The current mode's text, never looked up in the table: for names, name plates and the like.</summary>
    public string AsItStands => Pick(Japanese, Default, Spanish);

    /// <summary>Fills the places {0}, {1}, … of the current mode's text.</summary>
    public string With(params ReadOnlySpan<object?> values) => string.Format(this, values);

    public override string ToString() => this;
}
