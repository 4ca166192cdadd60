namespace Ombrelis.Features.Offers;

/// <summary>One group of the wheel's prizes, with its chance; an empty cell stands for a prize not chosen yet.</summary>
public sealed partial class GachaGridItemContentReward : View
{
    public void SetData(string context, string percent, List<CustomItemReward> items)
    {
        txtContext.Value = Localization.Get(context);
        txtContext.Color = context switch
        {
            "UI_GACHA_HIGH_PERCENT" => Palette.Bad,
            "UI_GACHA_MEDIUM_PERCENT" => Palette.Gold,
            _ => Palette.Violet,
        };
        txtPercent.Value = percent;
        listItemRW.Show(items, (cell, item) => OfferCells.Show(cell, OfferCells.DetailOf(item)));
    }
}
