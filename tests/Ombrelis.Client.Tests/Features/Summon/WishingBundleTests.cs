using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Summon;

public sealed class WishingBundleTests : ConnectedTest
{
    public WishingBundleTests() => Connect();

    // The bundle takes itself off the back key's stack; only its own back button leaves it.
    [Fact]
    public void TheBackKeyPassesTheWishingBundleBy()
    {
        UIManager.ShowDialog(UIDialogName.PopupWishingBundle);
        Host.Wait(0.8f);

        Host.Press(Engine.Key.Back);
        Host.Wait(0.8f);

        Assert.True(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupWishingBundle));
    }

    // Showing the bundle again leaves its pages as the player left them.
    [Fact]
    public void AReopenedBundleKeepsTheRewardListItWasLeftOn()
    {
        UIManager.ShowDialog(UIDialogName.PopupWishingBundle);
        Host.Wait(0.8f);
        Assert.IsType<PopupWishingBundle>(UIManager.Instance.GetTopDialogShowing()).OnShowReward();
        UIManager.HideDialog(UIDialogName.PopupWishingBundle);
        Host.Wait(0.8f);

        UIManager.ShowDialog(UIDialogName.PopupWishingBundle);
        Host.Wait(0.8f);

        Assert.Contains(Scenes.All(), shown => shown.Name == "btn_wishing_rewards_close" && shown.ActiveInHierarchy);
    }
}
