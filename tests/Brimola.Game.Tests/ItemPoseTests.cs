/*
 * Checks that a thing has the same scale in the right hand as in the left, so that it does not
 * grow or shrink when it changes slots. The names come from the game's own lists and a few extras.
 */
namespace Brimola.Game.Tests;

public sealed class ItemPoseTests
{
    static readonly string[] OtherThings = ["Tuna", "Shark", "Mine", "BigMine", "TimeBomb", "BigTimeBomb", "trashbox", "lowball", "chair", "Neko01"];

    /// <summary>What the back slot holds in the left hand and the hand slot in the right.</summary>
    public static TheoryData<string> CarriedInEitherHand =>
        [.. Main.foods.Concat(Main.weapons).Concat(OtherThings)
            .Where(name => ItemPoses.Stowed(name).Perch == Perch.LeftHand && ItemPoses.InHand(name).Perch == Perch.RightHand)];

    [Theory, MemberData(nameof(CarriedInEitherHand))]
    public void AThingKeepsItsSizeWhenItChangesHands(string name)
    {
        // A pose without a scale counts as full size.
        Vector3 inHand = ItemPoses.InHand(name).Pose.Scale ?? Vector3.One;
        Vector3 stowed = ItemPoses.Stowed(name).Pose.Scale ?? Vector3.One;
        Assert.True(inHand == stowed, $"{name} is carried at {inHand.X} in the right hand and at {stowed.X} in the left.");
    }
}
