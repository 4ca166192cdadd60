namespace Ombrelis.Roster;

/// <summary>
/// A relic with a designer list for each tier, read at its hero's star, hooked on its hero once the battle gives it one:
/// <typeparamref name="TFirst"/> is the kind of number the first tier's list holds.
/// </summary>
public abstract class TieredRelicAbility<TFirst> : BaseRelicAbility
    where TFirst : struct
{
    [Authored]
    public List<TFirst> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is not null)
            Hook(_Owner);
    }

    /// <summary>Subscribes the relic's handlers on its hero, each taken off first; the second tier's only from 60.</summary>
    protected abstract void Hook(BaseCharacter owner);

    Action<KSkill.Action>? onSkillDamage;

    /// <summary>Hears each damage the hero's skills create with the handler, taken off first so that a start hears it once.</summary>
    protected void HearSkillDamage(BaseCharacter owner, Action<KSkill.Action> handler)
    {
        owner.OnCreateSkillDamage -= onSkillDamage;
        owner.OnCreateSkillDamage += onSkillDamage ??= handler;
    }

    /// <summary>The first tier's value for the hero's star; none when the list is empty.</summary>
    protected float? First =>
        Level30Buff switch
        {
            List<float> values => this.Buff30(values),
            List<int> values => this.Buff30(values),
            _ => null,
        };

    protected float? Second => this.Buff60(Level60Buff);
}

/// <summary>A tiered relic that finds the actions of its hero's passive and of its ultimate by two names.</summary>
public abstract class NamedRelicAbility<TFirst> : TieredRelicAbility<TFirst>
    where TFirst : struct
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public string BuffNameUltimate = "";

    /// <summary>A damage of the ultimate, an action named <see cref="BuffNameUltimate"/>, strikes at a tier's value.</summary>
    protected void StrikeUltimate(KSkill.Action action, float? value)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && value is { } percent)
            damage.PercentBasedOnCasterAttribute = new(percent);
    }

    /// <summary>An action of the ultimate strikes at the first tier's value; true when the action was one.</summary>
    protected bool StruckUltimateAtFirst(KSkill.Action action)
    {
        if (!action.Passes(BuffNameUltimate))
            return false;
        StrikeUltimate(action, First);
        return true;
    }

    /// <summary>
    /// Sorts an action the hero's skills create: one of the ultimate strikes at the first tier's value; true for one of
    /// the passive once the relic has its second tier, for the relic to rework.
    /// </summary>
    protected bool ReworksPassive(KSkill.Action action) =>
        !StruckUltimateAtFirst(action) && this.HasSecondTier && action.Passes(BuffNamePassive);

    /// <summary>From 60, the first hard state of an action passing the filter holds for the second tier's seconds.</summary>
    protected void HoldHardState(BuffHardCC buff, string filter)
    {
        if (
            this.HasSecondTier
            && buff.Passes(filter)
            && buff.HardProperties is [var first, ..]
            && Second is { } seconds
        )
            first.valueModify.IncreaseFlatTime(seconds - first.valueModify.TotalTime);
    }
}

/// <summary>
/// A relic whose first tier changes an action of its hero's passive, named <see cref="BuffNamePassive"/>, and whose
/// second, from 60, writes into the running copy of the hero's ultimate, a <typeparamref name="TUltimate"/>, at each
/// start of it.
/// </summary>
public abstract class UltimateCopyRelicAbility<TUltimate> : TieredRelicAbility<float>
    where TUltimate : BaseAbility
{
    [Authored]
    public string BuffNamePassive = "";

    /// <summary>The running copy of the ultimate last started.</summary>
    public TUltimate? CachUltimate;

    System.Action<Skill>? check;

    protected sealed override void Hook(BaseCharacter owner)
    {
        HookFirstTier(owner);
        if (this.HasSecondTier)
            HeroRelics.HookStarts(owner, skill => skill.ability is TUltimate, check ??= _Check);
    }

    /// <summary>Subscribes the first tier's handler on the hero, taken off first.</summary>
    protected abstract void HookFirstTier(BaseCharacter owner);

    /// <summary>Writes the second tier's value into a running copy of the ultimate.</summary>
    protected abstract void WriteSecondTier(TUltimate ultimate, float value);

    public void _Check(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not TUltimate ultimate || skill.ability is not TUltimate)
            return;
        CachUltimate = ultimate;
        if (Second is { } value)
            WriteSecondTier(ultimate, value);
    }
}

/// <summary>
/// A relic whose second tier, from 60, works on the damage its hero's skills create from the first start of its
/// ultimate on.
/// </summary>
public abstract class AfterUltimateRelicAbility<TFirst> : TieredRelicAbility<TFirst>
    where TFirst : struct
{
    System.Action<Skill>? check;

    protected sealed override void Hook(BaseCharacter owner)
    {
        HookFirstTier(owner);
        if (this.HasSecondTier)
            HeroRelics.HookStarts(owner, skill => skill is UltimateSkill, check ??= _Check);
    }

    /// <summary>Writes or hooks the first tier's effect on the hero at each start.</summary>
    protected abstract void HookFirstTier(BaseCharacter owner);

    public void _Check(Skill skill)
    {
        if (_Owner is not null)
            HearSkillDamage(_Owner, OnCreateDamage);
    }

    /// <summary>The second tier's work on a damage created once the ultimate has started.</summary>
    public abstract void OnCreateDamage(KSkill.Action action);

    /// <summary>A damage whose name holds the filter strikes at the second tier's value.</summary>
    protected void StrikeNamed(KSkill.Action action, string name)
    {
        if (action is CreateDamage damage && damage.Passes(name) && Second is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
