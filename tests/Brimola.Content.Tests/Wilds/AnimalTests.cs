/*
 * Lets fish and goats move by themselves and checks where they get to. The fish live in an
 * otherwise empty world with walls built by the test, the goats in a started school. The two long
 * tests note the position once a second for 120 seconds in a growing box. That box must lie within
 * the enclosure, yet be large enough that an animal standing still fails too.
 */
using Brimola.Content.School;
using Brimola.Game;

namespace Brimola.Content.Tests;

public class AnimalTests : WorldTest
{
    [Fact]
    public void AFishReachesAGoalCloseBesideIt()
    {
        fish tuna = NewFish(new(0, -2, 0));
        RunFrames();
        Vector3 beside = tuna.goal = tuna.Node.Position + Vector3.Right * 0.64f;

        RunSeconds(5);

        // A changed goal shows that the fish took this one as reached; one that circled it for
        // ever would keep it.
        Assert.NotEqual(beside, tuna.goal);
    }

    [Fact]
    public void AFishLetLooseInATankStaysInIt()
    {
        var tank = Bounds.Around(new(0, -2, 0), new(8, 4, 8));
        // Each wall is 0.2 thick with its inner face on the tank's edge: the right one is centred
        // at x = 4.1, so it begins at 4. There is no floor or lid, so the fish has to keep its
        // depth unaided.
        foreach (Vector3 side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
            new Node("Wall").Add(new BoxCollider { Center = tank.Center + side * 4.1f, Size = new Vector3(9) - Vector3.Abs(side) * 8.8f });
        fish tuna = NewFish(new(100, 0, 0));
        RunSeconds(1);
        // Far from the walls the fish must not stir at all.
        Assert.Equal(new(100, 0, 0), tuna.Node.Position);

        tuna.Node.Position = tank.Center;
        Bounds swum = Bounds.Empty;
        for (int second = 0; second < 120; second++)
        {
            RunSeconds(1);
            swum = swum.Including(tuna.Node.Position);
        }

        Assert.True(tank.Contains(swum.Min) && tank.Contains(swum.Max), $"It swam through {swum}.");
        Assert.True(swum.Size.Length() > 4);
    }

    [Fact]
    public void TheGoatsRoamTheirPaddockAndStayInIt()
    {
        SchoolGame.Start(crowd: 30);
        // The clock stands still while the settings are open, and the goats roam on.
        Main.Instance.onButtonClick(Panel.Hud, (int)HudButton.Settings);
        Node goat = Node.Require("/Goats/goat");
        Bounds roamed = Bounds.Empty;
        for (int second = 0; second < 120; second++)
        {
            RunSeconds(1);
            roamed = roamed.Including(goat.Position);
        }

        Assert.True(Map.Campus.Paddock.Contains(roamed.Min) && Map.Campus.Paddock.Contains(roamed.Max), $"It roamed {roamed}.");
        Assert.True(roamed.Size.Length() > 8);
    }

    /// <summary>
    /// The kinematic body keeps gravity from moving the fish, so a change of position comes from
    /// its own swimming.
    /// </summary>
    static fish NewFish(Vector3 position)
    {
        var node = new Node("Tuna") { Position = position };
        node.Add(new Rigidbody { IsKinematic = true });
        return node.Add<fish>();
    }
}
