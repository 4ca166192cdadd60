namespace Ombrelis.Features.Profile;

/// <summary>The days of the newcomer's login rewards, one row each.</summary>
public sealed class PopupNewComerLogin : LoginTrackDialog<PopupNewComerLoginComp>
{
    protected override string? Title => null;

    protected override IEnumerable<IGiftRecord> Days => GameConfigManager.ConfigNewComerLogin.Records;

    protected override Func<int, bool> Claimed(KeyReward reward) => reward.NewComerLoginReward.IsClaimed;

    /// <summary>Claims one day. The rows call it and are told whether it worked.</summary>
    public static void RequestClaimNewComerLoginReward(int day, Action<bool, ClientDataPlayer?>? callback) =>
        ServerAPINetwork.SendRequest(
            new ClaimNewComerLoginRequest(day),
            (response, player) =>
            {
                callback?.Invoke(true, player);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                MessageBus.Send(MessageType.OnClaimNewComerLoginSuccess);
            },
            (_, _) => callback?.Invoke(false, null)
        );
}
