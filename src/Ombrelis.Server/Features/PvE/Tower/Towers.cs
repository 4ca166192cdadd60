/*
 * Runs a tower battle in two requests, with the server's own record of progress deciding the
 * floor. Begin checks access, writes the race and floor into the player's private TowerFight, and
 * answers with the fight to judge. Complete must follow it: it takes that record back, settles the
 * judged fight, and on a win advances the tower's statistic and grants the floor's rewards.
 * FloorOf reads the same statistic for both, while TodayOf supplies the daily count that Begin
 * checks and Complete raises.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The common tower and the seven race towers: one battle a floor, in order. A race tower opens on its weekdays and at
/// the weekend, and climbs at most ten floors a day. A completion names no floor, so the floor comes from the begin.
/// </summary>
[Handlers]
static class Towers
{
    /// <summary>
    /// Refuses before anything is stored: the TowerFight is written only once the race, unlocks,
    /// opening time, daily limit, team and floor have passed. The normal tower skips the race-only
    /// checks.
    /// </summary>
    [PacedBegin]
    static TowerBeginResponse Begin(Player player, TowerBeginRequest request)
    {
        var race = request.towerType;
        Refuse.Unless(race is TowerRace.Normal || TowerFloors.IsRace(race), TOWER_RACE_CONF_INVALID);
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.Tower, player.Stage, 0), LOCK_FEATURE);
        if (race != TowerRace.Normal)
        {
            Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.TowerRace, player.Stage, 0), LOCK_FEATURE);
            Refuse.Unless(GameFormula.CheckTimeTowerRace(race), TOWER_RACE_TIME_INVALID);
            // TodayOf first zeroes a count whose reset time has passed, so yesterday's floors
            // cannot use up today's limit.
            Refuse.If(TodayOf(player, race)!.IsLimited, TOWER_RACE_LIMIT_DAILY);
            Refuse.If(OtherRacesIn(player, race) > TowerFloors.OtherRacesAllowed, TOWER_RACE_CONF_INVALID);
        }
        var floor = FloorOf(player, race);
        // The client must name the floor the server holds as next, so it can neither skip ahead
        // nor replay a cleared floor.
        Refuse.Unless(request.towerLevel == floor, TOWER_LEVEL_INVALID);
        Refuse.If(TowerFloors.TableOf(race).GetConfigByLevel(floor) is null, CONF_TOWER_NOT_FOUND);
        // One record serves every tower, so beginning in another tower replaces a battle not yet
        // reported.
        var fight = player.Private.Get<TowerFight>();
        (fight.race, fight.floor) = (race, floor);
        var saved = FormationHandlers.TowerOf(player.Blocks.Formation, race);
        var team = DefendingTeams.TeamDataOf(player, saved.l ?? [], saved.petformation, saved.awakenSkillSelected);
        var attack = DefendingTeams.AsAttacker(player, team);
        return JudgedFights.Answer(
            player,
            new FightToJudge
            {
                mode = GameMode.TOWER,
                attack = attack,
                stage = floor,
                towerRace = race,
                stuckDays = UtcTime.FindDiffDays(player.Blocks.Activity.towerActivity.dtTimeReachStage, UtcTime.Now),
            }.WithMercenaries(player, saved.l),
            new TowerBeginResponse(request)
        );
    }

    /// <summary>
    /// The request supplies neither race nor floor; both come from the TowerFight. A loss returns
    /// the same floor and leaves the statistic and the daily count as they were.
    /// </summary>
    static TowerCompletedResponse Complete(Player player, TowerCompletedRequest request)
    {
        var fight = player.Private.Get<TowerFight>();
        Refuse.If(fight.floor == 0, BATTLE_SESSION_IS_NULL);
        var (race, floor) = (fight.race, fight.floor);
        // Zero marks the battle as taken, so a repeated completion is refused until another begin.
        fight.floor = 0;
        // Guards against progress having moved since the begin, which would otherwise pay for a
        // floor that is no longer next.
        Refuse.Unless(FloorOf(player, race) == floor, TOWER_END_INVALID);
        var row = TowerFloors.TableOf(race).GetConfigByLevel(floor) ?? throw new Refusal(CONF_TOWER_NOT_FOUND);
        var settled = JudgedFights.Close(
            player,
            GameMode.TOWER,
            BATTLE_SESSION_IS_NULL,
            request.result,
            request.sync,
            request.playerStatistics
        );
        if (!settled.Won)
            return new(request)
            {
                battleResult = BattleResult.LOSE,
                nextTower = floor,
                towerType = race,
            };

        if (race == TowerRace.Normal)
            FriendBattles.Keep(player, FriendBattles.Tower, floor, settled);
        // The statistic holds the next floor, not the last one cleared: winning floor 7 stores 8,
        // which FloorOf then returns.
        player.Statistics[TowerFloors.StatisticOf(race)] = floor + 1;
        if (TodayOf(player, race) is { } today)
            today.countFloorFinished++;
        return new(request)
        {
            battleResult = BattleResult.WIN,
            giftPack = player.Grant(RewardOf(row, race)),
            nextTower = floor + 1,
            towerType = race,
        };
    }

    /// <summary>
    /// The heroes of the race tower's saved team, owned or borrowed, that are not of the tower's race. A hero the
    /// player no longer has will not fight and is not counted.
    /// </summary>
    static int OtherRacesIn(Player player, TowerRace tower)
    {
        // Matches by name, so each race tower's TowerRace name must also exist in ERace; otherwise
        // Parse throws.
        var race = Enum.Parse<ERace>(tower.ToString());
        var borrowed = player.Blocks.Friend.rentMercenaries;
        // Borrowed heroes are looked up before owned ones. The race test is bitwise, so a hero of
        // several races passes if one of them is the tower's. With no saved team the count is 0.
        return FormationHandlers
                .TowerOf(player.Blocks.Formation, tower)
                .l?.Values.Select(instanceId =>
                    string.IsNullOrEmpty(instanceId)
                        ? null
                        : borrowed.FindMercenarySlotByInstanceId(instanceId)?.heroItemId
                            ?? player.Inventory.Find(instanceId)?.ItemId
                )
                .Select(ConfigTables.configHero.GetConfigRecordByCatalogId)
                .Count(row => row is not null && (row._Race & race) == 0)
            ?? 0;
    }

    /// <summary>The floor to play next; a tower never climbed stands at its first.</summary>
    public static int FloorOf(Player player, TowerRace race) =>
        Math.Max(player.Statistics[TowerFloors.StatisticOf(race)], 1);

    /// <summary>Today's count of a race tower, begun afresh after midnight.</summary>
    static TowerRaceMode? TodayOf(Player player, TowerRace race)
    {
        if (player.Blocks.GameMode.GetTowerRace(race) is not { } today)
            return null;
        // A count of 10 whose nextReset was last midnight becomes 0 here, with the next reset set
        // to tomorrow.
        if (today.nextReset <= UtcTime.Now)
            (today.countFloorFinished, today.nextReset) = (0, UtcTime.Tomorrow);
        return today;
    }

    /// <summary>
    /// Resets only towers with floors counted; a zero count keeps its old reset time until TodayOf
    /// next renews it.
    /// </summary>
    [On(Moment.NewDay)]
    static void NewDay(Player player)
    {
        foreach (var race in TowerFloors.Races)
            if (player.Blocks.GameMode.GetTowerRace(race) is { countFloorFinished: > 0 } today)
                (today.countFloorFinished, today.nextReset) = (0, UtcTime.Tomorrow);
    }

    /// <summary>
    /// Only builds the pack; nothing reaches the player until the caller grants it.
    /// </summary>
    public static GiftPack RewardOf(ConfigTowerRecord row, TowerRace race)
    {
        GiftPack pack = new();
        pack.IncGold(row.goldReward);
        pack.IncGem(row.gemReward);
        pack.IncHeroExp(row.heroExpReward);
        pack.IncAccountExp(row.playerExpReward);
        pack.IncHeroEssence(row.heroEssence);
        Add(pack, ItemRewardType.RARE_SHARD, row.rareSoulStone);
        Add(pack, ItemRewardType.EPIC_SHARD, row.epicSoulStone);
        Add(pack, ItemRewardType.ENHANCE_TOKEN, row.enhanceToken);
        // A rarity is skipped when its count is not positive or the tower has no hero card for it.
        foreach (
            var (rarity, count) in new[]
            {
                (ItemRarity.Rare, row.rareCard),
                (ItemRarity.Epic, row.epicCard),
                (ItemRarity.Legendary, row.legendaryCard),
            }
        )
            if (count > 0 && TowerFloors.HeroCardOf(race, rarity) is { } card)
                pack.AddItem(card.ToString(), count);
        // Each entry gives one unstacked item. Ids missing from the config, and types other than
        // gear and hero, add nothing.
        foreach (var (type, id) in row.GetListItemReward())
        {
            if (type == ItemRewardType.GEAR && ConfigTables.configGear.GetGearByID(id) is { } gear)
                pack.AddItemUnstack(gear.unstackCatalogId, 1);
            else if (type == ItemRewardType.HERO && ConfigTables.configHero.GetConfigRecordById(id) is { } hero)
                pack.AddItemUnstack(hero.catalogId, 1);
        }
        foreach (var item in row.CustomItemReward)
            pack.AddItem(item.itemId, item.quantity);
        return pack;
    }

    static void Add(GiftPack pack, ItemRewardType type, int count)
    {
        if (count > 0)
            pack.AddItem(type, count);
    }
}

/// <summary>The tower floor that the player has begun and not yet reported.</summary>
sealed class TowerFight
{
    public TowerRace race;
    /// <summary>
    /// Zero means no battle is waiting to be reported; real floors start at 1.
    /// </summary>
    public int floor;
}
