using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Offers;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>The gacha shop's tab of the merchant.</summary>
public sealed class GachaShopTabTests : ConnectedTest
{
    public GachaShopTabTests() => Connect();

    // The free reward's dialog comes half a second after the answer, whether or not the player stays on the tab.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAdvertsRewardOpensHalfASecondLaterEvenOffTheTab(bool leaves)
    {
        // The plus card takes the reward without a video.
        GameManager.PlayerMe.Data.KeyReward.MonthlyCardRewards.BoughtCards.Add(
            new() { Id = 2, ExpiredAt = UtcTime.Now.AddDays(3) }
        );
        Api.On<AdsRewardRequest>(request => new AdsRewardResponse(request) { giftPack = new() });
        Ui.Canvas("Screen", 0, Ui.View(out IAPGachaTap tab)).Build();
        Host.Step();

        tab.OnClickedClaimAdsReward();
        Settle();
        Assert.Single(Api.Received.OfType<AdsRewardRequest>());
        if (leaves)
            tab.SceneObject.SetActive(false);
        Host.Wait(1f);

        Assert.IsType<PopupReward>(UIManager.Instance.GetTopDialogShowing());
    }

    // A wish tapped in the choice list is named and described by its kind: a hero's shards as hero shards, the rest by
    // their reward kind.
    [Theory]
    [InlineData("shard_Bertha", ItemRewardType.HERO_SHARD, "hero_Bertha")]
    [InlineData("HERO_SCROLL_COMMON", ItemRewardType.HERO_SCROLL_COMMON, "HERO_SCROLL_COMMON")]
    public void AWishTappedIsNamedAndDescribedByItsKind(string wish, ItemRewardType kind, string id)
    {
        GameManager.PlayerMe.Data.KeyShop.shopGacha.rewardListGacha = new() { ["GRAND_SCROLL"] = [], [wish] = [] };
        Ui.Canvas("Screen", 0, Ui.View(out IAPGachaTap tab)).Build();
        Host.Step();
        TapButton("btn_gacha_wish");

        // The scroll is tapped first, so that a wish its lookup could not name would keep the scroll's words.
        var cells = tab
            .SceneObject.GetComponentsInChildren<ItemGrid>()
            .Select(grid => grid.listComps.Where(cell => cell.SceneObject.ActiveInHierarchy).ToList())
            .Single(cells => cells is [{ Item.itemID: "GRAND_SCROLL" }, _]);
        cells[0].button.Clicked.Raise();
        cells[1].button.Clicked.Raise();
        Host.Step();

        var texts = VisibleTexts();
        Assert.Contains(GameUtils.GetNameItemReward(kind, id), texts);
        Assert.Contains(GameUtils.GetDescriptionItemReward(kind, id), texts);
    }

    // The choice opened again keeps the words of the wish last tapped; only before any tap does it ask for one.
    [Fact]
    public void TheWishChoiceOpenedAgainKeepsTheWishLastTapped()
    {
        GameManager.PlayerMe.Data.KeyShop.shopGacha.rewardListGacha = new() { ["GRAND_SCROLL"] = [] };
        Ui.Canvas("Screen", 0, Ui.View(out IAPGachaTap tab)).Build();
        Host.Step();
        TapButton("btn_gacha_wish");
        Assert.True(Shows("UI_GACHA_HINT_SELECT_ITEM"));
        var scroll = tab
            .SceneObject.GetComponentsInChildren<ItemGrid>()
            .SelectMany(grid => grid.listComps)
            .Single(cell => cell.SceneObject.ActiveInHierarchy && cell.Item?.itemID == "GRAND_SCROLL");
        scroll.button.Clicked.Raise();
        Host.Step();
        var name = GameUtils.GetNameItemReward(scroll.Item!.itemRewardType, "GRAND_SCROLL");

        tab.Init();
        Host.Step();

        Assert.Contains(name, VisibleTexts());
        Assert.False(Shows("UI_GACHA_HINT_SELECT_ITEM"));
    }

    // The chance panel draws every prize in the common frame, an epic hero's shards as well as gold.
    [Fact]
    public void TheChancePanelFramesEveryPrizeAlike()
    {
        GameManager.PlayerMe.Data.KeyShop.shopGacha.rewardListDefault =
        [
            new() { itemId = "shard_Bertha", quantity = 5 },
            new() { itemId = "GO", quantity = 1000 },
        ];
        Ui.Canvas("Screen", 0, Ui.View(out PopupGachaReward chances)).Build();
        Host.Step();

        chances.Refresh();

        var prizes = chances
            .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
            .Where(cell => cell.SceneObject.ActiveInHierarchy && cell.Item is not null)
            .ToList();
        Assert.Equal(2, prizes.Count);
        Assert.All(prizes, cell => Assert.Equal(ItemRarity.Common, cell.Item!.itemRarity));
    }

    // The two panels show their figures and nothing more: the chance rows' names and chances, the pieces' count.
    [Theory]
    [InlineData(true, "UI_GACHA_HIGH_PERCENT|1%|UI_GACHA_MEDIUM_PERCENT|6,60%|UI_GACHA_NORMAL_PERCENT|92,4%")]
    [InlineData(false, "0/90")]
    public void ThePanelsShowTheirFiguresAlone(bool chancePanel, string shown)
    {
        GameManager.PlayerMe.Data.KeyShop.shopGacha.rewardListDefault = [];
        if (chancePanel)
        {
            Ui.Canvas("Screen", 0, Ui.View(out PopupGachaReward chances)).Build();
            Host.Step();
            chances.Refresh();
        }
        else
        {
            Ui.Canvas("Screen", 0, Ui.View(out PopupInfoGacha pieces)).Build();
            Host.Step();
            pieces.Refresh();
        }
        Host.Step();

        var expected = shown
            .Split('|')
            .Select(text => text.StartsWith("UI_", StringComparison.Ordinal) ? Localization.Get(text) : text);
        Assert.Equal(expected, VisibleTexts().Where(text => text.Length > 0));
        var piece = SpriteResource.Instance.GetSprite("item_gacha_piece");
        Assert.DoesNotContain(Canvases.FindVisible<Image>(), image => image.Widget.Sprite == piece);
    }
}
