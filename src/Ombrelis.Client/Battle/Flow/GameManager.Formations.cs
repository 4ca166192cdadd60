/*
 * Keeps, for each battle mode, the map from slot number to hero and board cell that the player
 * fields there. GetListFormationByGameMode is the main way in: it picks the mode's map, sets
 * myPetList and sometimes awakenSkillIDList as side effects, and returns the stored map so that
 * edits stick. One-team modes go through SingleFormationSlot, which hands out a reference to the
 * field so that reading and replacing share one switch. The SaveListTeam methods rebuild the
 * multi-team maps from the saved records, and should run before those teams are read by number.
 * Heroes placed from saved ids pass through Placed, which ties a slot to its cell.
 */
using System.Runtime.CompilerServices;

namespace Ombrelis.Battle;

// Every mode's formation: which of the player's heroes stand on which player cell.
public sealed partial class GameManager
{
    /// <summary>
    /// TeamsOfSize builds this many teams for both tournament modes, so team numbers 0 to 2 can be
    /// indexed. The three empty pet names written for the grand tournament must keep the same
    /// count.
    /// </summary>
    const int TournamentTeams = 3;
    /// <summary>
    /// Gives valid team numbers 0 to 4 once SaveListTeamFormationPlayerData has built the colosseum
    /// lists.
    /// </summary>
    const int ColosseumTeams = 5;

    /// <summary>The saved formations of the logged-in player, or an empty set before the login.</summary>
    static KeyFormation SavedFormations => ServerAPINetwork.GetPlayerMe()?.Data.KeyFormation ?? new();

    /// <summary>
    /// The stored formation of the mode that the setup names, which callers edit in place. Also settles the pet
    /// list and the awakened skills of that mode.
    /// </summary>
    public Dictionary<int, HeroBoardInfo> GetListFormationByGameMode(PopupSetupTeamParam? param)
    {
        // A null setup is handled as a default one, so the code below can read its members freely.
        param ??= new();
        // Before the login this is a new object on each read, so anything written into it in that
        // state is lost.
        var saved = SavedFormations;
        switch (param.gameMode)
        {
            case GameMode.NONE:
                // NONE covers two screens that have no mode of their own here: sub formations and
                // the tournament set-up.
                return SubOrTournamentFormation(param, saved);
            case GameMode.CAMPAIGN:
                return CampaignFormationFor(param, saved.camp);
            case GameMode.TOWER:
                // The pet comes from the saved record and the heroes from the live map, through
                // two separate switches over the race. A race added to one must be added to the
                // other, or pet and heroes would come from different towers.
                myPetList = [OnePet(TowerRecordOf(saved, param.towerRace).petformation)];
                return TowerFormationSlot(param.towerRace);
            case GameMode.ARENA:
                myPetList = [OnePet(param.isDefTeam ? saved.arena.defPetformation : saved.arena.atkPetformation)];
                return param.isDefTeam ? listPlayerArenaDef : listPlayerArenaAtk;
            case GameMode.ARENA_SEVEN_HEROES:
                var seven = saved.arenaSevenHeroes;
                myPetList = [OnePet(param.isDefTeam ? seven.defPetformation : seven.atkPetformation)];
                return param.isDefTeam ? listPlayerArenaSevenDef : listPlayerArenaSevenAtk;
            case GameMode.TOURNAMENT:
                var tournament = saved.tournament;
                var pets = param.isDefTeam ? tournament.defPetformation : tournament.atkPetformation;
                // The pattern matches a list with at least one entry. A null or empty saved list
                // leaves myPetList as the previous call set it.
                if (pets is [_, ..])
                    myPetList = pets;
                var awakened = param.isDefTeam ? tournament.awkd : tournament.awk;
                if (awakened is [_, ..])
                    awakenSkillIDList = awakened;
                // The index is not checked here: a team number outside the list throws, so callers
                // must stay within the built teams.
                return GetListHeroTournament(param.isDefTeam)[param.team];
            case GameMode.GRAND_TOURNAMENT:
                // With no saved pets, the record gets one empty name per team and this call leaves
                // myPetList alone. A later call on the same record finds three entries and takes
                // them.
                if (saved.grandTournament.defPetformation is [_, ..] grandPets)
                    myPetList = grandPets;
                else
                    saved.grandTournament.defPetformation = ["", "", ""];
                return listPlayerTeamGrandTournament[param.team];
            case GameMode.COLOSSEUM:
                var colosseum = saved.colosseumFormation;
                if ((param.isDefTeam ? colosseum.defPetformation : colosseum.atkPetformation) is [_, ..] colosseumPets)
                    myPetList = colosseumPets;
                return GetListHeroColosseum(param.isDefTeam)[param.team];
            case GameMode.CLAN_BOSS_KOL:
                myPetList = [OnePet(saved.kolFormation.petformation)];
                return listPlayerClanBossKOL;
            case GameMode.CLAN_BOSS_QOD:
                myPetList = [OnePet(saved.qodFormation.petformation)];
                return listPlayerClanBossQOD;
            case GameMode.CLAN_BOSS_REALM:
                myPetList = [OnePet(saved.realmFormation.petformation)];
                return listPlayerClanBossRealm;
            // These four modes share one map and one saved pet, so a hero moved in one of them is
            // moved in the others too.
            case GameMode.EVENT_LOST_SIGIL or GameMode.TRAIL_ASCENSION or GameMode.EVENT_CAKE or GameMode.LUNAR_BOSS:
                myPetList = [OnePet(saved.evtLostSigilFormation.petformation)];
                return listPlayerEvtLostSigil;
            case GameMode.RAID_BOSS:
                return RaidBossFormationFor(param, saved.raidBossFormation);
            case GameMode.ARENA_TRIAL:
                return ArenaTrialFormationFor(param);
            default:
                // Modes that land here, such as DUNGEON or MATRIX, leave the pet list and awakened
                // skills untouched. When no map is found the caller gets a new empty one that is
                // stored nowhere, so edits to it do not last.
                return SingleFormationOf(param.gameMode, param.isDefTeam, param.towerRace, param.isDeployTeam) ?? [];
        }
    }

    /// <summary>The tournament's three defending or attacking teams.</summary>
    public List<Dictionary<int, HeroBoardInfo>> GetListHeroTournament(bool isDefTeam) =>
        isDefTeam ? listPlayerTeamTournamentDef : listPlayerTeamTournamentAtk;

    /// <summary>The colosseum's five defending or attacking teams.</summary>
    public List<Dictionary<int, HeroBoardInfo>> GetListHeroColosseum(bool isDefTeam) =>
        isDefTeam ? listPlayerTeamColosseumDef : listPlayerTeamColosseumAtk;

    /// <summary>
    /// Turns a missing pet into an empty name, so that a one-team mode's list has exactly one
    /// entry.
    /// </summary>
    static string OnePet(string? pet) => pet ?? "";

    /// <summary>
    /// The formation of a mode that keeps one team; null for the team modes, the test hero and unknown modes.
    /// </summary>
    Dictionary<int, HeroBoardInfo>? SingleFormationOf(GameMode mode, bool isDefTeam, TowerRace race, bool isDeploy)
    {
        // The reference must be tested before it is read, because reading through a null reference
        // throws. The test asks whether the mode has a field at all, not whether that field holds
        // a map.
        ref var slot = ref SingleFormationSlot(mode, isDefTeam, race, isDeploy);
        return Unsafe.IsNullRef(ref slot) ? null : slot;
    }

    /// <summary>Puts a new formation in the place of a one-team mode's formation; other modes keep theirs.</summary>
    void ReplaceSingleFormation(
        GameMode mode,
        bool isDefTeam,
        TowerRace race,
        bool isDeploy,
        Dictionary<int, HeroBoardInfo> formation
    )
    {
        // Assigning through the reference changes the field itself. Code that fetched the earlier
        // map still holds that old object, and its later edits no longer reach the mode.
        ref var slot = ref SingleFormationSlot(mode, isDefTeam, race, isDeploy);
        if (!Unsafe.IsNullRef(ref slot))
            slot = formation;
    }

    /// <summary>
    /// Where a mode that keeps one team holds its formation, for reading and replacing alike; a null reference for the
    /// team modes, the test hero and unknown modes.
    /// </summary>
    ref Dictionary<int, HeroBoardInfo> SingleFormationSlot(GameMode mode, bool isDefTeam, TowerRace race, bool isDeploy)
    {
        // Each argument matters to few modes: isDefTeam to the two arena modes, race to the tower
        // and isDeploy to the clan war. A new one-team mode needs its case here, and reading and
        // replacing then both follow.
        switch (mode)
        {
            case GameMode.CAMPAIGN:
                // This is the map for ordinary stages. Special stages are served from
                // listPlayerTeamCampaignBattle by CampaignFormationFor, which a replacement
                // through this reference does not touch.
                return ref listPlayerCampaignMode;
            case GameMode.TOWER:
                return ref TowerFormationSlot(race);
            case GameMode.ARENA:
                return ref isDefTeam ? ref listPlayerArenaDef : ref listPlayerArenaAtk;
            case GameMode.DUNGEON:
                return ref listPlayerDungeon;
            case GameMode.CLAN_BOSS_KOL:
                return ref listPlayerClanBossKOL;
            case GameMode.CLAN_BOSS_QOD:
                return ref listPlayerClanBossQOD;
            case GameMode.MATRIX:
                return ref listPlayerMatrix;
            case GameMode.FRIENDLY_BATTLE or GameMode.FRIENDLY_CLAN_BATTLE:
                return ref listPlayerFriendAttack;
            case GameMode.EVENT_LOST_SIGIL or GameMode.TRAIL_ASCENSION or GameMode.EVENT_CAKE or GameMode.LUNAR_BOSS:
                return ref listPlayerEvtLostSigil;
            case GameMode.CLAN_WAR:
                return ref isDeploy ? ref listPlayerClanWarDeploy : ref listPlayerClanWarBattle;
            case GameMode.FRIEND_BOSS:
                return ref listPlayerFriendExplore;
            case GameMode.WORLD_BOSS:
                return ref listPlayerWorldBoss;
            case GameMode.CLAN_BOSS_REALM:
                return ref listPlayerClanBossRealm;
            case GameMode.ARENA_TRIAL:
                return ref listPlayerArenaTrial;
            case GameMode.HIDDEN_CHALLENGE:
                return ref listPlayerTeamHiddenChallenge;
            case GameMode.GODS_TRIAL:
                return ref listPlayerTeamGodsTrial;
            case GameMode.RAID_BOSS:
                // This is a different map from listPlayerTeamRaidBossBattle, the one
                // GetListFormationByGameMode reads for the same mode.
                return ref listPlayerRaidBossMode;
            case GameMode.SEVEN_LORDS:
                return ref listPlayerSevenLords;
            case GameMode.MAGICIAN_TRICK:
                return ref listPlayerMagicTrick;
            case GameMode.ARENA_SEVEN_HEROES:
                return ref isDefTeam ? ref listPlayerArenaSevenDef : ref listPlayerArenaSevenAtk;
            case GameMode.LEGION_WAR:
                return ref listPlayerLegionWar;
            default:
                // A ref return cannot be a plain null, so this marks "no field". Callers have to
                // check it with Unsafe.IsNullRef before use.
                return ref Unsafe.NullRef<Dictionary<int, HeroBoardInfo>>();
        }
    }

    /// <summary>Where a tower's race keeps its formation; the plain tower's for any other race.</summary>
    ref Dictionary<int, HeroBoardInfo> TowerFormationSlot(TowerRace race)
    {
        switch (race)
        {
            case TowerRace.Beast:
                return ref listPlayerTowerBeast;
            case TowerRace.Elf:
                return ref listPlayerTowerElf;
            case TowerRace.Goblin:
                return ref listPlayerTowerGoblin;
            case TowerRace.Human:
                return ref listPlayerTowerHuman;
            case TowerRace.Undead:
                return ref listPlayerTowerUndead;
            case TowerRace.God:
                return ref listPlayerTowerGod;
            case TowerRace.Demon:
                return ref listPlayerTowerDemon;
            default:
                return ref listPlayerTowerMode;
        }
    }

    /// <summary>
    /// Mirrors the cases of TowerFormationSlot, including the fall back to the plain tower for a
    /// race without its own record.
    /// </summary>
    static TowerFormation TowerRecordOf(KeyFormation saved, TowerRace race) =>
        race switch
        {
            TowerRace.Beast => saved.towerBeast,
            TowerRace.Elf => saved.towerElf,
            TowerRace.Goblin => saved.towerGoblin,
            TowerRace.Human => saved.towerHuman,
            TowerRace.Undead => saved.towerUndead,
            TowerRace.God => saved.towerGod,
            TowerRace.Demon => saved.towerDemon,
            _ => saved.tower,
        };

    Dictionary<int, HeroBoardInfo> SubOrTournamentFormation(PopupSetupTeamParam param, KeyFormation saved)
    {
        if (param.subFormation)
        {
            // The pet comes from the saved record and the heroes from the loaded map, so either
            // can be found without the other.
            if (saved.GetSubFormationByIndex(param.idxSubFormation) is { } sub)
                myPetList = [OnePet(sub.petformation)];
            // An index with no loaded map falls through to the tournament check below instead of
            // returning at once.
            if (listPlayerSubFormation.TryGetValue(param.idxSubFormation, out var formation))
                return formation;
        }
        var teams = GetListHeroTournament(param.isDefTeam);
        if (param.setupTournamentFormation && param.team >= 0 && param.team < teams.Count)
            return teams[param.team];
        // This empty map belongs to no mode, so edits to it are not kept.
        return [];
    }

    Dictionary<int, HeroBoardInfo> CampaignFormationFor(PopupSetupTeamParam param, CampaignFormation camp)
    {
        // Sets the single pet first. On a special stage with saved teams the list is replaced
        // further down by one pet per team.
        myPetList = [OnePet(camp.petformation)];
        awakenSkillIDList = [camp.awakenSkillSelected];
        // The pattern is also true when the stage has no config row, so an unknown stage uses the
        // ordinary campaign map.
        if (GameConfigManager.configCampaignChapter.GetConfigById(GetCurrentStageId()) is not { IsSpecialStage: true })
            return listPlayerCampaignMode;
        if (camp.lt is { Count: > 0 } teams)
            myPetList = PetsByTeam(teams);
        // A team without a map gets an empty one that is stored before it is returned, so the
        // caller's edits are found by the next call. It is added to the battle map only, not to
        // listPlayerTeamCampaignMode.
        if (!listPlayerTeamCampaignBattle.TryGetValue(param.team, out var formation))
            listPlayerTeamCampaignBattle[param.team] = formation = [];
        return formation;
    }

    /// <summary>One pet per saved team, at the index of its team number.</summary>
    static List<string> PetsByTeam(Dictionary<int, ListTeamCampaign> teams)
    {
        // The list starts with as many entries as the highest team number, one short of holding
        // that team, which is then appended. Teams 0 and 1 start with one entry: team 0 fills
        // index 0 and team 1 is added at index 1. Max throws on an empty map, so the caller checks
        // the count first.
        List<string> pets = [.. Enumerable.Repeat("", teams.Keys.Max())];
        foreach (var (team, saved) in teams)
        {
            var pet = saved?.petformation ?? "";
            if (team >= 0 && team < pets.Count)
                pets[team] = pet;
            else
                pets.Add(pet);
        }
        return pets;
    }

    /// <summary>
    /// Loads teams from the saved record until two are held; from then on it keeps the live teams
    /// and only drops heroes that are gone. This lets unsaved edits survive repeated calls.
    /// </summary>
    Dictionary<int, HeroBoardInfo> RaidBossFormationFor(PopupSetupTeamParam param, RaidBossFormation raid)
    {
        awakenSkillIDList = [raid.awakenSkillSelected];
        myPetList = [];
        // Puts an empty map into the saved record itself, so the loop can run when no raid team
        // was ever saved.
        raid.lt ??= [];
        var refresh = false;
        foreach (var (team, saved) in raid.lt)
        {
            myPetList.Add(saved?.petformation ?? "");
            // Two held teams mean loading is done. On a first call with teams 0 and 1 the count is
            // 0, then 1, so both are loaded; on the next call it is 2 at the first entry and the
            // loop stops there.
            if (listPlayerTeamRaidBossBattle.Count == 2)
            {
                refresh = true;
                break;
            }
            // Ids are looked up in the inventory only, not among the rented heroes. Items that
            // name no hero are skipped without a log entry.
            listPlayerTeamRaidBossBattle[team] = OwnedTeam(saved?.teamCampaign, reportUnknown: false);
        }
        if (refresh)
            KeepOwnedRaidHeroes();
        // After an early stop the new list holds only the pets read so far, so the list kept from
        // an earlier call wins when it has entries. Otherwise both fields are given the same list,
        // and a change to its entries shows in both.
        if (myPetListCache.Count > 0)
            myPetList = myPetListCache;
        else
            myPetListCache = myPetList;
        // A team added here counts towards the two that the loop above looks for on the next call.
        if (!listPlayerTeamRaidBossBattle.TryGetValue(param.team, out var formation))
            listPlayerTeamRaidBossBattle[param.team] = formation = [];
        return formation;
    }

    /// <summary>
    /// The raid teams under 0 and 1 lose the heroes that have left the inventory; a number that held no team holds an
    /// empty one.
    /// </summary>
    void KeepOwnedRaidHeroes()
    {
        // Without a logged-in player there is no inventory, and both teams end up empty.
        var inventory = ServerAPINetwork.GetPlayerMe()?.Inventory;
        // The count is taken before the loop because the loop can add entries. With teams 0 and 2
        // the count is 2, and filling the missing number 1 raises it to 3; a live count would
        // carry the loop on to team 2.
        var count = listPlayerTeamRaidBossBattle.Count;
        for (var team = 0; team < count; team++)
        {
            try
            {
                listPlayerTeamRaidBossBattle.TryGetValue(team, out var old);
                Dictionary<int, HeroBoardInfo> kept = [];
                // The new map is stored before it is filled. If an entry throws, the team keeps
                // the heroes copied so far, the error is logged and the next team is still
                // handled.
                listPlayerTeamRaidBossBattle[team] = kept;
                foreach (var (slot, entry) in old ?? [])
                    if (inventory?.FindFromInstanceId(entry.instanceId) is { } item)
                        kept[slot] = new()
                        {
                            id = entry.id,
                            instanceId = item.ItemInstanceId,
                            gridPoint = entry.gridPoint,
                        };
            }
            catch (Exception error)
            {
                Log.Error(error.Message);
            }
        }
    }

    Dictionary<int, HeroBoardInfo> ArenaTrialFormationFor(PopupSetupTeamParam param)
    {
        // A map with heroes is returned as it stands, whatever hero the setup names now. It has to
        // be emptied elsewhere before another trial hero can be placed.
        if (listPlayerArenaTrial.Count > 0)
            return listPlayerArenaTrial;
        listPlayerArenaTrial = [];
        // The trial hero is placed from its config row, not the inventory, so its catalogue id
        // serves as the instance id. If no row is found the map stays empty and the next call
        // tries again.
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(param.arenaTrialHeroCatalogId) is { } hero)
            listPlayerArenaTrial[0] = new()
            {
                id = hero.id,
                instanceId = hero.catalogId,
                gridPoint = ChessBoardHexagon.PLAYER_FORMATION[0],
            };
        return listPlayerArenaTrial;
    }

    // A saved campaign or raid slot beyond the five cells has nowhere to stand.
    static bool IsFiveHeroSlot(int slot) => slot >= 0 && slot < ChessBoardHexagon.PLAYER_FORMATION.Count;

    /// <summary>Rebuilds both campaign team maps from the saved teams; they share each team's formation.</summary>
    public void SaveListTeamFormationCampaign()
    {
        // With no saved teams, the maps already in memory are kept rather than emptied.
        if (SavedFormations.camp.lt is not { Count: > 0 } saved)
            return;
        listPlayerTeamCampaignMode.Clear();
        listPlayerTeamCampaignBattle.Clear();
        var teams = TeamsFromSaved(saved);
        // Each field gets its own outer map over the same inner formations. Moving a hero in team
        // 0 shows in both, while adding a team to one leaves the other unchanged.
        listPlayerTeamCampaignMode = new(teams);
        listPlayerTeamCampaignBattle = new(teams);
    }

    /// <summary>Rebuilds the raid teams from the saved teams.</summary>
    public void SaveListTeamFormationRaidBoss()
    {
        var raid = SavedFormations.raidBossFormation;
        raid.lt ??= [];
        if (raid.lt.Count == 0)
            return;
        listPlayerTeamRaidBossBattle.Clear();
        // If this yields two teams, the next RaidBossFormationFor skips its own loading and only
        // runs KeepOwnedRaidHeroes over them.
        listPlayerTeamRaidBossBattle = new(TeamsFromSaved(raid.lt));
    }

    /// <summary>
    /// A team whose record is null still gets an empty formation, so its number stays present in
    /// the result.
    /// </summary>
    static Dictionary<int, Dictionary<int, HeroBoardInfo>> TeamsFromSaved(Dictionary<int, ListTeamCampaign> saved)
    {
        Dictionary<int, Dictionary<int, HeroBoardInfo>> teams = [];
        foreach (var (team, record) in saved)
            teams[team] = TeamWithMercenaries(record?.teamCampaign);
        return teams;
    }

    /// <summary>
    /// Unlike OwnedTeam, this also finds rented heroes, which are not looked up in the inventory
    /// but in the player's rented list.
    /// </summary>
    static Dictionary<int, HeroBoardInfo> TeamWithMercenaries(Dictionary<int, string>? slots)
    {
        Dictionary<int, HeroBoardInfo> formation = [];
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return formation;
        foreach (var (slot, instanceId) in slots ?? [])
        {
            // The slot is checked before Placed uses it as an index into the cells. Empty ids mark
            // slots with no hero to look up.
            if (string.IsNullOrEmpty(instanceId) || !IsFiveHeroSlot(slot))
                continue;
            var item = MercenaryManager.IsMercenary(instanceId)
                ? player.Data.KeyFriend.rentMercenaries.FindMercenaryByInstanceId(
                    instanceId,
                    MercenaryManager.GetHighestHeroLevel()
                )
                : player.Inventory.FindFromInstanceId(instanceId);
            if (item is not null && Placed(slot, item) is { } placed)
                formation[slot] = placed;
        }
        return formation;
    }

    /// <summary>Rebuilds the tournament, grand tournament or colosseum teams from the saved teams.</summary>
    public void SaveListTeamFormationPlayerData(GameMode gameMode, bool isDefendTeam)
    {
        var saved = SavedFormations;
        // The grand tournament reads its defending teams whatever isDefendTeam says. A null source
        // for a handled mode leads to empty teams, not to an early return.
        var source = gameMode switch
        {
            GameMode.TOURNAMENT => isDefendTeam ? saved.tournament.defTeam : saved.tournament.atkTeam,
            GameMode.GRAND_TOURNAMENT => saved.grandTournament.defTeam,
            GameMode.COLOSSEUM => isDefendTeam ? saved.colosseumFormation.defTeam : saved.colosseumFormation.atkTeam,
            _ => null,
        };
        // This check must come before the assignments: the default branch below writes the
        // colosseum's attacking teams, and any other mode would overwrite them with empty ones.
        if (gameMode is not (GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT or GameMode.COLOSSEUM))
            return;
        var teams = TeamsOfSize(gameMode == GameMode.COLOSSEUM ? ColosseumTeams : TournamentTeams, source);
        switch (gameMode)
        {
            case GameMode.TOURNAMENT when isDefendTeam:
                listPlayerTeamTournamentDef = teams;
                break;
            case GameMode.TOURNAMENT:
                listPlayerTeamTournamentAtk = teams;
                break;
            case GameMode.GRAND_TOURNAMENT:
                listPlayerTeamGrandTournament = teams;
                break;
            case GameMode.COLOSSEUM when isDefendTeam:
                listPlayerTeamColosseumDef = teams;
                break;
            default:
                listPlayerTeamColosseumAtk = teams;
                break;
        }
    }

    /// <summary>
    /// Returns exactly count teams, which keeps indexing by team number valid. Two saved colosseum
    /// teams give five maps with the last three empty, and saved teams beyond the count are
    /// ignored.
    /// </summary>
    static List<Dictionary<int, HeroBoardInfo>> TeamsOfSize(int count, List<Dictionary<int, string>>? saved)
    {
        List<Dictionary<int, HeroBoardInfo>> teams = [];
        for (var team = 0; team < count; team++)
            teams.Add(saved?.ElementAtOrDefault(team) is { Count: > 0 } slots ? OwnedTeam(slots) : []);
        return teams;
    }

    /// <summary>The saved five-hero slots whose heroes the player still owns, each on its cell of the player's side.</summary>
    static Dictionary<int, HeroBoardInfo> OwnedTeam(Dictionary<int, string>? slots, bool reportUnknown = true)
    {
        Dictionary<int, HeroBoardInfo> formation = [];
        var inventory = ServerAPINetwork.GetPlayerMe()?.Inventory;
        foreach (var (slot, instanceId) in slots ?? [])
        {
            // A slot outside the cells, or a hero no longer in the inventory, is left out without
            // moving the others, so the remaining heroes keep their slot numbers.
            if (!IsFiveHeroSlot(slot) || inventory?.FindFromInstanceId(instanceId) is not { } item)
                continue;
            if (Placed(slot, item, reportUnknown) is { } placed)
                formation[slot] = placed;
        }
        return formation;
    }

    /// <summary>An owned hero on its cell of the player's side; null for an item that names no hero.</summary>
    static HeroBoardInfo? Placed(int slot, ItemInstance item, bool reportUnknown = true)
    {
        // An item's ItemId is matched against the hero's catalogue id, while the board entry
        // stores the row's own id. The two should not be swapped.
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(item.ItemId) is not { } hero)
        {
            if (reportUnknown)
                Log.Error("Fatal Error. Cannot find hero with id = " + item.ItemId);
            return null;
        }
        // The slot indexes the cell list directly, so callers must have passed it through
        // IsFiveHeroSlot first; both TeamWithMercenaries and OwnedTeam do.
        return new()
        {
            id = hero.id,
            instanceId = item.ItemInstanceId,
            gridPoint = ChessBoardHexagon.PLAYER_FORMATION[slot],
        };
    }
}
