/*
 * Pays out quests and point chests in two request handlers that share one pattern: find the line,
 * refuse what is not due, record the claim, then pay. Claim either adds points to a line or grants
 * goods, and the points it gathers are what OpenChest later measures against a chest's need. Both
 * ask IsOpen, which only restricts the boot camp. ContentsOf and Goods merely build packs, so a
 * caller must pass them to player.Grant before the player owns anything.
 */
namespace Ombrelis.Server.Features;

/// <summary>Claiming a finished quest, and opening the chests that quest points reach.</summary>
[Handlers]
static class QuestRewards
{
    public const string DailyPoints = "DAILY_AP";
    public const string WeeklyPoints = "WEEKLY_AP";
    public const string BootCampPoints = "BOOTCAMP_AP";
    const string ArenaTicket = "ARENA_TICKET";

    static QuestClaimRewardResponse Claim(Player player, QuestClaimRewardRequest request)
    {
        var lineName = request.lineName!;
        var line = QuestBook.LineOf(player, lineName) ?? throw new Refusal(PARAM_INVALID);
        var quest = line.GetQuest(request.questId) ?? throw new Refusal(PARAM_INVALID);
        var row = ConfigTables.ConfigQuest.GetConfigById(quest.Id) ?? throw new Refusal(CONFIG_NOT_EXIST);
        // All refusals come before the first change below, so a refused claim leaves the quest,
        // the points and the player's goods as they were.
        Refuse.If(quest.IsClaimed, ALREADY_CLAIMED_REWARD);
        Refuse.If(row.isDisable == 1 || player.Stage < row.StageRequire, LOCK_FEATURE);
        Refuse.Unless(IsOpen(player, lineName), LOCK_FEATURE);
        Refuse.If(quest.Done < row.need, PARAM_INVALID);

        quest.IsClaimed = true;
        // Daily and weekly quests pay points alone: Gain has already put them on the line, and the
        // pack only reports them, which is why it skips player.Grant. Quests of other lines pay
        // goods, which must be granted.
        var reward = lineName switch
        {
            QuestLineName.DAILY => Points(line, DailyPoints, row.gainActivityPoint),
            QuestLineName.WEEKLY => Points(line, WeeklyPoints, row.gainActivityPoint),
            _ => player.Grant(Goods(row)),
        };
        // Boot-camp quests pay points on top of their goods, and these gather on the chest line
        // shared by all the days, not on the day's own line.
        if (QuestBook.IsBootCamp(lineName) && player.Blocks.Activity.bootcampchest is { } chests)
            reward.IncPrimitiveInt(BootCampPoints, Gain(chests, row.gainActivityPoint));
        // Comes last because Follow puts the next quest in the claimed one's place in the list;
        // the claimed quest is then gone from the line.
        if (lineName == QuestLineName.PROGRESS && row.next > 0)
            QuestProgress.Follow(player, line, quest, row.next);
        return new(request) { reward = reward };
    }

    static QuestOpenChestResponse OpenChest(Player player, QuestOpenChestRequest request)
    {
        var line = QuestBook.LineOf(player, request.lineName) ?? throw new Refusal(PARAM_INVALID);
        // The chest list depends on the player's stage, and chestIndex counts within that list. A
        // negative index or one past the end gives null and is refused.
        var chests = ConfigTables.ConfigQuestChest.GetChestsByCampaignStage(request.lineName!, player.Stage);
        var chest = chests?.ElementAtOrDefault(request.chestIndex) ?? throw new Refusal(PARAM_INVALID);
        Refuse.If(line.IsOpenedChess(request.chestIndex), ALREADY_CLAIMED_REWARD);
        Refuse.Unless(IsOpen(player, request.lineName!), LOCK_FEATURE);
        Refuse.If(line.myQuestPoint < chest.needQuestPoint, PARAM_INVALID);
        line.SetOpenedChess(request.chestIndex);
        var reward = ContentsOf(chest);
        // Event drops join the pack before it is granted, so they are paid and shown together with
        // the chest's own contents.
        if (request.lineName == QuestLineName.DAILY)
            EventDrops.AddTo(player, reward, chest);
        return new(request) { reward = player.Grant(reward) };
    }

    /// <summary>
    /// A boot-camp day opens one day after the one before it, the first at the camp's start, and all close when the
    /// camp breaks up; every other line is always open.
    /// </summary>
    static bool IsOpen(Player player, string lineName)
    {
        if (lineName != QuestLineName.BOOT_CAMP_CHEST && !QuestBook.IsBootCamp(lineName))
            return true;
        if (player.Blocks.Activity.bootCampInfo is not { } camp)
            return false;
        var now = UtcTime.Now;
        if (now >= camp.expiredBootCampAt)
            return false;
        if (lineName == QuestLineName.BOOT_CAMP_CHEST)
            return true;
        // Takes the day from the last character of the line's name, so a name ending in 3 gives
        // '3' - '0' = 3. This holds only while boot-camp names end in a single digit.
        var day = lineName[^1] - '0';
        // The end minus BootCampDays is the camp's start. Day 1 adds 1 - 1 - 7 = -7 days, the
        // start itself; day 3 adds -5, two days after the start. The comparison is strict, so a
        // day is still closed at that exact instant.
        return now > camp.expiredBootCampAt.AddDays(day - 1 - QuestLines.BootCampDays);
    }

    public static GiftPack ContentsOf(ConfigQuestChestRecord chest)
    {
        GiftPack contents = new();
        contents.IncGem(chest.gem);
        contents.IncGold(chest.gold);
        contents.IncHeroEssence(chest.heroEssence);
        foreach (var (itemId, quantity) in chest.ListedItems())
            contents.AddItem(itemId, quantity);
        return contents;
    }

    /// <summary>What a quest of a line without points pays.</summary>
    public static GiftPack Goods(ConfigQuestRecord row)
    {
        GiftPack goods = new();
        goods.IncGem(row.gainGem);
        goods.IncGold(row.gainGold);
        goods.IncHeroExp(row.gainHeroEXP);
        goods.IncHeroEssence(row.gainHeroEssence);
        goods.IncVipExp(row.gainVipPoint);
        goods.IncChallengerCoin(row.dungeonCoin);
        goods.IncBlessingEssence(row.blessingEssence);
        foreach (var (itemId, quantity) in row.Items)
            goods.AddItem(itemId, quantity);
        // The quest row shows its tickets among the rewards, so they are paid with them.
        if (row.gainArenaTicket > 0)
            goods.AddItem(ArenaTicket, row.gainArenaTicket);
        return goods;
    }

    static GiftPack Points(QuestLineModel line, string name, int points)
    {
        GiftPack shown = new();
        shown.IncPrimitiveInt(name, Gain(line, points));
        return shown;
    }

    /// <summary>
    /// Raises the line's total and hands the same number back, so callers can show the gain while
    /// booking it.
    /// </summary>
    static int Gain(QuestLineModel line, int points)
    {
        line.myQuestPoint += points;
        return points;
    }
}
