/*
 * Composes the launcher's and the platformer's songs as text: tunes and patterns are written bar
 * by bar and joined with chords into the sections of a Score. A bar has eight steps, where a dot
 * holds the note and a dash rests. Every section here has eight bars of tune and eight entries of
 * chords, and the two must stay equal. Figures and basses name chord degrees, which Chord.Keys
 * turns into keys, so one pattern follows all the chords.
 */
using Brimola.Content.Sounds.Synth;
using static Brimola.Content.Sounds.Synth.Instruments;
using static Brimola.Content.Sounds.Synth.Line;

namespace Brimola.Content.Sounds.Songs;

/// <summary>The music of the launcher and of the bean platformer.</summary>
static class ArcadeSongs
{
    /// <summary>An easy-going welcome in F major.</summary>
    public static Score Launcher()
    {
        const string Verse = """
            A4 C5 E5 . . C5 D5 . | C5 . . A4 G4 . . - | F4 A4 D5 . . F5 D5 . | E5 . . C5 G4 . . - |
            A4 D5 F5 . . A5 G5 F5 | E5 . . C5 E5 . G5 . | F5 . D5 . Bb4 . D5 . | C5 . . . . . - -
            """;
        // The closing G4 is a pick-up that leads into the verse's opening A4 when the song loops.
        const string Refrain = """
            D5 . F5 . A5 . . G5 | G5 . E5 . C5 . . - | C5 . E5 . G5 . . E5 | F5 . D5 . A4 . . - |
            Bb4 . D5 . F5 . A5 . | G5 . . E5 C5 . E5 . | F5 . . . . . . . | - - - - - - G4 .
            """;

        // These lines play in both sections. The piano's "x" folds each chord into the octave
        // above G3, so Fmaj7 becomes A3, C4, E4 and F4.
        Line[] band =
        [
            Bass("1 . . 5 5 . . 1", 0.7f),
            Figure(Piano, "x . . x . . - -", "G3", 0.2f, pan: -0.35f),
            Beat(Kick, "x - - - - x - -", 0.4f),
            Beat(WoodBlock, "- - x - - - x -", 0.13f, pan: 0.3f),
            Beat(Shaker, "x x x x x x x x", 0.1f, pan: 0.5f),
        ];
        // Degrees above the root are not folded back: over Bbmaj7 the root is Bb3, so 5, 8 and 10
        // give F4, Bb4 and D5.
        Line answers = Figure(Marimba, "- 5 8 - - 5 10 -", "F3", 0.25f);
        // Sixteen bars of four beats at 96 beats a minute last 40 s.
        return new Score(tempo: 96, swing: 0.22f)
            .Then("Fmaj7 Am7 Bbmaj7 C7 Dm7 Am7 Gm7 C7", [Tune(MusicBox, Verse), .. band])
            .Then("Bbmaj7 C7 Am7 Dm7 Gm7 C7 F Gm7,C7", [Tune(Flute, Refrain, 0.9f), answers, .. band]);
    }

    /// <summary>A bouncing tune in D major.</summary>
    public static Score Beans()
    {
        const string Hop = """
            D5 - F#5 - A5 A5 - F#5 | B5 - A5 - F#5 . D5 - | G5 - G5 A5 B5 - G5 - | A5 . E5 . C#5 . - - |
            D5 - F#5 - A5 A5 - F#5 | B5 - D6 - B5 . F#5 - | G5 - B5 - A5 - C#5 - | D5 . - A4 D5 . - -
            """;
        // A comma splits a bar between two chords. In the seventh bar G5 and B5 fall on G, then A5
        // and C#5 on A.
        const string HopChords = "D Bm G A D Bm G,A D";
        // It ends over A, which pulls back to the D that opens Hop, both between sections and
        // across the loop's seam.
        const string Skip = """
            B4 D5 G5 . - G5 F#5 G5 | A5 . F#5 . D5 . - - | B4 E5 G5 . - G5 F#5 G5 | E5 . C#5 . A4 . - - |
            B4 D5 G5 . B5 . G5 . | A5 . F#5 . C#5 . F#5 . | G5 . E5 . B5 . G5 . | A5 - A5 - G5 - E5 -
            """;
        const string SkipChords = "G D Em A G F#m Em A";

        Line[] band =
        [
            Bass("1 - 5 - 8 - 5 -", 0.9f),
            Figure(Marimba, "- x - x - x - x", "A3", 0.2f, pan: -0.45f),
            Beat(Kick, "x - - - x - - -", 0.55f),
            Beat(Snare, "- - x - - - x -", 0.28f),
            Beat(HiHat, "- x - x - x - x", 0.2f, pan: 0.4f),
        ];
        // The two tunes alternate, and their chords must go with them. The lead and the added
        // figures change the colour while the band stays the same.
        return new Score(tempo: 128, swing: 0.18f)
            .Then(HopChords, [Tune(Chip, Hop), .. band])
            .Then(SkipChords, [Tune(Chip, Skip), Figure(Organ, "x . . . . . . -", "A3", 0.16f, pan: 0.3f), .. band])
            .Then(HopChords, [Tune(SteelDrum, Hop, 0.9f), .. band])
            .Then(SkipChords, [Tune(Flute, Skip), Figure(Chip, "1 3 5 8 5 3 5 3", "G3", 0.26f, pan: 0.4f), .. band]);
    }

    /// <summary>A sprint in A major.</summary>
    public static Score Race()
    {
        const string Start = """
            A4 C#5 E5 A5 . E5 A5 . | B5 . A5 E5 . C#5 E5 . | G5 . . D5 . B4 D5 G5 | F#5 . . D5 . . - - |
            A4 C#5 E5 A5 . E5 A5 . | C#6 . B5 A5 . E5 A5 . | B5 . G5 . A5 . F#5 . | G#5 . . E5 . . - -
            """;
        const string StartChords = "A A G D A A G,D E";
        // The last two bars rise through F and G, with C natural in place of C#, and lead to the A
        // that starts the song again.
        const string HomeStraight = """
            F#5 . A5 . D6 . A5 . | G#5 . B5 . E5 . . - | E5 . G#5 . C#6 . G#5 . | A5 . F#5 . C#5 . . - |
            D5 . F#5 . A5 . F#5 . | E5 . G#5 . B5 . G#5 . | A5 . . F5 . . C6 . | B5 . . G5 . . D5 .
            """;

        // The snare's pattern is two bars long, so its busier bar comes every second time and fits
        // four times into a section.
        Line[] band =
        [
            Bass("1 8 1 8 1 8 5 8"),
            Figure(Brass, "- x - - x - - x", "A3", 0.24f, pan: -0.4f),
            Beat(Kick, "x - x - x - x -", 0.6f),
            Beat(Snare, "- - x - - - x - | - - x - - x x x", 0.35f),
            Beat(HiHat, "- x - x - x - x", 0.26f, pan: 0.4f),
        ];
        // Over A this runs A3, E4, A4, C#5. Over G the nearest root above A3 is G4, so the same
        // figure climbs to B5.
        Line sparkle = Figure(Marimba, "1 5 8 10 8 5 8 5", "A3", 0.32f, pan: 0.45f);
        return new Score(tempo: 160)
            .Then(StartChords, [Tune(Chip, Start), .. band])
            .Then(StartChords, [Tune(Brass, Start, 0.9f), sparkle, .. band])
            .Then("D E C#m F#m D E F G", [Tune(Chip, HomeStraight), sparkle, Figure(Strings, "x . . . . . . .", "A3", 0.18f), .. band]);
    }
}
