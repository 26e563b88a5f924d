namespace Brimola.Content.Sounds.Synth;

/// <summary>
/// What one player does in a section. Bars are set apart by "|" and hold one symbol for each step, where "." holds the note
/// before and "-" is a rest. A line shorter than its section repeats.
/// </summary>
sealed record Line(Instrument Instrument, string Bars, float Level, float Pan, Func<string, Chord, int[]> Keys)
{
    /// <summary>A melody, in note names: "E5 . G5 . C6 . G5 E5".</summary>
    public static Line Tune(Instrument instrument, string bars, float level = 1, int octaves = 0, float pan = 0) =>
        new(instrument, bars, level, pan, (note, _) => [Pitch.Key(note) + octaves * Pitch.Octave]);

    /// <summary>An accompaniment that follows the chords, in their degrees (see <see cref="Chord.Keys"/>): "1 . 5 . x - x -".</summary>
    public static Line Figure(Instrument instrument, string bars, string lowest, float level, float pan = 0) =>
        new(instrument, bars, level, pan, (degree, chord) => chord.Keys(degree, Pitch.Key(lowest)));

    /// <summary>A bass line: a figure at the bottom of the band.</summary>
    public static Line Bass(string bars, float level = 0.8f) => Figure(Instruments.BassGuitar, bars, "A1", level);

    /// <summary>A drum, struck at each "x".</summary>
    public static Line Beat(Instrument drum, string bars, float level, float pan = 0) => new(drum, bars, level, pan, (_, _) => [0]);
}
