namespace Ombrelis.Server.Features;

/// <summary>Both sides' teams for the battle runner, which fights matches that no player is signed in to watch.</summary>
[Handlers]
static class RunnerTeams
{
    [TrustedCloudScript(PFConstants.CS_GET_PLAYER_BATTLE_DATA)]
    [TrustedCloudScript(PFConstants.CS_GET_PLAYER_TEAM_BATTLE_DATA)]
    static string Describe(Realm realm, string? parameter)
    {
        var query = DefendingTeams.ReadQuery(parameter);
        BackendRefusal.Unless(!string.IsNullOrEmpty(query.id), PlayFabErrorCode.InvalidParams, "Name the player.");
        // A match the server judges is fought with the teams it served at the battle's begin, a bot's among them.
        var result =
            realm.Server.Jobs.TeamsServedIn(query.m, query.id)
            ?? DefendingTeams.BattleDataOf(
                realm.FindPlayer(query.id)
                    ?? throw new BackendRefusal(PlayFabErrorCode.AccountNotFound, "No such player."),
                query.gm
            );
        // A side with nobody to fight would pass for a lost battle, so it is refused instead.
        BackendRefusal.Unless(
            result.heroes is { Count: > 0 },
            PlayFabErrorCode.InvalidParams,
            "The player has no team."
        );
        return Json.Write(result);
    }
}
