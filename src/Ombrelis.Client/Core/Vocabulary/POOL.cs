/*
 * Collects the strings that identify spawn pools and their templates. Nearly all are literals that
 * differ from their identifiers in case, prefix or wording, so a text cannot be worked out from
 * the C# name. An identifier can be renamed freely in code, but a changed text must be matched
 * wherever the pool or template carries that name.
 */
namespace DRAV.GameDefine;

/// <summary>The names of the spawn pools and of their templates.</summary>
public static class POOL
{
    public const string KEY = "QUV";
    /// <summary>
    /// Begins with the whole text of KEY, so telling the two apart takes a full comparison, not a
    /// prefix test.
    /// </summary>
    public const string KEY_MATRIX = "QUV_Matrix";
    /// <summary>
    /// The one entry built with nameof: renaming the identifier changes the text too.
    /// </summary>
    public const string UI = nameof(UI);
    public const string CHARACTER = "Character";
    public const string POOL_HPBAR = "spr_HPBar";
    public const string POOL_AUDIO = "Audio";
    /// <summary>
    /// The spelling Drap is part of the text, so correcting it here alone would break the match.
    /// </summary>
    public const string FXTEAMSETUP_DRAPHERO = "FxTeamSetup_DrapHero";
    public const string FXTEAMSETUP_SELECTHERO = "FxTeamSetup_SelectHero";
    public const string VICTORY = "Victory";
    /// <summary>
    /// The identifier says normal and the text says physical; search for both when tracing its use.
    /// </summary>
    public const string HUD_TEXT_NORMAL_DAMAGE = "txt_PhysicalDamage";
    public const string HUD_TEXT_MAGIC_DAMAGE = "txt_MagicalDamage";
    public const string HUD_TEXT_TRUE_DAMAGE = "txt_TrueDamage";
    public const string HUD_TEXT_CRITICAL_DAMAGE = "txt_CritDamage";
    public const string HUD_TEXT_HEAL = "txt_Heal";
    public const string HUD_TEXT_STATUS = "txt_Status";
    public const string HUD_TEXT_STATUS_IMMUNE = "txt_Status_Immune";
    public const string HUD_TEXT_STATUS_DODGE = "txt_Status_Dodge";
    public const string HUD_TEXT_STATUS_BLOCKED = "txt_Status_Blocked";
    public const string HUD_TEXT_DAMAGE_ABSORB = "txt_DamageAbsorb";
    public const string HUD_TEXT_CONVERSATION = "pref_conversation";
    public const string DROP_CURRENCY_GOLD = "dropCurrencyGold";
    public const string DROP_CURRENCY_HERO_EXP = "dropCurrencyHX";
    public const string FX_BOSS_HIT = "FxBossHit";
    /// <summary>
    /// The chests count from 1, so a zero-based index needs 1 added before it is matched to a name.
    /// </summary>
    public const string FX_BOSS_CHEST_1 = "FxClanBoss_Chest1";
    public const string FX_BOSS_CHEST_2 = "FxClanBoss_Chest2";
    public const string FX_BOSS_CHEST_3 = "FxClanBoss_Chest3";

    // Template names kept from the board's first design; nothing spawns them any more.
    public const string POOL_CHESS = "Chess";
    /// <summary>
    /// The text speaks of a hit on an enemy, though the identifier speaks of an upgrade; the text
    /// is what identifies the template.
    /// </summary>
    public const string POOL_EFFECT_UPGRADE_HERO = "NormalHitFxEnemy";
    public const string ASSASSIN_BUFF = "AssassinBuff";
    public const string WARRIOR_BUFF = "WarriorBuff";
    public const string LIFE_STEAL = "LifeSteal";
    public const string GOBLIN_BUFF = "GoblinBuff";
    public const string MECH_BUFF = "MechBuff";
    public const string HUNTER_BUFF = "HunterBuff";
    public const string KNIGHT_BUFF = "KnightBuff";
    public const string BEAST_BUFF = "BeastBuff";
    public const string DEMON_BUFF = "DemonBuff";
    public const string ELEMENTAL_BUFF = "ElementalBuff";
    public const string ELF_BUFF = "ElfBuff";
    public const string UNDEAD_BUFF = "UndeadBuff";
    public const string TROLL_BUFF = "TrollBuff";
    public const string GOD_BUFF = "GodBuff";
    public const string SELL_CHESS = "SellChess";
    public const string COMBINE_DISAPPEAR = "Combine_Disappear";
    public const string COMBINE_APPEAR = "Combine_Appear";
    /// <summary>
    /// The numbers begin at 2 in both identifier and text, with no entry for 1.
    /// </summary>
    public const string UPGRADE_2_PROJECTILE = "Combine_Trail_2";
    public const string UPGRADE_3_PROJECTILE = "Combine_Trail_3";
    public const string TWO_STAR = "TwoStar";
    public const string THREE_STAR = "ThreeStar";
    public const string AURA_SELECTED = "AuraSelected";
    public const string HIGHLIGHT = "Highlight_Hex";
    public const string CHESS_INFO_DRAG = "chess_info";
    public const string JUMP_DOWN = "JumpDown";
    public const string BUY_EXP = "BuyExp";
    public const string REROLL = "Reroll";
    public const string BUY_CHESS_PIECE = "BuyChessPiece";
    public const string RED_HIGHLIGHT = "RedHighlight";
    public const string CHANGE_ARENA = "ChangeArena";
    public const string PURPLE = "Purple";
    /// <summary>
    /// Also the beginning of RedHighlight, so names must be compared whole.
    /// </summary>
    public const string RED = "Red";
    public const string WHITE = "White";
    public const string YELLOW = "Yellow";
    public const string GREEN = "Green";
    public const string ORANGE = "Orange";
}
