namespace Ombrelis.Features.Offers;

/// <summary>One group of the wheel's prizes, with its chance; an empty cell stands for a prize not chosen yet.</summary>
public sealed partial class GachaGridItemContentReward : View
{
    public void SetData(string context, string percent, List<CustomItemReward> items)
    {
        txtContext.Value = Localization.Get(context);
        txtContext.Color = ColourOf(context);
        txtPercent.Value = percent;
        listItemRW.Show(items, (cell, item) => OfferCells.Show(cell, OfferCells.DetailOf(item)));
    }

    /// <summary>Red for the top prize, yellow for the medium ones, magenta for the rest.</summary>
    public static Color ColourOf(string context) =>
        context switch
        {
            "UI_GACHA_HIGH_PERCENT" => new(1f, 0f, 0f, 1f),
            "UI_GACHA_MEDIUM_PERCENT" => new(1f, 1f, 0f, 1f),
            _ => new(1f, 0f, 1f, 1f),
        };
}
