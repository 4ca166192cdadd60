/*
 * Lays out the settings dialog and binds the controls that Init and the handlers work on. Two
 * wells hold the rows, one for the device and one for the accounts, with the buttons below;
 * Setting gives each row its icon, label and control. Layout has to run before Init, which uses
 * the bound toggles.
 */
namespace Ombrelis.App;

public sealed partial class UIMainMenuSettings
{
    /// <summary>
    /// The toggles are filled by the out arguments in Layout, and the handlers attached there run
    /// when the player flips them.
    /// </summary>
    Toggle Music = null!;
    Toggle SFX = null!;
    Toggle toggleGPGS = null!;
    Toggle toggleFB = null!;
    Toggle notchToggle = null!;
    /// <summary>
    /// Binds the whole row, icon and label included, because Init shows or hides the notch setting
    /// as one.
    /// </summary>
    SceneObject notchRow = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_SETTINGS",
            CloseDialog,
            Skin.Well(
                    Setting("music", "UI_MUSIC", Skin.Switch("toggle_music", out Music).OnToggle(OnMusicToggle)),
                    Setting("sound", "UI_SOUND_EFFECTS", Skin.Switch("toggle_sfx", out SFX).OnToggle(OnSFXToggle)),
                    Setting("notch", "UI_NOTCH", Skin.Switch("toggle_notch", out notchToggle).OnToggle(OnNotchClick))
                        .Bind(out notchRow),
                    Setting(
                        "language",
                        "UI_LANGUAGE",
                        Skin.SecondaryButton("btn_language", "UI_CURRENT_LANGUAGE", OnClickLanguageSetting)
                            .Height(96f)
                            .MinSize(260f)
                    )
                )
                .Gap(14f),
            Skin.Well(
                    Setting(
                        "games",
                        "UI_SETTINGS_PLAY_GAMES",
                        Skin.Switch("toggle_play_games", out toggleGPGS).OnToggle(OnGPGSToggleChanged)
                    ),
                    Setting(
                        "friends",
                        "UI_FACEBOOK",
                        Skin.Switch("toggle_facebook", out toggleFB).OnToggle(OnFBToggleChanged)
                    )
                )
                .Gap(14f),
            Skin.Buttons(
                Skin.SecondaryButton("btn_restore", "UI_RESTORE_PURCHASES", PurchaseManager.RestorePurchases),
                Skin.SecondaryButton("btn_credits", "UI_CREDITS", OnClickCredits).MinSize(260f)
            )
        );

    /// <summary>
    /// The label grows into the width that the icon and the control leave, so a switch and a wider
    /// button both end at the card's right edge.
    /// </summary>
    static Node Setting(string icon, string term, Node control) =>
        Skin.Card(MenuArt.Symbol(icon, 84f), Skin.Label(term).Align(Anchor.Left).Grow(), control)
            .Padding(Skin.Gap, 18f);
}
