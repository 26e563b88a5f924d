/*
 * Puts query strings straight to the relay's board, with no socket between, and checks what comes
 * back. Ask and Status both parse a query and hand it to Board.Answer under a sender's address;
 * Ask gives the text of a 200 reply and null for any other status, while Status gives the bare
 * code. The board takes its time from a ManualClock, so what it holds ages only when a test moves
 * Now.
 */
namespace Brimola.Relay.Tests;

public class BoardTests
{
    const string Flooder = "10.0.0.1", Other = "10.9.9.9";

    readonly ManualClock clock = new();
    readonly Board board;

    public BoardTests() => board = new Board(clock);

    [Theory]
    [InlineData("%e6%98%a5+1<>abc%3aa%3c%3eb", "春 1:abc> a<>b")]
    [InlineData("Ann%3C%3Eabc%3Ahello", "Ann:abc> hello")]
    public void ChatIsCutAtTheSeparatorBeforeItIsDecodedAndStaysInItsRoom(string value, string line)
    {
        // In the first case the raw <> is the cut, so the escaped %3c%3e after it survives as
        // text. The second has only an escaped separator, and is cut there.
        Ask($"act=add&no=2&val={value}");
        Assert.Equal((line, ""), (Ask("act=chat&no=2"), Ask("act=chat&no=1")));
    }

    [Fact]
    public void AStateIsReplacedInPlaceAndExpires()
    {
        Ask("act=pos&no=0&val=a%3a1<>0,0,0,0");
        Ask("act=pos&no=0&val=b%3a2<>1,1,1,1");
        clock.Now += TimeSpan.FromMinutes(6);
        Ask("act=pos&no=0&val=a%3a1<>2.5,0,0,0");
        Assert.Equal("a:1>2.5,0,0,0\nb:2>1,1,1,1", Ask("act=user&no=0"));
        // After this step a is 6 minutes old and b 12, so a state's lifetime lies between the two.
        clock.Now += TimeSpan.FromMinutes(6);
        Assert.Equal("a:1>2.5,0,0,0", Ask("act=user&no=0"));
    }

    [Fact]
    public void CommandsStayUntilTheirTargetClearsThem()
    {
        Ask("act=set&val=a<>b<>give%2cCake");
        Ask("act=set&val=b<>a<>give%2cMilk");
        Assert.Equal(Ask("act=cmd"), Ask("act=cmd"));
        Ask("act=unset&val=b");
        Assert.Equal("b<>a<>give,Milk", Ask("act=cmd"));
    }

    /// <summary>A gift that comes after an address last asked for the commands waits there for that address's next look.</summary>
    [Fact]
    public void AnUnsetClearsOnlyTheCommandsThatTheAddressHasBeenShown()
    {
        Ask("act=set&val=a<>b<>give%2cCake", Other);
        Ask("act=set&val=a<>c<>give%2cCola", Other);
        Ask("act=unset&val=b");
        Ask("act=cmd");
        // The same cake again, but after Flooder's look. Other's look on the next line must not
        // count for Flooder, whose unset then takes the first cake and leaves this one, listed
        // behind the cola.
        Ask("act=set&val=a<>b<>give%2cCake", Other);
        Ask("act=cmd", Other);
        Ask("act=unset&val=b");
        Assert.Equal("a<>c<>give,Cola\na<>b<>give,Cake", Ask("act=cmd", Other));
        Ask("act=cmd");
        Ask("act=unset&val=b");
        Assert.Equal("a<>c<>give,Cola", Ask("act=cmd", Other));
    }

    [Theory]
    [InlineData("act=drop&no=0")]
    [InlineData("act=add&no=5&val=a<>b")]
    [InlineData("act=add&val=a<>b")]
    [InlineData("act=add&no=0&val=a<>b%0ac")]
    [InlineData("act=pos&no=0&val=a%3eb<>0,0,0,0")]
    [InlineData("act=pos&no=0&val=a<>0,NaN,0,0")]
    [InlineData("act=pos&no=0&val=a<>0,1e99,0,0")]
    [InlineData("act=set&val=a<>b%0a<>give")]
    [InlineData("act=set&val=a<>b")]
    public void ABadRequestIsRefusedAndChangesNothing(string query)
    {
        Assert.Null(Ask(query));
        Assert.Equal("", Ask("act=chat&no=0") + Ask("act=user&no=0") + Ask("act=cmd"));
    }

    // One sender may hold only so much, and a full board refuses new things; nobody else's are pushed out.
    [Theory]
    [InlineData("a{0}<>b{0}", false, 50)]
    [InlineData("a<>b{0}", true, 20)]
    [InlineData("a{0}<>b", true, 999)]
    public void WhatASenderOrTheBoardMayHoldIsBounded(string identities, bool fromManyAddresses, int allowed)
    {
        // This command takes a place too, so the case of 999 fills the board at 1000. The other
        // cases meet the limits of 50 for one address and 20 for one sender's name.
        Ask("act=set&val=c<>d<>give%2cCola", Other);
        int[] statuses = [.. Enumerable.Range(0, allowed + 2).Select(i =>
            Status($"act=set&val={string.Format(identities, i)}<>give%2cCake", fromManyAddresses ? $"10.1.{i % 250}.{i / 250}" : Flooder))];
        Assert.Equal([.. Enumerable.Repeat(200, allowed), 429, 429], statuses);
        Assert.Contains("c<>d<>give,Cola", Ask("act=cmd")!.Split('\n'));
    }

    [Fact]
    public void AnAddressThatHoldsAllItsPlacesGivesUpItsOwnOldest()
    {
        Ask("act=pos&no=0&val=c<>0,0,0,0", Other);
        for (int i = 0; i <= 20; i++)
        {
            // A second apart, so that a0 is clearly the oldest of the 21 from this address. The
            // state of c is older still, but it is Other's and stays.
            clock.Now += TimeSpan.FromSeconds(1);
            Ask($"act=pos&no={i % 5}&val=a{i}<>0,0,0,0");
        }
        IEnumerable<string> players = Enumerable.Range(0, 5).SelectMany(room => Ask($"act=user&no={room}")!.Split('\n'));
        string[] expected = ["c", .. Enumerable.Range(1, 20).Select(i => $"a{i}")];
        Assert.Equal(expected.Order(), players.Select(line => line.Split('>')[0]).Order());
    }

    string? Ask(string query, string address = Flooder) =>
        board.Answer(Query.Parse(query), address) is { Status: 200 } reply ? reply.Text : null;

    int Status(string query, string address) => board.Answer(Query.Parse(query), address).Status;

    sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
