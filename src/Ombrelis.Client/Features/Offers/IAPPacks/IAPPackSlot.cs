namespace Ombrelis.Features.Offers;

/// <summary>One daily offer: its store product's contents, the purchases left and the price; a tap reviews it.</summary>
public sealed partial class IAPPackSlot : PackSlot
{
    const string VipExp = "vipExp";

    GiftPack? _rewardWithVipPoint;

    /// <summary>The slot never takes a pack without the review; a free pack is claimed from the review's confirm.</summary>
    public bool IsFree => false;

    protected override bool Show(ConfigIAPPackRecord config)
    {
        ImagePackIcon.SceneObject.SetActive(false);
        RawImagePackIcon.SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        GiftPack shown;
        if (!SoldInTheStore(config))
        {
            ShowIcon();
            _rewardWithVipPoint = config.ConvertToGiftPack(0);
            shown = config.ConvertToGiftPack(0);
        }
        else if (PFCatalog.FindCatalogItem(config.productId) is not { } bundle)
        {
            Log.Error("Catalog " + config.productId + " is not exist");
            _rewardWithVipPoint = null;
            SceneObject.SetActive(false);
            return false;
        }
        else
        {
            _rewardWithVipPoint = GameShareUtils.ConvertCatalogContainerToGiftPack(bundle);
            shown = GameShareUtils.ConvertCatalogContainerToGiftPack(bundle);
            if (string.IsNullOrEmpty(bundle.ItemImageUrl))
                ShowIcon();
            else
                DynamicAssetsManager.Instance.GetTextureUrl(
                    bundle.ItemImageUrl,
                    texture =>
                    {
                        if (texture is null || !this.IsAlive())
                            return;
                        RawImagePackIcon.Sprite = texture;
                        RawImagePackIcon.SceneObject.SetActive(true);
                    }
                );
        }
        // The VIP points show in the review only.
        if (config.vipPoint > 0)
            shown.PrimitiveInts?.Remove(VipExp);
        RewardView.giftPack = shown;
        // The store's price of the product, or the row's own where the store sells none.
        TextPrice.Value = PurchaseManager.GetStringPrice(config.productId, config.price);
        ImageNotify.SetActive(false);
        return true;
    }

    // The price reads under the purchases left, on the slot's button.
    protected override void Shown()
    {
        TextNote.Value += "\n" + TextPrice.Value;
        TextPrice.SceneObject.SetActive(false);
    }

    /// <summary>A pack without a store product of its own; the free one is sold by no store.</summary>
    static bool SoldInTheStore(ConfigIAPPackRecord config) => config.productId is not ("" or "FREE");

    void ShowIcon()
    {
        ImagePackIcon.Sprite = Resources.Load<Sprite>($"Sprites/Offers/{Config.icon}");
        ImagePackIcon.SceneObject.SetActive(true);
    }

    /// <summary>Puts the glow on the cells that hold hero shards, and takes it off the others.</summary>
    public void MarkShards(List<SceneObject> effects) =>
        RewardView.ForEach(cell =>
        {
            if (cell.Item is not { isShardItem: true })
            {
                cell.effect?.Destroy();
                cell.effect = null;
                return;
            }
            cell.effect ??= OfferCells.HeroEffect(cell);
            effects.Add(cell.effect);
        });

    public void OnTap() => Review(_rewardWithVipPoint ?? new());
}
