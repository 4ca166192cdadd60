/*
 * Drives the seven-hero arena screen from showing to hiding. Shown attaches the message and
 * currency handlers, writes the first figures and requests the board, whose answer goes to Setup;
 * Hidden detaches the same handlers. Setup fills the list, the podium and the player's own row,
 * and sends a second request when the player is not among the rows shown. The button handlers
 * either open an overlay on this screen or pass on to another dialog.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The seven-hero arena: the group's top 50 with a podium and the player's own row, the season's countdown, gems and
/// arena tickets, the battle log, and the challenger panel, which finds one opponent at a time.
/// </summary>
public sealed partial class PopupArenaSeven : UIDialog
{
    /// <summary>
    /// Used both as the size requested and as the cut in Setup, so a longer answer still shows 50
    /// rows.
    /// </summary>
    const int LeaderboardSize = 50;

    /// <summary>
    /// Read afresh at each use and may be null: Shown then skips the currency part, the tickets
    /// show 0 and Setup stops after the podium.
    /// </summary>
    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Both leaderboard requests use this key, so the fallback rank comes from the same group as
    /// the board.
    /// </summary>
    static string GroupKey => GameShareKeyLeaderboard.GetKeyGroupArenaSeven(ServerAPINetwork.HomeServer);

    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe("OnRequestGetPlayerArena", OnRequestOpponent);
        MessageBus.Subscribe("OnResponseGetPlayerArena", OnResponseOpponent);
        MessageBus.Subscribe("OnBuyTicketArenaSuccess", ShowTickets);
        if (Player is { } player)
        {
            // The current amounts are written by hand first, because the handlers attached below
            // run only when their events are raised.
            ShowGems(player.Currency.Gem);
            ShowTickets();
            player.Currency.OnGemChanged += ShowGems;
            player.Inventory.OnChangedArenaTicketAmount += ShowTicketCount;
        }
        ServerAPINetwork.SendRequest(
            new GetLeaderboardGameModeRequest(GameMode.ARENA_SEVEN_HEROES, GroupKey, LeaderboardSize, 0),
            (response, _) => Setup(response.data),
            autoShowError: false
        );
        UpdateTextTimeSeason();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe("OnRequestGetPlayerArena", OnRequestOpponent);
        MessageBus.Unsubscribe("OnResponseGetPlayerArena", OnResponseOpponent);
        MessageBus.Unsubscribe("OnBuyTicketArenaSuccess", ShowTickets);
        if (Player is not { } player)
            return;
        // Detaching needs the same named methods as in Shown: an event's -= removes only an equal
        // delegate, and a newly written lambda would leave the old handler attached.
        player.Currency.OnGemChanged -= ShowGems;
        player.Inventory.OnChangedArenaTicketAmount -= ShowTicketCount;
    }

    static void OnRequestOpponent() => UIManager.ShowLoading();

    static void OnResponseOpponent() => UIManager.HideLoading();

    void ShowGems(int gems) => txtGemOwned.Value = GameUtils.MinimizeValue(gems);

    /// <summary>
    /// Takes no argument so that it can serve as a message handler; the inventory event brings its
    /// own count straight to ShowTicketCount.
    /// </summary>
    void ShowTickets() => ShowTicketCount(Player?.Inventory.NumArenaTicket ?? 0);

    void ShowTicketCount(int count) => txtArenaTicketOwned.Value = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>The board's answer: its rows, the podium and the player's own row.</summary>
    public void Setup(List<CachePlayerInfoEntry>? entries)
    {
        // True for a null list as well as for one without entries, which is why entries can be
        // used with ! further down.
        var empty = entries is not { Count: > 0 };
        pnlEmpty.SetActive(empty);
        if (empty)
        {
            contentListPlayers.Show<CachePlayerInfoEntry>([], (_, _) => { });
            me.SceneObject.SetActive(false);
            return;
        }
        // Copied to a list because it is walked for the rows, again for the podium, and searched
        // by index for the player.
        var shown = entries!.Take(LeaderboardSize).ToList();
        contentListPlayers.Show(shown.Index(), (row, item) => Load(row, item.Item, item.Index));
        // The podium's places past the board's end keep what they showed.
        foreach (var (k, entry) in shown.Take(top3.Length).Index())
        {
            Load(top3[k], entry, k);
            top3[k].SceneObject.SetActive(true);
        }
        if (Player is not { } player)
            return;
        // An earlier empty board may have switched this row off.
        me.SceneObject.SetActive(true);
        // The index doubles as the zero-based rank: the first entry gives 0, and -1 means the
        // player is not among the rows shown.
        var own = shown.FindIndex(entry => entry.PlayFabId == player.PlayerId);
        if (own >= 0)
        {
            Load(me, shown[own], own);
            PFDataManager.ArenaSevenRank = own;
            return;
        }
        // Outside the rows shown there is no entry to load, so the rank is asked for separately
        // and the row is built from the local player's data and points.
        ServerAPINetwork.SendRequest(
            new GetPlayerLeaderboardPositionRequest(GroupKey),
            (response, _) =>
            {
                PFDataManager.ArenaSevenRank = response.rank;
                me.LoadPlayerEntry(player, response.rank, player.Statistic.ArenaSevenPoint);
            },
            autoShowError: false,
            showLoading: false
        );
    }

    /// <summary>
    /// List, podium and own row all load through here, so place is the same zero-based index in
    /// each.
    /// </summary>
    static void Load(UILeaderboardComp row, CachePlayerInfoEntry entry, int place) =>
        row.LoadPlayerLeaderboardEntry(entry, place, "");

    public void OnClickedChallenge() => challengerComp.Setup();

    public void OnClickedFormation()
    {
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam { gameMode = GameMode.ARENA_SEVEN_HEROES, isDefTeam = true }
        );
        // Hidden by name and not through CloseDialog, whose override would also open the colosseum
        // popup.
        UIManager.HideDialog(UIDialogName.PopupArenaSeven);
    }

    /// <summary>
    /// The seven-hero arena's own log. The player's notices keep no mark of seven-hero defeats, so nothing lights its dot;
    /// a press only puts it out.
    /// </summary>
    public void OnClickedBattleLog()
    {
        battleLogComp.SetActive(true);
        notiBattleLogGO.SetActive(false);
    }

    public void OnClickedRewards() => rewardComp.SetActive(true);

    /// <summary>
    /// The timer is handed its own text as the target, since txtTime is only a view onto it.
    /// </summary>
    void UpdateTextTimeSeason() => txtSeasonReset.CountToSeasonReset(txtTime);

    public void OnClickedBack() => CloseDialog();

    /// <summary>
    /// Leaving by the back button ends here, so the player returns to the colosseum popup once this
    /// dialog has closed.
    /// </summary>
    public override void CloseDialog()
    {
        base.CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupColosseum);
    }
}
