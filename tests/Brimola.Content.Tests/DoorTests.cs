/*
 * Builds single doors in an otherwise bare world and moves them by placing small kinematic bodies
 * at the doorway, then taking them away or destroying them. Sliding doors are judged by the local
 * positions of their leaves, swing doors by where a point on each leaf lies in the world. The
 * waits are chosen around the doors' own timing, so changing a speed or delay in the doors means
 * changing them too.
 */
using Brimola.Content.Kit;
using Brimola.Game;

namespace Brimola.Content.Tests;

public sealed class DoorTests : WorldTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASlidingDoorStaysOpenUntilItsLastOccupantHasGone(bool isDestroyedInside)
    {
        DoorOpen door = Doors.Sliding("/Door", default, Palette.Teal).Require<DoorOpen>();
        Node[] occupants = [Occupant("first"), Occupant("second")];
        RunSeconds(0.5f);
        // The last push of the default step carries each leaf a step past its travel.
        float open = DoorOpen.Travel + Time.PhysicsStep;
        AssertNear(Vector3.Right * open, door.doorL!.LocalPosition);

        // Each pass begins by finding the door open. The second therefore proves that it stayed
        // open for two seconds after the first occupant had gone, whether that one moved off or
        // was destroyed.
        foreach (Node occupant in occupants)
        {
            AssertNear(Vector3.Left * open, door.doorR.LocalPosition);
            if (isDestroyedInside)
                occupant.Destroy();
            else
                occupant.Position += Vector3.Forward * 10;
            RunSeconds(2);
        }
        Assert.Equal((Vector3.Zero, Vector3.Zero), (door.doorL.LocalPosition, door.doorR.LocalPosition));
    }

    [Fact]
    public void ASlidingDoorsLeavesMoveByWholeStepsAndMayPassTheirTravel()
    {
        Time.PhysicsStep = 0.03f;
        DoorOpen door = Doors.Sliding("/Door", default, Palette.Teal).Require<DoorOpen>();
        Occupant("pupil");
        RunSeconds(1.5f);
        // 0.81 is 27 steps of 0.03: a leaf is not clipped to its travel but stops after the step
        // that takes it there or beyond.
        Assert.Equal(0.81f, door.doorL!.LocalPosition.X, tolerance: 1e-4f);
        Assert.Equal(-0.81f, door.doorR.LocalPosition.X, tolerance: 1e-4f);
    }

    [Fact]
    public void SwingDoorsIgnoreTheCatOpenTheSameWayAndShutThreeSecondsAfterTheLastContact()
    {
        DoorOpen3 pair = Doors.DoubleSwinging("/Pair", default, Palette.Teal, width: 2).Require<DoorOpen3>();
        DoorOpen2 single = Doors.Swinging("/Single", default, Palette.Teal).Require<DoorOpen2>();
        Node[] leaves = [pair.doorL, pair.doorR, single.door];
        // Follows the point one unit along each leaf: at z 0 the leaf is shut, at -1 it has swung
        // a quarter turn. One value for all three also proves that they open the same way.
        void AssertEdgesAt(float z) => Assert.All(leaves, leaf => Assert.Equal(z, leaf.ToWorldPoint(Vector3.Right).Z, tolerance: 0.01f));

        Occupant("cat");
        RunSeconds(1);
        AssertEdgesAt(0);

        Node pupil = Occupant("pupil");
        RunSeconds(1);
        pupil.Destroy();
        // The two waits bracket the three seconds: still open 2.8 s after the pupil has gone, shut
        // by 3.2 s.
        RunSeconds(2.8f);
        AssertEdgesAt(-1);
        RunSeconds(0.4f);
        AssertEdgesAt(0);
    }

    /// <summary>
    /// Occupants differ in nothing but name and later position, so it is the name alone that makes
    /// the swing doors ignore the cat.
    /// </summary>
    static Node Occupant(string name)
    {
        var node = new Node(name) { LocalPosition = Vector3.Up };
        node.Add(new Rigidbody { IsKinematic = true });
        node.Add<SphereCollider>();
        return node;
    }
}
