namespace Ombrelis.Config;

public sealed partial class GameConfigManager
{
    public static ConfigCampaignChapter configCampaignChapter = new();
    public static ConfigCampaignChapter ConfigCampaignChapter_Hard = new();
    public static ConfigIdleReward ConfigIdleReward = new();
    public static ConfigFastReward ConfigFastReward = new();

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
    public static ConfigEventLogin ConfigEventLogin = new();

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

    public static ConfigComebackLogin ConfigComebackLogin = new();

    public static ConfigMatrixGameMode ConfigMatrixGameMode = new();

    public static ConfigPetLevelFactor ConfigPetLevelFactor = new();

    public static ConfigTower configTower = new();
    public static ConfigTower configTowerBeast = new();
    public static ConfigTower configTowerElf = new();
    public static ConfigTower configTowerGoblin = new();
    public static ConfigTower configTowerHuman = new();
    public static ConfigTower configTowerUndead = new();
    public static ConfigTower configTowerGod = new();
    public static ConfigTower configTowerDemon = new();
    public static ConfigTrailAscension ConfigTrailAscension = new();
    public static ConfigArenaTrial ConfigArenaTrial = new();
    public static ConfigGodsTrial ConfigGodsTrial = new();
    public static ConfigHiddenChallenge ConfigHiddenChallenge = new();
    public static ConfigRaidBoss ConfigRaidBoss = new();
    public static ConfigSevenLords ConfigSevenLords = new();

    [Slot(File = "ConfigTrailAscensionUltimateReward")]
    public static ConfigTrailAscensionUltimateReward ConfigTrailAscensionUltiReward = new();

    public static ConfigRuneHeroBonus ConfigRuneHeroBonus = new();

    public static ConfigVip ConfigVip = new();
    public static ConfigVipPack ConfigVipPack = new();

    public static ConfigHeroWishlist ConfigHeroWishlist = new();
}
