using System.Globalization;

namespace Ombrelis.Battle;

// Each side's awakened hero, and the extra skill it starts the battle with.
public sealed partial class GameManager
{
    public void InitAwakenSkill()
    {
        // The runner has no player and no formation screen of its own: it is handed the attacker's chosen awakening
        // with the team, and must not read one from whatever else shares its process.
        var runner = SceneName.IsServerScene;
        var setup = runner ? null : PopupSetupTeam.param;
        var used = setup?.awakenSkillUsed ?? -1;
        if (used < 1)
        {
            var mode = setup?.gameMode ?? gameMode;
            // What the begin answered is what the judge fights with, whatever the player's own copy of its formation says.
            var selected =
                runner ? heroesManager.myAwk
                : ServedAwakening is { } served && served.Mode == mode ? served.Hero
                : GetPlayerSelectedAwakenSkillByGameMode(mode, battleTeam);
            if (
                heroesManager.listHeroOnBoard.Exists(unit =>
                    unit.OrNull() is { IsPlayer: true } hero && hero.Id == selected
                )
            )
                used = selected;
            else if (HasHeroAwakenPlayer())
                used = heroesManager.myAwk;
        }
        if (used != -1)
        {
            heroesManager.myAwk = used;
            if (used >= 1)
                used = StartAwakenSkill(used, idTeam: 0, walkRecordsLast: true) ?? used;
        }
        setup?.awakenSkillUsed = used;
        if (heroesManager.opponentAwk >= 1)
            StartAwakenSkill(heroesManager.opponentAwk, idTeam: 1, walkRecordsLast: false);
    }

    /// <summary>Gives the side's awakened hero its skill. On the player's side it answers the id of the unit the walk stopped at.</summary>
    int? StartAwakenSkill(int heroId, int idTeam, bool walkRecordsLast)
    {
        if (GameConfigManager.configHero.GetConfigRecordById(heroId) is not { } record)
            return null;
        if (AbilityManager.GetAbility(record.awakenSkill) is not { } ability)
            return null;
        int? stoppedAt = null;
        foreach (var unit in heroesManager.listUnitOnBoard)
        {
            if (unit.OrNull() is not { } hero)
                continue;
            if (walkRecordsLast)
                stoppedAt = hero.Id;
            if (hero.Id != record.id || hero.Character is not { } character || character.IdTeam != idTeam)
                continue;
            AbilityManager.AddExtraAbility(character, ability)?.StartAbility();
            break;
        }
        return stoppedAt;
    }

    /// <summary>Finds the first awakened hero of the player's side and notes it.</summary>
    public bool HasHeroAwakenPlayer()
    {
        foreach (var unit in heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { IsPlayer: true } hero)
                continue;
            if (GameConfigManager.configHero.GetConfigRecordById(hero.Id) is not { } record)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "HeroId {0} not found", hero.Id));
                continue;
            }
            if (record.isAwakenHero != 1)
                continue;
            heroesManager.myAwk = hero.Id;
            return true;
        }
        return false;
    }

    /// <summary>The awakened hero the player chose for a mode's formation, 0 for none.</summary>
    public int GetPlayerSelectedAwakenSkillByGameMode(GameMode mode, int team)
    {
        try
        {
            return ServerAPINetwork.GetPlayerMe()?.Data is { } data ? StoredAwakening(data, mode, team) : 0;
        }
        catch (Exception problem)
        {
            Log.Error(problem.ToString());
            return 0;
        }
    }

    int StoredAwakening(MyPFData data, GameMode mode, int team)
    {
        var formation = data.KeyFormation;
        return mode switch
        {
            GameMode.CAMPAIGN => CampaignAwakening(formation, team),
            GameMode.TOWER => TowerFormationOf(
                formation,
                PopupSetupTeam.param?.towerRace ?? towerRace
            ).awakenSkillSelected,
            GameMode.ARENA or GameMode.ARENA_SEVEN_HEROES or GameMode.TOURNAMENT => FormationAwakening(
                formation,
                mode,
                team
            ),
            GameMode.DUNGEON => data.KeyGameMode.DungeonMode.awakenSkillSelected,
            GameMode.CLAN_BOSS_KOL => formation.kolFormation.awakenSkillSelected,
            GameMode.CLAN_BOSS_QOD => formation.qodFormation.awakenSkillSelected,
            GameMode.MATRIX => data.KeyMatrix.matrix.awakenSkillSelected,
            GameMode.EVENT_LOST_SIGIL => formation.evtLostSigilFormation.awakenSkillSelected,
            GameMode.CLAN_BOSS_REALM => formation.realmFormation.awakenSkillSelected,
            GameMode.HIDDEN_CHALLENGE => formation.hiddenChallengeFormation.awakenSkillSelected,
            GameMode.GODS_TRIAL => data.KeyGameMode.GodsTrial.awakenSkillSelected,
            GameMode.RAID_BOSS => formation.raidBossFormation.awakenSkillSelected,
            GameMode.SEVEN_LORDS => formation.sevenLordsFormation.awakenSkillSelected,
            GameMode.MAGICIAN_TRICK => formation.magicTrickFormation.awakenSkillSelected,
            _ => 0,
        };
    }

    /// <summary>
    /// The awakened hero the player's formation keeps for a battle between players, as the player's client reads it:
    /// the arenas' attack or the tournament's team; 0 for none (the colosseum keeps none: each team's first awakened
    /// hero lends its skill).
    /// </summary>
    public static int FormationAwakening(KeyFormation formation, GameMode mode, int team) =>
        mode switch
        {
            GameMode.ARENA => formation.arena.awakenSkillSelectedAtk,
            GameMode.ARENA_SEVEN_HEROES => formation.arenaSevenHeroes.awakenSkillSelectedAtk,
            GameMode.TOURNAMENT => TournamentAwakening(formation, team),
            _ => 0,
        };

    static int CampaignAwakening(KeyFormation formation, int team)
    {
        if (GameConfigManager.configCampaignChapter.GetConfigById(GetCurrentStageId()) is not { } stage)
            return 0;
        if (!stage.IsSpecialStage)
            return formation.camp.awakenSkillSelected;
        return formation.camp.awakenSkillTeamSelected?.GetValueOrDefault(team) ?? 0;
    }

    static int TournamentAwakening(KeyFormation formation, int team)
    {
        var chosen = PopupSetupTeam.param?.isDefTeam == true ? formation.tournament.awkd : formation.tournament.awk;
        return chosen is not null && team >= 0 && team < chosen.Count ? chosen[team] : 0;
    }

    static TowerFormation TowerFormationOf(KeyFormation formation, TowerRace race) =>
        race switch
        {
            TowerRace.Beast => formation.towerBeast,
            TowerRace.Elf => formation.towerElf,
            TowerRace.Goblin => formation.towerGoblin,
            TowerRace.Human => formation.towerHuman,
            TowerRace.Undead => formation.towerUndead,
            TowerRace.God => formation.towerGod,
            TowerRace.Demon => formation.towerDemon,
            _ => formation.tower,
        };
}
