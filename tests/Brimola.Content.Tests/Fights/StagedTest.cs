using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

/// <summary>A scene played by a few actors in the empty gym. The clock stands still at 07:00.</summary>
public abstract class StagedTest : SchoolTest
{
    protected const int Teacher = 48, Nurse = 56, Townsperson = 57, Maid = 59, Officer = 61;
    protected const float East = 90, West = -90;

    readonly Vector3 stage;

    protected StagedTest()
    {
        Game = SchoolGame.Start();
        Main.speed3 = 0;
        RunFrames(5);
        stage = Node.Require("/WayPoint/Gym1").Position + new Vector3(-10, 0, 2);
        foreach (Character actor in Main.Actors)
        {
            actor.SwitchTo(st.idle);
            (actor.isGoal, actor.timer3, actor.urine, actor.hungry) = (true, 0, 0, 0);
        }
    }

    protected Main Game { get; }

    /// <summary>Stands an actor some metres east of the stage's edge.</summary>
    protected Character Put(int no, float east, float facing = East, float north = 0)
    {
        Character actor = Main.Actor(no)!;
        actor.Node.SetPose(Stage(east, north), Quaternion.Yaw(facing));
        return actor;
    }

    /// <summary>The floor some metres east and north of the stage's edge.</summary>
    protected Vector3 Stage(float east, float north = 0) => stage + new Vector3(east, 0, north);

    protected Character PutBody(int no, float east)
    {
        Character body = Put(no, east);
        body.kill(Vector3.Zero, 0, 0);
        RunSeconds(2);
        return body;
    }

    protected Character PutZombie(float east, float facing = East, ActorType kind = ActorType.Zombie)
    {
        Character zombie = Game.spawn(kind);
        RunFrames(2);
        zombie.timer3 = 0;
        return Put(zombie.no, east, facing);
    }

    protected static void Strike(Character victim, float damage, string part = "Spine", int attacker = playerNo)
    {
        victim.timer3 = 0;
        victim.getDamage2(attacker, part, victim.Position, Vector3.Right, 10, damage);
    }

    /// <summary>The actor is alive, on its feet and goes somewhere by itself.</summary>
    protected static void AssertWalksOff(Character actor)
    {
        Vector3 from = actor.Position;
        Assert.True(actor.IsPresent && actor.rb.IsKinematic);
        RunUntil(() => actor.Position.DistanceTo(from) > 1.5f, within: 60);
    }
}
