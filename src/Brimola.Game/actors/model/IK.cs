namespace Brimola.Game;

/// <summary>On a model child: hands its animator's inverse-kinematics pass to the actor above it.</summary>
public sealed class IK : Behaviour
{
    Character? c1;
    Animator anim = null!;

    public void SetIk3(Limb goal, Vector3 position) => anim.IK.Reach(goal, position);

    protected override void OnStart() => (c1, anim) = (Node.GetInParents<Character>(), Require<Animator>());

    protected override void OnAnimatorIK()
    {
        if (c1 != null && c1.anim == anim)
            c1.PoseModelChild();
    }
}
