namespace Brimola.Game;

// The materials and meshes from which actors are dressed. The scene fills them.
public sealed partial class Main
{
    /// <summary>By hair colour, as are <see cref="hair01"/> and <see cref="hair02"/>.</summary>
    public Material[] hairMaterials = [];

    /// <summary>By hair colour: the first slot of the styles that have two.</summary>
    public Material[] NakahairMaterials = [];
    public Material[] hair01 = [];
    public Material[] hair02 = [];

    /// <summary>The girls' costumes by number.</summary>
    public Material[] costuneMaterials = [];

    /// <summary>The girls' faces by eye colour.</summary>
    public Material[] faceMaterials = [];

    /// <summary>The boys' hair and faces by hair colour.</summary>
    public Material[] maleHairFace = [];
    public Material[] maleCos = [];
    public Mesh[] maleMesh = [];

    /// <summary>The standard girl's bodies by <see cref="Looks.GirlMeshOf"/>, at full and at two reduced levels of detail.</summary>
    public Mesh[] humanoidMeshes = [];
    public Mesh[] humanoidMeshesLOD = [];
    public Mesh[] humanoidMeshesLOD2 = [];

    /// <summary>The second girl's bodies.</summary>
    public Mesh[] humanoidMeshes2 = [];

    /// <summary>The body of a distant girl in uniform: face in the first slot, costume in the second.</summary>
    public Mesh LODMESH_L = null!;
    public Material LODFaceMat = null!;

    /// <summary>Club leader, safety committee, president, other council posts.</summary>
    public Material[] armBands = [];

    /// <summary>What a burnt body is made of.</summary>
    public Material black = null!;

    /// <summary>A splash of blood.</summary>
    public Texture Decal = null!;

    /// <summary>Gives all actors outlines, or takes them away, as the settings say.</summary>
    public void setOutline()
    {
        Shader shader = env1.outline ? Shader.Outlined : Shader.Toon;
        Material[][] tables = [hairMaterials, NakahairMaterials, hair01, hair02, costuneMaterials, maleCos, faceMaterials, maleHairFace];
        foreach (Material material in tables.SelectMany(table => table).Append(LODFaceMat))
            material.Shader = shader;

        if (Actor(playerNo) is { } player && player.myHair2 != null)
            player.myHair2.Material.Shader = shader;
    }
}
