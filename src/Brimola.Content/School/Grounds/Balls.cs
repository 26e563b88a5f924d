/*
 * Makes the three balls from one recipe. Add builds the node with its mesh, colliders, rigid body
 * and game behaviour, and Build then adds what differs: BallReturn for each, with the court it
 * belongs to, and Buoyancy for the one in the pool. Buoyancy requires the rigid body as soon as it
 * is created, so it must come after Add. BallReturn takes the position at its start as the place
 * to bring the ball back to.
 */
using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>The three clubs' balls.</summary>
static class Balls
{
    /// <summary>How much wider than the ball its trigger is.</summary>
    const float TouchMargin = 0.1f;

    public static void Build()
    {
        Vector3 tennis = Courts.TennisClub.Point(new(1.5f, 0, 1));
        Add("ball", tennis, radius: 0.11f, new Rigidbody { Drag = 0.5f }, TennisBall).Add(new BallReturn(Map.Campus.TennisCourt, tennis.Y));
        Vector3 basketball = Courts.BasketballClub.Point(new(1.5f, 0, 1.5f));
        Add("ball3", basketball, radius: 0.17f, new Rigidbody { Drag = 0.3f }, Basketball)
            .Add(new BallReturn(Map.Campus.BallCourt, basketball.Y));

        // It is punched three times as hard as the others are kicked, so it is the heaviest.
        const float beachRadius = 0.26f;
        // Add lifts the ball by its radius, so it starts just touching the water, where Buoyancy
        // gives no lift yet, and then sinks until it floats.
        var afloat = new Vector3(Map.Campus.PoolBasin.West + 3, SwimmingPool.WaterY, Map.Campus.PoolBasin.MidZ);
        var heavy = new Rigidbody { Mass = 3, Drag = 0.8f };
        Node beachBall = Add("ball2", afloat, beachRadius, heavy, BeachBall);
        beachBall.Add(new Buoyancy(SwimmingPool.WaterY, beachRadius));
        // The limit is the pool's floor and not the water, or a ball that dips under the surface
        // would count as lost.
        beachBall.Add(new BallReturn(Map.Campus.PoolDeck, SwimmingPool.FloorY));
    }

    /// <param name="shape">A ball of radius 1.</param>
    static Node Add(string name, Vector3 ground, float radius, Rigidbody body, Action<MeshBuilder> shape)
    {
        var node = new Node(name) { Layer = Layers.Items, LocalPosition = ground + Vector3.Up * radius };
        MeshRenderer renderer = Model.Of(mesh =>
        {
            // The shapes are modelled with radius 1 and scaled here, so the mesh always matches
            // the collider.
            using (mesh.At(Vector3.Zero, roll: 30, scale: radius))
                shape(mesh);
        }).ShowOn(node);
        (renderer.DrawDistance, renderer.BlobShadow) = (Grounds.DetailDistance, radius);
        node.Add(new SphereCollider { Radius = radius, Bounce = 0.6f });
        // The trigger reaches 0.1 beyond the solid collider, so a touch is noticed before the ball
        // blocks the way: 0.21 against 0.11 for the tennis ball.
        node.Add(new SphereCollider { Radius = radius + TouchMargin, IsTrigger = true });
        body.AngularDrag = 1.5f;
        node.Add(body);
        node.Add<ball>();
        return node;
    }

    static void TennisBall(MeshBuilder mesh)
    {
        mesh.Sphere(Vector3.Zero, 1, Color.Lerp(Palette.Lime, Palette.Yellow, 0.5f));
        // Each seam's ring lies √(0.5² + 0.82²) = 0.96 from the centre, so its tube of 0.06 stands
        // out of the surface by 0.02.
        mesh.BothSides(() => mesh.Torus(Vector3.Right * 0.5f, Vector3.Right, 0.82f, 0.06f, Palette.White, sides: 10, tubeSides: 3));
    }

    static void Basketball(MeshBuilder mesh)
    {
        mesh.Sphere(Vector3.Zero, 1, Palette.Orange, sides: 12);
        foreach (Vector3 axis in new[] { Vector3.Right, Vector3.Up, Vector3.Forward })
            mesh.Torus(Vector3.Zero, axis, 0.98f, 0.035f, Palette.Ink, sides: 12, tubeSides: 3);
    }

    static void BeachBall(MeshBuilder mesh)
    {
        Color[] gores = [Palette.Red, Palette.White, Palette.Yellow, Palette.White, Palette.Blue, Palette.White];
        // Maps one gore: v runs from the top pole to the bottom one, u across a sixth of a turn.
        // Radially then turns each gore into its place.
        Vector3 OnGore(float u, float v) =>
            Quaternion.Yaw(-u * 360 / gores.Length) * new Vector3(0, Maths.Cos(v * 180), Maths.Sin(v * 180));
        mesh.Radially(gores.Length, i => mesh.Surface(2, 8, OnGore, gores[i]));
    }
}
