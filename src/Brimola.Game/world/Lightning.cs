namespace Brimola.Game;

/// <summary>Flashes and thunders at random intervals while its node is active.</summary>
public sealed class Lightning : Behaviour
{
    const float EarliestThunder = 0.25f, LatestThunder = 2;

    /// <summary>The dark pause, in seconds.</summary>
    public float offMin = 5, offMax = 120;

    /// <summary>From the thunder to the end of the flash, in seconds.</summary>
    public float onMin = 0.05f, onMax = 0.1f;

    /// <summary>The flash.</summary>
    public Node lightning = null!;
    public AudioClip[] Thunder = [];

    protected override void OnEnable() => StartRoutine(Storm());

    IEnumerator Storm()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(offMin, offMax));
            lightning.Active = true;
            yield return Wait.Seconds(Rng.Range(EarliestThunder, LatestThunder));
            Require<AudioSource>().PlayOnce(Rng.Pick(Thunder));
            yield return Wait.Seconds(Rng.Range(onMin, onMax));
            lightning.Active = false;
        }
    }
}
