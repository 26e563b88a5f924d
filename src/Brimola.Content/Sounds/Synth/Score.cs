namespace Brimola.Content.Sounds.Synth;

/// <summary>A looping piece of music, written as sections of chords and lines. A step is half a beat.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="beatsPerBar">4, or 3 for a waltz.</param>
/// <param name="swing">How late every second step comes, as a fraction of a step.</param>
sealed class Score(float tempo, int beatsPerBar = 4, float swing = 0)
{
    const string Hold = ".";
    const string Rest = "-";

    /// <summary>Notes between the beats are played a little softer, as a person would.</summary>
    const float OffBeatLevel = 0.82f;

    readonly List<(int FirstBar, string[] Chords, Line[] Lines)> sections = [];
    int bars;

    public float Seconds => TimeOf(bars * StepsPerBar);

    int StepsPerBar => beatsPerBar * 2;

    /// <summary>Appends a section with one chord a bar; "F,G" changes chord half way through its bar.</summary>
    public Score Then(string chords, params Line[] lines)
    {
        sections.Add((bars, Words(chords), lines));
        bars += sections[^1].Chords.Length;
        return this;
    }

    public void Perform(Track track)
    {
        // Most notes come round many times, and mixing one in costs far less than synthesising it.
        Dictionary<(Instrument, int Key, int Steps), float[]> heard = [];
        foreach ((int firstBar, string[] chords, Line[] lines) in sections)
        {
            foreach (Line line in lines)
            {
                foreach ((int step, int steps, int key) in Notes(line, chords))
                {
                    if (!heard.TryGetValue((line.Instrument, key, steps), out float[]? samples))
                        heard[(line.Instrument, key, steps)] = samples = line.Instrument.Play(Pitch.Hertz(key), steps * 30 / tempo);

                    track.Add(TimeOf(firstBar * StepsPerBar + step), samples, line.Level * (step % 2 == 0 ? 1 : OffBeatLevel), line.Pan);
                }
            }
        }
    }

    static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    float TimeOf(int step) => (step + step % 2 * swing) * 30 / tempo;

    IEnumerable<(int Step, int Steps, int Key)> Notes(Line line, string[] chords)
    {
        string[] symbols = Symbols(line, chords.Length);
        for (int step = 0; step < symbols.Length; step++)
        {
            if (symbols[step] is Hold or Rest)
                continue;

            int steps = 1 + symbols.Skip(step + 1).TakeWhile(symbol => symbol == Hold).Count();
            string[] changes = chords[step / StepsPerBar].Split(',');
            var chord = new Chord(changes[step % StepsPerBar * changes.Length / StepsPerBar]);
            foreach (int key in line.Keys(symbols[step], chord))
                yield return (step, steps, key);
        }
    }

    /// <summary>The line's symbols, repeated to fill the section.</summary>
    string[] Symbols(Line line, int sectionBars)
    {
        string[][] written = [.. line.Bars.Split('|').Select(Words)];
        if (sectionBars % written.Length != 0 || written.Any(bar => bar.Length != StepsPerBar))
            throw new FormatException($"This line does not fill {sectionBars} bars of {StepsPerBar} steps: {line.Bars}");

        return [.. Enumerable.Range(0, sectionBars).SelectMany(bar => written[bar % written.Length])];
    }
}
