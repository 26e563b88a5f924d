namespace Brimola.Game;

/// <summary>
/// The gifts this game has read on the relay, until each has been handed to the player and then cleared from the relay.
/// A command has no number of its own, so two alike are told apart by counting: the relay only ever adds lines behind
/// those it holds, and drops them oldest first, so lines beyond as many as are known are new.
/// </summary>
sealed class GiftLedger
{
    /// <summary>More than anybody is handed in the minutes that a gift waits; the rest wait on the relay.</summary>
    const int MaxHeldGifts = 50;

    readonly List<HeldGift> gifts = [];

    /// <summary>Identities with gifts on the relay that this ledger does not hold, which must not be cleared yet.</summary>
    readonly HashSet<string> unheld = [];

    /// <summary>The identities that the ledger's gifts on the relay were sent to.</summary>
    public IEnumerable<string> Targets => gifts.Where(gift => gift.OnRelay).Select(gift => gift.Command.Target).Distinct();

    /// <summary>The oldest gift not handed over yet.</summary>
    public HeldGift? Next => gifts.Find(gift => !gift.Handed);

    /// <summary>
    /// Identities whose every gift on the relay, as the last reply showed it, has been handed over. Clearing one loses only
    /// what reached the relay after that reply.
    /// </summary>
    public IEnumerable<string> Clearable => Targets.Where(target => !unheld.Contains(target)
        && gifts.All(gift => !gift.OnRelay || gift.Command.Target != target || gift.Handed));

    /// <summary>Takes in every gift of a reply to the ledger's <see cref="Targets"/> and to the player's own identities.</summary>
    public void Read(IEnumerable<RelayCommand> reply)
    {
        Dictionary<RelayCommand, int> known = gifts.Where(gift => gift.OnRelay).CountBy(gift => gift.Command).ToDictionary();
        Dictionary<RelayCommand, int> matched = [];
        unheld.Clear();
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
    public void Cleared(string target)
    {
        foreach (HeldGift gift in gifts.Where(gift => gift.Command.Target == target))
            gift.OnRelay = false;
        gifts.RemoveAll(gift => gift.Handed && !gift.OnRelay);
    }
}

/// <summary>A gift that has been read, and whether it is in the player's hand yet and still on the relay.</summary>
sealed class HeldGift(RelayCommand command)
{
    public RelayCommand Command { get; } = command;
    public bool Handed { get; set; }
    public bool OnRelay { get; set; } = true;
}
