namespace Ombrelis.Features.Offers;

public sealed partial class PopupHeroGrowthChoice
{
    const float CellSize = 150f;

    RowList<HeroTierComp> pnl_heroes_list = null!;
    HeroTierComp heroSelectComp = null!;
    SceneObject fxSelectHero = null!;
    SceneObject btnSave = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_HERO_GROWTH_CHOICE",
            onClose: CloseDialog,
            Ui.Row(
                    Ui.Stack(
                            Skin.Rays().Size(240f).PassThrough().Bind(out fxSelectHero).Hidden(),
                            Ui.View(out heroSelectComp).Size(170f)
                        )
                        .Size(190f),
                    Skin.Caption("UI_HERO_GROWTH_CHOICE_DESC").Width(0f).Grow()
                )
                .Gap(20f),
            HeroFilters.Races(TriggerSortRace, out _),
            HeroFilters.Classes(TriggerSortClass, out _),
            Skin.Well(
                Ui.Scroll(
                        Ui.Grid(5)
                            .Cells(CellSize, CellSize)
                            .Gap(12f)
                            .Rows(out pnl_heroes_list, Ui.View<HeroTierComp>().Size(CellSize))
                    )
                    .Height(3 * CellSize + 40f)
            ),
            Skin.PrimaryButton("btn_growth_choice_save", "UI_SAVE", OnClickedSave).Bind(out btnSave)
        );
}
