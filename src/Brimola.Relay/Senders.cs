using System.Net;
using System.Net.Sockets;

namespace Brimola.Relay;

/// <summary>Tells one sender from another by where their requests come from, which is all that the protocol leaves.</summary>
public static class Senders
{
    /// <summary>The bytes of an IPv6 address that name its network; a single host is commonly given all the rest.</summary>
    const int NetworkBytes = 8;

    /// <summary>The address, or for IPv6 its network; empty when there is none, as for a request made in the process.</summary>
    public static string KeyOf(IPAddress? address)
    {
        if (address is null)
            return "";
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        byte[] bytes = address.GetAddressBytes();
        bytes.AsSpan(NetworkBytes).Clear();
        return $"{new IPAddress(bytes)}/{NetworkBytes * 8}";
    }
}
