namespace Ombrelis.Features.Events;

/// <summary>The test phase's login gifts: a day's reward for each day since the account began, one row each.</summary>
public sealed class PopupAlphaTestLogin : UIDialog
{
    RowList<PopupAlphaTestLoginComp> contents = null!;

    public override void Shown()
    {
        base.Shown();
        SetupUI();
    }

    public void SetupUI()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        var reward = player.Data.KeyReward;
        contents.Show(
            GameConfigManager.ConfigAlphaTestLogin.Records,
            (cell, day) => cell.Setup(day, reward.AlphaTestLoginReward.IsClaimed, reward.CreatePlayerAt)
        );
    }

    public static void RequestClaimAlphaTestLoginReward(int day, Action<bool, ClientDataPlayer?>? callback)
    {
        Log.Info("NET: RequestClaimAlphaTestLoginReward...");
        ServerAPINetwork.SendRequest(
            new ClaimAlphaTestLoginRequest(day),
            (response, player) =>
            {
                Log.Info("NET: RequestClaimAlphaTestLoginReward SUCCESS");
                callback?.Invoke(true, player);
                PopupReward.Show(response.reward);
                MessageBus.Send(MessageType.OnClaimAlphaTestLoginSuccess);
            },
            (_, _) => callback?.Invoke(false, null)
        );
    }

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_ALPHA_TEST_LOGIN",
            CloseDialog,
            Skin.Caption("UI_ALPHA_TEST_LOGIN_DESC"),
            Ui.Scroll(Ui.Column().Gap(16f).Rows(out contents, Ui.View<PopupAlphaTestLoginComp>())).Height(1150f)
        );
}
