/*
 * Turns the hits of Bomber's ultimate into stacks and hands them as a bonus to his other active
 * skills. Initialize splits his skills between two handlers. The ultimate is reached in steps: its
 * use hooks the controller, the controller announces the ability about to start, and that
 * ability's OnDamageEnemies reports the units hit. currentPowerStack joins the two sides: the
 * ultimate raises it, Arm reads it, and nothing in this class lowers it.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Bomber's signature: every enemy his ultimate damages adds a power stack, up to a cap; his other active skills hit
/// harder and stun longer by the stacks held when they are cast.
/// </summary>
public class BomberSign0 : BaseSignature, ISonata
{
    [Authored]
    public int maxPowerStack;

    [Authored]
    public float percentBonusPerStack;

    [Authored]
    public float stunTimePerStack;

    [Authored]
    public bool isDamageOutside;

    [Authored]
    public float outsideStunTimePerStack;

    [Authored]
    public int suicideSquadRange;

    [Authored]
    public BomberSuicideDamageNormmalize? bomberSuicideDamageNormmalize;

    public BaseCharacter? _Owner;
    public int currentPowerStack;
    public BomberUltimateAbility? currentBomberUltimateAbility;

    Action<Skill>? onSquad;
    Action<Skill>? onUltimate;
    Action<AbilityController, BaseAbility?>? onUltimateStart;
    Action<List<ICharacter>>? onDamage;
    BomberSuicideDamageNormmalize? visitor;

    Action<Skill> OnSquad => onSquad ??= OnUseSuicideSquad;

    Action<Skill> OnUltimate => onUltimate ??= OnUseUltimate;

    Action<AbilityController, BaseAbility?> OnUltimateStart => onUltimateStart ??= OnAbilityBeforeStart;

    Action<List<ICharacter>> OnDamage => onDamage ??= OnUltimateDamageEnemies;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        // Arm writes the current numbers into this copy, not into the authored object. With
        // nothing authored it stays null and the other skills get no bonus.
        visitor = bomberSuicideDamageNormmalize?.DeepCopy() as BomberSuicideDamageNormmalize;
        if (visitor is not null)
            visitor.normalizeTime = 1f;
        foreach (var skill in _Owner?.skillController?.AllSkills ?? [])
        {
            // Ultimates are tested first and so never get the bonus handler; a skill that is
            // neither kind is left alone.
            if (skill is UltimateSkill)
            {
                skill.OnUseSkill -= OnUltimate;
                skill.OnUseSkill += OnUltimate;
            }
            else if (skill is ActiveSkill)
            {
                skill.OnUseSkill -= OnSquad;
                skill.OnUseSkill += OnSquad;
            }
        }
    }

    public void OnUseUltimate(Skill skill)
    {
        if (skill._AbilityController is not { } controller)
            return;
        // The ability is not known yet at this point, so the controller is asked to name it when
        // it starts. Removing first keeps a single hook when one controller serves several casts.
        controller.OnAbilityBeforeStart -= OnUltimateStart;
        controller.OnAbilityBeforeStart += OnUltimateStart;
    }

    public void OnAbilityBeforeStart(AbilityController controller, BaseAbility? ability)
    {
        if (ability is not BomberUltimateAbility ultimate)
            return;
        currentBomberUltimateAbility = ultimate;
        ultimate.OnDamageEnemies -= OnDamage;
        ultimate.OnDamageEnemies += OnDamage;
    }

    public void OnUltimateDamageEnemies(List<ICharacter> enemies)
    {
        // Each listed unit adds one stack: with a cap of 10, 8 stacks and a blast on 4 units give
        // 10, not 12. maxPowerStack must not be negative, since Math.Clamp throws when the upper
        // bound is below the lower.
        currentPowerStack = Math.Clamp(currentPowerStack + enemies.Count, 0, maxPowerStack);
        if (currentPowerStack != maxPowerStack || currentBomberUltimateAbility is null)
            return;
        // At the cap more reports cannot raise the count, so the hooks on the skill and on the
        // current ability are dropped.
        if (_Owner?.skillController?.FindUltimateSkill() is { } ultimateSkill)
            ultimateSkill.OnUseSkill -= OnUltimate;
        currentBomberUltimateAbility.OnDamageEnemies -= OnDamage;
    }

    // The bonus joins the cast's list as the skill is used, loaded with the stacks held then, again at every use that
    // list hears.
    public void OnUseSuicideSquad(Skill skill)
    {
        if (skill._AbilityController is { } controller)
            Arm(controller);
    }

    void Arm(AbilityController controller)
    {
        if (visitor is null || _Owner is null)
            return;
        // The values per stack are multiplied out at the moment of use: 0.1 per stack with 3
        // stacks loads 0.3. Stacks gained afterwards reach the visitor only at the next use. With
        // no stacks it is still added, carrying zero bonuses.
        visitor.LoadData(
            _Owner,
            percentBonusPerStack * currentPowerStack,
            stunTimePerStack * currentPowerStack,
            suicideSquadRange,
            isDamageOutside,
            outsideStunTimePerStack * currentPowerStack
        );
        controller.dameModifyerByCasting.Add(visitor);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
