namespace Ombrelis.App;

/// <summary>Moves the player to another server: to their character there, or to a new one.</summary>
public static class SwitchServerComp
{
    public static void SwitchAccount(int server)
    {
        var accounts = PlayFabAuthService.Instance;
        ServerAPINetwork.SendRequest(
            new CheckCreateNodeAccountRequest(server, accounts.GetMasterId()),
            (_, _) =>
            {
                accounts.SwitchToTempNodeAccount(server);
                ReloadGame();
            },
            (known, error) =>
            {
                if (error == NetAPIErrorCode.ALREADY_CREATED_ACCOUNT_IN_THIS_SERVER)
                {
                    accounts.SwitchToNodeAccount(known.playerId, known.customId, known.server);
                    ReloadGame();
                }
                else
                {
                    Log.Warning($"Ask response from server: Error ={Debugger.FindConstName<NetAPIErrorCode>(error)}");
                }
            }
        );
    }

    static void ReloadGame()
    {
        TutorialPlayerData.Clear();
        GameAuthenUIv2.SetLastTypeLogin(PlayFabConfig.CustomIdType.GUEST);
        SessionPrompts.ReturnToLogin();
        ClientWhisperManager.ClearCacheMessages();
        PFFriendManager.ClearAll();
    }
}
