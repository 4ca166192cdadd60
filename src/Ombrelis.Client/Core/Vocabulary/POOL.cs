namespace DRAV.GameDefine;

/// <summary>The names of the spawn pools and of their templates.</summary>
public static class POOL
{
    public const string KEY = "QUV";
    public const string KEY_MATRIX = "QUV_Matrix";
    public const string UI = nameof(UI);
    public const string CHARACTER = "Character";
    public const string POOL_HPBAR = "spr_HPBar";
    public const string POOL_AUDIO = "Audio";
    public const string FXTEAMSETUP_DRAPHERO = "FxTeamSetup_DrapHero";
    public const string FXTEAMSETUP_SELECTHERO = "FxTeamSetup_SelectHero";
    public const string VICTORY = "Victory";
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
    public const string FX_BOSS_CHEST_1 = "FxClanBoss_Chest1";
    public const string FX_BOSS_CHEST_2 = "FxClanBoss_Chest2";
    public const string FX_BOSS_CHEST_3 = "FxClanBoss_Chest3";
}
