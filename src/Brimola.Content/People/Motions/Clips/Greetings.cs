/*
 * Builds the clips of greetings, talk and affection as variations on the Standing pose. Most play
 * once through timed poses; Talk loops and Hug is computed from a phase. Times rise and stay below
 * the clip's length, and a pose given at two successive times is held between them. Clips are
 * known by their Anim names, which can differ from the methods': Bow is Greet and Peck is Kiss.
 */
using Brimola.Game;
using static Brimola.Content.People.Motions.Motion;
using static Brimola.Content.People.Motions.Pose;
using static Brimola.Content.People.Side;

namespace Brimola.Content.People.Motions;

/// <summary>What people do toward one another.</summary>
static class Greetings
{
    static readonly Pose HandsBehind = Standing.Hands(-0.06f, -0.3f, -0.13f).Elbows(1, -0.2f, -0.4f);

    public static Clip Bow()
    {
        var attention = Standing.Trunk(-3).Hands(0.06f, -0.38f, 0.01f);
        var bowed = Standing.Hips(0, -0.01f, -0.06f).Pelvis(20).Trunk(24).Head(10).HandsAt(0.18f, 0.7f, 0.03f);
        return Once(Anim.Greet, 1.8f, Standing, (0.25f, attention), (0.7f, bowed), (1.05f, bowed), (1.5f, attention));
    }

    public static Clip WaveHello()
    {
        // Outward from -1 to 1 carries the hand from 0.15 to 0.31 to the side and tips the fingers
        // the same way, from -0.3 to 0.7.
        Pose Waving(float outward) => Standing.Hips(-0.015f, -0.008f, 0).Trunk(-2, 0, 6).Head(-3, 0, 6)
            .Hand(Right, 0.23f + 0.08f * outward, 0.2f, 0.1f).ElbowDown(Right)
            .Fingers(Right, new(0.2f + 0.5f * outward, 1, 0), Vector3.Left);
        return Once(Anim.Greet2, 1.8f, Standing,
            (0.2f, Standing.Hand(Right, 0.14f, -0.08f, 0.22f)),
            (0.4f, Waving(-1)), (0.6f, Waving(1)), (0.8f, Waving(-1)), (1, Waving(1)), (1.2f, Waving(-1)),
            (1.5f, Standing.Hand(Right, 0.14f, -0.12f, 0.22f)));
    }

    /// <summary>A jaunty salute, the other hand on the hip.</summary>
    public static Clip Salute()
    {
        var salute = Standing.Hips(0.025f, -0.01f, 0).Pelvis(0, 0, 3).Trunk(-4, 0, -2).Head(-3, 0, -8)
            .Hand(Left, 0.04f, -0.27f, 0.02f).Elbows(1, -0.1f, -0.2f)
            .Hand(Right, 0.1f, 0.25f, 0.17f).Fingers(Right, new(-0.8f, 0.7f, 0), Vector3.Back);
        // Built on the salute, so the body and the hand on the hip stay put while the right hand
        // is flung out.
        var flung = salute.Hand(Right, 0.26f, 0.2f, 0.2f).Fingers(Right, new(0.5f, 0.8f, 0.4f), Vector3.Left);
        return Once(Anim.Greet4, 1.7f, Standing,
            (0.2f, Standing.Hand(Right, 0.15f, -0.05f, 0.24f)), (0.45f, salute), (0.9f, salute), (1.15f, flung));
    }

    public static Clip Talk()
    {
        // Hands places both, then Hand moves the speaking side alone, so their order matters. An
        // up of 0.05 puts that hand at -0.09 and tilts the head by -1.5; side.Sign mirrors the
        // turns.
        Pose Saying(Side side, float up) => Standing.Trunk(2, -5 * side.Sign).Head(-30 * up, 4 * side.Sign, 4 * side.Sign)
            .Hands(0.04f, -0.27f, 0.16f).Hand(side, 0.12f, -0.14f + up, 0.23f).Fingers(side, new(0.4f, 0.2f, 1), new(1, 0.7f, 0));
        var shrug = Standing.Head(-4, 0, 5).Hands(0.17f, -0.15f, 0.19f).Fingers(new(0.7f, 0.2f, 1), new(1, 0.5f, 0));
        var listening = Standing.Hands(0, -0.29f, 0.16f);
        // The loop rests on listening rather than Standing, so the hands stay in front when the
        // shrug at 4.7 s runs round to the first words at 0.6 s.
        return Loop(Anim.Talk, 5.5f, listening,
            (0.6f, Saying(Right, 0.05f)), (1, Saying(Right, -0.04f)), (1.4f, Saying(Right, 0.05f)),
            (2.1f, listening.Head(9)), (2.5f, listening.Head(-2)), (2.9f, listening.Head(8)),
            (3.6f, Saying(Left, 0.04f)), (4, Saying(Left, -0.04f)), (4.7f, shrug));
    }

    /// <summary>A peck on the cheek. The one who gives it and the one who stands side-on to get it both lean forward.</summary>
    public static Clip Peck()
    {
        var shy = HandsBehind.Head(14, 0, 6);
        var peck = HandsBehind.Tiptoe(14).Hips(0, 0.015f, 0).Trunk(13).Head(-10, 0, -6);
        // One clip serves both partners, so the lean held from 1.9 to 2.5 s has to suit the two at
        // once.
        return Once(Anim.Kiss, 5.6f, Standing,
            (0.6f, shy), (1.2f, shy.Head(4, 0, -4)), (1.9f, peck), (2.5f, peck),
            (3.2f, HandsBehind.Trunk(-3)), (3.9f, shy.Trunk(2, 10)), (4.5f, shy.Trunk(2, -10)), (5, HandsBehind));
    }

    /// <summary>A friendly hug with a pat on the back.</summary>
    public static Clip Hug() => Cycle(Anim.Hug, 2.4f, phase => Standing
        .Trunk(5, 4 * Wave(phase), -9)
        .Head(0, -15, -8)
        .Hand(Left, 0.03f, -0.08f, 0.35f)
        .Hand(Right, 0.03f + 0.025f * Wave(phase, 4), 0.02f, 0.35f)
        .Elbows(1, -0.2f, 0));

    /// <summary>The cafe's charm: a heart made with the hands, swayed to each side and sent off.</summary>
    public static Clip SendHeart()
    {
        // Reaching forward also lifts the hands and leans the trunk: 0.16 gives a lean of 0, and
        // 0.37 gives 5.25. A full sway turns the trunk by 14 and the head back by 8, so the face
        // follows only in part.
        Pose Heart(float right, float forward) => Standing.Hips(0.04f * right, -0.02f, 0).Trunk(25 * forward - 4, 14 * right, -9 * right)
            .Head(-3, -8 * right, -9 * right).Hands(-0.05f, -0.1f + 0.2f * forward, forward).ElbowsDown()
            .Fingers(new(-0.7f, 0.8f, 0.2f), new(-0.3f, -0.3f, -1));
        var sent = Heart(0, 0.37f).Foot(Left, StanceWidth, 0.18f, -0.24f, 80);
        return Once(Anim.HeartInjection, 2.6f, Standing,
            (0.3f, Heart(0, 0.2f)), (0.65f, Heart(-1, 0.22f)), (1.05f, Heart(1, 0.22f)), (1.35f, Heart(0, 0.16f)),
            (1.6f, sent), (2.1f, sent));
    }
}
