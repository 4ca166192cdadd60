namespace Ombrelis.Features.Stores;

/// <summary>A good of a coin store, which may be a hero or a hero's shards, drawn as the hero's portrait.</summary>
public abstract class UIStoreHeroGoodsComp : UIStoreGoodsComp
{
    public Image imgHeroAvatar = null!;
    public Image imgHeroFrame = null!;
    public Image imgHeroShard = null!;
    public SceneObject pnlHeroItem = null!;

    /// <summary>Whether the store draws its hero goods as heroes; the clan's shows every good by its icon.</summary>
    protected virtual bool DrawsHeroes => true;

    protected sealed override IEnumerable<Node> OverGoods() =>
        [HeroItem(out pnlHeroItem, out imgHeroAvatar, out imgHeroFrame, out imgHeroShard), .. Badges()];

    /// <summary>What the store lays over the good besides the hero's portrait.</summary>
    protected virtual IEnumerable<Node> Badges() => [];

    protected override IEnumerable<Image> Greyed => [img_item, imgHeroAvatar, imgHeroShard];

    protected void ShowGoods(string itemId, int quantity, string quantityText)
    {
        amount = quantity;
        txt_quantity.Value = quantityText;
        if (DrawsHeroes && IsHero(itemId))
        {
            (itemConsumableType, itemRewardType) = (
                itemId.Contains("shard_") ? ItemConsumableType.HERO_SHARD : ItemConsumableType.NONE,
                ItemRewardType.HERO
            );
            ShowHero(itemId, pnlHeroItem, imgHeroAvatar, imgHeroFrame, imgHeroShard);
            return;
        }
        pnlHeroItem.SetActive(false);
        ShowIcon(itemId);
    }
}
