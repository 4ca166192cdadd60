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

    // The hat's offers are priced in halls, the rows' own currency, whose tooltip names no item.
    [Fact]
    public void TheHatsOffersArePricedInHalls()
    {
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupMagicianHatExchange);
        Host.Wait(0.5f);

        var label = Scenes
            .FindAll<UIEventExchangeItemComp>()
            .First(row => row.SceneObject.ActiveInHierarchy)
            .uiRequireComp;
        var tooltip = label.SceneObject.GetComponentInChildren<UITooltipComponent>()!;
        Assert.Equal(
            (ItemRewardType.ITEM_MAGIC_HALL, ItemRewardType.ITEM_MAGIC_HALL, ""),
            (label.Currency, tooltip._rewardType, tooltip.itemId)
        );
    }

    // The hat shown again keeps its where-to-get panel as the player left it; only the chest's preview closes.
    [Fact]
    public void TheHatShownAgainKeepsItsWhereToGetPanel()
    {
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupMagicianHat);
        Host.Wait(0.5f);
        ((PopupMagicianHat)UIManager.Instance.GetTopDialogShowing()!).OnClickedShowPnlCanGet(false);
        Host.Wait(0.2f);

        UIManager.HideDialog(UIDialogName.PopupMagicianHat);
        Host.Wait(0.5f);
        UIManager.ShowDialog(UIDialogName.PopupMagicianHat);
        Host.Wait(0.5f);

        Assert.Contains(Localization.Get("UI_MAGICIAN_HAT_WHERE_TO_GET"), VisibleTexts());
    }

    // Each bubble over the hat closes on a tap beside it, whichever opened last.
    [Theory]
    [InlineData("preview", "UI_MAGICIAN_HAT_CHEST_PREVIEW")]
    [InlineData("where", "UI_MAGICIAN_HAT_WHERE_TO_GET")]
    [InlineData("history", "UI_MAGICIAN_HAT_HISTORY")]
    public void ABubbleOverTheHatClosesOnATapBesideIt(string bubble, string heading)
    {
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupMagicianHat);
        Host.Wait(0.5f);
        var hat = (PopupMagicianHat)UIManager.Instance.GetTopDialogShowing()!;
        int Headings() => VisibleTexts().Count(text => text == Localization.Get(heading));
        var closed = Headings();
        Action open = bubble switch
        {
            "preview" => hat.OnClickedClaimChest,
            "where" => () => hat.OnClickedShowPnlCanGet(false),
            _ => hat.OnClickedShowRecord,
        };
        open();
        Host.Wait(0.2f);
        Assert.Equal(closed + 1, Headings());

        var corner = hat.RectTransform.ScreenRect;
        Host.Tap(corner.Min + new Vector2(20f, 20f));
        Host.Wait(0.2f);

        Assert.Equal(closed, Headings());
    }

    // The hat and its shop count down to the end of the player's own play of the trick, even when that lies behind.
    [Theory]
    [InlineData(UIDialogName.PopupMagicianHatExchange, 5.0)]
    [InlineData(UIDialogName.PopupMagicianHatExchange, -2.0)]
    [InlineData(UIDialogName.PopupMagicianHat, 5.0)]
    [InlineData(UIDialogName.PopupMagicianHat, -2.0)]
    public void TheCountdownRunsToTheEndOfThePlayersPlay(UIDialogName dialog, double hours)
    {
        OpenMenu();
        var end = UtcTime.Now.AddHours(hours);
        Player.Data.KeyEvent.eventMagicTrick.endDate = end;
        UIManager.ShowDialog(dialog);
        Host.Wait(0.5f);

        var shown = UIDialogManager.Instance.GetDialogShownByDialogName(dialog)!;
        Assert.Equal(end, shown.SceneObject.GetComponentInChildren<CountTimerComp>()!.targetTime);
    }
}
