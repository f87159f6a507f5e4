using System.Net;
using System.Net.Sockets;

namespace Ryn.Server;

/// <summary>Whom the limits per address and per network count.</summary>
internal static class ClientAddress
{
    private const int Ipv6AddressBits = 64;
    private const int Ipv6NetworkBits = 48;
    private const int Ipv4NetworkBits = 24;

    /// <summary>
    /// The address as the limits count it, or null for one that they leave alone. Loopback is left alone: the game's own
    /// server has no one else, and behind the reverse proxy every player comes from loopback, where one guesser would shut
    /// them all out. One IPv6 /64 is one address, as a single player is handed a whole one.
    /// </summary>
    public static string? Key(IPAddress? address) => Prefix(address, Ipv6AddressBits, ipv4Bits: 32);

    /// <summary>
    /// The wider network around the address, null where <see cref="Key"/> is: a guesser who is handed a whole IPv6 /48 has
    /// thousands of /64s to hop between, and one with a few IPv4 addresses mostly has them side by side.
    /// </summary>
    public static string? Network(IPAddress? address) => Prefix(address, Ipv6NetworkBits, Ipv4NetworkBits);

    private static string? Prefix(IPAddress? address, int ipv6Bits, int ipv4Bits)
    {
        if (address is null)
            return null;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (IPAddress.IsLoopback(address))
            return null;
        var bits = address.AddressFamily == AddressFamily.InterNetworkV6 ? ipv6Bits : ipv4Bits;
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, bits / 8, bytes.Length - bits / 8);
        return $"{new IPAddress(bytes)}/{bits}";
    }
}
