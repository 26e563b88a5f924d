/*
 * Draws the outer walls, roof, porch and garden of a house, working from its Premises and
 * HomeDesign. Build is called once for each house and runs the other methods in turn. The roof
 * depends on whether the design has an upstairs: without one it gets dormers, with one a second
 * storey rises through a lower roof. Larger parts go to the Outside scenery and small ones to
 * Trim, which is drawn only from nearer by.
 */
namespace Brimola.Content.School;

/// <summary>A family house as the street sees it, with its garden.</summary>
static class HouseFront
{
    public const float WindowWidth = 2;
    public const float Sill = 1.05f;

    /// <summary>
    /// Homes makes the front windows from these places, and Build hangs boxes and shutters at them,
    /// so the two stay in line.
    /// </summary>
    public static readonly float[] WindowPlaces = [-3.5f, 3.5f];

    const float GardenDepth = 4.8f;
    const float UpperHeight = 3;

    public static void Build(Premises house, HomeDesign design)
    {
        house.Shell(new(design.Plaster, Palette.Stone, Palette.White, 0.6f));
        house.Door(0, 0, design.Accent);
        Roof(house, design);
        Porch(house, design);
        foreach (float x in WindowPlaces)
        {
            house.WindowBox(x, Sill, WindowWidth, Palette.Coral);
            // Sill is measured from the floor but Trim from the ground, hence the added floor
            // height.
            Shutters(house.Trim, Premises.Front(x, Sill + Map.FloorY), design.Accent);
        }
        Garden(house.Trim, design);
    }

    static void Roof(Premises house, HomeDesign design)
    {
        const float eavesY = Premises.StoreyHeight;
        Scenery outside = house.Outside;
        // Without an upstairs, one steep gable covers the whole house and the method ends in this
        // branch.
        if (design.Upstairs is not { } upstairs)
        {
            outside.GableRoof(house.Plot, eavesY, 3.6f, design.Tiles, design.Plaster);
            Dormer(house, -3, design);
            Dormer(house, 3, design);
            Chimney(outside, new(4.5f, eavesY + 2, 6.5f));
            return;
        }
        // A wide upstairs gets three front windows, a narrow one a single window in its middle.
        // The player's is 9.6 wide and 7.6 deep, so it has three; the first neighbour's is 5.4 by
        // 7.6, so it has one at x = -2.1. The three places are fixed and fit only an upstairs that
        // reaches past them on both sides.
        float[] places = upstairs.Width > upstairs.Depth ? [-3, 0, 3] : [upstairs.MidX];
        static Opening Window(float x, float z) => Opening.Window(new(x, eavesY, z), 1.7f, 1.1f, sill: 1.5f);
        Opening[] windows =
        [
            .. places.Select(x => Window(x, upstairs.South)),
            Window(upstairs.East, upstairs.MidZ), Window(upstairs.West, upstairs.MidZ), Window(upstairs.MidX, upstairs.North),
        ];
        outside.HipRoof(house.Plot, eavesY, 1.9f, design.Tiles);
        // The walls start at the eaves, not on the slope, so they pass through the hip roof
        // without a gap.
        house.UpperShell(upstairs, eavesY, UpperHeight, design.Plaster, windows);
        outside.GableRoof(upstairs, eavesY + UpperHeight, 2.2f, design.Tiles, design.Plaster);
        Chimney(outside, new(upstairs.East - 1.2f, eavesY + UpperHeight, 6.5f));
    }

    static void Dormer(Premises house, float x, HomeDesign design)
    {
        // Lifted 0.7 above the eaves, so that the little front wall stands out of the roof's
        // slope.
        const float y = Premises.StoreyHeight + 0.7f;
        // For x = 3 this is 2.1 to 3.9 across. The window below lies at z = 1, the plot's front
        // edge.
        var plot = new Plot(x - 0.9f, 1, x + 0.9f, 4.2f);
        house.UpperShell(plot, y, 1.6f, design.Plaster, Opening.Window(new(x, y, 1), 1.2f, 0.9f, 0.5f));
        house.Outside.GableRoof(plot, y + 1.6f, 0.7f, design.Tiles, design.Plaster, eaves: 0.25f);
    }

    static void Chimney(Scenery outside, Vector3 foot)
    {
        outside.Block(foot, new(0.8f, 2.8f, 0.8f), Palette.Brick, Sides.Walls);
        // The cap sits on the stack, so its height must follow the 2.8 above.
        outside.Block(foot + Vector3.Up * 2.8f, new(1, 0.18f, 1), Palette.Stone);
    }

    static void Porch(Premises house, HomeDesign design)
    {
        Scenery trim = house.Trim;
        // The gable's base is at 2.75, which is also the height of the posts that carry it.
        using (trim.At(new Vector3(0, 2.75f, -0.75f)))
            trim.Prism([new(-1.5f, 0), new(0, 0.65f), new(1.5f, 0)], 1.3f, Palette.White, design.Tiles);
        trim.BothSides(() => trim.Block(new(1.3f, 0, -1.25f), new(0.14f, 2.75f, 0.14f), Palette.White, Sides.Walls));
        // Unlit, so the lamp looks bright whatever light falls on the porch.
        using (trim.With(Materials.Unlit))
            trim.Sphere(new(-1.15f, 2.1f, -0.24f), 0.13f, Palette.Lamplight, sides: 6);
        Lamplight.Pool(trim, Vector3.Back * 2, radius: 3);
        trim.Sign(Premises.Front(1.25f, 1.7f), new(0.3f, 0.3f), design.Number.ToString(), Palette.White, Palette.Ink);
    }

    static void Shutters(Scenery trim, Spot sill, Color color)
    {
        using MeshBuilder.Scope scope = trim.At(sill);
        // The middle of each shutter is 1.35 from the window's middle. With a width of 0.48 it
        // begins at 1.11, just clear of the opening's edge at 1.
        trim.BothSides(() => trim.Block(new(WindowWidth / 2 + 0.35f, 0, 0.03f), new(0.48f, 1.55f, 0.06f), color));
    }

    static void Garden(Scenery garden, HomeDesign design)
    {
        const float edge = 8.6f;
        // Half the gap in the fence; the path is 1.1 to each side and passes through it.
        const float gate = 1.3f;
        garden.Paving(new(-1.1f, -5, 1.1f, 0), Map.PavingY, Palette.Sand, Patterns.Bricks);
        garden.PicketFence(new(-edge, 0, -GardenDepth), new(-gate, 0, -GardenDepth), Palette.White);
        // The player's home keeps this side open, as Homes lays paving there.
        if (design.Site != Map.Outskirts.PlayerHome)
        {
            garden.PicketFence(new(gate, 0, -GardenDepth), new(edge, 0, -GardenDepth), Palette.White);
            garden.Bush(new(4, 0, -2.8f), 1.2f);
        }
        garden.Hedge(new(-edge, 0, -GardenDepth + 0.6f), new(-edge, 0, 11), 1.1f);
        garden.FlowerBed(new(-5, -3.6f, -2.2f, -2.4f), design.Accent, Palette.White, Palette.Yellow);
        garden.Bush(new(7, 0, 3), 1.4f, Palette.Pink);
        garden.Bush(new(7.1f, 0, 7), 1.7f);
        garden.Tree(design.Tree, new(-6.9f, 0, -2.6f), 0.75f);
        garden.Leg(new(1.6f, 0, -4.4f), 1, Palette.Walnut, 0.06f);
        // The box is placed by its centre: its underside is at 1.13 - 0.16 = 0.97, so it closes
        // over the top of the post.
        garden.RoundedBox(new(1.6f, 1.13f, -4.4f), new(0.34f, 0.32f, 0.48f), 0.09f, design.Tiles);
    }
}
