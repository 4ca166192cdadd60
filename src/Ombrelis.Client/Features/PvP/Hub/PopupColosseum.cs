/*
 * Fills the hub's cards each time the dialog is shown and answers their clicks. Shown runs Setup,
 * which goes through the modes in turn, and then listens for the coin claim until Hidden stops it.
 * The arena, tournament and colosseum cards are filled at once from data the client holds, while
 * the seven-hero arena waits for a server answer. In these four, a locked mode or a missing player
 * turns the texts into N/A. A click that goes through opens the mode's dialog and then closes this
 * one.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The PvP hub: one entry per mode with the player's standing in it, each opening the mode's screen. The arena's rank
/// and power, the seven-hero arena's place from the server, the tournament's league, coins and power, and while its
/// season runs the colosseum's league, power and countdown.
/// </summary>
public sealed partial class PopupColosseum : UIDialog
{
    /// <summary>
    /// Stands in a text when the mode is locked, when there is no player, or when the player has no
    /// place or league to show.
    /// </summary>
    const string NotAvailable = "N/A";
    /// <summary>
    /// SetupTournament clamps the points into this range before it looks up the league.
    /// </summary>
    const int LowestTournamentPoint = 247;
    const int HighestTournamentPoint = 400;

    /// <summary>
    /// Read afresh on each use and null while there is no player, so the Setup methods catch it
    /// once in a local and work on that.
    /// </summary>
    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Without a player the stage counts as 0.
    /// </summary>
    static bool Unlocked(GameFeature feature) =>
        ConfigFeatureUnlock.IsUnlocked(feature, Player?.Statistic.Stage ?? 0, 0);

    public override void Shown()
    {
        base.Shown();
        Setup();
        // The message name and handler must match those in Hidden, or the subscription outlives
        // the showing.
        MessageBus.Subscribe("OnClaimedGladiatorCoinSuccess", OnCoinsClaimed);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe("OnClaimedGladiatorCoinSuccess", OnCoinsClaimed);
        rerunPending = false;
    }

    /// <summary>
    /// Writes the zero directly instead of running SetupTournament again, so the other tournament
    /// texts stay as they are.
    /// </summary>
    void OnCoinsClaimed() => txtGladiatorCoin.Value = "0";

    /// <summary>
    /// Refreshes all the cards. The seven-hero arena's texts change later than the rest, when its
    /// request is answered.
    /// </summary>
    public void Setup()
    {
        SetupArena();
        SetupArenaSeven();
        SetupTournament();
        SetupGrandTournament();
        SetupInfinityColosseum();
    }

    void SetupArena()
    {
        // The second check is asked only when the first finds nothing.
        arenaNotiComp.SetActive(
            UINotificationManager.CheckArenaBattleLog() || UINotificationManager.CheckNotiAds(AdsPlacement.Arena_Ticket)
        );
        if (!Unlocked(GameFeature.Arena) || Player is not { } player)
        {
            (txtRank.Value, txtFormationPower.Value) = (NotAvailable, NotAvailable);
            return;
        }
        // The place the arena screen last learnt; the one request a showing sends is the seven-hero arena's.
        txtRank.Value = (PFDataManager.ArenaRank + 1).ToString(CultureInfo.InvariantCulture);
        txtFormationPower.Value = GameUtils.MinimizeValue(player.Statistic.PowerArena);
    }

    /// <summary>A place on a board counted from nought, as the player reads it; off the board (-1) there is none.</summary>
    static string PlaceText(int rank) => rank == -1 ? NotAvailable : (rank + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A locked mode returns before the request, so the server is asked only for players who can
    /// enter.
    /// </summary>
    void SetupArenaSeven()
    {
        if (!Unlocked(GameFeature.ArenaSeven) || Player is not { } player)
        {
            (txtRankSeven.Value, txtFormationSevenPower.Value) = (NotAvailable, NotAvailable);
            return;
        }
        ServerAPINetwork.SendRequest(
            new GetPlayerLeaderboardPositionRequest(
                GameShareKeyLeaderboard.GetKeyGroupArenaSeven(ServerAPINetwork.HomeServer)
            ),
            (response, _) =>
            {
                // Rank and power are filled together when the answer comes. Until then, and after
                // an error, both keep what they showed before.
                txtRankSeven.Value = PlaceText(response.rank);
                txtFormationSevenPower.Value = GameUtils.MinimizeValue(player.Statistic.PowerArenaSeven);
            },
            (response, error) => ServerErrorHandler.HandleError(response, error),
            autoShowError: false,
            showLoading: false
        );
    }

    void SetupTournament()
    {
        if (!Unlocked(GameFeature.Tournament) || Player is not { } player)
        {
            (txtLeague.Value, txtGladiatorCoin.Value, txtTournamentPower.Value) = (
                NotAvailable,
                NotAvailable,
                NotAvailable
            );
            return;
        }
        // Points of 0 become 247 and points of 500 become 400.
        var points = Math.Clamp(player.Statistic.TournamentPoint, LowestTournamentPoint, HighestTournamentPoint);
        // The clamped value is stored on the player, so later readers such as PopupLeaderboard see
        // it too.
        player.Statistic.TournamentPoint = points;
        tournamentNotiComp.SetActive(
            UINotificationManager.CheckClaimGladiatorCoin() || UINotificationManager.CheckTournamentHasTickets()
        );
        txtTournamentPower.Value = GameUtils.MinimizeValue(player.Statistic.PowerTournament);
        // Power is already written by now, so points without a configured row lose only the league
        // and show "0" coins.
        if (GameConfigManager.configTournament.GetConfigByTournamentPoint(points) is not { } row)
        {
            (txtLeague.Value, txtGladiatorCoin.Value) = (NotAvailable, "0");
            return;
        }
        // Computed for this moment from the row's reward; the text does not grow while the dialog
        // stays open.
        txtGladiatorCoin.Value = player
            .Data.GetCumGladiatorCoin(UtcTime.Now, row.gladiatorCoinReward)
            .ToString(CultureInfo.InvariantCulture);
        txtLeague.Value = TournamentLeague.Title(row);
    }

    void SetupInfinityColosseum()
    {
        var active = ConfigEvent.IsEventActive(GameEventType.InfinityColosseum);
        // Outside the event the card disappears and its texts are left alone, since nobody sees
        // them.
        pnlInfinityColosseum.SetActive(active);
        if (!active)
            return;
        if (Unlocked(GameFeature.InfinityColosseum) && Player is { } player)
        {
            // Points below every league's row name no league: the bare term, with no division.
            var (name, division) =
                GameConfigManager.ConfigColosseumSeasonReward.GetConfigByPoint(player.ColosseumPoint)?.GetRankName()
                ?? ("", 0);
            // The localized term is a format string that receives the division. A name "gold" is
            // looked up as "UI_GOLD", and the invariant upper case keeps the key the same in every
            // system language.
            txtColosseumLeague.Value = string.Format(
                CultureInfo.InvariantCulture,
                Localization.Get("UI_" + name.ToUpperInvariant()),
                division
            );
            txtColosseumPower.Value = GameUtils.MinimizeValue(player.Statistic.PowerColosseum);
        }
        else
            (txtColosseumLeague.Value, txtColosseumPower.Value) = (NotAvailable, NotAvailable);
        // Runs for locked players as well, so they also see when the event ends.
        timeExpireEventIC.Init(
            UtcTime.Now,
            ConfigEvent.GetEvent(GameEventType.InfinityColosseum)?.dtExpiredAt,
            null,
            "UI_ENDS_IN"
        );
    }

    public void OnClickedArena()
    {
        UIManager.ShowDialog(UIDialogName.PopupArena);
        CloseDialog();
    }

    public void OnClickedArenaSeven() => OpenIfUnlocked(GameFeature.ArenaSeven, UIDialogName.PopupArenaSeven);

    public void OnClickedTournament() => OpenIfUnlocked(GameFeature.Tournament, UIDialogName.PopupTournament);

    public void OnClickedInfinityColosseum()
    {
        if (!Unlocked(GameFeature.InfinityColosseum))
        {
            FeatureUnlockComponent.ShowFeatureLock(GameFeature.InfinityColosseum);
            return;
        }
        // The dialogs are swapped in the callback handed to the fade, not at the click itself.
        UIManager.ShowFadeUI(
            "",
            () =>
            {
                UIManager.ShowDialog(UIDialogName.PopupInfinityColosseum);
                CloseDialog();
            }
        );
    }

    /// <summary>
    /// On a locked mode only the lock notice appears and the hub stays open.
    /// </summary>
    void OpenIfUnlocked(GameFeature feature, UIDialogName dialog)
    {
        if (!Unlocked(feature))
        {
            FeatureUnlockComponent.ShowFeatureLock(feature);
            return;
        }
        UIManager.ShowDialog(dialog);
        CloseDialog();
    }

    /// <summary>Back to the wilds.</summary>
    public void OnClicked()
    {
        // The tab changes only if a main menu exists; otherwise closing is all that happens.
        CloseDialog();
        if (MainMenuUI.IsInstanceValid)
            MainMenuUI.Instance.tabController.ChangeTab(MenuSlideButtonController.TAB_COUNTRYSIDE, changeMusic: false);
    }
}
