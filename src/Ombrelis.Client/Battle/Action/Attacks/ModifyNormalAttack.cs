/*
 * Rolls a chance for each attack, counts those that pass, and rewrites the attack's data on every
 * stack-th one until the limit is reached.
 */
namespace KSkill;

/// <summary>Makes every n-th basic attack ignore resistances, strike critically or fly as another projectile.</summary>
public class ModifyNormalAttack : _ModifyNormalAttack
{
    [Authored]
    public IgnoreResistant ignore;

    [Authored]
    public bool isCritDam;

    [Authored]
    public float IgnoreAmount;

    [Authored]
    public string ProjectileTempChange = "";

    [Authored]
    public float _PercentApplyEffect = 100f;

    public float PercentApplyEffect => _PercentApplyEffect;

    public override void ModifyAttackData(ICharacter Attacker, ICharacter Victim, BasicAttackData attackData)
    {
        if (!Passes(PercentApplyEffect) || !Count())
            return;
        if (!string.IsNullOrEmpty(ProjectileTempChange))
            SwapProjectile(Attacker, ProjectileTempChange);
        attackData.ignoreResist = ignore;
        if (isCritDam)
            MakeCritical(attackData);
        attackData.ignoreAmount = IgnoreAmount;
        // Moves the next trigger on: with stack 3 it goes from a count of 3 to 6, and without this
        // every later counted attack would trigger.
        _Amount++;
    }
}
