/*
 * Act runs the inherited check, then puts its own copy of the upgrade on the caster and keeps it
 * in _upgrades. Each basic attack made under the bonus recomputes _currentPercent in the base
 * class, and SetFactor carries it to the upgrade, so skills follow the figure of the latest such
 * attack.
 */
namespace KSkill;

/// <summary>The low-HP bonus of the lower level, also on the caster's skill damage and crowd-control time.</summary>
public class ElisaPassive1Level3 : ElisaPassive1Level1
{
    [Authored]
    public UpgradePowerSpell upgradePowerSpell = new();

    public List<UpgradePowerSpell> _upgrades = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // Emptied before the base call, which may already reach SetFactor through DoIncrease.
        _upgrades = [];
        base.Act(caster, targets, extra);
        // A copy, so that factor changes leave the authored upgrade as it was.
        var upgrade = upgradePowerSpell.DeepCopy();
        (caster as CCharacter)?.AddUpgradePowerSpell(caster, upgrade);
        _upgrades.Add(upgrade);
        upgrade.UpdateFactor(_currentPercent._Value + 1f);
        upgrade.modifierDamaged.normalizeTime = upgrade.modifierCCTimer.normalizeTime = 1f;
    }

    public override void ModifyNormalAttack(BaseCharacter attacker, BaseCharacter victim, BasicAttackData record)
    {
        base.ModifyNormalAttack(attacker, victim, record);
        // A bonus of 0.3 becomes a factor of 1.3; no bonus gives 1.
        SetFactor(_currentPercent._Value + 1f);
    }

    public override void DoIncrease(IAbilityExecuter? caster)
    {
        base.DoIncrease(caster);
        SetFactor(_currentPercent._Value + 1f);
    }

    public override void DoDecrease(IAbilityExecuter? caster)
    {
        base.DoDecrease(caster);
        // The upgrade stays on the caster, made neutral by a factor of 1.
        SetFactor(1f);
    }

    void SetFactor(float factor)
    {
        foreach (var upgrade in _upgrades)
            upgrade.UpdateFactor(factor);
    }
}
