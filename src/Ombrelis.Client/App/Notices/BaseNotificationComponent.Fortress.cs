/*
 * Holds the rules for the fortress, its buildings and the heroes. CheckNotiFortress gathers the
 * building rules, so an override of a virtual one changes the fortress dot as well. Costs and
 * unlocks are compared here, while the finer rules are left to UINotificationManager and the
 * feature managers. Several methods share a name with one in UINotificationManager and have to
 * call it with the class name in front.
 */
using static Ombrelis.App.UINotificationManager;

namespace Ombrelis.App;

public partial class BaseNotificationComponent
{
    /// <summary>
    /// Held bait lights the pet dot from 100 on; 99 leaves it to the ad check.
    /// </summary>
    const int BaitsPerSummon = 100;
    const int OrePerRune = 300;
    /// <summary>
    /// From this level of the tree on, the class branches are checked as well.
    /// </summary>
    const int TreeLevelForBranches = 15;

    /// <summary>
    /// EClass.None is left out because CheckElderTree asks about it separately. A class missing
    /// from this list would get no dot for its branch.
    /// </summary>
    static readonly EClass[] branches =
    [
        EClass.Assassin,
        EClass.Ranger,
        EClass.Knight,
        EClass.Warrior,
        EClass.Mage,
        EClass.Supporter,
    ];

    protected virtual bool CheckNotiFortress() =>
        CheckNotiStore()
        || CheckNotiTavern()
        || CheckNotiUnionBlessing()
        || CheckAscend()
        || CheckHallOfFame()
        || CheckNotiLibrary()
        || CheckNotiGiftOfTime()
        || CheckNotiRuneGachaStore();

    /// <summary>
    /// No store news by default. A cell that overrides this feeds the fortress dot too.
    /// </summary>
    protected virtual bool CheckNotiStore() => false;

    static bool CheckNotiGiftOfTime() => CheckEventGiftOfTime();

    protected virtual bool CheckNotiUnionBlessing() => CheckOpenSlotBlessing();

    /// <summary>
    /// The class name is needed: the bare name would mean this very method, which would then call
    /// itself without end.
    /// </summary>
    protected virtual bool CheckAscend() => UINotificationManager.CheckAscend();

    /// <summary>
    /// Scrolls count only once their kind of summon is unlocked; common and special ones hang on
    /// the Store feature. While PFDataManager.notices is null, neither the wishlist nor the gift of
    /// time can light the dot from here.
    /// </summary>
    protected virtual bool CheckNotiTavern() =>
        player.HasUnlocked(GameFeature.Store) && (Inventory.NumCommonScroll > 0 || Inventory.NumSpecialScroll > 0)
        || player.HasUnlocked(GameFeature.GrandSummon) && Inventory.NumGrandScroll > 0
        || player.HasUnlocked(GameFeature.AwakenSummon) && Inventory.NumAwakenScroll > 0
        || PFDataManager.notices is { tickSummonWishlist: <= 0 }
        || PFDataManager.notices is not null && CheckNotiGiftOfTime()
        || CheckNotiAds(AdsPlacement.Summon_Common)
        || CheckNotiAds(AdsPlacement.Summon_Special)
        || CheckNotiAds(AdsPlacement.Friend_Summon)
        || player.HasUnlocked(GameFeature.GrandSummon) && CheckNotiAds(AdsPlacement.Grand_Summon);

    protected virtual bool CheckHallOfFame() =>
        player.HasUnlocked(GameFeature.HallOfFame) && Enum.GetValues<HallOfFameRewardType>().Any(HasHallOfFameReward);

    protected virtual bool CheckNotiLibrary() =>
        player.HasUnlocked(GameFeature.Library) && (CheckElderTree() || CheckNoticeHeroUnion());

    protected virtual bool CheckNoticeHeroUnion() => CheckHeroUnion();

    protected virtual bool CheckElderTree()
    {
        var tree = Data.KeyElderTree;
        // The call with EClass.None comes first and has no level condition. At tree level 14 the
        // branches are not looked at; from 15 on, one of them is enough.
        return UINotificationManager.CheckElderTree(EClass.None, tree.levelTree)
            || tree.levelTree >= TreeLevelForBranches
                && branches.Any(branch => UINotificationManager.CheckElderTree(branch, tree.GetLevelByClass(branch)));
    }

    protected virtual bool CheckNotiHeroesTab() => CheckNotiHeroes();

    /// <summary>
    /// Heroes without a config row are passed over. An unread story counts only above Common
    /// rarity, so a common hero can light the dot through its engraving alone.
    /// </summary>
    protected virtual bool CheckNotiHeroes() =>
        Inventory
            .GetListHeroesInstance()
            .Exists(hero =>
                MyInventory.RowOf(hero) is { } row
                && (
                    row.GetHeroRarity > ItemRarity.Common && !Data.KeyActivity.heroStory.HasReadHero(row.id)
                    || EngraveManager.IsCanUpgradeEngraveHero(hero.ItemInstanceId, row)
                )
            );

    static bool CheckNotiPet() =>
        player.HasUnlocked(GameFeature.Pet)
        && (Inventory.NumItemBait >= BaitsPerSummon || CheckNotiAds(AdsPlacement.Summon_Pet));

    /// <summary>
    /// The pattern covers a null list as well as an empty one, and then the ore, from 300 on, or an
    /// ad decides.
    /// </summary>
    static bool CheckNotiRuneGachaStore() =>
        RuneSkillManager.GetListHeroCanUpgrade() is { Count: > 0 }
        || Inventory.NumItemObsidianOre >= OrePerRune
        || CheckNotiAds(AdsPlacement.Rune);

    /// <summary>
    /// The player's entry is looked up under a key made from the board and the home server. With no
    /// entry there is no reward; otherwise its value is checked against the board's milestones and
    /// those already claimed.
    /// </summary>
    static bool HasHallOfFameReward(HallOfFameRewardType board) =>
        PFDataManager.HallOfFameData.GetValueOrDefault(
            HallOfFameReward.GetStatisticsKeyByType(board, ServerAPINetwork.HomeServer)
        )
            is { } top
        && CheckCanClaimHallOfFame(
            GameConfigManager.configHallOfFameReward.Milestones(board),
            Data.KeyReward.HallOfFameReward.GetListRewardClaimByType(board),
            top.StatValue,
            isCampaign: board == HallOfFameRewardType.Campaign
        );
}
