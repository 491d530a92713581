using System.Net;
using System.Net.Sockets;

namespace Engine.Services.Web;

/// <summary>
/// Which machines a web fetch may connect to: addresses out on the internet only. Loopback, private,
/// link-local and unspecified addresses are refused (loopback only unless allowed, for tests), so a
/// downloaded catalogue cannot point the game at this machine or its local network.
/// </summary>
public static class WebAddressPolicy
{
    /// <summary>Null when <paramref name="address"/> may be connected to, else why not (for the log).</summary>
    public static string? Refusal(IPAddress address, bool allowLoopback)
    {
        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }
        if (IPAddress.IsLoopback(address))
        {
            return allowLoopback ? null : $"{address} is this machine";
        }
        // 0.0.0.0/8 and :: name no machine; a connection to them reaches this one.
        if (address.Equals(IPAddress.IPv6Any) || (address.AddressFamily == AddressFamily.InterNetwork && address.GetAddressBytes()[0] == 0))
        {
            return $"{address} is no address";
        }
        return IsPrivate(address) || IsLinkLocal(address) ? $"{address} is on the local network" : null;
    }

    private static bool IsPrivate(IPAddress address)
    {
        if (address.AddressFamily == AddressFamily.InterNetworkV6)
        {
            // fc00::/7, the unique local addresses, and the old site-local ones.
            return (address.GetAddressBytes()[0] & 0xFE) == 0xFC || address.IsIPv6SiteLocal;
        }
        var b = address.GetAddressBytes();
        return b[0] == 10 || (b[0] == 172 && (b[1] & 0xF0) == 16) || (b[0] == 192 && b[1] == 168);
    }

    private static bool IsLinkLocal(IPAddress address)
    {
        if (address.AddressFamily == AddressFamily.InterNetworkV6)
        {
            return address.IsIPv6LinkLocal;
        }
        var b = address.GetAddressBytes();
        return b[0] == 169 && b[1] == 254;
    }
}
