/*
 * Checks the teams a client sends and writes them into the player's saved formations, refusing the
 * request when a hero, slot or pet does not pass. Setup is the main path: it validates heroes, pet
 * and awakened skill in that order, then picks the place to store them by game mode. CheckedTeam
 * does the hero checks for both Setup and SetupGroupTeams, and CheckedAwakened needs its result.
 * The remaining handlers clear, reorder and name the spare teams. Nearly all of them write in
 * place to objects reached from player.Blocks, so checks come before the first write.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The teams that the player sets up: one for each mode, the campaign's group teams and ten spare teams.</summary>
[Handlers]
static class FormationHandlers
{
    /// <summary>
    /// Spare teams are indexed from 0, so the last one is 9.
    /// </summary>
    const int SpareTeams = 10;
    const int LongestName = 12;
    const int ShortestName = 3;
    const int GroupTeams = 5;

    /// <summary>
    /// Dungeon and trial requests return before the common checks, because their heroes need not be
    /// in the player's inventory and CheckedTeam would refuse them.
    /// </summary>
    static SetupFormationResponse Setup(Player player, SetupFormationRequest request)
    {
        var mode = request.gameMode;
        if (mode == GameMode.DUNGEON)
        {
            // The dungeon also fields the heroes its run recruited, who are no items of the player's.
            DungeonRuns.SaveTeam(player, request.heroes, CheckedPet(player, request.petSelected));
            return new(request);
        }
        // A trial's team is lent, none of it the player's: its begin names the team, and the server keeps none.
        if (mode == GameMode.ARENA_TRIAL)
            return new(request);
        // CheckedTeam refuses an id that is neither rented nor in the inventory, so for the matrix
        // it sees only what WithoutHelpers leaves. The save below gets the raw request beside the
        // checked team to put the two together.
        var heroes = CheckedTeam(
            player,
            mode == GameMode.MATRIX ? MatrixRuns.WithoutHelpers(player, request.heroes) : request.heroes,
            GameShareUtils.GetMaxHeroBattle(mode)
        );
        var pet = CheckedPet(player, request.petSelected);
        // Takes the checked team, not the request, so a skill can come only from a hero that is
        // really being stored.
        var awakened = CheckedAwakened(player, heroes, request.awakenSkillSelected);
        var saved = player.Blocks.Formation;
        switch (mode)
        {
            // NONE stands for a spare team, picked by idxSubFormation rather than by mode.
            case GameMode.NONE:
                Refuse.Unless(
                    saved.GetSubFormationByIndex(request.idxSubFormation) is not null,
                    FORMATION_SUB_INDEX_NOT_FOUND
                );
                var spare = saved.GetSubFormationByIndex(request.idxSubFormation)!;
                (spare.l, spare.petformation, spare.awakenSkillSelected) = (heroes, pet, awakened);
                break;
            case GameMode.CAMPAIGN:
                (saved.camp.l, saved.camp.petformation, saved.camp.awakenSkillSelected) = (heroes, pet, awakened);
                break;
            case GameMode.TOWER:
                // The tower race picks one of several saved towers; an unknown race is refused
                // here, before anything is written.
                var tower = TowerOf(saved, request.towerType);
                (tower.l, tower.petformation, tower.awakenSkillSelected) = (heroes, pet, awakened);
                break;
            case GameMode.ARENA:
                PutArena(saved.arena, request.setupDefend, heroes, pet, awakened);
                break;
            // A friendly battle fields the arena's attack team, as the client reads it back.
            case GameMode.FRIENDLY_BATTLE or GameMode.FRIENDLY_CLAN_BATTLE:
                // The false is fixed: setupDefend is ignored here, so a friendly battle cannot
                // overwrite the arena's defence.
                PutArena(saved.arena, false, heroes, pet, awakened);
                break;
            case GameMode.ARENA_SEVEN_HEROES:
                PutArena(saved.arenaSevenHeroes, request.setupDefend, heroes, pet, awakened);
                break;
            case GameMode.SEVEN_LORDS:
                var lords = saved.sevenLordsFormation;
                (lords.l, lords.petformation, lords.awakenSkillSelected) = (heroes, pet, awakened);
                break;
            case GameMode.CLAN_WAR:
                ClanWarBattles.SaveTeam(player, heroes, awakened);
                break;
            case GameMode.GODS_TRIAL:
                GodsTrials.SaveTeam(player, heroes);
                player.Blocks.GameMode.GodsTrial.petformation = pet;
                break;
            case GameMode.MATRIX:
                MatrixRuns.SaveTeam(player, MatrixRuns.WithHelpers(player, request.heroes, heroes));
                player.Blocks.Matrix.matrix.petformation = pet;
                break;
            default:
                // A mode without its own case must be listed in SingleTeamOf, otherwise the null
                // it returns turns into a refusal.
                Put(SingleTeamOf(saved, mode) ?? throw new Refusal(FORMATION_INVALID), heroes, pet, awakened);
                break;
        }
        return new(request);
    }

    /// <summary>
    /// Replaces all group teams at once. They are gathered in a new dictionary and assigned only
    /// after the loop, so a refusal at the third team leaves the saved ones untouched. A team the
    /// request does not name is dropped, and a null teamHeroes clears them all.
    /// </summary>
    static SetupTeamCampaignFormationResponse SetupGroupTeams(Player player, SetupTeamCampaignFormationRequest request)
    {
        Refuse.Unless(request.team is >= 0 and < GroupTeams, FORMATION_CAMPAIGN_INVALID);
        var camp = player.Blocks.Formation.camp;
        Dictionary<int, ListTeamCampaign> teams = [];
        HashSet<string> used = [];
        foreach (var (team, slots) in request.teamHeroes ?? [])
        {
            Refuse.Unless(team is >= 0 and < GroupTeams, FORMATION_CAMPAIGN_INVALID);
            var checkedTeam = CheckedTeam(player, slots, GameConst.MAX_HERO_EACH_SIDE);
            // The set is shared by all the teams, and Add returns false for an id already in it: a
            // hero in team 0 is refused again in team 2. This compares instance ids, while
            // CheckedTeam compares hero rows within one team, so two copies of a hero may stand in
            // different teams.
            Refuse.If(checkedTeam.Values.Any(id => !used.Add(id)), FORMATION_HERO_DUPLICATE);
            // Pets are matched by position: team 2 takes the third entry of listPet. A list that
            // is too short yields null, which CheckedPet stores as no pet.
            teams[team] = new()
            {
                teamCampaign = checkedTeam,
                petformation = CheckedPet(player, request.listPet?.ElementAtOrDefault(team)),
            };
        }
        camp.lt = teams;
        return new(request);
    }

    /// <summary>
    /// Empties the team but keeps its name.
    /// </summary>
    static ClearSubFormationResponse Clear(Player player, ClearSubFormationRequest request)
    {
        var spare =
            player.Blocks.Formation.GetSubFormationByIndex(request.idxFormation)
            ?? throw new Refusal(FORMATION_SUB_INDEX_NOT_FOUND);
        (spare.l, spare.petformation, spare.awakenSkillSelected) = (null, null, 0);
        return new(request);
    }

    /// <summary>Moves a spare team one place up, with its name.</summary>
    static SwapSubFormationResponse MoveUp(Player player, SwapSubFormationRequest request)
    {
        var saved = player.Blocks.Formation;
        // Index 0 has no team above it, so 1 to 9 are accepted; 3 trades places with 2. The
        // lookups below rely on this range when they assert that both teams exist.
        Refuse.Unless(request.idxSubFormation is >= 1 and < SpareTeams, FORMATION_SUB_INDEX_NOT_FOUND);
        var (above, below) = (
            saved.GetSubFormationByIndex(request.idxSubFormation - 1)!,
            saved.GetSubFormationByIndex(request.idxSubFormation)!
        );
        (above.l, below.l) = (below.l, above.l);
        (above.name, below.name) = (below.name, above.name);
        (above.petformation, below.petformation) = (below.petformation, above.petformation);
        (above.awakenSkillSelected, below.awakenSkillSelected) = (below.awakenSkillSelected, above.awakenSkillSelected);
        return new(request);
    }

    static SetupSubFormationNameResponse Rename(Player player, SetupSubFormationNameRequest request)
    {
        var spare =
            player.Blocks.Formation.GetSubFormationByIndex(request.idx)
            ?? throw new Refusal(FORMATION_SUB_INDEX_NOT_FOUND);
        // Trimmed before it is measured, so two letters padded with spaces are still too short. A
        // null name becomes empty and is refused by the same test.
        var name = request.name?.Trim() ?? "";
        Refuse.Unless(name.Length is >= ShortestName and <= LongestName, WRONG_REQUEST);
        Refuse.If(name.Any(char.IsControl) || name.IndexOfAny(['<', '>']) >= 0, WRONG_REQUEST);
        spare.name = name;
        return new(request);
    }

    /// <summary>
    /// The team as it may be stored: slots inside the formation, each an owned or rented hero, no hero twice and one rented
    /// hero at most. Empty slots are dropped.
    /// </summary>
    public static Dictionary<int, string> CheckedTeam(Player player, Dictionary<int, string>? slots, int size)
    {
        // Holds the config row ids of the heroes so far, not instance ids, so two copies of one
        // hero, or an owned and a rented one, count as duplicates.
        Dictionary<int, string> team = [];
        HashSet<int> heroIds = [];
        var borrowed = 0;
        foreach (var (slot, instanceId) in slots ?? [])
        {
            // Comes before the range check, so an empty slot is skipped whatever its number.
            if (string.IsNullOrEmpty(instanceId))
                continue;
            // Slots count from 0: with a size of 5, slot 4 passes and slot 5 is refused.
            Refuse.Unless(slot >= 0 && slot < size, FORMATION_INVALID);
            // A team fields one borrowed hero at most.
            if (instanceId.StartsWith("Mercenary-", StringComparison.Ordinal) && ++borrowed > 1)
                throw new Refusal(FORMATION_HERO_INVALID);
            var row =
                ConfigTables.configHero.GetConfigRecordByCatalogId(HeroItemIdOf(player, instanceId))
                ?? throw new Refusal(FORMATION_CONF_HERO_NOT_FOUND);
            Refuse.Unless(heroIds.Add(row.id), FORMATION_HERO_DUPLICATE);
            team[slot] = instanceId;
        }
        return team;
    }

    /// <summary>The catalogue id of an owned hero, or of a hero the player has rented.</summary>
    static string? HeroItemIdOf(Player player, string instanceId)
    {
        // Rentals are looked up first, since an id missing from the inventory is refused below.
        if (player.Blocks.Friend.rentMercenaries.FindMercenarySlotByInstanceId(instanceId) is { } rented)
            return rented.heroItemId;
        var hero = player.Inventory.Find(instanceId) ?? throw new Refusal(FORMATION_HERO_NOT_FOUND);
        Refuse.Unless(hero.ItemClass is CLASS_HERO or CLASS_HERO_TRIAL, FORMATION_HERO_INVALID);
        return hero.ItemId;
    }

    public static string CheckedPet(Player player, string? pet)
    {
        if (string.IsNullOrEmpty(pet))
            return "";
        // An id the player does not hold gives a null class, so this one test refuses both missing
        // items and items that are not pets.
        Refuse.Unless(player.Inventory.Find(pet)?.ItemClass == CLASS_PET, WRONG_REQUEST);
        return pet;
    }

    /// <summary>An awakened skill is lent only by an awakened hero of the team.</summary>
    public static int CheckedAwakened(Player player, Dictionary<int, string> team, int heroId)
    {
        if (heroId == 0 || !ConfigTables.configHero.IsHeroAwaken(heroId))
            return 0;
        // The choice is a config id while the team holds instance ids, so each is translated
        // through its inventory item before comparing.
        var inTeam = team.Values.Any(id =>
            ConfigTables.configHero.GetConfigRecordByCatalogId(player.Inventory.Find(id)?.ItemId)?.id == heroId
        );
        // A choice that does not fit is stored as 0, no skill, instead of refusing the whole team.
        return inTeam ? heroId : 0;
    }

    /// <summary>
    /// Setup assigns to the fields of what this returns, so it must hand back the saved object
    /// itself, not a copy.
    /// </summary>
    public static TowerFormation TowerOf(KeyFormation saved, TowerRace race) =>
        race switch
        {
            TowerRace.Normal => saved.tower,
            TowerRace.Beast => saved.towerBeast,
            TowerRace.Elf => saved.towerElf,
            TowerRace.Goblin => saved.towerGoblin,
            TowerRace.Human => saved.towerHuman,
            TowerRace.Undead => saved.towerUndead,
            TowerRace.God => saved.towerGod,
            TowerRace.Demon => saved.towerDemon,
            _ => throw new Refusal(FORMATION_TOWER_RACE_INVALID),
        };

    /// <summary>An arena's attack or defence, with the awakened hero chosen for it, which the server fights with.</summary>
    static void PutArena(ArenaFormation arena, bool defending, Dictionary<int, string> heroes, string pet, int awakened)
    {
        // Only the chosen side is written; the other keeps its heroes, pet and skill.
        if (defending)
            (arena.defFormation, arena.defPetformation, arena.awakenSkillSelectedDef) = (heroes, pet, awakened);
        else
            (arena.atkFormation, arena.atkPetformation, arena.awakenSkillSelectedAtk) = (heroes, pet, awakened);
    }

    /// <summary>
    /// Four event modes share evtLostSigilFormation, so saving a team for one replaces it for the
    /// other three. Null means the mode has no single team here.
    /// </summary>
    static SingleTeamFormation? SingleTeamOf(KeyFormation saved, GameMode mode) =>
        mode switch
        {
            GameMode.CLAN_BOSS_KOL => saved.kolFormation,
            GameMode.CLAN_BOSS_QOD => saved.qodFormation,
            GameMode.CLAN_BOSS_REALM => saved.realmFormation,
            GameMode.EVENT_LOST_SIGIL or GameMode.TRAIL_ASCENSION or GameMode.EVENT_CAKE or GameMode.LUNAR_BOSS =>
                saved.evtLostSigilFormation,
            GameMode.FRIEND_BOSS => saved.friendExploreFormation,
            GameMode.WORLD_BOSS => saved.worldBossFormation,
            GameMode.HIDDEN_CHALLENGE => saved.hiddenChallengeFormation,
            GameMode.MAGICIAN_TRICK => saved.magicTrickFormation,
            _ => null,
        };

    static void Put(SingleTeamFormation team, Dictionary<int, string> heroes, string pet, int awakened) =>
        (team.formation, team.petformation, team.awakenSkillSelected) = (heroes, pet, awakened);
}
