namespace Brimola.Game;

/// <summary>A student's desk, on which the lesson's things lie while its owner sits there during a lesson.</summary>
public sealed class desk : Behaviour
{
    const float Interval = 2;
    const float SeatReach = 0.5f;
    const float OwnerReach = 0.6f;

    /// <summary>The lesson's things.</summary>
    public Node? ob1, ob2;

    /// <summary>The number of the student whose seat is at this desk.</summary>
    public int owner = Character.Nobody;

    /// <summary>Seconds until it next looks at its owner.</summary>
    public float timer = Interval;

    Main? main;

    protected override void OnStart()
    {
        main = Main.FindInScene();
        owner = Main.studentChair.FindIndex(seat => seat != null && seat.DistanceTo(Node) < SeatReach);
        Show(ob1, false);
        Show(ob2, false);
    }

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;
        timer = Interval;

        Character? student = Main.Actor(owner);
        bool isStudying = student != null && IsStudying(student);
        Show(ob1, isStudying);
        Show(ob2, isStudying);
        if (student != null)
            Show(student.ob1, isStudying);
    }

    bool IsStudying(Character student) =>
        main != null && TimeOfDay.IsLesson(main.datetime) && student.taikuNo == Club.None && student.Node.DistanceTo(Node) < OwnerReach;

    static void Show(Node? thing, bool shown)
    {
        if (thing != null)
            thing.Active = shown;
    }
}
