namespace Brimola.Game;

// The actor registry. Numbers are never reused: a removed actor leaves a slot that reads as empty.
public sealed partial class Main
{
    /// <summary>The length of every table that is indexed by actor number. Late zombies have higher numbers.</summary>
    public const int maxPlayer = 70;
    public const int playerNo = 2;
    public const int classMax = 6;
    public const int classStudentMax = 8;

    /// <summary>The number of the first class teacher; the students come before.</summary>
    public const int TeacherStartNo = classMax * classStudentMax;

    /// <summary>The actors' scene objects by actor number.</summary>
    public static List<Node?> ch = [];

    /// <summary>The actors by actor number.</summary>
    public static List<Character?> chcc = [];

    public static int shopperNo = Character.Nobody;
    public static int nurseNo = Character.Nobody;

    /// <summary>The number that the next actor will get.</summary>
    public int chIndex;

    /// <summary>Each club's leader, by <see cref="Club"/>.</summary>
    public int[] leaders = [];

    /// <summary>The player's actor, as the button dispatcher last took it.</summary>
    public Character cc = null!;

    public static Character Player => chcc[playerNo]!;

    /// <summary>Every actor that exists, the dead and the departed too, in the order of their numbers.</summary>
    public static ActorRange Actors => new(static _ => true);

    /// <summary>Every actor that is alive and has not departed.</summary>
    public static ActorRange PresentActors => new(static actor => actor.IsPresent);

    /// <summary>Every student and member of staff, the dead and the departed too.</summary>
    public static ActorRange SchoolActors => new(static actor => actor.type.IsSchool);

    /// <summary>The actor with this number; null for an empty slot and for any number that is not in the registry.</summary>
    public static Character? Actor(int no) => (uint)no < chcc.Count && chcc[no] != null ? chcc[no] : null;

    /// <summary>Destroys an actor and empties its slot at once.</summary>
    public static void Remove(Character actor)
    {
        actor.StopBehaviour();
        actor.GiveUpPlaces();
        actor.Node.Destroy();
        (ch[actor.no], chcc[actor.no]) = (null, null);
    }
}
