/*
 * Runs the colosseum's main tab around two leagues that may differ: the one the player's points
 * belong to and the one being viewed, held in rankActive. Setup redraws everything from these;
 * league buttons, move buttons and claims change the state and then call it again. It draws the
 * strip first, which also stores the viewed league's point range, then the rounds, which find the
 * player's row, and last the portrait and move buttons that need both. Player counts and top lists
 * arrive later from the server and are written into rows already drawn.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The colosseum's main tab: the leagues, the rounds of the league being viewed with their one-off rewards and the
/// players in each, the player's own round with its challenge, and the two top leagues' players instead of rounds.
/// </summary>
public sealed partial class UIInfinityColosseumMain : View
{
    /// <summary>
    /// Empty until the first Setup, which puts the player's own league in; afterwards it keeps the
    /// viewed league, even while the tab is disabled.
    /// </summary>
    public string rankActive = "";
    /// <summary>
    /// Written by LoadLeagues for the viewed league and read at the end of Setup, so the strip has
    /// to be loaded before the move buttons are set.
    /// </summary>
    public (float min, float max) minMaxPointRankActive;
    /// <summary>
    /// Keyed by league name and a round's lowest points, as LoadUIRangePlayerInRank composes the
    /// key; the top lists use the same key.
    /// </summary>
    public Dictionary<string, long> cacheCountPlayers = [];
    public Dictionary<string, List<CacheLeaderboardEntry>> cacheListTop = [];
    /// <summary>
    /// The drawn row whose round holds the player's points, or null when no drawn round does. Rows
    /// are refilled, so it is valid only until the next Setup.
    /// </summary>
    ColosseumRoundRow? playerRow;

    // The league strip's fill steps a sixth at a time, Bronze empty and Legendary full.
    const float LeagueSteps = 6f;
    const float GlideSeconds = 1f;
    const float PortraitSeconds = 2f;
    const float PortraitDrop = 390f;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Falls back to 1 without a player, so the league lookup still has a figure to work with.
    /// </summary>
    static int Points => Player?.ColosseumPoint ?? 1;

    /// <summary>The player's league, from the points, is the one being viewed.</summary>
    public bool PlayerInRank => ColosseumLeagues.LeagueOf(Points) == rankActive;

    protected override void OnEnable()
    {
        base.OnEnable();
        MessageBus.Subscribe(MessageType.OnClosePopupSetupTeam, OnClosePopupSetupTeam);
        if (Player is { } player)
        {
            // The event tells only of later changes, so the current count is written by hand
            // straight after subscribing.
            player.Inventory.OnChangedColosseumTicketAmount += OnTicketChanged;
            OnTicketChanged(player.Inventory.NumColosseumTicket);
        }
        Setup(true, false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MessageBus.Unsubscribe(MessageType.OnClosePopupSetupTeam, OnClosePopupSetupTeam);
        if (Player is { } player)
            player.Inventory.OnChangedColosseumTicketAmount -= OnTicketChanged;
    }

    void OnClosePopupSetupTeam()
    {
        // Reloads the teams only when the defence panel is really on screen, its parents included.
        if (UITeamFormation.SceneObject.ActiveInHierarchy)
            UITeamFormation.LoadFormation();
    }

    public void OnTicketChanged(int count)
    {
        var figure = count.ToString(CultureInfo.InvariantCulture);
        (txtTicketChampion.Value, txtTicketLegendary.Value) = (figure, figure);
        txtTicketQuantity.Value = Localization.Get("UI_QUANTITY") + "\n" + figure;
    }

    /// <summary>
    /// The first flag scrolls the rounds to the player's row at once, the second plays the move to
    /// it; when both are set the animation wins and the snap is dropped. Without a player nothing
    /// is changed.
    /// </summary>
    public void Setup(bool forceSnapToPlayerPosition, bool playAnimMoveRound)
    {
        if (Player is not { } player)
            return;
        foreach (var avatar in (AvatarComp[])[playerAvatar, playerAvatarInRound, playerAvatarUp, playerAvatarDown])
            avatar.RenderUserAvatar(player.Statistic.Avatar, true, player.Statistic.Frame);
        // Hidden up front because the viewed league may not hold the player; LoadRounds shows it
        // again when it meets the player's round.
        playerAvatarInRound.SceneObject.SetActive(false);
        var points = Points;
        var league = ColosseumLeagues.LeagueOf(points);
        if (rankActive.Length == 0)
            rankActive = league;
        txtPlayerPoint.Value = ColosseumLeagues.Figure(points);
        // Decided by the viewed league, while the ticket panels below go by the player's own. A
        // Bronze player viewing Champion gets the Champion body without tickets.
        var topLeague = rankActive.Contains(ColosseumLeagues.Champion) || rankActive.Contains("Legend");
        UIRound.SetActive(!topLeague);
        UIChampionLeague.SetActive(rankActive.Contains(ColosseumLeagues.Champion));
        pnlTicketChampionLeague.SetActive(league.Contains(ColosseumLeagues.Champion));
        if (UIChampionLeague.ActiveSelf)
            LoadUIPlayersChampion();
        UILegendaryLeague.SetActive(rankActive.Contains(ColosseumLeagues.Legendary));
        pnlTicketLegendaryLeague.SetActive(league.Contains(ColosseumLeagues.Legendary));
        if (UILegendaryLeague.ActiveSelf)
            LoadUIPlayersLegend();
        LoadLeagues(league);
        // Cleared before the rounds load, since LoadRounds can return early or find no matching
        // round, and a row left from the last league would then take the portrait.
        playerRow = null;
        LoadRounds(points, forceSnapToPlayerPosition && !playAnimMoveRound);
        // Only round rows show player counts and top lists, so the top leagues skip this request.
        if (!topLeague)
            LoadPlayersInRange();
        btnClaimAll.SceneObject.SetActive(
            GameShareUtils.CanClaimInfinityRewardLeague(
                GameConfigManager.ConfigColosseumLeagueReward,
                points,
                player.Data.KeyEvent.eventColosseum.listRewardLeagueClaimed
            )
        );
        if (playerRow is { } row)
        {
            if (playAnimMoveRound)
                PlayAnimMoveRound();
            else
                After(0.01f, () => PlacePlayerAvatar(row));
        }
        // With a viewed range of 101 to 200, 250 points show the up button, 50 the down button,
        // and 150 neither.
        btnMoveUp.SceneObject.SetActive(points > minMaxPointRankActive.max);
        btnMoveDown.SceneObject.SetActive(minMaxPointRankActive.min > points);
    }

    /// <summary>
    /// Does three jobs in one pass over the strip: draws the buttons, stores the viewed league's
    /// range and sets the fill. The highlight and range go by the viewed league, the fill by the
    /// league passed in, which is the player's.
    /// </summary>
    void LoadLeagues(string league)
    {
        var leagues = ColosseumLeagues.FirstRows();
        contentLeagues.Show(
            leagues,
            (row, season, index) =>
            {
                var name = ColosseumLeagues.NameOf(season.rank);
                row.Load(
                    name,
                    ColosseumLeagues.Icon(name),
                    name == rankActive,
                    () =>
                    {
                        // The league is switched before the fade begins, and Setup runs as the
                        // fade's callback, so the redraw already sees the new choice.
                        rankActive = name;
                        UIManager.ShowFadeUI("", () => Setup(true, false));
                    }
                );
                if (name == rankActive)
                {
                    var (min, max) = GameConfigManager.ConfigColosseumSeasonReward.GetRangePointByRankName(name);
                    minMaxPointRankActive = (min, max);
                }
                // The fourth league has index 3 and fills the bar to 3 / 6 = 0.5.
                if (season.rank.Contains(league))
                    imgFillProgressRank.Value = index / LeagueSteps;
            }
        );
    }

    /// <summary>
    /// A league without rounds returns at once, leaving the old rows in place and playerRow null.
    /// Otherwise it draws each round and picks out the one the player stands in.
    /// </summary>
    void LoadRounds(int points, bool forceSnap)
    {
        var rounds = GameConfigManager.ConfigColosseumLeagueReward.GetConfigsByRankName(rankActive);
        if (rounds.Count == 0)
            return;
        var claimed = Player?.Data.KeyEvent.eventColosseum.listRewardLeagueClaimed ?? [];
        contentRounds.Show(
            rounds,
            (row, round, index) =>
            {
                var (min, max) = round.GetMinMaxPoint();
                var name = ColosseumLeagues.NameOf(round.rank);
                // Both ends belong to the round: for 101 to 200, 100 points leave it unreached,
                // 101 and 200 are inside, and 201 has passed it.
                var state =
                    points > max ? ColosseumRoundRow.State.Passed
                    : points < min ? ColosseumRoundRow.State.Unreached
                    : ColosseumRoundRow.State.Players;
                row.Load(
                    round,
                    ColosseumLeagues.Icon(name),
                    ColosseumLeagues.Icon(ColosseumLeagues.GetNextRank(name)),
                    state,
                    claimed.Contains(round.id),
                    index == 0,
                    index == rounds.Count - 1,
                    OnClickedChallenge,
                    () => OnClickedClaimRewardLeague(round.id)
                );
                // Only the player's own round goes further, to be remembered, to show the portrait
                // and, if asked, to be scrolled to.
                if (state != ColosseumRoundRow.State.Players)
                    return;
                playerRow = row;
                playerAvatarInRound.SceneObject.SetActive(true);
                if (forceSnap)
                    After(0.01f, () => scrollRectRounds.ScrollTo(row.RectTransform, 0f));
            }
        );
        // The portrait is drawn over the rows it moves among.
        playerAvatarInRound.SceneObject.SetAsLastSibling();
    }

    /// <summary>
    /// X comes from the fixed offset and Y from the row, which works because portrait and rows
    /// share one parent.
    /// </summary>
    void PlacePlayerAvatar(ColosseumRoundRow row) =>
        playerAvatarInRound.RectTransform.AnchoredPosition = new(
            offsetPlayerInRound.X,
            row.RectTransform.AnchoredPosition.Y - offsetPlayerInRound.Y
        );

    public void OnClickedChallenge() => matchmakingPanel.SetActive(true);

    public void OnClickedClaimRewardLeague(int id) => Claim(new(id, false));

    /// <summary>
    /// With the flag set the request is for all rewards, and the id is sent as 0 instead of a
    /// round's.
    /// </summary>
    public void OnClickedClaimAllRewardLeague() => Claim(new(0, true));

    void Claim(ColosseumClaimRewardLeagueRequest request) =>
        ServerAPINetwork.SendRequest(
            request,
            // A refusal is the request layer's to tell; the tab stays as it was.
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                // Redraws without snapping or animating, so the player is not scrolled away from
                // the round just claimed.
                Setup(false, false);
            }
        );

    /// <summary>
    /// Missing dictionaries become empty ones, so the rows are still written, with dashes for their
    /// counts.
    /// </summary>
    public void LoadPlayersInRange() =>
        ServerAPINetwork.SendRequest(
            new ColosseumGetLengthPlayerRankRequest(rankActive),
            (response, _) =>
            {
                cacheCountPlayers = response.countPlayers ?? [];
                cacheListTop = response.listTop ?? [];
                LoadUIRangePlayerInRank();
            }
        );

    /// <summary>
    /// Pairs each shown row with the round at the same index. A round named Bronze with a minimum
    /// of 101 looks up Bronze_101; a row without a round falls back to the league's name alone.
    /// </summary>
    public void LoadUIRangePlayerInRank()
    {
        var rounds = GameConfigManager.ConfigColosseumLeagueReward.GetConfigsByRankName(rankActive);
        foreach (var (index, row) in contentRounds.Shown.Index())
        {
            var key = rounds.ElementAtOrDefault(index) is { } round
                ? $"{ColosseumLeagues.NameOf(round.rank)}_{round.GetMinMaxPoint().min.ToString(CultureInfo.InvariantCulture)}"
                : rankActive;
            var count = cacheCountPlayers.GetValueOrDefault(key);
            var tops = cacheListTop.GetValueOrDefault(key) ?? [];
            // The player's own entry takes its avatar and frame from local data, so it matches the
            // other portraits on the tab whatever the server's list holds.
            if (Player is { } player)
                foreach (var entry in tops.Where(entry => entry.PlayFabId == player.PlayerId))
                    (entry.Avatar, entry.Frame) = (player.Statistic.Avatar, player.Statistic.Frame);
            // A missing key reads as 0, and both show dashes instead of a figure.
            row.LoadPlayers(count > 0 ? ColosseumLeagues.Figure((int)count) : "--", tops);
        }
    }

    /// <summary>
    /// From another league it switches back behind a fade, and Setup then snaps to the row; within
    /// the own league the rows are already there and it only glides.
    /// </summary>
    public void OnClickedMoveToPlayerRank()
    {
        var league = ColosseumLeagues.LeagueOf(Points);
        if (league != rankActive)
        {
            rankActive = league;
            UIManager.ShowFadeUI("", () => Setup(true, false));
            return;
        }
        if (playerRow is { } row)
            GlideTo(row);
    }

    /// <summary>Brings the player's round into view, then the player's portrait onto it.</summary>
    public void PlayAnimMoveRound()
    {
        if (playerRow is not { } row)
            return;
        // The challenge button is taken away until the portrait has landed; DropPortraitOnto
        // brings it back, so the two animations have to run one after the other to their end.
        row.btnChallenge.SetActive(false);
        GlideTo(row, () => DropPortraitOnto(row));
    }

    /// <summary>
    /// Animates only Y and rereads the current X on each step, starting from wherever the portrait
    /// stands.
    /// </summary>
    void DropPortraitOnto(ColosseumRoundRow row)
    {
        var portrait = playerAvatarInRound.RectTransform;
        Tween
            .To(
                portrait,
                () => portrait.AnchoredPosition.Y,
                y => portrait.AnchoredPosition = new(portrait.AnchoredPosition.X, y),
                row.RectTransform.AnchoredPosition.Y - PortraitDrop,
                PortraitSeconds
            )
            .SetEase(Ease.InSine)
            .OnComplete(() => row.btnChallenge.SetActive(true));
    }

    /// <summary>Scrolls the rounds until the row stands at the top, where a snap puts it, over a second, slow at first.</summary>
    void GlideTo(ColosseumRoundRow row, Action? then = null)
    {
        var scroll = scrollRectRounds;
        // Ends any scrolling still under way from the player's finger, which would otherwise pull
        // against the animated offset.
        scroll.StopMovement();
        Tween
            .To(
                scroll,
                () => scroll.Offset,
                offset => scroll.Offset = offset,
                scroll.OffsetFor(row.RectTransform, 0f),
                GlideSeconds
            )
            .SetEase(Ease.InSine)
            .OnComplete(() => then?.Invoke());
    }

    public void OnClickedBattleLog() => battleLogPanel.SetActive(true);

    /// <summary>Shows the defence teams as cards, from which the player reorders them or edits them.</summary>
    public void OnClickedDefence() => defencePanel.SetActive(true);
}
