/*
 * Stores the player's teams, one record per mode plus ten spare ones, under JSON keys that are
 * mostly numbers. Spare teams are reached by a zero-based index, which GetSubFormationByIndex
 * turns into the record and GetNameEntityByIndex into the entity id. IsHeroInFormation asks
 * StandingTeams for the teams that count in a mode and looks for the hero's instance id among
 * their values, passing over teams that are null.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The team saved for each mode, and ten spare teams.</summary>
public sealed class KeyFormation
{
    [JsonProperty("100")]
    public CampaignFormation camp = new();

    [JsonProperty("101")]
    public TowerFormation tower = new();

    [JsonProperty("102")]
    public ArenaFormation arena = new();

    [JsonProperty("103")]
    public TournamentFormation tournament = new();

    [JsonProperty("104")]
    public TowerFormation towerBeast = new();

    [JsonProperty("105")]
    public TowerFormation towerElf = new();

    [JsonProperty("106")]
    public TowerFormation towerGoblin = new();

    [JsonProperty("107")]
    public TowerFormation towerHuman = new();

    [JsonProperty("108")]
    public TowerFormation towerUndead = new();

    [JsonProperty("180")]
    public TowerFormation towerGod = new();

    [JsonProperty("182")]
    public TowerFormation towerDemon = new();

    /// <summary>
    /// The ten spare teams must keep their order: GetNameEntityByIndex adds the index to
    /// SUB_FORMATION_1, so index 0 has to mean sub1 in both lookups, and index 9 sub10.
    /// </summary>
    [JsonProperty("110")]
    public SubFormation sub1 = new();

    [JsonProperty("111")]
    public SubFormation sub2 = new();

    [JsonProperty("112")]
    public SubFormation sub3 = new();

    [JsonProperty("113")]
    public SubFormation sub4 = new();

    [JsonProperty("114")]
    public SubFormation sub5 = new();

    [JsonProperty("115")]
    public SubFormation sub6 = new();

    [JsonProperty("116")]
    public SubFormation sub7 = new();

    [JsonProperty("117")]
    public SubFormation sub8 = new();

    [JsonProperty("118")]
    public SubFormation sub9 = new();

    [JsonProperty("119")]
    public SubFormation sub10 = new();

    [JsonProperty("130")]
    public ClanBossFormation kolFormation = new();

    [JsonProperty("131")]
    public ClanBossFormation qodFormation = new();

    [JsonProperty("132")]
    public ClanBossFormation realmFormation = new();

    [JsonProperty("140")]
    public EventFormation evtLostSigilFormation = new();

    [JsonProperty("150")]
    public TournamentFormation grandTournament = new();

    [JsonProperty("160")]
    public FriendExploreBossFormation friendExploreFormation = new();

    [JsonProperty("170")]
    public WorldBossFormation worldBossFormation = new();

    /// <summary>
    /// Without a JsonProperty the stored key comes from the field's name, so renaming the field
    /// would cut it off from saved data.
    /// </summary>
    public ColosseumFormation colosseumFormation = new();

    [JsonProperty("190")]
    public RaidBossFormation raidBossFormation = new();

    [JsonProperty("sl")]
    public SevenLordsFormation sevenLordsFormation = new();

    [JsonProperty("hdf")]
    public EventFormation hiddenChallengeFormation = new();

    [JsonProperty("mt")]
    public EventFormation magicTrickFormation = new();

    [JsonProperty("ash")]
    public ArenaFormation arenaSevenHeroes = new();

    /// <summary>
    /// Index 0 gives sub1 and 9 gives sub10, while -1 or 10 gives null instead of throwing. The
    /// array is built per call, so a record that has been replaced is picked up.
    /// </summary>
    public SubFormation? GetSubFormationByIndex(int index) =>
        new[] { sub1, sub2, sub3, sub4, sub5, sub6, sub7, sub8, sub9, sub10 }.ElementAtOrDefault(index);

    /// <summary>The entity id of a spare team, or -1.</summary>
    public static int GetNameEntityByIndex(int index) =>
        index is >= 0 and < 10 ? SyncEntityName.SUB_FORMATION_1 + index : -1;

    /// <summary>In the modes fought against players, only the defending teams count.</summary>
    public bool IsHeroInFormation(string? heroInstanceId, GameMode mode) =>
        !string.IsNullOrEmpty(heroInstanceId)
        && StandingTeams(mode).Any(team => team?.ContainsValue(heroInstanceId) == true);

    /// <summary>
    /// A missing defTeam becomes an empty sequence, whereas the single-team modes may yield one
    /// null team, which the caller must tolerate. TOWER covers the general tower alone; the race
    /// tower teams are not looked at. A mode without a case yields nothing, so no hero counts as
    /// standing in it.
    /// </summary>
    IEnumerable<Dictionary<int, string>?> StandingTeams(GameMode mode) =>
        mode switch
        {
            GameMode.CAMPAIGN => [camp.l],
            GameMode.TOWER => [tower.l],
            GameMode.ARENA => [arena.defFormation],
            GameMode.ARENA_SEVEN_HEROES => [arenaSevenHeroes.defFormation],
            GameMode.RAID_BOSS => [raidBossFormation.l],
            GameMode.TOURNAMENT => [.. tournament.defTeam ?? []],
            GameMode.GRAND_TOURNAMENT => [.. grandTournament.defTeam ?? []],
            GameMode.COLOSSEUM => [.. colosseumFormation.defTeam ?? []],
            _ => [],
        };
}
