namespace Ombrelis.Roster;

/// <summary>
/// Astaroth's first skill: below an HP threshold a share of every magical hit he takes is taken out of it, and dealt to
/// him again later through a damage of its own, from the same attacker.
/// </summary>
public class AstarothAbility1 : BaseAbility
{
    [Authored]
    public float belowPercentHPToConvertDamage;

    [Authored]
    public float percentReceiveDamageToConvert;

    [Authored]
    public DamageType damageType;

    [Authored]
    public CreateDamageViaCode? createDamageViaCode;

    [Authored]
    public List<KSkill.Action?> buffs = [];

    public BaseCharacter? astaroth;

    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>? onDamage;

    // The hook's own delegate type, so that it combines with the other handlers of the hook.
    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int> OnDamage => onDamage ??= OnCharacterReceiveDamage;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (AstarothAbility1)base.DeepCopy();
        copy.createDamageViaCode = createDamageViaCode?.DeepCopy() as CreateDamageViaCode;
        copy.buffs = KScriptableObject.CopyAll(buffs);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        astaroth = controller._CharacterOwner as BaseCharacter;
        if (astaroth is null)
            return;
        astaroth.OnCharacterReceiveDamage -= OnDamage;
        astaroth.OnCharacterReceiveDamage += OnDamage;
        ApplyActions(buffs, [astaroth]);
    }

    void ApplyActions(List<KSkill.Action?>? actions, List<ICharacter> targets)
    {
        if (actions is not null)
            HeroActions.Apply(actions, astaroth, targets);
    }

    int OnCharacterReceiveDamage(
        float damage,
        DamageType type,
        bool isCritical,
        BaseCharacter attacker,
        ICharacter victim
    )
    {
        if (createDamageViaCode is null || astaroth is null)
            return 0;
        if (type != DamageType.Magical || astaroth.CurrentHpPercent >= belowPercentHPToConvertDamage)
            return 0;
        var share = percentReceiveDamageToConvert * damage;
        createDamageViaCode.damageIn = share;
        createDamageViaCode.Act(attacker, [astaroth], attacker.GetPowerSpellFactor());
        return (int)share;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
