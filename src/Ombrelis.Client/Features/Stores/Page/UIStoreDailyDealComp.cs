namespace Ombrelis.Features.Stores;

/// <summary>
/// A daily deal on the store page, at the price the server charges. An emblem is chosen and bought here; a tap on any
/// other good does nothing.
/// </summary>
public sealed class UIStoreDailyDealComp : UIStoreGoodsComp
{
    public SceneObject rootContent = null!;

    /// <summary>A row's ornament, which the first cell of each row carries when the layout gives it one.</summary>
    public SceneObject? img_decor;
    public Transform? clone_root;
    public Text txt_sale_off = null!;
    public SceneObject sale_off = null!;
    public Text txtItemDesc = null!;
    public SceneObject pnlItemDesc = null!;
    public SceneObject Notify = null!;
    public Image raceIcon = null!;

    PFShopDailyDealData data = new();
    int goldCost;
    int gemCost;
    int heCost;

    protected override IEnumerable<Node> OverGoods() =>
        [
            // Where the cell's goods stand, which a row's ornament lines up with.
            Ui.Stack().Stretch().PassThrough().Bind(out rootContent),
            ItemDesc(out pnlItemDesc, out txtItemDesc),
            RaceMark(out raceIcon),
            SaleBadge(out txt_sale_off, out sale_off),
            HintDot(out Notify),
        ];

    public void LoadUI(int index, PFShopDailyDealData good, bool bought, Transform content, PopupItemInfo.Action onTap)
    {
        (idx, data, action, amount) = (index, good, onTap, good.quantity);
        if (img_decor is { } decor)
        {
            decor.SetActive(index % 4 == 0);
            clone_root = content;
            After(0.1f, SwitchDecorPos);
        }
        txt_quantity.Value = PlainQuantity(good.quantity);
        (gemCost, goldCost, heCost) = (
            StorePrices.Sale(StoreType.DAILY_DEAL, good.gemCost, good.saleOff),
            StorePrices.Sale(StoreType.DAILY_DEAL, good.goldCost, good.saleOff),
            StorePrices.Sale(StoreType.DAILY_DEAL, good.heCost, good.saleOff)
        );
        // The order in which the server takes them: gold, then gems, then hero essence.
        var (currency, price) =
            goldCost >= 1 ? (CurrencyType.GOLD, goldCost)
            : gemCost >= 1 ? (CurrencyType.GEM, gemCost)
            : (CurrencyType.HERO_ESSENCE, heCost);
        ShowPrice(Sprites.GetIconCurrency(currency, noFrame: true), price);
        UpdatePriceColor();
        ShowIcon(good.itemId, pnlItemDesc, txtItemDesc);
        ActivePurchased = bought;
        ShowSaleOff(sale_off, txt_sale_off, good.saleOff);
        // A reused cell drops the mark of the good it showed before.
        raceIcon.SceneObject.SetActive(false);
        if (good.itemId.StartsWith("Gear_", StringComparison.Ordinal) && good.GuaranteeRaceBonus == 1)
            ShowRace(raceIcon, ERace.All);
        ShowGearHint(Notify, good.itemId, bought);
    }

    /// <summary>Lines the row's ornament up with the cell, once the grid has placed it.</summary>
    public void SwitchDecorPos()
    {
        if (img_decor is not { } decor || !rootContent.IsAlive())
            return;
        var at = decor.Transform.Position;
        decor.Transform.Position = at with { X = rootContent.Transform.Position.X };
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

    public override void UpdatePriceColor()
    {
        var wallet = player?.Currency;
        if (goldCost >= 1)
            PaintPrice(wallet?.Gold ?? 0, goldCost);
        else if (heCost >= 1)
            PaintPrice(wallet?.HeroEssence ?? 0, heCost);
        else if (gemCost >= 1)
            PaintPrice(wallet?.Gem ?? 0, gemCost);
    }

    public override void OnItemClick()
    {
        if (itemConsumableType != ItemConsumableType.ITEM_EMBLEM || itemRewardType == ItemRewardType.GEAR)
            return;
        var gems = gemCost >= 1;
        OpenEmblemChoice(StoreType.DAILY_DEAL, gems ? gemCost : goldCost, gems ? CurrencyType.GEM : CurrencyType.GOLD);
    }
}
