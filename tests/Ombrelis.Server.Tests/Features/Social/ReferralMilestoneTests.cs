/*
 * Checks friend referrals and the small social rewards beside them: milestones, the invite link
 * and community visits. The tests set up player state directly with server.Change, send requests
 * as the client would, then read the wallet or the friendReferral block to see what was kept.
 * Refusals are compared by error code.
 */
using Share.APIServer.Request.FriendReferral;

namespace Ombrelis.Server.Tests;

public sealed class ReferralMilestoneTests
{
    [Fact]
    public void AMilestonePaysOnceAndOnlyWhenEnoughInviteesCame()
    {
        using ServerFixture server = new();
        var client = server.Join();
        Assert.Equal(REFERRAL_INVALID_REWARD, client.Api.ErrorOf(new ClaimRewardRequest(0)));

        // An id is put straight into the completed list, so this test needs no second player or
        // campaign progress.
        server.Change(client, player => player.Blocks.Friend.friendReferral.completedInvitees.Add("0123456789abcdef"));
        var gems = server.Read(client, player => player.Wallet[PFConstants.GEM]);
        Assert.NotNull(client.Api.Ask(new ClaimRewardRequest(0)).reward);

        Assert.Equal(REFERRAL_ALREADY_CLAIMED, client.Api.ErrorOf(new ClaimRewardRequest(0)));
        // One invitee is enough for milestone 0 but not for milestone 1, so the two refusals carry
        // different codes.
        Assert.Equal(REFERRAL_INVALID_REWARD, client.Api.ErrorOf(new ClaimRewardRequest(1)));
        // The rise is exactly 100 after four claims, so the three refused ones paid nothing.
        Assert.Equal(gems + 100, server.Read(client, player => player.Wallet[PFConstants.GEM]));
    }

    [Fact]
    public void AnInviteeCountsOnceTheirCampaignReachesTheStage()
    {
        using ServerFixture server = new();
        ScriptedClient inviter = server.Join("inviter"),
            invitee = server.Join("invitee");
        // Stage 101 is too low to count, so naming the inviter now links the two without
        // completing the referral.
        server.Change(invitee, player => player.Statistics[PFConstants.STAT_STAGE] = 101);
        invitee.Api.Ask(new UpdateInviterRequest(inviter.PlayerId, 1));
        Assert.Equal(REFERRAL_INVALID_REWARD, inviter.Api.ErrorOf(new ClaimRewardRequest(0)));

        // The invitee sends no further request after reaching 504; the inviter's next claim must
        // already find them completed.
        server.Change(invitee, player => player.Statistics[PFConstants.STAT_STAGE] = 504);
        inviter.Api.Ask(new ClaimRewardRequest(0));

        Assert.Equal(
            [invitee.PlayerId],
            server.Read(inviter, player => player.Blocks.Friend.friendReferral.completedInvitees)
        );
    }

    [Theory]
    [InlineData("https://ombrelis.example/invite/abc", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("http://ombrelis.example/invite/abc", false)]
    public void OnlyAWebLinkIsKeptAndOnlyTheFirst(string link, bool kept)
    {
        using ServerFixture server = new();
        var client = server.Join();

        Assert.Equal(kept ? SUCCESSFUL : PARAM_INVALID, client.Api.ErrorOf(new UpdateLinkInviteRequest(link)));
        client.Api.Ask(new UpdateLinkInviteRequest("https://ombrelis.example/invite/other"));

        // A refused link leaves the place empty, so the second link is stored; an accepted one is
        // not overwritten by it.
        Assert.Equal(
            kept ? link : "https://ombrelis.example/invite/other",
            server.Read(client, player => player.Blocks.Friend.friendReferral.linkInvite)
        );
    }

    [Fact]
    public void ACommunityVisitPaysOncePerPage()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var gems = server.Read(client, player => player.Wallet[PFConstants.GEM]);

        client.Api.Ask(new JoinCommunityRequest(JoinCommunityRequest.DISCORD));
        client.Api.Ask(new JoinCommunityRequest(JoinCommunityRequest.DISCORD));

        // Two visits to the same page add 20 gems in all, not 40.
        Assert.Equal(gems + 20, server.Read(client, player => player.Wallet[PFConstants.GEM]));
        Assert.Equal(WRONG_REQUEST, client.Api.ErrorOf(new JoinCommunityRequest(99)));
    }
}
