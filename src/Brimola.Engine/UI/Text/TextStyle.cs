namespace Brimola.Engine;

/// <summary>Where a text sits in its box.</summary>
public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Everything besides the text and its box that decides where the characters go.</summary>
public readonly record struct TextStyle(float Size)
{
    public TextAlign Align { get; init; } = TextAlign.Center;

    public bool Bold { get; init; } = true;

    public bool Wrap { get; init; } = true;

    /// <summary>Makes the text smaller until it fits its box.</summary>
    public bool Shrink { get; init; } = true;

    /// <summary>Reads &lt;color=#RRGGBB[AA]&gt; … &lt;/color&gt; as colours. Never for text that a player can write.</summary>
    public bool Markup { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;
}
