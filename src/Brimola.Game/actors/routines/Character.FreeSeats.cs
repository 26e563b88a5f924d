namespace Brimola.Game;

// The seats that belong to nobody. An actor picks one by how it likes the others at the table.
public sealed partial class Character
{
    const float Disliked = -1;

    /// <summary>Outside lunch only the first three tables are used.</summary>
    const int EverydaySeats = 11;

    static readonly (int First, int Last)[] Tables = [(0, 3), (4, 7), (8, 10), (11, 14), (15, 18), (19, 22), (23, 26)];

    /// <summary>Claims a seat to eat at and makes it the goal; failing that, the own desk.</summary>
    public void getSeat() => ChooseSeat(tries: 10 * Main.FreeSeatCount, lunchSeats: 31);

    /// <summary>How the actor likes those who have claimed the other seats of that table; -1 for dislike or no table.</summary>
    public float isLikeSeat(int sno) => TableOf(sno) is var (first, last) ? LikingOf(sumSeatEval(sno, first, last)) : Disliked;

    /// <summary><see cref="isLikeSeat"/> over those who sit there now.</summary>
    public float isLikeSeatNow(int sno) => TableOf(sno) is var (first, last) ? LikingOf(sumSeatEvalNow(sno, first, last)) : Disliked;

    public float sumSeatEval(int sno, int start, int end) => MeanOpinionAt(Main.FreeSeats, sno, start, end);

    public float sumSeatEvalNow(int sno, int start, int end) => MeanOpinionAt(Main.sittingSeat, sno, start, end);

    /// <summary>Marks the claimed seats as sat on. Good company lifts the mood.</summary>
    public void updateSeat()
    {
        for (int seat = 0; seat < Main.FreeSeatCount; seat++)
        {
            if (Main.FreeSeats[seat] != no)
                continue;
            Main.sittingSeat[seat] = no;
            if (isLikeSeatNow(seat) > 0)
                emotion += 10;
        }
    }

    public bool isSitingEnjoySeat()
    {
        for (int seat = 0; seat < Main.FreeSeatCount; seat++)
        {
            if (Main.sittingSeat[seat] == no && isLikeSeatNow(seat) > 0)
                return true;
        }
        return false;
    }

    /// <summary>The actor grows fonder of everybody at that seat's table.</summary>
    public void SeatReputationUpdate(int sno)
    {
        if (TableOf(sno) is not var (first, last))
            return;
        for (int seat = first; seat <= last; seat++)
            setReputation(no, Main.FreeSeats[seat], 5);
    }

    static (int First, int Last)? TableOf(int seat)
    {
        foreach ((int First, int Last) table in Tables)
        {
            if (seat >= table.First && seat <= table.Last)
                return table;
        }
        return null;
    }

    static float LikingOf(float opinion) => opinion >= 0 ? opinion : Disliked;

    float MeanOpinionAt(int[] holders, int ownSeat, int first, int last)
    {
        float sum = 0;
        for (int seat = first; seat <= last; seat++)
        {
            if (seat != ownSeat && Main.sittingSeat[seat] != no)
                sum += OpinionOf(holders[seat]);
        }
        return sum / (last - first + 1);
    }

    void LookForSeat() => ChooseSeat(tries: 2 * Main.FreeSeatCount, lunchSeats: 27);

    void ChooseSeat(int tries, int lunchSeats)
    {
        // Should there be no desk either, a number left from a walk after somebody would have the path lead to them.
        goalNo = Nobody;
        for (int i = 0; i < tries; i++)
        {
            int seat = Rng.Range(0, state == st.gotoShop ? lunchSeats : EverydaySeats);
            if (isLikeSeat(seat) >= 0 && TryClaimSeat(seat))
                return;
        }
        goal = getMyDesk(no);
    }

    bool TryClaimSeat(int seat)
    {
        if (Main.FreeSeats[seat] != Nobody)
            return false;
        (Main.FreeSeats[seat], Main.sittingSeat[seat]) = (no, Nobody);
        goal = Main.freeSeat[seat];
        return true;
    }

    void LeaveFarSeats()
    {
        for (int seat = 0; seat < Main.FreeSeatCount; seat++)
        {
            if (Main.FreeSeats[seat] == no && Node.DistanceTo(Main.freeSeat[seat]) > 2)
                Main.FreeSeats[seat] = Main.sittingSeat[seat] = Nobody;
        }
    }

    /// <summary>Gives up every seat claimed, and whoever is counted as sitting on it.</summary>
    void LeaveFreeSeats()
    {
        for (int seat = 0; seat < Main.FreeSeatCount; seat++)
        {
            if (Main.FreeSeats[seat] == no)
                Main.FreeSeats[seat] = Main.sittingSeat[seat] = Nobody;
        }
    }
}
