/*
 * Builds one world and measures it in stages that build on each other: single queries, a
 * controller, frames with standing and moving figures, and at last ragdolls. The order matters,
 * since the later stages inherit what the earlier ones left behind, such as the player and the
 * turned figures. Positions come from one random stream and the figures are kept in a list for
 * WalkFigures and the ragdoll stage.
 */
using Brimola.Tests;

namespace Brimola.Benchmarks;

/// <summary>A school's worth of physics: scenery, doors, loose props, walking figures with sensors, and then ragdolls.</summary>
sealed class PhysicsBenchmark : IBenchmark
{
    const int Blocks = 5000;
    const int Doors = 60;
    const int Props = 200;
    const int Figures = 70;
    const int Ragdolls = 30;
    const int SensorLayer = 9;
    const float Side = 120;

    readonly RandomStream random = new(1);
    readonly List<Dummy> figures = [];

    public string Name => "physics";

    public void Run(Report report)
    {
        // Keeps the water sensors from meeting the layer of the figures that carry them.
        Physics.SetLayersCollide(SensorLayer, Dummy.Layer, false);
        BuildSchool();
        report.TimeOnce($"first query among {Blocks} colliders", () => Physics.Linecast(Vector3.Zero, Vector3.One));

        Vector3[] eyes = [.. Enumerable.Range(0, 1000).Select(_ => Anywhere(1.5f))];
        // The offset is 15 m long, as 9² + 12² = 15².
        report.TimeEach("line of sight, 15 m", eyes.Length, i => Physics.Linecast(eyes[i], eyes[i] + new Vector3(9, 0, 12), mask: 1));

        var player = new Node("Player") { Position = Anywhere(0.7f) }.Add(new CharacterController { Radius = 0.2f, Height = 1.2f });
        // The small downward part presses the player to the ground, and the changing yaw bends its
        // way instead of letting it run straight on.
        report.TimeEach("controller move", 5000, i => player.Move(Quaternion.Yaw(i) * new Vector3(0, -0.02f, 0.075f)));

        report.TimeEach("frame, all standing", 3000, _ => Frame.Step());
        // Moves the figures without stepping a frame, so that this cost can be told from that of
        // the combined row below.
        report.TimeEach($"posing {Figures} figures alone", 3000, _ => WalkFigures());
        report.TimeEach("posing and frame", 3000, _ =>
        {
            WalkFigures();
            Frame.Step();
        });

        List<Dummy> fallen = figures[..Ragdolls];
        fallen.ForEach(figure => figure.SetLimp(true));
        report.TimeEach($"frame, {Ragdolls} ragdolls thrown about", 600, frame =>
        {
            // Throws at most one ragdoll a frame, and each once in 60 frames: frame 65 throws
            // number 5, while frame 45 throws none.
            for (int i = frame % 60; i < Ragdolls; i += 60)
                fallen[i].Hips.AddImpulse(Vector3.Up * 50);
            Frame.Step();
        });
        // These frames are not timed; they give the ragdolls time to settle before the sleepers
        // are counted.
        for (int frame = 0; frame < 600; frame++)
            Frame.Step();
        report.Add("ragdolls asleep 10 s later", fallen.Count(figure => figure.Hips.IsSleeping), $"of {Ragdolls}");
        report.TimeEach($"frame, {Ragdolls} ragdolls at rest", 3000, _ => Frame.Step());
    }

    /// <summary>
    /// Draws twice from the shared stream, so an added or removed call shifts the positions that
    /// are drawn after it.
    /// </summary>
    Vector3 Anywhere(float height) => new(random.Range(0, Side), height, random.Range(0, Side));

    void BuildSchool()
    {
        // Two metres thick and centred at -1, which puts its surface at 0.
        new Node("Ground") { Position = Vector3.Down }.Add(new BoxCollider { Size = new(1000, 2, 1000) });
        // The blocks lie at three heights, 0.35, 3.35 and 6.35.
        for (int i = 0; i < Blocks; i++)
            new Node("Desk") { Position = Anywhere(0.35f + 3 * (i % 3)) }.Add(new BoxCollider { Size = new(0.7f, 0.7f, 0.5f) });
        for (int i = 0; i < Doors; i++)
            AddSensor(new Node("Door") { Position = Anywhere(1) }, 1.5f);
        for (int i = 0; i < Props; i++)
        {
            var prop = new Node("Prop") { Position = Anywhere(1) };
            prop.Add(new BoxCollider { Size = new(0.3f) });
            prop.Add<Rigidbody>();
            if (i % 4 == 0)
                AddSensor(prop, 0.3f);
        }

        // In classes of ten, a desk apart. Each has a sensor for water, and one on a foot for kicks.
        for (int i = 0; i < Figures; i++)
        {
            // As 5 and 2 have no common factor, the two remainders give ten different places in a
            // class. Figure 27 stands at x = 10 + 30 + 3 = 43 and z = 61.5.
            var figure = new Dummy(new Vector3(10 + i / 10 * 15 + i % 5 * 1.5f, 0, 60 + i % 2 * 1.5f));
            Node water = figure.Shell.Node.AddChild("Water", Vector3.Up * 0.5f);
            water.Layer = SensorLayer;
            AddSensor(water, 0.3f);
            figure["RightFoot"].Node.Add<Listener>();
            figures.Add(figure);
        }
    }

    static void AddSensor(Node node, float radius)
    {
        node.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        node.Add<Listener>();
    }

    void WalkFigures()
    {
        foreach (Dummy figure in figures)
        {
            figure.Shell.Node.Turn(0, 0.25f, 0);
            figure.Shell.Node.MoveLocal(Vector3.Forward * 1.5f * Time.Delta);
        }
    }

    /// <summary>
    /// The handler is empty, so the work measured is that of the engine and not of a reaction.
    /// </summary>
    sealed class Listener : Behaviour
    {
        protected override void OnTriggerStay(Collider other)
        {
        }
    }
}
