/*
 * Shows a tier as its localized name in the tier's colour, followed by one star per division. Each
 * way of loading ends in the overload taking two numbers, which writes the text and rebuilds the
 * star row. Layout assigns both, so it has to run before a load.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>A tier's name in the tier's colour, with a row of division stars.</summary>
public sealed class HeroTierInfoComp : View
{
    const int MostStars = 5;

    Text txt_tier = null!;
    RowList<Image> stars = null!;

    /// <summary>
    /// Zero, negatives and numbers above 5 fall to the common term, so a lookup here cannot fail.
    /// </summary>
    public static string TermOf(int tier) =>
        tier switch
        {
            1 => "UI_RARE",
            2 => "UI_EPIC",
            3 => "UI_LEGENDARY",
            4 => "UI_IMMORTAL",
            5 => "UI_ULTIMATE",
            _ => "UI_COMMON",
        };

    public void LoadTier(ConfigHeroRecord config) => LoadTier((int)config.GetHeroRarity, 0);

    public void LoadTier(HeroTierComp comp) =>
        LoadTier(
            comp.tier,
            Math.Min(comp.division, GameConfigManager.ConfigHeroLevelCap.GetMaxDivisonByTier(comp.tier))
        );

    /// <summary>
    /// Previews the step after the portrait's present tier and division; the portrait itself is
    /// left unchanged.
    /// </summary>
    public void LoadNextTier(HeroTierComp comp)
    {
        var (tier, division) = GameFormula.GetNextAscendTierDivision(comp.tier, comp.division, false);
        LoadTier(tier, division);
    }

    public void LoadTier(int tier, int division)
    {
        txt_tier.Value = Localization.Get(TermOf(tier));
        txt_tier.Color = GameColorUtils.GetItemColorByRarity((ItemRarity)tier, 1f);
        stars.Clear();
        // The clamp bounds the row: a division of 7 adds five stars, and -1 adds none.
        for (var star = 0; star < Math.Clamp(division, 0, MostStars); star++)
            stars.Add();
    }

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out txt_tier, Lettering.Label),
                Ui.Row()
                    .Gap(-4f)
                    .Rows(out stars, Ui.Image(Resources.Load<Sprite>("Sprites/Currencies/icon_star")).Size(40f))
            )
            .Gap(12f);
}
