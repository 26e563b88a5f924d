namespace Brimola.Game;

/// <summary>What has been drawn into a syringe.</summary>
public sealed class Syringe : Component
{
    /// <summary>The medicine's display name.</summary>
    public string mname = "";
    public MedicineKind no;
    public bool empty = true;
}

public sealed partial class Main
{
    /// <summary>The look of a syringe's barrel: empty, then filled.</summary>
    public Material[] syringeMat = [];
}
