/*
 * Lays out the defence panel, the order panel nested in it and the rows of that order panel.
 * Layout fills the fields through out parameters, so they are usable only once it has run. The
 * formation panel and the order panel take turns: OnAdjustOrderClick shows the second and hides
 * the first, and ShowAgain reverses it. Rows are not built here; LoadFormation and the order
 * panel's OnEnable create them through content.Show.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UITournamentFormation
{
    public RowList<UIFormationComp> content = null!;
    /// <summary>
    /// Starts hidden, and OnAdjustOrderClick sets its gameMode before activating it, because its
    /// OnEnable reads the mode to choose the teams.
    /// </summary>
    public UITournamentAdjustOrder uiAdjustOrder = null!;
    /// <summary>
    /// Covers the card only. The order panel is its sibling in the stack, so switching this object
    /// off does not hide the order panel with it.
    /// </summary>
    SceneObject formationPanel = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Card(
                        Ui.Column(
                                Ui.Column().Gap(12f).Rows(out content).Name("defence_teams"),
                                Skin.SecondaryButton("btn_adjust_order", "UI_TOURNAMENT_ORDER", OnAdjustOrderClick),
                                Skin.SecondaryButton("btn_close_defence", "UI_CLOSE", OnClickedClose)
                            )
                            .Gap(16f)
                    )
                    .Gap(16f)
                    .Width(1020f)
                    .Bind(out formationPanel),
                Ui.View(out uiAdjustOrder).Hidden()
            )
            .Name("UITournamentFormation");
}

public sealed partial class UITournamentAdjustOrder
{
    /// <summary>
    /// One row per team, refilled each time the panel is enabled, so the rows follow the swaps kept
    /// in the list.
    /// </summary>
    public RowList<UiTournamentAdjustOrderComp> content = null!;

    protected override Node Layout() =>
        Skin.Card(
                Ui.Column(
                        Ui.Column().Gap(12f).Rows(out content).Name("order_rows"),
                        Skin.Buttons(
                            Skin.SecondaryButton("btn_close_order", "UI_CLOSE", OnCloseClick),
                            Skin.PrimaryButton("btn_confirm_order", "UI_CONFIRM", OnConfirmClick)
                        )
                    )
                    .Gap(16f)
            )
            .Gap(16f)
            .Width(1020f)
            .Name("UITournamentAdjustOrder");
}

public sealed partial class UiTournamentAdjustOrderComp
{
    /// <summary>
    /// Shrinks the hero cards and the space they take together: 160 * 0.6 gives cells of 96, and
    /// the strip's height uses the same product.
    /// </summary>
    const float CellScale = 0.6f;

    public Text txtTitle = null!;
    public Text txtPowerRating = null!;
    public SceneObject content_heroList = null!;
    public SceneObject content_placeholder = null!;
    public RowList<RaceActiveComp> raceActiveContent = null!;
    public CanvasGroup lisHeroCanvasGroup = null!;
    readonly HeroTierComp[] heroList = new HeroTierComp[Slots];
    readonly HeroTierComp[] placeholder = new HeroTierComp[Slots];
    UITournamentDragableHeroList dragHandle = null!;

    /// <summary>
    /// Fills the array it is given with new cells, so the hero strip and the placeholder strip get
    /// separate views of equal size.
    /// </summary>
    static Node Cells(HeroTierComp[] cells) =>
        Ui.Row(Ui.Repeat(Slots, slot => Ui.View(out cells[slot]).Scale(CellScale).Size(160f * CellScale))).Gap(6f);

    /// <summary>
    /// Both strips lie in one stack, so the placeholder occupies the same place as the heroes once
    /// it is shown. The canvas group and drag handle are attached to the hero strip alone.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Text(out txtTitle, Lettering.Label),
                        Ui.Row().Gap(6f).Rows(out raceActiveContent, Ui.View<RaceActiveComp>().Size(64f)),
                        Ui.Spacer(),
                        Skin.Icon("sword", 36f),
                        Ui.Text(out txtPowerRating, Lettering.Small)
                    )
                    .Gap(12f),
                Ui.Stack(
                        Cells(heroList)
                            .Bind(out content_heroList)
                            .With(out lisHeroCanvasGroup)
                            .With(out dragHandle)
                            .Name("drag_strip"),
                        Cells(placeholder).Bind(out content_placeholder).Hidden()
                    )
                    .Height(160f * CellScale)
            )
            .Gap(8f)
            .Padding(14f)
            .Background(Plates.Groove)
            .Name("UiTournamentAdjustOrderComp");
}
