using System.Net;

namespace Brimola.Relay.Tests;

public class SendersTests
{
    // A host given a whole IPv6 network must not count as that many senders.
    [Theory]
    [InlineData("10.0.0.1", "10.0.0.1")]
    [InlineData("::ffff:10.0.0.1", "10.0.0.1")]
    [InlineData("2001:db8:1:2:aaaa::1", "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:2:bbbb:cccc:dddd:eeee", "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::/64")]
    public void ASenderIsAnAddressOrAnIPv6Network(string address, string sender) =>
        Assert.Equal(sender, Senders.KeyOf(IPAddress.Parse(address)));
}
