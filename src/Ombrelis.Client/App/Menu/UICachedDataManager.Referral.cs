/*
 * Credits the player whose invitation link brought this one in. UpdateInviterData reads the
 * inviter's id from the preferences, drops it if it is no real inviter, and otherwise asks PlayFab
 * for that player's server before RequestUpdateInviter reports both to the game server. The stored
 * id is forgotten once the report succeeds; after an error it remains, so a later call can try
 * again.
 */
using Share.APIServer.Request.FriendReferral;

namespace Ombrelis.App;

public sealed partial class UICachedDataManager
{
    const string InviterKey = "invitedby";

    // A link without an inviter leaves the application's own package id in its place.
    const string PackagePrefix = "co.zelt";

    string senderID = "";

    /// <summary>
    /// The link's parameter has the same name as the preference: player ABC gets "/?invitedby=ABC".
    /// </summary>
    public static string GenerateShortLink() => $"/?{InviterKey}={Player.PlayerId}";

    /// <summary>Credits the friend whose link installed the game, if there is one.</summary>
    public void UpdateInviterData()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        senderID = Preferences.GetString(InviterKey);
        // A player who followed their own link earns no credit either.
        if (senderID.StartsWith(PackagePrefix, StringComparison.Ordinal) || senderID == player.PlayerId)
            ForgetInviter();
        else if (PlayFabClientAPI.IsClientLoggedIn())
            PlayFabClientAPI.Call(
                BackendRoutes.GetPlayerCombinedInfo,
                new()
                {
                    PlayFabId = senderID,
                    InfoRequestParameters = new() { GetPlayerStatistics = true },
                },
                inviter => RequestUpdateInviter(senderID, ServerOf(inviter.InfoResultPayload)),
                PlayFabClientAPI.LogError
            );
    }

    /// <summary>
    /// Falls back to server 1 when the statistics or the "server" entry are missing.
    /// </summary>
    static int ServerOf(GetPlayerCombinedInfoResultPayload inviter) =>
        inviter.PlayerStatistics?.Find(statistic => statistic.StatisticName == "server")?.Value ?? 1;

    void RequestUpdateInviter(string inviterId, int server)
    {
        var lastStage = GameConfigManager.ConfigSingleValue.GetIntValue("REQUIRE_STAGE_UPDATE_INVITER_REFERRAL", 102);
        // Only a first inviter counts, and only up to the stage limit: with a limit of 102, stage
        // 102 still reports and 103 does not.
        if (
            inviterId == ""
            || !string.IsNullOrEmpty(Player.Data.KeyFriend.friendReferral.invitedBy)
            || Player.Statistic.Stage > lastStage
        )
            return;
        ServerAPINetwork.SendRequest(
            new UpdateInviterRequest(inviterId, server),
            (_, _) => ForgetInviter(),
            ServerErrorHandler.HandleError
        );
    }

    /// <summary>
    /// Clears the field and the preference in one step, so the two stay equal.
    /// </summary>
    void ForgetInviter() => Preferences.Set(InviterKey, senderID = "");
}
