/*
 * Builds a dial of radius 1 and two hands once, as models that Hang shows under a new node for
 * each clock, scaled to its radius.
 */
namespace Brimola.Content.Kit;

/// <summary>Wall clocks whose hands the day's clock turns.</summary>
public static class Clocks
{
    const float Depth = 0.12f;

    static readonly Model Dial = Model.Of(mesh =>
    {
        mesh.Glow = 1;
        mesh.Cylinder(Vector3.Zero, Vector3.Forward * Depth, 1, Palette.Navy, sides: 16);
        mesh.Disc(Vector3.Forward * (Depth + 0.02f), 0.88f, Vector3.Forward, Palette.White, sides: 16);
        for (int hour = 0; hour < 12; hour++)
        {
            // Every third hour gets a larger red mark. Half the mark's height is taken off below,
            // so that long and short marks end at the same 0.81.
            Vector2 mark = hour % 3 == 0 ? new(0.09f, 0.22f) : new(0.05f, 0.12f);
            using (mesh.At(Vector3.Zero, roll: hour * 30))
                mesh.Plate(new(0, 0.81f - mark.Y / 2, Depth + 0.04f), mark, Vector3.Forward, hour % 3 == 0 ? Palette.Red : Palette.Ink);
        }
    });

    /// <summary>
    /// The disc, marks, hour hand and minute hand lie 0.02 apart in depth, so that none shares a
    /// plane with another.
    /// </summary>
    static readonly Model HourHand = Hand(0.48f, 0.07f, Depth + 0.06f);
    static readonly Model MinuteHand = Hand(0.74f, 0.05f, Depth + 0.08f);

    /// <summary>A clock with the children "long" and "short". Turning them about their z axis moves them clockwise.</summary>
    public static Node Hang(string path, Spot wall, float radius, float drawDistance = float.PositiveInfinity)
    {
        Node clock = Site.Marker(path, wall);
        // The scale applies to depth as well: a radius of 0.5 makes the case 0.06 deep.
        clock.LocalScale = new Vector3(radius);
        Dial.ShowOn(clock).DrawDistance = drawDistance;
        MinuteHand.ShowOn(clock.AddChild("long")).DrawDistance = drawDistance;
        HourHand.ShowOn(clock.AddChild("short")).DrawDistance = drawDistance;
        return clock;
    }

    static Model Hand(float length, float halfWidth, float z) => Model.Of(mesh =>
    {
        mesh.Glow = 1;
        mesh.Polygon([new(0, length, z), new(-halfWidth, 0, z), new(0, -0.14f, z), new(halfWidth, 0, z)], Palette.Ink);
    });
}
