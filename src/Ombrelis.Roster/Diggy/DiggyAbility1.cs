namespace Ombrelis.Roster;

/// <summary>
/// Diggy's lamp: once he has struck often enough, and from then on at every blow, he heals himself and his friends more
/// the more hurt they are, and hardens their defense.
/// </summary>
public class DiggyAbility1 : BaseAbility
{
    [Authored]
    public int normalAtkToTrigger = 4;

    /// <summary>Read afresh at every trigger; a relic may rewrite it.</summary>
    [Authored]
    public float PercentAttack;

    [Authored]
    public float PercentPerHpFall;

    /// <summary>Each unit helped gets its own buff copied from this one.</summary>
    [Authored]
    public __BuffTimer? _Defense;

    [Authored]
    public VFXSettings? Vfx;

    [Authored]
    public TargetBehaviour? Term;

    public int currentNormalAtkToTrigger;
    public int currentNormalAtkCount;
    public BaseCharacter? diggy;

    System.Action<CCharacter>? onStrike;

    System.Action<CCharacter> OnStrike => onStrike ??= OnReachPointAttack;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        currentNormalAtkToTrigger = normalAtkToTrigger;
        diggy = controller.Caster as BaseCharacter;
        if (diggy is null)
            return;
        diggy.OnReachPointAttack -= OnStrike;
        diggy.OnReachPointAttack += OnStrike;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }

    public void OnReachPointAttack(CCharacter attacker)
    {
        currentNormalAtkCount++;
        if (currentNormalAtkCount < currentNormalAtkToTrigger)
            return;
        TriggerAbility();
        currentNormalAtkToTrigger = 0;
    }

    public void TriggerAbility()
    {
        if (diggy is null)
            return;
        if (diggy.IsDied)
        {
            _IsCompleted = true;
            return;
        }
        var helped = Term?.Func(diggy, diggy.Position);
        if (helped is null || helped.Count == 0)
            return;
        List<ICharacter> list = [.. helped, diggy];
        var value = new HealingValue(diggy.AttackDamage * PercentAttack);
        HealingSystem.Instance._DiggyHeal(diggy, list, value, PercentPerHpFall, diggy.GetPowerSpellFactor());
        foreach (var unit in list)
        {
            if (_Defense is not null)
                unit.DoModifyDefense(new __BuffTimer(_Defense), diggy);
            Vfx?.Spawn(unit._Transform, false);
        }
    }
}
