/*
 * Act makes up to two passes through HealingSystem over the same target list, one sized by the
 * caster's attack damage and one by HPPercent of hit points. Both passes carry the same shield
 * percent and run between ViewUltimate.Add and ViewUltimate.Remove; the effects on each target
 * follow. No state is kept between calls, so Remove and Reset have nothing to undo.
 */
namespace KSkill;

/// <summary>Heals units by a share of the caster's attack damage and of its hit points.</summary>
public class BuffHpBasedOnOwnerHp : Action, IAbilityTag
{
    [Authored]
    public AbilityTag _Tag;

    [Authored]
    public FlatValue PercentHPBasedOnCaserAttackDamage = new(0f);

    [Authored]
    public FlatValue HP = new(0f);

    [Authored]
    public FlatValue HPPercent = new(0f);

    [Authored]
    public bool BasedOnCaster = true;

    [Authored]
    public EBuffHPType _Type;

    [Authored]
    public FlatValue PercentHpChangedToShield = new();

    [Authored]
    public VFXSettings? healVFXOnTargets;

    [Authored]
    public CharacterCustomEffectSettings? targetEffectSettings;

    public int A_Tag => (int)_Tag;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (targets is not { Count: > 0 })
            return;
        var healer = caster as BaseCharacter;
        // The entry stays open while both heals run. The return for an empty list comes before it,
        // so no entry is left without its Remove.
        ViewUltimate.Add(healer, this, targets);
        healer?.OnBuffHP?.Invoke(this);
        // The setting is in percent: 20 with 150 attack damage heals 20 * 150 * 0.01 = 30. The
        // default 0 passes this test too and sends a heal of 0; a negative setting skips the pass.
        if (PercentHPBasedOnCaserAttackDamage >= 0f && caster is CCharacter unit)
        {
            HealingValue amount = new(PercentHPBasedOnCaserAttackDamage * unit.AttackDamage * 0.01f);
            HealingSystem.Instance.Heal(unit, targets, amount, extra, PercentHpChangedToShield);
        }
        if (caster is ICharacter giver)
            HealingSystem.Instance._HealBasedOnAnotherHp(
                giver,
                targets,
                new HealingValue(HPPercent),
                _Type,
                BasedOnCaster,
                extra,
                PercentHpChangedToShield
            );
        ViewUltimate.Remove(this);
        foreach (var target in targets)
        {
            if (healVFXOnTargets is not null)
            {
                healVFXOnTargets.RemoveAll();
                healVFXOnTargets.Spawn(target.Position);
            }
            if (target._Transform is { } body)
                targetEffectSettings?.InitChange(body);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
