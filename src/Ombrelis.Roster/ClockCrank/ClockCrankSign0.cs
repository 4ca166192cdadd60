/*
 * Follows the hook through a chain of events. The ultimate's controller announces each start,
 * OnUltimateAbilityBeforeStart then hooks that ability, OnClockCrankTargetFound stores the
 * distance in visitor, and OnClockCrankKnockUpAttack reads it back for the stun. The target must
 * therefore be found before the knock-up for the stun to use the current distance. The damage side
 * works by adding visitor to the controller's modifiers.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// ClockCrank's signature: his hook deals more damage the farther its target stood, and the knock-up after it stuns
/// longer by the same distance.
/// </summary>
public class ClockCrankSign0 : BaseSignature
{
    const float CellsPerMetre = 6f;

    [Authored]
    public ClockCrankUltimateDamageNormalize? ultimateDamageNormalize;

    [Authored]
    public float knockUpDurationBonusPerUnit;

    /// <summary>Not read.</summary>
    [Authored]
    public bool isSign0;

    public BaseCharacter? _Owner;
    public bool isUltOnStart;

    Action<Skill>? onUse;
    Action<AbilityController, BaseAbility?>? onStart;
    Action<AbilityController, BaseCharacter>? onFound;
    Action<BaseCharacter, BaseCharacter>? onKnockUp;
    ClockCrankUltimateDamageNormalize? visitor;

    Action<Skill> OnUse => onUse ??= OnUseSkillUltimate;

    Action<AbilityController, BaseAbility?> OnStart => onStart ??= OnUltimateAbilityBeforeStart;

    Action<AbilityController, BaseCharacter> OnFound => onFound ??= OnClockCrankTargetFound;

    Action<BaseCharacter, BaseCharacter> OnKnockUp => onKnockUp ??= OnClockCrankKnockUpAttack;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        // Works on a copy, so the distances written during battle stay out of the authored object.
        // Without one the damage bonus is skipped and the stun keeps its base length of 1.
        visitor = ultimateDamageNormalize?.DeepCopy() as ClockCrankUltimateDamageNormalize;
        if (visitor is not null)
            visitor.normalizeTime = 1f;
        foreach (var skill in _Owner?.skillController?.AllSkills ?? [])
        {
            if (skill.ability is not ClockCrankUltimateAbility)
                continue;
            isUltOnStart = false;
            // A controller that already exists is hooked directly; otherwise the hook waits for
            // OnUseSkill. isUltOnStart records that the direct route was taken and that OnUseSkill
            // still has to be subscribed.
            if (skill._AbilityController is { } ultimate)
            {
                isUltOnStart = true;
                ultimate.OnAbilityBeforeStart -= OnStart;
                ultimate.OnAbilityBeforeStart += OnStart;
            }
            else
            {
                skill.OnUseSkill -= OnUse;
                skill.OnUseSkill += OnUse;
            }
        }
    }

    public void OnUseSkillUltimate(Skill skill)
    {
        if (skill._AbilityController is not { } controller)
            return;
        controller.OnAbilityBeforeStart -= OnStart;
        controller.OnAbilityBeforeStart += OnStart;
    }

    public void OnUltimateAbilityBeforeStart(AbilityController controller, BaseAbility? ability)
    {
        // Runs once, at the first start after the direct route. From here on OnUse hooks whichever
        // controller the skill holds at each later use.
        if (isUltOnStart)
        {
            isUltOnStart = false;
            if (_Owner?.skillController?.FindUltimateSkill() is { } ultimate)
            {
                ultimate.OnUseSkill -= OnUse;
                ultimate.OnUseSkill += OnUse;
            }
        }
        if (ability is not ClockCrankUltimateAbility hook)
            return;
        // Removing before adding keeps one subscription each, even if the same ability instance
        // starts again.
        hook.OnTargetFound -= OnFound;
        hook.OnTargetFound += OnFound;
        hook.isKnockUp = true;
        hook.OnKnockUpAttack -= OnKnockUp;
        hook.OnKnockUpAttack += OnKnockUp;
    }

    public void OnClockCrankTargetFound(AbilityController controller, BaseCharacter target)
    {
        if (visitor is null || _Owner is null)
            return;
        visitor.distanceToTarget = GetRange(_Owner.Position, target.Position);
        // The list holds the visitor by reference, so it is added once and later targets only
        // change its distance.
        if (!controller.dameModifyerByCasting.Contains(visitor))
            controller.dameModifyerByCasting.Add(visitor);
    }

    /// <summary>
    /// Counts hex steps between the two cells. Without a GameManager it scales the straight
    /// distance and drops the fraction, so 2.4 becomes 14.4 and then 14.
    /// </summary>
    static float GetRange(Vector3 from, Vector3 to) =>
        GameManager.instance is not null
            ? KMathf.RangeHexOdd_R(BoardGeometryHexagon.KGridFromPoint(from), BoardGeometryHexagon.KGridFromPoint(to))
            : (int)(Vector3.Distance(from, to) * CellsPerMetre);

    public void OnClockCrankKnockUpAttack(BaseCharacter clockCrank, BaseCharacter victim)
    {
        // At a distance of 5 with a bonus of 0.2 per unit the stun is 5 * 0.2 + 1 = 2.
        var stun = (visitor?.distanceToTarget ?? 0f) * knockUpDurationBonusPerUnit + 1f;
        victim.DoStun(new CCValueTimer(stun), clockCrank);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
