/*
 * Keeps the battle screen in step with the units, pets and rewards on the board. Health bars are
 * reused where possible: CreateHPBar ties a free one to a unit and spawns another only when none
 * is left. The synergy panels recount the units of one side, told apart by tag, from the manager's
 * shared list at each update. The pet cells load the current team's pets and listen to their
 * models' mana. Reward pick-ups are gathered in listPaticles until CleanParticle drops those that
 * are gone.
 */
namespace Ombrelis.Battle;

// What stands on the board: the units' bars, both sides' synergies, the pets and the reward pick-ups.
public sealed partial class MainGameUI
{
    public const string PlayerTag = "Player";
    public const string EnemyTag = "Enemy";

    /// <summary>
    /// The comparison is strictly greater, so outside the arena the pet panel first shows at stage
    /// 900.
    /// </summary>
    const int StageWithPets = 899;
    const float PickUpSeconds = 3f;
    const int GoldPickUps = 5;

    /// <summary>
    /// CountRaces tests units against this list alone, and its order decides in which order one
    /// unit's races enter the count.
    /// </summary>
    static readonly ERace[] races =
    [
        ERace.Beast,
        ERace.Elf,
        ERace.Goblin,
        ERace.Undead,
        ERace.Human,
        ERace.Demon,
        ERace.God,
    ];

    static readonly EClass[] classes =
    [
        EClass.Assassin,
        EClass.Ranger,
        EClass.Knight,
        EClass.Warrior,
        EClass.Mage,
        EClass.Supporter,
    ];

    // Laid out in code by the battle's HUD templates, not loaded as an asset.
    const string HpBarTemplate = POOL.POOL_HPBAR;

    public Vector2 speedCollectGold = new(4f, 4f);
    /// <summary>
    /// Kept so that ListenToPetMana can remove the handler it added last time before it adds
    /// another.
    /// </summary>
    Action<float>? myPetMana;
    Action<float>? opponentPetMana;

    /// <summary>Gives a unit its bar of health and fury, reusing a free one. Bosses show theirs in the boss panel.</summary>
    public void CreateHPBar(BaseController controller)
    {
        // A unit that still has a live bar keeps it: the bar is unsubscribed, then tied to the
        // unit's current character.
        if (controller.hudController.IsAlive())
        {
            var own = controller.hudController!;
            own.Unsubscribe();
            own.Subscribe(controller.Character);
            return;
        }
        foreach (var bar in canvas_HeroHUD.GetComponentsInChildren<HPBarController>(includeInactive: true))
        {
            // Hidden bars are searched too. A bar without an owner is free, and one already owned
            // by this character is taken back; the first of either kind wins.
            if (bar.characterOwner is null || bar.characterOwner == controller.Character)
            {
                bar.Subscribe(controller.Character);
                bar.Show();
                controller.hudController = bar;
                return;
            }
        }
        // A boss gets this far only when no existing bar could be reused, and none is spawned for
        // it.
        if (controller.Character is BossCharacter)
            return;
        var spawned = BattlePool.Current.Spawn(HpBarTemplate, parent: canvas_HeroHUD.SceneObject);
        if (spawned?.GetComponent<HPBarController>() is not { } fresh)
            return;
        spawned.Name = controller.SceneObject.Name + "_HP";
        spawned.Transform.LocalScale = Vector3.One;
        fresh.Subscribe(controller.Character);
        fresh.Show();
    }

    /// <summary>The bar that follows the character, shown or not.</summary>
    public HPBarController? GetHPBar(CCharacter character)
    {
        foreach (var bar in canvas_HeroHUD.GetComponentsInChildren<HPBarController>(includeInactive: true))
            if (bar.characterOwner is { } owner && owner == character)
                return bar;
        return null;
    }

    public void HideHPBar()
    {
        foreach (var bar in canvas_HeroHUD.GetComponentsInChildren<HPBarController>(includeInactive: true))
            bar.Hide();
    }

    public void OnUpdatePlayerRaceClassActive()
    {
        LoadRaceActiveUI(playerRaceActiveContent, PlayerTag);
        LoadClassActiveUI(playerClassActiveContent, PlayerTag);
    }

    public void OnUpdateEnemyRaceClassActive()
    {
        LoadRaceActiveUI(enemyRaceActiveContent, EnemyTag);
        LoadClassActiveUI(enemyClassActiveContent, EnemyTag);
    }

    List<AIController> UnitsOnBoard()
    {
        if (Battle?.heroesManager is not { } units)
            return [];
        // Units that are gone are removed from the manager's own list. That same list is returned,
        // so a change made by a caller would reach the manager.
        units.listHeroOnBoard.RemoveAll(unit => unit.OrNull() is null);
        return units.listHeroOnBoard;
    }

    /// <summary>How many units of a side carry each race, each unit under every race it has.</summary>
    public static OrderedDictionary<ERace, int> CountRaces(List<AIController> units, string tag)
    {
        OrderedDictionary<ERace, int> counts = [];
        foreach (var unit in units)
        {
            if (unit.SceneObject.Tag != tag || unit.Character is not { } character)
                continue;
            // Races are bit flags, so one unit can add to several counts: a unit that is both
            // Beast and Elf plus a plain Elf give Beast 1 and Elf 2. A race nobody has gets no
            // entry.
            foreach (var race in races)
                if ((character.Races & race) == race)
                    counts[race] = counts.GetValueOrDefault(race) + 1;
        }
        return counts;
    }

    /// <summary>
    /// Works as CountRaces does, with each unit of the side counted under every listed class it
    /// has.
    /// </summary>
    public static OrderedDictionary<EClass, int> CountClasses(List<AIController> units, string tag)
    {
        OrderedDictionary<EClass, int> counts = [];
        foreach (var unit in units)
        {
            if (unit.SceneObject.Tag != tag || unit.Character is not { } character)
                continue;
            foreach (var kind in classes)
                if ((character.Classes & kind) == kind)
                    counts[kind] = counts.GetValueOrDefault(kind) + 1;
        }
        return counts;
    }

    public void LoadRaceActiveUI(SceneObject container, string tag)
    {
        var counts = CountRaces(UnitsOnBoard(), tag);
        var rows = container.Children;
        // A single row shows all the races together, so only the first stays visible and receives
        // every count, even when there are none. The container must hold at least one row.
        for (var i = 0; i < rows.Count; i++)
            rows[i].SetActive(i == 0);
        rows[0].GetComponent<RaceActiveComp>()?.LoadNodeActive(counts, tag);
    }

    public void LoadClassActiveUI(SceneObject container, string tag)
    {
        List<(EClass Kind, ConfigBuffClassNewRecord Row, int Count)> active = [];
        // A class gets a badge only if it has a config row and its count meets the first node: if
        // the nodes start at 2, one unit shows nothing and two units show the badge. An empty node
        // list gives no badge.
        foreach (var (kind, count) in CountClasses(UnitsOnBoard(), tag))
            if (
                GameConfigManager.configBuffClassNew.GetConfigById(kind.ToString()) is { } row
                && row.GetNodeActive() is [var first, ..]
                && count >= first
            )
                active.Add((kind, row, count));
        ContainerRows.Fill(active, container, (badge, synergy) => ShowClass(badge, synergy, tag));
    }

    static void ShowClass(SceneObject badge, (EClass Kind, ConfigBuffClassNewRecord Row, int Count) synergy, string tag)
    {
        if (badge.GetComponent<RaceActiveComp>() is not { } comp)
            return;
        if (SpriteResource.Instance.OrNull() is { } sprites)
            comp.Icon.Sprite = sprites.GetHeroClassSprite(synergy.Row.id);
        comp.eClass = synergy.Kind;
        comp.LoadNodeActive(synergy.Row, synergy.Count, tag);
    }

    /// <summary>Loads both sides' pets; the panel shows from the late chapters on, and in the arena.</summary>
    public void ActiveUIPet(bool active)
    {
        if (active)
        {
            OnLoadMyPet();
            OnLoadOpponentPet();
        }
        // The stage decides only whether the panel is visible; the pets above are loaded even when
        // it stays hidden.
        pnlPet.SetActive(active && (PlayerStage > StageWithPets || Battle?.gameMode == GameMode.ARENA));
    }

    public void ActivePnlPet(bool active) => pnlPet.SetActive(active);

    void OnLoadMyPet()
    {
        if (Battle is not { } battle)
            return;
        var board = battle.heroesManager;
        // The list is indexed by the current team, and a team without an entry gives an empty id.
        // The cell is emptied before the lookup, so a pet that is not found leaves it empty.
        board.myPetOnBoard = battle.myPetList.ElementAtOrDefault(Setup.team) ?? "";
        myUsedPet.SetEmpty();
        var mine = Player?.Inventory.FindFromInstanceId(board.myPetOnBoard) is { } item ? PetOf(item.ItemId) : null;
        if (mine is not null)
            myUsedPet.LoadUI(mine);
        ListenToPetMana(board.myPetModelCtr, ref myPetMana, myUsedPet);
    }

    void OnLoadOpponentPet()
    {
        if (Battle is not { } battle)
            return;
        var board = battle.heroesManager;
        // The opponent's entry carries the catalog id itself, so unlike the player's pet it needs
        // no inventory lookup.
        board.opponentPetOnBoard = battle.opponentPetList.ElementAtOrDefault(Setup.team);
        opponentUsedPet.SetEmpty();
        var theirs = PetOf(board.opponentPetOnBoard?.id);
        if (theirs is not null)
            opponentUsedPet.LoadUI(theirs);
        ListenToPetMana(board.opponentPetCtr, ref opponentPetMana, opponentUsedPet);
    }

    static ConfigPetRecord? PetOf(string? catalogId) =>
        GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(catalogId);

    /// <summary>
    /// Swaps the cell's handler so that loading the same pet model again does not report its mana
    /// twice. Without a model nothing changes, and the stored handler is kept for the next call.
    /// </summary>
    static void ListenToPetMana(PetController? model, ref Action<float>? listener, UIPetComp cell)
    {
        if (model.OrNull() is not { } pet)
            return;
        if (listener is not null)
            pet.UpdateMPPercent -= listener;
        listener = cell.LoadPetMana;
        pet.UpdateMPPercent += listener;
    }

    void OnClickedChoosePet(BusMessage message)
    {
        myUsedPet.SetEmpty();
        if (message.Data is ConfigPetRecord pet)
            myUsedPet.LoadUI(pet);
    }

    /// <summary>Flies a reward from a point of the screen: a share of the stage's gold, or a dropped hero or gear.</summary>
    public void SpawnCollectItem(Vector2 anchorPos, ItemRewardType type, int itemId)
    {
        var sprites = SpriteResource.Instance.OrNull();
        var effect = CollectParticleController.Create(SceneObject, null, new(anchorPos.X, anchorPos.Y, 0f));
        effect.ItemRewardType = type;
        switch (type)
        {
            case ItemRewardType.GOLD:
                effect.Sprite = sprites?.GetSprite("icon_gold");
                // The quantity grows with the enemies counted as dead, rather than being one
                // enemy's share: 100 gold, 4 enemies and 3 dead give 75. The zero checks also
                // avoid dividing by zero.
                effect.Quantity = goldReward == 0 || numEnemy == 0 ? 0 : goldReward / numEnemy * countEnemyDied;
                effect.Transform.LocalScale = Vector3.One * 0.5f;
                effect.burstAmount = GoldPickUps;
                break;
            case ItemRewardType.GEAR or ItemRewardType.HERO:
                effect.Quantity = countItemRewarded;
                effect.Transform.LocalScale = Vector3.One / 1.5f;
                effect.burstAmount = 1;
                effect.Sprite =
                    type == ItemRewardType.GEAR ? sprites?.GetGearSprite(itemId) : sprites?.GetHeroSprite(itemId);
                break;
        }
        effect.startSpeed = speedCollectGold.X;
        effect.Play(1);
        // The effect is destroyed after this time whether or not it has arrived; its entry in the
        // list remains until CleanParticle runs.
        effect.SceneObject.DestroyAfter(PickUpSeconds);
        listPaticles.Add(effect);
    }

    /// <summary>Forgets the pick-ups that have landed; their arrival changes nothing.</summary>
    public void CleanParticle() => listPaticles.RemoveAll(effect => !effect.IsAlive());
}
