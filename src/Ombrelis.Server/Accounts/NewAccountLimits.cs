using System.Net;
using System.Net.Sockets;
using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server;

/// <summary>
/// How many accounts each block of addresses has made lately, so that no one network fills the realm with them: at
/// most <see cref="ServerOptions.NewAccountsPerMinute"/> in any minute and <see cref="ServerOptions.NewAccountsPerDay"/>
/// in any day, from one block (<see cref="ServerOptions.NewAccountBlockIPv4"/> bits of an IPv4 address, a /24 by
/// default; <see cref="ServerOptions.NewAccountBlockIPv6"/> of an IPv6 one, a /64). The counts are kept in the store,
/// in the transaction that makes the account, so a restart forgets none of them. A call from this process itself,
/// which has no address, is not counted.
/// </summary>
sealed class NewAccountLimits(ServerOptions options)
{
    static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>Refuses a new account for the address's block once it has made its share; counts it otherwise.</summary>
    public void Admit(Database db, string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;
        var block = BlockOf(address, options.NewAccountBlockIPv4, options.NewAccountBlockIPv6);
        var now = UtcTime.Now.Ticks;
        // What is a day old counts for nobody any more.
        db.Execute($"DELETE FROM new_accounts WHERE made <= {now - Day.Ticks}");
        var lastDay = db.Value<long>($"SELECT count(*) FROM new_accounts WHERE block = {block}");
        var lastMinute = db.Value<long>(
            $"SELECT count(*) FROM new_accounts WHERE block = {block} AND made > {now - Minute.Ticks}"
        );
        BackendRefusal.Unless(
            lastMinute < options.NewAccountsPerMinute && lastDay < options.NewAccountsPerDay,
            ServiceUnavailable,
            "Too many new accounts have come from this network lately. Try again later."
        );
        db.Execute($"INSERT INTO new_accounts (block, made) VALUES ({block}, {now})");
    }

    /// <summary>
    /// The block an address belongs to, as the address of its first bits and their count ("192.0.2.0/24",
    /// "2001:db8::/64"); an IPv4 address carried in IPv6 is taken as IPv4. Anything that is no address stands alone.
    /// </summary>
    public static string BlockOf(string address, int ipv4Bits, int ipv6Bits)
    {
        if (!IPAddress.TryParse(address, out var parsed))
            return address;
        if (parsed.IsIPv4MappedToIPv6)
            parsed = parsed.MapToIPv4();
        var bits = parsed.AddressFamily == AddressFamily.InterNetwork ? ipv4Bits : ipv6Bits;
        var bytes = parsed.GetAddressBytes();
        bits = Math.Clamp(bits, 0, bytes.Length * 8);
        for (var at = 0; at < bytes.Length; at++)
        {
            var kept = Math.Clamp(bits - at * 8, 0, 8);
            bytes[at] &= (byte)(0xFF << (8 - kept));
        }
        return $"{new IPAddress(bytes)}/{bits}";
    }
}
