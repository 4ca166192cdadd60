/*
 * Handles the messages of the team set-up screen and keeps the player's units on the board, the
 * slot map of the mode and the saved formation in step. Choosing a hero leads from
 * OnClickedChooseHero to TakeOutOfFormation or PlaceInFormation, while picking a sub formation
 * saves a filtered copy and loads the heroes anew. For modes that carry health and mana from
 * battle to battle, HeroStatesOf finds the kept records and ApplyHeroState writes them onto
 * freshly loaded units. Pets live in myPetList, one entry per team, and CopyPetToSavedTeams
 * carries them into the saved formations.
 */
using System.Globalization;

namespace Ombrelis.Battle;

// The formation screen's edits: choosing, removing and swapping heroes and pets, clearing and cancelling.
public sealed partial class GameManager
{
    const float SelectEffectSeconds = 2f;

    /// <summary>
    /// Edits are taken only in phase NONE; a message in another phase, or with other data, is
    /// dropped without notice.
    /// </summary>
    void OnClickedChooseHero(BusMessage message)
    {
        if (gamePhase != GamePhase.NONE || message.Data is not ChooseHeroInfo info)
            return;
        // The sender decides whether the team is full. The check matters because LowestFreeSlot
        // answers 0 for a full team, and placing there would replace the entry of slot 0.
        if (info.isFull)
        {
            UIManager.Instance.OrNull()?.AddFloatingText("UI_MAX_HERO");
            return;
        }
        var param = PopupSetupTeam.param ?? new();
        var formation = GetListFormationByGameMode(param);
        var cells = GameUtils.GetChessBoardByMaxTeam(GameShareUtils.GetMaxHeroBattle(gameMode), true);
        if (info.contains)
            TakeOutOfFormation(param, formation, info.heroId, cells);
        else
            PlaceInFormation(param, formation, info, cells);
    }

    /// <summary>
    /// Finds the hero by its hero id, not its instance id, in the map and on the board separately.
    /// The map entry is removed and saved even when no unit is found, so the saved team follows the
    /// click either way.
    /// </summary>
    void TakeOutOfFormation(
        PopupSetupTeamParam param,
        Dictionary<int, HeroBoardInfo> formation,
        int heroId,
        IReadOnlyList<Vector2Int> cells
    )
    {
        // Stays -1 when the map lacks the hero: no cell is released then, and the Remove below
        // finds nothing to take.
        var slot = -1;
        foreach (var (key, entry) in formation)
            if (entry.id == heroId)
            {
                slot = key;
                break;
            }
        // The tag is checked because an enemy unit on the same board may have the same hero id.
        var unit = heroesManager.listHeroOnBoard.Find(hero =>
            hero.OrNull() is not null && hero.SceneObject.Tag == PlayerTag && hero.Id == heroId
        );
        if (unit is null)
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Hero {0} not found on board???", heroId));
        else
        {
            heroesManager.listHeroOnBoard.Remove(unit);
            unit.SceneObject.Destroy();
            if (slot >= 0 && slot < cells.Count)
                chessBoard?.ReleasePiece(cells[slot]);
        }
        formation.Remove(slot);
        // Stored as the screen's campaign team in any mode: the campaign set-up rebuilds its maps from the saved teams.
        SaveHeroSetupForTeamCampaign(param.team, formation);
    }

    /// <summary>
    /// The unit is loaded before anything is recorded, so a slot without a cell or a failed load
    /// leaves the map, the board and the saved team as they were.
    /// </summary>
    void PlaceInFormation(
        PopupSetupTeamParam param,
        Dictionary<int, HeroBoardInfo> formation,
        ChooseHeroInfo info,
        IReadOnlyList<Vector2Int> cells
    )
    {
        // A hero without a config row falls back to its own id, so hero 12 would ask for
        // SFX_Hero_12_Dialog_Select.
        var sound = GameConfigManager.configHero.GetConfigRecordById(info.heroId)?.GetHeroSFXId ?? info.heroId;
        SfxManager.Instance.OrNull()?.Play2D(string.Format(CultureInfo.InvariantCulture, SelectSound, sound));
        var slot = LowestFreeSlot(formation, GameShareUtils.GetMaxHeroBattle(param.gameMode));
        if (slot >= cells.Count)
            return;
        // Without a record the hero is still placed, at level 1 and tier 0, with -1 for the
        // signature level.
        var hero = ChosenHeroRecord(param.gameMode, info.heroInstanceId);
        var unit = LoadAIController(
            slot,
            info.heroId,
            info.heroInstanceId,
            hero?.level ?? 1,
            hero?.tier ?? 0,
            hero?.division ?? 0,
            hero?.levelStrengthen ?? 0,
            hero?.signatureLevel ?? -1,
            hero?.listGearEquipped,
            PlayerTag,
            hero?.levelTree ?? 0,
            hero?.skinId ?? 0,
            info.listEngraveLevel,
            hero?.listRuneEquipped
        );
        if (unit is null)
            return;
        var cell = cells[slot];
        heroesManager.listHeroOnBoard.Add(unit);
        chessBoard?.SetPlayerToBoard(unit.SceneObject, cell);
        var entry = new HeroBoardInfo
        {
            id = info.heroId,
            instanceId = info.heroInstanceId,
            gridPoint = cell,
        };
        formation[slot] = entry;
        var keepsState = KeepsHeroState(param.gameMode, withLegionWar: true);
        if (unit.hudController.OrNull() is { } bar)
        {
            bar.ActiveTextLevel = true;
            if (keepsState)
                bar.ActiveHPBar = true;
        }
        // Runs after the load because the kept health is a share of the unit's MaxHP.
        if (keepsState)
            ApplyHeroState(unit, param, HeroStatesOf(param, forSwitch: false));
        SaveHeroSetupForGameMode(param, slot, entry);
        ShowSelectEffect(cell);
    }

    const string SelectSound = "SFX_Hero_{0}_Dialog_Select";

    /// <summary>
    /// With slots 0 and 2 taken in a team of five, the answer is 1. A full team also gives 0, so
    /// the caller has to rule that out first.
    /// </summary>
    static int LowestFreeSlot(Dictionary<int, HeroBoardInfo> formation, int teamSize)
    {
        for (var slot = 0; slot < teamSize; slot++)
            if (!formation.ContainsKey(slot))
                return slot;
        return 0;
    }

    /// <summary>
    /// The four modes named here look the instance id up in rosters of their own; the rest share
    /// one lookup that takes the mode. Null when there is no player.
    /// </summary>
    static BattleHeroInfo? ChosenHeroRecord(GameMode mode, string instanceId)
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return null;
        return mode switch
        {
            GameMode.ARENA_TRIAL => ClientDataPlayer.GetArenaTrialHeroInfo(instanceId),
            GameMode.HIDDEN_CHALLENGE => player.GetHiddenChallengeHeroInfo(instanceId),
            GameMode.GODS_TRIAL => player.GetGodsTrialHeroInfo(instanceId),
            GameMode.MAGICIAN_TRICK => player.GetMagicTrickHeroInfo(instanceId),
            _ => player.GetBattleHeroInfo(instanceId, mode),
        };
    }

    /// <summary>
    /// Placing a hero counts legion war among these modes, while switching to a sub formation
    /// leaves it out.
    /// </summary>
    static bool KeepsHeroState(GameMode mode, bool withLegionWar) =>
        mode is GameMode.DUNGEON or GameMode.MATRIX or GameMode.CLAN_WAR or GameMode.GODS_TRIAL
        || (withLegionWar && mode == GameMode.LEGION_WAR);

    /// <summary>The remaining health and mana that the mode keeps for each hero it has used.</summary>
    static List<BattleHeroInfo>? HeroStatesOf(PopupSetupTeamParam param, bool forSwitch)
    {
        var data = ServerAPINetwork.GetPlayerMe()?.Data;
        // The guarded clan war arm has to stand before the plain one. When a team is being
        // deployed, placing a hero reads the deploy list, but a switch reads the clan war's own
        // list. Legion war has records only while deploying.
        return param.gameMode switch
        {
            GameMode.DUNGEON => data?.KeyGameMode.DungeonMode.listHeroes,
            GameMode.MATRIX => data?.KeyMatrix.matrix.listHeroes,
            GameMode.CLAN_WAR when param.isDeployTeam && !forSwitch => param.listHeroesDeploy,
            GameMode.CLAN_WAR => data?.KeyClan.clanWar.listHeroes,
            GameMode.GODS_TRIAL => data?.KeyGameMode.GodsTrial.listHeroes,
            GameMode.LEGION_WAR when param.isDeployTeam => param.listHeroesDeploy,
            _ => null,
        };
    }

    /// <summary>Gives a unit the health and mana that its mode kept for it; the record found, if any.</summary>
    static BattleHeroInfo? ApplyHeroState(AIController unit, PopupSetupTeamParam param, List<BattleHeroInfo>? states)
    {
        var character = unit.LiveCharacter;
        // Both ids must match, and the list may hold null entries.
        var record = states?.Find(state =>
            state is not null && state.id == unit.Id && state.instanceId == character.InstanceId
        );
        if (record is not null)
        {
            SetHealthAndMana(character, record.hpPercent, record.mana);
            return record;
        }
        // In the matrix, a hero without a record of its own takes the health and mana the matrix
        // keeps for all such heroes. The result is still null, so ShowSwitchedUnit gives it no
        // damage boost.
        if (param.gameMode == GameMode.MATRIX && ServerAPINetwork.GetPlayerMe()?.Data.KeyMatrix.matrix is { } matrix)
            SetHealthAndMana(character, matrix.hpStatus, matrix.manaStatus);
        return null;
    }

    /// <summary>
    /// The health is a fraction of MaxHP, although the records call it hpPercent: 0.25 of 2000
    /// gives 500. The cast drops the remainder, so 0.5 of 1001 gives 500 as well.
    /// </summary>
    static void SetHealthAndMana(BaseCharacter character, float hpFraction, int mana)
    {
        character.AttributeRef.currentHP = (long)(hpFraction * (double)character.MaxHP);
        character.AttributeRef.currentMana = mana;
    }

    void OnClickedChoosePet(BusMessage message)
    {
        if (gamePhase != GamePhase.NONE || message.Data is not ChoosePetInfo info)
            return;
        // A negative team counts as team 0, and the list is padded with empty ids until the index
        // exists: with one entry and team 2, two are added.
        var team = Math.Max(0, PopupSetupTeam.param?.team ?? 0);
        while (myPetList.Count <= team)
            myPetList.Add("");
        var pet = info.petInstanceId;
        // A pet that another team already takes stays with it; taking a pet off always leaves this team without one,
        // even when another team has no pet either.
        if (string.IsNullOrEmpty(pet) || !myPetList.Contains(pet))
            myPetList[team] = pet ?? "";
        heroesManager.myPetOnBoard = pet ?? "";
        if (ServerAPINetwork.GetPlayerMe()?.Inventory.FindFromInstanceId(pet) is { } item)
            heroesManager.SummonPet(PFPet.GetBattlePetData(item), PlayerTag);
        // Copies what myPetList now holds for the team, which is not the clicked pet if another
        // team kept it.
        CopyPetToSavedTeams(team);
    }

    /// <summary>The team modes keep one pet per team in the saved formation too.</summary>
    void CopyPetToSavedTeams(int team)
    {
        var saved = SavedFormations;
        switch (gameMode)
        {
            case GameMode.COLOSSEUM:
                // A missing list starts with five empty ids, so that there is an entry to write
                // to; an index outside either list is ignored.
                saved.colosseumFormation.atkPetformation ??= ["", "", "", "", ""];
                if (team < myPetList.Count && team < saved.colosseumFormation.atkPetformation.Count)
                    saved.colosseumFormation.atkPetformation[team] = myPetList[team];
                break;
            case GameMode.GRAND_TOURNAMENT:
                // Only an existing defence list is written to; none is created here.
                if (saved.grandTournament.defPetformation is { } grand && team < grand.Count && team < myPetList.Count)
                    grand[team] = myPetList[team];
                break;
            case GameMode.TOURNAMENT:
                saved.tournament.atkPetformation ??= [];
                var pets = saved.tournament.atkPetformation;
                if (team < myPetList.Count && team < pets.Count)
                    pets[team] = myPetList[team];
                break;
        }
    }

    /// <summary>
    /// The pet is switched before the heroes are looked up, so an index with no stored heroes still
    /// changes the pet and leaves the units alone.
    /// </summary>
    void OnSelectSubFormation(BusMessage message)
    {
        if (message.Data is not int index)
            return;
        myPetList = [];
        if (SavedFormations.GetSubFormationByIndex(index) is { } saved)
            myPetList = [OnePet(saved.petformation)];
        // An open popup is reloaded only after myPetList holds the new pet.
        if (
            UIDialogManager.Instance.OrNull()?.GetDialogShownByDialogName(UIDialogName.PopupSetupTeam)
            is PopupSetupTeam shown
        )
            shown.ReloadSelectedPed();
        if (!listPlayerSubFormation.TryGetValue(index, out var sub))
            return;
        var param = PopupSetupTeam.param ?? new();
        // Spent heroes are dropped from a copy, so the stored sub formation keeps them for other
        // modes and later runs.
        var copy = CopyOf(sub);
        var keepsState = KeepsHeroState(param.gameMode, withLegionWar: false);
        var states = keepsState ? HeroStatesOf(param, forSwitch: true) : null;
        if (states is { Count: > 0 })
            DropSpentHeroes(copy, states, param.gameMode);
        // Saving comes first: LoadPlayerHeroes is not handed the copy and can meet the new team
        // only through what was saved.
        SaveHeroSetupForGameMode(copy);
        LoadPlayerHeroes(true);
        foreach (var unit in heroesManager.listHeroOnBoard)
            ShowSwitchedUnit(unit, param, keepsState, states);
    }

    /// <summary>Heroes that have fallen in the mode, or that the matrix has no strength left for, stay out.</summary>
    static void DropSpentHeroes(Dictionary<int, HeroBoardInfo> formation, List<BattleHeroInfo> states, GameMode mode)
    {
        // Heroes without a record would start with the matrix's common health, so at zero or below
        // they are taken out. The loop walks a list made beforehand because it may remove several
        // entries.
        if (mode == GameMode.MATRIX && ServerAPINetwork.GetPlayerMe()?.Data.KeyMatrix.matrix is { hpStatus: <= 0f })
            foreach (var (slot, entry) in formation.ToList())
                if (!states.Exists(state => state?.instanceId == entry.instanceId))
                    formation.Remove(slot);
        foreach (var state in states)
        {
            if (state is not { status: HeroStatus.DIED })
                continue;
            // Removes from the dictionary being walked, which is why the loop stops right after
            // the first match.
            foreach (var (slot, entry) in formation)
                if (entry.instanceId == state.instanceId)
                {
                    formation.Remove(slot);
                    break;
                }
        }
    }

    /// <summary>
    /// The bars are set for every unit still existing, enemies included; kept health, mana and
    /// boost go to the player's units only.
    /// </summary>
    static void ShowSwitchedUnit(
        AIController unit,
        PopupSetupTeamParam param,
        bool keepsState,
        List<BattleHeroInfo>? states
    )
    {
        if (unit.OrNull() is null)
            return;
        if (unit.hudController.OrNull() is { } bar)
        {
            bar.ActiveTextLevel = true;
            bar.ActiveHPBar = keepsState;
        }
        if (!keepsState || unit.SceneObject.Tag != PlayerTag)
            return;
        // The boost is a fraction too, added to the base attack and rounded half to even: 0.5 on
        // 101 adds 50, giving 151. It builds on the current value, so a second run on the same
        // unit would add it again.
        if (ApplyHeroState(unit, param, states) is { damageBoostPercent: > 0f } record)
        {
            var attack = unit.LiveCharacter.AttributeRef.baseAttr.atkDamage;
            unit.LiveCharacter.AttributeRef.baseAttr.atkDamage =
                attack + (int)Math.Round(attack * (double)record.damageBoostPercent, MidpointRounding.ToEven);
        }
    }

    void OnClearHeroFormation(BusMessage message)
    {
        heroesManager.DestroyUnitsByGameTag(PlayerTag);
        listPlayerBattle.Clear();
        var param = PopupSetupTeam.param ?? new();
        // With group stages passed, only the team on screen is emptied and the other teams keep
        // their heroes; otherwise every team goes.
        if (param.groupStagePassed is { Count: > 0 })
        {
            ClearGroupTeam(listPlayerTeamCampaignBattle, param);
            ClearGroupTeam(listPlayerTeamRaidBossBattle, param);
        }
        else
        {
            param.hasMercenery = false;
            // The old maps are emptied as well as replaced, so whatever still holds one of them
            // sees no heroes either.
            listPlayerTeamCampaignBattle.Clear();
            listPlayerTeamCampaignMode.Clear();
            listPlayerTeamRaidBossBattle.Clear();
            (listPlayerTeamCampaignBattle, listPlayerTeamCampaignMode, listPlayerTeamRaidBossBattle) = ([], [], []);
        }
        // The tournament modes save each team separately and need an empty map for each; the
        // others save a single one.
        if (param.gameMode is GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT)
            for (var team = 0; team < TournamentTeams; team++)
                SaveHeroSetupTournament(team, param.isDefTeam, [], param.gameMode);
        else
            SaveHeroSetupForGameMode([]);
        chessBoard?.UpdateFormationHighLight(true);
    }

    /// <summary>
    /// Called for both the campaign and the raid boss maps; a team missing from one is passed over.
    /// The mercenary flag drops only if this team held the mercenary, so one in another team stays
    /// counted.
    /// </summary>
    static void ClearGroupTeam(Dictionary<int, Dictionary<int, HeroBoardInfo>> teams, PopupSetupTeamParam param)
    {
        if (!teams.TryGetValue(param.team, out var formation))
            return;
        // Has to come before the Clear, which takes away the entries it reads.
        foreach (var entry in formation.Values)
            if (GameShareUtils.IsMercenary(entry.instanceId))
                param.hasMercenery = false;
        formation.Clear();
        teams[param.team] = [];
    }

    /// <summary>
    /// Leaving the screen saves the formations for the modes listed and does nothing for the rest,
    /// but the pet is removed from the board in any mode.
    /// </summary>
    void OnCancelSetupTeam(BusMessage message)
    {
        var param = PopupSetupTeam.param ?? new();
        switch (param.gameMode)
        {
            case GameMode.NONE
            or GameMode.CAMPAIGN
            or GameMode.TOWER
            or GameMode.ARENA
            or GameMode.DUNGEON
            or GameMode.MATRIX
            or GameMode.CLAN_WAR
            or GameMode.ARENA_TRIAL:
                SaveListFormationPlayerData(param.gameMode, param.idxSubFormation, param.isDefTeam, param.towerRace);
                SaveListTeamFormationCampaign();
                break;
            case GameMode.TOURNAMENT:
                SaveListTeamFormationPlayerData(GameMode.TOURNAMENT, param.isDefTeam);
                break;
            case GameMode.GRAND_TOURNAMENT:
                // Grand tournament is saved as a defence team whatever the screen's isDefTeam
                // says.
                SaveListTeamFormationPlayerData(GameMode.GRAND_TOURNAMENT, true);
                break;
        }
        heroesManager.removePet();
    }
}
