namespace Brimola.Content.People;

/// <summary>Which of a body's two material slots shows the face. The rules expect one or the other, costume by costume.</summary>
internal enum SlotOrder
{
    CostumeFirst,
    FaceFirst,
}

/// <summary>What a body mesh is made from. Equal bodies share one mesh.</summary>
/// <param name="Hair">Hair that is part of the body, in the colours of the face's sheet.</param>
internal sealed record Body(Cut Cut, SlotOrder Order = SlotOrder.CostumeFirst, HairStyle? Hair = null)
{
    private static readonly Dictionary<(Body, Detail), Mesh> Made = [];

    /// <summary>The full mesh, which gives way to <see cref="FarMesh"/> at a distance.</summary>
    public Mesh Mesh => MeshAt(Detail.Near);

    public Mesh FarMesh => MeshAt(Detail.Far);

    private Mesh MeshAt(Detail detail)
    {
        if (!Made.TryGetValue((this, detail), out var mesh))
            Made[(this, detail)] = mesh = Shape(detail).ToBody(detail == Detail.Near ? FarMesh : null);
        return mesh;
    }

    private FigureMesh Shape(Detail detail)
    {
        int faceSlot = Order == SlotOrder.FaceFirst ? 0 : 1;
        var mesh = new FigureMesh(detail, slotCount: 2) { Slot = 1 - faceSlot };
        TorsoShape.Add(mesh, Cut);
        TrimShapes.Add(mesh, Cut);
        foreach (var side in Side.Both)
        {
            ArmShape.AddSleeve(mesh, side, Cut.Sleeves);
            LegShape.Add(mesh, side, Cut);
        }

        mesh.Slot = faceSlot;
        HeadShape.Add(mesh);
        foreach (var side in Side.Both)
            ArmShape.AddHand(mesh, side, Cut.Sleeves);
        Hair?.Invoke(new Hairdresser(mesh, faceSlot, faceSlot));
        return mesh;
    }
}
