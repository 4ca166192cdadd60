/*
 * Lays out the popularity popup and binds the controls that its logic works with. From top to
 * bottom come the title, four mode tabs, the level button with the refresh time, the lists and the
 * back button. The hero list, the team list and the level drop-down share one stack, and the logic
 * decides which of them is active. All the tabs report to the same handler, which reads the
 * toggles' state to learn which one is on.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class PopupPopularity
{
    /// <summary>
    /// Starts on, and the loading code never reads it: the ranking over all modes is what it falls
    /// back to when none of the other three toggles is on.
    /// </summary>
    Toggle toggleAll = null!;
    Toggle toggleCampaign = null!;
    Toggle toggleTower = null!;
    Toggle toggleArena = null!;
    /// <summary>
    /// The hero list with its well. It starts visible and the team list hidden, but Shown sets both
    /// from the requested type on every opening.
    /// </summary>
    SceneObject UIHeroGO = null!;
    SceneObject UITeamGO = null!;
    RowList<PopularHeroRow> contentListHeroes = null!;
    RowList<PopularTeamRow> contentListTeam = null!;
    /// <summary>
    /// The drop-down's rows, filled anew each time it opens. The list's own scene object is what
    /// gets shown and hidden, so it needs no separate panel field.
    /// </summary>
    RowList<LevelBandRow> contentLevel = null!;
    /// <summary>
    /// The button that opens the drop-down, active only for the campaign and the tower, the two
    /// modes split into level bands.
    /// </summary>
    SceneObject levelGO = null!;
    Text txtTitle = null!;
    Text txtTimeRefreshed = null!;
    Text txtCurrentLevel = null!;

    /// <summary>
    /// The drop-down comes last in its stack, after both lists, and sits at the top left corner,
    /// just below the level button's row. It starts hidden, so the popup opens with a closed
    /// drop-down.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Night),
                Ui.Column(
                        Ui.Text(out txtTitle, Lettering.Title).Height(170f),
                        Skin.TabRow(
                                Skin.TabToggle(
                                    "tab_all",
                                    "UI_POPULARITY_ALL",
                                    true,
                                    OnToggleChanged,
                                    out toggleAll,
                                    out _
                                ),
                                Skin.TabToggle(
                                    "tab_campaign",
                                    "UI_CAMPAIGN",
                                    false,
                                    OnToggleChanged,
                                    out toggleCampaign,
                                    out _
                                ),
                                Skin.TabToggle("tab_tower", "UI_TOWER", false, OnToggleChanged, out toggleTower, out _),
                                Skin.TabToggle("tab_arena", "UI_ARENA", false, OnToggleChanged, out toggleArena, out _)
                            )
                            .Padding(30f, 0f),
                        Ui.Row(
                                Ui.Stack(
                                        Ui.Plate(Plates.Groove),
                                        Ui.Row(
                                                Ui.Text(out txtCurrentLevel, Lettering.Label).FontSize(34f),
                                                Skin.Icon("next", 48f).Rotate(-90f)
                                            )
                                            .Gap(12f)
                                    )
                                    .Name("btn_level")
                                    .Size(420f, 96f)
                                    .OnClick(OnClickedChangeLevel)
                                    .Bind(out levelGO),
                                Ui.Spacer(),
                                Ui.Text(out txtTimeRefreshed, Lettering.Small).Tint(Palette.Muted)
                            )
                            .Padding(30f, 0f)
                            .Height(100f),
                        Ui.Stack(
                                Skin.Well(Ui.Scroll(Ui.Column().Gap(14f).Rows(out contentListHeroes)))
                                    .Bind(out UIHeroGO),
                                Skin.Well(Ui.Scroll(Ui.Column().Gap(14f).Rows(out contentListTeam)))
                                    .Bind(out UITeamGO)
                                    .Hidden(),
                                Ui.Column()
                                    .Gap(8f)
                                    .Padding(12f)
                                    .Background(Plates.Bubble)
                                    .Rows(out contentLevel)
                                    .Width(440f)
                                    .At(Anchor.TopLeft, 0f, 0f)
                                    .Hidden()
                            )
                            .Padding(30f, 0f)
                            .Grow(),
                        Ui.Row(Skin.BackButton(CloseDialog), Ui.Spacer()).Padding(30f, 24f).Background(Plates.Strip)
                    )
                    .Gap(14f)
            )
            .Name("PopupPopularity");
}
