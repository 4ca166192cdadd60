/*
 * Builds the preview of a battle and carries the press of its button on to team setup. Shown runs
 * the steps in a fixed order: the parameter, the enemy cards, the gift pack's rewards, then the
 * mode's own rows. One running index is passed by reference through the reward steps, so the strip
 * fills from its first cell and the leftover cells are hidden last. LoadGameModeInfo also sets
 * path and advanceAlready, which the button reads later to choose between opening the team at once
 * and asking the server for a side first.
 */
namespace Ombrelis.Features.PvE;

/// <summary>
/// The preview before a node battle: its title, the enemy team's five cards with their health and mana, what it pays,
/// and one button. It serves the dungeon itself, and the other modes' previews build on its steps.
/// </summary>
public partial class PopupAdvanceBattle : UIDialog
{
    /// <summary>What a preview shows; the other previews' parameters extend it.</summary>
    public partial class Param
    {
        public GameMode gameMode;

        /// <summary>Already in the player's words.</summary>
        public string title = "";

        public GiftPack? giftPack;
        public List<BattleHeroInfo> listEnemies = [];

        /// <summary>What a preview that starts its own battle does from its button.</summary>
        public Action? OnClickedButtonAdvance;

        public PFDungeonNode? nodeInfo;

        /// <summary>True for the node's left side, false for its right.</summary>
        public bool isLeftNode;
    }

    const int Slots = 5;
    const int BossEvery = 10;

    /// <summary>
    /// Indexed by the player's floor, counted from 0: floor 0 pays 300, floor 2 pays 50, and a
    /// floor past the end pays none.
    /// </summary>
    static readonly int[] heroicPointsByFloor = [300, 250, 50];

    protected Param? param;

    /// <summary>0 for the node's left side, 1 for its right.</summary>
    protected int path;

    /// <summary>The button goes straight to the team: a boss node, or a side chosen before.</summary>
    protected bool advanceAlready;

    protected bool isBossNode;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        LoadParameter();
        LoadEnemyFormation();
        var idx = 0;
        if (param?.giftPack is { } pack)
            LoadPack(ref idx, pack);
        // The index advances by reference, so if a row throws, the cells taken before it stay
        // counted and the hiding below still clears just those after them.
        try
        {
            LoadGameModeInfo(ref idx);
        }
        catch (Exception problem)
        {
            Log.Error("The preview's rows could not be filled: " + problem.Message);
        }
        HideCellsFrom(idx);
    }

    /// <summary>The strip's cells from the running place on are left empty.</summary>
    protected void HideCellsFrom(int idx)
    {
        if (rewardContent is not { } strip)
            return;
        for (var i = idx; i < strip.Count; i++)
            strip[i].SetActive(false);
    }

    void LoadPack(ref int idx, GiftPack pack)
    {
        var unstackable = pack.ItemUnstack ?? [];
        foreach (var id in unstackable)
        {
            // An id that names no kind of reward is left out of the strip.
            if (!Enum.TryParse<ItemRewardType>(id, out var type))
                continue;
            var at = unstackable.IndexOf(id);
            var amount = pack.ItemUnstackQuantity?.ElementAtOrDefault(at) ?? 0;
            LoadReward(ref idx, amount, type, 0, false, false);
        }
        if (pack.PrimitiveInts is not { Count: > 0 } currencies)
            return;
        // The array, not the dictionary, sets the order on the strip. Challenger coins, under the
        // code CC, are left to LoadGameModeInfo.
        foreach (
            var (code, type) in new[]
            {
                ("GO", ItemRewardType.GOLD),
                ("HX", ItemRewardType.HERO_EXP),
                ("HE", ItemRewardType.HERO_ESSENCE),
                ("GE", ItemRewardType.GEM),
            }
        )
            if (currencies.TryGetValue(code, out var amount))
                LoadReward(ref idx, amount, type, 0, false, false);
    }

    protected virtual void LoadParameter() => param = Parameter as Param;

    /// <summary>The rows and texts of the dungeon's node; other modes add none here.</summary>
    protected virtual void LoadGameModeInfo(ref int idx)
    {
        if (param is not { gameMode: GameMode.DUNGEON })
            return;
        // Set before any item reward is drawn, because OnNormalSide reads path to decide whether a
        // treasure is shown.
        path = param.isLeftNode ? 0 : 1;
        if (param.nodeInfo is not { } node)
        {
            Log.Error("A dungeon preview without its node");
            return;
        }
        // Nodes 10, 20 and 30 are boss nodes, node 12 is not.
        isBossNode = node.node % BossEvery == 0;
        // nodeChosen is -1 until a side is picked; any other value, like a boss node, lets the
        // button skip the server's choice.
        advanceAlready = isBossNode || node.nodeChosen != -1;
        txtTitle?.Value = param.title;
        txtButton?.Value = Localization.Get(advanceAlready ? "UI_BATTLE" : "UI_ADVANCE");
        var weekly = IsWeeklyDungeon();
        // A mystery boss is looked for on the left side only, and its coins are fixed here rather
        // than read from the gift pack; the weekly event doubles them, 300 to 600 and 2000 to
        // 4000.
        if (node.nodeLeft == DungeonNodeType.MYSTERY_BOSS && path == 0)
        {
            LoadReward(ref idx, weekly ? 600 : 300, ItemRewardType.CHALLENGER_COIN, 0, false, false);
            LoadReward(ref idx, weekly ? 4000 : 2000, ItemRewardType.CLAN_COIN, 0, false, false);
            txtTitle?.Value = Localization.Get("UI_MYSTERY_BOSS_BATTLE");
            txtTitleReward?.Value = Localization.Get("UI_RANDOM_REWARD");
        }
        else
        {
            if (param.giftPack?.PrimitiveInts?.TryGetValue("CC", out var coins) == true)
                LoadReward(ref idx, coins, ItemRewardType.CHALLENGER_COIN, 0, false, false);
            txtTitleReward?.Value = Localization.Get("UI_REWARD");
        }
        var floor = Player?.Data.KeyGameMode.DungeonMode.floor ?? -1;
        if (isBossNode && floor >= 0 && floor < heroicPointsByFloor.Length)
            LoadRewardHeroicPoint(ref idx, heroicPointsByFloor[floor]);
        // The hard pack wins whenever it is present, so one with no items ends the method without
        // a look at the boss pack.
        if ((node.giftPackHard ?? node.giftPackBoss) is not { Items: { Count: > 0 } items } items0)
            return;
        if (items0.ItemQuantities is not { Count: > 0 } quantities)
            return;
        // Items beyond the end of the quantities count as 1: three items with the quantities 5 and
        // 2 show 5, 2 and 1.
        for (var i = 0; i < items.Count; i++)
            LoadItemReward(ref idx, i < quantities.Count ? quantities[i] : 1, items[i], false);
    }

    /// <summary>The five enemy cards, each enemy in the slot it names.</summary>
    protected virtual void LoadEnemyFormation()
    {
        if (param is null)
            return;
        if (param.listEnemies.Count == 0 && param is { gameMode: GameMode.DUNGEON, nodeInfo: { } node })
            param.listEnemies = node.GetListEnemies() ?? [];
        PlaceEnemies(param.listEnemies);
        // Bounded by the cards as well, since a mode with its own layout may bind fewer than five.
        for (var slot = 0; slot < Slots && slot < enemyContent.Count; slot++)
        {
            var card = enemyContent[slot];
            if (param.listEnemies.Find(enemy => enemy.idx == slot) is not { } enemy)
            {
                card.Empty = true;
                continue;
            }
            if (GameConfigManager.configHero.GetConfigRecordById(enemy.id) is not { } row)
            {
                card.Empty = true;
                continue;
            }
            card.Empty = false;
            card.LoadUI(row, enemy.level, enemy.tier, enemy.division, 0, true, -1, enemy.skinId, false, null);
            card.EnableStatusBar = true;
            card.SetHeroStatus(enemy.status, enemy.hpPercent, enemy.mana);
        }
    }

    /// <summary>When no enemy names a slot, the living ones take the slots of their places in the list.</summary>
    public static void PlaceEnemies(List<BattleHeroInfo> enemies)
    {
        // One valid slot is enough to keep the whole list as it came.
        if (enemies.Exists(enemy => enemy.idx is >= 0 and < Slots))
            return;
        // A fallen enemy keeps its negative slot but still uses up its place: with the second of
        // three at 0 health, the others get slots 0 and 2. A place of 5 or more has no card to
        // show it.
        for (var p = 0; p < enemies.Count; p++)
            if (enemies[p] is { hpPercent: > 0f, idx: < 0 } enemy)
                (enemy.idx, enemy.status) = (p, HeroStatus.ALIVE);
    }

    public void OnClickedAdvance() => DoHandleAdvanceBattle();

    /// <summary>The dungeon's button: a side chosen on the server first, unless the node goes straight to battle.</summary>
    protected virtual void DoHandleAdvanceBattle()
    {
        // Other modes stop here, so a preview of theirs needs its own override for the button to
        // do anything.
        if (Player is null || param is not { gameMode: GameMode.DUNGEON, nodeInfo: { } node })
            return;
        var mystery = node.nodeLeft == DungeonNodeType.MYSTERY_BOSS;
        if (advanceAlready)
        {
            CloseDialog();
            UIManager.HideDialog(UIDialogName.PopupDungeon);
            OpenTeam(node.GetListEnemies() ?? [], mystery);
            return;
        }
        // Copied because path is a field and the reply comes later; the request, the messages and
        // the team then agree on one side.
        var chosen = path;
        ServerAPINetwork.SendRequest(
            new DungeonChooseNodeRequest(chosen),
            (response, me) =>
            {
                // Written only once the server has agreed; a failed request leaves the node
                // unpicked, and a further press asks again.
                node.nodeChosen = chosen;
                var enemies = node.GetListEnemies() ?? response.enemyHeroes ?? [];
                CloseDialog();
                MessageBus.Send(MessageType.OnStartBattleDungeon, this, node);
                MessageBus.Send(MessageType.OnChooseNodeDungeonSuccess, this, (node, chosen == 0));
                After(
                    1f,
                    () =>
                    {
                        // If the dungeon's dialog is no longer up when the wait ends, the team
                        // dialog is not opened.
                        if (!UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupDungeon))
                            return;
                        CloseDialog();
                        UIManager.HideDialog(UIDialogName.PopupDungeon);
                        OpenTeam(enemies, mystery && chosen == 0);
                    }
                );
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    void OpenTeam(List<BattleHeroInfo> enemies, bool mysteryBoss) =>
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = param?.gameMode ?? GameMode.DUNGEON,
                listEnemies = enemies,
                isDungeonMysteryBoss = mysteryBoss,
            }
        );

    /// <summary>
    /// False without a player. It raises the mystery boss's coins and, through Bonus, replaces the
    /// caller's bonus flag in the dungeon.
    /// </summary>
    static bool IsWeeklyDungeon() =>
        Player is { } me
        && me.Data.KeyEvent.weeklyEvent.IsEventPlayerActive(CircleEventID.Daily_Dungeon, me.Statistic.Stage);

    bool Bonus(bool isBonus) => param?.gameMode == GameMode.DUNGEON ? IsWeeklyDungeon() : isBonus;

    /// <summary>The strip's next cell: the one at the running place, or a new copy of the first.</summary>
    RewardBattleItemComp NextCell(ref int idx)
    {
        // Within LoadGameModeInfo this throw ends as a log line, but LoadPack runs outside that
        // try, so a mode without a strip must not pass a pack with rewards.
        var strip = rewardContent ?? throw new InvalidOperationException("This preview has no reward strip");
        // Cells of an earlier showing are reused: with three in the strip, places 0 to 2 take
        // those and place 3 adds one.
        var cell = idx < strip.Count ? strip[idx] : strip.Add();
        cell.SetActive(true);
        idx++;
        return cell;
    }

    protected void LoadReward(
        ref int idx,
        int value,
        ItemRewardType itemRewardType,
        int id,
        bool isSubscribed,
        bool isBonus
    )
    {
        // Only gear and heroes look up an item id; for other kinds id is ignored, and an unknown
        // gear or hero gives an empty one.
        var itemId = itemRewardType switch
        {
            ItemRewardType.GEAR => GameConfigManager.configGear.GetGearByID(id)?.stackCatalogId ?? "",
            ItemRewardType.HERO => GameConfigManager.configHero.GetConfigRecordById(id)?.catalogId ?? "",
            _ => "",
        };
        NextCell(ref idx)
            .LoadUI(
                SpriteResource.Instance.OrNull()?.GetItemReward(itemRewardType, itemId),
                value,
                itemId,
                "",
                itemRewardType,
                ItemConsumableType.NONE,
                isSubscribed,
                Bonus(isBonus)
            );
    }

    protected void LoadItemReward(ref int idx, int value, string item, bool isBonus)
    {
        var sprites = SpriteResource.Instance.OrNull();
        var (type, sprite) = item switch
        {
            "ELIXIR" => (ItemRewardType.ELIXIR, sprites?.GetItemReward(ItemRewardType.ELIXIR)),
            "DUNGEON_TREASURE" => (ItemRewardType.DUNGEON_TREASURE, sprites?.GetSprite("img_dungeon_treasure_frame")),
            _ => (ItemRewardType.NONE, sprites?.GetItemReward(ItemRewardType.NONE)),
        };
        // Checked before NextCell, which would otherwise use up a place and leave a visible cell
        // unfilled.
        if (type == ItemRewardType.DUNGEON_TREASURE && OnNormalSide())
            return;
        NextCell(ref idx).LoadUI(sprite, value, "", "", type, ItemConsumableType.NONE, false, Bonus(isBonus));
    }

    bool OnNormalSide() =>
        param?.nodeInfo is { } node && (path == 0 ? node.nodeLeft : node.nodeRight) == DungeonNodeType.NORMAL_BATTLE;

    /// <summary>
    /// Passes false for the bonus instead of asking Bonus, so the weekly event does not mark these
    /// points.
    /// </summary>
    protected void LoadRewardHeroicPoint(ref int idx, int point) =>
        NextCell(ref idx)
            .LoadUI(
                SpriteResource.Instance.OrNull()?.GetSprite("img_crusade_frame"),
                point,
                "",
                "CRUSADE_POINT",
                ItemRewardType.NONE,
                ItemConsumableType.NONE,
                false,
                false
            );
}
