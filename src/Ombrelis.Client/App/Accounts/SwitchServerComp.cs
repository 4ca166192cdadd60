namespace Ombrelis.App;

/// <summary>Moves the player to another server: to their character there, or to a new one.</summary>
public sealed class SwitchServerComp : Component
{
    int _server;

    public void Init(int server) => _server = server;

    public void SwitchAccount()
    {
        var accounts = PlayFabAuthService.Instance;
        var server = _server;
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

    public static void ReloadGame()
    {
        TutorialPlayerData.Clear();
        GameAuthenUIv2.SetLastTypeLogin(PlayFabConfig.CustomIdType.GUEST);
        // The dialogs outlive the scene: the server list would otherwise stand over the login.
        SessionPrompts.ReturnToLogin();
        ClientWhisperManager.ClearCacheMessages();
        PFFriendManager.ClearAll();
    }
}
