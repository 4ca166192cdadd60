using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class ExchangePickerTests : MenuTest
{
    // A shop shown again keeps its amount picker as the player left it: only an exchange or its own close hides it.
    [Theory]
    [InlineData(UIDialogName.PopupClanWarExchangeItem)]
    [InlineData(UIDialogName.PopupEventChristmas)]
    [InlineData(UIDialogName.PopupEventHalloween)]
    [InlineData(UIDialogName.PopupEventLunar)]
    [InlineData(UIDialogName.PopupEventTreasureHunter)]
    public void AShopShownAgainKeepsItsPickerOpen(UIDialogName shop)
    {
        OpenMenu();
        UIManager.ShowDialog(shop);
        Host.Wait(0.5f);
        var row = Scenes.FindAll<ExchangeOfferRow>().First(each => each.SceneObject.ActiveInHierarchy);
        row.OnCLickedClaim();
        Host.Wait(0.2f);

        UIManager.HideDialog(shop);
        Host.Wait(0.5f);
        UIManager.ShowDialog(shop);
        Host.Wait(0.5f);

        Assert.True(Scenes.FindAll<UIItemExchange>().Single().SceneObject.ActiveSelf);
    }
}
