/*
 * Holds the registry's static tables for heroes, gear, battle, progress, looks, arena, clans and
 * offers, each in a property with a backing field of its own. The initialiser puts an empty table
 * straight into that field, so a read before any load finds a table without rows rather than null.
 * Later reads and writes pass through Slot, which takes the field by ref and hands back a ref. A
 * load appends rows to a slot's table or puts a new one in its place, so look the property up at
 * each use. Where two properties share a class their order matters, because ConfigTables.Resolve
 * takes the first slot of a class.
 */
namespace Ombrelis.Config;

public sealed partial class GameConfigManager
{
    // Heroes
    public static ConfigHero configHero
    {
        // Slot returns a ref, and the getter reads what that ref points to. Getter and setter must
        // both go through it: if one used the field directly, the two would disagree whenever Slot
        // points elsewhere.
        get => Slot(ref field);
        // Assigns through the ref that Slot returns, not to the field by name. The initialiser
        // below does not come this way, as a property initialiser writes the backing field itself.
        // ConfigTables replaces tables while it holds its Gate, so code that sets one while loads
        // may run needs the same lock.
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// Shares the class ConfigHero with configHero and must stay after it. An asset named
    /// ConfigHero resolves by class to the first such slot, whereas ConfigBoss is no class and
    /// reaches this slot by its name, through the implicit list. Renaming the slot therefore means
    /// changing that list too.
    /// </summary>
    public static ConfigHero configBoss
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigSkillLevel configSkillLevel
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigSignatureAbility configSignatureAbility
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigSignatureItem ConfigSignatureItem
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigSignatureEnhance ConfigSignatureEnhance
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigRelic configRelic
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigResonate configResonate
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigUnion ConfigUnion
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigRune configRune
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigRuneItem ConfigRuneItem
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigPet ConfigPet
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigPetTeamBuff ConfigPetTeamBuff
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// ClientOnly goes with the folder Configs/ClientOnly/, where unmarked slots belong to
    /// Configs/Share/. The argument sits on the attribute; the Slot called in the accessors is a
    /// method, and C# keeps the two apart by where the name is used.
    /// </summary>
    [Slot(ClientOnly = true)]
    public static ConfigQuickLevelUp configQuickLevelUp
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigHeroPopular ConfigHeroPopular
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigBannerPortrait ConfigBannerPortrait
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    // Gear
    public static ConfigGear configGear
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// Each of the four tiers has a class of its own, so an asset such as ConfigGearUltimateTier2
    /// finds its slot by class and needs no entry in the implicit list. Merging the classes would
    /// send such assets to the first tier's slot or to none, unless entries were added.
    /// </summary>
    public static ConfigGearUltimateTier1 configGearUltimateTier1
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigGearUltimateTier2 configGearUltimateTier2
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigGearUltimateTier3 configGearUltimateTier3
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigGearUltimateTier4 configGearUltimateTier4
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigArtifact ConfigArtifact
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// A separate class from the tier 3 table. Resolve compares whole type names, so the asset
    /// ConfigGearUltimateTier3 does not resolve to this slot although its name begins this one's.
    /// </summary>
    public static ConfigGearUltimateTier3RandomBonus configGearUltimateTier3RandomBonus
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    // Battle
    [Slot(ClientOnly = true)]
    public static ConfigEffect configEffect
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// The second slot of class ConfigEffect. The asset ConfigEffect goes to configEffect, the
    /// first; ConfigBossEffect names no class, so the implicit list supplies both the class
    /// ConfigEffect and this slot's name.
    /// </summary>
    [Slot(ClientOnly = true)]
    public static ConfigEffect configBossEffect
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigTrailEffect configTrailEffect
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigEffectSkill configEffectSkill
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// Its class differs from that of configBuffClass below, so neither table can land in the
    /// other's slot when an asset is resolved by class.
    /// </summary>
    [Slot(ClientOnly = true)]
    public static ConfigBuffClassNew configBuffClassNew
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigBuffRaceNew configBuffRaceNew
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// NoFile marks a slot that the start-up load has nothing to read for: the table stays empty
    /// until one is put in the slot. Code that looks up rows here must cope with finding none.
    /// </summary>
    [Slot(NoFile = true)]
    public static ConfigBuffClass configBuffClass
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// Empty after start-up like the class table above. An asset named ConfigBuffRace would still
    /// resolve here by class, and the table made from it would replace the empty one.
    /// </summary>
    [Slot(NoFile = true)]
    public static ConfigBuffRace configBuffRace
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigSynergyDemon ConfigSynergyDemon
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigConversation configConversation
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    // Progress
    public static ConfigAccountLevel configAccountLevel
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigFeatureUnlock configFeatureUnlock
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigQuest ConfigQuest
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigHallOfFameReward configHallOfFameReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigIdleChestStage configIdleChestStage
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigWorldMap ConfigWorldMap
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigExp configExp
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigTip configTip
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    // Profile and looks
    public static ConfigAvatar configAvatar
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigAvatarFrame configAvatarFrame
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigEmote configEmote
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigArena configArena
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigHeroSkin configHeroSkin
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigSplashScreen ConfigSplashScreen
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// The file's name starts with a small letter, unlike the property's. LoadAllConfigLocal
    /// matches the load list to FileName with a case-sensitive comparison and takes the first
    /// match, so a list entry spelled ConfigHeroSkinShop would match no slot by this name and make
    /// First throw.
    /// </summary>
    [Slot(File = "configHeroSkinShop")]
    public static ConfigHeroSkinShop ConfigHeroSkinShop
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// Here the file follows the spelling of the class, with a small n in "name", while the
    /// property has a capital. Bundle assets are unaffected by the property's spelling, since
    /// ConfigBadNickname resolves by class.
    /// </summary>
    [Slot(File = "ConfigBadNickname", ClientOnly = true)]
    public static ConfigBadNickname configBadNickName
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigCountry configCountry
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    // Arena and colosseum
    public static ConfigTournament configTournament
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigGrandTournament ConfigGrandTournament
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigTimeResetSeason ConfigTimeResetSeason
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigColosseumLeagueReward ConfigColosseumLeagueReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigColosseumSeasonReward ConfigColosseumSeasonReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigColosseumClanReward ConfigColosseumClanReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigColosseumHeroReward ConfigColosseumHeroReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigColosseumBattlePass ConfigColosseumBattlePass
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// Daily and season quests share one class, and neither slot is in the implicit list. An asset
    /// named ConfigColosseumQuest resolves to the first of them, so swapping the two declarations
    /// would move it to the season table.
    /// </summary>
    public static ConfigColosseumQuest ConfigColosseumQuestDaily
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigColosseumQuest ConfigColosseumQuestSeason
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigArenaRank ConfigArenaRank
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    [Slot(ClientOnly = true)]
    public static ConfigArenaReward configArenaReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// The second slot of class ConfigArenaReward: an asset of that name goes to configArenaReward
    /// above and leaves this table as it is.
    /// </summary>
    [Slot(ClientOnly = true)]
    public static ConfigArenaReward ConfigArenaSevenReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    // Clans and friends
    public static ConfigClan configClan
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigClanBadge configClanBadge
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigClanCheckIn configClanCheckIn
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigClanBossReward configClanBossReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// The first of two slots of one class. The assets are told apart by the implicit list:
    /// ConfigClanBossItemRateKOL leads here and ConfigClanBossItemRateQOD to the next, each by slot
    /// name. An asset with the bare class name would come here.
    /// </summary>
    public static ConfigClanBossItemRate configClanBossItemRateKOL
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigClanBossItemRate configClanBossItemRateQOD
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigClanWar ConfigClanWar
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigFriendExploreQuest ConfigFriendExploreQuest
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigFriendExploreChestReward ConfigFriendExploreChestReward
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    /// <summary>
    /// Has its own class rather than the clan bosses' ConfigClanBossItemRate, so it is found by
    /// class and takes no part in their order.
    /// </summary>
    public static ConfigFriendExploreBossItemRate ConfigFriendExploreBossItemRate
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    // Offers and events
    public static ConfigDailyDeal configDailyDeal
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigFirstPurchase ConfigFirstPurchase
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigSubscriptionDetails ConfigSubscriptionDetails
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigRiseOfEmpire ConfigRiseOfEmpire
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
    public static ConfigLostTreasure ConfigLostTreasure
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();

    /// <summary>
    /// Filled by the "configs" bundle, not by a file of the game. Its name contains neither
    /// ConfigEvent nor ConfigCampaign, so the asset is queued. It is third in ConfigsBundle.Files:
    /// with an empty queue and assets taken in that order, the third LoadQueued call puts the table
    /// in, or the first if called with immediately set. Until then readers see an empty table.
    /// </summary>
    public static ConfigLoginPackOffer ConfigLoginPackOffer
    {
        get => Slot(ref field);
        set => Slot(ref field) = value;
    } = new();
}
