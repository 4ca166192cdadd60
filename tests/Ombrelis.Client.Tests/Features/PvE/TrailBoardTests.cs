using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>
/// The trail's month board draws each row with the player's own picture: the others' from the board, the player's own
/// pinned row from the player's profile, at the board's first opening too.
/// </summary>
public sealed class TrailBoardTests : MenuTest
{
    readonly bool pictures = GameConfigManager.CustomConfigFromServer!.useCustomAvatar;

    public override void Dispose()
    {
        GameConfigManager.CustomConfigFromServer!.useCustomAvatar = pictures;
        base.Dispose();
    }

    [Theory]
    [InlineData("pictures/me.png", "")]
    [InlineData("", "pictures/osric.png")]
    public void EveryRowAsksForItsPlayersOwnPicture(string mine, string others)
    {
        GameConfigManager.CustomConfigFromServer!.useCustomAvatar = true;
        Api.On<GetLeaderboardAPIRequest>(request => new GetLeaderboardAPIResponse(request)
        {
            data =
            [
                new()
                {
                    PlayFabId = "OTHER0000001",
                    DisplayName = "Osric",
                    StatValue = 9,
                    avatarUrl = others,
                },
            ],
        });
        // The menu brings the downloads that draw pictures; the player's own is given after its top bar is drawn.
        OpenMenu();
        Player.Profile.Avatar = mine;
        UIManager.ShowDialog(UIDialogName.PopupTrailAscension);
        Host.Wait(0.5f);
        var trail = (PopupTrailAscension)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTrailAscension)!;

        trail.OnClickedLeaderboard();
        Host.Wait(1f);

        Assert.Contains("N/A", VisibleTexts());
        var asked = mine + others;
        Assert.Equal(1, Backend.Calls.Count(call => call.Url == asked));
    }
}
