using System.Globalization;

namespace Brimola.Relay;

/// <summary>All that the relay remembers: each room's chat and players, and the commands. Everything is bounded.</summary>
public sealed class Board(TimeProvider clock)
{
    const int RoomCount = 5;
    const int MaxChatLines = 12;
    const int MaxPlayersInRoom = 500;
    const int MaxCommands = 1000;

    // In UTF-16 units, of which a character may take two.
    const int MaxWordLength = 100;
    const int MaxMessageLength = 500;

    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    readonly Lock gate = new();
    readonly Room[] rooms = [.. Enumerable.Range(0, RoomCount).Select(_ => new Room([], []))];
    readonly List<Entry> commands = [];

    /// <summary>The reply, or null for a bad request, which changes nothing.</summary>
    public string? Answer(Query query)
    {
        Room? room = query.Room is [>= '0' and < (char)('0' + RoomCount) and var digit] ? rooms[digit - '0'] : null;
        if (room is null && query.Room is not null)
            return null;

        lock (gate)
        {
            return (query.Action, room, query.Fields) switch
            {
                ("add", { } at, [var name, var message]) when IsWord(name) && IsLine(message, MaxMessageLength) => Say(at, name, message),
                ("chat", { } at, _) => string.Join('\n', at.Chat),
                ("pos", { } at, [var who, var state]) when IsIdentity(who) && IsState(state) => Place(at, who, state),
                ("user", { } at, _) => List(at.Players),
                ("set", _, [var from, var to, var command]) when IsIdentity(from) && IsIdentity(to) && IsWord(command) =>
                    Post(from, to, command),
                ("cmd", _, _) => List(commands),
                ("unset", _, [var who]) when IsIdentity(who) => Clear(who),
                _ => null,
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
    static string Say(Room room, string name, string message)
    {
        room.Chat.Enqueue(message.Split(':', 2) is [var unique, var text] ? $"{name}:{unique}> {text}" : $"{name}> {message}");
        if (room.Chat.Count > MaxChatLines)
            room.Chat.Dequeue();
        return "ok";
    }

    /// <summary>A player keeps their place in the list, since games show the ghosts by position.</summary>
    string Place(Room room, string identity, string state)
    {
        var entry = new Entry(identity, $"{identity}>{state}", clock.GetUtcNow());
        if (room.Players.FindIndex(player => player.Identity == identity) is var known and >= 0)
            room.Players[known] = entry;
        else
            Append(room.Players, entry, MaxPlayersInRoom);
        return "ok";
    }

    string Post(string sender, string target, string command)
    {
        Append(commands, new Entry(target, string.Join(Query.Separator, sender, target, command), clock.GetUtcNow()), MaxCommands);
        return "ok";
    }

    string Clear(string target)
    {
        commands.RemoveAll(command => command.Identity == target);
        return "ok";
    }

    static void Append(List<Entry> entries, Entry entry, int capacity)
    {
        if (entries.Count >= capacity)
            entries.Remove(entries.MinBy(old => old.Time)!);
        entries.Add(entry);
    }

    string List(List<Entry> entries)
    {
        DateTimeOffset oldest = clock.GetUtcNow() - Lifetime;
        entries.RemoveAll(entry => entry.Time < oldest);
        return string.Join('\n', entries.Select(entry => entry.Line));
    }

    sealed record Room(Queue<string> Chat, List<Entry> Players);

    /// <summary>A line of a reply, and whose it is: the player's own state, or a command to them.</summary>
    sealed record Entry(string Identity, string Line, DateTimeOffset Time);
}
