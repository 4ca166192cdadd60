/*
 * Builds the node tree of the opponent list: a dialog with division and tickets above, the
 * opponent rows in the middle, refresh and close buttons below, and a ticket purchase panel that
 * starts hidden. Layout assigns the fields through out parameters and Bind, and wires the buttons
 * to the click handlers of the class. Setup and OnTicketChanged then write the texts, and the
 * handlers switch the bound objects on and off. The fields hold null until Layout has run, so
 * nothing may use them before that.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIInfinityColosseumMatchmaking
{
    /// <summary>
    /// Setup refills it with one row per opponent, the highest pointEarn first.
    /// </summary>
    public RowList<ColosseumOpponentRow> contentOpponents = null!;
    /// <summary>
    /// Written by Setup and by OnTicketChanged, which reads the text back to build
    /// txtTicketQuantity.
    /// </summary>
    public Text txtTicketOwned = null!;
    /// <summary>
    /// Only OnTicketChanged writes this, so it follows the inventory's event and not Setup.
    /// </summary>
    public Text txtTicketQuantity = null!;
    /// <summary>
    /// Setup turns it to the colour for missing resources when the player's gems are below the
    /// price.
    /// </summary>
    public Text txtCostTicket = null!;
    /// <summary>
    /// Takes two shapes: the word and the gem price on one line, or the word with the free label on
    /// a second line.
    /// </summary>
    public Text txtCostRefreshMatchmaking = null!;
    public Text txtChallengerInspiritment = null!;
    /// <summary>
    /// The gem icon inside the refresh button. It starts hidden, and Setup shows it only once the
    /// free refreshes are used up.
    /// </summary>
    public SceneObject gemRefreshGO = null!;
    /// <summary>
    /// The whole purchase panel with its backdrop. The cancel button's lambda is created before
    /// Bind assigns this field, which works because the lambda reads the field when clicked.
    /// </summary>
    public SceneObject UIBuyTicketGO = null!;
    public Text txtTicketBuyOwned = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f),
                Skin.WideDialog(
                    "UI_COLOSSEUM_OPPONENTS",
                    // The list closes by its own button beside the one that draws new opponents.
                    null,
                    Ui.Row(
                            Skin.Small(out txtChallengerInspiritment).Align(Anchor.Left).Grow(),
                            Ui.Row(
                                    Ui.Image("Sprites/Items/icon_ticket_colosseum").Size(64f),
                                    Skin.Label(out txtTicketOwned),
                                    Skin.IconButton("btn_buy_colosseum_ticket", "plus", OnClickedOpenBuyTicket)
                                )
                                .Gap(8f)
                        )
                        .Gap(16f),
                    Ui.Column().Gap(12f).Rows(out contentOpponents),
                    Ui.Row(
                            Skin.Button(
                                    "btn_refresh_opponents",
                                    Plates.Blue,
                                    OnClickedRefresh,
                                    Ui.Row(
                                            Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.GEM))
                                                .Size(50f)
                                                .Bind(out gemRefreshGO)
                                                .Hidden(),
                                            Skin.Small(out txtCostRefreshMatchmaking)
                                        )
                                        .Gap(8f)
                                )
                                .Width(360f)
                                .Height(120f),
                            Skin.SecondaryButton("btn_close_opponents", "UI_CLOSE", OnClickedClose)
                        )
                        .Gap(24f)
                ),
                Ui.Stack(
                        Skin.Backdrop(null),
                        ColosseumPanels.Panel(
                            Skin.Heading("UI_BUY_COLOSSEUM_TICKET"),
                            Ui.Row(
                                    Ui.Image("Sprites/Items/icon_ticket_colosseum").Size(120f),
                                    Skin.Label(out txtTicketQuantity)
                                )
                                .Gap(16f),
                            Ui.Text(out txtTicketBuyOwned, Lettering.Small).Hidden(),
                            Skin.Button(
                                    "btn_confirm_colosseum_ticket",
                                    Plates.Gold,
                                    OnClickedBuyTicket,
                                    Ui.Row(
                                            Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.GEM))
                                                .Size(56f),
                                            Skin.Label(out txtCostTicket)
                                        )
                                        .Gap(8f)
                                )
                                .Width(360f)
                                .Height(120f),
                            Skin.SecondaryButton(
                                "btn_cancel_colosseum_ticket",
                                "UI_CLOSE",
                                () => UIBuyTicketGO.SetActive(false)
                            )
                        )
                    )
                    .Bind(out UIBuyTicketGO)
                    .Hidden()
            )
            .Name("UIInfinityColosseumMatchmaking");
}
