/*
 * Builds the sign-in screen and fills the control fields that the behaviour half of the class
 * works on. Screen makes the component, lays it out and attaches it to the same node. The login
 * panel and the registration group both start hidden: SetActiveBtnLoginMobile shows the panel when
 * the player has to choose, and ShowRegistration swaps the registration group with the e-mail
 * form. The status text lies outside the panel, so hiding the panel does not hide it.
 */
namespace Ombrelis.App;

public sealed partial class GameAuthenUIv2
{
    Text txtStatus = null!;
    Text txtLanguage = null!;
    SceneObject pnlLogin = null!;
    Button btnStartLoginEmail = null!;
    Button btnStartLoginGuest = null!;

    // Present only where the device offers the sign-in; the behaviour skips an absent button.
    Button? btnStartLoginGoogle;
    readonly Button? btnStartLoginApple = null;
    SceneObject registerGroup = null!;
    LinkAndSwitchEmailComp loginWithEmailComp = null!;
    LinkAndSwitchEmailComp registerComp = null!;
    Toggle togAgreeRegisterTerms = null!;
    Button btnRegister = null!;
    GooglePlayAuthenComp googlePlayAuthenComp = null!;
    OpenIdAuthenComp openIdAuthenComp = null!;

    /// <summary>The sign-in screen, which the login scene shows when it starts.</summary>
    public static Node Screen(out GameAuthenUIv2 screen)
    {
        // The instance has to exist before Layout runs, which binds the controls to its fields.
        screen = new();
        return screen.Layout().Name(nameof(GameAuthenUIv2)).With(screen);
    }

    Node Layout() =>
        Ui.Stack(
                Skin.Label(out txtStatus).At(Anchor.Bottom, 0f, 170f),
                Ui.Stack(
                        Skin.Dialog("UI_SIGN_IN", onClose: null, SignInForm()).Offset(0f, -220f),
                        Skin.Button("btn_language", Plates.Card, ShowPopupLanguage, Skin.Small(out txtLanguage))
                            .Height(96f)
                            .MinSize(240f)
                            .At(Anchor.BottomLeft, 30f, 24f)
                    )
                    .Bind(out pnlLogin)
                    .Hidden()
            )
            .With(out googlePlayAuthenComp)
            .With(out openIdAuthenComp);

    /// <summary>
    /// The two platform buttons are left out differently: where Facebook is not offered its button
    /// is built but hidden, while a Google button that is not offered is not made at all, and
    /// btnStartLoginGoogle stays null.
    /// </summary>
    Node SignInForm() =>
        Ui.Column(
                Skin.PrimaryButton("btn_start_email", "UI_SAVED_EMAIL", OnClickStartLoginEmail, out btnStartLoginEmail),
                Ui.View(loginWithEmailComp = new()),
                RegistrationForm(),
                Ui.Row(
                        StartupArt.Link("UI_FORGOT_PASSWORD", OnClickedForgotPassword),
                        StartupArt.Link("UI_REGISTER", OnShowRegisterClicked)
                    )
                    .Gap(40f),
                Skin.Buttons(
                    Skin.SecondaryButton("btn_guest", "UI_GUEST", OnClickStartLoginGuest).Bind(out btnStartLoginGuest),
                    Skin.PrimaryButton("btn_email", "UI_SIGN_IN", OnClickedLoginByEmail)
                ),
                Skin.Buttons(
                    Skin.SecondaryButton("btn_facebook", "UI_FACEBOOK", OnClickStartLoginFaceBook)
                        .Hidden(!SocialSignIn.Offers(Phone.Facebook)),
                    SocialSignIn.Offers(Phone.PlayGames) ? GoogleButton() : null
                )
            )
            .Gap(Skin.Gap);

    Node GoogleButton()
    {
        var node = Skin.SecondaryButton("btn_google", "UI_GOOGLE", OnClickStartLoginGoogle).Bind(out Button google);
        btnStartLoginGoogle = google;
        return node;
    }

    /// <summary>
    /// Each edit of the fields and each turn of the checkbox runs OnCheckRequireRegister, which
    /// decides anew whether the register button answers. A new input that counts towards that
    /// decision has to be wired the same way, or the button would keep a stale state.
    /// </summary>
    Node RegistrationForm() =>
        Ui.Column(
                Ui.View(registerComp = new() { RepeatsPassword = true })
                    .Set<LinkAndSwitchEmailComp>(form => form.Edited.Wire(OnCheckRequireRegister)),
                Ui.Row(
                    Skin.Checkbox("UI_I_AGREE", out togAgreeRegisterTerms).OnToggle(_ => OnCheckRequireRegister()),
                    StartupArt.Link("UI_TERMS", OnClickReadMoreTerms)
                ),
                Skin.Buttons(
                    Skin.SecondaryButton("btn_cancel", "UI_CANCEL", OnHideRegisterClicked),
                    Skin.PrimaryButton("btn_register", "UI_REGISTER", RegisterClicked, out btnRegister)
                )
            )
            .Gap(Skin.Gap)
            .Bind(out registerGroup)
            .Hidden();
}
