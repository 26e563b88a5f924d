using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>The player stands in the lane, looking along +x. Everybody else is held still, far away, until a test calls on them.</summary>
public abstract class WeaponTest : SchoolTest
{
    /// <summary>Enough hit points to outlast any blow, so that its damage can be read.</summary>
    protected const float Sturdy = 1000;

    protected static readonly Vector3 Stand = new(-120, 0.03f, 8);

    readonly Queue<Character> pupils;

    protected WeaponTest()
    {
        SchoolGame.Start();
        pupils = new(Main.PresentActors.Where(actor => actor is { type: ActorType.Student, IsPlayer: false }));
        foreach (Character actor in Main.Actors.Where(actor => !actor.IsPlayer))
            PutAside(actor);
        TakeStand();
        // Nobody can be hurt in the first five seconds.
        RunSeconds(5);
    }

    protected static Character Player => Main.Player;

    /// <summary>Places a fresh pupil ahead of the player, facing the player.</summary>
    protected Character Pupil(float ahead, float aside = 0) => Place(pupils.Dequeue(), ahead, aside);

    protected static Character Place(Character actor, float ahead, float aside = 0)
    {
        actor.Node.SetPose(Stand + new Vector3(ahead, 0, aside), Quaternion.Yaw(-90));
        (actor.freeze, actor.wait, actor.hp, actor.hpMax) = (false, true, Sturdy, Sturdy);
        RunSeconds(0.7f);
        return actor;
    }

    protected static void PutAside(Character actor)
    {
        if (actor.isDead)
        {
            actor.isExit = true;
            RunFrames(2);
        }
        actor.StopBehaviour();
        (actor.freeze, actor.Position) = (true, new(actor.no - 40, 0, -131));
    }

    protected static void TakeStand()
    {
        Player.Node.SetPose(Stand, Quaternion.Yaw(90));
        Component.FindFirst<TPSCamera>()!.horizontalAngle = 90;
    }

    protected static Node Lay(string name, Vector3 offset) => Resources.Require<Template>(name).Spawn(Stand + offset, Quaternion.Identity);

    /// <summary>The player picks up a new thing, in place of the last.</summary>
    protected static Node Take(string name)
    {
        Player.itemDelete();
        TakeStand();
        Node thing = Lay(name, new(0.7f, 0.3f, 0));
        RunSeconds(1);
        Press(Key.E, thenWait: 2);
        Assert.Same(thing, Player.holdItem);
        return thing;
    }

    protected static void Press(Key key, float thenWait = 0)
    {
        Input.Post(DeviceEvent.OfKey(key, true));
        RunFrames(3);
        Input.Post(DeviceEvent.OfKey(key, false));
        RunFrames(3);
        RunSeconds(thenWait);
    }

    /// <summary>The hit did this damage, on whichever part of the body it landed.</summary>
    protected static void AssertHurt(Character victim, float damage, string by)
    {
        float multiple = (Sturdy - victim.hp) / (1.3f * damage);
        Assert.True(new[] { 1, 1.5f, 2 }.Any(part => MathF.Abs(multiple - part) < 0.02f), $"{by} left {victim.hp} hit points.");
    }
}
