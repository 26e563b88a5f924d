/*
 * Times frames in which a camera turns among 3000 renderers sharing one triangle mesh, while 200
 * of them also run a WillDraw handler.
 */
namespace Brimola.Benchmarks;

/// <summary>A frame in which the camera turns among much scenery and a crowd whose visibility the rules follow.</summary>
sealed class VisibilityBenchmark : IBenchmark
{
    const int Renderers = 3000;
    const int Watched = 200;

    public string Name => "visibility";

    public void Run(Report report)
    {
        var mesh = new Mesh { Positions = [Vector3.Zero, Vector3.Up, Vector3.Right], Normals = new Vector3[3], Indices = [0, 1, 2] };
        var random = new RandomStream(1);
        Camera camera = new Node("Camera").Add<Camera>();
        for (int i = 0; i < Renderers; i++)
        {
            Renderer renderer = new Node("Thing") { Position = random.InsideUnitSphere() * 100 }.Add(new MeshRenderer { Mesh = mesh });
            // The renderer is declared inside the loop, so each handler captures and turns its own
            // node instead of all sharing the last one.
            if (i < Watched)
                renderer.WillDraw += () => renderer.Node.Turn(0, 1, 0);
        }

        report.TimeEach($"frame of {Renderers} renderers, {Watched} watched", 5000, _ =>
        {
            // The turn comes before the step, so each timed frame sees a new view.
            camera.Node.Turn(0, 1, 0);
            Frame.Step();
        });
    }
}
