namespace Brimola.Content.Sounds.Synth;

/// <summary>A chord read from its symbol: "C", "F#m", "G7", "Dm7" or "Bbmaj7".</summary>
sealed class Chord
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    readonly int root;
    readonly int[] intervals;

    public Chord(string symbol)
    {
        root = Pitch.SemitonesAboveC(symbol, out string kind);
        intervals = Kinds[kind];
    }

    /// <summary>
    /// The keys that a figure's symbol stands for, from the key <paramref name="lowest"/> up: "1", "3", "5", "8" and "10" are
    /// degrees of the chord, and "x" is all of it, folded into one octave so that each chord lies close to the last.
    /// </summary>
    public int[] Keys(string symbol, int lowest) => symbol switch
    {
        "x" => [.. intervals.Select(interval => Above(lowest, root + interval))],
        "1" => [Above(lowest, root)],
        "3" => [Above(lowest, root) + intervals[1]],
        "5" => [Above(lowest, root) + intervals[2]],
        "8" => [Above(lowest, root) + Pitch.Octave],
        "10" => [Above(lowest, root) + Pitch.Octave + intervals[1]],
        _ => throw new FormatException($"'{symbol}' is no degree of a chord."),
    };

    static int Above(int lowest, int semitonesAboveC) =>
        lowest + (semitonesAboveC - lowest % Pitch.Octave + 2 * Pitch.Octave) % Pitch.Octave;
}
