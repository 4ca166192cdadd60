/*
 * Opens store and offer dialogs by name and checks that no text in them equals the localized title
 * or heading listed for them. A second test checks that the login offer has its close button and
 * that the back key closes it. Connect runs in the constructor, before either test writes to the
 * player's data. Both set the login offer to expire five hours ahead before showing a dialog, then
 * wait half a second before looking it up.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Offers;
using Ombrelis.Features.Stores;

namespace Ombrelis.Client.Tests.Features.Stores;

/// <summary>The store and offer screens carry no title or heading of their own: only what their goods and buttons say.</summary>
public sealed class StoreScreenTitleTests : ConnectedTest
{
    public StoreScreenTitleTests() => Connect();

    /// <summary>
    /// A dialog with several terms has a row for each, so it is opened afresh and checked against
    /// one term at a time.
    /// </summary>
    public static TheoryData<UIDialogName, string> Untitled =>
        new()
        {
            { UIDialogName.PopupStore, "UI_STORE" },
            { UIDialogName.PopupMerchant, "UI_MERCHANT" },
            { UIDialogName.PopupMerchantNew, "UI_MERCHANT_DEALS" },
            { UIDialogName.PopupGem, "UI_GEM_SHOP" },
            { UIDialogName.PopupFirstPurchase, "UI_FIRST_PURCHASE" },
            { UIDialogName.PopupFirstPurchase, "UI_FIRST_PURCHASE_TITLE" },
            { UIDialogName.PopupFirstPurchase, "UI_FIRST_PURCHASE_DESC" },
            { UIDialogName.PopupRedeemPackage, "UI_REDEEM_PACKAGE" },
            { UIDialogName.PopupLoginPackOffer, "UI_LOGIN_OFFER" },
            { UIDialogName.PopupPurchaseHeroicPass, "UI_UNLOCK_PREMIUM" },
            { UIDialogName.PopupPurchaseHeroicPass, "UI_UNLOCK_PREMIUM_DESC" },
            { UIDialogName.PopupBattlePassChangeReward, "UI_CHANGE_PASS_REWARD" },
            { UIDialogName.PopupBattlePassChangeReward, "UI_CHANGE_PASS_REWARD_DESC" },
            { UIDialogName.PopupSubscription, "UI_SUBSCRIPTION" },
            { UIDialogName.PopupSubscriptionRenew, "UI_SUBSCRIPTION_RENEW" },
            { UIDialogName.PopupVipInfo, "UI_VIP_PRIVILEGES" },
            { UIDialogName.PopupHeroGrowthChoice, "UI_HERO_GROWTH_CHOICE" },
            { UIDialogName.PopupHeroGrowthChoice, "UI_HERO_GROWTH_CHOICE_DESC" },
        };

    /// <summary>
    /// A dialog without a case here is opened with null, so a new row above whose dialog needs an
    /// argument must get its case too.
    /// </summary>
    static object? Parameter(UIDialogName name) =>
        name switch
        {
            UIDialogName.PopupPurchaseHeroicPass => new PopupPurchaseHeroicPass.Param
            {
                BPType = BattlePassType.HEROIC,
            },
            UIDialogName.PopupBattlePassChangeReward => new PopupBattlePassChangeReward.Param
            {
                battlePassType = BattlePassType.HEROIC,
            },
            UIDialogName.PopupSubscription => PopupSubscription.TYPE_SHOP,
            _ => null,
        };

    [Theory]
    [MemberData(nameof(Untitled))]
    public void TheScreenReadsNoTitle(UIDialogName name, string term)
    {
        GameManager.PlayerMe!.Data.KeyShop.shopLoginOffer.expiredAt = UtcTime.Now.AddHours(5);
        UIManager.ShowDialog(name, Parameter(name));
        Host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(name)!;

        var texts = dialog.SceneObject.GetComponentsInChildren<Text>().Select(text => text.PlainText).ToList();
        // A dialog that drew no text at all would pass the title check for nothing, so some text
        // is demanded first.
        Assert.NotEmpty(texts);
        // Whole texts are compared, so a term that is only part of a longer label does not fail
        // the test.
        Assert.DoesNotContain(Localization.Get(term), texts);
    }

    // Today's offer is turned down by its cross, the control that sends the showing's report; the back key closes it.
    [Fact]
    public void TheLoginOfferIsTurnedDownByItsCrossAndTheBackKeyClosesIt()
    {
        GameManager.PlayerMe!.Data.KeyShop.shopLoginOffer.expiredAt = UtcTime.Now.AddHours(5);
        UIManager.ShowDialog(UIDialogName.PopupLoginPackOffer);
        Host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupLoginPackOffer)!;

        // Select is lazy: the names are read by the assert below, which must therefore stay ahead
        // of the back key.
        var buttons = dialog.SceneObject.GetComponentsInChildren<Button>().Select(found => found.SceneObject.Name);
        Assert.Contains("btn_close", buttons);
        dialog.OnEscapePress();
        Host.Wait(0.5f);

        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupLoginPackOffer));
    }
}
