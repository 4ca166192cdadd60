/*
 * Runs the settings tab: it loads preferences into the controls, stores and applies changes, opens
 * other dialogs, suggests gift codes and follows a pending account deletion. Shown must run first,
 * because the switch handlers do nothing until it has set _isInitialized. A deletion goes from the
 * server request to CountDeletion and, at the deadline, to ShowAccountDeleted, which ends the
 * session and leads to the login scene. A claimed code comes back as a message that clears the
 * suggestion and runs Shown again.
 */
using System.Globalization;
using System.Net;

namespace Ombrelis.Features.Profile;

/// <summary>The own card's settings: this device's choices, the doors to the account's dialogs, and deletion.</summary>
public sealed partial class PopupProfileSettingTab : View
{
    public const string PLAYER_PREFS_KEY_MUSIC = MixerParameters.MusicSwitch;
    public const string PLAYER_PREFS_KEY_SFX = MixerParameters.SfxSwitch;
    /// <summary>
    /// The slider values are stored under the mixer's own preference names, so renaming a key there
    /// also changes what is read here.
    /// </summary>
    public const string PLAYER_PREFS_KEY_MUSIC_VOLUME = MixerParameters.MusicPreference;
    public const string PLAYER_PREFS_KEY_SFX_VOLUME = MixerParameters.SfxPreference;

    /// <summary>Ten letters that the server takes as the start of the welcome gift's code, which ends in the server number.</summary>
    public const string WelcomeCodePrefix = "NEWKEEPERS";

    const string LowPowerMode = "low_power_mode";
    const string LowGraphic = "low_graphic";
    const string PressScreenEffect = "press_screen_effect";
    const string DisplayParticleEffect = "display_particle_effect";
    const string NotchOption = "notchoption";
    /// <summary>
    /// Means that no volume is stored, which keeps a stored 0 valid as a choice of silence.
    /// </summary>
    const float AbsentVolume = -1f;
    const float LowGraphicScale = 0.8f;
    const int TriggerTapsToReveal = 7;
    const int NearDeletionDays = 3;
    /// <summary>
    /// Used only for the countdown started right after a request. Later showings take the deadline
    /// from the player's statistics.
    /// </summary>
    static readonly TimeSpan DeletionGrace = TimeSpan.FromDays(14);

    /// <summary>The players who may switch damage off on a development server.</summary>
    static readonly string[] TesterIds = [];

    public SceneObject? TransPlayerInfo;
    bool _isInitialized;
    /// <summary>
    /// Shown resets this on iOS, so the taps must all fall within one showing.
    /// </summary>
    int countTriggerRedemptionCode;
    /// <summary>
    /// Handed to the gift code dialog when it opens; empty while there is nothing to suggest.
    /// </summary>
    string redemptionCodeReveal = "";

    static ClientDataPlayer? Me => GameManager.PlayerMe;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (GameUtils.IsIos())
            btnRedemptionCode.SetActive(false);
        MessageBus.Subscribe(MessageType.ClaimRedemptionCodeSuccess, OnRedemptionClaimed);
    }

    /// <summary>
    /// Pairs with the subscription in OnCreate; without it the bus would still hold a handler of
    /// the destroyed tab.
    /// </summary>
    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.ClaimRedemptionCodeSuccess, OnRedemptionClaimed);
        base.OnDestroy();
    }

    /// <summary>
    /// May run many times, on showing and again after a claimed code, so each step sets its state
    /// afresh.
    /// </summary>
    public void Shown()
    {
        LoadToggle(toggleLowPowerMode, LowPowerMode, 0);
        LoadToggle(toggleLowGraphic, LowGraphic, 0);
        LoadToggle(togglePressScreenEffect, PressScreenEffect, 1);
        LoadToggle(toggleDisplayParticleEffect, DisplayParticleEffect, 1);
        LoadToggle(Notch, NotchOption, 1);
        LoadSlider(sliderMusicVolume, PLAYER_PREFS_KEY_MUSIC_VOLUME);
        LoadSlider(sliderSFX, PLAYER_PREFS_KEY_SFX_VOLUME);
        _isInitialized = true;
        // Hidden here first; the check near the end may show it again.
        if (GameUtils.IsIos())
        {
            btnRedemptionCode.SetActive(false);
            countTriggerRedemptionCode = 0;
        }
        LogOut.SetActive(false);
        btnLinkAccount.SetActive(true);
        btnSwitchAccount.SetActive(true);
        ShowDeletion(Me?.Statistic.TimeDeleteAccount ?? 0);
        // An earlier call may already have destroyed the row, so it is tested before use.
        if (testerRow.IsAlive())
        {
            if (ServerAPINetwork.netApiConfig.IsDevMode)
                testerRow.SetActive(CheckContainsTesterId());
            else
                testerRow.Destroy();
        }
        // On iOS the button returns once the player has at least one played day. With no player
        // the comparison is false and it stays hidden.
        if (GameUtils.IsIos() && Me?.PlayedDays > 0)
            btnRedemptionCode.SetActive(true);
        ChooseRedemptionCode();
    }

    /// <summary>
    /// Sets the switch without raising its change callback, so loading does not store the value
    /// again.
    /// </summary>
    static void LoadToggle(Toggle? toggle, string key, int absent) =>
        toggle?.SetWithoutNotify(Preferences.GetInt(key, absent) == 1);

    static void LoadSlider(Slider? slider, string key)
    {
        if (slider is null)
            return;
        var stored = Preferences.GetFloat(key, AbsentVolume);
        // Exact comparison works because the fallback comes back unchanged. The first time, 1 is
        // also written, so the key exists afterwards.
        if (stored == AbsentVolume)
        {
            Preferences.Set(key, 1f);
            stored = 1f;
        }
        slider.SetWithoutNotify(stored);
    }

    /// <summary>
    /// Takes Unix seconds, with 0 for no pending deletion. The first two conditions are opposites
    /// for whole numbers, so just one of the buttons shows.
    /// </summary>
    void ShowDeletion(int deadlineSeconds)
    {
        btnDeleteAccount.SetActive(deadlineSeconds < 1);
        btnRemoveDeleteAccount.SetActive(deadlineSeconds > 0);
        notiDeleteAccount.SetActive(false);
        if (deadlineSeconds <= 0)
            return;
        var deadline = UtcTime.ConvertFromUnixTimestamp(deadlineSeconds);
        CountDeletion(deadline);
    }

    void CountDeletion(DateTime deadline)
    {
        // Two days left lights the dot, five days left does not.
        notiDeleteAccount.SetActive(deadline < UtcTime.Now.AddDays(NearDeletionDays));
        // A deadline that passed while the tab was closed ends the session here; one that passes
        // during the countdown does so through the timer's callback.
        if (deadline < UtcTime.Now)
        {
            btnDeleteAccount.SetActive(false);
            btnRemoveDeleteAccount.SetActive(false);
            ShowAccountDeleted();
            return;
        }
        timeDeleteAccount.Init(
            UtcTime.Now,
            deadline,
            () =>
            {
                btnRemoveDeleteAccount.SetActive(false);
                ShowAccountDeleted();
            },
            "UI_ACCOUNT_DELETED_IN"
        );
    }

    /// <summary>
    /// Suggests the welcome code first, then the earliest unclaimed code whose index is not above
    /// the days played. With 2 days played and the welcome code and code 0 claimed, code 1 is
    /// offered; code 3 has to wait for day 3.
    /// </summary>
    void ChooseRedemptionCode()
    {
        // Creates the notices and the list when missing and keeps them in PFDataManager, so the
        // checks below always have a list.
        var claimed = (PFDataManager.notices ??= new()).listRedemptionClaimed ??= [];
        // Server 12 gives NEWKEEPERS12. Without a player the home server's number is used, and the
        // invariant culture keeps the format independent of the device.
        var welcome =
            WelcomeCodePrefix
            + (Me?.Statistic.Server ?? ServerAPINetwork.HomeServer).ToString(CultureInfo.InvariantCulture);
        notiRedemptionReward.SetActive(false);
        if (!claimed.Contains(welcome))
        {
            Offer(welcome);
            return;
        }
        var codes = GameConfigManager.Instance.listRedemptionCode;
        for (var day = 0; day < codes.Count; day++)
        {
            if (!claimed.Contains(codes[day]) && day <= (Me?.PlayedDays ?? 0))
            {
                Offer(codes[day]);
                return;
            }
        }
    }

    void Offer(string code)
    {
        notiRedemptionReward.SetActive(true);
        redemptionCodeReveal = code;
    }

    void OnRedemptionClaimed()
    {
        // Cleared before Shown, because ChooseRedemptionCode replaces the text only when it finds
        // another code; the claimed one would otherwise remain.
        redemptionCodeReveal = "";
        Shown();
    }

    /// <summary>
    /// Everyone passes on a DEV server; elsewhere a player must be loaded and listed in TesterIds.
    /// </summary>
    public bool CheckContainsTesterId() =>
        ServerAPINetwork.netApiConfig.serverType == NetApiConfig.ServerType.DEV
        || Me is { } player && TesterIds.Contains(player.PlayerId);

    /// <summary>
    /// Saves at once, so the choice does not depend on a later save. LoadToggle reads the same 1
    /// and 0.
    /// </summary>
    void Store(string key, bool isOn)
    {
        Preferences.Set(key, isOn ? 1 : 0);
        Preferences.Save();
    }

    public void OnSetLowPowerMode(bool isOn)
    {
        if (!_isInitialized)
            return;
        Store(LowPowerMode, isOn);
        FrameRateSettings.SetLowPowerMode(isOn);
    }

    public void OnSetLowGraphic(bool isOn)
    {
        if (!_isInitialized)
            return;
        Store(LowGraphic, isOn);
        MessageBus.Send(MessageType.OnChangedGraphicSetting, this, isOn);
        // Takes effect immediately: 0.8 of the resolution when on, the full scale when off.
        Renderer.ResolutionScale = isOn ? LowGraphicScale : 1f;
    }

    public void OnSetPressScreenEffect(bool isOn)
    {
        if (!_isInitialized)
            return;
        Store(PressScreenEffect, isOn);
        HUDTouchFeedback.displayPressScreenEffect = isOn;
    }

    public void OnSetDisplayParticleEffect(bool isOn)
    {
        if (_isInitialized)
            Store(DisplayParticleEffect, isOn);
    }

    public void OnNotchToggle(bool isOn)
    {
        if (!_isInitialized)
            return;
        Store(NotchOption, isOn);
        MessageBus.Send(MessageType.OnSetNotchSetting, this, isOn);
    }

    public void OnIgnoreDmgToggle(bool isOn)
    {
        // The tester rule is checked again here, apart from the row's visibility.
        if (!CheckContainsTesterId() || !_isInitialized)
            return;
        // Either manager may be absent while settings are open, so each flag is set only where its
        // owner exists.
        if (AbilityManager.IsInstanceValid)
            AbilityManager.Instance.IgnoreAllDamaged = isOn;
        GameManager.instance?.CheatIgnoreTime = isOn;
    }

    public void OnSliderMusicChanged(float value)
    {
        Preferences.Set(PLAYER_PREFS_KEY_MUSIC_VOLUME, value);
        MixerLevel.Of(SceneObject).MusicVolume(value);
    }

    public void OnSliderSFXChanged(float value)
    {
        Preferences.Set(PLAYER_PREFS_KEY_SFX_VOLUME, value);
        MixerLevel.Of(SceneObject).SFXVolume(value);
    }

    public void OnBtnDailyLoginClick() => UIManager.ShowDialog(UIDialogName.PopupDailyLogin);

    public void OnBtnLanguageClick() =>
        UIManager.ShowDialog(
            UIDialogName.PopupLanguageSetting,
            new UILanguageSetting.Param(UILanguageSetting.Type.MainGame)
        );

    public void OnBtnLinkClick() =>
        UIManager.ShowDialog(
            UIDialogName.PopupLinkSwitchAccount,
            new PopupLinkSwitchAccount.Param(ShowLinkGroup: true)
        );

    public void OnBtnSwitchClick() =>
        UIManager.ShowDialog(
            UIDialogName.PopupLinkSwitchAccount,
            new PopupLinkSwitchAccount.Param(ShowLinkGroup: false)
        );

    public void OnBtnTermOfServicesClick() => Device.OpenLink(GameConfigManager.Instance.linkTermOfService);

    public void OnBtnCommunityClick() => UIManager.ShowDialog(UIDialogName.PopupCommunity);

    public void OnClickedChangeSplashScreen() => UIManager.ShowDialog(UIDialogName.PopupChangeSplashScreen);

    public void OnBtnChangeServerClick() => UIManager.ShowDialog(UIDialogName.PopupChangeServer);

    public void OnRedemptionCode() =>
        UIManager.ShowDialog(
            UIDialogName.PopupClaimRedemptionCode,
            new PopupClaimRedemptionCode.Param(redemptionCodeReveal)
        );

    public void OnClickedTriggerRedemptionCode()
    {
        // The counter moves only on iOS. It is raised before the comparison, so the seventh tap is
        // the one that counts.
        if (GameUtils.IsIos() && ++countTriggerRedemptionCode >= TriggerTapsToReveal)
            btnRedemptionCode.SetActive(true);
    }

    public void OnClickedHelpButton()
    {
        var subject = $"{AppInfo.ProductName} - Support Player {Me?.PlayerId}";
        Device.OpenMail(
            $"mailto:{GameConfigManager.Instance.mailSupport}?subject={MyEscapeURL(subject)}&body={MyEscapeURL("")}"
        );
    }

    /// <summary>
    /// UrlEncode turns a space into a plus, which a mailto link would show literally. A real plus
    /// is already %2B by then, so only spaces are replaced: "A + B" becomes A%20%2B%20B.
    /// </summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    /// <summary>
    /// The buttons and countdown change only after the server accepts; on failure the confirmation
    /// stays open and the error is handled.
    /// </summary>
    public void OnClickedDeleteAccount() =>
        ServerAPINetwork.SendRequest(
            new DeleteAccountRequest(),
            (_, _) =>
            {
                pnlConfirmDeleteAccount.SetActive(false);
                btnDeleteAccount.SetActive(false);
                btnRemoveDeleteAccount.SetActive(true);
                CountDeletion(UtcTime.Now + DeletionGrace);
                UIManager.ShowMessage(Localization.Get("UI_ACCOUNT_DELETED_NOTICE"));
            },
            (_, error) => ServerErrorHandler.HandleError(error)
        );

    /// <summary>
    /// Asks first and sends the request only on Yes. The pending state stays in place until the
    /// server confirms.
    /// </summary>
    public void OnClickedRemoveDeleteAccount() =>
        UIManager.ShowMessage(
            Localization.Get("UI_CANCEL_DELETE_ACCOUNT_CONFIRM"),
            Localization.Get("UI_NOTICE"),
            MessageBox.Buttons.YesNo,
            result =>
            {
                if (result == MessageBox.DialogResult.Yes)
                    ServerAPINetwork.SendRequest(
                        new RemoveDeleteAccountRequest(),
                        (_, _) =>
                        {
                            btnDeleteAccount.SetActive(true);
                            btnRemoveDeleteAccount.SetActive(false);
                            // Without this the countdown would run on and its callback would end
                            // the session of an account that is being kept.
                            timeDeleteAccount.Stop();
                            notiDeleteAccount.SetActive(false);
                            MessageBus.Send(MessageType.OnCancelDeleteAccount);
                        },
                        (_, error) => ServerErrorHandler.HandleError(error)
                    );
                return true;
            },
            enableCloseBtn: false
        );

    /// <summary>
    /// Credentials are dropped and the service stopped before the message appears, so the old
    /// session is over while it is being read. Answering it closes the dialogs and loads the login
    /// scene.
    /// </summary>
    static void ShowAccountDeleted()
    {
        PlayFabClientAPI.ForgetAllCredentials();
        ServerAPINetwork.Instance.StopService();
        UIManager.HideLoading();
        UIManager.ShowMessage(
            Localization.Get("UI_ACCOUNT_DELETED"),
            Localization.Get("UI_NOTICE"),
            _ =>
            {
                UIDialogManager.Instance.HideAllActiveDialogs();
                DVSceneManager.LoadLevel(SceneName.Login);
                return true;
            }
        );
    }

    void OpenDeleteConfirm() => pnlConfirmDeleteAccount.SetActive(true);

    void CloseDeleteConfirm() => pnlConfirmDeleteAccount.SetActive(false);
}
