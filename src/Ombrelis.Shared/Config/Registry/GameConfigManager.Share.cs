/*
 * Declares slots for the game's bounty, campaign, clan, event, shop, tower, summon and other
 * tables, each a static property that holds one whole table. Both accessors go through Slot, which
 * returns the backing field by reference and, while settled is false, first waits on loadingBehind
 * for the table of that name. LoadAllConfigLocal or LoadBehind fills the slots from files, and
 * LoadConfigByTextAssets can later replace a table from a bundle. Slots that share a table type
 * are filled in turn while other types load in parallel, so the loader relies on
 * SlotAttribute.After where a table reads other slots as it rebuilds.
 */
namespace Ombrelis.Config;

public sealed partial class GameConfigManager
{
    /// <summary>
    /// The initializer writes the backing field directly, so it does not call Slot and cannot wait.
    /// A read before any load gets this newly built table rather than null. Static initializers run
    /// in the order they stand in within a file, so a table's constructor must not read a slot
    /// further down: it would get null.
    /// </summary>
    public static ConfigBounty configBounty
    {
        // The compiler fills in Slot's name argument with the property's name, here
        // "configBounty", because the call leaves it out. Await is given that name, so the
        // spelling of a property is part of how loading works. Once settled is true, the call only
        // checks that flag and returns the field.
        get => Slot(ref field);
        // Slot runs before the store, since C# evaluates the target of an assignment first. A
        // write during a load behind the launch therefore waits until this slot's own table is in
        // and then replaces it. Without the wait, the loaded table could be published later, over
        // the one just written.
        set => Slot(ref field) = value;
    } = new();
    public static ConfigBountyQuestName configBountyQuestName
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// A bundle asset whose name contains "ConfigCampaign" skips the queue, and
    /// LoadConfigByTextAssets loads it at once. "ConfigCampaignChapter" is not in
    /// listConfigImplicit, so Resolve looks for a table type of that name and takes the first slot
    /// of that type in listFieldInfos.
    /// </summary>
    public static ConfigCampaignChapter configCampaignChapter
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// Holds a second table of the same type as configCampaignChapter. LoadAllConfigLocal groups
    /// slots by table type, so these two are filled one after the other and not at the same time.
    /// </summary>
    public static ConfigCampaignChapter ConfigCampaignChapter_Hard
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigIdleReward ConfigIdleReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigFastReward ConfigFastReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigClanGift ConfigClanGift
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigClanRealmTwistedSigil ConfigClanRealmTwistedSigil
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// Three slots here hold a ConfigClanRealmCommonData, and only the property name tells them
    /// apart. A search by type would stop at whichever comes first in listFieldInfos, so code that
    /// needs one of them in particular must go by its property or slot name.
    /// </summary>
    public static ConfigClanRealmCommonData ConfigClanRealmLeaderboard
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigClanRealmCommonData ConfigClanRealmRewardCoin
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigClanRealmCommonData ConfigClanRealmRewardTwistedEssence
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigClanRealmLegendPoint ConfigClanRealmLegendPoint
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigRewardClanMagicianTrick ConfigRewardClanMagicianTrick
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigClanLegionWar ConfigClanLegionWar
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigLegionWarReward ConfigLegionWarReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigWallpaper configWallpaper
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigElderTreeLevel ConfigElderTreeLevel
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// Shares its type with ConfigElderTreeLevel, so a bundle needs another way to reach it. For an
    /// asset named "ConfigElderTreeClassLevel", Resolve finds the name in listConfigImplicit, picks
    /// the slot whose FileName equals it, and returns that slot's TableType, ConfigElderTreeLevel,
    /// as the type to create.
    /// </summary>
    public static ConfigElderTreeLevel ConfigElderTreeClassLevel
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// Seven slots here hold a ConfigElderTreeStat. They form one group in LoadAllConfigLocal, so a
    /// single worker fills them and their load times add up. A change to how this type reads its
    /// rows affects the files of all seven.
    /// </summary>
    public static ConfigElderTreeStat ConfigElderTreeStat
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigElderTreeStat ConfigElderTreeAssassinStat
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigElderTreeStat ConfigElderTreeRangerStat
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigElderTreeStat ConfigElderTreeWarriorStat
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// Asks for this slot to be filled ahead of ConfigElderTreeWarriorStat, although it is declared
    /// after it. In the parallel part InLoadOrder is given one table type at a time, so an order
    /// like this can only hold between slots of the same type; a need for a table of another type
    /// is what After is for. Using nameof keeps the reference right when the property is renamed.
    /// </summary>
    [Slot(LoadsBefore = nameof(ConfigElderTreeWarriorStat))]
    public static ConfigElderTreeStat ConfigElderTreeSupporterStat
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigElderTreeStat ConfigElderTreeMageStat
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigElderTreeStat ConfigElderTreeKnightStat
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigElderTreeSkill ConfigElderTreeSkill
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigEnemyGearSignature ConfigEnemyGearSignature
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// This table can change in two ways. A bundle puts a new table in the slot, so a reference
    /// taken earlier keeps the old rows. TryLoadConfigsFromJson instead calls LoadFromJson on the
    /// table already here, under Gate, so an earlier reference sees the change. If the active entry
    /// for the version has no configEvent, that method returns true and leaves the rows alone.
    /// </summary>
    public static ConfigEvent configEvent
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigExchangeItemLostSigil ConfigExchangeItemLostSigil
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigLostSigilsMission configLostSigilsMission
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// Six slots here hold a ConfigExchangeItemSingle. Those for TreasureHunter, Halloween,
    /// Prestige and Lunar have their names in listConfigImplicit, which is how a bundle asset is
    /// matched to one slot among several of a type. Without an entry there, an asset's name has to
    /// be the name of a table type to be found.
    /// </summary>
    public static ConfigExchangeItemSingle ConfigExchangeItemTreasureHunter
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigExchangeItemSingle ConfigExchangeItemHalloween
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigExchangeItemSingle ConfigExchangeItemPrestige
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigExchangeItemCake ConfigExchangeItemCake
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigExchangeItemSingle ConfigExchangeItemChristmas
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigExchangeItemSingle ConfigExchangeItemCollectKey
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigCollectKeyReward ConfigCollectKeyReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// The test for loading a bundle asset at once is Contains("ConfigEvent"), so it covers
    /// "ConfigEventGloriaReward" and other names with that text, not just the ConfigEvent table.
    /// The name given to a new table therefore also decides when its bundle version takes effect.
    /// </summary>
    public static ConfigEventGloriaReward ConfigEventGloriaReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigEventGloriaQuest ConfigEventGloriaQuest
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigEventLogin ConfigEventLogin
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// "ConfigTheCollector" does not contain "ConfigEvent", so its bundle asset is queued.
    /// LoadQueued takes one such asset per call, or the whole queue when loadConfigImmediately is
    /// set, and readers get the earlier table until its turn comes.
    /// </summary>
    public static ConfigTheCollector ConfigTheCollector
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigEventDailyOffer ConfigEventDailyOffer
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigEventCommunity ConfigEventCommunity
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigMagicianHatExchange ConfigMagicianHatExchange
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigMagicianHatRoll ConfigMagicianHatRoll
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigMagicianCircusSetup ConfigMagicianCircusSetup
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigEventNewPet ConfigEventNewPet
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigRewardFrosty ConfigRewardFrosty
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigEventLunarNewYearReward ConfigEventLunarNewYearReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// Belongs to the same load group as the other ConfigExchangeItemSingle slots, although it is
    /// declared apart from them: grouping goes by TableType, not by position.
    /// </summary>
    public static ConfigExchangeItemSingle ConfigExchangeItemLunar
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigReferralReward configReferralReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigChatPhrase ConfigChatPhrase
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigGearEnhance ConfigGearEnhance
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigBurnGear ConfigBurnGear
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// Problems reads whichever table is in the slot when it is enumerated. Replacing this table
    /// therefore also drops the problems reported by the old one.
    /// </summary>
    public static ConfigSingleValue ConfigSingleValue
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigLevelUpHeroRequire ConfigLevelUpHeroRequire
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigStrengthenBlessing ConfigStrengthenBlessing
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigHeroLevelCap ConfigHeroLevelCap
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// The property starts with a small letter and its type with a capital. Await receives the
    /// property's spelling, and Load compares the names in After with == , which is case-sensitive,
    /// so a reference to this slot is best written with nameof.
    /// </summary>
    public static ConfigHeroLevelFactor configHeroLevelFactor
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigStrengthenLevelFactor configStrengthenLevelFactor
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigGiftBox ConfigGiftBox
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigMiscItem ConfigMiscItem
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// ClientOnly is set on the slot and not on the table type, and code reads the property like
    /// any other. Fill copes with a slot that has no Path: it reads no file and publishes the newly
    /// built table as it is.
    /// </summary>
    [Slot(ClientOnly = true)]
    public static ConfigItemUnlock ConfigItemUnlock
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigSpriteItem ConfigSpriteItem
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigNewComerLogin ConfigNewComerLogin
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigAlphaTestLogin ConfigAlphaTestLogin
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigDailyAndComebackLogin ConfigDailyAndComebackLogin
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigComebackLogin ConfigComebackLogin
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigMatrixGameMode ConfigMatrixGameMode
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigMonthlyCard ConfigMonthlyCard
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigHeroGrowthPack ConfigHeroGrowthPack
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigCustomOfferDaily ConfigCustomOfferDaily
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// The property is spelled "Biweekly" and its type "BiWeekly". The name handed to Await is the
    /// property's, with the small w, so the two cannot stand in for each other in a lookup by name.
    /// </summary>
    public static ConfigCustomOfferBiWeekly ConfigCustomOfferBiweekly
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigCustomItemBundle ConfigCustomItemBundleBiWeekly
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigCustomOfferMonthly ConfigCustomOfferMonthly
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigCustomItemBundle ConfigCustomItemBundleMonthly
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigCustomOfferEvent ConfigCustomOfferEvent
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// "ConfigCustomItemBundleEvent" does not contain the unbroken text "ConfigEvent", so its
    /// bundle asset waits in the queue. When its turn comes, listConfigImplicit sends it to the
    /// slot with that FileName, since the type is shared with other bundle slots.
    /// </summary>
    public static ConfigCustomItemBundle ConfigCustomItemBundleEvent
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// Has a table type of its own, unlike the ConfigCustomItemBundle slots, so it is in a
    /// different load group and may be filled at the same time as they are.
    /// </summary>
    public static ConfigCustomItemBundleDungeon ConfigCustomItemBundleDungeon
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigCustomOfferDungeon ConfigCustomOfferDungeon
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigCustomItemBundle ConfigCustomItemBundlePersonalOffer
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigBattlePass ConfigBattlePass
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigBattlePassIAP ConfigBattlePassIAP
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigLimitOfferProduct ConfigLimitOfferProduct
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigInvestmentPack ConfigInvestmentPack
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigClimberPack ConfigClimberPack
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigPetLevelFactor ConfigPetLevelFactor
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// File names the table's file, "ConfigBadWords", which differs from both the property and the
    /// type by its last letter. Renaming the property leaves that name as it is, but changes the
    /// one passed to Await.
    /// </summary>
    [Slot(File = "ConfigBadWords", ClientOnly = true)]
    public static ConfigBadWord ConfigBadWord
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// Eight slots here hold a ConfigTower. The plain name "ConfigTower" is not in
    /// listConfigImplicit, so a bundle asset called that is resolved through the type, while the
    /// seven variants below are listed and matched on FileName.
    /// </summary>
    public static ConfigTower configTower
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigTower configTowerBeast
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigTower configTowerElf
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigTower configTowerGoblin
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigTower configTowerHuman
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigTower configTowerUndead
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigTower configTowerGod
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigTower configTowerDemon
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigTrailAscension ConfigTrailAscension
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigWorldBossReward ConfigWorldBossReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigWorldBossIndividualReward ConfigWorldBossIndividualReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigWorldBossServerReward ConfigWorldBossServerReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigLunarBossReward ConfigLunarBossReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigArenaTrial ConfigArenaTrial
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigGodsTrial ConfigGodsTrial
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigHiddenChallenge ConfigHiddenChallenge
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigRaidBoss ConfigRaidBoss
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigSevenLords ConfigSevenLords
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// The property shortens "Ultimate" to "Ulti", so the file is named explicitly. The type has
    /// the same full name as the file, so a bundle asset called
    /// "ConfigTrailAscensionUltimateReward" is looked up by type and needs no entry in
    /// listConfigImplicit.
    /// </summary>
    [Slot(File = "ConfigTrailAscensionUltimateReward")]
    public static ConfigTrailAscensionUltimateReward ConfigTrailAscensionUltiReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigQuestChest ConfigQuestChest
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigRuneHeroBonus ConfigRuneHeroBonus
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigClanStore configClanStore
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigVip ConfigVip
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigVipPack ConfigVipPack
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigWishPack ConfigWishPack
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// A bundle asset of this name is loaded at once because it contains "ConfigEvent". In
    /// "ConfigIAPEventActivePack" the letters IAP break up that text, so that asset is queued.
    /// </summary>
    public static ConfigEventWishBoxReward ConfigEventWishBoxReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigGachaIAPReward ConfigGachaIAPReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigIAPEventActivePack configIAPEventActivePack
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigIAPPack ConfigIAPPack
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigGemShop ConfigGemShop
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigProductID ConfigProductID
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigIAPWishingBundlePack ConfigIAPWishingBundlePack
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// The type is called ConfigIAPExtendPack, not after the property. A bundle asset is looked up
    /// by type name here, so it is "ConfigIAPExtendPack" that leads to this type, while Await goes
    /// by "ConfigIAPTheLimitedOfferPack".
    /// </summary>
    public static ConfigIAPExtendPack ConfigIAPTheLimitedOfferPack
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// The file is "ConfigGachaIAP", while the property and the type are both ConfigGachaPack.
    /// ConfigGachaIAPReward is a separate slot with its own type, despite the similar name.
    /// </summary>
    [Slot(File = "ConfigGachaIAP")]
    public static ConfigGachaPack ConfigGachaPack
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    public static ConfigSummonHero configSummonHero
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigSummonBonus configSummonBonus
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// "ConfigSummonBonusT2" names no type of its own here, since the slot reuses
    /// ConfigSummonBonus. Its entry in listConfigImplicit lets a bundle replace this table without
    /// touching configSummonBonus.
    /// </summary>
    public static ConfigSummonBonus configSummonBonusT2
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigGrandSummon configGrandSummon
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigHeroWishlist ConfigHeroWishlist
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigAwakenSummon ConfigAwakenSummon
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// Read by the same class as ConfigAwakenSummon, so a change to that class has to suit the
    /// files of both slots.
    /// </summary>
    public static ConfigAwakenSummon ConfigAwakenSummonX2Rate
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigWishingBundle ConfigWishingBundle
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// The only slot of its type here, so it is a load group of one. LoadAllConfigLocal adds the
    /// slots filled in its parallel part to started; when its second loop reaches them, started.Add
    /// returns false and Load returns without reading the file again.
    /// </summary>
    public static ConfigSummonRune ConfigSummonRune
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
}
