using Brimola.Game;

namespace Brimola.Content.People;

/// <summary>
/// Brings the face of the body on its node to life. Whichever face the rules have put on, it is swapped for the version that
/// blinks, shows the actor's mood, or has turned green.
/// </summary>
internal sealed class Face : Behaviour
{
    private const float BlinkSeconds = 0.13f;
    private const float MoodSeconds = 5;
    private const float FarthestSeen = 12;

    private static readonly EyeShape[] GirlsEyes = [EyeShape.Gentle, EyeShape.Keen, EyeShape.Round, EyeShape.Round];
    private static readonly RandomStream Chance = new(7);

    private MeshRenderer body = null!;
    private Character? actor;
    private Material? given;
    private Material? shown;
    private FaceLook givenLook;
    private (Expression, bool Undead) showing;
    private int slot;
    private float untilBlink = Chance.Range(0.5f, 4f);
    private Mood mood;
    private float moodLeft;

    /// <summary>Holds one expression, whatever happens.</summary>
    public Expression? Held { get; set; }

    protected override void OnStart() => (body, actor) = (Require<MeshRenderer>(), Node.GetInParents<Character>());

    protected override void OnLateUpdate()
    {
        untilBlink -= Time.Delta;
        if (untilBlink < -BlinkSeconds)
            untilBlink = Chance.Range(1.5f, 5f);

        bool isNew = body.Materials[slot] != shown;
        if (isNew && !FindGivenFace())
            return;

        var expression = Held ?? ExpressionNow();
        bool undead = givenLook.Undead || (actor != null && actor.type.IsZombie);
        if (isNew || (expression, undead) != showing)
        {
            showing = (expression, undead);
            body.Materials[slot] = shown = (Personalised(givenLook) with { Expression = expression, Undead = undead }).Material;
        }
        shown!.Shader = given!.Shader;
    }

    private bool FindGivenFace()
    {
        for (int i = 0; i < body.Materials.Length; i++)
        {
            if (FaceLook.TryRead(body.Materials[i], out var look))
            {
                (slot, given, givenLook) = (i, body.Materials[i], look);
                return true;
            }
        }
        return false;
    }

    /// <summary>The rules' tables know one shape of eye for girls and no eye colour for boys.</summary>
    private FaceLook Personalised(FaceLook look)
    {
        if (actor == null || Node.Name == Figure.FixedBodyName || look.Undead)
            return look;
        return actor.IsMale
            ? look with { Eyes = HairColors.Eyes[Math.Clamp(actor.eyeColor, 0, Looks.LastBoyColor)] }
            : look with { Shape = actor.model == BodyModel.Second ? EyeShape.Keen : GirlsEyes[actor.no % GirlsEyes.Length] };
    }

    private Expression ExpressionNow()
    {
        var resting = untilBlink < 0 && (actor == null || actor.distCamera < FarthestSeen) ? Expression.Blinking : Expression.Calm;
        if (actor == null)
            return resting;

        // The mood is read from what the face operations record: our painted face has no bones for a motion to pull into a frown,
        // and no overhead mark stands for anger, so without it an angry actor would never look so.
        // A fright is not always called off, so a mood wears off by itself.
        moodLeft = actor.emotionFace != mood ? MoodSeconds : moodLeft - Time.Delta;
        mood = actor.emotionFace;

        if (actor.isDead)
            return Expression.KnockedOut;
        if (actor.sleep || (actor.anim != null && actor.anim.State(0).Is(Anim.Sleep)))
            return Expression.Blinking;
        if (moodLeft > 0 && mood is Mood.Angry or Mood.Scared)
            return mood == Mood.Angry ? Expression.Angry : Expression.Scared;
        if (IsShowing(actor.SmileImage) || (actor.heart != null && actor.heart.IsPlaying))
            return Expression.Happy;
        return IsShowing(actor.NamidaImage) ? Expression.Sad : IsShowing(actor.WarnImage) ? Expression.Scared : resting;
    }

    private static bool IsShowing(Renderer? mark) => mark != null && mark.Enabled;
}
