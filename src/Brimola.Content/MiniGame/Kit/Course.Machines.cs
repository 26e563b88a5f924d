/*
 * Assembles the machines that a switch sets off. Each method draws the body, fills in a component
 * with the beans or juice it works on, and hands that component to AddSwitch, which links it to a
 * new Switch. The beans are made while the component is being filled in, so they exist before the
 * switch does. Bubble and Maker use loose beans with physics, while Mixer uses floating ones.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

// Machines, each with the switch that starts it.
sealed partial class Course
{
    /// <summary>
    /// Starts and ends at rest so that the loop has no jump.
    /// </summary>
    static readonly Clip MixerShake = new ClipBuilder("shake", 0.16f, loops: true)
        .Turn(ClipBuilder.Self, (0, Vector3.Zero), (0.04f, new(0, 5, 3)), (0.12f, new(0, -5, -3)), (0.16f, Vector3.Zero))
        .Build();

    /// <summary>A bubble of beans that floats over <paramref name="at"/>.</summary>
    public void Bubble(Vector3 at, Vector3 switchAt, int value = BeanLooks.Small)
    {
        Vector3 center = at + Vector3.Up * 4;
        Node node = Place("Bubble", center);
        node.Layer = Game.Layers.Items;
        node.Add(new SphereCollider { Radius = MachineModels.BubbleRadius, NavSurface = NavSurface.Ignored });
        AddSwitch(Root, switchAt, Palette.Blue, node.Add(new SusBubble
        {
            thisType = SwitchActionObjType.悬浮泡泡,
            thisMesh = Show(MachineModels.Bubble, node),
            impactInsT = node,
            peaList = LooseBeans(center, value),
        }));
    }

    /// <summary>A dispenser that drops its beans between its legs.</summary>
    public void Maker(Vector3 at, Vector3 switchAt, int value = BeanLooks.Small)
    {
        Put(MachineModels.Maker, at);
        AddSwitch(Root, switchAt, Palette.Red, Place("Maker", at).Add(new MakerMachine
        {
            thisType = SwitchActionObjType.豆子制造机,
            allPea = LooseBeans(at + Vector3.Up * MachineModels.HopperHeight, value),
        }));
    }

    /// <summary>A mixer that serves three beans of juice in front of itself.</summary>
    public void Mixer(Vector3 at, Vector3 switchAt)
    {
        Put(MachineModels.MixerBase, at);
        // Shifted to cover both the jug at x = 0 and the cup at x = 2.5: it spans x from -1.4 to
        // 3.
        Obstacle(at + Vector3.Right * 0.8f, new(4.4f, 4, 2.4f));
        Node node = Place("Mixer", at);
        // The jug's juice is its child and shakes with it; the cup's juice hangs on the machine's
        // own node and stays still.
        Node jug = node.AddChild("Jug", Vector3.Up * 1.4f);
        Show(MachineModels.MixerJug, jug);
        AddSwitch(Root, switchAt, Palette.Teal, node.Add(new FixedMachine
        {
            thisType = SwitchActionObjType.豆子搅拌机,
            mainMachineLiquid = AddJuice(jug, Vector3.Zero, radius: 0.9f),
            cupLiquid = AddJuice(node, new(2.5f, 0.03f, 0), radius: 0.47f),
            mainMachineFullY = 1.8f,
            cupFullY = 1,
            animTime = 2,
            fixedAnim = jug.Add(new ClipPlayer(MixerShake)),
            fixedAnimAliveTime = 2.2f,
            fakePeas = [.. Enumerable.Range(-1, 3).Select(i => JuiceBean(at + new Vector3(2.2f * i, 0, -2.6f)))],
        }));
    }

    /// <param name="parent">A node at the area's origin.</param>
    public Switch AddSwitch(Node parent, Vector3 at, Color color, SwitchActionObj machine)
    {
        // The rim is placed in course coordinates but the switch node in those of its parent, so
        // the two meet only if the parent sits at the origin.
        Put(MachineModels.SwitchRim, at);
        Node node = AsTrigger(parent.AddChild("Switch", at), new(2, 1.2f, 2), lift: 0.5f);
        Show(MachineModels.SwitchCap(color), node);
        return node.Add(new Switch { linkObj = machine, animDownY = 0.22f });
    }

    static Node AddJuice(Node parent, Vector3 at, float radius)
    {
        Node juice = parent.AddChild("Juice", at);
        juice.LocalScale = new Vector3(radius, 1, radius);
        Show(MachineModels.Juice, juice);
        return juice;
    }

    Pea JuiceBean(Vector3 at) => Floating(at, new Pea { thisPeaType = PeaType.Liquid, scoreNum = BeanLooks.Medium });

    /// <summary>
    /// Neighbours in this ring of four are 0.9 apart along both x and z, so their 0.7 wide
    /// colliders start clear of each other. The list is filled at once, which makes each bean just
    /// once.
    /// </summary>
    List<Pea> LooseBeans(Vector3 center, int value) => [.. Ring(center, 0.9f, 4).Select(point =>
    {
        Pea bean = ShapeLooseBean(Place("Bean", point), value);
        bean.Node.Add(new Shatter(sparkles));
        return bean;
    })];
}
