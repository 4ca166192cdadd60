using System.Globalization;

namespace Ombrelis.Features.Stores;

/// <summary>
/// One good of a store panel on the menu's store page: its picture and count, its price in the store's currency, a
/// discount badge, and the bought mark. Each store's cell says how it prices and counts its goods.
/// </summary>
public abstract partial class UIStoreGoodsComp : View
{
    protected static readonly Color TooDear = Color.Rgb(0xf2433f);
    protected static readonly Color Affordable = Color.Rgb(0xfff2c5);

    protected ItemConsumableType itemConsumableType;
    protected ItemRewardType itemRewardType;
    protected PopupItemInfo.Action action;
    protected int amount;

    public int idx { get; protected set; }

    public bool Bought { get; private set; }

    protected static ClientDataPlayer? player => GameManager.PlayerMe;

    protected static SpriteResource Sprites => SpriteResource.Instance;

    /// <summary>The price against the player's balance of the cell's currency.</summary>
    public abstract void UpdatePriceColor();

    /// <summary>A good of a panel answers no tap; a cell that sells itself says what its tap opens.</summary>
    public virtual void OnItemClick() { }

    /// <summary>The cells whose discount badge goes with the price when the good is bought.</summary>
    protected virtual bool BadgeFollowsBought => false;

    /// <summary>Greys the good and hides its price; the button takes no taps.</summary>
    public virtual bool ActivePurchased
    {
        set
        {
            Bought = value;
            StoreCellParts.MarkBought(value, img_item, txt_price, img_currency, Price, purchasedGO, btnTapPurchase);
            if (BadgeFollowsBought)
                sale_off.SetActive(!value);
            if (value)
                Notify.SetActive(false);
        }
    }

    /// <summary>Draws the good, and notes whether its id names a consumable or a reward.</summary>
    protected void ShowGoods(string itemId, int quantity, string quantityText)
    {
        (this.amount, itemConsumableType, itemRewardType) = (quantity, ItemConsumableType.NONE, ItemRewardType.NONE);
        img_item.SetupItem(ItemGrid.MakeItemDetail(itemId, Math.Max(1, quantity)));
        txt_quantity.Value = quantityText;
        img_item.button.Clicked.Set(OnItemClick);
        raceIcon.SetActive(false);
        if (IsHero(itemId))
        {
            if (itemId.Contains("shard_"))
                itemConsumableType = ItemConsumableType.HERO_SHARD;
            itemRewardType = ItemRewardType.HERO;
        }
        else if (GameUtils.DetermineItemType(itemId) == typeof(ItemConsumableType))
        {
            // The item's own picture already tells a timed chest's hours.
            itemConsumableType = Enum.TryParse<ItemConsumableType>(itemId, out var type)
                ? type
                : ItemConsumableType.ITEM_CHOICE_CHEST;
        }
        else
            itemRewardType = GameUtils.GetItemRewardTypeById(itemId);
    }

    protected void ShowPrice(Sprite? currency, int price)
    {
        img_currency.Sprite = currency;
        txt_price.Value = GameUtils.MinimizePrice(price);
    }

    protected void PaintPrice(int owned, int price) => txt_price.Color = owned < price ? TooDear : Affordable;

    protected void ShowSaleOff(float saleOff)
    {
        sale_off.SetActive(saleOff > 0f);
        txt_sale_off.Value = (saleOff * 100f).ToString("0.##", CultureInfo.InvariantCulture) + "%";
    }

    protected void ShowRace(ERace race)
    {
        raceIcon.SetActive(race != ERace.None);
        if (race != ERace.None)
            raceIcon.Sprite = Sprites.GetHeroRaceSprite(race.ToString());
    }

    /// <summary>A gear good that some hero of the player's could wear.</summary>
    protected void ShowGearHint(string itemId, bool bought) =>
        Notify.SetActive(
            !bought
                && itemId.StartsWith("Gear_", StringComparison.Ordinal)
                && player is { } mine
                && GameUtils.FindSuggestionHeroesWithGear(mine, itemId).Count > 0
        );

    protected static bool IsHero(string itemId) => itemId.Contains("hero_") || itemId.Contains("shard_");

    protected static string PlainQuantity(int quantity) =>
        quantity < 2 ? "" : quantity.ToString(CultureInfo.InvariantCulture);

    /// <summary>A whole hero is counted in the shards it turns into: 60, or 10 from Legendary up.</summary>
    protected static string HeroQuantity(string itemId, int quantity) =>
        itemId.Contains("hero_")
            ? GameFormula
                .GetConvertShardByItemRarity(GameConfigManager.configHero.GetHeroRarityByCatalogId(itemId))
                .ToString(CultureInfo.InvariantCulture)
            : PlainQuantity(quantity);

    /// <summary>The seven race emblems, of which the player picks one.</summary>
    protected void OpenEmblemChoice(StoreType store, int price, CurrencyType currency, bool canPurchase = true)
    {
        GiftPack emblems = new();
        foreach (var emblem in UIStoreItemComp.Emblems)
            emblems.AddItem(emblem, 1);
        UIManager.ShowDialog(
            UIDialogName.PopupChoiceItem,
            new PopupChoiceItem.Param
            {
                type = canPurchase ? PopupChoiceItem.Type.Purchase : PopupChoiceItem.Type.Info,
                itemId = nameof(ItemConsumableType.ITEM_EMBLEM),
                quantity = 1,
                giftPack = emblems,
                storeType = store,
                idxItemInStore = idx,
                isLimited = false,
                price = price,
                currencyType = currency,
            }
        );
    }
}
