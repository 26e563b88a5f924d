/*
 * Turns a map into the parts of its door, with Of as the one table of colours, icons and titles.
 * The paint routines draw about the origin, and Portal renders them into the texture of a cut-out
 * material. Course.Door then lays that material on Opening, sets Frame around it and writes the
 * title above. Frames are built anew on each call, while open materials are kept.
 */
using Brimola.Content.Panels;
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The colour and name of each map, and the pictures that show them in a door.</summary>
static class DoorLooks
{
    public const float Radius = 1.6f;

    public static readonly Material Locked = Portal(sketch => PaintLocked(sketch));

    public static readonly Mesh Opening = Model.Of(mesh => mesh.Plate(Vector3.Zero, new(2 * Radius), Vector3.Back, Color.White)).Mesh;

    static readonly Dictionary<MapType, Material> Opened = [];

    public static Color ColorOf(MapType map) => Of(map).Color;

    public static string TitleOf(MapType map) => Of(map).Title;

    /// <summary>
    /// Made at the first request and then kept in Opened, so doors to the same map share one
    /// material and a change to it shows on them all.
    /// </summary>
    public static Material Open(MapType map) =>
        Opened.TryGetValue(map, out Material? made) ? made : Opened[map] = Portal(sketch => PaintOpen(sketch, map));

    /// <summary>A swirl with the map's emblem, 64 in radius about the origin.</summary>
    public static void PaintOpen(Sketch sketch, MapType map)
    {
        var (color, icon, _) = Of(map);
        sketch.Disc(0, 0, 64, color);
        for (int arm = 0; arm < 6; arm++)
            sketch.At(0, 0, 1, swirl => swirl.Line("M0 -20Q26 -36 46 -34", 9, color.Lighter(0.5f)), degrees: 60 * arm);
        // Covers the inner ends of the arms, which start at radius 20, so it has to follow them
        // and come before the icon.
        sketch.Disc(0, 0, 29, Color.White);
        sketch.DrawIcon(icon, 0, 0, 38, color);
    }

    public static void PaintLocked(Sketch sketch)
    {
        sketch.Disc(0, 0, 64, Palette.Slate);
        sketch.DrawIcon(Icon.Lock, 0, 0, 64, Theme.Yellow);
    }

    public static Model Frame(MapType map) => Model.Of(mesh =>
    {
        mesh.Torus(Vector3.Up * Radius, Vector3.Forward, Radius + 0.15f, 0.26f, ColorOf(map).Lighter(0.15f), sides: 20, tubeSides: 6);
        mesh.BothSides(() => mesh.RoundedBox(new(1.45f, 0.35f, 0), new(0.9f, 0.7f, 1), 0.15f, Palette.White));
        // Rolls of -90 to 90 degrees in steps of 45 put five studs on the upper half of the ring.
        for (int stud = -2; stud <= 2; stud++)
        {
            using (mesh.At(Vector3.Up * Radius, roll: 45 * stud))
                mesh.Sphere(new(0, Radius + 0.15f, -0.2f), 0.15f, Palette.White, sides: 6);
        }
    });

    static (Color Color, Icon Icon, string Title) Of(MapType map) => map switch
    {
        MapType.BridgeMap => (Theme.Teal, Icon.Waves, "独木桥\nPlank Bridges"),
        MapType.StoneMap => (Theme.Orange, Icon.Hand, "挖矿\nBean Mine"),
        MapType.LaserMap => (Theme.Blue, Icon.Drop, "水立方\nWater Cube"),
        MapType.ImpactMap => (Theme.Pink, Icon.Bolt, "硬核闯关\nCandy Gauntlet"),
        MapType.DodgeMap => (Theme.Purple, Icon.Snow, "隐藏地图\nRocket Ridge"),
        MapType.RewardMap => (Theme.Yellow, Icon.Trophy, "奖赏之地\nReward Land"),
        _ => (Theme.Green, Icon.Home, "回到起点\nBack to Start"),
    };

    /// <summary>
    /// Painted at twice the size about the centre, a disc of radius 64 reaches 128, the very edge
    /// of the 256 picture.
    /// </summary>
    static Material Portal(Action<Sketch> paint) => new()
    {
        Shader = Shader.Unlit,
        Cutout = true,
        TwoSided = true,
        Texture = Sketch.Picture(256, 256, sketch => sketch.At(128, 128, 2, paint)).Texture,
    };
}
