/*
 * Fills the tournament card from a board entry, the player's own statistics, an opponent or a
 * logged match, and answers its clicks. The loaders set the visible parts through Use and then
 * write the values. What a click acts on is kept in two fields: data names the player to fight or
 * to look up, and log holds the battles of a logged match by team. A fight passes several checks,
 * fetches the opponent's teams and opens the team setup from the callback.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The tournament's player card: a row of the board, a challenger, the player's own row and a match of the battle log.
/// It shows the rank badge, level, points, power, name, portrait, league and coin rate; from it the player fights,
/// opens the record of a logged match, or opens a profile.
/// </summary>
public partial class UITournamentPlayerComp : View
{
    const int Badges = 4;
    const int LongestAgoDays = 14;

    /// <summary>
    /// Replaced by LoadUI, LoadUIOpponent and LoadBattleLog, and read by the fight and portrait
    /// clicks. It starts as an empty record, so those handlers need no null check.
    /// </summary>
    public PopupTournament.TournamentPlayerData data = new();
    /// <summary>
    /// Keyed by team, counting from 0. While it is empty, IsPlayerWin returns false and the record
    /// button would collect no battles.
    /// </summary>
    public Dictionary<int, PFBattleLogInfo> log = [];

    /// <summary>The record panel a logged match opens in; the battle log hands it to its rows.</summary>
    public UITournamentBattleRecord? battleRecord;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// The invariant culture keeps the digits alike on every device: 12500 becomes "12500", without
    /// a group separator.
    /// </summary>
    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    public void LoadUI(PopupTournament.TournamentPlayerData player)
    {
        data = player;
        Use(Uses.Board);
        ShowRank(player.rank);
        txtRank.Value = Number(player.rank);
        txtLevel.Value = Number(player.level);
        (txtTournamentPoint.Value, txtPoint.Value) = (Number(player.tournamentPoint), Number(player.tournamentPoint));
        txtPowerRating.Value = GameUtils.MinimizeValue(player.powerRating);
        txtDisplayName.Value = TournamentLeague.NameOf(player.displayName);
        avatarComp.RenderUserAvatar(
            player.avatarId,
            true,
            player.avatarFrame,
            "",
            1,
            PopupProfile.Tab.Formation_Tournament,
            player.avatarUrl
        );
        TournamentLeague.Show(player.tournamentPoint, imgLeague, txtLeague, txtGladiatorCoin, imgArrowUp);
        txtFreeOrFight.Value = Localization.Get("UI_FIGHT");
        seed.SetActive(player.hasSeedChampion);
    }

    /// <summary>
    /// Wraps a leaderboard entry in the card's own record and hands it to the other overload. The
    /// caller supplies the place and the power. A null id or name becomes an empty string, and what
    /// is not set here, such as isBot, avatarUrl and hasSeedChampion, keeps the record's defaults.
    /// </summary>
    public void LoadUI(int rank, CacheLeaderboardEntry entry, long power) =>
        LoadUI(
            new PopupTournament.TournamentPlayerData
            {
                playFabId = entry.PlayFabId ?? "",
                displayName = entry.DisplayName ?? "",
                avatarFrame = entry.Frame,
                level = entry.Level,
                avatarId = entry.Avatar,
                rank = rank,
                powerRating = power,
                tournamentPoint = (int)entry.StatValue,
            }
        );

    public void LoadUIMe(int rank)
    {
        // Without a loaded player the method leaves before Use, so the card stays exactly as it
        // was.
        if (Player is not { } me)
            return;
        Use(Uses.Own);
        txtLevel.Value = Number(me.Statistic.Level);
        txtPoint.Value = Number(me.Statistic.TournamentPoint);
        txtTournamentPoint.Value = Number(me.Statistic.TournamentPoint);
        txtPowerRating.Value = GameUtils.MinimizeValue(me.Statistic.PowerTournament);
        txtDisplayName.Value = TournamentLeague.NameOf(me.Profile.DisplayName);
        avatarComp.RenderUserAvatar(
            me.Statistic.Avatar,
            true,
            me.Statistic.Frame,
            "",
            1,
            PopupProfile.Tab.Formation_Tournament
        );
        TournamentLeague.Show(me.Statistic.TournamentPoint, imgLeague, txtLeague, txtGladiatorCoin, imgArrowUp);
    }

    public void LoadUIOpponent(PopupTournament.TournamentPlayerData player)
    {
        // Kept so that a tap on the portrait opens this opponent's profile.
        data = player;
        Use(Uses.Opponent);
        txtLevel.Value = Number(player.level);
        txtTournamentPoint.Value = Number(player.tournamentPoint);
        txtPowerRating.Value = GameUtils.MinimizeValue(player.powerRating);
        txtDisplayName.Value = TournamentLeague.NameOf(player.displayName);
        avatarComp.RenderUserAvatar(
            player.avatarId,
            true,
            player.avatarFrame,
            "",
            1,
            PopupProfile.Tab.Formation_Tournament
        );
    }

    /// <summary>A logged match; the battle of the first team speaks for it.</summary>
    public void LoadBattleLog(Dictionary<int, PFBattleLogInfo> match)
    {
        // Stored before anything is read, because IsPlayerWin below counts the wins in this field
        // and not in the parameter.
        log = match;
        // Team 0 supplies the opponent's name, level, portrait and points and the time of the
        // match. A match without that key leaves the visible card unchanged.
        if (!match.TryGetValue(0, out var entry))
            return;
        Use(Uses.Log);
        txtLevel.Value = Number(entry.opponentLevel);
        var won = IsPlayerWin();
        txtResult.Value = Localization.Get(won ? "UI_VICTORY" : "UI_DEFEAT");
        txtResult.Color = Color.Rgb(won ? 0x6BFF73u : 0xFF696Au);
        txtDisplayName.Value = TournamentLeague.NameOf(entry.opponentName);
        // The age of the match in seconds, held at zero or above because the entry's stamp can lie
        // ahead of the current clock: a stamp 5 seconds in the future gives 0, not -5.
        txtTime.Value = GameUtils.GetRestrictedStringTimeByTotalSecond(
            Math.Max(0, UtcTime.CurrentSeconds - entry.time),
            LongestAgoDays
        );
        avatarComp.RenderUserAvatar(
            entry.avatar,
            true,
            entry.frame,
            entry.opponentId,
            1,
            PopupProfile.Tab.Formation_Tournament
        );
        TournamentLeague.Show(entry.opponentPoint, imgLeague, txtLeague, txtGladiatorCoin, imgArrowUp);
        // Carries just what the portrait tap needs. Level, points and place stay at their
        // defaults, which does no harm here because the Log use hides the fight button.
        data = new()
        {
            displayName = TournamentLeague.NameOf(entry.opponentName),
            avatarId = entry.avatar,
            playFabId = entry.opponentId ?? "",
            avatarFrame = entry.frame,
        };
    }

    /// <summary>Won with two battles of the match's three.</summary>
    public bool IsPlayerWin() => log.Values.Count(battle => battle.isPlayerWin) >= 2;

    /// <summary>
    /// Places count from 1 and badges from 0, so place 1 selects index 0.
    /// </summary>
    void ShowRank(int rank) => PlaceBadges.Show(rankBadges, rank - 1);

    /// <summary>
    /// Runs its checks in order: a loaded player, a free or owned ticket, and an opponent that is
    /// no bot. The ticket is checked here but not spent.
    /// </summary>
    public void OnClickedFight()
    {
        if (Player is not { } player)
            return;
        // Held in a local because the fetch below answers later. If the card is loaded with
        // someone else in the meantime, the callback still uses the opponent who was tapped.
        var chosen = data;
        // Written before the ticket check, so the last opponent is remembered even when the fight
        // goes no further.
        GameManager.instance.OrNull()?.lastTournamentOpp = chosen;
        if (!player.Data.HasFreeTournamentTicket(player.Statistic.VipLevel))
        {
            var ticket = player.Inventory.FindFirst(nameof(ItemRewardType.TOURNAMENT_TICKET));
            // Blocks a missing item and a count of zero or less. The pattern does not match a null
            // count, so an item without a count passes.
            if (ticket is null || ticket.RemainingUses is <= 0)
            {
                UIManager.Instance.AddFloatingText("UI_NOT_ENOUGH_TOURNAMENT_TICKET");
                return;
            }
        }
        if (chosen.isBot)
            return;
        // The result reads the opponent and the points the challenge began from, whichever list it came from.
        PFDataManager.currentTournamentOpp = chosen;
        PFDataManager.lastPlayerTournamentPoint = player.Statistic.TournamentPoint;
        // Announces the start of the fetch. The callback sends the matching response message, so
        // the two belong together.
        MessageBus.Send("OnRequestGetPlayerTournament");
        PFDataManager.FetchPlayerTeamBattleData(
            chosen.playFabId,
            GameMode.TOURNAMENT,
            teams =>
            {
                // Sent before the teams are checked, so that listeners get their answer even when
                // the fetch brought nothing usable.
                MessageBus.Send("OnResponseGetPlayerTournament");
                // Null and an empty list are treated alike: the error is logged and the tournament
                // dialog stays open, since it is hidden only after the setup has been shown.
                if (teams is not { Count: > 0 })
                {
                    Log.Error("List Heroes Opponent Null. Double check tournament formation data!");
                    return;
                }
                // Teams without a hero list are left out and the rest move up: if the second of
                // three has none, the setup gets two teams and the third stands at index 1.
                UIManager.ShowDialog(
                    UIDialogName.PopupSetupTeam,
                    new PopupSetupTeamParam
                    {
                        gameMode = GameMode.TOURNAMENT,
                        opponentId = chosen.playFabId,
                        opponentName = chosen.displayName,
                        opponentLevel = chosen.level,
                        opponentAvatar = chosen.avatarId,
                        opponentFrame = chosen.avatarFrame,
                        opponentTournamentPoint = chosen.tournamentPoint,
                        opponentTeam =
                        [
                            .. teams.Where(team => team?.listHeroes is not null).Select(team => team.listHeroes!),
                        ],
                    }
                );
                UIManager.HideDialog(UIDialogName.PopupTournament);
            }
        );
    }

    public void OnClickedShowBattleRecord()
    {
        if (battleRecord is null)
            return;
        // Collected by counting through teams 0 to 2, because a dictionary promises no order. A
        // missing team is skipped, so keys 0 and 2 give a list of two battles.
        List<PFBattleLogInfo> battles = [];
        for (var team = 0; team < 3; team++)
            if (log.TryGetValue(team, out var battle))
                battles.Add(battle);
        battleRecord.LoadData(battles, new(), false);
        battleRecord.Open();
    }

    public void OnAvatarClick()
    {
        var id = data.playFabId;
        // A tap does nothing when TournamentLeague turns the id down or when no player is loaded.
        // The id of a logged match comes from the record that LoadBattleLog builds.
        if (!TournamentLeague.IsSomebody(id) || Player is null)
            return;
        PopupProfile.ShowPlayer(
            id,
            ServerAPINetwork.HomeServer,
            [PopupProfile.Tab.Info, PopupProfile.Tab.Formation_Tournament]
        );
    }

    public void OnClickedShowInfo() { }
}
