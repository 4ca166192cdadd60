using System.Globalization;

namespace Ombrelis.Net;

/// <summary>The error callback for a request with nothing of its own to say: no refusal goes unexplained.</summary>
public static class ServerErrorHandler
{
    /// <summary>
    /// As a request's <c>onError</c>. The request's wrapper has shown a known code's feedback already, and it is shown
    /// once more here.
    /// </summary>
    public static void HandleError(INetData response, int error) => HandleError(error);

    public static void HandleError(int error)
    {
        if (error is NetAPIErrorCode.BATTLE_SESSION_IS_NULL or NetAPIErrorCode.CLAN_BOSS_BATTLE_SESSION_NULL)
            OnBattleSessionIsNull();
        else if (!APINetworkErrorHandler.OnError(error))
            UIManager.ShowMessage(string.Format(CultureInfo.InvariantCulture, "Network Error. ErrorCode = {0}", error));
    }

    public static void OnBattleSessionIsNull()
    {
        Log.Error("OnBattleSessionIsNull");
        GameManager.instance.OrNull()?.ForceGotoMainMenu();
    }
}
