namespace Ombrelis.Config;

public sealed partial class GameConfigManager
{
    // Heroes
    public static ConfigHero configHero = new();
    public static ConfigHero configBoss = new();
    public static ConfigSkillLevel configSkillLevel = new();
    public static ConfigSignatureAbility configSignatureAbility = new();
    public static ConfigSignatureItem ConfigSignatureItem = new();
    public static ConfigSignatureEnhance ConfigSignatureEnhance = new();
    public static ConfigRelic configRelic = new();
    public static ConfigResonate configResonate = new();
    public static ConfigUnion ConfigUnion = new();
    public static ConfigRune configRune = new();
    public static ConfigRuneItem ConfigRuneItem = new();
    public static ConfigPet ConfigPet = new();
    public static ConfigPetTeamBuff ConfigPetTeamBuff = new();

    [Slot(ClientOnly = true)]
    public static ConfigQuickLevelUp configQuickLevelUp = new();

    [Slot(ClientOnly = true)]
    public static ConfigHeroPopular ConfigHeroPopular = new();

    [Slot(ClientOnly = true)]
    public static ConfigBannerPortrait ConfigBannerPortrait = new();

    // Gear
    public static ConfigGear configGear = new();
    public static ConfigGearUltimateTier1 configGearUltimateTier1 = new();
    public static ConfigGearUltimateTier2 configGearUltimateTier2 = new();
    public static ConfigGearUltimateTier3 configGearUltimateTier3 = new();
    public static ConfigGearUltimateTier4 configGearUltimateTier4 = new();
    public static ConfigArtifact ConfigArtifact = new();
    public static ConfigGearUltimateTier3RandomBonus configGearUltimateTier3RandomBonus = new();

    // Battle
    [Slot(ClientOnly = true)]
    public static ConfigEffect configEffect = new();

    [Slot(ClientOnly = true)]
    public static ConfigEffect configBossEffect = new();

    [Slot(ClientOnly = true)]
    public static ConfigTrailEffect configTrailEffect = new();

    [Slot(ClientOnly = true)]
    public static ConfigEffectSkill configEffectSkill = new();

    [Slot(ClientOnly = true)]
    public static ConfigBuffClassNew configBuffClassNew = new();

    [Slot(ClientOnly = true)]
    public static ConfigBuffRaceNew configBuffRaceNew = new();

    [Slot(NoFile = true)]
    public static ConfigBuffClass configBuffClass = new();

    [Slot(NoFile = true)]
    public static ConfigBuffRace configBuffRace = new();

    [Slot(ClientOnly = true)]
    public static ConfigSynergyDemon ConfigSynergyDemon = new();

    [Slot(ClientOnly = true)]
    public static ConfigConversation configConversation = new();

    // Progress
    public static ConfigAccountLevel configAccountLevel = new();
    public static ConfigFeatureUnlock configFeatureUnlock = new();
    public static ConfigQuest ConfigQuest = new();
    public static ConfigHallOfFameReward configHallOfFameReward = new();

    [Slot(ClientOnly = true)]
    public static ConfigIdleChestStage configIdleChestStage = new();

    [Slot(ClientOnly = true)]
    public static ConfigWorldMap ConfigWorldMap = new();

    [Slot(ClientOnly = true)]
    public static ConfigExp configExp = new();

    [Slot(ClientOnly = true)]
    public static ConfigTip configTip = new();

    // Profile and looks
    public static ConfigAvatar configAvatar = new();
    public static ConfigAvatarFrame configAvatarFrame = new();
    public static ConfigEmote configEmote = new();
    public static ConfigArena configArena = new();
    public static ConfigHeroSkin configHeroSkin = new();
    public static ConfigSplashScreen ConfigSplashScreen = new();

    [Slot(File = "configHeroSkinShop")]
    public static ConfigHeroSkinShop ConfigHeroSkinShop = new();

    [Slot(File = "ConfigBadNickname", ClientOnly = true)]
    public static ConfigBadNickname configBadNickName = new();

    [Slot(ClientOnly = true)]
    public static ConfigCountry configCountry = new();

    // Arena and colosseum
    public static ConfigTournament configTournament = new();
    public static ConfigGrandTournament ConfigGrandTournament = new();
    public static ConfigTimeResetSeason ConfigTimeResetSeason = new();
    public static ConfigColosseumLeagueReward ConfigColosseumLeagueReward = new();
    public static ConfigColosseumSeasonReward ConfigColosseumSeasonReward = new();
    public static ConfigColosseumClanReward ConfigColosseumClanReward = new();
    public static ConfigColosseumHeroReward ConfigColosseumHeroReward = new();
    public static ConfigColosseumBattlePass ConfigColosseumBattlePass = new();
    public static ConfigColosseumQuest ConfigColosseumQuestDaily = new();
    public static ConfigColosseumQuest ConfigColosseumQuestSeason = new();

    [Slot(ClientOnly = true)]
    public static ConfigArenaRank ConfigArenaRank = new();

    [Slot(ClientOnly = true)]
    public static ConfigArenaReward configArenaReward = new();

    [Slot(ClientOnly = true)]
    public static ConfigArenaReward ConfigArenaSevenReward = new();

    // Clans and friends
    public static ConfigClan configClan = new();
    public static ConfigClanBadge configClanBadge = new();
    public static ConfigClanCheckIn configClanCheckIn = new();
    public static ConfigClanBossReward configClanBossReward = new();
    public static ConfigClanBossItemRate configClanBossItemRateKOL = new();
    public static ConfigClanBossItemRate configClanBossItemRateQOD = new();
    public static ConfigClanWar ConfigClanWar = new();
    public static ConfigFriendExploreQuest ConfigFriendExploreQuest = new();
    public static ConfigFriendExploreChestReward ConfigFriendExploreChestReward = new();
    public static ConfigFriendExploreBossItemRate ConfigFriendExploreBossItemRate = new();

    // Offers and events
    public static ConfigDailyDeal configDailyDeal = new();
    public static ConfigFirstPurchase ConfigFirstPurchase = new();
    public static ConfigSubscriptionDetails ConfigSubscriptionDetails = new();
    public static ConfigRiseOfEmpire ConfigRiseOfEmpire = new();
    public static ConfigLostTreasure ConfigLostTreasure = new();

    public static ConfigLoginPackOffer ConfigLoginPackOffer = new();
}
