/*
 * Builds the magician's hat popup: a page with ticket counts, a showcase of six prizes, the chest
 * bar, the prize list and the roll buttons, plus bubbles for the chest preview, the ticket sources
 * and the history. Layout binds the controls to the fields here, and the popup's other methods
 * fill them once it is shown. The showcase cells are collected in two lists, one per class of
 * prize, which the timed draw refills. Unlike a shared closing action, each bubble made by Panel
 * hides just itself.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupMagicianHat
{
    CountTimerComp ExpiredAt = null!;
    /// <summary>
    /// Follows the inventory: Subscribe writes the current count and the inventory's change event
    /// rewrites it, so a roll needn't update it. txtNumHall works the same way.
    /// </summary>
    Text txtNumTicket = null!;
    Text txtNumHall = null!;
    Image ticketIcon = null!;
    Image hallIcon = null!;
    /// <summary>
    /// The two larger cells, for prizes with a rate of at most HighRate. The number of cells is set
    /// by Repeat in Layout, and Fill takes whatever is there.
    /// </summary>
    readonly List<ShowcaseCell> listItemHigh = [];
    /// <summary>
    /// The four smaller cells, for prizes above HighRate.
    /// </summary>
    readonly List<ShowcaseCell> listItemNormal = [];
    /// <summary>
    /// Shows rolls towards the next chest from 0 to 1 and stays full beyond that, while txtSlider
    /// gives the real count.
    /// </summary>
    Slider slider = null!;
    Text txtSlider = null!;
    EventChestIcon chest = null!;
    /// <summary>
    /// The full prize list with its rates, filled once per showing, unlike the showcase, which
    /// keeps changing.
    /// </summary>
    RowList<ItemPercentComp> prizes = null!;
    /// <summary>
    /// Shows what the chest holds when it is tapped before enough rolls are made.
    /// </summary>
    SceneObject rewardTransform = null!;
    ItemGrid grid = null!;
    SceneObject pnlCanGet = null!;
    /// <summary>
    /// Shown when a roll was refused for lack of tickets and hidden when the player opened the
    /// panel by the get-more button.
    /// </summary>
    SceneObject txtWarnCanGet = null!;
    SceneObject pnlRecords = null!;
    /// <summary>
    /// The list's name, given in Layout, comes back as the first part of its notifications, and
    /// OnNotificationListRecords compares against it. Renaming it in one place would leave the
    /// history cells empty.
    /// </summary>
    MVCSriaScroll mvcSriaScrollRecordReward = null!;

    /// <summary>
    /// The roll buttons differ only in the count they pass, 1 or 10, and the ticket check is left
    /// to OnClickedRoll. The controls bound here are null until this has run.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_MAGICIAN_HAT",
                    OnClickedClose,
                    Ui.Column(
                            Ui.Row(
                                    Skin.Countdown(out ExpiredAt).Grow(),
                                    Skin.Amount(out ticketIcon, out txtNumTicket),
                                    Skin.Amount(out hallIcon, out txtNumHall)
                                )
                                .Gap(24f),
                            Skin.Card(
                                Ui.Column(
                                        Skin.Label("UI_MAGICIAN_HAT_SHOWCASE"),
                                        Ui.Row(Ui.Repeat(2, _ => Showcase(listItemHigh, 180f)))
                                            .Gap(40f)
                                            .Align(Anchor.Center),
                                        Ui.Row(Ui.Repeat(4, _ => Showcase(listItemNormal, 140f)))
                                            .Gap(24f)
                                            .Align(Anchor.Center)
                                    )
                                    .Gap(16f)
                                    .Grow()
                            ),
                            Ui.Row(
                                    Ui.Column(
                                            Skin.Label("UI_MAGICIAN_HAT_CHEST"),
                                            Skin.Bar(out slider),
                                            Skin.Small(out txtSlider)
                                        )
                                        .Gap(8f)
                                        .Grow(),
                                    Ui.View(out chest)
                                )
                                .Gap(24f),
                            Skin.Label("UI_MAGICIAN_HAT_PRIZES"),
                            Ui.Scroll(Ui.Column().Gap(10f).Rows(out prizes, Ui.View<ItemPercentComp>()))
                                .Grow()
                                .Peeks(126f + 10f),
                            Ui.Row(
                                    Skin.SecondaryButton("btn_history", "UI_MAGICIAN_HAT_HISTORY", OnClickedShowRecord)
                                        .Grow(),
                                    Skin.SecondaryButton("btn_exchange", "UI_EXCHANGE", OnClickedExchange).Grow(),
                                    Skin.SecondaryButton(
                                            "btn_get_more",
                                            "UI_MAGICIAN_HAT_GET_MORE",
                                            () => OnClickedShowPnlCanGet(false)
                                        )
                                        .Grow()
                                )
                                .Gap(16f),
                            Ui.Row(
                                    Skin.SecondaryButton("btn_roll_1", "UI_MAGICIAN_HAT_ROLL_1", () => OnClickedRoll(1))
                                        .Grow(),
                                    Skin.PrimaryButton(
                                            "btn_roll_10",
                                            "UI_MAGICIAN_HAT_ROLL_10",
                                            () => OnClickedRoll(10)
                                        )
                                        .Grow()
                                )
                                .Gap(16f)
                        )
                        .Gap(20f)
                ),
                Panel(
                    out rewardTransform,
                    Skin.Label("UI_MAGICIAN_HAT_CHEST_PREVIEW"),
                    Skin.Items(out grid, columns: 4, size: 130f)
                ),
                Panel(
                    out pnlCanGet,
                    Skin.Label("UI_MAGICIAN_HAT_WHERE_TO_GET"),
                    Ui.Term("UI_MAGICIAN_HAT_NOT_ENOUGH_TICKETS", Lettering.Body).Bind(out txtWarnCanGet),
                    WhereToFind(GoTo)
                ),
                Panel(
                    out pnlRecords,
                    Skin.Label("UI_MAGICIAN_HAT_HISTORY"),
                    Skin.RecyclingList(
                            out mvcSriaScrollRecordReward,
                            "sria_listview_records",
                            Ui.View<ItemPercentComp>()
                        )
                        .Height(900f)
                )
            )
            .Name("PopupMagicianHat");

    /// <summary>
    /// Adds the new cell to the list given, so the list ends up in display order and the draw can
    /// reach the cells without searching the tree.
    /// </summary>
    static Node Showcase(List<ShowcaseCell> into, float side) =>
        Ui.View(new ShowcaseCell { Side = side }).BindInto(into);

    /// <summary>The places where tickets are found, each with its way there.</summary>
    public static Node WhereToFind(Action<UIDirection[]> go) =>
        Ui.Each(
            CanFind,
            place =>
                Ui.Row(Skin.Label(place.Term).Grow(), Skin.SecondaryButton("btn_go", "UI_GO", () => go(place.Targets)))
                    .Gap(16f)
        );

    /// <summary>A bubble that a tap beside its content closes; each closes only itself.</summary>
    static Node Panel(out SceneObject panel, params ReadOnlySpan<Node?> content)
    {
        // A lambda can't capture an out parameter, so the panel is kept in a local for the closing
        // action. The local is null until Bubble returns, which the null check covers, and holds
        // the panel by the time anyone can tap.
        SceneObject? bubble = null;
        var node = EventPanels.Bubble(out panel, () => bubble?.SetActive(false), content);
        bubble = panel;
        return node;
    }
}
