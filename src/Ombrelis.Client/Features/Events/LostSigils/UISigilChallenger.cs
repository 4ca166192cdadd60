/*
 * Fits the shared challenger panel to the lost sigils by supplying the event, mode, refresh price
 * and daily count. A refresh asks the server for another opponent and, on success, has the
 * dialog's static search fetch that opponent's heroes.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>The challenger of the lost sigils, with the server the opponent plays on.</summary>
public sealed class UISigilChallenger : ChallengerPanel
{
    protected override GameEventType EventType => GameEventType.Lost_Sigil;

    protected override GameMode Mode => GameMode.EVENT_LOST_SIGIL;

    protected override UIDialogName EventDialog => UIDialogName.PopupEventLostSigils;

    protected override int RefreshCost => GameFormula.GemCostToRefreshLostSigil;

    protected override int DailyUsed => Player?.Data.KeyEvent.lostSigil.countDailyActive ?? 0;

    public Text txtServer => txtLine;

    /// <summary>
    /// Server numbers below 1 are shown as 1, so a profile with server 0 reads as server 1.
    /// </summary>
    protected override string LineOf(PlayerMatchmakeProfile profile) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0}: {1}",
            Localization.Get("UI_SERVER"),
            Math.Max(profile.server, 1)
        );

    protected override void SendRefresh() =>
        ServerAPINetwork.SendRequest(
            new LostSigilRefreshOpponentRequest(),
            (_, _) => PopupEventLostSigils.RequestGetOpponentBattleHero(),
            (_, code) => ServerErrorHandler.HandleError(code)
        );
}
