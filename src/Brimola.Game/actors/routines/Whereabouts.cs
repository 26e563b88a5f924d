namespace Brimola.Game;

/// <summary>Finds places to walk to.</summary>
static class Whereabouts
{
    const int Tries = 20;
    const float SnapDistance = 3;

    /// <summary>A random walkable point in a box around the centre but not close to it; failing that, the centre.</summary>
    public static Vector3 Around(Vector3 centre, Quaternion axes, float radius, float height)
    {
        for (int i = 0; i < Tries; i++)
        {
            var (ahead, right, up) = (Rng.Range(-radius, radius), Rng.Range(-radius, radius), Rng.Range(-height, height));
            Vector3 offset = axes * new Vector3(right, up, ahead);
            if (offset.Length() >= radius / 2 && Navigation.Nearest(centre + offset, SnapDistance, out Vector3 found))
                return found;
        }
        return centre;
    }
}
