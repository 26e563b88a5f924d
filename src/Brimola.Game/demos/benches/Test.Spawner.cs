/*
 * Makes one copy of the template for each press of Space, at a random spot within fixed ranges,
 * and schedules its removal at once, so that copies do not pile up.
 */
namespace Brimola.Game.Demos;

/// <summary>Space puts a short-lived object in a random place.</summary>
public sealed class Test : Behaviour
{
    const float LifeSeconds = 5;

    public required Template testObject;

    protected override void OnUpdate()
    {
        if (!Input.Pressed(Key.Space))
            return;
        var place = new Vector3(Rng.Range(-20, 20), Rng.Range(-15, 15), Rng.Range(0, 30));
        testObject.Instantiate(place, Quaternion.Identity).Destroy(LifeSeconds);
    }
}
