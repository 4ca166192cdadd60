/*
 * Fills a store cell from one good and answers its taps. LoadUI keeps the good, its store and its
 * index, then sets the price, picture, race mark, stock, discount and hint, and the bought state
 * last. ShowHero or ShowItem works out the good's kind into fields, which OnItemClick later reads
 * to choose the emblem, gear or general item dialog. The price colour and the tap's affordability
 * check both compare GetPlayerCurrencyByStoreType with the discounted cost.
 */
using System.Globalization;
using Ombrelis.Features.Equipment;
using Share.Utils;

namespace Ombrelis.Features.Stores;

/// <summary>One slot of a refreshable store: what it sells, its price and stock, and a tap that opens the dialog that buys it.</summary>
public sealed partial class UIStoreItemComp : View
{
    static readonly Color TooDear = Color.Rgb(0xf2433f);
    static readonly Color Affordable = Color.Rgb(0xfff2c5);

    /// <summary>
    /// Enum names used as item ids: OpenEmblemChoice offers one of each as the choices.
    /// </summary>
    internal static readonly string[] Emblems =
    [
        nameof(ItemRewardType.EMBLEM_BEAST),
        nameof(ItemRewardType.EMBLEM_DEMON),
        nameof(ItemRewardType.EMBLEM_ELF),
        nameof(ItemRewardType.EMBLEM_GOBLIN),
        nameof(ItemRewardType.EMBLEM_GOD),
        nameof(ItemRewardType.EMBLEM_HUMAN),
        nameof(ItemRewardType.EMBLEM_UNDEAD),
    ];

    /// <summary>
    /// LoadUI resets both kinds to NONE and one is then set for the good; hero shards are the
    /// exception and carry both HERO_SHARD and HERO.
    /// </summary>
    ItemConsumableType itemConsumableType;
    ItemRewardType itemRewardType;
    PopupItemInfo.Action action;
    int amount;
    /// <summary>
    /// The price after the discount; a good without a price leaves the former value here.
    /// </summary>
    int cost;
    /// <summary>
    /// Starts as an empty good rather than null, because the purchased setter and the currency
    /// lookups read it without a check.
    /// </summary>
    PFStoreItemData data = new();
    StoreType storeType;
    Sprite? itemSprite;

    public int idx { get; private set; }
    public bool IsLimited { get; private set; }
    public bool Bought { get; private set; }

    Text txt_quantity => img_item.txt_num;

    internal string StockText => txt_limited.Value;

    internal string PriceText => txt_price.Value;

    internal Sprite? Picture => img_item.img_item.Sprite;

    /// <summary>
    /// Null while there is no player: the balance then counts as 0 and no hint is shown.
    /// </summary>
    static ClientDataPlayer? Player => GameManager.PlayerMe;
    static SpriteResource Sprites => SpriteResource.Instance;

    public void LoadUI(StoreType store, int index, PFStoreItemData good, bool bought, PopupItemInfo.Action onTap)
    {
        // Hidden first, because ShowHint leaves the dot alone when there is no player or the good
        // is neither gear nor an enhance stone.
        imgNotif.SetActive(false);
        (data, storeType, idx, IsLimited) = (good, store, index, good.numLimited > 0);
        // Comes after the fields are set, since the store's coin icon depends on storeType, and
        // before the colour, which compares the balance with the new cost.
        ShowPrice(good);
        UpdatePriceColor();
        (action, amount) = (onTap, good.quantity);

        var heroGoods = good.itemId.Contains("hero_") || good.itemId.Contains("shard_");
        // ShowRace only ever turns the mark on, so a refilled cell would otherwise keep the last
        // good's race.
        imgRace.SetActive(false);
        (itemConsumableType, itemRewardType) = (ItemConsumableType.NONE, ItemRewardType.NONE);
        // Has to precede the picture and the hint: the fallback picture uses the itemSprite chosen
        // here, and ShowHint reads itemRewardType.
        if (heroGoods)
            ShowHero(good.itemId);
        else
            ShowItem(good);
        // A good of no known kind shows whatever picture the sprites give for it.
        if (ItemGrid.MakeItemDetail(good.itemId, Math.Max(1, good.quantity)) is { } detail)
            img_item.SetupItem(detail);
        else
            img_item.SetUpCustom(itemSprite, 0, "");
        // The cell marks the race itself; the item widget's own mark would be a second one, and its info label
        // ("24 hrs") belongs to the bag, not to a good on sale.
        img_item.img_race_bonus.SetActive(false);
        img_item.txt_info.SetActive(false);
        // Runs after SetupItem, so that the portrait, frame and hidden marks set here are what the
        // widget ends up with.
        if (heroGoods)
            DrawHeroGoods(good.itemId);
        // The cell's own count, which a single good leaves empty.
        txt_quantity.Value = good.quantity < 2 ? "" : good.quantity.ToString(CultureInfo.InvariantCulture);
        // The picture's button gets the card's handler, so a tap on either opens the same dialog.
        img_item.button.Clicked.Set(OnItemClick);

        sale_off.SetActive(good.saleOff > 0f);
        // A saleOff of 0.25 reads "25%" with "Off" on the line below.
        txt_sale_off.Value = $"{Percent(good.saleOff)}%\nOff";
        pnlItemLimited.SetActive(good.numLimited > 0);
        // The stock left over the stock, bare: "2/3".
        txt_limited.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"{good.numLimited - good.numPurchasedLimited}/{good.numLimited}"
        );
        ShowHint(good);
        // Last, because for a bought good it takes away the discount badge that was switched on
        // above.
        ActivePurchased = bought;
    }

    /// <summary>First the gems, then the gold, then the store's own coin; a slot with none keeps what it showed.</summary>
    void ShowPrice(PFStoreItemData good)
    {
        var (icon, price) =
            good.gemCost >= 1 ? (Sprites.GetIconCurrency(CurrencyType.GEM, noFrame: true), good.gemCost)
            : good.goldCost >= 1 ? (Sprites.GetIconCurrency(CurrencyType.GOLD, noFrame: true), good.goldCost)
            : good.specificCost >= 1 ? (Sprites.GetIconByStoreType(storeType, noFrame: true), good.specificCost)
            : (null, 0);
        // Leaves before the cost, icon and text are touched, so the three still agree with each
        // other.
        if (price < 1)
            return;
        // Keeps the full discounted number for comparing with the balance; only the text is
        // shortened.
        cost = StorePrices.Off(price, good.saleOff);
        img_currency.Sprite = icon;
        txt_price.Value = GameUtils.MinimizePrice(cost);
    }

    void ShowHero(string itemId)
    {
        // "shard_7" becomes "hero_7", so shards borrow the picture of their hero; an id without
        // "shard_" passes unchanged.
        var catalogId = itemId.Replace("shard_", "hero_");
        if (itemId.Contains("shard_"))
            itemConsumableType = ItemConsumableType.HERO_SHARD;
        // Set for shards as well as for whole heroes; only the consumable kind tells the two
        // apart.
        itemRewardType = ItemRewardType.HERO;
        itemSprite = Sprites.GetHeroSprite(catalogId);
    }

    /// <summary>A hero or his shards as a store sells them: his portrait in his own frame, the shard mark on shards, and nothing more of him.</summary>
    void DrawHeroGoods(string itemId)
    {
        var catalogId = itemId.Replace("shard_", "hero_");
        var look = img_item;
        look.pnlNormal.SetActive(true);
        // The plain item picture gives way to the hero panel, which carries the portrait and
        // frame.
        look.img_item.SetActive(false);
        look.pnl_shard.SetActive(false);
        look.pnlHero.SetActive(true);
        foreach (var extra in (Graphic[])[look.imgHeroRace, look.imgHeroClass, look.txt_heroName])
            extra.SetActive(false);
        foreach (var marks in (SceneObject[])[look.heroDivision, look.pnl_Division, look.imgHeroTrial])
            marks.SetActive(false);
        look.imgHeroAvatar.Sprite = Sprites.GetHeroSprite(catalogId);
        look.imgHeroAvatar.SetActive(true);
        look.imgHeroFrame.Sprite = Sprites.GetHeroFrame(catalogId);
        look.imgHeroFrame.SetActive(true);
        var shard = itemId.Contains("shard_");
        // Set both ways, so a cell that goes from shards to a whole hero loses the shard mark.
        look.img_type.SetActive(shard);
        if (shard)
            look.img_type.Sprite = Sprites.GetIconCommon("icon_shard_heroes");
    }

    void ShowItem(PFStoreItemData good)
    {
        if (GameUtils.DetermineItemType(good.itemId) == typeof(ItemConsumableType))
        {
            // An id that is no name in the enum is treated as a choice chest, though the sprite
            // lookup below still gets the good's real id.
            itemConsumableType = Enum.TryParse<ItemConsumableType>(good.itemId, out var type)
                ? type
                : ItemConsumableType.ITEM_CHOICE_CHEST;
            itemSprite = Sprites.GetItemConsumable(itemConsumableType, good.itemId);
            // The race is looked up from the kind's name, and ShowRace is called only when there
            // is one.
            if (GameShareUtils.GetRaceByItemCardShard(itemConsumableType.ToString()) is var race and not ERace.None)
                ShowRace(race);
            return;
        }
        itemRewardType = GameUtils.GetItemRewardTypeById(good.itemId);
        itemSprite = Sprites.GetItemReward(itemRewardType, good.itemId);
        // Gear without a race bonus skips this; a bonus whose index gives None is turned away
        // inside ShowRace.
        if (good.gearRaceBonus is { } bonus && GameShareUtils.GetRaceByIndex(bonus.raceBonus) is var gearRace)
            ShowRace(gearRace);
    }

    void ShowRace(ERace race)
    {
        if (race == ERace.None)
            return;
        imgRace.SetActive(true);
        imgRace.Sprite = Sprites.GetHeroRaceSprite(race.ToString());
    }

    void ShowHint(PFStoreItemData good)
    {
        if (Player is not { } player)
            return;
        // These are ranges over the enum's numeric values, T1 to T2 and T3 to T4, so adding or
        // reordering members of ItemRewardType can change which goods count as stones.
        var stone =
            itemRewardType
            is (>= ItemRewardType.ENHANCE_STONE_T1_K_W and <= ItemRewardType.ENHANCE_STONE_T2_A_R)
                or (>= ItemRewardType.ENHANCE_STONE_T3_K_W and <= ItemRewardType.ENHANCE_STONE_T4_A_R);
        // The dot appears when at least one hero is suggested for the gear; stones follow the same
        // rule with their own search.
        if (itemRewardType == ItemRewardType.GEAR)
            imgNotif.SetActive(GameUtils.FindSuggestionHeroesWithGear(player, good.itemId).Count > 0);
        else if (stone)
            imgNotif.SetActive(GameUtils.FindSuggestionHeroesWithEnhanceStone(player, good.itemId).Count > 0);
    }

    /// <summary>
    /// At most two decimals and no trailing zeros: 0.125 gives "12.5" and 0.2 gives "20", with a
    /// point as the separator in any locale.
    /// </summary>
    static string Percent(float saleOff) => (saleOff * 100f).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// A balance equal to the cost is still affordable, the same rule as in OnItemClick. Reads the
    /// wallet afresh, so call it again after the balance changes.
    /// </summary>
    public void UpdatePriceColor() =>
        txt_price.Color = GetPlayerCurrencyByStoreType(storeType) < cost ? TooDear : Affordable;

    /// <summary>
    /// Setting it back to false brings the discount badge back only if the loaded good has a
    /// discount.
    /// </summary>
    public bool ActivePurchased
    {
        set
        {
            Bought = value;
            StoreCellParts.MarkBought(value, img_item, txt_price, img_currency, Price, purchasedGO, btnTapPurchase);
            sale_off.SetActive(!value && data.saleOff > 0f);
        }
    }

    /// <summary>
    /// Only the daily deal looks at the good's own costs, gems before gold, and gives 0 when it has
    /// neither. The other listed stores have one coin each, the arena's being kept in the
    /// statistics instead of the wallet. An unlisted store gives 0.
    /// </summary>
    public int GetPlayerCurrencyByStoreType(StoreType store)
    {
        if (Player is not { } player)
            return 0;
        var wallet = player.Currency;
        return store switch
        {
            StoreType.DAILY_DEAL when data.gemCost > 0 => wallet.Gem,
            StoreType.DAILY_DEAL when data.goldCost > 0 => wallet.Gold,
            StoreType.BARRACK => wallet.HeroCoin,
            StoreType.TOURNAMENT => wallet.GladiatorCoin,
            StoreType.CHALLENGER => wallet.ChallengerCoin,
            StoreType.CLAN => wallet.ClanCoin,
            StoreType.ARENA => player.Statistic.ArenaCoin,
            _ => 0,
        };
    }

    /// <summary>
    /// Follows the same store-to-coin pairs as the balance lookup, so a new store needs a case in
    /// both.
    /// </summary>
    public CurrencyType GetTypeCurrencyByStoreType(StoreType store) =>
        store switch
        {
            StoreType.DAILY_DEAL => data.gemCost > 0 ? CurrencyType.GEM : CurrencyType.GOLD,
            StoreType.BARRACK => CurrencyType.HERO_COIN,
            StoreType.TOURNAMENT => CurrencyType.GLADIATOR_COIN,
            StoreType.CHALLENGER => CurrencyType.CHALLENGER_COIN,
            StoreType.CLAN => CurrencyType.CLAN_COIN,
            StoreType.ARENA => CurrencyType.ARENA_COIN,
            _ => CurrencyType.GOLD,
        };

    public void OnItemClick()
    {
        // MarkBought already disables the buttons, but this method is public and can be called
        // without a tap.
        if (Bought)
            return;
        var owned = GetPlayerCurrencyByStoreType(storeType);
        if (itemConsumableType == ItemConsumableType.ITEM_EMBLEM)
        {
            OpenEmblemChoice();
            return;
        }
        // The dialog opens even when the player is short: with 90 coins against a cost of 100 it
        // receives false and shows the good all the same.
        var valid = owned >= cost;
        // Gear has its own dialog, which takes the item id and the whole good in place of the two
        // kinds and the sprite.
        if (itemRewardType == ItemRewardType.GEAR)
        {
            UIManager.ShowDialog(
                UIDialogName.PopupGearInfo,
                new PopupGearInfo.Param
                {
                    type = PopupGearInfo.Type.Purchase,
                    gear = new() { ItemId = data.itemId },
                    itemData = data,
                    fromShop = true,
                    idx = idx,
                    isValidResource = valid,
                    storeType = storeType,
                    isLimited = IsLimited,
                }
            );
            return;
        }
        // Whatever is neither emblem nor gear ends here, heroes and shards included, with the
        // sprite picked when the cell was loaded.
        UIManager.ShowDialog(
            UIDialogName.PopupItemInfo,
            new PopupItemInfo.Param
            {
                itemConsumableType = itemConsumableType,
                itemRewardType = itemRewardType,
                action = action,
                idx = idx,
                isLimited = IsLimited,
                shop_quantity = amount,
                isValidResource = valid,
                shopType = storeType,
                itemData = data,
                itemSprite = itemSprite,
            }
        );
    }

    /// <summary>The player picks the emblem's race; the choice dialog checks the balance.</summary>
    void OpenEmblemChoice()
    {
        // One of each race's emblem goes in as a choice, while the quantity of 1 below is for the
        // purchase.
        GiftPack emblems = new();
        foreach (var emblem in Emblems)
            emblems.AddItem(emblem, 1);
        var price =
            data.gemCost >= 1 ? data.gemCost
            : data.specificCost >= 1 ? data.specificCost
            : data.goldCost;
        UIManager.ShowDialog(
            UIDialogName.PopupChoiceItem,
            new PopupChoiceItem.Param
            {
                type = PopupChoiceItem.Type.Purchase,
                itemId = nameof(ItemConsumableType.ITEM_EMBLEM),
                quantity = 1,
                giftPack = emblems,
                storeType = storeType,
                idxItemInStore = idx,
                isLimited = false,
                price = StorePrices.Off(price, data.saleOff),
                currencyType = GetTypeCurrencyByStoreType(storeType),
            }
        );
    }
}
