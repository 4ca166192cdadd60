/*
 * Reads the saved choices into the switches and carries out a change as soon as one is flipped.
 * Init sets the switches without notice, so opening the dialog stores and sends nothing; the sound
 * and notch handlers store the value first, then apply it.
 */
namespace Ombrelis.App;

/// <summary>The settings: sound, language, linked accounts and the credits.</summary>
[Dialog(Name = UIDialogName.PopupMainMenuSettings)]
public sealed partial class UIMainMenuSettings : UIDialog
{
    const string NotchOption = "notchoption";

    MixerLevel Levels => MixerLevel.Of(SceneObject);

    public void OnMusicToggle(bool isOn)
    {
        Store(MixerParameters.MusicSwitch, isOn);
        Levels.ToggleMusic(isOn);
    }

    public void OnSFXToggle(bool isOn)
    {
        Store(MixerParameters.SfxSwitch, isOn);
        Levels.ToggleSFX(isOn);
    }

    public static void OnClickLanguageSetting() =>
        UIManager.ShowDialog(
            UIDialogName.PopupLanguageSetting,
            new UILanguageSetting.Param(UILanguageSetting.Type.MainGame)
        );

    public static void OnClickCredits() => UIManager.ShowDialog(UIDialogName.Credits);

    public override void Init()
    {
        base.Init();
        Music.SetWithoutNotify(Preferences.GetBool(MixerParameters.MusicSwitch, true));
        SFX.SetWithoutNotify(Preferences.GetBool(MixerParameters.SfxSwitch, true));
        // The account switches show the live sign-in, not a stored choice.
        toggleFB.SetWithoutNotify(DVFacebookAPI.Instance.IsLogged());
        toggleGPGS.SetWithoutNotify(Phone.PlayGames.Identity is not null);
        notchToggle.SetWithoutNotify(Preferences.GetBool(NotchOption));
        var (reference, screen) = (UIManager.ReferenceResolution, UIManager.Instance.SceneObject.RectTransform.Size);
        // Shows the notch row only where the screen is slimmer than the reference. With a
        // reference of 1080 by 1920 (0.56), a 1080 by 2400 screen (0.45) has the row and a 1536 by
        // 2048 one (0.75) does not.
        notchRow.SetActive(reference.X / reference.Y > screen.X / screen.Y);
    }

    public void OnNotchClick(bool isOn)
    {
        Store(NotchOption, isOn);
        MessageBus.Send(MessageType.OnSetNotchSetting, this, isOn);
    }

    static void Store(string preference, bool isOn)
    {
        Preferences.Set(preference, isOn);
        Preferences.Save();
    }
}
