/*
 * Cancels heavy hits on its owner while charges last, by answering the owner's damage
 * recalculation event with a negative correction. Join and Leave hook and unhook that event and
 * the owner's ultimate. DoUpdate runs the recharge timer only once the charges are spent, and an
 * ultimate used after the interval refills them.
 */
namespace Ombrelis.Battle;

/// <summary>Shrugs off a few heavy hits; the charges come back with an ultimate once a while has passed.</summary>
public sealed class ArtifactArrowGrip : BattleHookedArtifact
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
    /// <summary>
    /// Remembered so that Leave unhooks the same skill that Join hooked.
    /// </summary>
    public Skill? ultiSkill;

    public override void Initialize(AbilityController controller)
    {
        base.Initialize(controller);
        currentIgnoreDamageCount = ignoreDamageCount;
    }

    /// <summary>The controller's owner, where most artifacts look to its caster.</summary>
    protected override BaseCharacter? OwnerOf(AbilityController controller) => controller.owner as BaseCharacter;

    protected override void Join(BaseCharacter owner)
    {
        ultiSkill = owner.skillController?.FindUltimateSkill();
        if (ultiSkill is not null)
        {
            ultiSkill.OnUseSkill -= UltimateUsed;
            ultiSkill.OnUseSkill += UltimateUsed;
        }
        owner.OnRecalculateDamaged -= Recalculate;
        owner.OnRecalculateDamaged += Recalculate;
    }

    protected override void Leave(BaseCharacter owner)
    {
        if (ultiSkill is not null)
            ultiSkill.OnUseSkill -= UltimateUsed;
        owner.OnRecalculateDamaged -= Recalculate;
    }

    int Recalculate(float damage, DamageType type, bool critical, SceneObject attacker)
    {
        // Smaller hits pass without costing a charge. With a share of 0.1 and 5000 MaxHP, a hit of
        // 600.7 meets the 500 limit, uses one charge and returns -600.
        if (owner is null || currentIgnoreDamageCount <= 0 || damage < percentDmgToHpToTrigger * owner.MaxHP)
            return 0;
        currentIgnoreDamageCount--;
        return -(int)damage;
    }

    void UltimateUsed(Skill skill)
    {
        // An ultimate used too early refills nothing and leaves the time gathered so far
        // untouched.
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
}
