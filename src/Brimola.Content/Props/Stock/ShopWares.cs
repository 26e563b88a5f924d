/*
 * Lays out the goods for sale on the shop's tables. Build shares out each table's length among its
 * wares, and Display makes one item of each: a buy component, a trigger, an enlarged model and two
 * price tags. The sample is only the prop's model, without the body and components that Prop.Build
 * would add. So it stays put, and a bottle's colour has to be set here.
 */
using Brimola.Content.School;
using Brimola.Game;

namespace Brimola.Content.Props;

/// <summary>The samples on the corner shop's two tables, each with its price tag. Buying one leaves the sample where it is.</summary>
static class ShopWares
{
    const float SampleScale = 1.3f;
    const float ViewDistance = 12;

    /// <summary>
    /// The card begins 0.004 behind the tag's origin, where the text is, so the two don't share a
    /// plane.
    /// </summary>
    static readonly Model Card = Model.Of(mesh => mesh.Box(Vector3.Forward * 0.008f, new(0.46f, 0.18f, 0.008f), Palette.White));

    // Prices are whole dollars, since the prompt drops the cents.
    static readonly Ware[][] Tables =
    [
        [
            new("syringe", "Syringe 注射器", 300),
            new("medicine", "Poison 毒药", 800, MedicineKind.Poison),
            new("medicine", "Revival 解药", 600, MedicineKind.Revival),
            new("medicine", "Sleep 安眠药", 400, MedicineKind.Sleeping),
            new("medicine", "Zombie 僵尸药", 900, MedicineKind.Zombie),
            new("medicine", "Diuretic 利尿剂", 200, MedicineKind.Diuretic),
            new("medicine", "Cure 防僵尸药", 500, MedicineKind.AntiZombie),
        ],
        [
            new("Milk", "Milk 牛奶", 100),
            new("Donuts", "Donut 甜甜圈", 100),
            new("conserv", "Tin 罐头", 100),
            new("Cauldron", "Cauldron 魔法锅", 500),
            new("Lighter", "Lighter 打火机", 300),
        ],
    ];

    public static void Build()
    {
        Node shop = Site.Group("/ShopItems");
        shop.Layer = Layers.Items;
        // Pairs tables by order and stops at the shorter list, so a display without wares stays
        // empty.
        foreach (var (table, wares) in TownShop.Displays.Zip(Tables))
        {
            foreach (var (index, ware) in wares.Index())
            {
                // Each ware stands in the middle of an equal share, counted from the north end:
                // with five wares the first is at a tenth of the depth and the last at nine
                // tenths.
                float z = table.North - table.Depth * (index + 0.5f) / wares.Length;
                Display(shop.AddChild("item", new(table.MidX, TownShop.DisplayY, z), Vector3.Up * Facing.West), ware);
            }
        }
    }

    static void Display(Node item, Ware ware)
    {
        // The number is the medicine's kind where there is one, otherwise the item's code. The
        // syringe has no kind, so it goes by its code.
        item.Add(new buy { itemName = ware.Name, price = ware.Price, no = (int?)ware.Kind ?? (int)itemGetter.CodeOf(ware.Name) });
        item.Add(new BoxCollider { Center = Vector3.Up * 0.15f, Size = new(0.12f, 0.3f, 0.6f), IsTrigger = true });

        Prop prop = PropsContent.Named(ware.Name);
        Node sample = item.AddChild("Sample");
        sample.LocalScale = new(SampleScale);
        // Lifts the model so that its lowest point rests on the table: a lowest y of -0.1 gives
        // 0.13. The scale is multiplied in because a node's own scale doesn't apply to its
        // position.
        sample.LocalPosition = Vector3.Down * prop.Bounds.Min.Y * SampleScale;
        MeshRenderer model = prop.Model.ShowOn(sample);
        model.DrawDistance = ViewDistance;
        if (ware.Kind is { } kind)
            model.Material = Medicines.LookOf(kind);

        // Turning the offset as well as the tag puts one at z -0.42 and the other at 0.42, facing
        // opposite ways.
        foreach (float yaw in new[] { 0, 180 })
            AddTag(item.AddChild("Tag", Quaternion.Yaw(yaw) * new Vector3(0, 0.075f, -0.42f), new(35, yaw, 0)), ware);
    }

    static void AddTag(Node tag, Ware ware)
    {
        Card.ShowOn(tag).DrawDistance = ViewDistance;
        // Whole-number division: 800 reads "$8 / ¥800", while 850 would also read $8.
        string text = $"{ware.Label}\n${ware.Price / 100} / ¥{ware.Price}";
        tag.Add(new WorldText
        {
            Text = text,
            Size = 0.055f,
            Box = new(0.44f, 0.17f),
            Color = Palette.Ink,
            DrawDistance = ViewDistance / 2,
        });
    }

    /// <summary>
    /// Kind is set only for bottles, which share one prop name and differ by it alone.
    /// </summary>
    sealed record Ware(string Name, string Label, int Price, MedicineKind? Kind = null);
}
