namespace Ombrelis.Features.Stores;

/// <summary>What every store cell lays over its good, and its price tag: the store dialog's and the store page's alike.</summary>
public static class StoreCellParts
{
    /// <summary>The good's picture with the race mark, the bought mark, the discount badge and the hint dot over it.</summary>
    public static Node Goods(
        float size,
        out ItemDetailsComp item,
        out Image race,
        out SceneObject bought,
        out Text saleOffText,
        out SceneObject saleOff,
        out SceneObject hint
    ) =>
        Ui.Stack(
                Skin.Item(out item, size),
                Ui.Image(out race).Size(60f).At(Anchor.BottomLeft, 8f, 8f).PassThrough().Hidden(),
                Ui.Plate(Plates.Shade with { Radius = 24f })
                    .PassThrough()
                    .Add(Skin.Icon("check", 96f))
                    .Name("bought_mark")
                    .Bind(out bought)
                    .Hidden(),
                Ui.Stack(Ui.Plate(Plates.Red with { Radius = 20f }), Ui.Text(out saleOffText, Lettering.Small))
                    // Off the left edge, below the middle: a timed good writes its hours on a ribbon along the top.
                    .Size(116f, 74f)
                    .At(Anchor.Left, -18f, -24f)
                    .PassThrough()
                    .Bind(out saleOff)
                    .Hidden(),
                Ui.Plate(Plates.Red.Round()).Size(44f).At(Anchor.TopRight, 6f, 6f).PassThrough().Bind(out hint).Hidden()
            )
            .Size(size);

    public static Node PriceTag(out Image currency, out Text price) =>
        Ui.Row(Ui.Image(out currency).Size(52f), Ui.Text(out price, Lettering.Label).FontSize(38f))
            .Gap(8f)
            .Padding(new(10f, 4f, 22f, 4f))
            .Background(Plates.Groove)
            .Hug();

    /// <summary>
    /// Greys a bought good's picture, its hero and his shard mark, and hides its price, its buttons taking no taps; an
    /// unbought one as it was.
    /// </summary>
    public static void MarkBought(
        bool bought,
        ItemDetailsComp item,
        Text price,
        Image currency,
        SceneObject priceTag,
        SceneObject mark,
        Button tap
    )
    {
        price.SceneObject.SetActive(!bought);
        currency.SceneObject.SetActive(!bought);
        mark.SetActive(bought);
        var grey = bought ? SpriteResource.Instance.UIGrayScale : null;
        foreach (var picture in (Image[])[item.img_item, item.imgHeroAvatar, item.img_type])
            picture.Material = grey;
        tap.Interactable = !bought;
        item.button.Interactable = !bought;
        priceTag.SetActive(!bought);
    }
}
