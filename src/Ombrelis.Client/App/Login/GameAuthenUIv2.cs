/*
 * Drives the login screen: it repeats the last kind of sign-in or shows the panel for the player
 * to choose. The ways in go through StartLogin, which hides the panel, shows the status and hands
 * the kind to ServerAPINetwork.StartService; the network's status events bring the panel back on
 * failure. Create registers the sign-in helpers with PlayFabAuthService and OnStart subscribes to
 * the events, so both have to run before a sign-in is started. The last kind lives in the
 * preferences; a typed e-mail and password travel through the network's playFabConfig.
 */
using static PlayFabCustom.PlayFabConfig;

namespace Ombrelis.App;

/// <summary>Signs the player in as they were last time, and shows the ways in only when that is not possible.</summary>
public sealed partial class GameAuthenUIv2 : ManualSingletonMono<GameAuthenUIv2>
{
    const string LastTypeLoginKey = "LastTypeLogin";

    static ServerAPINetwork Network => ServerAPINetwork.Instance;

    public static CustomIdType GetLastTypeLogin() => (CustomIdType)Preferences.GetInt(LastTypeLoginKey);

    public static void SetLastTypeLogin(CustomIdType kind) => Preferences.Set(LastTypeLoginKey, (int)kind);

    public void CheckAndLogin()
    {
        // The hand-typed kind starts no service, so a stored one is turned into a guest sign-in,
        // and the kind is read again after the change.
        if (GetLastTypeLogin() == CustomIdType.MANUALLY_INPUT_IN_DEV_MODE)
            SetLastTypeLogin(CustomIdType.GUEST);
        var kind = GetLastTypeLogin();
        // A number the enum does not name, say 42, is just logged here; CanRepeat answers false
        // for it and the buttons are shown.
        if (!Enum.IsDefined(kind))
            Log.Info($"not yet enable auto login in this type {kind}");
        if (kind == CustomIdType.CACHE_OR_EMAIL)
            Network.playFabConfig.IsShowInputEmailLoginDialog();
        if (CanRepeat(kind))
        {
            StartLogin(kind, true);
            return;
        }
        Log.Error($"Failed auto login with lastlogin = {kind}");
        SetActiveBtnLoginMobile(true);
    }

    /// <summary>
    /// With startService false the screen goes into its waiting state and no sign-in is begun.
    /// </summary>
    public void StartLogin(CustomIdType kind, bool startService)
    {
        txtStatus.SceneObject.SetActive(true);
        SetActiveBtnLoginMobile(false);
        txtStatus.Term = "UI_START_AUTHENTICATE";
        if (startService)
            Network.StartService(kind);
    }

    /// <summary>
    /// Shows or hides the whole login panel, and the Google button within it, not just the buttons
    /// of the platforms.
    /// </summary>
    public void SetActiveBtnLoginMobile(bool active)
    {
        btnStartLoginGoogle?.SceneObject.SetActive(false);
        btnStartLoginApple?.SceneObject.SetActive(false);
        btnStartLoginGoogle?.SceneObject.SetActive(active);
        pnlLogin.SetActive(active);
    }

    /// <summary>Bound to no control on this screen; a layout may bind it to let the player wait on a slow answer.</summary>
    public void SetInteracAllBtnLogin(bool active)
    {
        if (btnStartLoginGoogle is { } google)
            google.Interactable = active;
        if (btnStartLoginApple is { } apple)
            apple.Interactable = active;
        btnStartLoginGuest.Interactable = active;
    }

    public void OnClickStartLoginGuest() => StartLogin(CustomIdType.GUEST, true);

    public void OnClickStartLoginFaceBook() => StartLogin(CustomIdType.CACHE_OR_FB, true);

    public void OnClickStartLoginGoogle() => StartLogin(CustomIdType.CACHE_OR_GOOGLE, true);

    public void OnClickStartLoginApple() => StartLogin(CustomIdType.CACHE_OR_APPLE_ID, true);

    /// <summary>Signs in again with the e-mail account this device remembers, without typing.</summary>
    public void OnClickStartLoginEmail()
    {
        if (PlayFabAuthService.IsExistCacheEmailAccount())
            StartLogin(CustomIdType.CACHE_OR_EMAIL, true);
    }

    public void OnLoginFailed() => SetActiveBtnLoginMobile(true);

    public void OnPressStartClicked() => Network.OnPressStartClicked();

    // Controls of other layouts may be bound to these; on this screen they do nothing.
    public bool ActivePopupLoginEmail
    {
        get => false;
        set { }
    }

    public void OnToggleTermChanged() { }

    public void OnClickedOpenPopupLoginEmail() { }

    public void ShowInputCustomIdDialog() { }

    public void OnFinishedInputCustomId() { }

    public void OnShowRegisterClicked()
    {
        ShowRegistration(true);
        txtLanguage.Value = Localization.Language;
    }

    public void OnHideRegisterClicked() => ShowRegistration(false);

    public static void ShowPopupLanguage() =>
        UIManager.ShowDialog(
            UIDialogName.PopupLanguageSetting,
            new UILanguageSetting.Param(UILanguageSetting.Type.MainGame)
        );

    public static void OnClickReadMoreTerms() => StartupArt.ReadTerms();

    public void OnClickedLoginByEmail()
    {
        // The form has already shown its complaint when this answers false.
        if (!loginWithEmailComp.ValidateLoginEmail())
            return;
        (Network.playFabConfig.inputEmail, Network.playFabConfig.inputPassword) = (
            loginWithEmailComp.Email,
            loginWithEmailComp.Password
        );
        // The address and password have to be in playFabConfig by now, because StartService passes
        // that object on to the sign-in service.
        StartLogin(CustomIdType.CACHE_OR_EMAIL, true);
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
        // A success does not sign the player in: the fields are cleared and the e-mail sign-in
        // form comes back. A failure clears the fields too, but keeps the registration form open
        // for another try.
        PFAuthManager.RegisterPlayFabUser(
            registerComp.Email,
            registerComp.Password,
            _ =>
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

    public override void Create()
    {
        // Taken before base.Create(), so that a copy which turns out not to be the Instance can
        // still remove its own object.
        var screen = SceneObject;
        base.Create();
        // A later copy takes its form away with it.
        if (Instance != this)
        {
            screen.DestroyNow();
            return;
        }
        PlayFabAuthService.Instance.SetGooglePlayAuthenComp(googlePlayAuthenComp);
        PlayFabAuthService.Instance.SetAppleAuthenComp(openIdAuthenComp);
        txtLanguage.Value = UILanguageSetting.ShownName(Localization.Language);
    }

    protected override void OnStart()
    {
        Time.Scale = 1f;
        // Each handler is taken off before it is put on, so a second start would not leave it
        // subscribed twice.
        UILanguageSettingComponent.applyCallback -= LanguageChange;
        UILanguageSettingComponent.applyCallback += LanguageChange;
        PlayFabAuthService.Instance.OnLoginFail -= OnLoginPlayFabFail;
        PlayFabAuthService.Instance.OnLoginFail += OnLoginPlayFabFail;
        Network.OnLoginStatus -= OnLoginStatusChanged;
        Network.OnLoginStatus += OnLoginStatusChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The callback is static, so a handler left on it would keep this screen alive and be
        // called after its end.
        UILanguageSettingComponent.applyCallback -= LanguageChange;
        if (World.Current.IsEnding)
            return;
        PlayFabAuthService.Instance.OnLoginFail -= OnLoginPlayFabFail;
        Network.OnLoginStatus -= OnLoginStatusChanged;
    }

    /// <summary>
    /// GUEST and CACHE_OR_EMAIL are repeated without a look at what is stored; the custom id and
    /// the three platforms need a cached value that is not empty. The hand-typed kind and unknown
    /// numbers fall to the last arm.
    /// </summary>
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

    /// <summary>
    /// Loading is hidden in both answers; a new way out of this call has to hide it as well, or the
    /// player stays behind the loading cover.
    /// </summary>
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
        // Two steps touch the panel: the start hides it and a failure shows it, since failed is
        // then just the value wanted. The other steps leave it as it is.
        if (failed || step == ServerAPINetwork.LOGIN_STEP.STARTING_LOGIN_PLAYFAB)
            SetActiveBtnLoginMobile(failed);
    }

    // The sign-in service says why it failed in its own log; the screen shows only the buttons again.
    static void OnLoginPlayFabFail(PlayFabError error) { }

    void ShowRegistration(bool shown)
    {
        registerGroup.SetActive(shown);
        loginWithEmailComp.SceneObject.SetActive(!shown);
        OnCheckRequireRegister();
    }

    /// <summary>
    /// A light check on each edit: with the terms accepted, an address of "a" and two empty
    /// passwords already enable the button. The form of the address and the password's length are
    /// tested in RegisterClicked.
    /// </summary>
    void OnCheckRequireRegister() =>
        btnRegister.Interactable =
            togAgreeRegisterTerms.IsOn && registerComp is { Email.Length: > 0, validatePass: true };

    void LanguageChange()
    {
        txtLanguage.Value = UILanguageSetting.ShownName(Localization.Language);
        // The language dialog is hidden half a second after the change, not at once.
        After(0.5f, () => UIManager.HideDialog(UIDialogName.PopupLanguageSetting));
    }
}
