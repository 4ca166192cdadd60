using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>The arena's ticket counter steps within a hundred gems a ticket, though a ticket costs fifty.</summary>
public sealed class ArenaTicketTests : MenuTest
{
    UIArenaBuyTicket OpenPanel(int gems)
    {
        Player.Statistic.Stage = 2601;
        Player.Currency.Gem = gems;
        UIManager.ShowDialog(UIDialogName.PopupArena);
        Host.Wait(0.5f);
        var arena = (PopupArena)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena)!;
        arena.OnClickedBuyTickets();
        return arena.buyTicketComp.GetComponentInChildren<UIArenaBuyTicket>(includeInactive: true)!;
    }

    [Theory]
    [InlineData(150, 5, 1, "50")]
    [InlineData(99, 3, 1, "50")]
    [InlineData(1_000, 4, 5, "250")]
    [InlineData(1_000, 20, 10, "500")]
    [InlineData(5_000, -3, 1, "50")]
    public void TheQuantityIsBoundByGemsOverAHundred(int gems, int step, int quantity, string price)
    {
        var panel = OpenPanel(gems);

        panel.OnClickedChangedBuyAmount(step);

        Assert.Equal(quantity, panel.countTicketToBuy);
        Assert.Equal(price, panel.txtGemOwned.Value);
    }

    [Fact]
    public void OneTicketGoesThroughWithFewerThanAHundredGems()
    {
        var panel = OpenPanel(99);

        panel.OnClickedPurchaseTicket();
        Host.Wait(0.5f);

        Assert.Equal(1, Assert.Single(Api.Received.OfType<ArenaBuyTicketRequest>()).countTicket);
    }

    // The screen's red dot for the advert's ticket is drawn when the screen is shown; taking the ticket leaves it.
    [Fact]
    public void AnAdvertTicketLeavesTheScreensDotToItsNextShowing()
    {
        var panel = OpenPanel(0);
        var arena = (PopupArena)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena)!;
        arena.notiFreeAdsTicket.SetActive(true);
        // The plus card takes the reward without a video.
        Player.Data.KeyReward.MonthlyCardRewards.BoughtCards.Add(new() { Id = 2, ExpiredAt = UtcTime.Now.AddDays(3) });
        Api.On<AdsRewardRequest>(request => new AdsRewardResponse(request) { giftPack = new() });

        panel.OnClickedClaimAdsReward();
        Host.Wait(2f);

        Assert.Single(Api.Received.OfType<AdsRewardRequest>());
        Assert.True(arena.notiFreeAdsTicket.ActiveSelf);
    }
}
