/*
 * Stages the dungeon dialogs over one sample run, so that each can be pictured without playing to
 * that point. DungeonSamples does the shared work: SignIn writes the run into the current player's
 * data, and Node builds a step of the path with enemies, gifts, recruits and store goods. Shots of
 * the dungeon screen itself read that run, and some replace its next node after SignIn. The
 * smaller dialogs get their content through Sample instead, usually from a node of their own that
 * is separate from the one in the run.
 */
using Ombrelis.Dev.Shots;
using Ombrelis.Server.Features;

namespace Ombrelis.Dev.Screens;

/// <summary>A player in the middle of a dungeon run: three heroes, one of them wounded, on the third step.</summary>
static class DungeonSamples
{
    /// <summary>
    /// Serves both as the player's campaign stage and as the stage that enemies are drawn for, so
    /// changing it moves the two together.
    /// </summary>
    public const int Stage = 930;

    /// <summary>
    /// Overwrites the player's dungeon run and returns that same object, so a caller can go on
    /// changing it in place, as DungeonChestShot does. The step goes only into the next node;
    /// heroes, runes and floor are the same for every step.
    /// </summary>
    public static DungeonMode SignIn(int step = 3)
    {
        TrialSamples.SignIn();
        var me = GameManager.PlayerMe;
        me.Statistic.Stage = Stage;
        var run = me.Data.KeyGameMode.DungeonMode;
        run.sessionTime = UtcTime.Now.AddHours(30);
        run.floor = 0;
        run.listHeroes = [];
        // Takes up to three heroes from the inventory that TrialSamples.SignIn leaves behind. Slot
        // 0 is alive at full health, slot 1 is alive at 35%, and slot 2 is marked dead by its
        // status while its hpPercent stays 1. A hero without a config record gets id 0.
        foreach (var (slot, hero) in me.Inventory.GetListHeroesInstance().Take(3).Index())
            run.listHeroes.Add(
                new()
                {
                    idx = slot,
                    id = ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId)?.id ?? 0,
                    instanceId = hero.ItemInstanceId,
                    hpPercent = slot == 1 ? 0.35f : 1f,
                    status = slot == 2 ? HeroStatus.DIED : HeroStatus.ALIVE,
                }
            );
        // Iron Skin, Giant Blood and two War Banners.
        run.listRunes = [new() { id = 22 }, new() { id = 28 }, new() { id = 25, currentStack = 2 }];
        run.nextNode = Node(step, DungeonNodeType.NORMAL_BATTLE, DungeonNodeType.ELITE_BATTLE);
        return run;
    }

    /// <summary>
    /// Fills the content for every kind of node whatever left and right are, so one helper serves
    /// battle, store, recruit and boss shots. It needs the config tables loaded, but does not read
    /// the player.
    /// </summary>
    public static PFDungeonNode Node(int step, DungeonNodeType left, DungeonNodeType right)
    {
        // The normal and hard sides share this one list, and all three gift packs are one object,
        // so a change made through one shows in the others. The boss list is a separate one
        // holding just the first enemy, or nothing if no enemies came back.
        var enemies = PFDungeonNode.RandomHeroByCampaignStage(Stage) ?? [];
        GiftPack pack = new();
        pack.IncGold(4000);
        pack.IncGem(20);
        return new()
        {
            node = step,
            nodeLeft = left,
            nodeRight = right,
            listEnemiesNormal = enemies,
            listEnemiesHard = enemies,
            listEnemiesMysteryBoss = [.. enemies.Take(1)],
            giftPackNormal = pack,
            giftPackHard = pack,
            giftPackBoss = pack,
            listRecruits =
            [
                .. ConfigTables
                    .configHero.Records.Where(row => row.unplayable == 0 && row.isAwakenHero == 0)
                    .Take(3)
                    .Select(
                        (row, i) =>
                            new BattleHeroInfo
                            {
                                id = row.id,
                                instanceId = $"sp_shot_{i}",
                                level = 60,
                                tier = 3,
                            }
                    ),
            ],
            listStoreItems =
            [
                new()
                {
                    itemId = "ELIXIR",
                    quantity = 1,
                    cost = 300,
                    currency = PFConstants.GEM,
                },
                new()
                {
                    itemId = PFConstants.GOLD,
                    quantity = 50000,
                    cost = 100,
                    currency = PFConstants.GEM,
                },
                new()
                {
                    itemId = "HX",
                    quantity = 20000,
                    cost = 30000,
                    saleOff = 0.2f,
                    currency = PFConstants.GOLD,
                },
                new()
                {
                    itemId = PFConstants.CHALLENGER_COIN,
                    quantity = 500,
                    cost = 20000,
                    currency = PFConstants.GOLD,
                },
            ],
            maskBought = 2,
        };
    }
}

sealed class DungeonShot() : DialogShot(UIDialogName.PopupDungeon)
{
    public override void Prepare()
    {
        base.Prepare();
        DungeonSamples.SignIn();
    }

    // The floor's name covers the screen first.
    public override void Pose(HeadlessHost host) => host.Wait(3f);
}

/// <summary>The floor's boss beaten: the chest waits at the top of the path, and the boss's hoard is on offer beside it.</summary>
sealed class DungeonChestShot() : DialogShot(UIDialogName.PopupDungeon)
{
    public override void Prepare()
    {
        base.Prepare();
        var run = DungeonSamples.SignIn();
        // Replaces the battle node that SignIn has just set, so it must come after that call. No
        // enemies or gifts are needed, as the path offers only a door on the left and nothing on
        // the right.
        run.nextNode = new()
        {
            node = 11,
            nodeLeft = DungeonNodeType.DOOR,
            nodeRight = DungeonNodeType.NONE,
        };
        run.giftPackFinishedFloor = new();
        // The slot key and the pack id are both 1. The pack must exist in the config, since its
        // lookup is used without a null check.
        GameManager.PlayerMe.Data.KeyShop.shopDungeonPersonalCustom.listCustomOfferPack[1] = new()
        {
            customOfferPack = ConfigTables.ConfigCustomOfferDungeon.GetConfigByPackId(1)!.ToOffer(),
            expiredAt = UtcTime.Now.AddHours(20),
        };
    }

    // The floor's name covers the screen first.
    public override void Pose(HeadlessHost host) => host.Wait(3f);
}

sealed class DungeonElixirShot() : DialogShot(UIDialogName.PopupDungeon)
{
    public override void Prepare()
    {
        base.Prepare();
        DungeonSamples.SignIn(5);
        // SignIn always sets a normal and an elite battle, so the node is swapped afterwards,
        // keeping step 5.
        GameManager.PlayerMe.Data.KeyGameMode.DungeonMode.nextNode = DungeonSamples.Node(
            5,
            DungeonNodeType.RESURRECTION,
            DungeonNodeType.MYSTERY
        );
        // A friend's hero, not yet called on in the dungeon, heads the list.
        var lent = ConfigTables.configHero.Records.First(row => row.unplayable == 0 && row.isAwakenHero == 0);
        // The lent hero passes the same filter as the recruits in Node, so it is the same hero as
        // the first recruit there.
        GameManager.PlayerMe.Data.KeyFriend.rentMercenaries.Slots.Add(
            new()
            {
                heroItemId = lent.catalogId,
                tier = 4,
                ownerId = "FRIEND0001",
                ownerName = "Marigold",
            }
        );
    }

    public override void Pose(HeadlessHost host)
    {
        // The floor's name covers the screen at first, so the tap on the elixir button has to wait
        // until it has gone.
        host.Wait(3f);
        TrialSamples.Tap(host, "btn_elixir");
        host.Wait(0.5f);
    }
}

sealed class ChooseDungeonDifficultyShot() : DialogShot(UIDialogName.PopupChooseDungeonDifficulty)
{
    protected override object? Sample => new PopupChooseDungeonDifficulty.Param(null, null);

    public override void Prepare()
    {
        base.Prepare();
        DungeonSamples.SignIn();
    }
}

sealed class ChoiceItemStoreShot() : DialogShot(UIDialogName.PopupChoiceItemStore)
{
    /// <summary>
    /// Built once and kept, so the bought mask, the goods and the node passed to the dialog all
    /// belong to the same object however often Sample is read.
    /// </summary>
    static readonly PFDungeonNode node = DungeonSamples.Node(4, DungeonNodeType.STORE, DungeonNodeType.CHEST);

    protected override object? Sample =>
        new PopupChoiceItemStore.Param(GameMode.DUNGEON, node.maskBought, node.listStoreItems!, node, false);

    public override void Prepare()
    {
        base.Prepare();
        DungeonSamples.SignIn();
    }
}

sealed class RecruitHeroShot() : DialogShot(UIDialogName.PopupRecruitHero)
{
    /// <summary>
    /// Only the recruits of this node are used, up to three playable heroes that are not awakened;
    /// each read of Sample builds them anew.
    /// </summary>
    protected override object? Sample =>
        new PopupRecruitHero.Param(
            DungeonSamples.Node(2, DungeonNodeType.RECRUIT, DungeonNodeType.HEAL).listRecruits!,
            0,
            GameMode.DUNGEON,
            null,
            true
        );

    public override void Prepare()
    {
        base.Prepare();
        DungeonSamples.SignIn();
    }
}

sealed class DungeonTreasureHuntShot() : DialogShot(UIDialogName.PopupDungeonTreasureHunt)
{
    /// <summary>
    /// The boss sits on the left to agree with isLeftNode below, and the enemy list passed on holds
    /// at most one hero.
    /// </summary>
    static readonly PFDungeonNode node = DungeonSamples.Node(5, DungeonNodeType.MYSTERY_BOSS, DungeonNodeType.NONE);

    protected override object? Sample =>
        new PopupAdvanceBattle.Param
        {
            gameMode = GameMode.DUNGEON,
            title = Localization.Get("UI_BOSS_BATTLE"),
            giftPack = node.giftPackBoss,
            listEnemies = node.listEnemiesMysteryBoss!,
            nodeInfo = node,
            isLeftNode = true,
        };

    public override void Prepare()
    {
        base.Prepare();
        DungeonSamples.SignIn();
    }
}

/// <summary>A rune stone of the run: three of the dungeon's runes to take one of.</summary>
sealed class DungeonRuneChoiceShot() : DialogShot(UIDialogName.PopupChooseRune)
{
    /// <summary>
    /// None of these ids is among the runes SignIn gives the run, which are 22, 25 and 28.
    /// </summary>
    protected override object? Sample =>
        new PopupChooseRune.Param { runesId = [21, 27, 29], gameMode = GameMode.DUNGEON };

    public override void Prepare()
    {
        base.Prepare();
        DungeonSamples.SignIn(7);
    }
}
