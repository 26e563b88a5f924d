/*
 * Makes what the player collects or sets off. Floating builds beans that hang in the air, PickUp
 * builds the other collectable props, and ShapeLooseBean builds beans with physics. In all three
 * the node holds the collider and the game component while a child named Look holds the model, so
 * scaling or twirling the look leaves the collider alone. Methods that make beans return them
 * where a machine or pod has to keep hold of them.
 */
using Brimola.Game.MiniGame;
using Layers = Brimola.Game.Layers;

namespace Brimola.Content.MiniGame;

// What the player picks up or sets off by touching it.
sealed partial class Course
{
    /// <summary>A pick-up floats this far above the point given for it.</summary>
    const float Hover = 0.85f;

    static readonly Vector3 PickUpSize = new(1.2f, 1.2f, 1.2f);
    static readonly Vector3 PickUpSpin = new(0, 110, 0);

    /// <summary>Makes a node a bean whose first child shows it.</summary>
    public static T ShapeBean<T>(Node node, T bean, float scale = 1) where T : Pea
    {
        // Has to come before any other child: Floating reaches it as Children[0], and the clip
        // that rolls the runaway bean finds it by its name.
        Node look = node.AddChild("Look");
        look.LocalScale = new Vector3(scale);
        Show(new Model(BeanLooks.Shape, [BeanLooks.Juice]), look).BlobShadow = 0.3f;
        return node.Add(bean);
    }

    /// <summary>Makes a node a bean that falls and lies on the ground.</summary>
    public static Pea ShapeLooseBean(Node node, int value)
    {
        node.Layer = Layers.Items;
        node.Add(new BoxCollider { Size = new(0.7f, 0.85f, 0.7f), Bounce = 0.35f, NavSurface = NavSurface.Ignored });
        // Locked rotation keeps the bean upright while it drops and bounces.
        node.Add(new Rigidbody { Locks = MotionLocks.Rotation, Drag = 0.6f });
        return ShapeBean(node, BeanWorth(value));
    }

    public Pea Bean(Vector3 at, int value = BeanLooks.Small) => Floating(at, BeanWorth(value), value == BeanLooks.Large ? 1.35f : 1);

    /// <summary>Beans spread evenly along a line.</summary>
    public void Beans(Vector3 from, Vector3 to, int count, int value = BeanLooks.Small)
    {
        // Both ends get a bean: five of them stand at 0, 0.25, 0.5, 0.75 and 1 of the way. The
        // divisor is count - 1, so the count has to be two or more.
        for (int i = 0; i < count; i++)
            Bean(Vector3.Lerp(from, to, i / (count - 1f)), value);
    }

    public void MysteryBean(Vector3 at) => Floating(at, new Pea { thisPeaType = PeaType.Random });

    public void StarBean(Vector3 at) => Floating(at, new Pea { thisPeaType = PeaType.Max }, scale: 1.8f);

    /// <summary>
    /// RevivePea is itself a Pea, so it goes through Floating like a plain bean and not through
    /// PickUp.
    /// </summary>
    public void EndlessBean(Vector3 at) => Floating(at, new RevivePea { thisType = PropType.RevivePea, scoreNum = BeanLooks.Large }, 1.35f);

    public void WingedBean(Vector3 at) =>
        PickUp("WingedBean", at, PropModels.WingedBean, new ActionProp { thisType = PropType.InfinityJumpPea });

    /// <summary>A pod that lets out a ring of beans.</summary>
    public void Pod(Vector3 at, int beans = 4) => PickUp("Pod", at, PropModels.Pod, new SplitPea
    {
        thisType = PropType.SplitPea,
        peas = [.. Ring(at, 2, beans).Select(point => Bean(point))],
    });

    public void Cube(Vector3 at, MapType opens)
    {
        // The ring on the ground and the cube share the colour that DoorLooks gives for the map to
        // be opened.
        Color color = DoorLooks.ColorOf(opens);
        Draw(at + Vector3.Up * 0.03f, mesh => mesh.Torus(Vector3.Zero, Vector3.Up, 1.3f, 0.12f, color));
        var key = new MagicCube { thisType = PropType.MagicCube, targetMap = opens };
        Node cube = PickUp("Cube", at + Vector3.Up * 0.3f, PropModels.Cube(color), key);
        cube.Add(new ParticleSystem { Sprite = EffectShapes.Sparkle, Box = new(2, 1, 2), Size = 0.35f, Rate = 7, Lifetime = 1.5f });
    }

    /// <summary>
    /// Built without PickUp, so it gets neither the Hover height nor a Shatter. The blast node ends
    /// up 0.2 above the given point.
    /// </summary>
    public void Balloon(Vector3 at)
    {
        Node node = AsTrigger(Place("Balloon", at + Vector3.Up * 1.2f), new(1.1f, 1.6f, 1.1f));
        node.Add(new ExploreBalloon { thisType = PropType.BalloonTrap, impactT = node.AddChild("Blast", Vector3.Down) });
        ShowTwirling(PropModels.Balloon, node);
    }

    public void Stone(Vector3 foot)
    {
        // Raised by half its size to stand on the foot point. Quarter turns vary the look and keep
        // the square footprint in line with its neighbours.
        Node node = Place("Stone", foot + Vector3.Up * PropModels.StoneSize / 2, 90 * random.Range(0, 4));
        node.Add(new BoxCollider { Size = new Vector3(PropModels.StoneSize), NavSurface = NavSurface.Unwalkable });
        node.Add(new StoneWall { thisType = PropType.StoneWall });
        node.Add(new Shatter(rubble));
        Show(random.Pick(PropModels.Stones), node).CastsShadows = false;
    }

    /// <summary>A row of stones across the way.</summary>
    public void StoneRow(Vector3 middle, int count)
    {
        // Dividing by 2f and not 2 keeps even rows centred: four stones sit at -1.5, -0.5, 0.5 and
        // 1.5 stone sizes.
        for (int i = 0; i < count; i++)
            Stone(middle + Vector3.Right * PropModels.StoneSize * (i - (count - 1) / 2f));
    }

    /// <summary>
    /// Lazy, so the points are worked out again on each enumeration. The first lies along Forward
    /// and the others follow in equal turns, 90 degrees for a count of four; a count of zero yields
    /// none.
    /// </summary>
    public static IEnumerable<Vector3> Ring(Vector3 center, float radius, int count) =>
        Enumerable.Range(0, count).Select(i => center + Quaternion.Yaw(360f * i / count) * Vector3.Forward * radius);

    /// <summary>
    /// Every value other than Small becomes PeaType.Double, and scoreNum alone tells those apart.
    /// </summary>
    static Pea BeanWorth(int value) => new() { scoreNum = value, thisPeaType = value == BeanLooks.Small ? PeaType.Single : PeaType.Double };

    static void ShowTwirling(Model model, Node node)
    {
        Node look = node.AddChild("Look");
        Show(model, look).BlobShadow = 0.5f;
        look.Add(new Twirl(PickUpSpin / 2, bob: 0.1f));
    }

    Pea Floating(Vector3 at, Pea bean, float scale = 1)
    {
        Node node = AsTrigger(Place("Bean", at + Vector3.Up * Hover), PickUpSize);
        ShapeBean(node, bean, scale);
        node.Children[0].Add(new Twirl(PickUpSpin, bob: 0.08f));
        node.Add(new Shatter(sparkles));
        return bean;
    }

    Node PickUp(string name, Vector3 at, Model model, ActionProp prop)
    {
        Node node = AsTrigger(Place(name, at + Vector3.Up * Hover), PickUpSize * 1.2f);
        node.Add(prop);
        node.Add(new Shatter(sparkles));
        ShowTwirling(model, node);
        return node;
    }
}
