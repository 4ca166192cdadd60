namespace Ombrelis.Config;

public sealed partial class GameConfigManager
{
    public static ConfigBounty configBounty = new();
    public static ConfigBountyQuestName configBountyQuestName = new();

    public static ConfigCampaignChapter configCampaignChapter = new();
    public static ConfigCampaignChapter ConfigCampaignChapter_Hard = new();
    public static ConfigIdleReward ConfigIdleReward = new();
    public static ConfigFastReward ConfigFastReward = new();

    public static ConfigClanGift ConfigClanGift = new();
    public static ConfigClanRealmTwistedSigil ConfigClanRealmTwistedSigil = new();
    public static ConfigClanRealmCommonData ConfigClanRealmLeaderboard = new();
    public static ConfigClanRealmCommonData ConfigClanRealmRewardCoin = new();
    public static ConfigClanRealmCommonData ConfigClanRealmRewardTwistedEssence = new();
    public static ConfigClanRealmLegendPoint ConfigClanRealmLegendPoint = new();
    public static ConfigRewardClanMagicianTrick ConfigRewardClanMagicianTrick = new();
    public static ConfigClanLegionWar ConfigClanLegionWar = new();
    public static ConfigLegionWarReward ConfigLegionWarReward = new();

    public static ConfigWallpaper configWallpaper = new();

    public static ConfigElderTreeLevel ConfigElderTreeLevel = new();
    public static ConfigElderTreeLevel ConfigElderTreeClassLevel = new();
    public static ConfigElderTreeStat ConfigElderTreeStat = new();
    public static ConfigElderTreeStat ConfigElderTreeAssassinStat = new();
    public static ConfigElderTreeStat ConfigElderTreeRangerStat = new();
    public static ConfigElderTreeStat ConfigElderTreeWarriorStat = new();
    public static ConfigElderTreeStat ConfigElderTreeSupporterStat = new();
    public static ConfigElderTreeStat ConfigElderTreeMageStat = new();
    public static ConfigElderTreeStat ConfigElderTreeKnightStat = new();
    public static ConfigElderTreeSkill ConfigElderTreeSkill = new();

    public static ConfigEnemyGearSignature ConfigEnemyGearSignature = new();

    public static ConfigEvent configEvent = new();
    public static ConfigExchangeItemLostSigil ConfigExchangeItemLostSigil = new();
    public static ConfigLostSigilsMission configLostSigilsMission = new();
    public static ConfigExchangeItemSingle ConfigExchangeItemTreasureHunter = new();
    public static ConfigExchangeItemSingle ConfigExchangeItemHalloween = new();
    public static ConfigExchangeItemSingle ConfigExchangeItemPrestige = new();
    public static ConfigExchangeItemCake ConfigExchangeItemCake = new();
    public static ConfigExchangeItemSingle ConfigExchangeItemChristmas = new();
    public static ConfigExchangeItemSingle ConfigExchangeItemCollectKey = new();
    public static ConfigCollectKeyReward ConfigCollectKeyReward = new();
    public static ConfigEventGloriaReward ConfigEventGloriaReward = new();
    public static ConfigEventGloriaQuest ConfigEventGloriaQuest = new();
    public static ConfigEventLogin ConfigEventLogin = new();
    public static ConfigTheCollector ConfigTheCollector = new();
    public static ConfigEventDailyOffer ConfigEventDailyOffer = new();
    public static ConfigEventCommunity ConfigEventCommunity = new();
    public static ConfigMagicianHatExchange ConfigMagicianHatExchange = new();
    public static ConfigMagicianHatRoll ConfigMagicianHatRoll = new();
    public static ConfigMagicianCircusSetup ConfigMagicianCircusSetup = new();
    public static ConfigEventNewPet ConfigEventNewPet = new();
    public static ConfigRewardFrosty ConfigRewardFrosty = new();
    public static ConfigEventLunarNewYearReward ConfigEventLunarNewYearReward = new();

    public static ConfigExchangeItemSingle ConfigExchangeItemLunar = new();

    public static ConfigReferralReward configReferralReward = new();
    public static ConfigChatPhrase ConfigChatPhrase = new();

    public static ConfigGearEnhance ConfigGearEnhance = new();
    public static ConfigBurnGear ConfigBurnGear = new();

    public static ConfigSingleValue ConfigSingleValue = new();

    public static ConfigLevelUpHeroRequire ConfigLevelUpHeroRequire = new();
    public static ConfigStrengthenBlessing ConfigStrengthenBlessing = new();
    public static ConfigHeroLevelCap ConfigHeroLevelCap = new();
    public static ConfigHeroLevelFactor configHeroLevelFactor = new();
    public static ConfigStrengthenLevelFactor configStrengthenLevelFactor = new();

    public static ConfigGiftBox ConfigGiftBox = new();
    public static ConfigMiscItem ConfigMiscItem = new();

    [Slot(ClientOnly = true)]
    public static ConfigItemUnlock ConfigItemUnlock = new();

    [Slot(ClientOnly = true)]
    public static ConfigSpriteItem ConfigSpriteItem = new();

    public static ConfigNewComerLogin ConfigNewComerLogin = new();
    public static ConfigAlphaTestLogin ConfigAlphaTestLogin = new();
    public static ConfigDailyAndComebackLogin ConfigDailyAndComebackLogin = new();
    public static ConfigComebackLogin ConfigComebackLogin = new();

    public static ConfigMatrixGameMode ConfigMatrixGameMode = new();

    public static ConfigMonthlyCard ConfigMonthlyCard = new();
    public static ConfigHeroGrowthPack ConfigHeroGrowthPack = new();
    public static ConfigCustomOfferDaily ConfigCustomOfferDaily = new();
    public static ConfigCustomOfferBiWeekly ConfigCustomOfferBiweekly = new();
    public static ConfigCustomItemBundle ConfigCustomItemBundleBiWeekly = new();
    public static ConfigCustomOfferMonthly ConfigCustomOfferMonthly = new();
    public static ConfigCustomItemBundle ConfigCustomItemBundleMonthly = new();
    public static ConfigCustomOfferEvent ConfigCustomOfferEvent = new();
    public static ConfigCustomItemBundle ConfigCustomItemBundleEvent = new();
    public static ConfigCustomItemBundleDungeon ConfigCustomItemBundleDungeon = new();
    public static ConfigCustomOfferDungeon ConfigCustomOfferDungeon = new();
    public static ConfigCustomItemBundle ConfigCustomItemBundlePersonalOffer = new();
    public static ConfigBattlePass ConfigBattlePass = new();
    public static ConfigBattlePassIAP ConfigBattlePassIAP = new();
    public static ConfigLimitOfferProduct ConfigLimitOfferProduct = new();
    public static ConfigInvestmentPack ConfigInvestmentPack = new();
    public static ConfigClimberPack ConfigClimberPack = new();

    public static ConfigPetLevelFactor ConfigPetLevelFactor = new();

    [Slot(File = "ConfigBadWords", ClientOnly = true)]
    public static ConfigBadWord ConfigBadWord = new();

    public static ConfigTower configTower = new();
    public static ConfigTower configTowerBeast = new();
    public static ConfigTower configTowerElf = new();
    public static ConfigTower configTowerGoblin = new();
    public static ConfigTower configTowerHuman = new();
    public static ConfigTower configTowerUndead = new();
    public static ConfigTower configTowerGod = new();
    public static ConfigTower configTowerDemon = new();
    public static ConfigTrailAscension ConfigTrailAscension = new();
    public static ConfigWorldBossReward ConfigWorldBossReward = new();
    public static ConfigWorldBossIndividualReward ConfigWorldBossIndividualReward = new();
    public static ConfigWorldBossServerReward ConfigWorldBossServerReward = new();
    public static ConfigLunarBossReward ConfigLunarBossReward = new();
    public static ConfigArenaTrial ConfigArenaTrial = new();
    public static ConfigGodsTrial ConfigGodsTrial = new();
    public static ConfigHiddenChallenge ConfigHiddenChallenge = new();
    public static ConfigRaidBoss ConfigRaidBoss = new();
    public static ConfigSevenLords ConfigSevenLords = new();

    [Slot(File = "ConfigTrailAscensionUltimateReward")]
    public static ConfigTrailAscensionUltimateReward ConfigTrailAscensionUltiReward = new();

    public static ConfigQuestChest ConfigQuestChest = new();

    public static ConfigRuneHeroBonus ConfigRuneHeroBonus = new();

    public static ConfigClanStore configClanStore = new();
    public static ConfigVip ConfigVip = new();
    public static ConfigVipPack ConfigVipPack = new();
    public static ConfigWishPack ConfigWishPack = new();
    public static ConfigEventWishBoxReward ConfigEventWishBoxReward = new();
    public static ConfigGachaIAPReward ConfigGachaIAPReward = new();
    public static ConfigIAPEventActivePack configIAPEventActivePack = new();
    public static ConfigIAPPack ConfigIAPPack = new();
    public static ConfigGemShop ConfigGemShop = new();
    public static ConfigProductID ConfigProductID = new();
    public static ConfigIAPWishingBundlePack ConfigIAPWishingBundlePack = new();
    public static ConfigIAPExtendPack ConfigIAPTheLimitedOfferPack = new();

    [Slot(File = "ConfigGachaIAP")]
    public static ConfigGachaPack ConfigGachaPack = new();

    public static ConfigSummonHero configSummonHero = new();
    public static ConfigSummonBonus configSummonBonus = new();
    public static ConfigSummonBonus configSummonBonusT2 = new();
    public static ConfigGrandSummon configGrandSummon = new();
    public static ConfigHeroWishlist ConfigHeroWishlist = new();
    public static ConfigAwakenSummon ConfigAwakenSummon = new();
    public static ConfigAwakenSummon ConfigAwakenSummonX2Rate = new();
    public static ConfigWishingBundle ConfigWishingBundle = new();
    public static ConfigSummonRune ConfigSummonRune = new();
}
