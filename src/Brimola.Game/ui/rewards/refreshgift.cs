/*
 * Switches every node in giftreward on again, whichever was taken, delayTime seconds after a call
 * to refresh().
 */
namespace Brimola.Game;

/// <summary>Brings the gifts back a while after one was taken.</summary>
public sealed class refreshgift : Behaviour
{
    public static refreshgift? Instance;

    public float delayTime = 7;
    public Node[] giftreward = [];

    public void refresh() => StartRoutine(ShowAgain());

    protected override void OnCreate()
    {
        // The first one created keeps Instance; a later one destroys its own node.
        if (Instance == null)
            Instance = this;
        else
            Node.Destroy();
    }

    IEnumerator ShowAgain()
    {
        yield return Wait.Seconds(delayTime);
        foreach (Node gift in giftreward)
            gift.Active = true;
    }
}
