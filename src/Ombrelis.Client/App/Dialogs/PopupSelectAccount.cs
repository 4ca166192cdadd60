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

    /// <summary>Signs the backend out of the account shown and back in with the device's own id.</summary>
    public void OnClickedClose()
    {
        if (existedAccount is not null)
            SignBackIn();
        CloseDialog();
    }

    // Without an id of the device's own, when that id now stands for another account than the one being played (after
    // a later switch, or on another server), and when the sign-in fails, the backend acts for the player being played
    // again rather than for someone else or no one.
    static void SignBackIn()
    {
        PFAuthManager.LogoutAccount();
        Log.Info("LogoutAccount ne");
        if (Preferences.GetString(PlayerPrefKeys.CustomUID) is not [_, ..] customId)
        {
            ServerAPINetwork.Instance.RestoreBackendSignIn();
            return;
        }
        PFAuthManager.LoginWithCustomID(
            customId,
            result =>
            {
                Log.Info("LoginWithCustomID success ne");
                if (result.PlayFabId != ServerAPINetwork.GetPlayerMe()?.PlayerId)
                    ServerAPINetwork.Instance.RestoreBackendSignIn();
            },
            error =>
            {
                Log.Warning("LoginWithCustomID Failed " + error.GenerateErrorReport());
                ServerAPINetwork.Instance.RestoreBackendSignIn();
            }
        );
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
