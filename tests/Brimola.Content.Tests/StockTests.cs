/*
 * Compares the goods lying about and on sale in the loaded school scene with the item tables, and
 * checks that the loose objects stay at rest.
 */
using Brimola.Content.School;
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>The things that lie about in the school scene.</summary>
public sealed class StockTests : WorldTest
{
    public StockTests()
    {
        GameContent.Register();
        Scenes.LoadNow(SchoolScene.Name);
    }

    [Fact]
    public void EveryWeaponToolAndMedicineCanBeFoundOrBought()
    {
        List<buy> wares = Node.Require("/ShopItems").GetAllInChildren<buy>();
        IEnumerable<string> found = Node.Require("/Items").Children.ToArray().Select(item => item.Name);

        // Whatever is neither lying about nor sold remains and is named in the failure.
        Assert.Empty(itemGetter.weapons.Append("Ski").Except(found).Except(wares.Select(ware => ware.itemName)));
        // Sequences are compared in order, so each medicine must be sold exactly once and the
        // wares must follow the enum's order.
        Assert.Equal(Enum.GetValues<MedicineKind>(), wares.Where(ware => ware.IsMedicine).Select(ware => (MedicineKind)ware.no));
        Assert.All(wares, ware => Assert.Equal(itemGetter.CodeOf(Resources.Require<Template>(ware.itemName).Name), ware.Code));
    }

    /// <summary>One that lies in a wall or over nothing is thrown out or falls.</summary>
    [Fact]
    public void FindsFallAsleepWhereTheyWereLaid()
    {
        Node[] items = [.. Node.Require("/Items").Children, .. Node.Require("/Cones").Children];
        Vector3[] laid = [.. items.Select(item => item.Position)];

        // Four seconds must be enough for the bodies to settle and for physics to put them to
        // sleep.
        RunSeconds(4);

        Assert.Empty(items.Zip(laid)
            .Where(pair => pair.First.Position.DistanceTo(pair.Second) > 0.1f || !pair.First.Require<Rigidbody>().IsSleeping)
            .Select(pair => $"{pair.First.Name}: {pair.First.Position - pair.Second}"));
    }
}
