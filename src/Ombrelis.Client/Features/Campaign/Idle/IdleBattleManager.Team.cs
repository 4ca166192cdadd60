/*
 * Builds idle heroes and foes and keeps listPlayer in step with the formations as bus messages
 * arrive. Subscribe wires the Handlers table to this instance, and the handlers rebuild, revive,
 * update or remove heroes. The paths that make a hero end in CreateIdleHeroObject, which lists it
 * but leaves the placing to its caller, and hands back a standing hero with the same hero id
 * instead of making a second. Destroyed heroes can linger in the lists, so they are swept out or
 * tested with OrNull before a hero is used.
 */
namespace Ombrelis.Features.Campaign;

// Making the idle heroes, and keeping the idle team in step with the formations and the heroes.
public sealed partial class IdleBattleManager
{
    const string MercenaryPrefix = "Mercenary-";

    /// <summary>
    /// Static lambdas take the manager as an argument, so one table serves whichever instance
    /// subscribes. Its order matters: Unsubscribe pairs entries with listeners by position.
    /// </summary>
    static readonly (string Name, Action<IdleBattleManager, BusMessage> Handle)[] Handlers =
    [
        (MessageType.OnPreparePhase, static (idle, _) => idle.OnPreparePhase()),
        (MessageType.OnPrepareTestHeroPhase, static (idle, _) => idle.OnPreparePhase()),
        (MessageType.OnShowPopupSetupTeam, static (idle, _) => idle.ClearAndStop()),
        (MessageType.OnStartReplay, static (idle, _) => idle.ClearAndStop()),
        (MessageType.OnResetGame, static (idle, message) => idle.OnResetGame(message)),
        (MessageType.OnClosePopupSetupTeam, static (idle, message) => idle.OnClosePopupSetupTeam(message)),
        (MessageType.OnEnableUIBattleTab, static (idle, _) => idle.OnEnableUIBattleTab()),
        (MessageType.OnHeroLevelUpSuccess, static (idle, message) => idle.OnHeroLevelUp(message)),
        (MessageType.OnHeroResetSuccess, static (idle, message) => idle.OnHeroReset(message)),
        (MessageType.OnLevelStrengthenSuccess, static (idle, message) => idle.OnLevelStrengthen(message)),
        (MessageType.OnHeroRemovedFormation, static (idle, message) => idle.OnHeroRemovedFormation(message)),
        (MessageType.OnBeginChangeNextChapter, static (idle, _) => idle.OnBeginChangeNextChapter()),
        (MessageType.OnHeroesMovedToPortalChapter, static (idle, _) => idle.OnHeroesMovedToPortalChapter()),
        (MessageType.OnCompletedLoadNewMap, static (idle, _) => idle.OnCompletedLoadNewMap()),
    ];

    /// <summary>
    /// The very delegates handed to the bus, in the order of Handlers. They must be kept, since a
    /// lambda written again at unsubscribing would be a different delegate.
    /// </summary>
    readonly List<Action<BusMessage>> listeners = [];

    static bool MercenariesUsed =>
        Player?.Data.KeyFriend.rentMercenaries.GetUseCount(GameMode.CAMPAIGN, TowerRace.Normal) > 0;

    static bool IsMercenaryId(string? instanceId) =>
        instanceId?.StartsWith(MercenaryPrefix, StringComparison.Ordinal) == true;

    void Subscribe()
    {
        foreach (var (name, handle) in Handlers)
        {
            Action<BusMessage> listener = message => handle(this, message);
            listeners.Add(listener);
            MessageBus.Subscribe(name, listener);
        }
    }

    void Unsubscribe()
    {
        // Zip stops at the shorter side, so with nothing subscribed this does nothing, and a
        // second call after the clearing does nothing either.
        foreach (var ((name, _), listener) in Handlers.Zip(listeners))
            MessageBus.Unsubscribe(name, listener);
        listeners.Clear();
    }

    /// <summary>The campaign formation at its cells, as the map opens. False when a hero has no row.</summary>
    bool PlaceCampaignTeam()
    {
        // No player or no formation still counts as success, so OnStart goes on to set its timers
        // and hook the dialogs.
        if (Player?.Data.KeyFormation.camp.l is not { } formation)
            return true;
        foreach (var (slot, instanceId) in formation)
        {
            if (string.IsNullOrEmpty(instanceId) || slot is < 0 or >= GameConst.MAX_HERO_EACH_SIDE)
                continue;
            if (IsMercenaryId(instanceId) && MercenariesUsed)
                continue;
            var item = IsMercenaryId(instanceId)
                ? Player.Data.KeyFriend.rentMercenaries.FindMercenaryByInstanceId(
                    instanceId,
                    MercenaryManager.GetHighestHeroLevel()
                )
                : Player.Inventory.FindFromInstanceId(instanceId);
            if (item is null)
                continue;
            // False ends the whole placing, not just this slot: heroes already placed stay, and
            // OnStart returns before it hooks the dialogs.
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(item.ItemId) is null)
            {
                Log.Error($"Fatal Error. Cannot find hero with id = {item.ItemId}");
                return false;
            }
            if (Player.GetBattleHeroInfo(instanceId, GameMode.CAMPAIGN) is not { } info)
                continue;
            // Own heroes get their gear from the inventory; a rented hero keeps the gear its info
            // came with.
            if (!IsMercenaryId(instanceId))
                info.listGearEquipped = WornGear(Player, instanceId);
            // One hero id stands once. A match only takes over this instance id: it is not moved,
            // and the battle entry for this slot is left alone.
            if (listPlayer.Find(hero => hero.OrNull()?.Character.Id == info.id) is { } standing)
            {
                standing.Character.InstanceId = instanceId;
                continue;
            }
            if (Create(slot, info, instanceId) is not { } created)
                continue;
            var cell = ChessBoardHexagon.PLAYER_FORMATION[slot];
            created.Transform.Position = GetFormationPos(cell);
            Battle?.listPlayerBattle[slot] = new()
            {
                id = info.id,
                instanceId = instanceId,
                gridPoint = cell,
            };
        }
        return true;
    }

    /// <summary>
    /// Unpacks the info in the parameter order of CreateIdleHeroObject; the bare true marks a hero
    /// of the player's side. Several neighbours are ints, so a swap would still compile.
    /// </summary>
    IdleHeroBehaviour? Create(int slot, BattleHeroInfo info, string instanceId) =>
        CreateIdleHeroObject(
            slot,
            info.id,
            instanceId,
            info.level,
            info.tier,
            info.division,
            info.levelStrengthen,
            info.listGearEquipped,
            true,
            info.signatureLevel,
            info.skinId,
            info.engraveLevel,
            info.listRuneEquipped
        );

    /// <summary>One idle hero or foe, listed but not placed. A hero already on the map is handed back.</summary>
    public IdleHeroBehaviour? CreateIdleHeroObject(
        int slot,
        int heroId,
        string instanceId,
        int level,
        int tier,
        int division,
        int levelStrengthen,
        List<HeroGearInfo>? gears,
        bool isPlayer,
        int levelSignature,
        int skinId,
        Dictionary<int, int>? engraves,
        List<PlayerBattleRuneData>? runes
    )
    {
        if (listPlayer.Count > 0)
        {
            // A foe whose id is already on the map gets another. With a pool of 11, 12 and 13, and
            // 11 and 12 standing, a request for 12 leaves only 13 to draw; with all three standing
            // the result is null.
            if (!isPlayer && listEnemy.Exists(enemy => enemy.OrNull()?.Character.Id == heroId))
            {
                // Drawn from the ids nobody stands under, so that a pool smaller than the team cannot stall the draw.
                var unused = listEnemyId.FindAll(id => !listEnemy.Exists(enemy => enemy.OrNull()?.Character.Id == id));
                if (unused.Count == 0)
                    return null;
                heroId = unused[RandomStream.Looks.Range(0, unused.Count)];
            }
            else if (isPlayer && listPlayer.Find(hero => hero.OrNull()?.Character.Id == heroId) is { } standing)
                return standing;
        }
        var data = new CharacterData(heroId);
        var tag = isPlayer ? PlayerTag : EnemyTag;
        var facing = isPlayer ? BoardGeometryHexagon.DIR_UP : BoardGeometryHexagon.DIR_DOWN;
        if (
            Modeling.LoadPrefab<IdleHeroBehaviour, IOnInit>(data.Path, Vector3.One, facing, Vector3.Zero, tag)
            is not { } root
        )
            return null;
        root.SetParent(SceneObject.Parent);
        AddAIControllerComponent(root);
        var hero = root.GetComponent<IdleHeroBehaviour>()!;
        // Clamped because WalkIn and Revive index PLAYER_FORMATION with it: a slot of -1 becomes
        // 0, and one past the end becomes MAX_HERO_EACH_SIDE - 1.
        hero.idxFormation = Math.Clamp(slot, 0, GameConst.MAX_HERO_EACH_SIDE - 1);
        var character = hero.Character;
        character.Id = heroId;
        character.InstanceId = instanceId;
        (character.level, character.tier, character.division) = (level, tier, division);
        (character.levelStrengthen, character.levelSignature) = (levelStrengthen, levelSignature);
        character.IdTeam = isPlayer ? 0 : 1;
        character.listGearEquipped = gears ?? [];
        (character.levelTree, character.skinId) = (0, skinId);
        character.listEngrave = engraves ?? [];
        character.runeEquips = runes ?? [];
        hero.SetUp(data);
        if (root.GetComponentInChildren<ChessPrefabTransformInformation>() is { } model)
            model.Transform.LocalScale = Vector3.One * model.LocalScaleInBoard;
        (isPlayer ? listPlayer : listEnemy).Add(hero);
        return hero;
    }

    /// <summary>Makes the idle team anew from the battle formation.</summary>
    public void UpdateListIdleFromSetupTeam()
    {
        Battle?.heroesManager.DestroyUnitsByGameTag(PlayerTag);
        // The old team must be gone first, or Create would hand back standing heroes with their
        // old levels and gear. With no battle the map simply stays empty.
        DestroyAll(listPlayer);
        DestroyAll(listEnemy);
        if (Battle is not { } battle)
            return;
        var mode = PopupSetupTeam.param?.gameMode ?? GameMode.CAMPAIGN;
        foreach (var (slot, entry) in battle.listPlayerBattle)
        {
            var info = Player?.GetBattleHeroInfo(entry.instanceId, mode) ?? new() { id = entry.id, level = 1 };
            // The entry's hero id wins over the one in the info, which may also be the level 1
            // fallback for a hero the player has no info on.
            info.id = entry.id;
            if (Create(slot, info, entry.instanceId ?? "") is not { } hero)
                continue;
            hero.Enabled = true;
            hero.idxFormation = slot;
            hero.Transform.Position = GetFormationPos(ChessBoardHexagon.PLAYER_FORMATION[hero.idxFormation]);
            hero.holdPosition = hero.Transform.Position;
            hero.IsMercenary = IsMercenaryId(entry.instanceId);
        }
    }

    /// <summary>Whether the map has fewer heroes than the campaign formation.</summary>
    public bool CanTrim()
    {
        // An empty map counts too, even with no campaign formation. Otherwise 3 standing against a
        // campaign of 5 gives true, while 5 against 5, or any number against an empty formation,
        // gives false.
        Sweep(listPlayer);
        var campaign = Battle?.listPlayerCampaignMode.Count ?? 0;
        return listPlayer.Count == 0 || (campaign > 0 && campaign > listPlayer.Count);
    }

    /// <summary>Makes the map's heroes anew from the campaign formation, own heroes only.</summary>
    public void Trim()
    {
        Battle?.heroesManager.DestroyUnitsByGameTag(PlayerTag);
        // Swept after the destroying, so heroes already gone leave the list. Those still standing
        // stay and come back from Create, moved to their entry's cell but with level and gear as
        // they were.
        Sweep(listPlayer);
        if (Battle is not { listPlayerCampaignMode.Count: > 0 } battle)
            return;
        foreach (var (slot, entry) in battle.listPlayerCampaignMode)
        {
            if (
                IsMercenaryId(entry.instanceId)
                || Player is not { } player
                || player.GetBattleHeroInfo(entry.instanceId, GameMode.CAMPAIGN) is not { } info
            )
                continue;
            var bare = Bare(info, info.skinId);
            bare.listGearEquipped = WornGear(player, entry.instanceId);
            if (
                Create(slot, bare, entry.instanceId ?? "") is { } hero
                && slot < ChessBoardHexagon.PLAYER_FORMATION.Count
            )
                hero.Transform.Position = GetFormationPos(ChessBoardHexagon.PLAYER_FORMATION[slot]);
        }
    }

    void OnEnableUIBattleTab()
    {
        Sweep(listPlayer);
        var campaign = Battle?.listPlayerCampaignMode ?? [];
        // Equal counts leave the map untouched: 5 heroes for 5 entries return here, 4 for 5 go on.
        // An empty map always goes on, and with an empty formation the loop does nothing.
        if (listPlayer.Count > 0 && listPlayer.Count == campaign.Count)
            return;
        Battle?.heroesManager.DestroyUnitsByGameTag(PlayerTag);
        foreach (var (slot, entry) in campaign)
        {
            // A rented hero keeps its slot's skin; an own hero stands in its plain one.
            var info = Player is { } player
                ? player.GetBattleHeroInfo(entry.instanceId, GameMode.CAMPAIGN)
                : new() { id = entry.id, level = 1 };
            // Only a known player without info for this hero leads here, as the branch without a
            // player builds its own.
            if (info is null)
                continue;
            var mercenary = IsMercenaryId(entry.instanceId);
            info = Bare(info, mercenary ? info.skinId : 0);
            if (!mercenary && Player is { } owner)
                info.listGearEquipped = WornGear(owner, entry.instanceId);
            // A hero still standing is handed back by its hero id, and moves to this entry's cell.
            if (
                Create(slot, info, entry.instanceId ?? "") is { } hero
                && slot >= 0
                && slot < ChessBoardHexagon.PLAYER_FORMATION.Count
            )
                hero.Transform.Position = GetFormationPos(ChessBoardHexagon.PLAYER_FORMATION[slot]);
        }
    }

    /// <summary>An own hero's gear as the player put it on; a trial hero's own kit is not worn gear.</summary>
    static List<HeroGearInfo> WornGear(ClientDataPlayer player, string? instanceId) =>
        player.Inventory.GetHeroGearsEquipped(
            player.Data.KeyEquippedGear.GetEquippedGearsOfHero(instanceId ?? ""),
            player.Inventory.FindFromInstanceId(instanceId)
        ) ?? [];

    /// <summary>A hero as the campaign formation puts it on the map: no engravings, no runes.</summary>
    static BattleHeroInfo Bare(BattleHeroInfo info, int skinId) =>
        new()
        {
            id = info.id,
            instanceId = info.instanceId,
            level = info.level,
            tier = info.tier,
            division = info.division,
            levelStrengthen = info.levelStrengthen,
            signatureLevel = info.signatureLevel,
            listGearEquipped = info.listGearEquipped,
            skinId = skinId,
            engraveLevel = null,
            listRuneEquipped = null,
        };

    /// <summary>Takes the rented heroes off the map: all of them when forced or already used, and the one named.</summary>
    public void RemoveAllMercenariesInCampaign(bool forceRemoveAll, string removeHeroInstanceId = "")
    {
        // Forcing needs a player; with none, only the named removal below can act. That one
        // ignores the use count, and the name must belong to a rented hero.
        if (Player is not null && (forceRemoveAll || MercenariesUsed))
            RemoveWhere(hero => hero.IsMercenary);
        if (removeHeroInstanceId.Length > 0)
            RemoveWhere(hero => hero.IsMercenary && hero.Character.InstanceId == removeHeroInstanceId);
    }

    public void DestroyHeroByInstanceId(string instanceId) =>
        RemoveWhere(hero => hero.Character.InstanceId == instanceId);

    void RemoveWhere(Predicate<IdleHeroBehaviour> leaves)
    {
        // FindAll returns a new list, so listPlayer can shrink during the loop. The HUD has a
        // SceneObject of its own, reached through the AIController, so it is destroyed separately
        // and before the hero.
        foreach (var hero in Swept(listPlayer).FindAll(leaves))
        {
            listPlayer.Remove(hero);
            hero.GetComponent<AIController>()?.hudController.OrNull()?.SceneObject.Destroy();
            hero.SceneObject.Destroy();
        }
    }

    static void DestroyAll(List<IdleHeroBehaviour> list)
    {
        foreach (var hero in list)
            hero.OrNull()?.SceneObject.DestroyNow();
        list.Clear();
    }

    void ClearAndStop()
    {
        ClearCurrencies();
        StopIdle();
    }

    void OnPreparePhase()
    {
        (runUpdate, currTimeSpawnEnemy) = (false, 0f);
        ClearCurrencies();
        // Swept returns the list itself, so DestroyAll empties listEnemy and not a copy.
        DestroyAll(Swept(listEnemy));
        foreach (var hero in Swept(listPlayer))
            hero.NavMesh.Enabled = false;
    }

    void OnResetGame(BusMessage message)
    {
        // The flag is raised before the mode is known: a reset from another mode is undone by
        // StopIdle at the end, while a payload that is not a ResetParam leaves the idle battle
        // running.
        runUpdate = true;
        Battle?.heroesManager.DestroyUnitsByGameTag(EnemyTag);
        Sweep(listEnemy);
        Sweep(listPlayer);
        if (CanTrim())
            Trim();
        else
            listPlayer.ForEach(Revive);
        if (message.Data is GameManager.ResetParam { gameMode: not GameMode.CAMPAIGN })
            StopIdle();
    }

    /// <summary>
    /// Undoes what a battle leaves on a hero: control effects, death, animation, switched-off parts
    /// and position. The cell comes from idxFormation, so that must hold the hero's slot and stay
    /// within PLAYER_FORMATION.
    /// </summary>
    void Revive(IdleHeroBehaviour hero)
    {
        var character = hero.Character;
        character._Stasis.Reset();
        character._Stone.Reset();
        character.ResetNegativeCC();
        if (hero.GetComponent<AIController>()?.ChessPrefabTransformInformation.OrNull() is { } model)
        {
            model.SceneObject.SetActive(true);
            model.ResetHeroModelState(character);
        }
        character.IsDied = false;
        hero.AnimController?.OnResetAnim(character);
        hero.Enabled = true;
        hero.NavMesh.Enabled = true;
        hero.RunUpdate = true;
        TurnOffDeadVFX(hero);
        hero.AnimController?.Idle();
        hero.GetComponent<AIController>()?.hudController.OrNull()?.Hide();
        hero.Transform.Position = GetFormationPos(ChessBoardHexagon.PLAYER_FORMATION[hero.idxFormation]);
        hero.SceneObject.SetActive(true);
        hero.GetComponent<BoxCollider>()?.Enabled = false;
    }

    void OnClosePopupSetupTeam(BusMessage message)
    {
        // With a listed dialog still open the team is made anew whatever the mode, but not
        // resumed; OnDialogClosed can resume it when the last one goes. With none open, only a
        // close for CAMPAIGN acts.
        if (listDialogShown.Count > 0)
        {
            UpdateListIdleFromSetupTeam();
            return;
        }
        if (message.Data is GameMode.CAMPAIGN)
        {
            UpdateListIdleFromSetupTeam();
            ResumeIdle();
        }
    }

    void OnHeroLevelUp(BusMessage message)
    {
        // The payload must be exactly a string and int pair; another shape, or a hero not on the
        // map, is ignored.
        if (message.Data is (string instanceId, int level) && FindPlayerHero(instanceId) is { } hero)
            hero.Character.level = level;
    }

    void OnHeroReset(BusMessage message)
    {
        if (message.Data is string instanceId && FindPlayerHero(instanceId) is { } hero)
            hero.Character.level = 1;
    }

    void OnLevelStrengthen(BusMessage message)
    {
        if (message.Data is not int strengthen)
            return;
        // Heroes at strengthen 0 are left alone. The level is whole-number arithmetic: strengthen
        // 37 gives 240 + 3 = 243, and 40 gives 244.
        foreach (var hero in Swept(listPlayer))
            if (hero.SceneObject.Tag == PlayerTag && hero.Character.levelStrengthen != 0)
                (hero.Character.level, hero.Character.levelStrengthen) = (240 + strengthen / 10, strengthen);
    }

    void OnHeroRemovedFormation(BusMessage message)
    {
        if (message.Data is not IEnumerable<string> removed)
            return;
        // The list isn't swept before this, hence OrNull in the search; an id nobody stands under
        // finds null and is passed over. The sweep after the loop drops those destroyed.
        foreach (var instanceId in removed)
            if (!string.IsNullOrEmpty(instanceId))
                listPlayer.Find(hero => hero.OrNull()?.Character.InstanceId == instanceId)?.SceneObject.Destroy();
        Sweep(listPlayer);
    }

    IdleHeroBehaviour? FindPlayerHero(string instanceId) =>
        Swept(listPlayer).Find(hero => hero.SceneObject.Tag == PlayerTag && hero.Character.InstanceId == instanceId);
}
