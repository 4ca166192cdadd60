/*
 * Holds the game's config tables in public static fields that the rest of the code reads directly.
 * ConfigSlot.FindAll discovers them by reflection, so being public, static and of a table type is
 * what registers a field. The slot works out the file path from the field's name and its Slot
 * attribute, creates tables of the field's declared type, and can write a new one into the field,
 * which is why the fields are not readonly. Each starts with an instance of its own, so a reader
 * that comes before the load finds a table instead of null.
 */
namespace Ombrelis.Config;

// The slots, in the order that the registry declares them: the first slot of a class is the one a bundle asset
// named after the class fills.
public sealed partial class ConfigTables
{
    /// <summary>
    /// Without an attribute the file is named after the field with its first letter raised, here
    /// ConfigAccountLevel in the shared folder. Renaming a field therefore changes which file it
    /// loads.
    /// </summary>
    public static ConfigAccountLevel configAccountLevel = new();
    public static ConfigCampaignChapter configCampaignChapter = new();
    /// <summary>
    /// Shares its class with the slot above and differs only by field name, which leads to a file
    /// of its own, ConfigCampaignChapter_Hard.
    /// </summary>
    public static ConfigCampaignChapter ConfigCampaignChapter_Hard = new();
    public static ConfigTower configTower = new();
    /// <summary>
    /// Each race tower needs both a slot here and a case in TowerFloors.TableOf. Without the case,
    /// its floors would come from configTower.
    /// </summary>
    public static ConfigTower configTowerBeast = new();
    public static ConfigTower configTowerElf = new();
    public static ConfigTower configTowerGoblin = new();
    public static ConfigTower configTowerHuman = new();
    public static ConfigTower configTowerUndead = new();
    public static ConfigTower configTowerGod = new();
    public static ConfigTower configTowerDemon = new();
    public static ConfigGear configGear = new();
    public static ConfigGearUltimateTier1 configGearUltimateTier1 = new();
    public static ConfigGearUltimateTier2 configGearUltimateTier2 = new();
    public static ConfigGearUltimateTier3 configGearUltimateTier3 = new();
    public static ConfigGearUltimateTier4 configGearUltimateTier4 = new();
    public static ConfigGearEnhance ConfigGearEnhance = new();
    /// <summary>
    /// TrailAscensionChoices expands its "Epic Hero" entry from this table. The bosses have the
    /// same class but a separate slot, so they do not turn up among those choices.
    /// </summary>
    public static ConfigHero configHero = new();
    public static ConfigHero configBoss = new();
    public static ConfigHeroSkin configHeroSkin = new();

    /// <summary>
    /// A File value is used exactly as written, without raising the first letter. The path ends in
    /// configHeroSkinShop here, where the field name would give ConfigHeroSkinShop; the two differ
    /// on a case-sensitive file system.
    /// </summary>
    [Slot(File = "configHeroSkinShop")]
    public static ConfigHeroSkinShop ConfigHeroSkinShop = new();
    public static ConfigFeatureUnlock configFeatureUnlock = new();
    public static ConfigRune configRune = new();
    public static ConfigSummonHero configSummonHero = new();
    /// <summary>
    /// This slot and the next share a class, so only their names, ConfigSummonBonus and
    /// ConfigSummonBonusT2, keep their files apart.
    /// </summary>
    public static ConfigSummonBonus configSummonBonus = new();
    public static ConfigSummonBonus configSummonBonusT2 = new();
    public static ConfigDailyDeal configDailyDeal = new();
    public static ConfigClanStore configClanStore = new();
    public static ConfigGiftBox ConfigGiftBox = new();
    public static ConfigArena configArena = new();
    public static ConfigEmote configEmote = new();
    public static ConfigAvatar configAvatar = new();
    public static ConfigAvatarFrame configAvatarFrame = new();
    /// <summary>
    /// The lists by quest line are static members of the class and not part of this instance.
    /// Rebuilding any other ConfigQuest refills them, even if that table is never put in this slot.
    /// </summary>
    public static ConfigQuest ConfigQuest = new();
    /// <summary>
    /// As with the quests, the chest groups are static: they come from the table rebuilt last,
    /// whereas a lookup by id goes to the instance in this slot.
    /// </summary>
    public static ConfigQuestChest ConfigQuestChest = new();
    public static ConfigIdleReward ConfigIdleReward = new();
    public static ConfigSingleValue ConfigSingleValue = new();
    public static ConfigLevelUpHeroRequire ConfigLevelUpHeroRequire = new();
    public static ConfigStrengthenBlessing ConfigStrengthenBlessing = new();
    public static ConfigMiscItem ConfigMiscItem = new();
    public static ConfigNewComerLogin ConfigNewComerLogin = new();
    public static ConfigAlphaTestLogin ConfigAlphaTestLogin = new();
    public static ConfigDailyAndComebackLogin ConfigDailyAndComebackLogin = new();
    public static ConfigHeroLevelCap ConfigHeroLevelCap = new();
    public static ConfigVip ConfigVip = new();
    public static ConfigVipPack ConfigVipPack = new();
    public static ConfigFastReward ConfigFastReward = new();
    public static ConfigWishPack ConfigWishPack = new();

    /// <summary>
    /// The file is called neither after the field nor after the class. The similar name
    /// ConfigGachaIAPReward belongs to the next slot, which finds its file by the default rule.
    /// </summary>
    [Slot(File = "ConfigGachaIAP")]
    public static ConfigGachaPack ConfigGachaPack = new();
    public static ConfigGachaIAPReward ConfigGachaIAPReward = new();
    public static ConfigTournament configTournament = new();
    public static ConfigGrandTournament ConfigGrandTournament = new();
    public static ConfigMonthlyCard ConfigMonthlyCard = new();
    public static ConfigResonate configResonate = new();
    public static ConfigBounty configBounty = new();
    public static ConfigBountyQuestName configBountyQuestName = new();
    public static ConfigHeroLevelFactor configHeroLevelFactor = new();
    public static ConfigStrengthenLevelFactor configStrengthenLevelFactor = new();
    public static ConfigHallOfFameReward configHallOfFameReward = new();
    public static ConfigEvent configEvent = new();
    public static ConfigGrandSummon configGrandSummon = new();
    public static ConfigClan configClan = new();
    public static ConfigClanBadge configClanBadge = new();
    public static ConfigClanBossReward configClanBossReward = new();
    /// <summary>
    /// Only the first letter of a field name is changed, so the capitals at the end stay:
    /// ConfigClanBossItemRateKOL here and ConfigClanBossItemRateQOD below.
    /// </summary>
    public static ConfigClanBossItemRate configClanBossItemRateKOL = new();
    public static ConfigClanBossItemRate configClanBossItemRateQOD = new();
    public static ConfigClanCheckIn configClanCheckIn = new();
    public static ConfigExchangeItemLostSigil ConfigExchangeItemLostSigil = new();
    public static ConfigLostSigilsMission configLostSigilsMission = new();
    public static ConfigIAPEventActivePack configIAPEventActivePack = new();
    /// <summary>
    /// One class serves several exchanges, so the type does not tell which one a table belongs to;
    /// the field name does, and it also picks the file.
    /// </summary>
    public static ConfigExchangeItemSingle ConfigExchangeItemTreasureHunter = new();
    public static ConfigExchangeItemSingle ConfigExchangeItemHalloween = new();

    /// <summary>
    /// Path is null for this slot, yet FindAll still returns it. Code that walks the slots has to
    /// check for null before it reads a file.
    /// </summary>
    [Slot(NoFile = true)]
    public static ConfigExchangeItemSingle ConfigExchangeItemLunar = new();
    public static ConfigExchangeItemSingle ConfigExchangeItemPrestige = new();
    public static ConfigExchangeItemCake ConfigExchangeItemCake = new();
    public static ConfigExchangeItemSingle ConfigExchangeItemChristmas = new();
    public static ConfigExchangeItemSingle ConfigExchangeItemCollectKey = new();

    /// <summary>
    /// With no file to read, this keeps the instance created here until something assigns another.
    /// </summary>
    [Slot(NoFile = true)]
    public static ConfigLunarBossReward ConfigLunarBossReward = new();
    public static ConfigMatrixGameMode ConfigMatrixGameMode = new();
    public static ConfigArtifact ConfigArtifact = new();
    public static ConfigRiseOfEmpire ConfigRiseOfEmpire = new();
    public static ConfigReferralReward configReferralReward = new();
    public static ConfigSubscriptionDetails ConfigSubscriptionDetails = new();
    public static ConfigCollectKeyReward ConfigCollectKeyReward = new();
    public static ConfigEventGloriaReward ConfigEventGloriaReward = new();
    public static ConfigEventGloriaQuest ConfigEventGloriaQuest = new();
    public static ConfigEventLogin ConfigEventLogin = new();
    public static ConfigComebackLogin ConfigComebackLogin = new();
    public static ConfigSignatureItem ConfigSignatureItem = new();
    public static ConfigSignatureEnhance ConfigSignatureEnhance = new();
    /// <summary>
    /// The two level tables share a class and load separately, from ConfigElderTreeLevel and
    /// ConfigElderTreeClassLevel.
    /// </summary>
    public static ConfigElderTreeLevel ConfigElderTreeLevel = new();
    public static ConfigElderTreeLevel ConfigElderTreeClassLevel = new();
    /// <summary>
    /// The general stats and those of the six classes below have the same row layout, so one table
    /// class serves all seven slots. A further one would need only a field with the matching file
    /// name.
    /// </summary>
    public static ConfigElderTreeStat ConfigElderTreeStat = new();
    public static ConfigElderTreeStat ConfigElderTreeAssassinStat = new();
    public static ConfigElderTreeStat ConfigElderTreeRangerStat = new();
    public static ConfigElderTreeStat ConfigElderTreeWarriorStat = new();
    public static ConfigElderTreeStat ConfigElderTreeSupporterStat = new();
    public static ConfigElderTreeStat ConfigElderTreeMageStat = new();
    public static ConfigElderTreeStat ConfigElderTreeKnightStat = new();
    public static ConfigElderTreeSkill ConfigElderTreeSkill = new();
    public static ConfigHeroGrowthPack ConfigHeroGrowthPack = new();
    public static ConfigTrailAscension ConfigTrailAscension = new();

    /// <summary>
    /// The field name shortens a word that the file name spells out, so the default rule would look
    /// for ConfigTrailAscensionUltiReward.
    /// </summary>
    [Slot(File = "ConfigTrailAscensionUltimateReward")]
    public static ConfigTrailAscensionUltimateReward ConfigTrailAscensionUltiReward = new();
    public static ConfigClanGift ConfigClanGift = new();
    public static ConfigEnemyGearSignature ConfigEnemyGearSignature = new();
    public static ConfigCustomOfferDaily ConfigCustomOfferDaily = new();
    /// <summary>
    /// The file name follows the spelling of the field, not of its class: ConfigCustomOfferBiweekly
    /// with a small w, while the bundle below has BiWeekly with a capital one.
    /// </summary>
    public static ConfigCustomOfferBiWeekly ConfigCustomOfferBiweekly = new();
    public static ConfigCustomItemBundle ConfigCustomItemBundleBiWeekly = new();
    public static ConfigCustomOfferMonthly ConfigCustomOfferMonthly = new();
    public static ConfigCustomItemBundle ConfigCustomItemBundleMonthly = new();
    public static ConfigCustomOfferEvent ConfigCustomOfferEvent = new();
    public static ConfigCustomItemBundle ConfigCustomItemBundleEvent = new();
    public static ConfigCustomItemBundleDungeon ConfigCustomItemBundleDungeon = new();
    public static ConfigCustomOfferDungeon ConfigCustomOfferDungeon = new();
    public static ConfigCustomItemBundle ConfigCustomItemBundlePersonalOffer = new();
    public static ConfigHeroWishlist ConfigHeroWishlist = new();
    public static ConfigLostTreasure ConfigLostTreasure = new();
    public static ConfigClanWar ConfigClanWar = new();

    /// <summary>
    /// The attribute stops a path from being built; without it the slot would point to a file
    /// called ConfigLoginPackOffer.
    /// </summary>
    [Slot(NoFile = true)]
    public static ConfigLoginPackOffer ConfigLoginPackOffer = new();
    public static ConfigFriendExploreQuest ConfigFriendExploreQuest = new();
    public static ConfigFriendExploreChestReward ConfigFriendExploreChestReward = new();
    public static ConfigFriendExploreBossItemRate ConfigFriendExploreBossItemRate = new();
    public static ConfigTimeResetSeason ConfigTimeResetSeason = new();
    public static ConfigIAPPack ConfigIAPPack = new();
    public static ConfigBattlePass ConfigBattlePass = new();
    public static ConfigBattlePassIAP ConfigBattlePassIAP = new();
    public static ConfigWorldBossReward ConfigWorldBossReward = new();
    public static ConfigWorldBossIndividualReward ConfigWorldBossIndividualReward = new();
    public static ConfigWorldBossServerReward ConfigWorldBossServerReward = new();
    public static ConfigTheCollector ConfigTheCollector = new();
    public static ConfigLimitOfferProduct ConfigLimitOfferProduct = new();
    public static ConfigGemShop ConfigGemShop = new();
    public static ConfigWallpaper configWallpaper = new();
    public static ConfigProductID ConfigProductID = new();
    public static ConfigInvestmentPack ConfigInvestmentPack = new();
    public static ConfigBurnGear ConfigBurnGear = new();
    /// <summary>
    /// The normal and the X2Rate table are loaded side by side from two files, so the reader
    /// chooses between them by field.
    /// </summary>
    public static ConfigAwakenSummon ConfigAwakenSummon = new();
    public static ConfigAwakenSummon ConfigAwakenSummonX2Rate = new();
    public static ConfigPet ConfigPet = new();
    public static ConfigPetTeamBuff ConfigPetTeamBuff = new();
    public static ConfigPetLevelFactor ConfigPetLevelFactor = new();
    public static ConfigFirstPurchase ConfigFirstPurchase = new();
    public static ConfigUnion ConfigUnion = new();
    public static ConfigClimberPack ConfigClimberPack = new();
    public static ConfigArenaTrial ConfigArenaTrial = new();
    public static ConfigClanRealmTwistedSigil ConfigClanRealmTwistedSigil = new();
    /// <summary>
    /// The leaderboard and the two reward slots after it share a general class; mixing them up
    /// would compile, so check the field name when using one.
    /// </summary>
    public static ConfigClanRealmCommonData ConfigClanRealmLeaderboard = new();
    public static ConfigClanRealmCommonData ConfigClanRealmRewardCoin = new();
    public static ConfigClanRealmCommonData ConfigClanRealmRewardTwistedEssence = new();
    public static ConfigClanRealmLegendPoint ConfigClanRealmLegendPoint = new();
    public static ConfigGodsTrial ConfigGodsTrial = new();
    public static ConfigHiddenChallenge ConfigHiddenChallenge = new();
    public static ConfigEventDailyOffer ConfigEventDailyOffer = new();
    /// <summary>
    /// LoadConfigEngraveHeros takes the table found here once, at its start, and adds one tree per
    /// file to it. A table assigned to the slot afterwards does not contain those trees, so the
    /// folder has to be loaded after any replacement.
    /// </summary>
    public static ConfigListEngraveHero configEngraveHeroes = new();
    public static ConfigRelic configRelic = new();
    public static ConfigColosseumLeagueReward ConfigColosseumLeagueReward = new();
    public static ConfigColosseumSeasonReward ConfigColosseumSeasonReward = new();
    public static ConfigColosseumClanReward ConfigColosseumClanReward = new();
    public static ConfigColosseumHeroReward ConfigColosseumHeroReward = new();
    public static ConfigColosseumBattlePass ConfigColosseumBattlePass = new();
    public static ConfigColosseumQuest ConfigColosseumQuestDaily = new();
    public static ConfigColosseumQuest ConfigColosseumQuestSeason = new();
    public static ConfigEventCommunity ConfigEventCommunity = new();
    public static ConfigRaidBoss ConfigRaidBoss = new();
    public static ConfigSevenLords ConfigSevenLords = new();
    public static ConfigWishingBundle ConfigWishingBundle = new();
    public static ConfigIAPWishingBundlePack ConfigIAPWishingBundlePack = new();
    /// <summary>
    /// Class and field names differ here, and the field decides: the file is
    /// ConfigIAPTheLimitedOfferPack.
    /// </summary>
    public static ConfigIAPExtendPack ConfigIAPTheLimitedOfferPack = new();
    public static ConfigRuneItem ConfigRuneItem = new();
    public static ConfigSummonRune ConfigSummonRune = new();
    public static ConfigRuneHeroBonus ConfigRuneHeroBonus = new();
    public static ConfigSplashScreen ConfigSplashScreen = new();
    public static ConfigMagicianHatExchange ConfigMagicianHatExchange = new();
    public static ConfigMagicianHatRoll ConfigMagicianHatRoll = new();
    public static ConfigMagicianCircusSetup ConfigMagicianCircusSetup = new();
    public static ConfigRewardClanMagicianTrick ConfigRewardClanMagicianTrick = new();
    public static ConfigEventNewPet ConfigEventNewPet = new();
    public static ConfigRewardFrosty ConfigRewardFrosty = new();
    public static ConfigClanLegionWar ConfigClanLegionWar = new();
    public static ConfigLegionWarReward ConfigLegionWarReward = new();
    public static ConfigEventLunarNewYearReward ConfigEventLunarNewYearReward = new();

    /// <summary>
    /// ClientOnly changes the folder to CONF_PATH_CLIENT_ONLY and leaves the naming rule as it is,
    /// so the file is ConfigIdleChestStage there.
    /// </summary>
    [Slot(ClientOnly = true)]
    public static ConfigIdleChestStage configIdleChestStage = new();

    /// <summary>
    /// Both options apply together: the client folder and a fixed name. The field would give
    /// ConfigBadNickName, which differs from the file in the capital N.
    /// </summary>
    [Slot(File = "ConfigBadNickname", ClientOnly = true)]
    public static ConfigBadNickname configBadNickName = new();

    [Slot(ClientOnly = true)]
    public static ConfigCountry configCountry = new();

    [Slot(ClientOnly = true)]
    public static ConfigTip configTip = new();

    [Slot(ClientOnly = true)]
    public static ConfigExp configExp = new();

    /// <summary>
    /// This slot has no path, while configBuffClassNew below has a file and a class of its own. The
    /// race buffs further down follow the same pattern.
    /// </summary>
    [Slot(NoFile = true)]
    public static ConfigBuffClass configBuffClass = new();

    [Slot(ClientOnly = true)]
    public static ConfigBuffClassNew configBuffClassNew = new();

    [Slot(NoFile = true)]
    public static ConfigBuffRace configBuffRace = new();

    [Slot(ClientOnly = true)]
    public static ConfigBuffRaceNew configBuffRaceNew = new();

    [Slot(ClientOnly = true)]
    public static ConfigEffect configEffect = new();

    /// <summary>
    /// Has the class of configEffect but its own file, ConfigBossEffect, so an effect listed in one
    /// table is not found through the other.
    /// </summary>
    [Slot(ClientOnly = true)]
    public static ConfigEffect configBossEffect = new();

    [Slot(ClientOnly = true)]
    public static ConfigTrailEffect configTrailEffect = new();

    [Slot(ClientOnly = true)]
    public static ConfigEffectSkill configEffectSkill = new();
    /// <summary>
    /// This slot and the next carry no attribute and so load from the shared folder, although their
    /// neighbours are client only. An attribute applies just to the field right below it.
    /// </summary>
    public static ConfigSkillLevel configSkillLevel = new();
    public static ConfigSignatureAbility configSignatureAbility = new();

    [Slot(ClientOnly = true)]
    public static ConfigArenaReward configArenaReward = new();

    /// <summary>
    /// Same class as configArenaReward above; its rows come from ConfigArenaSevenReward in the
    /// client folder.
    /// </summary>
    [Slot(ClientOnly = true)]
    public static ConfigArenaReward ConfigArenaSevenReward = new();

    [Slot(ClientOnly = true)]
    public static ConfigConversation configConversation = new();

    [Slot(ClientOnly = true)]
    public static ConfigQuickLevelUp configQuickLevelUp = new();

    /// <summary>
    /// File adds the final s that the field name lacks; by the default rule the slot would look for
    /// ConfigBadWord.
    /// </summary>
    [Slot(File = "ConfigBadWords", ClientOnly = true)]
    public static ConfigBadWord ConfigBadWord = new();

    [Slot(ClientOnly = true)]
    public static ConfigHeroPopular ConfigHeroPopular = new();

    [Slot(ClientOnly = true)]
    public static ConfigWorldMap ConfigWorldMap = new();

    [Slot(ClientOnly = true)]
    public static ConfigItemUnlock ConfigItemUnlock = new();

    [Slot(ClientOnly = true)]
    public static ConfigArenaRank ConfigArenaRank = new();

    [Slot(ClientOnly = true)]
    public static ConfigSynergyDemon ConfigSynergyDemon = new();

    [Slot(ClientOnly = true)]
    public static ConfigSpriteItem ConfigSpriteItem = new();

    [Slot(ClientOnly = true)]
    public static ConfigBannerPortrait ConfigBannerPortrait = new();

    /// <summary>The switches of the title data, which whoever signs the player in puts here.</summary>
    public static CustomConfigFromServer? CustomConfigFromServer = new();
}
