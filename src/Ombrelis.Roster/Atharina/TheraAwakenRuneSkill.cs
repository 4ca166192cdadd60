/*
 * Ties the awakened ultimate to the awakened first skill through the owner's skill controller.
 * Initialize walks the skills, hooks the ultimate's pulse event and, at the required level,
 * rewrites the feather limit in the passive's config. TheraAwakenUltimate raises OnAnotherAbility
 * on each pulse that has targets, and OnDamageByUltimate answers by renewing this skill's own
 * debuff copies on those units.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Atharina's rune skill: every pulse of her ultimate refreshes its own debuffs on the units it hit, and
/// with nine immortal runes her feathers stack higher.
/// </summary>
public class TheraAwakenRuneSkill : BaseRuneAbility
{
    const int LevelThatStacksHigher = 9;

    public BaseCharacter? _Owner;
    public TheraAwakenAbility? CachAbility1;
    public TheraAwakenUltimate? CachUltimate;

    [Authored]
    public List<KSkill.Action?> DebuffList = [];

    public List<KSkill.Action?> DebuffListUsed = [];
    public List<ICharacter> CachEnemy = [];

    [Authored]
    public int NewMaxStack;

    public bool isFullLevel;

    Action<KSkill.Action>? onSkillDamage;
    System.Action<IAbilityExecuter, List<ICharacter>>? onPulse;
    System.Action<Skill>? onUse;

    Action<KSkill.Action> SkillDamage => onSkillDamage ??= OnCreateDamage;
    System.Action<IAbilityExecuter, List<ICharacter>> Pulse => onPulse ??= OnDamageByUltimate;
    System.Action<Skill> Use => onUse ??= CheckSkill;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner is null)
            return;
        if (DebuffList.Count > 0)
            DebuffListUsed.AddRange(CopyAll(DebuffList));
        foreach (var skill in _Owner.skillController?.AllSkills ?? [])
        {
            // These owner-wide hooks sit inside the loop, so they run once per skill; removing
            // first keeps them at one subscription whatever the number of skills.
            _Owner.OnCreateSkillDamage -= SkillDamage;
            _Owner.OnCreateSkillDamage += SkillDamage;
            _Owner.skillController!.OnAnotherAbility -= Pulse;
            _Owner.skillController.OnAnotherAbility += Pulse;
            if (skill is UltimateSkill)
            {
                skill.OnUseSkill -= Use;
                skill.OnUseSkill += Use;
            }
            if (skill._AbilityController?.CachingInit is not TheraAwakenAbility passive)
                continue;
            CachAbility1 = passive;
            // The test is for equality, so the limit is rewritten at level 9 exactly. NewMaxStack
            // replaces the configured limit and is not added to it.
            if (levelImmortal == LevelThatStacksHigher)
                passive.RagingFeathersConfig.MaxStackAmount = NewMaxStack;
        }
    }

    /// <summary>Takes each of the pulse's debuffs off its units and puts it on afresh, so they refresh rather than stack.</summary>
    public void OnDamageByUltimate(IAbilityExecuter executer, List<ICharacter> units)
    {
        // Keeps the list it was given, not a copy of it.
        CachEnemy = units;
        if (_Owner is null)
            return;
        // Read once, so the removal and the renewal of each debuff work with the same power.
        var power = _Owner.GetPowerSpellFactor();
        foreach (var debuff in DebuffListUsed)
        {
            // The pattern skips null entries as well as destroyed ones.
            if (debuff is not { IsDestroyed: false })
                continue;
            debuff.Remove(_Owner, units, power);
            debuff.Act(_Owner, units, power);
        }
    }

    public void CheckSkill(Skill skill)
    {
        // Anything but an ultimate whose state is a TheraAwakenUltimate leaves the cached one as
        // it was.
        if (skill is UltimateSkill { _AbilityController._InitState: TheraAwakenUltimate ultimate })
            CachUltimate = ultimate;
    }

    public void OnCreateDamage(KSkill.Action action) { }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        // With no owner the pattern fails, so the skill is not completed here.
        if (!_IsCompleted && _Owner is { IsDied: true })
            _IsCompleted = true;
    }
}
