/*
 * Builds two scenes for textures. Atlas makes four boards with one texture each and hands textures
 * and boards to the atlas behaviour under matching roles. Decals sets up a column of pictures to
 * pick from, mouse indicators and a console on a canvas of its own. Both draw their pictures with
 * Badge from the shared Colors, so a change there reaches both scenes.
 */
using Brimola.Content.Panels;
using Brimola.Game.Demos;

namespace Brimola.Content.Demos;

/// <summary>The benches for the texture atlas, and for the decal picker and the log console.</summary>
static class TextureBenches
{
    /// <summary>
    /// The height sets rows, window and mark alike. With four colours the window sits 135 off the
    /// mark, and the first row's centre lies 135 from the middle of the 360 high column, so the two
    /// cancel out.
    /// </summary>
    const float RowHeight = 90;

    static readonly Color[] Colors = [Palette.Coral, Palette.Yellow, Palette.Teal, Palette.Purple];

    public static void Atlas()
    {
        DemoSet.Lawn();
        DemoSet.Camera(new(0, 1.2f, -5), Vector3.Up);
        Benches.AddFrameRate(DemoSet.Canvas("After three seconds the four boards share one texture and look the same"), new test0());
        Texture[] textures = [.. Colors.Select(color => Badge(color).Texture)];
        MeshRenderer[] boards = [.. textures.Select(Board)];
        // Textures and boards are matched by index, the order of Colors. With fewer than four
        // colours these lookups would throw.
        new Node("Atlas").Add(new atlas
        {
            FaceTex = textures[0],
            HairTex = textures[1],
            SkinTex = textures[2],
            ClothTex = textures[3],
            FaceMeshs = [boards[0]],
            HairMeshs = [boards[1]],
            SkinMeshs = [boards[2]],
            ClothMeshs = [boards[3]],
            AtlasMaterial = new Material(),
        });
    }

    public static void Decals()
    {
        DemoSet.Lawn();
        DemoSet.Camera(new(0, 1.2f, -5), Vector3.Up).With(new paintTest()).Add<Game.Demos.test>();
        Node canvas = DemoSet.Canvas("Wheel: pick a decal     Mouse buttons: light the indicators and write to the console");
        // The mark is 16 larger than a picture, which leaves a rim of 8 round the chosen one.
        canvas.AddPlate("Mark", Color.White).At(Anchor.Center, 400, 0, RowHeight + 16, RowHeight + 16);

        // The picker counts from a list whose own offset starts at zero, so the window puts the first picture on the mark.
        Node list = canvas.AddGroup("Window").At(Anchor.Center, 400, (1 - Colors.Length) * RowHeight / 2, RowHeight, RowHeight)
            .AddGroup("Container").At(Anchor.Center, 0, 0, RowHeight, Colors.Length * RowHeight).AsColumn(gap: 0);
        // Sizes follow the order of the list, from 1 for the first picture to 4 for the last.
        foreach (var (index, color) in Colors.Index())
            list.AddPicture($"Decal{index}", Badge(color)).Sized(height: RowHeight).Add(new DecalProperties { size = index + 1 });
        // The offset counts from the right edge, so the largest x belongs to the leftmost
        // indicator.
        Node Indicator(string name, float x) => canvas.AddPlate(name, Theme.Blue).At(Anchor.BottomRight, x, 24, 40, 56);
        canvas.Add(new UIScaller
        {
            Container = list.Require<Widget>(),
            LeftClick = Indicator("Left", 160),
            ScrollClick = Indicator("Middle", 100),
            RightClick = Indicator("Right", 40),
        });

        Node console = Ui.NewCanvas("Console", order: 1);
        Node text = console.AddPlate("Plate", Theme.Smoke).At(Anchor.TopLeft, 20, 90, 700, 480)
            .AddParagraph("Text", "", 18).In(Cell.All.Inset(14));
        // The style is replaced by a copy with markup on, so other labels that use the same style
        // don't change.
        var label = text.Require<Label>();
        (label.Style, label.Color) = (label.Style with { Markup = true }, Color.White);
        var display = console.Add(new ConsoleDisplay { consoleText = label, detailedColor = Palette.Sky });
        console.AddButton("Clear", "Clear").At(Anchor.TopLeft, 20, 20, 140, 56).OnClick(display.ClearConsole);
    }

    static Sprite Badge(Color color) => Sketch.Picture(128, 128, sketch =>
    {
        sketch.Box(0, 0, 128, 128, 0, color);
        sketch.Box(32, 32, 64, 64, 24, Color.White);
    });

    /// <summary>
    /// Select passes the index, which spreads the boards at x -2.1, -0.7, 0.7 and 2.1.
    /// </summary>
    static MeshRenderer Board(Texture texture, int index) => DemoSet.Shape($"Board{index}", new(1.4f * index - 2.1f, 1, 0), mesh =>
    {
        // The material is set before the plate is added, so that the plate takes it. Each board
        // gets its own material, and its plate faces back towards the camera.
        mesh.Material = new Material { Texture = texture };
        mesh.Plate(Vector3.Zero, new(1.2f), Vector3.Back, Color.White, Rect.Unit);
    }).Require<MeshRenderer>();
}
