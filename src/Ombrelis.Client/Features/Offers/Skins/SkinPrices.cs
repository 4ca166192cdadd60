using System.Globalization;

namespace Ombrelis.Features.Offers;

/// <summary>The skin shop's reading of its prices and offers, shared by the tab and the offer dialog.</summary>
public static class SkinPrices
{
    public const string FallbackBanner = "img_banner_corrupted_ares";

    /// <summary>The percent a discount takes off, from prices like "9.99$" rounded to whole numbers, halves to even.</summary>
    public static int DiscountPercent(string price, string priceDiscount)
    {
        var (full, cut) = (Whole(price), Whole(priceDiscount));
        return full == 0 ? 0 : (int)Math.Round((full - cut) / full * 100.0, MidpointRounding.ToEven);
    }

    static double Whole(string price) =>
        price.Length > 1
        && double.TryParse(price[..^1], NumberStyles.Number, CultureInfo.InvariantCulture, out var value)
            ? Math.Round(value, MidpointRounding.ToEven)
            : 0;

    public static bool IsOfferActive(string skinCatalogId) =>
        GameManager.PlayerMe?.Data.KeyEventOffer.EventSkinOffer.IsActive(skinCatalogId) == true;

    public static SkinOfferConfig? OfferOf(string skinCatalogId) =>
        GameManager.PlayerMe?.Data.KeyEventOffer.EventSkinOffer.GetSkinOfferbySkinCatalogId(skinCatalogId);

    public static Sprite? Banner(string bannerName) =>
        SpriteResource.Instance.GetSprite(bannerName) ?? SpriteResource.Instance.GetSprite(FallbackBanner);

    /// <summary>"Ends in", the separator, and the time left in the given colour.</summary>
    public static string EndsIn(int seconds, string separator, string colour) =>
        Localization.Get("UI_ENDS_IN")
        + $"{separator}<color={colour}>{Utils.GetStringTimeByTotalSeconds(seconds)}</color>";

    /// <summary>The full price beside the discount, struck through.</summary>
    public static Node Struck(Node price) =>
        Ui.Stack(
                price,
                Ui.Plate(Plates.Red with { Radius = 2f })
                    .Anchors(new(0f, 0.5f), new(1f, 0.5f), new(-6f, 0f, -6f, 0f))
                    .Height(5f)
                    .Float()
                    .PassThrough()
            )
            .Hug();

    public static int SecondsTo(DateTime end) => Math.Max(0, (int)(end - UtcTime.Now).TotalSeconds);
}
