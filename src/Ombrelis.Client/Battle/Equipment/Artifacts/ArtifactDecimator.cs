namespace Ombrelis.Battle;

/// <summary>After every so many normal attacks, the next one hits harder and as another kind of damage.</summary>
public sealed class ArtifactDecimator : BaseArtifact
{
    [Authored]
    public int amplifyNextAttackAfterAttackCount;

    [Authored]
    public float moreDamagePercent;

    [Authored]
    public DamageType damageType = DamageType.Pure;

    public int currentAttackCount;
    public BaseCharacter? owner;

    public override void Initialize(AbilityController controller) => Hook(controller.owner as BaseCharacter);

    void Hook(BaseCharacter? unit)
    {
        owner = unit;
        if (unit is null)
            return;
        unit.OnNormalAttackWhenDo -= Attack;
        unit.OnNormalAttackWhenDo += Attack;
    }

    void Attack(BaseCharacter attacker, BaseCharacter target, BasicAttackData data)
    {
        if (currentAttackCount >= amplifyNextAttackAfterAttackCount)
        {
            currentAttackCount = 0;
            data.IncreaseAttackDamage(moreDamagePercent);
            data.dmgType = damageType;
        }
        currentAttackCount++;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (owner is not null)
            owner.OnNormalAttackWhenDo -= Attack;
    }

    public override void SwitchCaster(CCharacter newCaster)
    {
        Exit(null!);
        Hook(newCaster as BaseCharacter);
    }
}
