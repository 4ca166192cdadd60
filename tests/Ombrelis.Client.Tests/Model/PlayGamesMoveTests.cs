using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Model;

/// <summary>
/// A player who linked Google before Play Games is looked up to be moved on to Play Games when the profile is asked to
/// check; signing in no longer asks it.
/// </summary>
public sealed class PlayGamesMoveTests : ConnectedTest
{
    [Theory]
    [InlineData(new[] { LoginIdentityProvider.GooglePlay }, 1)]
    [InlineData(new[] { LoginIdentityProvider.GooglePlay, LoginIdentityProvider.GooglePlayGames }, 0)]
    [InlineData(new[] { LoginIdentityProvider.Facebook }, 0)]
    public void OnlyAGoogleAccountWithoutPlayGamesIsLookedUpToBeMoved(LoginIdentityProvider[] links, int lookups)
    {
        Backend.On(BackendRoutes.GetPlayerCombinedInfo, _ => new GetPlayerCombinedInfoResult());
        LoginResult signIn = new()
        {
            PlayFabId = Me,
            SessionTicket = Ticket,
            InfoResultPayload = new()
            {
                PlayerProfile = new()
                {
                    PlayerId = Me,
                    LinkedAccounts =
                    [
                        .. links.Select(platform => new LinkedPlatformAccountModel { Platform = platform }),
                    ],
                },
            },
        };
        Connection.StartConnect(["here"], Api.Port, Key, signIn, null, new() { serverID = 2 });
        Settle();
        Assert.Empty(Backend.Received(BackendRoutes.GetPlayerCombinedInfo));

        Connection.Player!.Profile.OnCheckLinedAccountGooglePlay();
        Settle();

        Assert.Equal(
            Enumerable.Repeat(Me, lookups),
            Backend.Received(BackendRoutes.GetPlayerCombinedInfo).Select(asked => asked.PlayFabId)
        );
    }
}
