namespace Ombrelis.Features.PvP;

public sealed partial class UIInfinityColosseumRewardHero
{
    public RowList<ColosseumHeroRewardRow> content = null!;
    Text txtGlory = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Skin.Label("UI_COLOSSEUM_HERO_REWARDS"),
                        Ui.Spacer(),
                        Skin.Icon("crown", 48f),
                        Skin.Label(out txtGlory).Tint(Palette.Gold)
                    )
                    .Gap(10f),
                Skin.Caption("UI_COLOSSEUM_HERO_REWARDS_INFO"),
                Ui.ScrollSideways(Ui.Row().Gap(12f).Rows(out content)).Height(360f)
            )
            .Gap(10f)
            .Name("UIInfinityColosseumRewardHero");
}
