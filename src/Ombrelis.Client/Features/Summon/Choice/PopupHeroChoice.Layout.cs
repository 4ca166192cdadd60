/*
 * Builds the dialog from top to bottom: the two rarity slots, the race and class toggles, the hero
 * grid and the save button. Building it fills the fields that Shown and Setup use, so neither can
 * run before it.
 */
namespace Ombrelis.Features.Summon;

public sealed partial class PopupHeroChoice
{
    /// <summary>
    /// The grid takes its height in view from this too: 3 × (150 + 12) + 150 / 2 = 561.
    /// </summary>
    const float CellSize = 150f;

    RowList<HeroTierComp> pnl_heroes_list = null!;
    HeroTierComp heroSelectComp = null!;
    HeroTierComp heroEpicSelectComp = null!;
    SceneObject fxSelectHero = null!;
    SceneObject fxSelectHeroEpic = null!;
    SceneObject pnlToggleRace = null!;
    SceneObject pnlHeroSelected = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_HERO_CHOICE",
            onClose: CloseDialog,
            Ui.Row(
                    Slot("btn_slot_legendary", ItemRarity.Legendary, out heroSelectComp, out fxSelectHero),
                    Slot("btn_slot_epic", ItemRarity.Epic, out heroEpicSelectComp, out fxSelectHeroEpic),
                    Skin.Caption("UI_HERO_CHOICE_DESC").Grow()
                )
                .Gap(20f)
                .Bind(out pnlHeroSelected),
            Ui.Stack(HeroFilters.Races(TriggerSortRace, out _)).Bind(out pnlToggleRace),
            HeroFilters.Classes(TriggerSortClass, out _),
            HeroFilters.ChoiceGrid(CellSize, out pnl_heroes_list),
            Skin.PrimaryButton("btn_hero_choice_save", "UI_SAVE", OnClickedSave)
        );

    /// <summary>
    /// The rarity travels as an int and is cast back in OnClickedSelectSlotRarity, which runs Setup
    /// again for it.
    /// </summary>
    Node Slot(string name, ItemRarity rarity, out HeroTierComp portrait, out SceneObject fx) =>
        HeroFilters.ChosenHero(out portrait, out fx).Name(name).OnClick(() => OnClickedSelectSlotRarity((int)rarity));
}
