/*
 * Builds the choice dialog from top to bottom: the chosen hero's card, the race and class filters,
 * the grid and the save button. Layout binds the fields that Setup and OnSelectHero then fill.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupHeroGrowthChoice
{
    const float CellSize = 150f;

    RowList<HeroTierComp> pnl_heroes_list = null!;
    HeroTierComp heroSelectComp = null!;
    SceneObject fxSelectHero = null!;
    Button btnSave = null!;

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Row(HeroFilters.ChosenHero(out heroSelectComp, out fxSelectHero)),
            HeroFilters.Races(TriggerSortRace, out _),
            HeroFilters.Classes(TriggerSortClass, out _),
            HeroFilters.ChoiceGrid(CellSize, out pnl_heroes_list),
            Skin.PrimaryButton("btn_growth_choice_save", "UI_SAVE", OnClickedSave).Bind(out btnSave)
        );
}
