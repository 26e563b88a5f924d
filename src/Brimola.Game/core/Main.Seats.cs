namespace Brimola.Game;

// Who belongs to which class and sits where.
public sealed partial class Main
{
    /// <summary>Seat markers are a fifth of life size, so furniture under one is scaled by 5.</summary>
    const float FurnitureScale = 5;

    /// <summary>The principal's chair is the last of the staff room's.</summary>
    const int PrincipalChair = 6;

    /// <summary>The class, 1 to 6, of a student or class teacher. Everybody else counts as class 6.</summary>
    public static int getMyClassNo(int no) => no is >= TeacherStartNo and < TeacherStartNo + classMax
        ? no - TeacherStartNo + 1
        : Math.Min(no / classStudentMax + 1, classMax);

    /// <summary>Where a school actor spends a lesson; null for anybody else.</summary>
    public static Node? getMyDesk(int no) => Actor(no)?.type switch
    {
        ActorType.Clerk or ActorType.Principal or ActorType.Nurse => StaffSeatOf(no),
        ActorType.Teacher when no is >= TeacherStartNo and < TeacherStartNo + classMax =>
            Node.Find($"/School/{Numbered("ClassRoom", no - TeacherStartNo)}/Teacher"),
        _ => studentChair.ElementAtOrDefault(no),
    };

    /// <summary>The seat of a member of staff who is not teaching: in the staff room, the shop or the infirmary.</summary>
    public static Node? StaffSeatOf(int no) => Actor(no)?.type switch
    {
        ActorType.Teacher => StaffRoomChair(no - TeacherStartNo),
        ActorType.Clerk => Node.Find("/School/shopChair"),
        ActorType.Principal => StaffRoomChair(PrincipalChair),
        ActorType.Nurse => Node.Find("/WayPoint/nurse"),
        _ => null,
    };

    /// <summary>Sets a student's chair and desk at the seat marker, which from then on moves with the chair.</summary>
    public void SetDeskChair(Node pa, int no2)
    {
        Node seat = Furnish("Chair", pa, new Vector3(0, 0, -1.4f));
        Node table = Furnish("desk02", pa, new Vector3(0, 0.02f, -0.5f));
        table.SetParent(null);
        seat.SetParent(null);
        pa.SetParent(seat);
        (chcc[no2]!.myChair, chcc[no2]!.myDesk) = (seat, table);
    }

    public void SetTeacherDesk(Node pa) => Furnish("desk01", pa, new Vector3(0.32f, 0, 2.22f));

    static Node Furnish(string resource, Node marker, Vector3 localPosition)
    {
        Node piece = Resources.Require<Template>(resource).Spawn(marker);
        piece.SetLocalPose(localPosition, Quaternion.Identity);
        piece.LocalScale = new Vector3(FurnitureScale);
        return piece;
    }

    static void AssignSeat(int no)
    {
        Node? seat = Node.Find($"/School/{Numbered("ClassRoom", no / classStudentMax)}/{Numbered("Chair", no % classStudentMax)}");
        if (seat == null)
            Log.Warning("studentChairAdd failed");
        // Even a missing seat takes its place, so that the list stays indexed by actor number.
        studentChair.Add(seat);
    }

    static Node? StaffRoomChair(int index) => Node.Find($"/School/TeacherRoom/{Numbered("Chair", index)}");

    static string Numbered(string name, int index) => index == 0 ? name : $"{name} ({index})";
}
