/*
 * Lays a road of segments along +z and equips it with a runaway bean, a main switch and locks.
 * ChaseRoad adds the PeaRoad first because its dropPoint decides which segments stay open, then
 * the segments, and last the lock pieces, which look up their segment by index. Segment nodes hold
 * only place and length; the gutter and its solid floor are made separately in course coordinates.
 */
using Brimola.Game.MiniGame;
using Layers = Brimola.Game.Layers;

namespace Brimola.Content.MiniGame;

/// <summary>A locked segment of the chase road, and where on the course its switch lies.</summary>
readonly record struct RoadLock(int Segment, Vector3 SwitchAt);

// The chase road.
sealed partial class Course
{
    const float FirstSegmentLength = 14;
    const float SegmentLength = 4;
    const float RunawayRadius = 0.75f;

    /// <summary>
    /// Turns the child that ShapeBean names Look. 0 and 360 degrees are the same pose, so the loop
    /// is seamless.
    /// </summary>
    static readonly Clip Roll = new ClipBuilder(PeaRoad.RollClip, 0.7f, loops: true)
        .Turn("Look", (0, Vector3.Zero), (0.7f, new(360, 0, 0)))
        .Build();

    static readonly Template Runaway = new("RunawayBean", node =>
    {
        (node.Layer, node.LocalPosition) = (Layers.Triggers, new Vector3(0, RunawayRadius, 1));
        ShapeBean(node, BeanWorth(BeanLooks.Golden), scale: 2);
        node.Add(new SphereCollider { Radius = RunawayRadius + 0.2f, IsTrigger = true });
        node.Add(new Rigidbody { UseGravity = false });
        node.Add(new ClipPlayer(Roll));
        node.Add(new ParticleSystem { Sprite = EffectShapes.Sparkle, Color = Palette.Yellow, Box = Vector3.One, Size = 0.5f });
    });

    /// <summary>A gutter along +z for a golden bean. A lock at a drop point is a gap to be closed, any other a barrier.</summary>
    public void ChaseRoad(Vector3 start, int segments, Vector3 startSwitch, params RoadLock[] locks)
    {
        Node node = Place("PeaRoad", start);
        var road = node.Add(new PeaRoad
        {
            thisType = SwitchActionObjType.豆子追赶道,
            peaSpeed = 4.2f,
            peaDieForce = 3,
            peaTemplate = Runaway,
            peaInsT = node.AddChild("Bean"),
            roadsParent = node.AddChild("Segments"),
            swtichParent = Root.AddChild("RoadSwitches"),
        });
        road.mainSwtich = AddSwitch(Root, startSwitch, Palette.Leaf, road);

        for (int i = 0; i < segments; i++)
            AddSegment(road, i, isGap: road.dropPoint.Contains(i));
        // Runs after the segments are made, and each lock's Segment has to be below the segment
        // count, since AddPiece indexes those nodes.
        foreach (var (segment, switchAt) in locks)
        {
            bool isGap = road.dropPoint.Contains(segment);
            AddSwitch(road.swtichParent, switchAt, isGap ? Palette.Orange : Palette.Red, AddPiece(road, segment, isGap));
        }
    }

    static PeaRoadSwitchLink AddPiece(PeaRoad road, int index, bool isGap)
    {
        // Gaps have a node too, which keeps the child index equal to the segment index.
        Node segment = road.roadsParent.Children[index];
        // A gap piece takes over the segment's stretch to fill it. A barrier is moved 1.05 towards
        // the start, which leaves it 0.95 past the near edge, just the radius of the bean's
        // trigger.
        Node piece = road.Node.AddChild($"Lock{index}", segment.LocalPosition);
        if (isGap)
            piece.LocalScale = segment.LocalScale;
        else
            piece.LocalPosition += Vector3.Back * (SegmentLength / 2 - RunawayRadius - 0.2f);
        Show(isGap ? MachineModels.Gutter(Palette.Orange, girth: 1.15f) : MachineModels.Barrier, piece);
        return piece.Add(new PeaRoadSwitchLink
        {
            thisType = isGap ? SwitchActionObjType.追赶道移动交互 : SwitchActionObjType.追赶道隐藏交互,
            linkNumber = index,
            moveTarget = segment.LocalPosition,
            moveTime = 0.25f,
        });
    }

    void AddSegment(PeaRoad road, int index, bool isGap)
    {
        // The long first segment spans z from 0 to 14 with its middle at 7; segment 1 spans 14 to
        // 18 with its middle at 16, so the pieces join without a seam.
        float length = index == 0 ? FirstSegmentLength : SegmentLength;
        Node segment = road.roadsParent.AddChild($"Segment{index}",
            Vector3.Forward * (FirstSegmentLength + index * SegmentLength - length / 2));
        segment.LocalScale = new Vector3(1, 1, length);
        if (isGap)
            return;

        // Plain addition is enough because the road is not turned and its Segments node has no
        // offset.
        Vector3 middle = road.Node.LocalPosition + segment.LocalPosition;
        Color color = index % 2 == 0 ? Palette.Purple : Palette.Lavender;
        Solid(middle + Vector3.Down * 0.2f, new(1.8f, 0.4f, length), Quaternion.Identity);
        Draw(middle, mesh =>
        {
            using (mesh.At(Vector3.Zero, Quaternion.Identity, segment.LocalScale))
                mesh.Include(MachineModels.Gutter(color));
        });
        if (index % 2 == 0)
            Post(middle + Vector3.Down * 0.4f, 0.3f, color);
    }
}
