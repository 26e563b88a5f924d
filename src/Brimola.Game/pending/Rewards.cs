/*
 * Lets Main reach ShowRewarded through its ads field; the call does nothing.
 */
namespace Brimola.Game;

// Not written yet.
public sealed class VorelAdsScript : Behaviour
{
    public void ShowRewarded(int mode) { }
}

public sealed partial class Main
{
    public VorelAdsScript ads = null!;
}
