/*
 * Runs a burn on one victim: damage in pulses until its duration ends, an effect on the victim,
 * and debuffs held beside it. DoApply hooks the victim's death, spawns the effect and calls Reset,
 * which starts the clock and places the debuffs. DoUpdate then decides when a pulse is due and
 * calls Act to deal it. The debuff templates stay apart from the copies in use, and those copies
 * are what gets taken off again.
 */
namespace KSkill;

/// <summary>A burn that shows on its victim and may hold debuffs on it while it burns.</summary>
[Authored]
public abstract class BaseBurned : BurnDamaged
{
    public DamageType damageType = DamageType.Magical;
    public VFXSettings? EffectOnVictim;

    [Transient]
    public SceneObject? effectInGame;

    [Transient]
    public int amount;

    [Transient]
    public float DamagedCalculated;

    public List<Action> DebuffWhileGetBurnList = [];

    [Transient]
    public List<Action> DebuffWhileGetBurnListUsed = [];

    protected int SkinId => owner is BaseCharacter unit ? unit.skinId : 0;

    // Its debuffs act for the owner only when the owner is a unit.
    IAbilityExecuter? Caster => owner is BaseCharacter ? owner : null;

    List<IVisitor>? CasterPower => (owner as BaseCharacter)?.GetPowerSpellFactor();

    public override object DeepCopy()
    {
        // The copy gets its own list and no effect, so ending it cannot take off debuffs or
        // despawn an effect that belong to the source.
        var copy = (BaseBurned)base.DeepCopy();
        copy.DebuffWhileGetBurnListUsed = [];
        copy.effectInGame = null;
        return copy;
    }

    public override void DoApply()
    {
        if (victim is CCharacter unit)
        {
            // Unhooked first, so applying the burn again does not leave the handler attached
            // twice.
            unit.OnRealDead -= OnVictimDied;
            unit.OnRealDead += OnVictimDied;
        }
        if (EffectOnVictim?.Spawn(victim?._Transform, false, SkinId) is { } fx)
            effectInGame = fx;
        Reset();
    }

    public override void Reset()
    {
        amount = 0;
        CurrentTime = 0f;
        // Must come before the list is refilled, since the list holds the only references to the
        // debuffs now on the victim.
        TakeOffDebuffs();
        if (DebuffWhileGetBurnList.Count > 0)
        {
            DebuffWhileGetBurnListUsed.Clear();
            foreach (var debuff in DebuffWhileGetBurnList)
                DebuffWhileGetBurnListUsed.Add((Action)debuff.DeepCopy());
        }
        foreach (var debuff in DebuffWhileGetBurnListUsed)
            debuff.Act(Caster!, VictimAsList(), CasterPower);
        RestartEffect();
    }

    /// <summary>
    /// Works from the stored owner and victim, not from the arguments.
    /// </summary>
    public override void Remove(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra) =>
        TakeOffDebuffs();

    public override void DoUpdate(float deltaTime, IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra)
    {
        if (CurrentTime >= Duration)
            return;
        // The count of pulses sets when the next is due: with an interval of 1 and a duration of
        // 3, they fall at about 0.1, 1.1 and 2.1. One call deals at most one pulse, so after a
        // long frame the later calls catch up while time remains.
        if (CurrentTime >= Interval * amount + 0.1f)
        {
            Act(caster, victim, extra);
            amount++;
        }
        CurrentTime += deltaTime;
        if (CurrentTime >= Duration)
            Completed();
    }

    public override void Act(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra)
    {
        if (caster is CCharacter burner)
            burner.OnCreateBurnDamage?.Invoke(this);
        var value = CalculateDamagedValue(caster, victim, extra);
        // Judged before the race factor, so a favourable factor cannot lift a pulse that is below
        // 1.
        if (victim is null || float.IsPositiveInfinity(value) || Maths.ToInt(value) < 1)
            return;
        if (victim is not BaseCharacter struck || !struck.IsAlive())
            return;
        var damage = Maths.RoundToInt(value * RaceCounter.CalculateFactor(caster as BaseCharacter, struck));
        var source = (caster as Component)?.SceneObject;
        var result = struck.OnTakeDamageOverTime(damage, damage, damageType, source, true, false, false);
        if (HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUD(result, struck.Position);
    }

    public virtual void TurnOffVFX()
    {
        if (effectInGame is null)
            return;
        EffectOnVictim?.Despawn(effectInGame);
        effectInGame = null;
    }

    protected void RestartEffect() => effectInGame?.GetComponent<EffectBehaviour>()?.Reset();

    void OnVictimDied(CCharacter unit) => TurnOffVFX();

    void TakeOffDebuffs()
    {
        foreach (var debuff in DebuffWhileGetBurnListUsed)
            debuff.Remove(Caster!, VictimAsList(), CasterPower);
    }

    List<ICharacter> VictimAsList() => victim is null ? [] : [victim];
}
