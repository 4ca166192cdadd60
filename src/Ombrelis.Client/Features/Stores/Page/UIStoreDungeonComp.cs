namespace Ombrelis.Features.Stores;

/// <summary>
/// A good of a dungeon node's merchant. Its owner fills it and says whether it may be bought; a tap opens the dialog
/// that buys it, or only explains it.
/// </summary>
public sealed class UIStoreDungeonComp : UIStoreGoodsComp
{
    public Text txt_sale_off = null!;
    public SceneObject sale_off = null!;
    public Text txtItemDesc = null!;
    public SceneObject pnlItemDesc = null!;
    public SceneObject Notify = null!;

    PFShopDungeonNode data = new();
    int cost;

    public bool CanPurchase { get; set; }

    protected override IEnumerable<Node> OverGoods() =>
        [ItemDesc(out pnlItemDesc, out txtItemDesc), SaleBadge(out txt_sale_off, out sale_off), HintDot(out Notify)];

    public void LoadUI(int index, PFShopDungeonNode good, bool bought, PopupItemInfo.Action onTap)
    {
        (idx, data, action, amount) = (index, good, onTap, good.quantity);
        txt_quantity.Value = PlainQuantity(good.quantity);
        cost = StorePrices.Sale(StoreType.DUNGEON, good.cost, good.saleOff);
        var currency = good.currency == PFConstants.GEM ? CurrencyType.GEM : CurrencyType.GOLD;
        ShowPrice(Sprites.GetIconCurrency(currency, noFrame: true), cost);
        UpdatePriceColor();
        ShowIcon(good.itemId, pnlItemDesc, txtItemDesc);
        ActivePurchased = bought;
        ShowSaleOff(sale_off, txt_sale_off, good.saleOff);
        ShowGearHint(Notify, good.itemId, bought);
    }

    public override bool ActivePurchased
    {
        set
        {
            base.ActivePurchased = value;
            if (value)
                Notify.SetActive(false);
            sale_off.SetActive(!value);
        }
    }

    /// <summary>Red when the player holds less of the good's own currency than it costs.</summary>
    public override void UpdatePriceColor() => txt_price.Color = cost > 0 && Owned < cost ? TooDear : Affordable;

    int Owned =>
        player?.Currency is not { } wallet ? 0
        : data.currency == PFConstants.HERO_ESSENCE ? wallet.HeroEssence
        : data.currency == PFConstants.GEM ? wallet.Gem
        : wallet.Gold;

    public override void OnItemClick()
    {
        var valid = Owned >= cost && CanPurchase;
        var store = CanPurchase ? StoreType.DUNGEON : StoreType.NONE;
        if (data.itemId.Contains("Gear"))
        {
            UIManager.ShowDialog(
                UIDialogName.PopupGearInfo,
                new PopupGearInfo.Param
                {
                    type = CanPurchase ? PopupGearInfo.Type.Purchase : PopupGearInfo.Type.Info,
                    gear = new() { ItemId = data.itemId },
                    dungeonData = data,
                    fromShop = CanPurchase,
                    storeType = store,
                    idx = idx,
                    isValidResource = valid,
                }
            );
            return;
        }
        if (itemConsumableType == ItemConsumableType.ITEM_EMBLEM)
        {
            var currency = data.currency switch
            {
                PFConstants.HERO_ESSENCE => CurrencyType.HERO_ESSENCE,
                PFConstants.GEM => CurrencyType.GEM,
                _ => CurrencyType.GOLD,
            };
            OpenEmblemChoice(store, cost, currency, CanPurchase);
            return;
        }
        UIManager.ShowDialog(
            UIDialogName.PopupItemInfo,
            new PopupItemInfo.Param
            {
                itemConsumableType = itemConsumableType,
                itemRewardType = itemRewardType,
                action = CanPurchase ? action : PopupItemInfo.Action.NONE,
                idx = idx,
                isLimited = false,
                amountOwned = data.quantity,
                shop_quantity = data.quantity,
                isValidResource = valid,
                shopType = store,
                dungeonData = data,
                itemSprite = img_item.Sprite,
            }
        );
    }
}
