using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>A customizable personal offer of two slots, the first one filled.</summary>
public sealed class PersonalOfferTests : MenuTest
{
    readonly ShopPersonalOffer offer = new()
    {
        shopId = 901,
        expiredAt = UtcTime.Now.AddDays(1),
        customItems = new() { [1] = "GOLD_8_HOURS" },
    };

    PopupOffersPersonalOfferView Open()
    {
        PlayFabCustom.PFCatalog.OnReceivedCatalogItems([
            .. new[] { "ChoiceChestArmoury", "ChoiceChestSoulstone" }.Select(id => new CatalogItem
            {
                ItemId = id,
                ItemClass = PFConstants.CLASS_ITEM_CHOICE_CHEST,
            }),
        ]);
        Player.Statistic.Stage = 106;
        Player.Data.KeyShop.personalOffers.offers = [offer];
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupOffers);
        Host.Wait(0.5f);
        return UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupOffers)!
            .SceneObject.GetComponentsInChildren<PopupOffersPersonalOfferView>()
            .Single();
    }

    // The offers dialog heads the offer with nothing of its own; its cross stays.
    [Fact]
    public void TheOffersDialogReadsNoTitleAndKeepsItsCross()
    {
        var dialog = Open().SceneObject.GetComponentInParent<PopupOffers>()!;

        var texts = dialog.SceneObject.GetComponentsInChildren<Text>().Select(text => text.PlainText);
        Assert.DoesNotContain(Localization.Get("UI_PERSONAL_OFFER"), texts);
        var buttons = dialog.SceneObject.GetComponentsInChildren<Button>().Select(found => found.SceneObject.Name);
        Assert.Contains("btn_close", buttons);
    }

    // The menu's start and the return from the background bring the offers up whenever the player's list holds an
    // entry, a bought one too; an empty list brings nothing.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMenuShowsTheOffersWheneverTheListHoldsOne(bool holdsOne)
    {
        Player.Data.KeyShop.personalOffers.offers = holdsOne
            ?
            [
                new()
                {
                    shopId = 901,
                    bought = true,
                    expiredAt = UtcTime.Now.AddDays(1),
                },
            ]
            : [];
        OpenMenu();
        Host.Wait(1f);
        Assert.Equal(holdsOne, IsOpen(UIDialogName.PopupOffers));

        UIManager.HideDialog(UIDialogName.PopupOffers);
        Host.Wait(0.5f);
        Host.World.SetFocus(false);
        Host.World.SetFocus(true);
        Host.Wait(1f);
        Assert.Equal(holdsOne, IsOpen(UIDialogName.PopupOffers));
    }

    // The card hugs its cells, so the cells a row takes come from the page: a card left wide by a lone offer
    // would spill past the arrows once a second offer pages it.
    [Fact]
    public void ThePagedOffersCellsStayInsideThePage()
    {
        PlayFabCustom.PFCatalog.OnReceivedCatalogItems([
            new CatalogItem { ItemId = "ChestWayfarer", ItemClass = "Chest" },
        ]);
        Player.Statistic.Stage = 301;
        offer.expiredAt = UtcTime.Now.AddDays(1);
        Player.Data.KeyShop.personalOffers.offers = [offer, new() { shopId = 902, expiredAt = UtcTime.Now.AddDays(1) }];
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupOffers);
        Host.Wait(0.5f);
        // As the layout was built, and as the launch's warm-up leaves it: a row of five cells.
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupOffers)!;
        dialog.SceneObject.GetComponentsInChildren<GridLayout>().First().Columns = 5;
        Host.Step();
        dialog.SceneObject.GetComponent<PopupOffers>()!.Setup();
        Host.Step();

        float Edge(string arrow, Func<Rect, float> side) =>
            side(Scenes.All().First(shown => shown.Name == arrow).RectTransform.ScreenRect);
        var (left, right) = (Edge("btn_offer_left", rect => rect.Right), Edge("btn_offer_right", rect => rect.X));
        var cells = dialog
            .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
            .Select(cell => cell.SceneObject.RectTransform!.ScreenRect)
            .ToList();
        Assert.NotEmpty(cells);
        Assert.All(
            cells,
            cell => Assert.True(cell.X >= left && cell.Right <= right, $"{cell} between {left} and {right}")
        );
    }

    PopupOffers Paged(params ShopPersonalOffer[] offers)
    {
        Player.Statistic.Stage = 106;
        Player.Data.KeyShop.personalOffers.offers = [.. offers];
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupOffers);
        Host.Wait(0.5f);
        return UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupOffers)!
            .SceneObject.GetComponent<PopupOffers>()!;
    }

    static PopupOffersPersonalOfferView ViewOf(PopupOffers dialog) =>
        dialog.SceneObject.GetComponentsInChildren<PopupOffersPersonalOfferView>().Single();

    static bool ArrowsShown => Scenes.All().Any(shown => shown.Name == "btn_offer_right" && shown.ActiveInHierarchy);

    // Only bought offers after the last open one: the arrow shows nothing new, and the next one starts from the first.
    [Fact]
    public void TheArrowPastTheLastOpenOfferKeepsItUntilTheNextStartsFromTheFirst()
    {
        ShopPersonalOffer first = new() { shopId = 902, expiredAt = UtcTime.Now.AddDays(1) };
        ShopPersonalOffer bought = new()
        {
            shopId = 902,
            expiredAt = UtcTime.Now.AddDays(1),
            bought = true,
        };
        var dialog = Paged(first, offer, bought);

        dialog.MoveNext(false);
        Assert.Same(offer, ViewOf(dialog).ShownOffer);
        dialog.MoveNext(false);
        Assert.Same(offer, ViewOf(dialog).ShownOffer);
        dialog.MoveNext(false);

        Assert.Same(first, ViewOf(dialog).ShownOffer);
    }

    // With no offer to show the page keeps what it showed, even with the day's login offer and a dungeon offer open:
    // an empty list, every offer bought, and the offer shown bought since.
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void NoOfferToShowRendersNothing(int bought, bool shownFirst)
    {
        Player.Data.KeyShop.shopLoginOffer.expiredAt = UtcTime.Now.AddHours(5);
        Player.Data.KeyShop.shopDungeonPersonalCustom.listCustomOfferPack =
            ConfigTables.ConfigCustomOfferDungeon.Records.ToDictionary(
                row => row.pack,
                row => new ShopDungeonCustomOffer
                {
                    customOfferPack = row.ToDailyOffer(),
                    expiredAt = UtcTime.Now.AddHours(5),
                }
            );
        List<ShopPersonalOffer> offers =
        [
            .. Enumerable
                .Range(0, bought)
                .Select(_ => new ShopPersonalOffer
                {
                    shopId = 902,
                    expiredAt = UtcTime.Now.AddDays(1),
                    bought = !shownFirst,
                }),
        ];
        var dialog = Paged([.. offers]);
        var shown = ViewOf(dialog).ShownOffer;
        Assert.Equal(shownFirst ? offers[0] : null, shown);
        offers.ForEach(offer => offer.bought = true);

        dialog.Setup();

        Assert.Same(shown, ViewOf(dialog).ShownOffer);
        Assert.True(ViewOf(dialog).SceneObject.ActiveInHierarchy);
        Assert.DoesNotContain(
            dialog.SceneObject.GetComponentsInChildren<View>(),
            page =>
                page is PopupOffersLoginOfferView or PopupOffersShopDungeonView && page.SceneObject.ActiveInHierarchy
        );
        Assert.False(ArrowsShown);
    }

    // A pack size is chosen through the dialog, which counts its open offers again: one gone meanwhile takes the arrows.
    [Fact]
    public void APackSizeChosenCountsTheOpenOffersAgain()
    {
        offer.customItems![2] = "LARGE_AFK_REWARD_CHEST_8_HOURS";
        var dialog = Paged(offer, new() { shopId = 902, expiredAt = UtcTime.Now.AddSeconds(2) });
        Assert.True(ArrowsShown);
        Host.Wait(3f);

        Press("toggle_pack_x2");

        Assert.Same(offer, ViewOf(dialog).ShownOffer);
        Assert.False(ArrowsShown);
    }

    List<T> Sent<T>() => [.. Api.Received.OfType<T>()];

    [Fact]
    public void AChoiceStaysOpenAndMarkedUntilTheBuyButtonSavesIt()
    {
        var view = Open();
        var empty = view.SlotCell(2)!;
        Assert.True(empty.IsEmpty);

        empty.button.Clicked.Raise();
        Host.Wait(0.3f);
        view.OnItemsSelected(2, "LARGE_AFK_REWARD_CHEST_8_HOURS");
        Settle();

        Assert.True(view.IsSelectingItems);
        Assert.False(view.SlotCell(2)!.IsEmpty);
        Assert.Equal(["GOLD_8_HOURS", "LARGE_AFK_REWARD_CHEST_8_HOURS"], view.MarkedChoices);
        Assert.Empty(Sent<UpdateCustomItemPersonalOfferRequest>());

        view.OnButtonBuyClick();
        Settle();

        Assert.False(view.IsSelectingItems);
        var saved = Assert.Single(Sent<UpdateCustomItemPersonalOfferRequest>());
        Assert.Equal("LARGE_AFK_REWARD_CHEST_8_HOURS", saved.customItems![2]);
        Assert.Empty(Sent<SaveLimitOfferDestinyRequest>());
    }

    // A shard among the rewards glows as the offers dialog opens; another dialog over it hides the glow until it closes.
    [Fact]
    public void AShardGlowsInTheOffersDialogUntilAnotherDialogCovers()
    {
        GameConfigManager.ConfigCustomItemBundlePersonalOffer.Records.Add(
            new()
            {
                id = 99,
                itemId = "shard_Capling",
                quantity = 1,
            }
        );
        offer.customItems![1] = "shard_Capling";
        var glow = Assert
            .Single(Open().SceneObject.GetComponentsInChildren<ItemDetailsComp>(), cell => cell.effect is not null)
            .effect!;
        Assert.True(glow.ActiveSelf);

        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = new() });
        Settle();
        Assert.False(glow.ActiveSelf);

        UIManager.HideDialog(UIDialogName.PopupReward);
        Settle();
        Assert.True(glow.ActiveSelf);
    }

    // The choices open hold the dialog: the close button does nothing until the buy button has saved them.
    [Fact]
    public void TheCloseButtonDoesNothingUntilTheBuyButtonClosesTheChoices()
    {
        var view = Open();
        view.SlotCell(2)!.button.Clicked.Raise();
        Host.Wait(0.3f);
        view.OnItemsSelected(2, "LARGE_AFK_REWARD_CHEST_8_HOURS");
        Settle();
        Assert.True(view.IsSelectingItems);
        var close = Scenes.All().First(shown => shown.Name == "btn_close" && shown.ActiveInHierarchy);

        close.GetComponent<Button>()!.Clicked.Raise();
        Host.Wait(0.5f);

        Assert.NotNull(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupOffers));
        Assert.True(view.IsSelectingItems);
        Assert.Empty(Sent<UpdateCustomItemPersonalOfferRequest>());

        view.OnButtonBuyClick();
        Settle();
        close.GetComponent<Button>()!.Clicked.Raise();
        Host.Wait(0.5f);

        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupOffers));
        var saved = Assert.Single(Sent<UpdateCustomItemPersonalOfferRequest>());
        Assert.Equal("LARGE_AFK_REWARD_CHEST_8_HOURS", saved.customItems![2]);
    }

    [Theory]
    [InlineData("GOLD_8_HOURS", 1)]
    [InlineData("LARGE_AFK_REWARD_CHEST_8_HOURS", 2)]
    public void AnItemFillsOneSlotOnly(string itemId, int filled)
    {
        var view = Open();

        view.OnClickedCustomItem(view.SlotCell(2)!, 2);
        view.OnItemsSelected(2, itemId);

        Assert.Equal(filled, offer.customItems!.Count);
    }

    [Theory]
    [InlineData(104, false)]
    [InlineData(105, true)]
    public void AChoiceShowsFromTheStageThatUnlocksIt(int stage, bool offered)
    {
        var view = Open();
        Player.Statistic.Stage = stage;
        offer.customItems![1] = "ChoiceChestSoulstone";

        view.OnClickedCustomItem(view.SlotCell(2)!, 2);

        Assert.Equal(offered, view.MarkedChoices.Contains("ChoiceChestSoulstone"));
    }

    [Fact]
    public void BuyingTellsTheServerFirstWhichOfferThePurchaseIsFor()
    {
        offer.customItems![2] = "LARGE_AFK_REWARD_CHEST_8_HOURS";
        var view = Open();

        view.OnButtonBuyClick();
        Settle();

        var destiny = Assert.Single(Sent<SaveLimitOfferDestinyRequest>());
        Assert.Equal(
            (901, (int)MerchantShopType.PERSONAL_OFFER, 901),
            (destiny.productId, destiny.merchantType, destiny.merchantItemId)
        );
    }

    // The button stands for the offer it counts down: when that one runs out the button goes, even with another
    // offer still open, until the menu next asks it.
    [Fact]
    public void TheMenuButtonCountsDownItsOfferAndGoesWhenThatRunsOut()
    {
        Player.Statistic.Stage = 106;
        Player.Data.KeyShop.personalOffers.offers =
        [
            new() { shopId = 902, expiredAt = UtcTime.Now.AddDays(1) },
            new() { shopId = 901, expiredAt = UtcTime.Now.AddSeconds(3) },
        ];
        OpenMenu();
        var button = TopInfoComp.Instance.listPersonalOfferComp;
        Assert.True(button.Refresh());
        Host.Step();
        Assert.Same(Player.Data.KeyShop.personalOffers.offers[1], button.Data);
        var words = Localization.Get("UI_LIMITED_OFFER").Replace("{0}", "").Trim();
        Assert.StartsWith(words, button.TextExpired!.SceneObject.GetComponent<Text>()!.Value, StringComparison.Ordinal);

        Host.Wait(5f);

        Assert.False(button.SceneObject.ActiveSelf);
    }

    // The button holds the personal offers alone: the day's login offer, open or not, neither shows it nor fills it.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    public void TheMenuButtonStandsForOpenPersonalOffersOnly(bool personal, bool login, bool shown)
    {
        Player.Statistic.Stage = 106;
        Player.Data.KeyShop.personalOffers.offers = personal
            ? [new() { shopId = 901, expiredAt = UtcTime.Now.AddDays(1) }]
            : [];
        Player.Data.KeyShop.shopLoginOffer.expiredAt = login ? UtcTime.Now.AddHours(5) : UtcTime.Now.AddHours(-1);
        OpenMenu();
        var button = TopInfoComp.Instance.listPersonalOfferComp;

        Assert.Equal(shown, button.Refresh());
        Assert.Equal(shown, button.SceneObject.ActiveSelf);
        Assert.Null(button.DataLoginOffer);
        Assert.Null(button.DataCustomOffer);
    }

    // The button still holds an offer at the very instant it expires, and none a moment later.
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void TheMenuButtonHoldsAnOfferUntilItsExpiryInstant(int seconds, bool held)
    {
        Player.Statistic.Stage = 106;
        Player.Data.KeyShop.personalOffers.offers = [new() { shopId = 901, expiredAt = UtcTime.Now.AddDays(1) }];
        OpenMenu();
        var button = TopInfoComp.Instance.listPersonalOfferComp;
        Player.Data.KeyShop.personalOffers.offers[0].expiredAt = UtcTime.Now.AddSeconds(seconds);

        Assert.Equal(held, button.HasOffer());
    }
}
