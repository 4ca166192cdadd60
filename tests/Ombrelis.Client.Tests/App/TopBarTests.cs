using Ombrelis.Features.Campaign;

namespace Ombrelis.Client.Tests.App;

public sealed class TopBarTests : MenuTest
{
    [Fact]
    public void ASummonedHeroRaisesThePowerOnTheTopBarAtOnce()
    {
        OpenMenu();
        var bar = CurrencyController.Instance.SceneObject;
        string Shown(long power) => GameUtils.MinimizeValue(power, showNumberOne: false);
        bool Reads(string value) =>
            bar.GetComponentsInChildren<Text>(includeInactive: true).Any(text => text.Value == value);
        var before = Player.Inventory.UpdateTotalPowerRating(Player);
        Assert.True(Reads(Shown(before)));

        var summoned = new ItemInstance
        {
            ItemId = "hero_Tusker",
            ItemInstanceId = $"{Guid.NewGuid()}",
            ItemClass = PFConstants.CLASS_HERO,
        };
        Player.Inventory.Set(summoned);
        MessageBus.Send(MessageType.OnReceivedHeroItem, this);
        Host.Wait(0.2f);

        var gain = HeroHelper.FindHeroStats(Player, summoned, -1).power;
        Assert.True(gain > 0);
        Assert.True(Reads(Shown(before + gain)));
    }

    // The bar follows the wallet: the idle chest's gold shows as soon as the server grants it, and collecting it
    // changes nothing more.
    [Fact]
    public void TheIdleChestsGoldReachesTheBarAsTheServerGrantsIt()
    {
        OpenMenu();
        Player.Currency.ImportFromPlayFab(new() { [PFConstants.GOLD] = 1_234 });
        GiftPack chest = new();
        chest.IncPrimitiveInt("GO", 4_000);
        Api.On<CollectIdleRewardRequest>(request =>
        {
            Player.Currency.ImportFromPlayFab(new() { [PFConstants.GOLD] = 5_234 });
            return new CollectIdleRewardResponse(request) { reward = chest, canAccumulate = true };
        });

        PopupCollectIdleReward.SendCollectRequest(isShowPopupIfSuccess: true);
        Host.Wait(1f);

        var popup = Assert.IsType<PopupCollectIdleReward>(UIManager.Instance.GetTopDialogShowing());
        Assert.True(BarReads(GameUtils.MinimizeValue(5_234)));

        popup.OnClickCollect();
        Host.Wait(4f);

        Assert.False(IsOpen(UIDialogName.PopupCollectIdleReward));
        Assert.True(BarReads(GameUtils.MinimizeValue(5_234)));
    }

    static bool BarReads(string value) =>
        CurrencyController
            .Instance.SceneObject.GetComponentsInChildren<Text>(includeInactive: true)
            .Any(text => text.Value == value);

    [Fact]
    public void TheGemButtonOpensTheMerchantOnItsGemDeals()
    {
        OpenMenu();
        Press("btn_buy_gem");

        Assert.True(IsOpen(UIDialogName.PopupMerchantNew));
        Assert.False(IsOpen(UIDialogName.PopupGem));
        var merchant = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchantNew);
        Assert.Equal(UIDirection.MERCHANT_GEM_DEAL, merchant?.Parameter);
    }

    [Fact]
    public void TheGoldPurseAnswersATapWithNothing()
    {
        OpenMenu();
        var shown = UIManager.Instance.GetTopDialogShowing();
        Press("btn_buy_gold");

        Assert.Same(shown, UIManager.Instance.GetTopDialogShowing());
        Assert.False(IsOpen(UIDialogName.PopupMerchantNew));
    }
}
