using System.Globalization;

namespace Ombrelis.Features.Stores;

/// <summary>
/// One good of a store panel on the menu's store page: its picture and count, its price in the store's currency, and
/// the bought mark. Each store's cell says how it prices and counts its goods and what else it lays over them.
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

    /// <summary>Greys the good and hides its price; the button takes no taps.</summary>
    public virtual bool ActivePurchased
    {
        set
        {
            Bought = value;
            txt_price.SceneObject.SetActive(!value);
            purchasedGO.SetActive(value);
            img_currency.SceneObject.SetActive(!value);
            foreach (var picture in Greyed)
                picture.Material = value ? matGreyUI : null;
            btnTapPurchase.Interactable = !value;
            Price.SetActive(!value);
        }
    }

    /// <summary>The pictures that a bought good greys.</summary>
    protected virtual IEnumerable<Image> Greyed => [img_item];

    /// <summary>
    /// A consumable's own picture, with the hours of a timed chest or the name of a gem chest written over it, or a
    /// reward's picture in its frame.
    /// </summary>
    protected void ShowIcon(string itemId, SceneObject? pnlItemDesc = null, Text? txtItemDesc = null)
    {
        pnlItemDesc?.SetActive(false);
        img_item.SceneObject.SetActive(true);
        if (GameUtils.DetermineItemType(itemId) == typeof(ItemConsumableType))
        {
            // A choice chest's id names no consumable; it is drawn as the chest it is.
            itemConsumableType = GameUtils.GetItemConsumableTypeById(itemId);
            img_item.Sprite = Sprites.GetItemConsumable(itemConsumableType, itemId);
            if (
                itemConsumableType is >= ItemConsumableType.CHEST_10_GEM and <= ItemConsumableType.HERO_ESSENCE_24_HOURS
            )
            {
                pnlItemDesc?.SetActive(true);
                txtItemDesc?.Value = GameUtils.GetTimeItemConsumable(itemConsumableType);
            }
            itemRewardType = ItemRewardType.NONE;
            return;
        }
        itemConsumableType = ItemConsumableType.NONE;
        itemRewardType = GameUtils.GetItemRewardTypeById(itemId);
        img_item.Sprite = Sprites.GetItemReward(itemRewardType, itemId);
    }

    /// <summary>A hero, or a hero's shards, drawn as the hero's portrait in its rarity frame.</summary>
    protected void ShowHero(
        string itemId,
        SceneObject pnlHeroItem,
        Image imgHeroAvatar,
        Image imgHeroFrame,
        Image imgHeroShard
    )
    {
        var hero = itemId.Replace("shard_", "hero_");
        pnlHeroItem.SetActive(true);
        img_item.SceneObject.SetActive(false);
        imgHeroAvatar.Sprite = Sprites.GetHeroSprite(hero);
        imgHeroFrame.Sprite = Sprites.GetHeroFrame(hero);
        var shard = itemId.Contains("shard_");
        imgHeroShard.SceneObject.SetActive(shard);
        if (shard)
            imgHeroShard.Sprite = Sprites.GetIconCommon("icon_shard_heroes");
    }

    /// <summary>The price beside its currency, shortened ("6K") unless <paramref name="plain"/>.</summary>
    protected void ShowPrice(Sprite? currency, int price, bool plain = false)
    {
        img_currency.Sprite = currency;
        txt_price.Value = plain
            ? price.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : GameUtils.MinimizePrice(price);
    }

    protected void PaintPrice(int owned, int price) => txt_price.Color = owned < price ? TooDear : Affordable;

    protected static void ShowSaleOff(SceneObject badge, Text text, float saleOff)
    {
        badge.SetActive(saleOff > 0f);
        text.Value = (saleOff * 100f).ToString("0.##", CultureInfo.InvariantCulture) + "%";
    }

    protected static void ShowRace(Image race, ERace value)
    {
        race.SceneObject.SetActive(value != ERace.None);
        if (value != ERace.None)
            race.Sprite = Sprites.GetHeroRaceSprite(value.ToString());
    }

    /// <summary>A gear good that some hero of the player's could wear.</summary>
    protected static void ShowGearHint(SceneObject notify, string itemId, bool bought) =>
        notify.SetActive(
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
