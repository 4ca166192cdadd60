/*
 * Fits the shared challenger panel to the cake event by supplying its event type, mode, dialog,
 * refresh cost and daily count. A refresh is sent to the server first, and only its success asks
 * PopupEventCake for the new opponent's heroes.
 */
namespace Ombrelis.Features.Events;

/// <summary>The challenger of the cake challenge; its card has a line for the opponent's clan, left empty.</summary>
public sealed class UICakeChallenger : ChallengerPanel
{
    protected override GameEventType EventType => GameEventType.Cake;

    protected override GameMode Mode => GameMode.EVENT_CAKE;

    protected override UIDialogName EventDialog => UIDialogName.PopupEventCake;

    protected override int RefreshCost => GameFormula.GemCostToRefreshEventCake;

    /// <summary>
    /// Without player data no challenge counts as used.
    /// </summary>
    protected override int DailyUsed => Player?.Data.KeyEvent.cake.countDailyActive ?? 0;

    public Text txtGuildName => txtLine;

    protected override string LineOf(PlayerMatchmakeProfile profile) => "";

    protected override void SendRefresh() =>
        ServerAPINetwork.SendRequest(
            new EventCakeRefreshOpponentRequest(),
            (_, _) => PopupEventCake.RequestGetOpponentBattleHero(),
            (_, code) => ServerErrorHandler.HandleError(code)
        );
}
