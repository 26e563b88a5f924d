/*
 * Plays seeded random runs of a GiftLedger against a Board held in memory, with Run standing
 * between them as the IGiftRelay. Post puts a gift on the board and into the model, onRelay; Look
 * runs one exchange, whose Read and Clear meet the faults; Eat frees the hand. After the random
 * steps the faults end, and further looks must empty the relay and hand over exactly the gifts
 * that were read. A failure names its seed and lists the steps that led to it.
 */
using Brimola.Game;

namespace Brimola.Relay.Tests;

/// <summary>
/// Random runs of gifts from two friends to Ann through the relay's board, with every fault that the game's looks and
/// clearings may meet, and restarts. Each gift is followed by a number of its own that the wire does not carry.
/// </summary>
public sealed class GiftLedgerRunsTests
{
    const string Ann = "Ann:aB3", Game = "game";
    const int Runs = 300, Steps = 60;
    static readonly string[] Friends = ["Bo:x", "Cy:y"];
    static readonly string[] Foods = ["Cake", "Milk"];

    /// <summary>
    /// Lost never reaches the board. Slow and Busy leave the game without an answer although the
    /// board has acted. Restarted empties the board before the clearing arrives; RestartedDown
    /// empties it and the clearing never arrives.
    /// </summary>
    enum Answer { Ok, Lost, Slow, Busy, Restarted, RestartedDown }

    [Fact]
    public void EveryGiftThatTheGameReadsIsHandedOnceWhateverTheRelayDoes()
    {
        for (int seed = 0; seed < Runs; seed++)
            new Run(seed).Check();
    }

    sealed class Run(int seed) : IGiftRelay
    {
        readonly Random random = new(seed);
        readonly GiftLedger ledger = new();
        readonly List<string> trace = [];
        Board board = new(TimeProvider.System);
        bool faulty = true;
        int lastGift;

        /// <summary>Ann's commands on the relay, oldest first, and whether the game's address has been shown each.</summary>
        readonly List<(int Gift, string Line, bool Shown)> onRelay = [];

        readonly Dictionary<int, string> posted = [];
        /// <summary>
        /// Numbers of the gifts whose lines reached the game, and of those that a restart dropped
        /// before that. At the end each posted gift must be in one of the two.
        /// </summary>
        readonly HashSet<int> read = [], lostUnread = [];
        /// <summary>
        /// Lines, not numbers: two like gifts look the same on the wire, so only how often each
        /// line was handed can be checked.
        /// </summary>
        readonly List<string> handed = [];
        string? hand;

        public void Check()
        {
            for (int step = 0; step < Steps; step++)
            {
                switch (random.Next(10))
                {
                    case < 4:
                        Post();
                        break;
                    case < 8:
                        Look();
                        break;
                    case < 9:
                        Eat();
                        break;
                    default:
                        if (MayRestart())
                            Restart();
                        break;
                }
            }

            faulty = false;
            // The hand takes one gift a round at most, so the ledger gets 2 * 60 = 120 rounds to
            // hand over what it holds. Clear may still post new gifts meanwhile.
            for (int look = 0; look < 2 * Steps; look++)
            {
                Eat();
                Look();
            }
            Assert.True(onRelay.Count == 0, Say("the relay still holds gifts"));
            Assert.True(posted.Keys.All(gift => read.Contains(gift) || lostUnread.Contains(gift)), Say("a gift was never read"));
            Assert.True(Same(handed, read.Select(gift => posted[gift])), Say($"handed {string.Join(", ", handed.Order())} for {string.Join(", ", read.Select(gift => posted[gift]).Order())}"));
        }

        void Post()
        {
            (string friend, string food) = (Friends[random.Next(2)], Foods[random.Next(2)]);
            Reply reply = board.Answer(Query.Parse($"act=set&val={Http.Escape(friend)}<>{Http.Escape(Ann)}<>give%2c{food}"), friend);
            trace.Add($"{friend} gives {food}: {reply.Status}");
            // A refused gift is not on the board, so the model must not expect it.
            if (reply.Status != 200)
                return;
            posted[++lastGift] = $"{friend}<>{Ann}<>give,{food}";
            onRelay.Add((lastGift, posted[lastGift], false));
        }

        void Look()
        {
            trace.Add("look");
            Finish(ledger.Exchange(this, [Ann], () =>
            {
                // Marking the gift as handed lets the ledger go on to the next, and the filled
                // hand ends the loop, so one gift is taken at a time.
                while (hand == null && ledger.Next is { } gift)
                {
                    gift.Handed = true;
                    hand = $"{gift.Command.Sender}<>{gift.Command.Target}<>{gift.Command.Text}";
                    handed.Add(hand);
                    trace.Add($"hands {hand}");
                }
            }));
            // Checked after each look, so that the trace ends at the fault: with two like gifts
            // read, a third handing of that line fails here, not only at the end.
            Assert.True(
                handed.CountBy(line => line).All(pair => pair.Value <= read.Count(gift => posted[gift] == pair.Key)),
                Say("a gift was handed more often than it was read"));
        }

        void Eat() => hand = null;

        /// <summary>A restart loses what the relay holds; one read and not handed yet could not be told from a like one sent after.</summary>
        bool MayRestart() => handed.Count == read.Count;

        void Restart()
        {
            trace.Add("restart");
            board = new Board(TimeProvider.System);
            // Gifts already read are not lost with the board, since the game has them; only the
            // others are excused from being read.
            lostUnread.UnionWith(onRelay.Select(line => line.Gift).Where(gift => !read.Contains(gift)));
            onRelay.Clear();
        }

        public IEnumerator Read(string[] targets, Action<List<RelayCommand>> read)
        {
            Answer answer = Pick(Answer.Ok, Answer.Lost, Answer.Slow);
            trace.Add($"cmd: {answer}");
            if (answer == Answer.Lost)
                yield break;
            string reply = board.Answer(Query.Parse("act=cmd"), Game).Text;
            // Set before a Slow answer breaks off: the board has shown these lines even if the
            // game never gets the reply.
            for (int i = 0; i < onRelay.Count; i++)
                onRelay[i] = onRelay[i] with { Shown = true };
            Assert.True(Same(reply.Split('\n', StringSplitOptions.RemoveEmptyEntries), onRelay.Select(line => line.Line)),
                Say($"the relay shows [{reply.ReplaceLineEndings(" ")}], not [{string.Join(' ', onRelay.Select(line => line.Line))}]"));
            if (answer == Answer.Slow)
                yield break;
            // The field, which the callback parameter of the same name hides. A gift counts as
            // read only here, where its line does reach the ledger.
            this.read.UnionWith(onRelay.Select(line => line.Gift));
            read([.. reply.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split("<>"))
                .Where(fields => targets.Contains(fields[1]))
                .Select(fields => new RelayCommand(fields[0], fields[1], fields[2]))]);
        }

        public IEnumerator Clear(string target, Action done)
        {
            // A gift may land between the look and the clearing.
            if (random.Next(3) == 0)
                Post();
            Answer answer = MayRestart()
                ? Pick(Answer.Ok, Answer.Lost, Answer.Slow, Answer.Busy, Answer.Restarted, Answer.RestartedDown)
                : Pick(Answer.Ok, Answer.Lost, Answer.Slow, Answer.Busy);
            trace.Add($"unset {target}: {answer}");
            // The restart comes before the clearing, which under Restarted then finds an empty
            // board and is still confirmed.
            if (answer is Answer.Restarted or Answer.RestartedDown)
                Restart();
            if (answer is Answer.Lost or Answer.RestartedDown)
                yield break;

            board.Answer(Query.Parse($"act=unset&val={Http.Escape(target)}"), Game);
            int[] cleared = [.. onRelay.Where(line => line.Shown).Select(line => line.Gift)];
            // After a Slow read the lines are shown but not read, so a ledger that sent a clearing
            // all the same would fail here.
            Assert.True(cleared.All(read.Contains), Say("a gift was cleared unread"));
            // Keeps the model in step with the board: a gift posted at the start of this clearing
            // has not been shown and stays.
            onRelay.RemoveAll(line => line.Shown);
            if (answer is Answer.Ok or Answer.Restarted)
                done();
        }

        Answer Pick(params Answer[] answers) => faulty ? answers[random.Next(answers.Length)] : Answer.Ok;

        static bool Same(IEnumerable<string> some, IEnumerable<string> others) => some.Order().SequenceEqual(others.Order());

        string Say(string fault) => $"Run {seed}: {fault}, after:\n{string.Join('\n', trace)}";

        /// <summary>
        /// Runs a routine to its end at once, going into each routine it yields before moving on;
        /// other yielded values are passed over without waiting.
        /// </summary>
        static void Finish(IEnumerator routine)
        {
            while (routine.MoveNext())
            {
                if (routine.Current is IEnumerator inner)
                    Finish(inner);
            }
        }
    }
}
