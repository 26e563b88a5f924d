using System.Globalization;

namespace Brimola.Relay;

/// <summary>
/// All that the relay remembers: each room's chat and players, and the commands. Everything is bounded, and since anybody
/// may write under any name, what one address may hold is bounded too, so that one sender cannot push out the others.
/// </summary>
public sealed class Board(TimeProvider clock)
{
    const int RoomCount = 5;
    const int MaxChatLines = 12;
    const int MaxPlayersInRoom = 500;
    const int MaxCommands = 1000;

    /// <summary>The addresses whose last look at the commands is remembered; more than ever poll within a lifetime.</summary>
    const int MaxReaders = 10_000;

    // A game gives one food at a time, and each must first be bought or found.
    const int MaxCommandsPerSender = 20;
    const int MaxCommandsPerAddress = 50;

    /// <summary>A game has one place in each room it has been in; a new name is a new place, so this leaves room to rename.</summary>
    const int MaxPlacesPerAddress = 20;

    // In UTF-16 units, of which a character may take two.
    const int MaxWordLength = 100;
    const int MaxMessageLength = 500;

    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    readonly Lock gate = new();
    readonly Room[] rooms = [.. Enumerable.Range(0, RoomCount).Select(_ => new Room([], []))];
    readonly List<Entry> commands = [];

    /// <summary>
    /// For each reader, the number of the last command that its last "cmd" showed it, and when it asked. A reader is a game
    /// that keeps the relay's cookie, wherever it asks from, so that games behind one address and a game whose address
    /// changes each clear what they were shown; a game that keeps no cookie is told by its address alone.
    /// </summary>
    readonly Dictionary<string, (long Shown, DateTimeOffset Time)> readers = [];

    /// <summary>The cookies given to games that last looked at an earlier run, which have not looked at this one yet.</summary>
    readonly HashSet<string> unaware = [];

    long lastCommand;

    /// <summary>The reply to a request from the given address, which is whatever tells one sender from another.</summary>
    /// <param name="reader">The relay's cookie that the game sent back, if it keeps one.</param>
    /// <param name="given">The cookie given with this reply, to a request that came without one.</param>
    /// <param name="fromEarlierRun">
    /// Whether the request came with a cookie of an earlier run of the relay. Such a game may still hold gifts read from that
    /// run, which it would take a like command of this run for, so its first look here is shown none: it learns that those
    /// are gone, and its next look shows what is new.
    /// </param>
    public Reply Answer(Query query, string address, string? reader = null, string? given = null, bool fromEarlierRun = false)
    {
        lock (gate)
        {
            if (fromEarlierRun && given != null && !unaware.Contains(given) && unaware.Count < MaxReaders)
                unaware.Add(given);
            if (query.Action == "cmd" && (fromEarlierRun || (reader != null && unaware.Contains(reader))))
            {
                unaware.Remove(given ?? reader!);
                return Reply.Ok("");
            }
        }
        // A game of an earlier run has been shown nothing of this one; told by its address, it would clear what another game
        // there was shown.
        string looker = reader != null ? CookieKey(reader) : fromEarlierRun && given != null ? CookieKey(given) : address;
        Room? room = query.Room is [>= '0' and < (char)('0' + RoomCount) and var digit] ? rooms[digit - '0'] : null;
        if (room is null && query.Room is not null)
            return Reply.Bad;

        lock (gate)
        {
            return (query.Action, room, query.Fields) switch
            {
                ("add", { } at, [var name, var message]) when IsWord(name) && IsLine(message, MaxMessageLength) => Say(at, name, message),
                ("chat", { } at, _) => Reply.Ok(string.Join('\n', at.Chat)),
                ("pos", { } at, [var who, var state]) when IsIdentity(who) && IsState(state) => Place(at, who, state, address),
                ("user", { } at, _) => List(at.Players),
                ("set", _, [var from, var to, var command]) when IsIdentity(from) && IsIdentity(to) && IsWord(command) =>
                    Post(from, to, command, address),
                ("cmd", _, _) => Show(looker, given == null ? null : CookieKey(given)),
                ("unset", _, [var who]) when IsIdentity(who) => Clear(who, looker),
                _ => Reply.Bad,
            };
        }
    }

    static bool IsLine(string text, int maxLength) => text.Length <= maxLength && !text.Any(char.IsControl);

    static bool IsWord(string text) => IsLine(text, MaxWordLength) && !text.AsSpan().ContainsAny('<', '>');

    static bool IsIdentity(string text) => text.Length > 0 && IsWord(text);

    static bool IsState(string text) => IsWord(text) && text.Split(',') is { Length: >= 4 } values && values.All(IsFinite);

    static bool IsFinite(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number);

    /// <summary>The message starts with the sender's unique text, which completes the name into an identity.</summary>
    static Reply Say(Room room, string name, string message)
    {
        room.Chat.Enqueue(message.Split(':', 2) is [var unique, var text] ? $"{name}:{unique}> {text}" : $"{name}> {message}");
        if (room.Chat.Count > MaxChatLines)
            room.Chat.Dequeue();
        return Reply.Done;
    }

    /// <summary>
    /// A player keeps their place in the list, since games show the ghosts by position. An address that holds all the places
    /// it may gives up its oldest, and a full room takes nobody new.
    /// </summary>
    Reply Place(Room room, string identity, string state, string address)
    {
        var entry = new Entry(identity, identity, $"{identity}>{state}", clock.GetUtcNow(), address);
        if (room.Players.FindIndex(player => player.Target == identity) is var known and >= 0)
        {
            room.Players[known] = entry;
            return Reply.Done;
        }

        List<Entry>[] places = [.. rooms.Select(other => other.Players)];
        foreach (List<Entry> players in places)
            Expire(players);
        if (room.Players.Count >= MaxPlayersInRoom)
            return Reply.Refused;
        Entry[] own = [.. places.SelectMany(players => players).Where(player => player.Address == address)];
        if (own.Length >= MaxPlacesPerAddress)
        {
            Entry oldest = own.MinBy(player => player.Time)!;
            places.First(players => players.Contains(oldest)).Remove(oldest);
        }
        room.Players.Add(entry);
        return Reply.Done;
    }

    /// <summary>A command is somebody's gift, so a full board refuses new ones rather than lose old ones.</summary>
    Reply Post(string sender, string target, string command, string address)
    {
        Expire(commands);
        if (commands.Count >= MaxCommands || commands.Count(old => old.Sender == sender) >= MaxCommandsPerSender
            || commands.Count(old => old.Address == address) >= MaxCommandsPerAddress)
        {
            return Reply.Refused;
        }
        commands.Add(new Entry(sender, target, string.Join(Query.Separator, sender, target, command), clock.GetUtcNow(), address)
        {
            Number = ++lastCommand,
        });
        return Reply.Done;
    }

    /// <summary>Lists the commands, and notes how far the reader has seen them.</summary>
    /// <param name="alsoAs">The key that the same game's next requests will come under.</param>
    Reply Show(string looker, string? alsoAs)
    {
        DateTimeOffset now = clock.GetUtcNow();
        foreach (string key in alsoAs == null ? [looker] : new[] { looker, alsoAs })
        {
            if (readers.Count >= MaxReaders && !readers.ContainsKey(key))
                readers.Remove(readers.MinBy(reader => reader.Value.Time).Key);
            readers[key] = (lastCommand, now);
        }
        return List(commands);
    }

    static string CookieKey(string cookie) => $"cookie {cookie}";

    /// <summary>
    /// Clears the target's commands that the reader has been shown. A game clears its commands once it has taken its gifts,
    /// so a gift that came after it last looked waits for its next look rather than go unseen.
    /// </summary>
    Reply Clear(string target, string looker)
    {
        long shown = readers.TryGetValue(looker, out var reader) ? reader.Shown : 0;
        commands.RemoveAll(command => command.Target == target && command.Number <= shown);
        return Reply.Done;
    }

    Reply List(List<Entry> entries)
    {
        Expire(entries);
        return Reply.Ok(string.Join('\n', entries.Select(entry => entry.Line)));
    }

    void Expire(List<Entry> entries)
    {
        DateTimeOffset oldest = clock.GetUtcNow() - Lifetime;
        entries.RemoveAll(entry => entry.Time < oldest);
    }

    sealed record Room(Queue<string> Chat, List<Entry> Players);

    /// <summary>A line of a reply: who wrote it, whose it is (the player's own state, or a command to them), when and from where.</summary>
    sealed record Entry(string Sender, string Target, string Line, DateTimeOffset Time, string Address)
    {
        /// <summary>A command's place in the order of all commands ever posted; nought for a player's state.</summary>
        public long Number { get; init; }
    }
}
