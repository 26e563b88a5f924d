/*
 * Checks who is in the school and in what state: the full roster and its belongings, a smaller
 * crowd, and bodies that fall and get up. The tests start a game, optionally with a reduced crowd,
 * and read the static registry Main.Actors or single characters through Main.Actor, which gives
 * null for a number that is not there. Pupils are numbered from 0 to 47, eight to a class, and the
 * adults follow from 48.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

public class PopulationTests : WorldTest
{
    [Fact]
    public void TheFullRosterIsSixtyThreeDistinctPeopleWithDesksBagsAndArmBands()
    {
        Main main = SchoolGame.Start();

        // The lists are compared in order as well as by count. The counts add up to 63.
        Assert.Equal(
            [(ActorType.Student, 48), (ActorType.Teacher, 6), (ActorType.Clerk, 1), (ActorType.Principal, 1), (ActorType.Nurse, 1),
                (ActorType.Townsperson, 1), (ActorType.Townsperson2, 1), (ActorType.Maid, 2), (ActorType.Officer, 2)],
            Main.Actors.CountBy(actor => actor.type).Select(group => (group.Key, group.Value)));
        Character[] pupils = [.. Main.Actors.Where(actor => actor.type == ActorType.Student)];
        Assert.Equal(48, pupils.DistinctBy(pupil => Character.getName(pupil.no)).Count());
        Assert.All(pupils, pupil => Assert.Same(pupil.myChair, Main.getMyDesk(pupil.no)!.Root));
        // An equality of two truths, so it works both ways: the player must have no bag on her,
        // and the other pupils must carry theirs within their own node.
        Assert.All(pupils, pupil => Assert.Equal(!pupil.IsPlayer, pupil.myBag != null && pupil.myBag.IsWithin(pupil.Node)));
        Assert.All(main.leaders[1..6].Append(43), leader => Assert.True(Main.Actor(leader)!.armBand != null));
    }

    [Theory]
    [InlineData(36)]
    [InlineData(30)]
    public void ASmallerCrowdLosesOnlyOrdinaryPupilsEvenlyAndOnlyOnce(int crowd)
    {
        Main main = SchoolGame.Start(crowd: crowd);
        main.noZombie = false;
        main.spawnZombies(10, main.SpawnZ.Position);
        RunSeconds(3);

        // Counted after ten zombies have come in and three seconds have passed, so a second cut of
        // the crowd, or a zombie given a pupil's number, would show here.
        Assert.Equal(crowd, Main.Actors.Count(actor => actor.no < Character.FullCrowd));
        // The first class, 0 to 7, stays whole. The 25 numbers from 48 are the 15 adults up to 62
        // and the ten zombies, 63 to 72.
        Assert.All([.. Enumerable.Range(0, 8), .. Enumerable.Range(48, 25), .. main.leaders[1..6]], no => Assert.NotNull(Main.Actor(no)));
        // Dividing 8 to 47 by 8 gives 1 to 5, hence five classes; the first is left out because it
        // is not cut.
        var classes = Main.Actors.Where(actor => actor.no is >= 8 and < 48).GroupBy(actor => actor.no / 8).ToList();
        Assert.Equal(5, classes.Count);

        // A class may stay larger than the others only by pupils who hold an office.
        var larger = classes.Where(pupils => pupils.Count() > classes.Min(other => other.Count()) + 2);
        // A class up to two above the smallest counts as even. With a smallest class of 3, one of
        // 5 passes, while one of 6 must consist of office holders alone.
        Assert.All(larger.SelectMany(pupils => pupils), pupil => Assert.True(pupil.isArmBand || main.leaders.Contains(pupil.no)));

        // The clubs are made up again from those who stay, while anybody is free to join.
        Club[] clubs = [Club.Tennis, Club.Swimming, Club.Game, Club.Karate, Club.Basketball];
        bool anyoneFree = Main.Actors.Any(actor => actor.type == ActorType.Student && !actor.IsPlayer && actor.clubNo == Club.None);
        // Clubs need three members only while a pupil without a club is left to fill them;
        // otherwise a smaller club is accepted.
        Assert.True(!anyoneFree || clubs.All(club => Main.Actors.Count(actor => actor.clubNo == club) >= 3));
    }

    [Fact]
    public void ABodyInOnePieceFallsByTheBonesItHoldsWhateverItsType()
    {
        SchoolGame.Start();
        RunFrames();
        Character player = Main.Player;
        player.type = ActorType.Zombie;
        player.restoreRagDoll(player.no, false, false);
        // A body that is not kinematic is moved by the physics, which shows that the fall found
        // this bone although the type was changed beforehand.
        Assert.False(Character.FindDeep2(player.Node, "Hips")!.Require<Rigidbody>().IsKinematic);
    }

    [Fact]
    public void ABodyKeepsItsLookAndWhatItCarriesThroughAFallAndGetsUpWhereItLay()
    {
        SchoolGame.Start();
        RunFrames();
        Character president = Main.Actor(43)!;
        Vector3 lawn = Node.Require("/WayPoint/SpawnP").Position;
        president.Position = lawn;
        (president.sleep, president.sleepTimer) = (true, 4);

        president.restoreRagDoll(president.no, false, false);
        // Three seconds are short of the sleepTimer of 4, so she must still be lying; the further
        // 1.1 s below take her past it.
        RunSeconds(3);
        Assert.InRange(president.playerHead.Position.Y, 0, 0.6f);
        Assert.True(president.myHair != null && president.armBand != null && president.myBag!.IsWithin(president.modelChild!));

        RunSeconds(1.1f);
        // The fall may carry the body some way, so she may rise up to 1.5 m from the spot.
        AssertNear(lawn, president.Position, tolerance: 1.5f);
        AssertNear(Vector3.Up, president.Node.Up);
        Assert.True(president.anim != null && president.myHair != null && president.myBag!.IsWithin(president.modelChild!));
        // Exactly one such child: the change of bodies may neither lose it nor leave a second one
        // behind.
        Assert.Single(president.Node.Children.ToArray(), child => child.Name.StartsWith("f02_h"));
    }
}
