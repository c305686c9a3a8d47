using System.Net;
using System.Net.Sockets;

namespace Halvorn.Server;

/// <summary>
/// Counts the accounts that each address has made in the last hour. It lives in memory: a restart forgets it, and it
/// holds no address for longer than an hour.
/// </summary>
internal sealed class SignUps(int perHour)
{
    private const long Window = 3600;

    /// <summary>The length of an IPv6 prefix that one household gets, and can fill with addresses at will.</summary>
    private const int HouseholdPrefixBytes = 8;

    private readonly Dictionary<string, Queue<long>> made = [];
    private readonly Lock guard = new();
    private long lastSweep;

    /// <summary>Counts one more account for the address, unless it has made its share for this hour.</summary>
    public bool TryCount(IPAddress? address, long now)
    {
        var key = Household(address);
        lock (guard)
        {
            Sweep(now);
            var times = made.TryGetValue(key, out var known) ? known : made[key] = new Queue<long>();
            while (times.TryPeek(out var oldest) && oldest <= now - Window)
                times.Dequeue();
            if (times.Count >= perHour)
                return false;

            times.Enqueue(now);
            return true;
        }
    }

    private static string Household(IPAddress? address)
    {
        if (address is null)
            return "";
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        return address.AddressFamily == AddressFamily.InterNetworkV6
            ? Convert.ToHexString(address.GetAddressBytes(), 0, HouseholdPrefixBytes)
            : address.ToString();
    }

    /// <summary>Forgets the addresses that have made nothing within the hour.</summary>
    private void Sweep(long now)
    {
        if (now - lastSweep < Window)
            return;

        lastSweep = now;
        foreach (var (key, times) in made)
        {
            if (times.Count == 0 || times.Last() <= now - Window)
                made.Remove(key);
        }
    }
}
