using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The opponents of the challenges. The client picks one from the board, but only its id is taken: the server looks
/// the player up and serves the team and card itself, so that no one can be sent into a fight with a made-up team.
/// </summary>
static class Challengers
{
    /// <summary>The opponent that the player may be matched with, as the server knows it.</summary>
    public static (PlayerMatchmakeProfile Profile, PlayerBattleDataInfo Team) LookUp(
        Player player,
        string? opponentId,
        GameMode mode,
        List<string> matched
    )
    {
        Refuse.If(string.IsNullOrEmpty(opponentId) || opponentId == player.Id, ARENA_OPPONENT_ID_INVALID);
        Refuse.If(matched.Contains(opponentId), ARENA_OPPONENT_ID_INVALID);
        var opponent = player.Realm.FindPlayer(opponentId);
        Refuse.Unless(opponent is { HasEntered: true }, ARENA_OPPONENT_ID_INVALID);
        var served = DefendingTeams.BattleDataOf(opponent, mode);
        var team = TeamOf(served);
        Refuse.Unless(team.listHeroes is { Count: > 0 }, ARENA_OPPONENT_GET_DATA_FAILED);
        // The judge fights the team as it was served to the client, which fetched it for this match.
        player.Private.Get<MatchedTeams>().byMode[mode] = new() { opponentId = opponent!.Id, team = served };
        return (ProfileOf(opponent), team);
    }

    /// <summary>
    /// Keeps the challenge's fight for the judge and answers its seed: the team the player saved for the events' battles,
    /// as the server holds it, against the matched opponent's team as it was served.
    /// </summary>
    public static long Judge(Player player, GameMode mode, string opponentId)
    {
        var saved = player.Blocks.Formation.evtLostSigilFormation;
        // The formation's awakened hero is the lost sigils' own choice: the cake's battle reads none, and so awakens the
        // first awakened hero it fields.
        var team = DefendingTeams.TeamDataOf(
            player,
            saved.formation ?? [],
            saved.petformation,
            mode == GameMode.EVENT_LOST_SIGIL ? saved.awakenSkillSelected : 0
        );
        var matched = player.Private.Get<MatchedTeams>().byMode.GetValueOrDefault(mode);
        var defence =
            matched is not null && matched.opponentId == opponentId
                ? matched.team
                : DefendingTeams.BattleDataOf(player.Realm.RequirePlayer(opponentId), mode);
        FightToJudge fight = new()
        {
            mode = mode,
            attack = DefendingTeams.AsAttacker(player, team),
            defence = defence,
        };
        return JudgedFights.Begin(player, fight.WithMercenaries(player, saved.formation));
    }

    public static PlayerMatchmakeProfile ProfileOf(Player opponent) =>
        new()
        {
            playFabId = opponent.Id,
            displayName = opponent.Name,
            level = Math.Max(opponent.Level, 1),
            avatar = opponent.Avatar,
            frame = opponent.Frame,
            server = opponent.Statistics[STAT_SERVER],
            statValue = [],
        };

    /// <summary>The first team of a served line-up, by slot.</summary>
    static PlayerBattleDataInfo TeamOf(PlayerBattleDataResult served)
    {
        Dictionary<int, BattleHeroInfo> slots = [];
        foreach (var hero in served.heroes ?? [])
        {
            if (hero.f != 0 || ConfigTables.configHero.GetConfigRecordByCatalogId(hero.id) is not { } row)
                continue;
            var info = TeamSets.InfoOf(hero, row);
            (info.signatureLevel, info.levelTree) = (hero.sig, hero.levelTree);
            slots[hero.idx] = info;
        }
        return new()
        {
            listHeroes = slots,
            petData = served.pet?.FirstOrDefault() ?? new(),
            elderTree = served.elderTree,
            heroUnion = served.heroUnion,
            awk = served.awk?.FirstOrDefault(-1) ?? -1,
            strengthenBlessing = served.levelStrengthen,
        };
    }

    /// <summary>The races of the heroes in the line-up the player saved for the event, one entry per hero.</summary>
    public static List<ERace> RacesOf(Player player, SingleTeamFormation saved)
    {
        List<ERace> races = [];
        foreach (var instanceId in (saved.formation ?? []).Values)
        {
            if (
                player.Inventory.Find(instanceId) is { } hero
                && ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) is { } row
            )
                races.Add(row._Race);
        }
        return races;
    }
}

/// <summary>The opponent each challenge last matched the player with, and its team as the server served it then.</summary>
sealed class MatchedTeams
{
    public Dictionary<GameMode, MatchedTeam> byMode = [];
}

sealed class MatchedTeam
{
    public string opponentId = "";
    public PlayerBattleDataResult team = new();
}
