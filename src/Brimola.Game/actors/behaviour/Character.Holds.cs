namespace Brimola.Game;

// Whatever a routine holds must be given back however it ends: by itself, by being stopped, or with its actor's death or departure.
public sealed partial class Character
{
    readonly List<Holding> holdings = [];

    /// <summary>The seat that the actor claimed last.</summary>
    public chair? lastSittingChair;

    /// <summary>Registers what must be undone: <c>using (Hold(() => Main.mesure1 = Nobody)) …</c>. It is undone exactly once.</summary>
    public Holding Hold(Action release)
    {
        var holding = new Holding(this, release);
        holdings.Add(holding);
        return holding;
    }

    /// <summary>Freezes an actor, this or another, until this hold and any other that freezes it have ended.</summary>
    public Holding Freeze(Character actor)
    {
        actor.freeze = true;
        Holding holding = Hold(() => actor.freeze &= Main.Actors.Any(other => other.holdings.Exists(held => held.Frozen == actor)));
        holding.Frozen = actor;
        return holding;
    }

    /// <summary>Stops all the actor's routines and releases what they hold, at once even when one of them is the caller.</summary>
    public void StopBehaviour()
    {
        StopAllRoutines();
        ReleaseHolds();
    }

    /// <summary>Frees the seats and the stall, which outlast a routine. For an actor who dies, leaves or turns.</summary>
    public void GiveUpPlaces()
    {
        // The chair too: a claim left to a body would keep whoever comes to that chair waiting beside it for good.
        LeaveLastChair();
        LeaveFreeSeats();
        FreeStall();
    }

    /// <summary>Frees the seat claimed last, unless another holds it by now.</summary>
    public void LeaveLastChair()
    {
        if (lastSittingChair != null && lastSittingChair.reserveNo == no)
            lastSittingChair.reserveNo = Nobody;
    }

    void ReleaseHolds()
    {
        while (holdings.Count > 0)
            holdings[^1].Dispose();
    }

    public sealed class Holding(Character holder, Action release) : IDisposable
    {
        internal Character? Frozen { get; set; }

        public void Dispose()
        {
            if (holder.holdings.Remove(this))
                release();
        }

        /// <summary>Ends the hold without undoing anything: what was held now stays that way on purpose.</summary>
        public void Keep() => holder.holdings.Remove(this);
    }
}
