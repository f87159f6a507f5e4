using System.Net;
using System.Net.Sockets;

namespace Ryn.Server;

/// <summary>Whom the limits per address count.</summary>
internal static class ClientAddress
{
    private const int Ipv6NetworkBytes = 8;

    /// <summary>
    /// The address as the limits count it, or null for one that they leave alone. Loopback is left alone: the game's own
    /// server has no one else, and behind the reverse proxy every player comes from loopback, where one guesser would shut
    /// them all out. One IPv6 network is one address, as a single player is handed a whole one.
    /// </summary>
    public static string? Key(IPAddress? address)
    {
        if (address is null)
            return null;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (IPAddress.IsLoopback(address))
            return null;
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, Ipv6NetworkBytes, bytes.Length - Ipv6NetworkBytes);
        return $"{new IPAddress(bytes)}/{Ipv6NetworkBytes * 8}";
    }
}
