namespace Brimola.Relay.Tests;

public class BoardTests
{
    readonly ManualClock clock = new();
    readonly Board board;

    public BoardTests() => board = new Board(clock);

    [Theory]
    [InlineData("%e6%98%a5+1<>abc%3aa%3c%3eb", "春 1:abc> a<>b")]
    [InlineData("Ann%3C%3Eabc%3Ahello", "Ann:abc> hello")]
    public void ChatIsCutAtTheSeparatorBeforeItIsDecodedAndStaysInItsRoom(string value, string line)
    {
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

    string? Ask(string query) => board.Answer(Query.Parse(query));

    sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
