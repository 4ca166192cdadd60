/*
 * Opens the tavern popup twice through the dialog managers and compares the offer rows it lays
 * out: first from the shop, then with the mock-up flag raised. Both showings share one popup
 * instance, which is what lets a flag set after the first closing act on the second.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The clan war's tavern, opened by a signed-in player.</summary>
public sealed class PrestigeTavernTests : ConnectedTest
{
    public PrestigeTavernTests() => Connect();

    PopupExchangeItemPrestige Open()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanWarExchangeItem);
        Host.Wait(0.5f);
        return (PopupExchangeItemPrestige)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanWarExchangeItem)!;
    }

    static List<UIExchangeItemRewardComp> Offers(PopupExchangeItemPrestige tavern) =>
        [
            .. tavern
                .SceneObject.GetComponentsInChildren<UIExchangeItemRewardComp>()
                .Where(row => row.SceneObject.ActiveInHierarchy),
        ];

    [Fact]
    public void AMockUpShowingLaysTheSampleOfferInPlaceOfTheShop()
    {
        GameManager.PlayerMe!.Statistic.Stage = 9999;
        var tavern = Open();
        Assert.Contains(Offers(tavern), row => row.record is not null);
        tavern.CloseDialog();
        Host.Wait(0.5f);
        tavern.useMockupData = true;

        var preview = Open();

        // Without this check, a newly built popup whose flag was never raised could be the one
        // inspected.
        Assert.Same(tavern, preview);
        Assert.Null(Assert.Single(Offers(preview)).record);
    }
}
