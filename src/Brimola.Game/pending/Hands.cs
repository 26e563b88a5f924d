namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public void fire() { }
    public void punchSound() { }
    public IEnumerator SyringeAttack(int no2) { yield break; }
    public IEnumerator KnifeAttack(int no2) { yield break; }


    bool TalkPanelContext() => false;
    bool MessageWindowContext() => false;
    bool HelpLineContext() => false;
    bool GhostGiveContext() => false;
    bool NearestActorContexts() => false;
}

public sealed class Rocket : Behaviour
{
    public Vector3 fw;
    public int owner;
}

public sealed class bullet : Behaviour
{
    public Vector3 fw;
    public int owner;
    public float damage;
}
