using static PlayFabCustom.PlayFabConfig;

namespace Ombrelis.App;

/// <summary>Signs the player in as they were last time, and shows the ways in only when that is not possible.</summary>
public sealed partial class GameAuthenUIv2 : View
{
    const string LastTypeLoginKey = "LastTypeLogin";

    static ServerAPINetwork Network => ServerAPINetwork.Instance;

    public static CustomIdType GetLastTypeLogin() => (CustomIdType)Preferences.GetInt(LastTypeLoginKey);

    public static void SetLastTypeLogin(CustomIdType kind) => Preferences.Set(LastTypeLoginKey, (int)kind);

    public void CheckAndLogin()
    {
        if (GetLastTypeLogin() == CustomIdType.MANUALLY_INPUT_IN_DEV_MODE)
            SetLastTypeLogin(CustomIdType.GUEST);
        var kind = GetLastTypeLogin();
        if (!Enum.IsDefined(kind))
            Log.Info($"not yet enable auto login in this type {kind}");
        if (CanRepeat(kind))
        {
            StartLogin(kind);
            return;
        }
        Log.Warning($"Failed auto login with lastlogin = {kind}");
        SetActiveBtnLoginMobile(true);
    }

    public void StartLogin(CustomIdType kind)
    {
        SetActiveBtnLoginMobile(false);
        txtStatus.Term = "UI_START_AUTHENTICATE";
        Network.StartService(kind);
    }

    public void SetActiveBtnLoginMobile(bool active)
    {
        if (active)
            ShowCachedEmail();
        pnlLogin.SetActive(active);
    }

    public void OnClickStartLoginGuest() => StartLogin(CustomIdType.GUEST);

    public void OnClickStartLoginFaceBook() => StartLogin(CustomIdType.CACHE_OR_FB);

    public void OnClickStartLoginGoogle() => StartLogin(CustomIdType.CACHE_OR_GOOGLE);

    /// <summary>Signs in again with the e-mail account this device remembers, without typing.</summary>
    public void OnClickStartLoginEmail()
    {
        if (PlayFabAuthService.IsExistCacheEmailAccount())
            StartLogin(CustomIdType.CACHE_OR_EMAIL);
    }

    public void OnShowRegisterClicked()
    {
        ShowRegistration(true);
        txtLanguage.Value = Localization.Language;
    }

    public void OnHideRegisterClicked() => ShowRegistration(false);

    public static void ShowPopupLanguage() => UIManager.ShowDialog(UIDialogName.PopupLanguageSetting);

    public static void OnClickReadMoreTerms() => StartupArt.ReadTerms();

    public void OnClickedLoginByEmail()
    {
        if (!loginWithEmailComp.ValidateLoginEmail())
            return;
        (Network.playFabConfig.inputEmail, Network.playFabConfig.inputPassword) = (
            loginWithEmailComp.Email,
            loginWithEmailComp.Password
        );
        StartLogin(CustomIdType.CACHE_OR_EMAIL);
    }

    public void OnClickedForgotPassword()
    {
        if (!loginWithEmailComp.ValidateResetMail())
            return;
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_CONFIRM_RESET_MAIL"),
            Localization.Get("UI_NOTICE"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    SendAccountRecoveryEmail(loginWithEmailComp.Email);
                return true;
            },
            MessageBox.Buttons.CancelConfirm
        );
    }

    public void RegisterClicked()
    {
        if (!registerComp.ValidateLinkEmail())
            return;
        PFAuthManager.RegisterPlayFabUser(
            registerComp.Email,
            registerComp.Password,
            () =>
            {
                LinkAndSwitchEmailComp.ShowMailSent();
                registerComp.ResetValue();
                ShowRegistration(false);
            },
            _ =>
            {
                UIManager.ShowMessage(Localization.Get("UI_PLAYER_ALREADY_LINK_EMAIL"));
                registerComp.ResetValue();
            }
        );
    }

    protected override void OnCreate()
    {
        Time.Scale = 1f;
        PlayFabAuthService.Instance.SetGooglePlayAuthenComp(googlePlayAuthenComp);
        PlayFabAuthService.Instance.SetAppleAuthenComp(openIdAuthenComp);
        Network.OnLoginStatus += OnLoginStatusChanged;
        UILanguageSettingComponent.applyCallback -= LanguageChange;
        UILanguageSettingComponent.applyCallback += LanguageChange;
        txtLanguage.Value = UILanguageSetting.ShownName(Localization.Language);
    }

    protected override void OnDestroy()
    {
        UILanguageSettingComponent.applyCallback -= LanguageChange;
        if (!World.Current.IsEnding)
            Network.OnLoginStatus -= OnLoginStatusChanged;
    }

    static bool CanRepeat(CustomIdType kind) =>
        kind switch
        {
            CustomIdType.GUEST or CustomIdType.CACHE_OR_EMAIL => true,
            CustomIdType.CACHE_CUSTOM_ID => PlayFabAuthService.GetCacheCustomId() != "",
            CustomIdType.CACHE_OR_FB => PlayFabAuthService.LoadCacheFB() != "",
            CustomIdType.CACHE_OR_GOOGLE => PlayFabAuthService.LoadCacheGG() != "",
            CustomIdType.CACHE_OR_APPLE_ID => PlayFabAuthService.LoadCacheOpenId() != "",
            _ => false,
        };

    static void SendAccountRecoveryEmail(string email)
    {
        UIManager.ShowLoading();
        PlayFabClientAPI.Call(
            BackendRoutes.SendAccountRecoveryEmail,
            new()
            {
                TitleId = BackendRoutes.TitleId,
                Email = email,
                EmailTemplateId = NetApiConfig.Instance.recoveryEmailTemplateId,
            },
            _ =>
            {
                UIManager.HideLoading();
                LinkAndSwitchEmailComp.ShowMailSent();
            },
            _ =>
            {
                Log.Warning("Receive error RESET MAIL");
                UIManager.HideLoading();
            }
        );
    }

    void OnLoginStatusChanged(ServerAPINetwork.LOGIN_STEP step)
    {
        var failed = step == ServerAPINetwork.LOGIN_STEP.LOGIN_PLAYFAB_FAIL;
        if (failed || step == ServerAPINetwork.LOGIN_STEP.STARTING_LOGIN_PLAYFAB)
            SetActiveBtnLoginMobile(failed);
        // The loading screen below says how the sign-in goes; this line only said that it began.
        if (failed || step > ServerAPINetwork.LOGIN_STEP.STARTING_LOGIN_PLAYFAB)
            txtStatus.Value = "";
    }

    // The remembered account's button names its address, and is there only while there is one to sign in with.
    void ShowCachedEmail()
    {
        var cached = PlayFabAuthService.IsExistCacheEmailAccount();
        txtCachedEmail.Value = cached ? PlayFabAuthService.LoadCacheEmail().Email : "";
        btnStartLoginEmail.SceneObject.SetActive(cached);
    }

    void ShowRegistration(bool shown)
    {
        registerGroup.SetActive(shown);
        loginWithEmailComp.SceneObject.SetActive(!shown);
        OnCheckRequireRegister();
    }

    void OnCheckRequireRegister() =>
        btnRegister.Interactable =
            togAgreeRegisterTerms.IsOn && registerComp is { Email.Length: > 0, validatePass: true };

    void LanguageChange()
    {
        txtLanguage.Value = UILanguageSetting.ShownName(Localization.Language);
        After(0.5f, () => UIManager.HideDialog(UIDialogName.PopupLanguageSetting));
    }
}
