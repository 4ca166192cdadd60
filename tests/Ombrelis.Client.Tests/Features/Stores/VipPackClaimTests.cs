using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Stores;

namespace Ombrelis.Client.Tests.Features.Stores;

/// <summary>A VIP pack's claim, from the store's cell and from the VIP dialog.</summary>
public sealed class VipPackClaimTests : ConnectedTest
{
    public VipPackClaimTests() => Connect();

    // A claim answered for a pack delivered before carries nothing, and the reward dialog still says it is done.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryClaimedPackOpensTheRewardDialogEvenWithNothingNew(bool fromDialog)
    {
        Api.On<ClaimVipPurchaseRequest>(request => new ClaimVipPurchaseResponse(request) { reward = new() });
        var settled = false;
        ClaimVipPurchaseRequest request = new(1, false, "transaction", "receipt");
        if (fromDialog)
            PopupVipInfo.SendRequestPurchase(request, (done, _) => settled = done);
        else
            UIVipPackComp.SendRequestPurchase(request, (done, _) => settled = done);
        Settle();

        Assert.True(settled);
        Assert.IsType<PopupReward>(UIManager.Instance.GetTopDialogShowing());
    }

    // A level's reward that comes back empty is still shown, and its dialog closes on a tap.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimedLevelOpensTheRewardDialogEvenWhenItsRewardIsEmpty(bool fromDialog)
    {
        Api.On<ClaimVipRewardRequest>(request => new ClaimVipRewardResponse(request) { reward = new() });
        var settled = false;
        if (fromDialog)
            PopupVipInfo.RequestClaimVipReward(1, (done, _) => settled = done);
        else
            VipPackTab.RequestClaimVipReward(1, (done, _) => settled = done);
        Settle();

        Assert.True(settled);
        var reward = Assert.IsType<PopupReward>(UIManager.Instance.GetTopDialogShowing());
        Host.Wait(0.5f);
        reward.OnClick();
        Host.Wait(1f);
        Assert.IsNotType<PopupReward>(UIManager.Instance.GetTopDialogShowing());
    }

    // A refused claim tells its caller that nothing was delivered, a refusal for good as much as any other.
    [Theory]
    [InlineData(false, NetAPIErrorCode.IAP_CLAIMED)]
    [InlineData(true, NetAPIErrorCode.PURCHASE_RECEIPT_INVALID)]
    [InlineData(false, NetAPIErrorCode.INTERNAL_SERVER_ERROR)]
    public void ARefusedClaimTellsItsCallerNothingWasDelivered(bool fromDialog, int error)
    {
        Api.On<ClaimVipPurchaseRequest>(request => new CommonErrorResponse(request, error));
        bool? delivered = null;
        ClaimVipPurchaseRequest request = new(1, false, "transaction", "receipt");
        if (fromDialog)
            PopupVipInfo.SendRequestPurchase(request, (done, _) => delivered = done);
        else
            UIVipPackComp.SendRequestPurchase(request, (done, _) => delivered = done);
        Settle();

        Assert.False(delivered);
    }
}
