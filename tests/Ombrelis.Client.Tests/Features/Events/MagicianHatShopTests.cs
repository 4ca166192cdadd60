using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class MagicianHatShopTests : MenuTest
{
    static int OffersShown() =>
        Scenes.FindAll<UIEventExchangeItemComp>().Count(row => row.SceneObject.ActiveInHierarchy);

    // The shop lays its offers once; an offer the player's stage reaches later waits for the shop to be made again.
    [Fact]
    public void AShownShopKeepsItsOffersWhenTheStageReachesAnother()
    {
        OpenMenu();
        var reached = GameConfigManager.ConfigMagicianHatExchange.Records.Count(offer => offer.stageRequired <= 101);
        UIManager.ShowDialog(UIDialogName.PopupMagicianHatExchange);
        Host.Wait(0.5f);
        Assert.Equal(reached, OffersShown());

        UIManager.HideDialog(UIDialogName.PopupMagicianHatExchange);
        Host.Wait(0.5f);
        Player.Statistic.Stage = 9999;
        UIManager.ShowDialog(UIDialogName.PopupMagicianHatExchange);
        Host.Wait(0.5f);

        Assert.True(reached < GameConfigManager.ConfigMagicianHatExchange.Records.Count);
        Assert.Equal(reached, OffersShown());
    }
}
