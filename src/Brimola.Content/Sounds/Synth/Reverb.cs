namespace Brimola.Content.Sounds.Synth;

/// <summary>A room's echo: parallel feedback delays that lose their treble, then all-pass delays that smear them.</summary>
sealed class Reverb(float liveliness, int variant)
{
    const float TrebleKept = 0.65f;
    const float Smear = 0.5f;

    // Prime lengths, in samples, so that the echoes never line up. The variant sets the two ears apart.
    readonly Delay[] echoes = Delays(variant, 1123, 1277, 1409, 1511, 1637, 1789);
    readonly Delay[] smears = Delays(variant, 557, 337, 223);

    public float Process(float input)
    {
        float sum = 0;
        foreach (Delay echo in echoes)
        {
            sum += echo.Oldest;
            echo.Dulled += (echo.Oldest - echo.Dulled) * TrebleKept;
            echo.Push(input + echo.Dulled * liveliness);
        }

        foreach (Delay smear in smears)
        {
            float fed = sum + smear.Oldest * Smear;
            sum = smear.Oldest - fed * Smear;
            smear.Push(fed);
        }

        return sum / echoes.Length;
    }

    static Delay[] Delays(int variant, params int[] lengths) => [.. lengths.Select(length => new Delay(length + 23 * variant))];

    sealed class Delay(int length)
    {
        readonly float[] line = new float[length];
        int cursor;

        public float Dulled { get; set; }

        public float Oldest => line[cursor];

        public void Push(float sample)
        {
            line[cursor] = sample;
            cursor = cursor + 1 == line.Length ? 0 : cursor + 1;
        }
    }
}
