/*
 * Runs a prop's reaction to the player's touch, once. Tz4_Player calls TryToInterAction when it
 * enters a contact or trigger, isInvoke turns later calls away, and thisType picks the sound and
 * the component that does the rest. Props that are used up go through Consume, while the balloon
 * and the cube destroy their own nodes.
 */
namespace Brimola.Game.MiniGame;

public enum PropType { Pea, StoneWall, LandMineTrap, BalloonTrap, SplitPea, MagicCube, RevivePea, InfinityJumpPea }

/// <summary>Something that reacts once when the player touches it.</summary>
public class ActionProp : Behaviour
{
    const float ReappearSeconds = 0.5f;

    public PropType thisType;

    /// <summary>It has reacted already.</summary>
    public bool isInvoke;

    public void TryToInterAction()
    {
        if (isInvoke)
            return;
        isInvoke = true;
        switch (thisType)
        {
            case PropType.Pea:
                Consume(SE_Type.吃豆音效);
                Require<Pea>().GetScore();
                break;
            case PropType.StoneWall:
                Consume(SE_Type.挖矿音效);
                break;
            case PropType.LandMineTrap:
                Log.Error("废案类型");
                break;
            case PropType.BalloonTrap:
                Hub.Play(SE_Type.爆炸音效);
                Require<ExploreBalloon>().Explore();
                break;
            case PropType.SplitPea:
                Consume(SE_Type.吃豆音效);
                Require<SplitPea>().Split();
                break;
            case PropType.MagicCube:
                Require<MagicCube>().LockOnTargetMap();
                break;
            case PropType.RevivePea:
                // No Consume here: the node must survive, because Pea.RevivePea hides it for half
                // a second, shows it again and clears isInvoke for the next touch.
                Hub.Play(SE_Type.吃豆音效);
                Require<Pea>().GetScore();
                Require<Pea>().RevivePea(ReappearSeconds);
                break;
            case PropType.InfinityJumpPea:
                Consume(SE_Type.吃豆音效);
                // The time is added to what is left: a bean taken with 4 seconds to go gives 19.
                Hub.Player.InfiJumpBuffOn(Tz4_Player.InfiniteJumpSeconds);
                break;
        }
    }

    void Consume(SE_Type sound)
    {
        Hub.Play(sound);
        Node.Destroy();
    }
}

/// <summary>A block that a touch digs away.</summary>
public sealed class StoneWall : ActionProp;
