/*
 * Adds the floors that act on the player: belts, ferries, vanishing tiles, sand, trampolines and
 * launch pads. Each method joins a visible model to a collider or trigger and to the behaviour
 * that does the work, and takes its position as the top or ground point of the piece. Desired
 * heights and speeds are turned into forces through Tuning, so a course can be laid out in metres
 * and seconds.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

// Floors that carry, throw, slow or drop the player.
sealed partial class Course
{
    /// <summary>
    /// Stretches the sheet to six times its height within 0.08 s, then lets it swing out. It starts
    /// and ends at normal scale, so the sheet is at rest again after each bounce.
    /// </summary>
    static readonly Clip BedWobble = new ClipBuilder("wobble", 0.4f)
        .Scale(ClipBuilder.Self, (0, Vector3.One), (0.08f, new(0.9f, 6, 0.9f)), (0.2f, new(1, 0.3f, 1)), (0.3f, new(1, 2, 1)),
            (0.4f, Vector3.One))
        .Build();

    /// <param name="speed">Metres a second along z; a negative belt runs against the player.</param>
    public void Belt(Vector3 top, float width, float length, float speed)
    {
        // One repeat of the texture covers 2 m. A belt of speed 3 thus scrolls 1.5 repeats a
        // second, and multiplying by followSpeedRatio gives 3 m a second again, so picture and
        // push agree.
        const float repeat = 2;
        var rubber = new Material { Texture = speed > 0 ? TrapModels.BeltForward : TrapModels.BeltBackward };
        // The box is 0.5 thick and centred 0.25 below top, so its upper face lies exactly at top.
        Node node = Solid(top + Vector3.Down * 0.25f, new(width, 0.5f, length), Quaternion.Identity).Node;
        node.Name = "Belt";
        // Without friction the box does not hold back what the belt moves.
        node.Require<Collider>().Friction = 0;
        MeshRenderer surface = Model.Of(mesh =>
        {
            mesh.Material = rubber;
            // Rounds the repeats across the belt to a whole number, so that the pattern is not cut
            // off at the side: a width of 4.6 gives 2.3, hence 2.
            var region = new Rect(0, 0, MathF.Round(width / repeat), length / repeat);
            mesh.Plate(Vector3.Up * 0.25f, new(width - 0.3f, length), Vector3.Up, Color.White, region);
        }).ShowOn(node);
        node.Add(new ConveyorBelt { render = surface, renderSpeed = speed / repeat, followSpeedRatio = repeat });

        // The frame's upper face is at -0.33 + 0.3 = -0.03, just under the rubber, so the two
        // surfaces do not flicker through each other.
        Draw(top, mesh => mesh.RoundedBox(Vector3.Down * 0.33f, new(width, 0.6f, length), 0.08f, Palette.Yellow));
        foreach (float end in (float[])[-0.35f, 0.35f])
            Post(top + new Vector3(0, -0.6f, length * end), 0.35f, Palette.Slate);
    }

    /// <summary>A platform that waits at its first stop for a rider.</summary>
    public void Ferry(string name, float legSeconds, params Vector3[] stops)
    {
        const float side = TrapModels.FerrySide;
        // Needs at least one stop, since the first is also the starting place; an empty list fails
        // here.
        Node node = Place(name, stops[0]);
        // Kinematic, so the ferry goes where it is moved and does not fall or give way under a
        // rider.
        node.Add(new Rigidbody { IsKinematic = true });
        node.Add(new BoxCollider { Center = Vector3.Down * 0.25f, Size = new(side, 0.5f, side), Friction = 0 });
        Show(TrapModels.Ferry, node);
        var floor = node.Add(new AutoMoveFloor { targetPosList = [.. stops], moveTime = legSeconds, targetWaitTime = 1 });

        // As high as a jump, so that a rider who hops comes down on the platform again.
        AsTrigger(node.AddChild("Riders"), new(side - 0.6f, 2.4f, side - 0.6f), lift: 1.2f).Add(new MoveFloorCheck { floor = floor });
    }

    /// <summary>Tiles that vanish soon after they are stepped on.</summary>
    public void Tiles(params Vector3[] tops)
    {
        foreach (Vector3 top in tops)
        {
            Node node = Place("Tile", top);
            var size = new Vector3(TrapModels.TileSide, 0.5f, TrapModels.TileSide);
            // The navigation ignores tiles, as they do not stay.
            node.Add(new BoxCollider { Center = Vector3.Down * 0.25f, Size = size, NavSurface = NavSurface.Ignored });
            MeshRenderer look = Show(TrapModels.Tile, node);
            (look.Material, look.CastsShadows) = (TrapModels.BlueTile, false);
            node.Add(new HideFloor
            {
                blueMater = TrapModels.BlueTile,
                yellowMater = TrapModels.YellowTile,
                redMater = TrapModels.RedTile,
                changeTime = 0.55f,
            });
        }
    }

    public void Sand(Vector3 at, float width, float depth)
    {
        // A lift of half the height stands the trigger on the ground, so it reaches from at to 0.6
        // above.
        AsTrigger(Place("Sand", at), new(width, 0.6f, depth), lift: 0.3f).Add(new SandCube { speedDownRatio = 0.5f });
        Color sand = Color.Hex(0xD9A352);
        Draw(at, mesh =>
        {
            mesh.RoundedBox(Vector3.Zero, new(width, 0.3f, depth), 0.14f, sand);
            // One dune for every 5 square metres: a bed of 5 by 4 gets 4. The centres stay 0.8
            // from the sides and 0.6 from the ends, so that dunes do not stick out over the edge.
            for (int i = 0; i < width * depth / 5; i++)
            {
                var dune = new Vector3(random.Range(-0.5f, 0.5f) * (width - 1.6f), 0.14f, random.Range(-0.5f, 0.5f) * (depth - 1.2f));
                mesh.Dome(dune, new(0.75f, 0.16f, 0.45f), sand.Lighter(0.25f), sides: 6);
            }
        });
    }

    public void Trampoline(Vector3 at, float height)
    {
        Put(TrapModels.BedFrame, at);
        Node node = Place("Trampoline", at);
        // The box's upper face is at 0.2, level with the sheet. Only the sheet's node wobbles, so
        // the collider keeps its size during a bounce.
        node.Add(new BoxCollider { Center = Vector3.Up * 0.1f, Size = new(2.2f, 0.2f, 2.2f), NavSurface = NavSurface.Unwalkable });
        Node sheet = node.AddChild("Sheet", Vector3.Up * 0.2f);
        Show(TrapModels.BedSheet, sheet);
        node.Add(new JumpBed { anim = sheet.Add(new ClipPlayer(BedWobble)), force = Tuning.ForceToRise(height) });
    }

    /// <summary>A pad that throws the player to a landing place.</summary>
    public void Launcher(Vector3 at, Vector3 landing, float seconds)
    {
        const float side = TrapModels.PadSide;
        // Solves the throw for a flight of the given time: distance over time, plus an upward part
        // that makes up for gravity. With a gravity of 10, a landing 10 m away at the same height
        // in 2 s needs 5 m a second forwards and 10 upwards. The time must be above zero.
        Vector3 velocity = (landing - at) / seconds + Vector3.Up * Tuning.Gravity * seconds / 2;
        Put(TrapModels.LaunchPad, at, velocity.Heading);
        Node node = Place("Launcher", at, velocity.Heading);
        node.Add(new BoxCollider { Size = new(side, 0.1f, side), NavSurface = NavSurface.Unwalkable });
        Node aim = node.AddChild("Aim");
        // The pad itself turns only by the heading and stays level, while this child points along
        // the full velocity, upward part included.
        aim.Rotation = Quaternion.LookAlong(velocity);
        // The impact lasts 0.1 s longer than the computed flight, so it covers the whole throw.
        node.Add(new Catapult { shotDirection = aim, shotForce = Tuning.ForceFor(velocity.Length()), impactTime = seconds + 0.1f });
    }
}
