/*
 * Turns the slot-to-instance-id maps in the player's saved data into the formations the battle
 * code uses, and stores the formations edited on the setup screen. SaveListFormationPlayerData
 * drives the rebuilding: SavedSlotsOf picks the saved slots of the mode and notes the pet on the
 * way, SavedHeroOf resolves an id to a hero, and the result replaces the mode's stored formation.
 * The setters take the other direction and choose the target by game mode, either for a whole
 * formation or for a single slot. They share the listPlayer formation fields with the rest of the
 * class, and some of those fields hold the same dictionary object, so it matters whether a method
 * changes a dictionary in place or replaces it.
 */
namespace Ombrelis.Battle;

// Writing formations: rebuilding one mode's formation from the saved player data, and the formation screen's setters.
public sealed partial class GameManager
{
    /// <summary>
    /// Instance ids with fewer characters than this count as unnamed in SlotsOfLiving: "abc" is
    /// dropped, "abcd" is kept.
    /// </summary>
    const int ShortestInstanceId = 4;

    /// <summary>
    /// Rebuilds the formation of a mode from the saved player data, leaving out the heroes the player no longer has
    /// and emptying their saved slots.
    /// </summary>
    public void SaveListFormationPlayerData(
        GameMode _gameMode,
        int idxSubFormation,
        bool isDefTeam,
        TowerRace _towerType
    )
    {
        // Emptied ahead of the early returns, so the modes that leave below end with no pet; for
        // the others SavedSlotsOf adds to this new list.
        myPetList = [];
        // The modes in this check and the next keep their stored formation as it is, since nothing
        // is read or cleared for them.
        if (_gameMode is GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT or GameMode.TEST_HERO)
            return;
        if (_gameMode is GameMode.LUNAR_BOSS or GameMode.COLOSSEUM)
            return;
        var isDeploy = PopupSetupTeam.param?.isDeployTeam ?? false;
        // The call does more than read: it also adds the mode's pet, and for some modes the
        // awakened skill, to the manager's lists, so calling it twice would add them twice.
        var source = SavedSlotsOf(_gameMode, idxSubFormation, isDefTeam, _towerType, isDeploy);
        if (source is not { Count: > 0 })
        {
            // With nothing saved, the stored formation is emptied in place, so whoever holds the
            // same dictionary sees it empty too. The path further down stores a new dictionary
            // instead.
            SingleOrSubFormationOf(_gameMode, idxSubFormation, isDefTeam, _towerType, isDeploy)?.Clear();
            return;
        }
        // The slot number is an index into the cell table, so the table has to match the mode: the
        // seven-hero modes have their own.
        var sevenHeroes = _gameMode is GameMode.SEVEN_LORDS or GameMode.ARENA_SEVEN_HEROES;
        var cells = sevenHeroes ? ChessBoardHexagon.PLAYER_FORMATION_7 : ChessBoardHexagon.PLAYER_FORMATION;
        Dictionary<int, HeroBoardInfo> formation = [];
        List<int> lost = [];
        List<string> removed = [];
        foreach (var (slot, instanceId) in source)
        {
            // Skipped entries do not count as lost: an empty slot or one beyond the cells keeps
            // its saved value and is not announced. A slot blanked by an earlier run is passed
            // over here, so its hero is not reported again.
            if (string.IsNullOrEmpty(instanceId) || OutOfCells(slot, sevenHeroes, cells.Count))
                continue;
            // The unit's id comes from the hero found; its instance id falls back to the saved one
            // when the found hero carries none.
            if (SavedHeroOf(instanceId, _gameMode) is { } hero)
                formation[slot] = new()
                {
                    id = hero.id,
                    instanceId = hero.instanceId ?? instanceId,
                    gridPoint = cells[slot],
                };
            else
            {
                lost.Add(slot);
                removed.Add(instanceId);
            }
        }
        // The blanking waits until the loop is over, so source is not written while it is
        // enumerated. Where SavedSlotsOf hands out the saved dictionary itself, this changes the
        // player's data; for the hero-list modes and the arena trial it touches just the temporary
        // map built there.
        foreach (var slot in lost)
            source[slot] = "";
        // Listeners receive the instance ids, not the slots, and nothing is sent when no hero was
        // lost. At this point the new formation is not stored yet, so a listener reading the
        // mode's formation still finds the previous one.
        if (removed.Count > 0)
            MessageBus.Send("OnHeroRemovedFormation", this, removed);
        if (_gameMode == GameMode.NONE)
            listPlayerSubFormation[idxSubFormation] = formation;
        else
            ReplaceSingleFormation(_gameMode, isDefTeam, _towerType, isDeploy, formation);
    }

    // The board's own bound, and the table's, which is the shorter while a seven-hero setup is open.
    bool OutOfCells(int slot, bool sevenHeroes, int cells) =>
        slot < 0 || slot >= cells || chessBoard?.CheckPlayerFormationOutOfLength(slot, sevenHeroes) == true;

    /// <summary>
    /// A spare formation is found by its index and gives null when that index has no entry, so the
    /// caller's clearing then does nothing.
    /// </summary>
    Dictionary<int, HeroBoardInfo>? SingleOrSubFormationOf(
        GameMode mode,
        int idxSubFormation,
        bool isDefTeam,
        TowerRace race,
        bool isDeploy
    ) =>
        mode == GameMode.NONE
            ? listPlayerSubFormation.GetValueOrDefault(idxSubFormation)
            : SingleFormationOf(mode, isDefTeam, race, isDeploy);

    /// <summary>
    /// Null means that the player has no such hero, and the caller then blanks the slot and
    /// announces the removal. Without player data the answer is null for any id.
    /// </summary>
    BattleHeroInfo? SavedHeroOf(string instanceId, GameMode mode)
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return null;
        // The lookup is chosen by the manager's own gameMode; the mode argument serves as the
        // second key of GetBattleHeroInfo.
        return gameMode switch
        {
            GameMode.HIDDEN_CHALLENGE => player.GetHiddenChallengeHeroInfo(instanceId),
            GameMode.ARENA_TRIAL => ClientDataPlayer.GetArenaTrialHeroInfo(instanceId),
            _ => player.GetBattleHeroInfo(instanceId, mode),
        };
    }

    /// <summary>The saved slots of a mode and its pet and awakened skill; null where the mode saves no team.</summary>
    Dictionary<int, string>? SavedSlotsOf(
        GameMode mode,
        int idxSubFormation,
        bool isDefTeam,
        TowerRace race,
        bool isDeploy
    )
    {
        var player = ServerAPINetwork.GetPlayerMe();
        var saved = SavedFormations;
        switch (mode)
        {
            // Spare formations add no pet, so myPetList stays empty after one is rebuilt.
            case GameMode.NONE:
                return saved.GetSubFormationByIndex(idxSubFormation)?.l;
            case GameMode.CAMPAIGN:
                myPetList.Add(OnePet(saved.camp.petformation));
                awakenSkillIDList.Add(saved.camp.awakenSkillSelected);
                return saved.camp.l;
            case GameMode.TOWER:
                var tower = TowerRecordOf(saved, race);
                myPetList.Add(OnePet(tower.petformation));
                return tower.l;
            case GameMode.ARENA:
                myPetList.Add(OnePet(isDefTeam ? saved.arena.defPetformation : saved.arena.atkPetformation));
                return isDefTeam ? saved.arena.defFormation : saved.arena.atkFormation;
            case GameMode.ARENA_SEVEN_HEROES:
                var seven = saved.arenaSevenHeroes;
                myPetList.Add(OnePet(isDefTeam ? seven.defPetformation : seven.atkPetformation));
                return isDefTeam ? seven.defFormation : seven.atkFormation;
            // Friendly battles have no saved team of their own here and read the arena's attacking
            // one, whatever isDefTeam says.
            case GameMode.FRIENDLY_BATTLE or GameMode.FRIENDLY_CLAN_BATTLE:
                myPetList.Add(OnePet(saved.arena.atkPetformation));
                return saved.arena.atkFormation;
            case GameMode.DUNGEON:
                var dungeon = player?.Data.KeyGameMode.DungeonMode;
                // The pet is added when the list has heroes before SlotsOfLiving prunes it, so a
                // list whose heroes are all dead still brings its pet.
                if (dungeon?.listHeroes is { Count: > 0 })
                    myPetList.Add(OnePet(dungeon.petformation));
                return SlotsOfLiving(dungeon?.listHeroes, dropUnnamed: true);
            case GameMode.MATRIX:
                return SlotsOfLiving(player?.Data.KeyMatrix.matrix.listHeroes, dropUnnamed: true);
            case GameMode.GODS_TRIAL:
                return SlotsOfLiving(player?.Data.KeyGameMode.GodsTrial.listHeroes, dropUnnamed: true);
            case GameMode.CLAN_WAR:
                // While deploying, the heroes come from the setup screen rather than from the clan
                // war data. The list is not pruned in either case; a hero without an instance id
                // becomes an empty slot, which the caller skips.
                var heroes = isDeploy
                    ? PopupSetupTeam.param?.listHeroesDeploy
                    : player?.Data.KeyClan.clanWar.listHeroes;
                return SlotsOfLiving(heroes, dropUnnamed: false);
            case GameMode.ARENA_TRIAL:
                // Built from the formation held in memory, not from saved data, so the trial's
                // heroes are looked up again and those no longer found drop out.
                return listPlayerArenaTrial.Count > 0
                    ? listPlayerArenaTrial.ToDictionary(entry => entry.Key, entry => entry.Value.instanceId)
                    : null;
            case GameMode.CLAN_BOSS_KOL:
                return SingleTeamSlots(saved.kolFormation);
            case GameMode.CLAN_BOSS_QOD:
                return SingleTeamSlots(saved.qodFormation);
            case GameMode.CLAN_BOSS_REALM:
                return SingleTeamSlots(saved.realmFormation);
            // These three modes share one saved formation, so blanking a lost hero's slot for one
            // of them blanks it for all three.
            case GameMode.EVENT_LOST_SIGIL or GameMode.TRAIL_ASCENSION or GameMode.EVENT_CAKE:
                return SingleTeamSlots(saved.evtLostSigilFormation);
            case GameMode.FRIEND_BOSS:
                return SingleTeamSlots(saved.friendExploreFormation);
            case GameMode.WORLD_BOSS:
                return SingleTeamSlots(saved.worldBossFormation);
            case GameMode.MAGICIAN_TRICK:
                return SingleTeamSlots(saved.magicTrickFormation);
            case GameMode.HIDDEN_CHALLENGE:
                // An empty formation gives null before SingleTeamSlots runs, so its pet is not
                // added either.
                return saved.hiddenChallengeFormation.formation is { Count: > 0 }
                    ? SingleTeamSlots(saved.hiddenChallengeFormation)
                    : null;
            case GameMode.RAID_BOSS:
                myPetList.Add(OnePet(saved.raidBossFormation.petformation));
                awakenSkillIDList.Add(saved.raidBossFormation.awakenSkillSelected);
                return saved.raidBossFormation.l;
            case GameMode.SEVEN_LORDS:
                myPetList.Add(OnePet(saved.sevenLordsFormation.petformation));
                return saved.sevenLordsFormation.l;
            // Null makes the caller clear the formation stored for the mode, if it has one.
            default:
                return null;
        }
    }

    /// <summary>
    /// Adds the pet even when the team has no heroes, and returns the saved dictionary itself, so
    /// the caller's blanking reaches the saved data.
    /// </summary>
    Dictionary<int, string>? SingleTeamSlots(SingleTeamFormation saved)
    {
        myPetList.Add(OnePet(saved.petformation));
        return saved.formation;
    }

    /// <summary>Slot to instance id of the living heroes of a hero list, the first of each slot.</summary>
    static Dictionary<int, string>? SlotsOfLiving(List<BattleHeroInfo>? heroes, bool dropUnnamed)
    {
        if (heroes is not { Count: > 0 })
            return null;
        // Prunes the caller's own list, which for the modes that ask for it is the list in the
        // player's data, so the entries are gone afterwards.
        if (dropUnnamed)
            heroes.RemoveAll(hero => hero is null || (hero.instanceId?.Length ?? 0) < ShortestInstanceId);
        Dictionary<int, string> slots = [];
        // Dead heroes and negative slots are left out, and the earlier hero wins a shared slot:
        // living "1001" and "1002" both at 0 and a dead "1003" at 2 give the single entry 0 to
        // "1001". The map may end up empty, which the caller treats like null.
        foreach (var hero in heroes)
            if (hero is { idx: >= 0, status: HeroStatus.ALIVE } && !slots.ContainsKey(hero.idx))
                slots[hero.idx] = hero.instanceId ?? "";
        return slots;
    }

    /// <summary>Stores an edited formation as the formation of the formation screen's mode.</summary>
    void SaveHeroSetupForGameMode(Dictionary<int, HeroBoardInfo> list)
    {
        // Without an open setup a default parameter object decides the mode and the team.
        var param = PopupSetupTeam.param ?? new();
        switch (param.gameMode)
        {
            case GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT or GameMode.COLOSSEUM:
                SaveHeroSetupTournament(param.team, param.isDefTeam, list, param.gameMode);
                break;
            case GameMode.NONE:
                listPlayerSubFormation[param.idxSubFormation] = list;
                break;
            default:
                ReplaceSingleFormation(param.gameMode, param.isDefTeam, param.towerRace, param.isDeployTeam, list);
                break;
        }
    }

    /// <summary>Puts one placed hero in its slot of the formation of the setup's mode; a spare team's must exist.</summary>
    internal void SaveHeroSetupForGameMode(PopupSetupTeamParam param, int idx, HeroBoardInfo info)
    {
        // The modes differ when the target is missing: campaign and raid boss create the team, the
        // tournament modes and spare formations index straight into their collection and throw,
        // and the remaining modes drop the hero silently.
        switch (param.gameMode)
        {
            case GameMode.CAMPAIGN:
                PutInCampaignTeam(param.team, idx, info);
                break;
            case GameMode.RAID_BOSS:
                if (!listPlayerTeamRaidBossBattle.TryGetValue(param.team, out var raid))
                    listPlayerTeamRaidBossBattle[param.team] = raid = [];
                raid[idx] = info;
                break;
            case GameMode.TOURNAMENT:
                GetListHeroTournament(param.isDefTeam)[param.team][idx] = info;
                break;
            case GameMode.GRAND_TOURNAMENT:
                listPlayerTeamGrandTournament[param.team][idx] = info;
                break;
            case GameMode.COLOSSEUM:
                GetListHeroColosseum(param.isDefTeam)[param.team][idx] = info;
                break;
            case GameMode.NONE:
                listPlayerSubFormation[param.idxSubFormation][idx] = info;
                break;
            default:
                if (SingleFormationOf(param.gameMode, param.isDefTeam, param.towerRace, param.isDeployTeam) is { } own)
                    own[idx] = info;
                break;
        }
    }

    void PutInCampaignTeam(int team, int idx, HeroBoardInfo info)
    {
        if (listPlayerTeamCampaignMode.Count == 0)
        {
            // Both maps are replaced and share one formation object, so a later hero placed in
            // this team shows in the battle map as well.
            listPlayerTeamCampaignMode = new() { [team] = new() { [idx] = info } };
            listPlayerTeamCampaignBattle = new() { [team] = listPlayerTeamCampaignMode[team] };
            return;
        }
        if (listPlayerTeamCampaignMode.TryGetValue(team, out var formation))
            formation[idx] = info;
        else
            listPlayerTeamCampaignMode[team] = new() { [idx] = info };
    }

    /// <summary>Stores a campaign team's formation in both campaign team maps.</summary>
    public void SaveHeroSetupForTeamCampaign(int team, Dictionary<int, HeroBoardInfo> list)
    {
        if (listPlayerTeamCampaignMode.Count == 0)
        {
            listPlayerTeamCampaignMode = new() { [team] = list };
            listPlayerTeamCampaignBattle = new() { [team] = list };
            return;
        }
        if (listPlayerTeamCampaignMode.ContainsKey(team))
        {
            // A known team gets two separate copies, so later edits of the caller's dictionary or
            // of one map do not reach the other. A new team, below, has both maps holding the
            // caller's dictionary itself.
            listPlayerTeamCampaignMode[team] = CopyOf(list);
            listPlayerTeamCampaignBattle[team] = CopyOf(list);
            return;
        }
        listPlayerTeamCampaignMode[team] = list;
        listPlayerTeamCampaignBattle[team] = list;
    }

    /// <summary>Stores one team of the tournament, grand tournament or colosseum; the team must be one of the list's.</summary>
    public void SaveHeroSetupTournament(int team, bool isDef, Dictionary<int, HeroBoardInfo> list, GameMode gameMode)
    {
        // Any other mode yields null, and the call then stores nothing.
        var teams = gameMode switch
        {
            GameMode.COLOSSEUM => GetListHeroColosseum(isDef),
            GameMode.GRAND_TOURNAMENT => listPlayerTeamGrandTournament,
            GameMode.TOURNAMENT => GetListHeroTournament(isDef),
            _ => null,
        };
        if (teams is not null)
            teams[team] = list;
    }

    /// <summary>A separate copy of a formation, each hero copied too.</summary>
    static Dictionary<int, HeroBoardInfo> CopyOf(Dictionary<int, HeroBoardInfo> formation)
    {
        Dictionary<int, HeroBoardInfo> copy = [];
        foreach (var (slot, entry) in formation)
            copy[slot] = entry.Clone();
        return copy;
    }
}
