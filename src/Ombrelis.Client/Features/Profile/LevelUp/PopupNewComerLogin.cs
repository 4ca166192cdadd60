namespace Ombrelis.Features.Profile;

/// <summary>The days of the newcomer's login rewards, one row each.</summary>
public sealed class PopupNewComerLogin : UIDialog
{
    SceneObject contents = null!;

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
        var position = 0;
        foreach (var row in GameConfigManager.ConfigNewComerLogin.Records)
        {
            var child =
                position < contents.Children.Count ? contents.Children[position] : contents.Children[0].Copy(contents);
            child
                .GetComponent<PopupNewComerLoginComp>()!
                .Setup(row, reward.NewComerLoginReward.IsClaimed, reward.CreatePlayerAt);
            child.SetActive(true);
            position++;
        }
    }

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

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_NEWCOMER_LOGIN",
            CloseDialog,
            Skin.Caption("UI_NEWCOMER_LOGIN_DESC"),
            Ui.Scroll(Ui.Column(Ui.View<PopupNewComerLoginComp>()).Gap(16f).Bind(out contents)).Height(1150f)
        );
}
