/*
 * Looks up other players' teams, profiles and clan names, and keeps the answers to be found again
 * by player id. A known answer reaches the callback before the method returns; otherwise a cloud
 * script or a server request runs and the callback comes later. Failures give null and are not
 * kept, so the next call asks again. Both team fetches share FetchTeams, and profiles go through
 * RequestGetFriendInfo and KeepProfile.
 */
namespace Ombrelis.Net;

public static partial class PFDataManager
{
    const int TournamentTeams = 3;
    const int ProfilesKept = 10;
    const int ProfileLifeSeconds = 60;

    /// <summary>A player's team. The first one fetched serves for every mode.</summary>
    public static void FetchPlayerBattleData(
        string playerId,
        GameMode gameMode,
        Action<PlayerBattleDataInfo?> callback,
        bool showLoading = true
    )
    {
        if (playersBattleData.TryGetValue(playerId, out var known))
        {
            callback(known);
            return;
        }

        if (showLoading)
            UIManager.ShowLoading();
        // The assignment stores the team and passes it on in one step; a null answer is not
        // stored.
        FetchTeams(
            PFConstants.CS_GET_PLAYER_BATTLE_DATA,
            new(playerId, gameMode),
            teams => callback(teams is null ? null : playersBattleData[playerId] = teams.AsOne())
        );
    }

    public static void FetchPlayerTeamBattleData(
        string playerId,
        GameMode gameMode,
        Action<List<PlayerBattleDataInfo>?> callback
    )
    {
        if (playersTeamHeroesData.TryGetValue(playerId, out var known))
        {
            callback(known);
            return;
        }

        // Only the colosseum takes the count from the signed-in player; without one it falls back
        // to three, like every other mode.
        var count =
            gameMode == GameMode.COLOSSEUM && ServerAPINetwork.GetPlayerMe() is { } me
                ? me.GetCurrentNumTeamColosseum()
                : TournamentTeams;
        UIManager.ShowLoading();
        FetchTeams(
            PFConstants.CS_GET_PLAYER_TEAM_BATTLE_DATA,
            new(playerId, gameMode),
            teams => callback(teams is null ? null : playersTeamHeroesData[playerId] = teams.Split(count))
        );
    }

    /// <summary>A profile that has grown stale is served once more, and fetched anew the time after.</summary>
    public static void GetPlayerProfile(
        string playFabId,
        int server,
        Action<ClientDataPlayer?> callback,
        bool getArenaFormation = false,
        bool getGrandTournamentFormation = false
    )
    {
        if (playerProfiles.Find(player => player.PlayerId == playFabId) is { } known)
        {
            // Loaded at second 1000, a profile asked for at 1059 stays; at 1060 it leaves the list
            // but is still the answer.
            if (UtcTime.CurrentSeconds - known.FirstLoadPlayFabDataAt >= ProfileLifeSeconds)
                playerProfiles.Remove(known);
            callback(known);
            return;
        }

        FriendGetPlayerRequest request = new(playFabId)
        {
            server = server,
            getArenaFormation = getArenaFormation,
            getGrandTournamentFormation = getGrandTournamentFormation,
        };
        // The flag is not needed: a failure comes with a null receipt.
        RequestGetFriendInfo(
            request,
            (_, receipt) => callback(receipt is null ? null : KeepProfile(playFabId, receipt))
        );
    }

    public static void RequestGetFriendInfo(
        FriendGetPlayerRequest request,
        Action<bool, SyncPlayerDataReceipt?> callback
    ) =>
        ServerAPINetwork.SendRequest(
            request,
            (response, _) => callback(true, response.Receipt),
            (_, error) =>
            {
                Debugger.Write(Debugger.FindConstName<NetAPIErrorCode>(error));
                callback(false, null);
            }
        );

    public static void GetClanNamePlayer(string? playerId, Action<string?> callback)
    {
        // A null or empty id ends here with null, since this method stores nothing under the empty
        // key.
        if (string.IsNullOrEmpty(playerId) || cacheClanNamePlayers.ContainsKey(playerId))
        {
            callback(cacheClanNamePlayers.GetValueOrDefault(playerId ?? ""));
            return;
        }

        ServerAPINetwork.SendRequest(
            new GetClanNameRequest(playerId),
            (response, _) =>
            {
                callback(response.clanName);
                // Only a real name is kept, so a player without a clan is asked about again each
                // time.
                if (!string.IsNullOrEmpty(response.clanName))
                    cacheClanNamePlayers[playerId] = response.clanName;
            },
            (_, _) => callback(null),
            onTimeOut: () => callback(null),
            autoShowError: false,
            showLoading: false
        );
    }

    static void FetchTeams(string script, PlayerBattleDataParam query, Action<RivalTeams?> callback)
    {
        RunScript(script, Json.Write(query), Finish, _ => Finish(null));

        // Serves success and failure alike, so the loading box is hidden and the callback called
        // either way.
        void Finish(string? json)
        {
            UIManager.HideLoading();
            var result = LoggedJson.Read<PlayerBattleDataResult>(json, $"The battle data of {query.id}");
            // No heroes counts as a failure, which keeps an empty team out of the caches.
            callback(result is { heroes.Count: > 0 } ? new(result) : null);
        }
    }

    static ClientDataPlayer KeepProfile(string playerId, SyncPlayerDataReceipt receipt)
    {
        // The receipt carries the clan's name in customData.
        ClientDataPlayer player = new(playerId)
        {
            OtherClanName = receipt.customData,
            OtherLevelStrengthen = receipt.levelStrengthen,
        };
        player.Sync(receipt);
        // New profiles go to the end, so the first is the oldest added; dropping it before the add
        // keeps the list at ten.
        if (playerProfiles.Count >= ProfilesKept)
            playerProfiles.RemoveAt(0);
        playerProfiles.Add(player);
        return player;
    }

    /// <summary>
    /// Written out as the script's parameter, so renaming a member changes what the script
    /// receives.
    /// </summary>
    sealed record PlayerBattleDataParam(string id, GameMode gm);
}
