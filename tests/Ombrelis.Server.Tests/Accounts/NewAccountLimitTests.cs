/*
 * Checks how many new accounts one address, or one block of addresses, may make in a minute and in
 * a day. The first class goes through the server's sign-in calls and moves the fixture's clock;
 * the second calls NewAccountLimits directly against a database that it closes and opens again. In
 * both, a refusal shows as ServiceUnavailable and a null stands for success.
 */
using Microsoft.Extensions.Time.Testing;

namespace Ombrelis.Server.Tests;

/// <summary>New accounts over the real HTTP port, from this machine's one address.</summary>
public sealed class NewAccountLimitTests
{
    [Fact]
    public void AnAddressMakesOnlyItsShareOfNewAccountsAMinuteAndADayWhileOldAccountsStillSignIn()
    {
        using ServerFixture server = new(options =>
            options with
            {
                InMemory = false,
                NewAccountsPerMinute = 2,
                NewAccountsPerDay = 3,
            }
        );
        var client = server.NewClient();
        // The same call signs in an existing guest or creates a new one, so only an id not seen
        // before uses up the share.
        PlayFabErrorCode? Guest(string id) =>
            client.Try(BackendRoutes.LoginWithCustomID, new() { CustomId = id, CreateAccount = true }).Error?.Error;

        // The calls run from left to right, so "c" is the third within a minute where 2 are
        // allowed.
        Assert.Equal([null, null, PlayFabErrorCode.ServiceUnavailable], [Guest("a"), Guest("b"), Guest("c")]);
        Assert.Null(Guest("a"));
        // Registering by email draws on the same share as guest accounts.
        var registered = client.Try(
            BackendRoutes.RegisterPlayFabUser,
            new() { Email = "c@example.com", Password = "long enough" }
        );
        Assert.Equal(PlayFabErrorCode.ServiceUnavailable, registered.Error?.Error);

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        // A minute later "c" becomes the third account of the day, and "d" then meets the daily
        // limit of 3.
        Assert.Equal([null, PlayFabErrorCode.ServiceUnavailable], [Guest("c"), Guest("d")]);
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal([null, null], [Guest("d"), Guest("b")]);
    }
}

/// <summary>The limits count by block of addresses, and in the store, so that neither many addresses nor a restart lift them.</summary>
public sealed class NewAccountBlockTests
{
    /// <summary>
    /// An IPv4 address written in IPv6 form falls into the same block as its plain form, and text
    /// that is not an address stands as its own block.
    /// </summary>
    [Theory]
    [InlineData("192.0.2.77", "192.0.2.0/24")]
    [InlineData("::ffff:192.0.2.200", "192.0.2.0/24")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::/64")]
    [InlineData("::1", "::/64")]
    [InlineData("not an address", "not an address")]
    public void AnAddressBelongsToItsSlash24OrSlash64(string address, string block) =>
        Assert.Equal(block, NewAccountLimits.BlockOf(address, 24, 64));

    [Fact]
    public void ManyAddressesOfOneBlockShareItsLimitWhichOutlivesARestartAndADayLetsItGo()
    {
        var folder = Directory.CreateTempSubdirectory("ombrelis-").FullName;
        FakeTimeProvider clock = new(new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero));
        var before = UtcTime.Clock;
        // The clock is static and shared, so the old one is put back in the finally block even
        // when a check fails.
        UtcTime.Clock = clock;
        try
        {
            // The limit per minute is set far above the number of calls, so only the daily limit
            // of 3 can refuse.
            NewAccountLimits limits = new(
                new ServerOptions(folder) { NewAccountsPerMinute = 100, NewAccountsPerDay = 3 }
            );
            // Admits one address in a transaction of its own and turns a refusal into its code.
            PlayFabErrorCode? From(Database db, string address)
            {
                try
                {
                    db.Transact(() =>
                    {
                        limits.Admit(db, address);
                        return 0;
                    });
                    return null;
                }
                catch (BackendRefusal refusal)
                {
                    return refusal.Code;
                }
            }
            using (Database db = new(folder))
                Assert.Equal(
                    (PlayFabErrorCode?[])[null, null, null, PlayFabErrorCode.ServiceUnavailable, null],
                    new[] { "192.0.2.1", "192.0.2.2", "192.0.2.3", "192.0.2.4", "192.0.3.1" }.Select(at => From(db, at))
                );
            // Opening the same folder again stands for a restart. The address is new but its block
            // is already full, so the count must have come from the store.
            using (Database db = new(folder))
            {
                Assert.Equal(PlayFabErrorCode.ServiceUnavailable, From(db, "192.0.2.250"));
                clock.Advance(TimeSpan.FromDays(1));
                Assert.Null(From(db, "192.0.2.250"));
            }
        }
        finally
        {
            UtcTime.Clock = before;
            Directory.Delete(folder, recursive: true);
        }
    }
}
