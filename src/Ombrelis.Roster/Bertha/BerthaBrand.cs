namespace Ombrelis.Roster;

/// <summary>
/// The awakened Bertha's brand: after a delay she marks allies, who gain defense for the battle; every interval
/// the units around each marked ally are burned and damaged, and her hits stun the burned.
/// </summary>
public abstract class BerthaBrand : BaseAbility
{
    const float FirstTick = 0.1f;

    // Each form declares its own fields, in its own order; the brand reaches them through these.
    protected abstract ref BaseCharacter? Bertha { get; }
    protected abstract List<BaseCharacter> MarkedAllies { get; }
    protected abstract TargetBehaviour? MarkTerm { get; }
    protected abstract TargetBehaviour? BurnTerm { get; }
    protected abstract ref CreateDamage? TickDamage { get; }
    protected abstract float TickInterval { get; }
    protected abstract ref float TickClock { get; }
    protected abstract ref int Ticks { get; }
    protected abstract BerthaBurned? Burn { get; }
    protected abstract float DefenseGain { get; }
    protected abstract bool MarksAgain { get; }
    protected abstract float Delay { get; }
    protected abstract float StunTime { get; }
    protected abstract float StunCooldown { get; }
    protected abstract ref bool HasMarked { get; }
    protected abstract ref float Waited { get; }
    protected abstract ref AbilityController? Controller { get; }
    protected abstract ref bool InTick { get; }

    /// <summary>Raises the form's <c>OnMarkTargetDead</c>.</summary>
    protected abstract void MarkTargetDead(BaseCharacter ally);

    /// <summary>Raises the form's <c>OnDetectTargetsToMark</c>.</summary>
    protected abstract void DetectTargetsToMark(List<ICharacter> allies);

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>The look of a marked ally.</summary>
    protected abstract VFXSettings? MarkEffect { get; }

    /// <summary>What a form adds to a tick, after its damage.</summary>
    protected virtual void AfterTickDamage(List<ICharacter> targets) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (BerthaBrand)base.DeepCopy();
        copy.TickDamage = TickDamage?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        Bertha = controller.Caster as BaseCharacter;
        Controller = controller;
        (TickClock, Ticks, InTick) = (0f, 0, false);
        MarkedAllies.Clear();
        var cache = BerthaAbilityCaching.Instance;
        if (Timer.IsInstanceValid)
        {
            Timer.Instance.UpdateAction -= cache.UpdateHook;
            Timer.Instance.UpdateAction += cache.UpdateHook;
        }
        if (StunTime <= 0f || Bertha is not { } bertha)
            return;
        bertha.OnNormalAttackHitted -= BasicAttackHit;
        bertha.OnNormalAttackHitted += BasicAttackHit;
        if (bertha.skillController is { } skills)
        {
            skills.OnAnotherAbility -= Stun;
            skills.OnAnotherAbility += Stun;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        Waited += deltaTime;
        if (Waited <= Delay || Bertha is null)
            return;
        if (!HasMarked)
        {
            DoMarked();
            HasMarked = true;
        }
        if (_IsCompleted)
            return;
        TickClock += deltaTime;
        if (TickClock < TickInterval * Ticks + FirstTick)
            return;
        Ticks++;
        Tick();
    }

    void Tick()
    {
        List<ICharacter> targets = [];
        var bertha = Bertha!;
        foreach (var ally in MarkedAllies)
            targets.AddRange(BurnTerm?.Func(bertha, ally.Position) ?? []);
        if (Burn is { } burned)
            AbilityManager.Instance.OrNull()?.BurnedDamaged.Apply(bertha, targets, burned);
        TickDamage?.Act(bertha, targets, Controller?.GetAllModifier());
        AfterTickDamage(targets);
        InTick = true;
        bertha.skillController?.OnAnotherAbility?.Invoke(bertha, targets);
        InTick = false;
    }

    /// <summary>Marks the allies found, each once, with the defense buff and the mark's look.</summary>
    public void DoMarked()
    {
        (TickClock, Ticks) = (0f, 0);
        if (Bertha is not { } bertha)
            return;
        List<ICharacter> allies = [.. MarkTerm?.Func(bertha, bertha.Position) ?? []];
        DetectTargetsToMark(allies);
        if (allies.Count == 0)
        {
            _IsCompleted = true;
            return;
        }
        foreach (var unit in allies)
        {
            if (unit is not BaseCharacter ally || MarkedAllies.Contains(ally))
                continue;
            MarkedAllies.Add(ally);
            MarkEffect?.Spawn(ally.Transform, false, bertha.skinId);
            if (DefenseGain > 0f)
            {
                var percent = new FlatValue(DefenseGain).Accept(Controller?.GetAllModifier());
                ally.DoModifyDefense(new __BuffTimer(AbilityManager.TIME_BATTLE, percent, 0f), this);
            }
            ally.OnRealDead += TeammateDeath;
        }
    }

    void TeammateDeath(CCharacter unit)
    {
        if (unit is BaseCharacter ally)
            MarkTargetDead(ally);
        if (MarksAgain)
            DoMarked();
        else
            _IsCompleted = true;
    }

    void BasicAttackHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData hit, float damage) =>
        BerthaAbilityCaching.Instance.Stun(victim, StunCooldown, StunTime, Controller);

    void Stun(IAbilityExecuter caster, List<ICharacter> units)
    {
        if (InTick)
            return;
        foreach (var unit in units)
            BerthaAbilityCaching.Instance.Stun(unit, StunCooldown, StunTime, Controller);
    }

    public override void Exit(AbilityController controller)
    {
        HasMarked = false;
        CleanUp();
    }

    protected override void OnDestroy() => CleanUp();

    void CleanUp()
    {
        MarkEffect?.RemoveAll();
        if (Bertha.OrNull() is not { } bertha)
            return;
        bertha.OnNormalAttackHitted -= BasicAttackHit;
        if (bertha.skillController is { } skills)
            skills.OnAnotherAbility -= Stun;
    }

    public override void TurnOffVFX() { }
}
