namespace Brimola.Game;

// The Move window: teleports, the clock and the weather.
public sealed partial class Main
{
    /// <summary>A vehicle is set down from this height, so that it starts clear of the ground.</summary>
    const float VehicleDrop = 0.8f;

    /// <summary>Where each teleport leads; the player's own seat has no fixed path.</summary>
    public static readonly Dictionary<MoveButton, (string? Path, Line Name)> Teleports = new()
    {
        [MoveButton.Seat] = (null, new("自分の席", "my Seat")),
        [MoveButton.TennisCourt] = ("/WayPoint/way", new("テニスコート", "Tennis Court")),
        [MoveButton.Roof] = ("/WayPoint/way2", new("屋上", "Roof Top")),
        [MoveButton.Pool] = ("/WayPoint/pool", new("プール", "Pool")),
        [MoveButton.Shop] = ("/School/shop2", new("売店", "Shop")),
        [MoveButton.Gate] = ("/WayPoint/SpawnP", new("正門", "Gate")),
        [MoveButton.Home] = ("/WayPoint/home", new("自宅", "my House")),
        [MoveButton.ComputerRoom] = ("/WayPoint/game", new("視聴覚室", "Computer\nRoom")),
        [MoveButton.Karate] = ("/WayPoint/karate", new("空手道場", "Karate")),
        [MoveButton.DressingRoom] = ("/WayPoint/dress", new("更衣室", "Dressing\nRoom")),
        [MoveButton.StaffRoom] = ("/WayPoint/teachers", new("職員室", "Teacher\nRoom")),
        [MoveButton.Gym] = ("/WayPoint/Gym1", new("体育館", "Gym")),
        [MoveButton.Cafe] = ("/WayPoint/Cafe", new("カフェ", "Cafe")),
        [MoveButton.Infirmary] = ("/WayPoint/nurse4", new("保健室", "Infirmary")),
        [MoveButton.Sea] = ("WayPoint/Sea", new("砂浜", "Sea")),
        [MoveButton.Mountain] = ("liftStart", new("山", "Mountain")),
        [MoveButton.Furnace] = ("WayPoint/Fire", new("焼却炉", "Incinerator")),
    };

    static readonly Dictionary<MoveButton, Action<Main>> MoveActions = new()
    {
        [MoveButton.Close] = _ => Close("Move"),
        [MoveButton.HourOn] = main => main.ShiftClock(+TimeOfDay.Hour),
        [MoveButton.HourBack] = main => main.ShiftClock(-TimeOfDay.Hour),
        [MoveButton.NextDay] = ThenResume(main => main.SleepOnIt()),
        [MoveButton.Lunch] = ThenResume(main => main.lunchTime()),
        [MoveButton.Clubs] = ThenResume(main => main.ClubTime()),
        [MoveButton.AfterSchool] = ThenResume(main => main.AfterSchool()),
        [MoveButton.Clear] = ThenResume(main => main.EndWeather(Weather.Fair)),
        [MoveButton.Storm] = ThenResume(main => main.StartStorm()),
        [MoveButton.Rain] = ThenResume(main => main.StartRain(Weather.Wet)),
        [MoveButton.Shower] = ThenResume(main => main.StartRain(Weather.Fair)),
        [MoveButton.Snow] = ThenResume(main => main.StartSnow()),
    };

    /// <summary>Sets an actor down somewhere else, with the vehicle it rides. The boat stays on the water.</summary>
    public void warp(Character actor, Vector3 position)
    {
        if (actor.isMobile && actor.mobileNo == Vehicle.Boat)
            return;
        if (actor.isBus && actor.busName == "bus")
            actor.Node.SetParent(null);
        // Off the board first: a rider set down without it would keep its flags, and the board would stay behind.
        if (actor.isSki)
            actor.LeaveBoard();
        actor.isJump = actor.inPool = actor.inWater = actor.isSwim = false;
        if (actor.anim != null)
            actor.anim.Set(Anim.FlyMove, Anim.Grounded);

        if (actor.isMobile)
        {
            actor.Mobile!.Position = position + Vector3.Up * VehicleDrop;
        }
        else
        {
            actor.Node.SetParent(null);
            actor.Position = position;
        }
        if (Auto)
            Player.SwitchTo(st.freetime);
    }

    static Action<Main>? MoveActionOf(MoveButton button) => Teleports.TryGetValue(button, out var place)
        ? ThenResume(main => main.Teleport(place.Path != null ? Node.Require(place.Path) : getMyDesk(playerNo)))
        : MoveActions.GetValueOrDefault(button);

    static Action<Main> ThenResume(Action<Main> action) => main =>
    {
        action(main);
        Close("Move");
    };

    void Teleport(Node? target)
    {
        // A player who has turned into a zombie has no seat.
        if (target == null)
            return;
        // Also out of the other seat and the bath: left in either, a player set down elsewhere would sit or soak on the ground.
        cc.anim.Clear(Anim.SitDown, Anim.SitDown2, Anim.Sleep, Anim.Bath);
        warp(cc, target.Position);
    }

    void ShiftClock(float seconds)
    {
        pause = false;
        datetime = MathF.Max(datetime + seconds, 0);
        Write("Move/TopButtons/Time/Buttons/TimeName", getDatetime());
        pause = true;
    }

    void SleepOnIt()
    {
        Character.clearMurderNo(playerNo);
        NextDay();
    }

    void EndWeather(Weather next)
    {
        whether = next;
        foreach (Node? effect in (ReadOnlySpan<Node?>)[whether1, whether2])
        {
            if (effect != null)
                effect.Destroy();
        }
    }

    void StartRain(Weather sky)
    {
        setSnow(0);
        StartFall("Rain", sky);
    }

    void StartStorm()
    {
        StartRain(Weather.Wet);
        whether2 = Resources.Require<Template>("LightningEffect").Instantiate(cc.Node);
    }

    void StartSnow()
    {
        StartFall("Snow", Weather.Wet);
        SetSnowing(true);
    }

    void StartFall(string kind, Weather sky)
    {
        EndWeather(sky);
        whether1 = Resources.Require<Template>($"{kind}Effect").Instantiate(cc.Node);
        RainInner = FindDeep2(whether1, $"{kind}Inner")!.Require<ParticleSystem>();
        RainOuter = FindDeep2(whether1, $"{kind}Outer")!.Require<ParticleSystem>();
        RainInner.Play();
        RainOuter.Play();
    }
}
