namespace Ombrelis.Roster;

/// <summary>
/// Bertha's brand, which both forms of her first skill run over their own fields: after a delay she marks allies, who
/// gain defense for the battle; every interval the units around each marked ally are burned and damaged, and her hits
/// stun the burned.
/// </summary>
public static class BerthaBrand
{
    const float FirstTick = 0.1f;

    public static void Initialize<T>(
        T skill,
        AbilityController controller,
        Action<BaseCharacter, BaseCharacter, BasicAttackData, float> basicAttackHit,
        Action<IAbilityExecuter, List<ICharacter>> stun
    )
        where T : BaseAbility, IBerthaBrand
    {
        skill.Owner = controller.Caster as BaseCharacter;
        skill.Controller = controller;
        (skill.CurrentTime, skill.Amount, skill.Is) = (0f, 0, false);
        skill.Teammates.Clear();
        var cache = BerthaAbilityCaching.Instance;
        if (Timer.IsInstanceValid)
        {
            Timer.Instance.UpdateAction -= cache.UpdateHook;
            Timer.Instance.UpdateAction += cache.UpdateHook;
        }
        if (skill.TimeStun <= 0f || skill.Owner is not { } bertha)
            return;
        bertha.OnNormalAttackHitted -= basicAttackHit;
        bertha.OnNormalAttackHitted += basicAttackHit;
        if (bertha.skillController is { } skills)
        {
            skills.OnAnotherAbility -= stun;
            skills.OnAnotherAbility += stun;
        }
    }

    /// <summary>Marks once the delay is over, then ticks at every interval until the skill completes.</summary>
    public static void Update<T>(T skill, float deltaTime, Action mark)
        where T : BaseAbility, IBerthaBrand
    {
        skill.TimeBeforeActivation += deltaTime;
        if (skill.TimeBeforeActivation <= skill.DelayTimeActivate || skill.Owner is null)
            return;
        if (!skill.FirstMark)
        {
            mark();
            skill.FirstMark = true;
        }
        if (skill._IsCompleted)
            return;
        skill.CurrentTime += deltaTime;
        if (skill.CurrentTime < skill.Interval * skill.Amount + FirstTick)
            return;
        skill.Amount++;
        Tick(skill);
    }

    static void Tick<T>(T skill)
        where T : BaseAbility, IBerthaBrand
    {
        List<ICharacter> targets = [];
        var bertha = skill.Owner!;
        foreach (var ally in skill.Teammates)
            targets.AddRange(skill.AOETerm?.Func(bertha, ally.Position) ?? []);
        if (skill.Burned is { } burned)
            AbilityManager.Instance.OrNull()?.BurnedDamaged.Apply(bertha, targets, burned);
        skill.Damaged?.Act(bertha, targets, skill.Controller?.GetAllModifier());
        skill.AfterTickDamage(targets);
        skill.Is = true;
        bertha.skillController?.OnAnotherAbility?.Invoke(bertha, targets);
        skill.Is = false;
    }

    /// <summary>Marks the allies found, each once, with the defense buff and the mark's look.</summary>
    public static void Mark<T>(T skill, Action<CCharacter> teammateDeath)
        where T : BaseAbility, IBerthaBrand
    {
        (skill.CurrentTime, skill.Amount) = (0f, 0);
        if (skill.Owner is not { } bertha)
            return;
        List<ICharacter> allies = [.. skill.Term?.Func(bertha, bertha.Position) ?? []];
        skill.DetectTargetsToMark(allies);
        if (allies.Count == 0)
        {
            skill._IsCompleted = true;
            return;
        }
        foreach (var unit in allies)
        {
            if (unit is not BaseCharacter ally || skill.Teammates.Contains(ally))
                continue;
            skill.Teammates.Add(ally);
            skill.MarkEffect?.Spawn(ally.Transform, false, bertha.skinId);
            if (skill.PercentIncreaseDefense > 0f)
            {
                var percent = new FlatValue(skill.PercentIncreaseDefense).Accept(skill.Controller?.GetAllModifier());
                ally.DoModifyDefense(new __BuffTimer(AbilityManager.TIME_BATTLE, percent, 0f), skill);
            }
            ally.OnRealDead += teammateDeath;
        }
    }

    /// <summary>A marked ally's death: told, then the brand marks again or completes.</summary>
    public static void TeammateDied<T>(T skill, CCharacter unit, Action mark)
        where T : BaseAbility, IBerthaBrand
    {
        if (unit is BaseCharacter ally)
            skill.MarkTargetDead(ally);
        if (skill.ReMarked)
            mark();
        else
            skill._IsCompleted = true;
    }

    public static void Stun<T>(T skill, ICharacter victim)
        where T : BaseAbility, IBerthaBrand
    {
        BerthaAbilityCaching.Instance.Stun(victim, skill.CooldownTime, skill.TimeStun, skill.Controller);
    }

    /// <summary>Stuns the units another of Bertha's skills struck, but not those of the brand's own tick.</summary>
    public static void StunStruck<T>(T skill, List<ICharacter> units)
        where T : BaseAbility, IBerthaBrand
    {
        if (skill.Is)
            return;
        foreach (var unit in units)
            Stun(skill, unit);
    }

    public static void CleanUp<T>(
        T skill,
        Action<BaseCharacter, BaseCharacter, BasicAttackData, float> basicAttackHit,
        Action<IAbilityExecuter, List<ICharacter>> stun
    )
        where T : BaseAbility, IBerthaBrand
    {
        skill.MarkEffect?.RemoveAll();
        if (skill.Owner.OrNull() is not { } bertha)
            return;
        bertha.OnNormalAttackHitted -= basicAttackHit;
        if (bertha.skillController is { } skills)
            skills.OnAnotherAbility -= stun;
    }
}
