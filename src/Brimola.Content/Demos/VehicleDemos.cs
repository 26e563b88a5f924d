/*
 * Builds two driving scenes. Car assembles a body, four wheel colliders and four visible wheels,
 * and passes them to CarController in front and back pairs. Ship floats a hull on a bare chequered
 * sea and places named cannons under one node, then gives Controller the ball template and the
 * count per side. The static models and the template are shared by the wheels and by the balls
 * fired.
 */
using Brimola.Game;
using Brimola.Game.Demos;

namespace Brimola.Content.Demos;

/// <summary>A car on a lawn and a cannon ship at sea.</summary>
static class VehicleDemos
{
    const float WheelRadius = 0.38f;
    const int CannonsPerSide = 3;

    /// <summary>
    /// The axle runs along the model's own Y axis, so whatever turns the wheel must allow for that.
    /// The steel bar is 0.3 high against the tyre's 0.28 and shows 0.01 on each face.
    /// </summary>
    static readonly Model Wheel = Model.Of(mesh =>
    {
        mesh.Cylinder(Vector3.Down * 0.14f, Vector3.Up * 0.14f, WheelRadius, Palette.Ink, sides: 14);
        mesh.Box(Vector3.Zero, new(0.44f, 0.3f, 0.12f), Palette.Steel);
    });

    static readonly Model Shot = Model.Of(mesh => mesh.Sphere(Vector3.Zero, 0.22f, Palette.Ink));

    /// <summary>
    /// The callback fits out a node with the look, collider and body of a ball; a ball made without
    /// it would have none of them.
    /// </summary>
    static readonly Template CannonBall = new("Cannon_ball", ball =>
    {
        Shot.ShowOn(ball);
        ball.Add(new SphereCollider { Radius = 0.22f });
        ball.Add<Rigidbody>();
    });

    public static void Car()
    {
        DemoSet.Lawn();
        DemoSet.Canvas("W, S: drive     A, D: steer");
        // Wheel centres start 0.6 up with a radius of 0.38, so the car begins 0.22 above the lawn
        // and settles.
        Node car = DemoSet.Shape("Car", Vector3.Up * 0.6f, CarBody);
        car.Layer = Layers.Items;
        car.Add(new BoxCollider { Center = Vector3.Up * 0.2f, Size = new(1.6f, 0.6f, 3.4f) });
        car.Add(new Rigidbody { Mass = 160, Drag = 0.25f, AngularDrag = 1 });
        // The order is front left, front right, back left, back right. The slices below take the
        // first two as front wheels, so the order must stay.
        Vector3[] hubs = [new(-0.85f, 0, 1.1f), new(0.85f, 0, 1.1f), new(-0.85f, 0, -1.1f), new(0.85f, 0, -1.1f)];
        WheelCollider[] wheels = [.. hubs.Select(hub => car.AddChild("Hub", hub).Add(new WheelCollider { Radius = WheelRadius }))];
        // The visible wheels are nodes apart from the hubs and start at the same places.
        Node[] models = [.. hubs.Select(hub => Wheel.ShowOn(car.AddChild("Wheel", hub)).Node)];
        // The mass centre lies 0.3 below the car's origin, under the body's collider, which ends
        // at -0.1.
        car.Add(new CarController
        {
            WheelColForward = wheels[..2],
            WheelColBack = wheels[2..],
            wheelsMeshF = models[..2],
            wheelsMeshB = models[2..],
            MassCenter = car.AddChild("MassCenter", Vector3.Down * 0.3f),
        });
        DemoSet.Camera(new(0, 4, -8), Vector3.Zero).Add(new Demo02Camera { follow = car, distanceAway = 7, distanceUp = 3, smooth = 3 });
    }

    public static void Ship()
    {
        // Chequer adds no collider, unlike Lawn, so nothing here would hold the ship up; its body
        // therefore has gravity off.
        DemoSet.Chequer(Vector3.Zero, Palette.Water, tile: 16);
        DemoSet.Canvas("Arrows: sail     Z, X, C: fire     Drag: turret     Wheel: zoom");
        Node ship = DemoSet.Shape("Ship", Vector3.Zero, Hull);
        ship.Add(new BoxCollider { Size = new(2, 1, 6) });
        ship.Add(new Rigidbody { UseGravity = false, Drag = 0.9f, AngularDrag = 2 });
        Model.Of(Barrel).ShowOn(ship.AddChild("gg", new Vector3(0, 1, -2.2f)));

        Node points = ship.AddChild("SpawnPoints");
        // The barrel's muzzle is at its node's origin, so the position given here is where the
        // shot leaves. Each cannon is pitched by -8 degrees.
        void AddCannon(string name, Vector3 muzzle, float yaw) => Model.Of(Barrel).ShowOn(points.AddChild(name, muzzle, new(-8, yaw, 0)));
        // The cannons stand at z -1.2, -0.2 and 0.8. The names run spawn, spawn1, spawn2, with an
        // l added on the left, so the first pair has no number.
        for (int cannon = 0; cannon < CannonsPerSide; cannon++)
        {
            string name = cannon == 0 ? "spawn" : $"spawn{cannon}";
            AddCannon($"{name}l", new(-1.3f, 1, cannon - 1.2f), Facing.West);
            AddCannon(name, new(1.3f, 1, cannon - 1.2f), Facing.East);
        }
        // The two bow cannons have names of their own and are not part of CannonsPerSide.
        AddCannon("spawn1f", new(-0.3f, 1, 2.8f), Facing.North);
        AddCannon("spawn2f", new(0.3f, 1, 2.8f), Facing.North);
        ship.Add(new Controller { Cannon_ball = CannonBall, numberCannons = CannonsPerSide, is_big = true });
        DemoSet.Camera(new(0, 14, -10), Vector3.Zero).Add(new FollowShip { target = ship });
    }

    static void CarBody(MeshBuilder mesh)
    {
        mesh.RoundedBox(new(0, 0.2f, 0), new(1.6f, 0.6f, 3.4f), 0.15f, Palette.Red);
        mesh.RoundedBox(new(0, 0.7f, -0.2f), new(1.35f, 0.6f, 1.7f), 0.12f, Palette.Glass);
        mesh.RoundedBox(new(0, 1.02f, -0.2f), new(1.4f, 0.1f, 1.7f), 0.04f, Palette.White);
        mesh.BothSides(() =>
        {
            mesh.Sphere(new(0.5f, 0.25f, 1.65f), 0.14f, Palette.Lamplight);
            mesh.Box(new(0.5f, 0.25f, -1.7f), new(0.3f, 0.14f, 0.05f), Palette.Orange);
        });
    }

    static void Hull(MeshBuilder mesh)
    {
        // The hull is 7.2 long and the collider 6, so bow and stern reach 0.6 beyond it.
        mesh.Ellipsoid(new(0, 0.2f, 0), new(1.4f, 0.6f, 3.6f), Palette.Walnut, sides: 16);
        mesh.RoundedBox(new(0, 0.65f, 0), new(1.9f, 0.4f, 5.2f), 0.15f, Palette.Pine);
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 4.6f, 0.09f, Palette.Oak);
        mesh.Ellipsoid(new(0, 3, 0.25f), new(1.5f, 1.2f, 0.2f), Palette.Cream);
        mesh.Box(new(0, 4.45f, -0.35f), new(0.05f, 0.3f, 0.6f), Palette.Red);
    }

    /// <summary>
    /// The barrel extends backwards from the origin and narrows from 0.18 to 0.13 at the muzzle.
    /// </summary>
    static void Barrel(MeshBuilder mesh) => mesh.Cylinder(Vector3.Back * 0.7f, Vector3.Zero, 0.18f, Palette.Slate, endRadius: 0.13f);
}
