/*
 * Runs one scenario over four event shops: open with real offers, close, raise the mock-up flag,
 * open again and expect a lone sample row. A sample row is told from a real one by its null
 * record. The flag lives on the dialog instance, so the reopening must return that same instance.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>Shops opened by a signed-in player, and opened again for a look at their layout.</summary>
public sealed class ShopSampleTests : ConnectedTest
{
    public ShopSampleTests() => Connect();

    UIDialog Open(UIDialogName name)
    {
        UIManager.ShowDialog(name);
        Host.Wait(0.5f);
        return UIDialogManager.Instance.GetDialogShownByDialogName(name)!;
    }

    /// <summary>
    /// Hidden rows are left out, so a row kept inactive from an earlier showing can't upset the
    /// single-row check.
    /// </summary>
    static List<ExchangeOfferRow> Offers(UIDialog shop) =>
        [
            .. shop
                .SceneObject.GetComponentsInChildren<ExchangeOfferRow>()
                .Where(row => row.SceneObject.ActiveInHierarchy),
        ];

    [Theory]
    [InlineData(UIDialogName.PopupClanWarExchangeItem)]
    [InlineData(UIDialogName.PopupEventChristmas)]
    [InlineData(UIDialogName.PopupEventHalloween)]
    [InlineData(UIDialogName.PopupEventTreasureHunter)]
    public void AMockUpShowingLaysTheSampleOfferInPlaceOfTheShop(UIDialogName name)
    {
        GameManager.PlayerMe!.Statistic.Stage = 9999;
        var shop = Open(name);
        Assert.Contains(Offers(shop), row => row.record is not null);
        shop.CloseDialog();
        Host.Wait(0.5f);
        shop.useMockupData = true;

        var preview = Open(name);

        Assert.Same(shop, preview);
        Assert.Null(Assert.Single(Offers(preview)).record);
    }
}
