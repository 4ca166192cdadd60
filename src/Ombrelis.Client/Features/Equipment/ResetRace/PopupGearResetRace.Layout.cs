/*
 * Builds the widgets of the race reset dialog and binds them to the fields that the rest of the
 * class drives. Two blocks share the dialog: contentResetRace, with the race cells and the heroes
 * in need, and contentResetStats, with the bonus now and the bonus drawn. Setup shows one of the
 * two by the piece's tier, and the Enter methods switch the buttons, the scroll row and the two
 * race rows.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupGearResetRace
{
    const float RaceCell = 120f;

    /// <summary>
    /// The widget fields are null until Layout has run and filled them through its out arguments,
    /// so nothing may touch them earlier.
    /// </summary>
    SceneObject contentResetRace = null!;
    SceneObject contentResetStats = null!;
    SceneObject pnlRace = null!;
    SceneObject pnlRacePlaceholder = null!;
    RowList<HeroTierComp> pnlHeroes = null!;
    SceneObject pnlEmptyHero = null!;
    SceneObject pnlScrollOwn = null!;
    Text txtHeroesNeedDesc = null!;
    Text txtCurrentBonusStat = null!;
    Text txtTargetBonusStat = null!;
    Button btnChangeRace = null!;
    SceneObject btnAbandon = null!;
    SceneObject btnSave = null!;
    Text txtScrollOwned = null!;
    Text txtPrice = null!;
    Text txtTitle = null!;
    GearComp curGearView = null!;
    /// <summary>
    /// These three lists run in parallel: one position means the same race in all of them. Setup
    /// reads them at the index that remappedRace holds for a race, so the values there must match
    /// the order of its keys. Cells are only ever appended, which makes one Layout run per dialog
    /// instance a precondition.
    /// </summary>
    readonly List<Toggle> toggles = [];
    readonly List<Image> raceIcons = [];
    readonly List<SceneObject> placeholders = [];

    /// <summary>
    /// Both race rows are stacked in the same place and take turns: EnterStartUp shows the
    /// placeholders, EnterSpinning the toggles.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
            out txtTitle,
            OnCloseClicked,
            Ui.View(out curGearView),
            Ui.Column(
                    Ui.Stack(
                            Ui.Row(Races(RaceToggle)).Gap(10f).Bind(out pnlRace),
                            Ui.Row(Races(RacePlaceholder)).Gap(10f).Bind(out pnlRacePlaceholder)
                        )
                        .Height(RaceCell + 10f),
                    Skin.Caption(out txtHeroesNeedDesc).Tint(Palette.Muted),
                    Skin.Well(
                        Ui.Stack(
                                Ui.ScrollSideways(Ui.Row().Gap(12f).Padding(10f).Rows(out pnlHeroes)).Height(200f),
                                Skin.Caption("UI_NO_HERO_IN_NEED").Tint(Palette.Muted).Bind(out pnlEmptyHero)
                            )
                            .Height(200f)
                    )
                )
                .Gap(16f)
                .Bind(out contentResetRace),
            Skin.Paper(
                    Skin.Body("UI_GEAR_BONUS_NOW"),
                    Skin.Body(out txtCurrentBonusStat),
                    Skin.Body("UI_GEAR_BONUS_DRAWN"),
                    Skin.Body(out txtTargetBonusStat)
                )
                .Bind(out contentResetStats),
            Ui.Row(
                    Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.RESET_SCROLL)).Size(90f),
                    Skin.Label(out txtScrollOwned),
                    Skin.Label(out txtPrice)
                )
                .Gap(14f)
                .Bind(out pnlScrollOwn),
            Skin.Buttons(
                Skin.Button("btn_abandon", Plates.Red, OnAbandonClicked, Skin.Label("UI_ABANDON")).Bind(out btnAbandon),
                Skin.Button("btn_save", Plates.Blue, OnSaveClicked, Skin.Label("UI_SAVE")).Bind(out btnSave)
            ),
            Skin.PrimaryButton("btn_reset", "UI_RESET", OnClickedReset, out btnChangeRace)
        );

    /// <summary>
    /// Both rows are built from the same keys in the same order, which is what lets one index serve
    /// toggles and placeholders alike.
    /// </summary>
    static Node[] Races(Func<ERace, Node> cell) => [.. GRRAnimState.remappedRace.Keys.Select(cell)];

    Node RaceToggle(ERace race)
    {
        var name = race.ToString().ToLowerInvariant();
        var cell = Ui.Toggle(
                name,
                Ui.Plate(Plates.Well.Round()),
                Ui.Plate(Plates.Gold.Round()),
                Ui.Image(out Image icon, SpriteResource.Instance.GetHeroRaceSprite(race.ToString())).Stretch(14f)
            )
            .Size(RaceCell)
            .Bind(out Toggle toggle);
        // The toggle and its icon are added together, because SetCurrentIdxRace switches the
        // toggle and greys the icon by one shared index.
        toggles.Add(toggle);
        raceIcons.Add(icon);
        return cell;
    }

    /// <summary>
    /// The half-transparent twin of a race toggle, with no toggle of its own to switch.
    /// </summary>
    Node RacePlaceholder(ERace race)
    {
        var cell = Ui.Plate(
                Plates.Well.Round(),
                Ui.Image(SpriteResource.Instance.GetHeroRaceSprite(race.ToString())).Stretch(14f).Alpha(0.5f)
            )
            .Name(race.ToString().ToLowerInvariant() + "_placeholder")
            .Size(RaceCell)
            .Bind(out SceneObject placeholder);
        placeholders.Add(placeholder);
        return cell;
    }
}
