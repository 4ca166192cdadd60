/*
 * Forwards static property reads and writes made on GameConfigManager to the table fields held by
 * ConfigTables, so a caller can name a table through the registry type without having a registry
 * object at hand. A single extension block holds the properties: a getter returns what the field
 * holds at that moment, a setter overwrites it, and nothing is kept, checked or computed on the
 * way. The state is therefore shared by the whole process, and a table written through one class
 * is seen by the next read through the other. A slot must be filled before it is useful, as
 * nothing here loads a table on demand.
 */
namespace Ombrelis.Config;

/// <summary>
/// The table set's slots, read through the registry as the game reads them (<c>GameConfigManager.configHero</c>);
/// each is the process-wide field of <see cref="ConfigTables"/> of its name.
/// </summary>
public static class GameConfigManagerSlots
{
    /// <summary>
    /// The receiver is a type without a parameter name, which is why the block can hold only static
    /// members. The compiler looks here only after GameConfigManager's own members fail to match,
    /// so a real member of the same name would silently take the slot's place. Callers need the
    /// Ombrelis.Config namespace in scope and must write the GameConfigManager prefix. To add a
    /// slot, declare the field in ConfigTables first, then a property here whose getter and setter
    /// both name that field.
    /// </summary>
    extension(GameConfigManager)
    {
        // Sets the pattern for the slots below. After GameConfigManager.configAccountLevel = t,
        // the setter has put t in ConfigTables.configAccountLevel, and the next read by either
        // route gives t. Being a property, a slot cannot be passed as a ref or out argument; code
        // that needs that must pass the ConfigTables field itself.
        public static ConfigAccountLevel configAccountLevel
        {
            // Reads the field again on every call and caches nothing. Two reads in one calculation
            // may therefore see two different tables if a load falls between them; keep the result
            // in a local variable when the values must belong together.
            get => ConfigTables.configAccountLevel;
            // Replaces the whole table without a null check, a lock or a change notice. Code that
            // must react to a new table has to be told by whoever assigns it, because readers only
            // find out on their next read.
            set => ConfigTables.configAccountLevel = value;
        }

        // Shares its type with ConfigCampaignChapter_Hard, so one expression can choose between
        // the two: hard ? GameConfigManager.ConfigCampaignChapter_Hard :
        // GameConfigManager.configCampaignChapter. The slots stay independent, and filling one
        // leaves the other as it was.
        public static ConfigCampaignChapter configCampaignChapter
        {
            get => ConfigTables.configCampaignChapter;
            set => ConfigTables.configCampaignChapter = value;
        }

        // Begins with a capital, unlike configCampaignChapter. Names in C# are case-sensitive, so
        // the spelling has to be taken from here and not worked out from the twin slot.
        public static ConfigCampaignChapter ConfigCampaignChapter_Hard
        {
            get => ConfigTables.ConfigCampaignChapter_Hard;
            set => ConfigTables.ConfigCampaignChapter_Hard = value;
        }

        // The first of eight slots of type ConfigTower. The compiler cannot tell a table put in
        // the wrong one of them from a right one, so the names on both sides of an assignment have
        // to be checked by eye. This slot is separate from the seven suffixed ones: it neither
        // merges them nor serves as their fallback.
        public static ConfigTower configTower
        {
            get => ConfigTables.configTower;
            set => ConfigTables.configTower = value;
        }

        // This slot and the six after it differ only in the suffix of the name. Nothing here maps
        // a race or an index to a slot, so code that picks a tower at run time needs its own
        // switch, and an added tower means a new field, a new property and a new case in such
        // switches.
        public static ConfigTower configTowerBeast
        {
            get => ConfigTables.configTowerBeast;
            set => ConfigTables.configTowerBeast = value;
        }

        public static ConfigTower configTowerElf
        {
            get => ConfigTables.configTowerElf;
            set => ConfigTables.configTowerElf = value;
        }

        public static ConfigTower configTowerGoblin
        {
            get => ConfigTables.configTowerGoblin;
            set => ConfigTables.configTowerGoblin = value;
        }

        public static ConfigTower configTowerHuman
        {
            get => ConfigTables.configTowerHuman;
            set => ConfigTables.configTowerHuman = value;
        }

        public static ConfigTower configTowerUndead
        {
            get => ConfigTables.configTowerUndead;
            set => ConfigTables.configTowerUndead = value;
        }

        public static ConfigTower configTowerGod
        {
            get => ConfigTables.configTowerGod;
            set => ConfigTables.configTowerGod = value;
        }

        // The last ConfigTower slot. When a block like this is copied to make another, three names
        // have to change, the property's and the field's in both accessors; a missed one still
        // compiles, because the types agree, and then reads or overwrites a different tower.
        public static ConfigTower configTowerDemon
        {
            get => ConfigTables.configTowerDemon;
            set => ConfigTables.configTowerDemon = value;
        }

        // Lower-case first letter for the slot, capital for the type: GameConfigManager.configGear
        // is the loaded table, while ConfigGear alone names the class of tables.
        public static ConfigGear configGear
        {
            get => ConfigTables.configGear;
            set => ConfigTables.configGear = value;
        }

        // The four tier slots have four declared types, unlike the towers, which share one. These
        // signatures offer no common type for them, so code that handles a tier known only at run
        // time has to branch and work with each table in its own branch.
        public static ConfigGearUltimateTier1 configGearUltimateTier1
        {
            get => ConfigTables.configGearUltimateTier1;
            set => ConfigTables.configGearUltimateTier1 = value;
        }

        public static ConfigGearUltimateTier2 configGearUltimateTier2
        {
            get => ConfigTables.configGearUltimateTier2;
            set => ConfigTables.configGearUltimateTier2 = value;
        }

        public static ConfigGearUltimateTier3 configGearUltimateTier3
        {
            get => ConfigTables.configGearUltimateTier3;
            set => ConfigTables.configGearUltimateTier3 = value;
        }

        public static ConfigGearUltimateTier4 configGearUltimateTier4
        {
            get => ConfigTables.configGearUltimateTier4;
            set => ConfigTables.configGearUltimateTier4 = value;
        }

        // Property and type have the same name, which C# allows. Behind the GameConfigManager
        // prefix the name means the slot; on its own it can mean the type. The ConfigTables prefix
        // in the accessors is what leads to the stored table, so it has to stay.
        public static ConfigGearEnhance ConfigGearEnhance
        {
            get => ConfigTables.ConfigGearEnhance;
            set => ConfigTables.ConfigGearEnhance = value;
        }

        // Shares the type ConfigHero with configBoss, so a method that takes a ConfigHero can work
        // on either table. Such a method cannot tell from the type which one it was given; the
        // caller decides by the slot it reads.
        public static ConfigHero configHero
        {
            get => ConfigTables.configHero;
            set => ConfigTables.configHero = value;
        }

        // Holds its own table and does not look into configHero when something is missing. Code
        // that may be handed an id from either set has to query both slots itself.
        public static ConfigHero configBoss
        {
            get => ConfigTables.configBoss;
            set => ConfigTables.configBoss = value;
        }

        // Separate from ConfigHeroSkinShop in field and in type. Assigning one of the pair does
        // not refresh the other, so when the two tables must agree, both have to be assigned
        // before either is used.
        public static ConfigHeroSkin configHeroSkin
        {
            get => ConfigTables.configHeroSkin;
            set => ConfigTables.configHeroSkin = value;
        }

        public static ConfigHeroSkinShop ConfigHeroSkinShop
        {
            get => ConfigTables.ConfigHeroSkinShop;
            set => ConfigTables.ConfigHeroSkinShop = value;
        }

        public static ConfigFeatureUnlock configFeatureUnlock
        {
            get => ConfigTables.configFeatureUnlock;
            set => ConfigTables.configFeatureUnlock = value;
        }

        // Easily confused with ConfigRuneItem, further down. They are different types over
        // different fields, and this one starts with a small letter.
        public static ConfigRune configRune
        {
            get => ConfigTables.configRune;
            set => ConfigTables.configRune = value;
        }

        public static ConfigSummonHero configSummonHero
        {
            get => ConfigTables.configSummonHero;
            set => ConfigTables.configSummonHero = value;
        }

        // Paired with configSummonBonusT2, which has the same type. A routine written against
        // ConfigSummonBonus serves both, provided that the caller passes the slot it means.
        public static ConfigSummonBonus configSummonBonus
        {
            get => ConfigTables.configSummonBonus;
            set => ConfigTables.configSummonBonus = value;
        }

        // An independent table, not an extension of configSummonBonus: a read returns only what
        // was stored under the T2 name, and replacing the other slot does not touch it.
        public static ConfigSummonBonus configSummonBonusT2
        {
            get => ConfigTables.configSummonBonusT2;
            set => ConfigTables.configSummonBonusT2 = value;
        }

        // One of several slots whose names mention daily offers; ConfigCustomOfferDaily and
        // ConfigEventDailyOffer are others. Each is a field and a type of its own, so go by the
        // declared type when tracing which table a screen uses.
        public static ConfigDailyDeal configDailyDeal
        {
            get => ConfigTables.configDailyDeal;
            set => ConfigTables.configDailyDeal = value;
        }

        public static ConfigClanStore configClanStore
        {
            get => ConfigTables.configClanStore;
            set => ConfigTables.configClanStore = value;
        }

        public static ConfigGiftBox ConfigGiftBox
        {
            get => ConfigTables.ConfigGiftBox;
            set => ConfigTables.ConfigGiftBox = value;
        }

        public static ConfigArena configArena
        {
            get => ConfigTables.configArena;
            set => ConfigTables.configArena = value;
        }

        public static ConfigEmote configEmote
        {
            get => ConfigTables.configEmote;
            set => ConfigTables.configEmote = value;
        }

        public static ConfigAvatar configAvatar
        {
            get => ConfigTables.configAvatar;
            set => ConfigTables.configAvatar = value;
        }

        public static ConfigAvatarFrame configAvatarFrame
        {
            get => ConfigTables.configAvatarFrame;
            set => ConfigTables.configAvatarFrame = value;
        }

        // ConfigQuest and ConfigQuestChest are filled separately. Between the two assignments a
        // reader can see a new quest table next to an old chest table, so code that combines them
        // should run after both are set.
        public static ConfigQuest ConfigQuest
        {
            get => ConfigTables.ConfigQuest;
            set => ConfigTables.ConfigQuest = value;
        }

        public static ConfigQuestChest ConfigQuestChest
        {
            get => ConfigTables.ConfigQuestChest;
            set => ConfigTables.ConfigQuestChest = value;
        }

        public static ConfigIdleReward ConfigIdleReward
        {
            get => ConfigTables.ConfigIdleReward;
            set => ConfigTables.ConfigIdleReward = value;
        }

        // The whole table object is exposed, not the single values in it. A caller reads the slot
        // first and then asks the table, so an unfilled slot fails at the caller's next step and
        // not in this getter.
        public static ConfigSingleValue ConfigSingleValue
        {
            get => ConfigTables.ConfigSingleValue;
            set => ConfigTables.ConfigSingleValue = value;
        }

        public static ConfigLevelUpHeroRequire ConfigLevelUpHeroRequire
        {
            get => ConfigTables.ConfigLevelUpHeroRequire;
            set => ConfigTables.ConfigLevelUpHeroRequire = value;
        }

        public static ConfigStrengthenBlessing ConfigStrengthenBlessing
        {
            get => ConfigTables.ConfigStrengthenBlessing;
            set => ConfigTables.ConfigStrengthenBlessing = value;
        }

        public static ConfigMiscItem ConfigMiscItem
        {
            get => ConfigTables.ConfigMiscItem;
            set => ConfigTables.ConfigMiscItem = value;
        }

        public static ConfigNewComerLogin ConfigNewComerLogin
        {
            get => ConfigTables.ConfigNewComerLogin;
            set => ConfigTables.ConfigNewComerLogin = value;
        }

        public static ConfigAlphaTestLogin ConfigAlphaTestLogin
        {
            get => ConfigTables.ConfigAlphaTestLogin;
            set => ConfigTables.ConfigAlphaTestLogin = value;
        }

        // Not to be taken for ConfigComebackLogin, which is a slot further down with a type of its
        // own. Despite the shared word, neither reads or updates the other.
        public static ConfigDailyAndComebackLogin ConfigDailyAndComebackLogin
        {
            get => ConfigTables.ConfigDailyAndComebackLogin;
            set => ConfigTables.ConfigDailyAndComebackLogin = value;
        }

        public static ConfigHeroLevelCap ConfigHeroLevelCap
        {
            get => ConfigTables.ConfigHeroLevelCap;
            set => ConfigTables.ConfigHeroLevelCap = value;
        }

        public static ConfigVip ConfigVip
        {
            get => ConfigTables.ConfigVip;
            set => ConfigTables.ConfigVip = value;
        }

        public static ConfigVipPack ConfigVipPack
        {
            get => ConfigTables.ConfigVipPack;
            set => ConfigTables.ConfigVipPack = value;
        }

        // As a static member this can be read from code that has no scene object, unlike the
        // public fields of GameConfigManager such as linkFeedback, which belong to an instance and
        // need a reference to it.
        public static ConfigFastReward ConfigFastReward
        {
            get => ConfigTables.ConfigFastReward;
            set => ConfigTables.ConfigFastReward = value;
        }

        public static ConfigWishPack ConfigWishPack
        {
            get => ConfigTables.ConfigWishPack;
            set => ConfigTables.ConfigWishPack = value;
        }

        public static ConfigGachaPack ConfigGachaPack
        {
            get => ConfigTables.ConfigGachaPack;
            set => ConfigTables.ConfigGachaPack = value;
        }

        public static ConfigGachaIAPReward ConfigGachaIAPReward
        {
            get => ConfigTables.ConfigGachaIAPReward;
            set => ConfigTables.ConfigGachaIAPReward = value;
        }

        // Written with a small first letter while ConfigGrandTournament, the next slot, has a
        // capital one. The mixed case follows the ConfigTables fields, so renaming a slot means
        // changing its callers, and keeping the names equal means renaming the field as well.
        public static ConfigTournament configTournament
        {
            get => ConfigTables.configTournament;
            set => ConfigTables.configTournament = value;
        }

        public static ConfigGrandTournament ConfigGrandTournament
        {
            get => ConfigTables.ConfigGrandTournament;
            set => ConfigTables.ConfigGrandTournament = value;
        }

        public static ConfigMonthlyCard ConfigMonthlyCard
        {
            get => ConfigTables.ConfigMonthlyCard;
            set => ConfigTables.ConfigMonthlyCard = value;
        }

        public static ConfigResonate configResonate
        {
            get => ConfigTables.configResonate;
            set => ConfigTables.configResonate = value;
        }

        public static ConfigBounty configBounty
        {
            get => ConfigTables.configBounty;
            set => ConfigTables.configBounty = value;
        }

        public static ConfigBountyQuestName configBountyQuestName
        {
            get => ConfigTables.configBountyQuestName;
            set => ConfigTables.configBountyQuestName = value;
        }

        // Has a sibling in configStrengthenLevelFactor, with a different type, so the compiler can
        // tell the two factor tables apart where it cannot do so for slots that share a type.
        public static ConfigHeroLevelFactor configHeroLevelFactor
        {
            get => ConfigTables.configHeroLevelFactor;
            set => ConfigTables.configHeroLevelFactor = value;
        }

        public static ConfigStrengthenLevelFactor configStrengthenLevelFactor
        {
            get => ConfigTables.configStrengthenLevelFactor;
            set => ConfigTables.configStrengthenLevelFactor = value;
        }

        public static ConfigHallOfFameReward configHallOfFameReward
        {
            get => ConfigTables.configHallOfFameReward;
            set => ConfigTables.configHallOfFameReward = value;
        }

        public static ConfigEvent configEvent
        {
            get => ConfigTables.configEvent;
            set => ConfigTables.configEvent = value;
        }

        public static ConfigGrandSummon configGrandSummon
        {
            get => ConfigTables.configGrandSummon;
            set => ConfigTables.configGrandSummon = value;
        }

        public static ConfigClan configClan
        {
            get => ConfigTables.configClan;
            set => ConfigTables.configClan = value;
        }

        public static ConfigClanBadge configClanBadge
        {
            get => ConfigTables.configClanBadge;
            set => ConfigTables.configClanBadge = value;
        }

        public static ConfigClanBossReward configClanBossReward
        {
            get => ConfigTables.configClanBossReward;
            set => ConfigTables.configClanBossReward = value;
        }

        // The KOL and QOD slots both hold a ConfigClanBossItemRate. Nothing in the type records
        // which is which, so a rate lookup has to start from the right slot; with the two swapped,
        // the code would still compile and run on the other table's rates.
        public static ConfigClanBossItemRate configClanBossItemRateKOL
        {
            get => ConfigTables.configClanBossItemRateKOL;
            set => ConfigTables.configClanBossItemRateKOL = value;
        }

        public static ConfigClanBossItemRate configClanBossItemRateQOD
        {
            get => ConfigTables.configClanBossItemRateQOD;
            set => ConfigTables.configClanBossItemRateQOD = value;
        }

        public static ConfigClanCheckIn configClanCheckIn
        {
            get => ConfigTables.configClanCheckIn;
            set => ConfigTables.configClanCheckIn = value;
        }

        // Has a type of its own, whereas six other ConfigExchangeItem slots share
        // ConfigExchangeItemSingle. A helper written for that shared type is therefore not
        // declared to accept this table.
        public static ConfigExchangeItemLostSigil ConfigExchangeItemLostSigil
        {
            get => ConfigTables.ConfigExchangeItemLostSigil;
            set => ConfigTables.ConfigExchangeItemLostSigil = value;
        }

        public static ConfigLostSigilsMission configLostSigilsMission
        {
            get => ConfigTables.configLostSigilsMission;
            set => ConfigTables.configLostSigilsMission = value;
        }

        public static ConfigIAPEventActivePack configIAPEventActivePack
        {
            get => ConfigTables.configIAPEventActivePack;
            set => ConfigTables.configIAPEventActivePack = value;
        }

        // The first of six slots of type ConfigExchangeItemSingle; the others end in Halloween,
        // Lunar, Prestige, Christmas and CollectKey. The common type lets one exchange routine
        // take any of the six tables as its argument, but choosing the slot for the running event
        // is left to the caller.
        public static ConfigExchangeItemSingle ConfigExchangeItemTreasureHunter
        {
            get => ConfigTables.ConfigExchangeItemTreasureHunter;
            set => ConfigTables.ConfigExchangeItemTreasureHunter = value;
        }

        public static ConfigExchangeItemSingle ConfigExchangeItemHalloween
        {
            get => ConfigTables.ConfigExchangeItemHalloween;
            set => ConfigTables.ConfigExchangeItemHalloween = value;
        }

        public static ConfigExchangeItemSingle ConfigExchangeItemLunar
        {
            get => ConfigTables.ConfigExchangeItemLunar;
            set => ConfigTables.ConfigExchangeItemLunar = value;
        }

        public static ConfigExchangeItemSingle ConfigExchangeItemPrestige
        {
            get => ConfigTables.ConfigExchangeItemPrestige;
            set => ConfigTables.ConfigExchangeItemPrestige = value;
        }

        // Sits among the ConfigExchangeItemSingle slots but is declared as ConfigExchangeItemCake.
        // Code that treats the neighbouring slots alike needs a separate path for this one.
        public static ConfigExchangeItemCake ConfigExchangeItemCake
        {
            get => ConfigTables.ConfigExchangeItemCake;
            set => ConfigTables.ConfigExchangeItemCake = value;
        }

        public static ConfigExchangeItemSingle ConfigExchangeItemChristmas
        {
            get => ConfigTables.ConfigExchangeItemChristmas;
            set => ConfigTables.ConfigExchangeItemChristmas = value;
        }

        // Goes by the shared type ConfigExchangeItemSingle, while ConfigCollectKeyReward, the
        // similarly named slot below, has its own. The two are assigned separately and have no
        // link here.
        public static ConfigExchangeItemSingle ConfigExchangeItemCollectKey
        {
            get => ConfigTables.ConfigExchangeItemCollectKey;
            set => ConfigTables.ConfigExchangeItemCollectKey = value;
        }

        public static ConfigLunarBossReward ConfigLunarBossReward
        {
            get => ConfigTables.ConfigLunarBossReward;
            set => ConfigTables.ConfigLunarBossReward = value;
        }

        public static ConfigMatrixGameMode ConfigMatrixGameMode
        {
            get => ConfigTables.ConfigMatrixGameMode;
            set => ConfigTables.ConfigMatrixGameMode = value;
        }

        public static ConfigArtifact ConfigArtifact
        {
            get => ConfigTables.ConfigArtifact;
            set => ConfigTables.ConfigArtifact = value;
        }

        public static ConfigRiseOfEmpire ConfigRiseOfEmpire
        {
            get => ConfigTables.ConfigRiseOfEmpire;
            set => ConfigTables.ConfigRiseOfEmpire = value;
        }

        public static ConfigReferralReward configReferralReward
        {
            get => ConfigTables.configReferralReward;
            set => ConfigTables.configReferralReward = value;
        }

        public static ConfigSubscriptionDetails ConfigSubscriptionDetails
        {
            get => ConfigTables.ConfigSubscriptionDetails;
            set => ConfigTables.ConfigSubscriptionDetails = value;
        }

        public static ConfigCollectKeyReward ConfigCollectKeyReward
        {
            get => ConfigTables.ConfigCollectKeyReward;
            set => ConfigTables.ConfigCollectKeyReward = value;
        }

        // Stored apart from ConfigEventGloriaQuest. Both must be filled before code that matches
        // one against the other runs, and the accessors impose no order between them.
        public static ConfigEventGloriaReward ConfigEventGloriaReward
        {
            get => ConfigTables.ConfigEventGloriaReward;
            set => ConfigTables.ConfigEventGloriaReward = value;
        }

        public static ConfigEventGloriaQuest ConfigEventGloriaQuest
        {
            get => ConfigTables.ConfigEventGloriaQuest;
            set => ConfigTables.ConfigEventGloriaQuest = value;
        }

        public static ConfigEventLogin ConfigEventLogin
        {
            get => ConfigTables.ConfigEventLogin;
            set => ConfigTables.ConfigEventLogin = value;
        }

        public static ConfigComebackLogin ConfigComebackLogin
        {
            get => ConfigTables.ConfigComebackLogin;
            set => ConfigTables.ConfigComebackLogin = value;
        }

        public static ConfigSignatureItem ConfigSignatureItem
        {
            get => ConfigTables.ConfigSignatureItem;
            set => ConfigTables.ConfigSignatureItem = value;
        }

        public static ConfigSignatureEnhance ConfigSignatureEnhance
        {
            get => ConfigTables.ConfigSignatureEnhance;
            set => ConfigTables.ConfigSignatureEnhance = value;
        }

        // Shares the type ConfigElderTreeLevel with ConfigElderTreeClassLevel. The names differ by
        // one word in the middle and the types not at all, so a mistaken choice between them gives
        // no compile error.
        public static ConfigElderTreeLevel ConfigElderTreeLevel
        {
            get => ConfigTables.ConfigElderTreeLevel;
            set => ConfigTables.ConfigElderTreeLevel = value;
        }

        public static ConfigElderTreeLevel ConfigElderTreeClassLevel
        {
            get => ConfigTables.ConfigElderTreeClassLevel;
            set => ConfigTables.ConfigElderTreeClassLevel = value;
        }

        // The first of seven slots of type ConfigElderTreeStat. This one has no class in its name;
        // the six below carry Assassin, Ranger, Warrior, Supporter, Mage and Knight. Reading a
        // class slot returns that table alone: nothing is added from this one, so a total over
        // both has to be summed by the caller.
        public static ConfigElderTreeStat ConfigElderTreeStat
        {
            get => ConfigTables.ConfigElderTreeStat;
            set => ConfigTables.ConfigElderTreeStat = value;
        }

        // From here to the Knight slot the class is fixed by the property name. A lookup by class
        // value needs a switch outside this class, and its default case matters, because no slot
        // here stands in for an unknown class.
        public static ConfigElderTreeStat ConfigElderTreeAssassinStat
        {
            get => ConfigTables.ConfigElderTreeAssassinStat;
            set => ConfigTables.ConfigElderTreeAssassinStat = value;
        }

        public static ConfigElderTreeStat ConfigElderTreeRangerStat
        {
            get => ConfigTables.ConfigElderTreeRangerStat;
            set => ConfigTables.ConfigElderTreeRangerStat = value;
        }

        public static ConfigElderTreeStat ConfigElderTreeWarriorStat
        {
            get => ConfigTables.ConfigElderTreeWarriorStat;
            set => ConfigTables.ConfigElderTreeWarriorStat = value;
        }

        public static ConfigElderTreeStat ConfigElderTreeSupporterStat
        {
            get => ConfigTables.ConfigElderTreeSupporterStat;
            set => ConfigTables.ConfigElderTreeSupporterStat = value;
        }

        public static ConfigElderTreeStat ConfigElderTreeMageStat
        {
            get => ConfigTables.ConfigElderTreeMageStat;
            set => ConfigTables.ConfigElderTreeMageStat = value;
        }

        public static ConfigElderTreeStat ConfigElderTreeKnightStat
        {
            get => ConfigTables.ConfigElderTreeKnightStat;
            set => ConfigTables.ConfigElderTreeKnightStat = value;
        }

        // Ends the ConfigElderTree group with a type of its own, so it cannot be passed where one
        // of the stat tables is expected as a ConfigElderTreeStat.
        public static ConfigElderTreeSkill ConfigElderTreeSkill
        {
            get => ConfigTables.ConfigElderTreeSkill;
            set => ConfigTables.ConfigElderTreeSkill = value;
        }

        public static ConfigHeroGrowthPack ConfigHeroGrowthPack
        {
            get => ConfigTables.ConfigHeroGrowthPack;
            set => ConfigTables.ConfigHeroGrowthPack = value;
        }

        public static ConfigTrailAscension ConfigTrailAscension
        {
            get => ConfigTables.ConfigTrailAscension;
            set => ConfigTables.ConfigTrailAscension = value;
        }

        // The slot's name says Ulti where its type says Ultimate. Use the short form after
        // GameConfigManager and the long one when declaring a variable:
        // ConfigTrailAscensionUltimateReward r = GameConfigManager.ConfigTrailAscensionUltiReward.
        public static ConfigTrailAscensionUltimateReward ConfigTrailAscensionUltiReward
        {
            get => ConfigTables.ConfigTrailAscensionUltiReward;
            set => ConfigTables.ConfigTrailAscensionUltiReward = value;
        }

        public static ConfigClanGift ConfigClanGift
        {
            get => ConfigTables.ConfigClanGift;
            set => ConfigTables.ConfigClanGift = value;
        }

        public static ConfigEnemyGearSignature ConfigEnemyGearSignature
        {
            get => ConfigTables.ConfigEnemyGearSignature;
            set => ConfigTables.ConfigEnemyGearSignature = value;
        }

        public static ConfigCustomOfferDaily ConfigCustomOfferDaily
        {
            get => ConfigTables.ConfigCustomOfferDaily;
            set => ConfigTables.ConfigCustomOfferDaily = value;
        }

        // Spelled Biweekly here, but BiWeekly in its type and in the neighbouring
        // ConfigCustomItemBundleBiWeekly. As case counts, a search for one spelling must ignore
        // case to find both slots.
        public static ConfigCustomOfferBiWeekly ConfigCustomOfferBiweekly
        {
            get => ConfigTables.ConfigCustomOfferBiweekly;
            set => ConfigTables.ConfigCustomOfferBiweekly = value;
        }

        // One of four slots of type ConfigCustomItemBundle, with the Monthly, Event and
        // PersonalOffer ones. Offer tables and bundle tables are held in separate slots, so a
        // screen that needs both has to read the offer and the bundle of the same period; pairing
        // a biweekly offer with the monthly bundle would compile.
        public static ConfigCustomItemBundle ConfigCustomItemBundleBiWeekly
        {
            get => ConfigTables.ConfigCustomItemBundleBiWeekly;
            set => ConfigTables.ConfigCustomItemBundleBiWeekly = value;
        }

        public static ConfigCustomOfferMonthly ConfigCustomOfferMonthly
        {
            get => ConfigTables.ConfigCustomOfferMonthly;
            set => ConfigTables.ConfigCustomOfferMonthly = value;
        }

        public static ConfigCustomItemBundle ConfigCustomItemBundleMonthly
        {
            get => ConfigTables.ConfigCustomItemBundleMonthly;
            set => ConfigTables.ConfigCustomItemBundleMonthly = value;
        }

        public static ConfigCustomOfferEvent ConfigCustomOfferEvent
        {
            get => ConfigTables.ConfigCustomOfferEvent;
            set => ConfigTables.ConfigCustomOfferEvent = value;
        }

        public static ConfigCustomItemBundle ConfigCustomItemBundleEvent
        {
            get => ConfigTables.ConfigCustomItemBundleEvent;
            set => ConfigTables.ConfigCustomItemBundleEvent = value;
        }

        // Declared as ConfigCustomItemBundleDungeon and not as the ConfigCustomItemBundle of the
        // other bundle slots, so a method that takes the shared bundle type is not declared to
        // accept it.
        public static ConfigCustomItemBundleDungeon ConfigCustomItemBundleDungeon
        {
            get => ConfigTables.ConfigCustomItemBundleDungeon;
            set => ConfigTables.ConfigCustomItemBundleDungeon = value;
        }

        public static ConfigCustomOfferDungeon ConfigCustomOfferDungeon
        {
            get => ConfigTables.ConfigCustomOfferDungeon;
            set => ConfigTables.ConfigCustomOfferDungeon = value;
        }

        // Uses the shared bundle type but has no slot named ConfigCustomOfferPersonalOffer beside
        // it, so the pairing of offer and bundle by suffix seen in the slots above does not extend
        // to this one.
        public static ConfigCustomItemBundle ConfigCustomItemBundlePersonalOffer
        {
            get => ConfigTables.ConfigCustomItemBundlePersonalOffer;
            set => ConfigTables.ConfigCustomItemBundlePersonalOffer = value;
        }

        public static ConfigHeroWishlist ConfigHeroWishlist
        {
            get => ConfigTables.ConfigHeroWishlist;
            set => ConfigTables.ConfigHeroWishlist = value;
        }

        public static ConfigLostTreasure ConfigLostTreasure
        {
            get => ConfigTables.ConfigLostTreasure;
            set => ConfigTables.ConfigLostTreasure = value;
        }

        public static ConfigClanWar ConfigClanWar
        {
            get => ConfigTables.ConfigClanWar;
            set => ConfigTables.ConfigClanWar = value;
        }

        public static ConfigLoginPackOffer ConfigLoginPackOffer
        {
            get => ConfigTables.ConfigLoginPackOffer;
            set => ConfigTables.ConfigLoginPackOffer = value;
        }

        public static ConfigFriendExploreQuest ConfigFriendExploreQuest
        {
            get => ConfigTables.ConfigFriendExploreQuest;
            set => ConfigTables.ConfigFriendExploreQuest = value;
        }

        public static ConfigFriendExploreChestReward ConfigFriendExploreChestReward
        {
            get => ConfigTables.ConfigFriendExploreChestReward;
            set => ConfigTables.ConfigFriendExploreChestReward = value;
        }

        public static ConfigFriendExploreBossItemRate ConfigFriendExploreBossItemRate
        {
            get => ConfigTables.ConfigFriendExploreBossItemRate;
            set => ConfigTables.ConfigFriendExploreBossItemRate = value;
        }

        // Gives the table as it was last assigned and consults no clock. Code that keeps a moment
        // worked out from it must work it out again after the slot is assigned anew.
        public static ConfigTimeResetSeason ConfigTimeResetSeason
        {
            get => ConfigTables.ConfigTimeResetSeason;
            set => ConfigTables.ConfigTimeResetSeason = value;
        }

        // The plain member of a family of similar names: ConfigBattlePassIAP,
        // ConfigIAPWishingBundlePack and ConfigIAPTheLimitedOfferPack are further slots with their
        // own types. A product missing from this table is not searched for in those.
        public static ConfigIAPPack ConfigIAPPack
        {
            get => ConfigTables.ConfigIAPPack;
            set => ConfigTables.ConfigIAPPack = value;
        }

        public static ConfigBattlePass ConfigBattlePass
        {
            get => ConfigTables.ConfigBattlePass;
            set => ConfigTables.ConfigBattlePass = value;
        }

        public static ConfigBattlePassIAP ConfigBattlePassIAP
        {
            get => ConfigTables.ConfigBattlePassIAP;
            set => ConfigTables.ConfigBattlePassIAP = value;
        }

        // Three slots start with ConfigWorldBoss: this one, the Individual one and the Server one.
        // Their types differ, so crossing them shows up at compile time, yet they are still filled
        // one at a time and can be out of step during a reload.
        public static ConfigWorldBossReward ConfigWorldBossReward
        {
            get => ConfigTables.ConfigWorldBossReward;
            set => ConfigTables.ConfigWorldBossReward = value;
        }

        public static ConfigWorldBossIndividualReward ConfigWorldBossIndividualReward
        {
            get => ConfigTables.ConfigWorldBossIndividualReward;
            set => ConfigTables.ConfigWorldBossIndividualReward = value;
        }

        public static ConfigWorldBossServerReward ConfigWorldBossServerReward
        {
            get => ConfigTables.ConfigWorldBossServerReward;
            set => ConfigTables.ConfigWorldBossServerReward = value;
        }

        public static ConfigTheCollector ConfigTheCollector
        {
            get => ConfigTables.ConfigTheCollector;
            set => ConfigTables.ConfigTheCollector = value;
        }

        public static ConfigLimitOfferProduct ConfigLimitOfferProduct
        {
            get => ConfigTables.ConfigLimitOfferProduct;
            set => ConfigTables.ConfigLimitOfferProduct = value;
        }

        public static ConfigGemShop ConfigGemShop
        {
            get => ConfigTables.ConfigGemShop;
            set => ConfigTables.ConfigGemShop = value;
        }

        public static ConfigWallpaper configWallpaper
        {
            get => ConfigTables.configWallpaper;
            set => ConfigTables.configWallpaper = value;
        }

        public static ConfigProductID ConfigProductID
        {
            get => ConfigTables.ConfigProductID;
            set => ConfigTables.ConfigProductID = value;
        }

        public static ConfigInvestmentPack ConfigInvestmentPack
        {
            get => ConfigTables.ConfigInvestmentPack;
            set => ConfigTables.ConfigInvestmentPack = value;
        }

        public static ConfigBurnGear ConfigBurnGear
        {
            get => ConfigTables.ConfigBurnGear;
            set => ConfigTables.ConfigBurnGear = value;
        }

        // Has the same type as ConfigAwakenSummonX2Rate. Code that shows rates and code that uses
        // them must pick the same one of the two slots, or the figures will not match.
        public static ConfigAwakenSummon ConfigAwakenSummon
        {
            get => ConfigTables.ConfigAwakenSummon;
            set => ConfigTables.ConfigAwakenSummon = value;
        }

        // A complete table of its own. The getter multiplies nothing: the values come as stored in
        // this field and are not derived from ConfigAwakenSummon, so a change to that table has no
        // effect on this one.
        public static ConfigAwakenSummon ConfigAwakenSummonX2Rate
        {
            get => ConfigTables.ConfigAwakenSummonX2Rate;
            set => ConfigTables.ConfigAwakenSummonX2Rate = value;
        }

        public static ConfigPet ConfigPet
        {
            get => ConfigTables.ConfigPet;
            set => ConfigTables.ConfigPet = value;
        }

        public static ConfigPetTeamBuff ConfigPetTeamBuff
        {
            get => ConfigTables.ConfigPetTeamBuff;
            set => ConfigTables.ConfigPetTeamBuff = value;
        }

        public static ConfigPetLevelFactor ConfigPetLevelFactor
        {
            get => ConfigTables.ConfigPetLevelFactor;
            set => ConfigTables.ConfigPetLevelFactor = value;
        }

        public static ConfigFirstPurchase ConfigFirstPurchase
        {
            get => ConfigTables.ConfigFirstPurchase;
            set => ConfigTables.ConfigFirstPurchase = value;
        }

        public static ConfigUnion ConfigUnion
        {
            get => ConfigTables.ConfigUnion;
            set => ConfigTables.ConfigUnion = value;
        }

        public static ConfigClimberPack ConfigClimberPack
        {
            get => ConfigTables.ConfigClimberPack;
            set => ConfigTables.ConfigClimberPack = value;
        }

        public static ConfigArenaTrial ConfigArenaTrial
        {
            get => ConfigTables.ConfigArenaTrial;
            set => ConfigTables.ConfigArenaTrial = value;
        }

        public static ConfigClanRealmTwistedSigil ConfigClanRealmTwistedSigil
        {
            get => ConfigTables.ConfigClanRealmTwistedSigil;
            set => ConfigTables.ConfigClanRealmTwistedSigil = value;
        }

        // The first of three slots that share the general type ConfigClanRealmCommonData, followed
        // by the RewardCoin and RewardTwistedEssence ones. The type says nothing about the
        // content, so a variable holding such a table should keep the slot's name to stay
        // readable.
        public static ConfigClanRealmCommonData ConfigClanRealmLeaderboard
        {
            get => ConfigTables.ConfigClanRealmLeaderboard;
            set => ConfigTables.ConfigClanRealmLeaderboard = value;
        }

        public static ConfigClanRealmCommonData ConfigClanRealmRewardCoin
        {
            get => ConfigTables.ConfigClanRealmRewardCoin;
            set => ConfigTables.ConfigClanRealmRewardCoin = value;
        }

        public static ConfigClanRealmCommonData ConfigClanRealmRewardTwistedEssence
        {
            get => ConfigTables.ConfigClanRealmRewardTwistedEssence;
            set => ConfigTables.ConfigClanRealmRewardTwistedEssence = value;
        }

        public static ConfigClanRealmLegendPoint ConfigClanRealmLegendPoint
        {
            get => ConfigTables.ConfigClanRealmLegendPoint;
            set => ConfigTables.ConfigClanRealmLegendPoint = value;
        }

        public static ConfigGodsTrial ConfigGodsTrial
        {
            get => ConfigTables.ConfigGodsTrial;
            set => ConfigTables.ConfigGodsTrial = value;
        }

        public static ConfigHiddenChallenge ConfigHiddenChallenge
        {
            get => ConfigTables.ConfigHiddenChallenge;
            set => ConfigTables.ConfigHiddenChallenge = value;
        }

        public static ConfigEventDailyOffer ConfigEventDailyOffer
        {
            get => ConfigTables.ConfigEventDailyOffer;
            set => ConfigTables.ConfigEventDailyOffer = value;
        }

        // Name and type differ in more than case: the slot is configEngraveHeroes, the type
        // ConfigListEngraveHero. Searching for one will not find uses of the other.
        public static ConfigListEngraveHero configEngraveHeroes
        {
            get => ConfigTables.configEngraveHeroes;
            set => ConfigTables.configEngraveHeroes = value;
        }

        public static ConfigRelic configRelic
        {
            get => ConfigTables.configRelic;
            set => ConfigTables.configRelic = value;
        }

        public static ConfigColosseumLeagueReward ConfigColosseumLeagueReward
        {
            get => ConfigTables.ConfigColosseumLeagueReward;
            set => ConfigTables.ConfigColosseumLeagueReward = value;
        }

        public static ConfigColosseumSeasonReward ConfigColosseumSeasonReward
        {
            get => ConfigTables.ConfigColosseumSeasonReward;
            set => ConfigTables.ConfigColosseumSeasonReward = value;
        }

        public static ConfigColosseumClanReward ConfigColosseumClanReward
        {
            get => ConfigTables.ConfigColosseumClanReward;
            set => ConfigTables.ConfigColosseumClanReward = value;
        }

        public static ConfigColosseumHeroReward ConfigColosseumHeroReward
        {
            get => ConfigTables.ConfigColosseumHeroReward;
            set => ConfigTables.ConfigColosseumHeroReward = value;
        }

        public static ConfigColosseumBattlePass ConfigColosseumBattlePass
        {
            get => ConfigTables.ConfigColosseumBattlePass;
            set => ConfigTables.ConfigColosseumBattlePass = value;
        }

        // Daily and Season quests have one type, ConfigColosseumQuest, in two slots. A quest id
        // has to be looked up in the slot it came from, because nothing here searches both or
        // keeps their ids apart.
        public static ConfigColosseumQuest ConfigColosseumQuestDaily
        {
            get => ConfigTables.ConfigColosseumQuestDaily;
            set => ConfigTables.ConfigColosseumQuestDaily = value;
        }

        public static ConfigColosseumQuest ConfigColosseumQuestSeason
        {
            get => ConfigTables.ConfigColosseumQuestSeason;
            set => ConfigTables.ConfigColosseumQuestSeason = value;
        }

        public static ConfigEventCommunity ConfigEventCommunity
        {
            get => ConfigTables.ConfigEventCommunity;
            set => ConfigTables.ConfigEventCommunity = value;
        }

        public static ConfigRaidBoss ConfigRaidBoss
        {
            get => ConfigTables.ConfigRaidBoss;
            set => ConfigTables.ConfigRaidBoss = value;
        }

        public static ConfigSevenLords ConfigSevenLords
        {
            get => ConfigTables.ConfigSevenLords;
            set => ConfigTables.ConfigSevenLords = value;
        }

        // The bundle table and ConfigIAPWishingBundlePack, the next slot, are distinct types and
        // fields. Code that joins them should read both after loading has finished.
        public static ConfigWishingBundle ConfigWishingBundle
        {
            get => ConfigTables.ConfigWishingBundle;
            set => ConfigTables.ConfigWishingBundle = value;
        }

        public static ConfigIAPWishingBundlePack ConfigIAPWishingBundlePack
        {
            get => ConfigTables.ConfigIAPWishingBundlePack;
            set => ConfigTables.ConfigIAPWishingBundlePack = value;
        }

        // The type is the more general ConfigIAPExtendPack, and only the slot's name ties the
        // table to the limited offer. Another slot of that type could be added without a new
        // class.
        public static ConfigIAPExtendPack ConfigIAPTheLimitedOfferPack
        {
            get => ConfigTables.ConfigIAPTheLimitedOfferPack;
            set => ConfigTables.ConfigIAPTheLimitedOfferPack = value;
        }

        public static ConfigRuneItem ConfigRuneItem
        {
            get => ConfigTables.ConfigRuneItem;
            set => ConfigTables.ConfigRuneItem = value;
        }

        public static ConfigSummonRune ConfigSummonRune
        {
            get => ConfigTables.ConfigSummonRune;
            set => ConfigTables.ConfigSummonRune = value;
        }

        public static ConfigRuneHeroBonus ConfigRuneHeroBonus
        {
            get => ConfigTables.ConfigRuneHeroBonus;
            set => ConfigTables.ConfigRuneHeroBonus = value;
        }

        public static ConfigSplashScreen ConfigSplashScreen
        {
            get => ConfigTables.ConfigSplashScreen;
            set => ConfigTables.ConfigSplashScreen = value;
        }

        public static ConfigMagicianHatExchange ConfigMagicianHatExchange
        {
            get => ConfigTables.ConfigMagicianHatExchange;
            set => ConfigTables.ConfigMagicianHatExchange = value;
        }

        public static ConfigMagicianHatRoll ConfigMagicianHatRoll
        {
            get => ConfigTables.ConfigMagicianHatRoll;
            set => ConfigTables.ConfigMagicianHatRoll = value;
        }

        public static ConfigMagicianCircusSetup ConfigMagicianCircusSetup
        {
            get => ConfigTables.ConfigMagicianCircusSetup;
            set => ConfigTables.ConfigMagicianCircusSetup = value;
        }

        public static ConfigRewardClanMagicianTrick ConfigRewardClanMagicianTrick
        {
            get => ConfigTables.ConfigRewardClanMagicianTrick;
            set => ConfigTables.ConfigRewardClanMagicianTrick = value;
        }

        public static ConfigEventNewPet ConfigEventNewPet
        {
            get => ConfigTables.ConfigEventNewPet;
            set => ConfigTables.ConfigEventNewPet = value;
        }

        public static ConfigRewardFrosty ConfigRewardFrosty
        {
            get => ConfigTables.ConfigRewardFrosty;
            set => ConfigTables.ConfigRewardFrosty = value;
        }

        public static ConfigClanLegionWar ConfigClanLegionWar
        {
            get => ConfigTables.ConfigClanLegionWar;
            set => ConfigTables.ConfigClanLegionWar = value;
        }

        public static ConfigLegionWarReward ConfigLegionWarReward
        {
            get => ConfigTables.ConfigLegionWarReward;
            set => ConfigTables.ConfigLegionWarReward = value;
        }

        public static ConfigEventLunarNewYearReward ConfigEventLunarNewYearReward
        {
            get => ConfigTables.ConfigEventLunarNewYearReward;
            set => ConfigTables.ConfigEventLunarNewYearReward = value;
        }

        public static ConfigIdleChestStage configIdleChestStage
        {
            get => ConfigTables.configIdleChestStage;
            set => ConfigTables.configIdleChestStage = value;
        }

        // Nickname in the type, NickName in the slot. This is also a different table from
        // ConfigBadWord, and neither slot consults the other, so a check against both lists needs
        // two lookups by the caller.
        public static ConfigBadNickname configBadNickName
        {
            get => ConfigTables.configBadNickName;
            set => ConfigTables.configBadNickName = value;
        }

        public static ConfigCountry configCountry
        {
            get => ConfigTables.configCountry;
            set => ConfigTables.configCountry = value;
        }

        public static ConfigTip configTip
        {
            get => ConfigTables.configTip;
            set => ConfigTables.configTip = value;
        }

        public static ConfigExp configExp
        {
            get => ConfigTables.configExp;
            set => ConfigTables.configExp = value;
        }

        // The slot with the suffix New, just below, has a type of its own and does not replace
        // this one. Both stay readable at the same time, and nothing here chooses between them;
        // the same holds for configBuffRace and configBuffRaceNew.
        public static ConfigBuffClass configBuffClass
        {
            get => ConfigTables.configBuffClass;
            set => ConfigTables.configBuffClass = value;
        }

        public static ConfigBuffClassNew configBuffClassNew
        {
            get => ConfigTables.configBuffClassNew;
            set => ConfigTables.configBuffClassNew = value;
        }

        public static ConfigBuffRace configBuffRace
        {
            get => ConfigTables.configBuffRace;
            set => ConfigTables.configBuffRace = value;
        }

        public static ConfigBuffRaceNew configBuffRaceNew
        {
            get => ConfigTables.configBuffRaceNew;
            set => ConfigTables.configBuffRaceNew = value;
        }

        // Shares the type ConfigEffect with configBossEffect, just as configHero does with
        // configBoss. An effect absent from this table is not looked up in the boss table, so the
        // caller has to choose the slot that goes with the unit at hand.
        public static ConfigEffect configEffect
        {
            get => ConfigTables.configEffect;
            set => ConfigTables.configEffect = value;
        }

        public static ConfigEffect configBossEffect
        {
            get => ConfigTables.configBossEffect;
            set => ConfigTables.configBossEffect = value;
        }

        // Has its own type, as has configEffectSkill, so neither fits a variable declared for the
        // two ConfigEffect tables merely because of its similar name.
        public static ConfigTrailEffect configTrailEffect
        {
            get => ConfigTables.configTrailEffect;
            set => ConfigTables.configTrailEffect = value;
        }

        public static ConfigEffectSkill configEffectSkill
        {
            get => ConfigTables.configEffectSkill;
            set => ConfigTables.configEffectSkill = value;
        }

        public static ConfigSkillLevel configSkillLevel
        {
            get => ConfigTables.configSkillLevel;
            set => ConfigTables.configSkillLevel = value;
        }

        public static ConfigSignatureAbility configSignatureAbility
        {
            get => ConfigTables.configSignatureAbility;
            set => ConfigTables.configSignatureAbility = value;
        }

        // Type ConfigArenaReward, held in this slot and in ConfigArenaSevenReward. A reward
        // routine can take the table as a parameter and serve both, as long as rank and table come
        // from the same arena.
        public static ConfigArenaReward configArenaReward
        {
            get => ConfigTables.configArenaReward;
            set => ConfigTables.configArenaReward = value;
        }

        // The type is ConfigArenaReward although the slot's name has Seven in the middle and a
        // capital at the start. It is assigned apart from configArenaReward, so loading the one
        // does not make the other ready.
        public static ConfigArenaReward ConfigArenaSevenReward
        {
            get => ConfigTables.ConfigArenaSevenReward;
            set => ConfigTables.ConfigArenaSevenReward = value;
        }

        public static ConfigConversation configConversation
        {
            get => ConfigTables.configConversation;
            set => ConfigTables.configConversation = value;
        }

        public static ConfigQuickLevelUp configQuickLevelUp
        {
            get => ConfigTables.configQuickLevelUp;
            set => ConfigTables.configQuickLevelUp = value;
        }

        public static ConfigBadWord ConfigBadWord
        {
            get => ConfigTables.ConfigBadWord;
            set => ConfigTables.ConfigBadWord = value;
        }

        public static ConfigHeroPopular ConfigHeroPopular
        {
            get => ConfigTables.ConfigHeroPopular;
            set => ConfigTables.ConfigHeroPopular = value;
        }

        public static ConfigWorldMap ConfigWorldMap
        {
            get => ConfigTables.ConfigWorldMap;
            set => ConfigTables.ConfigWorldMap = value;
        }

        public static ConfigItemUnlock ConfigItemUnlock
        {
            get => ConfigTables.ConfigItemUnlock;
            set => ConfigTables.ConfigItemUnlock = value;
        }

        // Distinct from configArenaReward in field and type. If a reward is to be found through a
        // rank, the caller reads both slots and does the joining, since no accessor here follows a
        // link between tables.
        public static ConfigArenaRank ConfigArenaRank
        {
            get => ConfigTables.ConfigArenaRank;
            set => ConfigTables.ConfigArenaRank = value;
        }

        public static ConfigSynergyDemon ConfigSynergyDemon
        {
            get => ConfigTables.ConfigSynergyDemon;
            set => ConfigTables.ConfigSynergyDemon = value;
        }

        public static ConfigSpriteItem ConfigSpriteItem
        {
            get => ConfigTables.ConfigSpriteItem;
            set => ConfigTables.ConfigSpriteItem = value;
        }

        public static ConfigBannerPortrait ConfigBannerPortrait
        {
            get => ConfigTables.ConfigBannerPortrait;
            set => ConfigTables.ConfigBannerPortrait = value;
        }

        /// <summary>Null when the server's options could not be read: none of them is on.</summary>
        public static CustomConfigFromServer? CustomConfigFromServer
        {
            // The one getter here whose declared type admits null. The question mark only informs
            // the compiler and adds no test at run time, so a caller has to check the result
            // itself, for example with options is { } o && ..., and take the failed check as every
            // option being off.
            get => ConfigTables.CustomConfigFromServer;
            // Accepts null like any other value, so assigning null brings back the state in which
            // no option is on. Code that stored an earlier result in a local variable keeps using
            // that result until it reads the slot again.
            set => ConfigTables.CustomConfigFromServer = value;
        }
    }
}
