/*
 * Drives the item dialogs, such as the reward, item info, bundle selection and confirmation ones,
 * against a connected test client. A test usually registers a reply with Api.On, opens a dialog
 * through Open, calls its click handlers and lets time run with Host.Wait before it reads the
 * visible texts, the dialog's state or the requests received. Callbacks and bus messages are
 * written to the shared list heard, so one comparison checks both their order and their number.
 * Replies, subscriptions and catalogue entries must be in place before the action that uses them.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Items;

public sealed class ItemDialogTests : ConnectedTest
{
    /// <summary>
    /// Log of callbacks and messages in the order they arrive. xUnit builds a new instance of the
    /// class for each test case, so it starts empty every time.
    /// </summary>
    readonly List<string> heard = [];

    public ItemDialogTests() => Connect();

    /// <summary>
    /// Builds a new pack on each access. The amount 777 is what tests look for on screen to tell
    /// that this pack was shown.
    /// </summary>
    static GiftPack Gold => new() { PrimitiveInts = new() { ["GO"] = 777 } };

    /// <summary>
    /// Rows with effects and rewards send two inputs and the others a single tap. Whatever the mix,
    /// the second input must not call back again.
    /// </summary>
    [Theory]
    [InlineData("tap tap", true, true)]
    [InlineData("tap back", true, true)]
    [InlineData("back back", true, true)]
    [InlineData("tap", false, true)]
    [InlineData("tap", true, false)]
    public void TheRewardDialogAlwaysClosesAndCallsBackOnce(string inputs, bool playFx, bool hasRewards)
    {
        Listen(MessageType.OnClaimedGiftPack);
        PopupReward.Param param = new()
        {
            rewards = hasRewards ? Gold : null,
            playFxParticle = playFx,
            callbacks = () => heard.Add("called"),
        };
        var dialog = Open<PopupReward>(param);

        // The inputs follow each other with no wait between them, so the second reaches a dialog
        // that has had no time to finish closing.
        foreach (var input in inputs.Split(' '))
            (input == "tap" ? (Action)dialog.OnClick : dialog.OnEscapePress)();
        Host.Wait(1f);

        Assert.Equal(DialogState.Hidden, dialog.state);
        // The order counts as well: the caller's callback runs before the message goes out.
        Assert.Equal(["called", MessageType.OnClaimedGiftPack], heard);
    }

    // A friend-exploration reward announces its boss on closing, whatever the claim found; no other reward does.
    [Theory]
    [InlineData(PopupReward.Type.FriendExplore, true, true)]
    [InlineData(PopupReward.Type.FriendExplore, false, true)]
    [InlineData(PopupReward.Type.Normal, true, false)]
    public void TheRewardDialogAnnouncesTheBossItWasGivenOnClosing(PopupReward.Type type, bool withBoss, bool announced)
    {
        BossChallenge boss = new() { bossId = 35, expiredAt = UtcTime.Now.AddHours(5) };
        var dialog = Open<PopupReward>(
            new PopupReward.Param
            {
                type = type,
                rewards = Gold,
                bossInfo = withBoss ? boss : null,
            }
        );

        dialog.OnClick();
        Host.Wait(1f);

        // SingleOrDefault throws if the dialog was opened twice, so this also limits the
        // announcement to one.
        var approach = Scenes.FindAll<PopupFriendExploreBossApproach>().SingleOrDefault();
        Assert.Equal(announced, approach is not null);
        // In the row without a boss the approach dialog still opens, and its BossInfo is null.
        if (approach is not null)
            Assert.Same(withBoss ? boss : null, Assert.IsType<PopupBossApproachParam>(approach.Parameter).BossInfo);
    }

    // Only the plain layout takes the caller's tiers (and empties them on closing), and only a grid on show
    // announces heroes: the plain one is on show even with nothing in it.
    [Theory]
    [InlineData(PopupReward.Type.Normal, true, 0, 0)]
    [InlineData(PopupReward.Type.Normal, false, 0, 0)]
    [InlineData(PopupReward.Type.Summon, true, 1, 1)]
    public void TheRewardDialogTakesTheTiersAndAnnouncesHeroesOnlyWhereItShowsThem(
        PopupReward.Type type,
        bool hasRewards,
        int tiersLeft,
        int giftHeroesLeft
    )
    {
        var stale = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Ava")!;
        // This list is static and outlives a dialog, so it is emptied before one known hero is put
        // in. That hero shows afterwards whether the dialog consumed the list (0 left) or never
        // touched it (1 left).
        PFDataManager.cachedGiftHeroes.Clear();
        PFDataManager.cachedGiftHeroes.Add(stale);
        PopupReward.Param param = new()
        {
            type = type,
            rewards = hasRewards ? Gold : null,
            _customHeroRarity = true,
            customHeroTiers = [ItemRarity.Epic],
        };
        var dialog = Open<PopupReward>(param);

        dialog.OnClick();
        Host.Wait(1f);

        // The normal layout empties both lists, with or without rewards. The summon layout leaves
        // the one tier and the one hero where they were.
        Assert.Equal((tiersLeft, giftHeroesLeft), (param.customHeroTiers.Count, PFDataManager.cachedGiftHeroes.Count));
    }

    // The dialog framework's sample shows the dialog without a caller: six rewards, and a word when it closes.
    [Fact]
    public void TheRewardDialogsSampleShowsItsOwnRewardsAndSaysSoOnClosing()
    {
        // Opened once only to get hold of the dialog, because the sample flag is a field on the
        // instance and must be set before the showing that is tested.
        var dialog = Open<PopupReward>(new PopupReward.Param { rewards = Gold });
        dialog.CloseDialog();
        Host.Wait(0.5f);
        dialog.useMockupData = true;

        Open<PopupReward>(new PopupReward.Param { rewards = Gold });
        // The pack passed in holds a single currency, so six visible cells can only come from the
        // sample.
        Assert.Equal(
            6,
            dialog.GetComponentsInChildren<ItemDetailsComp>().Count(cell => cell.SceneObject.ActiveInHierarchy)
        );
        dialog.OnClick();
        Host.Wait(0.5f);
        Assert.Contains("Received Rewards", VisibleTexts());
    }

    [Fact]
    public void ASummonShowsOnlyTheSectionsThatHoldSomething()
    {
        // Only the converted commons are filled, so the two other sections have nothing to hold.
        Open<PopupReward>(new PopupReward.Param { type = PopupReward.Type.Summon, convertedCommons = Gold });

        Assert.True(Shows("UI_REWARD_CONVERTED_COMMONS"));
        Assert.False(Shows("UI_REWARD_SUMMON_BONUS") || Shows("UI_REWARD_CONVERTED_DUPLICATES"));
    }

    /// <summary>
    /// The dialog opens at the highest usable amount, and a step is then added and clamped. With
    /// 150 shards there are two uses: ten up stays at 2, ten down stops at 1. With 59 there are
    /// none, and a step up cannot leave 0. An owned 200,000 is capped at 99,999. In the last row 5
    /// less 1 leaves 4 chests of 30 gems, hence 120.
    /// </summary>
    [Theory]
    [InlineData(ItemConsumableType.RARE_SHARD, 150, 10, "2/2")]
    [InlineData(ItemConsumableType.RARE_SHARD, 150, -10, "1/2")]
    [InlineData(ItemConsumableType.RARE_SHARD, 59, 1, "0/0")]
    [InlineData(ItemConsumableType.CHEST_10_GEM, 200_000, 0, "99999/99999")]
    [InlineData(ItemConsumableType.CHEST_30_GEM, 5, -1, "120")]
    public void TheAmountStaysWithinWhatCanBeUsed(ItemConsumableType type, int owned, int step, string shown)
    {
        Open<PopupItemInfo>(new PopupItemInfo.Param { itemConsumableType = type, amountOwned = owned })
            .OnClickedSelectAmount(step);

        Assert.Contains(shown, VisibleTexts());
    }

    // The selector's well comes with the selector: shown for what is used in amounts, never for a choice or a sale.
    [Theory]
    [InlineData(PopupItemInfo.Action.USE, ItemConsumableType.RARE_SHARD, true)]
    [InlineData(PopupItemInfo.Action.USE, ItemConsumableType.CHEST_10_GEM, true)]
    [InlineData(PopupItemInfo.Action.USE, ItemConsumableType.HERO_CHOICE_RARE_CARD, false)]
    [InlineData(PopupItemInfo.Action.PURCHASE, ItemConsumableType.CHEST_10_GEM, false)]
    [InlineData(PopupItemInfo.Action.NONE, ItemConsumableType.RARE_SHARD, false)]
    public void TheSelectorsWellShowsWithTheSelector(PopupItemInfo.Action action, ItemConsumableType type, bool shown)
    {
        var dialog = Open<PopupItemInfo>(
            new PopupItemInfo.Param
            {
                action = action,
                itemConsumableType = type,
                amountOwned = 120,
            }
        );

        // Inactive plates are included because the well has to be found in the rows that hide it
        // too; Single would throw otherwise.
        var decor = dialog.SceneObject.GetComponentsInChildren<Plate>(includeInactive: true);
        // ActiveInHierarchy is false when any parent is hidden, so it makes no difference which
        // node the dialog switches off.
        Assert.Equal(
            shown,
            decor.Single(plate => plate.SceneObject.Name == "decor_select").SceneObject.ActiveInHierarchy
        );
    }

    // The gain's icon: the hero's shards a little hero, gems their own, hero experience bare.
    [Theory]
    [InlineData(ItemConsumableType.HERO_SHARD, 120, "icon_hero_mini")]
    [InlineData(ItemConsumableType.CHEST_10_GEM, 1, "img_gem_reward")]
    [InlineData(ItemConsumableType.HERO_EXP_2_HOURS, 1, "ico_hero_exp")]
    public void TheGainShowsTheIconOfWhatTheItemGives(ItemConsumableType type, int owned, string icon)
    {
        var dialog = Open<PopupItemInfo>(
            new PopupItemInfo.Param
            {
                itemConsumableType = type,
                action = PopupItemInfo.Action.USE,
                amountOwned = owned,
            }
        );

        // The shards' amount is hidden, as that of every combine.
        Assert.Contains(icon, Pictures(dialog, hidden: true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePictureIsTheOneTheCallerGives(bool given)
    {
        // A picture other than the item's own, so that the two can be told apart by name.
        var callers = SpriteResource.Instance.GetSprite("img_chest_moonlit_frame")!;
        var dialog = Open<PopupItemInfo>(
            new PopupItemInfo.Param
            {
                itemConsumableType = ItemConsumableType.CHEST_10_GEM,
                amountOwned = 1,
                itemSprite = given ? callers : null,
            }
        );

        var own = SpriteResource.Instance.GetItemConsumable(ItemConsumableType.CHEST_10_GEM)!.Name;
        // The second value is false in both rows: without a picture from the caller the dialog
        // does not fall back on the item's own.
        Assert.Equal((given, false), (Pictures(dialog).Contains(callers.Name), Pictures(dialog).Contains(own)));
    }

    /// <summary>
    /// Names of the sprites on the dialog's images, skipping images without one. The flag is needed
    /// twice: once to make the search return inactive images, once to let them through the filter.
    /// </summary>
    static List<string> Pictures(UIDialog dialog, bool hidden = false) =>
        [
            .. dialog
                .SceneObject.GetComponentsInChildren<Image>(includeInactive: hidden)
                .Where(image => (hidden || image.SceneObject.ActiveInHierarchy) && image.Sprite is not null)
                .Select(image => image.Sprite!.Name),
        ];

    // A store that sells nothing here shows no ware of the slot.
    [Theory]
    [InlineData(StoreType.DAILY_DEAL, true)]
    [InlineData(StoreType.BARRACK, true)]
    [InlineData(StoreType.ARENA, true)]
    [InlineData(StoreType.DUNGEON, true)]
    [InlineData(StoreType.NONE, false)]
    public void APurchaseShowsTheSlotsWareOnlyFromAStoreThatSellsIt(StoreType store, bool shown)
    {
        // The chest holds 20,000 gold, so the text 20000 on screen means that its contents were
        // looked up and shown.
        PFCatalog.OnReceivedCatalogItems([
            new()
            {
                ItemId = "ChestWayfarer",
                ItemClass = "Chest",
                Container = new() { VirtualCurrencyContents = new() { ["GO"] = 20_000 } },
            },
        ]);
        // Both slot records name the same chest, so each store finds the ware whichever of the two
        // it reads.
        Open<PopupItemInfo>(
            new PopupItemInfo.Param
            {
                action = PopupItemInfo.Action.PURCHASE,
                shopType = store,
                itemData = new() { itemId = "ChestWayfarer" },
                dungeonData = new() { itemId = "ChestWayfarer" },
            }
        );

        Assert.Equal(shown, VisibleTexts().Contains("20000"));
    }

    // The heroes a stone suits are looked up only when a stone is shown; another ware leaves them as they were.
    [Fact]
    public void TheHeroesAStoneSuitsStayUntilTheNextStoneIsShown()
    {
        var inventory = GameManager.PlayerMe.Inventory;
        // For a hero to be suggested the inventory needs a piece of gear, a hero and the stone,
        // and the hero must wear the gear.
        ItemInstance sword = new()
        {
            ItemInstanceId = "gear-1",
            ItemId = "Gear_Sword_Ultimate_Own",
            ItemClass = PFConstants.CLASS_GEAR,
        };
        inventory.Set(sword);
        inventory.Set(
            new ItemInstance
            {
                ItemInstanceId = "hero-1",
                ItemId = "hero_Bertha",
                ItemClass = PFConstants.CLASS_HERO,
            }
        );
        inventory.Set(new ItemInstance { ItemInstanceId = "stone-1", ItemId = "ENHANCE_STONE_T1_K_W" });
        // Hero and gear are linked by instance id, not by catalogue id, so these strings must
        // repeat the ones set above. The sword takes the first of five places and the rest stay
        // empty.
        GameManager.PlayerMe.Data.KeyEquippedGear.SetEquippedGearsOfHero(
            "hero-1",
            new EquippedGears(["gear-1", null, null, null, null])
        );

        // Opens the dialog for one ware, presses the suggestion button and reports whether the
        // panel came up. It closes the dialog and waits before returning, so that the next call is
        // a fresh showing.
        bool Suggests(ItemRewardType type, string itemId)
        {
            var dialog = Open<PopupItemInfo>(
                new PopupItemInfo.Param
                {
                    action = PopupItemInfo.Action.PURCHASE,
                    shopType = StoreType.CLAN,
                    itemRewardType = type,
                    itemData = new() { itemId = itemId },
                }
            );
            dialog.OnSuggestHeroClick();
            // The panel is searched for among inactive objects too, since being hidden is one of
            // the two answers. ActiveSelf reads the panel's own switch, regardless of its parents.
            var shown = dialog
                .SceneObject.GetComponentsInChildren<UIGearSuggestHero>(includeInactive: true)
                .Single()
                .SceneObject.ActiveSelf;
            dialog.CloseDialog();
            Host.Wait(0.5f);
            return shown;
        }

        // The order of these two calls carries the test: the second ware is no stone, and gets its
        // true from the heroes found for the stone before it.
        Assert.True(Suggests(ItemRewardType.ENHANCE_STONE_T1_K_W, "ENHANCE_STONE_T1_K_W"));
        Assert.True(Suggests(ItemRewardType.GOLD, "ChestWayfarer"));
    }

    // One chest's contents, however many are chosen to open.
    [Theory]
    [InlineData(2, 0, "20000")]
    [InlineData(3, -1, "20000")]
    [InlineData(1, 0, "20000")]
    public void AChestsContentsShowWhatOneChestHolds(int owned, int step, string gold)
    {
        // With 2 owned the dialog opens at 2, and with 3 owned and one step down it also stands at
        // 2. The gold must read 20000 in both, not 40000.
        PFCatalog.OnReceivedCatalogItems([
            new()
            {
                ItemId = "ChestWayfarer",
                ItemClass = "Chest",
                Container = new() { VirtualCurrencyContents = new() { ["GO"] = 20_000 } },
            },
        ]);
        var dialog = Open<PopupItemInfo>(
            new PopupItemInfo.Param
            {
                itemConsumableType = ItemConsumableType.CHEST,
                action = PopupItemInfo.Action.USE,
                directItemId = "ChestWayfarer",
                amountOwned = owned,
            }
        );
        dialog.OnClickedSelectAmount(step);
        // Lets the dialog run on once after the click, so that a text changed by the new amount
        // would be seen.
        Host.Step();

        Assert.Contains(gold, VisibleTexts());
    }

    [Fact]
    public void UsingAnItemAsksOnceAndShowsWhatItGave()
    {
        Listen(MessageType.OnUsedItemConsumable);
        Api.On<UseItemConsumableRequest>(request => new UseItemConsumableResponse(request) { giftPack = Gold });
        var dialog = Open<PopupItemInfo>(
            new PopupItemInfo.Param { itemConsumableType = ItemConsumableType.CHEST_10_GEM, amountOwned = 3 }
        );

        // The second click comes before any time has passed for the first to be answered, and must
        // not send another request.
        dialog.OnClickedAction();
        dialog.OnClickedAction();
        Host.Wait(1f);

        // No amount was picked, so the quantity of 3 shows that the dialog starts from all that is
        // owned.
        Assert.Equal(3, Assert.Single(Api.Received.OfType<UseItemConsumableRequest>()).quantity);
        Assert.Equal([MessageType.OnUsedItemConsumable], heard);
        Assert.Equal(DialogState.Hidden, dialog.state);
        // The pack from the reply is on screen once the item dialog is hidden.
        Assert.Contains("777", VisibleTexts());
    }

    // A use that gave heroes tells the bag and the hero lists, by the notices' names alone.
    [Fact]
    public void AUseThatGaveHeroesTellsTheBagAndTheHeroListsByNameAlone()
    {
        List<BusMessage> told = [];
        // Subscribes directly instead of through Listen, which keeps only the name: the sender and
        // data are checked too.
        foreach (var name in (string[])[MessageType.OnUsedItemConsumable, MessageType.OnUpdateInventory])
            MessageBus.Subscribe(name, told.Add, immediate: true);
        Api.On<UseItemConsumableRequest>(request => new UseItemConsumableResponse(request)
        {
            giftPack = new() { Items = ["hero_Ava", "hero_Bell"] },
        });
        var dialog = Open<PopupItemInfo>(
            new PopupItemInfo.Param { itemConsumableType = ItemConsumableType.CHEST_10_GEM, amountOwned = 1 }
        );

        dialog.OnClickedAction();
        Host.Wait(1f);

        // Compares the whole list, so each notice must come exactly once and in this order, even
        // though two heroes were given.
        Assert.Equal(
            [MessageType.OnUsedItemConsumable, MessageType.OnUpdateInventory],
            told.Select(message => message.Name)
        );
        Assert.All(told, message => Assert.Equal((null, null), (message.Sender, message.Data)));
    }

    [Theory]
    [InlineData(101, "Clear campaign")]
    [InlineData(999, "No room")]
    public void ShardsAreNotCombinedBeforeThePortalOpensNorWithoutRoomForTheHeroes(int stage, string refusal)
    {
        // Stage 101 is stopped by the campaign condition. Stage 999 passes it and so reaches the
        // check for room.
        GameManager.PlayerMe.Statistic.Stage = stage;
        // Replaces the notice with a dialog that has one known text, which makes its opening
        // visible to the last check. It has to be done before the click that opens it.
        DialogCatalog.Substitute<NoRoom>(UIDialogName.PopupNoticeBuyHeroSlot);
        var dialog = Open<PopupItemInfo>(
            new PopupItemInfo.Param { itemConsumableType = ItemConsumableType.RARE_SHARD, amountOwned = 6000 }
        );

        dialog.OnClickedAction();
        Host.Wait(0.5f);

        // Both refusals happen in the client, before anything is sent.
        Assert.Empty(Api.Received.OfType<UseItemConsumableRequest>());
        Assert.Contains(VisibleTexts(), text => text.Contains(refusal));
    }

    // 150 less a quarter is 112.5: the daily deals round it up to 113, the coin stores to the even 112; the arena
    // takes no discount.
    [Theory]
    [InlineData(StoreType.DAILY_DEAL, "113")]
    [InlineData(StoreType.CLAN, "112")]
    [InlineData(StoreType.CHALLENGER, "112")]
    [InlineData(StoreType.ARENA, "150")]
    public void EveryStoreShowsTheDiscountedPriceThatTheServerCharges(StoreType store, string price)
    {
        Open<PopupItemInfo>(Ware(store));

        Assert.Contains(price, VisibleTexts());
    }

    // A daily deal is priced in the currency the server takes, gold before gems before hero essence, each at a
    // quarter off rounded up; the picture beside the price is that currency's.
    [Theory]
    [InlineData(1000, 150, 0, 750, "icon_gold")]
    [InlineData(0, 150, 0, 113, "icon_gem")]
    [InlineData(1, 0, 0, 1, "icon_gold")]
    [InlineData(0, 0, 90, 68, "ico_hero_essence")]
    [InlineData(0, 0, 0, 0, "ico_hero_essence")]
    public void ADailyDealShowsThePriceAndCurrencyTheServerCharges(
        int gold,
        int gems,
        int essence,
        int price,
        string picture
    )
    {
        // With 1000 gold and 150 gems set, gold is taken and costs 750. Alone, 150 gems give 112.5
        // and so 113, 1 gold gives 0.75 and so 1, and 90 essence give 67.5 and so 68. With no cost
        // set the price is 0 and the currency falls to essence, the last in line.
        var ware = new PFStoreItemData
        {
            itemId = "GRAND_SCROLL",
            goldCost = gold,
            gemCost = gems,
            specificCost = essence,
            saleOff = 0.25f,
        };

        var (shown, currency) = PopupItemInfo.DailyDealPrice(ware);

        Assert.Equal(price, shown);
        // A missing picture on both sides would otherwise satisfy the comparison below.
        Assert.NotNull(currency);
        Assert.Same(SpriteResource.Instance.GetSpriteAtlasMenu(picture), currency);
    }

    // A slot of no known store writes no price: the label keeps what it last showed rather than a price of 0.
    [Fact]
    public void AnUnknownStoreWritesNoPrice()
    {
        // This first showing writes 150 to the price label, the value the second showing is then
        // expected to keep.
        Open<PopupItemInfo>(Ware(StoreType.ARENA));
        UIManager.HideDialog(UIDialogName.PopupItemInfo);
        Host.Wait(0.5f);

        Open<PopupItemInfo>(Ware(StoreType.NONE));

        Assert.Contains("150", VisibleTexts());
        // Compares whole texts, so the 0 at the end of 150 does not count.
        Assert.DoesNotContain("0", VisibleTexts());
    }

    // A refusal with a message of its own is told by it, once; any other is told by its code.
    [Theory]
    [InlineData(NetAPIErrorCode.NOT_ENOUGH_GEM, "UI_NOT_ENOUGH_GEM")]
    [InlineData(NetAPIErrorCode.ITEM_NOT_FOUND, "Network Error. ErrorCode = 549")]
    public void ARefusedPurchaseIsExplainedOnce(int code, string text)
    {
        Api.On<BuyShopArenaRequest>(request => new CommonErrorResponse(request, code));
        Open<PopupItemInfo>(Ware(StoreType.ARENA)).OnClickedAction();
        Settle();

        // Exactly one visible text may match, so an explanation shown twice fails as well as a
        // missing one.
        Assert.Single(VisibleTexts(), shown => shown == Localization.Get(text));
        // Closes the box that the refusal opened, which the purchase dialog's own handlers are not
        // asked to do here.
        UIManager.HideAllActiveMessageBox();
    }

    [Fact]
    public void ARefusedPurchaseCanBeTriedAgainAndThenTellsTheStoreItsSlot()
    {
        // The purchase is made in the arena, yet it is announced by the clan store's message. Its
        // data is the slot's index, the 4 set in Ware.
        MessageBus.Subscribe(
            MessageType.OnPurchasedItemClanStoreSuccess,
            message => heard.Add($"slot {message.Data}"),
            immediate: true
        );
        Api.On<BuyShopArenaRequest>(request => new CommonErrorResponse(request, 77));
        var dialog = Open<PopupItemInfo>(Ware(StoreType.ARENA));
        dialog.OnClickedAction();
        Settle();
        // The refusal must leave the dialog open, because the same instance is clicked again
        // below.
        Assert.Equal(DialogState.Shown, dialog.state);

        // Registering the same request type again changes the reply from a refusal to a success.
        Api.On<BuyShopArenaRequest>(request => new BuyShopArenaResponse(request) { giftPack = Gold });
        dialog.OnClickedAction();
        Host.Wait(1f);

        // A single entry, so the refused attempt announced nothing.
        Assert.Equal(["slot 4"], heard);
        Assert.Contains("777", VisibleTexts());
    }

    [Fact]
    public void TheSlotsOfABundleAreFilledInTurnAndThenConfirmed()
    {
        List<CustomItemReward>? handed = null;
        // The keys of listItem are slot numbers counted from firstIndex: with 1 as the first, two
        // slots need the keys 1 and 2.
        var dialog = Open<PopupSelectItem>(
            new PopupSelectItem.Param
            {
                title = "UI_SPECIAL_BUNDLE",
                firstIndex = 1,
                listSlot = [new(), new()],
                listItem = new() { [1] = [Gems(11), Gems(12)], [2] = [Gems(21), Gems(22)] },
                OnSelectCompleted = chosen =>
                {
                    handed = chosen;
                    heard.AddRange(chosen.Select(item => $"{item.quantity}"));
                },
            }
        );

        // Nothing is chosen yet, so moving on is refused with a message and the first slot stays.
        Tap("UI_NEXT");
        Assert.True(Shows("UI_SELECT_ITEM_EMPTY"));
        // Items are tapped by the amount on their label. The button reads UI_NEXT while a slot
        // remains and UI_CONFIRM once the last one is filled.
        foreach (var label in (string[])["12", "UI_NEXT", "21", "UI_CONFIRM"])
            Tap(label);

        // The caller is handed the dialog's own list.
        Assert.Same(dialog.listItemSelected, handed);
        // The choices come back in slot order, one for each slot.
        Assert.Equal(["12", "21"], heard);

        // The amounts double as labels: the first digit is the slot and the second the option, so
        // 21 is the first option of slot 2.
        static CustomItemReward Gems(int amount) => new() { itemId = "GE", quantity = amount };
    }

    // The dialog is left by the back key alone, which calls nothing back: it has no cross, and a tap beside it misses.
    [Fact]
    public void TheSlotDialogIsLeftByTheBackKeyAlone()
    {
        var dialog = Open<PopupSelectItem>(
            new PopupSelectItem.Param
            {
                title = "UI_SPECIAL_BUNDLE",
                firstIndex = 1,
                listSlot = [new()],
                listItem = new() { [1] = [new() { itemId = "GE", quantity = 11 }] },
                OnSelectCompleted = _ => heard.Add("called"),
            }
        );

        // Looks at the names of the buttons present, so a cross or a tappable backdrop added to
        // the layout would show up here.
        var buttons = dialog.SceneObject.GetComponentsInChildren<Button>().Select(found => found.SceneObject.Name);
        Assert.DoesNotContain("btn_close", buttons);
        Assert.DoesNotContain("Backdrop", buttons);
        dialog.OnEscapePress();
        Host.Wait(0.5f);

        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupSelectItem));
        // OnSelectCompleted would have written to this list, so an empty one means that leaving
        // did not count as a choice.
        Assert.Empty(heard);
    }

    // Moving on does not refresh the button: it keeps the look of the filled slot it left until the next pick.
    [Fact]
    public void MovingOnToAnEmptySlotLeavesTheButtonAsItWas()
    {
        // The first slot arrives filled and the second empty, so the dialog can move on at once
        // and land on a slot without a choice.
        var dialog = Open<PopupSelectItem>(
            new PopupSelectItem.Param
            {
                title = "UI_SPECIAL_BUNDLE",
                firstIndex = 1,
                listSlot = [new() { itemId = "GE", quantity = 11 }, new()],
                listItem = new()
                {
                    [1] = [new() { itemId = "GE", quantity = 11 }],
                    [2] = [new() { itemId = "GE", quantity = 21 }],
                },
            }
        );
        var button = dialog
            .SceneObject.GetComponentsInChildren<Button>()
            .Find(found => found.SceneObject.Name == "btn_select")!;
        // One grey picture anywhere in the button is enough for it to count as greyed.
        bool Greyed() => button.GetComponentsInChildren<FillableGraphic>().Exists(picture => picture.Grey);

        Tap("UI_NEXT");
        Assert.False(Greyed());
        // The button looks usable, yet the press is still checked against the slot: it is refused
        // with the message for an empty one.
        Tap("UI_NEXT");
        Assert.True(Shows("UI_SELECT_ITEM_EMPTY"));
        // The pick refreshes the button, which then takes the label for the last slot.
        Tap("21");
        Assert.True(Shows("UI_CONFIRM"));
    }

    [Fact]
    public void TheConfirmationTakesOneAnswerAndIgnoresTheBackKey()
    {
        var dialog = Open<PopupConfirmReward>(
            new PopupConfirmReward.Param
            {
                giftPack = Gold,
                OnPositive = () => heard.Add("yes"),
                OnNegative = () => heard.Add("no"),
            }
        );

        // Sent as a key press through the host instead of a call to the dialog, so the route from
        // key to dialog is tested as well.
        Host.Press(Engine.Key.Back);
        dialog.OnPositiveClicked();
        dialog.OnNegativeClicked();

        Assert.Equal(["yes"], heard);
        // Neither the key nor the answer has hidden the dialog at this point; no time was allowed
        // to pass.
        Assert.Equal(DialogState.Shown, dialog.state);
    }

    // Its caller's words go in as they are: a confirmation given no title and no text still shows its banner and its
    // line, empty.
    [Fact]
    public void TheConfirmationKeepsItsBannerAndLineWithoutWords()
    {
        // Title and text are left out, while both buttons get labels so that they do not add to
        // the blank texts counted below.
        var dialog = Open<PopupConfirmReward>(
            new PopupConfirmReward.Param
            {
                giftPack = Gold,
                labelNegative = "No",
                labelPositive = "Yes",
            }
        );
        var grid = dialog.SceneObject.GetComponentInChildren<ItemGrid>()!.SceneObject;
        // Climbs from a node to the root and tells whether the grid is on the way. Texts inside
        // the grid are left out because a cell may have blanks of its own.
        bool InGrid(SceneObject? node) => node is not null && (node == grid || InGrid(node.Parent));

        var blanks = dialog.SceneObject.GetComponentsInChildren<Text>().Where(text => !InGrid(text.SceneObject));

        // Two blanks are expected, the banner and the line.
        Assert.Equal(2, blanks.Count(text => text.Value.Length == 0));
    }

    // Each showing asks the hero screens to hide their model and each hiding to show it again, the hiding
    // that runs when the dialog is destroyed included.
    [Fact]
    public void EveryShowingAndHidingTellsTheHeroScreens()
    {
        // Records the message's data with the sender's type: False stands for a showing and True
        // for a hiding.
        MessageBus.Subscribe(
            MessageType.OnShowHideHeroModel,
            message => heard.Add($"{message.Data} {message.Sender?.GetType().Name}"),
            immediate: true
        );
        var dialog = Open<PopupItemInfo>(Ware(StoreType.ARENA));
        dialog.CloseDialog();
        Host.Wait(1f);
        Open<PopupItemInfo>(Ware(StoreType.ARENA)).CloseDialog();
        Host.Wait(1f);
        // The dialog is already hidden here, but destroying it runs the hiding once more.
        dialog.SceneObject.DestroyNow();

        string[] shown = ["False PopupItemInfo", "True PopupItemInfo"];
        // Two showings give two pairs, and the destruction adds the fifth entry, a True without a
        // False before it.
        Assert.Equal([.. shown, .. shown, "True PopupItemInfo"], heard);
    }

    /// <summary>
    /// A purchase of one scroll from the given store. Gem cost and specific cost are both 150, so
    /// the full price is the same whichever of the two a store reads, and a quarter off makes
    /// 112.5, which brings out how each store rounds.
    /// </summary>
    static PopupItemInfo.Param Ware(StoreType store) =>
        new()
        {
            action = PopupItemInfo.Action.PURCHASE,
            itemRewardType = ItemRewardType.GRAND_SCROLL,
            shopType = store,
            idx = 4,
            isValidResource = true,
            itemData = new()
            {
                itemId = "GRAND_SCROLL",
                gemCost = 150,
                specificCost = 150,
                saleOff = 0.25f,
            },
        };

    /// <summary>
    /// Writes the message's own name to heard each time it arrives, so a repeated message appears
    /// as a repeated entry.
    /// </summary>
    void Listen(string message) => MessageBus.Subscribe(message, () => heard.Add(message), immediate: true);

    /// <summary>
    /// The name of the dialog's type must also be a member of UIDialogName, or Enum.Parse throws.
    /// After half a second the dialog on top must be exactly of type T, so a test fails here if
    /// another dialog has opened over it.
    /// </summary>
    T Open<T>(object parameter)
        where T : UIDialog
    {
        UIManager.ShowDialog(Enum.Parse<UIDialogName>(typeof(T).Name), parameter);
        Host.Wait(0.5f);
        return Assert.IsType<T>(UIManager.Instance.GetTopDialogShowing());
    }

    /// <summary>
    /// Shows nothing but the text that the test for missing room searches for.
    /// </summary>
    sealed class NoRoom : UIDialog
    {
        protected override Node Layout() => Ui.Text("No room");
    }
}
