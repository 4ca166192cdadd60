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
        PlayFabErrorCode? Guest(string id) =>
            client.Try(BackendRoutes.LoginWithCustomID, new() { CustomId = id, CreateAccount = true }).Error?.Error;

        Assert.Equal([null, null, PlayFabErrorCode.ServiceUnavailable], [Guest("a"), Guest("b"), Guest("c")]);
        Assert.Null(Guest("a"));
        var registered = client.Try(
            BackendRoutes.RegisterPlayFabUser,
            new() { Email = "c@example.com", Password = "long enough" }
        );
        Assert.Equal(PlayFabErrorCode.ServiceUnavailable, registered.Error?.Error);

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal([null, PlayFabErrorCode.ServiceUnavailable], [Guest("c"), Guest("d")]);
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal([null, null], [Guest("d"), Guest("b")]);
    }
}
