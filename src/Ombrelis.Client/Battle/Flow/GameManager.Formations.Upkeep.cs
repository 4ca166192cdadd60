/*
 * Keeps the formations in memory in line with the player's data and heroes. InitPlayerFormation
 * rebuilds the modes' formations from the saved data through SaveListFormationPlayerData and its
 * team counterparts, then derives the battle list and the campaign battle teams from the results.
 * Before a battle, SaveListPlayerBattleByGameMode copies the formation of the chosen mode into
 * listPlayerBattle. A hero given up is taken off the board and the campaign map and then out of
 * the formations listed in FormationsGivenUpHeroesLeave. The message handlers at the end update
 * the levels of units already standing on the board and leave the formations alone.
 */
using System.Globalization;

namespace Ombrelis.Battle;

// Keeping formations in step with the player: the battle list, loading at start, heroes given up and level changes.
public sealed partial class GameManager
{
    /// <summary>
    /// Indexes 0 to 9 get an entry at start, even when nothing is saved for them.
    /// </summary>
    const int SubFormations = 10;

    /// <summary>The battle list becomes a copy of the stored formation of the setup's mode.</summary>
    public void SaveListPlayerBattleByGameMode(PopupSetupTeamParam param)
    {
        // A null source leaves the current battle list standing. The copy lets a battle change its
        // list and entries without altering the stored formation.
        if (BattleSourceOf(param) is { } source)
            listPlayerBattle = CopyOf(source);
    }

    /// <summary>
    /// Null stands for modes whose battle list is not taken from here, and for a raid boss team
    /// that has not been stored. The result is the stored dictionary itself, so a caller that wants
    /// to change it must copy it first.
    /// </summary>
    Dictionary<int, HeroBoardInfo>? BattleSourceOf(PopupSetupTeamParam param) =>
        param.gameMode switch
        {
            GameMode.CAMPAIGN => CampaignBattleSource(param.team),
            // A friendly battle fights with the defending team, whatever the screen showed.
            GameMode.FRIENDLY_BATTLE or GameMode.FRIENDLY_CLAN_BATTLE => listPlayerArenaDef,
            GameMode.CLAN_WAR => listPlayerClanWarBattle,
            GameMode.RAID_BOSS => listPlayerTeamRaidBossBattle.GetValueOrDefault(param.team),
            GameMode.NONE
            or GameMode.TOURNAMENT
            or GameMode.GRAND_TOURNAMENT
            or GameMode.TEST_HERO
            or GameMode.LUNAR_BOSS
            or GameMode.COLOSSEUM
            or GameMode.MAGICIAN_TRICK
            or GameMode.LEGION_WAR => null,
            _ => SingleFormationOf(param.gameMode, param.isDefTeam, param.towerRace, isDeploy: false),
        };

    /// <summary>
    /// A team's own formation counts just on special stages; on any other stage, or when the team
    /// has no entry, the common campaign formation is used, so the result does not depend on the
    /// team number being known.
    /// </summary>
    Dictionary<int, HeroBoardInfo> CampaignBattleSource(int team)
    {
        var stage = GameConfigManager.configCampaignChapter.GetConfigById(GetCurrentStageId());
        if (stage is { IsSpecialStage: true } && listPlayerTeamCampaignBattle.TryGetValue(team, out var formation))
            return formation;
        return listPlayerCampaignMode;
    }

    /// <summary>Fills every mode's formation from the player data, once when the controller starts.</summary>
    public void InitPlayerFormation()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        var saved = player.Data.KeyFormation;
        // A null saved part skips its rebuild and leaves the formation as it was, while an empty
        // one goes through and clears it. The same holds for the null checks that follow.
        if (saved.camp.l is not null)
            Rebuild(GameMode.CAMPAIGN);
        if (saved.camp.lt is not null)
            SaveListTeamFormationCampaign();
        RebuildTowers(saved);
        if (saved.arena.atkFormation is not null)
        {
            Rebuild(GameMode.ARENA);
            // Friendly battles are rebuilt from the arena's attacking team, hence under the same
            // check.
            Rebuild(GameMode.FRIENDLY_BATTLE);
        }
        if (saved.arena.defFormation is not null)
            Rebuild(GameMode.ARENA, isDefTeam: true);
        if (saved.arenaSevenHeroes.atkFormation is not null)
            Rebuild(GameMode.ARENA_SEVEN_HEROES);
        if (saved.arenaSevenHeroes.defFormation is not null)
            Rebuild(GameMode.ARENA_SEVEN_HEROES, isDefTeam: true);
        if (player.Data.KeyGameMode.DungeonMode.listHeroes is not null)
            Rebuild(GameMode.DUNGEON);
        if (player.Data.KeyGameMode.GodsTrial.listHeroes is not null)
            Rebuild(GameMode.GODS_TRIAL);
        RebuildTeamModes(saved);
        for (var index = 0; index < SubFormations; index++)
        {
            // The entry has to exist first: with nothing saved, the rebuild clears an existing
            // formation but does not create one, and the setter that places a single hero indexes
            // this map directly.
            listPlayerSubFormation[index] = [];
            SaveListFormationPlayerData(GameMode.NONE, index, false, TowerRace.Normal);
        }
        RebuildSingleTeams(player, saved);
        // These two lines need the campaign formations rebuilt above. The battle list is a deep
        // copy, while the new team map copies just the outer dictionary: both maps keep the same
        // formation object for each team.
        listPlayerBattle = CopyOf(listPlayerCampaignMode);
        listPlayerTeamCampaignBattle = new(listPlayerTeamCampaignMode);
    }

    /// <summary>
    /// Passes 0 as the spare index, which is read for GameMode.NONE alone; the spare formations
    /// therefore call the full method themselves. Each call also starts myPetList afresh, so pets
    /// do not add up over the rebuilds.
    /// </summary>
    void Rebuild(GameMode mode, bool isDefTeam = false, TowerRace race = TowerRace.Normal) =>
        SaveListFormationPlayerData(mode, 0, isDefTeam, race);

    /// <summary>
    /// The common tower, TowerRace.Normal, is left out because RebuildTowers handles it by itself;
    /// listing it here would rebuild it twice.
    /// </summary>
    static readonly TowerRace[] TowerRaces =
    [
        TowerRace.Beast,
        TowerRace.Elf,
        TowerRace.Goblin,
        TowerRace.Human,
        TowerRace.Undead,
        TowerRace.God,
        TowerRace.Demon,
    ];

    void RebuildTowers(KeyFormation saved)
    {
        if (saved.tower.l is not null)
            Rebuild(GameMode.TOWER);
        foreach (var race in TowerRaces)
            if (TowerRecordOf(saved, race).l is not null)
                Rebuild(GameMode.TOWER, race: race);
    }

    /// <summary>
    /// The pattern [_, ..] matches a list with at least one team, so null and empty lists are both
    /// skipped.
    /// </summary>
    void RebuildTeamModes(KeyFormation saved)
    {
        if (saved.tournament.atkTeam is [_, ..])
            SaveListTeamFormationPlayerData(GameMode.TOURNAMENT, false);
        if (saved.tournament.defTeam is [_, ..])
            SaveListTeamFormationPlayerData(GameMode.TOURNAMENT, true);
        if (saved.colosseumFormation.atkTeam is [_, ..])
            SaveListTeamFormationPlayerData(GameMode.COLOSSEUM, false);
        // A player without colosseum defenders starts with the tournament's. This has to come
        // before the check below, which then finds them. The list is assigned, not copied, so both
        // saved records share it: a change to a team in one appears in the other.
        if (saved.colosseumFormation.defTeam is not [_, ..] && saved.tournament.defTeam is [_, ..] defenders)
            saved.colosseumFormation.defTeam = defenders;
        if (saved.colosseumFormation.defTeam is [_, ..])
            SaveListTeamFormationPlayerData(GameMode.COLOSSEUM, true);
    }

    void RebuildSingleTeams(ClientDataPlayer player, KeyFormation saved)
    {
        // Called without a check, unlike most modes here: if nothing is saved, the rebuild just
        // clears the formation.
        Rebuild(GameMode.CLAN_BOSS_KOL);
        Rebuild(GameMode.CLAN_BOSS_QOD);
        Rebuild(GameMode.CLAN_BOSS_REALM);
        if (player.Data.KeyClan.clanWar.listHeroes is [_, ..])
            Rebuild(GameMode.CLAN_WAR);
        Rebuild(GameMode.EVENT_LOST_SIGIL);
        if (player.Data.KeyMatrix.matrix.listHeroes is not null)
            Rebuild(GameMode.MATRIX);
        // The grand tournament borrows the tournament's defenders in the same way as the
        // colosseum, again as a shared list and ahead of the check that uses it.
        if (saved.grandTournament.defTeam is not [_, ..] && saved.tournament.defTeam is [_, ..] defenders)
            saved.grandTournament.defTeam = defenders;
        if (saved.grandTournament.defTeam is [_, ..])
            SaveListTeamFormationPlayerData(GameMode.GRAND_TOURNAMENT, true);
        if (saved.friendExploreFormation.formation is { Count: > 0 })
            Rebuild(GameMode.FRIEND_BOSS);
        if (saved.worldBossFormation.formation is { Count: > 0 })
            Rebuild(GameMode.WORLD_BOSS);
        if (saved.hiddenChallengeFormation.formation is { Count: > 0 })
            Rebuild(GameMode.HIDDEN_CHALLENGE);
        if (saved.sevenLordsFormation.l is { Count: > 0 })
            Rebuild(GameMode.SEVEN_LORDS);
        if (saved.magicTrickFormation.formation is { Count: > 0 })
            Rebuild(GameMode.MAGICIAN_TRICK);
    }

    /// <summary>Takes a hero the player gave up off the board, off the campaign map and out of the formations.</summary>
    public void RemoveHeroesInFormation(string heroInstanceId)
    {
        // The hero leaves the board and the map whether or not a formation holds him. The loop
        // then searches every listed formation, as one hero may stand in several modes at once.
        heroesManager.DestroyHeroByInstanceId(heroInstanceId);
        IdleBattleManager.Instance.OrNull()?.DestroyHeroByInstanceId(heroInstanceId);
        foreach (var formation in FormationsGivenUpHeroesLeave())
            RemoveHeroByInstanceIdFormation(formation, heroInstanceId);
    }

    /// <summary>Takes the heroes of the cards out, as an ascension consumes them.</summary>
    public void RemoveHeroesInFormation(List<UIHeroComp> listHeroComp)
    {
        // Cards without an instance id are empty places and are skipped; each of the others runs
        // the full removal.
        foreach (var card in listHeroComp)
            if (!string.IsNullOrEmpty(card.heroInstanceId))
                RemoveHeroesInFormation(card.heroInstanceId);
    }

    /// <summary>
    /// A formation that is not yielded here keeps the hero, so a new mode's formation has to be
    /// added to this list. The caller removes heroes while the sequence is still running, which
    /// works because it changes the inner dictionaries and not the collections walked here.
    /// </summary>
    IEnumerable<Dictionary<int, HeroBoardInfo>> FormationsGivenUpHeroesLeave()
    {
        yield return listPlayerBattle;
        yield return listPlayerCampaignMode;
        yield return listPlayerTowerMode;
        yield return listPlayerTowerBeast;
        yield return listPlayerTowerElf;
        yield return listPlayerTowerGoblin;
        yield return listPlayerTowerHuman;
        yield return listPlayerTowerUndead;
        yield return listPlayerTowerGod;
        yield return listPlayerTowerDemon;
        yield return listPlayerArenaAtk;
        yield return listPlayerArenaDef;
        yield return listPlayerArenaSevenAtk;
        yield return listPlayerArenaSevenDef;
        yield return listPlayerClanBossKOL;
        yield return listPlayerClanBossQOD;
        yield return listPlayerDungeon;
        yield return listPlayerMatrix;
        yield return listPlayerEvtLostSigil;
        yield return listPlayerTeamGodsTrial;
        yield return listPlayerSevenLords;
        foreach (var sub in listPlayerSubFormation.Values)
            yield return sub;
        foreach (var team in listPlayerTeamTournamentAtk)
            yield return team;
        foreach (var team in listPlayerTeamTournamentDef)
            yield return team;
    }

    /// <summary>Removes the first entry of the formation that holds the hero.</summary>
    public void RemoveHeroByInstanceIdFormation(Dictionary<int, HeroBoardInfo>? dictFormation, string heroInstanceId)
    {
        if (dictFormation is not { Count: > 0 })
            return;
        // Removing during the enumeration is fine because the method returns straight after,
        // without asking for another entry.
        foreach (var (slot, entry) in dictFormation)
        {
            if (string.IsNullOrEmpty(entry.instanceId) || entry.instanceId != heroInstanceId)
                continue;
            // Only the first holder is looked at; one kept under a slot below 0 stays, and so do the later ones.
            if (slot >= 0)
                dictFormation.Remove(slot);
            return;
        }
    }

    void OnHeroLevelUpSuccess(BusMessage message)
    {
        // The payload must be a pair of instance id and level in exactly these types; any other
        // message is ignored.
        if (message.Data is not ValueTuple<string, int>(var instanceId, var level))
            return;
        ShowLevelOnBoard(instanceId, level);
    }

    void OnHeroResetSuccess(BusMessage message)
    {
        // A reset hero goes back to level 1, so the message carries just the instance id.
        if (message.Data is string instanceId)
            ShowLevelOnBoard(instanceId, 1);
    }

    void ShowLevelOnBoard(string instanceId, int level)
    {
        // The null check comes first because the tag is read from the scene object of a unit that
        // must still exist. The tag keeps an enemy with the same instance id from being changed.
        var unit = heroesManager.listHeroOnBoard.Find(hero =>
            hero.OrNull()?.Character is { } character
            && hero.SceneObject.Tag == PlayerTag
            && character.InstanceId == instanceId
        );
        if (unit is null)
            return;
        unit.LiveCharacter.level = level;
        // The level is set even when the unit has no health bar; the bar's text is an extra step
        // for units that have one.
        if (unit.hudController.OrNull() is { } bar)
            bar.LevelText = Localization.Get("UI_LEVEL_COMPACT") + level.ToString(CultureInfo.InvariantCulture);
    }

    void OnLevelStrengthenSuccess(BusMessage message)
    {
        if (message.Data is not int strengthen)
            return;
        foreach (var unit in heroesManager.listHeroOnBoard)
        {
            // Units whose levelStrengthen is 0 do not take part in strengthening and keep their
            // own level, as do enemies and units without a character.
            if (
                unit.OrNull()?.Character is not { levelStrengthen: not 0 } character
                || unit.SceneObject.Tag != PlayerTag
            )
                continue;
            // Integer division makes ten strengthening steps one level: 37 gives 3 levels above
            // HighestPlainLevel, and so does any value from 30 to 39.
            character.level = strengthen / 10 + HighestPlainLevel;
            character.levelStrengthen = strengthen;
        }
    }
}
