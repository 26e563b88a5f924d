/*
 * Builds the race: the track, the navigation for the rivals, their waypoints, the finish and the
 * start gate. The order matters, as the bake needs the finished track and has to run before the
 * gate exists. LayOut strings the sections along +z. Straights are islands 16 wide, and Bend fills
 * the 24 m of water between two of them, so every z passed to Bend must be the end of one straight
 * and 24 less than the start of the next.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>
/// The race. The rivals keep to the ground, which winds; the player can cut its corners with jumps and pads,
/// but is alone in being troubled by the traps.
/// </summary>
static class RaceTrack
{
    const float Y = 2;
    const float Width = 16;
    const float FinishZ = 520;

    /// <summary>Where the player starts, behind the rivals' row.</summary>
    const float StartZ = -1;

    const float GateDepth = 0.4f;

    public static void Build()
    {
        var root = new Node(nameof(SceneName.RaceMap));
        var level = root.Add(new RaceLevel { thisType = LevelType.RaceMap });
        Blasts.AddPool(root);
        Course track = Course.Build(root, "Track", slot: 0, Landscape.Stadium, LayOut);
        level.originalPointT = track.Start;

        Navigation.Bake(new NavSettings
        {
            Regions = [new NavRegion(new Bounds(new(-18, 0, -14), new(18, 8, FinishZ + 24)), Coarse: true)],
            Seeds = [track.Start.Position],
            AgentRadius = 0.6f,
        });
        level.targetPosList2 = AddWaypoints(root, z: 128, TargetPosType.normal);
        level.targetPosList3 = AddWaypoints(root, z: 312, TargetPosType.jump);
        // The last row lies 7 m past the line, so a rival running to it passes through the finish
        // trigger on the way.
        level.targetPosList4 = AddWaypoints(root, z: FinishZ + 7, TargetPosType.finish);

        Node finish = root.AddChild("Finish", new(0, Y, FinishZ));
        finish.Layer = Game.Layers.Triggers;
        // Begins at the line and is 4 m deep. It is far wider and higher than the track, so that a
        // racer in mid-jump is caught too.
        finish.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Forward * 2, Size = new(60, 200, 4) });
        RaceBoard.Build(finish.Add(new RaceMarshal { rivals = Rivals.LineUp(root, new(0, Y, 1)), startGate = AddGate(root) }));
    }

    static void LayOut(Course course)
    {
        course.StartAt(new(0, Y, StartZ));
        StartingStraight(course);
        Bend(course, 60, side: 1, z => course.Deck(new(0, Y, z), 3.4f, 3.4f));
        Sands(course);
        Belts(course);
        Bend(course, 196, side: -1, z => course.Tiles(new Vector3(0, Y, z)));
        Cannonade(course);
        Bend(course, 276, side: 1, z => course.Deck(new(0, Y, z), 2.4f, 2.4f));
        Quarry(course);
        // Has no stepping stones. The launcher at the end of the quarry carries the player over
        // this bend instead, from z 363 to 395.
        Bend(course, 366, side: -1, shortCut: null);
        RocketAlley(course);
        Bend(course, 446, side: 1, z => course.Tiles(new Vector3(0, Y, z)));
        HomeStraight(course);
    }

    static void Straight(Course course, float from, float to)
    {
        Lanes(course, from, to);
        course.Checkpoint(new(0, Y, from + 4), Width);
    }

    /// <summary>An island with the lines of a running track and a row of pennants down each side.</summary>
    static void Lanes(Course course, float from, float to)
    {
        const float pennantSpacing = 8;
        var middle = new Vector3(0, Y, (from + to) / 2);
        course.Island(middle, Width, to - from, planted: false);
        course.Draw(middle, mesh =>
        {
            for (int line = -2; line <= 2; line++)
                mesh.Plate(new(3.2f * line, 0.015f, 0), new(0.16f, to - from - 0.6f), Vector3.Up, Palette.White);
        });
        for (float z = from + 6; z < to - 4; z += pennantSpacing)
        {
            // The 1 keeps the value positive at the start, where z is -6. Without it, -0.75 and
            // the next pennant's 0.25 would both be cut to 0 and share a colour.
            Color color = Blasts.Confetti[(int)(z / pennantSpacing + 1) % Blasts.Confetti.Length];
            course.Draw(new(0, Y, z), mesh => mesh.BothSides(() => Pennant(mesh, new(Width / 2 - 0.15f, 0, 0), color)));
        }
    }

    static void Pennant(MeshBuilder mesh, Vector3 foot, Color color)
    {
        using var frame = mesh.At(foot);
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 3.2f, 0.06f, Palette.White, sides: 4, capped: false);
        mesh.Prism([new(0, 3.2f), new(1.3f, 2.8f), new(0, 2.4f)], 0.04f, color);
    }

    /// <summary>24 m of open water with a long way round it, and stepping stones straight across.</summary>
    static void Bend(Course course, float z, int side, Action<float>? shortCut)
    {
        // The planks run 1 m onto the straights at both ends and under the deck in the middle,
        // which leaves no gap in the rivals' path.
        course.Planks(new(4 * side, Y, z - 1), new(13 * side, Y, z + 9), 3.6f);
        course.Deck(new(13 * side, Y + 0.03f, z + 12), 6, 9);
        course.Planks(new(13 * side, Y, z + 15), new(4 * side, Y, z + 25), 3.6f);
        // The stones lie at 3.6, 9.2, 14.8 and 20.4 m, the same distance from both shores. Decks
        // of 3.4 leave jumps of 2.2 m, tiles 2.6 m and decks of 2.4 leave 3.2 m.
        for (int stone = 0; stone < 4; stone++)
            shortCut?.Invoke(z + 3.6f + 5.6f * stone);
    }

    static void StartingStraight(Course course)
    {
        // Uses Lanes and not Straight, as the start itself serves here in place of a checkpoint.
        Lanes(course, -12, 60);
        course.Line(new(0, Y, 4), Width - 1);
        course.Arch(new(0, Y, 30), Width - 1, "起点 START");
        Stands(course, 18);
        // At 11 wide and 2.5 off centre, a hurdle leaves 5 m open on one side. The sides
        // alternate, so runners on the ground weave between them.
        course.Hurdle(new(-2.5f, Y, 24), 11);
        course.Hurdle(new(2.5f, Y, 36), 11);
        course.Hurdle(new(-2.5f, Y, 48), 11);
        course.Sign(new(-4.5f, Y, 57), "跳过去抄近路\nJump for a short cut");
    }

    static void Sands(Course course)
    {
        Straight(course, 84, 140);
        course.Sand(new(-2, Y, 98), 8, 7);
        course.Sand(new(2, Y, 110), 8, 7);
        foreach (float x in (float[])[-4.5f, -2.2f, 2.2f, 4.5f])
            course.Balloon(new(x, Y, 120));
    }

    static void Belts(Course course)
    {
        for (int lane = -1; lane <= 1; lane++)
        {
            // The lane with the positive speed is the middle one in the first row and the one at x
            // -4 in the second, so staying on it means changing lanes at z 158.
            course.Belt(new(4 * lane, Y, 149), 4, 18, speed: lane == 0 ? 4 : -3);
            course.Belt(new(4 * lane, Y, 167), 4, 18, speed: lane == -1 ? 4 : -3);
        }
        Straight(course, 176, 196);
        course.Arch(new(0, Y, 186), Width - 1);
    }

    static void Cannonade(Course course)
    {
        Straight(course, 220, 276);
        for (int i = 0; i < 4; i++)
        {
            int side = i % 2 == 0 ? -1 : 1;
            // The yaw turns each cannon towards the track, 90 at x -11 and -90 at x 11, and the
            // lag staggers their shots by half a second.
            course.Cannon(new(11 * side, Y, 234 + 10 * i), yaw: -90 * side, lag: 0.5f * i);
        }
    }

    static void Quarry(Course course)
    {
        Straight(course, 300, 366);
        Stands(course, 318);
        course.Hurdle(new(2.5f, Y, 326), 11);
        // Taller and deeper than the other hurdles. The trampoline 4 m before it gives the height
        // to go over.
        course.Hurdle(new(-2.5f, Y, 338), 11, height: 2.6f, depth: 1);
        course.Trampoline(new(-1, Y, 334), height: 4.5f);
        course.StoneRow(new(3, Y, 350), 4);
        course.Launcher(new(1, Y, 363), landing: new(1, Y, 395), seconds: 1.8f);
    }

    static void RocketAlley(Course course)
    {
        Straight(course, 390, 446);
        course.Rocket(new(-4, Y, 412));
        course.Sand(new(-2.5f, Y, 424), 7, 5);
        course.Rocket(new(4, Y, 432));
    }

    static void HomeStraight(Course course)
    {
        Straight(course, 470, FinishZ + 20);
        course.Hurdle(new(2.5f, Y, 486), 11);
        course.Hurdle(new(-2.5f, Y, 498), 11);
        Stands(course, FinishZ - 8);
        course.Line(new(0, Y, FinishZ), Width - 1);
        course.Arch(new(0, Y, FinishZ), Width - 1, "终点 FINISH");
        course.Confetti(new(0, 9, FinishZ));
        course.Put(Landmarks.Trophy, new(0, Y, FinishZ + 16), scale: 1.5f);
        course.Put(Landmarks.Rainbow, new(0, -1, FinishZ + 36), scale: 1.3f);
    }

    static void Stands(Course course, float z)
    {
        course.Islet(-16, z, 7.5f, Landmarks.Grandstand);
        course.Islet(16, z, 7.5f, Landmarks.Grandstand, yaw: 180);
    }

    static List<TargetPos> AddWaypoints(Node root, float z, TargetPosType type) =>
        [.. Enumerable.Range(-2, 5).Select(lane => root.AddChild("Waypoint", new(2 * lane, Y, z)).Add(new TargetPos { thisType = type }))];

    // Just ahead of the player, who would otherwise walk past the rivals while they wait for the start. It is added after
    // the bake, which spreads from the player's start and would stop at it.
    static Node AddGate(Node root)
    {
        // Leaves 0.05 m between the player's front and the near face of the gate, so the two don't
        // touch at the start.
        Node gate = root.AddChild("Gate", new(0, Y, StartZ + Hero.Radius + GateDepth / 2 + 0.05f));
        gate.Layer = Game.Layers.Items;
        // Three times as wide as the track and 40 high, so that it can't be jumped or passed at
        // the side. The boards below are only its visible part.
        gate.Add(new BoxCollider { Size = new(3 * Width, 40, GateDepth) });
        Model.Of(mesh =>
        {
            // Fourteen boards of 1 m in turn red and white, from x -7 to 7.
            for (int i = 0; i < Width - 2; i++)
                mesh.Box(new(i - Width / 2 + 1.5f, 0.9f, 0), new(1, 0.3f, 0.1f), i % 2 == 0 ? Palette.Red : Palette.White);
        }).ShowOn(gate);
        return gate;
    }
}
