/*
 * Collects the texts used as item classes, currency codes, cloud script names, data keys and
 * catalogue ids. They are matched as plain text, as PFInventory.CountHero does with CLASS_HERO, so
 * case and spelling count and the compiler cannot check them. Changing a text breaks the match
 * with stored data and with any side that still uses the old one. Constants are copied into the
 * assemblies that use them, so rebuild all of these after a change.
 */
namespace Share.PlayFabShare.Models;

/// <summary>The names that client, server and account backend must spell alike.</summary>
public static partial class PFConstants
{
    // Item classes
    public const string CLASS_HERO = "Hero";
    public const string CLASS_GEAR = "Gear";
    public const string CLASS_CHEST = "Chest";
    public const string CLASS_BUNDLE = "Bundle";
    public const string CLASS_GIFTBOX = "GiftBox";
    /// <summary>
    /// This and CLASS_CHEST_GEM begin with the text of CLASS_CHEST, so match a class whole and
    /// never by prefix.
    /// </summary>
    public const string CLASS_CHEST_GOLD = "ChestGold";
    public const string CLASS_CHEST_GEM = "ChestGem";
    public const string CLASS_HERO_EXP = "HeroExp";
    public const string CLASS_HERO_ESSENCE = "HeroEssence";
    public const string CLASS_HERO_SHARD = "HeroShard";
    public const string CLASS_HERO_SCROLL = "HeroScroll";
    public const string CLASS_ITEM_CONSUMABLE = "ItemConsumable";
    public const string CLASS_ITEM_REWARD = "ItemReward";
    public const string CLASS_ITEM_CHOICE_CHEST = "ItemChoiceChest";
    public const string CLASS_ARTIFACT = "Artifact";
    /// <summary>
    /// The text is "HeroSkin", so it cannot be worked out from the member name.
    /// </summary>
    public const string CLASS_SKIN = "HeroSkin";
    public const string CLASS_HERO_TRIAL = "HeroTrial";
    public const string CLASS_PET = "Pet";
    public const string CLASS_ENHANCE_TOKEN = "EnhancementToken";
    public const string CLASS_SPECIAL_OFFER = "SpecialOffer";
    public const string CLASS_BATTLE_PASS = "BattlePass";
    public const string CLASS_EVENT_OFFER = "EventOffer";
    public const string CLASS_HERO_ESSENCE_TOKEN = "EnhancementToken";
    public const string CLASS_MAIL_BOX = "MailBox";
    public const string CLASS_REDEMPTION_CODE = "RedemptionCode";
    public const string CLASS_NEW_COMER_LOGIN = "NewComerLogin";
    public const string CLASS_LIMIT_OFFER_RECEIPT = "LimitOfferReceipt";
    public const string CLASS_GEM_SHOP = "GemShop";
    public const string CLASS_BOX_OFFER = "BoxOfferReward";
    public const string CLASS_BIG_OFFER = "BigOffer";
    public const string CLASS_MONTHLY_CARD = "MonthlyCard";
    public const string CLASS_COUPON = "Coupon";
    public const string CLASS_BATTLE_IAP = "BattlePassIAP";
    public const string CLASS_AVATAR = "Avatar";
    public const string CLASS_SKIN_OFFER = "SkinOffer";
    public const string CLASS_RUNE_DIVINE = "RuneDivine";

    // Currencies and points
    public const string GOLD = "GO";
    public const string GEM = "GE";
    public const string HERO_ESSENCE = "HE";
    /// <summary>
    /// Not to be confused with "HE", which is HERO_ESSENCE.
    /// </summary>
    public const string HERO_EXP = "HX";
    public const string FRIEND_POINT = "FP";
    /// <summary>
    /// The code is "GP"; "CC" belongs to CHALLENGER_COIN.
    /// </summary>
    public const string CLAN_COIN = "GP";
    public const string HERO_COIN = "HC";
    public const string GLADIATOR_COIN = "GC";
    public const string CHALLENGER_COIN = "CC";
    public const string BLESSING_ESSENCE = "BE";
    /// <summary>
    /// PlayFab currency codes have two letters, so from here on the texts are not currencies that
    /// PlayFab can hold. The _SUBS texts are built on the code and not on the member name:
    /// CLAN_COIN_SUBS is "GP_SUBS".
    /// </summary>
    public const string GOLD_SUBS = "GO_SUBS";
    public const string HERO_EXP_SUBS = "HX_SUBS";
    public const string CLAN_COIN_SUBS = "GP_SUBS";
    public const string CHALLENGER_COIN_SUBS = "CC_SUBS";
    public const string DAILY_ACTIVITY_POINT = "DAILY_AP";
    public const string WEEKLY_ACTIVITY_POINT = "WEEKLY_AP";
    public const string BOOTCAMP_ACTIVITY_POINT = "BOOTCAMP_AP";
    public const string HEROIC_POINT = "HEROIC_POINT";
    public const string CRUSADE_POINT = "CRUSADE_POINT";
    public const string GLORIUS_POINT = "GLORIUS_POINT";
    public const string LOSTSIGILS_MISSION_POINT = "LOSTSIGILS_MISSION_POINT";

    // Cloud scripts
    public const string CS_UPDATE_USER_DATA = "UpdateUserData";
    /// <summary>
    /// The version is part of the script name, so it must change together with the deployed script.
    /// The two battle data scripts count theirs separately, v4 here and v3 below.
    /// </summary>
    public const string CS_GET_PLAYER_BATTLE_DATA = "GetPlayerBattleData_v4";
    public const string CS_GET_PLAYER_TEAM_BATTLE_DATA = "GetPlayerTeamBattleData_v3";
    public const string CS_UPDATE_TRANSACTION = "UpdateTransaction";
    public const string CS_SEND_INBOX_LEVEL_VIP_UP = "Send_Inbox_Level_Vip_Up";

    // Entities, user data and shared objects
    public const string ENTITY_TITLE_PLAYER = "title_player_account";
    /// <summary>
    /// PlayFab defines the entity type names, this one and title_player_account, so they cannot be
    /// chosen freely.
    /// </summary>
    public const string ENTITY_GROUP_OBJECT = "group";
    public const string DISPLAY_NAME = "display_name";
    public const string CLAN_NAME = "clan_name";
    public const string USER_TUTORIAL_STEP = "Tutorial_Step";
    public const string USER_INBOX = "Inbox";
    public const string USER_PERSONAL_OFFER = "Personal_Offer";
    /// <summary>
    /// PlayFab creates an "admins" and a "members" role in a new group by default, and this is the
    /// id of the first.
    /// </summary>
    public const string ROLE_DEFAULT = "admins";
    public const string GROUP_OBJECT_INFO = "Group_Object_Info";
    public const string SHARED_DATA_CHAT = "CHAT";
    public const string RANDOM_MASTER = "RANDOM_MASTER";

    // Catalogue items and the keys of their custom data
    public const string ITEM_ENHANCE_TOKEN_COMMON = "EnhanceTokenCommon";
    public const string ITEM_ENHANCE_TOKEN_EPIC = "EnhanceTokenEpic";
    public const string ITEM_FIRST_PURCHASE = "FIRST_PURCHASE";
    public const string ITEM_GIFT_OF_SAINT = "GIFT_OF_SAINT";
    public const string ITEM_MIRACLE_GIFT = "MIRACLE_GIFT";
    public const string ITEM_FORTUNE_GIFT = "FORTUNE_GIFT";
    public const string ITEM_REDEEM_PACKAGE = "REDEEM_PACKAGE";
    public const string ITEM_SKIN_PACKAGE = "SKIN_PACKAGE";
    public const string CUSTOM_ITEM_CROWN = "item_crown";
    public const string CATALOG_CUSTOM_DATA_KEY_CODE = "code";
    /// <summary>
    /// The capital inside the key matters, as dictionary look-ups are case-sensitive by default:
    /// "activeat" would find nothing.
    /// </summary>
    public const string CATALOG_CUSTOM_DATA_KEY_ACTIVE_AT = "activeAt";
    public const string CATALOG_CUSTOM_DATA_KEY_EXPIRED_AT = "expiredAt";
    /// <summary>
    /// Belongs to a catalogue item, whereas PFCustomItem keeps the count on an owned item under
    /// "q".
    /// </summary>
    public const string CATALOG_CUSTOM_DATA_KEY_QUANTITY = "quantity";
}
