namespace Brimola.Engine;

public abstract partial class Behaviour
{
    /// <summary>
    /// Runs whenever a rigged <see cref="Animator"/> on the same node has computed a pose, to adjust it through
    /// <see cref="Animator.IK"/>. What is asked for there holds for that pose only.
    /// </summary>
    protected internal virtual void OnAnimatorIK() { }
}
