/*
 * Answers the requests a player makes while walking a vault floor: touching a tile, using an item
 * from the bag, and reporting what tiles did on the client. Each request handler rebuilds its view
 * with MatrixRun.Of, checks what the client sent against the stored floor, and only then changes
 * it, so a refusal comes before the tile is emptied or the item is spent. Two things outlast a
 * request in the player's MatrixPrivate: the heals queued by potions and the tree until TakeHeals
 * applies them, and the cannon's line, which FireCannon fills and later Interact calls use up.
 * Client numbers are clamped or compared with stored ones before they are kept.
 */
using System.Globalization;
using QUV.MatrixGame;

namespace Ombrelis.Server.Features;

static partial class MatrixRuns
{
    /// <summary>
    /// Health is a fraction of the full bar, so a potion gives back one tenth of it.
    /// </summary>
    const float PotionHeal = 0.1f;
    const float TreeHeal = 0.5f;
    /// <summary>
    /// Mana is counted in points from 0 to MostMana, not as a fraction like health, so the tree's
    /// gift is half a full bar.
    /// </summary>
    const int TreeMana = 50;
    const int MostMana = 100;

    /// <summary>
    /// Dispatches on the tile kind the server holds, read before anything changes, so eTile in the
    /// answer is what the tile was when touched.
    /// </summary>
    static MatrixInteractTileResponse Interact(Player player, MatrixInteractTileRequest request)
    {
        var run = MatrixRun.Of(player);
        var index = request.tileIndex;
        Refuse.Unless(run.Contains(index), MATRIX_CONF_TILE_INFO_NULL);
        var kind = run.KindAt(index);
        MatrixInteractTileResponse response = new(request) { eTile = kind, tileIndex = index };

        // This branch comes before the reach check because the line stored by FireCannon is the
        // permission. Remove returns false for a tile that is not on the line, and takes the tile
        // off it, so a second reveal of the same tile is refused.
        if (request.customData == CannonReveal)
        {
            var line = player.Private.Get<MatrixPrivate>().cannonLine;
            Refuse.Unless(line.Remove(index), MATRIX_CANNON_NOT_FOUND);
            run.Reveal(index);
            return response;
        }
        // A rune or the tree answers from afar; everything else must be reached.
        if (kind is not (EMatrixTile.RUNE or EMatrixTile.TREE_OF_LIFE))
            Refuse.Unless(run.InReach(index), PARAM_INVALID);

        // Kinds without a case of their own, enemies among them, end in the default and are
        // refused; fights go through StartBattle.
        switch (kind)
        {
            case EMatrixTile.UNKNOWN:
                run.Reveal(index);
                break;
            case EMatrixTile.WOOD_CHEST or EMatrixTile.GOLD_CHEST:
                // Claim records the chest as paid and throws if it may not be, so Grant runs only
                // for a valid first claim.
                response.giftPack = player.Grant(Claim(run, index));
                response.listClaimedReward = run.Matrix.listClaimedReward;
                break;
            case EMatrixTile.GATE_OPENED:
                EnterGate(run, player.Blocks.Matrix, response);
                break;
            case EMatrixTile.TREE_OF_LIFE:
                // Tree runs before the tile is emptied: a refused choice throws here and leaves
                // the tree standing.
                response.customData = Tree(player, run.Matrix, request.customData);
                run.Empty(index);
                break;
            case EMatrixTile.SUPPORT_HERO:
                Recruit(player, run, index, request.customData);
                break;
            case EMatrixTile.RUNE:
                response.newRuneId = ChooseRune(run, index, request.customData);
                break;
            case var item when item.IsItemTile():
                response.slotToAddItem = TakeItem(player, run, index, item, ItemData(request.customData));
                break;
            default:
                throw new Refusal(PARAM_INVALID);
        }
        // Read after the switch, so that the progress sent back includes what this tile has just
        // changed.
        response.stageProgression = new() { [run.Row.stage] = run.Matrix.GetStageProgression(run.Row) };
        return response;
    }

    /// <summary>
    /// Spends an item from the bag, or fires the cannon. The custom data is needed for every item,
    /// even a potion, and must say USE.
    /// </summary>
    static MatrixUseItemResponse UseItem(Player player, MatrixUseItemRequest request)
    {
        var run = MatrixRun.Of(player);
        var data = ItemData(request.customData);
        Refuse.Unless(data.useType == TileItemUseType.USE, MATRIX_CUSTOM_DATA_INVALID);
        var bag = run.Matrix.listItemsCollected ??= [];
        // The cannon branches off before the bag lookup because its bullet may lie on the floor,
        // with no bag slot to find.
        if (data.isCannon)
            return FireCannon(player, run, request, data);

        Refuse.Unless(bag.TryGetValue(request.itemIdx, out var item), MATRIX_TILE_ITEM_NOT_FOUND);
        // The effect is applied before the item leaves the bag, so a wrong target costs the player
        // nothing.
        ApplyItem(player, run, item, data.listTargets);
        bag.Remove(request.itemIdx);
        return new(request)
        {
            itemIndexToRemove = request.itemIdx,
            eTile = item,
            itemIndexCombined = -1,
        };
    }

    /// <summary>
    /// Saves what the tiles did on the client: countdowns, the wounds of enemies and the party's. Enemies and heroes
    /// the server holds dead stay dead, no hero leaves healthier than it stood, and tiles it did not place are ignored.
    /// </summary>
    static MatrixUpdateTileInfoResponse UpdateTileInfo(Player player, MatrixUpdateTileInfoRequest request)
    {
        var run = MatrixRun.Of(player);
        foreach (var (index, reported) in request.tileInfo ?? [])
        {
            if (run.InfoAt(index) is { } stored && reported is not null)
                Merge(stored, reported);
        }
        var matrix = run.Matrix;
        // The lower of the two values wins, so a report can only take health away: with 0.6
        // stored, a report of 0.8 leaves 0.6 and one of 0.4 gives 0.4.
        matrix.hpStatus = Math.Clamp(Math.Min(matrix.hpStatus, request.hpStatus), 0, 1);
        foreach (var hero in matrix.listHeroes ?? [])
        {
            // A dictionary lookup throws on a null key, hence the empty string for a hero without
            // an instance id.
            if (request.listHeroesSetupHP?.TryGetValue(hero.instanceId ?? "", out var health) == true)
                hero.hpPercent = Math.Min(hero.hpPercent, Math.Clamp(health, 0, 1));
            // Death is judged after the health is merged, so a report of zero health kills even if
            // the hero is not in listHeroesDied. An idx of -1 takes the hero out of the line-up.
            if (hero.status == HeroStatus.ALIVE && (hero.hpPercent <= 0 || Died(request, hero.instanceId)))
                (hero.status, hero.hpPercent, hero.idx) = (HeroStatus.DIED, 0, -1);
        }
        if (matrix.hpStatus <= 0)
            FellTheRest(player, matrix);

        // Checked after the merge above, which has already removed the enemies reported dead; the
        // claim that the tile fell counts only if the stored record does not show enemies still
        // standing.
        var fallen = request.tileEnemyDied;
        if (run.Contains(fallen) && run.KindAt(fallen).IsEnemyTile() && run.InfoAt(fallen)?.IsAllEnemiesDied() != false)
            run.Defeat(fallen);
        return new(request);
    }

    static bool Died(MatrixUpdateTileInfoRequest request, string? instanceId) =>
        instanceId is not null && request.listHeroesDied?.Contains(instanceId) == true;

    /// <summary>
    /// With the party's health gone, every hero of the player's own, and every one rented from a friend, who had not
    /// joined yet is lost too.
    /// </summary>
    static void FellTheRest(Player player, MatrixMode matrix)
    {
        // The lost heroes are written into the roster as dead, because SaveTeam refuses a hero
        // only when the roster knows it as DIED; one that is missing would join at full health.
        var roster = matrix.listHeroes ??= [];
        var owned = player.Inventory.OfClass(PFConstants.CLASS_HERO).Select(hero => (hero.ItemInstanceId, hero.ItemId));
        var rented = player.Blocks.Friend.rentMercenaries.Slots.Select(slot =>
            (ItemInstanceId: slot.GetInstanceId(), ItemId: slot.heroItemId ?? "")
        );
        foreach (var hero in owned.Concat(rented))
        {
            // Heroes already in the run keep their entry and status, and an id that is both owned
            // and rented is added once.
            if (roster.Exists(known => known.instanceId == hero.ItemInstanceId))
                continue;
            if (ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
                continue;
            roster.Add(
                new()
                {
                    id = row.id,
                    idx = -1,
                    instanceId = hero.ItemInstanceId,
                    status = HeroStatus.DIED,
                }
            );
        }
    }

    /// <summary>
    /// Copies a client report into the stored tile. The loop walks the stored enemies, so an enemy
    /// that only the report names is never added.
    /// </summary>
    static void Merge(MatrixTileInfo stored, MatrixTileInfo reported)
    {
        stored.countdownProgress = Math.Clamp(reported.countdownProgress, 0, 9);
        foreach (var enemy in stored.listEnemies ?? [])
        {
            if (enemy.status != HeroStatus.ALIVE)
                continue;
            // Enemies are matched by instance id, and a null list reads as an empty one: no match
            // means the enemy has died.
            var report = reported.listEnemies?.Find(entry => entry.instanceId == enemy.instanceId);
            if (report is null)
            {
                // The client drops an enemy from its list when tiles kill it.
                (enemy.status, enemy.hpPercent, enemy.idx) = (HeroStatus.DIED, 0, -1);
                continue;
            }
            enemy.hpPercent = Math.Clamp(report.hpPercent, 0, 1);
            enemy.damageBoostPercent = Math.Clamp(report.damageBoostPercent, 0, 10);
            if (report.status == HeroStatus.DIED || enemy.hpPercent <= 0)
                (enemy.status, enemy.hpPercent, enemy.idx) = (HeroStatus.DIED, 0, -1);
        }
        // Done after the loop because removing entries inside the foreach would break its
        // enumeration.
        stored.listEnemies?.RemoveAll(enemy => enemy.status == HeroStatus.DIED);
    }

    /// <summary>
    /// Takes a chest's reward once per stage, floor and tile. The claims are kept apart from the
    /// floors that Init and Finish empty, so replaying a stage does not make a chest payable again.
    /// </summary>
    static GiftPack Claim(MatrixRun run, int index)
    {
        var claims = run.Matrix.listClaimedReward ??= [];
        var claim = claims.Find(entry => entry.stage == run.Row.stage && entry.floor == run.Number);
        Refuse.If(claim?.listIndexClaimed?.Contains(index) == true, MATRIX_CLAIMED_CHEST_ALREADY);
        var pack = run.Row.GetTileInfoByFloorIndex(run.Number, index)?.GetGiftPack();
        Refuse.If(pack is null, MATRIX_CHEST_NULL_REWARD);
        // The entry is created only after both refusals, so a failed claim leaves no empty entry
        // behind.
        if (claim is null)
            claims.Add(claim = new() { stage = run.Row.stage, floor = run.Number });
        (claim.listIndexClaimed ??= []).Add(index);
        run.Empty(index);

        // Must follow the Add above, or the last chest of the floor would not be counted. On a
        // chest floor that chest opens the gate; on the final floor, which has no gate to open
        // here, it completes the stage's progress.
        if (run.Matrix.IsClaimedAllChestCurrentFloor(run.Row))
        {
            if (run.Row.GetFloorType(run.Number) == MatrixFloorType.CHEST && !run.IsFinalFloor)
                run.Floor.OpenGate();
            if (run.IsFinalFloor)
                run.Progress(1);
        }
        return pack!;
    }

    /// <summary>
    /// Moves the run one floor up. On the final floor there is nowhere to go: progress becomes 1,
    /// and the answer repeats the current floor without floor data.
    /// </summary>
    static void EnterGate(MatrixRun run, KeyMatrix keys, MatrixInteractTileResponse response)
    {
        var passed = run.Number + 1;
        run.Progress(run.IsFinalFloor ? 1 : run.FloorsShare(passed));
        if (run.IsFinalFloor)
        {
            response.nextFloor = run.Number;
            return;
        }
        // The order matters: the floor number is set first, then the floor is created, and only
        // then are runes laid, because Lay works on the current floor and does nothing if there is
        // none.
        run.Matrix.currentStageFloor.floor = passed;
        keys.InitMatrixFloor(run.Row, null);
        MatrixRuneOffers.Lay(run.Matrix, run.Row, Dice.Source);
        response.nextFloor = passed;
        response.nextFloorData = run.Matrix.GetCurrentMatrixFloor();
    }

    /// <summary>The tree's three gifts: the first fallen hero back at full health, half the party's health, or mana.</summary>
    static string? Tree(Player player, MatrixMode matrix, string? choice)
    {
        var heroes = matrix.listHeroes ?? [];
        switch (Choice(choice))
        {
            case 0:
                // Find takes the first fallen hero in roster order. It returns with idx -1, so it
                // must be placed in the team again before it fights.
                var fallen = heroes.Find(hero => hero.status == HeroStatus.DIED);
                Refuse.If(fallen is null, MATRIX_TREE_OF_LIFE_PARAM_INVALID);
                (fallen!.status, fallen.hpPercent, fallen.idx) = (HeroStatus.ALIVE, 1, -1);
                return fallen.instanceId;
            case 1:
                HealLater(player, new() { health = TreeHeal });
                return null;
            case 2:
                HealLater(player, new() { mana = TreeMana });
                return null;
            default:
                throw new Refusal(MATRIX_TREE_OF_LIFE_PARAM_INVALID);
        }
    }

    /// <summary>
    /// Queues a heal instead of applying it; the stored health and mana stay as they were until
    /// TakeHeals runs.
    /// </summary>
    static void HealLater(Player player, MatrixHeal heal) => player.Private.Get<MatrixPrivate>().heals.Add(heal);

    /// <summary>The heals granted since the last step, as the client has already done them on its copy.</summary>
    public static void TakeHeals(Player player, MatrixMode matrix)
    {
        var heals = player.Private.Get<MatrixPrivate>().heals;
        foreach (var heal in heals)
        {
            // A heal carries either mana or health: if mana is set, the health part is not read.
            if (heal.mana != 0)
                Mana(matrix, heal.mana);
            else
                Heal(matrix, heal.health);
        }
        // Emptied so that no heal is applied twice.
        heals.Clear();
    }

    /// <summary>
    /// Raises the party's health and that of each living hero by the same fraction, capped at 1:
    /// 0.3 with the tree's 0.5 gives 0.8, while 0.7 gives 1.
    /// </summary>
    static void Heal(MatrixMode matrix, float amount)
    {
        matrix.hpStatus = Math.Clamp(matrix.hpStatus + amount, 0, 1);
        foreach (var hero in (matrix.listHeroes ?? []).Where(hero => hero.status == HeroStatus.ALIVE))
        {
            // Healing never raises the fallen: a standing hero with no health left falls.
            if (hero.hpPercent <= 0)
                (hero.status, hero.hpPercent, hero.idx) = (HeroStatus.DIED, 0, -1);
            else
                hero.hpPercent = Math.Clamp(hero.hpPercent + amount, 0, 1);
        }
    }

    static void Mana(MatrixMode matrix, int points)
    {
        matrix.manaStatus = Math.Clamp(matrix.manaStatus + points, 0, MostMana);
        foreach (var hero in (matrix.listHeroes ?? []).Where(hero => hero.status == HeroStatus.ALIVE))
            hero.mana = Math.Clamp(hero.mana + points, 0, MostMana);
    }

    /// <summary>A hero of the tile joins, at the level of the player's own five strongest, whatever the client says.</summary>
    static void Recruit(Player player, MatrixRun run, int index, string? customData)
    {
        // The offers in the floor's own record take precedence; the stage table is used only when
        // the record has none.
        var offers =
            run.InfoAt(index)?.listHeroSupport ?? run.Row.GetTileInfoByFloorIndex(run.Number, index)?.listHeroSupport;
        Refuse.If(offers is not [_, ..], MATRIX_HERO_SUPPORT_NOT_FOUND);
        // Only the part before the first semicolon is the pick, so "2;x" chooses the third offer.
        // Missing or unreadable text becomes -1 and is refused below.
        var pick = Choice(customData?.Split(';')[0]);
        Refuse.Unless(pick >= 0 && pick < offers!.Count, MATRIX_HERO_SUPPORT_INDEX_INVALID);
        var strongest = GameShareUtils.GetHeroesHighestLevel(
            player.Inventory.ForFormulas(),
            ConfigTables.configHero,
            5,
            out _
        );
        // Average throws on an empty list, so a player without heroes gets level 1. The cast drops
        // the fraction: levels 10, 10, 9, 9, 9 average 9.4 and give 9.
        var level = strongest.Count == 0 ? 1 : Math.Clamp((int)strongest.Average(PFHero.GetLevel), 1, 500);
        var offer = offers[pick];
        // The id is built from the tile and the offer, such as sp_index_12_7 for hero 7 on tile
        // 12. HelperOf and Finish recognise helpers by this prefix, so changing it here alone
        // would leave them in the roster after the stage.
        var instanceId = $"{SupportPrefix}index_{index}_{offer.id}";
        Refuse.If(run.Matrix.listHeroes?.Exists(hero => hero.instanceId == instanceId) == true, PARAM_INVALID);
        (run.Matrix.listHeroes ??= []).Add(
            new()
            {
                id = offer.id,
                idx = -1,
                instanceId = instanceId,
                level = level,
                tier = offer.tier,
                division = offer.division,
                hpPercent = 1,
                status = HeroStatus.ALIVE,
            }
        );
        run.Empty(index);
    }

    /// <summary>
    /// Takes one of the runes that MatrixRuneOffers.Lay stored on the tile, and returns its id. The
    /// local list stays usable after the record's reference is set to null, which is why the last
    /// line can still read it.
    /// </summary>
    static int ChooseRune(MatrixRun run, int index, string? customData)
    {
        var offers = run.InfoAt(index)?.listRunesId;
        Refuse.If(offers is not [_, ..], MATRIX_RUNES_NOT_FOUND);
        var pick = Choice(customData);
        Refuse.Unless(pick >= 0 && pick < offers!.Count, MATRIX_RUNES_INDEX_INVALID);
        (run.Matrix.listRunes ??= []).Add(new() { id = offers[pick], currentStack = 1 });
        run.InfoAt(index)!.listRunesId = null;
        run.Empty(index);
        return offers[pick];
    }

    /// <summary>An item on the floor goes into the bag, or is used where it lies.</summary>
    static int TakeItem(Player player, MatrixRun run, int index, EMatrixTile item, TileItemCustomData data)
    {
        if (data.useType == TileItemUseType.COLLECT)
        {
            var bag = run.Matrix.listItemsCollected ??= [];
            // Picks the lowest free slot, so gaps are filled first: with slots 0 and 2 in use the
            // item goes to 1. A full bag gives -1.
            var slot = Enumerable.Range(0, BagSlots).FirstOrDefault(free => !bag.ContainsKey(free), -1);
            Refuse.If(slot < 0, MATRIX_TILE_ITEM_MAX_COLLECT);
            bag[slot] = item;
            run.Empty(index);
            return slot;
        }
        Refuse.Unless(data.useType == TileItemUseType.USE, MATRIX_CUSTOM_DATA_INVALID);
        ApplyItem(player, run, item, data.listTargets);
        run.Empty(index);
        return -1;
    }

    /// <summary>Checks an item's target, and does the part of its effect that the server keeps: frost and healing.</summary>
    static void ApplyItem(Player player, MatrixRun run, EMatrixTile item, List<int>? targets)
    {
        switch (item)
        {
            case EMatrixTile.LIFE_POTION:
                HealLater(player, new() { health = PotionHeal });
                return;
            // These need exactly one target, an enemy tile with someone still standing. Only the
            // freezing spell is recorded here; wounds dealt by the others reach the server through
            // UpdateTileInfo.
            case EMatrixTile.FREEZING_SPELL or EMatrixTile.SMALL_BOMB or EMatrixTile.BULLET or EMatrixTile.BOOMERANG:
                Refuse.Unless(targets is [_], MATRIX_TILE_ITEM_PARAM_EMPTY);
                var target = targets[0];
                Refuse.Unless(run.Contains(target), MATRIX_TILE_ITEM_TARGET_NOT_FOUND);
                // Comparing with false also refuses a tile without a record, so the record is
                // known to exist when the spell marks it.
                Refuse.Unless(
                    run.KindAt(target).IsEnemyTile() && run.InfoAt(target)?.IsAllEnemiesDied() == false,
                    MATRIX_TILE_ITEM_WRONG_TARGET
                );
                if (item == EMatrixTile.FREEZING_SPELL)
                    run.InfoAt(target)!.beDisabledAbility = true;
                return;
            default:
                throw new Refusal(MATRIX_NOT_ITEM_TYPE);
        }
    }

    /// <summary>
    /// A bullet from the bag or the floor loads the cannon, which fires along one side to the edge; the hidden tiles
    /// on that line may then be turned over from afar, once each.
    /// </summary>
    static MatrixUseItemResponse FireCannon(
        Player player,
        MatrixRun run,
        MatrixUseItemRequest request,
        TileItemCustomData data
    )
    {
        var cannon = GameMatrixBoardHelper
            .Cells(run.Grid)
            .LastOrDefault(cell => run.Grid[cell.x, cell.y] == EMatrixTile.CANNON, GameMatrixBoardHelper.NotFound);
        Refuse.If(
            (cannon.x, cannon.y) == (GameMatrixBoardHelper.NotFound.x, GameMatrixBoardHelper.NotFound.y),
            MATRIX_CANNON_NOT_FOUND
        );
        // Refuses a missing list, several targets and any side outside 0 to 3, which is what lets
        // the switch below treat its last arm as side 3.
        Refuse.Unless(data.listTargets is [>= 0 and <= 3], MATRIX_CUSTOM_DATA_INVALID);
        // A cell's x is its row and y its column, and tiles are numbered row by row: with 5
        // columns, cell (2, 3) is tile 13.
        Refuse.Unless(run.InReach(cannon.x * run.Columns + cannon.y), PARAM_INVALID);

        var bag = run.Matrix.listItemsCollected ??= [];
        MatrixUseItemResponse response = new(request) { eTile = EMatrixTile.CANNON, itemIndexToRemove = -1 };
        var combined = data.indexItemCombined;
        // GetValueOrDefault gives the enum's default value for a missing slot, so ContainsKey
        // confirms that the bullet is really there. A bullet in the bag is used before one on the
        // floor is considered.
        if (bag.GetValueOrDefault(request.itemIdx) == EMatrixTile.BULLET && bag.ContainsKey(request.itemIdx))
        {
            bag.Remove(request.itemIdx);
            (response.itemIndexToRemove, response.itemIndexCombined) = (request.itemIdx, -1);
        }
        else
        {
            Refuse.Unless(
                run.Contains(combined) && run.KindAt(combined) == EMatrixTile.BULLET,
                MATRIX_BULLET_NOT_FOUND
            );
            Refuse.Unless(run.InReach(combined), MATRIX_CANNON_BULLET_COMBINE_FAILED);
            run.Empty(combined);
            response.itemIndexCombined = combined;
        }

        // Cleared after the last refusal, so a failed shot keeps the earlier line and a new shot
        // replaces it.
        var line = player.Private.Get<MatrixPrivate>().cannonLine;
        line.Clear();
        // Side 0 runs towards row 0, 1 towards higher columns, 2 towards higher rows and 3 towards
        // column 0.
        var step = data.listTargets[0] switch
        {
            0 => new Vector2Int(-1, 0),
            1 => new Vector2Int(0, 1),
            2 => new Vector2Int(1, 0),
            _ => new Vector2Int(0, -1),
        };
        var (rows, columns) = (run.Grid.GetLength(0), run.Columns);
        // Starts beside the cannon and walks to the edge. From (2, 1) on a board of 4 rows and 5
        // columns, side 1 visits tiles 12, 13 and 14, then stops at column 5.
        for (
            var cell = Next(cannon, step);
            !GameMatrixBoardHelper.IsOutOfBoard(cell.x, cell.y, rows, columns);
            cell = Next(cell, step)
        )
        {
            // Open tiles are skipped but do not stop the shot, so hidden tiles behind them are
            // still added.
            if (run.Grid[cell.x, cell.y] is EMatrixTile.UNKNOWN or EMatrixTile.BLOCKED)
                line.Add(cell.x * columns + cell.y);
        }
        return response;
    }

    static Vector2Int Next(Vector2Int cell, Vector2Int step) => new(cell.x + step.x, cell.y + step.y);

    /// <summary>
    /// Empty text, unreadable text and text that reads as null all end in the same refusal, so
    /// callers always get data.
    /// </summary>
    static TileItemCustomData ItemData(string? customData) =>
        (customData is { Length: > 0 } ? SafeRead(customData) : null) ?? throw new Refusal(MATRIX_CUSTOM_DATA_INVALID);

    static TileItemCustomData? SafeRead(string text)
    {
        try
        {
            return Json.Read<TileItemCustomData>(text);
        }
        catch (Exception error) when (error is Newtonsoft.Json.JsonException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads a pick without throwing: null, text that is no number and numbers too large for an int
    /// give -1. A negative number is returned as written, so callers must check the lower bound as
    /// well as the upper.
    /// </summary>
    static int Choice(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var choice) ? choice : -1;
}
