namespace Ombrelis.Battle;

// What damage, healing, mana and shields ask of a unit before the unit itself provides it.
public partial class CCharacter
{
    /// <summary>Raised with the attacker, the victim and the damage, before the victim's mitigation.</summary>
    [Unbuilt]
    public Action<CCharacter?, CCharacter, float>? OnPrevCalculateTakeDamge;

    /// <summary>Raised with the unit, its HP percent now and what it will be once the hit has landed.</summary>
    [Unbuilt]
    public Action<CCharacter, int, int>? OnPrevCalculateHp;

    /// <summary>Every heal passes through it; the last hook attached gives the answer.</summary>
    [Unbuilt]
    public Func<CCharacter, long, long>? PreReceiveHp;

    /// <summary>Told the HP actually gained, the HP asked for and the unit.</summary>
    [Unbuilt]
    public Action<float, float, CCharacter>? OnAbsorbHP;

    [Unbuilt]
    public Action<float>? OnCreateShield;

    [Unbuilt]
    public Action<CreateShield>? OnOwnerCreateShield;

    [Unbuilt]
    public Func<int, int>? PrevExecuteManaChange;

    [Unbuilt]
    public Action<int, int>? OnCurrentManaChanged;

    [Unbuilt]
    public Action<SoftCCValueTimer, object?, CCharacter>? OnResetSoft;

    [Unbuilt]
    public Action<CCharacter>? OnRealDead;

    [Unbuilt]
    public Action<BurnDamaged>? OnCreateBurnDamage;

    [Unbuilt]
    public Action<KSkill.Action>? OnCreateSkillDamage;

    [Unbuilt]
    public Action<HealingValue>? OnHealOthers;

    [Unbuilt]
    public BattleDetail battleDetail { get; set; } = new();

    [Unbuilt]
    public int MaxFury { get; set; } = 100;

    [Unbuilt]
    public bool IsImmortal { get; set; }

    [Unbuilt]
    public bool IsImmuned => false;

    [Unbuilt]
    public bool IsMesmerized => false;

    [Unbuilt]
    public bool IsTaunted => false;

    [Unbuilt]
    public float CurrentHpPercent => MaxHP > 0 ? CurrentHp / MaxHP * 100f : 0f;
}

/// <summary>Stands for the unit's HP setter until the unit has one.</summary>
public static class PendingHp
{
    /// <summary>Rounds up and caps at the maximum, as the unit's own setter will.</summary>
    [Unbuilt]
    public static void SetCurrentHp(this CCharacter unit, float value) =>
        unit.AttributeRef.currentHP = Math.Clamp((long)MathF.Ceiling(value), 0L, unit.MaxHP);
}
