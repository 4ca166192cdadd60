namespace Ombrelis.Features.Offers;

public sealed partial class PopupHeroGrowthChoice
{
    const float CellSize = 150f;

    RowList<HeroTierComp> pnl_heroes_list = null!;
    HeroTierComp heroSelectComp = null!;
    SceneObject fxSelectHero = null!;
    Button btnSave = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_HERO_GROWTH_CHOICE",
            onClose: CloseDialog,
            Ui.Row(
                    HeroFilters.ChosenHero(out heroSelectComp, out fxSelectHero),
                    Skin.Caption("UI_HERO_GROWTH_CHOICE_DESC").Width(0f).Grow()
                )
                .Gap(20f),
            HeroFilters.Races(TriggerSortRace, out _),
            HeroFilters.Classes(TriggerSortClass, out _),
            HeroFilters.ChoiceGrid(CellSize, out pnl_heroes_list),
            Skin.PrimaryButton("btn_growth_choice_save", "UI_SAVE", OnClickedSave).Bind(out btnSave)
        );
}
