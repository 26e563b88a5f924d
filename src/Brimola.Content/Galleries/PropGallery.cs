/*
 * Registers five scenes of props: items alone, items carried by figures in two ways, vehicles with
 * people on them, and effects. The item sheets share LightSheet and Cell, which must be given the
 * same columns and cell size for the camera to fit the grid. Vehicles and effects stand on the
 * ground from AddGround instead. Waiter and Rider are behaviours on the figures that pull limbs to
 * their targets after the animation, and Replay spawns the effects again and again.
 */
using Brimola.Content.People;
using Brimola.Content.Props;
using Brimola.Game;

namespace Brimola.Content.Galleries;

/// <summary>Sheets of the items: on their own, held and worn; the vehicles with their riders; the effects.</summary>
static class PropGallery
{
    const int FigureColumns = 12;

    static readonly string[] Effects =
        ["Eff_Blood_1", "Blood", "HeartEffect", "GunFire", "Explosion", "Smoke", "Eff_Fire_Fix", "FireBullet", "Rocket", "Bullet"];

    /// <summary>
    /// Worked out anew on each enumeration; ShowCarried goes through it twice, first for the count
    /// and then for the items.
    /// </summary>
    static IEnumerable<string> Carried =>
        PropsContent.Carriable.Select(prop => prop.Name).Except(["cart"]).Concat(["bag", "foods/Tuna", "foods/Shark"]);

    public static void Register()
    {
        Scenes.Register("ItemGallery", ShowItems);
        Scenes.Register("HeldGallery", () => ShowCarried(ItemPoses.InHand, facing: 130));
        Scenes.Register("WornGallery", () => ShowCarried(ItemPoses.Stowed, facing: 25));
        Scenes.Register("VehicleGallery", ShowVehicles);
        Scenes.Register("EffectGallery", ShowEffects);
    }

    static void LightSheet(int count, int columns, Vector2 cell)
    {
        int rows = (count + columns - 1) / columns;
        // The first row reaches from 0 up to one cell and later rows lie below it: four rows of
        // height 1 span 1 to -3, with the middle at -1.
        var middle = new Vector3((columns - 1) * cell.X / 2, (1 - rows / 2f) * cell.Y, 0);
        // Takes the width into account for a picture of 3 to 2 or wider.
        float height = MathF.Max(rows * cell.Y, columns * cell.X * 2 / 3);
        Stage.Light(middle + new Vector3(0, 0.3f, -2.2f) * height, middle, fieldOfView: 27).Background = Palette.Cream;
    }

    /// <summary>
    /// Gives the middle of the cell's lower edge: index 14 in 12 columns of 1.25 by 2.05 is at x =
    /// 2.5, y = -2.05.
    /// </summary>
    static Vector3 Cell(int index, int columns, Vector2 cell) => new(index % columns * cell.X, -(index / columns) * cell.Y, 0);

    // Each is enlarged to fill its cell.
    static void ShowItems()
    {
        const int columns = 9;
        LightSheet(PropsContent.Carriable.Length, columns, Vector2.One);
        foreach (var (index, prop) in PropsContent.Carriable.Index())
        {
            Vector3 size = prop.Bounds.Size;
            // Scaling by the diagonal makes the item fit its cell however it is turned.
            var node = new Node(prop.Name) { LocalScale = new(0.95f / size.Length()) };
            // Items much longer in z than in x are turned further, to show their long side; the
            // tilt is applied after that turn.
            node.Rotation = Quaternion.Euler(-25, 0, 0) * Quaternion.Yaw(size.Z > 1.5f * size.X ? 110 : 160);
            // The node is still at the origin here with its scale and rotation set, so
            // ToWorldPoint gives the offset of the item's centre. Subtracting it brings that
            // centre to the middle of the cell. Setting the position earlier would spoil this.
            node.Position = Cell(index, columns, Vector2.One) + Vector3.Up / 2 - node.ToWorldPoint(prop.Bounds.Center);
            prop.Model.ShowOn(node);
        }
    }

    static void ShowCarried(Func<string, ItemPose> poseOf, float facing)
    {
        var cell = new Vector2(1.25f, 2.05f);
        LightSheet(Carried.Count(), FigureColumns, cell);
        foreach (var (index, path) in Carried.Index())
        {
            var actor = new Node("Actor") { Position = Cell(index, FigureColumns, cell), Angles = Vector3.Up * facing };
            Figure figure = index % 2 == 0 ? Figure.Boy : Figure.Officer;
            Skeleton skeleton = figure.Build(actor);
            Animator animator = figure.Animate(actor);

            Node item = Resources.Require<Template>(path).Spawn();
            var (perch, pose, staysLevel) = poseOf(item.Name);
            // Needs the prefix, since plain Carried means the property of this class.
            Game.Carried.Hold(item);

            // The lower rows lie below sea level, where a fish would swim off.
            item.Get<fish>()?.Destroy();
            // The camera stands more than twice the sheet's height away, where a limited draw
            // distance could hide the item.
            item.GetInChildren<MeshRenderer>()!.DrawDistance = float.PositiveInfinity;
            pose.Attach(item, skeleton[BoneOf(perch)]);
            if (staysLevel)
                actor.Add(new Waiter(skeleton[HumanBone.Spine]));
            // Tells long weapons from short ones by how far gunFire lies along z: beyond 0.4 the
            // figure takes the Aim pose, otherwise AimP.
            if (perch == Perch.RightHand && item.Get<weapon>() is not null)
                animator.Set(item.RequireChild("gunFire").LocalPosition.Z > 0.4f ? Anim.Aim : Anim.AimP, true);
        }
    }

    static HumanBone BoneOf(Perch perch) => perch switch
    {
        Perch.RightHand => HumanBone.RightHand,
        Perch.LeftHand => HumanBone.LeftHand,
        Perch.Head => HumanBone.Head,
        _ => HumanBone.Spine,
    };

    static void AddGround(Vector3 eye)
    {
        Stage.Light(eye, Vector3.Up, fieldOfView: 40);
        var ground = new Node("Ground");
        Model.Of(mesh => mesh.Plate(Vector3.Zero, new(200, 200), Vector3.Up, Palette.Stone)).ShowOn(ground);
        // Centred 1 below zero and 2 high, so its top is level with the visible plate.
        ground.Add(new BoxCollider { Center = Vector3.Down, Size = new(200, 2, 200) });
    }

    static void ShowVehicles()
    {
        AddGround(eye: new(0, 4, -16));
        var yard = new Node("Yard");
        foreach (Vehicle kind in Enum.GetValues<Vehicle>().Except([Vehicle.None]))
        {
            // Four metres apart, with the kind of value 2 at x = 0 and that of value 1 at -4.
            Node vehicle = Fleet.Park(kind, new Spot(((int)kind - 2) * 4, 0, 0, 140), yard);
            var rig = VehicleRig.Of(kind);
            Seat(vehicle.AddChild("Rider"), Figure.Boy, rig.RiderSits).Add(new Rider(vehicle));
            Seat(vehicle.AddChild("Passenger", rig.PassengerSeat), Figure.Maid, rig.PassengerSits);
            if (kind == Vehicle.Bicycle)
                vehicle.Add<bikeTear>();
        }

        static Node Seat(Node actor, Figure figure, bool sits)
        {
            figure.Build(actor);
            figure.Animate(actor).Set(Anim.SitDown, sits);
            return actor;
        }
    }

    static void ShowEffects()
    {
        AddGround(eye: new(0, 3, -11));
        new Node("Effects").Add<Replay>();
    }

    /// <summary>
    /// Keeps the right hand where a tray would be carried: the place follows the torso, but the
    /// rotation follows the actor, so a leaning torso doesn't tip the hand.
    /// </summary>
    sealed class Waiter(Node torso) : Behaviour
    {
        protected override void OnAnimatorIK()
        {
            var ik = Require<Animator>().IK;
            ik.Reach(Limb.RightHand, torso.ToWorldPoint(Character.CarryingHand.Position));
            ik.Turn(Limb.RightHand, Node.Rotation * Quaternion.Euler(Character.CarryingHand.Angles));
        }
    }

    sealed class Rider(Node vehicle) : Behaviour
    {
        /// <summary>
        /// The hands must stay the first two entries, because the slice in OnAnimatorIK turns only
        /// those.
        /// </summary>
        static readonly (Limb Limb, string Name)[] Goals =
            [(Limb.RightHand, "RightGrip"), (Limb.LeftHand, "LeftGrip"), (Limb.RightFoot, "RightFoot"), (Limb.LeftFoot, "LeftFoot")];

        protected override void OnAnimatorIK()
        {
            // Each name has to exist somewhere below the vehicle; a missing one fails when its
            // position is read.
            Node Target(string name) => vehicle.FindDeep(name)!;
            var ik = Require<Animator>().IK;
            foreach (var (limb, name) in Goals)
                ik.Reach(limb, Target(name).Position);
            foreach (var (hand, name) in Goals.AsSpan(0, 2))
                ik.Turn(hand, Target(name).Rotation);
            ik.BodyPosition = Target("gravity").Position;
            ik.LookAt(Target("BikeLookAt").Position, new LookWeights(1, 1, 0, 0, 1));
        }
    }

    sealed class Replay : Behaviour
    {
        const float Round = 3;

        /// <summary>
        /// Effects live for one Round, the same as the interval, so each batch goes when the next
        /// one comes.
        /// </summary>
        protected override void OnStart() => CallEvery(0, Round, () =>
        {
            foreach (var (index, name) in Effects.Index())
            {
                // Ten effects stand 1.2 apart, from x = -6 to 4.8.
                var place = new Vector3((index - Effects.Length / 2f) * 1.2f, 1, 0);
                Node effect = Resources.Require<Template>(name).Spawn(place, Quaternion.Yaw(90));
                effect.Destroy(Round);

                // A projectile's rules need the school.
                effect.Get<Projectile>()?.Destroy();
            }
        });
    }
}
