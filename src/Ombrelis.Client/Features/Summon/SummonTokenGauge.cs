using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>
/// The summon-token gauge of the tavern and the portal: how far the token step is filled, and the picture of what it
/// pays. Each owner decides which card a step shows; the gauge fills the bar and lays out the hourly items.
/// </summary>
public sealed class SummonTokenGauge : View
{
    /// <summary>Every this many tokens the gauge pays a legendary card, and past the first the second table runs.</summary>
    public const int LegendaryEvery = 500;

    Slider sldFillSummonToken = null!;
    Text txtProgressSummonToken = null!;
    Image imgSummonBonus = null!;
    Text txtSummonBonusQuantity = null!;
    Text txtSummonBonusDesc = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.Plate(Plates.Well with { Radius = 24f }),
                        Ui.Image(out imgSummonBonus).Stretch(8f),
                        Skin.Label(out txtSummonBonusQuantity).FontSize(32f).At(Anchor.BottomRight, -6f, 2f)
                    )
                    .Size(120f),
                Ui.Column(
                        Ui.Row(
                                Skin.Label("UI_SUMMON_TOKENS").FontSize(36f),
                                Ui.Spacer(),
                                Skin.Small(out txtSummonBonusDesc)
                            )
                            .Gap(10f),
                        Ui.Stack(
                                Skin.Bar(out sldFillSummonToken, Plates.Violet),
                                Skin.Small(out txtProgressSummonToken).At(Anchor.Center)
                            )
                            .Height(52f)
                    )
                    .Gap(8f)
                    .Grow()
            )
            .Gap(20f)
            .Padding(20f)
            .Background(Plates.Card);

    /// <summary>Fills the bar for <paramref name="value"/> tokens; gives the step they stand on and its range's end.</summary>
    public (ConfigSummonBonusRecord? Step, int End) Fill(int value)
    {
        var table =
            value < LegendaryEvery ? GameConfigManager.configSummonBonus : GameConfigManager.configSummonBonusT2;
        var round = ConfigSummonBonus.SumTokenRecords;
        var (start, end) = table.GetMinMaxTokenGauge(value);
        var done = (round > 0 ? value % round : value) - start;
        var range = end - start;
        // A step of no width, which only a broken table gives, stands full rather than dividing by nothing.
        sldFillSummonToken.Value = range > 0 ? (float)done / range : 1f;
        txtProgressSummonToken.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, range);
        return (table.GetConfigByTotalToken(value), end);
    }

    /// <summary>The hourly items a step pays; where it pays several, the last one shows.</summary>
    public void ShowHours(ConfigSummonBonusRecord step)
    {
        txtSummonBonusQuantity.Value = "";
        var sprites = SpriteResource.Instance.OrNull();
        foreach (
            var (amount, item, span) in (ReadOnlySpan<(int, ItemConsumableType, string)>)
                [
                    (step.gold24Hours, ItemConsumableType.GOLD_24_HOURS, "24 "),
                    (step.heroEssence8Hours, ItemConsumableType.HERO_ESSENCE_8_HOURS, "8 "),
                    (step.heroExp24Hours, ItemConsumableType.HERO_EXP_24_HOURS, "24 "),
                ]
        )
        {
            if (amount <= 0)
                continue;
            imgSummonBonus.Sprite = sprites?.GetItemConsumable(item);
            txtSummonBonusDesc.Value = span + Localization.Get("UI_HOURS");
            txtSummonBonusQuantity.Value = amount >= 2 ? amount.ToString(CultureInfo.InvariantCulture) : "";
        }
    }

    /// <summary>A card in place of the hourly item's picture and hours; the quantity stays unless told otherwise.</summary>
    public void ShowCard(ItemConsumableType item, bool clearQuantity = false)
    {
        imgSummonBonus.Sprite = SpriteResource.Instance.OrNull()?.GetItemConsumable(item);
        txtSummonBonusDesc.Value = "";
        if (clearQuantity)
            txtSummonBonusQuantity.Value = "";
    }
}
