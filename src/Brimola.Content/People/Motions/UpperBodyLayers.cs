/*
 * Adds up to three layers to an animator controller, one for each public method, all over the same
 * upper body bones. Each layer starts with the empty state Nothing. Clips become states under
 * their own names, and transitions lead from Nothing into them and back. Aims and talk are held
 * while a flag is on, whereas one-shots start on a trigger and return to Nothing once played.
 */
using Brimola.Game;
using static Brimola.Content.People.Motions.BodyLayer;
using static Brimola.Engine.Condition;

namespace Brimola.Content.People.Motions;

/// <summary>Wires the layers that move trunk, head and arms over whatever the legs are doing.</summary>
static class UpperBodyLayers
{
    const string Nothing = Anim.Nothing;
    const float Raise = 0.2f;

    public static void AddAiming(AnimatorController controller, Repertoire clips)
    {
        var layer = AddLayer(controller);
        foreach (var aim in clips.Aims)
        {
            layer.Add(aim);
            // Raising needs all four conditions together, while any one of their opposites lowers.
            // Keep the two lists matched, or an aim could be raised and lowered in turn while its
            // flag stays on.
            layer.Go(Nothing, aim.Name, Raise, On(aim.Name), Off(Anim.Crouch), Off(Anim.Swim), Is(Anim.FlyMove, Anim.Grounded));
            foreach (var lowered in (Condition[])[Off(aim.Name), On(Anim.Crouch), On(Anim.Swim), Above(Anim.FlyMove, Anim.Grounded)])
                layer.Go(aim.Name, Nothing, Raise, lowered);
        }
    }

    public static void AddGestures(AnimatorController controller, Repertoire clips)
    {
        const string Recoil = "recoil";
        var layer = AddLayer(controller);
        layer.Add(clips.Talk).Staggered = true;
        layer.Add(Recoil, clips.Recoil);
        Clip[] oneShots = [.. clips.Gestures, clips.Eat, clips.DrawAndFire];
        Array.ForEach(oneShots, clip => layer.Add(clip));

        // StateNames has to be read after every state is added, so that a shot can break into talk
        // or any gesture. The fade of 0 makes the kick immediate.
        layer.Go(layer.StateNames, Recoil, 0, On(Anim.Fire), On(Anim.Aim));
        PlayOnTrigger(layer, oneShots);
        layer.GoWhenPlayed(Recoil, Nothing, IntoOneShot);
        // Talk is entered only from Nothing. A gesture made in mid-speech ends in Nothing first,
        // and talk resumes from there if its flag is still on.
        layer.Go(Nothing, Anim.Talk, 2 * Raise, On(Anim.Talk));
        layer.Go(Anim.Talk, Nothing, Raise, Off(Anim.Talk));
    }

    public static void AddSwings(AnimatorController controller, Repertoire clips)
    {
        var layer = AddLayer(controller);
        Array.ForEach(clips.Swings, clip => layer.Add(clip));
        PlayOnTrigger(layer, clips.Swings);
    }

    static AnimatorLayer AddLayer(AnimatorController controller)
    {
        // Relies on the order of HumanBone: a bone declared between Spine and RightHand joins
        // these layers.
        var upperBody = HumanRig.Bones.Where(bone => bone is >= HumanBone.Spine and <= HumanBone.RightHand);
        var layer = controller.AddLayer(upperBody.Select(bone => bone.ToString()));
        layer.Add(Nothing);
        return layer;
    }

    /// <summary>Every state takes every trigger, so that none stays latched to go off at some odd later moment.</summary>
    static void PlayOnTrigger(AnimatorLayer layer, Clip[] clips)
    {
        foreach (var clip in clips)
            layer.Go(layer.StateNames, clip.Name, IntoOneShot, On(clip.Name));
        foreach (var clip in clips)
            layer.GoWhenPlayed(clip.Name, Nothing, OutOfOneShot);
    }
}
