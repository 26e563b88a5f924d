using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>
/// The chairs and desks that the game brings in for each pupil and teacher. It puts them at fixed offsets under a marker,
/// five times enlarged; the markers are a fifth in size, and each model is drawn away from its origin by what is left over.
/// </summary>
static class ClassFurniture
{
    const float MarkerScale = 0.2f;
    const float ChairBehindMarker = 1.4f * MarkerScale;
    const float DeskBehindMarker = 0.5f * MarkerScale;
    const float DeskAheadOfSeat = 0.5f;
    const float LecternAheadOfTeacher = 0.8f;

    static readonly Vector3 DeskSize = new(0.72f, Furniture.TableHeight, 0.5f);
    static readonly Vector3 DeskFoot = new(0, 0, DeskAheadOfSeat - (ChairBehindMarker - DeskBehindMarker));
    static readonly Vector3 LecternSize = new(1.3f, 0.86f, 0.6f);
    static readonly Vector3 LecternFoot = Vector3.Forward * LecternAheadOfTeacher - new Vector3(0.32f, 0, 2.22f) * MarkerScale;

    static readonly Model Chair = Indoors(mesh => mesh.Chair(default, Palette.Pine, Palette.Teal));

    static readonly Model Desk = Indoors(mesh =>
    {
        using MeshBuilder.Scope scope = mesh.At(DeskFoot);
        mesh.ContactShadow(DeskSize.X - 0.1f, DeskSize.Z - 0.1f);
        mesh.Block(Vector3.Up * (DeskSize.Y - 0.04f), DeskSize with { Y = 0.04f }, Palette.Pine.Lighter(0.25f));
        mesh.Block(new(0, DeskSize.Y - 0.14f, 0.04f), new(0.6f, 0.1f, 0.34f), Palette.Slate, Sides.Walls);
        mesh.BothSides(() =>
        {
            mesh.Leg(new(0.31f, 0, 0.2f), DeskSize.Y - 0.04f, Palette.Teal);
            mesh.Leg(new(0.31f, 0, -0.2f), DeskSize.Y - 0.04f, Palette.Teal);
        });
    });

    static readonly Model ExerciseBook = Indoors(mesh =>
    {
        using MeshBuilder.Scope scope = mesh.At(DeskFoot + new Vector3(0.03f, DeskSize.Y, -0.09f));
        mesh.Plate(Vector3.Up * 0.004f, new(0.38f, 0.26f), Vector3.Up, Palette.Blue);
        mesh.BothSides(() => mesh.Plate(new(0.09f, 0.01f, 0), new(0.17f, 0.24f), Vector3.Up, Palette.White));
    });

    static readonly Model PencilCase = Indoors(mesh =>
        mesh.Block(DeskFoot + new Vector3(-0.16f, DeskSize.Y, 0.16f), new(0.22f, 0.04f, 0.07f), Palette.Red));

    static readonly Model Lectern = Indoors(mesh =>
    {
        using MeshBuilder.Scope scope = mesh.At(LecternFoot);
        mesh.ContactShadow(LecternSize.X, LecternSize.Z);
        mesh.Block(Vector3.Zero, LecternSize - new Vector3(0.1f, 0.05f, 0.1f), Palette.Oak, Sides.Walls);
        mesh.Block(Vector3.Up * (LecternSize.Y - 0.05f), LecternSize with { Y = 0.05f }, Palette.Pine.Lighter(0.25f));
        mesh.Plate(new(0, 0.42f, LecternSize.Z / 2 - 0.04f), new(0.96f, 0.52f), Vector3.Forward, Palette.Pine);
        mesh.BookPile(new(0.38f, LecternSize.Y, 0), Palette.Navy, Palette.Yellow);
        mesh.Flowers(new(-0.45f, LecternSize.Y, 0.1f), Palette.Orange);
    });

    public static void Register()
    {
        Resources.RegisterTemplate("Chair", node =>
        {
            Show(Chair, node);
            Seats.MakeSittable(node);
            var solid = node.AddChild("Solid");
            solid.Layer = Layers.Scenery;
            solid.Add(new BoxCollider { Center = Seating.SeatSolid.Center, Size = Seating.SeatSolid.Size });
            node.Add<SeatCentring>();
            node.Add<RoomJoining>();
        });
        Resources.RegisterTemplate("desk01", node => Show(Lectern, node).Add<RoomJoining>());
        Resources.RegisterTemplate("desk02", node =>
        {
            Show(Desk, node).Add<RoomJoining>();
            node.Add(new desk { ob1 = Show(ExerciseBook, node.AddChild("book")), ob2 = Show(PencilCase, node.AddChild("pencilCase")) });
        });
    }

    /// <summary>The marker for a chair that is to stand on the spot. The desk's collider is here already, for navigation.</summary>
    public static void PupilPlace(Scenery room, string path, Spot seat)
    {
        room.Marker(path, seat.Offset(0, 0, ChairBehindMarker)).LocalScale = new Vector3(MarkerScale);
        using (room.At(seat))
            room.Obstacle(Vector3.Forward * (DeskAheadOfSeat + 0.05f), DeskSize - new Vector3(0, 0, 0.1f));
    }

    public static void TeacherPlace(Scenery room, string path, Spot teacher)
    {
        room.Marker(path, teacher).LocalScale = new Vector3(MarkerScale);
        using (room.At(teacher))
            room.Obstacle(Vector3.Forward * LecternAheadOfTeacher, LecternSize);
    }

    static Model Indoors(Action<MeshBuilder> shape) => Model.Of(mesh =>
    {
        (mesh.Glow, mesh.Shade) = (Scenery.IndoorGlow, Scenery.OcclusionAbove(0));
        shape(mesh);
    });

    static Node Show(Model model, Node node)
    {
        model.ShowOn(node).CastsShadows = false;
        return node;
    }

    /// <summary>Once it stands in its classroom, a piece is drawn from the same places as the rest of that room.</summary>
    sealed class RoomJoining : Behaviour
    {
        protected override void OnStart()
        {
            if (Array.Find(FloorPlan.Classrooms, bay => bay.Plot.Contains(Node.Position)) is { } classroom)
                SightZone.Apply(Node, classroom.FurnitureZones);
        }
    }

    /// <summary>
    /// A pupil sits down on its chair at some times and on the chair's marker at others.
    /// Once the chair has taken the marker as its child, this makes the two one place.
    /// </summary>
    sealed class SeatCentring : Behaviour
    {
        protected override void OnStart()
        {
            foreach (Node marker in Node.Children)
                marker.LocalPosition = Vector3.Zero;
        }
    }
}
