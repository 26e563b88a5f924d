/*
 * Draws the sea and the distant scenery, and the signs and arches that callers place one by one.
 * AddSurroundings lays out the scenery from extent, which therefore has to cover the finished
 * course before the call. Islets and hills are built upwards from SeaLevel, with random varying
 * their place, size and plants. Mound gives both kinds of islet their shape.
 */
namespace Brimola.Content.MiniGame;

// The sea and what lies around the course, and the signs and arches along it.
sealed partial class Course
{
    const float SeaReach = 280;
    const float IsletSpacing = 24;

    /// <summary>A board on two legs, to be read on the way along +z.</summary>
    public void Sign(Vector3 foot, string text, float yaw = 0)
    {
        // The layers step towards -z, the side seen when walking along +z: board at -0.1, cream
        // plate at -0.11 and text at -0.14, so that none of them coincide.
        Draw(foot, mesh =>
        {
            mesh.BothSides(() => mesh.Block(new(0.9f, 0, 0.1f), new(0.16f, 1.2f, 0.16f), Palette.Walnut));
            mesh.RoundedBox(Vector3.Up * 1.65f, new(2.9f, 1.35f, 0.2f), 0.08f, Palette.Oak);
            using (mesh.With(glow: 1))
                mesh.Plate(new(0, 1.65f, -0.11f), new(2.66f, 1.12f), Vector3.Back, Palette.Cream);
        }, yaw);
        Obstacle(foot, new(2, 2.2f, 0.25f), yaw);
        Place("Sign", foot, yaw).AddChild("Text", new(0, 1.65f, -0.14f))
            .Add(new WorldText { Text = text, Size = 0.36f, Box = new(2.5f, 1.05f), Color = Palette.Navy, DrawDistance = 40 });
    }

    /// <summary>Two masts with bunting between them, and a title if it has one. It is high enough for the camera to pass under.</summary>
    public void Arch(Vector3 foot, float width, string title = "")
    {
        const float height = 6.6f;
        Color color = NextAccent;
        int pennants = (int)(width / 0.8f);
        Draw(foot, mesh =>
        {
            mesh.BothSides(() =>
            {
                mesh.Cylinder(new(width / 2, 0, 0), new(width / 2, height + 0.4f, 0), 0.16f, Palette.White, sides: 6, capped: false);
                mesh.Sphere(new(width / 2, height + 0.6f, 0), 0.36f, color, sides: 7);
            });
            // With a title the bar is 1.2 high and reaches down to 6, so the pennants hang from
            // there. Without one it is a thin line and they hang from 6.6.
            mesh.Box(Vector3.Up * height, new(width, title == "" ? 0.08f : 1.2f, 0.12f), color);
            // Set only after the masts and the bar, because it is the flat pennants that have to
            // show from behind as well.
            mesh.Material = Materials.TwoSided;
            for (int i = 0; i < pennants; i++)
            {
                var top = new Vector3(width * ((i + 0.5f) / pennants - 0.5f), title == "" ? height : height - 0.6f, 0);
                mesh.Polygon([top + Vector3.Left * 0.34f, top + Vector3.Right * 0.34f, top + Vector3.Down * 0.7f], Blasts.Confetti[i % 6]);
            }
        });
        // At z = -0.1 the title stands just clear of the bar's face at -0.06.
        if (title != "")
            Caption(Place("Title", foot + new Vector3(0, height, -0.1f)), title, 0.8f);
    }

    /// <summary>A chequered line across the way.</summary>
    public void Line(Vector3 center, float width) =>
        Draw(center + Vector3.Up * 0.03f, mesh => Chequer(mesh, width, 2, Palette.White, Palette.Ink, 0.67f));

    /// <summary>A small island out of reach, with a landmark on it.</summary>
    public void Islet(float x, float z, float radius, Model landmark, float yaw = 0, float scale = 1)
    {
        const float height = 1.6f;
        Draw(new(x, SeaLevel, z), mesh => Mound(mesh, radius, height));
        Put(landmark, new(x, SeaLevel + height, z), yaw, scale);
    }

    public void Confetti(Vector3 above) => Place("Confetti", above).Add(Blasts.ConfettiRain(14)).DrawDistance = 50;

    static void Caption(Node node, string text, float size) =>
        node.Add(new WorldText { Text = text, Size = size, Outline = 0.12f, OutlineColor = Palette.Navy, DrawDistance = PropDrawDistance });

    void AddSurroundings()
    {
        AddSea();
        // Spread into an array so that each balloon model is built once and shared by the picks
        // below.
        Model[] balloons = [.. land.Accents.Select(Landmarks.HotAirBalloon)];
        // An extent from z = 0 to 100 gives eight rows, at -24 to 144, so the scenery runs on past
        // both ends of the course.
        for (float z = extent.Min.Z - IsletSpacing; z < extent.Max.Z + 2 * IsletSpacing; z += IsletSpacing)
        {
            foreach (int side in (int[])[-1, 1])
            {
                float edge = side < 0 ? extent.Min.X : extent.Max.X;
                // Measures outwards from the edge of the given side, so near and far mean the same
                // on both. Each call picks a new point.
                Vector3 Out(float near, float far, float y) => new(edge + side * random.Range(near, far), y, z + random.Range(-6f, 6f));
                AddWoodedIslet(Out(15, 28, SeaLevel));
                if (random.Chance(0.55f))
                    AddHill(Out(55, 85, SeaLevel));
                // The balloon's chance counts only where no cloud was placed: 0.55 * 0.4, or 22 in
                // 100, against 45 in 100 for a cloud.
                if (random.Chance(0.45f))
                    Put(Landmarks.Cloud, Out(14, 60, extent.Max.Y + random.Range(6f, 18f)), scale: random.Range(0.8f, 1.7f));
                else if (random.Chance(0.4f))
                    Put(random.Pick(balloons), Out(10, 34, extent.Max.Y + random.Range(3f, 10f)));
            }
        }
        for (int i = -1; i <= 1; i++)
        {
            AddHill(new(38 * i, SeaLevel, extent.Max.Z + random.Range(70f, 90f)));
            AddHill(new(38 * i, SeaLevel, extent.Min.Z - random.Range(60f, 80f)));
        }
    }

    void AddSea()
    {
        Model sea = Model.Of(mesh =>
        {
            mesh.Material = Materials.Unlit;
            mesh.Plate(Vector3.Zero, new(2 * SeaReach, extent.Size.Z + 2 * SeaReach), Vector3.Up, land.Sea);
        });
        sea.ShowOn(Place("Sea", new(0, SeaLevel, extent.Center.Z))).CastsShadows = false;

        // Crests show how far below the water lies, and how fast one is going.
        Bounds near = extent.Grown(30);
        // One crest for each started 60 square units: an area of 100 by 160 gets 267.
        for (int i = 0; i < near.Size.X * near.Size.Z / 60; i++)
        {
            var at = new Vector3(random.Range(near.Min.X, near.Max.X), SeaLevel + 0.02f, random.Range(near.Min.Z, near.Max.Z));
            float length = random.Range(0.6f, 1.5f);
            Draw(at, mesh => mesh.Polygon([new(-length, 0, 0), new(0, 0, 0.3f), new(length, 0, 0), new(0, 0, -0.1f)],
                land.Sea.Lighter(0.45f)));
        }
    }

    void AddWoodedIslet(Vector3 at)
    {
        float radius = random.Range(3.5f, 6), height = random.Range(1, 3.5f);
        Draw(at, mesh => Mound(mesh, radius, height));
        // A radius of 3.5 gives two plants and one of 6 gives four, the second being a shrub.
        // Steps of 130 degrees repeat no direction within four plants, and at.Z turns the pattern
        // differently from islet to islet.
        for (int i = 0; i < radius - 2; i++)
        {
            Vector3 foot = at + Quaternion.Yaw(130 * i + at.Z) * Vector3.Forward * radius * 0.5f + Vector3.Up * height;
            Put(random.Pick(i % 3 == 1 ? land.Shrubs : land.Trees), foot, random.Range(-50f, 50f), random.Range(0.9f, 1.4f));
        }
    }

    void AddHill(Vector3 at)
    {
        float radius = random.Range(14f, 24f), height = random.Range(12f, 30f);
        Color color = Color.Lerp(land.Wilds ?? land.Ground, random.Pick(land.Accents), 0.3f);
        Draw(at, mesh =>
        {
            mesh.Dome(Vector3.Zero, new(radius, height, radius), color, sides: 12);
            // The lower dome's centre lies about 0.86 radii away and its own radius is 0.6, so the
            // two merge into one hill.
            mesh.Dome(new(radius * 0.7f, 0, -radius * 0.5f), new Vector3(radius, height * 0.8f, radius) * 0.6f, color.Darker(0.08f),
                sides: 9);
        });
    }

    /// <summary>
    /// Height 0 of the mesh has to be the sea. The cap starts 0.05 below the cliff's upper edge and
    /// is wider than it, which closes the seam and gives an overhang. The height has to exceed 0.55
    /// to keep the cap out of the water.
    /// </summary>
    void Mound(MeshBuilder mesh, float radius, float height)
    {
        mesh.Disc(Vector3.Up * 0.04f, radius + 0.9f, Vector3.Up, land.Sea.Lighter(0.6f), sides: 9);
        mesh.Lathe([new(radius * 1.05f, 0), new(radius * 0.92f, height - 0.5f)], land.Cliff, sides: 9);
        mesh.Lathe([new(radius, height - 0.55f), new(radius * 0.95f, height), new(0, height)], land.Wilds ?? land.Ground, sides: 9);
    }
}
