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

    // The list of what can come opens beside the wishes, which stay; it has no close of its own, and showing the
    // bundle again leaves it as the player left it.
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

        var shown = Scenes.All().Where(shown => shown.ActiveInHierarchy).ToList();
        Assert.Contains(shown, scene => scene.Name == "btn_wish_1");
        Assert.Contains(
            shown,
            scene => scene.GetComponent<Text>()?.PlainText == Localization.Get("UI_WISHING_BUNDLE_RANK_3")
        );
        Assert.DoesNotContain(shown, scene => scene.GetComponent<Text>()?.PlainText == Localization.Get("UI_BACK"));
    }
}
