namespace KSkill;

/// <summary>Counts events and triggers on every <see cref="stack"/>-th of them, a limited number of times.</summary>
public abstract class ActionStackCounter : Action
{
    [Authored]
    public int stack = 1;

    public int current;

    /// <summary>The most triggers per use; -1 for no limit.</summary>
    [Authored]
    public int AmountExecuteEffect = -1;

    public int _Amount;

    public int Stack => stack;

    public bool IsTrigger() => current >= stack * (_Amount + 1);

    public bool IsCompleted() => AmountExecuteEffect == _Amount;

    /// <summary>Counts one event and answers whether it triggers. The caller counts the trigger.</summary>
    protected bool Count()
    {
        current++;
        return IsTrigger() && !IsCompleted();
    }

    protected void Restart() => current = _Amount = 0;
}

/// <summary>Changes basic attacks as they start, before they fly.</summary>
public abstract class _ModifyNormalAttack : ActionStackCounter
{
    /// <summary>The units it is hooked onto, once for each cast.</summary>
    public List<ICharacter> caching = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (_ModifyNormalAttack)base.DeepCopy();
        copy.caching = [];
        return copy;
    }

    static readonly Action<_ModifyNormalAttack, BaseCharacter> hook = static (self, unit) =>
        unit.OnNormalAttackWhenDo += self.ModifyAttackData;
    static readonly Action<_ModifyNormalAttack, BaseCharacter> unhook = static (self, unit) =>
        unit.OnNormalAttackWhenDo -= self.ModifyAttackData;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        CountedHooks.Pass(this, targets, caching, hook, hooking: true);
        (caster as CCharacter)?.OnModifiedNormalAttack?.Invoke(this);
        Restart();
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        CountedHooks.Pass(this, targets, caching, unhook, hooking: false);

    /// <summary>The units stay listed after a reset; a later reset unhooks them again.</summary>
    public override void Reset() => CountedHooks.UnhookListed(this, caching, unhook);

    public abstract void ModifyAttackData(ICharacter Attacker, ICharacter Victim, BasicAttackData attackData);

    /// <summary>The chance roll of the attack changers; an attack that fails it is not counted.</summary>
    protected static bool Passes(float percent) => RandomStream.Rules.Range(0f, 100f) <= percent;

    /// <summary>Doubles an attack that is not critical yet.</summary>
    protected static void MakeCritical(BasicAttackData data)
    {
        if (data.isCritDmg)
            return;
        data.isCritDmg = true;
        data.dmgDealt *= 2f;
        data.preMitigatedDamage = data.dmgDealt;
    }

    protected static void SwapProjectile(ICharacter attacker, string projectile)
    {
        if (attacker is BaseCharacter unit)
            unit.Controller?.ProjectileTempChange = projectile;
    }
}

/// <summary>Changes basic attacks as they land, just before their damage is applied.</summary>
public abstract class _ModifyNormalAttackWhenDo : ActionStackCounter
{
    List<ICharacter>? _caching;

    /// <summary>The units it is hooked onto, once for each cast.</summary>
    public List<ICharacter> caching => _caching ??= [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (_ModifyNormalAttackWhenDo)base.DeepCopy();
        copy._caching = null;
        return copy;
    }

    static readonly Action<_ModifyNormalAttackWhenDo, BaseCharacter> hook = static (self, unit) =>
        unit.OnNormalAttackWhenHit += self.ModifyAttackData;
    static readonly Action<_ModifyNormalAttackWhenDo, BaseCharacter> unhook = static (self, unit) =>
        unit.OnNormalAttackWhenHit -= self.ModifyAttackData;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        CountedHooks.Pass(this, targets, caching, hook, hooking: true);
        Restart();
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        CountedHooks.Pass(this, targets, caching, unhook, hooking: false);

    /// <summary>The units stay listed after a reset; a later reset unhooks them again.</summary>
    public override void Reset()
    {
        if (_caching is not null)
            CountedHooks.UnhookListed(this, _caching, unhook);
    }

    public abstract void ModifyAttackData(BaseCharacter attack, BaseCharacter victim, BasicAttackData data);
}
