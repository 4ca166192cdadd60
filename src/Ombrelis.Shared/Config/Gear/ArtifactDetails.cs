namespace Ombrelis.Config;

/// <summary>An artifact's pictures and texts.</summary>
public sealed class ArtifactDesc
{
    public string icon = "";
    public string fragmentId = "";
    public string fragmentIcon = "";
    public string fragmentDesc = "";
    public string effect1 = "";
    public string effect2 = "";
    public string effect3 = "";

    /// <summary>The stars at which the three effects open.</summary>
    public int[] unlockLevel = [];
}

/// <summary>An artifact's stats at one star count. The fields are named after the terms that label them.</summary>
public sealed class ArtifactAttribute
{
    public int UI_HP;
    public int UI_ATTACK_DAMAGE;
    public float UI_ATTACK_SPEED;
    public float UI_CRITICAL_RATE_PERCENT;
    public int UI_DEFENSE;
    public float UI_ACCURACY_PERCENT;
    public float UI_EVASION_PERCENT;
    public int UI_RECOVERY;
    public float UI_LIFE_LEECH;
    public float UI_MAGICAL_DAMAGE_R_PERCENT;
    public float UI_PHYSICAL_DAMAGE_R_PERCENT;
    public float UI_CRITICAL_DAMAGE_PERCENT;
    public float UI_LIFE_LEECH_PERCENT;
    public float UI_BONUS_MAX_HP_PERCENT;
    public float UI_BONUS_ATK_DAMAGE_PERCENT;
    public float UI_BONUS_DEFENSE_PERCENT;
    public float UI_BONUS_CC_REDUCE_PERCENT;
    public float UI_BONUS_MANA_RECOVERY_PERCENT;
    public float UI_ATTACK_SPEED_PERCENT;

    /// <summary>How many of the artifact's slots can be filled.</summary>
    public int canEquiped;
}

/// <summary>What raising an artifact to a level costs.</summary>
public sealed class ConfigArtifactEnhanceRecord
{
    public int level;
    public int goldRequired;
    public int fragmentRequired;
}
