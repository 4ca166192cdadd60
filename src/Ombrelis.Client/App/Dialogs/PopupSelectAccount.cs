using System.Globalization;

namespace Ombrelis.App;

/// <summary>An account that a platform's sign-in led to.</summary>
public sealed record ChooseAccountInfo(
    string playFabId,
    string displayName,
    int level,
    int rank,
    GameAuthType authType,
    GetPlayerCombinedInfoResultPayload? payload
);

/// <summary>Offers to go on with another account. The backend is signed in to that account while this is open.</summary>
public sealed class PopupSelectAccount : UIDialog
{
    const int NameSuffixLength = 11;

    Text lbName = null!;
    Text lbLevel = null!;

    ChooseAccountInfo? existedAccount => Parameter as ChooseAccountInfo;

    /// <summary>Offers the account that a sign-in led to; false when that is the one being played.</summary>
    public static bool Offer(LoginResult result, GameAuthType kind)
    {
        if (result.PlayFabId == ServerAPINetwork.GetPlayerMe()?.PlayerId)
            return false;
        var payload = result.InfoResultPayload;
        var name = payload?.PlayerProfile?.DisplayName;
        if (string.IsNullOrEmpty(name))
            PFAuthManager.Send(
                BackendRoutes.UpdateUserTitleDisplayName,
                new()
                {
                    DisplayName = name = GameConst.PREFIX_DEFAULT_NICK_NAME + Utils.RandomString(NameSuffixLength),
                },
                log: message => Log.Error(message)
            );
        var (level, rank) = (
            PFClientHelper.FindStatistic(payload?.PlayerStatistics, "level"),
            PFClientHelper.FindStatistic(payload?.PlayerStatistics, "rank")
        );
        UIManager.ShowDialog(
            UIDialogName.PopupSelectAccount,
            new ChooseAccountInfo(result.PlayFabId, name, level ?? 1, rank ?? 0, kind, payload)
        );
        return true;
    }

    public override void Shown()
    {
        base.Shown();
        if (existedAccount is null)
            Log.Error("Accounts Invalid");
        (lbName.Value, lbLevel.Value) = (
            existedAccount?.displayName ?? "",
            existedAccount?.level.ToString(CultureInfo.InvariantCulture) ?? ""
        );
    }

    public void OnClickedChooseAccount()
    {
        if (existedAccount is not { } account)
        {
            CloseDialog();
            return;
        }
        if (PFClientHelper.CustomIdOf(account.payload) is { } known)
        {
            DoReloadToLogin(account, known);
            return;
        }

        UIManager.ShowLoading();
        // The device keeps one id of its own for the accounts chosen here, and moves it to each new choice.
        var customId = Preferences.GetString(PlayerPrefKeys.CustomUID) is [_, ..] kept
            ? kept
            : PlayFabConfig.GetCurrentCustomId();
        PFAuthManager.Send(
            BackendRoutes.LinkCustomID,
            new() { CustomId = customId, ForceLink = true },
            () =>
            {
                MessageBus.Send(MessageType.OnSelectAccountSuccess, this, account.authType);
                Log.Info("LinkCustomID success!");
                DoReloadToLogin(account, customId);
            },
            _ => UIManager.HideLoading(),
            "LinkCustomID Failed: "
        );
    }

    /// <summary>Goes back to the account that is being played.</summary>
    public void OnClickedClose()
    {
        if (existedAccount is not null)
            ServerAPINetwork.Instance.RestoreBackendSignIn();
        CloseDialog();
    }

    public override void OnEscapePress() => OnClickedClose();

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_ACCOUNT_FOUND",
            OnClickedClose,
            Skin.Card(
                    Skin.Heading(out lbName).Verbatim().Align(Anchor.Left).Grow(),
                    Skin.Label(out lbLevel).Tint(Palette.Gold)
                )
                .Padding(36f),
            Skin.PrimaryButton("btn_choose", "UI_CHOOSE", OnClickedChooseAccount)
        );

    // The chosen account becomes the one the reloaded login signs in to; the next login's connections replace the
    // ones open now.
    void DoReloadToLogin(ChooseAccountInfo account, string customId)
    {
        UIManager.HideLoading();
        Preferences.Set(PlayerPrefKeys.CustomUID, customId);
        Preferences.Set(PlayerPrefKeys.UseLoginUID, true);
        PlayFabAuthService.Instance.SwitchToNodeAccount(account.playFabId, customId, serverId: 0);
        GameAuthenUIv2.SetLastTypeLogin(PlayFabConfig.CustomIdType.GUEST);
        CloseDialog();
        UIManager.HideDialog(UIDialogName.PopupLogin);
        // The dialogs outlive the scene: the settings under this one would stand over the login scene.
        UIDialogManager.Instance.OrNull()?.HideAllActiveDialogs();
        DVSceneManager.LoadLevel(SceneName.Login);
    }
}
