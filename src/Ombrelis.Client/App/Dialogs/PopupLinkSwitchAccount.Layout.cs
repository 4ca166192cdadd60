/*
 * Builds the dialog's two groups, one for linking a sign-in to the current account and one for
 * switching to another account, and fills the fields with the nodes that change later. In both
 * groups the email form starts hidden below its email button. Sign-in buttons that do not suit the
 * device are built but hidden, so the fields bound to them are set on any platform.
 */
namespace Ombrelis.App;

public sealed partial class PopupLinkSwitchAccount
{
    /// <summary>
    /// These fields are filled while Layout runs and must not be read before it.
    /// </summary>
    Text txtTitle = null!;
    SceneObject linkGroup = null!;
    SceneObject switchGroup = null!;
    SceneObject linkEmailGrroup = null!;
    SceneObject switchEmailGroup = null!;
    SceneObject toggleLinkEmail = null!;
    Button btnResendVerifyEmail = null!;
    Button btnLinkEmail = null!;
    ButtonLoginComp btnLinkFacebook = null!;
    ButtonLoginComp btnLinkGoogle = null!;
    ButtonLoginComp btnLinkOpenId = null!;
    LinkAndSwitchEmailComp linkEmailComp = null!;
    LinkAndSwitchEmailComp switchByEmailComp = null!;
    FacebookAuthenComp facebookAuthenComp = null!;
    GooglePlayAuthenComp googlePlayAuthenComp = null!;
    OpenIdAuthenComp openIdAuthenComp = null!;

    /// <summary>
    /// There is no close handler here. The three sign-in components are attached to the dialog
    /// itself, not to a group, so hiding a group leaves them in place.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
                out txtTitle,
                onClose: null,
                LinkGroup().Gap(Skin.Gap).Bind(out linkGroup),
                SwitchGroup().Gap(Skin.Gap).Bind(out switchGroup)
            )
            .With(out facebookAuthenComp)
            .With(out googlePlayAuthenComp)
            .With(out openIdAuthenComp);

    /// <summary>
    /// The email form asks for the password twice, as RepeatsPassword is set here and not in the
    /// switch form. The Facebook button depends on whether the platform is offered, Google needs
    /// Android and Apple needs iOS.
    /// </summary>
    Node LinkGroup() =>
        Ui.Column(
            Skin.SecondaryButton("btn_email", "UI_LINK_EMAIL", OnClickEmail).Bind(out btnLinkEmail),
            Ui.Column(
                    Ui.View(linkEmailComp = new() { RepeatsPassword = true }),
                    Skin.PrimaryButton("btn_link_email", "UI_CONFIRM", OnLinkEmailClick)
                )
                .Gap(Skin.Gap)
                .Bind(out linkEmailGrroup)
                .Hidden(),
            Skin.Card(Skin.Icon("check", 72f), Skin.Label("UI_EMAIL_LINKED")).Bind(out toggleLinkEmail),
            Skin.SecondaryButton("btn_resend", "UI_RESEND_EMAIL", OnReSendVerifyEmail).Bind(out btnResendVerifyEmail),
            Skin.Buttons(
                ButtonLoginComp
                    .For("UI_FACEBOOK", OnLinkFacebookClick, out btnLinkFacebook)
                    .Hidden(!SocialSignIn.Offers(Phone.Facebook)),
                ButtonLoginComp.For("UI_GOOGLE", OnLinkGoogleClick, out btnLinkGoogle).Hidden(!GameUtils.IsAndroid()),
                ButtonLoginComp.For("UI_APPLE", OnLinkOpenIdClick, out btnLinkOpenId).Hidden(!GameUtils.IsIos())
            )
        );

    /// <summary>
    /// Hides its sign-in buttons by the same conditions as LinkGroup but keeps no fields for them.
    /// Its email button is also named "btn_email", so a search by that name has to start from the
    /// right group. The link for a forgotten password belongs to this form alone.
    /// </summary>
    Node SwitchGroup() =>
        Ui.Column(
            Skin.SecondaryButton("btn_email", "UI_EMAIL", OnClickEmail),
            Ui.Column(
                    Ui.View(switchByEmailComp = new()),
                    StartupArt.Link("UI_FORGOT_PASSWORD", OnClickedForgotPassword),
                    Skin.PrimaryButton("btn_switch_email", "UI_SIGN_IN", OnSwitchAccountByEmail)
                )
                .Gap(Skin.Gap)
                .Bind(out switchEmailGroup)
                .Hidden(),
            Skin.Buttons(
                Skin.SecondaryButton("btn_facebook", "UI_FACEBOOK", OnSwitchFacebookClick)
                    .Hidden(!SocialSignIn.Offers(Phone.Facebook)),
                Skin.SecondaryButton("btn_google", "UI_GOOGLE", OnSwitchGoogleClick).Hidden(!GameUtils.IsAndroid()),
                Skin.SecondaryButton("btn_apple", "UI_APPLE", OnSwitchOpenIdClick).Hidden(!GameUtils.IsIos())
            )
        );
}
