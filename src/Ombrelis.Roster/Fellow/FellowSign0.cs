using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Fellow's signature: every ultimate he casts carries an upgrade whose damage bonus depends on how many enemies still
/// stand.
/// </summary>
public sealed class FellowSign0 : BaseSignature
{
    [Authored]
    public UpgradePowerSpell PercentIncreaseDamaged = new();

    /// <summary>Entry k serves k + 1 living enemies; the first also serves none, the last every count above it.</summary>
    [Authored]
    public int[] PercentPerUnitAlive = [];

    [Authored]
    public float _Interval = 1f / 6f;

    public BaseCharacter? _Owner;
    public UpgradePowerSpell? _IngameBuff;
    public int _CurrentUnit;
    public float _CurrentTime;

    Action<Skill>? onUse;
    Action<AbilityController, BaseAbility?>? onStart;

    Action<Skill> Use => onUse ??= AddExtraPower;
    Action<AbilityController, BaseAbility?> Start => onStart ??= (ultimate, _) => Arm(ultimate);

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        _CurrentTime = 0f;
        _CurrentUnit = FellowEnemyCount.Count(_Owner);
        _IngameBuff = PercentIncreaseDamaged.DeepCopy();
        foreach (var skill in _Owner?.skillController?.AllSkills ?? [])
        {
            if (skill is not UltimateSkill)
                continue;
            skill.OnUseSkill -= Use;
            skill.OnUseSkill += Use;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        _CurrentTime += deltaTime;
        if (controller.owner is null)
        {
            _IsCompleted = true;
            return;
        }
        if (_CurrentTime < _Interval)
            return;
        _CurrentTime = 0f;
        _CurrentUnit = FellowEnemyCount.Count(_Owner);
        RefreshFactor();
    }

    /// <summary>The bonus of the table entry for the last count.</summary>
    public void RefreshFactor()
    {
        if (_IngameBuff is null || PercentPerUnitAlive is not { Length: > 0 } table)
            return;
        var entry = Math.Clamp(_CurrentUnit - 1, 0, table.Length - 1);
        _IngameBuff.modifierDamaged.factor = table[entry] / 100f + 1f;
    }

    // The cast phase renews the skill's casting modifiers, so the upgrade joins them as the cast's ability starts.
    public void AddExtraPower(Skill ultimate)
    {
        RefreshFactor();
        if (ultimate._AbilityController is not { } controller)
            return;
        controller.OnAbilityBeforeStart -= Start;
        controller.OnAbilityBeforeStart += Start;
    }

    void Arm(AbilityController controller)
    {
        if (_IngameBuff is null)
            return;
        _IngameBuff.modifierDamaged.normalizeTime = 1f;
        foreach (var visitor in _IngameBuff.Modifier)
        {
            if (!controller.dameModifyerByCasting.Contains(visitor))
                controller.dameModifyerByCasting.Add(visitor);
        }
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
