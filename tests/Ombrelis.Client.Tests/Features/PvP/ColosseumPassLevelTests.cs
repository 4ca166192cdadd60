using Ombrelis.Features.Offers;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>Levels of a bought colosseum pass, bought with gems through the passes' level panel.</summary>
public sealed class ColosseumPassLevelTests : Net.ConnectedTest
{
    readonly UIInfinityColosseumBattlePass tab = null!;

    public ColosseumPassLevelTests()
    {
        Connect();
        Ui.Canvas("Screen", 0, Ui.View(out tab)).Build();
        Host.Step();
    }

    // The panel opens at one level, priced as the server charges it.
    [Fact]
    public void ABoughtPassOpensTheLevelPanelAtTheServersPrice()
    {
        GameManager.PlayerMe.Data.KeyBattlePass.colosseum.isPaid = true;
        GameManager.PlayerMe.Currency.Gem = 5000;

        tab.OnPurchaseActiveClicked();
        Host.Step();

        var price = GameConfigManager.ConfigBattlePassIAP.GetConfigByAlias("COLOSSEUM")!.HEPerLevel;
        Assert.Equal(100, price);
        Assert.True(tab.pnlBuyLevel.SceneObject.ActiveSelf);
        Assert.Equal("1", tab.pnlBuyLevel.txtQuantityToBuy.Value);
        Assert.Contains(
            price.ToString(System.Globalization.CultureInfo.InvariantCulture),
            tab.pnlBuyLevel.txt_Owe_Require.PlainText
        );
    }

    // Only its close button, or a purchase, hides the panel: a tap on the shade beside it is taken and does nothing.
    [Fact]
    public void ATapBesideTheLevelPanelLeavesItOpen()
    {
        GameManager.PlayerMe.Data.KeyBattlePass.colosseum.isPaid = true;
        tab.OnPurchaseActiveClicked();
        Host.Step();

        var shade = tab.pnlBuyLevel.RectTransform.ScreenRect;
        Host.Tap(new(shade.X + 10f, shade.Y + 10f));
        Settle();

        Assert.True(tab.pnlBuyLevel.SceneObject.ActiveSelf);
    }

    // The panel stays as it was left when the pass tab is left and shown again: only its close or a purchase hides it.
    [Fact]
    public void TheLevelPanelStaysOpenAcrossTheTabBeingShownAgain()
    {
        GameManager.PlayerMe.Data.KeyBattlePass.colosseum.isPaid = true;
        tab.OnPurchaseActiveClicked();
        Host.Step();

        tab.SceneObject.SetActive(false);
        Host.Step();
        tab.SceneObject.SetActive(true);
        Host.Step();

        Assert.True(tab.pnlBuyLevel.SceneObject.ActiveSelf);
    }

    // Levels bought are announced even when the panel's screen has gone before the answer came; a standing panel hides.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BoughtLevelsAreAnnouncedWhetherOrNotThePanelStands(bool screenGone)
    {
        GameManager.PlayerMe.Data.KeyBattlePass.colosseum.isPaid = true;
        GameManager.PlayerMe.Currency.Gem = 5000;
        Api.On<BuyBattlePassLevelRequest>(request => new BuyBattlePassLevelResponse(request));
        var heard = 0;
        MessageBus.Subscribe(MessageType.OnLevelUPBattlePass, () => heard++, immediate: true);
        tab.OnPurchaseActiveClicked();
        Host.Step();
        var panel = tab.pnlBuyLevel;

        panel.OnPurchasePassLevelClicked();
        if (screenGone)
            tab.SceneObject.Destroy();
        Settle();

        Assert.Equal(1, heard);
        if (!screenGone)
            Assert.False(panel.SceneObject.ActiveSelf);
    }
}
