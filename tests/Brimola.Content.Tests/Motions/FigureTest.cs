/*
 * Builds an actor node, then its skeleton, then an animator that takes its rig from that skeleton,
 * so derived tests can pose the figure with parameters and read its bones.
 */
using Brimola.Content.People;

namespace Brimola.Content.Tests;

/// <summary>A test of one animated figure.</summary>
public abstract class FigureTest : WorldTest
{
    protected FigureTest()
    {
        Actor = new Node("Actor");
        Skeleton = new Skeleton(Actor, Rigs.SideSuffix);
        Animator = Actor.Add(new Animator { Rig = Skeleton.Rig, Controller = ActorAnimator.Human });
    }

    protected Node Actor { get; }

    protected Skeleton Skeleton { get; }

    protected Animator Animator { get; }

    protected void SwitchOn(params string[] bools) => Array.ForEach(bools, name => Animator.Set(name, true));
}
