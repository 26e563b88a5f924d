namespace Brimola.Game;

public sealed partial class Main
{
    /// <inheritdoc cref="setLODmesh2"/>
    /// <remarks>The second girl's body has no cut of the costume that it cannot wear; a boy's body of that costume is still put on.</remarks>
    public void setLODmesh(int no, int cosNo, int LOD)
    {
        if (Actor(no) is { } actor && (HasBoyBody(actor) || !(cosNo == NotForSecondBody && actor.model == BodyModel.Second)))
            setLODmesh2(actor, cosNo, LOD);
    }

    /// <summary>
    /// Sets only the body's mesh, for a costume at a level of detail from 0 to 2. Level 3 switches the standard girl's body of
    /// an ordinary costume off, and a level outside 0 to 3 leaves it as it is.
    /// </summary>
    public void setLODmesh2(Character? ob, int cosNo, int LOD)
    {
        if (ob == null || HasFixedLook(ob) || ob.skinRender == null)
            return;
        SkinnedMeshRenderer body = ob.skinRender;
        int level = cosNo is 1 or 3 || LOD >= 3 ? LOD : 0;
        if (HasBoyBody(ob))
        {
            body.Mesh = maleMesh[Math.Clamp(cosNo, 0, 5)];
        }
        // Entries by our own mesh tables, which order the cuts their own way and share one cut among the uniforms.
        else if (ob.model == BodyModel.Second || cosNo is 11 or 30 or 31)
        {
            body.Mesh = (ob.model == BodyModel.Second ? humanoidMeshes2 : humanoidMeshes)[Looks.GirlMeshOf(cosNo)];
        }
        else if (level is >= 0 and <= 3)
        {
            body.Enabled = level < 3;
            if (level < 3)
                body.Mesh =
                    (level switch { 1 => humanoidMeshesLOD, 2 => humanoidMeshesLOD2, _ => humanoidMeshes })[Looks.GirlMeshOf(cosNo)];
        }
    }
}
