/*
 * Lays out a heading above a sideways strip of hero rewards, whose rows Setup fills through the
 * bound content field.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIInfinityColosseumRewardHero
{
    public RowList<ColosseumHeroRewardRow> content = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Label("UI_COLOSSEUM_HERO_REWARDS"),
                Ui.ScrollSideways(Ui.Row().Gap(12f).Rows(out content)).Height(360f)
            )
            .Gap(10f)
            .Name("UIInfinityColosseumRewardHero");
}
