namespace Brimola.Game;

// The shoe lockers in the entrance hall.
public sealed partial class Character
{
    const int ShoeDoors = 8;
    const int StaffShoeLocker = 8;

    /// <summary>Where the actor stands, ahead of a locker's origin.</summary>
    const float LockerGap = 0.5f;

    /// <summary>The shift that makes a door's turn about the locker's origin a swing on its hinge, by column.</summary>
    static readonly Vector3[] ShoeDoorShifts = [new(0.5f, 0, -0.1f), new(0.203f, 0, 0.196f), new(-0.13f, 0, 0.48f), new(-0.414f, 0, 0.8f)];

    /// <summary>The clerk has none.</summary>
    Node? ShoeLocker => type == ActorType.Clerk
        ? null
        : Node.Require($"/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker ({(type.IsStaff ? StaffShoeLocker : getMyClassNo(no) - 1)})");

    static Vector3 InFrontOf(Node locker) => locker.Position + locker.Forward * LockerGap;

    void SetOffForShoes() => SetOff(ShoeLocker is var locker && locker != null ? InFrontOf(locker) : Main.StaffSeatOf(no)!.Position);

    IEnumerator ChangeShoes(bool indoor, Line line)
    {
        personalSpace();
        Node? locker = ShoeLocker;
        if (locker == null)
            yield break;

        int column = no % ShoeDoorShifts.Length;
        Vector3 shift = type.IsStaff && column == 2 ? ShoeDoorShifts[column] with { Z = 0.47f } : ShoeDoorShifts[column];
        LookAtNow(locker);
        Node door = locker.Child($"door{no % ShoeDoors + 1}")!;
        OpenDoor(door, shift, yaw: -90);
        yield return ScaledWait(10, plus: 0.5f);
        CloseDoor(door);
        Say(line);
        shoes = indoor ? 1 : 0;
    }

    /// <summary>Opens a locker's door; whoever is called away before closing it leaves it open.</summary>
    static void OpenDoor(Node door, Vector3 shift, float yaw) => door.SetLocalPose(shift, Quaternion.Yaw(yaw));

    static void CloseDoor(Node door) => door.SetLocalPose(Vector3.Zero, Quaternion.Identity);
}
