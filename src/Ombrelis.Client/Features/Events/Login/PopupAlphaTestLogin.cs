/*
 * Supplies the login track dialog with the test phase's table, title and claimed test, and sends
 * the claim request for its rows. The rows call the static request method, so they need no
 * reference to the dialog.
 */
namespace Ombrelis.Features.Events;

/// <summary>The test phase's login gifts: a day's reward for each day since the account began, one row each.</summary>
public sealed class PopupAlphaTestLogin : LoginTrackDialog<PopupAlphaTestLoginComp>
{
    protected override string Title => "UI_ALPHA_TEST_LOGIN";

    protected override IEnumerable<IGiftRecord> Days => GameConfigManager.ConfigAlphaTestLogin.Records;

    protected override Func<int, bool> Claimed(KeyReward reward) => reward.AlphaTestLoginReward.IsClaimed;

    public static void RequestClaimAlphaTestLoginReward(int day, Action<bool, ClientDataPlayer?>? callback)
    {
        Debugger.Write("NET: RequestClaimAlphaTestLoginReward...");
        ServerAPINetwork.SendRequest(
            new ClaimAlphaTestLoginRequest(day),
            (response, player) =>
            {
                Debugger.Write("NET: RequestClaimAlphaTestLoginReward SUCCESS");
                callback?.Invoke(true, player);
                PopupReward.Show(response.reward);
                MessageBus.Send(MessageType.OnClaimAlphaTestLoginSuccess);
            },
            (_, _) => callback?.Invoke(false, null)
        );
    }
}
