/*
 * Builds the node trees for the challenge list and for one challenger row. The panel's tree holds
 * the ticket count, an initially empty row list and a close button; each row shows an avatar,
 * name, league, power, point gap and challenge button. The out arguments hand the created controls
 * to fields, which the other halves of the two classes then fill. Clicks travel the other way,
 * through the handlers named in the buttons.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UITournamentListOpponent
{
    /// <summary>
    /// Null until Layout has run; OnEnable empties it and LoadOpponents fills it, so neither may
    /// come before the tree is built.
    /// </summary>
    public RowList<TournamentOpponentRow> content = null!;
    public Text txtTicketOwned = null!;

    // A panel as tall as its rows, as the other panels of the tournament stand; it carries no title.
    protected override Node Layout() =>
        Skin.Card(
                Ui.Column(
                        Ui.Row(
                                Ui.Image("Sprites/Items/icon_ticket_tournament").Size(64f),
                                Ui.Text(out txtTicketOwned, Lettering.Label)
                            )
                            .Gap(10f),
                        Ui.Column().Gap(12f).Rows(out content).Name("opponents"),
                        Skin.SecondaryButton("btn_close_challenge", "UI_CLOSE", OnClickedClose)
                    )
                    .Gap(16f)
            )
            .Width(1020f)
            .At(Anchor.Center)
            .Name("UITournamentListOpponent");
}

public sealed partial class TournamentOpponentRow
{
    public Text txtName = null!;
    public Text txtGap = null!;
    public Text txtPower = null!;
    public Text txtLevel = null!;
    public Text txtLeague = null!;
    /// <summary>
    /// Sits on the button itself and tells the cost of the challenge: the word for free, or "x1".
    /// </summary>
    public Text txtTicket = null!;
    public Image imgLeague = null!;
    public AvatarComp avatar = null!;

    /// <summary>
    /// The avatar and the level over it share a fixed 124 square, which has to fit in the row's
    /// height of 160. The middle column grows, so the gap text and the 200 wide button keep to the
    /// far end however short the name is.
    /// </summary>
    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.View(out avatar).Size(124f),
                        Ui.Text(out txtLevel, Lettering.Small).At(Anchor.Bottom, 0f, -6f)
                    )
                    .Size(124f),
                Ui.Column(
                        Ui.Text(out txtName, Lettering.Label).Align(Anchor.Left).Verbatim().NoWrap(),
                        Ui.Row(Ui.Image(out imgLeague).Size(52f), Ui.Text(out txtLeague, Lettering.Small).NoWrap())
                            .Gap(8f),
                        Ui.Row(Skin.Icon("sword", 36f), Ui.Text(out txtPower, Lettering.Small)).Gap(8f)
                    )
                    .Gap(4f)
                    .Grow(),
                Ui.Text(out txtGap, Lettering.Label).Tint(Palette.Gold).NoWrap(),
                Skin.Button(
                        "btn_challenge",
                        Plates.Blue,
                        OnClickedChallenge,
                        Ui.Column(
                            Skin.Label("UI_FIGHT").FontSize(32f),
                            Ui.Text(out txtTicket, Lettering.Small).FontSize(28f)
                        )
                    )
                    .Width(200f)
            )
            .Gap(16f)
            .Padding(new(14f, 8f, 18f, 8f))
            .Background(Plates.Card)
            .Height(160f)
            .Name("TournamentOpponentRow");
}
