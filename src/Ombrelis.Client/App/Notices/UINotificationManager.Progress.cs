/*
 * Answers whether the player has something to claim, raise or look at, and holds the helpers that
 * the event and mode checks also lean on: Stamps, Player, HasPlayer and IsUnlocked. The checks
 * return a bool and leave the lighting to the dots. Those that start with HasPlayer or IsUnlocked
 * are false with no one signed in; others, such as CheckAscend, go straight to Player without that
 * test.
 */
namespace Ombrelis.App;

public sealed partial class UINotificationManager
{
    /// <summary>What the player has already looked at.</summary>
    public static PlayerNotice Stamps => PFDataManager.notices ??= new();

    static ClientDataPlayer Player => GameManager.PlayerMe;

    static bool HasPlayer => ServerAPINetwork.GetPlayerMe() is not null;

    public static bool CheckAscend() => Player.Inventory.HasAnyHeroCanAscend();

    public static bool CheckVipPack() => HasPlayer && Player.Statistic.VipLevel >= 1 && Stamps.tickVipPack < 1;

    /// <summary>
    /// Prices the slot after the ones already held: with 3 slots it asks for the cost of the 4th.
    /// </summary>
    public static bool CheckOpenSlotBlessing() =>
        IsUnlocked(GameFeature.Resonate)
        && Player.Data.KeyShop.shopResonate.slotData is { } slots
        && Player.Currency.BlessingEssence >= ConfigResonate.GetCostByBlessingEssence(slots.Count + 1);

    /// <summary>
    /// A row priced below 1 gem counts as free. If the current index has no row the pattern fails,
    /// and only a watchable ad can light the dot.
    /// </summary>
    public static bool CheckFastReward() =>
        IsUnlocked(GameFeature.FastReward)
        && (
            GameConfigManager.ConfigFastReward.GetConfigById(Player.Data.KeyReward.FastReward.CurrentIndex)
                is { gemPrice: < 1 }
            || CheckNotiAds(AdsPlacement.Fast_Reward)
        );

    public static bool CheckNotiAds(AdsPlacement placement) =>
        DVFirebaseAPI.ShowsAds
        && !Phone.Ads.IsCapped(placement.ToString())
        && Phone.Ads.IsVideoAvailable
        && Player.Data.KeyReward.AdsReward.IsUsedUp(placement) == false;

    /// <param name="isCampaign">The campaign's top value is the stage being fought, which is not yet won.</param>
    public static bool CheckCanClaimHallOfFame(
        List<(int milestone, int gemReward)> steps,
        List<int>? claimed,
        int topValue,
        bool isCampaign
    ) =>
        steps
            .Index()
            .Any(step =>
                claimed?.Contains(step.Index) != true
                && (isCampaign ? step.Item.milestone < topValue : step.Item.milestone <= topValue)
            );

    public static bool CheckElderTree(EClass heroClass, int level)
    {
        if (!IsUnlocked(GameFeature.ElderTree) || GameConfigManager.ConfigElderTreeLevel.IsMaxLevel(level))
            return false;
        // EClass.None stands for the shared tree, paid in Holy Droplets; a class tree is paid in
        // Twisted Essence. A level with no row makes the cost null, the comparison false and the
        // dot dark.
        return heroClass == EClass.None
            ? Player.Inventory.NumItemHolyDroplet
                >= GameConfigManager.ConfigElderTreeLevel.GetConfigByLevel(level)?.expRequired
            : Player.Inventory.NumItemTwistedEssence
                >= GameConfigManager.ConfigElderTreeClassLevel.GetConfigByLevel(level)?.expRequired;
    }

    public static bool IsContainsClaimableQuestReward(QuestLineModel? line, string lineName, int stage)
    {
        if (line is null)
            return false;
        if (line.quests.Exists(quest => IsClaimable(quest, stage)))
            return true;
        // Chests are matched by their place in the list, so its order must agree with what
        // IsOpenedChess expects. With 45 points, an unopened chest needing 40 counts and one
        // needing 60 does not. The "progress" line skips chests altogether.
        return lineName != "progress"
            && GameConfigManager.ConfigQuestChest.GetChestsByCampaignStage(lineName, stage) is { } chests
            && chests
                .Index()
                .Any(chest => chest.Item.needQuestPoint <= line.myQuestPoint && !line.IsOpenedChess(chest.Index));
    }

    /// <summary>
    /// One graded hero out of those required is enough, and a missing union list counts as none
    /// joined.
    /// </summary>
    public static bool CheckHeroUnion() =>
        HasPlayer
        && GameConfigManager.ConfigUnion.Records.Any(union =>
            Player.Data.KeyHeroUnion.listUnions?.Exists(joined => joined.idConfig == union.id) != true
            && union.ListHeroesRequired.Exists(OwnsGradedCopyOf)
        );

    public static bool CheckHeroGrowthPackFreeCanClaim() =>
        Player.Data.KeyShop.shopHeroGrowthPack.FreePackInfo.Keys.Any(HasFreeGrowthReward);

    /// <summary>One more code opens with each day played; with no one signed in there is nothing to claim.</summary>
    public static bool CheckNotiClaimRedemptionCode() =>
        HasPlayer
        && GameConfigManager
            .Instance.listRedemptionCode.Take(Player.PlayedDays + 1)
            .Except(Stamps.listRedemptionClaimed ??= [])
            .Any();

    /// <summary>
    /// HasPlayer comes first so that Player is not touched when no one is signed in.
    /// </summary>
    static bool IsUnlocked(GameFeature feature) => HasPlayer && Player.HasUnlocked(feature);

    /// <summary>
    /// A quest whose config row is gone, or whose line name contains "_unused", never counts,
    /// however much of it is done.
    /// </summary>
    static bool IsClaimable(Quest quest, int stage) =>
        !quest.IsClaimed
        && GameConfigManager.ConfigQuest.GetConfigById(quest.Id) is { } row
        && quest.Done >= row.need
        && stage >= row.StageRequire
        && !row.line.Contains("_unused", StringComparison.Ordinal);

    static bool OwnsGradedCopyOf(string catalogId) =>
        GameConfigManager.configHero.GetConfigRecordByCatalogId(catalogId) is not null
        && Player.Inventory.FindFromItemId(catalogId).Any(hero => MyInventory.GradeOf(hero) != (0, 0));

    /// <summary>
    /// Growth is measured on the one copy that FindFirst returns, and the offer must not have
    /// ended. HeroTier is the claim type asked for pets as well.
    /// </summary>
    static bool HasFreeGrowthReward(string catalogId) =>
        GameConfigManager.ConfigHeroGrowthPack.GetConfigByCatalogId(catalogId) is { } row
        && UtcTime.Now < row.dtEnd
        && Player.Inventory.FindFirst(catalogId) is { } owned
        && row.ListFreeReward.Exists(reward =>
            Player.Statistic.VipLevel >= reward.minVipRequired
            && HasGrownTo(reward, catalogId, owned)
            && !Player.Data.KeyShop.shopHeroGrowthPack.IsClaimedFreePack(catalogId, reward.id, GrowthPackType.HeroTier)
        );

    /// <summary>
    /// Tuples compare by t first and by d only on a tie: for a reward at (3, 1), a grade of (3, 0)
    /// fails while (3, 1) and (4, 0) pass. Pets go by total level, and an id with neither prefix is
    /// false.
    /// </summary>
    static bool HasGrownTo(PackageInfo reward, string catalogId, ItemInstance owned) =>
        catalogId.StartsWith("hero_", StringComparison.Ordinal)
            ? MyInventory.GradeOf(owned).CompareTo((reward.t, reward.d)) >= 0
            : catalogId.StartsWith("pet_", StringComparison.Ordinal) && PFPet.GetTotalLevel(owned) >= reward.levelPet;
}
