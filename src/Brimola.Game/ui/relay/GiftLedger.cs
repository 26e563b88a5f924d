namespace Brimola.Game;

/// <summary>
/// The gifts this game has read on the relay, until each has been handed to the player and then cleared from the relay.
/// A command has no number of its own, so two alike are told apart by counting: the relay only ever adds lines behind
/// those it holds, and drops them oldest first, so lines beyond as many as are known are new.
/// </summary>
/// <remarks>
/// Counting holds only while the ledger knows what the relay holds. After a clearing that got no answer of success, the
/// handed gifts may be there or gone (the relay may have cleared them and failed to say so, or started again empty), so
/// a line like one of them could be either. Such an identity is cleared again, and nothing is read before that has been
/// answered: everything the relay shows after it is new. A relay that clears only what the game has been shown then
/// keeps the gifts that came since; another clears those unseen, as any of its clearings may. A relay that fails every
/// clearing would keep the game from reading for ever while what waits there expires, so after a minute of failures the
/// looks go on, counted as if the handed gifts were still there: unlike lines and like ones beyond their number are new
/// whatever the relay did, and a like gift within it waits until a clearing is answered (or, from a relay that cleared
/// all along and said otherwise, is taken for a handed one). A relay that starts again empty while a gift read from it
/// waits for the hand takes that gift's line along; a relay that says so, by showing a game of its earlier run nothing
/// at its first look, lets the ledger see that line gone, and a like gift sent after it is new. From a relay that does
/// not, such a gift is beyond telling, and taken for the one that waits.
/// </remarks>
sealed class GiftLedger
{
    /// <summary>More than anybody is handed in the minutes that a gift waits; the rest wait on the relay.</summary>
    const int MaxHeldGifts = 50;

    /// <summary>
    /// Rounds of failed clearings, a minute of polls, after which the relay is taken to hold what it was asked to clear: the
    /// looks go on, and the player is told that like gifts wait untaken.
    /// </summary>
    public const int RoundsUntilStuck = 15;

    readonly List<HeldGift> gifts = [];

    /// <summary>Whether the last look's reply never came, though the relay may have noted what it showed.</summary>
    bool replyLost;

    int failedRounds;

    /// <summary>Identities with gifts on the relay that this ledger does not hold, which must not be cleared yet.</summary>
    readonly HashSet<string> unheld = [];

    /// <summary>Identities whose clearing has been asked for and not answered with success.</summary>
    readonly HashSet<string> clearing = [];

    /// <summary>Identities cleared since the last reply, which may hold gifts that came while the clearing was on its way.</summary>
    readonly HashSet<string> cleared = [];

    /// <summary>The identities whose gifts the ledger reads: those of its gifts on the relay, and those just cleared.</summary>
    public IEnumerable<string> Targets =>
        gifts.Where(gift => gift.OnRelay).Select(gift => gift.Command.Target).Union(cleared);

    /// <summary>The oldest gift not handed over yet.</summary>
    public HeldGift? Next => gifts.Find(gift => !gift.Handed);

    /// <summary>
    /// Identities whose every gift on the relay, as the last reply showed it, has been handed over. Clearing one loses only
    /// what reached the relay after that reply.
    /// </summary>
    // By the gifts' own targets, not the open window's name: a gift to the other window's name would never be cleared, and would
    // come again with every emptied hand. One with a gift still waiting stays on the relay, which clearing would empty of
    // every gift to it: a game that ended before its hand was free would lose the gift for good.
    public IEnumerable<string> Clearable => gifts.Where(gift => gift.OnRelay).Select(gift => gift.Command.Target).Distinct()
        .Where(target => !unheld.Contains(target)
            && gifts.All(gift => !gift.OnRelay || gift.Command.Target != target || gift.Handed));

    /// <summary>
    /// One round with the relay: clears again what is still to be cleared, reads the gifts to the player's own identities
    /// and to the ledger's, lets <paramref name="handOver"/> take what the hand can, and clears every identity whose gifts
    /// have all been handed over.
    /// </summary>
    /// <remarks>
    /// Gifts are handed over only in a round whose reply came, so that an identity is cleared as soon as all its gifts are
    /// handed: a clearing must follow a reply that the game has read, since a relay may clear what it showed in a reply that
    /// never arrived; and handed gifts left on the relay for a later round could not be told from like ones sent after a
    /// restart.
    /// </remarks>
    /// <param name="stuck">Told once when clearings have failed for <see cref="RoundsUntilStuck"/> rounds in a row.</param>
    public IEnumerator Exchange(IGiftRelay relay, IEnumerable<string> own, Action handOver, Action? stuck = null)
    {
        // A clearing that followed a reply which never came could clear what that reply showed unread.
        bool retried = !replyLost;
        if (retried)
        {
            foreach (string target in clearing.ToArray())
                yield return relay.Clear(target, () => Cleared(target));
        }
        failedRounds = clearing.Count == 0 ? 0 : failedRounds + 1;
        if (failedRounds == RoundsUntilStuck)
            stuck?.Invoke();
        if (clearing.Count > 0 && failedRounds < RoundsUntilStuck)
            yield break;

        bool read = false;
        yield return relay.Read([.. own.Union(Targets)], reply =>
        {
            Read(reply);
            read = true;
        });
        replyLost = !read;
        if (!read)
            yield break;
        handOver();
        foreach (string target in Clearable.Union(retried ? [] : clearing).ToArray())
        {
            clearing.Add(target);
            yield return relay.Clear(target, () => Cleared(target));
        }
    }

    /// <summary>Takes in every gift of a reply to the ledger's <see cref="Targets"/> and to the player's own identities.</summary>
    public void Read(IEnumerable<RelayCommand> reply)
    {
        Dictionary<RelayCommand, int> known = gifts.Where(gift => gift.OnRelay).CountBy(gift => gift.Command).ToDictionary();
        Dictionary<RelayCommand, int> matched = [];
        unheld.Clear();
        cleared.Clear();
        foreach (RelayCommand command in reply)
        {
            int seen = matched[command] = matched.GetValueOrDefault(command) + 1;
            if (seen <= known.GetValueOrDefault(command))
                continue;
            if (gifts.Count < MaxHeldGifts)
                gifts.Add(new HeldGift(command));
            else
                unheld.Add(command.Target);
        }

        // Lines that the reply no longer shows have left the relay, the oldest first. One not handed over yet is still kept.
        foreach (var (command, count) in known)
        {
            int gone = count - matched.GetValueOrDefault(command);
            foreach (HeldGift gift in gifts.Where(gift => gift.OnRelay && gift.Command == command).Take(gone).ToArray())
                gift.OnRelay = false;
        }
        gifts.RemoveAll(gift => gift.Handed && !gift.OnRelay);
    }

    /// <summary>The relay has cleared what it held for the identity.</summary>
    void Cleared(string target)
    {
        foreach (HeldGift gift in gifts.Where(gift => gift.Command.Target == target))
            gift.OnRelay = false;
        gifts.RemoveAll(gift => gift.Handed && !gift.OnRelay);
        clearing.Remove(target);
        cleared.Add(target);
    }
}

/// <summary>What the gift ledger asks of the relay. Each routine ends when the relay has answered or the time is up.</summary>
interface IGiftRelay
{
    /// <summary>Asks for the commands, and hands the gifts to any of the targets in a reply that came in time to <paramref name="read"/>.</summary>
    IEnumerator Read(string[] targets, Action<List<RelayCommand>> read);

    /// <summary>Asks the relay to clear the target's commands, and calls <paramref name="done"/> when it answers with success.</summary>
    IEnumerator Clear(string target, Action done);
}

/// <summary>A gift that has been read, and whether it is in the player's hand yet and still on the relay.</summary>
sealed class HeldGift(RelayCommand command)
{
    public RelayCommand Command { get; } = command;
    public bool Handed { get; set; }
    public bool OnRelay { get; set; } = true;
}
