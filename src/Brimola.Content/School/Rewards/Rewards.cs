/*
 * Sets out the rewards and joins each one to its card or button on the canvas. Build makes two
 * presents, two roped vehicles, a prize weapon and two areas, then gives the game components their
 * references to nodes, panels and actions. Presents and ropes share the same pattern: a marked
 * place, a shape on it, and a trigger zone from AddZone that holds the offer. The canvas, with its
 * getbastweapon, must be there before Build runs.
 */
using Brimola.Content.Panels;
using Brimola.Game;
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>"/Rewards": everything in the world that a video earns, each with its offer on the canvas.</summary>
static class Rewards
{
    const string Root = "/Rewards";
    const string BestWeapon = "RocketLauncher";
    /// <summary>
    /// The side of the square zone, not a radius, so it reaches 1 from the middle of the present.
    /// </summary>
    const float GiftReach = 2;

    /// <summary>How far a vehicle's zone reaches beyond its ropes.</summary>
    const float RopeReach = 0.7f;

    static readonly string[] GiftWeapons = ["katana", "Axe", "Pistol", "M4_Rifle"];

    static readonly Line ClothesOffer = new(
        "動画を見て、服とアクセサリーを3つもらいますか？", "观看视频，解锁三件服饰\nWatch a video for three things to wear", "¿Ver un vídeo para conseguir tres prendas?");
    static readonly Line WeaponOffer = new(
        "動画を見て、武器を1つもらいますか？", "观看视频，获得随机武器\nWatch a video for a random weapon", "¿Ver un vídeo para conseguir un arma al azar?");
    static readonly Line JeepOffer = new(
        "動画を見て、ジープに乗りますか？", "观看视频，解锁吉普车\nWatch a video to unlock the jeep", "¿Ver un vídeo para desbloquear el todoterreno?");
    static readonly Line HelicopterOffer = new(
        "動画を見て、ヘリコプターに乗りますか？", "观看视频，解锁直升机\nWatch a video to unlock the helicopter", "¿Ver un vídeo para desbloquear el helicóptero?");

    public static void Build()
    {
        Node root = Site.Add(Root);
        root.Add(new refreshgift { giftreward = [AddClothesGift(), AddWeaponGift()] });
        LockUp("Jeep", JeepBay, halfSide: 3.6f, new unlockjeep(), Icon.Car, JeepOffer);
        LockUp("Helicopter", Helipad, halfSide: 4.2f, new unlockheli(), Icon.Cloud, HelicopterOffer);

        getbastweapon best = Node.Require("/Canvas").Require<getbastweapon>();
        best.weapon = AddPrize(BestWeapon);
        Offers.AddButton("Smart", new("優等生セット", "学霸套装\nModel pupil", "Alumno modelo"), root.Add<getsmart>().becomesmart);
        Offers.AddButton("BestWeapon", new("最強の武器", "最强武器\nBest weapon", "La mejor arma"), best.getrandomweapon);

        // The areas are built before their buttons because each button needs a method of this
        // component; the buttons are then handed back to it.
        Hider areas = root.Add(new Hider { sea = LockedAreas.BuildRafts(), room = LockedAreas.BuildHideout() });
        areas.seabutton = Offers.AddButton("Sea", new("海のいかだ広場", "海上乐园\nSea playground", "Parque flotante"), areas.unlocksea);
        areas.roombutton = Offers.AddButton("Room", new("浜辺のかくれ家", "海滩小屋\nBeach hideout", "Refugio de playa"), areas.unlockroom);
    }

    static Node AddClothesGift()
    {
        Node place = Site.Marker($"{Root}/Clothes", ClothesGift);
        RewardShapes.AddPresent(place, Palette.Pink, Palette.Yellow);
        // The place itself is the gift here, and the zone is its child, so hiding the gift takes
        // the zone away as well.
        getgift zone = AddZone(place, new getgift { rewardgift = place }, GiftReach);
        zone.rewardpanel = Offers.AddCard("Clothes", Icon.Shirt, ClothesOffer, zone.getgiftitem);
        return place;
    }

    // This zone stays while its present is away, or the present's return would offer it again to a player who has not moved.
    static Node AddWeaponGift()
    {
        Node place = Site.Marker($"{Root}/Weapon", WeaponGift);
        // The card is made without an action, unlike the others; the zone gets its yes button
        // instead.
        Node card = Offers.AddCard("Weapon", Icon.Target, WeaponOffer);
        var zone = new getweapon
        {
            rewardpanel = card,
            rewardgift = RewardShapes.AddPresent(place, Palette.Blue, Palette.White),
            weapons = Array.ConvertAll(GiftWeapons, AddPrize),
            playerposition = place,
            YesButton = card.RequireChild(Offers.YesButton).Require<Button>(),
        };
        return AddZone(place, zone, GiftReach).rewardgift;
    }

    /// <summary>The zone goes with the ropes, so an unlocked vehicle is not offered again.</summary>
    static void LockUp(string name, Spot spot, float halfSide, VehicleZone zone, Icon icon, Line question)
    {
        Node place = Site.Marker($"{Root}/{name}", spot);
        zone.rewardcar = RewardShapes.AddRopes(place, halfSide);
        // The walls hang from the place and not from the ropes, so hiding the ropes alone would
        // leave them standing.
        zone.airwall = place.AddChild("AirWall");
        zone.airwall.Layer = Layers.Items;
        const float height = 6, thickness = 0.2f;
        float side = 2 * halfSide;
        // A lid at the top of the walls, so the bay cannot be entered from above.
        AddWall(Vector3.Up * height, new(side, thickness, side));
        foreach (int sign in (int[])[-1, 1])
        {
            AddWall(new(sign * halfSide, height / 2, 0), new(thickness, height, side));
            AddWall(new(0, height / 2, sign * halfSide), new(side, height, thickness));
        }
        // The zone must reach outside the walls, or a player kept out by them could not touch it.
        // For the jeep it is 7.2 + 1.4 = 8.6 wide.
        AddZone(zone.rewardcar, zone, side + 2 * RopeReach).rewardpanel = Offers.AddCard(name, icon, question, zone.unlock);

        void AddWall(Vector3 center, Vector3 size) =>
            zone.airwall.Add(new BoxCollider { Center = center, Size = size, NavSurface = NavSurface.Ignored });
    }

    static T AddZone<T>(Node place, T zone, float side) where T : RewardZone
    {
        Node node = place.AddChild("Zone");
        node.Layer = Layers.Triggers;
        // Centred 1 up and 2 high, so the zone stands on the ground.
        node.Add(new BoxCollider { Center = Vector3.Up, Size = new(side, 2, side), IsTrigger = true });
        return node.Add(zone);
    }

    /// <summary>
    /// The name must match a template among the resources. Each call spawns a new copy, hidden,
    /// under the shared group.
    /// </summary>
    static Node AddPrize(string weapon) => Resources.Require<Template>(weapon).Spawn(Site.Group($"{Root}/Prizes")).Hidden();
}
