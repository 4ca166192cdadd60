/*
 * Shows one group's battle of a group stage as a card. Layout builds the texts and a fixed row of
 * cells for each side; LoadData then looks up the log by group number and fills them, greying the
 * side that lost.
 */
using System.Globalization;

namespace Ombrelis.Battle;

/// <summary>One battle of a stage fought group by group: the round, both names and both line-ups.</summary>
public sealed class UITeamCampaignRecordComp : View
{
    /// <summary>
    /// Layout builds this many cells for each side, and ShowFormation works on them later.
    /// </summary>
    const int FormationSize = 5;
    const float CellScale = 0.44f;

    public Text txt_round = null!;
    public Text txt_player_name = null!;
    public Text txt_enemy_name = null!;
    public SceneObject pnl_playerFormation = null!;
    public SceneObject pnl_oppFormation = null!;
    Dictionary<int, PFBattleLogInfo> _logs = [];
    public int round;

    public static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    public void LoadData(int team, Dictionary<int, PFBattleLogInfo> logs)
    {
        (_logs, round) = (logs, team);
        // A group without a log leaves the card's texts and line-ups as they were, though round
        // has already changed.
        if (!_logs.TryGetValue(round, out var log))
            return;
        // Groups count from 0 but the player reads rounds from 1, so group 0 is shown as round 1.
        txt_round.Value = Localization.Get("UI_ROUND") + " " + (round + 1).ToString(CultureInfo.InvariantCulture);
        txt_player_name.Value = Player?.Profile.DisplayName ?? "";
        txt_enemy_name.Value = log.opponentName ?? "";
        // The two greyed flags are opposites, so exactly one side is greyed.
        ShowFormation(pnl_playerFormation, log.playerStatistics, greyed: !log.isPlayerWin);
        ShowFormation(pnl_oppFormation, log.opponentStatistics, greyed: log.isPlayerWin);
    }

    static void ShowFormation(SceneObject formation, List<BattleStatisticsHeroData>? heroes, bool greyed) =>
        RecordLineUp.Show(formation, heroes, greyed, _ => 0);

    static Node Cell() => RecordLineUp.Cell(CellScale, 36f);

    protected override Node Layout() =>
        Skin.Card(
            Ui.Column(
                    Ui.Text(out txt_round, Lettering.Label with { Size = 36f }),
                    Ui.Row(
                        Ui.Text(out txt_player_name, Lettering.Small).Verbatim().Grow(),
                        Ui.Text(out txt_enemy_name, Lettering.Small).Verbatim().Grow()
                    ),
                    Ui.Row(
                            Ui.Row(Ui.Repeat(FormationSize, _ => Cell())).Gap(4f).Bind(out pnl_playerFormation),
                            Ui.Row(Ui.Repeat(FormationSize, _ => Cell())).Gap(4f).Bind(out pnl_oppFormation)
                        )
                        .Gap(12f)
                )
                .Gap(8f)
                .Grow()
        );
}
