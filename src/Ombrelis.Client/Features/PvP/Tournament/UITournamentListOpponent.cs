/*
 * Runs the challenge list from opening to team setup. Enabling the panel subscribes to the ticket
 * count, clears the rows and asks the server for the leaderboard around the player; the reply goes
 * through Challengers, which filters it and adds bots, and then into the rows. A click on a row
 * checks for a ticket, gets the opponent's teams by one of two routes and ends in ShowBattle.
 * ShowBattle records the opponent and the player's points in PFDataManager, opens the setup dialog
 * and closes this panel.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The challenge list: the players at most five points above the player, topped up with "Mystery Player" bots on the
/// values right above when fewer than three remain. A challenge fetches the opponent's three teams (or a bot's from the
/// server) and opens the team setup.
/// </summary>
public sealed partial class UITournamentListOpponent : View
{
    /// <summary>How far above the player a challenger may stand.</summary>
    public const int Window = 5;
    /// <summary>
    /// Entries requested around the player. The reply can also hold the player and those at or
    /// below the player's points, so more are asked for than Wanted.
    /// </summary>
    const int Asked = 10;
    /// <summary>
    /// Bots are added only below this count; it is no upper limit, and four or more real
    /// challengers are all shown.
    /// </summary>
    const int Wanted = 3;
    /// <summary>
    /// Bounds of the random extra on the player's own power for a bot without a league row.
    /// Random.Next leaves out the upper bound, so the extra runs from 50,000 to 99,999.
    /// </summary>
    const int BotPowerLow = 50_000;
    const int BotPowerHigh = 100_000;

    /// <summary>
    /// The last reply as the server sent it, before filtering; LoadOpponents derives the visible
    /// rows from it without changing it.
    /// </summary>
    public List<CacheLeaderboardEntry> listOpponents = [];

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Player is not { } player)
            return;
        // Removing the handler first keeps it subscribed once even if the panel is enabled again
        // without a disable between.
        player.Inventory.OnChangedTournamentTicketAmount -= ShowTickets;
        player.Inventory.OnChangedTournamentTicketAmount += ShowTickets;
        ShowTickets(player.Inventory.NumTournamentTicket);
        // Clears the rows of an earlier opening, which would otherwise stay clickable until the
        // reply arrives, or for good when the request fails or is not sent.
        content.Show(Array.Empty<CacheLeaderboardEntry>(), (_, _) => { });
        // At the highest points nobody can stand above the player and no bot value is left, so the
        // list stays empty and no request goes out.
        if (player.Statistic.TournamentPoint >= TournamentLeague.Highest)
            return;
        ServerAPINetwork.SendRequest(
            new GetCustomLeaderboardAroundPlayerRequest(player.Statistic.KEY_TOURNAMENT_POINT, Asked),
            (response, me) =>
            {
                listOpponents = response.data ?? [];
                LoadOpponents(me);
            },
            (response, error) => ServerErrorHandler.HandleError(response, error)
        );
    }

    protected override void OnDisable()
    {
        Player?.Inventory.OnChangedTournamentTicketAmount -= ShowTickets;
        base.OnDisable();
    }

    void ShowTickets(int count) => txtTicketOwned.Value = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>Those above the player within the window, in the board's order, with bots where too few remain.</summary>
    public static List<CacheLeaderboardEntry> Challengers(
        IEnumerable<CacheLeaderboardEntry>? entries,
        string playerId,
        int points,
        int level,
        long power,
        Random? draw = null
    )
    {
        // Keeps points + 1 to points + 5: with 100 points, 101 and 105 stay while 100 and 106 go.
        // A null list counts as empty.
        var kept = (entries ?? [])
            .Where(entry =>
                entry.StatValue > points && entry.PlayFabId != playerId && entry.StatValue <= points + Window
            )
            .ToList();
        if (kept.Count > Wanted - 1)
            return kept;
        var added = 0;
        // With 100 points and no entries the passes add 101, 102 and 103. One point below the
        // highest, only the first pass adds a bot, since the next value has no place on the
        // ladder, so the result can be shorter than Wanted.
        for (var pass = kept.Count; pass < Wanted; pass++)
        {
            // Moves on only when a bot was added, so a skipped pass tries the same value again.
            var value = points + 1 + added;
            if (value > TournamentLeague.Highest || kept.Exists(entry => entry.StatValue == value))
                continue;
            var random = draw ?? Random.Shared;
            // Inserting at the front puts each higher bot above the one before: 103, 102, 101.
            // Bots also go ahead of the real entries; one at 104 gives 102, 101, 104. The random
            // extra applies only where the league row gives no estimated power, because ?? binds
            // more loosely than +.
            kept.Insert(
                0,
                new()
                {
                    PlayFabId = TournamentLeague.BotId,
                    DisplayName = Localization.Get("UI_MYSTERY_PLAYER"),
                    StatValue = value,
                    Level = level,
                    Avatar = TournamentLeague.RandomHeroId(random),
                    PowerTournament =
                        TournamentLeague.RowOf(value)?.estimatePower ?? power + random.Next(BotPowerLow, BotPowerHigh),
                }
            );
            added++;
        }
        return kept;
    }

    void LoadOpponents(ClientDataPlayer player)
    {
        var points = player.Statistic.TournamentPoint;
        var shown = Challengers(
            listOpponents,
            player.PlayerId,
            points,
            player.Statistic.Level,
            player.Statistic.PowerTournament
        );
        // Read once for the whole list, so all rows show the same price; the click checks again.
        var free = player.Data.HasFreeTournamentTicket(player.Statistic.VipLevel);
        content.Show(
            shown,
            (row, entry) =>
            {
                // The league row is looked up by points, and an entry without one gets neither
                // texts nor a click action here.
                if (TournamentLeague.RowOf((int)entry.StatValue) is null)
                    return;
                row.Fill(entry, points, free);
                row.onChallenge = () => OnClickedChallenge(row, entry);
            }
        );
    }

    public void OnClickedChallenge(TournamentOpponentRow row, CacheLeaderboardEntry entry)
    {
        if (Player is not { } player)
            return;
        // A free ticket is enough with none owned. This is only a check: the count is not lowered
        // here.
        if (!player.Data.HasFreeTournamentTicket(player.Statistic.VipLevel) && player.Inventory.NumTournamentTicket < 1)
        {
            UIManager.Instance.AddFloatingText("UI_NOT_ENOUGH_TOURNAMENT_TICKET");
            return;
        }
        var points = player.Statistic.TournamentPoint;
        // Bots share one id and have no stored teams to fetch, so the id decides the route.
        if (entry.PlayFabId != TournamentLeague.BotId)
        {
            PFDataManager.FetchPlayerTeamBattleData(
                entry.PlayFabId ?? "",
                GameMode.TOURNAMENT,
                teams =>
                {
                    UIManager.HideLoading();
                    // Without teams there is nothing to fight, so the row is hidden and the panel
                    // stays open for another choice.
                    if (teams is not { Count: > 0 })
                    {
                        Log.Error("opponentHeroes null ne");
                        row.SceneObject.SetActive(false);
                        return;
                    }
                    // One element for each team, with an empty one where a team has no pet, so
                    // that pets, heroes and awakenings keep the same index.
                    List<BattlePetData> pets = [.. teams.Select(team => team.petData ?? new())];
                    GameManager.instance.OrNull()?.opponentPetList = pets;
                    ShowBattle(
                        entry,
                        points,
                        [.. teams.Select(team => team.listHeroes ?? [])],
                        pets,
                        [.. teams.Select(team => team.awk)]
                    );
                }
            );
            return;
        }
        // Turns the gap into an index from 0 to 2: at 100 points the bot at 101 gives 0 and the
        // one at 103 gives 2. The clamp holds the range if the player's points have changed since
        // the list was drawn.
        var idxRank = Math.Clamp((int)entry.StatValue - points - 1, 0, 2);
        ServerAPINetwork.SendRequest(
            new TournamentGetBotTeamRequest(idxRank),
            (response, _) => ShowBattle(entry, points, response.opponentTeam ?? [], [], null),
            (response, error) => ServerErrorHandler.HandleError(response, error)
        );
    }

    public void ShowBattle(
        CacheLeaderboardEntry entry,
        int points,
        List<Dictionary<int, BattleHeroInfo>> teams,
        List<BattlePetData> pets,
        List<int>? awakenings
    )
    {
        // Set before the dialog opens, so that the opponent and the points before the fight are in
        // place for whatever reads them from then on.
        PFDataManager.currentTournamentOpp = new()
        {
            playFabId = entry.PlayFabId ?? "",
            displayName = entry.DisplayName ?? "",
            avatarFrame = entry.Frame,
            tournamentPoint = (int)entry.StatValue,
            level = entry.Level,
            avatarId = entry.Avatar,
        };
        PFDataManager.lastPlayerTournamentPoint = points;
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.TOURNAMENT,
                opponentId = entry.PlayFabId ?? "",
                opponentName = entry.DisplayName ?? "",
                opponentLevel = entry.Level,
                opponentTournamentPoint = (int)entry.StatValue,
                opponentTeam = teams,
                opponentPetTeam = pets,
                opponentSkillAwakens = awakenings is { Count: > 0 } ? awakenings : [0, 0, 0],
            }
        );
        UIManager.HideDialog(UIDialogName.PopupTournament);
        SceneObject.Parent?.SetActive(false);
    }

    public void OnClickedClose() => SceneObject.Parent?.SetActive(false);
}

/// <summary>One challenger of the challenge list.</summary>
public sealed partial class TournamentOpponentRow : View
{
    /// <summary>
    /// Set by the list when it fills the row, and captures that row's entry; while it is null a
    /// click does nothing.
    /// </summary>
    public Action? onChallenge;

    public void Fill(CacheLeaderboardEntry entry, int points, bool free)
    {
        txtName.Value = TournamentLeague.NameOf(entry.DisplayName);
        txtPower.Value = GameUtils.MinimizeValue(entry.PowerTournament);
        txtLevel.Value = string.Format(CultureInfo.InvariantCulture, "{0}", entry.Level);
        // The gap to the player as it stood when the list was loaded: 103 against 100 reads
        // "+3/h".
        txtGap.Value = string.Format(CultureInfo.InvariantCulture, "+{0}/h", entry.StatValue - points);
        txtTicket.Value = free ? Localization.Get("UI_FREE") : "x1";
        avatar.RenderUserAvatar(
            entry.Avatar,
            true,
            entry.Frame,
            entry.PlayFabId,
            entry.Server,
            PopupProfile.Tab.Formation_Tournament
        );
        TournamentLeague.Show((int)entry.StatValue, imgLeague, txtLeague);
    }

    void OnClickedChallenge() => onChallenge?.Invoke();
}
