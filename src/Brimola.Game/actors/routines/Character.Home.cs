namespace Brimola.Game;

// The evening and the night of those who live on the map.
public sealed partial class Character
{
    static readonly MapPoint[] EveningWalks = [MapPoint.TownShopCounter, MapPoint.Park, MapPoint.Square];

    /// <summary>The furniture of the houses, by actor number.</summary>
    static readonly (MapPoint Bed, MapPoint Sofa)[] Houses =
    [
        (MapPoint.FirstBed, MapPoint.FirstSofa),
        (MapPoint.SecondBed, MapPoint.SecondSofa),
        (MapPoint.PlayerBed, MapPoint.PlayerSofa),
        (MapPoint.ThirdBed, MapPoint.ThirdSofa),
    ];

    bool IsBedtime => main.datetime is >= 22 * TimeOfDay.Hour or < 6 * TimeOfDay.Hour;

    /// <summary>The state in which the actor's day ends: only householders may go straight to their furniture.</summary>
    st HomewardState => !type.IsSchool ? st.freetime : no <= LastHouseholder ? st.home : st.afterSchool;

    public IEnumerator stateHome()
    {
        if (no > LastHouseholder)
            ContinueWith(HomewardState);
        else
            yield return LiveAtHome(main.Point(Houses[no].Bed), main.Point(Houses[no].Sofa), GoalKind.Sofa);
    }

    public IEnumerator stateHome2()
    {
        if (Main.ApartmentOf(no) is { } apartment)
            yield return LiveAtHome(apartment.bed, apartment.chair, GoalKind.ApartmentChair);
        else
            ContinueWith(HomewardState);
    }

    IEnumerator LiveAtHome(Node bed, Node seat, string seatKind)
    {
        stackPoint = 0;
        while (true)
        {
            Hush();
            Node? place = ChooseHomeGoal(bed, seat);
            if (isAnime(Anim.Sleep) && place != null && place.Name.Contains(GoalKind.Bed))
            {
                yield return RandomWait(20, 30);
                continue;
            }

            GetOutOfBed();
            if (place == null)
                goalPos = getEscapePos(Position, 4);
            SetOff(place);
            yield return UntilArrivedOrStuck();
            yield return SettleDown(seatKind);
        }
    }

    /// <summary>None for a few steps around where the actor is.</summary>
    Node? ChooseHomeGoal(Node bed, Node seat) => Rng.Range(0, 10) switch
    {
        _ when IsBedtime => bed,
        0 or 1 => seat,
        2 => bed,
        var tenth and <= 5 => main.Point(EveningWalks[tenth - 3]),
        _ => null,
    };

    /// <summary>Uses the furniture that the actor has come to, and tells how long to stay.</summary>
    Wait SettleDown(string seatKind)
    {
        if (!isGoal)
            return RandomWait(1, 2);
        if (SitOnGoal(seatKind))
            return RandomWait(6, 20);
        if (!IsGoalA(GoalKind.Bed))
            return RandomWait(3, 10);
        StandAt(goal);
        anim.Set(Anim.Sleep, true);
        return RandomWait(10, 20);
    }

    void GetOutOfBed() => anim.Set(Anim.Sleep, false);
}
