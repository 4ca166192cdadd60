/*
 * Builds the settings tab: a scrolling column with volume sliders, switches, a grid of buttons and
 * the account deletion card, and a hidden confirmation dialog stacked over it. Layout passes the
 * handlers in as callbacks and binds to fields the controls whose value or visibility changes
 * later. Shown then loads the stored values and decides which buttons and red dots appear.
 * Setting, Volume and Door build the repeated pieces, so a change to one of them alters all rows
 * of its sort.
 */
namespace Ombrelis.Features.Profile;

public sealed partial class PopupProfileSettingTab
{
    /// <summary>
    /// Shown fills the stored switches from preferences, where 1 means on. With nothing stored, the
    /// two low modes start off, while the press effect, particles and notch start on.
    /// </summary>
    Toggle toggleLowPowerMode = null!;
    Toggle toggleLowGraphic = null!;
    Toggle togglePressScreenEffect = null!;
    Toggle toggleDisplayParticleEffect = null!;
    Toggle Notch = null!;
    /// <summary>
    /// Both sliders show the stored float, or 1 the first time. Moving one writes its preference
    /// and sets the mixer level.
    /// </summary>
    Slider sliderMusicVolume = null!;
    Slider sliderSFX = null!;
    /// <summary>
    /// Has no preference behind it: Shown does not load it, and its handler only sets flags on the
    /// running game.
    /// </summary>
    Toggle Toggle_IgnoreDmg = null!;
    /// <summary>
    /// The whole card around the damage switch, so hiding it takes the label too. Shown destroys it
    /// when the server is not in development mode, so check IsAlive before touching it.
    /// </summary>
    SceneObject testerRow = null!;
    /// <summary>
    /// Bound to the stack and not to the button inside it, so the red dot disappears together with
    /// the button.
    /// </summary>
    SceneObject btnRedemptionCode = null!;
    SceneObject LogOut = null!;
    /// <summary>
    /// Opens the same dialog as btnSwitchAccount, with ShowLinkGroup true instead of false.
    /// </summary>
    SceneObject btnLinkAccount = null!;
    SceneObject btnSwitchAccount = null!;
    SceneObject btnHelp = null!;
    /// <summary>
    /// Lit by Offer while there is an unclaimed code to suggest, and cleared at the start of each
    /// search for one.
    /// </summary>
    SceneObject notiRedemptionReward = null!;
    /// <summary>
    /// Comes last in the outer stack so that it lies over the settings, and starts hidden.
    /// Backdrop, close and cancel all lead to CloseDeleteConfirm, while confirming leaves it open
    /// until the server accepts the request.
    /// </summary>
    SceneObject pnlConfirmDeleteAccount = null!;
    /// <summary>
    /// Warns that the deletion deadline is less than three days away. It sits on the stack that the
    /// delete and keep buttons share, so its place does not depend on which of them is visible.
    /// </summary>
    SceneObject notiDeleteAccount = null!;
    /// <summary>
    /// Shares one place with btnRemoveDeleteAccount. With no deletion pending this one shows, with
    /// one pending the other does, and after the deadline both are hidden.
    /// </summary>
    SceneObject btnDeleteAccount = null!;
    SceneObject btnRemoveDeleteAccount = null!;
    /// <summary>
    /// Attached to the caption under the delete heading. CountDeletion starts it, and cancelling
    /// the deletion must stop it.
    /// </summary>
    CountTimerComp timeDeleteAccount = null!;

    /// <summary>
    /// Callbacks are attached while the tree is built, before any stored value is loaded, which is
    /// why the switch handlers wait for _isInitialized. The clear 40 by 40 plate at the end of the
    /// deletion card counts taps: on iOS the seventh reveals the gift code button. The gift code
    /// door has its own stack because its red dot must be anchored to the button's corner.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
            // Ends partway through the setting, row of doors or card its edge meets, so that a tall window that holds
            // every setting still shows there is more below.
            Ui.Column(
                Ui.Scroll(
                        Ui.Column(
                                Skin.Well(
                                        Volume("music", "UI_MUSIC_VOLUME", out sliderMusicVolume, OnSliderMusicChanged),
                                        Volume("sound", "UI_SOUND_VOLUME", out sliderSFX, OnSliderSFXChanged),
                                        Setting(
                                            "UI_LOW_POWER_MODE",
                                            "toggle_low_power",
                                            out toggleLowPowerMode,
                                            OnSetLowPowerMode
                                        ),
                                        Setting(
                                            "UI_LOW_GRAPHIC",
                                            "toggle_low_graphic",
                                            out toggleLowGraphic,
                                            OnSetLowGraphic
                                        ),
                                        Setting(
                                            "UI_PRESS_SCREEN_EFFECT",
                                            "toggle_press_effect",
                                            out togglePressScreenEffect,
                                            OnSetPressScreenEffect
                                        ),
                                        Setting(
                                            "UI_PARTICLE_EFFECT",
                                            "toggle_particles",
                                            out toggleDisplayParticleEffect,
                                            OnSetDisplayParticleEffect
                                        ),
                                        Setting("UI_NOTCH", "toggle_notch", out Notch, OnNotchToggle),
                                        Setting(
                                                "UI_IGNORE_DAMAGE",
                                                "toggle_ignore_damage",
                                                out Toggle_IgnoreDmg,
                                                OnIgnoreDmgToggle
                                            )
                                            .Bind(out testerRow)
                                    )
                                    .Gap(12f),
                                Ui.Grid(
                                        2,
                                        Door("btn_language", "UI_LANGUAGE", OnBtnLanguageClick),
                                        Door("btn_daily_login", "UI_DAILY_LOGIN", OnBtnDailyLoginClick),
                                        Door("btn_link_account", "UI_LINK_ACCOUNT", OnBtnLinkClick)
                                            .Bind(out btnLinkAccount),
                                        Door("btn_switch_account", "UI_SWITCH_ACCOUNT", OnBtnSwitchClick)
                                            .Bind(out btnSwitchAccount),
                                        Door("btn_change_server", "UI_CHANGE_SERVER", OnBtnChangeServerClick),
                                        Door("btn_splash", "UI_SPLASH_SCREEN", OnClickedChangeSplashScreen),
                                        Ui.Stack(
                                                Door("btn_gift_code", "UI_GIFT_CODE", OnRedemptionCode),
                                                Skin.RedDot(out notiRedemptionReward).At(Anchor.TopRight, -4f, -4f)
                                            )
                                            .Bind(out btnRedemptionCode),
                                        Door("btn_community", "UI_COMMUNITY", OnBtnCommunityClick),
                                        Door("btn_terms", "UI_TERMS", OnBtnTermOfServicesClick),
                                        Door("btn_help", "UI_SUPPORT", OnClickedHelpButton).Bind(out btnHelp),
                                        Door("btn_log_out", "UI_LOG_OUT", () => { }).Bind(out LogOut)
                                    )
                                    .Cells(470f, 104f)
                                    .Gap(16f),
                                Skin.Card(
                                        Ui.Column(
                                                Skin.Label("UI_DELETE_ACCOUNT").Align(Anchor.Left),
                                                Skin.Caption(out _).With(out timeDeleteAccount).Align(Anchor.Left)
                                            )
                                            .Grow(),
                                        Ui.Stack(
                                                Skin.DangerButton("btn_delete_account", "UI_DELETE", OpenDeleteConfirm)
                                                    .Bind(out btnDeleteAccount),
                                                Skin.SecondaryButton(
                                                        "btn_keep_account",
                                                        "UI_KEEP_ACCOUNT",
                                                        OnClickedRemoveDeleteAccount
                                                    )
                                                    .Bind(out btnRemoveDeleteAccount),
                                                Skin.RedDot(out notiDeleteAccount).At(Anchor.TopRight, -4f, -4f)
                                            )
                                            .Hug(),
                                        Ui.Plate(Plates.Clear).Size(40f).OnClick(OnClickedTriggerRedemptionCode)
                                    )
                                    .Padding(Skin.Gap, 18f)
                                    .Gap(Skin.Gap)
                            )
                            .Gap(20f)
                    )
                    .Grow()
                    .PeeksAtPieces()
            ),
            Ui.Stack(
                    Skin.Backdrop(CloseDeleteConfirm),
                    Skin.Dialog(
                            "UI_DELETE_ACCOUNT",
                            CloseDeleteConfirm,
                            Skin.Paper(Skin.Body("UI_DELETE_ACCOUNT_CONFIRM")),
                            Skin.Buttons(
                                Skin.SecondaryButton("btn_cancel_delete", "UI_CANCEL", CloseDeleteConfirm),
                                Skin.DangerButton("btn_confirm_delete", "UI_DELETE", OnClickedDeleteAccount)
                            )
                        )
                        .Width(900f)
                        .Hug()
                )
                .Bind(out pnlConfirmDeleteAccount)
                .Hidden()
        );

    /// <summary>
    /// Returns the card itself, so that a caller can bind the whole row, as the damage switch does
    /// with testerRow. The label grows, which leaves the switch at the far end.
    /// </summary>
    static Node Setting(string term, string name, out Toggle toggle, Action<bool> changed) =>
        Skin.Card(Skin.Label(term).Align(Anchor.Left).Grow(), Skin.Switch(name, out toggle).OnToggle(changed))
            .Padding(Skin.Gap, 10f);

    /// <summary>
    /// The label's fixed width of 300 makes both sliders start at the same place whatever the
    /// length of the translated text, and the slider takes the remaining width.
    /// </summary>
    static Node Volume(string icon, string term, out Slider slider, Action<float> changed) =>
        Skin.Card(
                MenuArt.Symbol(icon, 72f),
                Skin.Label(term).Align(Anchor.Left).Width(300f),
                Skin.Slider(out slider).OnSlide(changed).Grow()
            )
            .Padding(Skin.Gap, 10f)
            .Gap(16f);

    /// <summary>
    /// Returns a plain node so that callers can bind the button or stack a red dot on it. The first
    /// argument names the button, the second is the key of its text.
    /// </summary>
    static Node Door(string name, string term, Action onClick) => Skin.SecondaryButton(name, term, onClick);
}
