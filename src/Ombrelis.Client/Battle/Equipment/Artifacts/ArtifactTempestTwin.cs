namespace Ombrelis.Battle;

/// <summary>The first normal attack after each interval hits harder.</summary>
public sealed class ArtifactTempestTwin : BaseArtifact
{
    [Authored]
    public float moreNormalAttackDamagePercent;

    [Authored]
    public float intervalToAddMoreDamage;

    public float currentIntervalToAddMoreDamage;
    public BaseCharacter? owner;

    public override void Initialize(AbilityController controller) => Hook(controller.Caster as BaseCharacter);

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
        if (currentIntervalToAddMoreDamage < intervalToAddMoreDamage)
            return;
        currentIntervalToAddMoreDamage = 0f;
        data.IncreaseAttackDamage(moreNormalAttackDamagePercent);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        currentIntervalToAddMoreDamage += deltaTime;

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
