namespace Brimola.Content.School;

/// <summary>Where everything is. East is +x, north is +z, the ground is at y = 0.</summary>
public static class Map
{
    /// <summary>Height of outdoor paving, enough to keep it from flickering on the lawn.</summary>
    public const float PavingY = 0.02f;

    /// <summary>Height of ground floors; people indoors and outdoors must stay within 0.1 m to talk.</summary>
    public const float FloorY = 0.05f;

    /// <summary>The part of the world that actors walk in.</summary>
    public static readonly Plot Walkable = new(-152, -138, 64, 58);

    /// <summary>The school building: two rows of rooms along one corridor, with its facade to the north.</summary>
    public static class Building
    {
        public const float StoreyHeight = 4;
        public const float UpperY = FloorY + StoreyHeight;
        public const float RoofY = UpperY + StoreyHeight;

        public static readonly Plot Footprint = new(-26, -36, 26, -14);
        public static readonly Plot Corridor = new(-26, -27, 26, -23);

        /// <summary>The middle of the building: entrance hall and library to the north, stairs to the south.</summary>
        public static readonly Plot Halls = new(-6, -36, 6, -14);

        /// <summary>The porch, which belongs to the building.</summary>
        public static readonly Plot Porch = new(-6, -14, 6, -10);

        public static readonly Spot MainDoor = new(0, FloorY, -14, Facing.North);
        public static readonly Spot BackDoor = new(3, FloorY, -36, Facing.South);
        public static readonly Spot WestDoor = new(-26, FloorY, -25, Facing.West);
        public static readonly Spot EastDoor = new(26, FloorY, -25, Facing.East);
    }

    /// <summary>The campus inside its fence.</summary>
    public static class Campus
    {
        public const float GymFloorY = 0.9f;

        public static readonly Plot Fence = new(-44, -124, 50, 33);

        /// <summary>The main gate in the west fence, 8 m wide, looking in.</summary>
        public static readonly Spot Gate = new(-44, 0, 8, Facing.East);

        /// <summary>The avenue from the gate to the forecourt.</summary>
        public static readonly Plot Avenue = new(-44, 4, -12, 12);

        public static readonly Plot Forecourt = new(-12, -10, 12, 12);

        /// <summary>A solid monument hides the world's origin, where new objects appear for a frame.</summary>
        public static readonly Plot Monument = Plot.Around(0, 0, 3, 3);

        public static readonly Plot Courtyard = new(-8, -46, 16, -36);
        public static readonly Plot SouthWalk = new(1, -124, 5, -46);
        public static readonly Plot Gym = new(-38, -82, -12, -50);
        public static readonly Plot KarateHall = new(-38, -108, -22, -94);
        public static readonly Plot BallCourt = new(-17, -116, -2, -92);
        public static readonly Plot PoolDeck = new(18, -78, 44, -48);
        public static readonly Plot PoolBasin = new(24, -73, 38, -53);
        public static readonly Plot TennisCourt = new(20, -118, 42, -86);
        public static readonly Plot FurnaceYard = new(32, -46, 46, -32);
        public static readonly Plot Paddock = new(22, 14, 42, 28);

        public static readonly Spot Arrival = new(-38, PavingY, 8, Facing.East);
        public static readonly Spot Principal = new(-25, GymFloorY, -73, Facing.North);
        public static readonly Spot FirstPupil = new(-19.75f, GymFloorY, -69, Facing.South);
        public static readonly Spot FirstTeacher = new(-15.5f, GymFloorY, -71, Facing.West);
    }

    /// <summary>Everything outside the fence.</summary>
    public static class Outskirts
    {
        public const float RoadWidth = 7;
        public const float SeaLevel = -0.45f;

        /// <summary>The centre line of the bus's road around the campus.</summary>
        public static readonly Plot RingRoad = new(-50, -131, 57, 50);

        /// <summary>The lane of homes and shops, which runs west from the gate.</summary>
        public static readonly Plot Lane = new(-150, 5, -53.5f, 11);

        public static readonly Plot Park = new(-79, 13, -56, 42);
        public static readonly Plot PlayerHome = new(-94, 18, -82, 28);
        public static readonly Plot FirstHome = new(-112, 18, -100, 28);
        public static readonly Plot SecondHome = new(-130, 18, -118, 28);
        public static readonly Plot ThirdHome = new(-148, 18, -136, 28);
        public static readonly Plot Cafe = new(-78, -13, -60, 1);
        public static readonly Plot Shop = new(-96, -9, -84, 1);
        public static readonly Plot PoliceBox = new(-108, -5, -102, 1);
        public static readonly Plot Apartments = new(-140, -8, -116, -1);
        public static readonly Plot StationSquare = new(-76, -40, -56, -20);
        public static readonly Plot NorthPromenade = new(-46, 35, -10, 46);
        public static readonly Plot Mountain = new(70, -130, 230, 10);
        public static readonly Plot Hideout = new(-41, -162, -33, -154);
        public static readonly Plot Beach = new(-280, -212, 290, -165);

        /// <summary>Nobody gets beyond this, on foot, afloat or in the air.</summary>
        public static readonly Plot Boundary = new(-280, -520, 290, 560);

        public static readonly Spot Spawn = new(-71, PavingY, -30, Facing.East);
        public static readonly Spot Spawn2 = new(-40, PavingY, 40.5f, Facing.West);
        public static readonly Spot BusStop = new(-55, PavingY, -17, Facing.East);
        public static readonly Spot TitlePose = new(-69.3f, PavingY, 22.6f, 282);
        public static readonly Spot LiftStart = new(74, 0, -60, Facing.East);
        public static readonly Spot LiftGoal = new(170, 32, -60, Facing.West);
        public static readonly Spot Seaside = new(-50, 0, -185, Facing.South);

        public static readonly Spot ClothesGift = new(-73.6f, 0, 16.6f);
        public static readonly Spot WeaponGift = new(-112, 0, 0.5f);

        public static readonly Spot BicycleBay = new(-84.4f, PavingY, 15.5f, Facing.South);
        public static readonly Spot ScooterBay = new(-82.6f, PavingY, 15.5f, Facing.South);
        public static readonly Spot JeepBay = new(-61, PavingY, -45, Facing.East);
        public static readonly Spot Helipad = new(76, PavingY, -30, Facing.West);
        public static readonly Spot Mooring = new(-37.4f, -0.514f, -214, Facing.South);

        /// <summary>World x and z of the town grid's first cell; its last row of houses then stands at z = 100.</summary>
        public static readonly (int X, int Z) TownOrigin = (-230, 520);
    }
}
