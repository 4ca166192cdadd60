using Ombrelis.Client.Tests.Features.Offers;
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Stores;

/// <summary>Which of the merchant's tabs show, and their red dots, whichever tab is open.</summary>
public sealed class MerchantTabsTests : ConnectedTest
{
    public MerchantTabsTests() => Connect();

    SceneObject Open(UIDirection direction)
    {
        UIManager.ShowDialog(UIDialogName.PopupMerchant, direction);
        Host.Wait(0.5f);
        if (UIManager.Instance.GetTopDialogShowing() is PopupBattlePassChangeReward choice)
        {
            choice.CloseDialog();
            Host.Wait(0.5f);
        }
        return UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!.SceneObject;
    }

    static SceneObject Named(SceneObject root, string name) =>
        root.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .Single(each => each.SceneObject.Name == name)
            .SceneObject;

    static bool Dot(SceneObject root, string tab) => Named(Named(root, tab), "RedDot").ActiveSelf;

    // The special offers tell of a gift waiting on their own tab while another tab is open, at every redraw of the dots.
    [Fact]
    public void TheSpecialOffersDotShowsWhileAnotherTabIsOpen()
    {
        var saint = GameManager.PlayerMe.Data.KeyBigOffer.giftOfSaint;
        (saint.activeAt, saint.seem) = (UtcTime.Now.AddDays(-1), false);

        var merchant = Open(UIDirection.MERCHANT_MONTHLY_OFFER);
        MessageBus.Send(MessageType.OnUpdateMerchantNotify);
        Host.Wait(0.5f);

        Assert.False(Named(merchant, "tab_daily_offer").ActiveInHierarchy);
        Assert.True(Dot(merchant, "tab_special_offer"));
    }

    // The passes page decides its sub-tabs once, when it is made: a pass bought or ended while the merchant stays open
    // changes none at the merchant's refresh.
    [Fact]
    public void ThePassesPageKeepsTheSubTabsItWasMadeWithAtTheMerchantsRefresh()
    {
        var passes = GameManager.PlayerMe.Data.KeyBattlePass;
        (passes.heroic, passes.crusade, passes.glorius) = (
            new(),
            MerchantPassTabTests.Running(),
            MerchantPassTabTests.Running()
        );
        var merchant = Open(UIDirection.MERCHANT_BATTLE_PASS);
        Assert.False(Named(merchant, "tab_heroic_pass").ActiveSelf);

        (passes.heroic, passes.glorius) = (MerchantPassTabTests.Running(), new());
        MessageBus.Send(MessageType.OnUpdatePopupMerchant);
        Host.Wait(0.5f);

        Assert.Equal(
            (false, true, true),
            (
                Named(merchant, "tab_heroic_pass").ActiveSelf,
                Named(merchant, "tab_crusade_pass").ActiveSelf,
                Named(merchant, "tab_glorius_pass").ActiveSelf
            )
        );
    }

    // A gift of saint changing under the open merchant redraws the tabs and leaves the player on the page they chose.
    [Fact]
    public void AGiftChangeKeepsThePlayersTab()
    {
        var data = GameManager.PlayerMe.Data;
        data.KeyBigOffer.giftOfSaint.activeAt = UtcTime.Now.AddDays(-1);
        var merchant = Open(UIDirection.MERCHANT_MONTHLY_OFFER);
        Tab(merchant, "tab_special_offer").IsOn = true;
        Tab(merchant, "tab_gift_of_saint").IsOn = true;
        Host.Wait(0.5f);

        GameManager.PlayerMe.Sync(
            new()
            {
                JsonEntities = new()
                {
                    [SyncEntityName.BIG_OFFER_GIFT_OF_SAINT] = Json.Write(data.KeyBigOffer.giftOfSaint),
                },
            }
        );
        Host.Wait(0.5f);

        Assert.False(Tab(merchant, "tab_monthly_card").IsOn);
        Assert.True(Tab(merchant, "tab_special_offer").IsOn);
        Assert.True(Tab(merchant, "tab_gift_of_saint").IsOn);
    }

    // Opened towards the skins, the merchant turns to no tab of its own: the tab the player last had stays open.
    [Fact]
    public void OpeningTowardsTheSkinsKeepsThePreviousTab()
    {
        var merchant = Open(UIDirection.MERCHANT_MONTHLY_OFFER);
        Assert.True(Tab(merchant, "tab_monthly_card").IsOn);
        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!.CloseDialog();
        Host.Wait(0.5f);

        merchant = Open(UIDirection.MERCHANT_SKIN_OFFER);

        Assert.True(Tab(merchant, "tab_monthly_card").IsOn);
        Assert.False(Tab(merchant, "tab_skins").IsOn);
    }

    // A tab that goes while it is open takes its page with it, so the page the merchant turns to stands alone; only the
    // limited offers and the gift of saint let go of their choice so.
    [Fact]
    public void TheLimitedOffersTabThatGoesTakesItsPageAway()
    {
        var data = GameManager.PlayerMe.Data;
        data.KeyReward.CreatePlayerAt = UtcTime.Now;
        var merchant = Open(UIDirection.MERCHANT_MONTHLY_OFFER);
        Tab(merchant, "tab_limit_offer").IsOn = true;
        Host.Wait(0.5f);
        Assert.True(Page(merchant, "tab_beginner").ActiveSelf);

        // The beginner's days run out.
        data.KeyReward.CreatePlayerAt = UtcTime.Now.AddDays(-365);
        MessageBus.Send(MessageType.OnUpdatePopupMerchant);
        Host.Wait(0.5f);

        var page = Page(merchant, "tab_beginner");
        Assert.Equal(
            (false, false, 1),
            (
                Tab(merchant, "tab_limit_offer").IsOn,
                page.ActiveSelf,
                page.Parent!.Children.Count(each => each.ActiveSelf)
            )
        );
    }

    // The page of a top tab: of the pages the top tabs show, the one that holds the given sub-tab.
    static SceneObject Page(SceneObject root, string subTab)
    {
        var (limited, special) = (Named(root, "tab_beginner"), Named(root, "tab_daily_offer"));
        var pages = special;
        while (!limited.IsInside(pages))
            pages = pages.Parent!;
        var page = Named(root, subTab);
        while (page.Parent != pages)
            page = page.Parent!;
        return page;
    }

    static Toggle Tab(SceneObject root, string name) =>
        root.GetComponentsInChildren<Toggle>(includeInactive: true).Single(each => each.SceneObject.Name == name);
}
