/*
 * Builds the nodes of a match record: both players with the score between them, then a list of
 * battle rows and a close button. Each Layout binds its nodes to fields through out parameters,
 * and the loading methods write into those fields, so Layout has to run before any data is loaded.
 * The rows are not built here: LoadData fills pnl_records with one for each battle.
 */
namespace Ombrelis.Features.PvP;

public partial class UITournamentBattleRecord
{
    /// <summary>As many battles as a match may have: three in the tournament, five in the colosseum.</summary>
    const int MostBattles = 5;

    public Text txt_result = null!;
    public RowList<UITournamentRecordComp> pnl_records = null!;
    public RecordPlayerInfoComp me = null!;
    public RecordPlayerInfoComp opp = null!;
    /// <summary>
    /// Built hidden; the battle log switches it on when it is enabled, so a record shown elsewhere
    /// has no close button unless its host does the same.
    /// </summary>
    public SceneObject btnClose = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.View(out me).Grow(),
                        Ui.Text(out txt_result, Lettering.Heading).FontSize(72f).Width(200f).Name("txt_result"),
                        Ui.View(out opp).Grow()
                    )
                    .Gap(10f),
                Ui.Column().Gap(10f).Rows(out pnl_records).Name("records"),
                Skin.SecondaryButton("btn_close_record", "UI_CLOSE", OnClickedClose).Bind(out btnClose).Hidden()
            )
            .Gap(14f)
            .Width(1000f)
            .Name("UITournamentBattleRecord");
}

/// <summary>A player of a match's record: portrait with level and division, name, league and points.</summary>
public sealed class RecordPlayerInfoComp : UIPlayerInfoComp
{
    /// <summary>
    /// The fields bound here are inherited from UIPlayerInfoComp, which this tree serves with its
    /// own arrangement; leaving one out would leave that field unbound by this layout.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Ui.View(out avatarComp).Size(130f).Name("btn_avatar"),
                        Ui.Image(out img_division).Size(48f).At(Anchor.TopRight, 0f, 0f),
                        Ui.Text(out txt_level, Lettering.Small).At(Anchor.Bottom, 0f, -6f)
                    )
                    .Size(130f),
                Ui.Text(out txt_name, Lettering.Label).Verbatim().NoWrap(),
                Ui.Row(Ui.Image(out img_league).Size(56f), Ui.Text(out txt_league, Lettering.Small).NoWrap()).Gap(8f),
                Ui.Row(Skin.Icon("trophy", 40f), Ui.Text(out txt_rank_point, Lettering.Label).NoWrap()).Gap(6f)
            )
            .Gap(6f)
            .Name("UIPlayerInfoComp");
}

public sealed partial class UITournamentRecordComp
{
    /// <summary>
    /// Cells for each side, so a row holds ten in all.
    /// </summary>
    const int FormationSize = 5;
    const float CellScale = 0.42f;

    public Text txt_round = null!;
    public Text txt_player_result = null!;
    public Text txt_opp_result = null!;
    /// <summary>
    /// Only the row of cells is bound, not the single cells; RecordLineUp.Show gets this object and
    /// reaches the cells from there.
    /// </summary>
    public SceneObject pnl_playerFormation = null!;
    public SceneObject pnl_oppFormation = null!;

    static Node Cell() => RecordLineUp.Cell(CellScale, 32f);

    /// <summary>
    /// The player's result and formation come first and the opponent's last, the same order as the
    /// two players above the list.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Text(out txt_player_result, Lettering.Label).Width(60f),
                        Ui.Text(out txt_round, Lettering.Label).Grow(),
                        Ui.Text(out txt_opp_result, Lettering.Label).Width(60f),
                        Skin.IconButton("btn_team_statistics", "stat_damage", OnStatisticClick)
                    )
                    .Gap(10f),
                Ui.Row(
                        Ui.Row(Ui.Repeat(FormationSize, _ => Cell())).Gap(4f).Bind(out pnl_playerFormation),
                        Ui.Row(Ui.Repeat(FormationSize, _ => Cell())).Gap(4f).Bind(out pnl_oppFormation)
                    )
                    .Gap(48f)
            )
            .Gap(6f)
            .Padding(12f)
            .Background(Plates.Groove)
            .Name("UITournamentRecordComp");
}
