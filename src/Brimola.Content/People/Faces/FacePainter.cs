/*
 * Paints the texture for one FaceLook, features first and the colours of hair below them. Sheet
 * gives the texture a callback, which fills two areas of the FaceSheet: the face, through a
 * FacePainter, and the strip of hair colours, through HairColors. Within the face the order of
 * calls is the order of layers, from skin through cheeks and eyes to the mouth, so a later step
 * covers an earlier one. Every step reads the same look and changes nothing in it. Undead is
 * checked in several steps, and there it can outrank the expression or the eye shape.
 */
using SkiaSharp;

namespace Brimola.Content.People;

/// <summary>Paints a face, in centimetres on the figure. An eye is drawn around its own middle, with +x toward the temple.</summary>
internal sealed class FacePainter(Brush brush, FaceLook look)
{
    /// <summary>
    /// Measured from the middle of the face to the middle of each eye. With EyeSize, an outer
    /// corner drawn at x 3.5 lands at 7.2 + 3.5 × 1.08 = 10.98.
    /// </summary>
    private const float EyeX = 7.2f;
    private const float EyeY = 134f;
    private const float EyeSize = 1.08f;
    private const float MouthY = 126.9f;

    private static readonly Color Living = Color.Hex(0xFCD9C6);
    private static readonly Color Undead = Color.Hex(0xB4D3A2);
    private static readonly Color Lash = Color.Hex(0x3A2430);
    private static readonly Color Lip = Color.Hex(0xA8484F);
    private static readonly Color Tongue = Color.Hex(0xF5909A);
    private static readonly Color Blush = Color.Hex(0xFF8F94, 0.5f);

    private Color Skin => look.Undead ? Undead : Living;

    public static Texture Sheet(FaceLook look) => new(FaceSheet.Pixels, FaceSheet.Pixels, canvas => Paint(canvas, look));

    private static void Paint(SKCanvas canvas, FaceLook look)
    {
        Brush.Paint(canvas, FaceSheet.Face, brush => new FacePainter(brush, look).Paint());
        // Hair that is part of a body takes its colour from this strip on the face texture, so no
        // second material is needed. Its ribbon end is white.
        Brush.Paint(canvas, FaceSheet.Hair, brush => HairColors.PaintStrip(brush, look.Hair, Palette.White));
    }

    private void Paint()
    {
        brush.Fill(Skin);
        if (!look.Undead)
            brush.Glow(0, 145, 16, 6.5f, (Skin * Color.Hex(0xF0C8C4)).WithAlpha(0.8f));
        // Cheeks come before the eyes, because the undead glow lies right behind the eye and would
        // tint it if painted later.
        brush.BothSides(Cheek);
        brush.Oval(0, 130.1f, 0.42f, 0.3f, Skin * Color.Hex(0xEEB8A8));
        // The negative scale mirrors the left eye, so Eye can be drawn once for both, with its
        // inner corner at negative x.
        foreach (var side in Side.Both)
            brush.At(side.Sign * EyeX, EyeY, () => Eye(side.Sign), side.Sign * EyeSize, EyeSize);
        brush.At(0, MouthY, Mouth);
    }

    private void Cheek()
    {
        // The undead get a dark hollow round the eye in place of the blush, and the early return
        // also skips the happy strokes.
        if (look.Undead)
        {
            brush.Glow(EyeX, EyeY - 0.8f, 5.4f, 5.8f, Palette.Purple.WithAlpha(0.55f));
            return;
        }

        brush.Glow(9.6f, 128.6f, 3.6f, 2.1f, look.Shape == EyeShape.Boyish ? Blush.WithAlpha(0.28f) : Blush);
        if (look.Expression == Expression.Happy)
            brush.Line("M8 128.4 l.5 1.1 M9.3 128.4 l.5 1.1 M10.6 128.4 l.5 1.1", 0.22f, Palette.Red.WithAlpha(0.6f));
    }

    /// <param name="side">-1 for the mirrored eye, whose highlights must still come from the same light.</param>
    private void Eye(float side)
    {
        Brow();
        // The three shut cases must not read look.Eyes: FaceLook.Material clears that colour for
        // them so that their pictures can be shared.
        switch (look.Expression)
        {
            case Expression.Blinking:
                brush.Shape("M-3 -.5 Q0 -2.9 3.9 -.1 Q.2 -1.7 -3 -.5Z", Lash);
                brush.Line("M-3 -.5 Q0 -2.4 3.6 -.3", 0.4f, Lash);
                break;
            case Expression.Happy:
                brush.Line("M-2.8 -.9 Q.2 3.4 3.2 -.9", 0.8f, Lash);
                break;
            case Expression.KnockedOut:
                brush.Line("M-2.1 -2.1 L2.1 2.1 M-2.1 2.1 L2.1 -2.1", 0.8f, Lash);
                break;
            default:
                OpenEye(side);
                break;
        }
    }

    private void OpenEye(float side)
    {
        // The upper lid runs from the inner corner to the outer one; the same curve bounds the white.
        string lid = look.Expression == Expression.Angry ? "M-3 .6 C-1.5 1.4 1.6 2.9 3.5 2.5" : look.Shape switch
        {
            EyeShape.Keen => "M-3 1 C-2.2 3.3 1.6 3.8 3.6 2.2",
            EyeShape.Gentle => "M-3 1.8 C-1.8 4 2.2 3.6 3.6 .3",
            EyeShape.Boyish => "M-3 1.5 C-2 2.9 2 3.2 3.5 1.6",
            _ => "M-3 1.4 C-2.2 4.2 2.4 4.3 3.5 1.2",
        };
        // The lid ends at the outer corner, and this tail carries on from there round the bottom
        // to (-3, .6). A new lid must therefore run in the same direction and stay open; Z bridges
        // what is left to its start, such as .6 up to 1.4 for a round eye.
        brush.Within(lid + " C3.7 -1.8 2.6 -3.6 .2 -3.6 C-2.2 -3.6 -3.2 -1.6 -3 .6Z", () =>
        {
            brush.Fill(look.Undead ? Color.Hex(0xFFF6C8) : Color.White);
            if (look.Undead || look.Expression == Expression.Scared)
                Stare(side);
            else
                Iris(side);
            // Half of this wide stroke falls outside the clip, which leaves a soft shadow about
            // 1.1 deep below the lid.
            brush.Line(lid, 2.2f, Lash.WithAlpha(0.2f));
        });

        // Drawn again outside the clip, so that the full width of the lash covers the edge of the
        // white.
        brush.Line(lid, look.Shape == EyeShape.Boyish ? 0.65f : 0.85f, Lash);
        if (look.Shape != EyeShape.Boyish)
            brush.At(0, LashHeight, () => brush.Shape("M2.6 .9 L4.7 1 L3.8 0 L3.5 -1.3 L3.1 -.2Z", Lash));
        brush.Line("M-.8 -3.65 Q.6 -3.9 1.8 -3.35", 0.24f, Lash.WithAlpha(0.6f));
        if (look.Expression == Expression.Sad)
            brush.Patch("M2.9 -2.6 C4.6 -4.8 3.9 -5.9 2.9 -5.9 C1.9 -5.9 1.2 -4.8 2.9 -2.6Z", Palette.Glass, Palette.Blue, 0.15f);
    }

    /// <summary>
    /// Keeps the outer lash on the end of the lid, so it must follow the curves in OpenEye: the
    /// angry lid ends at 2.5, the keen one at 2.2 and the gentle one at .3. Anger outranks the
    /// shape in both places.
    /// </summary>
    private float LashHeight => look.Expression == Expression.Angry ? 2.2f : look.Shape switch
    {
        EyeShape.Keen => 2.1f,
        EyeShape.Gentle => 0.7f,
        _ => 1.5f,
    };

    private void Iris(float side)
    {
        // Two half ellipses from x -2.55 to 2.35, so the middle is at -0.1, which is why the marks
        // below carry that offset. The surrounding clip still applies, and a low lid such as the
        // boyish one cuts off the top.
        const string iris = "M-2.55 0 A2.45 3.5 0 1 0 2.35 0 A2.45 3.5 0 1 0 -2.55 0Z";
        brush.Within(iris, () =>
        {
            brush.Blend(new(0, 2.8f), new(0, -3), (0, look.Eyes.Darker(0.62f)), (0.55f, look.Eyes), (1, look.Eyes.Lighter(0.3f)));
            brush.Oval(-0.1f, -2.5f, 1.6f, 1, look.Eyes.Lighter(0.55f));
            brush.Oval(-0.1f, 0.2f, 1.1f, 1.7f, look.Eyes.Darker(0.72f));
        });
        brush.Line(iris, 0.26f, look.Eyes.Darker(0.6f));
        // Multiplying by side undoes the mirroring. The right eye has this highlight at 0.85; the
        // left has it at -1.05, which the mirrored brush puts at +1.05, so both lie toward the
        // same side of the figure.
        brush.Oval(side * 0.95f - 0.1f, 1.25f, 0.85f, 0.95f, Color.White);
        brush.Dot(-side * 1.15f - 0.1f, -1.4f, 0.4f, Color.White);
    }

    /// <summary>Tiny pupils; a zombie's do not match.</summary>
    private void Stare(float side)
    {
        float radius = look.Undead && side < 0 ? 0.8f : 1.35f;
        brush.Dot(0, 0, radius, look.Undead ? Palette.Red : look.Eyes);
        brush.Dot(0, 0, radius * 0.5f, Lash);
    }

    private void Brow()
    {
        // Heights run from the nose to the temple: angry brows rise from 3.2 to 5.4, sad ones fall
        // from 6.2 to 4.7.
        string brow = look.Expression switch
        {
            Expression.Angry => "M-2.8 3.2 L2.6 5.4",
            Expression.Sad or Expression.Scared or Expression.KnockedOut => "M-2.4 6.2 Q0 4.9 2.8 4.7",
            _ => "M-2.1 5.6 Q.3 6.5 2.7 5.5",
        };
        brush.Line(brow, look.Shape == EyeShape.Boyish ? 0.7f : 0.4f, Color.Lerp(look.Hair, Lash, 0.45f));
    }

    private void Mouth()
    {
        // An undead mouth ignores the expression, except that a knocked-out one falls through to
        // the same wavy line as the living.
        if (look.Undead && look.Expression != Expression.KnockedOut)
        {
            OpenMouth("M-2.9 .7 Q0 1.7 2.8 .2 Q2.6 -2.2 0 -1.9 Q-2.5 -2.1 -2.9 .7Z");
            brush.Shape("M-1.8 1.1 h1.1 v-1.2 h-1.1Z M.7 1 h1.1 v-1 h-1.1Z", Palette.White);
            brush.Line("M6.5 .2 L11 2.2 M7.3 1.4 l.7 -1.6 M8.6 2 l.7 -1.6 M9.9 2.6 l.7 -1.6", 0.22f, Palette.Forest);
            return;
        }

        switch (look.Expression)
        {
            case Expression.Happy:
                OpenMouth("M-2.1 .7 Q0 .4 2.1 .7 Q1.8 -2.1 0 -2.1 Q-1.8 -2.1 -2.1 .7Z");
                break;
            case Expression.Scared:
                OpenMouth("M-1.7 -1.6 Q-1.8 1.2 0 1.2 Q1.8 1.2 1.7 -1.6 Q0 -2.1 -1.7 -1.6Z");
                break;
            case Expression.Angry or Expression.Sad:
                brush.Line("M-1.4 -.6 Q0 .8 1.4 -.6", 0.36f, Lip);
                break;
            case Expression.KnockedOut:
                // Each t mirrors the previous control point, so the line waves down, up and down
                // over 1.3 + 1.4 + 1.3 = 4, from -2 to 2.
                brush.Line("M-2 -.3 q.65 .9 1.3 0 t1.4 0 t1.3 0", 0.36f, Lip);
                break;
            // Calm and Blinking share this mouth, so a blink changes only the eyes.
            default:
                brush.Line("M-1.6 .4 Q0 -1.1 1.6 .4", 0.38f, Lip);
                break;
        }
    }

    private void OpenMouth(string outline)
    {
        // The tongue reaches down to -3.1, below the outlines used here, and relies on this clip
        // to trim it. The outline is stroked last to cover the cut edge.
        brush.Within(outline, () =>
        {
            brush.Fill(Lip);
            brush.Oval(0, -1.9f, 1.6f, 1.2f, Tongue);
        });
        brush.Line(outline, 0.22f, Lip.Darker(0.25f));
    }
}
