/*
 * Holds one state object per mode and gives access to the race towers by their TowerRace value.
 * Removing a hero from the dungeon run also records which entity changed, in a list owned by the
 * caller.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>Progress in the dungeon, the race towers and the other modes with a state of their own.</summary>
public sealed class KeyGameMode
{
    [JsonProperty("d")]
    public DungeonMode DungeonMode = new();

    [JsonProperty("tb")]
    public TowerRaceMode TowerBeast = new();

    [JsonProperty("te")]
    public TowerRaceMode TowerElf = new();

    [JsonProperty("tg")]
    public TowerRaceMode TowerGoblin = new();

    [JsonProperty("th")]
    public TowerRaceMode TowerHuman = new();

    [JsonProperty("tu")]
    public TowerRaceMode TowerUndead = new();

    [JsonProperty("tgod")]
    public TowerRaceMode TowerGod = new();

    [JsonProperty("td")]
    public TowerRaceMode TowerDemon = new();

    [JsonProperty("gt")]
    public GrandTournamentBetMode GrandTournamentWager = new();

    [JsonProperty("godt")]
    public GameModeGodsTrial GodsTrial = new();

    [JsonProperty("rb")]
    public GameModeRaidBoss RaidBoss = new();

    [JsonProperty("sl")]
    public GameModeSevenLords SevenLords = new();

    public TowerRaceMode? GetTowerRace(TowerRace race) =>
        race switch
        {
            TowerRace.Beast => TowerBeast,
            TowerRace.Elf => TowerElf,
            TowerRace.Goblin => TowerGoblin,
            TowerRace.Human => TowerHuman,
            TowerRace.Undead => TowerUndead,
            TowerRace.God => TowerGod,
            TowerRace.Demon => TowerDemon,
            _ => null,
        };

    /// <summary>
    /// A race without a tower gives null from GetTowerRace, and the comparison with true turns that
    /// into false.
    /// </summary>
    public bool IsTowerRaceLimited(TowerRace race) => GetTowerRace(race)?.IsLimited == true;

    /// <summary>Takes a hero out of the dungeon run, and notes the entity that must then be sent.</summary>
    public bool RemoveHeroGameModeInFormation(string heroInstanceId, List<int> syncEntities)
    {
        // One test covers both a null list and a removal count of 0, so nothing is marked for
        // sending unless a hero really left. Null entries in the list are tolerated.
        if (DungeonMode.listHeroes?.RemoveAll(hero => hero?.instanceId == heroInstanceId) is not > 0)
            return false;

        // Added without looking for an earlier entry, so repeated removals into the same list can
        // repeat the id.
        syncEntities.Add(SyncEntityName.DUNGEON_MODE);
        return true;
    }
}
