/*
 * Drives a character's face through blend shape weights and bone poses. The expression methods
 * pick a list of shape and weight pairs by the node's name, and Show writes them to the mesh.
 * Shapes that a list leaves out keep the weight they had. AngryFace2 and DeadFace2 pose bones
 * instead, so FindFaceBones must have run before them.
 */
using Weights = (int Shape, float Weight)[];

namespace Brimola;

// Expressions. Each model numbers its blend shapes in its own way.
public sealed partial class test
{
    const int BlinkShape = 6;
    const int LastResetShape = 32;
    /// <summary>
    /// Counted in weight per frame, not per second, so a blink takes longer at a low frame rate.
    /// </summary>
    const int BlinkStep = 10;

    static readonly Expressions Sailor = new(
        Angry: [(15, 100), (5, 100), (18, 60), (31, 50)],
        Scared: [(1, 100), (5, 100), (18, 60), (31, 50)],
        Dead: [(1, 70), (3, 50), (5, 100), (18, 80), (30, 30)],
        Joy: [(2, 100), (7, 50), (29, 100)],
        Sad: [(1, 100), (18, 50)]);

    static readonly Expressions Ponytail = new(
        Angry: [(3, 50), (6, 100), (20, 100), (35, 20), (22, 60)],
        Scared: [(1, 100), (6, 100), (20, 50), (32, 50)],
        Dead: [(1, 50), (6, 100), (17, 100), (20, 40)],
        Joy: [(2, 50), (6, 100), (9, 100), (51, 100)],
        Sad: [(1, 100), (22, 50)]);

    /// <summary>
    /// Keyed by the exact node name; models that number their shapes alike share one entry. An
    /// empty list, as for Scared under EyeGlassSuit, leaves the face as it is.
    /// </summary>
    static readonly Dictionary<string, Expressions> ByModel = new()
    {
        ["halfup_sailor"] = Sailor,
        ["Katame"] = Sailor,
        ["LongPonny"] = Ponytail,
        ["PonnyGirl"] = Ponytail,
        ["EyeGlassSuit"] = new(
            Angry: [(3, 100), (5, 100), (15, 100), (30, 100)],
            Scared: [],
            Dead: [(1, 100), (5, 50), (18, 90), (30, 50)],
            Joy: [(2, 100)],
            Sad: [(1, 100), (18, 50)]),
        ["ZomOyaji"] = new(Angry: [(3, 100), (44, 100)], Scared: [], Dead: [(1, 100), (36, 30)], Joy: [(2, 100)], Sad: [(1, 100)]),
        ["CardiganPink"] = new(
            Angry: [(3, 100), (6, 100), (20, 30)],
            Scared: [(1, 100), (6, 100), (15, 100)],
            Dead: [(1, 70), (6, 100), (16, 100)],
            Joy: [(2, 50), (6, 50), (9, 30), (30, 30), (33, 20)],
            Sad: [(1, 100), (20, 50)]),
        ["Bob"] = new(
            Angry: [(1, 50), (3, 100), (22, 100)],
            Scared: [(1, 50), (6, 100), (22, 100)],
            Dead: [(1, 50), (6, 100), (17, 100)],
            Joy: [(2, 100), (9, 100)],
            Sad: [(1, 100), (22, 50)]),
    };

    /// <summary>The face.</summary>
    public required SkinnedMeshRenderer SkinnedMesh;

    /// <summary>The bones of the jaw, the eyebrows and the eyes.</summary>
    public Node jaw = null!, mayuLeft = null!, mayuRight = null!, eyeLeft = null!, eyeRight = null!;

    public void AngryFace() => Show(face => face.Angry);

    public void ScaredFace() => Show(face => face.Scared);

    public void DeadFace() => Show(face => face.Dead);

    public void JoyFace() => Show(face => face.Joy);

    public void SadFace() => Show(face => face.Sad);

    public void NormalFace()
    {
        // The upper bound is included, so shapes 0 to 32 go to zero. Bones moved by AngryFace2 or
        // DeadFace2 are not put back.
        for (int shape = 0; shape <= LastResetShape; shape++)
            SkinnedMesh.SetShapeWeight(shape, 0);
    }

    public void DeadFace2()
    {
        // These are absolute positions in the parent bone's space, so a second call changes
        // nothing more.
        eyeLeft.LocalPosition = new Vector3(-0.02089f, 0.0113f, 0.023207f);
        eyeRight.LocalPosition = new Vector3(-0.02088f, 0.013f, -0.0232f);
    }

    public void AngryFace2()
    {
        mayuRight.LocalAngles = new Vector3(0, 0, 12);
        mayuLeft.LocalAngles = new Vector3(0, 0, -12);
        jaw.LocalPosition = new Vector3(-0.0064f, -0.0497f, 0);
    }

    /// <summary>Blinks for ever.</summary>
    public IEnumerator Mabataki()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(2f, 4f));
            for (float travelled = 0; travelled <= 2 * BlendShape.FullWeight; travelled += BlinkStep)
            {
                // Rises and falls in a triangle. With a full weight of 100, travelled values of 0,
                // 70, 100, 130 and 200 give weights of 0, 70, 100, 70 and 0, so the last step
                // leaves the shape at zero.
                SkinnedMesh.SetShapeWeight(BlinkShape, BlendShape.FullWeight - MathF.Abs(BlendShape.FullWeight - travelled));
                yield return Wait.NextFrame;
            }
        }
    }

    void FindFaceBones()
    {
        // A missing bone throws here, with its name and the model's path, instead of surfacing as
        // a null in a later pose.
        Node Bone(string name) => Node.FindDeepContaining(name) ?? throw new MissingContentException($"bone {name} under {Node.Path}");

        (jaw, mayuLeft, mayuRight) = (Bone("jaw"), Bone("eyebrow_b_Left"), Bone("eyebrow_b_Right"));
        (eyeLeft, eyeRight) = (Bone("eye_Left"), Bone("eye_Right"));
    }

    void Show(Func<Expressions, Weights> pick)
    {
        // A model without an entry keeps its present face, without an error.
        if (!ByModel.TryGetValue(Node.Name, out Expressions? face))
            return;
        foreach (var (shape, weight) in pick(face))
            SkinnedMesh.SetShapeWeight(shape, weight);
    }

    sealed record Expressions(Weights Angry, Weights Scared, Weights Dead, Weights Joy, Weights Sad);
}
