/*
 * Checks that PopupCommunity opens a configured link on the device and reports the visit to the
 * server, and that an empty link does neither. The links belong to the shared
 * GameConfigManager.Instance, so the test swaps them before showing the popup and puts them back
 * in a finally block.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The community pages open the links the release names and tell the server which one was visited.</summary>
public sealed class CommunityTests : ConnectedTest
{
    public CommunityTests() => Connect();

    [Fact]
    public void APageOpensTheReleasesLinkAndRecordsTheVisitWhileAnEmptyLinkDoesNothing()
    {
        var deployment = GameConfigManager.Instance;
        var (discord, tiktok) = (deployment.linkDiscord, deployment.linkTiktok);
        (deployment.linkDiscord, deployment.linkTiktok) = ("https://chat.elsewhere.example/ombrelis", "");
        try
        {
            UIManager.ShowDialog(UIDialogName.PopupCommunity);
            Host.Wait(0.5f);
            var community = (PopupCommunity)
                UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupCommunity)!;

            community.OnClickedVisitDiscord();
            community.OnClickedVisitTiktok();
            Settle();

            // Both buttons were pressed, so a single opened link and a single request show that
            // the empty one was ignored altogether.
            Assert.Equal(
                "https://chat.elsewhere.example/ombrelis",
                Assert.Single(Host.Device.OpenedLinks).OriginalString
            );
            Assert.Equal(JoinCommunityRequest.DISCORD, Assert.Single(Api.Received.OfType<JoinCommunityRequest>()).type);
        }
        finally
        {
            (deployment.linkDiscord, deployment.linkTiktok) = (discord, tiktok);
        }
    }
}
