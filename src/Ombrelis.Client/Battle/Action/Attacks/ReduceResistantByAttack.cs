namespace KSkill;

/// <summary>Basic attacks that ignore more of the victim's resistance with each stack they build.</summary>
public class ReduceResistantByAttack : _ModifyNormalAttack
{
    [Authored]
    public IgnoreResistant ignore;

    [Authored]
    public float IgnoreAmountPerStack;

    [Authored]
    public string ProjectileTempChange = "";

    /// <summary>The amount last given to an attack.</summary>
    public float IgnoreAmountCurrentStackAmount;

    [Authored]
    public bool isCritDam;

    [Authored]
    public float _PercentApplyEffect = 100f;

    public float PercentApplyEffect => _PercentApplyEffect;

    public override void ModifyAttackData(ICharacter Attacker, ICharacter Victim, BasicAttackData attackData)
    {
        if (!Passes(PercentApplyEffect))
            return;
        if (Count())
            _Amount++;
        SwapProjectile(Attacker, ProjectileTempChange);
        attackData.ignoreResist = ignore;
        if (isCritDam)
            MakeCritical(attackData);
        IgnoreAmountCurrentStackAmount = IgnoreAmountPerStack * _Amount;
        attackData.ignoreAmount = IgnoreAmountCurrentStackAmount;
    }
}
