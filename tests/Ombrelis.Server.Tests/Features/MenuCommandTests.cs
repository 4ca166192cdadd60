/*
 * Checks menu requests that work once or under a limit: renaming, redeeming a code, sending
 * feedback and naming an inviter. Each test lets a request succeed on a fresh server and then asks
 * for the error code of the repeat or of a bad variant.
 */
using Share.APIServer.Request.FriendReferral;

namespace Ombrelis.Server.Tests;

public sealed class MenuCommandTests
{
    [Fact]
    public void OnlyTheFirstRenameIsFreeAndANameHasOneHolder()
    {
        using ServerFixture server = new();
        ScriptedClient first = server.Join("first"),
            second = server.Join("second");
        first.Api.Ask(new ChangeNameRequest("Maren"));

        Assert.Equal(1, ServerFixture.Receipts(first).Single()?.Statistic?[STAT_RENAME_COUNT]);
        // The first rename raised the count to 1, so this one has a price, which the new player
        // cannot pay.
        Assert.Equal(NOT_ENOUGH_HERO_ESSENCE, first.Api.ErrorOf(new ChangeNameRequest("Oswin")));
        // Names are compared without regard to case, so MAREN counts as the Maren already held.
        Assert.Equal(NAME_NOT_AVAILABLE, second.Api.ErrorOf(new ChangeNameRequest("MAREN")));
        Assert.Equal(NAME_NOT_AVAILABLE, second.Api.ErrorOf(new ChangeNameRequest("<b>Bold")));
        Assert.Equal(WRONG_REQUEST, second.Api.ErrorOf(new ChangeNameRequest("ab")));
    }

    [Fact]
    public void GiftsAreGivenOnce()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var gems = client.Api.Ask(new ClaimRedemptionCodeRequest("welcome")).reward!.GetPrimitiveInt(GEM);
        gems += client.Api.Ask(new EventFeedbackRequest()).reward!.GetPrimitiveInt(GEM);

        // Codes ignore case too: welcome was redeemed above, so WELCOME is the same code.
        Assert.Equal(REDEMPTION_CODE_CLAIMED, client.Api.ErrorOf(new ClaimRedemptionCodeRequest("WELCOME")));
        Assert.Equal(REDEMPTION_CODE_INVALID, client.Api.ErrorOf(new ClaimRedemptionCodeRequest("NOPE")));
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new EventFeedbackRequest()));
        // The wallet equals the two gifts exactly, which relies on a new player starting without
        // gems.
        Assert.Equal(gems, server.Read(client, player => player.Wallet[GEM]));
    }

    [Fact]
    public void AnInviterIsNamedOnceAndIsTold()
    {
        using ServerFixture server = new();
        ScriptedClient inviter = server.Join("inviter"),
            guest = server.Join("guest");
        // Naming oneself is refused and does not use up the one choice, as the next request shows.
        Assert.Equal(WRONG_INVITER, guest.Api.ErrorOf(new UpdateInviterRequest(guest.PlayerId, 1)));
        guest.Api.Ask(new UpdateInviterRequest(inviter.PlayerId, 1));

        Assert.Equal(INVITER_REGISTERED, guest.Api.ErrorOf(new UpdateInviterRequest(inviter.PlayerId, 1)));
        // Applied to empty data, the receipt alone must carry the new count.
        PFData told = new();
        told.Sync(ServerFixture.Receipts(inviter).Single()!);
        Assert.Equal(1, told.KeyFriend.friendReferral.numInvited);
    }
}
