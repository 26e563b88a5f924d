using Brimola.Game;
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.Props;

/// <summary>Puts the loose things into the school scene: what can be found, bought, ridden and run over.</summary>
static class Stock
{
    public static void Build()
    {
        Finds.Build();
        ShopWares.Build();
        TrafficCones.Row(JeepBay.Offset(-4.4f, 0, 0), count: 4);
        TrafficCones.Row(Helipad.Offset(-5.5f, 0, 0), count: 3);

        Node mobiles = Site.Group("/Mobiles");
        Fleet.Park(Vehicle.Bicycle, BicycleBay, mobiles);
        Fleet.Park(Vehicle.Scooter, ScooterBay, mobiles);
        Fleet.Park(Vehicle.Boat, Mooring, mobiles);
        Fleet.Park(Vehicle.Jeep, JeepBay, mobiles);
        Fleet.Park(Vehicle.Helicopter, Helipad, mobiles);
    }
}
