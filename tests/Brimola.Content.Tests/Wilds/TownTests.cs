/*
 * Checks the town's layout and the colours of its buildings. The layout test starts a school from
 * two seeds, reads the colliders of the placed pieces and casts lines along the streets. The
 * colour test starts no game: it registers the town's templates, spawns them one by one and looks
 * at each vertex of their meshes.
 */
using Brimola.Content.School;
using Brimola.Game;

namespace Brimola.Content.Tests;

public class TownTests : WorldTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoHouseStandsInAnotherOrOnARoad(int seed)
    {
        SchoolGame.Start(seed, crowd: 30);
        Node[] pieces = Node.Require("/AutoCity/Road").Children.ToArray();
        Bounds[] houses = [.. pieces.Select(piece => piece.Get<BoxCollider>()).OfType<BoxCollider>().Select(box => box.Bounds)];

        // A piece with a box collider counts as a house. The other pieces must number 51 with
        // either seed, while the number of houses may vary.
        Assert.Equal(51, pieces.Length - houses.Length);
        Assert.InRange(houses.Length, 500, 900);
        // A house overlaps itself, so a count of one is normal and two means a neighbour.
        Assert.DoesNotContain(houses, house => houses.Count(house.Overlaps) > 1);

        // The middle of every street, and the way in from the ring road.
        var (west, north) = Map.Outskirts.TownOrigin;
        // Columns run towards greater x and rows towards smaller z. The height of 1 lets a cast
        // line meet a house that stands in its way.
        Vector3 Cell(int column, int row) => new(west + AutoCity.CellWidth * column, 1, north - AutoCity.CellDepth * row);
        Assert.All([1, 3, 5, 7, 9], row => Assert.False(Physics.Linecast(Cell(1, row), Cell(7, row), Layers.SceneryMask)));
        Assert.All([1, 3, 5, 7], column => Assert.False(Physics.Linecast(Cell(column, 1), Cell(column, 9), Layers.SceneryMask)));
        Assert.False(Physics.Linecast(Cell(3, 9), Cell(3, 11), Layers.SceneryMask));
    }

    [Fact]
    public void ByNightOnlyWarmLitRoomsShine()
    {
        Town.Register();
        string[] paths = [.. Resources.Paths<Template>("House"), .. Resources.Paths<Template>("building/")];
        Assert.True(paths.Length > 20, string.Join(", ", paths));
        foreach (string path in paths)
        {
            // Follows the chain of plainer meshes for greater distances too, until one has no
            // further mesh.
            for (Mesh? mesh = Resources.Require<Template>(path).Spawn().Require<MeshRenderer>().Mesh; mesh != null; mesh = mesh.Far)
            {
                for (int i = 0; i < mesh.Positions.Length; i++)
                {
                    Color color = mesh.Colors?[i] ?? Color.White;
                    // Without glow the comparison with null is false and the vertex passes.
                    // Without colours it counts as white, whose blue does not exceed its red.
                    Assert.False(mesh.Glow?[i] > 0 && color.B > color.R, $"{path}: a pane of {color} shines at night as by day.");
                }
            }
        }
    }
}
