/*
 * Runs one dialog in two modes, chosen by its Param: adding a sign-in to the current player, or
 * moving the game to another account. Social buttons go through Link or Switch, which raise the
 * loading cover and hand the player's id to the platform component; e-mail goes through
 * PFAuthManager, and its outcomes mostly pass through Finish, which restores the backend sign-in
 * and drops the cover. A successful link updates the player's profile first and then announces it.
 * A successful e-mail switch stores the credentials, stops the services and reloads the login
 * scene.
 */
using Share.APIServer.Request.CustomMail;
using static PlayFabCustom.PlayFabConfig;

namespace Ombrelis.App;

/// <summary>Attaches a way of signing in to the player's account, or restarts the game on another account.</summary>
public sealed partial class PopupLinkSwitchAccount : UIDialog
{
    /// <summary>
    /// Handlers that read this need a player to be present. ShowLinks asks GetPlayerMe itself with
    /// a null check, so the links can be drawn without one.
    /// </summary>
    static ClientDataPlayer Player => ServerAPINetwork.GetPlayerMe()!;

    /// <summary>A Facebook or Google link was made.</summary>
    public event Action? OnLinkComplete;

    /// <summary>
    /// Only a Param that says false selects switching; a missing parameter or one of another type
    /// falls back to linking.
    /// </summary>
    bool IsLinking => Parameter is not Param { ShowLinkGroup: false };

    public override void Shown()
    {
        base.Shown();
        txtTitle.Term = IsLinking ? "UI_LINK_AC" : "UI_SWITCH_AC";
        linkGroup.SetActive(IsLinking);
        switchGroup.SetActive(!IsLinking);
        // Both states can be left over from an earlier showing: a resent mail disables the resend
        // button and a refused one hides the link button. They are undone here before ShowLinks
        // applies the profile.
        btnResendVerifyEmail.Interactable = true;
        btnLinkEmail.SceneObject.SetActive(true);
        ShowLinks();
    }

    public override void Hidden()
    {
        base.Hidden();
        // The e-mail forms are closed on leaving because Shown does not touch them and
        // OnClickEmail only toggles what it finds: a form left open would be closed by the next
        // first click.
        linkEmailGrroup.SetActive(false);
        switchEmailGroup.SetActive(false);
    }

    /// <summary>Opens or closes the e-mail form of the mode shown.</summary>
    public void OnClickEmail()
    {
        var form = IsLinking ? linkEmailGrroup : switchEmailGroup;
        form.SetActive(!form.ActiveSelf);
    }

    /// <summary>The e-mail is linked: its form goes, and its mark and button say so.</summary>
    public void OnClickUpdateAccount()
    {
        linkEmailGrroup.SetActive(false);
        toggleLinkEmail.SetActive(true);
        btnLinkEmail.Interactable = false;
    }

    public void OnLinkEmailClick()
    {
        // Validation comes before the loading cover, so a rejected form can return with nothing to
        // lower.
        if (!linkEmailComp.ValidateLinkEmail())
            return;
        // Read once, so the completion works with the address that was sent even if the field
        // changes while the request runs.
        var email = linkEmailComp.Email;
        UIManager.ShowLoading();
        PFAuthManager.LinkEmailToAcccount(
            Player.PlayerId,
            email,
            linkEmailComp.Password,
            linked =>
            {
                // A false answer only lowers the cover; the message about a failed link comes from
                // the error callback.
                if (linked)
                    OnLinkEmailComplete(email);
                else
                    UIManager.HideLoading();
            },
            OnLinkEmailFailed
        );
    }

    void OnLinkEmailComplete(string email)
    {
        Finish("UI_LINK_EMAIL_COMPLETE");
        LinkAndSwitchEmailComp.ShowMailSent();
        // Just linked: the mark stands before the address is verified, and no second mail is offered.
        OnClickUpdateAccount();
        // The profile changes before AnnounceLinks, so a listener that reads it on the message
        // finds the link already there.
        Player.Profile.LinkedEmail();
        btnResendVerifyEmail.SetActive(false);
        AnnounceLinks();
        PFAuthManager.AddOrUpdateContactMail(email);
    }

    static void OnLinkEmailFailed(PlayFabError _) => Finish("UI_PLAYER_ALREADY_LINK_EMAIL");

    public void OnLinkFacebookClick() => Link(facebookAuthenComp, OnLinkedFacebook);

    public void OnLinkGoogleClick() =>
        Link(googlePlayAuthenComp, OnLinkedGoogle, linked => Log.Info("Link GooglePlay account: " + linked));

    public void OnLinkOpenIdClick() => Link(openIdAuthenComp, OnLinkedOpenId);

    /// <summary>Whatever Facebook answers, the next sign-in starts from Facebook.</summary>
    public void OnSwitchFacebookClick()
    {
        // Set before SwitchAccount runs, so the configuration already names Facebook while the
        // platform component works.
        PlayFabAuthService.Instance.PlayFabCurrentConfig.customIdType = CustomIdType.CACHE_OR_FB;
        Switch(
            facebookAuthenComp,
            switched =>
            {
                GameAuthenUIv2.SetLastTypeLogin(CustomIdType.CACHE_OR_FB);
                GameAnalytic.SwitchAccount("facebook");
                UIManager.HideLoading();
                if (switched)
                    CloseAllDialogs();
            }
        );
    }

    public void OnSwitchGoogleClick() =>
        Switch(
            googlePlayAuthenComp,
            switched =>
            {
                if (switched)
                {
                    GameAnalytic.SwitchAccount("google");
                    CloseAllDialogs();
                }
                Log.Info("Switch GooglePlay account: " + switched);
                UIManager.HideLoading();
            }
        );

    public void OnSwitchOpenIdClick() =>
        Switch(
            openIdAuthenComp,
            switched =>
            {
                // A refused switch leaves the stored login type and the open dialogs as they were;
                // only the cover goes.
                if (switched)
                {
                    GameAuthenUIv2.SetLastTypeLogin(CustomIdType.CACHE_OR_APPLE_ID);
                    GameAnalytic.SwitchAccount("appleId");
                    CloseAllDialogs();
                }
                UIManager.HideLoading();
            }
        );

    public void OnReSendVerifyEmail() =>
        SendMail(
            "",
            MailMessageTyple.VeifyEmail,
            () => btnResendVerifyEmail.Interactable = false,
            () => btnLinkEmail.SceneObject.SetActive(false)
        );

    public void OnClickedForgotPassword()
    {
        if (!switchByEmailComp.ValidateResetMail())
            return;
        UIManager.ShowLoading();
        SendMail(switchByEmailComp.Email, MailMessageTyple.RecoveryEmail);
    }

    public void OnSwitchAccountByEmail()
    {
        if (!switchByEmailComp.ValidateLoginEmail())
            return;
        var (email, password) = (switchByEmailComp.Email, switchByEmailComp.Password);
        UIManager.ShowLoading();
        PFAuthManager.LoginWithEmail(
            email,
            password,
            result => OnLoginByEmailComplete(result, email, password),
            OnLoginByEmailFailed
        );
    }

    /// <summary>
    /// Compares the account the e-mail led to with the player in play. The same id brings a message
    /// and changes nothing else; another id is stored for the next login and the game restarts.
    /// </summary>
    static void OnLoginByEmailComplete(LoginResult result, string email, string password)
    {
        var isSame = result.PlayFabId == Player.PlayerId;
        // Runs in both cases. Even when the switch goes ahead the backend returns to the current
        // player here, because the switch itself is carried by the cached e-mail and the reloaded
        // login scene.
        Finish(isSame ? "UI_EMAIL_SWITCH_SAME_PLAYER" : null);
        if (isSame)
            return;
        GameAuthenUIv2.SetLastTypeLogin(CustomIdType.CACHE_OR_EMAIL);
        PlayFabAuthService.CacheEmail(email, password);
        CloseAllDialogs();
        // Both services work for the player being left, so they stop before the login scene loads.
        // Chat may not be running at all, hence OrNull.
        ServerAPINetwork.Instance.StopService();
        ServerChatNetwork.Instance.OrNull()?.StopService();
        GameAnalytic.SwitchAccount("email");
        DVSceneManager.LoadLevel(SceneName.Login);
    }

    static void OnLoginByEmailFailed(PlayFabError error)
    {
        // Null keeps Finish silent, so the message can be picked from the error code below. A code
        // other than the two listed maps to null and is only logged.
        Finish(null);
        Log.Info("Switch by e-mail failed, error = " + (int)error.Error);
        Say(
            error.Error switch
            {
                PlayFabErrorCode.AccountNotFound => "UI_EMAIL_NOT_LINK",
                PlayFabErrorCode.InvalidEmailOrPassword => "UI_INVALID_EMAIL_OR_PASS",
                _ => null,
            }
        );
    }

    /// <summary>
    /// Hides the loading cover and says what there is to say. An e-mail sign-in that was not followed through leaves the
    /// backend acting for the player in play again, not for the account it signed in to.
    /// </summary>
    static void Finish(string? messageTerm)
    {
        ServerAPINetwork.Instance.RestoreBackendSignIn();
        UIManager.HideLoading();
        Say(messageTerm);
    }

    /// <summary>
    /// Null means there is nothing to tell, which lets callers pass the result of a conditional or
    /// a switch straight in.
    /// </summary>
    static void Say(string? messageTerm)
    {
        if (messageTerm is not null)
            UIManager.ShowMessage(Localization.Get(messageTerm));
    }

    static void CloseAllDialogs() => UIDialogManager.Instance.OrNull()?.HideAllActiveDialogs();

    /// <summary>
    /// The optional callbacks add the caller's own button changes after the shared notice or log
    /// line.
    /// </summary>
    static void SendMail(string email, MailMessageTyple kind, Action? sent = null, Action? refused = null) =>
        ServerAPINetwork.SendRequest(
            new SendCustomMailRequest(email, kind),
            (_, _) =>
            {
                LinkAndSwitchEmailComp.ShowMailSent();
                sent?.Invoke();
            },
            (_, error) =>
            {
                Log.Warning($"Receive error RESET MAIL , error= {error}");
                refused?.Invoke();
            }
        );

    /// <summary>The answer closes the loading cover and, when the switch goes ahead, every dialog; the platform's
    /// component then restarts the game.</summary>
    static void Switch(SocialAuthenComp platform, Action<bool> answered)
    {
        UIManager.ShowLoading();
        platform.SwitchAccount(Player.PlayerId, answered);
    }

    /// <param name="answered">Told first whether the link was made.</param>
    void Link(SocialAuthenComp platform, Action onLinked, Action<bool>? answered = null)
    {
        UIManager.ShowLoading();
        platform.LinkAccount(
            Player.PlayerId,
            linked =>
            {
                // Called on failure too, so a caller can log either outcome. The cover is lifted
                // last, once the profile and buttons are up to date.
                answered?.Invoke(linked);
                if (linked)
                    onLinked();
                UIManager.HideLoading();
            }
        );
    }

    void OnLinkedFacebook()
    {
        Player.Profile.LinkedFacebook();
        AnnounceLinks();
        OnLinkComplete?.Invoke();
    }

    void OnLinkedGoogle()
    {
        // An exception while updating the profile or the button is logged here instead of
        // escaping, so OnLinkComplete is still raised and Link still reaches HideLoading.
        try
        {
            Player.Profile.LinkedGooglePlay();
            btnLinkGoogle.LoadUI(true);
            GameAuthenUIv2.SetLastTypeLogin(CustomIdType.CACHE_OR_GOOGLE);
            AnnounceLinks();
        }
        catch (Exception e)
        {
            Log.Error("OnLinkGooglePlayGamesClick error = " + e);
        }
        OnLinkComplete?.Invoke();
    }

    void OnLinkedOpenId()
    {
        Player.Profile.LinkedOpenId();
        btnLinkOpenId.LoadUI(true);
        GameAuthenUIv2.SetLastTypeLogin(CustomIdType.CACHE_OR_APPLE_ID);
        AnnounceLinks();
    }

    public override void Init()
    {
        base.Init();
        OnLinkComplete += CheckUpdateInviterData;
    }

    /// <summary>A new Facebook or Google link may be what an inviter is waiting for.</summary>
    static void CheckUpdateInviterData() => UICachedDataManager.Instance.OrNull()?.UpdateInviterData();

    static void AnnounceLinks() => ServerAPINetwork.SendMessage(new UpdateLinkProfileMessage());

    /// <summary>
    /// Draws the Google, OpenId and e-mail states from the profile; without a player the patterns
    /// fail and all three show as unlinked. An address linked but not verified disables the link
    /// button, keeps the mark off and shows the resend button; once it is verified, the mark shows
    /// and the resend button goes.
    /// </summary>
    void ShowLinks()
    {
        var profile = ServerAPINetwork.GetPlayerMe()?.Profile;
        btnLinkGoogle.LoadUI(profile is { IsLinkedGooglePlayGames: true });
        btnLinkOpenId.LoadUI(profile is { IsLinkedOpenId: true });
        btnLinkEmail.Interactable = profile is not { IsLinkedEmail: true };
        toggleLinkEmail.SetActive(profile is { IsLinkedEmail: true, EmailVerified: true });
        btnResendVerifyEmail.SetActive(profile is { IsLinkedEmail: true, EmailVerified: false });
    }

    /// <param name="ShowLinkGroup">True to link, false to switch.</param>
    public sealed record Param(bool ShowLinkGroup);
}
