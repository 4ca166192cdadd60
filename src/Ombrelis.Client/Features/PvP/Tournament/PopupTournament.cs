/*
 * Runs the tournament screen. Shown enters a player who has never taken part, brings their points
 * into the league's range, fills the header, coins and tickets, and requests the leaderboard. The
 * board and the own row are drawn when the answers arrive. Challengers take another path:
 * RefreshListOpponent asks for the players around, PoolOf picks those a little above,
 * LoadBotOpponent adds bots, and LoadListChallengerUI draws the pool. Both paths draw into the
 * same content rows. Shown subscribes to the message bus and Hidden unsubscribes, so the two must
 * stay paired.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The tournament: the player's league, points and power, the gladiator coins earned by the hour and waiting to be
/// claimed, tickets, the season's countdown, the server's top 50 with the player's own row, and the ways to a
/// challenge, the defence teams, the battle log, the leagues and the champion board.
/// </summary>
public sealed partial class PopupTournament : UIDialog
{
    public const int MAX_SHOW_POOL_PLAYER = 3;
    const int BoardSize = 50;
    /// <summary>
    /// Used here only as the figure behind the slash; the amount waiting is written as it comes and
    /// is not cut to it.
    /// </summary>
    const int CoinCap = 10_000;
    const int ChestGlowsAbove = 1000;
    /// <summary>
    /// The claim goes out only above this number: with 1 coin waiting a click does nothing, with 2
    /// it sends the request.
    /// </summary>
    const int FewestCoinsToClaim = 1;
    const int Asked = 10;
    /// <summary>
    /// How many points above their own the player's challengers may stand: at 10 points, those with
    /// 11 to 13.
    /// </summary>
    const int PoolWindow = 3;

    public Param param = new();

    readonly int isNotiHash = Animator.Hash("IsNoti");
    /// <summary>
    /// The challengers last picked. Each answer to RefreshListOpponent replaces the list, then bots
    /// are inserted into it.
    /// </summary>
    public List<TournamentPlayerData> poolPlayers = [];

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Init()
    {
        base.Init();
        param.list = [];
        if (Player is not { } player)
            return;
        // The free tickets count by UTC calendar day and not by 24 hours: one used at 23:50 is
        // given back at 00:00, ten minutes later.
        var reward = player.Data.KeyReward.TournamentReward;
        if (UtcTime.Now >= reward.lastTimeUsedTournamentTicket.Date.AddDays(1))
            reward.freeTournamentTicketUsed = 0;
        // Removing the handler before adding it keeps a single subscription when Init runs more
        // than once.
        player.Inventory.OnChangedTournamentTicketAmount -= OnTournamentTicketChanged;
        player.Inventory.OnChangedTournamentTicketAmount += OnTournamentTicketChanged;
    }

    public override void Shown()
    {
        base.Shown();
        if (Player is not { } player)
            return;
        // A player who has never entered stands nowhere yet: entering puts them on the lowest step, and the list
        // then shows their first challengers. The record says so, not the points, which the hub has already shown
        // clamped onto that step.
        if (!player.Data.KeyReward.TournamentReward.initialized)
            RequestActiveTournament();
        // Writes the clamped points back to the player before the code below uses them, so the
        // coin rate and the header work from a step within the league's range.
        player.Statistic.TournamentPoint = TournamentLeague.Clamp(player.Statistic.TournamentPoint);
        LoadPlayerLeaderboard();
        uiDefenseTeam.LoadFormation();
        // A step without a config row earns nothing, so the rate reads 0/H.
        var rate = TournamentLeague.RowOf(player.Statistic.TournamentPoint)?.gladiatorCoinReward ?? 0;
        txtGladiatorCoinPerHour.Value = rate.ToString(CultureInfo.InvariantCulture) + "/H";
        var waiting = player.Data.GetCumGladiatorCoin(UtcTime.Now, rate);
        ShowWaiting(waiting);
        // Buying a ticket and starting a battle share one handler, since either changes the count.
        // These subscriptions are made only when there is a player.
        MessageBus.Subscribe("OnBuyTicketTournamentSuccess", OnTicketBought);
        MessageBus.Subscribe("OnStartTournamentSuccess", OnTicketBought);
        MessageBus.Subscribe("OnAdsRewardSuccess", HideAdsDot);
        txtTicketOwned.Value = player.Inventory.NumTournamentTicket.ToString(CultureInfo.InvariantCulture);
        OnGlaCoinChanged(player.Currency.GladiatorCoin);
        OnTournamentTicketChanged(player.Inventory.NumTournamentTicket);
        player.Currency.OnGladiatorCoinChanged -= OnGlaCoinChanged;
        player.Currency.OnGladiatorCoinChanged += OnGlaCoinChanged;
        notiFreeTicket.SetActive(UINotificationManager.CheckNotiAds(AdsPlacement.Tournament_Ticket));
        LoadPlayerData();
        pnlSelectOpp.RectTransform.RebuildLayout();
        UpdateTextTimeSeason();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe("OnBuyTicketTournamentSuccess", OnTicketBought);
        MessageBus.Unsubscribe("OnStartTournamentSuccess", OnTicketBought);
        MessageBus.Unsubscribe("OnAdsRewardSuccess", HideAdsDot);
    }

    /// <summary>
    /// Writes the amount and sets the chest's glow from the same number, so the two cannot
    /// disagree. The glow needs more than 1000: exactly 1000 leaves it off.
    /// </summary>
    void ShowWaiting(int waiting)
    {
        txtCumGladiatorCoin.Value =
            waiting.ToString(CultureInfo.InvariantCulture) + "/" + CoinCap.ToString(CultureInfo.InvariantCulture);
        chestAnimator.SetBool(isNotiHash, waiting > ChestGlowsAbove);
    }

    /// <summary>
    /// The messages bring no count, so it is read from the inventory; without a player it shows 0.
    /// </summary>
    void OnTicketBought() => OnTournamentTicketChanged(Player?.Inventory.NumTournamentTicket ?? 0);

    void HideAdsDot() => notiFreeTicket.SetActive(false);

    public void OnGlaCoinChanged(int coins) => txtGlaCoinOwned.Value = GameUtils.MinimizeValue(coins, false);

    public void OnTournamentTicketChanged(int count) =>
        txtTicketOwned.Value = count.ToString(CultureInfo.InvariantCulture);

    static string BoardName(ClientDataPlayer player) => player.Statistic.KEY_TOURNAMENT_POINT;

    /// <summary>The server's top 50, and the player's own row from them or from the player's position.</summary>
    public void LoadPlayerLeaderboard()
    {
        if (Player is not { } player)
            return;
        UIManager.ShowLoading();
        ServerAPINetwork.SendRequest(
            new GetLeaderboardAPIRequest(BoardName(player), BoardSize, 0),
            (response, me) => ShowBoard(response.data, me),
            (response, error) => ServerErrorHandler.HandleError(response, error)
        );
    }

    /// <summary>
    /// Draws the leaderboard and looks for the player among its entries. A null or empty answer
    /// changes nothing and also skips the request for the player's position.
    /// </summary>
    void ShowBoard(List<CacheLeaderboardEntry>? entries, ClientDataPlayer player)
    {
        if (entries is not { Count: > 0 })
            return;
        var found = false;
        content.Show(
            entries.Index(),
            (row, item) =>
            {
                var (i, entry) = item;
                // Entries of other servers keep their position but are not shown, so the places
                // can have gaps: with home, other, home the visible rows read 1 and 3.
                if (entry.Server != ServerAPINetwork.HomeServer)
                {
                    row.SceneObject.SetActive(false);
                    return;
                }
                TournamentPlayerData record = new()
                {
                    playFabId = entry.PlayFabId ?? "",
                    displayName = entry.DisplayName ?? "",
                    avatarId = entry.Avatar,
                    avatarFrame = entry.Frame,
                    rank = i + 1,
                    powerRating = entry.PowerTournament,
                    level = entry.Level,
                    tournamentPoint = TournamentLeague.Clamp((int)entry.StatValue),
                    avatarUrl = entry.avatarUrl ?? "",
                    hasSeedChampion = !string.IsNullOrEmpty(entry.Custom),
                };
                row.LoadUI(record);
                if (entry.PlayFabId != player.PlayerId)
                    return;
                found = true;
                // The stored rank counts from 0 while the row's rank counts from 1, so the first
                // entry stores 0 and shows 1.
                PFDataManager.TournamentRank = i;
                myTournamentRank.LoadUI(record);
                myTournamentRank.SceneObject.SetActive(true);
            }
        );
        // Found is set inside the row callback, so this check relies on Show having gone through
        // the entries before it returns. A player outside the entries drawn gets the own row from
        // their position instead.
        if (!found)
            ServerAPINetwork.SendRequest(
                new GetPlayerLeaderboardPositionRequest(BoardName(player)),
                (response, me) => ShowOwnRow(response.rank, me),
                (response, error) => ServerErrorHandler.HandleError(response, error),
                autoShowError: false,
                showLoading: false
            );
    }

    void ShowOwnRow(int rank, ClientDataPlayer player)
    {
        // A rank of -1 means the player has no position, and the own row is left as it is.
        if (rank == -1)
            return;
        PFDataManager.TournamentRank = rank;
        // Built from the player's own statistics and profile, since there is no leaderboard entry
        // to copy. A position of 61 is shown as place 62.
        myTournamentRank.LoadUI(
            new TournamentPlayerData
            {
                playFabId = player.PlayerId,
                avatarId = player.Statistic.Avatar,
                avatarFrame = player.Statistic.Frame,
                displayName = player.Profile.DisplayName ?? "",
                level = player.Statistic.Level,
                powerRating = player.Statistic.PowerTournament,
                rank = rank + 1,
                tournamentPoint = player.Statistic.TournamentPoint,
                avatarUrl = player.Profile.Avatar ?? "",
            }
        );
        myTournamentRank.SceneObject.SetActive(true);
    }

    public void OnClickedChallenge() => pnlSelectOpponent.SetActive(true);

    public void OnClickBuyTicket() => pnlBuyTicket.SetActive(true);

    public void OnClickedFormation() => defencePanel.SetActive(true);

    public void OnClickedBattleLog() => battleLogComp.SetActive(true);

    public void OnClickedRewards() => rewardPanel.SetActive(true);

    public void OnClickedChampions() => championPanel.SetActive(true);

    public void OnClickedLeaderboard() =>
        UIManager.ShowDialog(
            UIDialogName.PopupLeaderboard,
            new PopupLeaderboard.Param(LeaderboardType.TOURNAMENT, PopupLeaderboard.Source.Others)
        );

    public void OnClickReward() { }

    /// <summary>The coins waiting, at the rate of the player's own step.</summary>
    public void OnClickedClaimGladiatorCoin()
    {
        // Works out the coins at the moment of the click, because the figure on screen was
        // computed when the screen opened and more may have gathered since.
        if (
            Player is not { } player
            || player.Data.GetTournamentCoinsWaiting(UtcTime.Now, player.Statistic.TournamentPoint)
                <= FewestCoinsToClaim
        )
            return;
        ServerAPINetwork.SendRequest(
            new TournamentClaimCoinRequest(),
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                // Sets the display to zero straight away instead of computing it again, which also
                // turns the glow off.
                ShowWaiting(0);
                Scenes.Find<UICountrysideTab>()?.OnTabEnable();
                MessageBus.Send("OnClaimedGladiatorCoinSuccess", delay: 1f);
            },
            (response, error) => ServerErrorHandler.HandleError(response, error)
        );
    }

    /// <summary>Enters the tournament, then reloads the saved teams and the challengers.</summary>
    public void RequestActiveTournament() => Enter(RefreshListOpponent);

    /// <summary>
    /// Sends the entry request and runs the given action one second after it succeeds. When the
    /// request fails, the error is handled and the action does not run.
    /// </summary>
    void Enter(Action then)
    {
        if (!MonoSingleton<ServerAPINetwork>.HasInstance)
            return;
        ServerAPINetwork.SendRequest(
            new TournamentActiveRequest(),
            (_, _) =>
                After(
                    1f,
                    () =>
                    {
                        if (GameManager.instance.OrNull() is { } battle && Player is { } player)
                        {
                            // Saves only the teams that exist, since an empty list would have
                            // nothing to save. The flag is false for the attack team and true for
                            // a defence team; the grand tournament saves its defence alone.
                            var saved = player.Data.KeyFormation;
                            if (saved.tournament.atkTeam is { Count: > 0 })
                                battle.SaveListTeamFormationPlayerData(GameMode.TOURNAMENT, false);
                            if (saved.tournament.defTeam is { Count: > 0 })
                                battle.SaveListTeamFormationPlayerData(GameMode.TOURNAMENT, true);
                            if (saved.grandTournament.defTeam is { Count: > 0 })
                                battle.SaveListTeamFormationPlayerData(GameMode.GRAND_TOURNAMENT, true);
                        }
                        // Runs even when there is no battle manager or player and the saving above
                        // was skipped.
                        then();
                    }
                ),
            (response, error) => ServerErrorHandler.HandleError(response, error)
        );
    }

    /// <summary>The challengers a few points above, topped up with bots, drawn into the board's rows.</summary>
    public void RefreshListOpponent()
    {
        if (Player is not { } player)
            return;
        var points = player.Statistic.TournamentPoint;
        // Nobody can stand above the highest step, so the list is emptied and no request is sent.
        if (points >= TournamentLeague.Highest)
        {
            content.Show(Array.Empty<int>(), (_, _) => { });
            return;
        }
        foreach (var pooled in poolPlayers.Where(pooled => pooled.tournamentPoint <= points))
            pooled.seen = true;
        ServerAPINetwork.SendRequest(
            new GetCustomLeaderboardAroundPlayerRequest(BoardName(player), Asked),
            (response, me) =>
            {
                // An empty answer leaves both the pool and the drawn rows as they were.
                if (response.data is not { Count: > 0 } entries)
                    return;
                // The pick uses the points at the time of the answer, not those read before the
                // request. At 10 points, entries at 9, 11, 11, 12 and 14 give 11, 11 and 12: 9 is
                // not above, 14 is outside the window. Bots go in before drawing, as the rows are
                // made from the pool.
                poolPlayers = PoolOf(entries, me.PlayerId, me.Statistic.TournamentPoint, ServerAPINetwork.HomeServer);
                LoadBotOpponent(me);
                LoadListChallengerUI();
            },
            (response, error) => ServerErrorHandler.HandleError(response, error)
        );
    }

    /// <summary>Those above the player on the player's server, at most three points above, lowest first.</summary>
    public static List<TournamentPlayerData> PoolOf(
        IEnumerable<CacheLeaderboardEntry> entries,
        string playerId,
        int points,
        int server
    ) =>
        [
            .. entries
                .Where(entry => entry.StatValue > points && entry.Server == server)
                .OrderBy(entry => entry.StatValue)
                .Where(entry => entry.PlayFabId != playerId && entry.StatValue <= points + PoolWindow)
                .Take(MAX_SHOW_POOL_PLAYER)
                .Select(entry => new TournamentPlayerData
                {
                    playFabId = entry.PlayFabId ?? "",
                    displayName = entry.DisplayName ?? "",
                    avatarUrl = entry.avatarUrl ?? "",
                    tournamentPoint = (int)entry.StatValue,
                    powerRating = entry.PowerTournament,
                    level = entry.Level,
                    avatarId = entry.Avatar,
                    avatarFrame = entry.Frame,
                    rank =
                        entry.StatValue == TournamentLeague.Lowest
                            ? -1
                            : TournamentLeague.Highest - (int)entry.StatValue,
                }),
        ];

    /// <summary>
    /// Adds bots while fewer than three challengers are held. With an empty pool and 10 points the
    /// passes insert 11, 12 and 13, each at the front, so the pool reads 13, 12, 11.
    /// </summary>
    public void LoadBotOpponent(ClientDataPlayer player)
    {
        var held = poolPlayers.Count;
        if (held > MAX_SHOW_POOL_PLAYER - 1)
            return;
        var points = player.Statistic.TournamentPoint;
        var added = 0;
        for (var pass = held; pass < MAX_SHOW_POOL_PLAYER; pass++)
        {
            // Depends on the bots added so far and not on the pass. A pass adds nothing when its
            // value is above the highest step or already held: one step below the top, a single
            // bot takes the top step and the next value is out of range.
            var value = points + added + 1;
            if (value > TournamentLeague.Highest || poolPlayers.Exists(pooled => pooled.tournamentPoint == value))
                continue;
            // A bot takes the player's own level. Its power is the step's estimate or, without a
            // config row, the player's power plus 50,000 to 99,999; the addition binds tighter
            // than the fallback operator, so it belongs to the fallback alone.
            poolPlayers.Insert(
                0,
                new()
                {
                    playFabId = TournamentLeague.BotId,
                    rank = added,
                    displayName = Localization.Get("UI_MYSTERY_PLAYER"),
                    tournamentPoint = value,
                    level = player.Statistic.Level,
                    avatarId = TournamentLeague.RandomHeroId(),
                    powerRating =
                        TournamentLeague.RowOf(value)?.estimatePower
                        ?? player.Statistic.PowerTournament + Random.Shared.Next(50_000, 100_000),
                    isBot = true,
                    avatarUrl = player.Profile.Avatar ?? "",
                }
            );
            added++;
        }
    }

    public void LoadListChallengerUI()
    {
        // False sorts before true, so challengers not yet seen come first, and within each group
        // the one with the most points leads.
        var drawn = poolPlayers
            .OrderBy(pooled => pooled.seen)
            .ThenByDescending(pooled => pooled.tournamentPoint)
            .Take(MAX_SHOW_POOL_PLAYER)
            .ToList();
        content.Show(drawn, (row, pooled) => row.LoadUI(pooled));
        // Marked only after the choice, so that the next draw from the same pool puts these behind
        // any not yet shown. The list had to be made first, as a lazy query would sort again while
        // the marks change.
        foreach (var pooled in drawn)
            pooled.seen = true;
    }

    /// <summary>The league header: picture, title in its colour, power and points.</summary>
    public void LoadPlayerData()
    {
        if (Player is not { } player)
            return;
        // When the league cannot be shown for these points, the power and points are left
        // unchanged too.
        if (!TournamentLeague.Show(player.Statistic.TournamentPoint, img_league, txtLeague))
            return;
        txtPowerTournament.Value = GameUtils.MinimizeValue(player.Statistic.PowerTournament);
        txtTournamentPoint.Value = player.Statistic.TournamentPoint.ToString(CultureInfo.InvariantCulture);
    }

    void UpdateTextTimeSeason()
    {
        txtTime.Value = "";
        // The next reset is passed as a method and not as a value, so the countdown can ask for it
        // when it needs it.
        txtSeasonReset.CountToSeasonReset(
            txtTime,
            ConfigTimeResetSeason.IsTimeResetSeasonTournament(),
            ConfigTimeResetSeason.GetNextTimeResetSeasonTournament
        );
    }

    /// <summary>Every defence team full: five heroes each, none missing.</summary>
    public static bool IsDefTeamFull(List<Dictionary<int, HeroBoardInfo>>? teams) =>
        teams is { Count: > 0 }
        && teams.TrueForAll(team => team.Count > 4 && team.Values.All(hero => !string.IsNullOrEmpty(hero.instanceId)));

    /// <summary>Opens the one-opponent challenger panel and starts its search.</summary>
    public void OnClickedFindChallenger()
    {
        challengerPanel.SetActive(true);
        challenger.Setup();
    }

    public void OnClickedBack() => CloseDialog();

    /// <summary>
    /// Every way of closing the screen goes through here, the back button included, and leads to
    /// the colosseum. The base closes this dialog before the other one opens.
    /// </summary>
    public override void CloseDialog()
    {
        base.CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupColosseum);
    }
}
