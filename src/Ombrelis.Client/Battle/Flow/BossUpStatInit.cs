namespace Ombrelis.Battle;

/// <summary>The raise that turns an ordinary hero into the dungeon's mystery boss.</summary>
public sealed class BossUpStatInit
{
    const int ModelBossId = 57;
    const float Lasting = 99f;

    /// <summary>Above 0 once a mystery boss is set up, so that the battle start and a retry raise it again.</summary>
    public float mulHP;

    public float critChance;

    /// <summary>Replaces the boss's own abilities unless empty.</summary>
    public string abilityList = "";

    public void ApplyCharacterStat(BaseCharacter character)
    {
        var model = BossData.Row(ModelBossId);
        long factor = GameConfigManager.ConfigSingleValue.GetIntValue("BOSS_EVENT_FACTOR_HP", int.MaxValue);
        var k = character.level / 20;
        // Kept in 64 bits: a large factor must not wrap the health round to a negative number.
        var health = (factor + k) * character.MaxHP;
        character.SetMaxHP(health);
        character.AttributeRef.currentHP = health;
        var stats = model?.ToCharacterAttribute().baseAttr;
        character.DoModifyCriticalRate(Flat(stats?.criticalRate ?? 0f), character);
        character.DoModifyFlatPhysicResist(Flat(3 * k + (int)(stats?.physicResist ?? 0f)), character);
        character.DoModifyMagicResist(Flat((int)(stats?.magicResist ?? 0f) + 3 * k), character);
        if (abilityList.Length > 0)
            character.AttributeRef.abilityList = abilityList;
    }

    static SoftCCValueTimer Flat(float value) => new(Lasting, 0f, value, false);
}
