/*
 * Moves the player between home and school, springs a zombie ambush once, and offers the beds,
 * seats, foot baths and toilet among main.points. RoomPointContext asks RoomPointInReach for one
 * point and hands it to the offer for its kind. Beds and foot baths end in SettleAt, which sets
 * the posture, after which the offer sets isSleep or isBath.
 */
namespace Brimola.Game;

// The way between home and school, and the beds, seats and foot baths among the map's points.
public sealed partial class Character
{
    const float DoorReach = 1;
    const float RoomPointReach = 1.7f;
    const int AmbushSize = 10;

    static readonly Line GoToSchoolPrompt = new("(A)学校へ行く", "(A)到学校");
    static readonly Line GoHomePrompt = new("(A)家に帰る", "(A)回家");
    static readonly Line BedPrompt = new("(A)寝る", "(A)睡觉");
    static readonly Line FootBathPrompt = new("(A)足湯に入る", "(A)泡个脚");
    static readonly Line FeelsGood = new("気持ちいい", "感觉很好.");

    bool GoToSchoolContext() => OfferJourney(home, GoToSchoolPrompt, spawnp);

    bool GoHomeContext() => OfferJourney(spawnp, GoHomePrompt, home);

    bool OfferJourney(Node? from, Line prompt, Node? to)
    {
        // Without a destination there is no prompt at all, and the later contexts get their turn.
        if (!IsWithin(DoorReach, from) || to == null)
            return false;
        if (!Offer(prompt))
            return true;
        anim.Clear(Anim.SitDown, Anim.Sleep);
        if (agent.Enabled)
            agent.Warp(to.Position);
        else
            Position = to.Position;
        // Ending the chain here matters: GoHomeContext comes right after GoToSchoolContext and
        // would find the player at its own starting point in the same frame.
        return true;
    }

    bool ZombieTrapContext()
    {
        // The flag lets the ambush happen once until something resets it. The context returns
        // false in either case, so it never hides a prompt.
        if (!main.spawnZ3flag && IsWithin(DoorReach, main.SpawnZ3))
        {
            main.spawnZ3flag = true;
            main.spawnZombies(AmbushSize, main.SpawnZ3.Position);
        }
        return false;
    }

    bool RoomPointContext()
    {
        if (isAnime(Anim.SitDown) || RoomPointInReach() is not { } kind)
            return false;
        Node place = main.Point(kind);
        switch (kind)
        {
            // The guard covers both beds; someone asleep falls through to default. A bed does not
            // end the chain even when accepted, so the contexts below still run in that frame.
            case MapPoint.PlayerBed or MapPoint.InfirmaryBed when !isSleep:
                OfferBed(place);
                return false;
            case MapPoint.PlayerSofa or MapPoint.PlayerSeat or MapPoint.InfirmarySeat:
                OfferRoomSeat(place);
                return true;
            case MapPoint.PlayerFootBath or MapPoint.PublicFootBath when !isBath:
                OfferFootBath(place);
                return true;
            case MapPoint.PlayerToilet:
                OfferToilet(place);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The last point in reach.</summary>
    MapPoint? RoomPointInReach()
    {
        // Walks down from the highest number, so the order of MapPoint decides and not the
        // distance: with points 12 and 14 both in reach, 14 wins even if 12 is nearer.
        for (var point = (MapPoint)(main.points.Length - 1); point >= MapPoint.PlayerSofa; point--)
        {
            if (IsWithin(RoomPointReach, main.Point(point)))
                return point;
        }
        return null;
    }

    void OfferBed(Node bed)
    {
        if (!Offer(BedPrompt))
            return;
        SettleAt(bed, Anim.Sleep);
        isSleep = true;
    }

    void OfferRoomSeat(Node seat)
    {
        if (!Offer(SitPrompt))
            return;
        gunDrop();
        TakeSeat(seat);
    }

    void OfferFootBath(Node basin)
    {
        if (!Offer(FootBathPrompt))
            return;
        SettleAt(basin, Anim.Bath);
        isBath = true;
        hp = hpMax;
        Say(FeelsGood);
        // The limit is tested before adding, so 95 becomes 105, while from 100 on only the health
        // is restored.
        if (emotion >= 100)
            return;
        pointText("+10 emotion", Color.White);
        emotion += 10;
    }

    void SettleAt(Node marker, string posture)
    {
        gunDrop();
        StandAt(marker);
        SetCrouching(false);
        // Must come before the posture is set, because Sleep is both cleared here and passed in by
        // OfferBed.
        anim.Clear(Anim.SitDown, Anim.SitDown2, Anim.Sleep);
        anim.Set(Anim.Speed, 0);
        anim.Set(posture, true);
    }
}
