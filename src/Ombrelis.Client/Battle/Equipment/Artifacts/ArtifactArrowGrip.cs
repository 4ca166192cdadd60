namespace Ombrelis.Battle;

/// <summary>Shrugs off a few heavy hits; the charges come back with an ultimate once a while has passed.</summary>
public sealed class ArtifactArrowGrip : BaseArtifact
{
    [Authored]
    public int ignoreDamageCount;

    /// <summary>A share of the owner's maximum HP, not a percent.</summary>
    [Authored]
    public float percentDmgToHpToTrigger;

    [Authored]
    public float intervalToApplyEffect;

    public int currentIgnoreDamageCount;
    public float currentIntervalToApplyEffect;
    public Skill? ultiSkill;
    public BaseCharacter? owner;

    public override void Initialize(AbilityController controller)
    {
        Hook(controller.owner as BaseCharacter);
        currentIgnoreDamageCount = ignoreDamageCount;
    }

    void Hook(BaseCharacter? unit)
    {
        owner = unit;
        if (unit is null)
            return;
        ultiSkill = unit.skillController?.FindUltimateSkill();
        if (ultiSkill is not null)
        {
            ultiSkill.OnUseSkill -= UltimateUsed;
            ultiSkill.OnUseSkill += UltimateUsed;
        }
        unit.OnRecalculateDamaged -= Recalculate;
        unit.OnRecalculateDamaged += Recalculate;
    }

    void Unhook()
    {
        if (ultiSkill is not null)
            ultiSkill.OnUseSkill -= UltimateUsed;
        if (owner is not null)
            owner.OnRecalculateDamaged -= Recalculate;
    }

    int Recalculate(float damage, DamageType type, bool critical, SceneObject attacker)
    {
        if (owner is null || currentIgnoreDamageCount <= 0 || damage < percentDmgToHpToTrigger * owner.MaxHP)
            return 0;
        currentIgnoreDamageCount--;
        return -(int)damage;
    }

    void UltimateUsed(Skill skill)
    {
        if (currentIntervalToApplyEffect < intervalToApplyEffect)
            return;
        currentIgnoreDamageCount = ignoreDamageCount;
        currentIntervalToApplyEffect = 0f;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (currentIgnoreDamageCount < 1)
            currentIntervalToApplyEffect += deltaTime;
    }

    public override void Exit(AbilityController controller) => Unhook();

    public override void SwitchCaster(CCharacter newCaster)
    {
        Unhook();
        Hook(newCaster as BaseCharacter);
    }
}
