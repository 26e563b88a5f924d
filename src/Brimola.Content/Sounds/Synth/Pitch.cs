namespace Brimola.Content.Sounds.Synth;

/// <summary>Note names such as "C4" (middle C), "F#5" and "Bb3", as key numbers a semitone apart and as frequencies.</summary>
static class Pitch
{
    public const int Octave = 12;

    const int ConcertA = 69;

    /// <summary>The letters at their distance in semitones from C.</summary>
    const string Letters = "C D EF G A B";

    public static float Hertz(string note) => Hertz(Key(note));

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - ConcertA) / (float)Octave);

    public static int Key(string note) => SemitonesAboveC(note, out string octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>Reads the letter and accidental that start a note or chord name.</summary>
    public static int SemitonesAboveC(string name, out string rest)
    {
        int letter = Letters.IndexOf(name[0]);
        if (letter < 0)
            throw new FormatException($"'{name}' does not start with a note.");

        int accidental = name[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        rest = name[(1 + Math.Abs(accidental))..];
        return letter + accidental;
    }
}
