/*
 * Fills the wardrobe and then spawns 63 pupils, timing the two apart, and afterwards counts the
 * triangles of their near and far meshes. The pupils are handed on through the static list
 * Main.chcc, which SpawnPupil fills and the counts read.
 */
using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Benchmarks;

/// <summary>What the school's population costs to build from cold, and how many triangles a pupil in uniform has.</summary>
sealed class PeopleBenchmark : IBenchmark
{
    const int Population = 63;

    public string Name => "people";

    public void Run(Report report)
    {
        var main = new Main();
        // Starts empty so that a pupil's number is also its index in the list.
        Main.chcc = [];
        PeopleContent.Register();
        report.TimeOnce("wardrobe", () => Wardrobe.Fill(main));
        report.TimeOnce($"{Population} dressed actors", () =>
        {
            for (int no = 0; no < Population; no++)
                SpawnPupil(main, no);
        });

        Mesh[][] pupils = [.. Main.chcc.Select(pupil => MeshesOf(pupil!))];
        report.Add("a pupil near, mean", pupils.Average(meshes => meshes.Sum(mesh => mesh.TriangleCount)), "triangles");
        report.Add("a pupil far, mean", pupils.Average(meshes => meshes.Sum(mesh => mesh.Far!.TriangleCount)), "triangles");
    }

    /// <summary>
    /// A pupil counts as two meshes, body and head; a missing one throws rather than lowering the
    /// mean.
    /// </summary>
    static Mesh[] MeshesOf(Character pupil) => [pupil.skinRender!.Mesh!, pupil.Node.FindDeep("Head")!.GetInChildren<MeshRenderer>()!.Mesh!];

    static void SpawnPupil(Main main, int no)
    {
        var pupil = Resources.Require<Template>("Brimola/f02_h").Spawn().Require<Character>();
        (pupil.no, pupil.skinRender) = (no, pupil.Node.GetInChildren<SkinnedMeshRenderer>());
        Main.chcc.Add(pupil);
        // Runs through 16 hair numbers and 10 colours: pupil 17 gets hair 2 in colour 7.
        main.setupHair(no, hairNo: 1 + no % 16, reverse: false, hairColor: no % 10, eyeColor: 0, megane: 0, cosNo: 1);
    }
}
