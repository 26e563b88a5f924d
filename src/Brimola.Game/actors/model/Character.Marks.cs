namespace Brimola.Game;

// The emotion marks that bob beside the head.
public sealed partial class Character
{
    public const string SmileMark = "Smile";
    public const string TearsMark = "Namida";
    public const string WarningMark = "Warn";

    const int MarkBobs = 7;
    const int FramesPerStroke = 10;

    /// <summary>Bobs a mark, and five seconds after that ends the actor's conversation. <paramref name="no2"/> is not used.</summary>
    public IEnumerator EmotionMarkMoving(string name, int no2)
    {
        SpriteRenderer? mark = name switch { SmileMark => SmileImage, TearsMark => NamidaImage, _ => WarnImage };
        if (type.IsZombie || SmileImage == null || NamidaImage == null || WarnImage == null || mark == null || mark.Enabled)
            yield break;

        yield return Bob(mark);
        if (name != WarningMark)
            NormalFace();
        yield return Wait.RealSeconds(5);
        stopTaklingEachOther();
    }

    IEnumerator Bob(SpriteRenderer mark)
    {
        HideMarks();
        mark.Enabled = true;
        Vector3 rest = mark.Node.LocalPosition;
        try
        {
            for (int frame = 0; frame < MarkBobs * 2 * FramesPerStroke && mark != null; frame++)
            {
                float lift = 1 - MathF.Abs(frame % (2 * FramesPerStroke) - FramesPerStroke) / FramesPerStroke;
                mark.Node.LocalPosition = Maths.Slerp(rest, rest + Vector3.Up * 2, lift);
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            // All three go, so a mark that has taken over in the meantime ends with this one.
            if (mark != null)
                mark.Node.LocalPosition = rest;
            HideMarks();
        }
    }

    void HideMarks()
    {
        foreach (SpriteRenderer? mark in (ReadOnlySpan<SpriteRenderer?>)[SmileImage, NamidaImage, WarnImage])
        {
            if (mark != null)
                mark.Enabled = false;
        }
    }
}
