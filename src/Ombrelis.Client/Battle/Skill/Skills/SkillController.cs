/*
 * Makes a unit's queued skills run one after another. A request enters the queue through
 * ReceiveRequestUseSkill and starts at once if nothing is running; otherwise it waits until
 * FindNext is called. UseSkill makes the skill current, gives it an owner, an animator and an
 * ability controller, and starts it. AllSkills serves the searches and the change of owner, and
 * AmountSkillInQueue repeats the queue's length after requests and uses. Passive skills start
 * themselves and do not pass through the queue.
 */
namespace KSkill;

/// <summary>A unit's skills and the queue of those waiting to start.</summary>
public partial class SkillController : Component
{
    public int LevelForTest = 1;
    public DataSkill? forTest;
    public List<Skill> AllSkills = [];
    public Skill? CurrentSkill;
    public CCharacter? owner;
    public int AmountSkillInQueue;
    public System.Action<SkillController, Skill>? _OnAddNew;
    public System.Action<Skill>? OnSkillUsed;
    public Queue<Skill> _Queues = new();

    /// <summary>Follow-ups that other features hang on the unit's ability hits.</summary>
    public List<Action> ActionsFromAnotherSkill = [];
    public System.Action<IAbilityExecuter, List<ICharacter>>? OnAnotherAbility;

    /// <summary>
    /// Drops listeners and waiting requests, but leaves AllSkills, CurrentSkill and the follow-ups
    /// as they are.
    /// </summary>
    public void Init()
    {
        OnAnotherAbility = null;
        _OnAddNew = null;
        _Queues.Clear();
        AmountSkillInQueue = 0;
    }

    public void AddNewSkill(Skill skill)
    {
        // Set before the duplicate test, so a skill added twice is tied to this controller and
        // owner again but listed once.
        skill.SkillController = this;
        skill.owner = owner;
        if (AllSkills.Contains(skill))
            return;
        // Listeners hear of the skill before it is in AllSkills and, when SkillManager adds it,
        // before its triggers are armed.
        _OnAddNew?.Invoke(this, skill);
        AllSkills.Add(skill);
    }

    public void ReceiveRequestUseSkill(Skill skill)
    {
        // A skill waits in the queue at most once; asking again while it waits changes nothing.
        if (!_Queues.Contains(skill))
        {
            _Queues.Enqueue(skill);
            // Starts now only if the current skill is absent or completed and the unit agrees;
            // otherwise the request stays queued.
            if ((CurrentSkill is null || CurrentSkill.IsCompleted) && skill.owner?.IsUseSkill() == true)
                FindNext();
        }
        AmountSkillInQueue = _Queues.Count;
    }

    public void FindNext()
    {
        // A unit that is resurrecting keeps its queue untouched for a later call.
        if (_Queues.Count == 0 || owner?.IsResurrectting == true)
            return;
        var next = _Queues.Dequeue();
        // Clears the completed mark of an earlier use; with it still set, updates would be ignored
        // and this controller would count as free.
        next.DoReset();
        UseSkill(next);
    }

    public void UseSkill(Skill skill)
    {
        CurrentSkill = skill;
        // The animator is looked up again only for a unit that can act now; otherwise the skill
        // keeps the one it had.
        if (owner.OrNull() is { IsResurrectting: false } unit && Skill.MayAct(unit))
            skill.CAnimator =
                (unit as BaseCharacter)?.Controller?.CharAnimator
                ?? unit.GetComponentInChildren<CharacterAnimatorController>();
        if (owner is BaseCharacter character)
            character.battleDetail.CountHitSkill++;
        // Owner and ability controller must be in place before the skill starts, because starting
        // may run the ability immediately.
        skill.owner = owner;
        skill._AbilityController = AbilityManager.Instance.OrNull()?.GetAbilityController(skill, skill.ability);
        skill.UseSkill();
        OnSkillUsed?.Invoke(skill);
        owner?.OnUseSkill?.Invoke(owner, skill);
        AmountSkillInQueue = _Queues.Count;
    }

    public bool IsCanUse() => !IsExecute() && IsNotEmpty();

    public bool IsExecute() => CurrentSkill is { IsCompleted: false };

    public bool IsDoneAllSkill() => !IsExecute() && !IsNotEmpty();

    public bool IsNotEmpty() => _Queues.Count > 0;

    public void EndCurrentSKill()
    {
        // Frees the slot without completing the skill: its triggers are not reset and OnCompleted
        // is not raised.
        CurrentSkill?.DoReset();
        CurrentSkill = null;
    }

    public UltimateSkill? FindUltimateSkill()
    {
        foreach (var skill in AllSkills)
        {
            if (skill is UltimateSkill ultimate)
                return ultimate;
        }
        return null;
    }

    /// <summary>The unit's first ability: a passive skill, or an active one that is not its ultimate.</summary>
    public Skill? FindPassiveSkill()
    {
        foreach (var skill in AllSkills)
        {
            // "and" binds tighter than "or", so the exclusion of ultimates applies to active
            // skills only.
            if (skill is PassiveSkill or ActiveSkill and not UltimateSkill)
                return skill;
        }
        return null;
    }

    public Skill? FindSkillBasedOnAbility(Type type)
    {
        foreach (var skill in AllSkills)
        {
            // Compares the exact type, so an ability of a derived class does not match its base.
            if (skill.ability is not null && skill.ability.GetType() == type)
                return skill;
        }
        return null;
    }

    public void SwitchOwner(CCharacter newOwner)
    {
        var registry = AbilityManager.Instance.OrNull();
        foreach (var skill in AllSkills)
        {
            // Runs while skill.owner is still the old unit, so the triggers can tell the old
            // caster from the new one.
            skill.SwitchCaster(newOwner);
            skill.owner = newOwner;
            // Skills without registered ability controllers need only the new owner set above.
            if (registry?.SkillsMapping.GetValueOrDefault(skill) is not { } controllers)
                continue;
            foreach (var controller in controllers)
                controller._CharacterOwner = newOwner;
        }
        newOwner.skillController = this;
        owner = newOwner;
    }

    /// <summary>Runs the follow-ups with the unit's own spell power; the hitting ability's visitors stay with it.</summary>
    public void DoAbilityFromAnotherAbilityHit(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        var modifiers = owner?.GetPowerSpellFactor() ?? [];
        foreach (var action in ActionsFromAnotherSkill)
            action.Act(caster, targets, modifiers);
        OnAnotherAbility?.Invoke(caster, targets);
    }

    /// <summary>A designer's way of trying one skill on a unit; the battle never calls it.</summary>
    public void UseSkillForTest()
    {
        if (forTest is null || SkillManager.Instance.OrNull()?.InitSkill(this, forTest, LevelForTest) is not { } skill)
            return;
        CurrentSkill = skill;
        skill.DoReset();
        skill.InitDataSkill(forTest, LevelForTest);
        skill.Init();
        skill.owner = owner;
        skill.SkillController = this;
        AmountSkillInQueue = _Queues.Count;
        // Starts directly, past the queue and without waiting for a trigger.
        UseSkill(skill);
    }
}
