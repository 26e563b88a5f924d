/*
 * Times frames of 70 actors that share one rig and controller, first as they are and then with
 * AlwaysPose set, so the two results can be compared. The renderers stay disabled in both runs.
 * Step sets the inputs of the animators and then advances the world by one frame.
 */
using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Benchmarks;

/// <summary>A school's worth of animators, half of them walking and all of them greeting now and then.</summary>
sealed class AnimatorBenchmark : IBenchmark
{
    const int Actors = 70, FramesBetweenGreetings = 600;

    public string Name => "animators";

    public void Run(Report report)
    {
        // Comes before AddActor, which reads the same controller and would otherwise take the cost
        // of building it out of this row.
        report.TimeOnce("building the clips and the controller", () => _ = ActorAnimator.Human);
        Animator[] animators = [.. Enumerable.Range(0, Actors).Select(_ => AddActor())];

        report.TimeEach($"{Actors} unseen", 3000, frame => Step(animators, frame));
        Array.ForEach(animators, animator => animator.AlwaysPose = true);
        report.TimeEach($"{Actors} posed", 3000, frame => Step(animators, frame));
    }

    static Animator AddActor()
    {
        var actor = new Node("Actor");
        actor.Add(new SkinnedMeshRenderer { Bones = new Skeleton(actor, Rigs.Humanoid).Bones, Enabled = false });
        return actor.Add(new Animator { Rig = Rigs.Humanoid, Controller = ActorAnimator.Human });
    }

    static void Step(Animator[] animators, int frame)
    {
        for (var i = 0; i < animators.Length; i++)
        {
            float speed = i % 2;
            animators[i].Set(Anim.Speed, speed);
            animators[i].Node.MoveLocal(Vector3.Forward * speed * Time.Delta);
            // Spreads the greetings over the 600 frames: actor 1 greets at frame 8 (600 / 70,
            // rounded down) and actor 69 at frame 591.
            if (frame % FramesBetweenGreetings == i * FramesBetweenGreetings / Actors)
                animators[i].Trigger(Anim.Greet);
        }
        Frame.Step();
    }
}
