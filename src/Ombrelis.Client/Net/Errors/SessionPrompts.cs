using static Ombrelis.UI.MessageBox;

namespace Ombrelis.Net;

/// <summary>What the player is shown when the session is in trouble, and the way back to the login scene.</summary>
public static class SessionPrompts
{
    const string BanReason = "You have been banned from Ombrelis due to suspicious actions in-game.";

    /// <param name="keepsKeptDialogs">Leaves open the dialogs that the dialog manager keeps.</param>
    public static void ReturnToLogin(bool keepsKeptDialogs = false)
    {
        if (keepsKeptDialogs)
            CloseDialogs();
        else
            UIDialogManager.Instance.OrNull()?.HideAllActiveDialogs();
        ServerAPINetwork.Instance.StopService();
        ServerChatNetwork.Instance.OrNull()?.StopService();
        DVSceneManager.LoadLevel(SceneName.Login);
    }

    public static void ShowBan() =>
        Open(UIDialogName.PopupUserBanned, new PopupUserBanned.Param(BanReason, timeBannedUntil: ""));

    internal static void Open(UIDialogName dialog, object? parameter = null)
    {
        UIManager.HideLoading();
        UIManager.ShowDialog(dialog, parameter);
    }

    /// <summary>Closes every dialog except those that can carry on after a reconnection.</summary>
    internal static void CloseDialogs() => UIDialogManager.Instance.OrNull()?.HideAllActiveDialogsWithException();

    /// <param name="hidesLoading">Takes the loading indicator away with the box; else it stays as it is.</param>
    internal static void OfferRestart(string message, Buttons buttons = Buttons.Restart, bool hidesLoading = true) =>
        Ask(message, buttons, _ => ReturnToLogin(), leavesLoading: !hidesLoading);

    internal static void OfferRetry(Action retry) =>
        Ask(
            Localization.Get("UI_RECONNECT"),
            Buttons.RestartRetry,
            accepted =>
            {
                if (!accepted)
                {
                    ReturnToLogin();
                    return;
                }
                CloseDialogs();
                retry();
            }
        );

    /// <summary>Asks whether to sign in again for the new day; Yes closes whatever is open.</summary>
    internal static void SuggestNewDay() => SuggestRestart("UI_RELOGIN_NEW_DATE", caption: "");

    /// <summary>
    /// A question to which No changes nothing, so the back key may put it away as No does, and the loading indicator
    /// stays as it is.
    /// </summary>
    internal static void SuggestRestart(string term, string? caption = null) =>
        Ask(
            Localization.Get(term),
            Buttons.YesNo,
            accepted =>
            {
                if (accepted)
                    ReturnToLogin();
            },
            caption,
            leavesLoading: true,
            mayBePutAway: true
        );

    /// <summary>
    /// Asks whether to go back to the login after a request got no answer. The loading indicator stays until the
    /// answer, and Yes leaves open the dialogs that the dialog manager keeps.
    /// </summary>
    internal static void SuggestTimeOut() =>
        Ask(
            Localization.Get("UI_TIMEOUT"),
            Buttons.YesNo,
            accepted =>
            {
                if (accepted)
                    ReturnToLogin(keepsKeptDialogs: true);
            },
            hidesLoadingOnAnswer: true
        );

    /// <param name="hidesLoadingOnAnswer">Leaves the loading indicator as it is until the answer, not only until the box.</param>
    /// <param name="leavesLoading">Leaves the loading indicator as it is, the answer too.</param>
    /// <param name="mayBePutAway">
    /// The back key may take the question away unanswered. Only where that leaves the game as a No would: otherwise the
    /// session would stay stranded with nothing to tell the player.
    /// </param>
    internal static void Ask(
        string message,
        Buttons buttons,
        Action<bool> answered,
        string? caption = null,
        bool hidesLoadingOnAnswer = false,
        bool leavesLoading = false,
        bool mayBePutAway = false
    )
    {
        if (!hidesLoadingOnAnswer && !leavesLoading)
            UIManager.HideLoading();
        caption ??= Localization.Get("UI_NOTICE");
        if (mayBePutAway)
            UIManager.ShowMessage(
                message,
                caption,
                buttons,
                result =>
                {
                    Answer(result);
                    return true;
                }
            );
        else
            UIManager.DemandAnswer(message, caption, buttons, Answer);

        void Answer(DialogResult result)
        {
            if (hidesLoadingOnAnswer)
                UIManager.HideLoading();
            answered(result == DialogResult.Yes);
        }
    }
}
