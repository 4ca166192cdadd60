/*
 * Logs a failed PlayFab call in full, then opens a message box for just three codes; the others
 * stay in the log.
 */
namespace Ombrelis.Net;

/// <summary>Logs an error of the account backend, and tells the player of those that concern them.</summary>
public static class PlayFabErrorHandler
{
    public static void HandlePlayFabError(PlayFabError error)
    {
        Log.Error(error.ErrorMessage);
        Log.Info($"ErrorCode = {(int)error.Error}");
        // ErrorDetails may be null, and each of its values is a list of texts, hence the fallback
        // and the flattening.
        foreach (var detail in (error.ErrorDetails ?? []).Values.SelectMany(texts => texts))
            Log.Error(detail);

        if (error.Error == PlayFabErrorCode.NameNotAvailable)
            UIManager.ShowMessage(Localization.Get("UI_NICKNAME_SAME_OLD"));
        else if (error.Error is PlayFabErrorCode.NotAuthenticated or PlayFabErrorCode.ServiceUnavailable)
            UIManager.ShowMessage(
                Localization.Get("UI_NETWORK_ERROR"),
                _ =>
                {
                    // Runs when the box is answered, not when the error arrives.
                    DVSceneManager.LoadLevel(SceneName.Login);
                    return true;
                }
            );
    }
}
