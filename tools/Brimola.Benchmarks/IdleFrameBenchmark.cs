namespace Brimola.Benchmarks;

/// <summary>A frame in which nothing new happens: behaviours update, routines wait and poll, and none of it should allocate.</summary>
sealed class IdleFrameBenchmark : IBenchmark
{
    const int Idlers = 500;

    public string Name => "idle-frame";

    public void Run(Report report)
    {
        for (int i = 0; i < Idlers; i++)
            new Node("Idler").Add<Idler>();
        report.TimeEach($"frame of {Idlers} behaviours", 5000, _ => Frame.Step());
    }

    sealed class Idler : Behaviour
    {
        static readonly Wait Pause = Wait.Seconds(0.1f);

        protected override void OnStart() => StartRoutine(Linger());

        protected override void OnUpdate() => Node.Turn(0, 1, 0);

        static IEnumerator Linger()
        {
            while (true)
            {
                yield return Wait.NextFrame;
                yield return Pause;
            }
        }
    }
}
