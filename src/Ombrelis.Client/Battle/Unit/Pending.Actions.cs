namespace Ombrelis.Battle;

public partial class BaseCharacter
{
    [Unbuilt]
    public ResultDamaged OnTakeSkillDamage(
        float flatDamage,
        float preMitigatedDamage,
        DamageType damageType,
        bool isCritical,
        SceneObject? source,
        AbilityTag tag,
        bool IsAttackerReceiveMana,
        bool sendingDmgMessage,
        IgnoreResistant ignore,
        float ignoreAmount
    ) => new(flatDamage, 0f, isCritical, damageType, EResultDamaged.NaN);

    /// <summary>The unit loses the amount, kept between 0 (1 while immortal) and its maximum.</summary>
    [Unbuilt]
    public float GetAbsorbDamaged(float amount, DamageType damageType, object? source) => amount;

    /// <summary>Ends the unit's sleep, root, silence, stun, taunt, airborne, stasis and stone.</summary>
    [Unbuilt]
    public void ResetNegativeCC() { }
}

public partial class AIController
{
    /// <summary>Flies instead of the unit's own projectile, once.</summary>
    [Unbuilt]
    public string ProjectileTempChange = "";

    [Unbuilt]
    public int Id => Character.Id;

    [Unbuilt]
    public bool IsBoss => false;
}
