/*
 * Fills the record of a match from its list of battles, either as a result popup or as an entry
 * opened from the log. LoadData writes the score, loads the two player cards in one of two ways
 * depending on isPopupResult, and gives each battle row its index and the whole list. A row keeps
 * both, so that its statistics button can later open the dialog for that battle. Open and
 * OnClickedClose act on the panel around the record if one was set.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The record of one match fought team by team: the score as wins and losses, both players with their leagues, and
/// a row for each battle. In the result it also shows both players' new league and points.
/// </summary>
public partial class UITournamentBattleRecord : View, ILeaguePictures
{
    // The league pictures are named by the league's English word.
    const string English = "English";

    /// <summary>
    /// Handed to the rows by LoadData, so it has to be set before that call; a later change doesn't
    /// reach rows already loaded.
    /// </summary>
    public GameMode gameMode = GameMode.TOURNAMENT;
    public List<PFBattleLogInfo> logs = [];

    /// <summary>The panel the record stands in, where it is opened from a log.</summary>
    public SceneObject? panel;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// With no battles list or no player the record keeps what it showed. An empty list gives a
    /// score of 0:0 and no rows.
    /// </summary>
    public void LoadData(List<PFBattleLogInfo>? battles, PointResult? points, bool isPopupResult)
    {
        if (battles is null || Player is not { } player)
            return;
        logs = battles;
        points ??= new();
        // Read before the clamp below, so the comparison with began uses the value as it came in.
        var now = player.Statistic.TournamentPoint;
        var began = PFDataManager.lastPlayerTournamentPoint;
        var won = battles.Count(battle => battle.isPlayerWin);
        // Two wins in three battles read 2:1, the player's wins first.
        txt_result.Value = string.Format(CultureInfo.InvariantCulture, "{0}:{1}", won, battles.Count - won);
        if (isPopupResult)
        {
            // This changes the player's own statistic and not just the display: 405 becomes 400
            // and 240 becomes 247. A value in range can still lack a row, and then the card is
            // left as it was.
            player.Statistic.TournamentPoint = TournamentLeague.Clamp(now);
            if (TournamentLeague.RowOf(player.Statistic.TournamentPoint) is { } mine)
                me.LoadUILeague(
                    this,
                    player.Statistic.Avatar,
                    player.Statistic.Frame,
                    player.Statistic.Level,
                    player.Profile.DisplayName,
                    TournamentLeague.Title(mine),
                    TournamentLeague.Title(mine, English),
                    points,
                    true,
                    player.PlayerId,
                    player.Statistic.Server
                );
            if (PFDataManager.currentTournamentOpp is { } opponent)
            {
                // A player who rose took the opponent's place: the opponent is shown where it stood.
                var theirs = now > began ? began : opponent.tournamentPoint;
                // With began at 300 and now at 310 the opponent's card takes the league of 300;
                // with now at 300 or less it takes the league of the opponent's own points.
                if (TournamentLeague.RowOf(theirs) is { } row)
                    opp.LoadUILeague(
                        this,
                        opponent.avatarId,
                        opponent.avatarFrame,
                        opponent.level,
                        opponent.displayName,
                        TournamentLeague.Title(row),
                        TournamentLeague.Title(row, English),
                        points,
                        false,
                        opponent.playFabId,
                        player.Statistic.Server
                    );
            }
        }
        else
        {
            // The player's card shows the player as they are today, while the opponent's comes
            // from what the first battle logged. With no battle the opponent's card is not loaded.
            me.LoadUI(player);
            if (battles.FirstOrDefault() is { } first)
                opp.LoadUI(
                    first.opponentId ?? "",
                    first.avatar,
                    first.frame,
                    first.opponentLevel,
                    first.opponentName ?? "",
                    "0",
                    0,
                    0,
                    first.server,
                    "",
                    first.pointChanged,
                    ""
                );
        }
        // The row's item is the battle's index, because the row needs its place in the match as
        // well as the battle itself.
        pnl_records.Show(Enumerable.Range(0, battles.Count), (row, battle) => row.LoadData(battle, battles, gameMode));
    }

    /// <summary>The picture of a league, for a card that finds none by name.</summary>
    public Sprite? GetSpriteByLeagueTournament(LeagueTournament league) =>
        SpriteResource
            .Instance.OrNull()
            ?.GetSpriteAtlasMenu(
                "img_league_"
                    + league switch
                    {
                        LeagueTournament.BRONZE => "bronze",
                        LeagueTournament.SILVER => "silver",
                        LeagueTournament.GOLD => "gold",
                        LeagueTournament.PLATTINUM => "plattinum",
                        LeagueTournament.DIAMOND => "diamond",
                        LeagueTournament.CHAMPION => "champion",
                        _ => "novice",
                    }
            );

    public void OnStatisticClick() { }

    /// <summary>
    /// Without a panel the record shows and hides itself; with one, the whole panel around it goes
    /// on and off.
    /// </summary>
    public void Open() => (panel ?? SceneObject).SetActive(true);

    public void OnClickedClose() => (panel ?? SceneObject).SetActive(false);
}

/// <summary>One battle of a record: its result and both sides' heroes, the losing side greyed.</summary>
public sealed partial class UITournamentRecordComp : View
{
    public List<PFBattleLogInfo> logs = [];
    /// <summary>
    /// Zero-based place in logs, also used as the team number when the statistics open.
    /// </summary>
    public int round;
    public GameMode gameMode = GameMode.TOURNAMENT;

    /// <summary>
    /// The index has to lie within battles. The list is kept by reference for OnStatisticClick.
    /// </summary>
    public void LoadData(int index, List<PFBattleLogInfo> battles, GameMode mode)
    {
        (logs, round, gameMode) = (battles, index, mode);
        var battle = battles[index];
        var won = battle.isPlayerWin;
        txt_round.Value = Localization.Get(won ? "UI_VICTORY" : "UI_DEFEAT");
        txt_round.Color = GameColorUtils.GetTextColorByPosibility(won);
        // Side 0 is the player and 1 the opponent, as SkinOnBoard expects. In a won battle the
        // first call passes greyed as false and the second as true.
        Side(pnl_playerFormation, battle.playerStatistics, 0, !won);
        Side(pnl_oppFormation, battle.opponentStatistics, 1, won);
        (txt_player_result.Value, txt_player_result.Color) = (
            won ? "W" : "L",
            GameColorUtils.GetTextColorByPosibility(won)
        );
        (txt_opp_result.Value, txt_opp_result.Color) = (won ? "L" : "W", GameColorUtils.GetTextColorByPosibility(!won));
    }

    /// <summary>
    /// Each hero's skin is looked up among the units on the board by id, side and formation place;
    /// when none matches, as for a match long over, it is 0.
    /// </summary>
    static void Side(SceneObject formation, List<BattleStatisticsHeroData>? heroes, int side, bool greyed) =>
        RecordLineUp.Show(formation, heroes, greyed, hero => SkinOnBoard(hero, side));

    // The skin of the unit that fought, while it still stands on the board.
    static int SkinOnBoard(BattleStatisticsHeroData hero, int side) =>
        GameManager
            .instance.OrNull()
            ?.heroesManager.listHeroOnBoard.Find(unit =>
                unit.OrNull() is { } alive
                && alive.Id == hero.heroId
                && alive.IsPlayer == (side == 0)
                && alive.idxFormation == hero.idxFormation
            )
            ?.Character?.skinId
        ?? 0;

    public void OnStatisticClick()
    {
        // Before LoadData the list is empty and round is 0, so a click does nothing.
        if (round >= logs.Count)
            return;
        // Set before the dialog opens, and skipped when there is no param to hold it.
        PopupSetupTeam.param?.team = round;
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param
            {
                gameMode = gameMode,
                battleLog = logs[round],
                battleTeam = round,
            }
        );
    }
}
